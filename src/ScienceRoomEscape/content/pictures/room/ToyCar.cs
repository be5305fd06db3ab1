using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The finished toy motor car seen from behind as it drives away: a red body, the grey motor with its M
/// and the dry battery on top, black wheels. Design box 200×140.</summary>
public static class ToyCar
{
    public static void PaintToyCarFromBehind(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, 200, 140);
        Shade.GroundShadow(c, 10, 190, 134, 90);
        using var tyre = Vertical(80, 138, Hex(0x3A3C42), Hex(0x15161A));
        foreach (var x in new[] { 6f, 158f }) c.DrawRoundRect(new SKRect(x, 82, x + 36, 138), 10, 10, tyre);
        var body = new SKRect(22, 58, 178, 124);
        LockParts.ShadowBehind(c, body, 18, 3, 4, 4, 80);
        using (var red = Vertical(body.Top, body.Bottom, Hex(0xF0524A), Hex(0xB42A24))) c.DrawRoundRect(body, 18, 18, red);
        using var line = Stroke(Hex(0x6E1612), 3);
        c.DrawRoundRect(body, 18, 18, line);
        // Tail lights and a number plate.
        using (var lamp = Fill(Hex(0xFFD54A))) { c.DrawRoundRect(new SKRect(32, 78, 56, 92), 4, 4, lamp); c.DrawRoundRect(new SKRect(144, 78, 168, 92), 4, 4, lamp); }
        using (var plate = Fill(Hex(0xFFFFFF))) c.DrawRoundRect(new SKRect(76, 96, 124, 114), 3, 3, plate);
        // Battery (green band, + cap) and motor on top.
        var battery = new SKRect(30, 34, 92, 60);
        using (var cell = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 34), new SKPoint(0, 60), new[] { Hex(0x49C06A), Hex(0x23874A) }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(battery, 6, 6, cell);
        c.DrawRoundRect(battery, 6, 6, line);
        var motor = new SKRect(108, 22, 170, 60);
        using (var steel = Vertical(motor.Top, motor.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(motor, 14, 14, steel);
        using (var ml = Stroke(Hex(0x3E454D), 3)) c.DrawRoundRect(motor, 14, 14, ml);
        LockParts.Label(c, "M", motor.MidX, motor.MidY + 9, 26, Hex(0x2A2F35));
        c.RestoreToCount(saved);
    }
}
