/*
 * Draws compartments in their three lock states, along with the surfaces and fittings their fronts
 * are built from. PaintDrawer and PaintFlapBox choose the picture by state and call back to the
 * caller: front paints the closed face while the compartment is shut or ajar, and inside paints
 * the contents once it is open. The remaining painters draw oak, steel, handles, dials, labels and
 * item beds into a given rectangle. Sizes are mostly fractions of that rectangle, so the same code
 * serves compartments of different sizes, and nothing is remembered between calls.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>What the compartments of the low cabinet share: oak and steel fronts, the dials, the handle, and the
/// three states every compartment lock goes through (0 shut, 1 unlocked and ajar, 2 open showing its inside).</summary>
public static class CabinetFront
{
    /// <summary>
    /// A state other than Shut or Ajar is painted as open by both compartment painters.
    /// </summary>
    public const int Shut = 0, Ajar = 1, Open = 2;

    /// <summary>Paints a pull-out drawer: shut, pulled a finger's width, or pulled right out so its inside shows.</summary>
    public static void PaintDrawer(SKCanvas c, SKRect cr, int state, Action<SKRect> front, Action<SKRect> inside)
    {
        if (state == Shut) { front(cr); return; }
        using (var dark = Fill(Hex(0x2A1C10))) c.DrawRect(cr, dark);
        if (state == Ajar)
        {
            // The front grows slightly and moves down, as if nearer the viewer. For a compartment
            // 200 × 100 it is 206 wide and runs from 3.5 to 105, leaving a dark slit of 3.5 along
            // the top.
            var f = new SKRect(cr.Left - cr.Width * 0.015f, cr.Top + cr.Height * 0.035f, cr.Right + cr.Width * 0.015f, cr.Bottom + cr.Height * 0.05f);
            Shade.DropShadow(c, f, 6, 0, cr.Height * 0.03f, cr.Height * 0.03f, 120);
            front(f);
            return;
        }
        // The caller's contents get this smaller rectangle, not cr.
        var box = DrawerInside(cr);
        PaintInsideBox(c, box);
        inside(box);
        // For a height of 100 the inside runs from 4 to 78 and this strip from 72 to 96. It is
        // painted after the contents so that it hides their lowest part, as a real drawer front
        // would.
        var pulled = new SKRect(cr.Left - cr.Width * 0.04f, cr.Top + cr.Height * 0.72f, cr.Right + cr.Width * 0.04f, cr.Top + cr.Height * 0.96f);
        Shade.DropShadow(c, pulled, 6, 0, cr.Height * 0.04f, cr.Height * 0.04f, 120);
        PaintOak(c, pulled);
        PaintHandle(c, new SKRect(pulled.MidX - pulled.Width * 0.15f, pulled.MidY - pulled.Height * 0.08f, pulled.MidX + pulled.Width * 0.15f, pulled.MidY + pulled.Height * 0.08f));
    }

    /// <summary>The inside of a drawer pulled right out, above its front.</summary>
    public static SKRect DrawerInside(SKRect cr) =>
        new(cr.Left + cr.Width * 0.02f, cr.Top + cr.Height * 0.04f, cr.Right - cr.Width * 0.02f, cr.Top + cr.Height * 0.78f);

    /// <summary>Paints a box whose front flap drops open on a hinge along its bottom edge.</summary>
    public static void PaintFlapBox(SKCanvas c, SKRect cr, int state, Action<SKRect> front, Action<SKRect> inside, bool steel)
    {
        if (state == Shut) { front(cr); return; }
        if (state == Ajar)
        {
            using (var dark = Fill(Hex(0x1E1A16))) c.DrawRect(cr, dark);
            // The flap has dropped a little: its top edge stands off the box.
            c.Save();
            // The corners go top left, top right, bottom right, bottom left. The bottom two stay
            // put as the hinge, while the top two move down 5% of the height and outwards 2% of
            // the width.
            var m = Perspective.RectToQuad(cr, new SKPoint(cr.Left - cr.Width * 0.02f, cr.Top + cr.Height * 0.05f),
                new SKPoint(cr.Right + cr.Width * 0.02f, cr.Top + cr.Height * 0.05f), new SKPoint(cr.Right, cr.Bottom), new SKPoint(cr.Left, cr.Bottom));
            c.Concat(m);
            // The front still gets cr itself, because the matrix does the bending. Save and
            // Restore keep that matrix from affecting later drawing.
            front(cr);
            c.Restore();
            return;
        }
        PaintInsideBox(c, cr, steel);
        inside(cr);
        using var flap = new SKPath();
        // The open flap hangs below cr, so the caller needs free space there. For a box 200 × 100
        // it reaches 20 below the bottom edge and 10 beyond each side.
        float drop = cr.Height * 0.2f;
        flap.AddPoly(new[] { new SKPoint(cr.Left, cr.Bottom), new SKPoint(cr.Right, cr.Bottom), new SKPoint(cr.Right + cr.Width * 0.05f, cr.Bottom + drop), new SKPoint(cr.Left - cr.Width * 0.05f, cr.Bottom + drop) }, true);
        Shade.DropShadow(c, flap, 0, drop * 0.3f, drop * 0.2f, 110);
        using (var p = Vertical(cr.Bottom, cr.Bottom + drop, steel ? Hex(0x6F7983) : Hex(0x8E6337), steel ? RoomColours.SteelLight : RoomColours.OakLight)) c.DrawPath(flap, p);
        using (var line = Stroke(steel ? RoomColours.SteelDark : RoomColours.OakLine, 2)) c.DrawPath(flap, line);
    }

    public static void PaintInsideBox(SKCanvas c, SKRect b, bool steel = false)
    {
        using (var back = Vertical(b.Top, b.Bottom, steel ? Hex(0x3C434B) : Hex(0x5A3C20), steel ? Hex(0x59626B) : Hex(0x8A6238))) c.DrawRect(b, back);
        // Inner walls in shadow along the top, a lit floor at the bottom.
        using (var shade = Vertical(b.Top, b.Top + b.Height * 0.25f, new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0))) c.DrawRect(b.Left, b.Top, b.Width, b.Height * 0.25f, shade);
        using var line = Stroke(steel ? RoomColours.SteelDark : RoomColours.OakLine, 2);
        c.DrawRect(b, line);
    }

    public static void PaintOak(SKCanvas c, SKRect r)
    {
        // Corners follow the shorter side, so a long thin strip such as the pulled drawer front
        // doesn't get oversized rounding.
        float rad = Math.Min(r.Width, r.Height) * 0.04f;
        using (var oak = Vertical(r.Top, r.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(r, rad, rad, oak);
        // The lower limit of 1 keeps the grain visible on small fronts and applies up to a height
        // of about 167.
        using (var grain = Stroke(new SKColor(140, 95, 50, 40), Math.Max(1, r.Height * 0.006f)))
            for (int i = 1; i < 6; i++)
            {
                // Five lines at sixths of the height, each falling by 2% of the height to the
                // right so that they don't look ruled.
                float y = r.Top + r.Height * i / 6f;
                c.DrawLine(r.Left + r.Width * 0.05f, y, r.Right - r.Width * 0.05f, y + r.Height * 0.02f, grain);
            }
        using var line = Stroke(RoomColours.OakLine, Math.Max(1.5f, r.Width * 0.008f));
        c.DrawRoundRect(r, rad, rad, line);
    }

    public static void PaintSteel(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        float rad = Math.Min(r.Width, r.Height) * 0.05f;
        using (var p = Vertical(r.Top, r.Bottom, top, bottom)) c.DrawRoundRect(r, rad, rad, p);
        using (var sheen = Stroke(new SKColor(255, 255, 255, 90), Math.Max(1.5f, r.Width * 0.008f)))
            c.DrawLine(r.Left + rad, r.Top + r.Height * 0.02f, r.Right - rad, r.Top + r.Height * 0.02f, sheen);
        using var line = Stroke(RoomColours.SteelDark, Math.Max(1.5f, r.Width * 0.008f));
        c.DrawRoundRect(r, rad, rad, line);
    }

    public static void PaintHandle(SKCanvas c, SKRect h)
    {
        // Half the height as radius gives the bar fully round ends as long as it is wider than it
        // is high.
        Shade.DropShadow(c, h, h.Height / 2, 0, h.Height * 0.4f, h.Height * 0.3f, 100);
        using (var steel = Vertical(h.Top, h.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(h, h.Height / 2, h.Height / 2, steel);
        using var line = Stroke(RoomColours.SteelDark, Math.Max(1, h.Height * 0.1f));
        c.DrawRoundRect(h, h.Height / 2, h.Height / 2, line);
    }

    /// <summary>A dial window: a steel bezel round a white drum showing one symbol, with little turn marks.</summary>
    public static void PaintDial(SKCanvas c, SKRect d, string symbol)
    {
        Shade.DropShadow(c, d, d.Width * 0.14f, 0, d.Height * 0.05f, d.Height * 0.05f, 120);
        using (var bezel = Vertical(d.Top, d.Bottom, Hex(0xE9ECEF), Hex(0x6F7983))) c.DrawRoundRect(d, d.Width * 0.14f, d.Width * 0.14f, bezel);
        var drum = new SKRect(d.Left + d.Width * 0.12f, d.Top + d.Height * 0.1f, d.Right - d.Width * 0.12f, d.Bottom - d.Height * 0.1f);
        using (var white = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, drum.Top), new SKPoint(0, drum.Bottom),
            new[] { Hex(0xB9B4A8), Hex(0xFFFDF6), Hex(0xFFFDF6), Hex(0xB9B4A8) }, new[] { 0f, 0.3f, 0.7f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(drum, d.Width * 0.06f, d.Width * 0.06f, white);
        // For a drum 80 high the symbol has size 44.8 and is placed 16 below the middle.
        PlateText.Draw(c, symbol, drum.MidX, drum.MidY + drum.Height * 0.2f, drum.Height * 0.56f, Hex(0x26282C));
        using var line = Stroke(Hex(0x3A424B), Math.Max(1.2f, d.Width * 0.03f));
        c.DrawRoundRect(d, d.Width * 0.14f, d.Width * 0.14f, line);
        using var tri = Fill(Hex(0x3A424B));
        float s = d.Width * 0.1f;
        // dir is -1 above and 1 below, which turns each tip away from the dial. With a width of
        // 50, s is 5, and each mark lies between 5.5 and 11 beyond the bezel.
        foreach (var (y, dir) in new[] { (d.Top - s * 1.6f, -1f), (d.Bottom + s * 1.6f, 1f) })
        {
            using var p = new SKPath();
            p.MoveTo(d.MidX, y + dir * s * 0.6f); p.LineTo(d.MidX - s, y - dir * s * 0.5f); p.LineTo(d.MidX + s, y - dir * s * 0.5f); p.Close();
            c.DrawPath(p, tri);
        }
    }

    /// <summary>A small cream label card screwed to a front.</summary>
    public static void PaintLabel(SKCanvas c, SKRect l)
    {
        Shade.DropShadow(c, l, l.Height * 0.1f, 0, l.Height * 0.06f, l.Height * 0.06f, 90);
        using (var card = Vertical(l.Top, l.Bottom, Hex(0xFFFBEE), Hex(0xEDE3CB))) c.DrawRoundRect(l, l.Height * 0.12f, l.Height * 0.12f, card);
        using var line = Stroke(Hex(0x9A8E78), Math.Max(1, l.Height * 0.03f));
        c.DrawRoundRect(l, l.Height * 0.12f, l.Height * 0.12f, line);
    }

    /// <summary>A soft dip in a felt lining where an item lies (the item itself is painted by its pick-up picture).</summary>
    public static void PaintItemBed(SKCanvas c, SKRect b)
    {
        using (var felt = Fill(Hex(0x2F5D46))) c.DrawRoundRect(b, b.Height * 0.2f, b.Height * 0.2f, felt);
        // The shading is clear in the middle and darkens outwards. On a bed 100 × 40 the radius is
        // 60, so the left and right ends get most of the shade and the long sides much less.
        using (var dip = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX, b.MidY), Math.Max(b.Width, b.Height) * 0.6f,
            new[] { new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 90) }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(b, b.Height * 0.2f, b.Height * 0.2f, dip);
    }
}
