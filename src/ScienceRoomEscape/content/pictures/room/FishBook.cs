/*
 * Draws a book in two states, closed and open, with fish from a painter of its own. PaintCover
 * takes its measures as shares of r, so the cover stretches with the rectangle, while PaintOpen
 * works in a fixed 420 by 300 box fitted into r. Both call PaintFish, which fills any rectangle in
 * the current coordinates, so it works in either space.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The fish-care book: its cover (a goldfish on blue) and, open, the page of the tank's three kinds:
/// goldfish, neon and zebra fish, in the tank's colours.</summary>
public static class FishBook
{
    /// <summary>
    /// Size of the open book's design box; every coordinate in PaintOpen is in these units, and a
    /// caller can use the pair to keep the proportions.
    /// </summary>
    public const float OpenW = 420, OpenH = 300;

    public static void PaintCover(SKCanvas c, SKRect r)
    {
        Shade.DropShadow(c, r, 4, r.Width * 0.06f, r.Width * 0.05f, r.Width * 0.05f, 90);
        using (var cover = Vertical(r.Top, r.Bottom, Hex(0x5FB6E0), Hex(0x2F7FB8))) c.DrawRoundRect(r, r.Width * 0.04f, r.Width * 0.04f, cover);
        using (var spine = Fill(Hex(0x22608E))) c.DrawRect(new SKRect(r.Left, r.Top, r.Left + r.Width * 0.1f, r.Bottom), spine);
        // The floor of 1 keeps the edge visible on a small cover: below a width of 50, two
        // hundredths of it would be thinner than that.
        using (var l = Stroke(Hex(0x1C4A6E), Math.Max(1, r.Width * 0.02f))) c.DrawRoundRect(r, r.Width * 0.04f, r.Width * 0.04f, l);
        PaintFish(c, 0, new SKRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.3f, r.Right - r.Width * 0.08f, r.Top + r.Height * 0.62f));
        using (var title = Fill(new SKColor(255, 255, 255, 200))) c.DrawRoundRect(new SKRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.1f, r.Right - r.Width * 0.12f, r.Top + r.Height * 0.18f), 2, 2, title);
        using (var bubbles = Stroke(new SKColor(255, 255, 255, 180), Math.Max(1, r.Width * 0.015f)))
        { c.DrawCircle(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.74f, r.Width * 0.05f, bubbles); c.DrawCircle(r.Right - r.Width * 0.3f, r.Top + r.Height * 0.84f, r.Width * 0.03f, bubbles); }
    }

    public static void PaintOpen(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, OpenW, OpenH);
        int saved = fit.Enter(c);
        using var pages = new SKPath();
        // Runs along the top from left to right and back along the bottom. The two curves on each
        // edge meet at x 210, the fold.
        pages.MoveTo(10, 20); pages.QuadTo(105, 6, 210, 24); pages.QuadTo(315, 6, 410, 20);
        pages.LineTo(410, 290); pages.QuadTo(315, 276, 210, 296); pages.QuadTo(105, 276, 10, 290); pages.Close();
        Shade.DropShadow(c, pages, 8, 10, 10, 90);
        // Reaches 8 units past the pages at the left and right, so a blue rim stays visible once
        // the paper is drawn over it.
        using (var cover = Fill(Hex(0x2F7FB8))) c.DrawRoundRect(new SKRect(2, 14, 418, 298), 8, 8, cover);
        using (var paper = Vertical(0, OpenH, Hex(0xFFFDF6), Hex(0xF3EBD8))) c.DrawPath(pages, paper);
        // A shadow in the fold: clear at x 190, darkest at 210 and clear again at 230, so it fades
        // into both pages without an edge.
        using (var gutter = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(190, 0), new SKPoint(230, 0), new[] { new SKColor(120, 90, 50, 0), new SKColor(120, 90, 50, 60), new SKColor(120, 90, 50, 0) }, SKShaderTileMode.Clamp) })
            c.DrawRect(new SKRect(190, 20, 230, 296), gutter);
        using (var pl = Stroke(Hex(0xB9AE98), 1.5f)) c.DrawPath(pages, pl);
        // Left page: goldfish and neon, each with lines of text under it; right page: zebra fish and text.
        PaintFish(c, 0, new SKRect(40, 50, 180, 120));
        PaintFish(c, 1, new SKRect(60, 170, 160, 210));
        PaintFish(c, 2, new SKRect(240, 60, 380, 120));
        using (var text = Stroke(new SKColor(150, 140, 120, 160), 4))
        {
            text.StrokeCap = SKStrokeCap.Round;
            // The remainder test picks the short lines that make the text look uneven. Here only
            // 152 leaves 8 (6 × 24 + 8), so that line stops at 150 and the others run to 180.
            foreach (var y in new[] { 140f, 152f, 232f, 244f, 256f }) c.DrawLine(36, y, y % 24 == 8 ? 150 : 180, y, text);
            // By the same test 200, 224 and 248 stop at 340 and the rest run to 386. Moving a line
            // can therefore change its length too.
            foreach (var y in new[] { 146f, 158f, 170f, 200f, 212f, 224f, 236f, 248f }) c.DrawLine(236, y, y % 24 == 8 ? 340 : 386, y, text);
        }
        c.RestoreToCount(saved);
    }

    /// <summary>Fish kind 0 goldfish (orange), 1 neon (blue stripe, red belly), 2 zebra (blue and white stripes),
    /// facing left, filling r.</summary>
    public static void PaintFish(SKCanvas c, int kind, SKRect r)
    {
        // All measures below are shares of these two, so the fish stretches to r and keeps no
        // proportions of its own.
        float w = r.Width, h = r.Height;
        using var body = new SKPath();
        // Body and tail form one closed outline, starting at the mouth on the left edge. The body
        // narrows to a fifth of the height at 72% of the width, then the tail spreads to the right
        // edge with a notch in the middle.
        body.MoveTo(r.Left, r.MidY);
        body.CubicTo(r.Left + w * 0.15f, r.Top, r.Left + w * 0.55f, r.Top, r.Left + w * 0.72f, r.MidY - h * 0.1f);
        // Kind 0 gets the wider tail, with tips 2% from the top and bottom; the others stop at
        // 18%. At a height of 100 that is a spread of 96 against 64.
        body.LineTo(r.Right, r.Top + h * (kind == 0 ? 0.02f : 0.18f));
        body.LineTo(r.Right - w * 0.06f, r.MidY);
        body.LineTo(r.Right, r.Bottom - h * (kind == 0 ? 0.02f : 0.18f));
        body.LineTo(r.Left + w * 0.72f, r.MidY + h * 0.1f);
        body.CubicTo(r.Left + w * 0.55f, r.Bottom, r.Left + w * 0.15f, r.Bottom, r.Left, r.MidY);
        body.Close();
        // Top and bottom colours of the body's gradient. A kind other than 0 or 1 gets the last
        // pair, but only 2 gets stripes.
        var (light, dark) = kind switch
        {
            0 => (Hex(0xFFB347), Hex(0xF26B1D)),
            1 => (Hex(0xCFE3F0), Hex(0x9CB8CC)),
            _ => (Hex(0xF4F2E8), Hex(0xD8D4C0)),
        };
        using (var f = Vertical(r.Top, r.Bottom, light, dark)) c.DrawPath(body, f);
        c.Save();
        // Lets the bands below be simple rectangles, some reaching the full width of r, while only
        // the part inside the fish shows.
        c.ClipPath(body, antialias: true);
        if (kind == 1)
        {
            using (var red = Fill(Hex(0xE53935))) c.DrawRect(new SKRect(r.Left + w * 0.35f, r.MidY + h * 0.05f, r.Left + w * 0.75f, r.Bottom), red);
            // Spans 16% of the height above the middle to 4% below it; the red starts at 5%, so a
            // thin line of body colour separates them.
            using (var neon = Fill(Hex(0x1EC8F0))) c.DrawRect(new SKRect(r.Left + w * 0.15f, r.MidY - h * 0.16f, r.Left + w * 0.78f, r.MidY + h * 0.04f), neon);
        }
        if (kind == 2)
            using (var stripe = Fill(Hex(0x2A4FA8)))
                for (int i = 0; i < 4; i++)
                    c.DrawRect(new SKRect(r.Left, r.Top + h * (0.26f + i * 0.14f), r.Right, r.Top + h * (0.32f + i * 0.14f)), stripe);
        c.Restore();
        // Follows the Restore so that the stroke keeps its full width instead of losing the half
        // outside the body.
        using (var l = Stroke(kind == 0 ? Hex(0xB24A10) : Hex(0x4A5A6A), Math.Max(1, h * 0.035f))) c.DrawPath(body, l);
        // The least radius of 1.5 holds for heights under about 21, where the scaled eye would
        // shrink to a speck.
        using (var eye = Fill(Hex(0x1A1A1A))) c.DrawCircle(r.Left + w * 0.14f, r.MidY - h * 0.08f, Math.Max(1.5f, h * 0.07f), eye);
        using (var glint = Fill(SKColors.White)) c.DrawCircle(r.Left + w * 0.13f, r.MidY - h * 0.1f, Math.Max(0.6f, h * 0.025f), glint);
    }
}
