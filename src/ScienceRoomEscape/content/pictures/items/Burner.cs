/*
 * Paints the gas burner in a design box 240 wide and 320 high, which Enter fits into the caller's
 * rectangle. The parts go down from back to front (hose, foot, tube, collar, sign), and later
 * parts cover the ends of earlier ones, so the order of the blocks shapes the picture. The item
 * table lists this painter as a standing item.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The gas burner from the fire cabinet: a heavy round foot, a steel tube with its air collar and the hose nozzle.</summary>
public static class Burner
{
    public static void GasBurner(SKCanvas c, SKRect r, ItemLook look)
    {
        // In a 480 by 480 rectangle the scale is the smaller of 2 and 1.5, so the burner comes out
        // 360 wide with 60 free on either side.
        int saved = Enter(c, r, look, 240, 320);
        // Hose nozzle with a stub of orange rubber hose.
        using (var hose = Linear(0, 250, 0, 280, Hex(0xFFA25A), Hex(0xE06A1E), Hex(0xA84810))) c.DrawRoundRect(new SKRect(2, 252, 70, 278), 12, 12, hose);
        using (var hl = Stroke(Hex(0x7A3208), 2.5f)) c.DrawRoundRect(new SKRect(2, 252, 70, 278), 12, 12, hl);
        // The nozzle runs to x 104, 6 units past the tube's left side, so the tube painted later
        // hides its end.
        using (var nozzle = Linear(0, 254, 0, 276, Hex(0xF3D88A), Hex(0xC9A227), Hex(0x8E6F12))) c.DrawRect(new SKRect(60, 256, 104, 274), nozzle);
        // Foot.
        var foot = new SKRect(34, 268, 206, 316);
        using (var side = Linear(0, 280, 0, 316, Hex(0x4A525C), Hex(0x2E343A))) c.DrawRoundRect(new SKRect(34, 284, 206, 316), 20, 20, side);
        // The oval's middle lies at y 284, where the side begins and the tube ends, so the tube
        // seems to stand in the centre of the foot.
        using (var top = Linear(foot.Left, 0, foot.Right, 0, Hex(0xA8B1BA), Hex(0x6C757F), Hex(0x4A525C))) c.DrawOval(new SKRect(34, 266, 206, 302), top);
        using (var fl = Stroke(Hex(0x23282E), 2.5f)) { c.DrawOval(new SKRect(34, 266, 206, 302), fl); c.DrawRoundRect(new SKRect(34, 284, 206, 316), 20, 20, fl); }
        // Tube.
        var tube = new SKRect(98, 40, 142, 284);
        using (var steel = Linear(tube.Left, 0, tube.Right, 0, Hex(0xF2F5F8), Hex(0xB8C0C8), Hex(0x6C757F))) c.DrawRect(tube, steel);
        using (var tl = Stroke(Hex(0x3E444C), 2.5f)) c.DrawRect(tube, tl);
        using (var mouth = Fill(Hex(0x2E343A))) c.DrawOval(new SKRect(98, 34, 142, 46), mouth);
        using (var ml = Stroke(Hex(0x3E444C), 2.5f)) c.DrawOval(new SKRect(98, 34, 142, 46), ml);
        // Air collar with its hole.
        var collar = new SKRect(90, 208, 150, 244);
        using (var brass = Linear(collar.Left, 0, collar.Right, 0, Hex(0xFBE7A2), Hex(0xD7B040), Hex(0x8E6F12))) c.DrawRoundRect(collar, 6, 6, brass);
        using (var hole = Fill(Hex(0x2E2410))) c.DrawRoundRect(new SKRect(108, 218, 126, 234), 4, 4, hole);
        using (var cl = Stroke(Hex(0x5A430A), 2.5f)) c.DrawRoundRect(collar, 6, 6, cl);
        // A red flame sign on the foot, as on the cabinet.
        using (var sign = new SKPath())
        {
            sign.MoveTo(180, 278); sign.CubicTo(192, 288, 190, 300, 180, 302); sign.CubicTo(170, 300, 170, 290, 176, 286); sign.Close();
            using (var s = Fill(Hex(0xFF8A1E))) c.DrawPath(sign, s);
        }
        c.RestoreToCount(saved);
    }
}
