using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// The art of places 6, 7 and 8: the classroom's back wall with the preparation-room door (6_1 … 6_6), the
/// preparation room's curtain side (7_1 … 7_5) and its bench side (8_1 … 8_15). Every thing is painted by its own
/// painter under content/pictures/room, called at the scale of each view that shows it; the compositions are in the
/// partial files named after each place.
/// </summary>
public sealed partial class Place6To8Views : IViewArt
{
    public static readonly string[] ViewNames =
    {
        "6_1", "6_2", "6_3", "6_4", "6_5", "6_6",
        "7_1", "7_2", "7_3", "7_4", "7_5",
        "8_1", "8_2", "8_3", "8_4", "8_5", "8_6", "8_7", "8_8", "8_9", "8_10", "8_11", "8_12", "8_13", "8_14", "8_15",
    };

    public IEnumerable<ViewPicture> Pictures() => Wall6Pictures().Concat(Place7Pictures()).Concat(Place8Pictures());

    public IEnumerable<TargetArea> Targets() => Wall6Targets().Concat(Place7Targets()).Concat(Place8Targets());

    /// <summary>A picture of the whole view, painted in view units.</summary>
    private static ViewPicture Full(string id, string view, Action<SKCanvas> paint) =>
        new(id, view, ViewArt.Full, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / ViewArt.Width, h / ViewArt.Height);
            c.ClipRect(ViewArt.Full);
            paint(c);
            c.Restore();
        });

    /// <summary>An overlay cropped to rect: paint() draws in view units and only what falls in rect is kept.</summary>
    private static ViewPicture Overlay(string id, string view, SKRect rect, Action<SKCanvas> paint) =>
        new(id, view, rect, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / rect.Width, h / rect.Height);
            c.Translate(-rect.Left, -rect.Top);
            c.ClipRect(rect);
            paint(c);
            c.Restore();
        });

    /// <summary>A top-to-bottom wash over a large area, painted as bands (see <see cref="Room.LockParts.Banded"/>).</summary>
    private static void Wash(SKCanvas c, SKRect r, SKColor top, SKColor bottom) =>
        Room.LockParts.Banded(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), new[] { top, bottom }, new[] { 0f, 1f }, 48);

    private static TargetArea Target(string id, string view, SKRect r) => new(id, view, r);

    private static SKRect Grow(SKRect r, float by) { r.Inflate(by, by); return r; }

    private static SKRect Grow(SKRect r, float dx, float dy) { r.Inflate(dx, dy); return r; }
}
