/*
 * Draws the lodestone still life in fixed 300×200 design units. Paint has FittedBox fit those
 * units to the caller's rectangle, then layers from back to front: ground shadow, glass, stone,
 * nail, clip, coin, foil and last the near rim. DishRect uses the same fit without drawing, so
 * both must keep the same design size to agree. Nothing is kept between calls.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The lodestone in its glass dish (design box 300×200): an iron nail and a steel paperclip cling to
/// the black stone; a copper coin and a scrap of aluminium foil lie beside the dish, untouched.</summary>
public static class Lodestone
{
    public const float DesignW = 300, DesignH = 200;
    /// <summary>
    /// Covers the glass and the space above it where the stone stands. Paint takes the ground
    /// shadow and rim from this field, but the stone, nail and clip have their own fixed
    /// coordinates and would not follow if it moved.
    /// </summary>
    public static readonly SKRect Dish = new(6, 80, 196, 196);

    public static SKRect DishRect(SKRect r) => FittedBox.Into(r, DesignW, DesignH).Map(Dish);

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        // The returned count is kept so that RestoreToCount at the end undoes the fit.
        int saved = fit.Enter(c);
        Shade.GroundShadow(c, Dish.Left, Dish.Right, Dish.Bottom - 6, 70);
        // Only the lower part of Dish is glass: 40 units come off the top, leaving an oval 190
        // wide and 76 high.
        var rim = new SKRect(Dish.Left, Dish.Top + 40, Dish.Right, Dish.Bottom);
        using (var glass = Fill(new SKColor(214, 236, 250, 150))) c.DrawOval(rim, glass);
        using (var gl = Stroke(RoomColours.GlassLine, 2.5f)) c.DrawOval(rim, gl);

        // The stone.
        using var stone = new SKPath();
        stone.MoveTo(50, 158); stone.CubicTo(36, 120, 70, 86, 104, 92); stone.CubicTo(140, 88, 166, 116, 156, 148);
        stone.CubicTo(150, 168, 70, 176, 50, 158); stone.Close();
        Shade.DropShadow(c, stone, 4, 6, 5, 110);
        using (var dark = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(84, 108), 90, new[] { Hex(0x5B5E66), Hex(0x23252B), Hex(0x111216) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        }) c.DrawPath(stone, dark);
        using (var glint = Fill(new SKColor(255, 255, 255, 70))) { c.DrawCircle(82, 108, 4, glint); c.DrawCircle(120, 104, 2.5f, glint); c.DrawCircle(100, 130, 2, glint); }
        using (var sl = Stroke(Hex(0x0A0A0C), 2)) c.DrawPath(stone, sl);
        // The nail, stuck by its point at the stone's top, standing out at an angle.
        c.Save(); c.RotateDegrees(-38, 96, 94);
        // These coordinates lie inside the rotation, so the nail is drawn upright and the canvas
        // tips its head to the left. The pivot (96, 94) is near the point, which therefore stays
        // on the stone.
        var shank = new SKRect(94, 36, 100, 96);
        // The gradient runs across the shank only, x 94 to 100. Clamp carries the end colours out
        // over the wider head.
        using (var iron = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(94, 0), new SKPoint(100, 0), new[] { Hex(0xB8BEC6), Hex(0x5E6670) }, SKShaderTileMode.Clamp) })
        {
            c.DrawRect(shank, iron);
            c.DrawRoundRect(new SKRect(88, 30, 106, 38), 2, 2, iron);
        }
        using (var nl = Stroke(Hex(0x3A4048), 1.2f)) { c.DrawRect(shank, nl); c.DrawRoundRect(new SKRect(88, 30, 106, 38), 2, 2, nl); }
        // Ends the tilt; without it the clip, coin and foil would be rotated too.
        c.Restore();
        // The paperclip, hanging from the stone's right side.
        using (var clip = Stroke(Hex(0xC4CBD2), 3.2f))
        {
            clip.StrokeCap = SKStrokeCap.Round;
            using var p = new SKPath();
            // The arc starts at 270°, the top of its box, which is (180, 124) where the line
            // ended, and sweeps clockwise to (180, 140).
            p.MoveTo(150, 124); p.LineTo(180, 124); p.ArcTo(new SKRect(172, 124, 188, 140), 270, 180, false);
            p.LineTo(146, 140); p.ArcTo(new SKRect(138, 130, 154, 146), 90, 180, false); p.LineTo(176, 130);
            using var shadow = Stroke(new SKColor(0, 0, 0, 60), 3.2f);
            c.Save(); c.Translate(2, 3); c.DrawPath(p, shadow); c.Restore();
            c.DrawPath(p, clip);
            // Drawn last along the same path, this thin line runs down the middle of the wider
            // wire.
            using var edge = Stroke(Hex(0x5E6670), 0.8f);
            c.DrawPath(p, edge);
        }
        // Beside the dish: the copper coin and the foil.
        var coin = new SKRect(208, 152, 248, 176);
        Shade.DropShadow(c, coin, 12, 3, 4, 3, 100);
        using (var copper = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(208, 152), new SKPoint(248, 176), new[] { Hex(0xF0A46A), Hex(0xB8612E) }, SKShaderTileMode.Clamp) }) c.DrawOval(coin, copper);
        using (var cl = Stroke(Hex(0x7A3A14), 1.5f)) { c.DrawOval(coin, cl); c.DrawOval(new SKRect(214, 156, 242, 172), cl); }
        using var foil = new SKPath();
        foil.MoveTo(252, 186); foil.LineTo(262, 160); foil.LineTo(282, 168); foil.LineTo(296, 156); foil.LineTo(292, 188); foil.LineTo(270, 194); foil.Close();
        Shade.DropShadow(c, foil, 3, 4, 3, 90);
        using (var silver = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(252, 156), new SKPoint(296, 194), new[] { Hex(0xF4F6F8), Hex(0xA9B1BA), Hex(0xE6EAEE) }, SKShaderTileMode.Clamp) }) c.DrawPath(foil, silver);
        using (var fl = Stroke(Hex(0x7A828C), 1.2f)) { c.DrawPath(foil, fl); c.DrawLine(264, 166, 284, 186, fl); c.DrawLine(280, 170, 272, 190, fl); }
        // The dish's front rim over the stone's foot.
        using (var front = Stroke(new SKColor(255, 255, 255, 150), 3)) c.DrawArc(rim, 20, 140, false, front);
        c.RestoreToCount(saved);
    }
}
