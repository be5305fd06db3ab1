/*
 * Draws a door in design units, 250 by 760, and scales it into whatever rectangle the caller
 * gives. Paint enters the fitted space, draws the sign and the frame, then fills the opening with
 * either the shut leaf or the corridor and the swung leaf, and leaves the canvas state as it found
 * it. The private painters take no rectangle: they work in design units and rely on Paint having
 * set the transform first. PlateRect and OpeningRect repeat the same fit for callers, so places
 * they compute match the drawing.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The classroom's exit door in its frame (design box 250×760): a dark green leaf with a wired
/// window, a steel kick plate, a lever handle and the brass lock plate at handle height, a green exit
/// pictogram above. Open, the leaf has swung out and the sunny corridor shows.</summary>
public static class ExitDoor
{
    /// <summary>
    /// The design box shared by Paint and both rectangle lookups; they must all fit with the same
    /// pair, or the returned places drift from the picture.
    /// </summary>
    public const float DesignW = 250, DesignH = 760;
    /// <summary>
    /// Lies 12 units inside the frame (4, 64, 246, 760) at the left, top and right, and ends level
    /// with it at 760, so no sill is drawn. It is the shut leaf's outline as well as the corridor's
    /// clip.
    /// </summary>
    public static readonly SKRect Opening = new(16, 76, 234, 760);
    public static readonly SKRect Plate = new(40, 396, 70, 450);
    private static readonly SKColor Leaf = Hex(0x2E5A45), LeafDark = Hex(0x1F4232);

    /// <summary>
    /// Maps the plate from design units to the caller's coordinates. The result does not depend on
    /// whether the door is open, though the plate itself is painted only on the shut leaf.
    /// </summary>
    public static SKRect PlateRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(Plate);
    public static SKRect OpeningRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(Opening);

    /// <summary>
    /// Later drawing covers earlier drawing, so the shadow comes before the frame, and the frame
    /// before whatever fills the opening.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, bool open)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        // The count returned here goes to RestoreToCount at the end, which undoes the fit for the
        // caller's next drawing.
        int saved = fit.Enter(c);
        PaintSign(c, new SKRect(70, 0, 180, 46));
        var frame = new SKRect(4, 64, 246, 760);
        Shade.DropShadow(c, frame, 4, 6, 6, 7, 80);
        using (var f = Vertical(frame.Top, frame.Bottom, Hex(0xDCD6CA), Hex(0xB9B1A2))) c.DrawRect(frame, f);
        using (var fl = Stroke(Hex(0x7D7466), 2.5f)) c.DrawRect(frame, fl);
        if (open) PaintCorridorAndLeaf(c); else PaintLeaf(c);
        c.RestoreToCount(saved);
    }

    private static void PaintLeaf(SKCanvas c)
    {
        var leaf = Opening;
        BandedGradient.Linear(c, leaf, new SKPoint(leaf.Left, leaf.Top), new SKPoint(leaf.Right, leaf.Bottom), new[] { Hex(0x3A6C54), Leaf, LeafDark });
        using (var line = Stroke(Hex(0x12281E), 2.5f)) c.DrawRect(leaf, line);
        // The wired window, the corridor's light behind it.
        var win = new SKRect(70, 120, 180, 300);
        // The pane goes down first, then the half-transparent wires, then the thick bead, which
        // hides the wire ends at the pane's edge.
        using (var glass = Vertical(win.Top, win.Bottom, Hex(0xE9F4FA), Hex(0xBFDCEB))) c.DrawRect(win, glass);
        using (var wire = Stroke(new SKColor(120, 130, 140, 120), 1))
            for (float k = 10; k < 110; k += 12) { c.DrawLine(win.Left + k, win.Top, win.Left + k, win.Bottom, wire); }
        // Offsets run 12, 24 and so on to 168, giving 14 level wires in a pane 180 high. The
        // upright wires above start at 10 and end at 106, giving 9 across a width of 110.
        using (var wire2 = Stroke(new SKColor(120, 130, 140, 120), 1))
            for (float k = 12; k < 180; k += 12) c.DrawLine(win.Left, win.Top + k, win.Right, win.Top + k, wire2);
        using (var bead = Stroke(Hex(0x12281E), 5)) c.DrawRect(win, bead);
        // Kick plate.
        var kick = new SKRect(leaf.Left + 4, 650, leaf.Right - 4, 752);
        using (var steel = Vertical(kick.Top, kick.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(kick, steel);
        using (var kl = Stroke(RoomColours.SteelDark, 2)) c.DrawRect(kick, kl);
        // The screws sit 10 units in from each corner of the kick plate, at x 30 and 220 and y 660
        // and 742.
        using (var scr = Fill(RoomColours.SteelDark))
            foreach (var x in new[] { kick.Left + 10, kick.Right - 10 }) { c.DrawCircle(x, kick.Top + 10, 2.5f, scr); c.DrawCircle(x, kick.Bottom - 10, 2.5f, scr); }
        // Hinges on the right, lever and plate on the left.
        using (var hinge = Fill(RoomColours.Steel))
            foreach (var y in new[] { 130f, 420f, 690f }) c.DrawRoundRect(new SKRect(leaf.Right - 5, y, leaf.Right + 4, y + 34), 2, 2, hinge);
        // Uses the same Plate that PlateRect maps, so moving that field moves both the picture and
        // the place reported to callers.
        KeyholePlate.Paint(c, Plate);
        var lever = new SKRect(34, 368, 100, 384);
        Shade.DropShadow(c, lever, 8, 3, 5, 3, 120);
        using (var lv = Vertical(lever.Top, lever.Bottom, Hex(0xE6EAEE), RoomColours.Steel)) c.DrawRoundRect(lever, 8, 8, lv);
        using (var ll = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawRoundRect(lever, 8, 8, ll);
        // Centred on the lever's middle height (368 to 384 gives 376) and drawn after it, so the
        // disc covers the lever's left end.
        using (var rose = Fill(RoomColours.SteelLight)) c.DrawCircle(46, 376, 12, rose);
        using (var rl = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawCircle(46, 376, 12, rl);
    }

    private static void PaintCorridorAndLeaf(SKCanvas c)
    {
        var o = Opening;
        c.Save();
        // Keeps the corridor off the frame. The Restore further down lifts this clip before the
        // swung leaf is drawn.
        c.ClipRect(o);
        BandedGradient.Vertical(c, o, Hex(0xFFF8E6), Hex(0xF3E2BE), 24);
        // The corridor runs straight away: side walls in shade, the far wall with its sunny window, the floor.
        var farWall = new SKRect(56, 200, 194, 600);
        using (var sides = Fill(Hex(0xE8D3A8)))
        {
            // Joins the opening's left corners to the far wall's left corners. The right wall,
            // ceiling and floor are built likewise, so the four shapes and the far wall meet edge
            // to edge and fill the opening; a change to farWall carries them all along.
            using var left = new SKPath(); left.MoveTo(o.Left, o.Top); left.LineTo(farWall.Left, farWall.Top); left.LineTo(farWall.Left, farWall.Bottom); left.LineTo(o.Left, o.Bottom); left.Close();
            c.DrawPath(left, sides);
        }
        using (var right = Fill(Hex(0xDEC597)))
        {
            using var p = new SKPath(); p.MoveTo(o.Right, o.Top); p.LineTo(farWall.Right, farWall.Top); p.LineTo(farWall.Right, farWall.Bottom); p.LineTo(o.Right, o.Bottom); p.Close();
            c.DrawPath(p, right);
        }
        using (var ceiling = Fill(Hex(0xFBF6EA)))
        {
            using var p = new SKPath(); p.MoveTo(o.Left, o.Top); p.LineTo(o.Right, o.Top); p.LineTo(farWall.Right, farWall.Top); p.LineTo(farWall.Left, farWall.Top); p.Close();
            c.DrawPath(p, ceiling);
        }
        using (var floor = Fill(Hex(0xD9BC8A)))
        {
            using var p = new SKPath(); p.MoveTo(o.Left, o.Bottom); p.LineTo(farWall.Left, farWall.Bottom); p.LineTo(farWall.Right, farWall.Bottom); p.LineTo(o.Right, o.Bottom); p.Close();
            c.DrawPath(p, floor);
        }
        // Five board seams fan out towards the viewer: each starts at a sixth of the far wall's
        // width and ends at the same sixth of the opening's. The first runs from x 79 to about 52,
        // while the third stays upright at x 125.
        using (var seam = Stroke(Hex(0xBF9D6C), 1.5f))
            for (int i = 1; i < 6; i++)
                c.DrawLine(farWall.Left + farWall.Width * i / 6, farWall.Bottom, o.Left + o.Width * i / 6, o.Bottom, seam);
        // Painted after the floor seams, so it covers any part of their ends that reaches over its
        // lower edge.
        using (var wall = Fill(Hex(0xF6E7C6))) c.DrawRect(farWall, wall);
        Windows.PaintWindow(c, new SKRect(80, 260, 170, 500), 2, 3);
        // Sunlight lying on the corridor floor.
        using (var patch = Fill(new SKColor(255, 246, 214, 150)))
        {
            // Starts at the foot of the far wall, y 600, and widens from 84 units to 136 as it
            // comes forward, following the floor's perspective. Its partial alpha lets the seams
            // show through.
            using var p = new SKPath(); p.MoveTo(84, 600); p.LineTo(168, 600); p.LineTo(196, 700); p.LineTo(60, 700); p.Close();
            c.DrawPath(p, patch);
        }
        c.Restore();
        // The leaf seen edge-on, swung out on its right hinges.
        using var leaf = new SKPath();
        // The hinge edge at x 230 has the opening's full height of 684; the free edge at x 190 is
        // cut by 40 above and 30 below to 614, so it looks farther away.
        leaf.MoveTo(o.Right - 4, o.Top); leaf.LineTo(o.Right - 44, o.Top + 40); leaf.LineTo(o.Right - 44, o.Bottom - 30); leaf.LineTo(o.Right - 4, o.Bottom); leaf.Close();
        using (var lp = Vertical(o.Top, o.Bottom, Hex(0x3A6C54), LeafDark)) c.DrawPath(leaf, lp);
        using (var ll = Stroke(Hex(0x12281E), 2.5f)) c.DrawPath(leaf, ll);
    }

    /// <summary>The exit pictogram: a white figure running through a doorway on green.</summary>
    private static void PaintSign(SKCanvas c, SKRect r)
    {
        using (var box = Fill(Hex(0x1E9E58))) c.DrawRoundRect(r, 5, 5, box);
        using (var edge = Stroke(Hex(0x13683A), 2)) c.DrawRoundRect(r, 5, 5, edge);
        using var white = Fill(SKColors.White);
        // A white block with a smaller green one on top leaves a border 4 units wide at the sides
        // and top. Both end at the same bottom line, so the doorway has no threshold.
        c.DrawRect(new SKRect(r.Right - 34, r.Top + 7, r.Right - 10, r.Bottom - 7), white);
        using (var green = Fill(Hex(0x1E9E58))) c.DrawRect(new SKRect(r.Right - 30, r.Top + 11, r.Right - 14, r.Bottom - 7), green);
        // The figure hangs from this anchor by fixed offsets that do not scale with r, so they
        // suit the 110 by 46 sign Paint passes. Another size would need new offsets.
        float x = r.Left + 42, y = r.Top + 10;
        c.DrawCircle(x + 4, y + 2, 5, white);
        using var limb = Stroke(SKColors.White, 5);
        limb.StrokeCap = SKStrokeCap.Round;
        // The torso runs from neck to hip; the next three lines are the legs, both starting at the
        // hip, the front one bent at the knee. The last two are the arms, which share a shoulder
        // point.
        c.DrawLine(x + 2, y + 9, x - 3, y + 21, limb);
        c.DrawLine(x - 3, y + 21, x - 14, y + 30, limb);
        c.DrawLine(x - 3, y + 21, x + 8, y + 28, limb);
        c.DrawLine(x + 8, y + 28, x + 8, y + 34, limb);
        c.DrawLine(x + 1, y + 12, x + 12, y + 16, limb);
        c.DrawLine(x + 1, y + 12, x - 10, y + 14, limb);
        using var arrow = Stroke(SKColors.White, 4);
        c.DrawLine(r.Left + 8, r.MidY, r.Left + 24, r.MidY, arrow);
    }
}
