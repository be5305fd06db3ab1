/*
 * Paints one planet as a shaded disc around a given centre, with every size a fraction of the
 * radius so that it works small or large. The order of painting gives the depth: the far half of
 * the ring, the body, the surface marks clipped to the disc, the outline, then the near half of
 * the ring. Planets without marks of their own differ only in colour.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The eight planets as small discs, each with its one telling look (Saturn's ring, Jupiter's bands),
/// the same on the solar control box's buttons and on the chart of the solar system. 1 is Mercury … 8 Neptune.</summary>
public static class PlanetDiscs
{
    public static readonly SKColor[] Colours =
    {
        Hex(0x9C9C9C), Hex(0xEDD9A3), Hex(0x2F8CC9), Hex(0xC8553D), Hex(0xE0A060), Hex(0xD9BE7E), Hex(0x7FDCE6), Hex(0x2E4FB8),
    };

    public static void PaintPlanet(SKCanvas c, float cx, float cy, float rad, int planet)
    {
        // Planet numbers start at 1, so a value outside 1 to 8 throws here before anything is
        // drawn.
        var colour = Colours[planet - 1];
        if (planet == 6)
        {
            using var back = Stroke(Hex(0xB89A5C), rad * 0.22f);
            // Arc angles run clockwise from the right, so 180 + 180 is the upper half, which the
            // body then partly hides. The ring reaches 1.75 radii to each side, well outside the
            // disc.
            c.DrawArc(new SKRect(cx - rad * 1.75f, cy - rad * 0.5f, cx + rad * 1.75f, cy + rad * 0.5f), 180, 180, false, back);
        }
        using (var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - rad * 0.35f, cy - rad * 0.35f), rad * 1.5f,
                new[] { Glassware.Blend(colour, SKColors.White, 0.45f), colour, Glassware.Blend(colour, SKColors.Black, 0.35f) },
                new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, rad, body);
        // The bands are plain rectangles as wide as the disc, so the clip is what gives them round
        // ends. It is lifted before the outline, whose outer half would otherwise be cut off.
        c.Save();
        using (var clip = new SKPath()) { clip.AddCircle(cx, cy, rad); c.ClipPath(clip, antialias: true); }
        if (planet == 3)
            using (var land = Fill(Hex(0x4FAE5A)))
            {
                c.DrawOval(cx - rad * 0.35f, cy - rad * 0.2f, rad * 0.35f, rad * 0.45f, land);
                c.DrawOval(cx + rad * 0.45f, cy + rad * 0.3f, rad * 0.3f, rad * 0.25f, land);
            }
        if (planet == 5)
            using (var band = Fill(Hex(0xA8582E)))
                foreach (var y in new[] { -0.45f, -0.1f, 0.3f })
                    c.DrawRect(cx - rad, cy + rad * y, rad * 2, rad * 0.16f, band);
        if (planet == 1)
            using (var crater = Fill(Hex(0x7C7C7C)))
            {
                c.DrawCircle(cx - rad * 0.3f, cy + rad * 0.2f, rad * 0.18f, crater);
                c.DrawCircle(cx + rad * 0.35f, cy - rad * 0.25f, rad * 0.12f, crater);
            }
        c.Restore();
        // The width follows the radius but never drops below 1.5, which is reached at a radius of
        // 25.
        using (var line = Stroke(Glassware.Blend(colour, SKColors.Black, 0.5f), Math.Max(1.5f, rad * 0.06f))) c.DrawCircle(cx, cy, rad, line);
        if (planet == 6)
        {
            using var front = Stroke(Hex(0xE8D29A), rad * 0.22f);
            c.DrawArc(new SKRect(cx - rad * 1.75f, cy - rad * 0.5f, cx + rad * 1.75f, cy + rad * 0.5f), 0, 180, false, front);
        }
    }
}
