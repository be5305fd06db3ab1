using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The Esc key of the desktop closes what lies on top: an open panel of the menu (the bug report over the
/// menu), else the message up now, else the item zoom (or a pick-up's detail view). It goes through the same
/// close path as a tap on that close button or close panel, and only where such a tap would reach it, so the
/// input lock rules hold: a zoom whose close button refuses while an event runs stays open.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    public const string Key = "Escape";

    public GameObject? MessageClosePanel, ItemImageCloseButton;
    /// <summary>The close buttons of the panels that lie over everything else, the topmost first.</summary>
    public GameObject?[] PanelCloseButtons = Array.Empty<GameObject?>();

    protected internal override void OnUpdate()
    {
        var input = Rt.Input;
        if (!input.WasKeyPressed(Key)) return;
        foreach (var close in PanelCloseButtons)
            if (Reachable(close, input) && close!.Button is { Interactable: true } panelButton)
            {
                panelButton.Press();
                return;
            }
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
