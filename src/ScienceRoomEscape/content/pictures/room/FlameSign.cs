/*
 * Draws a flame-in-diamond sign centred in whatever rectangle it is given, either as a filled sign
 * or as bare outlines. PaintFlameSign sizes the diamond from the rectangle and gets the flame
 * shape from FlamePath, then strokes both or fills them in layers. It works straight in the
 * caller's coordinates, so there is no canvas state to restore.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The flammable-hazard sign: a red-bordered white diamond with a black flame. The fire cabinet wears it,
/// and the sample chip carries the same sign in its engraving. <c>engraved</c> draws it as fine lines on glass.</summary>
public static class FlameSign
{
    public static void PaintFlameSign(SKCanvas c, SKRect r, bool engraved = false)
    {
        // Half the shorter side, so the diamond stays square: a 200×100 rectangle gives 50 and a
        // diamond 100 across.
        float s = Math.Min(r.Width, r.Height) / 2;
        float cx = r.MidX, cy = r.MidY;
        using var diamond = new SKPath();
        diamond.MoveTo(cx, cy - s); diamond.LineTo(cx + s, cy); diamond.LineTo(cx, cy + s); diamond.LineTo(cx - s, cy); diamond.Close();
        using var flame = FlamePath(cx, cy, s * 0.5f);
        if (engraved)
        {
            // Both outlines share one pen, and the early return leaves out the fills and the
            // ground bar.
            using var ink = Stroke(Hex(0x3A4A5A), s * 0.07f);
            ink.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(diamond, ink);
            c.DrawPath(flame, ink);
            return;
        }
        using (var white = Fill(Hex(0xFFFFFF))) c.DrawPath(diamond, white);
        // The border straddles the diamond's edge, so it goes over the white and reaches 0.07 of s
        // beyond the diamond.
        using (var red = LockParts.RoundStroke(Hex(0xE0261E), s * 0.14f)) c.DrawPath(diamond, red);
        using (var black = Fill(Hex(0x1E1E22))) c.DrawPath(flame, black);
        using (var ground = Fill(Hex(0x1E1E22))) c.DrawRect(new SKRect(cx - s * 0.42f, cy + s * 0.42f, cx + s * 0.42f, cy + s * 0.5f), ground);
    }

    /// <summary>
    /// Builds the flame from h above cy to 0.8h below it; the caller disposes the path. With s at
    /// 100, h is 50: the tip is 50 above the centre and the base 40 below, just clear of the ground
    /// bar at 42.
    /// </summary>
    private static SKPath FlamePath(float cx, float cy, float h)
    {
        var p = new SKPath();
        float b = cy + h * 0.8f;
        p.MoveTo(cx - h * 0.1f, cy - h);
        p.CubicTo(cx + h * 0.9f, cy - h * 0.2f, cx + h * 0.7f, b, cx, b);
        // This curve climbs to a small left tongue, the next dips and rises again beside it, and
        // the last runs up to the main tip.
        p.CubicTo(cx - h * 0.7f, b, cx - h * 0.8f, cy, cx - h * 0.3f, cy - h * 0.3f);
        p.CubicTo(cx - h * 0.2f, cy, cx, cy, cx + h * 0.05f, cy - h * 0.3f);
        p.CubicTo(cx + h * 0.1f, cy - h * 0.6f, cx - h * 0.1f, cy - h * 0.8f, cx - h * 0.1f, cy - h);
        p.Close();
        return p;
    }
}
