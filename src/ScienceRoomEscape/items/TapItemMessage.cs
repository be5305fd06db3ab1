using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The Message button of the item zoom: brings up the message about the chip or about the finished motor
/// car, whichever the zoom shows, on the shared message panel, and holds the input lock until it is closed.
/// </summary>
public sealed class TapItemMessage : Behaviour
{
    public GameObject? Message, MessageClosePanel;
    public GameObject? Detail_Chip, Detail_MotorCarComplete;
    /// <summary>The message objects about the chip and about the finished car.</summary>
    public GameObject? Chip, MotorCarComplete;
    private GameObject? _messageOpenedNow;

    public void OnClick()
    {
        if (ControlTapObject.onGoingEvent) return;
        ControlTapObject.onGoingEvent = true;
        if (SceneObjects.IsShown(Detail_Chip)) _messageOpenedNow = ShowMessage(Chip);
        else if (SceneObjects.IsShown(Detail_MotorCarComplete)) _messageOpenedNow = ShowMessage(MotorCarComplete);
        TapMessageShow.MessageOpenedNow = _messageOpenedNow;
        SceneObjects.Show(Message);
        SceneObjects.Show(MessageClosePanel);
    }

    private static GameObject? ShowMessage(GameObject? message)
    {
        SceneObjects.Show(message);
        return message;
    }
}
