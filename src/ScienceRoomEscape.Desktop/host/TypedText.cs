namespace ScienceRoomEscape.Desktop.Host;

/// <summary>Turns the window's typed characters into strings for the focused text field: printable
/// characters only, surrogate pairs joined, one cached string per character already seen.</summary>
public sealed class TypedText
{
    private readonly Dictionary<char, string> single = new();
    private char pendingHigh;

    /// <summary>The text to type for one character, or null when there is nothing (yet) to type.</summary>
    public string? Accept(char c)
    {
        if (char.IsHighSurrogate(c)) { pendingHigh = c; return null; }
        if (char.IsLowSurrogate(c))
        {
            var high = pendingHigh;
            pendingHigh = '\0';
            return high == '\0' ? null : new string(new[] { high, c });
        }
        pendingHigh = '\0';
        if (char.IsControl(c)) return null;
        if (!single.TryGetValue(c, out var s)) single[c] = s = c.ToString();
        return s;
    }
}
