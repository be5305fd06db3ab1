using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The heavy blue curtain of the preparation room on its steel rail: drawn shut in deep folds across the
/// rectangle, or pulled open and gathered at the right.</summary>
public static class Curtain
{
    private static readonly SKColor Light = Hex(0x4C74B8), Mid = Hex(0x2E5192), Deep = Hex(0x1B3566), Line = Hex(0x12264A);

    /// <summary>The part of r the curtain still covers when open (the gathered bunch at the right).</summary>
    public static SKRect GatheredOf(SKRect r) => new(r.Right - r.Width * 0.2f, r.Top, r.Right, r.Bottom);

    public static void PaintCurtain(SKCanvas c, SKRect r, bool open)
    {
        var cloth = open ? GatheredOf(r) : r;
        int folds = open ? 4 : Math.Max(6, (int)(r.Width / 90));
        LockParts.ShadowBehind(c, cloth, 4, 8, 8, 5, 90);
        float fw = cloth.Width / folds;
        for (int i = 0; i < folds; i++)
        {
            float x = cloth.Left + i * fw;
            // The hem swings a little: each fold ends at a slightly different height, rounded at its foot.
            float hem = cloth.Bottom - (i % 2) * 8;
            var foldRect = new SKRect(x, cloth.Top, x + fw + 1, hem - 6);
            LockParts.Banded(c, foldRect, new SKPoint(x, 0), new SKPoint(x + fw, 0), new[] { Deep, Light, Mid, Deep }, new[] { 0f, 0.35f, 0.7f, 1f }, 24);
            using (var foot = Fill(Mid)) c.DrawOval(new SKRect(x, hem - 16, x + fw + 1, hem + 4), foot);
        }
        // Light from the left grazes the folds; the top pleats under the rail.
        using (var line = Stroke(Line, 2)) c.DrawRect(cloth.Left, cloth.Top, cloth.Width, cloth.Height - 6, line);
        if (open)
        {
            // The tie-back band.
            var tie = new SKRect(cloth.Left - 6, cloth.MidY - 18, cloth.Right + 4, cloth.MidY + 18);
            using (var gold = Vertical(tie.Top, tie.Bottom, Hex(0xE9CC6A), Hex(0xB58B1E))) c.DrawRoundRect(tie, 12, 12, gold);
            using (var gl = Stroke(Hex(0x7A5C12), 2)) c.DrawRoundRect(tie, 12, 12, gl);
        }
        // Rail with rings.
        var rail = new SKRect(r.Left - 10, r.Top - 16, r.Right + 10, r.Top + 2);
        using (var steel = Vertical(rail.Top, rail.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(rail, 8, 8, steel);
        using (var rl = Stroke(Hex(0x3E454D), 2)) c.DrawRoundRect(rail, 8, 8, rl);
        using (var ring = Stroke(RoomColours.SteelDark, 4))
            for (float x = cloth.Left + fw / 2; x < cloth.Right; x += fw / (open ? 1 : 2))
                c.DrawOval(new SKRect(x - 8, rail.Top - 2, x + 8, rail.Bottom + 10), ring);
    }
}
