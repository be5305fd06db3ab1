using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Items;

/// <summary>The water tap fills the ladle and the sink washes the mirror: the selected item turns into another,
/// handed straight into the bar.</summary>
public class UseAndGetTests
{
    private static Dictionary<string, bool> Room(Scene scene) =>
        RestoreTable.AllNames().ToDictionary(n => n, n => scene.Find(n)!.ActiveSelf);

    [Theory]
    [InlineData("Stage1_3_8_1_ItemUse_Water", "3_8", "LadleSugar", "LadleWater", "isPourWater", "getLadle getSugar joinSugar hasLadleSugar getFile hasFile")]
    [InlineData("Stage1_3_6_1_ItemUse_Wash", "3_6", "CloudyMirror", "Mirror", "isCleanMirror", "getCloudyMirror hasCloudyMirror getFile hasFile")]
    public void The_selected_item_turns_into_the_new_one_which_rises_into_view_and_the_room_is_as_a_restart_shows_it(
        string target, string view, string used, string got, string flag, string saved)
    {
        var s = new ItemStage(StageHost.Saved(saved));
        s.GoTo(view);
        s.Select("File");
        var bar = s.Bar();
        int saves = s.Game.Prefs.SaveCount;
        s.Tap(target);                                        // the wrong item: nothing at all
        Assert.Equal(saves, s.Game.Prefs.SaveCount);
        Assert.Equal(bar, s.Bar());
        Assert.Empty(s.DetailsOnScreen());

        s.Select(used);
        s.Tap(target);
        s.Game.Run(3.5);                                     // the longer action (2.7 s) and the slide-in after it
        Assert.Equal((1, 1, 1, 0), (s.Game.Prefs.GetInt(flag, 0), s.Game.Prefs.GetInt("get" + got, 0),
            s.Game.Prefs.GetInt("has" + got, 0), s.Game.Prefs.GetInt("has" + used, 9)));
        Assert.Contains("NA_" + got, s.Bar());
        Assert.DoesNotContain(s.Bar(), n => n.EndsWith(used, StringComparison.Ordinal));
        Assert.Equal(new[] { "Detail_" + got }, s.DetailsOnScreen());
        Assert.Equal(Vec3.Zero, s.Scene.Find("Detail_" + got)!.LocalPosition);
        Assert.True(s.Shown("ItemImageCloseButton"));
        Assert.False(s.ShownSelf(target));
        Assert.False(ControlTapObject.IsAnyRaised);
        s.Game.Tap("UnderCursor");                            // no lock is up: the zoom's cover takes the tap
        Assert.Equal(view, s.View);

        s.Tap("ItemImageCloseButton");
        Assert.Empty(s.DetailsOnScreen());
        s.Select("File");
        s.Tap("File");                                        // another zoom shows only its own picture
        Assert.Equal(new[] { "Detail_File" }, s.DetailsOnScreen());
        s.Tap("ItemImageCloseButton");
        s.Select(got);                                        // the new item is selectable; the old one stays gone
        Assert.DoesNotContain(s.Bar(), n => n.EndsWith(used, StringComparison.Ordinal));

        var afterAction = Room(s.Scene);
        var copy = new MemoryPreferences();
        foreach (var (key, value) in s.Game.Prefs.Values) copy.SetInt(key, value);
        var restarted = new StageHost(saved: copy);
        Assert.Equal(afterAction, Room(restarted.Scene));
    }

    [Fact]
    public void Washing_the_mirror_holds_the_room_for_its_two_point_seven_seconds()
    {
        var s = new ItemStage(StageHost.Saved("getCloudyMirror hasCloudyMirror"));
        s.GoTo("3_6");
        s.Select("CloudyMirror");
        s.Tap("Stage1_3_6_1_ItemUse_Wash");
        s.Game.Run(1.2);
        Assert.True(ControlTapObject.onGoingEvent);
        Assert.True(s.ShownSelf("Stage1_3_6_1_Image_MirrorDown"));
        Assert.Empty(s.DetailsOnScreen());
        s.Game.Run(1.6);
        Assert.False(ControlTapObject.onGoingEvent);
        Assert.Equal(new[] { "Detail_Mirror" }, s.DetailsOnScreen());
    }
}
