using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The box shelf of the preparation room: the chip box, the eyepiece box and the fire cabinet side by side
/// on a steel wall shelf, with a card taped to the shelf's edge (a microscope over a tiny chip). Design box 640×480.</summary>
public static class BoxShelf
{
    public const float W = 640, H = 480;
    public static readonly SKRect ChipBoxDesign = new(10, 160, 190, 330), EyepieceBoxDesign = new(200, 140, 390, 330);
    public static readonly SKRect FireCabinetDesign = new(420, 20, 620, 330), CardDesign = new(210, 352, 380, 450);

    public static SKRect At(SKRect r, SKRect design) => LockParts.Place(r, W, H, design);

    public static void PaintBoxShelf(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        Shelf.PaintWallShelf(c, new SKRect(0, 330, W, 350));
        ChipBox.PaintChipBox(c, ChipBoxDesign, false);
        EyepieceBox.PaintEyepieceBox(c, EyepieceBoxDesign, 0);
        FireCabinet.PaintFireCabinet(c, FireCabinetDesign, false);
        PaintChipCard(c, CardDesign);
        c.RestoreToCount(saved);
    }

    /// <summary>The card: a microscope with an eye over a tiny square chip, and an arrow between them.</summary>
    public static void PaintChipCard(SKCanvas c, SKRect k)
    {
        LockParts.ShadowBehind(c, k, 4, 3, 5, 4, 80);
        using (var paper = Fill(Hex(0xFFFFFF))) c.DrawRoundRect(k, 4, 4, paper);
        using (var kl = Stroke(Hex(0xB9AD94), 1.5f)) c.DrawRoundRect(k, 4, 4, kl);
        using (var tape = Fill(new SKColor(250, 240, 200, 200))) c.DrawRect(new SKRect(k.MidX - 26, k.Top - 10, k.MidX + 26, k.Top + 8), tape);
        float u = k.Height / 100f;
        LabMicroscope.PaintLabMicroscope(c, new SKRect(k.Left + 14 * u, k.Top + 14 * u, k.Left + 60 * u, k.Bottom - 8 * u), true, false);
        using (var arrow = LockParts.RoundStroke(Hex(0x2F5E9A), 4 * u))
        {
            c.DrawLine(k.Left + 120 * u, k.MidY, k.Left + 72 * u, k.MidY, arrow);
            c.DrawLine(k.Left + 72 * u, k.MidY, k.Left + 84 * u, k.MidY - 10 * u, arrow);
            c.DrawLine(k.Left + 72 * u, k.MidY, k.Left + 84 * u, k.MidY + 10 * u, arrow);
        }
        var chip = new SKRect(k.Right - 36 * u, k.MidY - 8 * u, k.Right - 20 * u, k.MidY + 8 * u);
        using (var glass = Fill(Hex(0xB9E0F6))) c.DrawRect(chip, glass);
        using (var cl = Stroke(Hex(0x2F5E9A), 2 * u)) c.DrawRect(chip, cl);
    }
}
