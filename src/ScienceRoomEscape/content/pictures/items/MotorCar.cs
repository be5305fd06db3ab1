using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>Which slot of the car a close-up looks at.</summary>
public enum CarSlot { None, Motor, Battery }

/// <summary>The toy car, seen from above, nose up: a red chassis on four wheels with a battery cradle in the middle
/// and a motor mount over the rear axle. The motor and the dry cell, when in, are their own painters; a close-up is
/// the same car, magnified on one slot.</summary>
public static class MotorCar
{
    private const float W = 300, H = 420;
    private static readonly SKRect BatterySlot = new(104, 128, 196, 282);
    private static readonly SKRect MotorSlot = new(86, 300, 214, 380);

    public static void Car(SKCanvas c, SKRect r, ItemLook look, bool motor, bool battery, CarSlot focus = CarSlot.None)
    {
        int saved;
        if (focus == CarSlot.None) saved = Enter(c, r, look, W, H);
        else
        {
            // The close-up: the slot and a margin of car around it fill the picture.
            saved = c.Save();
            using (var clip = new SKPath()) { clip.AddRoundRect(r, r.Width * 0.08f, r.Width * 0.08f); c.ClipPath(clip, antialias: true); }
            var slot = focus == CarSlot.Motor ? MotorSlot : BatterySlot;
            float s = Math.Min(r.Width, r.Height) / (Math.Max(slot.Width, slot.Height) + 70);
            c.Translate(r.MidX - slot.MidX * s, r.MidY - slot.MidY * s);
            c.Scale(s);
            using (var floor = Fill(Hex(0xF6EEDC))) c.DrawRect(-200, -200, W + 400, H + 400, floor);
        }
        Chassis(c);
        Wires(c);
        if (battery) Cell(c);
        else EmptySlot(c, BatterySlot, focus == CarSlot.Battery);
        if (motor) Motor.SmallMotor(c, new SKRect(MotorSlot.Left + 4, MotorSlot.Top + 4, MotorSlot.Right - 4, MotorSlot.Bottom - 4), ItemLook.Detail);
        else EmptySlot(c, MotorSlot, focus == CarSlot.Motor);
        c.RestoreToCount(saved);
    }

    // The dry cell lies along the car, its + end towards the nose.
    private static void Cell(SKCanvas c)
    {
        c.Save();
        c.Translate(BatterySlot.MidX, BatterySlot.MidY);
        c.RotateDegrees(-90);
        Batteries.DryCell(c, new SKRect(-BatterySlot.Height / 2, -BatterySlot.Width / 2, BatterySlot.Height / 2, BatterySlot.Width / 2), ItemLook.Detail);
        c.Restore();
    }

    private static void Chassis(SKCanvas c)
    {
        // Axles and wheels first, the chassis over them.
        using (var axle = Line(Hex(0x8E969E), 8)) { c.DrawLine(30, 96, 270, 96, axle); c.DrawLine(30, 340, 270, 340, axle); }
        foreach (var (x, y) in new[] { (8f, 56f), (234f, 56f), (8f, 300f), (234f, 300f) })
        {
            var tyre = new SKRect(x, y, x + 58, y + 82);
            using (var rubber = Linear(tyre.Left, 0, tyre.Right, 0, Hex(0x4A4E55), Hex(0x24262A), Hex(0x101113))) c.DrawRoundRect(tyre, 16, 16, rubber);
            using (var tread = Stroke(new SKColor(255, 255, 255, 40), 3))
                for (float ty = tyre.Top + 10; ty < tyre.Bottom - 6; ty += 10) c.DrawLine(tyre.Left + 6, ty, tyre.Right - 6, ty, tread);
            using (var hub = Fill(Hex(0xD8DEE4))) c.DrawRoundRect(new SKRect(tyre.MidX - 10, tyre.MidY - 14, tyre.MidX + 10, tyre.MidY + 14), 5, 5, hub);
        }
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(58, 20, 242, 404), 46, 46);
        using (var red = Linear(58, 0, 242, 0, Hex(0xF0625A), Hex(0xD8362E), Hex(0xA8221C))) c.DrawPath(body, red);
        using (var gloss = Line(new SKColor(255, 255, 255, 110), 8)) c.DrawLine(74, 70, 74, 360, gloss);
        using (var ol = Stroke(Hex(0x6E1410), 3)) c.DrawPath(body, ol);
        // Bumper and headlights at the nose, a number disc on the bonnet.
        using (var bumper = Linear(0, 14, 0, 32, Hex(0xF2F5F8), Hex(0x8E969E))) c.DrawRoundRect(new SKRect(84, 12, 216, 30), 9, 9, bumper);
        using (var lamp = Radial(100, 44, 16, Hex(0xFFFBE0), Hex(0xFFD04A)))
        { c.DrawCircle(98, 46, 12, lamp); }
        using (var lamp2 = Radial(202, 44, 16, Hex(0xFFFBE0), Hex(0xFFD04A))) c.DrawCircle(202, 46, 12, lamp2);
        using (var disc = Fill(Hex(0xFFFDF6))) c.DrawCircle(150, 78, 22, disc);
        Text(c, "7", 150, 92, 36, Hex(0xA8221C));
    }

    // An empty slot: a dark recess with springy contacts; in a close-up its outline glows, inviting the part.
    private static void EmptySlot(SKCanvas c, SKRect slot, bool invite)
    {
        using (var recess = Linear(0, slot.Top, 0, slot.Bottom, Hex(0x2A2D32), Hex(0x44484F))) c.DrawRoundRect(slot, 10, 10, recess);
        using (var contact = Linear(0, 0, 0, 1, Hex(0xFBE7A2), Hex(0xC9A227)))
        {
            if (slot == BatterySlot)
            { c.DrawRoundRect(new SKRect(slot.MidX - 16, slot.Top + 6, slot.MidX + 16, slot.Top + 14), 3, 3, contact); c.DrawRoundRect(new SKRect(slot.MidX - 16, slot.Bottom - 14, slot.MidX + 16, slot.Bottom - 6), 3, 3, contact); }
            else
            { c.DrawRoundRect(new SKRect(slot.Left + 6, slot.MidY - 14, slot.Left + 14, slot.MidY + 14), 3, 3, contact); }
        }
        using (var ol = Stroke(Hex(0x16181B), 2.5f)) c.DrawRoundRect(slot, 10, 10, ol);
        if (invite)
        {
            using var dash = Line(Hex(0xFFD04A), 3);
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 7f }, 0);
            var r = slot; r.Inflate(-8, -8);
            c.DrawRoundRect(r, 8, 8, dash);
        }
    }

    private static void Wires(SKCanvas c)
    {
        using var red = Line(Hex(0xE0322A), 4);
        using var black = Line(Hex(0x1C1D21), 4);
        using var plus = new SKPath();
        plus.MoveTo(BatterySlot.MidX - 20, BatterySlot.Top + 4);
        plus.CubicTo(64, 120, 60, 300, MotorSlot.Left + 12, MotorSlot.Top + 22);
        using var minus = new SKPath();
        minus.MoveTo(BatterySlot.MidX, BatterySlot.Bottom - 4);
        minus.CubicTo(BatterySlot.MidX, 296, 74, 300, MotorSlot.Left + 12, MotorSlot.Bottom - 20);
        c.DrawPath(plus, red);
        c.DrawPath(minus, black);
    }
}
