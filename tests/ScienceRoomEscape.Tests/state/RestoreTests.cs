/*
 * Checks that a stage started from saved flags ends up showing the matching room, item bar and tap
 * state. Each test builds a StageHost, some with saved flags or a callback that prepares the scene
 * before its first frame, then looks objects up by name and reads whether they are active.
 * RestoreTable supplies the names that the restore touches, and InitializeStatus the timing of the
 * cover.
 */
using ScienceRoomEscape.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;
using ScienceRoomEscape.Tests.Platform;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.State;

/// <summary>The stage is always built as the room is at the start; its first frame turns it into the room
/// as the save describes it, under a cover that then fades away.</summary>
public class RestoreTests
{
    /// <summary>
    /// Reads the object's own switch, not whether its parents are active, so objects in views that
    /// are not on screen can be checked. A missing name throws; otherwise a misspelt one could pass
    /// as hidden.
    /// </summary>
    private static bool Active(StageHost s, string name) => (s.Scene.Find(name) ?? throw new Xunit.Sdk.XunitException(name + " missing")).ActiveSelf;

    [Fact]
    public void A_new_game_is_left_as_built_and_every_object_the_restore_names_is_in_the_stage()
    {
        // The probe's order is one below the restore's, so it records the objects' states just
        // before the restore runs. Comparing them with the states afterwards shows that a new game
        // changes nothing. An object that is missing is recorded as false here and caught by the
        // NotNull loop below.
        Dictionary<string, bool>? before = null;
        var s = new StageHost(scene => scene.Room.Add("Probe").AddBehaviour(new Probe
        {
            Order = StageStartOrder.Restore - 1,
            Started = _ => before = RestoreTable.AllNames().ToDictionary(n => n, n => scene.Find(n)?.ActiveSelf ?? false),
        }));
        foreach (var name in RestoreTable.AllNames()) Assert.NotNull(s.Scene.Find(name));
        Assert.NotNull(before);
        Assert.Equal(before, RestoreTable.AllNames().ToDictionary(n => n, n => Active(s, n)));
        // Bar entries are named after the item keys: "hasFile" becomes "NA_File". None may be
        // active in a new game.
        Assert.DoesNotContain(Item.Keys, k => Active(s, "NA_" + k["has".Length..]));
    }

