using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Bench;

/// <summary>Going to the title from another scene: building the title's objects and starting them
/// (pictures are rendered by the host, not here).</summary>
[MemoryDiagnoser]
public class TitleSceneBench
{
    private Runtime rt = null!;

    [GlobalSetup]
    public void Setup()
    {
        rt = GameApp.Create();
        rt.StartWith("LicenseScene");
        rt.Tick(1.0 / 60);
    }

    [Benchmark]
    public string LoadTitle()
    {
        rt.MakeCurrent();
        rt.LoadScene("TitleScene");
        rt.Tick(1.0 / 60);
        return rt.Scene.Name;
    }
}
