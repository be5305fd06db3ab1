using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// The input lock: three plain flags (not counters) that other parts of the stage raise while they hold the
/// player's attention. Any of them raised makes every tap target of the room dead; <see cref="onGoingEvent"/>
/// also stops view changes and the move sound. The behaviour itself only marks the stage; it has no entries.
/// </summary>
public sealed class ControlTapObject : Behaviour
{
    /// <summary>A timed sequence is running, or a message is shown.</summary>
    public static bool onGoingEvent;

    /// <summary>An item's detail image is open over the room.</summary>
    public static bool isOpenDetailImage;

    /// <summary>The hint panel or the menu is open.</summary>
    public static bool isOpenUI;

    /// <summary>True while any of the three flags is raised.</summary>
    public static bool IsAnyRaised => onGoingEvent || isOpenDetailImage || isOpenUI;

    /// <summary>Lowers all three flags (every start of the stage scene, so a lock left raised by a scene that
    /// was left in the middle of a sequence does not carry over).</summary>
    public static void ReleaseAll()
    {
        onGoingEvent = false;
        isOpenDetailImage = false;
        isOpenUI = false;
    }
}
