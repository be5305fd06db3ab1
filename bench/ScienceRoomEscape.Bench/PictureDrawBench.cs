/*
 * Times the rendering of a painted backdrop and of a Japanese text into bitmaps. Setup does the
 * lookup and builds the text's draw item and key once, so the benchmarks measure rendering alone.
 * Each one returns the bitmap's width, which keeps the result in use.
 */
using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Bench;

/// <summary>Rendering bitmaps: the title screen's full-canvas backdrop at two window sizes,
/// and a two-line Japanese hint text.</summary>
[MemoryDiagnoser]
public class PictureDrawBench
{
    private Painter backdrop = null!;
    private DrawItem text;
    private PictureKey textKey;

    [GlobalSetup]
    public void Setup()
    {
        TitlePictures.Register();
        if (!PictureLibrary.TryGet(TitlePictures.Backdrop, out backdrop)) throw new InvalidOperationException("no backdrop");
        var o = new GameObject("Hint")
        {
            Size = new Vec2(860, 260),
            Text = new TextPart("棚の上のビーカーを調べてみよう。中に何かが沈んでいるようだ。", 52, Rgba.Hex(0x2E3A46), "JAPANESE"),
        };
        // The draw item is made by hand, so no scene or runtime is needed.
        text = new DrawItem { Object = o, Kind = DrawKind.Text, Centre = Vec2.Zero, Size = o.Size };
        textKey = PictureKey.For(text, 1f);
    }

    [Benchmark]
    public int Backdrop540x960() => Draw(540, 960);

    [Benchmark]
    public int Backdrop1080x1920() => Draw(1080, 1920);

    [Benchmark]
    public int JapaneseText860x260()
    {
        using var bmp = PictureRenderer.Render(text, textKey) ?? throw new InvalidOperationException("no text bitmap");
        return bmp.Width;
    }

    private int Draw(int w, int h)
    {
        // The painter works in 1080×1920 units at both sizes; only the bitmap's pixel size
        // changes.
        using var bmp = PictureRenderer.RenderPainter(backdrop, 1080, 1920, w, h);
        return bmp.Width;
    }
}
