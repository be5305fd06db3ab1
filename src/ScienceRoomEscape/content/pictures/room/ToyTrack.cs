using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The toy-car track on the preparation-room floor: an orange strip from a start ramp near the viewer to
/// the curtain's floor switch far under the bench, painted in perspective between two points.</summary>
public static class ToyTrack
{
    /// <summary>A point along the track (0 the ramp's top, 1 the switch) and the track's half width there.</summary>
    public static (SKPoint At, float Half) Along(SKPoint near, SKPoint far, float nearHalf, float farHalf, float t)
    {
        // Perspective: equal steps along the floor cover less of the picture as they recede.
        float u = t * (1.6f - 0.6f * t);
        return (new SKPoint(near.X + (far.X - near.X) * u, near.Y + (far.Y - near.Y) * u), nearHalf + (farHalf - nearHalf) * u);
    }

    public static void PaintToyTrack(SKCanvas c, SKPoint near, SKPoint far, float nearHalf, float farHalf)
    {
        using var strip = new SKPath();
        strip.MoveTo(near.X - nearHalf, near.Y); strip.LineTo(far.X - farHalf, far.Y);
        strip.LineTo(far.X + farHalf, far.Y); strip.LineTo(near.X + nearHalf, near.Y); strip.Close();
        Shade.DropShadow(c, strip, nearHalf * 0.06f, nearHalf * 0.05f, nearHalf * 0.05f, 70);
        using (var orange = Vertical(far.Y, near.Y, Hex(0xB0601E), Hex(0xF29A3A))) c.DrawPath(strip, orange);
        // Side walls and the centre line.
        using (var wall = Stroke(Hex(0x8A4512), Math.Max(2, nearHalf * 0.08f)))
        {
            c.DrawLine(near.X - nearHalf, near.Y, far.X - farHalf, far.Y, wall);
            c.DrawLine(near.X + nearHalf, near.Y, far.X + farHalf, far.Y, wall);
        }
        using (var dash = LockParts.Dashed(Stroke(new SKColor(255, 245, 220, 200), Math.Max(1.5f, nearHalf * 0.05f)), SKPathEffect.CreateDash(new[] { nearHalf * 0.3f, nearHalf * 0.22f }, 0)))
            c.DrawLine(near.X, near.Y, far.X, far.Y, dash);

        // The start ramp: a wedge rising towards the viewer.
        float rh = nearHalf * 0.5f;
        using var ramp = new SKPath();
        ramp.MoveTo(near.X - nearHalf * 1.05f, near.Y); ramp.LineTo(near.X + nearHalf * 1.05f, near.Y);
        ramp.LineTo(near.X + nearHalf * 1.1f, near.Y + rh); ramp.LineTo(near.X - nearHalf * 1.1f, near.Y + rh); ramp.Close();
        using (var rampFill = Vertical(near.Y, near.Y + rh, Hex(0xF6B25A), Hex(0xD97A20))) c.DrawPath(ramp, rampFill);
        using (var rl = Stroke(Hex(0x8A4512), Math.Max(2, nearHalf * 0.05f))) c.DrawPath(ramp, rl);
        using (var arrow = Fill(new SKColor(255, 255, 255, 220)))
        {
            using var a = new SKPath();
            a.MoveTo(near.X, near.Y + rh * 0.15f); a.LineTo(near.X + rh * 0.4f, near.Y + rh * 0.6f); a.LineTo(near.X - rh * 0.4f, near.Y + rh * 0.6f); a.Close();
            c.DrawPath(a, arrow);
        }

        // The curtain's floor switch: a small box with a round yellow push-button, facing the track.
        float s = farHalf * 1.6f;
        var box = new SKRect(far.X - s, far.Y - s * 1.2f, far.X + s, far.Y + s * 0.1f);
        using (var grey = Vertical(box.Top, box.Bottom, Hex(0x7D8690), Hex(0x4C535B))) c.DrawRoundRect(box, s * 0.2f, s * 0.2f, grey);
        using (var bl = Stroke(Hex(0x2A2F35), Math.Max(1, s * 0.08f))) c.DrawRoundRect(box, s * 0.2f, s * 0.2f, bl);
        using (var button = Fill(Hex(0xF2C62E))) c.DrawCircle(far.X, box.MidY, s * 0.42f, button);
        using (var btl = Stroke(Hex(0x8A6A10), Math.Max(1, s * 0.06f))) c.DrawCircle(far.X, box.MidY, s * 0.42f, btl);
        // A cable running from the switch up into the dark, towards the curtain's motor.
        using (var cable = Stroke(Hex(0x2A2F35), Math.Max(1.5f, s * 0.12f))) c.DrawLine(box.Right, box.MidY, box.Right + s * 2.5f, box.Top - s * 3, cable);
    }
}
