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

    [Theory]
    [InlineData("ラベル：「ソーラーパネル――向きと角度は横の灰色の操作ボックスで変えられます」", "JAPANESE")]
    [InlineData("貓用爪子扒著玻璃喵喵叫，好像想出去外面。", "CHINESE_TRADITIONAL")]
    [InlineData("回路記号のカード：電池、スイッチ、豆電球、電流計（丸にA）、モーター（丸にM）、抵抗（長方形）。", "JAPANESE")]
    public void A_closing_mark_that_would_start_a_line_takes_the_character_before_it_along(string text, string lang)
    {
        // At 44 px in 860 wide, each of these would break right before a closing mark.
        using var font = new SKFont(Fonts.Face(lang, false), 44) { Subpixel = true };
        var lines = TextPainter.Wrap(text, font, 860);
        Assert.True(lines.Count > 1);
        Assert.Equal(text, string.Concat(lines));
        Assert.All(lines, l => Assert.InRange(font.MeasureText(l), 0, 860));
        Assert.DoesNotContain(lines, l => "、。，．！？）」』〉》】：；".Contains(l[0]));
        TextPainter.Layout(text, font, 860, 460);
        Assert.Equal(44, font.Size);
    }
}
