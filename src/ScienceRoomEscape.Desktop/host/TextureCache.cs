using GameServices = ScienceRoomEscape.Platform.Services;
using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Textures of rendered pictures and texts by <see cref="PictureKey"/>, bounded by texture bytes.
/// A key holds the pixel size, so after a window resize the new sizes are rendered and the old ones
/// age out. A picture that renders to nothing is remembered as null, so it is not retried each frame.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>256 MiB: every picture of a few rooms at full-screen 4K size.</summary>
    public const long DefaultBoundBytes = 256L << 20;

    private readonly GraphicsDevice device;
    private readonly LruCache<PictureKey, Texture2D?> cache;

    public TextureCache(GraphicsDevice device, long boundBytes = DefaultBoundBytes)
    {
        this.device = device;
        cache = new LruCache<PictureKey, Texture2D?>(boundBytes, static t => t?.Dispose());
        UploadDelegate = Upload;
    }

    public long Bytes => cache.Bytes;
    public int Count => cache.Count;
    public long SyncRenders { get; private set; }

    /// <summary>Stores a bitmap rendered elsewhere (disposes it); the preparer's uploads come here.</summary>
    public Action<PictureKey, SKBitmap?> UploadDelegate { get; }

    public bool Contains(PictureKey key) => cache.Contains(key);

    public void NextFrame() => cache.NextFrame();
    public void Trim() => cache.Trim();

    /// <summary>The texture for an item, rendered now if it is not cached yet (nothing pops in).</summary>
    public Texture2D? Get(in DrawItem item, in PictureKey key)
    {
        if (cache.TryGet(key, out var tex)) return tex;
        SyncRenders++;
        SKBitmap? bmp = null;
        try { bmp = PictureRenderer.Render(item, key); }
        catch (Exception e) { GameServices.Log.Error($"pictures: rendering {key.Id} failed: {e.Message}"); }
        return Store(key, bmp);
    }

    /// <summary>Looks a texture up (and marks it used); for items the caller renders itself on a miss.</summary>
    public bool TryGet(in PictureKey key, out Texture2D? texture) => cache.TryGet(key, out texture);

    private void Upload(PictureKey key, SKBitmap? bmp)
    {
        if (cache.Contains(key)) { bmp?.Dispose(); return; }
        Store(key, bmp);
    }

    /// <summary>Caches a rendered bitmap (disposing it) and returns its texture.</summary>
    public Texture2D? Store(PictureKey key, SKBitmap? bmp)
    {
        if (bmp == null) { cache.Add(key, null, 0); return null; }
        using (bmp)
        {
            var tex = ToTexture(device, bmp);
            cache.Add(key, tex, (long)tex.Width * tex.Height * 4);
            return tex;
        }
    }

    /// <summary>Uploads a premultiplied RGBA bitmap as it is (SurfaceFormat.Color has the same byte order).</summary>
    public static Texture2D ToTexture(GraphicsDevice device, SKBitmap bmp)
    {
        var tex = new Texture2D(device, bmp.Width, bmp.Height, false, SurfaceFormat.Color);
        var src = bmp.GetPixelSpan();
        var buffer = ArrayPool<byte>.Shared.Rent(src.Length);
        try
        {
            src.CopyTo(buffer);
            tex.SetData(0, null, buffer, 0, src.Length);
        }
        finally { ArrayPool<byte>.Shared.Return(buffer); }
        return tex;
    }

    public void Dispose() => cache.Clear();
}
