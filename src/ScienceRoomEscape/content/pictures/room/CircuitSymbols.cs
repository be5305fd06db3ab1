using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

public enum CircuitPart { Cell, Switch, Lamp, Ammeter, Motor, Resistor }

/// <summary>The school circuit symbols, drawn in chalk on a board or printed on a card, and a loop of them.</summary>
public static class CircuitSymbols
{
    /// <summary>The symbol centred at (cx, cy), size s along its wire, the wire turned by angle degrees
    /// (0: running left to right; the cell's long + plate faces the way the wire runs).</summary>
    public static void Symbol(SKCanvas c, CircuitPart part, float cx, float cy, float s, float angle, bool chalk, SKColor ink)
    {
        float w = s * 0.06f;
        using var path = new SKPath();
        float h = s / 2;
        switch (part)
        {
            case CircuitPart.Cell:
                path.MoveTo(-h, 0); path.LineTo(-s * 0.1f, 0);
                path.MoveTo(-s * 0.1f, -s * 0.14f); path.LineTo(-s * 0.1f, s * 0.14f);
                path.MoveTo(s * 0.1f, -s * 0.32f); path.LineTo(s * 0.1f, s * 0.32f);
                path.MoveTo(s * 0.1f, 0); path.LineTo(h, 0);
                break;
            case CircuitPart.Switch:
                path.MoveTo(-h, 0); path.LineTo(-s * 0.25f, 0);
                path.AddCircle(-s * 0.22f, 0, s * 0.035f);
                path.MoveTo(-s * 0.2f, -s * 0.02f); path.LineTo(s * 0.22f, -s * 0.26f);
                path.AddCircle(s * 0.25f, 0, s * 0.035f);
                path.MoveTo(s * 0.28f, 0); path.LineTo(h, 0);
                break;
            case CircuitPart.Lamp:
                path.MoveTo(-h, 0); path.LineTo(-s * 0.24f, 0);
                path.AddCircle(0, 0, s * 0.24f);
                float d = s * 0.17f;
                path.MoveTo(-d, -d); path.LineTo(d, d); path.MoveTo(-d, d); path.LineTo(d, -d);
                path.MoveTo(s * 0.24f, 0); path.LineTo(h, 0);
                break;
            case CircuitPart.Ammeter:
            case CircuitPart.Motor:
                path.MoveTo(-h, 0); path.LineTo(-s * 0.24f, 0);
                path.AddCircle(0, 0, s * 0.24f);
                path.MoveTo(s * 0.24f, 0); path.LineTo(h, 0);
                break;
            case CircuitPart.Resistor:
                path.MoveTo(-h, 0); path.LineTo(-s * 0.28f, 0);
                path.AddRect(new SKRect(-s * 0.28f, -s * 0.11f, s * 0.28f, s * 0.11f));
                path.MoveTo(s * 0.28f, 0); path.LineTo(h, 0);
                break;
        }
        path.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
        if (chalk) ChalkDoodles.Draw(c, path, w, ink);
        else using (var line = Stroke(ink, w)) { line.StrokeCap = SKStrokeCap.Round; c.DrawPath(path, line); }
        if (part is CircuitPart.Ammeter or CircuitPart.Motor)
        {
            string letter = part == CircuitPart.Ammeter ? "A" : "M";
            float size = s * 0.3f;
            if (chalk) ChalkWriting.Text(c, letter, cx, cy + size * 0.36f, size, SKTextAlign.Center, ink);
            else ChalkWriting.Print(c, letter, cx, cy + size * 0.36f, size, ink, SKTextAlign.Center);
        }
    }

    /// <summary>The order round the hidden loop, starting at the cell and following the arrow clockwise.</summary>
    public static readonly CircuitPart[] LoopOrder =
        { CircuitPart.Cell, CircuitPart.Switch, CircuitPart.Lamp, CircuitPart.Ammeter, CircuitPart.Motor, CircuitPart.Resistor };

    /// <summary>The hidden circuit: a rectangular loop through the six parts, the cell on the left side with its
    /// long (+) plate at the top and a chalk arrow leaving it, running clockwise.</summary>
    public static void PaintLoop(SKCanvas c, SKRect r, float s)
    {
        float W = r.Width, H = r.Height, P = 2 * W + 2 * H;
        // Distances along the perimeter, clockwise from the top-left corner.
        var at = new[] { 2 * W + 1.5f * H, 0.3f * W, 0.72f * W, W + 0.5f * H, W + H + 0.28f * W, W + H + 0.72f * W };
        using var wire = new SKPath();
        var sorted = at.Select(d => d).OrderBy(d => d).ToArray();
        for (int i = 0; i < sorted.Length; i++)
        {
            float from = sorted[i] + s / 2, to = (i + 1 < sorted.Length ? sorted[i + 1] : sorted[0] + P) - s / 2;
            Segment(wire, r, from, to, P);
        }
        ChalkDoodles.Draw(c, wire, s * 0.06f);
        for (int i = 0; i < LoopOrder.Length; i++)
        {
            var (pt, angle) = PointAt(r, at[i] % P);
            Symbol(c, LoopOrder[i], pt.X, pt.Y, s, angle, true, RoomColours.Chalk);
        }
        // The arrow: beside the wire just past the cell's + plate, pointing up the left side.
        var (a, _) = PointAt(r, at[0] + s * 0.8f);
        using var arrow = new SKPath();
        float x = a.X - s * 0.28f, y0 = a.Y + s * 0.25f, y1 = a.Y - s * 0.35f;
        arrow.MoveTo(x, y0); arrow.LineTo(x, y1);
        arrow.MoveTo(x - s * 0.12f, y1 + s * 0.14f); arrow.LineTo(x, y1); arrow.LineTo(x + s * 0.12f, y1 + s * 0.14f);
        ChalkDoodles.Draw(c, arrow, s * 0.07f, Hex(0xF7E27A));
        ChalkWriting.Text(c, "+", a.X + s * 0.2f, a.Y + s * 0.02f, s * 0.32f, SKTextAlign.Left, Hex(0xF7E27A));
    }

    private static (SKPoint, float) PointAt(SKRect r, float d)
    {
        float W = r.Width, H = r.Height;
        if (d < W) return (new SKPoint(r.Left + d, r.Top), 0);
        if (d < W + H) return (new SKPoint(r.Right, r.Top + d - W), 90);
        if (d < 2 * W + H) return (new SKPoint(r.Right - (d - W - H), r.Bottom), 180);
        return (new SKPoint(r.Left, r.Bottom - (d - 2 * W - H)), 270);
    }

    private static void Segment(SKPath p, SKRect r, float from, float to, float perimeter)
    {
        float W = r.Width, H = r.Height;
        var corners = new[] { W, W + H, 2 * W + H, 2 * W + 2 * H, 3 * W + 2 * H, 3 * W + 3 * H };
        p.MoveTo(PointAt(r, from % perimeter).Item1);
        foreach (var k in corners)
            if (k > from && k < to) p.LineTo(PointAt(r, k % perimeter).Item1);
        p.LineTo(PointAt(r, to % perimeter).Item1);
    }
}
