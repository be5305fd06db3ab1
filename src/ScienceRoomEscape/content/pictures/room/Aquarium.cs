/*
 * Draws a fish tank in layers, either whole or as separate overlays. Paint maps the 780 × 460
 * design onto the glass and stacks water, bed, fish, crumbs and glare, then frames the result.
 * PaintFish and PaintCrumbsOnly repeat the same mapping, so what they add to a tank already
 * painted lands exactly where Paint would have put it. PaintLid works outside that mapping because
 * the lid rises above the glass. No state is kept between calls, and each method that changes the
 * canvas restores it.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The fish tank's glass front and what is behind it, in a design of 780 × 460 fitted exactly to the
/// glass rectangle: dark glass, or lit water with green weeds and stones, the fish, the carme crumbs.
/// The lid with the lamp sits on top, just above the glass.</summary>
public static class Aquarium
{
    public const float W = 780, H = 460;

    /// <summary>
    /// Draws in the canvas's own units, with k turning design units into them by width alone, so
    /// the lid's thickness follows the glass's width and not its height. At a glass width of 390, k
    /// is 0.5 and the 38-unit lid is 19 high, 2 of them overlapping the glass.
    /// </summary>
    public static void PaintLid(SKCanvas c, SKRect glass, bool lit)
    {
        float k = glass.Width / W;
        var lid = new SKRect(glass.Left - 10 * k, glass.Top - 34 * k, glass.Right + 10 * k, glass.Top + 4 * k);
        using (var p = Vertical(lid.Top, lid.Bottom, Hex(0x5A616A), Hex(0x2E3338))) c.DrawRoundRect(lid, 8 * k, 8 * k, p);
        using (var o = Stroke(Hex(0x1E2226), Math.Max(1, 2 * k))) c.DrawRoundRect(lid, 8 * k, 8 * k, o);
        var lamp = new SKRect(glass.MidX - 160 * k, lid.Bottom - 10 * k, glass.MidX + 160 * k, lid.Bottom - 2 * k);
        using (var l = Fill(lit ? Hex(0xFFF6C8) : Hex(0x6E747B))) c.DrawRoundRect(lamp, 3 * k, 3 * k, l);
    }

    /// <summary>
    /// Crumbs is the feeding stage: 0 or less paints none, 1 to 3 are the stages PaintCrumbs
    /// describes. Fish appear whether or not the lamp is lit.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect glass, bool lit, bool fish = false, int crumbs = 0)
    {
        c.Save();
        // The clip comes before the transform because glass is given in the canvas's units. It
        // also cuts off whatever runs past the design's edges.
        c.ClipRect(glass);
        c.Translate(glass.Left, glass.Top);
        // The two axes scale separately, so glass of another shape than 780 : 460 stretches the
        // picture instead of leaving a margin.
        c.Scale(glass.Width / W, glass.Height / H);
        if (lit) LitWater(c); else DarkWater(c);
        if (fish) PaintFishOnly(c);
        if (crumbs > 0) PaintCrumbs(c, crumbs);
        // Two slanted streaks of glare on the front glass, from the light on the upper left.
        using (var glare = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 34) })
            foreach (var (x, w) in new[] { (90f, 90f), (24f, 36f) })
            {
                using var streak = new SKPath();
                streak.MoveTo(x, 0); streak.LineTo(x + w, 0); streak.LineTo(x + w + 200, H); streak.LineTo(x + 200, H); streak.Close();
                c.DrawPath(streak, glare);
            }
        c.Restore();
        float k = glass.Width / W;
        // The frame waits until the clip is gone, because half of its stroke lies outside the
        // glass. Its width is 10 design units but at least 2, so it survives at small sizes: k =
        // 0.1 would give 1 and is raised to 2.
        using (var frame = Stroke(Hex(0x2E3338), Math.Max(2, 10 * k))) c.DrawRect(glass, frame);
    }

    private static void DarkWater(SKCanvas c)
    {
        ColourBands.Vertical(c, new SKRect(0, 0, W, H), Hex(0x32464F), Hex(0x1D2A30), 40);
        Bed(c, false);
    }

    private static void LitWater(SKCanvas c)
    {
        ColourBands.Vertical(c, new SKRect(0, 0, W, H), Hex(0x8FE0EC), Hex(0x2E9DB4), 48);
        // One vertical gradient serves all three rays, since it depends only on y: it fades from
        // alpha 90 at the surface to nothing at the bottom.
        using (var rays = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H), new[] { new SKColor(255, 255, 230, 90), new SKColor(255, 255, 230, 0) }, SKShaderTileMode.Clamp),
        })
            foreach (var x in new[] { 120f, 330f, 560f })
            {
                using var ray = new SKPath();
                ray.MoveTo(x, 0); ray.LineTo(x + 70, 0); ray.LineTo(x + 20, H); ray.LineTo(x - 60, H); ray.Close();
                c.DrawPath(ray, rays);
            }
        using (var surface = Fill(new SKColor(255, 255, 255, 80))) c.DrawRect(0, 18, W, 8, surface);
        // The bed follows the rays so that gravel and weeds lie over their lower ends.
        Bed(c, true);
        using var bubble = Stroke(new SKColor(255, 255, 255, 200), 3);
        foreach (var (x, y, r) in new[] { (690f, 360f, 8f), (700f, 300f, 6f), (686f, 240f, 7f), (698f, 170f, 5f), (690f, 100f, 6f) }) c.DrawCircle(x, y, r, bubble);
    }

    // Gravel, stones and weeds; dim when the lamp is off.
    private static void Bed(SKCanvas c, bool lit)
    {
        // Without the lamp everything in the bed is drawn at alpha 90, so the dark water shows
        // through and dims it with no second set of colours.
        byte a = lit ? (byte)255 : (byte)90;
        using (var gravel = Vertical(400, H, Hex(0xE2C79A).WithAlpha(a), Hex(0xB89A6A).WithAlpha(a)))
        {
            using var g = new SKPath();
            g.MoveTo(0, 410); g.QuadTo(W / 2, 380, W, 414); g.LineTo(W, H); g.LineTo(0, H); g.Close();
            c.DrawPath(g, gravel);
        }
        using var weed = Stroke(Hex(0x3E9E4A).WithAlpha(a), 14);
        weed.StrokeCap = SKStrokeCap.Round;
        using var weed2 = Stroke(Hex(0x6CC35A).WithAlpha(a), 10);
        weed2.StrokeCap = SKStrokeCap.Round;
        foreach (var (x, h, bend) in new[] { (60f, 300f, 30f), (96f, 240f, -24f), (140f, 330f, 20f), (600f, 280f, -30f), (640f, 220f, 26f), (520f, 180f, 18f) })
        {
            using var s = new SKPath();
            // Each weed grows from y = 420 to a height of h, swinging first towards bend and then
            // away from it. For x = 140, h = 330, bend = 20 the tip is at (150, 90).
            s.MoveTo(x, 420); s.CubicTo(x + bend, 420 - h * 0.4f, x - bend, 420 - h * 0.7f, x + bend * 0.5f, 420 - h);
            c.DrawPath(s, (int)x % 2 == 0 ? weed : weed2);
        }
        using var stone = Vertical(360, 430, Hex(0xA9A49C).WithAlpha(a), Hex(0x6F6A62).WithAlpha(a));
        c.DrawOval(new SKRect(220, 370, 340, 432), stone);
        c.DrawOval(new SKRect(320, 392, 400, 438), stone);
        c.DrawOval(new SKRect(440, 384, 540, 436), stone);
    }

    /// <summary>The fish out to feed: four goldfish, two neon fish, three zebra fish, well apart to be counted.</summary>
    public static readonly (FishAndAnimals.Fish Kind, float X, float Y, bool Left)[] FishPlaces =
    {
        (FishAndAnimals.Fish.Goldfish, 90, 70, false), (FishAndAnimals.Fish.Goldfish, 430, 60, true), (FishAndAnimals.Fish.Goldfish, 250, 200, false), (FishAndAnimals.Fish.Goldfish, 560, 250, true),
        (FishAndAnimals.Fish.Neon, 300, 110, true), (FishAndAnimals.Fish.Neon, 620, 140, false),
        (FishAndAnimals.Fish.Zebra, 110, 230, true), (FishAndAnimals.Fish.Zebra, 400, 300, false), (FishAndAnimals.Fish.Zebra, 180, 330, false),
    };

    /// <summary>
    /// X and Y are the upper left corner of a 120 × 72 box, so a place must keep X at 660 or less
    /// and Y at 388 or less to stay whole inside the glass.
    /// </summary>
    private static void PaintFishOnly(SKCanvas c)
    {
        foreach (var f in FishPlaces) FishAndAnimals.PaintFish(c, new SKRect(f.X, f.Y, f.X + 120, f.Y + 72), f.Kind, f.Left);
    }

    /// <summary>The fish alone, over a lit tank painted into the same glass rectangle.</summary>
    public static void PaintFish(SKCanvas c, SKRect glass)
    {
        c.Save();
        c.ClipRect(glass);
        c.Translate(glass.Left, glass.Top);
        c.Scale(glass.Width / W, glass.Height / H);
        PaintFishOnly(c);
        c.Restore();
    }

    /// <summary>Crumbs of carme: on the surface (1), sinking (2), spread through the water (3).</summary>
    private static void PaintCrumbs(SKCanvas c, int stage)
    {
        using var crumb = Fill(Hex(0xE8A844));
        using var edge = Stroke(Hex(0x8E5A18), 2.5f);
        // The fixed seed gives the same crumbs on every repaint. Each crumb takes four random
        // numbers at every stage, so the first 16 of stage 1 are the same crumbs that sink in
        // stages 2 and 3, joined by 6 more each time. Adding, dropping or reordering a draw would
        // break that link.
        var rnd = new Random(11);
        int count = 10 + stage * 6;
        for (int i = 0; i < count; i++)
        {
            float x = 230 + (float)rnd.NextDouble() * 320, depth = (float)rnd.NextDouble();
            // Depth, from 0 to 1, decides how far a crumb sinks: the deepest approach y = 46, 166
            // and 286 at stages 1, 2 and 3, while those near 0 stay close to the surface at y =
            // 30.
            float y = 30 + depth * 16 + (stage - 1) * depth * 120;
            float rad = 7 + (float)rnd.NextDouble() * 7;
            // The sideways drift is up to 60 either way at stage 2 and 120 at stage 3; at stage 1
            // it is zero, though its random number is still drawn.
            x += (stage - 1) * (float)(rnd.NextDouble() - 0.5) * 120;
            c.DrawCircle(x, y, rad, crumb);
            c.DrawCircle(x, y, rad, edge);
        }
    }

    /// <summary>
    /// Paints only the crumbs over a tank already drawn. Stage should be 1 to 3, because the test
    /// that skips crumbs at 0 is in Paint, not here.
    /// </summary>
    public static void PaintCrumbsOnly(SKCanvas c, SKRect glass, int stage)
    {
        c.Save();
        c.ClipRect(glass);
        c.Translate(glass.Left, glass.Top);
        c.Scale(glass.Width / W, glass.Height / H);
        PaintCrumbs(c, stage);
        c.Restore();
    }
}
