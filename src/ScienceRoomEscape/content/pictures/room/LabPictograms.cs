/*
 * Draws small icons for food, drink, soap, flame and plain shapes on a Skia canvas. Paint enters a
 * 100 × 100 design box, sends the kind to its painter and then restores the canvas. The painters
 * use fixed coordinates in that box and set up no mapping of their own, so outside callers of
 * Symbol, FlameShape and Drop must have theirs in place. Within each painter the order of calls is
 * the stacking order, with outlines and highlights mostly after the fills.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Small flat pictures shared by posters, dials and buttons, so the café poster's sugar is the dial's
/// sugar. Each paints into a square design box of 100 × 100 fitted into r.</summary>
public static class LabPictograms
{
    /// <summary>
    /// A new kind needs its own case in Paint or in Symbol. With neither, it falls through to
    /// Symbol with an empty path and nothing is drawn.
    /// </summary>
    public enum Kind { Cup, Sugar, Drop, Flame, Powder, Lemon, Tomato, Water, Soda, Soap, Circle, Triangle, Square, Star }

    private static readonly SKColor Ink = Hex(0x3B2F2A);

    public static void Paint(SKCanvas c, SKRect r, Kind kind)
    {
        // Keeps the canvas state count, so that the restore at the end undoes the box mapping and
        // anything a painter left on the stack.
        int saved = Shade.Enter(c, r, 100, 100);
        switch (kind)
        {
            case Kind.Cup: Cup(c); break;
            case Kind.Sugar: Sugar(c); break;
            case Kind.Drop: Drop(c, Hex(0x4FA8E8)); break;
            case Kind.Flame: FlameShape(c, new SKRect(22, 8, 78, 94)); break;
            case Kind.Powder: Powder(c); break;
            case Kind.Lemon: Lemon(c); break;
            case Kind.Tomato: Tomato(c); break;
            case Kind.Water: Glass(c, new SKColor(190, 228, 250)); break;
            // The bubbles must follow the glass, whose liquid would otherwise cover them.
            case Kind.Soda: Glass(c, new SKColor(235, 240, 245)); Bubbles(c); break;
            case Kind.Soap: Soap(c); break;
            // Circle, triangle, square and star end here and share the dark ink and a line width
            // of 9.
            default: Symbol(c, kind, Ink, 9); break;
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A symbol (circle, triangle, square, star) drawn as a line in the given colour.</summary>
    public static void Symbol(SKCanvas c, Kind kind, SKColor colour, float width)
    {
        using var p = Stroke(colour, width);
        // Round joins keep the thick line from running out into long spikes at the star's narrow
        // tips.
        p.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        switch (kind)
        {
            case Kind.Circle: path.AddCircle(50, 52, 34); break;
            case Kind.Triangle: path.MoveTo(50, 14); path.LineTo(88, 84); path.LineTo(12, 84); path.Close(); break;
            case Kind.Square: path.AddRect(new SKRect(18, 20, 82, 84)); break;
            case Kind.Star:
                for (int i = 0; i < 10; i++)
                {
                    // Ten points, 36 degrees apart, start straight up and alternate between radius
                    // 42 (tips) and 17 (notches). Point 0 is (50, 12), point 1 about (60, 40).
                    float a = -MathF.PI / 2 + i * MathF.PI / 5, rad = i % 2 == 0 ? 42 : 17;
                    var pt = new SKPoint(50 + rad * MathF.Cos(a), 54 + rad * MathF.Sin(a));
                    if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
                }
                path.Close(); break;
        }
        c.DrawPath(path, p);
    }

    /// <summary>A flame: orange outside, yellow heart, in the given rectangle (design units).</summary>
    public static void FlameShape(SKCanvas c, SKRect r)
    {
        using var outer = new SKPath();
        outer.MoveTo(r.MidX, r.Top);
        // Runs down the right side from tip to foot; the next curve climbs the left side back to
        // the tip, which closes the shape. The curves only bend towards their control points, so
        // the flame stays narrower than r.
        outer.CubicTo(r.Left + r.Width * 0.9f, r.Top + r.Height * 0.35f, r.Right, r.Top + r.Height * 0.7f, r.MidX, r.Bottom);
        outer.CubicTo(r.Left, r.Top + r.Height * 0.7f, r.Left + r.Width * 0.1f, r.Top + r.Height * 0.4f, r.MidX, r.Top);
        using (var f = Vertical(r.Top, r.Bottom, Hex(0xFFB347), Hex(0xFF6A13))) c.DrawPath(outer, f);
        // The heart's box is a share of r, so it scales with any flame. For the icon's 22 to 78 by
        // 8 to 94 it is about 39 to 61 by 42 to 89, low in the flame.
        var inner = new SKRect(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.4f, r.Right - r.Width * 0.3f, r.Bottom - r.Height * 0.06f);
        using var heart = new SKPath();
        heart.MoveTo(inner.MidX, inner.Top);
        heart.CubicTo(inner.Right, inner.Top + inner.Height * 0.5f, inner.Right, inner.Bottom, inner.MidX, inner.Bottom);
        heart.CubicTo(inner.Left, inner.Bottom, inner.Left, inner.Top + inner.Height * 0.5f, inner.MidX, inner.Top);
        using (var y = Fill(Hex(0xFFE27A))) c.DrawPath(heart, y);
    }

    /// <summary>
    /// One colour gives the whole drop: a lighter mix at the top of the fill and a darker one for
    /// the outline.
    /// </summary>
    public static void Drop(SKCanvas c, SKColor colour)
    {
        using var d = new SKPath();
        // The arc starts at 0 degrees, which is (82, 66), where the curve before it ends, and
        // sweeps clockwise through the bottom to (18, 66). The false argument continues the
        // contour instead of starting a new one.
        d.MoveTo(50, 8); d.CubicTo(66, 34, 82, 52, 82, 66); d.ArcTo(new SKRect(18, 34, 82, 98), 0, 180, false);
        // Mirrors the first curve about x 50, so both sides must be changed together.
        d.CubicTo(18, 52, 34, 34, 50, 8); d.Close();
        using (var f = Vertical(8, 98, Glassware.Blend(colour, SKColors.White, 0.4f), colour)) c.DrawPath(d, f);
        using (var o = Stroke(Glassware.Blend(colour, SKColors.Black, 0.35f), 3)) c.DrawPath(d, o);
        using (var s = Fill(new SKColor(255, 255, 255, 190))) c.DrawOval(new SKRect(60, 58, 70, 76), s);
    }

    private static void Cup(SKCanvas c)
    {
        using var body = new SKPath();
        body.MoveTo(18, 30); body.LineTo(74, 30); body.LineTo(68, 84); body.QuadTo(66, 92, 58, 92);
        body.LineTo(34, 92); body.QuadTo(26, 92, 24, 84); body.Close();
        using (var f = Vertical(30, 92, Hex(0xFFFFFF), Hex(0xD9DEE4))) c.DrawPath(body, f);
        using var o = Stroke(Hex(0x6E7782), 4);
        c.DrawPath(body, o);
        // Half a circle from the top, clockwise through the right side to the bottom: the handle.
        c.DrawArc(new SKRect(62, 42, 90, 70), -90, 180, false, o);
        using var steam = Stroke(Hex(0xA9B3BD), 3);
        c.DrawLine(38, 22, 42, 8, steam); c.DrawLine(54, 22, 58, 8, steam);
    }

    private static void Sugar(SKCanvas c)
    {
        using var heap = new SKPath();
        heap.MoveTo(8, 92); heap.QuadTo(30, 30, 50, 28); heap.QuadTo(70, 30, 92, 92); heap.Close();
        using (var f = Vertical(28, 92, Hex(0xFFFFFF), Hex(0xE4DED2))) c.DrawPath(heap, f);
        using (var o = Stroke(Hex(0x9C9080), 3)) c.DrawPath(heap, o);
        using var grain = Fill(Hex(0xC9BFAE));
        // Each pair is the top left corner of a grain of 5 × 5, not its centre.
        foreach (var (x, y) in new[] { (40f, 50f), (56f, 46f), (34f, 70f), (50f, 64f), (66f, 72f), (24f, 84f), (76f, 86f), (50f, 82f) })
            c.DrawRect(x, y, 5, 5, grain);
    }

    private static void Powder(SKCanvas c)
    {
        // The handle goes first because it starts at x 48, inside the bowl that ends at 60, and
        // the bowl then hides that end.
        using (var handle = Vertical(40, 60, Hex(0xD7DCE2), Hex(0x8E97A1))) c.DrawRoundRect(new SKRect(48, 44, 98, 56), 6, 6, handle);
        var bowl = new SKRect(4, 34, 60, 74);
        using (var b = Vertical(bowl.Top, bowl.Bottom, Hex(0xE6EAEE), Hex(0x959EA8))) c.DrawOval(bowl, b);
        using (var o = Stroke(Hex(0x5E6670), 3)) c.DrawOval(bowl, o);
        using var heap = new SKPath();
        // The curve rises only halfway to its control point, so the heap peaks at y 37, just below
        // the bowl's top edge at 34.
        heap.MoveTo(10, 52); heap.QuadTo(32, 22, 54, 52); heap.Close();
        using (var w = Fill(Hex(0xFFFFFF))) c.DrawPath(heap, w);
        using (var o = Stroke(Hex(0xB9B2A6), 2)) c.DrawPath(heap, o);
    }

    private static void Lemon(SKCanvas c)
    {
        var r = new SKRect(10, 26, 90, 86);
        using (var f = Vertical(r.Top, r.Bottom, Hex(0xFFEB5C), Hex(0xF2C418))) c.DrawOval(r, f);
        // The circles sit on the ends of the oval at mid-height, so about half of each sticks out
        // as the lemon's tips. Their colour is the lower end of the body's gradient.
        using (var tip = Fill(Hex(0xF2C418))) { c.DrawCircle(10, 56, 7, tip); c.DrawCircle(90, 56, 7, tip); }
        using (var o = Stroke(Hex(0xB08A10), 3)) c.DrawOval(r, o);
        using (var leaf = Fill(Hex(0x5FA65A))) c.DrawOval(new SKRect(52, 14, 78, 28), leaf);
        using (var s = Fill(new SKColor(255, 255, 255, 150))) c.DrawOval(new SKRect(26, 36, 46, 46), s);
    }

    private static void Tomato(SKCanvas c)
    {
        var r = new SKRect(12, 26, 88, 92);
        using (var f = Vertical(r.Top, r.Bottom, Hex(0xFF6A4D), Hex(0xD6301E))) c.DrawOval(r, f);
        using (var o = Stroke(Hex(0x8E1E12), 3)) c.DrawOval(r, o);
        using var leaf = Fill(Hex(0x4E9A48));
        for (int i = 0; i < 5; i++)
        {
            // Turns the canvas about (50, 28), so one upright oval serves for five leaves 72
            // degrees apart. Without the save and restore in each round the turns would add up,
            // and the highlight below would be rotated too.
            c.Save(); c.RotateDegrees(i * 72, 50, 28);
            c.DrawOval(new SKRect(46, 14, 54, 32), leaf);
            c.Restore();
        }
        using (var s = Fill(new SKColor(255, 255, 255, 140))) c.DrawOval(new SKRect(26, 40, 40, 52), s);
    }

    private static void Glass(SKCanvas c, SKColor liquid)
    {
        using var g = new SKPath();
        g.MoveTo(22, 10); g.LineTo(78, 10); g.LineTo(70, 92); g.LineTo(30, 92); g.Close();
        using (var t = Fill(new SKColor(236, 247, 253, 200))) c.DrawPath(g, t);
        using var liq = new SKPath();
        // Shares the glass's bottom corners; its top corners at y 36 lie slightly inside the
        // sloping walls. If the glass changes shape, these points must follow.
        liq.MoveTo(26, 36); liq.LineTo(74, 36); liq.LineTo(70, 92); liq.LineTo(30, 92); liq.Close();
        using (var l = Vertical(36, 92, liquid, Glassware.Blend(liquid, Hex(0x7FB8E0), 0.35f))) c.DrawPath(liq, l);
        // Comes after the liquid so that the liquid's edge does not cover the glass line.
        using (var o = Stroke(RoomColours.GlassLine, 3)) c.DrawPath(g, o);
        using (var s = Stroke(new SKColor(255, 255, 255, 200), 4)) c.DrawLine(32, 18, 36, 84, s);
    }

    private static void Bubbles(SKCanvas c)
    {
        using var b = Stroke(Hex(0x8FB7D2), 2.5f);
        // Centre and radius of each bubble, chosen within the liquid, which spans y 36 to 92.
        foreach (var (x, y, rad) in new[] { (44f, 78f, 4f), (56f, 64f, 3f), (50f, 48f, 4f), (60f, 82f, 3f) }) c.DrawCircle(x, y, rad, b);
        using var box = Fill(Hex(0xFFFFFF));
    }

    private static void Soap(SKCanvas c)
    {
        var r = new SKRect(12, 44, 88, 86);
        using (var f = Vertical(r.Top, r.Bottom, Hex(0xC9F0E4), Hex(0x8CD3BE))) c.DrawRoundRect(r, 14, 14, f);
        using (var o = Stroke(Hex(0x4F9A84), 3)) c.DrawRoundRect(r, 14, 14, o);
        using var bub = Stroke(Hex(0x7FA9D6), 3);
        // The bubbles shrink from radius 10 to 5 and end above y 44, where the bar begins.
        c.DrawCircle(34, 28, 10, bub); c.DrawCircle(58, 18, 7, bub); c.DrawCircle(70, 34, 5, bub);
    }
}
