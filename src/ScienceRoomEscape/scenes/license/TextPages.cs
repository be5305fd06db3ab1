using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Scenes.License;

/// <summary>
/// Splits a long text into pages that fit a text box: wrapped as the text painter wraps (lines
/// 1.35 × the font size apart), words too long for a line broken between letters, each page as many
/// lines as the box holds. A page's lines, joined with line breaks, paint exactly as they were laid out.
/// </summary>
public sealed class TextPages
{
    public TextPages(float width, float height, float fontSize, string language = "ENGLISH")
    {
        Width = width; Height = height; FontSize = fontSize; Language = language;
    }

    public float Width { get; }
    public float Height { get; }
    public float FontSize { get; }
    public string Language { get; }
    public float LineHeight => FontSize * 1.35f;
    public int LinesPerPage => Math.Max(1, (int)MathF.Floor(Height / LineHeight + 1e-4f));

    public SKFont Font() => new(Fonts.Face(Language, false), FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>The pages of a text, each a list of lines; never empty (an empty text is one empty page).</summary>
    public List<string[]> Split(string text)
    {
        using var font = Font();
        var lines = new List<string>();
        foreach (var line in TextPainter.Wrap(Clean(text), font, Width)) BreakLongLine(line, font, lines);
        while (lines.Count > 0 && lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);

        var pages = new List<string[]>();
        int perPage = LinesPerPage, i = 0;
        while (i < lines.Count)
        {
            if (pages.Count > 0) while (i < lines.Count && lines[i].Length == 0) i++; // no page starts with a gap
            if (i >= lines.Count) break;
            int n = Math.Min(perPage, lines.Count - i);
            pages.Add(lines.GetRange(i, n).ToArray());
            i += n;
        }
        if (pages.Count == 0) pages.Add(Array.Empty<string>());
        return pages;
    }

    /// <summary>The height a page of that many lines takes.</summary>
    public float HeightOf(int lines) => lines * LineHeight;

    // Tabs become spaces (the face has no tab glyph); form feeds and other control characters go.
    private static string Clean(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var c in text.Replace("\r\n", "\n"))
        {
            if (c == '\t') sb.Append("    ");
            else if (c == '\n' || !char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString();
    }

    // A line is wider than the box only when it is one unbroken word (a long address): break it between letters.
    private void BreakLongLine(string line, SKFont font, List<string> into)
    {
        while (line.Length > 1 && font.MeasureText(line) > Width)
        {
            int fit = 1;
            while (fit < line.Length && font.MeasureText(line.AsSpan(0, fit + 1)) <= Width) fit++;
            into.Add(line[..fit]);
            line = line[fit..];
        }
        into.Add(line);
    }
}
