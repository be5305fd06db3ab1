/*
 * Gives the cupboard and side bench empty sequences of pictures and targets: each iterator ends at
 * once, so enumerating it yields nothing.
 */
using SkiaSharp;
namespace ScienceRoomEscape.Content.Pictures.Views;
public sealed partial class Place3And4Views
{
    private static IEnumerable<ViewPicture> CupboardPictures() { yield break; }
    private static IEnumerable<TargetArea> CupboardTargets() { yield break; }
    private static IEnumerable<ViewPicture> SideBenchPictures() { yield break; }
    private static IEnumerable<TargetArea> SideBenchTargets() { yield break; }
}
