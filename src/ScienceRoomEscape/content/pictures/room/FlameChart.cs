using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The flame-test chart inside the tall cupboard's door: four flames, each over its metal's symbol —
/// Na yellow, Cu blue-green, Li red, K lilac. Design box 300×440.</summary>
public static class FlameChart
{
    public const float W = 300, H = 440;
    public static readonly (string Symbol, SKColor Colour)[] Metals =
    {
        ("Na", Hex(0xFFD21F)), ("Cu", Hex(0x1FC7A8)), ("Li", Hex(0xE8242C)), ("K", Hex(0xB58BE8)),
    };

    public static void PaintFlameChart(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        var paper = new SKRect(0, 0, W, H);
        LockParts.ShadowBehind(c, paper, 6, 5, 7, 6, 80);
        using (var p = Vertical(0, H, Hex(0xFFFDF6), Hex(0xF3ECDC))) c.DrawRoundRect(paper, 6, 6, p);
        using (var pl = Stroke(Hex(0xB9AD94), 2)) c.DrawRoundRect(paper, 6, 6, pl);
        // Heading: a burner's flame and a wire loop, the test itself.
        using (var bar = Fill(Hex(0x3D6E8F))) c.DrawRoundRect(new SKRect(14, 12, W - 14, 50), 5, 5, bar);
        using (var loop = Stroke(Hex(0xFFFFFF), 3)) { c.DrawLine(110, 31, 170, 31, loop); c.DrawCircle(176, 31, 7, loop); }
        GasBurner.PaintFlame(c, new SKRect(188, 14, 212, 48));
        for (int i = 0; i < Metals.Length; i++)
        {
            var (sym, colour) = Metals[i];
            float cx = 80 + (i % 2) * 140, top = 70 + (i / 2) * 185;
            PaintTestFlame(c, new SKRect(cx - 40, top, cx + 40, top + 110), colour);
            LockParts.Label(c, sym, cx, top + 162, 48, Hex(0x1E2A36));
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A flame coloured by a metal salt: a white-hot core inside the metal's colour.</summary>
    public static void PaintTestFlame(SKCanvas c, SKRect f, SKColor colour)
    {
        float cx = f.MidX, b = f.Bottom, w = f.Width / 2;
        using var outer = new SKPath();
        outer.MoveTo(cx, f.Top); outer.CubicTo(cx + w, f.Top + f.Height * 0.45f, cx + w * 0.8f, b, cx, b);
        outer.CubicTo(cx - w * 0.8f, b, cx - w, f.Top + f.Height * 0.45f, cx, f.Top); outer.Close();
        using (var fill = Vertical(f.Top, b, Glassware.Blend(colour, SKColors.White, 0.25f), colour)) c.DrawPath(outer, fill);
        using (var line = Stroke(Glassware.Blend(colour, SKColors.Black, 0.35f), Math.Max(1, f.Width * 0.03f))) c.DrawPath(outer, line);
        using (var core = Fill(new SKColor(255, 255, 255, 170))) c.DrawOval(new SKRect(cx - w * 0.3f, b - f.Height * 0.4f, cx + w * 0.3f, b - f.Height * 0.06f), core);
    }
}
