/*
 * Draws the lost-property box in 300×230 design units, which FittedBox fits to the caller's
 * rectangle. Depth comes only from the order of painting: back wall, cap and gloves first, then
 * the cardboard front that hides their lower edges, then the flaps, tape, scarf and tag on top.
 * PaintGlove serves both the gloves in the box and the small mitten on the tag, and restores the
 * canvas after each one.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The lost-property box (design box 300×230): an open cardboard box with a striped scarf over its
/// edge, a blue cap and two odd gloves; a tag with a mitten on it.</summary>
public static class LostPropertyBox
{
    public const float DesignW = 300, DesignH = 230;

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        // The front panel. Its top, y = 92, is the edge behind which the contents disappear.
        var box = new SKRect(20, 92, 280, 228);
        Shade.DropShadow(c, box, 4, 10, 6, 8, 100);
        // The inside back wall, the things, then the front.
        using (var inside = Fill(Hex(0xA9794A))) c.DrawRect(new SKRect(28, 70, 272, 100), inside);
        // Cap.
        using (var cap = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(110, 70), 60, new[] { Hex(0x5A8FE0), Hex(0x2C5BA8) }, SKShaderTileMode.Clamp) })
            c.DrawArc(new SKRect(60, 40, 160, 130), 180, 180, true, cap);
        using (var brim = Fill(Hex(0x244C8C))) c.DrawOval(new SKRect(130, 80, 200, 98), brim);
        using (var btn = Fill(Hex(0xE53935))) c.DrawCircle(110, 42, 5, btn);
        // Gloves: one yellow, one green.
        PaintGlove(c, new SKPoint(200, 60), -20, Hex(0xF2C23A));
        PaintGlove(c, new SKPoint(246, 66), 24, Hex(0x5FB45A));
        // Must follow the contents: the brim reaches y = 98 and the tilted cuffs also dip below
        // 92, so the front cuts them off and they seem to stand inside.
        using (var front = Vertical(box.Top, box.Bottom, Hex(0xD9A86C), Hex(0xB8844C))) c.DrawRect(box, front);
        using (var flap = Fill(Hex(0xC99658)))
        {
            using var left = new SKPath(); left.MoveTo(20, 92); left.LineTo(-4, 60); left.LineTo(30, 64); left.LineTo(44, 92); left.Close(); c.DrawPath(left, flap);
            using var right = new SKPath(); right.MoveTo(280, 92); right.LineTo(300, 56); right.LineTo(268, 62); right.LineTo(256, 92); right.Close(); c.DrawPath(right, flap);
        }
        using (var l = Stroke(Hex(0x7A5228), 2)) c.DrawRect(box, l);
        using (var tape = Fill(new SKColor(235, 215, 170, 200))) c.DrawRect(new SKRect(136, 92, 164, 228), tape);
        // The scarf over the front edge.
        using (var scarf = new SKPath())
        {
            scarf.MoveTo(40, 88); scarf.CubicTo(70, 80, 90, 96, 96, 110); scarf.LineTo(90, 186); scarf.LineTo(62, 190); scarf.LineTo(66, 112);
            scarf.CubicTo(60, 102, 48, 100, 36, 104); scarf.Close();
            Shade.DropShadow(c, scarf, 4, 5, 4, 90);
            using (var red = Fill(Hex(0xD9472B))) c.DrawPath(scarf, red);
            // The stripes are plain rectangles wider than the scarf, so the clip cuts them to its
            // shape. It is lifted before the outline, which would otherwise lose its outer half.
            c.Save(); c.ClipPath(scarf, antialias: true);
            // Bands 7 units high repeat every 16 units: 110 to 117, 126 to 133 and so on.
            using (var stripe = Fill(Hex(0xF4EAD8))) for (int i = 0; i < 6; i++) c.DrawRect(new SKRect(30, 110 + i * 16, 110, 117 + i * 16), stripe);
            c.Restore();
            using var sl = Stroke(Hex(0x8E2A18), 1.5f);
            c.DrawPath(scarf, sl);
            using var fringe = Stroke(Hex(0xD9472B), 2.5f);
            for (int i = 0; i < 6; i++) c.DrawLine(64 + i * 5, 190, 63 + i * 5, 200, fringe);
        }
        // The tag: a mitten and a question mark.
        var tag = new SKRect(180, 130, 262, 196);
        using (var card = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(tag, 6, 6, card);
        using (var tl = Stroke(Hex(0x9C8B70), 1.5f)) c.DrawRoundRect(tag, 6, 6, tl);
        // At half scale the glove is about 29 units tall, from y = 154 to 183, and so fits inside
        // the tag.
        PaintGlove(c, new SKPoint(206, 168), 0, Hex(0x8EA2B8), 0.5f);
        ChalkWriting.Print(c, "?", 240, 184, 36, Hex(0x5A5F68), SKTextAlign.Center);
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a glove around its own origin, fingers up and thumb to the left, with that origin
    /// placed at "at". Translate, rotate, scale in this order makes it turn and shrink about that
    /// point. The scale also thins the outline: 1.5 becomes 0.75 at half size.
    /// </summary>
    private static void PaintGlove(SKCanvas c, SKPoint at, float turn, SKColor colour, float scale = 1)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(turn);
        c.Scale(scale);
        using var g = new SKPath();
        g.AddRoundRect(new SKRect(-16, -10, 16, 30), 12, 12);
        g.AddRoundRect(new SKRect(-26, 0, -10, 14), 7, 7);
        // Four fingers 7 wide at steps of 8, from x = -15 to 16. Their lower ends at y = -4
        // overlap the palm, which starts at -10, so the shapes join.
        for (int i = 0; i < 4; i++) g.AddRoundRect(new SKRect(-15 + i * 8, -28, -8 + i * 8, -4), 4, 4);
        // Merges palm, thumb and fingers into one silhouette, so the outline does not cross the
        // glove where they overlap. Simplify gives null when it fails, and then the unmerged path
        // is used.
        using var merged = g.Simplify() ?? g;
        using (var f = Fill(colour)) c.DrawPath(merged, f);
        using (var l = Stroke(Glassware.Blend(colour, SKColors.Black, 0.4f), 1.5f)) c.DrawPath(merged, l);
        // Painted after the outline, so the square cuff covers the palm's rounded lower corners.
        using (var cuff = Fill(Glassware.Blend(colour, SKColors.White, 0.35f))) c.DrawRect(new SKRect(-16, 22, 16, 30), cuff);
        c.Restore();
    }
}
