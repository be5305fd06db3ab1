/*
 * Paints the brass-rimmed hand mirror from the handle upwards: collar, rim, glass, then the
 * engraving. The engraving is drawn whether or not the mirror is cloudy; limescale is laid over it
 * afterwards, so the order of those steps is what hides it. HandMirror uses Crust both for the
 * glass and for the three patches on the rim, each time inside a clip because the blotches can
 * stray past their disc.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The hand mirror with its brass rim. Washed, the rim shows its engraving ☆ △ ○ (left to right over
/// the top); cloudy, a milky limescale crust covers the glass and hides the engraving.</summary>
public static class Mirrors
{
    public static void HandMirror(SKCanvas c, SKRect r, ItemLook look, bool cloudy)
    {
        int saved = Enter(c, r, look, 220, 330);
        // The rim lies between the radii 74 and 104, so its middle is at 89. The circle reaches
        // down to y = 214 and, being painted later, overlaps the handle and collar, which start at
        // 200 and 196.
        const float cx = 110, cy = 110, outer = 104, inner = 74;

        // Handle: turned wood with a brass collar.
        using (var wood = Linear(92, 0, 128, 0, Hex(0xB07A48), Hex(0x8A5A30), Hex(0x6E4424)))
            c.DrawRoundRect(new SKRect(93, 200, 127, 326), 16, 16, wood);
        using (var wl = Stroke(Hex(0x4E2E14), 2.5f)) c.DrawRoundRect(new SKRect(93, 200, 127, 326), 16, 16, wl);
        using (var collar = Linear(88, 0, 132, 0, Hex(0xF2D57A), Hex(0xC9A227), Hex(0x8E6F12)))
            c.DrawRoundRect(new SKRect(88, 196, 132, 222), 6, 6, collar);

        // Rim: a brass ring lit from the upper left.
        using (var brass = Linear(cx - outer, cy - outer, cx + outer, cy + outer, Hex(0xFBE7A2), Hex(0xD7B040), Hex(0xA07C18)))
            c.DrawCircle(cx, cy, outer, brass);
        using (var ol = Stroke(Hex(0x6E5410), 3)) c.DrawCircle(cx, cy, outer, ol);
        // One unit outside the glass, so that the glass painted next covers only the inner edge of
        // this line.
        using (var innerLine = Stroke(Hex(0x8E6F12), 3)) c.DrawCircle(cx, cy, inner + 1, innerLine);

        // Glass: cool silver with two diagonal glints.
        using (var glass = Linear(cx - inner, cy - inner, cx + inner, cy + inner, Hex(0xF4FAFF), Hex(0xB9D3E6), Hex(0x8FB2CC)))
            c.DrawCircle(cx, cy, inner, glass);
        c.Save();
        // Both the glints and the crust run past the glass edge and are cut to the circle here.
        using (var clip = new SKPath()) { clip.AddCircle(cx, cy, inner); c.ClipPath(clip, antialias: true); }
        using (var glint = Stroke(new SKColor(255, 255, 255, 170), 14))
        {
            c.DrawLine(cx - 80, cy + 10, cx + 10, cy - 80, glint);
            // The same paint is reused, thinner, for the second glint.
            glint.StrokeWidth = 6;
            c.DrawLine(cx - 60, cy + 44, cx + 44, cy - 60, glint);
        }
        // A radius 5% larger than the glass makes the haze reach the edge everywhere once clipped.
        if (cloudy) Crust(c, cx, cy, inner * 1.05f, 46, 11);
        c.Restore();

        // Gives radius 89, the middle of the rim. The crust patches below repeat that number and
        // the same three angles, so a change to one must be made to the other or the symbols will
        // show.
        Engraving(c, cx, cy, (outer + inner) / 2);
        if (cloudy)
        {
            // The crust creeps over the rim where the engraving is.
            c.Save();
            using (var ring = new SKPath())
            {
                // Patches of radius 26 centred at 89 would reach 115, beyond the rim; clipping at
                // 102 also keeps them off the outer outline.
                ring.AddCircle(cx, cy, outer - 2);
                c.ClipPath(ring, antialias: true);
            }
            foreach (var deg in new[] { -130f, -90f, -50f })
            {
                // Canvas y grows downwards, so negative angles point to the top: -130 degrees
                // lands at about (53, 42), -90 at (110, 21) and -50 at (167, 42).
                double a = deg * Math.PI / 180;
                // Each patch gets its own seed (130, 90, 50) and a haze of 235 in place of the
                // default 150, dense enough to cover the cut lines.
                Crust(c, cx + (float)Math.Cos(a) * 89, cy + (float)Math.Sin(a) * 89, 26, 14, (int)-deg, 235);
            }
            c.Restore();
        }
        c.RestoreToCount(saved);
    }

    // The three symbols cut into the top of the rim, left to right: star, triangle, circle.
    private static void Engraving(SKCanvas c, float cx, float cy, float radius)
    {
        var places = new[] { -130f, -90f, -50f }.Select(d =>
            new SKPoint(cx + (float)Math.Cos(d * Math.PI / 180) * radius, cy + (float)Math.Sin(d * Math.PI / 180) * radius)).ToArray();
        using var cut = Line(Hex(0x5A430A), 3.5f);
        using var lit = Line(new SKColor(255, 246, 200, 200), 2f);
        // The first pass draws the dark cut; the second repeats it thinner and lighter, 1.4 units
        // right and down, so the lower-right edge seems to catch the light.
        for (int pass = 0; pass < 2; pass++)
        {
            var p = pass == 0 ? cut : lit;
            float o = pass == 0 ? 0 : 1.4f;
            using (var star = Star(places[0].X + o, places[0].Y + o, 11)) c.DrawPath(star, p);
            using (var tri = new SKPath())
            {
                float x = places[1].X + o, y = places[1].Y + o;
                tri.MoveTo(x, y - 10); tri.LineTo(x + 10, y + 8); tri.LineTo(x - 10, y + 8); tri.Close();
                c.DrawPath(tri, p);
            }
            c.DrawCircle(places[2].X + o, places[2].Y + o, 8.5f, p);
        }
    }

    // Milky limescale: overlapping soft white blotches.
    private static void Crust(SKCanvas c, float cx, float cy, float radius, int count, int seed, byte haziness = 150)
    {
        using var haze = new SKPaint { IsAntialias = true, Color = new SKColor(240, 238, 228, haziness) };
        c.DrawCircle(cx, cy, radius, haze);
        using var blotch = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(252, 250, 244, 190),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.05f),
        };
        using var speck = new SKPaint { IsAntialias = true, Color = new SKColor(214, 206, 186, 160) };
        foreach (var (x, y, t) in Scatter(count, seed))
        {
            // With x and y from 0 to 1, blotch centres spread 0.9 of the radius each way, so those
            // near the corners fall outside the haze disc.
            float px = cx + (x - 0.5f) * radius * 1.8f, py = cy + (y - 0.5f) * radius * 1.8f;
            c.DrawCircle(px, py, radius * (0.08f + t * 0.16f), blotch);
            // Specks go only on the larger blotches, since t also sets the blotch size.
            if (t > 0.6f) c.DrawCircle(px + 3, py + 2, radius * 0.03f, speck);
        }
    }
}
