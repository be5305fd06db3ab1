using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// One picture of a view: the view's base picture (the whole 1080×1920 view) or a state overlay cropped
/// to its content. <paramref name="Rect"/> is where it lies in its view, in canvas units with the origin at
/// the view's top-left corner and y down; the painter paints into a canvas of the rect's size.
/// The id is the scene object's name (e.g. "Stage1_1_3_2").
/// </summary>
public sealed record ViewPicture(string Id, string View, SKRect Rect, Painter Paint);

/// <summary>Where a tap target lies in its view (same coordinates as <see cref="ViewPicture.Rect"/>);
/// the id is the target object's name from the room design.</summary>
public sealed record TargetArea(string Id, string View, SKRect Rect);

/// <summary>The art of a group of views: its pictures and the tap areas of its targets.</summary>
public interface IViewArt
{
    IEnumerable<ViewPicture> Pictures();
    IEnumerable<TargetArea> Targets();
}

public static class ViewArt
{
    public const float Width = 1080, Height = 1920;
    public static readonly SKRect Full = new(0, 0, Width, Height);

    /// <summary>Registers every picture of the art with the picture library under its id.</summary>
    public static void Register(IViewArt art)
    {
        foreach (var p in art.Pictures()) PictureLibrary.Register(p.Id, p.Paint);
    }
}
