/*
 * Checks that arriving at a view asks the picture preparer, once, for the views one move away. A
 * recording preparer takes the place of the runtime's own and notes the object names of each
 * request while the stage is walked and stepped.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Tests.Room;

public class ViewPrefetchTests
{
    private sealed class RecordingPreparer : IPicturePreparer, IViewPreparer
    {
        public readonly List<string[]> Requests = new();
        public IPictureJob Prepare(Scene scene) => new Done();
        public IPictureJob PrepareObjects(IReadOnlyList<GameObject> roots)
        {
            // Sorted so that comparisons do not depend on the order in which the roots are passed.
            Requests.Add(roots.Select(r => r.Name).Order().ToArray());
            return new Done();
        }
        private sealed class Done : IPictureJob { public float Fraction => 1; public bool IsComplete => true; }
    }

    [Fact]
    public void Every_view_change_prepares_the_views_one_move_away_once()
    {
        var s = new StageHost();
        var preparer = new RecordingPreparer();
        s.Runtime.Pictures = preparer;
        // Two frames but a single request: Single() fails if the second frame asks again.
        s.Game.Host.Step(2);
        // 1_1: its cursors lead to 6_1 and 2_1, its move targets to the rack and the blackboard; the
        // cursors it hides come along, as a near view shows them.
        Assert.Equal(new[] { "1_2", "1_3", "2_1", "6_1", "UnderCursor", "UpCursor" }, preparer.Requests.Single());
        s.Walk("Right");
        s.Game.Host.Step(3);
        Assert.Equal(2, preparer.Requests.Count);
        Assert.Contains("1_1", preparer.Requests[1]);
        Assert.Contains("3_1", preparer.Requests[1]);
        // Views more than one move from "2_1" must stay out of the request.
        Assert.DoesNotContain(preparer.Requests[1], v => v == "5_13" || v.StartsWith('8'));
    }
}
