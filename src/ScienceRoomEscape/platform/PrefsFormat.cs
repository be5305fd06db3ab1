/*
 * Turns a set of string keys and 32-bit integers into checksummed text and back. Write sorts and
 * escapes the entries, then hashes the encoded body and appends the sum. TryParse works in the
 * opposite direction and checks encoding, final line break, header and checksum before it reads an
 * entry, so a damaged file yields null and a reason, never a partial dictionary. EscapeKey and
 * UnescapeKey must stay inverses, because the line and '=' splitting relies on them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace ScienceRoomEscape.Platform;

/// <summary>
/// The text layout of the preferences file:
/// <code>
/// ScienceRoomEscape-prefs 1
/// key=value          (one line per key, ordinal key order)
/// #sha256 hex        (SHA-256 of every byte before this line)
/// </code>
/// Every line ends with '\n'. In keys, '%', '=', '#', control characters, Unicode line
/// separators and unpaired surrogates are written as '%' and four hex digits of the UTF-16
/// unit, so any string round-trips. Values are decimal 32-bit integers.
/// </summary>
internal static class PrefsFormat
{
    public const string Header = "ScienceRoomEscape-prefs 1";
    /// <summary>
    /// Must stay the start of Header without its number, so that a first line ending in "2" is
    /// reported as an unsupported version rather than an unknown header.
    /// </summary>
    const string HeaderPrefix = "ScienceRoomEscape-prefs ";
    const string ChecksumPrefix = "#sha256 ";
    /// <summary>Far above any real save; a bigger file is not ours.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Strict in both directions: TryParse relies on the decoder throwing for bad bytes, and Write
    /// would throw on a lone surrogate if EscapeKey let one through.
    /// </summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IEnumerable<KeyValuePair<string, int>> values)
    {
        var body = new StringBuilder();
        body.Append(Header).Append('\n');
        // Sorting makes equal contents give identical bytes. Keys must be distinct, since TryParse
        // rejects a repeated one.
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            body.Append(EscapeKey(key)).Append('=').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        byte[] bodyBytes = Utf8.GetBytes(body.ToString());
        string sum = ChecksumPrefix + Convert.ToHexStringLower(SHA256.HashData(bodyBytes)) + "\n";
        return [.. bodyBytes, .. Encoding.ASCII.GetBytes(sum)];
    }

    /// <summary>Parses a whole file; on failure returns null and a one-line reason.</summary>
    public static Dictionary<string, int>? TryParse(byte[] bytes, out string reason)
    {
        reason = "";
        if (bytes.Length == 0) return Fail("the file is empty", out reason);
        string text;
        try { text = Utf8.GetString(bytes); }
        catch (DecoderFallbackException) { return Fail("not UTF-8 text", out reason); }
        if (text[^1] != '\n') return Fail("truncated: no final line break", out reason);

        // The final '\n' is cut off first; otherwise Split would add an empty last element and the
        // checksum line would not be lines[^1].
        string[] lines = text[..^1].Split('\n');
        if (lines[0] != Header)
            return Fail(lines[0].StartsWith(HeaderPrefix, StringComparison.Ordinal)
                ? $"unsupported version '{Clip(lines[0][HeaderPrefix.Length..])}'"
                : "not a preferences file: unknown header", out reason);
        string last = lines[^1];
        if (lines.Length < 2 || !last.StartsWith(ChecksumPrefix, StringComparison.Ordinal))
            return Fail("truncated: no checksum line", out reason);

        // Leaves out the checksum line and its '\n' but keeps the '\n' before it, matching what
        // Write hashed. With no entries the file has 99 bytes, and 99 - 72 - 1 = 26 is the header
        // line.
        int bodyLength = bytes.Length - Encoding.UTF8.GetByteCount(last) - 1;
        byte[] expected = SHA256.HashData(bytes.AsSpan(0, bodyLength));
        if (!string.Equals(last[ChecksumPrefix.Length..], Convert.ToHexStringLower(expected), StringComparison.Ordinal))
            return Fail("checksum mismatch", out reason);

        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 1; i < lines.Length - 1; i++)
        {
            string line = lines[i];
            int lineNumber = i + 1;
            // The first '=' is the separator, because EscapeKey writes one inside a key as %003D.
            int eq = line.IndexOf('=');
            if (eq < 0) return Fail($"line {lineNumber} has no '='", out reason);
            string? key = UnescapeKey(line.AsSpan(0, eq));
            if (key is null) return Fail($"line {lineNumber} has a malformed key", out reason);
            // Accepts a leading sign but no spaces or separators; an empty value or 2147483648
            // fails.
            if (!int.TryParse(line.AsSpan(eq + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
                return Fail($"line {lineNumber} value '{Clip(line[(eq + 1)..])}' is not a 32-bit integer", out reason);
            // Compared after unescaping, so "A" and "%0041" count as the same key.
            if (!values.TryAdd(key, value)) return Fail($"line {lineNumber} repeats a key", out reason);
        }
        return values;
    }

    static Dictionary<string, int>? Fail(string why, out string reason)
    {
        reason = why;
        return null;
    }

    /// <summary>Keeps a quoted piece of a bad file short and printable in a log line.</summary>
    static string Clip(string s)
    {
        var sb = new StringBuilder();
        foreach (char c in s.Length > 24 ? s[..24] : s) sb.Append(char.IsControl(c) ? '?' : c);
        return s.Length > 24 ? sb + "..." : sb.ToString();
    }

    public static string EscapeKey(string key)
    {
        var sb = new StringBuilder(key.Length);
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            // A valid pair is copied whole and ++i steps over its low half, which would otherwise
            // be escaped as unpaired.
            if (char.IsHighSurrogate(c) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1]))
            {
                sb.Append(c).Append(key[++i]);
            }
            else if (NeedsEscape(c))
            {
                sb.Append('%').Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            else sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>
    /// '%' is included so that a literal one is not read back as the start of an escape.
    /// </summary>
    static bool NeedsEscape(char c) =>
        c is '%' or '=' or '#' or '\u0085' or '\u2028' or '\u2029'
        || char.IsControl(c) || char.IsSurrogate(c);

    static string? UnescapeKey(ReadOnlySpan<char> escaped)
    {
        var sb = new StringBuilder(escaped.Length);
        for (int i = 0; i < escaped.Length; i++)
        {
            if (escaped[i] != '%') { sb.Append(escaped[i]); continue; }
            // Needs '%' and four digits: for "%003D" at i = 0, 5 > 5 is false and the digits are
            // parsed.
            if (i + 5 > escaped.Length
                || !ushort.TryParse(escaped.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit))
                return null;
            sb.Append((char)unit);
            i += 4;
        }
        return sb.ToString();
    }
}
