namespace ScienceRoomEscape.Content.Licenses;

/// <summary>One shipped licence text: what it covers, and the embedded file under content/licenses it is read from.</summary>
public sealed record LicenseDocument(string File, string Title)
{
    public string Text => LicenseTexts.Read(File);
}

/// <summary>
/// The licences of everything the game ships, in the order the licence scene shows them. The texts are
/// embedded in the library (content/licenses/*.txt) and stay in their original English.
/// </summary>
public static class LicenseTexts
{
    public static readonly IReadOnlyList<LicenseDocument> All = new LicenseDocument[]
    {
        new("monogame.txt", "MonoGame — Microsoft Public License"),
        new("nvorbis.txt", "NVorbis — MIT License"),
        new("sdl2.txt", "SDL2 — zlib License"),
        new("openal-soft.txt", "OpenAL Soft — licence notice"),
        new("lgpl-2.txt", "GNU Library General Public License, version 2"),
        new("skiasharp.txt", "SkiaSharp — MIT License"),
        new("skia.txt", "Skia — BSD 3-Clause License"),
        new("skia-bundled.txt", "Libraries inside Skia — notices"),
        new("noto-sans-cjk.txt", "Noto Sans CJK — SIL Open Font License 1.1"),
        new("dotnet.txt", ".NET — MIT License"),
    };

    private const string Folder = ".content.licenses.";
    private static readonly Dictionary<string, string> cache = new(StringComparer.Ordinal);

    /// <summary>The text of an embedded licence file, with Unix line ends.</summary>
    public static string Read(string file)
    {
        lock (cache)
        {
            if (cache.TryGetValue(file, out var text)) return text;
            var asm = typeof(LicenseTexts).Assembly;
            var name = asm.GetManifestResourceNames().FirstOrDefault(n => n.EndsWith(Folder + file, StringComparison.Ordinal))
                       ?? throw new FileNotFoundException("licence text not embedded", file);
            using var reader = new StreamReader(asm.GetManifestResourceStream(name)!);
            text = reader.ReadToEnd().Replace("\r\n", "\n");
            cache[file] = text;
            return text;
        }
    }

    /// <summary>The file names of every embedded licence text.</summary>
    public static IEnumerable<string> EmbeddedFiles() =>
        typeof(LicenseTexts).Assembly.GetManifestResourceNames()
            .Select(n => n.IndexOf(Folder, StringComparison.Ordinal) is var i and >= 0 ? n[(i + Folder.Length)..] : null)
            .OfType<string>();
}
