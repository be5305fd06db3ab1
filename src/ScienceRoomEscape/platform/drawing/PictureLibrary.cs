using SkiaSharp;

namespace ScienceRoomEscape.Platform.Drawing;

/// <summary>Paints a picture into a canvas in canvas units: origin top-left, y down, the given size.</summary>
public delegate void Painter(SKCanvas canvas, float width, float height);

/// <summary>Every picture of the game by id: each a function that paints it.</summary>
public static class PictureLibrary
{
    private static readonly Dictionary<string, Painter> painters = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static void Register(string id, Painter painter)
    {
        lock (gate) painters[id] = painter;
    }

    public static bool TryGet(string id, out Painter painter)
    {
        lock (gate) return painters.TryGetValue(id, out painter!);
    }

    public static bool Contains(string id)
    {
        lock (gate) return painters.ContainsKey(id);
    }
}
