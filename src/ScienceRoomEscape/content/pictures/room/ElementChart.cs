using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The preparation room's periodic table behind the curtain: the classroom's periodic-table poster with
/// iron's square ringed in red and called out large: 26, Fe, Iron.</summary>
public static class ElementChart
{
    /// <summary>The cell of iron (period 4, group 8) on a poster painted into r by <see cref="Posters.PaintPeriodicTable"/>.</summary>
    public static SKRect IronCellOf(SKRect r)
    {
        float pad = r.Width * 0.05f, cell = (r.Width - pad * 2) / 18f, top = r.Top + pad + cell * 1.6f;
        return new SKRect(r.Left + pad + 7 * cell, top + 3 * cell, r.Left + pad + 8 * cell, top + 4 * cell);
    }

    /// <summary>The callout card: where it sits on a poster painted into r.</summary>
    public static SKRect CalloutOf(SKRect r)
    {
        // In the gap the table leaves above the transition metals.
        float pad = r.Width * 0.05f, cell = (r.Width - pad * 2) / 18f, top = r.Top + pad + cell * 1.6f;
        return new SKRect(r.Left + pad + 2.3f * cell, top + 0.1f * cell, r.Left + pad + 10.6f * cell, top + 2.85f * cell);
    }

    public static void PaintElementChart(SKCanvas c, SKRect r)
    {
        Posters.PaintPeriodicTable(c, r);
        var fe = IronCellOf(r);
        var call = CalloutOf(r);
        float w = r.Width / 300f;
        // Iron's cell, filled brighter, ringed in red, with a red line to the callout.
        using (var cellFill = Fill(Hex(0xFFE2A0))) c.DrawRect(fe, cellFill);
        using (var red = Stroke(Hex(0xE03A2E), Math.Max(2, 2.6f * w)))
        {
            var ring = fe;
            ring.Inflate(fe.Width * 0.55f, fe.Height * 0.55f);
            c.DrawOval(ring, red);
            c.DrawLine(ring.MidX, ring.Top, call.MidX, call.Bottom, red);
        }
        LockParts.ShadowBehind(c, call, 4 * w, 2 * w, 3 * w, 3 * w, 80);
        using (var card = Fill(Hex(0xFFFFFF))) c.DrawRoundRect(call, 4 * w, 4 * w, card);
        using (var cl = Stroke(Hex(0xE03A2E), Math.Max(2, 2.4f * w))) c.DrawRoundRect(call, 4 * w, 4 * w, cl);
        float h = call.Height;
        var ink = Hex(0x1E2A36);
        // The atomic number at the left, large; the symbol and the name at the right.
        LockParts.Label(c, "26", call.Left + call.Width * 0.27f, call.Top + h * 0.72f, h * 0.62f, Hex(0xE03A2E));
        LockParts.Label(c, "Fe", call.Left + call.Width * 0.72f, call.Top + h * 0.62f, h * 0.52f, ink);
        LockParts.Label(c, "Iron", call.Left + call.Width * 0.72f, call.Top + h * 0.9f, h * 0.2f, ink, bold: false);
    }
}
