namespace ScienceRoomEscape.Tests.Room;

public class StageAllocationTests
{
    [Fact]
    public void A_steady_frame_of_the_stage_allocates_nothing()
    {
        var s = new StageHost();
        s.Game.Host.Step(120);
        long best = long.MaxValue;
        for (int batch = 0; batch < 3 && best > 0; batch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            s.Game.Host.Step(200);
            best = Math.Min(best, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, best);
    }
}
