using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The classroom's colours, shared by every painter so the room looks the same in every view.</summary>
public static class RoomColours
{
    public static readonly SKColor WallLit = Hex(0xFBF0D8), WallTop = Hex(0xF5E4C3), WallBottom = Hex(0xEBD2A5);
    public static readonly SKColor SideWallTop = Hex(0xE6CFA6), SideWallBottom = Hex(0xDCC193);
    public static readonly SKColor OakLight = Hex(0xE2BC85), OakDark = Hex(0xC0905A), OakLine = Hex(0x8E6337);
    public static readonly SKColor BenchTopLight = Hex(0x3A3B41), BenchTopDark = Hex(0x1C1D21);
    public static readonly SKColor BoardTop = Hex(0x33634C), BoardBottom = Hex(0x29523F);
    public static readonly SKColor Chalk = Hex(0xF6F4E8);
    public static readonly SKColor SteelLight = Hex(0xC4CBD2), Steel = Hex(0x959EA8), SteelDark = Hex(0x5E6670);
    public static readonly SKColor GlassTint = new(214, 236, 250, 120), GlassLine = Hex(0x5E8197);
    public static readonly SKColor LitmusPink = Hex(0xF06C9B), LitmusBlue = Hex(0x4C8FE0);
    public static readonly SKColor Flame = Hex(0xFF9438), LampGreen = Hex(0x5BD66B);
    public static readonly SKColor Sunlight = new(255, 246, 214);
    /// <summary>Shadow ink: warm, never black, so shadows sit in the sunny room.</summary>
    public static readonly SKColor ShadowInk = new(70, 44, 18);
}
