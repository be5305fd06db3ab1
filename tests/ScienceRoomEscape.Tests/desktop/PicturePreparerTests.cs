/*
 * Checks that PicturePreparer renders the pictures of a scene or of single objects ahead of
 * drawing and hands them over by key. Prepare and PrepareObjects return a job, and Drain or
 * Finish, called by the test, passes the bitmaps to Upload, which files them in a dictionary.
 * Unless a test gives its own predicate, that dictionary also tells the preparer what is cached
 * already.
 */
using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Desktop;

public class PicturePreparerTests
{
    /// <summary>
    /// Shared by the preparer and KeysDrawn: a key holds a pixel size that depends on this scale,
    /// so two different values would make the expected keys miss.
    /// </summary>
    private const float Ppu = 0.25f;
    private readonly Dictionary<PictureKey, SKBitmap?> uploaded = new();

    private PicturePreparer Preparer(Func<PictureKey, bool>? cached = null) => new(() => Ppu, cached ?? uploaded.ContainsKey);

    private void Upload(PictureKey key, SKBitmap? bmp) => uploaded[key] = bmp;

    private static Scene SmokeScene()
    {
        var scene = new Scene(global::ScienceRoomEscape.Scenes.SmokeScene.SceneName);
        // The empty loop runs Build to its end, so the scene is complete before anything reads it.
        foreach (var _ in new SmokeScene().Build(scene)) { }
        return scene;
    }

    /// <summary>
    /// Derives the expected keys from the draw list itself. A rectangle counts only with a Style
    /// above 0, and a key may occur twice, which is why callers turn the list into a set.
    /// </summary>
    private static List<PictureKey> KeysDrawn(params GameObject[] roots)
    {
        var list = new DrawList();
        foreach (var r in roots) list.AddTree(r);
        return list.Items
            .Select(i => (i, k: PictureKey.For(i, Ppu)))
            .Where(p => p.i.Kind is DrawKind.Picture or DrawKind.Text || (p.i.Kind == DrawKind.Rect && p.k.Style > 0))
            .Select(p => p.k).ToList();
    }

    [Fact]
    public void A_scene_job_hands_over_every_shown_picture_at_the_window_size_before_it_completes()
    {
        var scene = SmokeScene();
        var p = Preparer();
        var job = p.Prepare(scene);
        Assert.False(job.IsComplete);
        float last = -1;
        // A job that gets stuck ends the loop after 30 seconds and fails the IsComplete check
        // instead of hanging the run.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!job.IsComplete && DateTime.UtcNow < deadline)
        {
            Assert.True(job.Fraction >= last && job.Fraction <= 1);
            last = job.Fraction;
            p.Drain(Upload, 1000);
            Thread.Sleep(2);
        }
        // Nothing is drained after this point, so the checks below pass only if the job completes
        // after its last bitmap was handed over.
        Assert.True(job.IsComplete);
        Assert.Equal(1f, job.Fraction);
        var expected = KeysDrawn(scene.Room, scene.Ui);
        Assert.Equal(expected.ToHashSet(), uploaded.Keys.ToHashSet());
        // Each bitmap has its key's pixel size and is not empty.
        foreach (var (key, bmp) in uploaded)
        {
            Assert.NotNull(bmp);
            Assert.Equal((key.Width, key.Height), (bmp.Width, bmp.Height));
            Assert.Contains(bmp.Pixels, c => c.Alpha > 0);
        }
    }

    [Fact]
    public void What_is_cached_already_is_not_rendered_again()
    {
        var scene = SmokeScene();
        var all = KeysDrawn(scene.Room, scene.Ui).ToHashSet();
        var p = Preparer(_ => true);
        var job = p.Prepare(scene);
        Assert.True(job.IsComplete);
        Assert.Equal(0, p.Drain(Upload, 1000));
        // Guards the test against an empty scene, for which zero renders would prove nothing.
        Assert.NotEmpty(all);
    }

    [Fact]
    public void A_hidden_view_is_prepared_with_its_shown_children_only()
    {
        var view = new GameObject("CloseUp") { Size = new Vec2(400, 300) };
        view.Image = new ImagePart(null) { CornerRadius = 40 };
        // The root is prepared although it is inactive, whereas an inactive child is skipped. That
        // leaves two keys: the rounded rectangle and the caption, which counts even at alpha 0.
        view.SetActive(false);
        var caption = view.Add("Caption");
        caption.Size = new Vec2(380, 80);
        caption.Text = new TextPart("試験管", 40, Rgba.Black, "JAPANESE") { Alpha = 0 }; // about to fade in
        var hiddenChild = view.Add("Hidden");
        hiddenChild.Size = new Vec2(100, 100);
        hiddenChild.Text = new TextPart("never", 30, Rgba.Black);
        hiddenChild.SetActive(false);

        var p = Preparer();
        var job = p.PrepareObjects([view]);
        p.Finish(job, Upload);
        Assert.Equal(2, uploaded.Count);
        Assert.Contains(uploaded.Keys, k => k.Kind == DrawKind.Rect);
        Assert.Contains(uploaded.Keys, k => k.Kind == DrawKind.Text && k.Id == "試験管");
    }

    [Fact]
    public void Changing_an_object_while_it_renders_does_not_change_what_its_key_shows()
    {
        var o = new GameObject("Label") { Size = new Vec2(600, 100) };
        o.Text = new TextPart("before", 60, Rgba.Black);
        var p = Preparer();
        var job = p.PrepareObjects([o]);
        // Both changes come before Finish, so key and pixels must rest on the values held when
        // PrepareObjects was called.
        o.Text.Value = "";           // the game moves on at once
        o.Text.Color = Rgba.White;
        p.Finish(job, Upload);
        var (key, bmp) = Assert.Single(uploaded);
        Assert.Equal("before", key.Id);
        Assert.Contains(bmp!.Pixels, c => c.Alpha > 200 && c.Red < 60); // painted black, as it was asked
    }
}
