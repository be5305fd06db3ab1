using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The red steel fire cabinet where the gas burner is kept: the flame sign, three digit dials and a lever
/// handle; open, its door swings right and a shelf inside holds the burner's place. Design box 300×480
/// (body 10–270).</summary>
public static class FireCabinet
{
    public const float W = 300, H = 480;
    private static readonly SKRect Body = new(10, 10, 270, 480);
    private static SKRect DialDesign(int i) => new(44 + i * 68, 250, 96 + i * 68, 320);

    public static SKRect DialOf(SKRect r, int i) => LockParts.Place(r, W, H, DialDesign(i));
    /// <summary>Where the burner stands inside the open cabinet (the burner is its own pick-up picture).</summary>
    public static SKRect BurnerPlaceOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(90, 150, 190, 440));

    public static void PaintFireCabinet(SKCanvas c, SKRect r, bool open)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, Body, 10, 8, 12, 10, 100);
        using var line = Stroke(Hex(0x5E1410), 3);
        using (var red = Vertical(Body.Top, Body.Bottom, Hex(0xE64A3C), Hex(0xA8261C))) c.DrawRoundRect(Body, 10, 10, red);
        c.DrawRoundRect(Body, 10, 10, line);
        if (open)
        {
            var inside = new SKRect(24, 24, 256, 466);
            using (var back = Vertical(inside.Top, inside.Bottom, Hex(0x5A1E18), Hex(0x3A120E))) c.DrawRect(inside, back);
            using (var shelf = Vertical(440, 452, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRect(new SKRect(24, 440, 256, 452), shelf);
            using (var ring = LockParts.Dashed(Stroke(new SKColor(255, 255, 255, 60), 3), SKPathEffect.CreateDash(new[] { 10f, 8f }, 0)))
                c.DrawOval(new SKRect(86, 426, 194, 446), ring);
            using var leaf = new SKPath();
            leaf.MoveTo(270, 10); leaf.LineTo(300, 0); leaf.LineTo(300, 480); leaf.LineTo(270, 480); leaf.Close();
            using (var door = Vertical(0, H, Hex(0xE64A3C), Hex(0x8E2018))) c.DrawPath(leaf, door);
            c.DrawPath(leaf, line);
        }
        else
        {
            using (var door = Stroke(new SKColor(90, 10, 5, 120), 3)) c.DrawRoundRect(new SKRect(24, 24, 256, 466), 6, 6, door);
            FlameSign.PaintFlameSign(c, new SKRect(80, 50, 200, 170));
            for (int i = 0; i < 3; i++) LockParts.DialWindow(c, DialDesign(i));
            var lever = new SKRect(200, 370, 248, 390);
            using (var steel = Vertical(lever.Top, lever.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(lever, 6, 6, steel);
            using (var ll = Stroke(Hex(0x3E454D), 2)) c.DrawRoundRect(lever, 6, 6, ll);
        }
        using (var shine = Stroke(new SKColor(255, 255, 255, 90), 4)) c.DrawLine(20, 20, 20, 460, shine);
        c.RestoreToCount(saved);
    }
}
