using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>Small drawing helpers shared by the painters: the game's flat look with soft depth.</summary>
public static class Paint
{
    public static SKColor Hex(uint rgb, byte a = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, a);

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) =>
        new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    public static SKPaint Vertical(float top, float bottom, SKColor from, SKColor to) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), new[] { from, to }, SKShaderTileMode.Clamp),
    };

    /// <summary>A rounded rectangle with a soft shadow below and to the right (light comes from the upper left),
    /// a gradient face and a thin darker outline.</summary>
    public static void Card(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor outline, float shadow = 14)
    {
        using (var sh = new SKPaint { IsAntialias = true, Color = new SKColor(40, 30, 20, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.6f) })
            c.DrawRoundRect(new SKRect(r.Left + shadow * 0.5f, r.Top + shadow, r.Right + shadow * 0.5f, r.Bottom + shadow), radius, radius, sh);
        using (var face = Vertical(r.Top, r.Bottom, top, bottom))
            c.DrawRoundRect(r, radius, radius, face);
        using (var line = Stroke(outline, 3))
            c.DrawRoundRect(r, radius, radius, line);
    }
}
