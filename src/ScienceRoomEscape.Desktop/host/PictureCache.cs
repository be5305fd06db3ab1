using GameServices = ScienceRoomEscape.Platform.Services;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Rendered pictures and texts by <see cref="PictureKey"/>, kept as textures of some kind and bounded by
/// texture bytes (least recently used first; what the current frame uses stays). A key holds the pixel
/// size, so after a window resize the new sizes are rendered and the old ones age out. A picture that
/// renders to nothing is remembered as null, so it is not retried each frame. The GPU kind is
/// <see cref="TextureCache"/>; the bookkeeping needs no GPU.
/// </summary>
public class PictureCache<TTexture> where TTexture : class
{
    private readonly LruCache<PictureKey, TTexture?> cache;
    private readonly Func<SKBitmap, TTexture> toTexture;

    public PictureCache(long boundBytes, Func<SKBitmap, TTexture> toTexture, Action<TTexture> release)
    {
        this.toTexture = toTexture;
        cache = new LruCache<PictureKey, TTexture?>(boundBytes, t => { if (t != null) release(t); });
        UploadDelegate = Upload;
    }

    public long BoundBytes => cache.CapacityBytes;
    public long Bytes => cache.Bytes;
    /// <summary>The most bytes held at any moment so far.</summary>
    public long PeakBytes => cache.PeakBytes;
    public int Count => cache.Count;
    public long Evictions => cache.Evictions;
    /// <summary>Pictures rendered on the frame thread because they were wanted before they were prepared.</summary>
    public long SyncRenders { get; private set; }

    /// <summary>Stores a bitmap rendered elsewhere (disposes it); the preparer's uploads come here.</summary>
    public Action<PictureKey, SKBitmap?> UploadDelegate { get; }

    public bool Contains(PictureKey key) => cache.Contains(key);

    public void NextFrame() => cache.NextFrame();
    public void Trim() => cache.Trim();

    /// <summary>The texture for an item, rendered now if it is not cached yet (nothing pops in).</summary>
    public TTexture? Get(in DrawItem item, in PictureKey key)
    {
        if (cache.TryGet(key, out var tex)) return tex;
        SyncRenders++;
        SKBitmap? bmp = null;
        try { bmp = PictureRenderer.Render(item, key); }
        catch (Exception e) { GameServices.Log.Error($"pictures: rendering {key.Id} failed: {e.Message}"); }
        return Store(key, bmp);
    }

    /// <summary>Looks a texture up (and marks it used); for items the caller renders itself on a miss.</summary>
    public bool TryGet(in PictureKey key, out TTexture? texture) => cache.TryGet(key, out texture);

    private void Upload(PictureKey key, SKBitmap? bmp)
    {
        if (cache.Contains(key)) { bmp?.Dispose(); return; }
        Store(key, bmp);
    }

    /// <summary>Caches a rendered bitmap (disposing it) and returns its texture.</summary>
    public TTexture? Store(PictureKey key, SKBitmap? bmp)
    {
        if (bmp == null) { cache.Add(key, null, 0); return null; }
        using (bmp)
        {
            var tex = toTexture(bmp);
            cache.Add(key, tex, (long)bmp.Width * bmp.Height * 4);
            return tex;
        }
    }

    /// <summary>Releases every texture.</summary>
    public void Clear() => cache.Clear();
}
