/*
 * Supplies the looks of one cabinet drawer, while CabinetFront.PaintDrawer does the shared drawer
 * work. Paint hands it two callbacks: Front, for the framed picture, its pads and the caption, and
 * another for the contents. Painting, Pad and ItemSpot compute places without drawing, and the
 * painting code uses the same methods, so a changed fraction moves both the picture and the
 * rectangle other callers get. All sizes follow from the rectangle passed in.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The picture-frame drawer: its front is a framed meadow painting with five creatures on round pads
/// (1 grass, 2 grasshopper, 3 frog, 4 snake, 5 hawk, scattered), the caption "☀ → leaf → ? → ? → ? → ?" below.
/// Inside: the rusty ball's bed and the brass plate ③ 5.</summary>
public static class MeadowDrawer
{
    // Where each creature's pad sits on the painting (fractions of the painting), out of food-chain order.
    private static readonly (float X, float Y)[] PadAt = { (0.3f, 0.62f), (0.7f, 0.82f), (0.3f, 0.86f), (0.68f, 0.5f), (0.7f, 0.17f) };

    /// <summary>
    /// Takes 80% of the width and 74% of the height. It ends at 0.8 of the height, which leaves
    /// room for the frame and for the caption from 0.86 down.
    /// </summary>
    public static SKRect Painting(SKRect cr) => new(cr.Left + cr.Width * 0.1f, cr.Top + cr.Height * 0.06f, cr.Right - cr.Width * 0.1f, cr.Top + cr.Height * 0.8f);

    /// <summary>
    /// A value of n outside 1 to 5 throws, as it indexes PadAt. The pad is a square whose side is
    /// 0.36 of the painting's shorter side. In a painting of 200×300 the side is 72, and pad 5 is
    /// centred 140 across and 51 down.
    /// </summary>
    public static SKRect Pad(SKRect cr, int n) // n = 1..5
    {
        var p = Painting(cr);
        float d = Math.Min(p.Width, p.Height) * 0.36f, x = p.Left + p.Width * PadAt[n - 1].X, y = p.Top + p.Height * PadAt[n - 1].Y;
        return new SKRect(x - d / 2, y - d / 2, x + d / 2, y + d / 2);
    }

    /// <summary>
    /// The spot lies between 0.12 and 0.4 of the inside's height, above the plate, which Paint
    /// starts at 0.5.
    /// </summary>
    public static SKRect ItemSpot(SKRect cr)
    {
        var b = CabinetFront.DrawerInside(cr);
        return new SKRect(b.MidX - b.Width * 0.3f, b.Top + b.Height * 0.12f, b.MidX + b.Width * 0.3f, b.Top + b.Height * 0.4f);
    }

    /// <summary>
    /// The state goes on to PaintDrawer unread.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect cr, int state) =>
        CabinetFront.PaintDrawer(c, cr, state, f => Front(c, f), b =>
        {
            // The rusty iron-oxide ball lies in this bed (its pick-up picture paints it).
            CabinetFront.PaintItemBed(c, ItemSpot(cr));
            SolarControlBox.PaintPlate(c, new SKRect(b.MidX - b.Width * 0.36f, b.Top + b.Height * 0.5f, b.MidX + b.Width * 0.36f, b.Top + b.Height * 0.64f), "③", "5");
        });

    private static void Front(SKCanvas c, SKRect f)
    {
        CabinetFront.PaintOak(c, f);
        var p = Painting(f);
        // The border is taken from the width on all four sides, so it is equally thick all round.
        var frame = new SKRect(p.Left - f.Width * 0.05f, p.Top - f.Width * 0.05f, p.Right + f.Width * 0.05f, p.Bottom + f.Width * 0.05f);
        Shade.DropShadow(c, frame, 4, 0, f.Width * 0.02f, f.Width * 0.02f, 110);
        using (var gilt = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(frame.Left, frame.Top), new SKPoint(frame.Right, frame.Bottom),
            new[] { Hex(0xF2D67A), Hex(0xB98E24), Hex(0xE8C65C), Hex(0x9C7416) }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(frame, 6, 6, gilt);
        using (var fl = Stroke(Hex(0x7A5A10), Math.Max(1.5f, f.Width * 0.008f))) c.DrawRoundRect(frame, 6, 6, fl);
        PaintMeadow(c, p);
        // The number n picks both the place in PadAt and the creature in PaintPad, so the two must
        // keep the same numbering.
        for (int n = 1; n <= 5; n++) PaintPad(c, Pad(f, n), n);
        // The caption: the sun feeds the leaf, and the chain goes on from there.
        var cap = new SKRect(f.Left + f.Width * 0.08f, f.Top + f.Height * 0.86f, f.Right - f.Width * 0.08f, f.Top + f.Height * 0.96f);
        CabinetFront.PaintLabel(c, cap);
        // The caption has 11 equal slots: sun in 0, leaf in 2, question marks in 4, 6, 8 and 10,
        // and arrows in the odd slots. The symbol size is limited by both the height and the slot
        // width, so neighbours stay apart.
        float step = cap.Width / 11f, y = cap.MidY, s = Math.Min(cap.Height * 0.34f, step * 0.45f);
        // Gives the middle of a slot: with a caption 110 wide, slot 0 is at 5 and slot 10 at 105.
        float X(int token) => cap.Left + step * (token + 0.5f);
        SolarControlBox.SunIcon(c, X(0), y, s * 0.55f);
        Leaf(c, new SKRect(X(2) - s, y - s, X(2) + s, y + s));
        for (int t = 1; t < 11; t += 2) PlateText.Draw(c, "→", X(t), y + s * 0.35f, s * 1.2f, Hex(0x3A2E1E));
        for (int t = 4; t < 11; t += 2) PlateText.Draw(c, "?", X(t), y + s * 0.45f, s * 1.5f, Hex(0x3A2E1E));
    }

    private static void PaintMeadow(SKCanvas c, SKRect p)
    {
        FlatWash.Fill(c, new SKRect(p.Left, p.Top, p.Right, p.Top + p.Height * 0.4f), Hex(0x8FCDEF), Hex(0xDFF2FA));
        c.Save();
        c.ClipRect(p);
        // The hill is 1.6 times as wide as the painting, so it needs the clip. The meadow painted
        // next covers it from 0.38 of the height down, leaving a low rise against the sky.
        using (var far = Fill(Hex(0x9ED37E))) c.DrawOval(p.MidX, p.Top + p.Height * 0.42f, p.Width * 0.8f, p.Height * 0.12f, far);
        FlatWash.Fill(c, new SKRect(p.Left, p.Top + p.Height * 0.38f, p.Right, p.Bottom), Hex(0x86C466), Hex(0x4F9A48));
        using (var flower = Fill(Hex(0xFFF3A0)))
            for (int i = 0; i < 14; i++) c.DrawCircle(p.Left + p.Width * ((i * 0.37f) % 1), p.Top + p.Height * (0.45f + (i * 0.23f) % 0.5f), Math.Max(1.5f, p.Width * 0.01f), flower);
        c.Restore();
    }

    private static void PaintPad(SKCanvas c, SKRect d, int n)
    {
        Shade.DropShadow(c, d, d.Width / 2, 0, d.Width * 0.05f, d.Width * 0.05f, 110);
        using (var rim = Vertical(d.Top, d.Bottom, Hex(0xF2D67A), Hex(0x9C7416))) c.DrawOval(d, rim);
        var inner = new SKRect(d.Left + d.Width * 0.09f, d.Top + d.Width * 0.09f, d.Right - d.Width * 0.09f, d.Bottom - d.Width * 0.09f);
        using (var cream = Vertical(inner.Top, inner.Bottom, Hex(0xFFFDF4), Hex(0xEDE5CF))) c.DrawOval(inner, cream);
        // For a pad 100 wide the cream disc is 82 and this square about 59, whose corners just
        // about meet the disc's edge. The margin at the side also takes the snake's tongue.
        var art = new SKRect(inner.Left + inner.Width * 0.14f, inner.Top + inner.Height * 0.14f, inner.Right - inner.Width * 0.14f, inner.Bottom - inner.Height * 0.14f);
        switch (n)
        {
            case 1: Meadow.Grass(c, art); break;
            case 2: Meadow.Grasshopper(c, art); break;
            case 3: Meadow.Frog(c, art); break;
            case 4: Meadow.Snake(c, art); break;
            default: Meadow.Hawk(c, art); break;
        }
        using var line = Stroke(Hex(0x7A5A10), Math.Max(1.2f, d.Width * 0.03f));
        c.DrawOval(d, line);
    }

    /// <summary>
    /// The caption's leaf is the same drawing as pad 1, so a change to Grass shows in both.
    /// </summary>
    private static void Leaf(SKCanvas c, SKRect r) => Meadow.Grass(c, r);
}
