using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Items;

/// <summary>What waits for two steps of progress at once comes out when the second is made, and is there
/// again after a restart.</summary>
public class TwoFlagProgressTests
{
    private static Dictionary<string, bool> Room(Scene scene) =>
        RestoreTable.AllNames().ToDictionary(n => n, n => scene.Find(n)!.ActiveInHierarchy);

    [Theory]
    // the battery already feeds the pump: the iron ball closes the circuit, the tank lights, the feed target is there
    [InlineData("useChargedBattery getIronBall hasIronBall", "3_14", "IronBall", "Stage1_3_14_1_ItemUse_IronBall",
        "Stage1_3_10_2 Stage1_3_1_1_Image_LightOn Stage1_3_10_2_ItemUse_GrilledCarme")]
    // the chip lies under the lens already: the eyepiece opens the way into the microscope, and the reverse
    [InlineData("usePreparationRoomKey useChip getEyepiece hasEyepiece", "8_14", "Eyepiece", "Stage1_8_14_1_ItemUse_Eyepiece",
        "Stage1_8_14_1_Move_8_15 Stage1_8_14_1_Image_Chip Stage1_8_14_1_Image_Eyepiece")]
    [InlineData("usePreparationRoomKey useEyepiece getChip hasChip", "8_14", "Chip", "Stage1_8_14_1_ItemUse_Chip",
        "Stage1_8_14_1_Move_8_15 Stage1_8_14_1_Image_Chip Stage1_8_14_1_Image_Eyepiece")]
    public void The_second_step_brings_out_what_waits_for_both_as_a_restart_does(string saved, string view, string item, string target, string shown)
    {
        var s = new ItemStage(StageHost.Saved(saved));
        var waiting = shown.Split(' ');
        Assert.DoesNotContain(waiting, n => s.Scene.Find(n)!.ActiveInHierarchy && n.Contains("_Move_"));
        s.GoTo(view);
        s.Select(item);
        s.Tap(target);
        s.Game.Run(1);
        foreach (var name in waiting) Assert.True(s.Scene.Find(name)!.ActiveInHierarchy, name + " should be out");

        var afterUse = Room(s.Scene);
        var copy = new MemoryPreferences();
        foreach (var (key, value) in s.Game.Prefs.Values) copy.SetInt(key, value);
        var restarted = new StageHost(saved: copy);
        Assert.Equal(afterUse, Room(restarted.Scene));
        foreach (var name in waiting) Assert.True(restarted.Scene.Find(name)!.ActiveInHierarchy, name + " should be out after a restart");
    }

    [Fact]
    public void Taking_the_charged_battery_empties_the_charger()
    {
        var s = new ItemStage(StageHost.Saved("getEmptyBattery useEmptyBattery chargeEmptyBattery isOpenSolarPanelControlPanel isMoveSolarPanel"));
        s.GoTo("5_10");
        Assert.True(s.Shown("Stage1_5_10_1_Image_Battery"));
        s.Tap("Stage1_5_10_1_ItemGet_ChargedBattery", "ItemImageCloseButton");
        Assert.False(s.ShownSelf("Stage1_5_10_1_Image_Battery"));
        Assert.False(s.ShownSelf("Stage1_5_9_1_Image_Battery"));
    }
}
