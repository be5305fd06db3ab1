using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The shelf over the sink (design box 800 × 400): safety goggles on hooks, a roll of paper towels,
/// and a "wash your hands" sign drawn as two hands under a drop.</summary>
public static class GogglesShelf
{
    public const float W = 800, H = 400;

    public static void Paint(SKCanvas c, SKRect r)
    {
        float s = PartFit.Scale(r, W, H);
        var plank = PartFit.Part(r, W, H, new SKRect(0, 120, 800, 144));
        Shelf.PaintWallShelf(c, plank);
        // The sign on the wall, above the shelf's right end.
        var sign = PartFit.Part(r, W, H, new SKRect(560, 0, 760, 110));
        Shade.Card(c, sign, 10 * s, Hex(0xFFFFFF), Hex(0xE9F3F8), Hex(0x3A7BD5), 8 * s, Math.Max(1, 4 * s));
        LabPictograms.Paint(c, PartFit.Part(r, W, H, new SKRect(630, 6, 690, 50)), LabPictograms.Kind.Drop);
        using (var hand = Fill(Hex(0xF2C7A0)))
        using (var hl = Stroke(Hex(0xA9754A), Math.Max(1, 2.5f * s)))
            foreach (var x in new[] { 600f, 664f })
            {
                var h = PartFit.Part(r, W, H, new SKRect(x, 56, x + 56, 100));
                c.DrawRoundRect(h, 14 * s, 14 * s, hand); c.DrawRoundRect(h, 14 * s, 14 * s, hl);
            }
        // Paper towels standing on the plank.
        var roll = PartFit.Part(r, W, H, new SKRect(420, 0, 520, 120));
        Shade.CastShadow(c, roll, 8 * s, 8 * s, 60);
        using (var paper = Shade.SideLit(roll, Hex(0xE9E4DA), Hex(0xFFFFFF))) c.DrawRoundRect(roll, 8 * s, 8 * s, paper);
        using (var pl = Stroke(Hex(0xB4AC9C), Math.Max(1, 2.5f * s))) c.DrawRoundRect(roll, 8 * s, 8 * s, pl);
        using (var core = Fill(Hex(0xC9A878))) c.DrawOval(PartFit.Part(r, W, H, new SKRect(452, 2, 488, 14)), core);
        // Three pairs of goggles hanging from hooks under the plank.
        using var hook = Stroke(RoomColours.SteelDark, Math.Max(1, 5 * s));
        foreach (var x in new[] { 80f, 230f, 380f })
        {
            var a = PartFit.Point(r, W, H, x + 60, 144); var b = PartFit.Point(r, W, H, x + 60, 190);
            c.DrawLine(a, b, hook);
            var strap = PartFit.Part(r, W, H, new SKRect(x, 186, x + 120, 300));
            using (var band = Stroke(Hex(0x2F4F6A), Math.Max(1, 8 * s))) c.DrawArc(strap, 180, 180, false, band);
            foreach (var dx in new[] { 0f, 62f })
            {
                var lens = PartFit.Part(r, W, H, new SKRect(x + dx, 230, x + dx + 58, 290));
                using (var glass = Fill(new SKColor(190, 226, 246, 200))) c.DrawRoundRect(lens, 20 * s, 20 * s, glass);
                using (var rim = Stroke(Hex(0x2F4F6A), Math.Max(1, 6 * s))) c.DrawRoundRect(lens, 20 * s, 20 * s, rim);
            }
            using (var shine = Stroke(new SKColor(255, 255, 255, 200), Math.Max(1, 4 * s)))
                c.DrawLine(PartFit.Point(r, W, H, x + 12, 240), PartFit.Point(r, W, H, x + 20, 262), shine);
        }
    }
}
