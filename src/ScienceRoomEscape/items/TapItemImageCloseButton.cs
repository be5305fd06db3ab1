using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The close button of the item zoom (and of a pick-up's detail view): hides the zoom's buttons and panels
/// and lowers <see cref="ControlTapObject.isOpenDetailImage"/>. The detail picture itself goes with its
/// panel and is put away for good when the next zoom or pick-up opens. Refused while an event runs.
/// </summary>
public sealed class TapItemImageCloseButton : TapColliderForUI
{
    public GameObject? ItemImageCloseButton, CoverPanel, ZoomPanel, MessageButton, JoinButton;
    public GameObject[] ChangeButtons = Array.Empty<GameObject>();
    public GameObject? ZoomBackButton;

    public override void OnTap()
    {
        base.OnTap();
        if (ControlTapObject.onGoingEvent) return;
        ItemSounds.Play("GameUISound");
        GameObject.SetActive(false);
        SceneObjects.Hide(ItemImageCloseButton);
        SceneObjects.Hide(MessageButton);
        SceneObjects.Hide(JoinButton);
        SceneObjects.HideAll(ChangeButtons);
        SceneObjects.Hide(ZoomBackButton);
        SceneObjects.Hide(CoverPanel);
        SceneObjects.Hide(ZoomPanel);
        ControlTapObject.isOpenDetailImage = false;
    }
}
