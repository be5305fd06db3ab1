using ScienceRoomEscape.Items;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Items;

/// <summary>The bar's selection, the zoom's record and the message record outlive the stage scene; after the
/// stage is entered again, what they point at is gone and counts as nothing.</summary>
public class ReloadTests
{
    [Fact]
    public void Selection_zoom_and_messages_work_after_the_stage_is_entered_again()
    {
        var s = new ItemStage();
        s.Get("File", "Sugar");
        s.Zoom("File");                                          // selected, zoomed, with a picture left open
        s.Tap("ItemImageCloseButton");
        s.Tap(s.AddPickUp("Ladle"));                             // a detail view left open when leaving
        s.Tap("ItemImageCloseButton");
        s.AddTarget("Test_Use", "1_1", StageItemTargets.ItemUse(s.Items, "1_1", "Sugar", "useTestSugar"));
        s.Select("Sugar");
        s.Tap("Test_Use");                                       // the used-up mark is set
        s.AddTarget("Test_Message", "1_1", StageItemTargets.MessageTarget(s.Items, "1_1", "Balance"));
        s.Tap("Test_Message", "MessageClosePanel");

        s.Reload();
        Assert.Equal(new[] { "NA_File", "NA_Ladle" }, s.Bar());  // what is held comes back from the save
        s.Select("File");
        s.Select("Ladle");
        Assert.Equal(new[] { "NA_File", "Ladle" }, s.Bar());     // the file came back: no stale mark
        s.Tap("Ladle");
        Assert.Equal(new[] { "Detail_Ladle" }, s.DetailsOnScreen());
        s.Tap("ItemImageCloseButton");

        s.AddTarget("Test_Message", "1_1", StageItemTargets.MessageTarget(s.Items, "1_1", "NoSuchMessage"));
        s.Tap("Test_Message");                                   // its own record is none: the frame alone
        Assert.Empty(s.MessagesUp());
        s.Tap("MessageClosePanel");
        Assert.False(ControlTapObject.IsAnyRaised);
    }

    [Fact]
    public void A_close_with_the_message_record_from_before_touches_nothing_gone()
    {
        var s = new ItemStage();
        s.AddTarget("Test_Message", "1_1", StageItemTargets.MessageTarget(s.Items, "1_1", "Balance"));
        s.Tap("Test_Message", "MessageClosePanel");
        var before = TapMessageShow.MessageOpenedNow;
        s.Reload();
        Assert.True(before!.IsDestroyed);
        s.Scene.Find("MessageClosePanel")!.SetActive(true);      // a panel up with no new message recorded
        s.Scene.Find("Message")!.SetActive(true);
        s.Game.Host.Step();
        s.Tap("MessageClosePanel");
        Assert.False(s.Shown("Message"));
        Assert.False(ControlTapObject.onGoingEvent);
    }
}
