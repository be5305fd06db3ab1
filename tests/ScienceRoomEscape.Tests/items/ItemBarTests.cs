/*
 * Drives the item bar and the item zoom through an ItemStage and compares what is on screen. A bar
 * picture is named "NA_" plus the item while unselected and by the item alone while selected, so
 * the arrays from Bar() tell both what is held and what is selected. The first tap selects an item
 * and a second one opens its zoom; Zoom() does both. TakeSounds() empties the log as it reads, so
 * a test calls it just before the tap whose sounds it wants to see.
 */
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Items;

public class ItemBarTests
{
    [Fact]
    public void Selecting_an_item_puts_the_one_selected_before_back_and_pressing_it_again_opens_its_zoom()
    {
        var s = new ItemStage();
        s.Get("File", "Sugar");
        s.Select("File");
        Assert.Equal(new[] { "File", "NA_Sugar" }, s.Bar());
        // Get() ends by emptying the sound log, so this one sound belongs to the selection alone.
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());
        s.Select("Sugar");
        Assert.Equal(new[] { "NA_File", "Sugar" }, s.Bar());

        s.Tap("Sugar");                                          // no deselection: the zoom opens
        Assert.Equal(new[] { "NA_File", "Sugar" }, s.Bar());
        Assert.True(s.Shown("ZoomPanel"));
        Assert.Equal(new[] { "Detail_Sugar" }, s.DetailsOnScreen());
        Assert.True(ControlTapObject.isOpenDetailImage);
    }

    [Theory]
    //          item               message join   turn   motor  battery
    [InlineData("File",            false, false, false, false, false)]
    [InlineData("IronOxideBall",   false, true,  false, false, false)]
    [InlineData("Ladle",           false, true,  false, false, false)]
    [InlineData("Chip",            true,  false, false, false, false)]
    [InlineData("MotorCarComplete", true, false, false, false, false)]
    [InlineData("ChargedBattery",  false, false, true,  false, false)]
    [InlineData("MotorCar",        false, false, false, true,  true)]
    [InlineData("MotorCarMotor",   false, false, false, true,  true)]
    public void The_zoom_opens_on_the_first_picture_with_the_buttons_the_item_offers(string item, bool message, bool join, bool turn, bool motor, bool battery)
    {
        var s = new ItemStage();
        s.Get(item);
        s.Zoom(item);
        Assert.Equal(new[] { "Detail_" + item }, s.DetailsOnScreen());
        // The five columns are compared in the order of the button names. The sixth value is fixed
        // at false: no item opens on a picture that has a way back.
        Assert.Equal(new[] { message, join, turn, motor, battery, false },
            new[] { "MessageButton", "JoinButton", "ChangeButton", "ChangeButton_Motor", "ChangeButton_Battery", "ZoomBackButton" }.Select(s.Shown));
        Assert.True(s.Shown("ItemImageCloseButton"));
    }

    [Fact]
    public void Zooming_another_item_puts_away_every_view_of_the_one_zoomed_before()
    {
        var s = new ItemStage();
        s.Get("ChargedBattery", "File");
        s.Zoom("ChargedBattery");
        s.Tap("ChangeButton");                                   // its back
        Assert.Equal(new[] { "Detail_ChargedBattery_Changed" }, s.DetailsOnScreen());
        s.Zoom("File");                                          // while the battery's zoom is open
        Assert.Equal(new[] { "Detail_File" }, s.DetailsOnScreen());
        // DetailsOnScreen() also counts a picture as gone when a parent hides it. The picture's
        // own state must be off as well, or it would reappear beside the next item's picture.
        Assert.False(s.ShownSelf("Detail_ChargedBattery_Changed"));
    }

    [Fact]
    public void The_zoom_always_opens_on_the_front_and_a_zoom_after_a_pick_up_hides_the_picked_item()
    {
        var s = new ItemStage();
        s.Get("ChargedBattery");
        s.Zoom("ChargedBattery");
        // The zoom is closed while the back is showing, so a view that was merely left as it stood
        // would open on the back next time.
        s.Tap("ChangeButton", "ItemImageCloseButton");
        s.Tap(s.AddPickUp("File"));
        // The battery has stayed selected since its first zoom, and picking up File does not
        // change that. One tap is therefore enough to open the zoom.
        s.Tap("ChargedBattery");                                 // straight from the pick-up view
        Assert.Equal(new[] { "Detail_ChargedBattery" }, s.DetailsOnScreen());
        Assert.False(s.ShownSelf("Detail_File"));
    }

    [Fact]
    public void A_zoom_of_an_item_without_turning_hides_the_turn_buttons_a_pick_up_left_up()
    {
        var s = new ItemStage();
        s.Get("ChargedBattery");
        s.Tap(s.AddPickUp("MotorCar"));                          // the car's slot buttons are up
        s.Zoom("ChargedBattery");                                // the battery turns: its own button only
        Assert.Equal(new[] { true, false, false }, new[] { "ChangeButton", "ChangeButton_Motor", "ChangeButton_Battery" }.Select(s.Shown));
        s.Zoom("MotorCar");
        // The same three buttons the other way round: each zoom has to set them all, both showing
        // and hiding, and cannot rely on what the view before left.
        Assert.Equal(new[] { false, true, true }, new[] { "ChangeButton", "ChangeButton_Motor", "ChangeButton_Battery" }.Select(s.Shown));
    }

    [Fact]
    public void Closing_the_zoom_hides_its_panels_and_buttons_and_gives_the_room_back()
    {
        var s = new ItemStage();
        s.Get("MotorCar");
        s.Zoom("MotorCar");
        s.Tap("ChangeButton_Motor");                             // the slot's close-up with Join and Back up
        // Drops the sounds of selecting, zooming and turning, so that the close button's own sound
        // is the one left to compare.
        s.TakeSounds();
        s.Tap("ItemImageCloseButton");
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());
        foreach (var name in new[] { "CoverPanel", "ZoomPanel", "ItemImageCloseButton", "JoinButton", "ZoomBackButton", "ChangeButton_Motor" })
            Assert.False(s.Shown(name), name);
        Assert.Empty(s.DetailsOnScreen());
        // The cursor answers only once the cover is off: from 1_1 it leads to 2_1, so the view
        // proves that the room can be reached again.
        s.Tap("RightCursor");
        Assert.Equal("2_1", s.View);
    }

    [Fact]
    public void The_bar_and_the_close_button_refuse_silently_while_an_event_runs()
    {
        var s = new ItemStage();
        s.Get("File", "Sugar");
        s.Zoom("File");
        s.HoldEvent(1);
        s.TakeSounds();
        // Three different refusals in one go: selecting another item, pressing the selected one,
        // and closing. The asserts below would show each of them as a sound, a changed bar or a
        // closed zoom.
        s.Tap("NA_Sugar", "File", "ItemImageCloseButton");
        Assert.Empty(s.TakeSounds());
        Assert.Equal(new[] { "File", "NA_Sugar" }, s.Bar());
        Assert.True(s.Shown("ZoomPanel"));

        s.Run(1);                                                // the event is over
        s.Tap("NA_Sugar", "ItemImageCloseButton");
        Assert.Equal(new[] { "NA_File", "Sugar" }, s.Bar());
        Assert.False(s.Shown("ZoomPanel"));
    }

    [Fact]
    public void An_item_used_up_does_not_come_back_when_the_next_is_selected_and_the_selection_after_that_works_as_ever()
    {
        var s = new ItemStage();
        s.Get("File", "Sugar", "Ladle");
        // The stage has no target for File, so one is added; its use removes the selected item
        // from the bar without another being selected.
        s.AddTarget("Test_Use", "1_1", StageItemTargets.ItemUse(s.Items, "1_1", "File", "useTestFile"));
        s.Select("File");
        s.Tap("Test_Use");
        // Sugar was got before Ladle but stands after it, since the bar keeps the order of its
        // slots. Both are unselected: using an item up does not select a neighbour.
        Assert.Equal(new[] { "NA_Ladle", "NA_Sugar" }, s.Bar());
        // Selecting normally puts the "NA_" picture of the item before back. File is used up, so
        // this step must skip that once, and the selection of Ladle after it must do it again for
        // Sugar.
        s.Select("Sugar");
        Assert.Equal(new[] { "NA_Ladle", "Sugar" }, s.Bar());    // no picture of the file
        s.Select("Ladle");
        Assert.Equal(new[] { "Ladle", "NA_Sugar" }, s.Bar());    // the mark is gone: sugar comes back
    }

    [Fact]
    public void The_bar_scrolls_when_it_holds_more_items_than_fit()
    {
        var s = new ItemStage();
        // Listed in the bar's own slot order, which the position check further down relies on. Six
        // fit at once, so the first six fill the bar without arrows.
        string[] eight = { "CloudyMirror", "Mirror", "EmptyBattery", "ChargedBattery", "IronOxideBall", "File", "IronBall", "Ladle" };
        s.Get(eight.Take(6).ToArray());
        s.Game.Host.Step();
        Assert.False(s.Shown("ItemBarLeft"));
        Assert.False(s.Shown("ItemBarRight"));
        Assert.All(eight.Take(6), i => Assert.True(s.Shown("NA_" + i), i));

        s.Get(eight[6..]);
        s.Game.Host.Step();
        // With eight items and room for six, the bar now shows the third to the eighth: the first
        // two are out of sight on the left and nothing is left over on the right.
        Assert.True(s.Shown("NA_Ladle"));                        // the item just got comes into sight
        Assert.False(s.Shown("NA_CloudyMirror"));
        Assert.False(s.Shown("NA_Mirror"));
        Assert.True(s.Shown("ItemBarLeft"));
        Assert.False(s.Shown("ItemBarRight"));

        // Two items are hidden on the left, so two taps bring the bar to its start. The window is
        // then the first six again, and IronBall, the seventh, drops out of sight.
        s.Tap("ItemBarLeft", "ItemBarLeft");
        Assert.True(s.Shown("NA_CloudyMirror"));
        Assert.False(s.Shown("NA_IronBall"));
        Assert.False(s.Shown("ItemBarLeft"));
        Assert.True(s.Shown("ItemBarRight"));

        var xs = eight.Take(6).Select(i => s.Scene.Find("NA_" + i)!.WorldPosition.X).ToArray();
        Assert.Equal(xs.OrderBy(x => x), xs);                    // in the bar's order, side by side
        // The sorted comparison alone would pass if pictures lay on top of each other; six
        // distinct values rule that out.
        Assert.Equal(6, xs.Distinct().Count());
        Assert.All(xs, x => Assert.InRange(x, -460f, 460f));     // clear of the arrows

        // Select() first scrolls left until that arrow is gone, then right until the item shows,
        // so it finds an item on either side of the window.
        s.Select("IronBall");                                    // scrolled to, and selected
        Assert.True(s.Shown("IronBall"));
        // Bar() looks at each picture's own active state and not at its slot's, so items scrolled
        // out of sight are still counted.
        Assert.Equal(8, s.Bar().Length);                         // hiding slots out of sight drops no item
    }
}
