/*
 * Paints the iron ball and the iron plate, each in its own square design box that Enter fits into
 * the caller's rectangle. Ball serves two items, and its rusty flag picks the colours, the surface
 * marks and the strength of the glint while the shape stays the same. Both painters lay down the
 * body first, then the surface detail, and end by undoing Enter's scaling.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The iron ball (rusty, or filed bright) and the square iron plate.</summary>
public static class Iron
{
    public static void Ball(SKCanvas c, SKRect r, ItemLook look, bool rusty)
    {
        int saved = Enter(c, r, look, 200, 200);
        const float cx = 100, cy = 100, rad = 92;
        // The gradient starts up and left of the centre, at (70, 66), and its radius of 138 just
        // passes the ball's far edge, about 137 away, so the darkest colour falls on the lower
        // right rim.
        using (var sphere = rusty
            ? Radial(cx - 30, cy - 34, rad * 1.5f, Hex(0xE0925A), Hex(0xB25A26), Hex(0x7A3614), Hex(0x4A200C))
            : Radial(cx - 30, cy - 34, rad * 1.5f, Hex(0xF4F7FA), Hex(0xA9B2BC), Hex(0x626B75), Hex(0x363C44)))
            c.DrawCircle(cx, cy, rad, sphere);
        c.Save();
        // Flakes and file marks are laid out over a square and would spill past the ball's edge
        // without this clip.
        using (var clip = new SKPath()) { clip.AddCircle(cx, cy, rad); c.ClipPath(clip, antialias: true); }
        if (rusty)
        {
            // Flaky rust: dark pits and orange scale.
            using var pit = Fill(new SKColor(70, 30, 10, 150));
            using var scale = Fill(new SKColor(222, 130, 60, 170));
            // The fixed seed gives the same flakes at each drawing. One number sets both size and
            // colour: t above 0.5 makes a dark pit of radius 5.5 to 9, the rest smaller orange
            // scale.
            foreach (var (x, y, t) in Scatter(70, 5))
                c.DrawCircle(8 + x * 184, 8 + y * 184, 2 + t * 7, t > 0.5f ? pit : scale);
        }
        else
        {
            // Fine file marks across the bright surface.
            using var mark = Stroke(new SKColor(255, 255, 255, 60), 1.5f);
            for (int i = 0; i < 16; i++) c.DrawLine(20 + i * 12, 190, 60 + i * 12, 10, mark);
        }
        // Ends the clip but keeps Enter's scaling; the outline below would otherwise lose its
        // outer half.
        c.Restore();
        using (var glint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, rusty ? (byte)90 : (byte)220), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) })
            c.DrawOval(new SKRect(cx - 58, cy - 62, cx - 18, cy - 36), glint);
        using (var ol = Stroke(rusty ? Hex(0x3E1A08) : Hex(0x2A3038), 3)) c.DrawCircle(cx, cy, rad, ol);
        c.RestoreToCount(saved);
    }

    /// <summary>A square plate of iron with a bevelled edge and "Fe" stamped in its corner.</summary>
    public static void Square(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 220, 220);
        var plate = new SKRect(14, 10, 198, 194);
        // Shifted right and down, so once the face covers it only a strip 8 wide at the right and
        // 14 high below remains, as the plate's thickness.
        var edge = new SKRect(plate.Left + 6, plate.Top + 10, plate.Right + 8, plate.Bottom + 14);
        using (var side = Fill(Hex(0x4A525C))) c.DrawRoundRect(edge, 14, 14, side);
        using (var face = Linear(plate.Left, plate.Top, plate.Right, plate.Bottom, Hex(0xD6DCE2), Hex(0x9AA3AD), Hex(0x78828D)))
            c.DrawRoundRect(plate, 14, 14, face);
        using (var brush = Stroke(new SKColor(255, 255, 255, 45), 1.5f))
            for (float y = plate.Top + 12; y < plate.Bottom - 6; y += 9) c.DrawLine(plate.Left + 8, y, plate.Right - 8, y + 3, brush);
        using (var bevel = Stroke(new SKColor(255, 255, 255, 150), 3))
        {
            c.DrawLine(plate.Left + 14, plate.Top + 4, plate.Right - 14, plate.Top + 4, bevel);
            c.DrawLine(plate.Left + 4, plate.Top + 14, plate.Left + 4, plate.Bottom - 14, bevel);
        }
        using (var ol = Stroke(Hex(0x3A424C), 3)) c.DrawRoundRect(plate, 14, 14, ol);
        using (var hole = Fill(Hex(0x3A424C)))
            foreach (var (x, y) in new[] { (34f, 30f), (178f, 30f), (34f, 174f), (178f, 174f) }) c.DrawCircle(x, y, 6, hole);
        // The pale copy goes on top, 1 left and 2 up, leaving a dark edge at the lower right of
        // the letters.
        Text(c, "Fe", 150, 172, 40, new SKColor(60, 68, 78, 170));
        Text(c, "Fe", 149, 170, 40, new SKColor(255, 255, 255, 110));
        c.RestoreToCount(saved);
    }
}
