using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>The textures of rendered pictures and texts on the GPU, bounded by texture bytes
/// (see <see cref="PictureCache{TTexture}"/>).</summary>
public sealed class TextureCache : PictureCache<Texture2D>, IDisposable
{
    /// <summary>256 MiB: every picture of a few rooms at full-screen 4K size.</summary>
    public const long DefaultBoundBytes = 256L << 20;

    public TextureCache(GraphicsDevice device, long boundBytes = DefaultBoundBytes)
        : base(boundBytes, bmp => ToTexture(device, bmp), static t => t.Dispose()) { }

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

    public void Dispose() => Clear();
}
