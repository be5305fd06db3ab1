using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;


namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Numbers, formulas and small pictures written in chalk on a board (a dusty halo under a bright
/// core), and printed or engraved figures on plates and cards.</summary>
public static class ChalkWriting
{
    /// <summary>Chalk letters with their baseline at y, aligned on x.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKTextAlign align = SKTextAlign.Left, SKColor? colour = null)
    {
        var ink = colour ?? RoomColours.Chalk;
        using var font = new SKFont(Fonts.Face("ENGLISH", true), size) { Edging = SKFontEdging.Antialias };
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.1f, Color = ink.WithAlpha(40) };
        using var core = new SKPaint { IsAntialias = true, Color = ink.WithAlpha(222) };
        Draw(c, text, x, y, align, font, halo, core);
    }

    /// <summary>Printed or engraved letters (no chalk halo), baseline at y.</summary>
    public static void Print(SKCanvas c, string text, float x, float y, float size, SKColor colour, SKTextAlign align = SKTextAlign.Left, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Edging = SKFontEdging.Antialias };
        using var p = new SKPaint { IsAntialias = true, Color = colour };
        Draw(c, text, x, y, align, font, p);
    }

    // Subscript digits (₀…₉, as in H₂O) are set as small lowered digits: the shipped face has no glyphs for them.
    private static void Draw(SKCanvas c, string text, float x, float y, SKTextAlign align, SKFont font, params SKPaint[] paints)
    {
        using var small = new SKFont(font.Typeface, font.Size * 0.62f) { Edging = SKFontEdging.Antialias };
        var runs = new List<(string Text, bool Sub)>();
        foreach (var ch in text)
        {
            bool sub = ch >= '\u2080' && ch <= '\u2089';
            string s = sub ? ((char)('0' + ch - '\u2080')).ToString() : ch.ToString();
            if (runs.Count > 0 && runs[^1].Sub == sub) runs[^1] = (runs[^1].Text + s, sub);
            else runs.Add((s, sub));
        }
        float width = runs.Sum(r => (r.Sub ? small : font).MeasureText(r.Text));
        float left = align switch { SKTextAlign.Center => x - width / 2, SKTextAlign.Right => x - width, _ => x };
        foreach (var (run, sub) in runs)
        {
            var f = sub ? small : font;
            foreach (var p in paints) c.DrawText(run, left, sub ? y + font.Size * 0.16f : y, SKTextAlign.Left, f, p);
            left += f.MeasureText(run);
        }
    }

    /// <summary>An ice cube in outline, centred in r.</summary>
    public static void IceCube(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        float s = Math.Min(r.Width, r.Height) * 0.8f, x = r.MidX - s * 0.5f, y = r.MidY - s * 0.3f, d = s * 0.24f, f = s * 0.76f;
        using var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + f, y + f));
        p.MoveTo(x, y); p.LineTo(x + d, y - d); p.LineTo(x + f + d, y - d); p.LineTo(x + f, y);
        p.MoveTo(x + f + d, y - d); p.LineTo(x + f + d, y + f - d); p.LineTo(x + f, y + f);
        ChalkDoodles.Draw(c, p, Math.Max(2, s * 0.05f), colour ?? new SKColor(190, 225, 250));
    }

    /// <summary>A drop of liquid in outline, point up, centred in r.</summary>
    public static void Drop(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        using var p = DropPath(r);
        ChalkDoodles.Draw(c, p, Math.Max(2, Math.Min(r.Width, r.Height) * 0.05f), colour ?? new SKColor(150, 205, 250));
    }

    public static SKPath DropPath(SKRect r)
    {
        float h = Math.Min(r.Height, r.Width * 1.3f) * 0.9f, w = h * 0.72f, cx = r.MidX, top = r.MidY - h / 2;
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + w * 0.2f, top + h * 0.3f, cx + w * 0.5f, top + h * 0.45f, cx + w * 0.5f, top + h * 0.68f);
        p.ArcTo(new SKRect(cx - w * 0.5f, top + h * 0.36f, cx + w * 0.5f, top + h), 0, 180, false);
        p.CubicTo(cx - w * 0.5f, top + h * 0.45f, cx - w * 0.2f, top + h * 0.3f, cx, top);
        p.Close();
        return p;
    }

    /// <summary>A puffy cloud of steam in outline, centred in r.</summary>
    public static void Cloud(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        using var p = CloudPath(r);
        ChalkDoodles.Draw(c, p, Math.Max(2, Math.Min(r.Width, r.Height) * 0.05f), colour ?? RoomColours.Chalk);
    }

    public static SKPath CloudPath(SKRect r)
    {
        float w = Math.Min(r.Width, r.Height * 1.5f) * 0.95f, h = w * 0.62f, x = r.MidX - w / 2, y = r.MidY - h / 2;
        var p = new SKPath();
        p.AddOval(new SKRect(x, y + h * 0.38f, x + w * 0.36f, y + h));
        p.AddOval(new SKRect(x + w * 0.18f, y + h * 0.08f, x + w * 0.6f, y + h * 0.8f));
        p.AddOval(new SKRect(x + w * 0.44f, y, x + w * 0.86f, y + h * 0.7f));
        p.AddOval(new SKRect(x + w * 0.62f, y + h * 0.36f, x + w, y + h));
        p.AddRoundRect(new SKRect(x + w * 0.14f, y + h * 0.55f, x + w * 0.86f, y + h), h * 0.2f, h * 0.2f);
        return p.Simplify() ?? p;
    }

    /// <summary>A chalk arrow pointing right between two x positions at height y.</summary>
    public static void ArrowRight(SKCanvas c, float x0, float x1, float y, float width)
    {
        using var p = new SKPath();
        float head = width * 3.4f;
        p.MoveTo(x0, y); p.LineTo(x1, y);
        p.MoveTo(x1 - head, y - head * 0.7f); p.LineTo(x1, y); p.LineTo(x1 - head, y + head * 0.7f);
        ChalkDoodles.Draw(c, p, width);
    }
}
