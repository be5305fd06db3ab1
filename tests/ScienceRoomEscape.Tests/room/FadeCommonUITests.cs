/*
 * Checks how FadeCommonUI fades the shared stage controls in and out, and how its single instance
 * lives and dies with the scene. Tests create a StageHost, which makes FadeCommonUI.Instance
 * available, start a fade, run game time and read image alphas. Objects fixes the order in which
 * alphas are read and compared, so the expected arrays depend on it.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Room;

public class FadeCommonUITests
{
    /// <summary>
    /// The order must match the columns of the theory data and the literal arrays below. The third
    /// entry, ScrollView, is the one that rests at 0.26 instead of 1.
    /// </summary>
    private static readonly string[] Objects =
        { "MenuButton", "HintButton", "ScrollView", "UpCursor", "UnderCursor", "LeftCursor", "RightCursor", "UnderPanel" };

    private static float[] Alphas(StageHost s) => Objects.Select(n => s.Scene.Find(n)!.Image!.Alpha).ToArray();

    private static void SetAll(StageHost s, float alpha)
    {
        foreach (var n in Objects) s.Scene.Find(n)!.Image!.Alpha = alpha;
    }

    /// <summary>
    /// Needs a StageHost built beforehand, since that sets the instance. An unknown operation name
    /// falls through to the fade-in with the panel.
    /// </summary>
    private static void Run(string operation, float seconds)
    {
        var fade = FadeCommonUI.Instance!;
        switch (operation)
        {
            case "out": fade.FadeOutUIObjects(seconds); break;
            case "in": fade.FadeInUIObjects(seconds); break;
            case "out with panel": fade.FadeOutUIWithUnderPanel(seconds); break;
            default: fade.FadeInUIWithUnderPanel(seconds); break;
        }
    }

    [Theory]
    //                          menu hint  bar   up under left right panel
    [InlineData("out",            0f, 0f, 0f,    0f, 0f,   0f, 0f,   0.5f)]
    [InlineData("in",             1f, 1f, 0.26f, 1f, 1f,   1f, 1f,   0.5f)]
    [InlineData("out with panel", 0f, 0f, 0f,    0f, 0f,   0f, 0f,   0f)]
    [InlineData("in with panel",  1f, 1f, 0.26f, 1f, 1f,   1f, 1f,   1f)]
    public void Each_operation_fades_its_images_to_their_targets_over_the_time_given(string operation, params float[] expected)
    {
        var s = new StageHost();
        SetAll(s, 0.5f);
        Run(operation, 0.8f);
        s.Game.Run(0.4);
        var half = Alphas(s);
        for (int i = 0; i < Objects.Length; i++)
            if (expected[i] != 0.5f) Assert.InRange(half[i], Math.Min(0.5f, expected[i]) + 0.01f, Math.Max(0.5f, expected[i]) - 0.01f);
        s.Game.Run(0.4);
        Assert.Equal(expected, Alphas(s), (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void The_stage_starts_with_the_item_bar_at_rest_and_the_rest_opaque()
    {
        var s = new StageHost();
        Assert.Equal(new[] { 1f, 1f, 0.26f, 1f, 1f, 1f, 1f, 1f }, Alphas(s));
    }

    [Fact]
    public void A_cursor_hidden_while_fading_out_stays_transparent_when_shown_until_the_next_fade_in()
    {
        var s = new StageHost();
        Assert.False(s.Game.Shown("UnderCursor"));
        // The under cursor is hidden in this view but is still faded to 0, which is why it appears
        // transparent once the close-up shows it.
        FadeCommonUI.Instance!.FadeOutUIObjects(0.8f);
        s.Game.Run(0.8);
        s.Walk("Stage1_1_1_1_Move_1_2");                // fades block nothing: the room still takes taps
        var under = s.Scene.Find("UnderCursor")!;
        Assert.True(under.ActiveSelf);
        Assert.Equal(0f, under.Image!.Alpha);
        FadeCommonUI.Instance!.FadeInUIObjects(0.8f);
        s.Game.Run(0.8);
        Assert.Equal(1f, under.Image.Alpha, 4);
        Assert.True(under.Button!.Interactable);
    }

    [Fact]
    public void A_quick_fade_in_started_during_a_fade_out_has_the_last_word()
    {
        var s = new StageHost();
        FadeCommonUI.Instance!.FadeOutUIObjects(0.8f);
        s.Game.Run(0.2);
        // The fade-in ends at 0.5 s, while the fade-out would have lasted until 0.8 s. Checking at
        // 1.2 s shows that the longer fade does not take over again afterwards.
        FadeCommonUI.Instance.FadeInUIObjects(0.3f);
        s.Game.Run(1);
        Assert.Equal(new[] { 1f, 1f, 0.26f, 1f, 1f, 1f, 1f, 1f }, Alphas(s), (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void A_second_fade_gives_way_to_the_first_and_destroys_its_own_object()
    {
        var s = new StageHost();
        var first = FadeCommonUI.Instance;
        var second = s.Scene.Room.Add("SecondFade");
        second.AddBehaviour(new FadeCommonUI());
        s.Game.Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, FadeCommonUI.Instance);
    }

    [Fact]
    public void The_fade_is_there_for_the_restore_at_its_start_and_gone_with_its_scene()
    {
        FadeCommonUI? atRestore = null;
        // The probe reads the instance in its start entry at the Restore order, so the fade must
        // have claimed it by then.
        var s = new StageHost(scene => scene.Room.Add("Restore").AddBehaviour(
            new Probe { Order = StageStartOrder.Restore, Started = _ => atRestore = FadeCommonUI.Instance }));
        Assert.NotNull(atRestore);
        Assert.Same(atRestore, FadeCommonUI.Instance);

        s.Runtime.LoadScene("TitleScene");
        s.Game.RunUntilScene("TitleScene", 1);
        Assert.Null(FadeCommonUI.Instance);
    }
}
