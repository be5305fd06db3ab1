/*
 * Paints flat paper sheets into whatever rectangle the caller gives, tilted about that rectangle's
 * centre. Each sheet painter first calls PaintPaper for the blank page, then turns the canvas
 * again by the same angle and draws its own content, so page and content line up. Sizes are
 * fractions of the rectangle, with a minimum stroke width so that lines still show on a small
 * sheet. WindowSign serves two sheets: shut on the air chart, open in rule 7. No state is kept
 * between calls, and the canvas transform is put back before each painter returns.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The sheets on the teacher's table: the air chart (a pie of the gases of the air we let in), the lab
/// rules (rule 7: the key is handed out only while the window is open), and plain worksheets.</summary>
public static class TableSheets
{
    /// <summary>
    /// Part sets the slice angle and Share is the text printed in the legend; neither is worked out
    /// from the other, so change them together. Order matters too: slices follow one another
    /// clockwise from the top, and PaintAirChart places its N2 and O2 labels at fixed spots that
    /// suit this order.
    /// </summary>
    public static readonly (string Formula, string Share, float Part, SKColor Colour)[] Air =
    {
        ("N2", "78 %", 0.78f, Hex(0x4C8FE0)), ("O2", "21 %", 0.21f, Hex(0x5BC06A)),
        ("Ar", "0.9 %", 0.009f, Hex(0xE0A030)), ("CO2", "0.04 %", 0.0004f, Hex(0x9A6ACB)),
    };

    /// <summary>
    /// A positive turn, in degrees, tilts the sheet clockwise. The shadow is drawn inside the
    /// rotation, so its offset tilts with the sheet. Restore undoes the turn, which is why callers
    /// have to rotate again before adding content.
    /// </summary>
    public static void PaintPaper(SKCanvas c, SKRect r, float turn = 0)
    {
        c.Save();
        c.RotateDegrees(turn, r.MidX, r.MidY);
        Shade.DropShadow(c, r, 3, r.Width * 0.01f, r.Width * 0.025f, r.Width * 0.02f, 80);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFFEF9), Hex(0xF1EBDD))) c.DrawRoundRect(r, 3, 3, paper);
        using (var edge = Stroke(Hex(0xC7B694), Math.Max(1, r.Width * 0.006f))) c.DrawRoundRect(r, 3, 3, edge);
        c.Restore();
    }

    public static void PaintWorksheet(SKCanvas c, SKRect r, float turn)
    {
        PaintPaper(c, r, turn);
        c.Save();
        c.RotateDegrees(turn, r.MidX, r.MidY);
        using var lines = Stroke(new SKColor(120, 140, 170, 120), Math.Max(1, r.Height * 0.012f));
        // Eight lines run from 19 % to 82 % of the height; the third and sixth stop 35 % short of
        // the right edge instead of 10 %, like the ends of paragraphs.
        for (int i = 1; i < 9; i++) c.DrawLine(r.Left + r.Width * 0.1f, r.Top + r.Height * (0.1f + i * 0.09f), r.Right - r.Width * (i % 3 == 0 ? 0.35f : 0.1f), r.Top + r.Height * (0.1f + i * 0.09f), lines);
        c.Restore();
    }

    /// <summary>The air chart: "AIR" over a window sign, the pie, and the four gases with their shares.</summary>
    public static void PaintAirChart(SKCanvas c, SKRect r, float turn = 0)
    {
        PaintPaper(c, r, turn);
        c.Save();
        c.RotateDegrees(turn, r.MidX, r.MidY);
        var ink = Hex(0x2B3440);
        float u = r.Width / 100f;
        PlateText.Draw(c, "AIR", r.MidX + u * 6, r.Top + u * 14, u * 11, ink);
        WindowSign(c, new SKRect(r.MidX - u * 24, r.Top + u * 4, r.MidX - u * 12, r.Top + u * 16), ink);
        // Taking the smaller limit keeps the pie round and inside the sheet: on an 80 × 66 sheet
        // the height wins, 14.5 against 27.2. The pie ends by 58 % of the height, above the legend
        // that starts at 66 %.
        float cx = r.MidX, cy = r.Top + r.Height * 0.36f, rad = Math.Min(r.Width * 0.34f, r.Height * 0.22f);
        float start = -90;
        var oval = new SKRect(cx - rad, cy - rad, cx + rad, cy + rad);
        foreach (var (_, _, part, colour) in Air)
        {
            // The floor keeps the thinnest slice visible: CO2 would get 0.144° and is raised to
            // 1.2°, while Ar keeps its 3.24°. The sweeps then add up to 360.84°, so the last slice
            // laps slightly over the first.
            float sweep = Math.Max(part * 360, 1.2f);
            using var slice = Fill(colour);
            c.DrawArc(oval, start, sweep, true, slice);
            start += sweep;
        }
        using (var sep = Stroke(SKColors.White, Math.Max(1, u * 0.6f))) c.DrawOval(oval, sep);
        // Only the two wide slices carry a label inside the pie; Ar and CO2 are identified by the
        // legend's colour keys.
        PlateText.Formula(c, "N2", cx - rad * 0.35f, cy + rad * 0.2f, u * 8, SKColors.White);
        PlateText.Formula(c, "O2", cx - rad * 0.68f - u * 3, cy - rad * 0.42f, u * 6, SKColors.White);
        float y = r.Top + r.Height * 0.66f;
        foreach (var (formula, share, _, colour) in Air)
        {
            using (var key = Fill(colour)) c.DrawRoundRect(new SKRect(r.Left + u * 12, y - u * 6, r.Left + u * 20, y + u * 1), 2, 2, key);
            PlateText.Formula(c, formula, r.Left + u * 26, y, u * 8, ink);
            PlateText.Draw(c, share, r.Right - u * 12, y, u * 8, ink, SKTextAlign.Right);
            // Rows step by height while their text scales with width, so the sheet's proportions
            // decide how tightly they sit; the fourth baseline falls at 91.5 % of the height.
            y += r.Height * 0.085f;
        }
        c.Restore();
    }

    /// <summary>The lab rules: seven numbered lines; rule 7 large, in a box: a key, an open window, a tick.</summary>
    public static void PaintLabRules(SKCanvas c, SKRect r, float turn = 0)
    {
        PaintPaper(c, r, turn);
        c.Save();
        c.RotateDegrees(turn, r.MidX, r.MidY);
        var ink = Hex(0x2B3440);
        float u = r.Width / 100f;
        using (var head = Fill(Hex(0xC8553D))) c.DrawRoundRect(new SKRect(r.Left + u * 10, r.Top + u * 8, r.Right - u * 10, r.Top + u * 18), 3, 3, head);
        PlateText.Draw(c, "LAB  ✓", r.MidX, r.Top + u * 16, u * 8, SKColors.White);
        using (var lines = Stroke(new SKColor(90, 100, 115, 150), Math.Max(1, u * 1.2f)))
            for (int i = 1; i <= 6; i++)
            {
                float y = r.Top + u * 22 + i * r.Height * 0.07f;
                PlateText.Draw(c, i + ".", r.Left + u * 14, y + u * 2, u * 6, ink);
                c.DrawLine(r.Left + u * 22, y, r.Right - u * (i % 2 == 0 ? 30 : 12), y, lines);
            }
        var box = new SKRect(r.Left + u * 8, r.Top + r.Height * 0.66f, r.Right - u * 8, r.Bottom - u * 8);
        using (var frame = Stroke(Hex(0xC8553D), Math.Max(1.5f, u * 1.2f))) c.DrawRoundRect(box, 4, 4, frame);
        PlateText.Draw(c, "7.", box.Left + u * 9, box.MidY + u * 4, u * 11, Hex(0xC8553D));
        // Both signs are squares of half the box's height, centred on its middle line; the key is
        // placed from the left edge and the window from the right, so a wider box only widens the
        // gap between them.
        float s = box.Height * 0.5f;
        KeySign(c, new SKRect(box.Left + u * 20, box.MidY - s / 2, box.Left + u * 20 + s, box.MidY + s / 2), ink);
        PlateText.Draw(c, "→", box.Left + u * 20 + s * 1.45f, box.MidY + u * 3, u * 10, ink);
        WindowSign(c, new SKRect(box.Right - u * 10 - s, box.MidY - s / 2, box.Right - u * 10, box.MidY + s / 2), ink, open: true);
        c.Restore();
    }

    /// <summary>
    /// The ring's radius comes from the width alone, so it stays round in any rectangle, and its
    /// right edge (0.28 + 0.2) is exactly where the shaft starts.
    /// </summary>
    public static void KeySign(SKCanvas c, SKRect r, SKColor ink)
    {
        using var line = Stroke(ink, Math.Max(1.5f, r.Width * 0.1f));
        c.DrawCircle(r.Left + r.Width * 0.28f, r.MidY, r.Width * 0.2f, line);
        c.DrawLine(r.Left + r.Width * 0.48f, r.MidY, r.Right, r.MidY, line);
        c.DrawLine(r.Right - r.Width * 0.15f, r.MidY, r.Right - r.Width * 0.15f, r.MidY + r.Height * 0.22f, line);
        c.DrawLine(r.Right - r.Width * 0.32f, r.MidY, r.Right - r.Width * 0.32f, r.MidY + r.Height * 0.16f, line);
    }

    /// <summary>
    /// Shut, the sign is a frame with one centre bar; open, two leaves fold in to a quarter of the
    /// width from each side and blue strokes of wind fill the gap.
    /// </summary>
    public static void WindowSign(SKCanvas c, SKRect r, SKColor ink, bool open = false)
    {
        using var line = Stroke(ink, Math.Max(1.2f, r.Width * 0.08f));
        c.DrawRect(r, line);
        if (!open) { c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, line); return; }
        c.DrawLine(r.Left, r.Top, r.Left + r.Width * 0.25f, r.Top + r.Height * 0.12f, line);
        c.DrawLine(r.Left + r.Width * 0.25f, r.Top + r.Height * 0.12f, r.Left + r.Width * 0.25f, r.Bottom - r.Height * 0.12f, line);
        c.DrawLine(r.Right, r.Top, r.Right - r.Width * 0.25f, r.Top + r.Height * 0.12f, line);
        c.DrawLine(r.Right - r.Width * 0.25f, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.25f, r.Bottom - r.Height * 0.12f, line);
        using var wind = Stroke(Hex(0x4C8FE0), Math.Max(1.2f, r.Width * 0.07f));
        wind.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(r.MidX - r.Width * 0.15f, r.MidY - r.Height * 0.15f, r.MidX + r.Width * 0.15f, r.MidY - r.Height * 0.15f, wind);
        c.DrawLine(r.MidX - r.Width * 0.1f, r.MidY + r.Height * 0.12f, r.MidX + r.Width * 0.2f, r.MidY + r.Height * 0.12f, wind);
    }
}
