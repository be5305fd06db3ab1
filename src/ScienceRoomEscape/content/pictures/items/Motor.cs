/*
 * Paints the toy motor on its side in a 320 by 170 design space, working from the shaft on the
 * right to the terminals on the left. Each part overlaps one painted earlier, so the joins are
 * hidden by draw order alone. MotorCar calls the same painter to show the motor in its slot.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The small toy motor: a steel can, a brown end cap with two brass terminals, a shaft with a white pinion.</summary>
public static class Motor
{
    public static void SmallMotor(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 320, 170);
        // Shaft and pinion on the right.
        using (var shaft = Linear(0, 78, 0, 92, Hex(0xF2F5F8), Hex(0x7E8790))) c.DrawRect(new SKRect(250, 78, 300, 92), shaft);
        var gear = new SKRect(276, 56, 300, 114);
        using (var g = Linear(0, gear.Top, 0, gear.Bottom, Hex(0xFFFFFF), Hex(0xD8D4CC))) c.DrawRoundRect(gear, 4, 4, g);
        using (var teeth = Stroke(Hex(0x9C968A), 2))
        {
            // Lines every 8 units from y = 62 to 110, seven in all, stand for the teeth.
            for (float y = gear.Top + 6; y < gear.Bottom; y += 8) c.DrawLine(gear.Left, y, gear.Right, y, teeth);
            c.DrawRoundRect(gear, 4, 4, teeth);
        }
        // The can: flat-sided, lit from above.
        var can = new SKRect(60, 24, 256, 146);
        // The second of the four stops is the brightest, which puts the highlight above the middle
        // of the can.
        using (var steel = Linear(0, can.Top, 0, can.Bottom, Hex(0xE8ECF0), Hex(0xFFFFFF), Hex(0xA8B1BA), Hex(0x6C757F)))
            c.DrawRoundRect(can, 30, 30, steel);
        using (var vent = Fill(Hex(0x4A525C)))
            foreach (var y in new[] { 50f, 112f }) c.DrawRoundRect(new SKRect(206, y, 236, y + 8), 4, 4, vent);
        using (var ol = Stroke(Hex(0x3E444C), 3)) c.DrawRoundRect(can, 30, 30, ol);
        // Straddles the can's right end at 256 and is taller than the shaft, so it covers the
        // place where the shaft enters.
        using (var bearing = Fill(Hex(0x8E6F12))) c.DrawRoundRect(new SKRect(248, 70, 258, 100), 3, 3, bearing);
        // End cap and terminals on the left.
        var cap = new SKRect(30, 34, 84, 136);
        // Overlaps the can's left end by 24 units and must therefore be painted after it.
        using (var brown = Linear(0, cap.Top, 0, cap.Bottom, Hex(0xB0743E), Hex(0x7A4A22), Hex(0x4E2E14))) c.DrawRoundRect(cap, 14, 14, brown);
        using (var cl = Stroke(Hex(0x3A200C), 2.5f)) c.DrawRoundRect(cap, 14, 14, cl);
        // The terminals are 16 high, which centres them on y = 54 and 116, evenly about the can's
        // middle at 85.
        foreach (var y in new[] { 46f, 108f })
        {
            using (var tab = Linear(0, y, 0, y + 16, Hex(0xFBE7A2), Hex(0xC9A227))) c.DrawRoundRect(new SKRect(6, y, 40, y + 16), 4, 4, tab);
            using (var hole = Fill(Hex(0x5A430A))) c.DrawCircle(16, y + 8, 3.5f, hole);
        }
        Text(c, "M", 150, 104, 52, Hex(0x5E6670));
        c.RestoreToCount(saved);
    }
}
