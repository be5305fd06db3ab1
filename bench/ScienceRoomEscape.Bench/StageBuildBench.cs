using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Bench;

/// <summary>
/// The stage scene: building it (96 views on a panel, its move targets, cursors, item UI and targets)
/// up to its first frame, with an immediate load and with a background load stepped to completion.
/// No picture preparer is set, so nothing is rendered while building; painting the entry view's
/// pictures at 540×960 is measured on its own.
/// </summary>
[MemoryDiagnoser]
public class StageBuildBench
{
    private const string SceneName = "StageBench";
    private readonly List<(DrawItem Item, PictureKey Key)> entryView = new();

    [GlobalSetup]
    public void Setup()
    {
        var rt = Fresh();
        rt.StartWith(SceneName);
        rt.Tick(1.0 / 60);
        if (CameraManager.Instance?.CurrentPositionName != ViewTable.EntryView) throw new InvalidOperationException("the stage did not start at its entry view");
        var frame = rt.Scene.Find("ParentPanel")!.Find(ViewTable.EntryView)!;
        var list = new DrawList();
        list.AddShown(frame); // what the first frame draws of the view, at 540×960 (half the canvas)
        foreach (var item in list.Items)
            if (item.Kind == DrawKind.Picture) entryView.Add((item, PictureKey.For(item, 0.5f)));
        if (entryView.Count == 0) throw new InvalidOperationException("the entry view draws no picture");
    }

    private static Runtime Fresh()
    {
        ControlTapObject.ReleaseAll();
        var rt = new Runtime();
        rt.Register(new StageRoom(SceneName));
        return rt;
    }

    /// <summary>A fresh runtime's first scene is the stage: built, started, one frame run.</summary>
    [Benchmark]
    public int StartWith()
    {
        var rt = Fresh();
        rt.StartWith(SceneName);
        rt.Tick(1.0 / 60);
        return rt.LiveBehaviours;
    }

    /// <summary>The stage loaded in the background (built in slices of up to 4 ms a frame), the frames
    /// run until it has replaced the empty scene, then its first frame.</summary>
    [Benchmark]
    public int BackgroundLoad()
    {
        var rt = Fresh();
        var load = rt.LoadSceneInBackground(SceneName);
        int frames = 0;
        while (!load.IsDone)
        {
            rt.Tick(1.0 / 60);
            if (++frames > 1000) throw new InvalidOperationException("the background load never finished");
        }
        rt.Tick(1.0 / 60);
        return rt.LiveBehaviours + frames;
    }

    /// <summary>Every picture of the entry view that its first frame draws, rendered one after another
    /// at a 540×960 window.</summary>
    [Benchmark]
    public int PaintEntryView540x960()
    {
        int pixels = 0;
        foreach (var (item, key) in entryView)
        {
            using var bmp = PictureRenderer.Render(item, key);
            if (bmp != null) pixels += bmp.Width * bmp.Height;
        }
        return pixels;
    }
}
