using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The preparation room's steel shelving unit stacked with glassware: flasks, beakers and reagent bottles on
/// four shelves. Design box 320×1000.</summary>
public static class GlassShelves
{
    public const float W = 320, H = 1000;

    public static void PaintGlassShelves(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        using var steel = Vertical(0, H, RoomColours.SteelLight, RoomColours.Steel);
        using var line = Stroke(RoomColours.SteelDark, 2.5f);
        foreach (var x in new[] { 6f, 296f })
        {
            var post = new SKRect(x, 0, x + 18, H);
            LockParts.ShadowBehind(c, post, 3, 8, 6, 6, 70);
            c.DrawRect(post, steel); c.DrawRect(post, line);
        }
        var tints = new[] { Hex(0x9BDA7A), Hex(0x7FC3EF), RoomColours.Flame, new SKColor(220, 236, 248, 140) };
        for (int s = 0; s < 4; s++)
        {
            float y = 200 + s * 230;
            int k = s;
            // Glass on the shelf first, the plank's lip in front of its feet.
            Glassware.PaintFlask(c, new SKRect(30, y - 130, 110, y), tints[k % 4], 0.4f);
            Glassware.PaintBeaker(c, new SKRect(118, y - 84, 186, y), tints[(k + 1) % 4], 0.5f);
            Glassware.PaintReagentBottle(c, new SKRect(196, y - 100, 246, y));
            Glassware.PaintBeaker(c, new SKRect(250, y - 60, 296, y), tints[(k + 3) % 4], 0.3f);
            var plank = new SKRect(0, y, W, y + 16);
            LockParts.ShadowBehind(c, plank, 2, 6, 10, 7, 80);
            c.DrawRect(plank, steel); c.DrawRect(plank, line);
        }
        c.RestoreToCount(saved);
    }
}
