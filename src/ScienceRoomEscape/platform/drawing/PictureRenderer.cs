using SkiaSharp;

namespace ScienceRoomEscape.Platform.Drawing;

/// <summary>
/// Renders pictures and texts into premultiplied RGBA bitmaps at the pixel size the window needs.
/// Safe to call from worker threads (each call has its own bitmap and canvas).
/// </summary>
public static class PictureRenderer
{
    public static SKImageInfo Info(int w, int h) => new(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Renders the bitmap of an item; null when there is nothing to render (unknown picture, a plain rect without corners).</summary>
    public static SKBitmap? Render(in DrawItem item, in PictureKey key)
    {
        switch (item.Kind)
        {
            case DrawKind.Picture:
                if (!PictureLibrary.TryGet(key.Id, out var painter)) return null;
                return RenderPainter(painter, item.Size.X, item.Size.Y, key.Width, key.Height);
            case DrawKind.Rect:
                if (key.Style <= 0) return null;
                var r = item.Object.Image!.CornerRadius;
                return RenderPainter((c, w, h) =>
                {
                    using var p = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    c.DrawRoundRect(0, 0, w, h, r, r, p);
                }, item.Size.X, item.Size.Y, key.Width, key.Height);
            case DrawKind.Text:
                var t = item.Object.Text!;
                return RenderPainter((c, w, h) => TextPainter.Paint(c, t.Value, t.Language, t.Bold, t.FontSize,
                    new SKColor((byte)(t.Color.R * 255), (byte)(t.Color.G * 255), (byte)(t.Color.B * 255)), t.Align, w, h),
                    item.Size.X, item.Size.Y, key.Width, key.Height);
            default:
                return null;
        }
    }

    /// <summary>Runs a painter in canvas units into a bitmap of the given pixel size.</summary>
    public static SKBitmap RenderPainter(Painter painter, float unitsW, float unitsH, int pxW, int pxH)
    {
        var bmp = new SKBitmap(Info(pxW, pxH));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        if (unitsW > 0 && unitsH > 0) canvas.Scale(pxW / unitsW, pxH / unitsH);
        painter(canvas, unitsW, unitsH);
        canvas.Flush();
        return bmp;
    }
}

/// <summary>Lays out and paints text: wraps at spaces (or between any two CJK characters), centres it vertically.</summary>
public static class TextPainter
{
    /// <summary>Paints the text into a w×h box (see <see cref="Layout"/>).</summary>
    public static void Paint(SKCanvas c, string text, string language, bool bold, float size, SKColor color, TextAlign align, float w, float h)
    {
        using var font = new SKFont(Fonts.Face(language, bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var layout = Layout(text, font, w, h);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var metrics = font.Metrics;
        float y = layout.Top + (layout.LineHeight - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
        foreach (var line in layout.Lines)
        {
            float lw = font.MeasureText(line);
            float x = align switch { TextAlign.Left => 0, TextAlign.Right => w - lw, _ => (w - lw) / 2 };
            c.DrawText(line, x, y, SKTextAlign.Left, font, paint);
            y += layout.LineHeight;
        }
    }

    /// <summary>Where a text's lines go in a w×h box: wrapped to the width and centred vertically. A text
    /// that would not fit the box at its size is set smaller (down to half size), so no translation ever
    /// spills out of its place; the font's size is changed to the size used.</summary>
    public static TextLayout Layout(string text, SKFont font, float w, float h)
    {
        float size = font.Size;
        var lines = Wrap(text, font, w);
        for (float s = size * 0.94f; s >= size * 0.5f && !Fits(lines, font, w, h); s *= 0.94f)
        {
            font.Size = s;
            lines = Wrap(text, font, w);
        }
        float lineH = font.Size * LineSpacing;
        return new TextLayout(lines, lineH, (h - lineH * lines.Count) / 2);
    }

    public const float LineSpacing = 1.35f;

    private static bool Fits(List<string> lines, SKFont font, float w, float h)
    {
        if (lines.Count * font.Size * LineSpacing > h * 1.02f) return false;
        foreach (var l in lines) if (font.MeasureText(l) > w * 1.01f) return false;
        return true;
    }

    public static List<string> Wrap(string text, SKFont font, float width)
    {
        var result = new List<string>();
        foreach (var para in text.Replace("\r\n", "\n").Split('\n'))
        {
            var line = "";
            int i = 0;
            while (i < para.Length)
            {
                // Next unit: a word with its trailing space, or one CJK character.
                int j = i;
                if (IsCjk(para[j])) j++;
                else
                {
                    while (j < para.Length && para[j] != ' ' && !IsCjk(para[j])) j++;
                    while (j < para.Length && para[j] == ' ') j++;
                }
                var unit = para[i..j];
                var candidate = line + unit;
                if (line.Length > 0 && font.MeasureText(candidate.TrimEnd()) > width)
                {
                    // Break before the unit, unless that would start a line with a closing mark or end one
                    // with an opening mark: then at the last place before it where a break is allowed, the
                    // characters after it going down too. With no such place, the line runs on.
                    int k = CanBreakBefore(candidate, line.Length) ? line.Length : LastBreak(line);
                    if (k > 0)
                    {
                        result.Add(candidate[..k].TrimEnd());
                        line = candidate[k..].TrimStart();
                    }
                    else line = candidate;
                }
                else line = candidate;
                i = j;
            }
            result.Add(line.TrimEnd());
        }
        return result;
    }

    /// <summary>The last place inside the line where it may be broken, or 0 for none.</summary>
    private static int LastBreak(string line)
    {
        for (int k = line.Length - 1; k > 0; k--)
            if (CanBreakBefore(line, k)) return k;
        return 0;
    }

    /// <summary>Whether a line may end before text[k]: after a space or next to a CJK character, never before a
    /// closing mark or after an opening one.</summary>
    private static bool CanBreakBefore(string text, int k)
    {
        if (k <= 0 || k >= text.Length) return k > 0;
        char before = text[k - 1], after = text[k];
        if (IsClosingPunctuation(after.ToString()) || IsOpeningPunctuation(before)) return false;
        return before == ' ' || IsCjk(before) || IsCjk(after);
    }

    private static bool IsOpeningPunctuation(char c) => "（「『〈《【".Contains(c);

    // Han, kana and CJK punctuation break anywhere; Hangul and Latin break at spaces.
    private static bool IsCjk(char c) => (c >= 0x2E80 && c < 0xAC00) || (c >= 0xF900 && c < 0xFB00) || (c >= 0xFF00 && c <= 0xFFEF);

    private static bool IsClosingPunctuation(string unit) => unit.Length == 1 && "、。，．！？）」』〉》】：；".Contains(unit[0]);
}

/// <summary>A text's lines, their height, and the top of the first line within its box.</summary>
public sealed record TextLayout(List<string> Lines, float LineHeight, float Top);
