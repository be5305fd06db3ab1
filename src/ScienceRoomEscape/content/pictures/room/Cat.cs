/*
 * Paints one cat in two separate poses, each built from filled and outlined shapes. Both methods
 * run the same way: Shade.Enter takes the target rectangle and the pose's box size, everything
 * after it is placed in box units, and RestoreToCount returns the canvas to the depth Enter
 * reported. Later shapes cover earlier ones, so the order of statements is the order of depth.
 * Only the four colours are shared.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Mimi, the grey-and-white lab cat: curled up asleep, or leaping out mid-stride.</summary>
public static class Cat
{
    /// <summary>
    /// Both poses take their coat and outline from these, so a change here recolours both; Line
    /// also fills the leaping cat's pupils.
    /// </summary>
    private static readonly SKColor Grey = Hex(0x8D939B), GreyDark = Hex(0x5D636B), White = Hex(0xF6F4EE), Line = Hex(0x3A3F46);

    /// <summary>Curled asleep, nose on the tail, in a 200×120 box.</summary>
    public static void PaintSleeping(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, 200, 120);
        // 20, 180 and 116 repeat the body oval's left, right and bottom, so move them together.
        Shade.GroundShadow(c, 20, 180, 116, 60);
        using var fur = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 120), new[] { Grey, GreyDark }, SKShaderTileMode.Clamp) };
        using var line = Stroke(Line, 3);
        var body = new SKRect(20, 30, 180, 116);
        c.DrawOval(body, fur); c.DrawOval(body, line);
        using (var belly = Fill(White)) c.DrawOval(new SKRect(60, 78, 150, 114), belly);
        // Tail wrapped round the front.
        using (var tail = LockParts.RoundStroke(GreyDark, 16))
        {
            using var t = new SKPath();
            // Painted after the belly and before the head: the tail crosses the belly's lower
            // edge, and the head then hides the upper part of its tip at (56, 104).
            t.MoveTo(170, 96); t.QuadTo(120, 124, 56, 104);
            c.DrawPath(t, tail);
        }
        // Head at the left, ears up, eyes shut.
        var head = new SKRect(10, 40, 84, 104);
        using (var ear = new SKPath())
        {
            ear.MoveTo(18, 56); ear.LineTo(22, 24); ear.LineTo(44, 44); ear.Close();
            ear.MoveTo(52, 42); ear.LineTo(70, 22); ear.LineTo(78, 54); ear.Close();
            c.DrawPath(ear, fur); c.DrawPath(ear, line);
        }
        c.DrawOval(head, fur); c.DrawOval(head, line);
        using (var muzzle = Fill(White)) c.DrawOval(new SKRect(26, 72, 70, 102), muzzle);
        using (var eye = LockParts.RoundStroke(Line, 3))
        {
            // Angles run clockwise from the right, so 20 plus a sweep of 140 ends at 160 and
            // passes 90, the lowest point: a lid curving downwards.
            c.DrawArc(new SKRect(24, 62, 40, 72), 20, 140, false, eye);
            c.DrawArc(new SKRect(54, 62, 70, 72), 20, 140, false, eye);
        }
        using (var nose = Fill(Hex(0xE58A9A))) c.DrawCircle(47, 80, 4, nose);
        c.RestoreToCount(saved);
    }

    /// <summary>Leaping to the lower left, legs stretched, in a 260×180 box.</summary>
    public static void PaintLeaping(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, 260, 180);
        using var fur = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 150), new[] { Grey, GreyDark }, SKShaderTileMode.Clamp) };
        using var line = Stroke(Line, 3);
        using var leg = LockParts.RoundStroke(Grey, 16);
        using var legLine = LockParts.RoundStroke(Line, 20);
        // The 20-wide dark stroke under the 16-wide grey one leaves a 2-unit outline on each side.
        // Legs come before the body, which hides their upper ends.
        void Leg(float x0, float y0, float x1, float y1) { c.DrawLine(x0, y0, x1, y1, legLine); c.DrawLine(x0, y0, x1, y1, leg); }
        Leg(200, 96, 246, 60); Leg(190, 104, 236, 84);
        Leg(80, 112, 20, 152); Leg(92, 114, 40, 168);
        using (var tail = LockParts.RoundStroke(GreyDark, 14))
        {
            using var t = new SKPath();
            t.MoveTo(210, 86); t.QuadTo(250, 40, 230, 14);
            c.DrawPath(t, tail);
        }
        using (var body = new SKPath())
        {
            body.AddOval(new SKRect(70, 66, 220, 126));
            // Turns the oval about its own centre, (145, 96), lifting the head end by about 75 ×
            // sin 12° = 16 units. Turning the path and not the canvas keeps the fur gradient
            // vertical, in line with head and ears.
            body.Transform(SKMatrix.CreateRotationDegrees(12, 145, 96));
            c.DrawPath(body, fur); c.DrawPath(body, line);
        }
        using (var belly = Fill(White)) c.DrawOval(new SKRect(96, 100, 176, 124), belly);
        var head = new SKRect(30, 56, 100, 116);
        using (var ear = new SKPath())
        {
            ear.MoveTo(38, 68); ear.LineTo(36, 38); ear.LineTo(60, 58); ear.Close();
            ear.MoveTo(70, 56); ear.LineTo(90, 36); ear.LineTo(96, 70); ear.Close();
            c.DrawPath(ear, fur); c.DrawPath(ear, line);
        }
        c.DrawOval(head, fur); c.DrawOval(head, line);
        using (var muzzle = Fill(White)) c.DrawOval(new SKRect(40, 84, 84, 114), muzzle);
        using (var eye = Fill(Hex(0x9CC85A))) { c.DrawOval(new SKRect(44, 74, 56, 86), eye); c.DrawOval(new SKRect(70, 74, 82, 86), eye); }
        using (var pupil = Fill(Line)) { c.DrawOval(new SKRect(48, 75, 52, 85), pupil); c.DrawOval(new SKRect(74, 75, 78, 85), pupil); }
        using (var nose = Fill(Hex(0xE58A9A))) c.DrawCircle(62, 92, 4, nose);
        c.RestoreToCount(saved);
    }
}
