/*
 * Paints the copper ladle, the sugar and baking-soda jars and the grilled carme onto a SkiaSharp
 * canvas. Each item painter calls Enter with its own design size, draws at fixed coordinates in
 * that space, and hands the value Enter returned to RestoreToCount at the end. Shapes go down back
 * to front, so the order of the draw calls is the layering. Both jars share JarGlass, Label and
 * Lid, while the loose sugar in the ladle and the jar comes from SugarGrains. Nothing is kept
 * between calls.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>What the copper ladle holds.</summary>
public enum LadleFill { Empty, Sugar, SugarWater }

/// <summary>The carme kitchen: the copper ladle, the sugar jar, the jar of baking soda and the grilled carme.</summary>
public static class Kitchen
{
    /// <summary>
    /// The fill only decides what is painted inside the hollow; Empty matches neither test below
    /// and leaves bare copper. The handle is painted before the bowl so that the rim covers its
    /// lower end.
    /// </summary>
    public static void Ladle(SKCanvas c, SKRect r, ItemLook look, LadleFill fill)
    {
        int saved = Enter(c, r, look, 300, 300);
        // Handle: a copper strip rising to the upper right, with a hanging hole.
        using (var handle = new SKPath())
        {
            handle.MoveTo(150, 160); handle.LineTo(272, 26); handle.QuadTo(290, 18, 292, 36); handle.LineTo(176, 176); handle.Close();
            using (var cu = Linear(150, 30, 290, 170, Hex(0xF0A878), Hex(0xC46A3A), Hex(0x8C4420))) c.DrawPath(handle, cu);
            using (var hl = Stroke(Hex(0x5E2A10), 2.5f)) c.DrawPath(handle, hl);
        }
        using (var hole = Fill(new SKColor(60, 30, 14, 200))) c.DrawCircle(276, 34, 6, hole);
        // Bowl: outer rim and the hollow seen from above.
        var rim = new SKRect(18, 120, 218, 280);
        // Inset from the rim by 14 at the sides and bottom and 12 at the top; the band left
        // between the two ovals is the visible thickness of the copper.
        var hollow = new SKRect(32, 132, 204, 266);
        using (var outer = Linear(rim.Left, rim.Top, rim.Right, rim.Bottom, Hex(0xF7C29A), Hex(0xD27A44), Hex(0x8A4018))) c.DrawOval(rim, outer);
        // This gradient runs dark to light where the outer one runs light to dark along the same
        // diagonal, which makes the oval read as a hollow and not a bulge.
        using (var inside = Linear(hollow.Left, hollow.Top, hollow.Right, hollow.Bottom, Hex(0x8E4A22), Hex(0xC0683A), Hex(0xF2B58A))) c.DrawOval(hollow, inside);
        c.Save();
        // The clip holds until the Restore below, so syrup, sugar and shine cannot spill onto the
        // rim. The two outlines come after that Restore, or the clip would cut away half of the
        // inner one's width.
        using (var clip = new SKPath()) { clip.AddOval(hollow); c.ClipPath(clip, antialias: true); }
        if (fill == LadleFill.SugarWater)
        {
            // The syrup colours are partly transparent, so the shaded copper still shows through
            // the liquid.
            using (var syrup = Radial(110, 190, 100, new SKColor(255, 246, 214, 230), new SKColor(240, 214, 150, 220), new SKColor(214, 170, 96, 220)))
                c.DrawOval(new SKRect(hollow.Left + 4, hollow.Top + 10, hollow.Right - 4, hollow.Bottom - 4), syrup);
            using (var ripple = Stroke(new SKColor(255, 255, 255, 150), 3))
            { c.DrawOval(new SKRect(70, 168, 150, 210), ripple); c.DrawOval(new SKRect(94, 180, 128, 198), ripple); }
            SugarGrains(c, new SKRect(60, 214, 176, 254), 16, 3, new SKColor(255, 255, 255, 200));
        }
        // The heap is wider than the oval at its base: its left corner falls at about (44, 240),
        // just outside the hollow, and relies on the clip to trim it.
        if (fill == LadleFill.Sugar) SugarHeap(c, new SKRect(44, 150, 194, 262));
        using (var shine = Stroke(new SKColor(255, 236, 214, 160), 6)) c.DrawArc(new SKRect(40, 140, 196, 258), 200, 60, false, shine);
        c.Restore();
        using (var ol = Stroke(Hex(0x5E2A10), 3)) { c.DrawOval(rim, ol); }
        using (var il = Stroke(Hex(0x7A3A18), 2)) c.DrawOval(hollow, il);
        c.RestoreToCount(saved);
    }

    /// <summary>A heap of white sugar, its crystals catching the light.</summary>
    public static void SugarHeap(SKCanvas c, SKRect r)
    {
        using (var heap = new SKPath())
        {
            // All points are fractions of r, so the heap scales with its rectangle. It starts on
            // the left at 80% of the height, peaks at about 23% and comes down on the right at
            // 75%.
            heap.MoveTo(r.Left, r.Bottom - r.Height * 0.2f);
            heap.CubicTo(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.1f, r.Right - r.Width * 0.3f, r.Top, r.Right, r.Bottom - r.Height * 0.25f);
            // The control point lies 5% below the rectangle, but a quadratic curve only goes part
            // of the way to it: the base sags to about 91% of the height and stays inside r.
            heap.QuadTo(r.MidX, r.Bottom + r.Height * 0.05f, r.Left, r.Bottom - r.Height * 0.2f);
            heap.Close();
            using (var f = Linear(r.Left, r.Top, r.Right, r.Bottom, Hex(0xFFFFFF), Hex(0xF1EEE6), Hex(0xD6D0C2))) c.DrawPath(heap, f);
            using (var l = Stroke(Hex(0xB8AE98), 2)) c.DrawPath(heap, l);
        }
        SugarGrains(c, new SKRect(r.Left + r.Width * 0.15f, r.Top + r.Height * 0.3f, r.Right - r.Width * 0.15f, r.Bottom - r.Height * 0.2f), 26, 7, new SKColor(180, 170, 150, 170));
    }

    /// <summary>
    /// Sprinkles small outlined squares over r in the caller's coordinates. Scatter gets the count
    /// and seed and supplies x and y, used as fractions of r, and t, used for the turn.
    /// </summary>
    private static void SugarGrains(SKCanvas c, SKRect r, int count, int seed, SKColor edge)
    {
        using var grain = Fill(SKColors.White);
        using var line = Stroke(edge, 1.2f);
        // Grains are 3.5% of the area's width but at least 3 units, a floor that applies below a
        // width of about 86. The sugar jar's area is 140 wide and gives 4.9.
        float s = Math.Max(3, r.Width * 0.035f);
        foreach (var (x, y, t) in Scatter(count, seed))
        {
            // x and y place the grain's top-left corner, so one near the right or bottom edge can
            // overhang r by up to its own size.
            var g = new SKRect(r.Left + x * r.Width, r.Top + y * r.Height, r.Left + x * r.Width + s, r.Top + y * r.Height + s);
            // A square looks the same after a quarter turn, so turning by a fraction of 90 degrees
            // is enough. Save and Restore surround each grain because the rotations would
            // otherwise add up.
            c.Save(); c.RotateDegrees(t * 90, g.MidX, g.MidY);
            c.DrawRect(g, grain); c.DrawRect(g, line);
            c.Restore();
        }
    }

    /// <summary>A glass jar of sugar with a red lid and a label showing a sugar cube.</summary>
    public static void SugarJar(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 220, 280);
        var jar = new SKRect(22, 52, 198, 272);
        // The sugar sits 6 units inside the glass at the sides and bottom and starts 58 below the
        // jar's top, which leaves air under the lid.
        using (var sugar = Linear(0, 110, 0, 272, Hex(0xFFFFFF), Hex(0xE9E4D8))) c.DrawRoundRect(new SKRect(28, 110, 192, 266), 24, 24, sugar);
        SugarGrains(c, new SKRect(40, 118, 180, 256), 40, 9, new SKColor(190, 180, 160, 160));
        // The contents must already be painted here, since the glass tints what lies under it; the
        // label and lid follow so that they stay untinted.
        JarGlass(c, jar);
        Label(c, new SKRect(52, 150, 168, 224), Hex(0xFFF4DA), Hex(0xD24B3A));
        using (var cube = Linear(0, 164, 0, 208, Hex(0xFFFFFF), Hex(0xE0DACB))) c.DrawRoundRect(new SKRect(90, 166, 130, 206), 5, 5, cube);
        using (var cl = Stroke(Hex(0x9C8B70), 2)) c.DrawRoundRect(new SKRect(90, 166, 130, 206), 5, 5, cl);
        // The lid reaches down to 60 and the jar starts at 52, so it must come after the glass to
        // hide the top edge.
        Lid(c, new SKRect(14, 20, 206, 60), Hex(0xE2574A), Hex(0xA82E24));
        c.RestoreToCount(saved);
    }

    /// <summary>The baking-soda jar from the chemical box: white powder, a steel lid, the label "NaHCO₃".</summary>
    public static void SodaJar(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 220, 280);
        var jar = new SKRect(22, 52, 198, 272);
        using (var powder = Linear(0, 130, 0, 272, Hex(0xFDFDFB), Hex(0xE4E6E4))) c.DrawRoundRect(new SKRect(28, 130, 192, 266), 24, 24, powder);
        // One paint serves all the specks; t sets the radius, from 1.5 at 0 to 3.5 at 1.
        using (var dust = Fill(new SKColor(200, 204, 204, 140)))
            foreach (var (x, y, t) in Scatter(30, 13)) c.DrawCircle(40 + x * 140, 140 + y * 116, 1.5f + t * 2, dust);
        JarGlass(c, jar);
        Label(c, new SKRect(40, 150, 180, 226), Hex(0xFFFFFF), Hex(0x3A7BD5));
        Text(c, "NaHCO", 104, 198, 30, Hex(0x1F3F6E));
        // The subscript is a separate, smaller text set 8 units lower. Its x is fixed by hand, so
        // it has to move if the size or position of the formula changes.
        Text(c, "3", 158, 206, 20, Hex(0x1F3F6E));
        Lid(c, new SKRect(14, 20, 206, 60), Hex(0xD8DEE4), Hex(0x7E8892));
        c.RestoreToCount(saved);
    }

    private static void JarGlass(SKCanvas c, SKRect jar)
    {
        // The stops are translucent and denser at the two sides than in the middle, which suggests
        // a round wall while the contents stay visible.
        using (var tint = Linear(jar.Left, 0, jar.Right, 0, new SKColor(236, 247, 253, 110), new SKColor(214, 236, 250, 60), new SKColor(170, 205, 230, 120)))
            c.DrawRoundRect(jar, 28, 28, tint);
        using (var shine = Line(new SKColor(255, 255, 255, 200), 8)) c.DrawLine(jar.Left + 18, jar.Top + 26, jar.Left + 18, jar.Bottom - 30, shine);
        using (var ol = Stroke(Hex(0x5E8197), 3)) c.DrawRoundRect(jar, 28, 28, ol);
    }

    private static void Label(SKCanvas c, SKRect r, SKColor paper, SKColor band)
    {
        using (var p = Fill(paper)) c.DrawRoundRect(r, 8, 8, p);
        // Two stripes, each 6 units high and 6 units in from the top and bottom edges. They run
        // the full width, and the outline drawn next covers their ends.
        using (var b = Fill(band)) { c.DrawRect(new SKRect(r.Left, r.Top + 6, r.Right, r.Top + 12), b); c.DrawRect(new SKRect(r.Left, r.Bottom - 12, r.Right, r.Bottom - 6), b); }
        using (var l = Stroke(Glassware.Blend(band, SKColors.Black, 0.3f), 2)) c.DrawRoundRect(r, 8, 8, l);
    }

    private static void Lid(SKCanvas c, SKRect r, SKColor light, SKColor dark)
    {
        using (var f = Linear(0, r.Top, 0, r.Bottom, light, dark)) c.DrawRoundRect(r, 10, 10, f);
        // Ribs stand 12 units apart and stop short of the right corner: for a lid from 14 to 206
        // they run from x = 26 to 194, fifteen in all.
        using (var ribs = Stroke(new SKColor(0, 0, 0, 40), 2))
            for (float x = r.Left + 12; x < r.Right - 6; x += 12) c.DrawLine(x, r.Top + 6, x, r.Bottom - 6, ribs);
        using (var l = Stroke(Glassware.Blend(dark, SKColors.Black, 0.35f), 2.5f)) c.DrawRoundRect(r, 10, 10, l);
    }

    /// <summary>The grilled carme: a golden, domed, puffed disc of sugar with cracks across its top.</summary>
    public static void Carme(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 260, 200);
        using var dome = new SKPath();
        // The control points at y = 40 only pull the curve up to about 67, and the one at 196
        // pulls the base down to about 173.
        dome.MoveTo(16, 150); dome.CubicTo(20, 40, 240, 40, 244, 150); dome.QuadTo(130, 196, 16, 150); dome.Close();
        using (var f = Radial(100, 80, 170, Hex(0xFFE7A0), Hex(0xF2B948), Hex(0xC9801E), Hex(0x8E4E10))) c.DrawPath(dome, f);
        c.Save();
        // Pores, cracks and glint are held inside the dome by this clip; the outline waits until
        // after the Restore to keep its full width.
        c.ClipPath(dome, antialias: true);
        using (var pore = Fill(new SKColor(150, 80, 16, 110)))
            foreach (var (x, y, t) in Scatter(34, 21)) c.DrawOval(new SKRect(30 + x * 200, 70 + y * 100, 36 + x * 200 + t * 8, 74 + y * 100 + t * 5), pore);
        using (var crack = Line(new SKColor(120, 60, 10, 170), 3))
        {
            using var p = new SKPath();
            // Each further MoveTo returns to a point already on the crack, such as (96, 100), and
            // starts a branch there. Drawing the branches as one path keeps the translucent colour
            // from darkening where they meet.
            p.MoveTo(70, 78); p.LineTo(96, 100); p.LineTo(90, 126); p.MoveTo(96, 100); p.LineTo(132, 92); p.LineTo(170, 112);
            p.MoveTo(132, 92); p.LineTo(150, 70); p.MoveTo(170, 112); p.LineTo(196, 100);
            c.DrawPath(p, crack);
        }
        using (var glint = Line(new SKColor(255, 250, 220, 180), 7)) c.DrawArc(new SKRect(50, 58, 190, 150), 200, 60, false, glint);
        c.Restore();
        using (var ol = Stroke(Hex(0x7A420C), 3)) c.DrawPath(dome, ol);
        c.RestoreToCount(saved);
    }
}
