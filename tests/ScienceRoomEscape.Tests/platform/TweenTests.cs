using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class TweenTests
{
    // Moving x from 0 to 100 over 1 s, sampled at frame times: (ease, loops, loop type, time, x).
    [Theory]
    [InlineData(Ease.Linear, 1, LoopType.Restart, 0.25, 25)]
    [InlineData(Ease.Linear, 1, LoopType.Restart, 1.0, 100)]
    [InlineData(Ease.Linear, 1, LoopType.Restart, 3.0, 100)]
    [InlineData(Ease.InCubic, 1, LoopType.Restart, 0.5, 12.5)]
    [InlineData(Ease.Default, 1, LoopType.Restart, 0.5, 75)]     // out-quad
    [InlineData(Ease.Default, 1, LoopType.Restart, 0.25, 43.75)]
    [InlineData(Ease.Linear, 3, LoopType.Restart, 1.25, 25)]
    [InlineData(Ease.Linear, 3, LoopType.Restart, 2.75, 75)]
    [InlineData(Ease.Linear, 3, LoopType.Restart, 5.0, 100)]
    [InlineData(Ease.Linear, 2, LoopType.Yoyo, 1.25, 75)]
    [InlineData(Ease.Linear, 2, LoopType.Yoyo, 5.0, 0)]          // an even yoyo ends where it began
    [InlineData(Ease.Linear, 3, LoopType.Yoyo, 5.0, 100)]
    [InlineData(Ease.InCubic, 2, LoopType.Yoyo, 1.5, 12.5)]      // backwards along the same curve
    [InlineData(Ease.Linear, -1, LoopType.Restart, 7.5, 50)]
    [InlineData(Ease.Linear, -1, LoopType.Yoyo, 7.5, 50)]
    [InlineData(Ease.Linear, -1, LoopType.Yoyo, 8.25, 25)]   // cycle 8 runs forwards again
    public void Value_at_time(Ease ease, int loops, LoopType type, double t, float x)
    {
        var w = new TestWorld(_ => { }, 0.25);
        var o = w.Scene.Room.Add("o");
        w.Runtime.Tweens.MoveLocal(o, new Vec3(100, 0), 1.0).SetEase(ease).SetLoops(loops, type);
        w.Host.RunFor(t);
        Assert.Equal(x, o.LocalPosition.X, 3);
    }

    [Fact]
    public void Starts_from_the_current_value_and_fades_images_and_volumes()
    {
        var w = new TestWorld(_ => { }, 0.5);
        var o = w.Scene.Room.Add("o");
        o.Image = new ImagePart("p") { Alpha = 0.2f };
        o.LocalScale = new Vec3(2, 2, 1);
        var src = new SilentAudio().CreateSource();
        src.Volume = 1f;
        w.Runtime.Tweens.Fade(o, 1f, 1).SetEase(Ease.Linear);
        w.Runtime.Tweens.Scale(o, new Vec3(4, 4, 1), 1).SetEase(Ease.Linear);
        w.Runtime.Tweens.Volume(src, 0f, 1, o).SetEase(Ease.Linear);
        w.Host.Step();
        Assert.Equal(0.6f, o.Image.Alpha, 3);
        Assert.Equal(3f, o.LocalScale.X, 3);
        Assert.Equal(0.5f, src.Volume, 3);
    }

    [Fact]
    public void The_later_tween_wins_while_it_runs_and_the_earlier_goes_on_afterwards()
    {
        // A forever-blinking image gets a one-second fade-in started later: the fade decides the
        // alpha for its second, then the blinking carries on.
        var w = new TestWorld(_ => { }, 0.1);
        var o = w.Scene.Room.Add("segment");
        o.Image = new ImagePart("p") { Alpha = 0f };
        w.Runtime.Tweens.Fade(o, 1f, 0.5).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        w.Host.RunFor(0.3);
        o.Image.Alpha = 0f;
        w.Runtime.Tweens.Fade(o, 1f, 1.0).SetEase(Ease.Linear);
        w.Host.RunFor(0.5);
        Assert.Equal(0.5f, o.Image.Alpha, 3);            // the fade, not the blink
        w.Host.RunFor(0.5);
        Assert.Equal(1f, o.Image.Alpha, 3);              // fade done at 1.3 s
        w.Host.RunFor(0.3);                              // t = 1.6: the blink's fourth cycle, going back, 0.1 s in
        Assert.Equal(0.8f, o.Image.Alpha, 3);
        Assert.Equal(1, w.Runtime.Tweens.Count);
    }

    [Fact]
    public void A_tween_ends_with_its_object_and_complete_runs_once()
    {
        var w = new TestWorld(_ => { }, 0.1);
        var a = w.Scene.Room.Add("a");
        var b = w.Scene.Room.Add("b");
        int done = 0;
        w.Runtime.Tweens.MoveLocal(a, new Vec3(10, 0), 0.2).OnComplete(() => done++);
        w.Runtime.Tweens.MoveLocal(b, new Vec3(10, 0), 5).SetLoops(-1);
        w.Host.Step(5);
        b.Destroy();
        w.Host.Step();
        Assert.Equal(1, done);
        Assert.Equal(0, w.Runtime.Tweens.Count);
    }
}
