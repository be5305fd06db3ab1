using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The sunlight poster beside the right window: a sun, a mirror bouncing its ray down, and a solar panel
/// turned square-on to the ray, a green tick by it; a panel at a slant gets a smaller share (a faint ray, a cross).</summary>
public static class SunlightPoster
{
    public static void PaintPoster(SKCanvas c, SKRect r)
    {
        Shade.DropShadow(c, r, 4, r.Width * 0.02f, r.Width * 0.03f, r.Width * 0.025f, 80);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFF6D8), Hex(0xF6E3B0))) c.DrawRoundRect(r, 6, 6, paper);
        using (var edge = Stroke(Hex(0xC7A860), Math.Max(1.5f, r.Width * 0.008f))) c.DrawRoundRect(r, 6, 6, edge);
        float u = r.Width / 100f;
        var sun = new SKPoint(r.Left + u * 20, r.Top + u * 22);
        SolarControlBox.SunIcon(c, sun.X, sun.Y, u * 9);
        var mirror = new SKPoint(r.Left + u * 76, r.Top + u * 40);
        var panel = new SKPoint(r.Left + u * 36, r.Top + u * 105);
        using (var ray = Stroke(Hex(0xF0A020), u * 2.4f))
        {
            ray.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(sun.X + u * 10, sun.Y + u * 4, mirror.X - u * 3, mirror.Y - u * 2, ray);
            c.DrawLine(mirror.X - u * 3, mirror.Y + u * 2, panel.X + u * 4, panel.Y - u * 8, ray);
        }
        // The mirror, a short thick line set at the angle that sends the ray down.
        using (var glass = Stroke(Hex(0x7FB6DA), u * 3.5f)) { glass.StrokeCap = SKStrokeCap.Round; c.DrawLine(mirror.X - u * 2, mirror.Y - u * 9, mirror.X + u * 4, mirror.Y + u * 8, glass); }
        // The good panel, square-on to the ray.
        DrawPanel(c, panel, u * 26, 40, 1f);
        PlateText.Draw(c, "✓", panel.X + u * 26, panel.Y + u * 12, u * 16, Hex(0x2E9B45));
        // The poor one, slanting, in the same ray's light: a cross.
        var other = new SKPoint(r.Left + u * 36, r.Top + u * 150);
        using (var faint = Stroke(new SKColor(240, 160, 32, 110), u * 2f)) c.DrawLine(other.X + u * 30, other.Y - u * 24, other.X + u * 4, other.Y - u * 3, faint);
        DrawPanel(c, other, u * 26, -20, 0.55f);
        using (var cross = Stroke(Hex(0xC8553D), u * 2.6f))
        {
            cross.StrokeCap = SKStrokeCap.Round;
            float x = other.X + u * 26, y = other.Y + u * 6, k = u * 5;
            c.DrawLine(x - k, y - k, x + k, y + k, cross); c.DrawLine(x - k, y + k, x + k, y - k, cross);
        }
    }

    private static void DrawPanel(SKCanvas c, SKPoint centre, float size, float angle, float light)
    {
        c.Save();
        c.RotateDegrees(angle, centre.X, centre.Y);
        var r = new SKRect(centre.X - size / 2, centre.Y - size * 0.12f, centre.X + size / 2, centre.Y + size * 0.12f);
        using (var cells = Vertical(r.Top, r.Bottom, Glassware.Blend(Hex(0x1C2F5E), Hex(0x6FA0E0), light * 0.6f), Hex(0x1C2F5E))) c.DrawRect(r, cells);
        using (var frame = Stroke(Hex(0x8C96A0), size * 0.04f)) c.DrawRect(r, frame);
        c.Restore();
        using var post = Stroke(Hex(0x5E6670), size * 0.06f);
        c.DrawLine(centre.X, centre.Y + size * 0.1f, centre.X, centre.Y + size * 0.55f, post);
    }
}
