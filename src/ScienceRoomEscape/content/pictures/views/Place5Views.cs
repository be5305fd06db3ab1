using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>
/// The art of place 5, the window wall: the overview 5_1 and its close-ups (the solar station and its cabinet,
/// the mirror stand, the sills, the cat and the latch, the opening window, the teacher's table). Every object is
/// painted by its painter in Content.Pictures.Room, so each close-up shows what the overview shows.
/// Numbered pictures (Stage1_5_4_2, Stage1_5_19_3 …) replace the view's base picture, which the room hides
/// under them, so they are whole views; "_Image_" pictures are overlays cropped to what they change.
/// </summary>
public sealed partial class Place5Views : IViewArt
{
    private readonly List<ViewPicture> pictures = new();
    private readonly List<TargetArea> targets = new();

    public Place5Views()
    {
        AddOverview();
        AddSolarStation();
        AddCabinet();
        AddMirrorSide();
        AddLeftSill();
        AddWindow();
        AddTable();
    }

    public IEnumerable<ViewPicture> Pictures() => pictures;
    public IEnumerable<TargetArea> Targets() => targets;

    /// <summary>A whole-view picture: draw paints in view units (1080 × 1920).</summary>
    private void View(string id, string view, Action<SKCanvas> draw) =>
        pictures.Add(new ViewPicture(id, view, ViewArt.Full, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / ViewArt.Width, h / ViewArt.Height);
            c.ClipRect(ViewArt.Full);
            draw(c);
            c.Restore();
        }));

    /// <summary>An overlay lying at rect in its view; draw paints in view units, clipped to the rect.</summary>
    private void Overlay(string id, string view, SKRect rect, Action<SKCanvas> draw) =>
        pictures.Add(new ViewPicture(id, view, rect, (c, w, h) =>
        {
            c.Save();
            c.Scale(w / rect.Width, h / rect.Height);
            c.Translate(-rect.Left, -rect.Top);
            c.ClipRect(rect);
            draw(c);
            c.Restore();
        }));

    private void Target(string id, string view, SKRect rect) => targets.Add(new TargetArea(id, view, rect));

    private static SKRect Grow(SKRect r, float by) { r.Inflate(by, by); return r; }
}
