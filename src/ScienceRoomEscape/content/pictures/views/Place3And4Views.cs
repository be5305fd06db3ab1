using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// The art of places 3 and 4: wall 3 (burner bench, computer, sink, fish tank; views 3_1–3_15) and wall 4
/// (kitchenware cupboard, café poster, side bench; views 4_1–4_12). As in every view, the light comes from the
/// upper left and shadows fall down and to the right. Each view is composed from
/// the room's object painters; its overlays are cut from the same painters at the same place.
/// </summary>
public sealed partial class Place3And4Views : IViewArt
{
    public IEnumerable<ViewPicture> Pictures() =>
        BenchPictures().Concat(SinkPictures()).Concat(TankPictures()).Concat(CupboardPictures()).Concat(SideBenchPictures());

    public IEnumerable<TargetArea> Targets() =>
        BenchTargets().Concat(SinkTargets()).Concat(TankTargets()).Concat(CupboardTargets()).Concat(SideBenchTargets());

    /// <summary>A whole-view picture painted in view units.</summary>
    private static ViewPicture Base(string id, string view, Action<SKCanvas> paint) =>
        new(id, view, ViewArt.Full, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / ViewArt.Width, h / ViewArt.Height);
            paint(c);
            c.Restore();
        });

    /// <summary>An overlay: painted in view units, cut to its rectangle (rounded out to whole units).</summary>
    private static ViewPicture Over(string id, string view, SKRect area, Action<SKCanvas> paint)
    {
        var r = Snap(area);
        return new(id, view, r, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / r.Width, h / r.Height);
            c.Translate(-r.Left, -r.Top);
            c.ClipRect(r);
            paint(c);
            c.Restore();
        });
    }

    private static TargetArea Tap(string id, string view, SKRect area) => new(id, view, Snap(area));

    private static SKRect Snap(SKRect r)
    {
        var s = new SKRect(MathF.Floor(r.Left), MathF.Floor(r.Top), MathF.Ceiling(r.Right), MathF.Ceiling(r.Bottom));
        s.Intersect(ViewArt.Full);
        return s;
    }

    private static SKRect Grow(SKRect r, float by) { r.Inflate(by, by); return r; }
}
