/*
 * Checks joining two items in the zoom and turning an item over to its other views. The zoomed
 * item is the base of a join and the item selected in the bar goes into it, so the tests zoom
 * first and select afterwards. A join clears the "has" flags of both, sets that of the result, and
 * changes the bar and the detail picture along with them. Flags are read from the preferences and
 * pictures from the scene, so what is saved and what is seen are both checked.
 */
namespace ScienceRoomEscape.Tests.Items;

public class JoinAndTurnTests
{
    /// <summary>
    /// The flag a join sets does not follow one pattern: File is recorded as used (useFile), Sugar
    /// as joined (joinSugar).
    /// </summary>
    [Theory]
    [InlineData("IronOxideBall", "File", "IronBall", "useFile")]
    [InlineData("Ladle", "Sugar", "LadleSugar", "joinSugar")]
    public void Joining_replaces_both_items_by_the_result_and_the_zoom_shows_it(string zoomed, string selected, string result, string flag)
    {
        var s = new ItemStage();
        s.Get(zoomed, selected);
        s.Zoom(zoomed);
        // The order matters: Zoom() selects the item it opens, so selecting the other one first
        // would be undone. Selecting it now leaves the zoom open on the first item.
        s.Select(selected);
        s.TakeSounds();
        s.Tap("JoinButton");

        Assert.Equal(new[] { "JoinSound" }, s.TakeSounds());
        // One entry stands for both items, and its "NA_" name shows that the result arrives
        // unselected.
        Assert.Equal(new[] { "NA_" + result }, s.Bar());
        Assert.Equal(new[] { "Detail_" + result }, s.DetailsOnScreen());
        Assert.False(s.Shown("JoinButton"));
        Assert.Equal((false, false, true, true), (s.Flag("has" + zoomed), s.Flag("has" + selected), s.Flag("has" + result), s.Flag(flag)));
        Assert.True(s.Shown("ZoomPanel"));                       // the zoom stays open

        s.Tap("ItemImageCloseButton");
        s.Zoom(result);                                          // the new item is an item like any other
        Assert.Equal(new[] { "Detail_" + result }, s.DetailsOnScreen());
    }

    /// <summary>
    /// The pairs of the join test, swapped. Both items are at hand, so a refusal here can only come
    /// from their roles.
    /// </summary>
    [Theory]
    [InlineData("File", "IronOxideBall")]
    [InlineData("Sugar", "Ladle")]
    public void A_join_the_wrong_way_round_does_nothing_at_all(string zoomed, string selected)
    {
        var s = new ItemStage();
        s.Get(zoomed, selected);
        s.Zoom(zoomed);
        s.Select(selected);
        var bar = s.Bar();
        s.TakeSounds();
        s.Scene.Find("JoinButton")!.SetActive(true);             // even were the button there
        s.Tap("JoinButton");
        Assert.Empty(s.TakeSounds());
        Assert.Equal(bar, s.Bar());
        Assert.True(s.Flag("has" + zoomed));
    }

