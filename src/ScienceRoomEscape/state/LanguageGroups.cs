/*
 * Maps the language key from LocalizationController to one of four object lists and activates the
 * objects in that list, hiding nothing itself.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.State;

/// <summary>Shows the language group of the current language; the scene holds every group hidden.</summary>
public static class LanguageGroups
{
    public static void SetUpLanguageStatus(IReadOnlyList<GameObject> ENObjects, IReadOnlyList<GameObject> JPObjects,
        IReadOnlyList<GameObject> CTObjects, IReadOnlyList<GameObject> KRObjects)
    {
        // Without a controller no key below matches, so the groups are left as they are.
        var key = LocalizationController.instance?.GetLanguage() ?? "";
        IReadOnlyList<GameObject>? group = key switch
        {
            "ENGLISH" => ENObjects,
            "JAPANESE" => JPObjects,
            "CHINESE_TRADITIONAL" => CTObjects,
            "KOREAN" => KRObjects,
            _ => null,
        };
        if (group == null) return;
        foreach (var o in group) o.SetActive(true);
    }
}
