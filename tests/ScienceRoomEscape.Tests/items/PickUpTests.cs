using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Items;

public class PickUpTests
{
    private const string Mirror = "Stage1_4_11_1_ItemGet_CloudyMirror";

    [Fact]
    public void Picking_up_saves_the_item_slides_its_picture_in_and_puts_it_in_the_bar_unselected()
    {
        var s = new ItemStage();
        s.GoTo("4_11");
        s.TakeSounds();
        int saves = s.Game.Prefs.SaveCount;
        s.Tap(Mirror);

        Assert.True(s.Flag("hasCloudyMirror"));
        Assert.True(s.Flag("getCloudyMirror"));
        Assert.True(s.Game.Prefs.SaveCount >= saves + 2);
        Assert.False(s.Game.Prefs.HasUnsavedChanges);
        Assert.Equal(new[] { "ItemGetSound" }, s.TakeSounds());
        Assert.False(s.ShownSelf(Mirror));
        Assert.Equal(new[] { "NA_CloudyMirror" }, s.Bar());

        var detail = s.Items.Detail("Detail_CloudyMirror");
        Assert.Equal(new[] { "Detail_CloudyMirror" }, s.DetailsOnScreen());
        Assert.True(s.Shown("CoverPanel"));
        Assert.True(s.Shown("ItemImageCloseButton"));
        Assert.False(s.Shown("ZoomPanel"));
        Assert.True(detail.LocalPosition.Y < -20);             // it starts 25 below its place…
        s.Run(0.25);
        Assert.InRange(detail.LocalPosition.Y, -20f, -0.5f);   // …rises…
        s.Run(0.3);
        Assert.Equal(Vec3.Zero, detail.LocalPosition);         // …and rests in place after 0.5 s
    }

    [Fact]
    public void The_room_is_dead_under_the_picked_item_until_its_close_button_and_the_pick_up_applies_its_lists()
    {
        var s = new ItemStage();
        s.GoTo("4_11");
        s.Tap(Mirror);
        s.Tap("UnderCursor");                                   // under the cover panel: nothing
        Assert.Equal("4_11", s.View);

        s.TakeSounds();
        s.Tap("ItemImageCloseButton");
        Assert.Equal(new[] { "GameUISound" }, s.TakeSounds());
        Assert.False(ControlTapObject.isOpenDetailImage);
        Assert.Empty(s.DetailsOnScreen());
        Assert.False(s.Shown("CoverPanel"));

        s.Tap("UnderCursor");
        Assert.Equal("4_10", s.View);
        Assert.False(s.ShownSelf("Stage1_4_10_1_Move_4_11"));  // the mirror's alcove is empty now
    }

    [Theory]
    [InlineData("Chip", "MessageButton")]
    [InlineData("MotorCar", "ChangeButton_Motor", "ChangeButton_Battery")]
    [InlineData("ChargedBattery", "ChangeButton")]
    [InlineData("File")]
    [InlineData("MotorCarComplete")]
    public void The_pick_up_view_offers_the_close_button_and_only_the_items_own_extra_buttons(string item, params string[] extra)
    {
        var s = new ItemStage();
        s.Tap(s.AddPickUp(item));
        string[] buttons = { "MessageButton", "JoinButton", "ChangeButton", "ChangeButton_Motor", "ChangeButton_Battery", "ZoomBackButton" };
        Assert.Equal(extra, buttons.Where(s.Shown).ToArray());
        Assert.True(s.Shown("ItemImageCloseButton"));
    }

    [Fact]
    public void Picking_up_keeps_the_selection_as_it_was()
    {
        var s = new ItemStage();
        s.Get("File");
        s.Select("File");
        s.Get("Sugar");
        Assert.Equal(new[] { "File", "NA_Sugar" }, s.Bar());
    }

    [Theory]
    [InlineData("after a pick-up")]
    [InlineData("after a zoom")]
    public void A_pick_up_shows_its_own_picture_alone_whatever_was_left_open_before(string before)
    {
        var s = new ItemStage();
        s.Get("File");
        if (before == "after a zoom") { s.Zoom("File"); s.Tap("ItemImageCloseButton"); }
        s.Tap(s.AddPickUp("Sugar"));
        Assert.Equal(new[] { "Detail_Sugar" }, s.DetailsOnScreen());
    }

    [Fact]
    public void A_target_that_waits_for_progress_starts_hidden_and_a_use_brings_it_out()
    {
        var s = new ItemStage();
        Assert.False(s.ShownSelf("Stage1_3_2_1_ItemGet_Carme"));
        Assert.False(s.ShownSelf("Stage1_3_2_1_ItemUse_LadleWater"));
        s.GoTo("3_2");
        s.Get("Match");
        s.Select("Match");
        s.Tap("Stage1_3_2_1_ItemUse_Match");
        Assert.True(s.Shown("Stage1_3_2_1_ItemUse_LadleWater"));
    }
}
