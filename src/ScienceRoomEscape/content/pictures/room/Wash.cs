using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Smooth colour washes drawn from small cached images rather than gradient shaders: the same look as
/// <see cref="Paint.Vertical"/> at a third of the cost, which matters for the big areas of a whole view.</summary>
public static class Wash
{
    private const int Steps = 256;
    private static readonly Dictionary<(uint, uint), SKImage> strips = new();
    private static readonly Dictionary<(uint, uint), SKImage> discs = new();
    private static readonly object gate = new();
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    /// <summary>A paint that runs from one colour at y = top to the other at y = bottom.</summary>
    public static SKPaint Vertical(float top, float bottom, SKColor from, SKColor to)
    {
        var image = Cached(strips, from, to, () =>
        {
            using var bmp = new SKBitmap(1, Steps);
            for (int y = 0; y < Steps; y++) bmp.SetPixel(0, y, Mix(from, to, y / (Steps - 1f)));
            return SKImage.FromBitmap(bmp);
        });
        var m = SKMatrix.CreateTranslation(0, top).PreConcat(SKMatrix.CreateScale(1, (bottom - top) / Steps));
        return new SKPaint { IsAntialias = true, Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Linear, m) };
    }

    /// <summary>A paint that runs from one colour at the centre to the other at the radius and beyond.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        const int size = 64;
        var image = Cached(discs, inner, outer, () =>
        {
            using var bmp = new SKBitmap(size, size);
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                    bmp.SetPixel(x, y, Mix(inner, outer, Math.Min(1, MathF.Sqrt(dx * dx + dy * dy))));
                }
            return SKImage.FromBitmap(bmp);
        });
        var m = SKMatrix.CreateTranslation(centre.X - radius, centre.Y - radius).PreConcat(SKMatrix.CreateScale(radius * 2 / size, radius * 2 / size));
        return new SKPaint { IsAntialias = true, Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Linear, m) };
    }

    private static SKImage Cached(Dictionary<(uint, uint), SKImage> cache, SKColor a, SKColor b, Func<SKImage> make)
    {
        lock (gate)
        {
            var key = ((uint)a, (uint)b);
            if (!cache.TryGetValue(key, out var image)) cache[key] = image = make();
            return image;
        }
    }

    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
