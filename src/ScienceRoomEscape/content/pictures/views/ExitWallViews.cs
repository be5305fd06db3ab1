using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Views;

public sealed partial class Place1And2Views
{
    private IEnumerable<ViewPicture> ExitWallPictures() { yield break; }
    private IEnumerable<TargetArea> ExitWallTargets() { yield break; }
}