    [Theory]
    [InlineData("Motor", "DryBattery")]
    [InlineData("DryBattery", "Motor")]
    public void The_motor_and_the_battery_go_into_the_car_in_either_order_and_finish_it(string first, string second)
    {
        var s = new ItemStage();
        s.Get("MotorCar", "Motor", "DryBattery");
        // These helpers turn a part's name into its button and its close-up, so that one test body
        // can run both orders. Starting with Motor, the car in between is MotorCarMotor; starting
        // with DryBattery it is MotorCarDryBattery.
        string Button(string part) => part == "Motor" ? "ChangeButton_Motor" : "ChangeButton_Battery";
        string Slot(string part) => part == "Motor" ? "Detail_MotorCarMotor_Zoom" : "Detail_MotorCarDryBattery_Zoom";
        string half = first == "Motor" ? "MotorCarMotor" : "MotorCarDryBattery";

        s.Zoom("MotorCar");
        s.Tap(Button(first));
        Assert.Equal(new[] { Slot(first) }, s.DetailsOnScreen());
        Assert.True(s.Shown("JoinButton"));
        Assert.True(s.Shown("ZoomBackButton"));
        // The slot's close-up is open now, and the part is selected in the bar under it. This
        // close-up decides which slot Join fills.
        s.Select(first);
        s.Tap("JoinButton");
        // The close-up of a filled slot has the empty one's name with a 2 added, as in
        // Detail_MotorCarMotor_Zoom2. The zoom stays on the slot after the join and does not jump
        // back to the car.
        Assert.Equal(new[] { Slot(first) + "2" }, s.DetailsOnScreen());
        // The second part is still in the bar, so the test looks for single names and does not
        // compare the whole list.
        Assert.Contains("NA_" + half, s.Bar());
        Assert.DoesNotContain("NA_MotorCar", s.Bar());
        Assert.True(s.Flag("has" + half));
        Assert.False(s.Flag("hasMotorCar"));

        s.Tap("ZoomBackButton");                                 // back to the car with one part in
        Assert.Equal(new[] { "Detail_" + half }, s.DetailsOnScreen());
        Assert.True(s.Shown(Button(second)));

        s.Tap(Button(first));                                    // the filled slot: no Join
        Assert.Equal(new[] { Slot(first) + "2" }, s.DetailsOnScreen());
        Assert.False(s.Shown("JoinButton"));
        // Goes back to the half-finished car first, because the other slot's button belongs to the
        // car's picture and not to a close-up.
        s.Tap("ZoomBackButton", Button(second));
        s.Select(second);
        s.Tap("JoinButton");
        // The whole bar is compared this time: the car, the half-finished car and both parts must
        // all have given way to this one item.
        Assert.Equal(new[] { "NA_MotorCarComplete" }, s.Bar());
        Assert.True(s.Flag("hasMotorCarComplete"));
        Assert.False(s.Flag("has" + half));
        Assert.True(s.Flag("joinMotor") && s.Flag("joinDryBattery"));

        s.Tap("ZoomBackButton");                                 // the finished car, with its message
        Assert.Equal(new[] { "Detail_MotorCarComplete" }, s.DetailsOnScreen());
        Assert.True(s.Shown("MessageButton"));
        Assert.False(s.Shown("ZoomBackButton"));
        s.Tap("MessageButton");
        Assert.Equal(new[] { "M_ItemMotorCarComplete" }, s.MessagesUp());
    }

    [Fact]
    public void Turning_the_charged_battery_over_saves_that_its_back_was_seen_and_turning_back_keeps_it()
    {
        var s = new ItemStage();
        s.Get("ChargedBattery");
        s.Zoom("ChargedBattery");
        s.TakeSounds();
        s.Tap("ChangeButton");
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());
        Assert.Equal(new[] { "Detail_ChargedBattery_Changed" }, s.DetailsOnScreen());
        // The flag goes into the preferences, so having seen the back outlasts the zoom. Turning
        // to the front again must not clear it.
        Assert.True(s.Flag("isCheckPasswordHint"));
        Assert.False(s.Shown("ChangeButton"));
        Assert.True(s.Shown("ZoomBackButton"));

        s.Tap("ZoomBackButton");
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());
        Assert.Equal(new[] { "Detail_ChargedBattery" }, s.DetailsOnScreen());
        Assert.True(s.Shown("ChangeButton"));
        Assert.False(s.Shown("ZoomBackButton"));
        Assert.True(s.Flag("isCheckPasswordHint"));
    }

    [Fact]
    public void The_battery_turns_over_in_its_pick_up_view_too()
    {
        var s = new ItemStage();
        // AddPickUp runs before Tap does, so the target is in the room by the time its name is
        // tapped. The pick-up opens the detail view by itself, with no item selected in the bar.
        s.Tap(s.AddPickUp("ChargedBattery"), "ChangeButton");
        Assert.Equal(new[] { "Detail_ChargedBattery_Changed" }, s.DetailsOnScreen());
        Assert.True(s.Flag("isCheckPasswordHint"));
    }

    [Fact]
    public void After_a_join_the_next_selection_leaves_the_new_item_unselected_in_the_bar()
    {
        var s = new ItemStage();
        s.Get("IronOxideBall", "File", "Sugar");
        s.Zoom("IronOxideBall");
        s.Select("File");
        s.Tap("JoinButton", "ItemImageCloseButton");
        // File was the selected item and the join used it up. This selection must neither bring
        // File back nor show IronBall as selected.
        s.Select("Sugar");
        Assert.Equal(new[] { "NA_IronBall", "Sugar" }, s.Bar());
    }
}
