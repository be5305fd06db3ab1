/*
 * Draws the round view through an eyepiece, sized from the target rectangle alone. The radius and
 * centre are worked out first and every later position and size is a fraction of that radius, so
 * the picture keeps its proportions at any size. The chip details are drawn under a circular clip,
 * which is lifted before the darkened rim goes over everything.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The view down the microscope: a round bright field in the dark, and on it, huge, the chip's
/// micro-engraving: the flame sign and the digits 7 2 5.</summary>
public static class MicroscopeField
{
    public static void PaintField(SKCanvas c, SKRect r)
    {
        using (var dark = Fill(Hex(0x0C0D10))) c.DrawRect(r, dark);
        // The circle spans 92% of the shorter side: in a 200 × 300 rectangle the radius is 92,
        // leaving 8 of darkness at left and right.
        float rad = Math.Min(r.Width, r.Height) * 0.46f;
        float cx = r.MidX, cy = r.MidY;
        using (var field = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(cx - rad * 0.15f, cy - rad * 0.15f), rad * 1.05f, new[] { Hex(0xFFFDF2), Hex(0xF4EAD0), Hex(0xC8B48A) }, new[] { 0f, 0.75f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawCircle(cx, cy, rad, field);
        c.Save();
        using (var clip = new SKPath()) { clip.AddCircle(cx, cy, rad); c.ClipPath(clip, antialias: true); }
        // The chip's edge crossing the field and a couple of dust specks.
        using (var edge = Stroke(new SKColor(90, 130, 160, 120), rad * 0.02f)) c.DrawLine(cx - rad, cy + rad * 0.78f, cx + rad, cy + rad * 0.7f, edge);
        // The tint ends at 0.74 of the radius, midway between the edge line's ends at 0.78 and
        // 0.7; its square corners rely on the clip.
        using (var tint = Fill(new SKColor(180, 215, 240, 50))) c.DrawRect(new SKRect(cx - rad, cy - rad, cx + rad, cy + rad * 0.74f), tint);
        using (var speck = Fill(new SKColor(120, 110, 90, 90))) { c.DrawCircle(cx + rad * 0.6f, cy - rad * 0.5f, rad * 0.025f, speck); c.DrawCircle(cx - rad * 0.7f, cy + rad * 0.3f, rad * 0.018f, speck); }
        FlameSign.PaintFlameSign(c, new SKRect(cx - rad * 0.32f, cy - rad * 0.78f, cx + rad * 0.32f, cy - rad * 0.14f), engraved: true);
        LockParts.Label(c, "7 2 5", cx, cy + rad * 0.42f, rad * 0.46f, Hex(0x2A3A4A));
        c.Restore();
        // Clear out to 82% of the radius, then darkening to the rim; coming last, it shades the
        // chip as well as the background.
        using (var vignette = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rad, new[] { new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 150) }, new[] { 0f, 0.82f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawCircle(cx, cy, rad, vignette);
    }
}
