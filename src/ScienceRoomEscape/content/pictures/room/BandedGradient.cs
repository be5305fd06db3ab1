using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>
/// Large soft gradients (walls, floors, the board's face) painted as many thin bands of flat colour. The
/// raster gradient shader costs several times more per pixel than a flat fill, and on surfaces this big the
/// bands (a colour step of at most a level or two between neighbours) cannot be told from a true gradient.
/// </summary>
public static class BandedGradient
{
    /// <summary>Fills r with a linear gradient from p0 to p1 through the colours (evenly spaced unless positions are given).</summary>
    public static void Linear(SKCanvas c, SKRect r, SKPoint p0, SKPoint p1, SKColor[] colours, float[]? positions = null, int bands = 72)
    {
        c.Save();
        c.ClipRect(r);
        var d = new SKPoint(p1.X - p0.X, p1.Y - p0.Y);
        float len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        if (len < 1e-3f) { using var flat = new SKPaint { Color = colours[0] }; c.DrawRect(r, flat); c.Restore(); return; }
        var n = new SKPoint(-d.Y / len, d.X / len);
        float reach = r.Width + r.Height + len;
        using var paint = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        // Before the start and after the end the gradient holds its end colours.
        Band(c, paint, p0, d, n, reach, -reach / len - 1, 0, colours[0]);
        Band(c, paint, p0, d, n, reach, 1, reach / len + 1, colours[^1]);
        for (int i = 0; i < bands; i++)
        {
            float t0 = i / (float)bands, t1 = (i + 1) / (float)bands;
            Band(c, paint, p0, d, n, reach, t0, t1 + 0.5f / bands, At(colours, positions, (t0 + t1) / 2));
        }
        c.Restore();
    }

    public static void Vertical(SKCanvas c, SKRect r, SKColor top, SKColor bottom, int bands = 72) =>
        Linear(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), new[] { top, bottom }, null, bands);

    public static void Horizontal(SKCanvas c, SKRect r, SKColor left, SKColor right, int bands = 72) =>
        Linear(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top), new[] { left, right }, null, bands);

    private static void Band(SKCanvas c, SKPaint paint, SKPoint p0, SKPoint d, SKPoint n, float reach, float t0, float t1, SKColor colour)
    {
        paint.Color = colour;
        using var p = new SKPath();
        var a = new SKPoint(p0.X + d.X * t0, p0.Y + d.Y * t0);
        var b = new SKPoint(p0.X + d.X * t1, p0.Y + d.Y * t1);
        p.MoveTo(a.X + n.X * reach, a.Y + n.Y * reach);
        p.LineTo(b.X + n.X * reach, b.Y + n.Y * reach);
        p.LineTo(b.X - n.X * reach, b.Y - n.Y * reach);
        p.LineTo(a.X - n.X * reach, a.Y - n.Y * reach);
        p.Close();
        c.DrawPath(p, paint);
    }

    private static SKColor At(SKColor[] colours, float[]? positions, float t)
    {
        int n = colours.Length;
        if (n == 1) return colours[0];
        for (int i = 0; i < n - 1; i++)
        {
            float a = positions?[i] ?? i / (float)(n - 1), b = positions?[i + 1] ?? (i + 1) / (float)(n - 1);
            if (t <= b || i == n - 2)
            {
                float k = b > a ? Math.Clamp((t - a) / (b - a), 0, 1) : 0;
                var x = colours[i]; var y = colours[i + 1];
                return new SKColor((byte)(x.Red + (y.Red - x.Red) * k), (byte)(x.Green + (y.Green - x.Green) * k),
                    (byte)(x.Blue + (y.Blue - x.Blue) * k), (byte)(x.Alpha + (y.Alpha - x.Alpha) * k));
            }
        }
        return colours[^1];
    }
}
