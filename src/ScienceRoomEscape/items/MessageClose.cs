using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The close panel of the message panel, over the whole screen: its press hides the message up now and the
/// frame, lowers the input lock and hides itself. The record of the message stays as it is.
/// </summary>
public sealed class MessageClose : Behaviour
{
    public GameObject? Message, MessageClosePanel;

    public void TapMessageClose()
    {
        SceneObjects.Hide(TapMessageShow.MessageOpenedNow);
        SceneObjects.Hide(Message);
        ControlTapObject.onGoingEvent = false;
        SceneObjects.Hide(MessageClosePanel);
    }
}
