using SkiaSharp;

namespace ScienceRoomEscape.Platform.Drawing;

/// <summary>The shipped Noto Sans CJK faces: one face per language, regular and bold.</summary>
public static class Fonts
{
    // Face order inside NotoSansCJK-*.ttc.
    private static int FaceIndex(string language) => language switch
    {
        "JAPANESE" => 0,
        "KOREAN" => 1,
        "CHINESE_TRADITIONAL" => 3,
        _ => 0, // Latin glyphs are the same in every face; the Japanese face serves English.
    };

    private static readonly Dictionary<(string, bool), SKTypeface> faces = new();
    private static readonly object gate = new();

    public static string Folder { get; } = FindFolder();

    public static SKTypeface Face(string language, bool bold)
    {
        lock (gate)
        {
            if (faces.TryGetValue((language, bold), out var f)) return f;
            var path = Path.Combine(Folder, bold ? "NotoSansCJK-Bold.ttc" : "NotoSansCJK-Regular.ttc");
            f = SKTypeface.FromFile(path, FaceIndex(language))
                ?? throw new FileNotFoundException("font face missing", path);
            faces[(language, bold)] = f;
            return f;
        }
    }

    private static string FindFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var p = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(p, "NotoSansCJK-Regular.ttc"))) return p;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
    }
}
