/*
 * Draws a gas burner and, separately, a flame that can stand on it. PaintGasBurner works in design
 * units between entering and restoring the design box, while PaintFlame works directly in the
 * rectangle it receives. FlameOf links the two: given the rectangle the burner was painted into,
 * it returns the one to hand to PaintFlame. PaintFlame does not depend on the burner, so other
 * pictures can use it at their own size.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The preparation room's gas burner: a heavy steel foot, the upright tube with its air collar and a rubber
/// hose; its flame is a separate painter so it can be lit over the burner. Design box 120×300.</summary>
public static class GasBurner
{
    public const float W = 120, H = 300;

    /// <summary>Where the flame stands on a burner painted into r.</summary>
    public static SKRect FlameOf(SKRect r)
    {
        // The mouth of the tube in view coordinates; the flame's size follows from its width, so
        // it scales with the burner. At scale 1 from the origin the mouth is 40 wide, so the flame
        // is 72 wide and runs from y -88 to 46. It therefore rises above r, and the caller must
        // leave room there.
        var tip = LockParts.Place(r, W, H, new SKRect(40, 40, 80, 60));
        float h = tip.Width * 3.2f;
        return new SKRect(tip.MidX - tip.Width * 0.9f, tip.Top - h, tip.MidX + tip.Width * 0.9f, tip.Top + tip.Height * 0.3f);
    }

    /// <summary>
    /// Paints from back to front in design units, so the order of the parts decides what covers
    /// what.
    /// </summary>
    public static void PaintGasBurner(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        Shade.GroundShadow(c, 4, 116, 296, 90);
        // The gradient spans the whole design width, not each part: the foot shows its full range,
        // the narrow tube only the middle tones.
        using var steel = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(W, 0), new[] { Hex(0xE9EEF2), RoomColours.Steel, RoomColours.SteelDark }, SKShaderTileMode.Clamp) };
        using var line = Stroke(Hex(0x3E454D), 2.5f);
        var foot = new SKRect(6, 262, 114, 296);
        c.DrawRoundRect(foot, 12, 12, steel); c.DrawRoundRect(foot, 12, 12, line);
        // The tube runs 4 units past the foot's top edge, so no gap shows between them.
        var tube = new SKRect(46, 50, 74, 266);
        c.DrawRect(tube, steel); c.DrawRect(tube, line);
        var collar = new SKRect(40, 200, 80, 232);
        using (var brass = Vertical(collar.Top, collar.Bottom, Hex(0xF0D77A), Hex(0xB08620))) c.DrawRoundRect(collar, 5, 5, brass);
        using (var bl = Stroke(Hex(0x6E5210), 2)) c.DrawRoundRect(collar, 5, 5, bl);
        using (var hole = Fill(Hex(0x2A2F35))) c.DrawRect(new SKRect(52, 210, 68, 222), hole);
        using (var hose = LockParts.RoundStroke(Hex(0xE5783A), 12))
        {
            using var h = new SKPath();
            // The hose starts inside the nozzle's rectangle, and the nozzle is painted afterwards
            // to hide that end.
            h.MoveTo(100, 274); h.CubicTo(130, 276, 130, 296, 120, 300);
            c.DrawPath(h, hose);
        }
        using (var nozzle = Fill(RoomColours.SteelDark)) c.DrawRect(new SKRect(86, 266, 104, 282), nozzle);
        // The dark mouth goes on last, over the tube's top edge at 50. The flame's bottom at 46
        // falls within it, so the flame seems to come out of the tube.
        using (var rim = Fill(Hex(0x2A2F35))) c.DrawOval(new SKRect(44, 44, 76, 56), rim);
        c.RestoreToCount(saved);
    }

    /// <summary>The burner's flame: a blue inner cone inside an orange outer flame.</summary>
    public static void PaintFlame(SKCanvas c, SKRect f)
    {
        float cx = f.MidX, b = f.Bottom, w = f.Width / 2;
        // The centre lies 0.4 of the height above the base and the radius is 0.6, so the glow
        // fades out exactly at the top of f. Drawing it as a rectangle keeps it inside f.
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(cx, b - f.Height * 0.4f), f.Height * 0.6f, new[] { new SKColor(255, 170, 60, 110), new SKColor(255, 170, 60, 0) }, SKShaderTileMode.Clamp) })
            c.DrawRect(f, glow);
        using var outer = new SKPath();
        // Two mirrored curves, tip to base and back; their control points stay within f, so the
        // flame does too.
        outer.MoveTo(cx, f.Top); outer.CubicTo(cx + w * 0.9f, f.Top + f.Height * 0.45f, cx + w * 0.7f, b, cx, b);
        outer.CubicTo(cx - w * 0.7f, b, cx - w * 0.9f, f.Top + f.Height * 0.45f, cx, f.Top); outer.Close();
        using (var orange = Vertical(f.Top, b, Hex(0xFFD35A), RoomColours.Flame)) c.DrawPath(outer, orange);
        using var inner = new SKPath();
        // The inner cone starts 45% of the way down and shares the outer flame's base; it must be
        // painted after the orange.
        float it = f.Top + f.Height * 0.45f;
        inner.MoveTo(cx, it); inner.CubicTo(cx + w * 0.45f, it + f.Height * 0.25f, cx + w * 0.4f, b, cx, b);
        inner.CubicTo(cx - w * 0.4f, b, cx - w * 0.45f, it + f.Height * 0.25f, cx, it); inner.Close();
        using (var blue = Vertical(it, b, Hex(0x9FD8FF), Hex(0x3A7BD5))) c.DrawPath(inner, blue);
    }
}
