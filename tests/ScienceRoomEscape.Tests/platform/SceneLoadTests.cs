/*
 * Checks that a scene can be replaced at once or built in the background over several frames, and
 * that unregistered names are refused. SlowBuilder yields progress after each part, which gives
 * the runtime a point at which to pause the build. Tests step the host and compare the scene name,
 * contents and reported progress.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class SceneLoadTests
{
    private sealed class SlowBuilder(string name, int steps) : ISceneBuilder
    {
        public string Name => name;
        public IEnumerable<float> Build(Scene scene)
        {
            for (int i = 0; i < steps; i++)
            {
                scene.Room.Add("part" + i);
                System.Threading.Thread.Sleep(3); // real work across frames
                // Progress ends at exactly 1: with 12 steps it runs 1/12, 2/12 and so on to 12/12.
                yield return (i + 1f) / steps;
            }
        }
    }

    [Fact]
    public void Immediate_load_replaces_the_scene_at_the_end_of_the_frame()
    {
        var w = new TestWorld(s => s.Room.Add("old"));
        w.Runtime.Register(new SlowBuilder("Next", 2));
        bool seenOldAfterRequest = false;
        // The lookup follows the request within the same update, so it shows that LoadScene does
        // not swap the scene immediately.
        w.Spawn(new Probe { Updated = p => { p.R.LoadScene("Next"); seenOldAfterRequest = p.R.Scene.Room.Find("old") != null; } });
        w.Host.Step();
        Assert.True(seenOldAfterRequest);
        Assert.Equal("Next", w.Runtime.Scene.Name);
        Assert.Null(w.Runtime.Scene.Room.Find("old"));
    }

    [Fact]
    public void Background_load_reports_rising_progress_over_frames_then_swaps()
    {
        var w = new TestWorld(s => s.Room.Add("old"));
        w.Runtime.Register(new SlowBuilder("Stage", 12));
        var load = w.Runtime.LoadSceneInBackground("Stage");
        var progress = new List<float>();
        int frames = 0;
        // The cap of 200 frames keeps a load that never finishes from hanging the test.
        while (!load.IsDone && frames++ < 200)
        {
            w.Host.Step();
            progress.Add(load.Progress);
            if (!load.IsDone) Assert.Equal("Test", w.Runtime.Scene.Name);
        }
        Assert.True(load.IsDone);
        Assert.True(frames > 2, "the build should spread over several frames");
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(1f, progress[^1]);
        Assert.Equal("Stage", w.Runtime.Scene.Name);
        Assert.NotNull(w.Runtime.Scene.Room.Find("part11"));
    }

    [Fact]
    public void Unknown_scene_names_are_refused()
    {
        var w = new TestWorld(_ => { });
        // TestWorld registers only "Test", so neither name is known.
        Assert.Throws<ArgumentException>(() => w.Runtime.LoadScene("Nowhere"));
        Assert.Throws<ArgumentException>(() => w.Runtime.LoadSceneInBackground("titlescene"));
    }
}
