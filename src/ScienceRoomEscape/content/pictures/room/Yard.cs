/*
 * Draws an outdoor scene into whatever rectangle the caller gives, placing and sizing its shapes
 * as fractions of it. PaintYard works from back to front, sky, clouds, trees, field and track,
 * because later layers cover parts of earlier ones. It ends by handing PaintWeatherVane a box
 * within its own, unless vane is false. Neither method clips or keeps state, so some shapes pass
 * the edges of the rectangle they are given.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The school yard outside the windows: blue sky, a low line of trees, the green field with its
/// running track, and the weather vane on its pole.</summary>
public static class Yard
{
    public static void PaintYard(SKCanvas c, SKRect r, bool vane = true)
    {
        // Parts sky from field at 55% of the height: 550 for an r from 0 to 1000. Trees, track and
        // the vane's foot are placed from it.
        float horizon = r.Top + r.Height * 0.55f;
        FlatWash.Fill(c, new SKRect(r.Left, r.Top, r.Right, horizon), Hex(0x5FB2E8), Hex(0xCDEBFA));
        using (var cloud = Fill(new SKColor(255, 255, 255, 225)))
            foreach (var (fx, fy, s) in new[] { (0.25f, 0.15f, 1f), (0.75f, 0.28f, 0.7f) })
            {
                float cx = r.Left + r.Width * fx, cy = r.Top + r.Height * fy, p = r.Width * 0.07f * s;
                c.DrawCircle(cx - p, cy + p * 0.3f, p * 0.8f, cloud); c.DrawCircle(cx, cy, p, cloud); c.DrawCircle(cx + p, cy + p * 0.3f, p * 0.7f, cloud);
            }
        // The circles stand an eighth of the width apart with a radius of 0.08 of it, so
        // neighbours overlap into one line. The first and last are centred on r's edges and reach
        // outside. The field, filled next, hides their lower parts.
        using (var trees = Vertical(horizon - r.Height * 0.1f, horizon, Hex(0x7DBE6A), Hex(0x4F9A4E)))
            for (int i = 0; i < 9; i++) c.DrawCircle(r.Left + r.Width * i / 8f, horizon - r.Height * 0.01f, r.Width * 0.08f, trees);
        FlatWash.Fill(c, new SKRect(r.Left, horizon, r.Right, r.Bottom), Hex(0x8DD072), Hex(0x5CAE4E));
        using (var track = Stroke(new SKColor(232, 140, 90, 200), r.Height * 0.02f))
            c.DrawOval(new SKRect(r.Left + r.Width * 0.1f, horizon + r.Height * 0.08f, r.Right - r.Width * 0.1f, horizon + r.Height * 0.3f), track);
        using (var lines = Stroke(new SKColor(255, 255, 255, 120), Math.Max(1, r.Height * 0.004f)))
            c.DrawOval(new SKRect(r.Left + r.Width * 0.13f, horizon + r.Height * 0.1f, r.Right - r.Width * 0.13f, horizon + r.Height * 0.28f), lines);
        // The box ends below the horizon by 0.12 of the height, so the pole stands on the grass
        // while its arrow shows against the sky.
        if (vane) PaintWeatherVane(c, new SKRect(r.Left + r.Width * 0.62f, r.Top + r.Height * 0.22f, r.Left + r.Width * 0.86f, horizon + r.Height * 0.12f));
    }

    public static void PaintWeatherVane(SKCanvas c, SKRect r)
    {
        using var ink = Stroke(Hex(0x3A3F46), Math.Max(2, r.Width * 0.03f));
        ink.StrokeCap = SKStrokeCap.Round;
        // The arrow's height, a quarter of the way down to leave room for the bird. The bird is
        // sized by width, so a wide, low box would push it out of the top; at 100 by 200 the arrow
        // is at 50 and the bird's peak near 24.
        float top = r.Top + r.Height * 0.25f;
        c.DrawLine(r.MidX, top, r.MidX, r.Bottom, ink);
        c.DrawLine(r.Left + r.Width * 0.2f, top + r.Height * 0.12f, r.Right - r.Width * 0.2f, top + r.Height * 0.12f, ink);
        PlateText.Draw(c, "W", r.Left + r.Width * 0.1f, top + r.Height * 0.15f, r.Width * 0.14f, Hex(0x3A3F46));
        PlateText.Draw(c, "E", r.Right - r.Width * 0.1f, top + r.Height * 0.15f, r.Width * 0.14f, Hex(0x3A3F46));
        // The arrow swung round by the breeze, a little rooster riding on it.
        using var arrow = new SKPath();
        arrow.MoveTo(r.Left, top); arrow.LineTo(r.Left + r.Width * 0.18f, top - r.Height * 0.05f); arrow.LineTo(r.Left + r.Width * 0.18f, top + r.Height * 0.05f); arrow.Close();
        using var fill = Fill(Hex(0x3A3F46));
        c.DrawPath(arrow, fill);
        c.DrawLine(r.Left + r.Width * 0.15f, top, r.Right, top, ink);
        using var tail = new SKPath();
        tail.MoveTo(r.Right, top); tail.LineTo(r.Right + r.Width * 0.05f, top - r.Height * 0.08f); tail.LineTo(r.Right - r.Width * 0.15f, top - r.Height * 0.08f); tail.LineTo(r.Right - r.Width * 0.2f, top); tail.Close();
        c.DrawPath(tail, fill);
        using var bird = new SKPath();
        float bx = r.MidX, by = top - r.Height * 0.02f, s = r.Width * 0.14f;
        bird.MoveTo(bx - s, by); bird.QuadTo(bx - s, by - s * 1.2f, bx, by - s); bird.LineTo(bx + s * 0.3f, by - s * 1.6f);
        bird.LineTo(bx + s * 0.6f, by - s * 0.9f); bird.QuadTo(bx + s, by - s * 0.3f, bx + s * 0.6f, by); bird.Close();
        c.DrawPath(bird, fill);
    }
}
