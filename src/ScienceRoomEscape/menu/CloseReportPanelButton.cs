using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Menu;

/// <summary>The report panel's close button: back to the room, not to the menu.</summary>
public sealed class CloseReportPanelButton : Behaviour
{
    public GameObject? ReportPanel, ReportError, ReportThanks;

    public void OnClick()
    {
        PlaySE.instance?.PlaySound("GameUISound");
        ControlTapObject.isOpenUI = false;
        ReportError?.SetActive(false);
        ReportThanks?.SetActive(false);
        ReportPanel?.SetActive(false);
    }
}
