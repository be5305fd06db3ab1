/*
 * Paints a numbered pH strip with sample pictures above it, fitted to the caller's rectangle.
 * Paint casts the card's shadow in the caller's coordinates, then enters the design box, draws
 * card, cells, numbers and pointers there, and restores the canvas. Colours is read by position,
 * so entry i belongs to pH i + 1, while Samples names its pH directly.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The pH colour chart over the side bench (design box 700 × 230): a strip of fourteen colours, red
/// through green to purple, numbered 1–14, with lemon juice at 2, tomato juice at 4, pure water at 7,
/// baking-soda water at 9 and soap at 10.</summary>
public static class PhChart
{
    public const float W = 700, H = 230;

    public static readonly SKColor[] Colours =
    {
        Hex(0xE53935), Hex(0xF05A28), Hex(0xF7931E), Hex(0xFBB03B), Hex(0xF9E547), Hex(0xB5D334), Hex(0x4CAF50),
        Hex(0x2E9E7E), Hex(0x1F9BB0), Hex(0x2D7CD1), Hex(0x3F51B5), Hex(0x5B3FA8), Hex(0x7B2FA0), Hex(0x8E1F86),
    };

    public static readonly (int Ph, LabPictograms.Kind Kind)[] Samples =
    {
        (2, LabPictograms.Kind.Lemon), (4, LabPictograms.Kind.Tomato), (7, LabPictograms.Kind.Water), (9, LabPictograms.Kind.Soda), (10, LabPictograms.Kind.Soap),
    };

    public static void Paint(SKCanvas c, SKRect r)
    {
        // The shadow comes before Shade.Enter, so the card and the offsets are scaled by hand: a
        // 1400 × 600 rectangle gives s = 2 and offsets of 12 and 20.
        var card = PartFit.Part(r, W, H, new SKRect(0, 0, W, H));
        float s = PartFit.Scale(r, W, H);
        Shade.CastShadow(c, card, 6 * s, 10 * s, 70);
        int saved = Shade.Enter(c, r, W, H);
        using (var paper = Vertical(0, H, Hex(0xFFFFFF), Hex(0xF3EEE2))) c.DrawRoundRect(new SKRect(0, 0, W, H), 10, 10, paper);
        using (var edge = Stroke(Hex(0xB7AD98), 2.5f)) c.DrawRoundRect(new SKRect(0, 0, W, H), 10, 10, edge);
        float cell = (W - 40) / 14f;
        using var fill = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 14; i++)
        {
            fill.Color = Colours[i];
            // The extra 0.5 overlaps the next cell so no antialiased seam shows; the strip's
            // outline covers the surplus of the last one.
            c.DrawRect(new SKRect(20 + i * cell, 110, 20 + (i + 1) * cell + 0.5f, 168), fill);
            CupboardDials.Text(c, (i + 1).ToString(), 20 + (i + 0.5f) * cell, 206, 30, Hex(0x2B2F34));
        }
        using (var so = Stroke(Hex(0x5E6670), 2)) c.DrawRect(new SKRect(20, 110, W - 20, 168), so);
        using var pointer = Stroke(Hex(0x5E6670), 3);
        foreach (var (ph, kind) in Samples)
        {
            // Centre of the cell for this pH: cells are 660 / 14 ≈ 47.14 wide, so pH 7 gives 20 +
            // 6.5 × 47.14 ≈ 326.4, the x its number is drawn at.
            float x = 20 + (ph - 0.5f) * cell;
            LabPictograms.Paint(c, new SKRect(x - 40, 10, x + 40, 90), kind);
            c.DrawLine(x, 92, x, 108, pointer);
        }
        c.RestoreToCount(saved);
    }
}
