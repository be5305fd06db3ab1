using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Projective maps, so a flat painter (a window, a poster) can be painted onto a wall seen at an angle.</summary>
public static class Perspective
{
    /// <summary>The matrix taking rect's corners to the quad's (top-left, top-right, bottom-right, bottom-left).</summary>
    public static SKMatrix RectToQuad(SKRect rect, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        var unit = SquareToQuad(tl, tr, br, bl);
        var toUnit = SKMatrix.CreateScale(1 / rect.Width, 1 / rect.Height).PreConcat(SKMatrix.CreateTranslation(-rect.Left, -rect.Top));
        return unit.PreConcat(toUnit);
    }

    // The unit square (0,0) (1,0) (1,1) (0,1) onto four points.
    private static SKMatrix SquareToQuad(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        float dx1 = p1.X - p2.X, dx2 = p3.X - p2.X, dx3 = p0.X - p1.X + p2.X - p3.X;
        float dy1 = p1.Y - p2.Y, dy2 = p3.Y - p2.Y, dy3 = p0.Y - p1.Y + p2.Y - p3.Y;
        float g = 0, h = 0;
        if (Math.Abs(dx3) > 1e-6f || Math.Abs(dy3) > 1e-6f)
        {
            float den = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / den;
            h = (dx1 * dy3 - dx3 * dy1) / den;
        }
        return new SKMatrix
        {
            ScaleX = p1.X - p0.X + g * p1.X, SkewX = p3.X - p0.X + h * p3.X, TransX = p0.X,
            SkewY = p1.Y - p0.Y + g * p1.Y, ScaleY = p3.Y - p0.Y + h * p3.Y, TransY = p0.Y,
            Persp0 = g, Persp1 = h, Persp2 = 1,
        };
    }
}
