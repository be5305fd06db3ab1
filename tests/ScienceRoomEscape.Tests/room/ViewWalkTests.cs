using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Room;

/// <summary>Walking the room as a player does: cursor presses and taps on move targets, nothing else.</summary>
public class ViewWalkTests
{
    private sealed record Visit(string[] Cursors, Vec2 PictureOnScreen);

    /// <summary>Visits every view the player can reach from the entry view, depth first; a view is left
    /// again by its under cursor or by the opposite side cursor, and each return must land where it came from.</summary>
    private static Dictionary<string, Visit> WalkEverywhere(StageHost s)
    {
        var seen = new Dictionary<string, Visit>();
        void Record() => seen[s.View!] = new Visit(s.ShownCursors(), s.Scene.Find(s.View!)!.WorldPosition.XY);

        void Explore()
        {
            var here = s.View!;
            foreach (var (act, back) in Moves(s))
            {
                s.Walk(act);
                var there = s.View!;
                Assert.NotEqual(here, there);
                if (!seen.ContainsKey(there)) { Record(); Explore(); }
                s.Walk(back);
                Assert.Equal(here, s.View);
            }
        }

        Record();
        Explore();
        return seen;
    }

    /// <summary>What the player can do here that leads somewhere new, and how they come back from it.</summary>
    private static List<(string Act, string Back)> Moves(StageHost s)
    {
        s.Game.Host.Step();   // the targets of a view just entered take taps from the next frame
        var moves = new List<(string, string)>();
        if (s.Scene.Find("LeftCursor")!.ActiveSelf) moves.Add(("Left", "Right"));
        if (s.Scene.Find("RightCursor")!.ActiveSelf) moves.Add(("Right", "Left"));
        var view = s.Scene.Find(s.View!)!;
        foreach (var o in view.Descendants())   // a way on may lie on a state picture of the view
            if (o.ActiveInHierarchy && o.GetBehaviour<TapCameraMove>() != null)
            {
                Assert.True(s.Runtime.Input.WouldTakeTap(Pointer.CentreOf(o)), $"{o.Name} is covered");
                moves.Add((o.Name, "Under"));
            }
        return moves;
    }

    private static readonly string[] Gated =
    {
        "4_5", "5_12", "5_17", "5_18", "5_19", "5_20", "5_21", "5_22", "5_23", "5_24", "6_6",
        "7_1", "7_2", "7_3", "7_4", "7_5",
        "8_1", "8_2", "8_3", "8_4", "8_5", "8_6", "8_7", "8_8", "8_9", "8_10", "8_11", "8_12", "8_13", "8_14", "8_15",
    };

    [Fact]
    public void At_the_start_everything_but_the_ways_opened_by_progress_is_reachable()
    {
        var s = new StageHost();
        var reached = WalkEverywhere(s).Keys.ToHashSet();
        var expected = ViewTable.Views.Select(v => v.Name).Except(Gated);
        Assert.Equal(expected.Order(), reached.Order());
    }

    [Fact]
    public void Every_view_but_the_door_scene_is_reached_and_fills_the_screen()
    {
        // Some ways close as others open (the keyhole view once the door is open, the mirror stand once the cat
        // sits there): what is reached at the start and what is reached with every progress-gated way open
        // together make the room.
        var atStart = WalkEverywhere(new StageHost());
        var open = new StageHost();
        open.OpenEveryWay();
        var visits = WalkEverywhere(open).Concat(atStart).ToList();

        // "6_6" (the preparation-room door opening) has no way in or out: only its sequence shows it.
        Assert.Equal(ViewTable.Views.Select(v => v.Name).Where(v => v != "6_6").Order(), visits.Select(v => v.Key).Distinct().Order());
        Assert.All(visits, v => Assert.Equal(Vec2.Zero, v.Value.PictureOnScreen));
    }

    [Theory]
    [InlineData("1_1", "LeftCursor RightCursor")]
    [InlineData("3_1", "LeftCursor RightCursor")]
    [InlineData("6_1", "LeftCursor RightCursor")]
    [InlineData("7_1", "RightCursor UnderCursor")]
    [InlineData("8_1", "LeftCursor")]
    [InlineData("1_2", "UnderCursor")]
    [InlineData("5_24", "UnderCursor")]
    [InlineData("8_15", "UnderCursor")]
    public void Each_view_shows_the_cursors_of_its_moves_and_never_the_up_cursor(string view, string cursors)
    {
        var s = new StageHost();
        s.OpenEveryWay();
        Assert.Equal(cursors.Split(' '), WalkEverywhere(s)[view].Cursors);
    }

    [Theory]
    [InlineData("Right", "2_1 3_1 4_1 5_1 6_1 1_1")]
    [InlineData("Left", "6_1 5_1 4_1 3_1 2_1 1_1")]
    public void Six_presses_round_the_classroom_return_to_the_front(string cursor, string views)
    {
        var s = new StageHost();
        var seen = new List<string>();
        for (int i = 0; i < 6; i++) { s.Walk(cursor); seen.Add(s.View!); }
        Assert.Equal(views.Split(' '), seen);
    }
}
