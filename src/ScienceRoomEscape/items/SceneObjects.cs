using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>
/// Showing, hiding and testing the scene objects the item behaviours hold. "Shown" is the object's own
/// active state. An object destroyed with an earlier scene (a static that outlived its scene) counts as
/// absent: it is never shown, never hidden and never followed to its behaviours.
/// </summary>
public static class SceneObjects
{
    /// <summary>The object if it is there and alive, else none.</summary>
    public static GameObject? Alive(GameObject? o) => o != null && !o.IsDestroyed ? o : null;

    public static bool IsShown(GameObject? o) => Alive(o)?.ActiveSelf ?? false;

    public static void Show(GameObject? o) => Alive(o)?.SetActive(true);

    public static void Hide(GameObject? o) => Alive(o)?.SetActive(false);

    /// <summary>Shows every entry; an absent list is skipped.</summary>
    public static void ShowAll(IEnumerable<GameObject?>? list)
    {
        if (list == null) return;
        foreach (var o in list) Show(o);
    }

    /// <summary>Hides every entry; an absent list is skipped.</summary>
    public static void HideAll(IEnumerable<GameObject?>? list)
    {
        if (list == null) return;
        foreach (var o in list) Hide(o);
    }

    /// <summary>The live behaviour of that class on a live object, else none.</summary>
    public static T? BehaviourOf<T>(GameObject? o) where T : class => Alive(o)?.GetBehaviour<T>();
}
