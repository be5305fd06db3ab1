using System.Globalization;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>The user's language as a tag such as "ja-JP", "zh-TW" or "zh-Hant".</summary>
public sealed class SystemLanguage : ISystemLanguage
{
    public SystemLanguage() => Tag = Detect();

    public string Tag { get; }

    private static string Detect()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            return LocaleTags.FromEnvironment(
                Environment.GetEnvironmentVariable("LANGUAGE"),
                Environment.GetEnvironmentVariable("LC_ALL"),
                Environment.GetEnvironmentVariable("LC_MESSAGES"),
                Environment.GetEnvironmentVariable("LANG"));
        try { return CultureInfo.CurrentUICulture.Name; }
        catch (Exception) { return ""; }
    }
}

/// <summary>POSIX locale settings to language tags.</summary>
public static class LocaleTags
{
    /// <summary>
    /// The language of messages as gettext picks it: the first non-empty of LC_ALL, LC_MESSAGES and LANG
    /// is the locale; unless that locale is C or POSIX, the first usable entry of LANGUAGE (a
    /// colon-separated list) comes first. With no locale set at all, LANGUAGE alone decides.
    /// Returns "" when no language is set.
    /// </summary>
    public static string FromEnvironment(string? language, string? lcAll, string? lcMessages, string? lang)
    {
        var locale = FirstNonEmpty(lcAll, lcMessages, lang);
        var tag = locale == null ? "" : ToTag(locale);
        if (locale != null && tag.Length == 0) return ""; // C / POSIX: gettext ignores LANGUAGE too
        if (!string.IsNullOrWhiteSpace(language))
            foreach (var entry in language.Split(':'))
            {
                var t = ToTag(entry);
                if (t.Length > 0) return t;
            }
        return tag;
    }

    /// <summary>One locale name ("ja_JP.UTF-8", "zh_TW", "sr_RS@latin", "zh-Hant") to a tag ("ja-JP", "zh-TW",
    /// "sr-RS", "zh-Hant"); "" for C, POSIX and anything that is not a locale name.</summary>
    public static string ToTag(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return "";
        var s = locale.Trim();
        int cut = s.IndexOfAny(['.', '@']);
        if (cut >= 0) s = s[..cut];
        if (s is "C" or "POSIX" or "") return "";
        var parts = s.Split('_', '-');
        var lang = parts[0];
        if (lang.Length is < 2 or > 3 || !IsLetters(lang)) return "";
        var tag = lang.ToLowerInvariant();
        for (int i = 1; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p.Length == 4 && IsLetters(p)) tag += "-" + char.ToUpperInvariant(p[0]) + p[1..].ToLowerInvariant();
            else if ((p.Length == 2 && IsLetters(p)) || (p.Length == 3 && p.All(char.IsAsciiDigit))) tag += "-" + p.ToUpperInvariant();
            else return "";
        }
        return tag;
    }

    private static bool IsLetters(string s) => s.All(char.IsAsciiLetter);

    private static string? FirstNonEmpty(params string?[] values)
    {
        foreach (var v in values) if (!string.IsNullOrWhiteSpace(v)) return v;
        return null;
    }
}
