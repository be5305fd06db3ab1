using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The Esc key of the desktop closes what lies on top: the message up now, else the item zoom (or a
/// pick-up's detail view). It goes through the same close path as a tap on the message's close panel or the
/// zoom's close button, and only where such a tap would reach it, so the input lock rules hold: a zoom whose
/// close button refuses while an event runs stays open.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    public const string Key = "Escape";

    public GameObject? MessageClosePanel, ItemImageCloseButton;

    protected internal override void OnUpdate()
    {
        var input = Rt.Input;
        if (!input.WasKeyPressed(Key)) return;
        if (Reachable(MessageClosePanel, input))
        {
            if (MessageClosePanel!.Button is { Interactable: true } button) button.Press();
            return;
        }
        if (Reachable(ItemImageCloseButton, input))
            SceneObjects.BehaviourOf<TapItemImageCloseButton>(ItemImageCloseButton)?.OnTap();
    }

    private static bool Reachable(GameObject? o, Pointer input) =>
        SceneObjects.Alive(o) is { } alive && alive.ActiveInHierarchy && input.HitTest(Pointer.CentreOf(alive)) == alive;
}
