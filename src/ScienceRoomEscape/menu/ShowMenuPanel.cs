using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Menu;

/// <summary>
/// The menu button: opens the menu panel unless something else holds the player (an item's detail image,
/// a running event, the hint panel or the menu itself), and shows each sound switch as it is now.
/// </summary>
public sealed class ShowMenuPanel : TapColliderForUI
{
    public GameObject? MenuPanel;
    public GameObject? BGM_Off, BGM_On, SE_Off, SE_On;

    public override void OnTap()
    {
        if (ControlTapObject.isOpenDetailImage || ControlTapObject.onGoingEvent || ControlTapObject.isOpenUI) return;
        ControlTapObject.isOpenUI = true;
        PlaySE.instance?.PlaySound("GameUISound");
        MenuPanel?.SetActive(true);
        SE_On?.SetActive(VolumeControl.isVolumeOn);
        SE_Off?.SetActive(!VolumeControl.isVolumeOn);
        BGM_On?.SetActive(VolumeControl.isBGMVolumeOn);
        BGM_Off?.SetActive(!VolumeControl.isBGMVolumeOn);
    }
}
