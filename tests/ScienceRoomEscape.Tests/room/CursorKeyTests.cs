/*
 * Checks that arrow keys act as presses on the cursors shown in a stage view. Each test starts a
 * StageHost at view 1_1, sends keys, and compares the resulting view and, in two tests, the logged
 * sounds.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Tests.Room;

public class CursorKeyTests
{
    [Theory]
    [InlineData("", "Left", "6_1")]
    [InlineData("", "Right", "2_1")]
    [InlineData("", "Down", "1_1")]                           // no under move at the front
    [InlineData("Stage1_1_1_1_Move_1_2", "Down", "1_1")]
    [InlineData("Stage1_1_1_1_Move_1_2", "Left", "1_2")]      // a close-up has no side cursors
    [InlineData("Stage1_1_1_1_Move_1_2", "Up", "1_2")]        // not a cursor key
    public void Arrow_keys_press_the_cursor_shown_for_their_direction(string from, string key, string view)
    {
        var s = new StageHost();
        if (from != "") s.Walk(from);
        var before = s.View;
        s.Game.Audio.Log.Clear();
        s.Key(key);
        Assert.Equal(view, s.View);
        // A view change must play the move sound exactly once; a key that leads nowhere must be
        // silent.
        Assert.Equal(view == before ? 0 : 1, s.Game.Audio.Log.Count(l => l == "shot MoveSound"));
    }

    [Theory]
    [InlineData("event")]
    [InlineData("covered")]
    [InlineData("not interactable")]
    public void A_key_does_nothing_where_a_tap_on_its_cursor_would_do_nothing(string why)
    {
        var s = new StageHost();
        var right = s.Scene.Find("RightCursor")!;
        GameObject? cover = null;
        switch (why)
        {
            case "event": ControlTapObject.onGoingEvent = true; break;
            case "covered": cover = Ui.Cover(s.Scene.Ui, "MessageClosePanel", Rgba.Black.WithAlpha(0.4f)); break;
            default: right.Button!.Interactable = false; break;
        }
        s.Game.Audio.Log.Clear();
        s.Key("Right");
        // The cursor is tried through Walk as well as the key, so both ways are held to the same
        // block.
        s.Walk("Right");
        Assert.Equal("1_1", s.View);
        Assert.Empty(s.Game.Audio.Log);

        // Lifting the three blocks, whichever was set, and repeating the key proves that the block
        // was what stopped it. The event flag is static and would otherwise stay set for later
        // tests.
        ControlTapObject.onGoingEvent = false;
        cover?.SetActive(false);
        right.Button!.Interactable = true;
        s.Key("Right");
        Assert.Equal("2_1", s.View);
    }

    [Fact]
    public void A_key_held_down_moves_once()
    {
        var s = new StageHost();
        s.Runtime.Input.KeyDown("Right");
        // Ten frames with the key down would pass beyond 2_1 if holding it repeated the move.
        s.Game.Host.Step(10);
        s.Runtime.Input.KeyUp("Right");
        s.Game.Host.Step();
        Assert.Equal("2_1", s.View);
    }
}
