/*
 * Draws a level two-pan balance with a stone on one side and four brass weights on the other.
 * Paint fits a 320 × 280 design box into the target rectangle and works in design units, from the
 * base and scale up to the beam, then the pans and finally their loads. StoneRect uses the same
 * fit to tell callers where the stone lands, so both depend on Stone and the design size. The pose
 * is fixed: nothing is calculated from the grams except each weight's place and lettering.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The level pan balance (design box 320×280): the pale pumice stone on the left pan, brass weights
/// of 100 g, 20 g, 10 g and 5 g on the right, the pointer on the centre mark.</summary>
public static class PanBalance
{
    public const float DesignW = 320, DesignH = 280;
    public static readonly SKRect Stone = new(18, 138, 102, 190);
    /// <summary>
    /// PanY is the height of the pan rims, on which the lower weights stand; Pivot is the beam's
    /// centre line, from which pillar, needle and hangers are measured.
    /// </summary>
    private const float PanY = 196, Pivot = 64;

    /// <summary>
    /// Maps the stone through the same fit as Paint, so the result is in the caller's coordinates,
    /// not design units.
    /// </summary>
    public static SKRect StoneRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(Stone);

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        using var steel = Vertical(0, DesignH, RoomColours.SteelLight, RoomColours.Steel);
        using var line = Stroke(RoomColours.SteelDark, 2);
        // Base and pillar.
        var foot = new SKRect(90, 256, 230, 278);
        Shade.DropShadow(c, foot, 6, 8, 5, 6, 100);
        using (var dark = Vertical(foot.Top, foot.Bottom, Hex(0x4A5058), Hex(0x2B2F35))) c.DrawRoundRect(foot, 6, 6, dark);
        var pillar = new SKRect(152, Pivot, 168, 258);
        c.DrawRect(pillar, steel); c.DrawRect(pillar, line);
        // The scale and the pointer hanging from the pivot, straight down on the centre mark.
        var scale = new SKRect(122, 200, 198, 226);
        using (var paper = Fill(Hex(0xFFFDF2))) c.DrawRoundRect(scale, 4, 4, paper);
        c.DrawRoundRect(scale, 4, 4, line);
        // Seven ticks 10 units apart, from x 130 to 190, with the middle one twice as long.
        using (var tick = Stroke(Hex(0x2B2F35), 1.5f))
            for (int i = -3; i <= 3; i++) c.DrawLine(160 + i * 10, 200, 160 + i * 10, i == 0 ? 216 : 208, tick);
        using (var centre = Stroke(Hex(0xD9472B), 3)) c.DrawLine(160, 200, 160, 220, centre);
        // The needle stops at 212 while the red centre mark runs to 220, so the mark still shows
        // beneath its tip.
        using (var needle = Stroke(Hex(0x2B2F35), 3)) { needle.StrokeCap = SKStrokeCap.Round; c.DrawLine(160, Pivot, 160, 212, needle); }
        // The beam, level.
        var beam = new SKRect(34, Pivot - 7, 286, Pivot + 7);
        Shade.DropShadow(c, beam, 6, 4, 6, 4, 80);
        using (var brass = Vertical(beam.Top, beam.Bottom, KeyholePlate.BrassLight, KeyholePlate.BrassDark)) c.DrawRoundRect(beam, 6, 6, brass);
        using (var bl = Stroke(Hex(0x5E470C), 2)) c.DrawRoundRect(beam, 6, 6, bl);
        using (var cap = Fill(RoomColours.SteelDark)) c.DrawCircle(160, Pivot, 9, cap);
        // Both pans hang 100 units from the pivot at x 160, so the arms are equal. Each pan
        // reaches 56 to either side, ending at 116 and 204, which leaves the scale (122 to 198)
        // clear between them.
        foreach (var cx in new[] { 60f, 260f })
        {
            using (var hanger = Stroke(RoomColours.SteelDark, 1.8f))
            {
                c.DrawLine(cx, Pivot + 4, cx - 48, PanY, hanger);
                c.DrawLine(cx, Pivot + 4, cx + 48, PanY, hanger);
            }
            using var pan = new SKPath();
            pan.MoveTo(cx - 56, PanY); pan.QuadTo(cx, PanY + 34, cx + 56, PanY); pan.Close();
            c.DrawPath(pan, steel); c.DrawPath(pan, line);
        }
        PaintPumice(c, Stone);
        // The weights, big to small.
        foreach (var (grams, w, h) in new[] { (100, 40f, 50f), (20, 32f, 40f), (10, 28f, 34f), (5, 24f, 28f) })
        {
            var body = grams switch
            {
                100 => new SKRect(204, PanY - h, 204 + w, PanY),
                20 => new SKRect(246, PanY - h, 246 + w, PanY),
                10 => new SKRect(222, PanY - 50 - h, 222 + w, PanY - 50),
                _ => new SKRect(254, PanY - 40 - h, 254 + w, PanY - 40),
            };
            PaintWeight(c, body, grams);
        }
        c.RestoreToCount(saved);
    }

    private static void PaintWeight(SKCanvas c, SKRect b, int grams)
    {
        using (var brass = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
                new[] { KeyholePlate.BrassLight, KeyholePlate.Brass, KeyholePlate.BrassDark }, SKShaderTileMode.Clamp),
        })
        {
            // The knob runs 2 units into the body, which is painted afterwards and hides the join.
            // For the 100 g weight, 40 wide, it stands 12 above the body.
            var knob = new SKRect(b.MidX - b.Width * 0.18f, b.Top - b.Width * 0.3f, b.MidX + b.Width * 0.18f, b.Top + 2);
            c.DrawRoundRect(knob, 3, 3, brass);
            c.DrawRoundRect(b, 4, 4, brass);
        }
        using (var l = Stroke(Hex(0x5E470C), 1.5f)) c.DrawRoundRect(b, 4, 4, l);
        float size = grams == 100 ? 17 : grams >= 10 ? 16 : 15;
        ChalkWriting.Print(c, grams.ToString(), b.MidX, b.MidY + size * 0.2f, size, Hex(0x3A2A06), SKTextAlign.Center);
        ChalkWriting.Print(c, "g", b.MidX, b.MidY + size * 0.2f + size * 0.8f, size * 0.7f, Hex(0x3A2A06), SKTextAlign.Center);
    }

    /// <summary>The pale pumice stone: a rounded lump full of small holes.</summary>
    public static void PaintPumice(SKCanvas c, SKRect r)
    {
        using var lump = new SKPath();
        // Some control points lie outside r, but the curves stay within it; Close draws the flat
        // base.
        lump.MoveTo(r.Left + r.Width * 0.1f, r.Bottom);
        lump.CubicTo(r.Left - r.Width * 0.05f, r.Top + r.Height * 0.4f, r.Left + r.Width * 0.3f, r.Top, r.MidX, r.Top + r.Height * 0.05f);
        lump.CubicTo(r.Right - r.Width * 0.1f, r.Top, r.Right + r.Width * 0.04f, r.Top + r.Height * 0.6f, r.Right - r.Width * 0.08f, r.Bottom);
        lump.Close();
        Shade.DropShadow(c, lump, r.Width * 0.04f, r.Height * 0.06f, r.Width * 0.04f, 90);
        using (var f = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.Left + r.Width * 0.35f, r.Top + r.Height * 0.3f), r.Width * 0.8f,
                new[] { Hex(0xF4EFE2), Hex(0xD6CDB8) }, SKShaderTileMode.Clamp),
        }) c.DrawPath(lump, f);
        // The remainders scatter the holes in a fixed pattern: hole 3 sits 65% across (111 % 64 =
        // 47, plus 18) and 39% down. Starting at 30% down keeps them off the narrow top, and the
        // radius cycles through three sizes.
        using (var hole = Fill(Hex(0xB3A88F)))
            for (int i = 0; i < 14; i++)
                c.DrawCircle(r.Left + r.Width * (0.18f + (i * 37 % 64) / 100f), r.Top + r.Height * (0.3f + (i * 23 % 60) / 100f), r.Width * (0.02f + (i % 3) * 0.008f), hole);
        using (var l = Stroke(Hex(0x9A8F76), Math.Max(1, r.Width * 0.02f))) c.DrawPath(lump, l);
    }
}
