using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Tests.Platform;

/// <summary>
/// A steady frame (behaviours polling, endless tweens, the draw list and the hover test) must not
/// allocate: the frame loop runs 60 times a second for hours, and garbage there means GC pauses.
/// </summary>
public class FrameAllocationTests
{
    private static bool paused;
    private static string currentView = "";

    private sealed class Gate(string view) : Behaviour, ITapHandler
    {
        protected internal override void OnUpdate() =>
            GameObject.TapArea!.Enabled = !paused && string.Equals(view, currentView, StringComparison.Ordinal);
        public void OnTap() { }
    }

    private sealed class Busy
    {
        public readonly TestWorld World;
        public readonly DrawList Draw = new();
        public readonly Vec2 Hover;

        public Busy()
        {
            World = new TestWorld(Build, 1.0 / 60);
            paused = false;
            currentView = "View" + 2.ToString();
            var rt = World.Runtime;
            for (int k = 0; k < 10; k++)
            {
                var view = rt.Scene.Room.Children[k % 4];
                rt.Tweens.Fade(view.Children[1 + k / 4], 0.3f, 0.7).SetLoops(-1, LoopType.Yoyo);
                var m = view.Children[2 + k / 4];
                rt.Tweens.MoveLocal(m, m.LocalPosition + new Vec3(0, 30), 0.4).SetLoops(-1, LoopType.Yoyo);
            }
            Hover = Pointer.CentreOf(rt.Scene.Room.Children[2].Children[0]);
            rt.Input.Move(Hover);
            var ui = rt.Scene.Ui.Add("Caption");
            ui.Size = new Vec2(600, 100);
            ui.Text = new TextPart("Hover", 40, Rgba.Black);
        }

        private static void Build(Scene scene)
        {
            for (int v = 0; v < 4; v++)
            {
                var name = "View" + v;
                var view = scene.Room.Add(name);
                view.LocalPosition = new Vec3(v * 1080, 0);
                view.Size = new Vec2(1080, 1920);
                view.Image = new ImagePart("wall");
                for (int i = 0; i < 30; i++)
                {
                    var item = view.Add(name + "_" + i);
                    item.LocalPosition = new Vec3(-450 + (i % 10) * 100, -800 + (i / 10) * 200);
                    item.Size = new Vec2(90, 180);
                    item.Image = new ImagePart("item");
                    if (i % 3 == 0) { item.TapArea = TapArea.Box(item.Size); item.AddBehaviour(new Gate(name)); }
                    if (i % 10 == 8) item.SetActive(false);
                }
            }
        }

        public bool Frame()
        {
            World.Runtime.Tick(1.0 / 60);
            Draw.Collect(World.Runtime);
            return World.Runtime.Input.WouldTakeTap(World.Runtime.Input.Position);
        }

        /// <summary>Bytes this thread allocated over the frames.</summary>
        public long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        /// <summary>The least of a few measured batches: first calls and tier-up of the JIT may
        /// allocate once, but an allocation in the frame itself shows in every batch.</summary>
        public long LeastAllocatedOverBatches(int frames, int batches = 3)
        {
            long least = long.MaxValue;
            for (int b = 0; b < batches && least > 0; b++) least = Math.Min(least, AllocatedOver(frames));
            return least;
        }
    }

    [Fact]
    public void The_busy_world_is_really_busy()
    {
        var busy = new Busy();
        for (int i = 0; i < 30; i++) busy.Frame();
        var rt = busy.World.Runtime;
        Assert.Equal(36, rt.LiveBehaviours);              // 10 gates a view, one of them hidden
        Assert.Equal(20, rt.Tweens.Count);
        Assert.True(busy.Frame());                     // the hover lands on a gated area of the current view
        Assert.Equal(1 + 27 + 1, busy.Draw.Items.Count);   // the view on the canvas, its 27 shown items, the UI text; the other views are walked but not drawn
        var otherView = Pointer.CentreOf(rt.Scene.Room.Children[1].Children[0]);
        Assert.False(rt.Input.WouldTakeTap(otherView)); // its gate switched its area off
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var busy = new Busy();
        for (int i = 0; i < 300; i++) busy.Frame();
        Assert.Equal(0, busy.LeastAllocatedOverBatches(200));
    }
}
