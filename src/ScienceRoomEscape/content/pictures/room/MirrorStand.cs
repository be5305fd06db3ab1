using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The mirror stand on the right window's sill: a round foot, a short post and a tilting brass clip
/// ring turned to the sun. With the mirror in, the ring holds the bright glass, its rim engraved ☆ △ ○.</summary>
public static class MirrorStand
{
    /// <summary>The clip ring of a stand painted into r (design 200 × 300).</summary>
    public static SKRect Ring(SKRect r) => new(r.Left + r.Width * 0.08f, r.Top, r.Right - r.Width * 0.08f, r.Top + r.Width * 0.84f);

    public static void PaintStand(SKCanvas c, SKRect r, bool mirror)
    {
        var ring = Ring(r);
        float w = r.Width;
        var foot = new SKRect(r.Left + w * 0.15f, r.Bottom - w * 0.14f, r.Right - w * 0.15f, r.Bottom);
        Shade.GroundShadow(c, foot.Left, foot.Right, r.Bottom, 70);
        using (var brassV = Vertical(foot.Top, foot.Bottom, Hex(0xE2C15A), Hex(0x8C6A14))) c.DrawOval(foot, brassV);
        var post = new SKRect(r.MidX - w * 0.045f, ring.Bottom - w * 0.1f, r.MidX + w * 0.045f, foot.MidY);
        using (var brass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(post.Left, 0), new SKPoint(post.Right, 0),
            new[] { Hex(0xF3DA7A), Hex(0xC9A227), Hex(0x7A5E10) }, SKShaderTileMode.Clamp) })
            c.DrawRect(post, brass);
        // The fork that lets the ring tilt.
        using (var fork = Stroke(Hex(0x9C7A16), w * 0.05f))
        {
            fork.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(r.MidX, ring.Bottom - w * 0.05f, ring.Left + w * 0.04f, ring.MidY + w * 0.1f, fork);
            c.DrawLine(r.MidX, ring.Bottom - w * 0.05f, ring.Right - w * 0.04f, ring.MidY + w * 0.1f, fork);
        }
        // The ring, seen a little edge-on because it is tilted towards the window.
        var oval = new SKRect(ring.Left, ring.Top + ring.Height * 0.08f, ring.Right, ring.Bottom - ring.Height * 0.08f);
        if (mirror)
        {
            using var glass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(oval.Left, oval.Top), new SKPoint(oval.Right, oval.Bottom),
                new[] { Hex(0xFFFFFF), Hex(0xCFEAF8), Hex(0x9CCBE8), Hex(0xE8F6FD) }, new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp) };
            c.DrawOval(oval, glass);
            using var glint = Stroke(new SKColor(255, 255, 255, 220), w * 0.03f);
            glint.StrokeCap = SKStrokeCap.Round;
            c.DrawArc(new SKRect(oval.Left + oval.Width * 0.2f, oval.Top + oval.Height * 0.2f, oval.Right - oval.Width * 0.2f, oval.Bottom - oval.Height * 0.2f), 200, 60, false, glint);
        }
        using (var rim = Stroke(Hex(0xC9A227), w * 0.09f)) c.DrawOval(oval, rim);
        using (var rimLine = Stroke(Hex(0x7A5E10), Math.Max(1, w * 0.012f)))
        {
            var outer = oval; outer.Inflate(w * 0.045f, w * 0.045f); c.DrawOval(outer, rimLine);
            var inner = oval; inner.Inflate(-w * 0.045f, -w * 0.045f); c.DrawOval(inner, rimLine);
        }
        if (mirror)
        {
            // The engraving on the rim, read from the top going clockwise.
            float size = w * 0.11f;
            var ink = Hex(0x3A2A04);
            // Left to right over the top of the rim: star, triangle, circle.
            foreach (var (mark, deg) in new[] { ("☆", 232f), ("△", 270f), ("○", 308f) })
            {
                float t = deg * MathF.PI / 180;
                float x = oval.MidX + MathF.Cos(t) * oval.Width / 2, y = oval.MidY + MathF.Sin(t) * oval.Height / 2;
                PlateText.Draw(c, mark, x, y + size * 0.36f, size, ink);
            }
        }
        else
        {
            // The empty clip's three little claws.
            using var claw = Fill(Hex(0x9C7A16));
            foreach (var a in new[] { -90f, 30f, 150f })
            {
                float t = a * MathF.PI / 180;
                c.DrawCircle(oval.MidX + MathF.Cos(t) * oval.Width * 0.45f, oval.MidY + MathF.Sin(t) * oval.Height * 0.45f, w * 0.03f, claw);
            }
        }
    }

    /// <summary>The reflected sunbeam leaving the mirror, sloping down to the left towards the panel.</summary>
    public static void PaintReflectedBeam(SKCanvas c, SKPoint from, SKPoint to, float width, byte alpha = 150)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / len, ny = dx / len;
        using var beam = new SKPath();
        beam.MoveTo(from.X + nx * width * 0.35f, from.Y + ny * width * 0.35f);
        beam.LineTo(to.X + nx * width * 0.6f, to.Y + ny * width * 0.6f);
        beam.LineTo(to.X - nx * width * 0.6f, to.Y - ny * width * 0.6f);
        beam.LineTo(from.X - nx * width * 0.35f, from.Y - ny * width * 0.35f);
        beam.Close();
        using var p = new SKPaint
        {
            IsAntialias = true, BlendMode = SKBlendMode.Screen,
            Shader = SKShader.CreateLinearGradient(from, to, new[] { new SKColor(255, 250, 200, alpha), new SKColor(255, 236, 150, (byte)(alpha * 0.7f)) }, SKShaderTileMode.Clamp),
        };
        c.DrawPath(beam, p);
        using var core = Stroke(new SKColor(255, 255, 235, alpha), width * 0.12f);
        core.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(from, to, core);
        using var spot = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Shader = SKShader.CreateRadialGradient(to, width * 0.9f,
            new[] { new SKColor(255, 250, 210, alpha), new SKColor(255, 250, 210, 0) }, SKShaderTileMode.Clamp) };
        c.DrawCircle(to, width * 0.9f, spot);
    }
}
