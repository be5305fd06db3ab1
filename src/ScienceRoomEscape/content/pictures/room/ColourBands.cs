using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Large soft gradients laid down as thin bands of flat colour. A gradient shader over a whole
/// 1080 × 1920 view costs more than the rest of the view together; flat bands fill at memory speed and,
/// a colour step apart, cannot be told from the gradient.</summary>
public static class ColourBands
{
    public static void Vertical(SKCanvas c, SKRect r, SKColor top, SKColor bottom, int steps = 64) =>
        Fill(c, r, new[] { top, bottom }, new[] { 0f, 1f }, true, steps);

    public static void Vertical(SKCanvas c, SKRect r, SKColor[] colours, float[] stops, int steps = 64) =>
        Fill(c, r, colours, stops, true, steps);

    public static void Across(SKCanvas c, SKRect r, SKColor left, SKColor right, int steps = 64) =>
        Fill(c, r, new[] { left, right }, new[] { 0f, 1f }, false, steps);

    private static void Fill(SKCanvas c, SKRect r, SKColor[] colours, float[] stops, bool vertical, int steps)
    {
        using var p = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        float length = vertical ? r.Height : r.Width;
        for (int i = 0; i < steps; i++)
        {
            float a = length * i / steps, b = length * (i + 1) / steps + 1;
            p.Color = At(colours, stops, (i + 0.5f) / steps);
            c.DrawRect(vertical ? new SKRect(r.Left, r.Top + a, r.Right, Math.Min(r.Bottom, r.Top + b)) : new SKRect(r.Left + a, r.Top, Math.Min(r.Right, r.Left + b), r.Bottom), p);
        }
    }

    public static SKColor At(SKColor[] colours, float[] stops, float t)
    {
        if (t <= stops[0]) return colours[0];
        for (int i = 1; i < stops.Length; i++)
            if (t <= stops[i])
            {
                float u = (t - stops[i - 1]) / (stops[i] - stops[i - 1]);
                var a = colours[i - 1]; var b = colours[i];
                return new SKColor((byte)(a.Red + (b.Red - a.Red) * u), (byte)(a.Green + (b.Green - a.Green) * u),
                    (byte)(a.Blue + (b.Blue - a.Blue) * u), (byte)(a.Alpha + (b.Alpha - a.Alpha) * u));
            }
        return colours[^1];
    }
}
