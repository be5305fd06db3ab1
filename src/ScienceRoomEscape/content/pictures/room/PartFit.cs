using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Where a part of a painter's design box lands in the rectangle it is painted into, with the same
/// mapping as <see cref="Shade.Enter"/>: proportions kept, centred across, standing on the bottom edge.
/// Views use it to place an overlay or a tap area exactly over the part of an object it belongs to.</summary>
public static class PartFit
{
    public static float Scale(SKRect r, float designW, float designH) => Math.Min(r.Width / designW, r.Height / designH);

    public static SKRect Part(SKRect r, float designW, float designH, SKRect part)
    {
        float s = Scale(r, designW, designH);
        float ox = r.MidX - designW * s / 2, oy = r.Bottom - designH * s;
        return new SKRect(ox + part.Left * s, oy + part.Top * s, ox + part.Right * s, oy + part.Bottom * s);
    }

    public static SKPoint Point(SKRect r, float designW, float designH, float x, float y)
    {
        float s = Scale(r, designW, designH);
        return new SKPoint(r.MidX - designW * s / 2 + x * s, r.Bottom - designH * s + y * s);
    }
}
