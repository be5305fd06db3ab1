/*
 * Paints a periodic table straight into the caller's rectangle, without a design box. The cell
 * size comes from the width alone; Exists decides which grid places are filled and BlockColour
 * picks their colour, while the two detached rows below use one fixed colour. The tape goes on
 * last, over the sheet's corners.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Paper posters on the classroom walls.</summary>
public static class Posters
{
    /// <summary>A periodic table: a paper sheet taped to the wall, the elements as pastel cells by block.</summary>
    public static void PaintPeriodicTable(SKCanvas c, SKRect r)
    {
        Shade.DropShadow(c, r, 3, 7, 9, 8, 70);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFFDF6), Hex(0xF5EEDD))) c.DrawRoundRect(r, 4, 4, paper);
        using (var edge = Stroke(Hex(0xC7B694), 2)) c.DrawRoundRect(r, 4, 4, edge);

        float pad = r.Width * 0.05f;
        // Pad and cell both come to 5% of the width: a sheet 360 wide has 18 for each. The lowest
        // row ends 12 cells down, at 216, so the rectangle must be taller than 0.6 of its width.
        float cell = (r.Width - pad * 2) / 18f;
        // A heading bar standing in for the title lettering.
        using (var heading = Fill(Hex(0x3D6E8F))) c.DrawRoundRect(new SKRect(r.Left + pad, r.Top + pad, r.Left + pad + cell * 7, r.Top + pad + cell * 0.9f), 3, 3, heading);
        using (var sub = Fill(Hex(0xC9BFA9)))
            c.DrawRoundRect(new SKRect(r.Left + pad + cell * 7.6f, r.Top + pad + cell * 0.25f, r.Left + pad + cell * 11, r.Top + pad + cell * 0.65f), 2, 2, sub);

        float top = r.Top + pad + cell * 1.6f;
        using var fill = new SKPaint { IsAntialias = true };
        for (int row = 0; row < 7; row++)
            for (int col = 0; col < 18; col++)
            {
                if (!Exists(row, col)) continue;
                fill.Color = BlockColour(row, col);
                // Each side is drawn in by 0.8, which leaves a gap of 1.6 between neighbours.
                c.DrawRoundRect(new SKRect(r.Left + pad + col * cell + 0.8f, top + row * cell + 0.8f,
                    r.Left + pad + (col + 1) * cell - 0.8f, top + (row + 1) * cell - 0.8f), 1.5f, 1.5f, fill);
            }
        fill.Color = Hex(0xF4B8D4);
        float fTop = top + 7.4f * cell;
        for (int row = 0; row < 2; row++)
            for (int col = 2; col < 17; col++)
                c.DrawRoundRect(new SKRect(r.Left + pad + col * cell + 0.8f, fTop + row * cell + 0.8f,
                    r.Left + pad + (col + 1) * cell - 0.8f, fTop + (row + 1) * cell - 0.8f), 1.5f, 1.5f, fill);

        // Strips of tape at the top corners.
        using var tape = Fill(new SKColor(250, 240, 200, 190));
        // Each strip turns about its own corner, in opposite directions, so the two mirror each
        // other. Their size is fixed and does not grow with the sheet.
        foreach (var (x, turn) in new[] { (r.Left + 4, -18f), (r.Right - 4, 18f) })
        {
            c.Save();
            c.RotateDegrees(turn, x, r.Top);
            c.DrawRect(new SKRect(x - 22, r.Top - 8, x + 22, r.Top + 9), tape);
            c.Restore();
        }
    }

    /// <summary>
    /// Row 0 keeps 2 cells, rows 1 and 2 keep 8 each (columns 0–1 and 12–17), and the other rows
    /// are full.
    /// </summary>
    private static bool Exists(int row, int col) => row switch
    {
        0 => col == 0 || col == 17,
        1 or 2 => col < 2 || col > 11,
        _ => true,
    };

    /// <summary>
    /// The arms are tried in order: the top-left cell must come before the "&lt; 2" arm, which
    /// would otherwise give it that column's colour. The last arm is left with columns 12 to 16.
    /// </summary>
    private static SKColor BlockColour(int row, int col) => col switch
    {
        _ when row == 0 && col == 0 => Hex(0xA9D3F2),
        < 2 => Hex(0xF5A99A),
        < 12 => Hex(0xF6D98F),
        17 => Hex(0xBDB5EA),
        _ => Hex(0xA9DDB7),
    };
}
