/*
 * Checks that Escape closes what lies on top, one layer per press, and leaves the room as it is
 * when nothing is open. Each test opens views on an ItemStage and sends the key through
 * s.Stage.Key. Besides the panels, most tests read static flags of ControlTapObject, so a view
 * that vanishes but leaves its flag raised fails.
 */
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Items;

public class EscapeKeyTests
{
    [Fact]
    public void Esc_closes_the_message_first_and_then_the_zoom_under_it()
    {
        var s = new ItemStage();
        s.Get("Chip");
        s.Zoom("Chip");
        s.Tap("MessageButton");
        s.Stage.Key("Escape");
        Assert.Empty(s.MessagesUp());
        Assert.False(ControlTapObject.onGoingEvent);
        Assert.True(s.Shown("ZoomPanel"));

        // Drops the sounds made so far, so the next call returns only those of the second Escape.
        s.TakeSounds();
        s.Stage.Key("Escape");
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());   // the close button's own path
        Assert.False(s.Shown("CoverPanel"));
        Assert.False(ControlTapObject.isOpenDetailImage);
    }

    [Fact]
    public void Esc_closes_a_message_over_the_room_and_a_pick_ups_detail_view()
    {
        var s = new ItemStage();
        s.GoTo("4_11");
        s.Tap("Stage1_4_11_1_ItemGet_CloudyMirror");
        s.Stage.Key("Escape");
        Assert.False(s.Shown("CoverPanel"));
        Assert.False(ControlTapObject.IsAnyRaised);

        s.GoTo("2_9");
        s.Tap("Stage1_2_9_1_Message_Balance");
        s.Stage.Key("Escape");
        Assert.Empty(s.MessagesUp());
        Assert.False(ControlTapObject.IsAnyRaised);
        s.Stage.Key("Escape");                                   // nothing open: nothing happens
        Assert.Equal("2_9", s.View);
    }

    [Fact]
    public void Esc_leaves_the_zoom_open_while_an_event_runs_as_its_close_button_does()
    {
        var s = new ItemStage();
        s.Get("File");
        s.Zoom("File");
        // Keeps an event running, during which Escape must neither close the zoom nor make a
        // sound.
        s.HoldEvent(1);
        s.TakeSounds();
        s.Stage.Key("Escape");
        Assert.True(s.Shown("ZoomPanel"));
        Assert.Empty(s.TakeSounds());
        // Lets the held event run out; the same key then works, which shows that the event was
        // what blocked it.
        s.Run(1);
        s.Stage.Key("Escape");
        Assert.False(s.Shown("ZoomPanel"));
    }

    [Fact]
    public void Esc_closes_the_report_panel_and_the_menu_and_then_does_nothing_to_the_room()
    {
        var s = new ItemStage();
        s.Game.Tap("MenuButton");
        s.Game.Tap("ReportButton");                        // the report panel takes the menu's place
        s.Stage.Key("Escape");
        Assert.False(s.Shown("ReportPanel"));
        Assert.False(ControlTapObject.IsAnyRaised);

        s.Game.Tap("MenuButton");
        s.Stage.Key("Escape");
        Assert.False(s.Shown("MenuPanel"));
        Assert.False(ControlTapObject.IsAnyRaised);
        s.Stage.Key("Escape");
        Assert.Equal("1_1", s.View);
        // A tap that turns the view from 1_1 to 6_1 proves that no closed panel still holds back
        // input to the room.
        s.Game.Tap("LeftCursor");                          // the room is back
        Assert.Equal("6_1", s.View);
    }
}
