/*
 * Checks when the runtime calls a behaviour's create, start, frame and destroy entries, and how
 * hiding, disabling, destroying and scene loads change that. Each test builds a scene through a
 * TestWorld callback, whose constructor already starts the scene, then mostly advances frames with
 * Host.Step and compares a log or counters filled by Probe lambdas. Holder and Player keep static
 * instances claimed in OnCreate, and these carry over from one world to the next unless reset.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class LifecycleTests
{
    [Fact]
    public void Entries_run_created_then_started_then_every_frame_and_destroyed_last()
    {
        var log = new List<string>();
        var w = new TestWorld(s =>
        {
            // The hidden object is added first and logs both entries, so its absence from the
            // first log shows that an inactive object is neither created nor started with the
            // scene.
            var hidden = s.Room.Add("hidden");
            hidden.SetActive(false);
            hidden.AddBehaviour(new Probe { Created = _ => log.Add("hidden created"), Started = _ => log.Add("hidden started") });
            s.Room.Add("a").AddBehaviour(new Probe
            {
                Created = _ => log.Add("a created"), Started = _ => log.Add("a started"),
                Updated = _ => log.Add("a frame"), Destroyed = _ => log.Add("a destroyed"),
            });
        });
        Assert.Equal(new[] { "a created", "a started" }, log); // a loaded scene starts before it is first drawn
        w.Host.Step(2);
        Assert.Equal(new[] { "a created", "a started", "a frame", "a frame" }, log);
        log.Clear();
        // Showing the object runs its create entry inside SetActive, before any frame. Its start
        // entry waits for the next step, where it comes ahead of a's frame.
        w.Scene.Room.Find("hidden")!.SetActive(true);
        Assert.Equal(new[] { "hidden created" }, log);
        w.Host.Step();
        Assert.Equal(new[] { "hidden created", "hidden started", "a frame" }, log);
        log.Clear();
        w.Scene.Room.Find("a")!.Destroy();
        w.Host.Step();
        Assert.Equal(new[] { "a destroyed" }, log);
    }

    [Fact]
    public void Behaviours_start_by_their_order_then_by_creation()
    {
        var log = new List<string>();
        var w = new TestWorld(s =>
        {
            // Sorted by order this gives judge 0, restore 5, other 5, camera 10; restore precedes
            // other because it was added first. Frames, marked with a dot, follow the same
            // sequence as starts.
            foreach (var (name, order) in new[] { ("camera", 10), ("restore", 5), ("judge", 0), ("other", 5) })
                s.Room.Add(name).AddBehaviour(new Probe { Order = order, Started = _ => log.Add(name), Updated = _ => log.Add(name + "·") });
        });
        w.Host.Step();
        Assert.Equal(new[] { "judge", "restore", "other", "camera", "judge·", "restore·", "other·", "camera·" }, log);
    }

    [Fact]
    public void An_object_destroyed_from_its_own_every_frame_entry_stops_and_others_still_run()
    {
        int aFrames = 0, bFrames = 0, destroyed = 0;
        var w = new TestWorld(s =>
        {
            // Object a destroys itself during the updates of frame 2, so five steps give a 2
            // frames while b, added after it, still gets 5.
            s.Room.Add("a").AddBehaviour(new Probe
            {
                Updated = p => { aFrames++; if (aFrames == 2) p.GameObject.Destroy(); },
                Destroyed = _ => destroyed++,
            });
            s.Room.Add("b").AddBehaviour(new Probe { Updated = _ => bFrames++ });
        });
        w.Host.Step(5);
        Assert.Equal(2, aFrames);
        Assert.Equal(5, bFrames);
        Assert.Equal(1, destroyed);
        Assert.Null(w.Scene.Room.Find("a"));
    }

    [Fact]
    public void Hidden_or_disabled_behaviours_get_no_frames()
    {
        int frames = 0;
        var w = new TestWorld(s => s.Room.Add("p").Add("child").AddBehaviour(new Probe { Updated = _ => frames++ }));
        w.Host.Step();
        w.Scene.Room.Find("p")!.SetActive(false);
        w.Host.Step(3);
        w.Scene.Room.Find("p")!.SetActive(true);
        var probe = w.Scene.Room.Find("child")!.GetBehaviour<Probe>()!;
        probe.Enabled = false;
        w.Host.Step(2);
        probe.Enabled = true;
        w.Host.Step();
        // One frame before hiding, none in the three hidden steps or the two disabled ones, one
        // after enabling again: 1 + 0 + 0 + 1 = 2.
        Assert.Equal(2, frames);
    }

    public sealed class Holder : Behaviour
    {
        public static Holder? instance;
        protected internal override void OnCreate() => SingleInstance.ClaimFirst(ref instance, this);
    }

    public sealed class Player : Behaviour
    {
        public static Player? instance;
        protected internal override void OnCreate()
        {
            // ClaimFirst returns true for the winner, so a duplicate is not marked to outlive its
            // scene.
            if (SingleInstance.ClaimFirst(ref instance, this)) GameObject.SurviveSceneLoads();
        }
    }

    [Fact]
    public void First_instance_wins_a_dead_one_counts_as_none_and_survivors_outlive_scene_loads()
    {
        // Statics outlive a test, so a claim left by an earlier run must be cleared before the
        // scene creates its holders.
        Holder.instance = null; Player.instance = null;
        var w = new TestWorld(s =>
        {
            s.Room.Add("holder1").AddBehaviour(new Holder());
            s.Room.Add("holder2").AddBehaviour(new Holder());
            s.Room.Add("player1").AddBehaviour(new Player());
        });
        Assert.Equal("holder1", Holder.instance!.GameObject.Name);
        Assert.Null(w.Scene.Room.Find("holder2"));
        w.Register("Next", s =>
        {
            s.Room.Add("holder3").AddBehaviour(new Holder());
            s.Room.Add("player2").AddBehaviour(new Player());
        });
        w.Runtime.LoadScene("Next");
        w.Host.Step();
        Assert.Equal("holder3", Holder.instance!.GameObject.Name);  // the old holder died with its scene
        Assert.Equal("player1", Player.instance!.GameObject.Name);  // the survivor stays
        Assert.True(Player.instance.IsAlive());
        Assert.Null(w.Scene.Room.Find("player2"));
        Assert.NotNull(w.Runtime.FindShown("player1"));
    }

    [Fact]
    public void Find_behaviour_and_first_image_look_below_but_skip_hidden_descendants()
    {
        // The hidden child comes first and holds the only Probe, so a search that did not skip it
        // would return picture h and find the behaviour without includeHidden.
        var w = new TestWorld(s =>
        {
            var root = s.Room.Add("root");
            var hidden = root.Add("hidden");
            hidden.SetActive(false);
            hidden.Image = new ImagePart("h");
            hidden.AddBehaviour(new Probe());
            root.Add("shown").Image = new ImagePart("s");
        });
        var root = w.Scene.Room.Find("root")!;
        Assert.Equal("s", root.FindImage()!.PictureId);
        Assert.Null(root.FindBehaviourInChildren<Probe>());
        Assert.NotNull(root.FindBehaviourInChildren<Probe>(includeHidden: true));
    }
}
