using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The grey-and-white cat from the hatch, seen from behind as it sits on the sill looking up at the
/// window (design 200 × 240): sitting, standing up with its paws on the glass, or leaping out.</summary>
public static class SillCat
{
    public enum Pose { Sitting, Pawing, Leaping }

    private static readonly SKColor White = Hex(0xF7F5F0), Grey = Hex(0x8E949B), Line = Hex(0x4A4F55);

    public static void PaintCat(SKCanvas c, SKRect r, Pose pose)
    {
        int saved = Shade.Enter(c, r, 200, 240);
        if (pose == Pose.Leaping)
        {
            c.RotateDegrees(-35, 100, 160);
            c.Scale(1, 0.85f, 100, 160);
        }
        if (pose != Pose.Leaping) Shade.GroundShadow(c, 30, 170, 236, 80);
        using var white = Fill(White);
        using var grey = Fill(Grey);
        using var line = Stroke(Line, 3);
        // Tail curling round the feet.
        using (var tail = new SKPath())
        {
            tail.MoveTo(140, 225);
            tail.CubicTo(200, 225, 200, 160, 175, 130);
            using var tailInk = Stroke(Grey, 16); tailInk.StrokeCap = SKStrokeCap.Round;
            using var tailLine = Stroke(Line, 22); tailLine.StrokeCap = SKStrokeCap.Round;
            c.DrawPath(tail, tailLine); c.DrawPath(tail, tailInk);
        }
        // Body: pear-shaped from behind; standing, it stretches taller.
        float top = pose == Pose.Pawing ? 60 : 100;
        using (var body = new SKPath())
        {
            body.MoveTo(100, top);
            body.CubicTo(150, top, 170, 180, 160, 230);
            body.LineTo(40, 230);
            body.CubicTo(30, 180, 50, top, 100, top);
            body.Close();
            c.DrawPath(body, white);
            c.Save(); c.ClipPath(body, antialias: true);
            c.DrawOval(new SKRect(60, top + 20, 150, top + 90), grey);
            c.Restore();
            c.DrawPath(body, line);
        }
        if (pose == Pose.Pawing)
        {
            // Forelegs up on the glass.
            foreach (var (x, lean) in new[] { (64f, -14f), (136f, 14f) })
            {
                c.Save();
                c.RotateDegrees(lean, x, top + 40);
                var leg = new SKRect(x - 12, -4, x + 12, top + 44);
                c.DrawRoundRect(leg, 12, 12, white); c.DrawRoundRect(leg, 12, 12, line);
                c.Restore();
            }
        }
        // Head, looking up: seen from behind, ears up, a grey cap.
        float hy = pose == Pose.Pawing ? 96 : 82;
        using (var ears = new SKPath())
        {
            ears.MoveTo(62, hy - 10); ears.LineTo(66, hy - 52); ears.LineTo(92, hy - 28); ears.Close();
            ears.MoveTo(138, hy - 10); ears.LineTo(134, hy - 52); ears.LineTo(108, hy - 28); ears.Close();
            c.DrawPath(ears, grey); c.DrawPath(ears, line);
        }
        var head = new SKRect(58, hy - 38, 142, hy + 30);
        c.DrawOval(head, white);
        c.Save(); using (var hp = new SKPath()) { hp.AddOval(head); c.ClipPath(hp, antialias: true); }
        c.DrawRect(new SKRect(50, hy - 40, 150, hy - 8), grey);
        c.Restore();
        c.DrawOval(head, line);
        // From behind, the ears show their furred backs: a fold down the middle, no pink.
        using (var fold = Stroke(Hex(0x6E747C), 2.5f))
        {
            c.DrawLine(69, hy - 14, 72, hy - 38, fold);
            c.DrawLine(131, hy - 14, 128, hy - 38, fold);
        }
        c.RestoreToCount(saved);
    }
}
