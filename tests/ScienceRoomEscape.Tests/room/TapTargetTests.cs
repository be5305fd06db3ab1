/*
 * Checks when the three tap target bases, TapCollider, TapColliderCircle and TapColliderForUI,
 * pass a tap on to OnTap. Small counting subclasses are placed in a real stage, tapped through the
 * host, and their counts compared. Room targets depend on both the current view and the static
 * locks of ControlTapObject, while the UI target ignores both. The locks are shared by all tests,
 * so a test raises them only after its StageHost exists, because that constructor releases them.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Room;

public class TapTargetTests
{
    /// <summary>
    /// Lets a test read the count without knowing which base class the target has.
    /// </summary>
    private interface ICounting { int Taps { get; } }
    private sealed class Box : TapCollider, ICounting { public int Taps { get; private set; } public override void OnTap() => Taps++; }
    private sealed class Polygon : TapColliderCircle, ICounting { public int Taps { get; private set; } public override void OnTap() => Taps++; }
    private sealed class OnUi : TapColliderForUI, ICounting { public int Taps { get; private set; } public override void OnTap() => Taps++; }

    /// <summary>
    /// Given relative to the probe's centre; with the probe at (0, 200) the triangle covers y from
    /// 120 to 300 on screen.
    /// </summary>
    private static readonly TapArea Triangle = TapArea.Polygon(new Vec2(-100, -80), new Vec2(100, -80), new Vec2(0, 100));

    /// <summary>A room target of the given kind, placed on screen in the front view "1_1".</summary>
    private static (StageHost, ICounting) RoomTarget(string kind, string liveIn)
    {
        var s = new StageHost();
        // The view's own targets are put away, so only the probe can take a tap there.
        foreach (var other in s.Scene.Find("1_1")!.Children.Where(c => c.TapArea != null).ToList()) other.SetActive(false);
        // EnableCameraPositionName is the view in which the target is live. The probe itself lies
        // in "1_1" whatever this says, so passing "1_2" gives a target that is on screen but dead.
        Behaviour target = kind == "box" ? new Box { EnableCameraPositionName = liveIn } : new Polygon { EnableCameraPositionName = liveIn };
        s.Place("Probe", s.Scene.Find("1_1")!, target, kind == "box" ? TapArea.Box(new Vec2(200, 200)) : Triangle, new Vec3(0, 200));
        return (s, (ICounting)target);
    }

    /// <summary>
    /// Sets one static lock by name; null raises none, which gives the unlocked case.
    /// </summary>
    private static void Raise(string? flag)
    {
        if (flag == "onGoingEvent") ControlTapObject.onGoingEvent = true;
        if (flag == "isOpenDetailImage") ControlTapObject.isOpenDetailImage = true;
        if (flag == "isOpenUI") ControlTapObject.isOpenUI = true;
    }

    [Theory]
    [InlineData("box", "1_1", null, 1)]
    [InlineData("box", "1_2", null, 0)]
    [InlineData("box", "1_1", "onGoingEvent", 0)]
    [InlineData("box", "1_1", "isOpenDetailImage", 0)]
    [InlineData("box", "1_1", "isOpenUI", 0)]
    [InlineData("polygon", "1_1", null, 1)]
    [InlineData("polygon", "1_2", null, 0)]
    [InlineData("polygon", "1_1", "onGoingEvent", 0)]
    [InlineData("polygon", "1_1", "isOpenDetailImage", 0)]
    [InlineData("polygon", "1_1", "isOpenUI", 0)]
    public void A_room_target_reacts_once_per_tap_only_in_its_own_view_with_the_lock_down(string kind, string liveIn, string? flag, int taps)
    {
        var (s, target) = RoomTarget(kind, liveIn);
        Raise(flag);
        s.Game.Tap("Probe");
        Assert.Equal(taps, target.Taps);
        Assert.True(s.Game.Shown("Probe"));            // a dead target stays shown

        ControlTapObject.ReleaseAll();                 // it follows the lock at its next frame
        s.Game.Tap("Probe");
        // The count carries on from the first tap: a free target in its own view goes from 1 to 2,
        // a locked one from 0 to 1, and one that is live in "1_2" stays at 0.
        Assert.Equal(taps + (liveIn == "1_1" ? 1 : 0), target.Taps);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("polygon")]
    public void A_target_left_behind_reacts_again_when_its_view_comes_back(string kind)
    {
        var (s, target) = RoomTarget(kind, "1_1");
        var probe = s.Scene.Find("Probe")!;
        s.Walk("Right");
        // Gives the target a frame to notice the new view; it then switches off its tap area, not
        // its object.
        s.Game.Host.Step();
        Assert.False(probe.TapArea!.Enabled);
        s.Walk("Left");
        s.Game.Tap("Probe");
        Assert.Equal(1, target.Taps);
    }

    [Fact]
    public void The_polygon_takes_taps_only_inside_its_shape()
    {
        var (s, target) = RoomTarget("polygon", "1_1");
        // Relative to the probe this is (90, 90), within the square's half size of 100, but the
        // triangle is only about 5.6 wide to either side at that height. The next click, at (0,
        // -50), is well inside.
        s.Game.Host.Click(90, 290);                    // inside the object's square, beside the triangle's apex
        Assert.Equal(0, target.Taps);
        s.Game.Host.Click(0, 150);
        Assert.Equal(1, target.Taps);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("onGoingEvent")]
    [InlineData("isOpenDetailImage")]
    [InlineData("isOpenUI")]
    public void A_UI_target_takes_its_taps_under_any_lock(string? flag)
    {
        var s = new StageHost();
        var target = new OnUi();
        var o = s.Place("UiProbe", s.Scene.Ui, target, area: null, new Vec3(0, 300));
        // With no tap area, the image as a raycast target is what receives the tap.
        o.Image = new ImagePart(null) { RaycastTarget = true };
        Raise(flag);
        s.Game.Tap("UiProbe");
        // With onGoingEvent raised this press does not move the view, so the second tap then falls
        // in "1_1"; in the other cases it falls in "2_1".
        s.Walk("Right");                                // it stays live in every view
        s.Game.Tap("UiProbe");
        Assert.Equal(2, target.Taps);
    }

    [Fact]
    public void A_hidden_target_takes_nothing()
    {
        var (s, target) = RoomTarget("box", "1_1");
        s.Scene.Find("Probe")!.SetActive(false);
        // Clicks the spot where the probe lies; the view's own targets are put away, so nothing
        // else there could be counted.
        s.Game.Host.Click(0, 200);
        Assert.Equal(0, target.Taps);
    }
}
