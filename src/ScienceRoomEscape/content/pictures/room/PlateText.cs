using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Words and numbers that are part of the room (a plate's digit, a chart's formula), in the shipped face.
/// A digit after a letter in a formula is set as a subscript (N2 reads N₂).</summary>
public static class PlateText
{
    public static void Draw(SKCanvas c, string text, float x, float baseline, float size, SKColor colour,
        SKTextAlign align = SKTextAlign.Center, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        c.DrawText(text, x, baseline, align, font, paint);
    }

    /// <summary>A chemical formula: letters full size, the digits after a letter lowered and smaller.</summary>
    public static float Formula(SKCanvas c, string formula, float x, float baseline, float size, SKColor colour, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var small = new SKFont(Fonts.Face("ENGLISH", bold), size * 0.62f) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        float pen = x;
        for (int i = 0; i < formula.Length; i++)
        {
            var ch = formula[i].ToString();
            bool sub = char.IsDigit(formula[i]) && i > 0 && char.IsLetter(formula[i - 1]);
            var f = sub ? small : font;
            c.DrawText(ch, pen, baseline + (sub ? size * 0.22f : 0), SKTextAlign.Left, f, paint);
            pen += f.MeasureText(ch);
        }
        return pen - x;
    }
}
