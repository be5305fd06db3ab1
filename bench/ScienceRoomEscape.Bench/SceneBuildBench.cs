using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Bench;

/// <summary>Building the 2,000-object busy room with an immediate load, up to its first frame
/// (which starts its 400 behaviours).</summary>
[MemoryDiagnoser]
public class SceneBuildBench
{
    private Runtime loaded = null!;

    [GlobalSetup]
    public void Setup()
    {
        loaded = new Runtime();
        loaded.Register(new BusyRoom());
        loaded.StartWith(BusyRoom.SceneName);
        loaded.Tick(1.0 / 60);
    }

    /// <summary>A fresh runtime's first scene.</summary>
    [Benchmark]
    public int StartWith()
    {
        var rt = new Runtime();
        rt.Register(new BusyRoom());
        rt.StartWith(BusyRoom.SceneName);
        rt.Tick(1.0 / 60);
        return rt.LiveBehaviours;
    }

    /// <summary>Replacing a loaded busy room with a new one: the old tree is destroyed in the swap.</summary>
    [Benchmark]
    public int LoadSceneAndTick()
    {
        loaded.MakeCurrent();
        loaded.LoadScene(BusyRoom.SceneName);
        loaded.Tick(1.0 / 60);
        loaded.Tick(1.0 / 60);
        return loaded.LiveBehaviours;
    }
}
