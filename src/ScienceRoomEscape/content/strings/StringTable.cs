using System.Reflection;
using System.Text.Json;

namespace ScienceRoomEscape.Content.Strings;

/// <summary>
/// The game's texts: one table per language, the data file <c>strings.LANG.json</c> in content/strings
/// (a flat object of id → text; LANG is en, ja, zh-Hant or ko), embedded in the library.
/// </summary>
public static class StringTable
{
    public static readonly string[] Languages = { "ENGLISH", "JAPANESE", "CHINESE_TRADITIONAL", "KOREAN" };

    private static readonly Dictionary<string, string> fileTag = new()
    {
        ["ENGLISH"] = "en", ["JAPANESE"] = "ja", ["CHINESE_TRADITIONAL"] = "zh-Hant", ["KOREAN"] = "ko",
    };

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> tables = new(Load);

    /// <summary>The text of an id in a language; a missing id shows itself, so the gap is visible.</summary>
    public static string Get(string language, string id) =>
        tables.Value.TryGetValue(language, out var t) && t.TryGetValue(id, out var s) ? s : id;

    public static IReadOnlyDictionary<string, string> Table(string language) => tables.Value[language];

    private static Dictionary<string, Dictionary<string, string>> Load()
    {
        var asm = typeof(StringTable).Assembly;
        var result = Languages.ToDictionary(l => l, _ => new Dictionary<string, string>(StringComparer.Ordinal));
        foreach (var res in asm.GetManifestResourceNames().Where(n => n.EndsWith(".json", StringComparison.Ordinal)))
        {
            foreach (var (lang, tag) in fileTag)
            {
                if (!res.EndsWith("." + tag + ".json", StringComparison.Ordinal)) continue;
                using var s = asm.GetManifestResourceStream(res)!;
                var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(s)
                              ?? throw new InvalidDataException(res);
                foreach (var (k, v) in entries)
                    if (!result[lang].TryAdd(k, v)) throw new InvalidDataException($"{res}: id \"{k}\" defined twice");
            }
        }
        return result;
    }
}
