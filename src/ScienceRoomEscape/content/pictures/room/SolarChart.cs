/*
 * Paints the chart back to front: sheet, stars, Sun and orbits, then planets with their numbers,
 * and last the rods that cover the sheet's edges. Paint first enters a fitted 500×300 box, so its
 * coordinates are design units whatever the size of r, and it restores the canvas at the end. It
 * calls PaintPlanet for each body; that method scales its details from the radius it is given and
 * relies on no state from Paint, so it can also be called alone.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The solar-system wall chart (design box 500×300): the Sun at the left, eight orbits, each planet
/// drawn as on the solar control buttons, its orbit's number 1–8 beneath it.</summary>
public static class SolarChart
{
    public const float DesignW = 500, DesignH = 300;

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        var sheet = new SKRect(0, 10, DesignW, DesignH - 8);
        Shade.DropShadow(c, sheet, 3, 6, 8, 7, 80);
        BandedGradient.Vertical(c, sheet, Hex(0x14203A), Hex(0x22325A), 48);
        // The multiply-and-wrap steps scatter the stars the same way on each repaint. Their
        // centres stay within x 20–489 and y 22–281, inside the sheet, so they need no clip.
        using (var stars = Fill(new SKColor(255, 255, 255, 130)))
            for (int i = 0; i < 40; i++) c.DrawCircle(20 + (i * 97) % 470, 22 + (i * 53) % 260, i % 3 == 0 ? 1.6f : 1f, stars);
        c.Save();
        // The Sun's centre lies 40 units left of the sheet and the larger orbits run past its top
        // and bottom; the clip trims both. It must end before the rods, which overhang the sheet
        // by 6 units each side.
        c.ClipRect(sheet);
        var sun = new SKPoint(-40, 150);
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(sun, 130, new[] { Hex(0xFFF3A0), Hex(0xFFB22E), new SKColor(255, 140, 30, 0) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(sun, 130, glow);
        using (var body = Fill(Hex(0xFFC83A))) c.DrawCircle(sun, 78, body);
        // Where each orbit crosses the Sun's height, y = 150; the radius is that x plus 40. Keep
        // this array and sizes, the planets' radii, in the same order and eight long.
        float[] xs = { 78, 118, 160, 200, 256, 322, 390, 452 };
        using (var orbit = Stroke(new SKColor(255, 255, 255, 70), 1.5f))
            foreach (var x in xs) c.DrawCircle(sun, x - sun.X, orbit);
        c.Restore();
        float[] sizes = { 6, 9, 10, 8, 22, 18, 13, 13 };
        for (int i = 0; i < 8; i++)
        {
            // Neighbours alternate 14 units above and below the Sun's height. Planet 0 has orbit
            // radius 118, so at y = 136 its x is -40 + √(118² - 14²) ≈ 77.2, not 78.
            float y = 150 + (i % 2 == 0 ? -14 : 14);
            // Stay on the orbit: the planet sits where its circle passes at that height.
            float rad = xs[i] - sun.X, x = sun.X + MathF.Sqrt(rad * rad - (y - sun.Y) * (y - sun.Y));
            PaintPlanet(c, i, new SKPoint(x, y), sizes[i]);
            ChalkWriting.Print(c, (i + 1).ToString(), x, y + sizes[i] + 34, 24, Hex(0xF4F1E6), SKTextAlign.Center);
        }
        // The chart's wooden rods, top and bottom.
        foreach (var y in new[] { 4f, DesignH - 14 })
        {
            var rod = new SKRect(-6, y, DesignW + 6, y + 12);
            using (var wood = Vertical(rod.Top, rod.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(rod, 6, 6, wood);
            using (var line = Stroke(RoomColours.OakLine, 1.5f)) c.DrawRoundRect(rod, 6, 6, line);
        }
        c.RestoreToCount(saved);
    }

    /// <summary>Planet i from the Sun (0 Mercury … 7 Neptune) as a small lit sphere.</summary>
    public static void PaintPlanet(SKCanvas c, int i, SKPoint p, float rad)
    {
        var (light, dark) = i switch
        {
            0 => (Hex(0xC9C9C9), Hex(0x7E7E84)),
            1 => (Hex(0xFFF2C2), Hex(0xD9C27A)),
            2 => (Hex(0x6FD3C0), Hex(0x2A7FB8)),
            3 => (Hex(0xF07A52), Hex(0xB2361E)),
            4 => (Hex(0xF5C98E), Hex(0xC97B3A)),
            5 => (Hex(0xF3DEA2), Hex(0xC9A45C)),
            6 => (Hex(0xA8F0F4), Hex(0x4EC3D0)),
            _ => (Hex(0x6F8CF0), Hex(0x2A3FA8)),
        };
        // The ring's upper half goes down before the ball and its lower half after, so the ring
        // seems to pass round the planet.
        if (i == 5)
            using (var ringBack = Stroke(Hex(0xE6D3A0), rad * 0.22f)) c.DrawArc(new SKRect(p.X - rad * 2, p.Y - rad * 0.6f, p.X + rad * 2, p.Y + rad * 0.6f), 180, 180, false, ringBack);
        using (var ball = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(p.X - rad * 0.4f, p.Y - rad * 0.4f), rad * 1.6f, new[] { light, dark }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(p, rad, ball);
        if (i == 4)
        {
            c.Save();
            using var clip = new SKPath();
            clip.AddCircle(p.X, p.Y, rad);
            // The stripes span the full diameter, so without this clip their ends would stick out
            // of the disc.
            c.ClipPath(clip, antialias: true);
            using var stripe = Stroke(Hex(0xB0602A), rad * 0.16f);
            foreach (var k in new[] { -0.45f, -0.1f, 0.3f, 0.6f }) c.DrawLine(p.X - rad, p.Y + rad * k, p.X + rad, p.Y + rad * k, stripe);
            using var spot = Fill(Hex(0xD9472B));
            c.DrawOval(new SKRect(p.X + rad * 0.1f, p.Y + rad * 0.3f, p.X + rad * 0.5f, p.Y + rad * 0.5f), spot);
            c.Restore();
        }
        if (i == 2)
            using (var land = Fill(Hex(0x4FAE5A))) { c.DrawOval(new SKRect(p.X - rad * 0.6f, p.Y - rad * 0.5f, p.X, p.Y + rad * 0.1f), land); c.DrawOval(new SKRect(p.X + rad * 0.1f, p.Y, p.X + rad * 0.6f, p.Y + rad * 0.6f), land); }
        if (i == 5)
            using (var ringFront = Stroke(Hex(0xF0E2B8), rad * 0.22f)) c.DrawArc(new SKRect(p.X - rad * 2, p.Y - rad * 0.6f, p.X + rad * 2, p.Y + rad * 0.6f), 0, 180, false, ringFront);
        using (var line = Stroke(Glassware.Blend(dark, SKColors.Black, 0.4f), Math.Max(1, rad * 0.08f))) c.DrawCircle(p, rad, line);
    }
}
