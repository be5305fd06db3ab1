using System.Text.RegularExpressions;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// A target named after a state picture of its view ("Stage1_8_4_5_Move_8_6" lies on the picture
/// "Stage1_8_4_5", the shutter opened by the burner; "Stage1_4_8_3_ItemGet_File" on the open drawer
/// "Stage1_4_8_3") becomes a child of that picture, shown itself: it is there exactly when the room shows
/// that state, whether a use, a lock or a restart brings the picture out. A target taken away (an item
/// picked up) is hidden itself and stays so.
/// </summary>
public static partial class StatePictureTargets
{
    [GeneratedRegex(@"^Stage1_(\d+_\d+)_(\d+)_[A-Z]")]
    private static partial Regex StateName();

    public static void PutOnTheirPictures(GameObject panel)
    {
        foreach (var frame in panel.Children)
            foreach (var target in frame.Children.Where(IsTarget).ToList())
            {
                var m = StateName().Match(target.Name);
                if (!m.Success || m.Groups[2].Value == "1") continue;
                var picture = frame.Children.FirstOrDefault(c => c.Name == "Stage1_" + m.Groups[1].Value + "_" + m.Groups[2].Value);
                if (picture == null) continue;
                target.LocalPosition -= picture.LocalPosition;
                target.SetParent(picture);
                target.SetActive(true);
            }
    }

    private static bool IsTarget(GameObject o) => o.TapArea != null && o.Behaviours.Any(b => b is TapCollider or TapCameraMove);
}
