using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Desktop;

/// <summary>The texture cache's bookkeeping with a texture kind that needs no GPU.</summary>
public class PictureCacheTests
{
    /// <summary>Stands in for a GPU texture: knows its size and whether it was released.</summary>
    public sealed class FakeTexture(int width, int height)
    {
        public int Width { get; } = width;
        public int Height { get; } = height;
        public bool Released { get; set; }
    }

    private const int Side = 10;            // every picture here is 10×10 px: 400 bytes
    private const long PictureBytes = Side * Side * 4;
    private readonly List<FakeTexture> released = new();

    private PictureCache<FakeTexture> Cache(long bound) =>
        new(bound, bmp => new FakeTexture(bmp.Width, bmp.Height), t => { Assert.False(t.Released, "released twice"); t.Released = true; released.Add(t); });

    private static PictureKey Key(int n) => new(DrawKind.Picture, "pic" + n, null, 0, Side, Side);

    /// <summary>What the renderer would hand over: a bitmap of the key's size.</summary>
    private static SKBitmap Bitmap(PictureKey key) => new(key.Width, key.Height);

    /// <summary>One frame as the renderer draws it: the frame's pictures looked up, a miss stored, then the trim.</summary>
    private static List<FakeTexture> DrawFrame(PictureCache<FakeTexture> c, IEnumerable<int> pictures, Action? duringFrame = null)
    {
        c.NextFrame();
        var drawn = new List<FakeTexture>();
        foreach (var n in pictures)
        {
            var key = Key(n);
            if (!c.TryGet(key, out var tex)) tex = c.Store(key, Bitmap(key));
            drawn.Add(tex!);
        }
        duringFrame?.Invoke();
        c.Trim();
        return drawn;
    }

    [Fact]
    public void Walking_through_more_pictures_than_fit_keeps_the_bound_and_releases_what_it_drops()
    {
        const int fit = 8;
        var c = Cache(fit * PictureBytes);
        var made = new Dictionary<int, FakeTexture>();
        long highest = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // Each frame shows three pictures: two seen on the frame before and one new.
            var shown = new[] { frame, frame + 1, frame + 2 };
            var drawn = DrawFrame(c, shown, () => highest = Math.Max(highest, c.Bytes));
            for (int i = 0; i < shown.Length; i++) made.TryAdd(shown[i], drawn[i]);
            Assert.All(drawn, t => Assert.False(t.Released));
            Assert.InRange(c.Bytes, 0, c.BoundBytes);
            Assert.Equal(c.Count * PictureBytes, c.Bytes);
        }
        Assert.Equal(42, made.Count);
        Assert.Equal(made.Count - c.Count, released.Count);     // each dropped texture released once
        Assert.Equal(released.Count, c.Evictions);
        Assert.All(made, m => Assert.Equal(!c.Contains(Key(m.Key)), m.Value.Released));
        Assert.Equal(highest, c.PeakBytes);
        Assert.Equal(fit * PictureBytes, c.PeakBytes);
    }

    [Fact]
    public void A_frame_that_needs_more_than_the_bound_keeps_all_of_its_pictures_until_it_is_drawn()
    {
        var c = Cache(4 * PictureBytes);
        DrawFrame(c, [100, 101, 102, 103]);                       // an earlier view fills the cache
        var big = DrawFrame(c, Enumerable.Range(0, 7), () =>
        {
            // Mid-frame, the oldest pictures have made room, but none of this frame's own.
            Assert.Equal(7 * PictureBytes, c.Bytes);
            Assert.All(Enumerable.Range(0, 7), n => Assert.True(c.Contains(Key(n))));
        });
        Assert.All(big, t => Assert.False(t.Released));
        Assert.Equal(4, released.Count);                         // the earlier view went instead
        Assert.Equal(7 * PictureBytes, c.PeakBytes);             // the peak tells the bound was passed

        var kept = DrawFrame(c, [6]);                            // the next frame shows one of them
        Assert.InRange(c.Bytes, 0, c.BoundBytes);
        Assert.False(kept[0].Released);
        Assert.Same(big[6], kept[0]);
        Assert.Equal(7 * PictureBytes, c.PeakBytes);             // a peak stays a peak
    }

    [Fact]
    public void An_upload_of_a_picture_held_already_keeps_the_texture_in_use()
    {
        var c = Cache(100 * PictureBytes);
        var first = DrawFrame(c, [1])[0];
        c.UploadDelegate(Key(1), Bitmap(Key(1)));               // a preparer's late copy
        c.UploadDelegate(Key(2), Bitmap(Key(2)));
        c.UploadDelegate(Key(3), null);                          // renders to nothing: remembered as nothing
        Assert.True(c.TryGet(Key(1), out var now));
        Assert.Same(first, now);
        Assert.True(c.TryGet(Key(3), out var none));
        Assert.Null(none);
        Assert.Empty(released);
        Assert.Equal((3, 2 * PictureBytes, 0L), (c.Count, c.Bytes, c.SyncRenders));
        c.Clear();
        Assert.Equal(2, released.Count);
    }
}
