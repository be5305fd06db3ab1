using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Menu;

/// <summary>
/// The menu's report button: swaps the menu for the bug-report panel, with its explanation, text field and
/// send button shown again. The menu's hold on the room stays.
/// </summary>
public sealed class ShowReportPanel : TapColliderForUI
{
    public GameObject? ReportPanel, MenuPanel, Confirmation, ReportInput, SendButton;

    public override void OnTap()
    {
        PlaySE.instance?.PlaySound("GameUISound");
        MenuPanel?.SetActive(false);
        Confirmation?.SetActive(true);
        ReportInput?.SetActive(true);
        SendButton?.SetActive(true);
        ReportPanel?.SetActive(true);
    }
}
