using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Menu;

/// <summary>The menu's close button: hides the menu and gives the room back.</summary>
public sealed class CloseMenuPanel : Behaviour
{
    public GameObject? MenuPanel;

    public void OnClick()
    {
        PlaySE.instance?.PlaySound("GameUISound");
        MenuPanel?.SetActive(false);
        ControlTapObject.isOpenUI = false;
    }
}
