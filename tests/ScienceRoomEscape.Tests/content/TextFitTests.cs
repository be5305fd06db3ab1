using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Content;

public class TextFitTests
{
    [Theory]
    [InlineData("Science Room Escape", "ENGLISH", 100, 940, 170)]   // too wide for one line at 100, too tall for two
    [InlineData("理科室からの脱出", "JAPANESE", 100, 940, 170)]
    public void Text_that_would_spill_out_is_drawn_smaller_and_inside_its_box(string text, string lang, float size, int w, int h)
    {
        using var bmp = PictureRenderer.RenderPainter((c, bw, bh) =>
        {
            c.Translate(0, 100);
            TextPainter.Paint(c, text, lang, true, size, SKColors.Black, ScienceRoomEscape.Platform.TextAlign.Centre, w, h);
        }, w, h + 200, w, h + 200);
        // Drawn into a box h tall centred in a taller bitmap: no ink may fall outside the box's rows.
        int top = 100, bottom = 100 + h;
        for (int y = 0; y < bmp.Height; y++)
        {
            bool ink = false;
            for (int x = 0; x < bmp.Width && !ink; x += 2) ink = bmp.GetPixel(x, y).Alpha > 40;
            if (y < top - 4 || y > bottom + 4) Assert.False(ink, $"ink at row {y}");
        }
    }
}
