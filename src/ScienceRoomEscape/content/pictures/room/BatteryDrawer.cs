/*
 * Lays out and draws the battery drawer, leaving the handling of its state to
 * CabinetFront.PaintDrawer, which receives one callback for the front and one for the inside. Dial
 * and ItemSpot are public, so other code can find the dials and the battery's bed by the same
 * formulas the painting uses. All sizes are shares of the given rectangle.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The battery drawer of the low cabinet: a label with a pale stone and "(g)", three digit dials.
/// Inside: the flat battery's bed and the brass plate ② 8.</summary>
public static class BatteryDrawer
{
    /// <summary>
    /// The dials' centres lie at 0.23, 0.50 and 0.77 of the width for n = 1, 2 and 3; at 0.22 wide
    /// each, they leave gaps of 0.05.
    /// </summary>
    public static SKRect Dial(SKRect cr, int n) // n = 1..3
    {
        float w = cr.Width * 0.22f, h = cr.Height * 0.28f, x = cr.Left + cr.Width * (0.23f + (n - 1) * 0.27f);
        return new SKRect(x - w / 2, cr.Top + cr.Height * 0.42f, x + w / 2, cr.Top + cr.Height * 0.42f + h);
    }

    /// <summary>
    /// Takes the whole drawer's rectangle and works out the inside itself, so passing an inside
    /// rectangle would shrink it twice.
    /// </summary>
    public static SKRect ItemSpot(SKRect cr)
    {
        var b = CabinetFront.DrawerInside(cr);
        return new SKRect(b.Left + b.Width * 0.08f, b.Top + b.Height * 0.2f, b.Left + b.Width * 0.56f, b.Bottom - b.Height * 0.12f);
    }

    public static void Paint(SKCanvas c, SKRect cr, int state) =>
        CabinetFront.PaintDrawer(c, cr, state, f => Front(c, f), b =>
        {
            // The empty battery lies in this bed (its pick-up picture paints it).
            CabinetFront.PaintItemBed(c, ItemSpot(cr));
            // The plate starts at 0.62 of the inside's width, clear of the bed, which ends at
            // 0.56.
            SolarControlBox.PaintPlate(c, new SKRect(b.Right - b.Width * 0.38f, b.Top + b.Height * 0.35f, b.Right - b.Width * 0.06f, b.Top + b.Height * 0.62f), "②", "8");
        });

    private static void Front(SKCanvas c, SKRect f)
    {
        CabinetFront.PaintOak(c, f);
        var label = new SKRect(f.Left + f.Width * 0.18f, f.Top + f.Height * 0.1f, f.Right - f.Width * 0.18f, f.Top + f.Height * 0.3f);
        CabinetFront.PaintLabel(c, label);
        Stone(c, new SKRect(label.Left + label.Width * 0.1f, label.Top + label.Height * 0.18f, label.Left + label.Width * 0.42f, label.Bottom - label.Height * 0.18f));
        PlateText.Draw(c, "(g)", label.Left + label.Width * 0.68f, label.MidY + label.Height * 0.2f, label.Height * 0.56f, Hex(0x3A2E1E));
        // The dials fill 0.42 to 0.70 of the height, between the label, ending at 0.3, and the
        // handle, starting at 0.84. They are always painted showing 0 here.
        for (int n = 1; n <= 3; n++) CabinetFront.PaintDial(c, Dial(f, n), "0");
        CabinetFront.PaintHandle(c, new SKRect(f.MidX - f.Width * 0.16f, f.Top + f.Height * 0.84f, f.MidX + f.Width * 0.16f, f.Top + f.Height * 0.9f));
    }

    /// <summary>The pale pumice stone as a little picture.</summary>
    public static void Stone(SKCanvas c, SKRect r)
    {
        // The gradient's centre is up and to the left of the middle, so the stone looks lit from
        // there.
        using (var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(r.Left + r.Width * 0.35f, r.Top + r.Height * 0.3f), r.Width * 0.7f,
            new[] { Hex(0xF4EEDF), Hex(0xCFC4AA) }, SKShaderTileMode.Clamp) })
            c.DrawOval(r, p);
        using (var pore = Fill(Hex(0xB3A78C)))
        {
            c.DrawCircle(r.Left + r.Width * 0.4f, r.MidY, r.Height * 0.08f, pore);
            c.DrawCircle(r.Left + r.Width * 0.65f, r.Top + r.Height * 0.35f, r.Height * 0.06f, pore);
            c.DrawCircle(r.Left + r.Width * 0.6f, r.Top + r.Height * 0.7f, r.Height * 0.05f, pore);
        }
        using var line = Stroke(Hex(0x8C806A), Math.Max(1, r.Height * 0.05f));
        c.DrawOval(r, line);
    }
}