    /// <summary>
    /// Each row gives the saved flags, the names that must be active and the names that must not,
    /// separated by spaces. Only the listed names are checked, so a row should name both sides of a
    /// change.
    /// </summary>
    [Theory]
    // the eyepiece in without the chip: the lens shows, but the microscope does not lead to its view yet
    [InlineData("useEyepiece", "Stage1_8_14_1_Image_Eyepiece Stage1_8_1_1_Image_Lens", "Stage1_8_14_1_ItemUse_Eyepiece Stage1_8_14_1_Move_8_15")]
    [InlineData("useEyepiece useChip", "Stage1_8_14_1_Image_Eyepiece Stage1_8_14_1_Image_Chip Stage1_8_14_1_Move_8_15", "Stage1_8_14_1_ItemUse_Chip")]
    // the iron square lit the lamps; the burner then rusts it and the current stops: the later row wins
    [InlineData("useIronSquare", "Stage1_8_3_1_Image_IronSquare Stage1_8_3_1_Image_Energy2 Stage1_8_4_4 Stage1_8_3_1_ItemUse_Burner Stage1_5_1_1_Image_Cat", "Stage1_8_4_1 Stage1_5_1_1_Move_5_13")]
    [InlineData("useIronSquare useBurner", "Stage1_8_3_1_Image_IronOxidSquare Stage1_8_4_5", "Stage1_8_3_1_Image_IronSquare Stage1_8_3_1_Image_Energy2 Stage1_8_4_4 Stage1_8_1_1_Image_Lamp")]
    // the cat the lamp brought out is gone once the window is open
    [InlineData("useIronSquare isOpenTheWindow", "Stage1_5_19_5 Stage1_5_1_1_Move_5_19", "Stage1_5_1_1_Image_Cat Stage1_5_1_1_Move_5_17 Stage1_5_19_1")]
    // charged but not taken: the four lights and the battery to pick up; taken, neither
    [InlineData("useEmptyBattery chargeEmptyBattery", "Stage1_5_10_1_Image_Green1 Stage1_5_10_1_Image_Green4 Stage1_5_10_1_ItemGet_ChargedBattery Stage1_5_10_1_Image_Battery", "Stage1_5_10_1_ItemUse_EmptyBattery")]
    [InlineData("useEmptyBattery chargeEmptyBattery getChargedBattery", "", "Stage1_5_10_1_Image_Green1 Stage1_5_10_1_ItemGet_ChargedBattery Stage1_5_10_1_Image_Battery Stage1_5_9_1_Image_Battery")]
    [InlineData("isOpenPCScreenLock", "Stage1_3_3_1_FishCountLock Stage1_3_1_1_Image_ScreenLockOff", "Stage1_3_3_1_ScreenLock")]
    [InlineData("isOpenPCScreenLock isOpenFishCount", "Stage1_3_3_1_Image_CorrectScreen Stage1_3_1_1_Image_On", "Stage1_3_3_1_ScreenLock Stage1_3_3_1_FishCountLock")]
    [InlineData("usePreparationRoomKey", "Stage1_6_1_1_Move_7_1", "Stage1_6_1_1_Move_6_5")]
    public void Saved_progress_shows_in_the_room(string flags, string shown, string hidden)
    {
        var s = new StageHost(saved: StageHost.Saved(flags));
        // Dropping empty entries lets a row leave a column blank; without it, "" would split into
        // one empty name and be looked up.
        foreach (var name in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.True(Active(s, name), name + " should be shown");
        foreach (var name in hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.False(Active(s, name), name + " should be hidden");
    }

    [Fact]
    public void What_is_held_is_back_in_the_bar_in_its_order_and_can_be_selected()
    {
        var s = new StageHost(saved: StageHost.Saved("hasExitKey getExitKey hasFile getFile hasSugar"));
        // Here the parents count as well: an entry must really be visible in the bar. The expected
        // names are sorted by their place in Item.Keys, so the order of the flags in the save,
        // where ExitKey comes first, must not matter.
        var bar = s.Scene.Find("ScrollView")!.Descendants().Where(o => o.Name.StartsWith("NA_", StringComparison.Ordinal) && o.ActiveInHierarchy)
            .Select(o => o.Name).ToArray();
        Assert.Equal(new[] { "NA_File", "NA_Sugar", "NA_ExitKey" }.OrderBy(n => Array.IndexOf(Item.Keys, "has" + n[3..])), bar);
        // The getExitKey flag hides the pick-up in the room, while hasExitKey puts the key in the
        // bar.
        Assert.False(Active(s, "Stage1_8_6_2_ItemGet_ExitKey"));
        s.Game.Tap("NA_ExitKey");
        Assert.True(Active(s, "ExitKey"));                 // its selected picture
    }

    [Fact]
    public void What_an_earlier_visit_left_in_the_item_and_tap_records_is_forgotten()
    {
        var s = new StageHost(scene =>
        {
            // These are static, so they outlive a stage. They are dirtied while the scene is being
            // built, before the first frame, which has to clear them.
            TapItemUse.useItem = true;
            TapNonActiveItemImage.SelectedObject = scene.Find("NA_File");
            ControlTapObject.isOpenDetailImage = true;
        });
        Assert.False(TapItemUse.useItem);
        Assert.Null(TapNonActiveItemImage.SelectedObject);
        Assert.False(ControlTapObject.IsAnyRaised);
    }

    [Fact]
    public void A_cover_hides_the_restored_room_for_a_second_then_fades_away_and_the_common_UI_comes_back()
    {
        var s = new StageHost(pastOpening: false);
        var cover = s.Scene.Find("InitializePanel")!;
        Assert.True(cover.ActiveInHierarchy);
        s.Walk("Left");                                     // the cover takes the tap
        Assert.Equal("1_1", s.View);
        // The three runs add up: the first stops 0.1 s before the fade, the second lands halfway
        // through it, the third ends 0.5 s after it. The wide range at the midpoint leaves room
        // for frame steps.
        s.Game.Run(InitializeStatus.CoverSeconds - 0.1);
        Assert.Equal(1f, cover.Image!.Alpha, 3);
        s.Game.Run(InitializeStatus.FadeSeconds / 2 + 0.1);
        Assert.InRange(cover.Image!.Alpha, 0.2f, 0.8f);
        s.Game.Run(InitializeStatus.FadeSeconds / 2 + 0.5);
        Assert.False(cover.ActiveInHierarchy);
        Assert.Equal(1f, s.Scene.Find("LeftCursor")!.Image!.Alpha, 3);
        // The same walk that was swallowed under the cover now changes the view, which proves that
        // taps get through again.
        s.Walk("Left");
        Assert.Equal("6_1", s.View);
    }
}
