using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The unselected picture of an item in the item bar. Pressing it selects the item: the item selected
/// before goes back to its unselected picture (unless it was just used up), and this one shows its selected
/// picture. There is no deselection. Works while the item zoom is open; only a running event refuses it.
/// </summary>
public sealed class TapNonActiveItemImage : Behaviour
{
    /// <summary>The unselected picture of the item selected last, and the one before it.</summary>
    public static GameObject? SelectedObject, PreSelectedObject;

    /// <summary>The selected picture of the same item.</summary>
    public GameObject? ActiveItemImage;

    public void OnClick()
    {
        if (ControlTapObject.onGoingEvent) return;
        ItemSounds.Play("GameUISound");
        var previous = SceneObjects.Alive(SelectedObject);
        if (previous != null)
        {
            PreSelectedObject = previous;
            if (!TapItemUse.useItem)
            {
                SceneObjects.Show(previous);
                SceneObjects.Hide(SceneObjects.BehaviourOf<TapNonActiveItemImage>(previous)?.ActiveItemImage);
            }
        }
        // Cleared even when the selection recorded belongs to an earlier visit of the stage: a mark left
        // from then would keep the next item selected from coming back to the bar.
        TapItemUse.useItem = false;
        GameObject.SetActive(false);
        SceneObjects.Show(ActiveItemImage);
        SelectedObject = GameObject;
    }
}
