/*
 * Draws a wooden box with two dials and supplies the rectangles of its dials and of the item
 * inside. Paint hands CabinetFront one callback for the front and one for the inside, so that
 * class handles the flap while this one supplies the wood, label, dials and bed. All positions are
 * fractions of the rectangle passed in, so Dial and ItemSpot give matching places only when called
 * with the rectangle used for painting.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The wooden motor-car box: two digit dials under the label "cm/s"; inside, the toy car's bed.</summary>
public static class MotorCarBox
{
    public static SKRect Dial(SKRect cr, int n) // n = 1..2
    {
        // Dial 1 is centred at 34% of the width and any other n at 66%. With a width of 100 the
        // dials cover 21 to 47 and 53 to 79, leaving a gap of 6.
        float w = cr.Width * 0.26f, h = cr.Height * 0.32f, x = cr.Left + cr.Width * (n == 1 ? 0.34f : 0.66f);
        return new SKRect(x - w / 2, cr.Top + cr.Height * 0.44f, x + w / 2, cr.Top + cr.Height * 0.44f + h);
    }

    /// <summary>
    /// The bed takes the middle 72% of the width and 56% of the height, starting 30% down.
    /// </summary>
    public static SKRect ItemSpot(SKRect cr) => new(cr.Left + cr.Width * 0.14f, cr.Top + cr.Height * 0.3f, cr.Right - cr.Width * 0.14f, cr.Bottom - cr.Height * 0.14f);

    public static void Paint(SKCanvas c, SKRect cr, int state)
    {
        // The box has only two states: shut, or open with its flap down (state 1 is drawn open too).
        CabinetFront.PaintFlapBox(c, cr, state == CabinetFront.Shut ? state : CabinetFront.Open, f => Front(c, f), b =>
        {
            // The toy car lies in this bed (its pick-up picture paints it).
            CabinetFront.PaintItemBed(c, ItemSpot(cr));
            // The dashed road goes over the bed, so it has to follow PaintItemBed. Dash and gap
            // scale with the whole box, while the line's ends follow the inner rectangle b.
            using var road = Stroke(new SKColor(255, 255, 255, 70), Math.Max(2, cr.Height * 0.015f));
            road.PathEffect = SKPathEffect.CreateDash(new[] { cr.Width * 0.05f, cr.Width * 0.04f }, 0);
            c.DrawLine(b.Left + b.Width * 0.18f, b.Bottom - b.Height * 0.2f, b.Right - b.Width * 0.18f, b.Bottom - b.Height * 0.2f, road);
        }, steel: false);
    }

    private static void Front(SKCanvas c, SKRect f)
    {
        float rad = f.Width * 0.04f;
        Shade.DropShadow(c, f, rad, 0, f.Height * 0.02f, f.Height * 0.02f, 90);
        using (var wood = Vertical(f.Top, f.Bottom, Hex(0xB77B46), Hex(0x8A5530))) c.DrawRoundRect(f, rad, rad, wood);
        // Seven grain lines at eighths of the height, each rising 1.5% towards the right: the
        // fourth runs from 50% down to 48.5% down.
        using (var grain = Stroke(new SKColor(90, 50, 20, 50), Math.Max(1, f.Height * 0.008f)))
            for (int i = 1; i < 8; i++) c.DrawLine(f.Left + f.Width * 0.04f, f.Top + f.Height * i / 8f, f.Right - f.Width * 0.04f, f.Top + f.Height * i / 8f - f.Height * 0.015f, grain);
        using (var line = Stroke(Hex(0x5C3418), Math.Max(1.5f, f.Width * 0.008f))) c.DrawRoundRect(f, rad, rad, line);
        // Corner brackets of a toy box, and a car badge beside the label.
        using (var brass = Fill(Hex(0xC9A227)))
            foreach (var (x, y) in new[] { (f.Left, f.Top), (f.Right - f.Width * 0.08f, f.Top), (f.Left, f.Bottom - f.Width * 0.08f), (f.Right - f.Width * 0.08f, f.Bottom - f.Width * 0.08f) })
                c.DrawRoundRect(new SKRect(x, y, x + f.Width * 0.08f, y + f.Width * 0.08f), 3, 3, brass);
        var label = new SKRect(f.Left + f.Width * 0.18f, f.Top + f.Height * 0.1f, f.Right - f.Width * 0.18f, f.Top + f.Height * 0.3f);
        CabinetFront.PaintLabel(c, label);
        ToyCar(c, new SKRect(label.Left + label.Width * 0.06f, label.Top + label.Height * 0.18f, label.Left + label.Width * 0.4f, label.Bottom - label.Height * 0.12f));
        PlateText.Draw(c, "cm/s", label.Left + label.Width * 0.69f, label.MidY + label.Height * 0.2f, label.Height * 0.52f, Hex(0x3A2E1E));
        // Both dials show 0, since no digits are passed in. They are placed from f, the front
        // being drawn, so they move with it.
        for (int n = 1; n <= 2; n++) CabinetFront.PaintDial(c, Dial(f, n), "0");
    }

    /// <summary>A tiny side view of the toy car, as a badge.</summary>
    public static void ToyCar(SKCanvas c, SKRect r)
    {
        using (var body = Fill(Hex(0xD9472B)))
        {
            // Body and cabin overlap between 35% and 45% of the height and share one colour, so
            // they merge into a single outline.
            c.DrawRoundRect(new SKRect(r.Left, r.Top + r.Height * 0.35f, r.Right, r.Top + r.Height * 0.75f), r.Height * 0.12f, r.Height * 0.12f, body);
            c.DrawRoundRect(new SKRect(r.Left + r.Width * 0.22f, r.Top + r.Height * 0.05f, r.Right - r.Width * 0.25f, r.Top + r.Height * 0.45f), r.Height * 0.12f, r.Height * 0.12f, body);
        }
        using (var glass = Fill(Hex(0xBFE3F5))) c.DrawRect(new SKRect(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.14f, r.Right - r.Width * 0.33f, r.Top + r.Height * 0.36f), glass);
        using var wheel = Fill(Hex(0x26282C));
        // The wheel radius comes from the height alone, which keeps the wheels round when r is
        // stretched; they end at 96% of the height, inside r.
        c.DrawCircle(r.Left + r.Width * 0.24f, r.Top + r.Height * 0.78f, r.Height * 0.18f, wheel);
        c.DrawCircle(r.Right - r.Width * 0.24f, r.Top + r.Height * 0.78f, r.Height * 0.18f, wheel);
    }
}
