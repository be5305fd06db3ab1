using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// The art of places 1 and 2: the blackboard wall (1_1 … 1_8) and the exit wall (2_1 … 2_11). Each view is
/// painted by one method in view coordinates (1080×1920) with its state as parameters; a state picture is the
/// same method in the new state, cropped to the part that changes, so an overlay always matches its view.
/// </summary>
public sealed partial class Place1And2Views : IViewArt
{
    public IEnumerable<ViewPicture> Pictures() => BlackboardWallPictures().Concat(ExitWallPictures());

    public IEnumerable<TargetArea> Targets() => BlackboardWallTargets().Concat(ExitWallTargets());

    /// <summary>The base picture of a view: the whole canvas.</summary>
    private static ViewPicture Base(string view, Action<SKCanvas> paint) =>
        new($"Stage1_{view}_1", view, ViewArt.Full, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / ViewArt.Width, h / ViewArt.Height);
            paint(c);
            c.Restore();
        });

    /// <summary>A state picture: the view painted in that state, cut down to rect (which lies in the view).</summary>
    private static ViewPicture Crop(string id, string view, SKRect rect, Action<SKCanvas> paintInView)
    {
        rect = SKRect.Intersect(rect, ViewArt.Full);
        return new(id, view, rect, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / rect.Width, h / rect.Height);
            c.Translate(-rect.Left, -rect.Top);
            c.ClipRect(rect);
            paintInView(c);
            c.Restore();
        });
    }

    /// <summary>A tap area: kept inside the view, and where it reaches the height of the side cursors, kept
    /// between them (a big object's edges stay the cursors' to tap).</summary>
    private static TargetArea Tap(string id, string view, SKRect rect)
    {
        rect = SKRect.Intersect(rect, ViewArt.Full);
        if (rect.Top < SideCursors.Bottom && rect.Bottom > SideCursors.Top)
            rect = new SKRect(Math.Max(rect.Left, SideCursors.Left), rect.Top, Math.Min(rect.Right, SideCursors.Right), rect.Bottom);
        return new(id, view, rect);
    }

    /// <summary>The band between the left and right cursors, at their height.</summary>
    private static readonly SKRect SideCursors = new(140, 860, 940, 1060);

    private static SKRect Grow(SKRect r, float by)
    {
        r.Inflate(by, by);
        return r;
    }
}
