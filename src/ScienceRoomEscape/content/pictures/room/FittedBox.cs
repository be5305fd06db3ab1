using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>A design box fitted into a rectangle (kept in proportion, centred): the map both for painting in
/// design units and for finding where a part of the design lands in the view.</summary>
public readonly record struct FittedBox(float Scale, float X, float Y)
{
    public static FittedBox Into(SKRect r, float designW, float designH)
    {
        float s = Math.Min(r.Width / designW, r.Height / designH);
        return new FittedBox(s, r.MidX - designW * s / 2, r.MidY - designH * s / 2);
    }

    public SKRect Map(SKRect part) => new(X + part.Left * Scale, Y + part.Top * Scale, X + part.Right * Scale, Y + part.Bottom * Scale);

    /// <summary>Enters the design box on the canvas; restore with the returned count.</summary>
    public int Enter(SKCanvas c)
    {
        int saved = c.Save();
        c.Translate(X, Y);
        c.Scale(Scale);
        return saved;
    }
}
