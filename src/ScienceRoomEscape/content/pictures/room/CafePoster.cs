using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The café poster on wall 4 (design box 600 × 800): a golden puffed carme on a plate, and how it is
/// made in four numbered pictures: ① sugar, ② a water drop, ③ a flame, ④ a spoon of white powder.</summary>
public static class CafePoster
{
    public const float W = 600, H = 800;
    public static readonly LabPictograms.Kind[] Steps = { LabPictograms.Kind.Sugar, LabPictograms.Kind.Drop, LabPictograms.Kind.Flame, LabPictograms.Kind.Powder };

    public static void Paint(SKCanvas c, SKRect r)
    {
        var sheet = PartFit.Part(r, W, H, new SKRect(0, 0, W, H));
        float s = PartFit.Scale(r, W, H);
        Shade.CastShadow(c, sheet, 6 * s, 14 * s, 80);
        int saved = Shade.Enter(c, r, W, H);
        using (var paper = Vertical(0, H, Hex(0xFFF3DC), Hex(0xF7DFB4))) c.DrawRoundRect(new SKRect(0, 0, W, H), 14, 14, paper);
        using (var border = Stroke(Hex(0xC8642A), 10)) c.DrawRoundRect(new SKRect(14, 14, W - 14, H - 14), 10, 10, border);
        // The carme: a golden puffed dome on a white plate, with a little steam.
        using (var plate = Vertical(250, 290, Hex(0xFFFFFF), Hex(0xD9DEE4))) c.DrawOval(new SKRect(150, 236, 450, 292), plate);
        using (var po = Stroke(Hex(0x8D989F), 3)) c.DrawOval(new SKRect(150, 236, 450, 292), po);
        using var dome = new SKPath();
        dome.MoveTo(196, 262); dome.CubicTo(190, 90, 410, 90, 404, 262); dome.Close();
        using (var gold = Vertical(110, 262, Hex(0xFAD46C), Hex(0xC98A2E))) c.DrawPath(dome, gold);
        using (var go = Stroke(Hex(0x8E5A18), 4)) c.DrawPath(dome, go);
        using (var pore = Fill(Hex(0xB27424))) foreach (var (x, y) in new[] { (250f, 180f), (300f, 150f), (350f, 190f), (280f, 226f), (330f, 236f), (230f, 236f) }) c.DrawCircle(x, y, 8, pore);
        using (var steam = Stroke(new SKColor(200, 140, 90, 140), 6)) { steam.StrokeCap = SKStrokeCap.Round; foreach (var x in new[] { 260f, 300f, 340f }) c.DrawLine(x, 92, x + 6, 58, steam); }
        // The four steps, each in a rounded card with its number.
        for (int i = 0; i < 4; i++)
        {
            var card = new SKRect(60 + (i % 2) * 250, 330 + (i / 2) * 220, 290 + (i % 2) * 250, 530 + (i / 2) * 220);
            using (var f = Fill(Hex(0xFFFFFF))) c.DrawRoundRect(card, 16, 16, f);
            using (var o = Stroke(Hex(0xE0A060), 4)) c.DrawRoundRect(card, 16, 16, o);
            LabPictograms.Paint(c, new SKRect(card.Left + 70, card.Top + 30, card.Right - 20, card.Bottom - 30), Steps[i]);
            CupboardDials.Badge(c, new SKPoint(card.Left + 42, card.Top + 42), 28, i + 1, Hex(0xC8642A));
        }
        c.RestoreToCount(saved);
    }
}
