using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The six school circuit symbols, drawn in a square: 1 cell, 2 switch, 3 lamp, 4 ammeter, 5 motor,
/// 6 resistor; each sits on a short stretch of wire.</summary>
public static class CircuitSymbolIcons
{
    public static void Paint(SKCanvas c, SKRect r, int symbol, SKColor ink)
    {
        using var line = Stroke(ink, Math.Max(1.5f, r.Width * 0.07f));
        line.StrokeCap = SKStrokeCap.Round;
        float y = r.MidY, l = r.Left, rt = r.Right, cx = r.MidX, w = r.Width;
        switch (symbol)
        {
            case 1: // cell: long thin plate (+) and short thick plate
                c.DrawLine(l, y, cx - w * 0.08f, y, line); c.DrawLine(cx + w * 0.08f, y, rt, y, line);
                c.DrawLine(cx - w * 0.08f, y - w * 0.32f, cx - w * 0.08f, y + w * 0.32f, line);
                using (var thick = Stroke(ink, w * 0.13f)) c.DrawLine(cx + w * 0.1f, y - w * 0.16f, cx + w * 0.1f, y + w * 0.16f, thick);
                PlateText.Draw(c, "+", cx - w * 0.26f, y - w * 0.16f, w * 0.3f, ink);
                break;
            case 2: // switch: open lever
                c.DrawLine(l, y, cx - w * 0.22f, y, line); c.DrawLine(cx + w * 0.22f, y, rt, y, line);
                c.DrawLine(cx - w * 0.22f, y, cx + w * 0.2f, y - w * 0.26f, line);
                using (var dot = Fill(ink)) { c.DrawCircle(cx - w * 0.22f, y, w * 0.06f, dot); c.DrawCircle(cx + w * 0.22f, y, w * 0.06f, dot); }
                break;
            case 3: // lamp: circle with a cross
                c.DrawLine(l, y, cx - w * 0.25f, y, line); c.DrawLine(cx + w * 0.25f, y, rt, y, line);
                c.DrawCircle(cx, y, w * 0.25f, line);
                float k = w * 0.177f;
                c.DrawLine(cx - k, y - k, cx + k, y + k, line); c.DrawLine(cx - k, y + k, cx + k, y - k, line);
                break;
            case 4: case 5: // meters and motors: a circle with a letter
                c.DrawLine(l, y, cx - w * 0.27f, y, line); c.DrawLine(cx + w * 0.27f, y, rt, y, line);
                c.DrawCircle(cx, y, w * 0.27f, line);
                PlateText.Draw(c, symbol == 4 ? "A" : "M", cx, y + w * 0.12f, w * 0.34f, ink);
                break;
            default: // resistor: a box
                c.DrawLine(l, y, cx - w * 0.28f, y, line); c.DrawLine(cx + w * 0.28f, y, rt, y, line);
                c.DrawRect(cx - w * 0.28f, y - w * 0.12f, w * 0.56f, w * 0.24f, line);
                break;
        }
    }
}
