/*
 * Paints a door, closed or open, in a 400 × 900 design box, and tells callers where its keyhole,
 * handle and leaf land in the rectangle they paint into. PaintDoor draws the frame, then either
 * the closed leaf through PaintLeaf or the doorway with the leaf swung aside, and last the line
 * round the opening. The public rectangles are in design units; the keyhole plate, the sign and
 * the opening are also what the painting uses, so changing one moves the picture and the placement
 * together. The keyhole plate and the two icons take any rectangle and scale to it.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The wooden preparation-room door in its frame: two sunk panels, a sign with a flask and a padlock,
/// a steel lever handle with the keyhole plate below it and a kick plate. Painted into a 400×900 design box;
/// <c>open</c> swings the leaf inwards and shows what <c>beyond</c> paints in the doorway.</summary>
public static class PrepRoomDoor
{
    public const float W = 400, H = 900;
    /// <summary>
    /// Reaches the bottom of the design box, so the frame has no sill.
    /// </summary>
    public static readonly SKRect Opening = new(26, 26, 374, 900);
    public static readonly SKRect KeyholePlate = new(300, 486, 340, 566);
    /// <summary>
    /// Only HandleOf reads this. The rose and lever in PaintLeaf have their own numbers, so keep
    /// them within this rectangle when moving either.
    /// </summary>
    public static readonly SKRect Handle = new(296, 440, 384, 480);
    public static readonly SKRect Sign = new(110, 130, 290, 220);

    private static readonly SKColor WoodLight = Hex(0xD9A86C), WoodDark = Hex(0xA8713D), WoodLine = Hex(0x6E4622);

    /// <summary>
    /// These three take no account of whether the door is open: they give the places on the closed
    /// door. Pass the same r as to PaintDoor, or the areas will not match the picture.
    /// </summary>
    public static SKRect KeyholeOf(SKRect r) => LockParts.Place(r, W, H, KeyholePlate);
    public static SKRect HandleOf(SKRect r) => LockParts.Place(r, W, H, Handle);
    public static SKRect LeafOf(SKRect r) => LockParts.Place(r, W, H, Opening);

    public static void PaintDoor(SKCanvas c, SKRect r, bool open = false, Action<SKCanvas, SKRect>? beyond = null)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, new SKRect(0, 0, W, H), 6, 10, 6, 10, 70);
        // Frame.
        LockParts.Banded(c, new SKRect(0, 0, W, H + 4), new SKPoint(0, 0), new SKPoint(0, H), new[] { Hex(0xF4EEE2), Hex(0xD9CFBC) }, new[] { 0f, 1f }, 32);
        using (var fl = Stroke(Hex(0x9C8F78), 3)) c.DrawRoundRect(new SKRect(0, 0, W, H + 4), 6, 6, fl);
        if (open)
        {
            c.Save();
            c.ClipRect(Opening);
            if (beyond != null)
            {
                // The callback paints in design units and is clipped to the opening. This pair
                // undoes a transform or clip it leaves behind, but the callback must balance its
                // own Save calls.
                c.Save();
                beyond(c, Opening);
                c.Restore();
            }
            else LockParts.Banded(c, Opening, new SKPoint(0, Opening.Top), new SKPoint(0, Opening.Bottom), new[] { Hex(0x4E5650), Hex(0x2E322E) }, new[] { 0f, 1f }, 32);
            // Light from the classroom spilling onto the floor beyond the threshold.
            using (var spill = Vertical(H - 200, H, new SKColor(255, 240, 200, 0), new SKColor(255, 240, 200, 80))) c.DrawRect(Opening.Left, H - 200, Opening.Width, 200, spill);
            c.Restore();
            // The leaf swung inwards on its left hinges, seen edge-on as a narrow slanted panel.
            using var leaf = new SKPath();
            // The hinge side keeps the full height, 26 to 900, while the free side at x = 96 runs
            // only from 66 to 870; that shortening makes the leaf seem to recede. It covers 70 of
            // the opening's 348 units and leaves the rest of the view clear.
            leaf.MoveTo(Opening.Left, Opening.Top); leaf.LineTo(Opening.Left + 70, Opening.Top + 40);
            leaf.LineTo(Opening.Left + 70, Opening.Bottom - 30); leaf.LineTo(Opening.Left, Opening.Bottom); leaf.Close();
            using (var wood = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(Opening.Left, 0), new SKPoint(Opening.Left + 70, 0), new[] { WoodDark, WoodLight }, SKShaderTileMode.Clamp) })
                c.DrawPath(leaf, wood);
            using (var ll = Stroke(WoodLine, 3)) c.DrawPath(leaf, ll);
            // The leaf's thickness: a pale strip over the last 8 units before the free side.
            using (var edge = Fill(Hex(0xE8C898))) c.DrawRect(new SKRect(Opening.Left + 62, Opening.Top + 40, Opening.Left + 70, Opening.Bottom - 30), edge);
        }
        else PaintLeaf(c);
        // Drawn after both branches, so the line lies over the leaf or the doorway view.
        using (var inner = Stroke(Hex(0xB7AA90), 2)) c.DrawRect(Opening, inner);
        c.RestoreToCount(saved);
    }

    private static void PaintLeaf(SKCanvas c)
    {
        var leaf = Opening;
        LockParts.Banded(c, leaf, new SKPoint(leaf.Left, leaf.Top), new SKPoint(leaf.Right, leaf.Bottom), new[] { WoodLight, WoodDark }, new[] { 0f, 1f }, 48);
        // Faint grain.
        using (var grain = Stroke(new SKColor(120, 70, 30, 40), 2))
            for (float x = leaf.Left + 30; x < leaf.Right; x += 46)
                c.DrawLine(x, leaf.Top + 10, x + 8, leaf.Bottom - 10, grain);
        // Dark lines on the top and left with light ones on the bottom and right make the panels
        // look sunk under light from the upper left; swapping them would make the panels stand
        // out. The gap from 420 to 590 is where the handle and keyhole plate go.
        foreach (var p in new[] { new SKRect(70, 260, 330, 420), new SKRect(70, 590, 330, 790) })
        {
            using (var sunk = Fill(new SKColor(110, 60, 20, 40))) c.DrawRoundRect(p, 6, 6, sunk);
            using (var dark = Stroke(new SKColor(90, 50, 20, 150), 4)) { c.DrawLine(p.Left, p.Top, p.Right, p.Top, dark); c.DrawLine(p.Left, p.Top, p.Left, p.Bottom, dark); }
            using (var light = Stroke(new SKColor(255, 225, 180, 150), 3)) { c.DrawLine(p.Left, p.Bottom, p.Right, p.Bottom, light); c.DrawLine(p.Right, p.Top, p.Right, p.Bottom, light); }
        }
        // Kick plate.
        var kick = new SKRect(leaf.Left + 6, leaf.Bottom - 80, leaf.Right - 6, leaf.Bottom - 8);
        using (var steel = Vertical(kick.Top, kick.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(kick, steel);
        using (var kl = Stroke(RoomColours.SteelDark, 2)) c.DrawRect(kick, kl);
        using (var ll = Stroke(WoodLine, 3)) c.DrawRect(leaf, ll);

        // Sign: a flask and a padlock on blue enamel (staff only).
        LockParts.Plate(c, Sign, Hex(0x4F86C6), Hex(0x2F5E9A), Hex(0x1F3E66));
        PaintFlaskIcon(c, new SKRect(Sign.Left + 34, Sign.Top + 14, Sign.Left + 84, Sign.Bottom - 14), Hex(0xFFFFFF));
        PaintPadlockIcon(c, new SKRect(Sign.Right - 86, Sign.Top + 16, Sign.Right - 38, Sign.Bottom - 14), Hex(0xFFFFFF));

        // Handle rose, lever and the keyhole plate.
        using (var rose = Fill(RoomColours.SteelLight)) c.DrawCircle(316, 460, 16, rose);
        // The lever starts inside the rose, centred at 316, and ends at 384, 10 units past the
        // leaf's edge and over the frame.
        var lever = new SKRect(306, 452, 384, 468);
        LockParts.ShadowBehind(c, lever, 8, 4, 6, 4, 100);
        using (var steel = Vertical(lever.Top, lever.Bottom, Hex(0xF2F4F6), RoomColours.Steel)) c.DrawRoundRect(lever, 8, 8, steel);
        using (var ll2 = Stroke(RoomColours.SteelDark, 2)) { c.DrawRoundRect(lever, 8, 8, ll2); c.DrawCircle(316, 460, 16, ll2); }
        PaintKeyholePlate(c, KeyholePlate);
    }

    /// <summary>The brass keyhole escutcheon.</summary>
    public static void PaintKeyholePlate(SKCanvas c, SKRect p)
    {
        // Half the width as corner radius turns a tall plate into a capsule: the door's 40 × 80
        // plate gets a radius of 20.
        float rad = p.Width * 0.5f;
        LockParts.ShadowBehind(c, p, rad, p.Width * 0.08f, p.Width * 0.12f, p.Width * 0.08f, 90);
        using (var brass = Vertical(p.Top, p.Bottom, Hex(0xF0D77A), Hex(0xB08620))) c.DrawRoundRect(p, rad, rad, brass);
        // The minimum of 1 keeps the outline from thinning away on a small plate; at a width of 40
        // it is 2.
        using (var bl = Stroke(Hex(0x6E5210), Math.Max(1, p.Width * 0.05f))) c.DrawRoundRect(p, rad, rad, bl);
        using var hole = new SKPath();
        float cx = p.MidX, cy = p.Top + p.Height * 0.42f, hr = p.Width * 0.16f;
        hole.AddCircle(cx, cy, hr);
        // The slot starts narrower than the circle and widens downwards: on the 40 × 80 plate it
        // goes from 7 to 11.5 wide over 24 units.
        hole.MoveTo(cx - hr * 0.55f, cy); hole.LineTo(cx - hr * 0.9f, cy + p.Height * 0.3f); hole.LineTo(cx + hr * 0.9f, cy + p.Height * 0.3f); hole.LineTo(cx + hr * 0.55f, cy); hole.Close();
        using (var black = Fill(Hex(0x1E1A14))) c.DrawPath(hole, black);
    }

    public static void PaintFlaskIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        using var p = new SKPath();
        float w = r.Width, h = r.Height, x = r.Left, y = r.Top;
        p.MoveTo(x + w * 0.36f, y); p.LineTo(x + w * 0.64f, y); p.LineTo(x + w * 0.62f, y + h * 0.08f);
        p.LineTo(x + w * 0.62f, y + h * 0.38f); p.LineTo(x + w, y + h); p.LineTo(x, y + h);
        p.LineTo(x + w * 0.38f, y + h * 0.38f); p.LineTo(x + w * 0.38f, y + h * 0.08f); p.Close();
        using var f = Fill(ink);
        c.DrawPath(p, f);
        using var liquid = Fill(Hex(0x9FD3F5));
        using var l = new SKPath();
        // The liquid stays just inside the sloping glass, leaving a rim of ink: at 0.7 of the
        // height the glass is at about 0.18 of the width and the liquid starts at 0.2. Its colour
        // is fixed, whatever the ink.
        l.MoveTo(x + w * 0.2f, y + h * 0.7f); l.LineTo(x + w * 0.8f, y + h * 0.7f); l.LineTo(x + w * 0.92f, y + h * 0.92f); l.LineTo(x + w * 0.08f, y + h * 0.92f); l.Close();
        c.DrawPath(l, liquid);
    }

    public static void PaintPadlockIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        float w = r.Width, h = r.Height;
        // The stroke is centred on the arc, so the shackle rises above r by half its thickness,
        // about 3.4 for an icon 48 wide.
        using var shackle = Stroke(ink, w * 0.14f);
        c.DrawArc(new SKRect(r.Left + w * 0.2f, r.Top, r.Right - w * 0.2f, r.Top + h * 0.7f), 180, 180, false, shackle);
        c.DrawLine(r.Left + w * 0.2f, r.Top + h * 0.35f, r.Left + w * 0.2f, r.Top + h * 0.5f, shackle);
        c.DrawLine(r.Right - w * 0.2f, r.Top + h * 0.35f, r.Right - w * 0.2f, r.Top + h * 0.5f, shackle);
        using var body = Fill(ink);
        // Starts at 0.45 of the height, above the shackle legs' ends at 0.5, so the two join
        // without a gap.
        c.DrawRoundRect(new SKRect(r.Left, r.Top + h * 0.45f, r.Right, r.Bottom), w * 0.12f, w * 0.12f, body);
        // The same blue as one of the sign's plate colours, so the hole looks cut through; change
        // it along with the sign.
        using var hole = Fill(Hex(0x2F5E9A));
        c.DrawCircle(r.MidX, r.Top + h * 0.68f, w * 0.09f, hole);
    }
}
