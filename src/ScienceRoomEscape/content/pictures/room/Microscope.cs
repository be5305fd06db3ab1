/*
 * Draws a school microscope as vector shapes in a fixed design space 100 wide and 160 high, which
 * Shade.Enter sets up for the target rectangle. One method does the work, painting from back to
 * front, so the order of the blocks decides what covers what: arm, foot, lamp, stage and slide,
 * then the tube with its lenses, and last the knob and the highlight. Three paints (enamel, steel,
 * outline) are shared by the parts and live until the method ends.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>A school microscope in side view: slate-blue enamel, steel tube and lenses.</summary>
public static class Microscope
{
    private static readonly SKColor EnamelLight = Hex(0x5C7489), EnamelDark = Hex(0x34475A), Outline = Hex(0x222D38);

    public static void PaintMicroscope(SKCanvas c, SKRect r)
    {
        // Every number below is in design units, and the returned save count must reach
        // RestoreToCount at the end, or the caller's later drawing would keep this transform.
        int saved = Shade.Enter(c, r, 100, 160);
        using var enamel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(100, 0), new[] { EnamelLight, EnamelDark }, SKShaderTileMode.Clamp),
        };
        // The steel gradient runs from x 28 to 52, just wider than the tube (30 to 48), so tube
        // and objectives look round; outside that span Clamp holds the end colours.
        using var steel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(28, 0), new SKPoint(52, 0),
                new[] { Hex(0xE9EEF2), RoomColours.SteelLight, RoomColours.Steel }, SKShaderTileMode.Clamp),
        };
        using var line = Stroke(Outline, 2.2f);

        // The arm curving up from the foot to hold the tube.
        using (var arm = new SKPath())
        {
            arm.MoveTo(62, 148); arm.LineTo(82, 148); arm.LineTo(82, 104);
            arm.CubicTo(82, 72, 72, 52, 54, 36); arm.LineTo(44, 48);
            arm.CubicTo(58, 60, 64, 78, 64, 104); arm.Close();
            c.DrawPath(arm, enamel); c.DrawPath(arm, line);
        }
        // Foot.
        using (var foot = new SKPath())
        {
            // The foot starts at y 144 while the arm ends at 148, so painting it second hides the
            // arm's lower edge.
            foot.MoveTo(14, 144); foot.LineTo(88, 144); foot.QuadTo(96, 146, 96, 154);
            foot.LineTo(96, 160); foot.LineTo(6, 160); foot.LineTo(6, 154); foot.QuadTo(6, 146, 14, 144); foot.Close();
            c.DrawPath(foot, enamel); c.DrawPath(foot, line);
        }
        // Lamp under the stage, glowing faintly.
        using (var lamp = Fill(Hex(0xFFE9A6))) c.DrawOval(new SKRect(28, 128, 50, 138), lamp);
        using (var lampLine = Stroke(Outline, 2)) c.DrawOval(new SKRect(28, 128, 50, 138), lampLine);
        // Stage with a glass slide.
        var stage = new SKRect(14, 110, 78, 118);
        c.DrawRoundRect(stage, 2, 2, enamel); c.DrawRoundRect(stage, 2, 2, line);
        using (var slide = Fill(new SKColor(200, 232, 250, 220))) c.DrawRect(new SKRect(22, 106, 56, 110), slide);
        // The specimen sits at x 39, the middle of the tube (30 to 48) and of the turret (26 to
        // 52); move them together.
        using (var specimen = Fill(RoomColours.LitmusPink)) c.DrawCircle(39, 108, 2, specimen);

        // Tube, eyepiece, turret and objectives.
        var tube = new SKRect(30, 20, 48, 78);
        c.DrawRoundRect(tube, 3, 3, steel); c.DrawRoundRect(tube, 3, 3, line);
        var eyepiece = new SKRect(32, 4, 46, 21);
        c.DrawRoundRect(eyepiece, 3, 3, enamel); c.DrawRoundRect(eyepiece, 3, 3, line);
        var turret = new SKRect(26, 76, 52, 86);
        c.DrawRoundRect(turret, 4, 4, enamel); c.DrawRoundRect(turret, 4, 4, line);
        // The left objective reaches down to 100 and the right one to 96, so the left ends nearer
        // the slide, whose top is at 106.
        foreach (var o in new[] { new SKRect(29, 85, 36, 100), new SKRect(41, 85, 48, 96) })
        {
            c.DrawRoundRect(o, 2, 2, steel); c.DrawRoundRect(o, 2, 2, line);
        }
        using (var ring = Stroke(RoomColours.LitmusBlue, 2.5f)) c.DrawLine(29.5f, 96, 35.5f, 96, ring);
        // Focus knob on the arm.
        using (var knob = Fill(RoomColours.SteelLight)) c.DrawCircle(73, 96, 8, knob);
        c.DrawCircle(73, 96, 8, line);
        using (var knobCap = Fill(RoomColours.SteelDark)) c.DrawCircle(73, 96, 3, knobCap);
        using (var shine = Stroke(new SKColor(255, 255, 255, 200), 2.5f)) c.DrawLine(34, 26, 34, 72, shine);
        c.RestoreToCount(saved);
    }
}
