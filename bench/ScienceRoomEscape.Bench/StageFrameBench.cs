using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Bench;

/// <summary>
/// One steady frame of the stage at its entry view, as the desktop host runs it: the runtime's Tick
/// (every live behaviour of the 96 views polls), the draw list and the hover test for the hand cursor.
/// </summary>
[MemoryDiagnoser]
public class StageFrameBench
{
    private Runtime rt = null!;
    private readonly DrawList draw = new();

    [GlobalSetup]
    public void Setup()
    {
        ControlTapObject.ReleaseAll();
        rt = new Runtime();
        rt.Register(new StageRoom("StageFrameBench"));
        rt.StartWith("StageFrameBench");
        rt.Input.Move(Pointer.CentreOf(rt.Scene.Find("RightCursor")!));
        for (int i = 0; i < 600; i++) Frame();
        if (CameraManager.Instance?.CurrentPositionName != ViewTable.EntryView) throw new InvalidOperationException("the stage left its entry view");
        if (!rt.Input.WouldTakeTap(rt.Input.Position)) throw new InvalidOperationException("the pointer is not on the cursor");
        Console.WriteLine($"// live behaviours: {rt.LiveBehaviours}, draw items: {draw.Items.Count}");
    }

    [Benchmark]
    public bool Frame()
    {
        rt.Tick(1.0 / 60);
        draw.Collect(rt);
        return rt.Input.WouldTakeTap(rt.Input.Position);
    }
}
