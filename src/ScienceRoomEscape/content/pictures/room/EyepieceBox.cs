using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The wooden eyepiece box: a heading "magnifying glass = ?" (the total magnification), three dials under the objectives 4×, 10×
/// and 40×; <c>open</c> 0 shut, 0.5 the lid lifting, 1 open with the eyepiece's velvet bed.
/// Design box 340×340 (box 10–330 × 120–340, the lid above when open).</summary>
public static class EyepieceBox
{
    public const float W = 340, H = 340;
    private static readonly SKRect Box = new(10, 120, 330, 340);
    private static SKRect DialDesign(int i) => new(42 + i * 96, 258, 106 + i * 96, 318);

    public static SKRect DialOf(SKRect r, int i) => LockParts.Place(r, W, H, DialDesign(i));
    /// <summary>Where the eyepiece lies in the open box (the eyepiece is its own pick-up picture).</summary>
    public static SKRect EyepiecePlaceOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(120, 126, 220, 196));

    public static void PaintEyepieceBox(SKCanvas c, SKRect r, float open)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, Box, 10, 8, 10, 9, 90);
        using var line = Stroke(RoomColours.OakLine, 3);
        using (var oak = Vertical(Box.Top, Box.Bottom, Hex(0xC98A4E), Hex(0x94592A))) c.DrawRoundRect(Box, 10, 10, oak);
        c.DrawRoundRect(Box, 10, 10, line);
        if (open >= 1)
        {
            var lid = new SKRect(14, 8, 326, 124);
            using (var l = Vertical(lid.Top, lid.Bottom, Hex(0x94592A), Hex(0xC98A4E))) c.DrawRoundRect(lid, 10, 10, l);
            c.DrawRoundRect(lid, 10, 10, line);
            using (var velvet = Vertical(124, 206, Hex(0x7A1E2E), Hex(0x4E1020))) c.DrawRect(new SKRect(24, 124, 316, 206), velvet);
            using (var bed = Fill(Hex(0x3A0A16))) c.DrawRoundRect(new SKRect(126, 140, 214, 184), 14, 14, bed);
        }
        else if (open > 0)
        {
            // Lid lifted a little: a dark gap under its front edge.
            using (var gap = Fill(Hex(0x2A1608))) c.DrawRect(new SKRect(20, 112, 320, 128), gap);
            var lid = new SKRect(12, 84, 328, 116);
            using (var l = Vertical(lid.Top, lid.Bottom, Hex(0xD9A066), Hex(0xA8703D))) c.DrawRoundRect(lid, 8, 8, l);
            c.DrawRoundRect(lid, 8, 8, line);
        }
        else
        {
            using (var seam = Stroke(new SKColor(60, 30, 10, 120), 3)) c.DrawLine(Box.Left + 6, 150, Box.Right - 6, 150, seam);
        }
        // Heading: the magnifying glass "= ?"; under it each objective with its power.
        var ink = Hex(0xFFF3DC);
        float hy = 240;
        if (open < 1)
        {
            HatchWall.PaintMagnifierIcon(c, new SKRect(122, 160, 162, 200), ink);
            LockParts.Label(c, "= ?", 206, 196, 38, ink);
        }
        var powers = new[] { "4×", "10×", "40×" };
        for (int i = 0; i < 3; i++)
        {
            var d = DialDesign(i);
            HatchWall.PaintObjectiveIcon(c, new SKRect(d.Left - 8, hy - 24, d.Left + 8, hy), ink);
            LockParts.Label(c, powers[i], d.MidX + 10, hy, 30, ink);
            LockParts.DialWindow(c, d);
        }
        c.RestoreToCount(saved);
    }
}
