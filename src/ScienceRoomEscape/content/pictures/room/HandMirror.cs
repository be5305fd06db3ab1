using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The hand mirror: a round glass in a brass frame on a short handle (design box 200 × 300). Cloudy,
/// its glass is milky white with limescale; clean, it shines sky blue.</summary>
public static class HandMirror
{
    public static void Paint(SKCanvas c, SKRect r, bool cloudy, float tiltDegrees = 0)
    {
        int saved = Shade.Enter(c, r, 200, 300);
        c.RotateDegrees(tiltDegrees, 100, 100);
        using var shape = new SKPath();
        shape.AddCircle(100, 100, 94);
        shape.AddRoundRect(new SKRect(82, 180, 118, 296), 14, 14);
        Shade.CastShadow(c, shape, 12, 70);
        using (var brass = Shade.SideLit(new SKRect(6, 0, 194, 0), Hex(0xA98222), Hex(0xF0D27A)))
        {
            c.DrawRoundRect(new SKRect(82, 180, 118, 296), 14, 14, brass);
            c.DrawCircle(100, 100, 94, brass);
        }
        using var line = Stroke(Hex(0x6E5410), 3);
        c.DrawCircle(100, 100, 94, line);
        c.DrawRoundRect(new SKRect(82, 180, 118, 296), 14, 14, line);
        if (cloudy)
        {
            using (var milk = Vertical(22, 178, Hex(0xF1EFEA), Hex(0xD9D6CE))) c.DrawCircle(100, 100, 78, milk);
            using var crust = Fill(new SKColor(255, 255, 255, 190));
            var rnd = new Random(3);
            for (int i = 0; i < 26; i++)
            {
                float a = (float)(rnd.NextDouble() * Math.PI * 2), d = (float)rnd.NextDouble() * 64;
                c.DrawCircle(100 + d * MathF.Cos(a), 100 + d * MathF.Sin(a), 5 + (float)rnd.NextDouble() * 9, crust);
            }
            // The crust reaches over the rim, so the engraving there cannot be seen.
            using var rim = Stroke(new SKColor(236, 232, 222, 230), 10);
            c.DrawCircle(100, 100, 86, rim);
        }
        else
        {
            using (var sky = Vertical(22, 178, Hex(0xBFE6FA), Hex(0x7CC2EC))) c.DrawCircle(100, 100, 78, sky);
            using var glint = Stroke(new SKColor(255, 255, 255, 220), 8);
            c.DrawArc(new SKRect(40, 40, 160, 160), 300, 50, false, glint);
        }
        using (var inner = Stroke(Hex(0x6E5410), 2.5f)) c.DrawCircle(100, 100, 78, inner);
        c.RestoreToCount(saved);
    }
}
