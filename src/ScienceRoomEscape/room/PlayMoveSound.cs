using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>The move sound of the cursors: its <see cref="OnClick"/> is bound to their buttons in the scene.</summary>
public sealed class PlayMoveSound : Behaviour
{
    public void OnClick()
    {
        if (ControlTapObject.onGoingEvent || !PlaySE.instance.IsAlive()) return;
        PlaySE.instance!.PlaySound("MoveSound");
    }
}
