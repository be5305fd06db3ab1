/*
 * Draws the shelf back to front in a fixed 320×690 design space that FittedBox fits into the
 * caller's rectangle. Paint lays down the oak body, then for each of four bays its back, its books
 * and the plank beneath, and last the globe and the chart, which must come after the books because
 * the chart hangs over the first bay. ChartRect applies the same fit to the Chart rectangle, so a
 * caller can find the chart on the canvas without painting. Nothing is kept between calls, and
 * book sizes and colours follow from the shelf number, so a repaint gives the same picture.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The exit wall's oak bookshelf (design box 320×690): textbooks on four shelves, a globe on top and
/// the solar-system chart on its roll lying on top, half unrolled down over the first shelf.</summary>
public static class Bookshelf
{
    public const float DesignW = 320, DesignH = 690;
    /// <summary>
    /// In design units. Painting and ChartRect both read it, and the rolled part takes its width
    /// from it, so moving it here moves all three together.
    /// </summary>
    public static readonly SKRect Chart = new(26, 94, 186, 190);
    /// <summary>
    /// The 90 units above the oak body are left free for the globe and the rolled chart.
    /// </summary>
    private const float BodyTop = 90;

    /// <summary>
    /// Pass the same r as to Paint, or the result won't match the chart on the canvas.
    /// </summary>
    public static SKRect ChartRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(Chart);

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        var body = new SKRect(0, BodyTop, DesignW, DesignH);
        Shade.DropShadow(c, body, 4, 10, 8, 10, 90);
        BandedGradient.Vertical(c, body, RoomColours.OakLight, RoomColours.OakDark);
        using (var line = Stroke(RoomColours.OakLine, 2.5f)) c.DrawRect(body, line);
        // Four equal bays between the 14-unit borders: (690 - 90 - 28) / 4 = 143 units each.
        float inner = 14, shelfH = (DesignH - BodyTop - inner * 2) / 4;
        for (int s = 0; s < 4; s++)
        {
            // The last 10 units of each 143 are kept for the plank, so the first bay runs from 104
            // to 237 and its plank from 237 to 247.
            var bay = new SKRect(inner, BodyTop + inner + s * shelfH, DesignW - inner, BodyTop + inner + (s + 1) * shelfH - 10);
            BandedGradient.Vertical(c, bay, Hex(0xB08050), Hex(0x9A6C40), 24);
            using (var shade = Vertical(bay.Top, bay.Top + 24, new SKColor(60, 35, 10, 110), new SKColor(60, 35, 10, 0))) c.DrawRect(new SKRect(bay.Left, bay.Top, bay.Right, bay.Top + 24), shade);
            PaintBooks(c, bay, s);
            using (var plank = Vertical(bay.Bottom, bay.Bottom + 10, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(inner - 2, bay.Bottom, DesignW - inner + 2, bay.Bottom + 10), plank);
        }
        PaintGlobe(c, new SKRect(212, 0, 292, BodyTop));
        PaintHangingChart(c);
        c.RestoreToCount(saved);
    }

    private static void PaintHangingChart(SKCanvas c)
    {
        SolarChart.Paint(c, Chart);
        // The rest of the chart, still rolled, lying on the top with a ribbon round it.
        var roll = new SKRect(Chart.Left - 10, BodyTop - 26, Chart.Right + 10, BodyTop + 2);
        // The roll is 28 units high, so the corner radius of 14 below rounds its ends completely.
        Shade.DropShadow(c, roll, 13, 5, 4, 4, 90);
        using (var paper = Vertical(roll.Top, roll.Bottom, Hex(0x3A4A70), Hex(0x14203A))) c.DrawRoundRect(roll, 14, 14, paper);
        using (var rl = Stroke(Hex(0x0E1628), 1.5f)) c.DrawRoundRect(roll, 14, 14, rl);
        using (var end = Fill(Hex(0xF2E7CF))) { c.DrawOval(new SKRect(roll.Left - 2, roll.Top, roll.Left + 12, roll.Bottom), end); c.DrawOval(new SKRect(roll.Right - 12, roll.Top, roll.Right + 2, roll.Bottom), end); }
        using (var ribbon = Fill(Hex(0xD9472B))) c.DrawRect(new SKRect(roll.MidX + 30, roll.Top, roll.MidX + 40, roll.Bottom), ribbon);
        using (var shine = Stroke(new SKColor(255, 255, 255, 90), 3)) c.DrawLine(roll.Left + 14, roll.Top + 6, roll.Right - 14, roll.Top + 6, shine);
    }

    private static readonly uint[] Spines = { 0x3D6E8F, 0xC9603A, 0x6A9A4E, 0xE0B440, 0x8E5A9E, 0x2F4F6F, 0xB8433A, 0x4E8C8C, 0xD9A066, 0x5A6A7A };

    /// <summary>
    /// Fills a bay from left to right. The counter k picks width and colour, and starting it at
    /// shelf * 3 keeps the shelves from repeating the same row.
    /// </summary>
    private static void PaintBooks(SKCanvas c, SKRect bay, int shelf)
    {
        float x = bay.Left + 6;
        int k = shelf * 3;
        // Stopping 30 units short of the right side leaves space for the leaning book. On the
        // first shelf the loop ends with x at 289.5.
        while (x < bay.Right - 30)
        {
            // The width is 16 for even k and 23 for odd k.
            float w = 16 + (k * 7) % 14, h = bay.Height * (0.72f + ((k * 5) % 5) * 0.05f);
            // Leaves one 26-unit gap in the third row, where k runs from 6 and reaches 13. k must
            // still advance here, or the same gap would repeat until the row ended.
            if (shelf == 2 && k % 9 == 4) { x += 26; k++; continue; }
            var spine = new SKRect(x, bay.Bottom - h, Math.Min(x + w, bay.Right - 4), bay.Bottom);
            var colour = Hex(Spines[k % Spines.Length]);
            using (var f = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(spine.Left, 0), new SKPoint(spine.Right, 0),
                    new[] { Glassware.Blend(colour, SKColors.White, 0.2f), colour, Glassware.Blend(colour, SKColors.Black, 0.2f) }, SKShaderTileMode.Clamp),
            }) c.DrawRoundRect(spine, 2, 2, f);
            using (var band = Fill(new SKColor(255, 248, 225, 170))) c.DrawRect(new SKRect(spine.Left + 2, spine.Top + h * 0.15f, spine.Right - 2, spine.Top + h * 0.2f), band);
            using (var l = Stroke(Glassware.Blend(colour, SKColors.Black, 0.45f), 1.2f)) c.DrawRoundRect(spine, 2, 2, l);
            x += w + 1.5f;
            k++;
        }
        // The last book leaning on its neighbours.
        c.Save();
        // A negative angle turns anticlockwise about the book's bottom left corner, so its foot
        // stays on the plank while its top tips left onto the row.
        c.RotateDegrees(-14, x, bay.Bottom);
        PaintBook(c, new SKRect(x, bay.Bottom - bay.Height * 0.7f, x + 16, bay.Bottom), Hex(Spines[(k + 3) % Spines.Length]));
        c.Restore();
    }

    private static void PaintBook(SKCanvas c, SKRect r, SKColor colour)
    {
        using (var f = Vertical(r.Top, r.Bottom, Glassware.Blend(colour, SKColors.White, 0.15f), colour)) c.DrawRoundRect(r, 2, 2, f);
        using (var l = Stroke(Glassware.Blend(colour, SKColors.Black, 0.45f), 1.2f)) c.DrawRoundRect(r, 2, 2, l);
    }

    private static void PaintGlobe(SKCanvas c, SKRect r)
    {
        // For the 80-unit-wide box passed by Paint, the radius is 32 and the centre lies 34 below
        // the top.
        float cx = r.MidX, rad = r.Width * 0.4f, cy = r.Top + rad + 2;
        // The stand goes first so that the ball covers its upper end. Its foot ends on r.Bottom,
        // which Paint sets to the top of the oak body.
        using (var stand = Fill(RoomColours.OakDark)) { c.DrawRect(new SKRect(cx - 4, cy + rad - 4, cx + 4, r.Bottom - 8), stand); c.DrawRoundRect(new SKRect(cx - 22, r.Bottom - 10, cx + 22, r.Bottom), 4, 4, stand); }
        using (var ball = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - rad * 0.4f, cy - rad * 0.4f), rad * 1.7f, new[] { Hex(0x9FD8F2), Hex(0x3B86C0) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, rad, ball);
        using (var land = Fill(Hex(0x7DBF6A)))
        {
            c.DrawOval(new SKRect(cx - rad * 0.7f, cy - rad * 0.5f, cx - rad * 0.05f, cy + rad * 0.2f), land);
            c.DrawOval(new SKRect(cx + rad * 0.05f, cy - rad * 0.1f, cx + rad * 0.6f, cy + rad * 0.7f), land);
        }
        // Angles run clockwise from the right, so the brass arc goes from just past the bottom,
        // over the left side and the top, to 350 degrees, and stays open at the lower right.
        using (var meridian = Stroke(Hex(0xC9A227), 3)) c.DrawArc(new SKRect(cx - rad - 5, cy - rad - 5, cx + rad + 5, cy + rad + 5), 100, 250, false, meridian);
        using (var l = Stroke(Hex(0x1F4E78), 1.5f)) c.DrawCircle(cx, cy, rad, l);
    }
}
