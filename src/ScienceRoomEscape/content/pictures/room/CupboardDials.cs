/*
 * Paints round lock dials in two stages, so that a turning dial need not be painted whole.
 * PaintDial lays down the shadow, knob and grip marks, then calls PaintFace for the window, its
 * contents and the red pointer. PaintFace can also be called alone over a knob already painted,
 * and FaceArea gives the region it touches. The face callback decides what the window shows; Digit
 * and Text are helpers for lettering.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The round dials and push buttons of the cupboard locks: a steel knob with a bright window that
/// shows the dial's current face (a digit, a symbol, a picture or a colour).</summary>
public static class CupboardDials
{
    /// <summary>The knob and its window; <paramref name="face"/> paints into the window rectangle.</summary>
    public static void PaintDial(SKCanvas c, SKPoint centre, float radius, Action<SKCanvas, SKRect>? face, SKColor? window = null)
    {
        using (var sh = new SKPaint { IsAntialias = true, Color = RoomColours.ShadowInk.WithAlpha(80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.08f) })
            c.DrawCircle(centre.X + radius * 0.08f, centre.Y + radius * 0.12f, radius, sh);
        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(centre.X - radius, centre.Y - radius), new SKPoint(centre.X + radius, centre.Y + radius),
                new[] { Hex(0xEEF1F4), RoomColours.Steel, RoomColours.SteelDark }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(centre, radius, rim);
        using (var o = Stroke(Hex(0x3E454C), Math.Max(1, radius * 0.04f))) c.DrawCircle(centre, radius, o);
        using var grip = Stroke(RoomColours.SteelDark.WithAlpha(140), Math.Max(1, radius * 0.03f));
        for (int i = 0; i < 24; i++)
        {
            // Twenty-four marks, 15 degrees apart, all between 0.86 and 0.97 of the radius and so
            // outside the window, which ends at 0.74.
            float a = i * MathF.PI / 12;
            c.DrawLine(centre.X + MathF.Cos(a) * radius * 0.86f, centre.Y + MathF.Sin(a) * radius * 0.86f,
                centre.X + MathF.Cos(a) * radius * 0.97f, centre.Y + MathF.Sin(a) * radius * 0.97f, grip);
        }
        PaintFace(c, centre, radius, face, window);
    }

    /// <summary>Only the dial's window and face: what changes when the dial turns.</summary>
    public static void PaintFace(SKCanvas c, SKPoint centre, float radius, Action<SKCanvas, SKRect>? face, SKColor? window = null)
    {
        float w = radius * 0.74f;
        var win = new SKRect(centre.X - w, centre.Y - w, centre.X + w, centre.Y + w);
        using (var bg = Fill(window ?? Hex(0xFFFDF6))) c.DrawCircle(centre, w, bg);
        using (var inner = Stroke(Hex(0x5E6670), Math.Max(1, radius * 0.04f))) c.DrawCircle(centre, w, inner);
        if (face != null)
        {
            var f = win;
            // Shrinks the copy, not win, to 0.72 of the window's half-width. For radius 100 the
            // window reaches 74 and the face square about 53 each way, so its corners lie about 75
            // from the centre, on the window's outline. Nothing clips the callback.
            f.Inflate(-w * 0.28f, -w * 0.28f);
            face(c, f);
        }
        using var tick = Fill(Hex(0xD94A3A));
        using var t = new SKPath();
        // The pointer stands above the knob, its tip just off the rim at 1.02 radii and its base
        // at 1.2.
        t.MoveTo(centre.X, centre.Y - radius * 1.02f); t.LineTo(centre.X - radius * 0.1f, centre.Y - radius * 1.2f); t.LineTo(centre.X + radius * 0.1f, centre.Y - radius * 1.2f); t.Close();
        c.DrawPath(t, tick);
    }

    /// <summary>
    /// Bounds what PaintFace draws, with a little to spare: for radius 100 the pointer rises to 120
    /// and the area to 125, the window's outline reaches 76 and the area 80. Widen this if the
    /// window or pointer grows.
    /// </summary>
    public static SKRect FaceArea(SKPoint centre, float radius) => new(centre.X - radius * 0.8f, centre.Y - radius * 1.25f, centre.X + radius * 0.8f, centre.Y + radius * 0.8f);

    public static void Digit(SKCanvas c, SKRect r, int digit)
    {
        using var font = new SKFont(SKTypeface.Default, r.Height * 1.15f) { Embolden = true };
        using var ink = Fill(Hex(0x2B2F34));
        // The y given to DrawText is the baseline, so it is set below the middle to centre the
        // digit by eye.
        c.DrawText(digit.ToString(), r.MidX, r.MidY + r.Height * 0.42f, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// x is the middle of the text but y is its baseline, so callers centring it vertically must
    /// add their own drop, as Badge does with 0.45 of its radius.
    /// </summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKColor colour, bool bold = true)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = bold };
        using var ink = Fill(colour);
        c.DrawText(text, x, y, SKTextAlign.Center, font, ink);
    }

    /// <summary>A round number badge (①, ②, …) drawn as a ring with its digit.</summary>
    public static void Badge(SKCanvas c, SKPoint centre, float radius, int n, SKColor colour)
    {
        using (var f = Fill(SKColors.White)) c.DrawCircle(centre, radius, f);
        using (var o = Stroke(colour, radius * 0.14f)) c.DrawCircle(centre, radius, o);
        Text(c, n.ToString(), centre.X, centre.Y + radius * 0.45f, radius * 1.3f, colour);
    }
}
