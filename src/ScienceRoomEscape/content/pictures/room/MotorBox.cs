using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The motor box: six small lamps over six circuit-symbol buttons in two rows (motor, cell, resistor /
/// lamp, ammeter, switch), its label a cell with an arrow leaving its + plate. Inside: the motor's bed.</summary>
public static class MotorBox
{
    /// <summary>The symbol on each button place, row by row (see <see cref="CircuitSymbolIcons"/>).</summary>
    private static readonly int[] Places = { 5, 1, 6, 3, 4, 2 };

    /// <summary>The button carrying the given symbol (1 cell … 6 resistor).</summary>
    public static SKRect Button(SKRect cr, int symbol)
    {
        int place = Array.IndexOf(Places, symbol), col = place % 3, row = place / 3;
        float s = cr.Width * 0.24f, x = cr.Left + cr.Width * (0.2f + col * 0.3f), y = cr.Top + cr.Height * (0.52f + row * 0.27f);
        return new SKRect(x - s / 2, y - s / 2, x + s / 2, y + s / 2);
    }

    public static SKRect Lamp(SKRect cr, int i) // i = 0..5
    {
        float d = cr.Width * 0.07f, x = cr.Left + cr.Width * (0.17f + i * 0.132f), y = cr.Top + cr.Height * 0.12f;
        return new SKRect(x - d / 2, y - d / 2, x + d / 2, y + d / 2);
    }

    public static SKRect ItemSpot(SKRect cr) => new(cr.Left + cr.Width * 0.25f, cr.Top + cr.Height * 0.3f, cr.Right - cr.Width * 0.25f, cr.Bottom - cr.Height * 0.25f);

    public static void Paint(SKCanvas c, SKRect cr, int state) =>
        CabinetFront.PaintFlapBox(c, cr, state, f => Front(c, f, state), b =>
            // The small motor lies in this bed (its pick-up picture paints it).
            CabinetFront.PaintItemBed(c, ItemSpot(cr)), steel: true);

    private static void Front(SKCanvas c, SKRect f, int state)
    {
        CabinetFront.PaintSteel(c, f, Hex(0xB9C4CC), Hex(0x7D8A95));
        // Unlocked, every lamp glows green.
        for (int i = 0; i < 6; i++) Charger.PaintLamp(c, Lamp(f, i), state != CabinetFront.Shut);
        var label = new SKRect(f.Left + f.Width * 0.22f, f.Top + f.Height * 0.2f, f.Right - f.Width * 0.22f, f.Top + f.Height * 0.34f);
        CabinetFront.PaintLabel(c, label);
        float h = label.Height;
        CircuitSymbolIcons.Paint(c, new SKRect(label.Left + label.Width * 0.1f, label.MidY - h * 0.4f, label.Left + label.Width * 0.1f + h * 0.8f, label.MidY + h * 0.4f), 1, Hex(0x2B3440));
        PlateText.Draw(c, "→ → →", label.Left + label.Width * 0.64f, label.MidY + h * 0.18f, h * 0.5f, Hex(0x2B3440));
        for (int s = 1; s <= 6; s++)
        {
            var b = Button(f, s);
            Shade.DropShadow(c, b, b.Width * 0.18f, 0, b.Height * 0.06f, b.Height * 0.06f, 120);
            using (var key = Vertical(b.Top, b.Bottom, Hex(0xFFFDF6), Hex(0xD6D0C2))) c.DrawRoundRect(b, b.Width * 0.18f, b.Width * 0.18f, key);
            using (var line = Stroke(Hex(0x3A424B), Math.Max(1.2f, b.Width * 0.03f))) c.DrawRoundRect(b, b.Width * 0.18f, b.Width * 0.18f, line);
            var icon = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.14f, b.Right - b.Width * 0.14f, b.Bottom - b.Height * 0.14f);
            CircuitSymbolIcons.Paint(c, icon, s, Hex(0x1F3A5C));
        }
    }
}
