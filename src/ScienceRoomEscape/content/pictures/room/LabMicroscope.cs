using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The school microscope in side view, slate-blue enamel with a steel tube: the one painter for every
/// microscope in the game (the preparation room's, the one on the box-shelf card, the one on the title screen).
/// The tube can stand empty (no eyepiece) and the stage bare, or carry the eyepiece and the glass chip; the eyepiece
/// and the chip are separate painters too, for the overlays that put them in. Design box 200×320.</summary>
public static class LabMicroscope
{
    public const float W = 200, H = 320;
    private static readonly SKColor EnamelLight = Hex(0x5C7489), EnamelDark = Hex(0x34475A), Outline = Hex(0x222D38);
    public static readonly SKRect TubeDesign = new(60, 44, 96, 160), EyepieceDesign = new(62, 6, 94, 50);
    public static readonly SKRect StageDesign = new(24, 222, 160, 236), ChipDesign = new(68, 210, 92, 222);

    public static SKRect EyepieceOf(SKRect r) => LockParts.Place(r, W, H, EyepieceDesign);
    public static SKRect StageOf(SKRect r) => LockParts.Place(r, W, H, StageDesign);
    public static SKRect ChipOf(SKRect r) => LockParts.Place(r, W, H, ChipDesign);

    public static void PaintLabMicroscope(SKCanvas c, SKRect r, bool eyepiece, bool chip)
    {
        int saved = Shade.Enter(c, r, W, H);
        Shade.GroundShadow(c, 10, 190, 318, 80);
        using var enamel = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(W, 0), new[] { EnamelLight, EnamelDark }, SKShaderTileMode.Clamp) };
        using var steel = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(58, 0), new SKPoint(98, 0), new[] { Hex(0xE9EEF2), RoomColours.SteelLight, RoomColours.Steel }, SKShaderTileMode.Clamp) };
        using var line = Stroke(Outline, 3);
        using (var arm = new SKPath())
        {
            arm.MoveTo(124, 296); arm.LineTo(164, 296); arm.LineTo(164, 208);
            arm.CubicTo(164, 144, 144, 104, 108, 72); arm.LineTo(88, 96);
            arm.CubicTo(116, 120, 128, 156, 128, 208); arm.Close();
            c.DrawPath(arm, enamel); c.DrawPath(arm, line);
        }
        using (var foot = new SKPath())
        {
            foot.MoveTo(28, 288); foot.LineTo(176, 288); foot.QuadTo(192, 292, 192, 306);
            foot.LineTo(192, 318); foot.LineTo(12, 318); foot.LineTo(12, 306); foot.QuadTo(12, 292, 28, 288); foot.Close();
            c.DrawPath(foot, enamel); c.DrawPath(foot, line);
        }
        // The mirror's short steel arm, fixed to the pillar, so the mirror does not hang in the air.
        using (var mount = Fill(RoomColours.SteelDark)) c.DrawRoundRect(new SKRect(80, 262, 132, 271), 3, 3, mount);
        using (var ml0 = Stroke(Outline, 2)) c.DrawRoundRect(new SKRect(80, 262, 132, 271), 3, 3, ml0);
        using (var mirror = Fill(Hex(0xFFE9A6))) c.DrawOval(new SKRect(56, 256, 100, 276), mirror);
        using (var ml = Stroke(Outline, 2.5f)) c.DrawOval(new SKRect(56, 256, 100, 276), ml);
        c.DrawRoundRect(StageDesign, 3, 3, enamel); c.DrawRoundRect(StageDesign, 3, 3, line);
        using (var clip = Stroke(RoomColours.SteelLight, 3)) { c.DrawLine(40, 218, 62, 218, clip); c.DrawLine(98, 218, 120, 218, clip); }
        c.DrawRoundRect(TubeDesign, 5, 5, steel); c.DrawRoundRect(TubeDesign, 5, 5, line);
        if (eyepiece) PaintEyepiece(c, EyepieceDesign);
        else
        {
            using (var hole = Fill(Hex(0x15181C))) c.DrawOval(new SKRect(62, 38, 94, 50), hole);
            using (var rim = Stroke(Outline, 2.5f)) c.DrawOval(new SKRect(62, 38, 94, 50), rim);
        }
        var turret = new SKRect(52, 152, 104, 172);
        c.DrawRoundRect(turret, 6, 6, enamel); c.DrawRoundRect(turret, 6, 6, line);
        foreach (var o in new[] { new SKRect(58, 170, 72, 200), new SKRect(82, 170, 96, 192) })
        {
            c.DrawRoundRect(o, 3, 3, steel); c.DrawRoundRect(o, 3, 3, line);
        }
        using (var ring = Stroke(RoomColours.LitmusBlue, 4)) c.DrawLine(59, 192, 71, 192, ring);
        using (var knob = Fill(RoomColours.SteelLight)) c.DrawCircle(146, 192, 16, knob);
        c.DrawCircle(146, 192, 16, line);
        using (var cap = Fill(RoomColours.SteelDark)) c.DrawCircle(146, 192, 6, cap);
        using (var shine = Stroke(new SKColor(255, 255, 255, 200), 4)) c.DrawLine(68, 52, 68, 150, shine);
        if (chip) PaintChip(c, ChipDesign);
        c.RestoreToCount(saved);
    }

    /// <summary>The 10× eyepiece: a short steel barrel with a black rubber cup, painted into its rectangle.</summary>
    public static void PaintEyepiece(SKCanvas c, SKRect e)
    {
        float w = e.Width;
        var barrel = new SKRect(e.Left + w * 0.06f, e.Top + e.Height * 0.3f, e.Right - w * 0.06f, e.Bottom);
        using (var steel = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(e.Left, 0), new SKPoint(e.Right, 0), new[] { Hex(0xF2F5F7), RoomColours.SteelLight, RoomColours.SteelDark }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(barrel, w * 0.1f, w * 0.1f, steel);
        var cup = new SKRect(e.Left, e.Top, e.Right, e.Top + e.Height * 0.36f);
        using (var rubber = Vertical(cup.Top, cup.Bottom, Hex(0x4A4C52), Hex(0x1E1F23))) c.DrawRoundRect(cup, w * 0.18f, w * 0.18f, rubber);
        using (var line = Stroke(Outline, Math.Max(1, w * 0.07f))) { c.DrawRoundRect(barrel, w * 0.1f, w * 0.1f, line); c.DrawRoundRect(cup, w * 0.18f, w * 0.18f, line); }
        using (var band = Stroke(RoomColours.LitmusBlue, Math.Max(1, w * 0.09f))) c.DrawLine(barrel.Left + w * 0.05f, barrel.MidY + e.Height * 0.12f, barrel.Right - w * 0.05f, barrel.MidY + e.Height * 0.12f, band);
    }

    /// <summary>The tiny glass chip lying on the stage.</summary>
    public static void PaintChip(SKCanvas c, SKRect k)
    {
        using (var glass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(k.Left, k.Top), new SKPoint(k.Right, k.Bottom), new[] { new SKColor(236, 248, 255, 240), new SKColor(150, 200, 236, 240) }, SKShaderTileMode.Clamp) })
            c.DrawRect(k, glass);
        // The engraving, far too small to read: a speck of a sign and three dots.
        using (var speck = Fill(new SKColor(60, 80, 100, 200)))
        {
            c.DrawRect(new SKRect(k.Left + k.Width * 0.2f, k.Top + k.Height * 0.45f, k.Left + k.Width * 0.3f, k.Top + k.Height * 0.65f), speck);
            for (int i = 0; i < 3; i++) c.DrawCircle(k.Left + k.Width * (0.5f + i * 0.13f), k.Top + k.Height * 0.58f, Math.Max(0.6f, k.Width * 0.035f), speck);
        }
        using (var line = Stroke(Hex(0x2F5E9A), Math.Max(1, k.Width * 0.08f))) c.DrawRect(k, line);
        using (var shine = Stroke(new SKColor(255, 255, 255, 220), Math.Max(1, k.Width * 0.08f))) c.DrawLine(k.Left + k.Width * 0.2f, k.Top + k.Height * 0.3f, k.Left + k.Width * 0.5f, k.Top + k.Height * 0.3f, shine);
    }
}
