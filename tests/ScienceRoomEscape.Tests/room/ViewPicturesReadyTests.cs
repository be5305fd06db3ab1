using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Tests.Desktop;
using Fake = ScienceRoomEscape.Tests.Desktop.PictureCacheTests.FakeTexture;

namespace ScienceRoomEscape.Tests.Room;

/// <summary>
/// The stage drawn as the desktop host draws it, with the host's own picture preparer and cache but a
/// texture kind that needs no GPU: a picture the frame wants that nobody prepared is rendered on the
/// frame thread, and counted.
/// </summary>
public class ViewPicturesReadyTests
{
    private const float Ppu = 0.25f; // a 270×480 window keeps the rendering quick

    private sealed class Screen : IPicturePreparer, IViewPreparer
    {
        private readonly PicturePreparer preparer;
        private readonly List<IPictureJob> jobs = new();
        public readonly PictureCache<Fake> Cache = new(TextureCache.DefaultBoundBytes, b => new Fake(b.Width, b.Height), _ => { });
        public readonly DrawList List = new();

        public Screen() => preparer = new PicturePreparer(() => Ppu, Cache.Contains);

        public IPictureJob Prepare(Scene scene) => Track(preparer.Prepare(scene));
        public IPictureJob PrepareObjects(IReadOnlyList<GameObject> roots) => Track(preparer.PrepareObjects(roots));
        private IPictureJob Track(IPictureJob job) { jobs.Add(job); return job; }
        public int Requests => jobs.Count;

        /// <summary>The player looks around for a moment: what was asked for is rendered and uploaded.</summary>
        public void Settle()
        {
            foreach (var job in jobs) preparer.Finish(job, Cache.UploadDelegate);
            jobs.Clear();
        }

        /// <summary>What the next drawn frame needs that the cache does not hold.</summary>
        public List<string> Missing(Runtime rt)
        {
            List.Collect(rt);
            var missing = new List<string>();
            foreach (var item in List.Items)
            {
                if (item.Kind is not (DrawKind.Picture or DrawKind.Text or DrawKind.Rect)) continue;
                var key = PictureKey.For(item, Ppu);
                if (item.Kind == DrawKind.Rect && key.Style <= 0) continue; // a plain rect is a tinted fill
                if (!Cache.Contains(key)) missing.Add($"{item.Object.Name} ({key.Kind} {key.Id})");
            }
            return missing;
        }

        /// <summary>A frame drawn: the uploads waiting are taken within the host's budget, then every item's texture.</summary>
        public void Draw(Runtime rt)
        {
            preparer.Drain(Cache.UploadDelegate, 6);
            List.Collect(rt);
            Cache.NextFrame();
            foreach (var item in List.Items)
                if (item.Kind is DrawKind.Picture or DrawKind.Text || (item.Kind == DrawKind.Rect && PictureKey.For(item, Ppu).Style > 0))
                    Cache.Get(item, PictureKey.For(item, Ppu));
            Cache.Trim();
        }
    }

    [Fact]
    public void After_each_move_the_next_frame_has_every_picture_of_the_new_view_ready()
    {
        var s = new StageHost();
        s.OpenEveryWay();
        var screen = new Screen();
        s.Runtime.Pictures = screen;
        screen.Prepare(s.Scene);           // what the host does for its first frame
        s.Game.Host.Step();                // the view's neighbours are asked for
        screen.Settle();
        screen.Draw(s.Runtime);
        Assert.Equal(0, screen.Cache.SyncRenders);

        // Cursors and move targets, out to the microscope and back.
        string[] walk = ["Stage1_1_1_1_Move_1_2", "Under", "Left", "Stage1_6_1_1_Move_7_1", "Right",
            "Stage1_8_1_1_Move_8_14", "Stage1_8_14_1_Move_8_15", "Under", "Under", "Left", "Under"];
        var seen = new List<string> { s.View! };
        foreach (var step in walk)
        {
            int asked = screen.Requests;
            s.Walk(step);                    // the tap and the frame that moves the view
            Assert.NotEqual(seen[^1], s.View);
            seen.Add(s.View!);
            var missing = screen.Missing(s.Runtime);
            Assert.True(missing.Count == 0, $"after {step}, {s.View} would render on the frame thread: {string.Join(", ", missing)}");
            screen.Draw(s.Runtime);
            Assert.Equal((step, 0L), (step, screen.Cache.SyncRenders));
            s.Game.Host.Step();
            Assert.True(screen.Requests > asked, $"arriving at {s.View} asked for none of its neighbours");
            screen.Settle();
            screen.Draw(s.Runtime);
        }
        Assert.Equal(0, screen.Cache.SyncRenders);
        Assert.Equal(["1_1", "1_2", "6_1", "7_1", "8_1", "8_14", "8_15"], seen.Distinct().Order());
        Assert.InRange(screen.Cache.Bytes, 1, TextureCache.DefaultBoundBytes);
    }
}
