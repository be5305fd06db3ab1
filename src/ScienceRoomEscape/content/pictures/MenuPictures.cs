using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>The stage menu's own pictures: the two looks of a sound switch, the speaker and note badges beside
/// them, and the frame round the report's text field. Its cards and buttons are the title's, its close
/// control the item zoom's.</summary>
public static class MenuPictures
{
    public const string SwitchOn = "ui/switch-on", SwitchOff = "ui/switch-off",
        SoundIcon = "ui/icon-sound", MusicIcon = "ui/icon-music", TextField = "ui/text-field";

    private static readonly SKColor Ink = Hex(0x4A3F33), InkLight = Hex(0x7A6A55);

    public static void Register()
    {
        PictureLibrary.Register(SwitchOn, (c, w, h) => Switch(c, w, h, on: true));
        PictureLibrary.Register(SwitchOff, (c, w, h) => Switch(c, w, h, on: false));
        PictureLibrary.Register(SoundIcon, (c, w, h) => Badge(c, w, h, Speaker));
        PictureLibrary.Register(MusicIcon, (c, w, h) => Badge(c, w, h, Note));
        PictureLibrary.Register(TextField, PaintTextField);
    }

    /// <summary>The frame round a text field, a little sunk into the card: a cream rim, a white face that the
    /// field's own white meets 10 units in, and a soft shadow along the face's top edge.</summary>
    private static void PaintTextField(SKCanvas c, float w, float h)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        using (var face = Vertical(r.Top, r.Bottom, Hex(0xF4EEE2), Hex(0xFFFFFF))) c.DrawRoundRect(r, 14, 14, face);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(r, 14, 14);
            c.ClipPath(clip, antialias: true);
        }
        using (var inner = new SKPaint { IsAntialias = true, Color = new SKColor(60, 45, 25, 60), Style = SKPaintStyle.Stroke, StrokeWidth = 10,
                   MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) })
            c.DrawRoundRect(new SKRect(r.Left - 2, r.Top + 2, r.Right + 2, r.Bottom + 8), 16, 16, inner);
        c.Restore();
        using (var line = Stroke(Hex(0xC2A878), 4)) c.DrawRoundRect(r, 14, 14, line);
    }

    /// <summary>A round badge in the card's warm tones, lit from the upper left, with a symbol inked on it.</summary>
    private static void Badge(SKCanvas c, float w, float h, Action<SKCanvas, float, float> symbol)
    {
        float cx = w / 2 - 2, cy = h / 2 - 3, radius = Math.Min(w, h) / 2 - 7;
        using (var sh = new SKPaint { IsAntialias = true, Color = new SKColor(40, 30, 20, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
            c.DrawCircle(cx + 2, cy + 4, radius, sh);
        using (var face = new SKPaint
               {
                   IsAntialias = true,
                   Shader = SKShader.CreateRadialGradient(new SKPoint(cx - radius * 0.4f, cy - radius * 0.45f), radius * 1.6f,
                       new[] { Hex(0xFFF6E2), Hex(0xF0DDB6), Hex(0xDCC08E) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
               })
            c.DrawCircle(cx, cy, radius, face);
        using (var rim = Stroke(Hex(0xA88A5C), 3)) c.DrawCircle(cx, cy, radius, rim);
        c.Save();
        c.Translate(cx - w / 2, cy - h / 2);
        c.Scale(0.72f, 0.72f, w / 2, h / 2);
        symbol(c, w, h);
        c.Restore();
    }

    /// <summary>A slide switch: a green track with the knob on the right when on, a grey one with the knob on
    /// the left when off, so the state reads by position as well as by colour.</summary>
    private static void Switch(SKCanvas c, float w, float h, bool on)
    {
        var track = new SKRect(6, 6, w - 12, h - 14);
        float radius = track.Height / 2;
        Card(c, track, radius, on ? Hex(0x6CC473) : Hex(0xD9D2C3), on ? Hex(0x3E9A4D) : Hex(0xB9B0A0),
            on ? Hex(0x23602E) : Hex(0x8A8170), 6);
        using (var inset = Stroke(new SKColor(0, 0, 0, 40), 4)) c.DrawRoundRect(Inflate(track, -4), radius - 4, radius - 4, inset);
        float knobR = radius - 9;
        float kx = on ? track.Right - radius : track.Left + radius;
        using (var sh = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            c.DrawCircle(kx + 2, track.MidY + 4, knobR, sh);
        using (var knob = Vertical(track.MidY - knobR, track.MidY + knobR, Hex(0xFFFFFF), Hex(0xEDE6D8))) c.DrawCircle(kx, track.MidY, knobR, knob);
        using (var rim = Stroke(on ? Hex(0x2E7A3B) : Hex(0x8A8170), 3)) c.DrawCircle(kx, track.MidY, knobR, rim);
    }

    private static SKRect Inflate(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);

    /// <summary>A speaker with two sound waves.</summary>
    private static void Speaker(SKCanvas c, float w, float h)
    {
        float s = Math.Min(w, h) / 100f, cx = w / 2, cy = h / 2;
        using var body = new SKPath();
        body.MoveTo(cx - 34 * s, cy - 14 * s);
        body.LineTo(cx - 18 * s, cy - 14 * s);
        body.LineTo(cx + 2 * s, cy - 32 * s);
        body.LineTo(cx + 2 * s, cy + 32 * s);
        body.LineTo(cx - 18 * s, cy + 14 * s);
        body.LineTo(cx - 34 * s, cy + 14 * s);
        body.Close();
        using (var f = Vertical(cy - 32 * s, cy + 32 * s, InkLight, Ink)) c.DrawPath(body, f);
        using var wave = Stroke(Ink, 6 * s);
        wave.StrokeCap = SKStrokeCap.Round;
        c.DrawArc(new SKRect(cx - 8 * s, cy - 18 * s, cx + 28 * s, cy + 18 * s), -50, 100, false, wave);
        c.DrawArc(new SKRect(cx - 12 * s, cy - 32 * s, cx + 44 * s, cy + 32 * s), -50, 100, false, wave);
    }

    /// <summary>Two joined quavers.</summary>
    private static void Note(SKCanvas c, float w, float h)
    {
        float s = Math.Min(w, h) / 100f, cx = w / 2, cy = h / 2;
        using var ink = Vertical(cy - 40 * s, cy + 34 * s, InkLight, Ink);
        c.Save();
        c.Translate(cx, cy);
        DrawHead(c, -20 * s, 24 * s, s, ink);
        DrawHead(c, 22 * s, 16 * s, s, ink);
        c.Restore();
        using var stem = Stroke(Ink, 6 * s);
        c.DrawLine(cx - 8 * s, cy + 22 * s, cx - 8 * s, cy - 30 * s, stem);
        c.DrawLine(cx + 34 * s, cy + 14 * s, cx + 34 * s, cy - 38 * s, stem);
        using var beam = new SKPath();
        beam.MoveTo(cx - 11 * s, cy - 30 * s);
        beam.LineTo(cx + 37 * s, cy - 40 * s);
        beam.LineTo(cx + 37 * s, cy - 26 * s);
        beam.LineTo(cx - 11 * s, cy - 16 * s);
        beam.Close();
        c.DrawPath(beam, ink);
    }

    private static void DrawHead(SKCanvas c, float x, float y, float s, SKPaint ink)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(-20);
        c.DrawOval(0, 0, 14 * s, 10 * s, ink);
        c.Restore();
    }
}
