/*
 * Draws a window latch in a 300 × 200 design space that Shade.Enter sets up and RestoreToCount
 * leaves again, with one flag choosing between the shut and the turned lever.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The brass lever latch at the top of the left window's frame (design 300 × 200): a back plate, a
/// lever lying level when shut, turned up when open, and the keeper it hooks into.</summary>
public static class WindowLatch
{
    public static void PaintLatch(SKCanvas c, SKRect r, bool turned)
    {
        int saved = Shade.Enter(c, r, 300, 200);
        var plate = new SKRect(40, 70, 130, 170);
        var keeper = new SKRect(200, 92, 260, 148);
        foreach (var part in new[] { plate, keeper })
        {
            Shade.DropShadow(c, part, 10, 2, 8, 6, 100);
            using var brass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(part.Left, part.Top), new SKPoint(part.Right, part.Bottom),
                new[] { Hex(0xF3DA7A), Hex(0xC9A227), Hex(0x8C6A14) }, SKShaderTileMode.Clamp) };
            c.DrawRoundRect(part, 10, 10, brass);
            using var line = Stroke(Hex(0x6E520C), 2.5f);
            c.DrawRoundRect(part, 10, 10, line);
        }
        // Painted before the lever, which covers it when level (the lever spans y 108–132, the
        // slot 112–128); turning the lever leaves the slot in view.
        using (var slot = Fill(Hex(0x5A430A))) c.DrawRoundRect(new SKRect(212, 112, 248, 128), 4, 4, slot);
        c.Save();
        // Negative degrees turn anticlockwise, so the free end swings up about the pivot at (85,
        // 120). The knob, 161 units away, moves from (246, 120) to about (140, -31), above the top
        // of the design box.
        c.RotateDegrees(turned ? -70 : 0, 85, 120);
        var lever = new SKRect(80, 108, 246, 132);
        Shade.DropShadow(c, lever, 12, 3, 9, 6, 110);
        using (var brass = Vertical(lever.Top, lever.Bottom, Hex(0xF6E08C), Hex(0xA8841C))) c.DrawRoundRect(lever, 12, 12, brass);
        using (var line = Stroke(Hex(0x6E520C), 2.5f)) c.DrawRoundRect(lever, 12, 12, line);
        using (var knob = Vertical(100, 140, Hex(0xF6E08C), Hex(0xA8841C))) c.DrawCircle(246, 120, 18, knob);
        using (var line = Stroke(Hex(0x6E520C), 2.5f)) c.DrawCircle(246, 120, 18, line);
        c.Restore();
        // Comes last so that it lies over the lever; being the centre of rotation, it needs no
        // turn.
        using (var pivot = Fill(Hex(0x6E520C))) c.DrawCircle(85, 120, 9, pivot);
        c.RestoreToCount(saved);
    }
}
