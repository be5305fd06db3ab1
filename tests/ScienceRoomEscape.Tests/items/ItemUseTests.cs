/*
 * Checks what happens when the player taps a target that wants an item: a refusal, with a message
 * or in silence, or a use that takes the item away and saves the target's flag. Target() builds
 * the stage, gets and selects the items and adds a TapItemUse, whose lists, sound or destination a
 * test may still set before tapping Test_Use. The other tests tap the stage's own targets after
 * walking there with GoTo(), which follows just the moves open at that moment.
 */
using ScienceRoomEscape.Items;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Items;

public class ItemUseTests
{
    /// <summary>A use target in the front view wanting the item, with the flag; the item is got, and the
    /// other item selected (or none).</summary>
    private static (ItemStage, TapItemUse) Target(string wanted, string flag, string? selected)
    {
        var s = new ItemStage();
        // The wanted item is got in each case, even when another or none is selected, so a refusal
        // shows that owning an item is not enough. When both names are the same it is got once,
        // not twice.
        s.Get(selected == null || selected == wanted ? new[] { wanted } : new[] { wanted, selected });
        if (selected != null) s.Select(selected);
        var use = StageItemTargets.ItemUse(s.Items, "1_1", wanted, flag);
        s.AddTarget("Test_Use", "1_1", use);
        s.TakeSounds();
        return (s, use);
    }

    /// <summary>
    /// The message can depend on what is selected: for useIronBall the IronOxideBall brings
    /// M_IronBall2, while File brings M_IronBall1. A null item means that nothing is selected, a
    /// null message that the target refuses in silence.
    /// </summary>
    [Theory]
    [InlineData("useExitKey", "ExitKey", "PreparationRoomKey", "M_PreparationRoomKey")]
    [InlineData("useExitKey", "ExitKey", "File", "M_ExitDoor")]
    [InlineData("useExitKey", "ExitKey", null, "M_ExitDoor")]
    [InlineData("useIronBall", "IronBall", "IronOxideBall", "M_IronBall2")]
    [InlineData("useIronBall", "IronBall", "File", "M_IronBall1")]
    [InlineData("useMirror", "Mirror", "CloudyMirror", "M_Mirror2")]
    [InlineData("useMirror", "Mirror", null, "M_Mirror1")]
    [InlineData("useGrilledCarme", "GrilledCarme", "Match", "M_FishTankEmpty")]
    [InlineData("useMotorCar", "MotorCarComplete", "MotorCar", "M_CurtainSwitch1")]
    [InlineData("useIronSquare", "IronSquare", null, "M_IronSquare1")]
    [InlineData("useBurner", "Burner", "Match", "M_IronSquare2")]
    [InlineData("usePreparationRoomKey", "PreparationRoomKey", "ExitKey", "M_ReadyRoom")]
    [InlineData("useEyepiece", "Eyepiece", "Chip", null)]
    [InlineData("useMatch", "Match", null, null)]
    [InlineData("useSomethingNew", "File", null, null)]
    public void Without_the_item_it_wants_a_target_refuses_with_its_message_or_silently(string flag, string wanted, string? selected, string? message)
    {
        var (s, _) = Target(wanted, flag, selected);
        var bar = s.Bar();
        s.Tap("Test_Use");
        Assert.Equal(message == null ? Array.Empty<string>() : new[] { message }, s.MessagesUp());
        // A message holds the event lock while it is up. A silent refusal must leave the lock
        // down, because there would be no close panel to release it.
        Assert.Equal(message != null, ControlTapObject.onGoingEvent);
        Assert.Empty(s.TakeSounds());
        Assert.False(s.Flag(flag));
        Assert.True(s.Flag("has" + wanted));
        // The bar is the same as before the tap, so a refusal neither removes nor deselects the
        // item.
        Assert.Equal(bar, s.Bar());
        Assert.True(s.Shown("Test_Use") || message != null);    // still there (under the message, if one)
    }

    [Fact]
    public void The_stages_own_targets_refuse_in_their_views()
    {
        var s = new ItemStage();
        s.GoTo("2_6");
        s.Tap("Stage1_2_6_1_ItemUse_ExitKey");
        Assert.Equal(new[] { "M_ExitDoor" }, s.MessagesUp());
        s.Tap("MessageClosePanel");
        s.GoTo("3_14");
        // Get() puts its pick-up target into the view the player stands in, so it works here in
        // 3_14 as well as at the start.
        s.Get("IronOxideBall");
        s.Select("IronOxideBall");
        s.Tap("Stage1_3_14_1_ItemUse_IronBall");
        Assert.Equal(new[] { "M_IronBall2" }, s.MessagesUp());
    }

