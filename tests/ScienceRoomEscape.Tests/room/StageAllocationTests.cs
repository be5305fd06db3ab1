using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Room;

public class StageAllocationTests
{
    /// <summary>Least bytes allocated over a batch of frames, of three batches.</summary>
    private static long LeastAllocated(Action frame, int frames = 200)
    {
        long best = long.MaxValue;
        for (int batch = 0; batch < 3 && best > 0; batch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) frame();
            best = Math.Min(best, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return best;
    }

    [Theory]
    [InlineData("1_1", false)]   // the overview, pointer off everything
    [InlineData("1_2", true)]    // a near view, pointer resting on its way back
    [InlineData("8_14", true)]
    public void A_steady_frame_of_the_stage_allocates_nothing(string view, bool hoverOnCursor)
    {
        var s = new StageHost();
        s.OpenEveryWay();
        CameraManager.Instance!.ChangeCameraPosition(view);
        s.Game.Host.Step(120);
        Assert.Equal(view, s.View);
        Assert.InRange(s.Runtime.LiveBehaviours, 100, 2000);   // the views' targets, items and the room's own poll each frame
        var draw = new DrawList();
        var pointer = hoverOnCursor ? Pointer.CentreOf(s.Scene.Find("UnderCursor")!) : new Vec2(0, -900);
        s.Runtime.Input.Move(pointer);
        s.Game.Host.Step();
        Assert.Equal(hoverOnCursor, s.Runtime.Input.WouldTakeTap(pointer));

        // As the desktop host runs a frame: the tick, the draw list, the hover test for the hand cursor.
        bool hand = false;
        Assert.Equal(0, LeastAllocated(() =>
        {
            s.Game.Host.Step();
            draw.Collect(s.Runtime);
            hand = s.Runtime.Input.WouldTakeTap(s.Runtime.Input.Position);
        }));
        Assert.Equal(hoverOnCursor, hand);
        Assert.NotEmpty(draw.Items);
    }
}
