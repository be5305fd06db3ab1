using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The red "live" lamp of the preparation-room circuit: a red dome on a steel base with a lightning mark,
/// dark when no current flows, glowing when it does. Paint it lit over the unlit one for the lamp's overlay.</summary>
public static class LiveLamp
{
    /// <summary>The area the lit lamp and its glow cover, for a lamp painted into r.</summary>
    public static SKRect GlowOf(SKRect r) { var g = r; g.Inflate(r.Width * 0.7f, r.Height * 0.7f); return g; }

    public static void PaintLiveLamp(SKCanvas c, SKRect r, bool lit)
    {
        float w = r.Width;
        var dome = new SKRect(r.Left + w * 0.12f, r.Top, r.Right - w * 0.12f, r.Top + r.Height * 0.7f);
        var baseR = new SKRect(r.Left, r.Top + r.Height * 0.62f, r.Right, r.Bottom);
        if (lit)
            using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(dome.MidX, dome.MidY), w * 1.2f, new[] { new SKColor(255, 70, 50, 150), new SKColor(255, 70, 50, 0) }, SKShaderTileMode.Clamp) })
                c.DrawCircle(dome.MidX, dome.MidY, w * 1.2f, glow);
        LockParts.ShadowBehind(c, baseR, w * 0.08f, w * 0.05f, w * 0.08f, w * 0.06f, 90);
        using (var steel = Vertical(baseR.Top, baseR.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(baseR, w * 0.08f, w * 0.08f, steel);
        using var line = Stroke(Hex(0x3E1410), Math.Max(1, w * 0.04f));
        var colours = lit ? new[] { Hex(0xFFD0C0), Hex(0xFF3B2A), Hex(0xD0180E) } : new[] { Hex(0xB05048), Hex(0x7A1E18), Hex(0x4E100C) };
        using (var red = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(dome.MidX - w * 0.12f, dome.Top + dome.Height * 0.35f), w * 0.6f, colours, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawArc(new SKRect(dome.Left, dome.Top, dome.Right, dome.Bottom + dome.Height * 0.6f), 180, 180, true, red);
        c.DrawArc(new SKRect(dome.Left, dome.Top, dome.Right, dome.Bottom + dome.Height * 0.6f), 180, 180, true, line);
        // Lightning mark on the base.
        using var bolt = new SKPath();
        float bx = baseR.MidX, by = baseR.MidY, bh = baseR.Height * 0.36f;
        bolt.MoveTo(bx + bh * 0.3f, by - bh); bolt.LineTo(bx - bh * 0.4f, by + bh * 0.1f); bolt.LineTo(bx, by + bh * 0.1f);
        bolt.LineTo(bx - bh * 0.3f, by + bh); bolt.LineTo(bx + bh * 0.4f, by - bh * 0.1f); bolt.LineTo(bx, by - bh * 0.1f); bolt.Close();
        using (var yellow = Fill(Hex(0xF2C62E))) c.DrawPath(bolt, yellow);
    }
}
