using System.Text.RegularExpressions;

namespace ScienceRoomEscape.Scenes.License;

/// <summary>
/// Joins the lines of plain-text paragraphs that were broken only to fit a fixed column, so the text
/// can wrap again to the width of the screen. A break stays where it means something: after a short
/// line, before a list item, around rules and headers, and where the next line is indented further
/// than the text above it. Comment marks (//) before notices copied from source files go, and rules
/// drawn with one repeated sign are cut to a length that fits a line.
/// </summary>
public static partial class ParagraphReflow
{
    /// <summary>Lines shorter than this were never full, so their breaks are meant.</summary>
    private const int MinFullLine = 40;
    /// <summary>How much shorter than the paragraph's longest line a line may be and still count as full.</summary>
    private const int Slack = 2;
    /// <summary>The longest a rule (a line of one repeated sign) is kept.</summary>
    public const int RuleLength = 40;

    public static string Apply(string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n').Select(Uncomment).Select(ShortenRule).ToArray();
        var result = new List<string>(lines.Length);
        int i = 0;
        while (i < lines.Length)
        {
            if (lines[i].Trim().Length == 0) { result.Add(lines[i].TrimEnd()); i++; continue; }
            int end = i;
            while (end < lines.Length && lines[end].Trim().Length > 0) end++;
            int column = 0;
            for (int k = i; k < end; k++) column = Math.Max(column, lines[k].TrimEnd().Length);

            var current = lines[i].TrimEnd();
            for (int k = i + 1; k < end; k++)
            {
                if (Continues(lines[k - 1], lines[k], column)) current += " " + lines[k].Trim();
                else { result.Add(current); current = lines[k].TrimEnd(); }
            }
            result.Add(current);
            i = end;
        }
        return string.Join('\n', result);
    }

    /// <summary>Whether the next line carries on the sentence of the last one, broken only for the column.</summary>
    private static bool Continues(string last, string next, int column)
    {
        var t = last.TrimEnd();
        var n = next.Trim();
        if (t.Length < MinFullLine || IsFrame(t.TrimStart()) || IsFrame(n) || ListItem().IsMatch(n)) return false;
        if (Indent(next) > TextStart(last)) return false;
        int firstWord = n.IndexOf(' ') is var s and >= 0 ? s : n.Length;
        return t.Length + 1 + firstWord > column - Slack;
    }

    private static string Uncomment(string line)
    {
        var t = line.TrimStart();
        if (!t.StartsWith("//")) return line;
        return t.Length > 2 && t[2] == ' ' ? t[3..] : t[2..];
    }

    private static string ShortenRule(string line)
    {
        var t = line.Trim();
        return t.Length > RuleLength && t.All(c => c == t[0]) && !char.IsLetterOrDigit(t[0]) ? t[..RuleLength] : line;
    }

    // Rules and headers keep their own lines.
    private static bool IsFrame(string trimmed) =>
        !trimmed.Any(char.IsLetter) || trimmed.StartsWith('#') ||
        trimmed.StartsWith("==") || trimmed.StartsWith("--") || trimmed.StartsWith("__") || trimmed.StartsWith("**");

    private static int Indent(string line) => line.Length - line.TrimStart().Length;

    // Where the words of a line start: after its indent and any list marker.
    private static int TextStart(string line)
    {
        int indent = Indent(line);
        var m = ListItem().Match(line[indent..]);
        return indent + (m.Success ? m.Length : 0);
    }

    [GeneratedRegex(@"^([*\-•]\s+|\(\w{1,4}\)\s+|\d{1,3}[.)]\s+|[a-zA-Z][.)]\s+)")]
    private static partial Regex ListItem();
}
