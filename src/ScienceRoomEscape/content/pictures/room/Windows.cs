using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The classroom's tall windows, the afternoon sky behind them and the sunbeams they let in.</summary>
public static class Windows
{
    /// <summary>A window seen face on: white frame, bright sky, clouds, tree tops, and glazing bars.</summary>
    public static void PaintWindow(SKCanvas c, SKRect r, int columns = 2, int rows = 4)
    {
        using (var frame = Vertical(r.Top, r.Bottom, Hex(0xFBF8F0), Hex(0xE9E2D2))) c.DrawRoundRect(r, 8, 8, frame);
        float f = Math.Max(6, Math.Min(r.Width, r.Height) * 0.07f);
        var glass = new SKRect(r.Left + f, r.Top + f, r.Right - f, r.Bottom - f);
        c.Save();
        c.ClipRect(glass);
        using (var sky = Vertical(glass.Top, glass.Bottom, Hex(0x7CC2EC), Hex(0xD3EEFA))) c.DrawRect(glass, sky);
        // A few small clouds drifting high in the sky, each a cluster of puffs.
        using (var cloud = Fill(new SKColor(255, 255, 255, 215)))
        {
            float puff = glass.Width * 0.16f;
            foreach (var (fx, fy) in new[] { (0.3f, 0.09f), (0.68f, 0.27f) })
            {
                float cx = glass.Left + glass.Width * fx, cy = glass.Top + glass.Height * fy;
                c.DrawCircle(cx - puff, cy + puff * 0.3f, puff * 0.8f, cloud);
                c.DrawCircle(cx, cy, puff, cloud);
                c.DrawCircle(cx + puff, cy + puff * 0.35f, puff * 0.7f, cloud);
            }
        }
        // The tops of the trees in the school yard.
        using (var trees = Vertical(glass.Bottom - glass.Height * 0.2f, glass.Bottom, Hex(0x8CCB74), Hex(0x5FA65A)))
        {
            float y = glass.Bottom - glass.Height * 0.12f, step = glass.Width / 3;
            for (int i = -1; i < 5; i++)
                c.DrawCircle(glass.Left + i * step * 0.9f, y + (i % 2) * glass.Height * 0.03f, step * 0.75f, trees);
        }
        // Glare across the panes.
        using (var glare = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom),
                new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0) },
                new[] { 0.1f, 0.3f, 0.45f, 0.6f }, SKShaderTileMode.Clamp),
        }) c.DrawRect(glass, glare);
        c.Restore();

        using (var bar = Fill(Hex(0xF6F2E8)))
        using (var barLine = Stroke(Hex(0xB7AD98), 1.5f))
        {
            for (int i = 1; i < columns; i++)
            {
                var b = new SKRect(glass.Left + glass.Width * i / columns - f * 0.4f, glass.Top, glass.Left + glass.Width * i / columns + f * 0.4f, glass.Bottom);
                c.DrawRect(b, bar); c.DrawRect(b, barLine);
            }
            for (int i = 1; i < rows; i++)
            {
                var b = new SKRect(glass.Left, glass.Top + glass.Height * i / rows - f * 0.3f, glass.Right, glass.Top + glass.Height * i / rows + f * 0.3f);
                c.DrawRect(b, bar); c.DrawRect(b, barLine);
            }
        }
        using (var inner = Stroke(Hex(0xB7AD98), 2)) c.DrawRect(glass, inner);
        using (var outer = Stroke(Hex(0x9A8E78), 3)) c.DrawRoundRect(r, 8, 8, outer);
    }

    /// <summary>A window on a side wall seen at an angle: the face-on window projected onto the given quad.</summary>
    public static void PaintWindowInQuad(SKCanvas c, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, int columns = 2, int rows = 4)
    {
        // Paint flat at about the size it shows, so the projection stays cheap; glazing bars keep their weight.
        float height = Math.Max(bl.Y - tl.Y, br.Y - tr.Y), width = Math.Max(tr.X - tl.X, br.X - bl.X);
        var flat = new SKRect(0, 0, Math.Max(width * 2, 60), height);
        c.Save();
        c.Concat(Perspective.RectToQuad(flat, tl, tr, br, bl));
        PaintWindow(c, flat, columns, rows);
        c.Restore();
    }

    /// <summary>A soft beam of sunlight entering between two points of a window edge, slanting down-right
    /// at the given angle and fading out over its length.</summary>
    public static void PaintSunbeam(SKCanvas c, SKPoint top, SKPoint bottom, float angleDegrees, float length, byte alpha)
    {
        float a = angleDegrees * MathF.PI / 180;
        var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        float spread = 1.25f;
        var mid = new SKPoint((top.X + bottom.X) / 2, (top.Y + bottom.Y) / 2);
        var far = new SKPoint(mid.X + dir.X * length, mid.Y + dir.Y * length);
        using var beam = new SKPath();
        beam.MoveTo(top);
        beam.LineTo(far.X + (top.X - mid.X) * spread, far.Y + (top.Y - mid.Y) * spread);
        beam.LineTo(far.X + (bottom.X - mid.X) * spread, far.Y + (bottom.Y - mid.Y) * spread);
        beam.LineTo(bottom);
        beam.Close();
        using var p = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Screen,
            Shader = SKShader.CreateLinearGradient(mid, far,
                new[] { RoomColours.Sunlight.WithAlpha(alpha), RoomColours.Sunlight.WithAlpha((byte)(alpha * 0.45f)), RoomColours.Sunlight.WithAlpha(0) },
                new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawPath(beam, p);
    }
}
