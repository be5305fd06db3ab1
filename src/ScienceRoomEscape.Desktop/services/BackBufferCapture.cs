using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using ScienceRoomEscape.Platform;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>Writes drawn frames to PNG files: a request is served right after the next Draw, from the
/// back buffer, at the window's pixel size.</summary>
public sealed class BackBufferCapture(ILog log) : IScreenCapture
{
    private readonly List<string> pending = new();

    public bool HasPending => pending.Count > 0;

    public void CaptureToPng(string path) => pending.Add(path);

    /// <summary>Serves the waiting requests from what was just drawn. Call after drawing, before presenting.</summary>
    public void AfterDraw(GraphicsDevice device)
    {
        if (pending.Count == 0) return;
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var pixels = new byte[w * h * 4];
        device.GetBackBufferData(pixels); // top row first, bytes R G B A
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255; // the window is opaque
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Marshal.Copy(pixels, 0, bmp.GetPixels(), pixels.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        foreach (var path in pending)
        {
            try
            {
                var dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                using var f = File.Create(path);
                data.SaveTo(f);
                log.Info($"capture: wrote {path} ({w}x{h})");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"capture: cannot write {path}: {e.Message}");
            }
        }
        pending.Clear();
    }
}
