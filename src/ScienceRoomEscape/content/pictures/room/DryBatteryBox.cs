/*
 * Lays out and paints a box whose front carries a label and four picture-and-dial pairs, with a
 * bed for an item inside. At holds the grid that both Picture and Dial measure from, so a pair
 * stays together when the grid changes. Paint hands the front and the inside to
 * CabinetFront.PaintFlapBox as callbacks, along with the state. Positions are fractions of the
 * rectangle given, so the layout scales with it, and the small drawings scale the same way.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The dry-battery box: a magnet with "?" as its label, then four pictures (nail, copper coin, foil,
/// paperclip), each over a dial that shows "?" until set. Inside: the dry battery's bed.</summary>
public static class DryBatteryBox
{
    /// <summary>
    /// Centre of picture n as fractions of the box, for n from 1 to 4, left to right and then down.
    /// Integer division picks the row: n = 3 gives column 0, row 1, so (0.29, 0.67).
    /// </summary>
    private static (float X, float Y) At(int n) => (0.29f + ((n - 1) % 2) * 0.42f, 0.34f + ((n - 1) / 2) * 0.33f);

    /// <summary>
    /// A square sized from the width alone, so it keeps its shape when the box is tall. In a box
    /// 400 by 500, picture 4 is 64 across and centred at (284, 335).
    /// </summary>
    public static SKRect Picture(SKRect cr, int n)
    {
        var (x, y) = At(n);
        float s = cr.Width * 0.16f;
        return new SKRect(cr.Left + cr.Width * x - s / 2, cr.Top + cr.Height * y - s / 2, cr.Left + cr.Width * x + s / 2, cr.Top + cr.Height * y + s / 2);
    }

    public static SKRect Dial(SKRect cr, int n) // n = 1..4
    {
        var (x, y) = At(n);
        float w = cr.Width * 0.2f, h = cr.Height * 0.13f;
        // Starts a tenth of the box height below the picture's centre, while the picture reaches
        // down 0.08 of the width. They stay apart as long as the box is less than 1.25 times as
        // wide as it is high. In a box 400 by 500, dial 4 runs from y = 385 to 450.
        float top = cr.Top + cr.Height * (y + 0.1f);
        return new SKRect(cr.Left + cr.Width * x - w / 2, top, cr.Left + cr.Width * x + w / 2, top + h);
    }

    /// <summary>
    /// The middle 40% of the width and half of the height; Paint puts the bed here, so an item
    /// drawn in this rectangle lies on it.
    /// </summary>
    public static SKRect ItemSpot(SKRect cr) => new(cr.Left + cr.Width * 0.3f, cr.Top + cr.Height * 0.25f, cr.Right - cr.Width * 0.3f, cr.Bottom - cr.Height * 0.25f);

    public static void Paint(SKCanvas c, SKRect cr, int state) =>
        CabinetFront.PaintFlapBox(c, cr, state, f => Front(c, f), b =>
            // The dry battery lies in this bed (its pick-up picture paints it).
            CabinetFront.PaintItemBed(c, ItemSpot(cr)), steel: true);

    /// <summary>
    /// Places pictures and dials within f, the rectangle the flap painter hands over, and puts "?"
    /// on each dial whatever the state.
    /// </summary>
    private static void Front(SKCanvas c, SKRect f)
    {
        CabinetFront.PaintSteel(c, f, Hex(0x9FB7CF), Hex(0x6A849E));
        var label = new SKRect(f.Left + f.Width * 0.28f, f.Top + f.Height * 0.06f, f.Right - f.Width * 0.28f, f.Top + f.Height * 0.18f);
        CabinetFront.PaintLabel(c, label);
        // Both sides come to 0.76 of the label's height, which keeps the magnet square at the left
        // of a wide label.
        Magnet(c, new SKRect(label.Left + label.Width * 0.12f, label.Top + label.Height * 0.12f, label.Left + label.Width * 0.12f + label.Height * 0.76f, label.Bottom - label.Height * 0.12f));
        PlateText.Draw(c, "?", label.Left + label.Width * 0.7f, label.MidY + label.Height * 0.28f, label.Height * 0.8f, Hex(0x3A2E1E));
        for (int n = 1; n <= 4; n++)
        {
            var p = Picture(f, n);
            using (var card = Fill(Hex(0xFFFDF4))) c.DrawRoundRect(p, p.Width * 0.15f, p.Width * 0.15f, card);
            using (var line = Stroke(Hex(0x3A424B), Math.Max(1, p.Width * 0.02f))) c.DrawRoundRect(p, p.Width * 0.15f, p.Width * 0.15f, line);
            // The drawings measure from this inset square, which leaves a margin of card around
            // them.
            var art = new SKRect(p.Left + p.Width * 0.12f, p.Top + p.Height * 0.12f, p.Right - p.Width * 0.12f, p.Bottom - p.Height * 0.12f);
            switch (n)
            {
                case 1: Nail(c, art); break;
                case 2: Coin(c, art); break;
                case 3: Foil(c, art); break;
                default: Paperclip(c, art); break;
            }
            CabinetFront.PaintDial(c, Dial(f, n), "?");
        }
    }

    public static void Magnet(SKCanvas c, SKRect r)
    {
        // The stroke is 0.26 of the width and its centre line is inset by half of that, 0.13, so
        // the outer edge of the horseshoe meets the rectangle.
        using var red = Stroke(Hex(0xD9472B), r.Width * 0.26f);
        // Sweeps clockwise from the left over the top to the right; the two lines below carry the
        // arch down as legs.
        c.DrawArc(new SKRect(r.Left + r.Width * 0.13f, r.Top + r.Height * 0.13f, r.Right - r.Width * 0.13f, r.Bottom - r.Height * 0.13f), 180, 180, false, red);
        c.DrawLine(r.Left + r.Width * 0.13f, r.MidY, r.Left + r.Width * 0.13f, r.Bottom - r.Height * 0.05f, red);
        c.DrawLine(r.Right - r.Width * 0.13f, r.MidY, r.Right - r.Width * 0.13f, r.Bottom - r.Height * 0.05f, red);
        using var tips = Fill(Hex(0xD8DDE2));
        // Painted after the legs and exactly as wide, so the pale tips cover their ends down to
        // the bottom edge.
        c.DrawRect(r.Left, r.Bottom - r.Height * 0.2f, r.Width * 0.26f, r.Height * 0.2f, tips);
        c.DrawRect(r.Right - r.Width * 0.26f, r.Bottom - r.Height * 0.2f, r.Width * 0.26f, r.Height * 0.2f, tips);
    }

    public static void Nail(SKCanvas c, SKRect r)
    {
        using var iron = Stroke(Hex(0x6F7880), r.Width * 0.1f);
        c.DrawLine(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.2f, r.Right - r.Width * 0.15f, r.Bottom - r.Height * 0.15f, iron);
        using var head = Stroke(Hex(0x5A6269), r.Width * 0.12f);
        head.StrokeCap = SKStrokeCap.Round;
        // Runs across the upper end of the shaft, nearly at right angles to it in a square
        // rectangle.
        c.DrawLine(r.Left + r.Width * 0.05f, r.Top + r.Height * 0.32f, r.Left + r.Width * 0.32f, r.Top + r.Height * 0.06f, head);
    }

    public static void Coin(SKCanvas c, SKRect r)
    {
        // The gradient's centre is up and to the left of the coin's, which makes the light seem to
        // fall from there.
        using (var copper = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(r.Left + r.Width * 0.35f, r.Top + r.Height * 0.35f), r.Width * 0.6f,
            new[] { Hex(0xF2A470), Hex(0xB8642E) }, SKShaderTileMode.Clamp) })
            c.DrawCircle(r.MidX, r.MidY, r.Width * 0.42f, copper);
        using var rim = Stroke(Hex(0x7E3F18), r.Width * 0.05f);
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.42f, rim);
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.3f, rim);
    }

    public static void Foil(SKCanvas c, SKRect r)
    {
        using var p = new SKPath();
        p.MoveTo(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.3f); p.LineTo(r.Left + r.Width * 0.45f, r.Top + r.Height * 0.12f);
        p.LineTo(r.Right - r.Width * 0.08f, r.Top + r.Height * 0.25f); p.LineTo(r.Right - r.Width * 0.18f, r.Bottom - r.Height * 0.15f);
        p.LineTo(r.Left + r.Width * 0.4f, r.Bottom - r.Height * 0.08f); p.LineTo(r.Left + r.Width * 0.18f, r.Bottom - r.Height * 0.3f); p.Close();
        // Light and dark greys alternate along the diagonal to look like crumpled metal; two even
        // colours would read as a flat sheet.
        using var silver = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            new[] { Hex(0xF4F6F8), Hex(0xAEB6BE), Hex(0xE8ECEF), Hex(0x9AA3AC) }, SKShaderTileMode.Clamp) };
        c.DrawPath(p, silver);
        using var line = Stroke(Hex(0x6F7880), Math.Max(1, r.Width * 0.03f));
        c.DrawPath(p, line);
        c.DrawLine(r.Left + r.Width * 0.4f, r.Top + r.Height * 0.3f, r.Left + r.Width * 0.6f, r.Bottom - r.Height * 0.3f, line);
    }

    public static void Paperclip(SKCanvas c, SKRect r)
    {
        using var wire = Stroke(Hex(0x7A848D), r.Width * 0.07f);
        using var p = new SKPath();
        float l = r.Left + r.Width * 0.3f, rt = r.Right - r.Width * 0.3f;
        p.MoveTo(l + r.Width * 0.1f, r.Top + r.Height * 0.3f);
        p.LineTo(l + r.Width * 0.1f, r.Bottom - r.Height * 0.25f);
        // The negative sweep goes from the left round the bottom to the right, making the lower
        // bend. With the last argument false, the arc is joined to the path by a line instead of
        // starting a new piece, so the wire stays unbroken.
        p.ArcTo(new SKRect(l, r.Bottom - r.Height * 0.4f, rt - r.Width * 0.05f, r.Bottom - r.Height * 0.1f), 180, -180, false);
        p.LineTo(rt - r.Width * 0.05f, r.Top + r.Height * 0.2f);
        // The upper bend runs from the right over the top to the left, and is wider than the lower
        // one so that the outer loop passes around the inner.
        p.ArcTo(new SKRect(l - r.Width * 0.05f, r.Top + r.Height * 0.05f, rt + r.Width * 0.05f, r.Top + r.Height * 0.4f), 0, -180, false);
        p.LineTo(l - r.Width * 0.05f, r.Bottom - r.Height * 0.3f);
        c.DrawPath(p, wire);
    }
}
