/*
 * Draws a lock plate in fixed 100 by 180 design units and reports where its keyhole lands on the
 * canvas. Paint and KeyholeRect both go through FittedBox.Into with the same design size, so the
 * reported area follows the painted hole for any r.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The exit door's brass lock plate: a rounded escutcheon with a keyhole, two screws and a soft shine.</summary>
public static class KeyholePlate
{
    public const float DesignW = 100, DesignH = 180;
    public static readonly SKColor Brass = Hex(0xC9A227), BrassLight = Hex(0xF0D77A), BrassDark = Hex(0x8A6A12);

    /// <summary>
    /// The hole spans 36 to 64 across and 68 to 130 down, so this area leaves 8 units at the sides
    /// and 10 above and below; move both together.
    /// </summary>
    public static SKRect KeyholeRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(new SKRect(28, 58, 72, 140));

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        var plate = new SKRect(6, 4, 94, 176);
        Shade.DropShadow(c, plate, 40, 4, 6, 5, 110);
        // The gradient runs corner to corner of the design box, putting the middle colour at (50,
        // 90).
        using (var brass = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(100, 180), new[] { BrassLight, Brass, BrassDark }, SKShaderTileMode.Clamp),
        }) c.DrawRoundRect(plate, 40, 40, brass);
        using (var line = Stroke(Hex(0x5E470C), 2.5f)) c.DrawRoundRect(plate, 40, 40, line);
        using (var bevel = Stroke(new SKColor(255, 245, 200, 150), 2)) c.DrawRoundRect(new SKRect(11, 9, 89, 171), 36, 36, bevel);
        foreach (var y in new[] { 26f, 156f })
        {
            using (var screw = Fill(BrassDark)) c.DrawCircle(50, y, 6, screw);
            using (var slot = Stroke(Hex(0x4A3808), 2)) c.DrawLine(46, y - 4, 54, y + 4, slot);
        }
        using var hole = new SKPath();
        hole.AddCircle(50, 82, 14);
        hole.MoveTo(42, 88); hole.LineTo(38, 130); hole.LineTo(62, 130); hole.LineTo(58, 88); hole.Close();
        using (var dark = Fill(Hex(0x1A1408))) c.DrawPath(hole, dark);
        // Save and Restore confine the small offset to the rim; otherwise the shine would shift
        // too.
        using (var rim = Stroke(Hex(0xF7E7A6), 2)) { c.Save(); c.Translate(1, 1.5f); c.DrawPath(hole, rim); c.Restore(); }
        using (var shine = Stroke(new SKColor(255, 255, 255, 120), 5)) { shine.StrokeCap = SKStrokeCap.Round; c.DrawLine(22, 44, 22, 120, shine); }
        c.RestoreToCount(saved);
    }
}
