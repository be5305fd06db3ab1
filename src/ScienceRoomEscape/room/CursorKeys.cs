using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// The arrow keys of the desktop: left, right and down press the left, right and under cursors, exactly as
/// a tap on them would: only while the cursor is shown and interactable and nothing covers it (a panel over
/// the room takes the tap), and through the cursor's own button, so its move sound and the input lock apply.
/// </summary>
public sealed class CursorKeys : Behaviour
{
    public GameObject? LeftCursor, RightCursor, UnderCursor;

    protected internal override void OnUpdate()
    {
        var input = Rt.Input;
        if (input.WasKeyPressed("Left")) Press(LeftCursor, input);
        if (input.WasKeyPressed("Right")) Press(RightCursor, input);
        if (input.WasKeyPressed("Down")) Press(UnderCursor, input);
    }

    private static void Press(GameObject? cursor, Pointer input)
    {
        if (cursor?.Button is not { Interactable: true } button || cursor.IsDestroyed || !cursor.ActiveInHierarchy) return;
        if (input.HitTest(Pointer.CentreOf(cursor)) != cursor) return;
        button.Press();
    }
}
