using SkiaSharp;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// All the art of the room's views: registers the pictures once and answers where things lie.
/// Positions come back in a view's local coordinates (origin at the view's centre, y up).
/// </summary>
public sealed class ViewArtCatalog
{
    private readonly Dictionary<string, ViewPicture> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ViewPicture>> byView = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TargetArea> targets = new(StringComparer.Ordinal);

    public ViewArtCatalog(IEnumerable<IViewArt> arts)
    {
        foreach (var art in arts)
        {
            ViewArt.Register(art);
            foreach (var p in art.Pictures())
            {
                pictures[p.Id] = p;
                if (!byView.TryGetValue(p.View, out var list)) byView[p.View] = list = new List<ViewPicture>();
                list.Add(p);
            }
            foreach (var t in art.Targets()) targets[t.Id] = t;
        }
    }

    private static ViewArtCatalog? game;

    /// <summary>The art of the game's views (built once).</summary>
    public static ViewArtCatalog Game => game ??= new ViewArtCatalog(GameViews.All());

    /// <summary>The picture that fills a view: "Stage1_" + view + "_1".</summary>
    public static string BaseId(string view) => "Stage1_" + view + "_1";

    public bool HasPicture(string id) => pictures.ContainsKey(id);

    /// <summary>The pictures of a view other than its base picture (its state pictures and overlays).</summary>
    public IEnumerable<ViewPicture> OverlaysOf(string view) =>
        byView.TryGetValue(view, out var list) ? list.Where(p => p.Id != BaseId(view)) : Enumerable.Empty<ViewPicture>();

    public bool TryGetTarget(string id, out (Vec3 Centre, Vec2 Size) place)
    {
        if (targets.TryGetValue(id, out var t)) { place = Local(t.Rect); return true; }
        place = default;
        return false;
    }

    /// <summary>A rectangle of a view (top-left origin, y down) as a centre and size in the view's local coordinates.</summary>
    public static (Vec3 Centre, Vec2 Size) Local(SKRect r) =>
        (new Vec3(r.MidX - ViewArt.Width / 2, ViewArt.Height / 2 - r.MidY), new Vec2(r.Width, r.Height));
}
