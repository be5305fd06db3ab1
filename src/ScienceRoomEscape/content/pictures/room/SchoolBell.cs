/*
 * Paints the bell from back to front in an 80 × 80 design box that Shade.Enter fits into the
 * caller's rectangle, then takes that mapping off the canvas again.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The red electric school bell on its wall plate.</summary>
public static class SchoolBell
{
    public static void PaintSchoolBell(SKCanvas c, SKRect r)
    {
        // Scales by the smaller ratio: a 160 × 100 rectangle gives 1.25, so the box is 100 wide
        // with 30 free at each side.
        int saved = Shade.Enter(c, r, 80, 80);
        var plate = new SKRect(30, 2, 50, 18);
        using (var steel = Vertical(plate.Top, plate.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(plate, 4, 4, steel);
        using (var pl = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawRoundRect(plate, 4, 4, pl);
        using (var dome = new SKPath())
        {
            dome.AddCircle(40, 46, 32);
            Shade.DropShadow(c, dome, 4, 5, 4, 80);
            // The gradient starts up and left of the dome's centre (40, 46) to match the room's
            // light; Clamp holds the darkest red beyond its radius of 44.
            using var red = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(30, 34), 44, new[] { Hex(0xF47A5E), Hex(0xD8412D), Hex(0xA82E22) },
                    new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
            };
            c.DrawPath(dome, red);
            using var line = Stroke(Hex(0x7A1F16), 2.5f);
            c.DrawPath(dome, line);
        }
        using (var rim = Stroke(new SKColor(255, 220, 200, 120), 2)) c.DrawCircle(40, 46, 24, rim);
        using (var hammer = Fill(RoomColours.SteelDark)) c.DrawCircle(40, 78, 5, hammer);
        using (var hammerArm = Stroke(RoomColours.SteelDark, 3)) c.DrawLine(40, 62, 40, 76, hammerArm);
        using (var bolt = Fill(Hex(0xF2D7C9))) c.DrawCircle(40, 46, 4, bolt);
        using (var shine = Stroke(new SKColor(255, 255, 255, 170), 4))
        {
            shine.StrokeCap = SKStrokeCap.Round;
            // Angles run clockwise from the right, so 200 to 245 degrees is the upper left of the
            // rim's own circle.
            c.DrawArc(new SKRect(16, 22, 64, 70), 200, 45, false, shine);
        }
        c.RestoreToCount(saved);
    }
}
