using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The selected picture of an item in the item bar. Pressing it opens the item zoom on the item's first
/// detail picture, after putting away every detail picture still shown (those of the item zoomed last and
/// those a pick-up left open), with the message, join and change buttons this item offers.
/// </summary>
public sealed class TapItemImage : Behaviour
{
    /// <summary>The selected picture whose zoom was opened last, and the one before it.</summary>
    public static GameObject? SelectedDetailObject, PreSelectedDetailObject;

    /// <summary>Detail pictures shown by a pick-up or a hand-over, hidden when the next zoom opens.</summary>
    public static List<GameObject> DetailItemImageOpenNow = new();

    public GameObject[] DetailItemImage = Array.Empty<GameObject>();
    public GameObject? ItemImageCloseButton, ZoomPanel, CoverPanel;
    public bool enableMessage, enableJoin, enableChange;
    public GameObject? MessageButton, JoinButton;
    public GameObject[] ChangeButtons = Array.Empty<GameObject>();
    public GameObject[] ChangeButtonsForNotChangeItem = Array.Empty<GameObject>();
    public GameObject? ZoomBackButton;

    public void OnClick()
    {
        if (ControlTapObject.onGoingEvent) return;
        ItemSounds.Play("GameUISound");
        HideOpenDetails(rememberLast: true);

        SceneObjects.Show(ZoomPanel);
        SceneObjects.Show(CoverPanel);
        SetShown(MessageButton, enableMessage);
        SetShown(JoinButton, enableJoin);
        SceneObjects.Hide(ZoomBackButton);
        if (enableChange) SceneObjects.ShowAll(ChangeButtons);
        SceneObjects.HideAll(ChangeButtonsForNotChangeItem);

        ControlTapObject.isOpenDetailImage = true;
        SceneObjects.Show(DetailItemImage[0]);
        SceneObjects.Show(ItemImageCloseButton);
        SelectedDetailObject = GameObject;
    }

    /// <summary>Hides the detail pictures of the item zoomed last (all its views) and empties the open-detail
    /// list, hiding its entries. The zoom's own first step (which also remembers the item zoomed last), and a
    /// pick-up's before it slides its picture in (which leaves the zoom's statics alone).</summary>
    internal static void HideOpenDetails(bool rememberLast)
    {
        var last = SceneObjects.Alive(SelectedDetailObject);
        if (last != null)
        {
            if (rememberLast) PreSelectedDetailObject = last;
            SceneObjects.HideAll(SceneObjects.BehaviourOf<TapItemImage>(last)?.DetailItemImage);
        }
        if (DetailItemImageOpenNow != null)
        {
            SceneObjects.HideAll(DetailItemImageOpenNow);
            DetailItemImageOpenNow = new List<GameObject>();
        }
    }

    private static void SetShown(GameObject? o, bool shown)
    {
        if (shown) SceneObjects.Show(o); else SceneObjects.Hide(o);
    }
}
