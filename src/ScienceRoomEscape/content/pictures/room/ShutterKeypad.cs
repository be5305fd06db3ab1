/*
 * Lays out and paints the keypad in a 240 × 260 design box that is stretched separately in each
 * direction to fill the target. Paint draws the fixed panel by scaling the canvas, while
 * PaintDigit works in the caller's coordinates and finds its cell through Map. Both must get the
 * same rectangle for the digits to land in their cells.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The shutter's keypad (design box 240 × 260, fitted exactly to r): a four-digit display over nine
/// buttons 1–9.</summary>
public static class ShutterKeypad
{
    public const float W = 240, H = 260;

    /// <summary>
    /// Positions count from 1 at the left, 50 apart: position 4 spans x 172 to 216.
    /// </summary>
    public static SKRect DisplayCell(int position) => new(22 + (position - 1) * 50, 16, 66 + (position - 1) * 50, 60);
    /// <summary>
    /// Three buttons to a row, counted from 1: button 5 has i = 4, so column 1 and row 1, with its
    /// corner at (90, 136).
    /// </summary>
    public static SKRect Button(int n) { int i = n - 1; return new SKRect(18 + (i % 3) * 72, 76 + (i / 3) * 60, 78 + (i % 3) * 72, 128 + (i / 3) * 60); }

    public static SKRect Map(SKRect r, SKRect part) =>
        new(r.Left + part.Left * r.Width / W, r.Top + part.Top * r.Height / H, r.Left + part.Right * r.Width / W, r.Top + part.Bottom * r.Height / H);

    public static void Paint(SKCanvas c, SKRect r)
    {
        c.Save();
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / W, r.Height / H);
        using (var face = Vertical(0, H, Hex(0x3E454C), Hex(0x262B30))) c.DrawRoundRect(new SKRect(0, 0, W, H), 14, 14, face);
        using (var lcd = Vertical(10, 66, Hex(0x9FC7A2), Hex(0x7EAE84))) c.DrawRoundRect(new SKRect(12, 10, 228, 66), 6, 6, lcd);
        using var cellLine = Stroke(new SKColor(40, 70, 45, 120), 2);
        for (int p = 1; p <= 4; p++) c.DrawRoundRect(DisplayCell(p), 3, 3, cellLine);
        using var font = new SKFont(SKTypeface.Default, 34) { Embolden = true };
        using var ink = Fill(Hex(0x2B2F34));
        for (int n = 1; n <= 9; n++)
        {
            var b = Button(n);
            using (var sh = Fill(new SKColor(0, 0, 0, 90))) c.DrawRoundRect(new SKRect(b.Left + 3, b.Top + 4, b.Right + 3, b.Bottom + 4), 8, 8, sh);
            using (var key = Vertical(b.Top, b.Bottom, Hex(0xFBFBF8), Hex(0xCFD4D9))) c.DrawRoundRect(b, 8, 8, key);
            // The y of DrawText is the baseline, so 12 below the middle centres the digit by eye.
            c.DrawText(n.ToString(), b.MidX, b.MidY + 12, SKTextAlign.Center, font, ink);
        }
        c.Restore();
    }

    /// <summary>A digit shown in a cell of the display.</summary>
    public static void PaintDigit(SKCanvas c, SKRect r, int position, int digit)
    {
        var cell = Map(r, DisplayCell(position));
        // Sized from the mapped cell's height alone, so an uneven stretch of the keypad does not
        // distort this digit.
        using var font = new SKFont(SKTypeface.Default, cell.Height * 0.86f) { Embolden = true };
        using var ink = Fill(Hex(0x17301C));
        c.DrawText(digit.ToString(), cell.MidX, cell.MidY + cell.Height * 0.31f, SKTextAlign.Center, font, ink);
    }
}
