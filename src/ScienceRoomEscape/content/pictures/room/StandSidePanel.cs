/*
 * Draws the panel in fixed design units and lets the canvas matrix stretch them onto r. Paint
 * works in three stages: the backing and keypad box in design space, the keypad itself in the
 * caller's coordinates through Map, then the label and pump in design space again. Later shapes
 * cover earlier ones, so the keypad must come after its box.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The grey side panel of the tank stand (design box 400 × 700, fitted exactly to r): the keypad box
/// with its label (a battery behind a shutter) above, the filter pump below.</summary>
public static class StandSidePanel
{
    public const float W = 400, H = 700;
    /// <summary>
    /// The part rectangles are in design units and depend on one another: the keypad sits inside
    /// its box with 16 units free at each side, and the label starts 10 units below the box.
    /// </summary>
    public static readonly SKRect KeypadBoxPart = new(64, 50, 336, 360);
    public static readonly SKRect KeypadPart = new(80, 64, 320, 324);
    public static readonly SKRect LabelPart = new(110, 370, 290, 420);
    public static readonly SKRect PumpPart = new(74, 440, 326, 670);

    /// <summary>
    /// Scales x and y separately, just as Paint's matrix does, so a mapped part lands on what was
    /// drawn. For r = (0, 0, 200, 350), KeypadPart becomes (40, 32, 160, 162).
    /// </summary>
    public static SKRect Map(SKRect r, SKRect part) =>
        new(r.Left + part.Left * r.Width / W, r.Top + part.Top * r.Height / H, r.Left + part.Right * r.Width / W, r.Top + part.Bottom * r.Height / H);

    public static void Paint(SKCanvas c, SKRect r)
    {
        c.Save();
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / W, r.Height / H);
        ColourBands.Across(c, new SKRect(0, 0, W, H), Hex(0xA9B1BA), Hex(0x7E8791), 40);
        using (var o = Stroke(RoomColours.SteelDark, 4)) c.DrawRect(2, 2, W - 4, H - 4, o);
        using (var screw = Fill(Hex(0xD5DADF))) foreach (var (x, y) in new[] { (20f, 20f), (380f, 20f), (20f, 680f), (380f, 680f) }) c.DrawCircle(x, y, 7, screw);
        var box = KeypadBoxPart;
        using (var sh = Fill(new SKColor(40, 30, 20, 70))) c.DrawRoundRect(new SKRect(box.Left + 10, box.Top + 12, box.Right + 10, box.Bottom + 12), 14, 14, sh);
        using (var b = Vertical(box.Top, box.Bottom, Hex(0xD2D7DC), Hex(0xA3ABB3))) c.DrawRoundRect(box, 14, 14, b);
        using (var bo = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(box, 14, 14, bo);
        // Design space is left here because Map already gives canvas coordinates; with the matrix
        // still set, the keypad would be scaled and shifted twice.
        c.Restore();
        ShutterKeypad.Paint(c, Map(r, KeypadPart));
        c.Save();
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / W, r.Height / H);
        // The label: a battery going in behind a shutter.
        var label = LabelPart;
        using (var paper = Fill(Hex(0xFFF6D6))) c.DrawRoundRect(label, 6, 6, paper);
        using (var lo = Stroke(Hex(0xB59A4A), 2)) c.DrawRoundRect(label, 6, 6, lo);
        BatteryBay.ChargedBatteryShape(c, new SKRect(126, 384, 176, 410));
        using (var arrow = Stroke(Hex(0x5A4A2A), 4)) { c.DrawLine(186, 396, 226, 396, arrow); c.DrawLine(216, 388, 226, 396, arrow); c.DrawLine(216, 404, 226, 396, arrow); }
        using (var sh2 = Vertical(380, 414, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(new SKRect(238, 380, 276, 414), 3, 3, sh2);
        using (var rib = Stroke(RoomColours.SteelDark, 2)) for (float y = 388; y < 412; y += 7) c.DrawLine(242, y, 272, y, rib);
        // The filter pump: a humming box with a grille, a motor cap and two hoses going up to the tank.
        var pump = PumpPart;
        // The hoses stop at 426, just short of the label's lower edge at 420.
        using (var hose = Stroke(new SKColor(180, 215, 230, 230), 16)) { c.DrawLine(130, pump.Top, 130, 426, hose); c.DrawLine(270, pump.Top, 270, 426, hose); }
        using (var p = Vertical(pump.Top, pump.Bottom, Hex(0x4D7FA3), Hex(0x2E5775))) c.DrawRoundRect(pump, 16, 16, p);
        using (var po = Stroke(Hex(0x1F3A4F), 3)) c.DrawRoundRect(pump, 16, 16, po);
        using (var grille = Stroke(Hex(0x1F3A4F), 5)) for (float y = pump.Top + 30; y < pump.Bottom - 80; y += 18) c.DrawLine(pump.Left + 30, y, pump.Left + 120, y, grille);
        using (var cap = Vertical(pump.Top + 30, pump.Top + 130, Hex(0xD5DADF), Hex(0x8C96A0))) c.DrawCircle(pump.Right - 70, pump.Top + 80, 46, cap);
        // Three full-width lines turned by 0, 60 and 120 degrees make six blades; restoring after
        // each keeps the turns from adding up.
        using (var fan = Stroke(Hex(0x5E6670), 4)) for (int i = 0; i < 3; i++) { c.Save(); c.RotateDegrees(i * 60, pump.Right - 70, pump.Top + 80); c.DrawLine(pump.Right - 110, pump.Top + 80, pump.Right - 30, pump.Top + 80, fan); c.Restore(); }
        using (var drop = Fill(Hex(0x7FD0F0))) c.DrawCircle(pump.Left + 60, pump.Bottom - 44, 14, drop);
        c.Restore();
    }
}
