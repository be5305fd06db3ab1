/*
 * Paints a strip of litmus paper whose shading, fibres and outlines all derive from the one colour
 * passed in. Strip works in a 300 by 300 design space from Enter, moves the origin to its centre
 * and tilts the canvas, so the paper itself is drawn as an upright rectangle.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>A strip of litmus paper, blue or pink, lying across its rectangle.</summary>
public static class Litmus
{
    public static void Strip(SKCanvas c, SKRect r, ItemLook look, SKColor colour)
    {
        int saved = Enter(c, r, look, 300, 300);
        c.Translate(150, 150);
        c.RotateDegrees(-40);
        // Centred on the origin so that the rotation turns it about its middle. Tilted by 40
        // degrees it reaches about 126 units to either side, within the 150 available.
        var strip = new SKRect(-136, -34, 136, 34);
        var light = Glassware.Blend(colour, SKColors.White, 0.35f);
        var dark = Glassware.Blend(colour, SKColors.Black, 0.15f);
        using (var paper = Linear(0, strip.Top, 0, strip.Bottom, light, colour, dark)) c.DrawRoundRect(strip, 6, 6, paper);
        // Paper fibres.
        using (var fibre = Stroke(new SKColor(255, 255, 255, 60), 1.4f))
            foreach (var (x, y, t) in Scatter(40, colour.Red + colour.Blue))
                c.DrawLine(-130 + x * 250, -30 + y * 60, -124 + x * 250 + t * 12, -30 + y * 60 + t * 3, fibre);
        // A plain white grip at one end.
        using (var grip = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(new SKRect(-136, -34, -86, 34), 6, 6, grip);
        // Marks where the grip ends and the coloured paper begins; the grip has already covered
        // the fibres there.
        using (var gl = Stroke(Glassware.Blend(colour, SKColors.Black, 0.4f), 2)) c.DrawLine(-86, -34, -86, 34, gl);
        using (var ol = Stroke(Glassware.Blend(colour, SKColors.Black, 0.4f), 2.5f)) c.DrawRoundRect(strip, 6, 6, ol);
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// Strip seeds its fibres with the red and blue channels, so changing a colour here can also
    /// change the fibre pattern.
    /// </summary>
    public static readonly SKColor Blue = Hex(0x3A7BD5), Pink = Hex(0xE86A9A);
}
