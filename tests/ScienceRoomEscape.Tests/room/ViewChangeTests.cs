/*
 * Checks the rules by which CameraManager changes the view, whether asked by a cursor, a key, a
 * move target or a timed sequence. A successful change sets the view name, shifts the parent panel
 * and picks the cursors to show, so the tests compare these together. The static onGoingEvent lock
 * refuses every such change, which is why a sequence that moves the view must drop the lock around
 * the call. Sequences are iterators run by the stage, so they take effect only as frames are
 * stepped.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Room;

public class ViewChangeTests
{
    /// <summary>A view move made inside a timed sequence, as locks and item uses make them.</summary>
    private static IEnumerator<Wait> Move(string? view)
    {
        // Runs when the stage advances the iterator, not when Move is called.
        CameraManager.Instance!.ChangeCameraPosition(view);
        yield break;
    }

    [Theory]
    [InlineData(false, "1_1")]
    [InlineData(true, null)]
    public void The_stage_opens_at_the_front_once_its_restore_has_released_a_lock_left_raised(bool raisedAfterRestore, string? view)
    {
        // A scene left in the middle of a sequence leaves the event lock raised; the stage's restore
        // releases it before the camera starts. Raised again after that, the camera has no view to open.
        var s = new StageHost(scene =>
        {
            // Raised while the scene is being built, because the StageHost constructor releases
            // the locks before it loads the scene and would undo anything set earlier.
            ControlTapObject.onGoingEvent = true;
            // An order one above the restore's makes the probe start after it, so the lock is up
            // again when the camera starts.
            if (raisedAfterRestore)
                scene.Room.Add("Probe").AddBehaviour(new Probe { Order = StageStartOrder.Restore + 1, Started = _ => ControlTapObject.onGoingEvent = true });
        });
        Assert.Equal(view, s.View);
        if (view == null)
        {
            s.Walk("Left", "Up");                       // with no view yet, a cursor has nowhere to go
            Assert.Null(s.View);
            return;
        }
        Assert.Equal(new[] { "LeftCursor", "RightCursor" }, s.ShownCursors());
        Assert.Equal(Vec3.Zero, s.PanelPosition);
    }

    [Theory]
    [InlineData("cursor")]
    [InlineData("key")]
    [InlineData("move target")]
    [InlineData("sequence")]
    public void While_an_event_runs_no_way_of_moving_changes_the_view_panel_cursors_or_plays_a_sound(string way)
    {
        var s = new StageHost();
        // "1_3" has both a way back and a move target of its own, so all four ways have somewhere
        // to go from here.
        s.Walk("Stage1_1_1_1_Move_1_3");
        Assert.Equal("1_3", s.View);
        var (panel, cursors) = (s.PanelPosition, s.ShownCursors());
        // The same action is run twice, first locked and then free; the second run proves that
        // there was a move for the lock to stop.
        void Try()
        {
            switch (way)
            {
                case "cursor": s.Walk("Under"); break;
                case "key": s.Key("Down"); break;
                case "move target": s.Walk("Stage1_1_3_1_Move_1_4"); break;
                default: s.RunSequence(Move("2_1")); s.Game.Host.Step(); break;
            }
        }

        // Drops the sound of the walk to "1_3", so that the log must stay empty while locked.
        s.Game.Audio.Log.Clear();
        ControlTapObject.onGoingEvent = true;
        Try();
        Assert.Equal(("1_3", panel), (s.View, s.PanelPosition));
        Assert.Equal(cursors, s.ShownCursors());
        Assert.Empty(s.Game.Audio.Log);

        ControlTapObject.onGoingEvent = false;   // the same move goes through once the event is over
        Try();
        // The destination depends on the way taken, so this asks only that "1_3" was left.
        Assert.NotEqual("1_3", s.View);
        Assert.NotEqual(panel, s.PanelPosition);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("9_1")]
    [InlineData("1_9")]
    [InlineData("2_1 ")]
    [InlineData("0_0")]
    public void A_move_to_none_or_to_a_view_the_room_does_not_have_changes_nothing(string? view)
    {
        var s = new StageHost();
        // Starting away from the front shows that a bad name does not fall back to "1_1" either.
        // Names must match exactly: "2_1 " with its trailing space is refused like an unknown
        // view.
        s.Walk("Right");
        s.RunSequence(Move(view));
        s.Game.Host.Step();
        // The panel moves, not the view: it stands at zero for "1_1" and at x = -2000 for "2_1".
        Assert.Equal(("2_1", new Vec3(-2000, 0, 0)), (s.View, s.PanelPosition));
        Assert.Equal(new[] { "LeftCursor", "RightCursor" }, s.ShownCursors());
    }

    /// <summary>The shape of the preparation-room door sequence: under its own lock it shows the door
    /// opening at "6_6", then goes on into the room and releases the lock.</summary>
    private static IEnumerator<Wait> DoorSequence(List<string?> seen, List<string[]> cursors, StageHost s)
    {
        ControlTapObject.onGoingEvent = true;
        yield return Wait.For(0.8);
        // The lock is dropped only for the call, which would otherwise be refused. There is no
        // yield before it is raised again, so no frame runs unlocked in between.
        ControlTapObject.onGoingEvent = false;
        CameraManager.Instance!.ChangeCameraPosition("6_6");
        ControlTapObject.onGoingEvent = true;
        // Read straight after the call, as the change is complete when it returns.
        seen.Add(s.View);
        cursors.Add(s.ShownCursors());
        yield return Wait.For(2.3);
        ControlTapObject.onGoingEvent = false;
        CameraManager.Instance.ChangeCameraPosition("7_1");
        ControlTapObject.onGoingEvent = true;
        seen.Add(s.View);
        cursors.Add(s.ShownCursors());
        yield return Wait.For(0.8);
        ControlTapObject.onGoingEvent = false;
    }

    [Fact]
    public void The_door_scene_has_no_cursor_and_is_left_only_by_the_sequence_that_shows_it()
    {
        var s = new StageHost();
        s.Walk("Left");
        var seen = new List<string?>();
        var cursors = new List<string[]>();
        s.RunSequence(DoorSequence(seen, cursors, s));
        // The sequence shows "6_6" at 0.8 s, "7_1" at 3.1 s and releases the lock at 3.9 s. The
        // runs of 1, 2.5 and 1 s stop at about 1, 3.5 and 4.5 s, one after each of these.
        s.Game.Run(1);
        Assert.Equal(new string?[] { "6_6" }, seen);
        Assert.Empty(cursors[0]);
        // Pressed while the sequence holds the lock and no cursor is shown.
        foreach (var key in new[] { "Left", "Right", "Down" }) s.Key(key);
        Assert.Equal("6_6", s.View);
        s.Game.Run(2.5);
        Assert.Equal(new string?[] { "6_6", "7_1" }, seen);
        Assert.Equal(new[] { "RightCursor", "UnderCursor" }, cursors[1]);
        s.Game.Run(1);
        Assert.False(ControlTapObject.onGoingEvent);
        s.Walk("Right");
        Assert.Equal("8_1", s.View);
    }

    [Theory]
    [InlineData("isOpenDetailImage")]
    [InlineData("isOpenUI")]
    public void Only_the_event_lock_stops_the_cursors_the_other_two_leave_them_to_their_covering_panels(string flag)
    {
        var s = new StageHost();
        // Set after the host is built, since its constructor releases the locks.
        if (flag == "isOpenUI") ControlTapObject.isOpenUI = true; else ControlTapObject.isOpenDetailImage = true;
        s.Walk("Right");
        Assert.Equal("2_1", s.View);
        Assert.Contains("shot MoveSound", s.Game.Audio.Log);
    }
}
