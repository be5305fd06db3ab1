/*
 * Paints four pieces of safety equipment as one group in a 360 × 540 design box. PaintSafetyCorner
 * enters the box, gives each private painter its own rectangle, and restores the canvas
 * afterwards. Inside those painters most details sit at fixed distances from the rectangle's edges
 * or centre, so moving a rectangle moves its item, but resizing one does not scale the details.
 * Each painter works from the back forwards, shadow first.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The safety corner by the back wall: the eyewash sign and the first-aid box on the wall, the fire
/// blanket's red pouch, and the fire extinguisher on its bracket above the floor. Design box 360×540.</summary>
public static class SafetyCorner
{
    public const float W = 360, H = 540;

    public static void PaintSafetyCorner(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        PaintEyewashSign(c, new SKRect(20, 0, 140, 120));
        PaintFirstAidBox(c, new SKRect(170, 10, 340, 140));
        // The pull tapes hang 26 units below this rectangle, to y = 356, so leave room there.
        PaintFireBlanket(c, new SKRect(200, 190, 330, 330));
        PaintExtinguisher(c, new SKRect(30, 170, 160, 540));
        c.RestoreToCount(saved);
    }

    private static void PaintEyewashSign(SKCanvas c, SKRect s)
    {
        LockParts.ShadowBehind(c, s, 8, 4, 6, 5, 70);
        using (var green = Vertical(s.Top, s.Bottom, Hex(0x2FA65A), Hex(0x1D7E42))) c.DrawRoundRect(s, 8, 8, green);
        using (var line = Stroke(Hex(0x125A2E), 2.5f)) c.DrawRoundRect(s, 8, 8, line);
        // An eye with water drops rising into it.
        using var white = Fill(Hex(0xFFFFFF));
        using var eye = new SKPath();
        // A quadratic curve goes only halfway to its control point, so the lids peak at 26 and 62
        // below the sign's top, not at 8 and 80. The iris, with a radius of 12 about 44, therefore
        // has 6 units to spare above and below.
        eye.MoveTo(s.Left + 18, s.Top + 44); eye.QuadTo(s.MidX, s.Top + 8, s.Right - 18, s.Top + 44);
        eye.QuadTo(s.MidX, s.Top + 80, s.Left + 18, s.Top + 44); eye.Close();
        c.DrawPath(eye, white);
        using (var iris = Fill(Hex(0x1D7E42))) c.DrawCircle(s.MidX, s.Top + 44, 12, iris);
        foreach (var x in new[] { s.MidX - 24, s.MidX, s.MidX + 24 })
        {
            using var drop = new SKPath();
            // Pointed at the top and rounded towards the bottom; the control points 9 units out
            // give a drop about 9 wide.
            drop.MoveTo(x, s.Top + 78); drop.QuadTo(x + 9, s.Top + 96, x, s.Top + 102); drop.QuadTo(x - 9, s.Top + 96, x, s.Top + 78); drop.Close();
            c.DrawPath(drop, white);
        }
    }

    private static void PaintFirstAidBox(SKCanvas c, SKRect b)
    {
        LockParts.ShadowBehind(c, b, 12, 6, 9, 8, 80);
        using (var green = Vertical(b.Top, b.Bottom, Hex(0x3DB86A), Hex(0x25894A))) c.DrawRoundRect(b, 12, 12, green);
        using (var line = Stroke(Hex(0x145C31), 3)) c.DrawRoundRect(b, 12, 12, line);
        using (var lid = Stroke(new SKColor(0, 0, 0, 60), 2)) c.DrawLine(b.Left + 6, b.Top + 30, b.Right - 6, b.Top + 30, lid);
        using var white = Fill(Hex(0xFFFFFF));
        // The cross is moved down by 10 to clear the lid line: in the box from 10 to 140 it spans
        // 51 to 119, with the line at 40.
        float cx = b.MidX, cy = b.MidY + 10, a = 34, t = 12;
        c.DrawRect(new SKRect(cx - t, cy - a, cx + t, cy + a), white);
        c.DrawRect(new SKRect(cx - a, cy - t, cx + a, cy + t), white);
    }

    private static void PaintFireBlanket(SKCanvas c, SKRect b)
    {
        LockParts.ShadowBehind(c, b, 10, 6, 9, 8, 80);
        using (var red = Vertical(b.Top, b.Bottom, Hex(0xE4463A), Hex(0xB32A22))) c.DrawRoundRect(b, 10, 10, red);
        using (var line = Stroke(Hex(0x7A1A14), 3)) c.DrawRoundRect(b, 10, 10, line);
        // Two black pull tapes hanging from the bottom.
        using (var tape = Fill(Hex(0x24252A)))
        {
            // The tapes start 6 units inside the pouch so that no gap shows at its rounded,
            // outlined edge.
            c.DrawRect(new SKRect(b.Left + 28, b.Bottom - 6, b.Left + 44, b.Bottom + 26), tape);
            c.DrawRect(new SKRect(b.Right - 44, b.Bottom - 6, b.Right - 28, b.Bottom + 26), tape);
        }
        // A white flame over a wavy blanket line.
        using var white = Fill(Hex(0xFFFFFF));
        using var flame = new SKPath();
        float cx = b.MidX, top = b.Top + 24;
        // Flickering tongues: a tall one and a short one beside it.
        flame.MoveTo(cx - 4, top); flame.CubicTo(cx + 30, top + 26, cx + 34, top + 66, cx, top + 74);
        // After the right side of the tall tongue, the path climbs the left side to the short
        // tongue's tip at top + 24, dips to a notch at top + 40 and returns to the tall tip. The
        // flame's base is at top + 74, which leaves room for the line at top + 92.
        flame.CubicTo(cx - 30, top + 72, cx - 34, top + 44, cx - 16, top + 24);
        flame.CubicTo(cx - 12, top + 40, cx - 6, top + 44, cx - 2, top + 40);
        flame.CubicTo(cx + 6, top + 26, cx - 2, top + 12, cx - 4, top); flame.Close();
        c.DrawPath(flame, white);
        using (var wave = Stroke(Hex(0xFFFFFF), 5)) c.DrawLine(b.Left + 20, top + 92, b.Right - 20, top + 92, wave);
    }

    private static void PaintExtinguisher(SKCanvas c, SKRect e)
    {
        float cx = e.MidX;
        // The 90 units above the body are kept for the neck, gauge and lever, which are placed
        // from body.Top. The body ends 10 units above e.Bottom, where the ground shadow lies, so
        // the extinguisher looks hung rather than standing.
        var body = new SKRect(cx - 44, e.Top + 90, cx + 44, e.Bottom - 10);
        Shade.GroundShadow(c, body.Left, body.Right, e.Bottom, 80);
        LockParts.ShadowBehind(c, body, 30, 8, 8, 8, 80);
        // Running from light on the left to dark on the right makes the flat shape look like a
        // cylinder; the shine line further down lies on the same lit side.
        using (var red = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0), new[] { Hex(0xF26B5B), Hex(0xD23A2C), Hex(0x9E241B) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(body, 36, 36, red);
        using (var line = Stroke(Hex(0x6E1A12), 3)) c.DrawRoundRect(body, 36, 36, line);
        // Label band and the gauge-and-lever head with its hose.
        var band = new SKRect(body.Left + 8, body.Top + 90, body.Right - 8, body.Top + 170);
        using (var paper = Fill(Hex(0xFFF6E4))) c.DrawRoundRect(band, 6, 6, paper);
        using var flame = new SKPath();
        flame.MoveTo(cx, band.Top + 12); flame.CubicTo(cx + 22, band.Top + 34, cx + 16, band.Bottom - 10, cx, band.Bottom - 8);
        flame.CubicTo(cx - 16, band.Bottom - 10, cx - 22, band.Top + 34, cx, band.Top + 12); flame.Close();
        using (var orange = Fill(RoomColours.Flame)) c.DrawPath(flame, orange);
        // Reaches 6 units into the body, so the neck meets the rounded top without a gap.
        var neck = new SKRect(cx - 16, body.Top - 34, cx + 16, body.Top + 6);
        using (var black = Vertical(neck.Top, neck.Bottom, Hex(0x4A4C52), Hex(0x23242A))) c.DrawRect(neck, black);
        using (var lever = LockParts.RoundStroke(Hex(0x2B2D33), 10)) c.DrawLine(cx - 8, body.Top - 36, cx + 50, body.Top - 56, lever);
        using (var gauge = Fill(Hex(0xFFFFFF))) c.DrawCircle(cx - 28, body.Top - 18, 14, gauge);
        using (var gl = Stroke(Hex(0x2B2D33), 3)) c.DrawCircle(cx - 28, body.Top - 18, 14, gl);
        // The needle is about 11 long, so it stays within the gauge's radius of 14.
        using (var needle = Stroke(Hex(0x3CCB5A), 3)) c.DrawLine(cx - 28, body.Top - 18, cx - 20, body.Top - 26, needle);
        using (var hose = LockParts.RoundStroke(Hex(0x2B2D33), 12))
        {
            using var h = new SKPath();
            // The hose leaves the neck, swings out to the right of the body and ends beside it.
            // With its thickness it goes a little past e.Right, but stays clear of the blanket,
            // which starts at x = 200.
            h.MoveTo(cx + 14, body.Top - 10); h.CubicTo(cx + 80, body.Top + 10, cx + 70, body.Top + 160, cx + 52, body.Top + 220);
            c.DrawPath(h, hose);
        }
        using (var shine = LockParts.RoundStroke(new SKColor(255, 255, 255, 120), 6)) c.DrawLine(body.Left + 18, body.Top + 30, body.Left + 18, body.Bottom - 40, shine);
        // Wall bracket.
        using (var bracket = Fill(RoomColours.SteelDark)) c.DrawRect(new SKRect(cx - 50, body.Top + 40, cx + 50, body.Top + 52), bracket);
    }
}
