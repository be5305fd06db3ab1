/*
 * Checks which taps get through while a zoom, a message or a running event is up. Each test builds
 * its own ItemStage, gets items and opens views by tapping, then either asks the hit test what a
 * tap at a point would reach, or taps and reads the saved flags and the view. Two kinds of refusal
 * are covered: a panel lying over the target, and the onGoingEvent lock, which refuses with no
 * panel there.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Items;

public class InputLockTests
{
    [Theory]
    [InlineData("LeftCursor", "CoverPanel")]
    [InlineData("RightCursor", "CoverPanel")]
    [InlineData("MenuButton", "CoverPanel")]
    [InlineData("HintButton", "CoverPanel")]
    [InlineData("UnderPanel", "CoverPanel")]
    [InlineData("Test_ItemGet_Sugar", "CoverPanel")]
    [InlineData("NA_Sugar", "NA_Sugar")]                          // the bar stays in reach, for joins
    [InlineData("File", "File")]
    public void Under_the_zoom_the_room_and_the_common_UI_are_out_of_reach_but_the_item_bar_is_not(string under, string reached)
    {
        var s = new ItemStage();
        s.Get("File");
        s.AddPickUp("Sugar");
        s.Get("Sugar");
        s.AddPickUp("Sugar");                                    // a second one lying in the room
        s.Zoom("File");
        var o = s.Scene.Find(under)!;
        o.SetActive(true);
        // The hit test names the object a tap would reach without tapping it, so a cursor or menu
        // button can be probed with no change to the stage.
        Assert.Same(s.Scene.Find(reached), s.Game.Runtime.Input.HitTest(Pointer.CentreOf(o)));
    }

    [Fact]
    public void A_pick_up_target_under_an_open_zoom_stays_where_it_is()
    {
        var s = new ItemStage();
        s.Get("File");
        var target = s.AddPickUp("Sugar");
        s.Zoom("File");
        s.Tap(target);
        Assert.False(s.Flag("hasSugar"));
        Assert.True(s.ShownSelf(target));
        s.Tap("ItemImageCloseButton", target);
        Assert.True(s.Flag("hasSugar"));
    }

    [Fact]
    public void A_message_over_the_zoom_blocks_the_bar_too_and_closing_it_gives_back_the_zoom_not_the_room()
    {
        var s = new ItemStage();
        s.Get("Chip", "File");
        s.Zoom("Chip");
        s.Tap("MessageButton");
        Assert.Same(s.Scene.Find("MessageClosePanel"), s.Game.Runtime.Input.HitTest(Pointer.CentreOf(s.Scene.Find("NA_File")!)));
        s.Tap("MessageClosePanel", "NA_File");                   // the bar answers again
        // Bar() follows the order of the slots, not of picking up: the Chip was got first, yet
        // File stands before it. The bare name marks File as selected now.
        Assert.Equal(new[] { "File", "NA_Chip" }, s.Bar());
        Assert.True(ControlTapObject.isOpenDetailImage);
        s.Tap("RightCursor");
        Assert.Equal("1_1", s.View);
    }

    [Fact]
    public void A_room_target_refuses_while_an_event_holds_the_lock_even_with_nothing_over_it()
    {
        var s = new ItemStage();
        var target = s.AddPickUp("Sugar");
        // HoldEvent raises the lock flag and puts up no panel, so a refusal here can come only
        // from the flag.
        s.HoldEvent(1);
        s.Tap(target);
        Assert.False(s.Flag("hasSugar"));
        s.Run(1);
        s.Tap(target);
        Assert.True(s.Flag("hasSugar"));
    }
}
