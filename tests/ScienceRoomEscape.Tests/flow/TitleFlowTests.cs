/*
 * Drives the title scene through a GameHost and follows its moves to the other scenes, with
 * integers in the preferences deciding what it offers. Continue can be pressed when isGoingOnGame
 * is exactly 1. New Game starts at once on an empty store, but asks first when isInitializeOnce is
 * set, even after the stage was cleared. Tests that need a past game fill a MemoryPreferences
 * before they build the host, so the title finds the values when it opens.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Flow;

public class TitleFlowTests
{
    private static bool ContinueEnabled(GameHost g) => g.Runtime.FindShown("ContinueButton")!.Button!.Interactable;

    [Fact]
    public void Fresh_store_new_game_starts_at_once_writes_the_three_keys_and_opens_the_story()
    {
        var g = new GameHost();
        Assert.False(ContinueEnabled(g));
        g.Prefs.SetInt("isShowH1_1_1", 1); // a stray key: cleared too
        g.Tap("NewGameButton");
        Assert.Equal("OpeningScene", g.SceneName);
        // Compares the whole store, so the stray key must be gone and no fourth key may appear.
        Assert.Equal(new Dictionary<string, int> { ["isInitializeOnce"] = 1, ["isGoingOnGame"] = 1, ["isFirstGame"] = 1 },
            g.Prefs.Values.ToDictionary(k => k.Key, k => k.Value));
        Assert.Equal(3, g.Prefs.SaveCount);
        Assert.Contains("shot TitleUISound", g.Audio.Log);
    }

    [Fact]
    public void Game_in_progress_asks_first_no_changes_nothing_yes_starts_over_once()
    {
        var prefs = new MemoryPreferences();
        // The last two keys stand for progress in the room: "no" must leave them alone and "yes"
        // must clear them.
        foreach (var k in new[] { "isInitializeOnce", "isGoingOnGame", "isFirstGame", "getFile", "isShowH1_8_1" }) prefs.SetInt(k, 1);
        var g = new GameHost(prefs: prefs);
        Assert.True(ContinueEnabled(g));
        g.Tap("NewGameButton");
        Assert.True(g.Shown("Confirmation"));
        g.Tap("ConfirmationNoButton");
        Assert.False(g.Shown("Confirmation"));
        Assert.Equal(1, prefs.GetInt("getFile", 0));
        Assert.Equal("TitleScene", g.SceneName);

        g.Tap("NewGameButton");
        // Two presses on yes within one frame: one new game.
        var yes = Pointer.CentreOf(g.Runtime.FindShown("ConfirmationYesButton")!);
        g.Runtime.Input.Click(yes);
        g.Runtime.Input.Click(yes);
        // Counted after both clicks but before the step that handles them. One new game saves
        // three times, so a second one would make the difference 6.
        int savesBefore = prefs.SaveCount;
        g.Host.Step();
        Assert.Equal(3, prefs.SaveCount - savesBefore);
        Assert.False(prefs.HasKey("getFile"));
        Assert.False(prefs.HasKey("isShowH1_8_1"));
        Assert.Equal("OpeningScene", g.SceneName);
    }

    [Fact]
    public void After_the_stage_was_cleared_continue_is_off_and_new_game_still_asks()
    {
        var prefs = new MemoryPreferences();
        // The two keys act separately: the first makes New Game ask, while the 0 in the second
        // turns Continue off.
        prefs.SetInt("isInitializeOnce", 1); prefs.SetInt("isGoingOnGame", 0);
        var g = new GameHost(prefs: prefs);
        Assert.False(ContinueEnabled(g));
        g.Tap("ContinueButton");                         // disabled: nothing happens
        Assert.False(g.Shown("WhitePanel"));
        // Gives a load wrongly begun by the tap a chance to show as a change of scene.
        g.Host.Step(5);
        Assert.Equal("TitleScene", g.SceneName);
        g.Tap("NewGameButton");
        Assert.True(g.Shown("Confirmation"));
    }

    [Theory]
    [InlineData(2)]   // a corrupt or foreign value in the store reads as false
    [InlineData(-1)]
    public void Values_other_than_one_read_as_false(int value)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("isInitializeOnce", 1); prefs.SetInt("isGoingOnGame", value);
        Assert.False(ContinueEnabled(new GameHost(prefs: prefs)));
    }

    [Fact]
    public void Continue_shows_the_white_panel_then_loads_the_stage_behind_a_rising_progress_bar()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("isInitializeOnce", 1); prefs.SetInt("isGoingOnGame", 1);
        var g = new GameHost(prefs: prefs);
        g.Tap("ContinueButton");
        Assert.True(g.Shown("WhitePanel"));
        var values = new List<float>();
        // The time limit ends the loop if the stage never loads; the scene check below then fails.
        while (g.SceneName == "TitleScene" && g.Runtime.Time < 10)
        {
            g.Host.Step();
            var s = g.Runtime.FindShown("LoadingSlider");
            // The slider is not shown on every step, so only steps that show it add a value.
            if (s != null) values.Add(s.Slider!.Value);
        }
        Assert.Equal("Stage1Scene", g.SceneName);
        Assert.NotEmpty(values);
        // The list must equal its own sorted copy, so the bar may pause but not fall: 0, 0.4, 0.4,
        // 1 would pass.
        Assert.Equal(values.OrderBy(v => v), values);
    }

    /// <summary>Runs the stage's opening (its cover over the restored room fades away in 2.5 s).</summary>
    private static void PastTheStagesOpening(GameHost g) => g.Run(3);

    [Fact]
    public void Every_move_between_the_five_scenes_works()
    {
        var g = new GameHost();
        g.TapTo("LicenseButton", "LicenseScene");
        g.TapTo("TitleButton", "TitleScene");
        g.TapTo("NewGameButton", "OpeningScene");
        g.Tap("StartStageButton");
        g.RunUntilScene("Stage1Scene");
        PastTheStagesOpening(g);
        g.Tap("MenuButton");
        g.Tap("TitleButton");                               // home, through the interstitial placement
        g.RunUntilScene("TitleScene");
        Assert.True(ContinueEnabled(g));

        // Set while the title is open, so that the stage finds both keys in the store when
        // Continue loads it.
        g.Prefs.SetInt("getExitKey", 1);                    // as if the player had found the exit key
        g.Prefs.SetInt("hasExitKey", 1);
        g.Tap("ContinueButton");
        g.RunUntilScene("Stage1Scene");
        PastTheStagesOpening(g);
        // The order matters: the moves lead through view 2_5 to 2_6, and the key is picked before
        // it is used on the exit there.
        foreach (var step in new[] { "RightCursor", "Stage1_2_1_1_Move_2_5", "Stage1_2_5_1_Move_2_6", "NA_ExitKey", "Stage1_2_6_1_ItemUse_ExitKey" })
            g.Tap(step);
        g.RunUntilScene("EndingScene", 8);
        // The fallback of 9 tells a stored 0 from a missing key, which would read as 9 and fail.
        Assert.Equal((1, 0), (g.Prefs.GetInt("isClearedStage1", 0), g.Prefs.GetInt("isGoingOnGame", 9)));
        g.TapTo("TitleButton", "TitleScene");
        Assert.False(ContinueEnabled(g));
    }

    [Fact]
    public void Going_home_with_the_interstitial_stops_sounds_once_on_press_and_again_on_arrival()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("isInitializeOnce", 1); prefs.SetInt("isGoingOnGame", 1);
        // Opens the stage directly, so no sound from the title scene gets into the log.
        var g = new GameHost(prefs: prefs, scene: "Stage1Scene");
        PastTheStagesOpening(g);
        g.Tap("MenuButton");
        // Cleared after the menu is open, so that the count below covers only the way home.
        g.Audio.Log.Clear();
        g.Tap("TitleButton");
        g.RunUntilScene("TitleScene");
        Assert.Equal(2, g.Audio.Log.Count(l => l == "shot GameUISound"));
    }
}
