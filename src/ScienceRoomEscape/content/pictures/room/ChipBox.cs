using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The small chip box: a blue enamel box with four colour dials marked Na, Cu, Li, K; open, its lid stands up
/// and a foam bed holds the glass chip. Design box 320×300 (box 10–310 × 120–300, the lid above when open).</summary>
public static class ChipBox
{
    public const float W = 320, H = 300;
    private static readonly SKRect Box = new(10, 120, 310, 300);
    private static SKRect DialDesign(int i) => new(30 + i * 70, 196, 80 + i * 70, 256);

    public static SKRect DialOf(SKRect r, int i) => LockParts.Place(r, W, H, DialDesign(i));
    /// <summary>Where the chip lies in the open box's foam (the chip is its own pick-up picture).</summary>
    public static SKRect ChipPlaceOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(120, 140, 200, 200));

    public static void PaintChipBox(SKCanvas c, SKRect r, bool open)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, Box, 12, 8, 10, 9, 90);
        using var line = Stroke(Hex(0x1B2F55), 3);
        using (var blue = Vertical(Box.Top, Box.Bottom, Hex(0x5A86D0), Hex(0x2E559A))) c.DrawRoundRect(Box, 12, 12, blue);
        c.DrawRoundRect(Box, 12, 12, line);
        if (open)
        {
            var lid = new SKRect(14, 10, 306, 126);
            using (var l = Vertical(lid.Top, lid.Bottom, Hex(0x3E68B0), Hex(0x6A94DA))) c.DrawRoundRect(lid, 12, 12, l);
            c.DrawRoundRect(lid, 12, 12, line);
            using (var satin = Fill(Hex(0xE8E4F4))) c.DrawRoundRect(new SKRect(30, 24, 290, 112), 8, 8, satin);
            var foam = new SKRect(24, 126, 296, 186);
            using (var f = Vertical(foam.Top, foam.Bottom, Hex(0x3A3D44), Hex(0x24262B))) c.DrawRect(foam, f);
            using (var slot = Fill(Hex(0x15161A))) c.DrawRoundRect(new SKRect(128, 144, 192, 180), 4, 4, slot);
        }
        var labels = new[] { "Na", "Cu", "Li", "K" };
        for (int i = 0; i < 4; i++)
        {
            var d = DialDesign(i);
            LockParts.Label(c, labels[i], d.MidX, d.Top - 16, 28, Hex(0xFFFFFF));
            LockParts.DialWindow(c, d);
        }
        if (!open) using (var hinge = Stroke(new SKColor(0, 0, 0, 70), 2)) c.DrawLine(Box.Left + 10, Box.Top + 30, Box.Right - 10, Box.Top + 30, hinge);
        c.RestoreToCount(saved);
    }
}
