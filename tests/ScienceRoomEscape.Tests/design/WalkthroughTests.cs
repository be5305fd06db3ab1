/*
 * Simulates a full game against the room design and also checks the design tables for internal
 * consistency. Run walks through Walkthrough.Steps in order, keeping the flags and items in a
 * Play. Before each step it works out which views those flags open, then asserts the step's
 * conditions, and only then applies its effects. Several tests read the final Play, while the rest
 * compare RoomDesign with its own lists, the progress flag keys, the English string table and the
 * room document. The expected counts are literals here, so a change to the design has to be
 * matched in these tests.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using ScienceRoomEscape.Scenes.Stage;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Design;

/// <summary>
/// Plays the walkthrough against the room design: every step must be possible where and when it is taken, and the
/// game must end with every hint-table flag set in the table's order and every item used up.
/// </summary>
public class WalkthroughTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate view fails the tests that look views
    /// up here.
    /// </summary>
    private static readonly Dictionary<string, ViewRow> ViewByName = RoomDesign.Views.ToDictionary(v => v.Name);
    private static readonly string[] Papers = { "LitmusPaperBlue", "LitmusPaperPink" };

    /// <summary>
    /// Every ShownWhen flag must be set and no HiddenWhen flag may be. An object with neither list
    /// is visible from the start, because All is true and Any is false on an empty list.
    /// </summary>
    private static bool Visible(Placed o, ISet<string> flags) =>
        o.ShownWhenOrEmpty.All(flags.Contains) && !o.HiddenWhenOrEmpty.Any(flags.Contains);

    /// <summary>The views the player can walk to with these flags saved: cursors plus the move targets shown.</summary>
    private static HashSet<string> Reachable(ISet<string> flags)
    {
        // Each call searches afresh from 1_1 with the flags held fixed; the view of the previous
        // step plays no part.
        var seen = new HashSet<string> { "1_1" };
        var queue = new Queue<string>(seen);
        while (queue.Count > 0)
        {
            var v = queue.Dequeue();
            var row = ViewByName[v];
            // A null means the view has no cursor on that side, and the loop below drops it.
            var next = new[] { row.Left, row.Right, row.Under }
                .Concat(RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Move && o.View == v && Visible(o, flags))
                    .Select(o => o.To));
            // Add is true only the first time a view is met, so each view is queued at most once
            // and the search ends even though the views form loops.
            foreach (var n in next)
                if (n != null && seen.Add(n)) queue.Enqueue(n);
        }
        return seen;
    }

    private sealed class Play
    {
        /// <summary>
        /// Held is what the player has now, while EverHeld and Reached only grow, so the tests can
        /// ask about things that are gone by the end.
        /// </summary>
        public readonly HashSet<string> Flags = new();
        public readonly HashSet<string> Held = new();
        public readonly HashSet<string> EverHeld = new();
        public readonly List<string> HintFlagOrder = new();
        public readonly HashSet<string> Reached = new();

        public void Set(string flag)
        {
            // Add returns false for a flag that is already set, so HintFlagOrder keeps the order
            // of first setting and has no repeats. Flags outside the hint table go into Flags
            // alone.
            if (Flags.Add(flag) && RoomDesign.HintFlags.Contains(flag)) HintFlagOrder.Add(flag);
        }

        public void Give(string item)
        {
            // Fails for a name that is not a designed item, or for one that is still held. An item
            // that was used up could be given again.
            Assert.Contains(item, RoomDesign.Items);
            Assert.True(Held.Add(item), $"{item} got twice");
            EverHeld.Add(item);
        }

        public void Take(string item) => Assert.True(Held.Remove(item), $"{item} used but not held");
    }

    /// <summary>Runs every step, asserting that each is possible; returns the state at the end.</summary>
    private static Play Run()
    {
        var p = new Play();
        for (var i = 0; i < Walkthrough.Steps.Length; i++)
        {
            var s = Walkthrough.Steps[i];
            var at = $"step {i + 1} ({s.Kind} {s.Target} at {s.View})";
            Assert.True(ViewByName.ContainsKey(s.View), $"{at}: no such view");
            // Computed before the step takes effect, so a step cannot depend on a view that its
            // own flags would open.
            var reachable = Reachable(p.Flags);
            p.Reached.UnionWith(reachable);
            Assert.True(reachable.Contains(s.View), $"{at}: view not reachable yet");
            // Checked for every kind of step: whatever is selected must be a real item in the
            // player's hands.
            if (s.Selected != null)
            {
                Assert.True(RoomDesign.Items.Contains(s.Selected), $"{at}: {s.Selected} is not an item");
                Assert.True(p.Held.Contains(s.Selected), $"{at}: {s.Selected} is not held");
            }

            if (s.Kind == StepKind.Combine)
            {
                // The two roles are not interchangeable: a recipe matches only with the same item
                // zoomed and the same one selected. SingleOrDefault throws if two recipes fit.
                var r = RoomDesign.Recipes.SingleOrDefault(x => x.Zoomed == s.Target && x.Selected == s.Selected);
                Assert.True(r != null, $"{at}: no such combination");
                // The zoomed item has not been checked yet, so this Take is what proves it is
                // held. Both ingredients go before the result is added, and no placed object is
                // involved, hence the continue.
                p.Take(r!.Zoomed);
                p.Take(r.Selected);
                p.Give(r.Result);
                p.Set(r.Flag);
                continue;
            }
            if (s.Kind == StepKind.Turn)
            {
                // Turning sets a flag but leaves the item held, so a later step still has to use
                // it up.
                Assert.Equal(RoomDesign.TurnItem, s.Target);
                Assert.True(p.Held.Contains(s.Target), $"{at}: nothing to turn over");
                p.Set(RoomDesign.TurnFlag);
                continue;
            }

            // Relies on unique object names, since SingleOrDefault throws if a name is placed
            // twice.
            var o = RoomDesign.Objects.SingleOrDefault(x => x.Name == s.Target);
            Assert.True(o != null, $"{at}: the room design places no such object");
            Assert.True(o!.View == s.View, $"{at}: the object is live at {o.View}");
            Assert.True(Visible(o, p.Flags), $"{at}: the object is not shown yet (or any more)");
            // Says which placed kinds each step kind may act on. A Use step on a PhTube passes,
            // for example, but a Tap on a Lock does not. Combine and Turn have already continued,
            // so they never get here.
            var kindOk = s.Kind switch
            {
                StepKind.Move => o.Kind == PlacedKind.Move,
                StepKind.Tap => o.Kind is PlacedKind.Message or PlacedKind.WindowLatch or PlacedKind.WaterTap,
                StepKind.Pick => o.Kind == PlacedKind.Pick,
                StepKind.Use => o.Kind is PlacedKind.Use or PlacedKind.UseAndGet or PlacedKind.PhTube,
                StepKind.Input => o.Kind == PlacedKind.Lock,
                _ => false,
            };
            Assert.True(kindOk, $"{at}: a {o.Kind} cannot be the target of {s.Kind}");

            if (o.Kind == PlacedKind.Lock)
            {
                // Being visible is not enough for a lock: its Needs flags must be set too, and
                // each clue must be visible and in reach by now, so that the answer can be known
                // before it is entered. A clue with a null View skips the reach check.
                var unmet = o.NeedsOrEmpty.Where(f => !p.Flags.Contains(f)).ToList();
                Assert.True(unmet.Count == 0, $"{at}: further condition not met: {string.Join(", ", unmet)}");
                Assert.NotNull(o.Clues);
                foreach (var c in o.Clues!)
                {
                    Assert.True(c.ShownWhen.All(p.Flags.Contains), $"{at}: clue '{c.What}' not there to be seen yet");
                    Assert.True(c.View == null || reachable.Contains(c.View), $"{at}: clue view {c.View} not reachable");
                }
                // Unlike Take, this does not require the item to be held.
                foreach (var item in o.Consumes ?? Array.Empty<string>()) p.Held.Remove(item);
            }
            if (o.Kind == PlacedKind.Pick) p.Give(o.Item!);
            // The litmus paper is checked but not taken. As nothing may be held at the end, a
            // paper has to leave through some other step.
            if (o.Kind == PlacedKind.PhTube)
                Assert.True(Papers.Contains(s.Selected), $"{at}: a test tube needs a litmus paper selected");
            if (o.Kind is PlacedKind.Use or PlacedKind.UseAndGet)
            {
                // The selected item must be the one the target asks for. It is taken before Gives
                // is handed over.
                Assert.True(s.Selected == o.Item, $"{at}: the target wants {o.Item}, not {s.Selected ?? "nothing"}");
                p.Take(o.Item!);
                if (o.Gives != null) p.Give(o.Gives);
            }
            // The object's own flags are set first, so an Also entry may depend on a flag set by
            // this very step, or by an earlier Also entry.
            foreach (var f in o.SetsOrEmpty) p.Set(f);
            foreach (var (flag, when) in o.Also ?? Array.Empty<(string, string)>())
                if (p.Flags.Contains(when)) p.Set(flag);
        }
        // The loop looks at reach only before each step, so views opened by the last step are
        // added here.
        p.Reached.UnionWith(Reachable(p.Flags));
        return p;
    }

    /// <summary>
    /// The assertions are inside Run, so finishing without an exception is the whole test.
    /// </summary>
    [Fact]
    public void Every_step_is_possible_where_and_when_it_is_taken() => Run();

    /// <summary>
    /// Compares the sequences, so a missing flag fails just as a misplaced one does.
    /// </summary>
    [Fact]
    public void The_walkthrough_sets_every_hint_flag_in_the_order_of_the_hint_table() =>
        Assert.Equal(RoomDesign.HintFlags, Run().HintFlagOrder);

    [Fact]
    public void Every_item_got_is_used_or_combined_and_nothing_is_left_at_the_exit()
    {
        // ExitKey is looked up in EverHeld because Held has to be empty by this point.
        var p = Run();
        Assert.Empty(p.Held);
        Assert.Contains("ExitKey", p.EverHeld);
        Assert.Contains("useExitKey", p.Flags);
    }

    [Fact]
    public void Every_view_but_the_door_sequence_view_can_be_walked_to_during_the_game()
    {
        // 6_6 is only exempt: the test passes whether or not it can be reached.
        var missing = RoomDesign.ViewNames.Where(v => v != "6_6" && !Run().Reached.Contains(v)).ToList();
        Assert.True(missing.Count == 0, "never reachable: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_view_table_has_the_96_views_and_its_moves_stay_inside_it()
    {
        // The two counts together rule out duplicates: 96 distinct names in an array of 96.
        Assert.Equal(96, RoomDesign.ViewNames.Distinct().Count());
        Assert.Equal(96, RoomDesign.ViewNames.Length);
        foreach (var v in RoomDesign.Views)
        foreach (var to in new[] { v.Left, v.Right, v.Under })
            Assert.True(to == null || ViewByName.ContainsKey(to), $"{v.Name} leads to unknown {to}");
        // the classroom overviews form a ring to the right
        var w = "1_1";
        // Six moves to the right from 1_1 must end at 1_1 again. A missing Right on the way makes
        // the next lookup throw.
        for (var i = 0; i < 6; i++) w = ViewByName[w].Right!;
        Assert.Equal("1_1", w);
    }

    [Fact]
    public void Object_names_are_unique_and_every_object_sits_in_a_view_with_real_items()
    {
        var dup = RoomDesign.Objects.GroupBy(o => o.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(dup.Count == 0, "placed twice: " + string.Join(", ", dup));
        foreach (var o in RoomDesign.Objects)
        {
            Assert.True(ViewByName.ContainsKey(o.View), $"{o.Name}: unknown view {o.View}");
            // Only these kinds must name an item here; for the others Item is not checked.
            if (o.Kind is PlacedKind.Pick or PlacedKind.Use or PlacedKind.UseAndGet)
                Assert.True(RoomDesign.Items.Contains(o.Item), $"{o.Name}: unknown item {o.Item}");
            if (o.Gives != null) Assert.Contains(o.Gives, RoomDesign.Items);
            foreach (var f in o.SetsOrEmpty.Concat(o.NeedsOrEmpty).Concat(o.ShownWhenOrEmpty).Concat(o.HiddenWhenOrEmpty))
                Assert.True(ScienceRoomEscape.State.Action.Keys.Contains(f), $"{o.Name}: {f} is not a progress flag");
        }
    }

    [Fact]
    public void A_move_target_leads_to_a_close_up_whose_back_cursor_returns_to_it()
    {
        // As a view has a single Under, a close-up can be the target of moves from one view only.
        foreach (var m in RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Move))
            Assert.True(ViewByName[m.To!].Under == m.View, $"{m.Name}: {m.To} does not lead back to {m.View}");
    }

    [Fact]
    public void Picked_and_used_items_follow_the_key_names_of_their_flags()
    {
        // The flag list must be exactly one entry, so picking LitmusPaperBlue sets
        // getLitmusPaperBlue and nothing else. Use objects also set a single flag, but only its
        // prefix is checked.
        foreach (var o in RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Pick))
            Assert.Equal(new[] { "get" + o.Item }, o.SetsOrEmpty);
        foreach (var o in RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Use))
            Assert.StartsWith("use", Assert.Single(o.SetsOrEmpty));
        // every item name of the 28 is got somewhere: by pick-up, hand-over or combination
        var got = RoomDesign.Objects.Select(o => o.Kind == PlacedKind.Pick ? o.Item : o.Gives)
            .Concat(RoomDesign.Recipes.Select(r => r.Result)).Where(x => x != null).ToHashSet();
        // The left side keeps duplicates and the right side is a set, so this also fails if Items
        // lists a name twice.
        Assert.Equal(RoomDesign.Items.OrderBy(x => x), got.OrderBy(x => x));
    }

    [Fact]
    public void Message_targets_keypad_blackboard_and_solar_controls_sit_in_the_free_views()
    {
        var messages = RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Message).ToList();
        // For a Message object, Answer holds the message name, and each name must be placed
        // exactly once.
        Assert.Equal(RoomDesign.MessageNames.OrderBy(x => x), messages.Select(m => m.Answer!).OrderBy(x => x));
        var mustBeFree = messages.Concat(new[]
        {
            RoomDesign.Find("JudgeBlackboard"), RoomDesign.Find("JudgePasswordLock"),
            RoomDesign.Find("JudgeSolarPanelControlPanel"), RoomDesign.Find("JudgeSolarPanelPosition"),
        });
        foreach (var o in mustBeFree)
            Assert.True(RoomDesign.FreeViews.Contains(o.View), $"{o.Name} is in {o.View}, a view the code fixes");
        Assert.Equal(38, RoomDesign.FreeViews.Distinct().Count());
    }

    [Fact]
    public void The_locks_are_the_22_of_the_room_each_with_an_answer_and_a_clue()
    {
        var judges = new[]
        {
            "JudgeBatteryDrawer", "JudgeBlackboard", "JudgeChemicalBox", "JudgeChipBox", "JudgeDryBatteryBox",
            "JudgeEyepieceBox", "JudgeFileDrawer", "JudgeFirearmsStorage", "JudgeFishCount", "JudgeIronSquare",
            "JudgeKeyBox", "JudgeKitchenwareShelf", "JudgeMatchDrawer", "JudgeMotorCarBox", "JudgePCScreenLock",
            "JudgePasswordLock", "JudgeKeyStorage", "JudgeIronOxideBallDrawer", "JudgeLitmusPaperDrawer",
            "JudgeSolarPanelControlPanel", "JudgeSolarPanelPosition", "JudgeMotorBox",
        };
        var locks = RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Lock).ToList();
        // Sorted lists are compared, so adding, removing or renaming a lock means editing the
        // array above.
        Assert.Equal(judges.OrderBy(x => x), locks.Select(l => l.Name).OrderBy(x => x));
        foreach (var l in locks)
        {
            Assert.False(string.IsNullOrWhiteSpace(l.Answer), l.Name);
            Assert.NotEmpty(l.Clues!);
        }
    }

    [Fact]
    public void The_hint_table_copy_matches_the_progress_flags_and_has_82_pictures()
    {
        // Distinct makes a repeated flag or category fail the count. Stage sets may repeat, so
        // only their number is checked.
        Assert.Equal(46, RoomDesign.HintFlags.Distinct().Count());
        Assert.Equal(46, RoomDesign.HintCategories.Distinct().Count());
        Assert.Equal(46, RoomDesign.HintStageSets.Length);
        Assert.All(RoomDesign.HintFlags, f => Assert.Contains(f, ScienceRoomEscape.State.Action.Keys));
        Assert.Equal(82, RoomDesign.HintPictures().Distinct().Count());
        Assert.Equal(8, RoomDesign.HintPictures().Count(h => h.EndsWith("_2", StringComparison.Ordinal)));
    }

    private static string Repo(params string[] parts) =>
        Path.Combine(new[] { ArchitectureTests.RepoRoot() }.Concat(parts).ToArray());

    [Fact]
    public void The_english_room_table_has_a_short_text_for_every_message_and_hint_and_nothing_else()
    {
        var path = Repo("src", "ScienceRoomEscape", "content", "strings", "room.en.json");
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        var ids = RoomDesign.TextIds().ToList();
        // Fails in both directions, for an id without a text and for a text without an id.
        Assert.Equal(ids.OrderBy(x => x, StringComparer.Ordinal), table.Keys.OrderBy(x => x, StringComparer.Ordinal));
        foreach (var (id, text) in table)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), id);
            // Only messages have a length limit. A mark counts when white space or the end
            // follows, so "3.5" adds nothing and "Wait... Go." counts as two.
            if (id.StartsWith("msg.", StringComparison.Ordinal))
                Assert.True(Regex.Matches(text, @"[.!?](\s|$)").Count <= 2, $"{id}: more than two sentences");
        }
    }

    [Fact]
    public void Room_doc_names_exactly_the_placed_targets()
    {
        var doc = File.ReadAllText(Repo("docs", "design", "room.md"));
        foreach (var o in RoomDesign.Objects)
            Assert.True(doc.Contains(o.Name, StringComparison.Ordinal), $"room.md does not describe {o.Name}");
        // The reverse check covers names of this Stage1 form only; a lock such as JudgeChipBox is
        // checked just in the loop above.
        var targetsInDoc = Regex.Matches(doc, @"Stage1_\d+_\d+_\d+_(Move_\d+_\d+|(ItemGet|ItemUse|Message|CheckPH)_[A-Za-z0-9]+)")
            .Select(m => m.Value).ToHashSet();
        var placed = RoomDesign.Objects.Select(o => o.Name).ToHashSet();
        var stray = targetsInDoc.Where(n => !placed.Contains(n)).ToList();
        Assert.True(stray.Count == 0, "room.md names targets the design does not place: " + string.Join(", ", stray));
    }
}
