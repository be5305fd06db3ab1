using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Bench;

/// <summary>
/// One steady-state frame of a busy room, as the desktop host runs it: the runtime's Tick
/// (400 polling behaviours, 50 endless tweens), then collecting the draw list and the hover test
/// for the hand cursor.
/// </summary>
[MemoryDiagnoser]
public class RuntimeFrameBench
{
    private Runtime rt = null!;
    private readonly DrawList draw = new();
    private Vec2 hover;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime();
        rt.Register(new BusyRoom());
        rt.StartWith(BusyRoom.SceneName);
        RoomState.Paused = false;
        RoomState.CurrentView = BusyRoom.ViewName(7);
        BusyRoom.StartTweens(rt);
        hover = Pointer.CentreOf(BusyRoom.FirstItem(rt.Scene, 7));
        rt.Input.Move(hover);
        for (int i = 0; i < 600; i++) Frame();
        if (!rt.Input.WouldTakeTap(hover)) throw new InvalidOperationException("the hover point misses the gated item");
        if (rt.LiveBehaviours != 400 || rt.Tweens.Count != 50) throw new InvalidOperationException("the room is not as built");
    }

    [Benchmark]
    public bool Frame()
    {
        rt.Tick(1.0 / 60);
        draw.Collect(rt);
        return rt.Input.WouldTakeTap(rt.Input.Position);
    }
}