    [Theory]
    [InlineData("useMatch")]             // its sequence is not in the game yet: the lists stand in
    [InlineData("useSomethingNew")]      // no sequence at all
    public void The_right_item_is_used_up_its_flag_saved_its_sound_played_and_its_lists_applied(string flag)
    {
        var (s, use) = Target("Match", flag, "Match");
        var hide = s.Scene.Find("Stage1_1_1_1_Move_1_2")!;
        var show = s.Scene.Find("Stage1_1_1_1_Move_1_3")!;
        var both = s.Scene.Find("MenuButton")!;
        // The object to be shown starts hidden, so its state at the end can only come from the
        // list.
        show.SetActive(false);
        both.SetActive(false);
        use.HideObjects = new[] { hide, both };
        // MenuButton is in both lists on purpose: it ends up shown only if the hide list is
        // applied before the show list.
        use.ShowObjects = new[] { show, both };
        use.PlaySoundName = "KeyUseSound";
        int saves = s.Game.Prefs.SaveCount;

        s.Tap("Test_Use");
        Assert.False(s.Flag("hasMatch"));
        Assert.True(s.Flag(flag));
        // At least two saves are expected, and nothing may be left unsaved: a game ended right
        // after the use would otherwise keep the item or lose the flag.
        Assert.True(s.Game.Prefs.SaveCount >= saves + 2 && !s.Game.Prefs.HasUnsavedChanges);
        Assert.Equal(new[] { "KeyUseSound" }, s.TakeSounds());
        Assert.Empty(s.Bar());
        Assert.False(s.ShownSelf("Test_Use"));
        Assert.False(hide.ActiveSelf);
        Assert.True(show.ActiveSelf);
        Assert.True(both.ActiveSelf);                          // hidden first, then shown
        Assert.Empty(s.MessagesUp());
        // None of the locks may stay up after a use, or the room would no longer answer.
        Assert.False(ControlTapObject.IsAnyRaised);
    }

    [Fact]
    public void The_stages_targets_open_what_their_use_alone_opens()
    {
        var s = new ItemStage();
        s.GoTo("6_5");
        s.Get("PreparationRoomKey");
        s.Select("PreparationRoomKey");
        s.Tap("Stage1_6_5_1_ItemUse_PreparationRoomKey");
        Assert.True(s.Flag("usePreparationRoomKey"));
        s.GoTo("6_1");
        // The move target back to 6_5 has to be gone, since that view has the locked door the key
        // has just opened.
        Assert.False(s.ShownSelf("Stage1_6_1_1_Move_6_5"));
        // GoTo() throws when no open way leads to the view, so arriving is itself the check.
        s.GoTo("8_1");                                          // through the door now open
    }

    [Theory]
    [InlineData(false, "1_2")]
    [InlineData(true, "1_1")]
    public void Half_a_second_after_a_use_the_view_moves_unless_an_event_holds_the_lock(bool eventRunning, string viewAfter)
    {
        var (s, use) = Target("Match", "useSomethingNew", "Match");
        // With a destination set, the use also moves the view, after a delay and not at once.
        use.OpenPositionName = "1_2";
        s.Tap("Test_Use");
        // The event starts after the tap and before the move is due, so the lock has to be looked
        // at when the delay ends, not when the item is used.
        if (eventRunning) s.HoldEvent(2);
        s.Run(0.4);
        Assert.Equal("1_1", s.View);
        // The two runs add up to 0.6 seconds: past the half second of the delay, but well inside
        // the two seconds the event holds the lock.
        s.Run(0.2);
        Assert.Equal(viewAfter, s.View);
    }

    [Fact]
    public void A_refusal_message_holds_the_room_until_closed()
    {
        var (s, _) = Target("ExitKey", "useExitKey", null);
        s.Tap("Test_Use");
        s.Tap("RightCursor");                                   // reaches the close panel only
        Assert.Equal("1_1", s.View);
        Assert.Empty(s.MessagesUp());
        // The same tap again now moves the view, since the first one was spent on closing the
        // message.
        s.Tap("RightCursor");
        Assert.Equal("2_1", s.View);
    }

    [Fact]
    public void A_selected_item_scrolled_out_of_sight_is_still_the_one_used()
    {
        var s = new ItemStage();
        s.Get("File");
        s.Select("File");
        // Six more items make seven, one more than the bar can show. It scrolls to the new ones
        // and pushes File out of sight.
        s.Get("IronBall", "Ladle", "Sugar", "LitmusPaperBlue", "LitmusPaperPink", "SHC");
        s.Game.Host.Step();
        Assert.False(s.Shown("File"));                           // out of sight, still selected
        s.AddTarget("Test_Use", "1_1", StageItemTargets.ItemUse(s.Items, "1_1", "File", "useTestFile"));
        s.Tap("Test_Use");
        Assert.True(s.Flag("useTestFile"));
        Assert.False(s.Flag("hasFile"));
    }
}
