using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

/// <summary>
/// A pick-up target: the tap saves the item as held and as got, puts its unselected picture into the item
/// bar, plays the pick-up sound, applies the target's hide/show lists and slides the item's detail picture
/// in over the cover panel (25 units up into place over 0.5 s), with the zoom's close button and the extra
/// button of the few items that have one. The item is not selected. The target then hides itself.
/// </summary>
public sealed class TapItemGet : TapCollider
{
    /// <summary>How far below its place the detail picture starts, and how long it takes to rise.</summary>
    public const float SlideDistance = 25;
    public const double SlideSeconds = 0.5;

    public GameObject? CoverPanel;
    /// <summary>The item's unselected picture in the item bar.</summary>
    public GameObject? ItemImage;
    /// <summary>The item's detail pictures; entry 0 is shown on pick-up.</summary>
    public GameObject[] DetailItemImage = Array.Empty<GameObject>();
    public GameObject? ItemImageCloseButton;
    public string ItemName = "";
    public GameObject[]? HideObjects, ShowObjects;
    public GameObject[] ChangeButtons = Array.Empty<GameObject>();
    public GameObject? MessageButton;
    /// <summary>What the room also changes once the lists are applied: the pictures that wait for this
    /// pick-up together with another flag already saved.</summary>
    public System.Action? ThenAlso;

    public override void OnTap()
    {
        base.OnTap();
        ControlTapObject.isOpenDetailImage = true;
        BoolSaveData.SetBool("has" + ItemName, true);
        BoolSaveData.SetBool("get" + ItemName, true);
        SceneObjects.Show(ItemImage);
        ItemSounds.Play("ItemGetSound");
        SceneObjects.HideAll(HideObjects);
        SceneObjects.ShowAll(ShowObjects);
        ThenAlso?.Invoke();

        SlideDetailIn(DetailItemImage, CoverPanel, ItemImageCloseButton);
        switch (ItemName)
        {
            case "MotorCar": SceneObjects.ShowAll(ChangeButtons); break;
            case "Chip": SceneObjects.Show(MessageButton); break;
            case "ChargedBattery": SceneObjects.ShowAll(ChangeButtons); break;
        }
        GameObject.SetActive(false);
    }

    /// <summary>The new item's first detail picture rises into place over the cover panel, with the close
    /// button; its pictures are recorded as open, to be put away by the next zoom.</summary>
    internal static void SlideDetailIn(GameObject[] details, GameObject? coverPanel, GameObject? closeButton)
    {
        // A detail picture left shown by an earlier pick-up or zoom would come back with the cover panel
        // and lie under (or over) this one: put those away first.
        TapItemImage.HideOpenDetails(rememberLast: false);

        var detail = details[0];
        detail.LocalPosition = new Vec3(0, -SlideDistance, 0);
        SceneObjects.Show(coverPanel);
        SceneObjects.Show(detail);
        Rt.Tweens.MoveLocal(detail, Vec3.Zero, SlideSeconds);
        SceneObjects.Show(closeButton);
        TapItemImage.DetailItemImageOpenNow.AddRange(details);
    }
}
