/*
 * Checks which object a pointer position hits and when a press becomes a tap. Room builds a shared
 * layout in which a small UI button covers the centre of area a, with triangle b to the right.
 * Tests then feed Input.Down and Up, or Host.Click, and read the counters in Tappable, or ask
 * HitTest and WouldTakeTap directly.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class PointerTests
{
    private sealed class Tappable : Behaviour, ITapHandler
    {
        public int Taps;
        public void OnTap() => Taps++;
    }

    /// <summary>
    /// Area a spans x -250 to -150 and y -50 to 50, while the button spans only -220 to -180 and
    /// -20 to 20. A test that wants a itself must therefore aim off centre, for example at (-170,
    /// 30).
    /// </summary>
    private static (TestWorld w, Tappable a, Tappable b, Tappable ui) Room()
    {
        Tappable a = new(), b = new(), ui = new();
        var w = new TestWorld(s =>
        {
            var view = s.Room.Add("view");
            var oa = view.Add("a"); oa.LocalPosition = new Vec3(-200, 0); oa.TapArea = TapArea.Box(new Vec2(100, 100)); oa.AddBehaviour(a);
            var ob = view.Add("b"); ob.LocalPosition = new Vec3(200, 0);
            ob.TapArea = TapArea.Polygon(new Vec2(-50, -50), new Vec2(50, -50), new Vec2(0, 50)); ob.AddBehaviour(b);
            var button = s.Ui.Add("button"); button.LocalPosition = new Vec3(-200, 0); button.Size = new Vec2(40, 40);
            button.Button = new ButtonPart(); button.AddBehaviour(ui);
        });
        return (w, a, b, ui);
    }

    [Fact]
    public void A_press_released_over_another_object_is_no_tap()
    {
        var (w, a, b, _) = Room();
        w.Runtime.Input.Down(new Vec2(-170, 30));
        w.Runtime.Input.Up(new Vec2(200, 0));
        w.Host.Step();
        // This press is held over a frame and released 10 units away on both axes, still inside a,
        // so it counts as the single tap.
        w.Runtime.Input.Down(new Vec2(-170, 30));
        w.Host.Step();
        w.Runtime.Input.Up(new Vec2(-160, 40));
        w.Host.Step();
        Assert.Equal((1, 0), (a.Taps, b.Taps));
    }

    [Theory]
    [InlineData(-200, 0, "button")]      // UI above the room
    [InlineData(-230, 40, "a")]          // outside the button, inside the box
    [InlineData(200, 40, "b")]           // near the triangle's apex
    [InlineData(240, 40, null)]          // beside the apex: outside the polygon
    [InlineData(0, 0, null)]
    public void Hit_order_UI_then_room_areas(float x, float y, string? expected) =>
        Assert.Equal(expected, Room().w.Runtime.Input.HitTest(new Vec2(x, y))?.Name);

    [Fact]
    public void Hidden_parents_disabled_areas_and_uninteractable_buttons_receive_nothing()
    {
        var (w, a, b, ui) = Room();
        var buttonObj = w.Scene.Ui.Find("button")!;
        buttonObj.Button!.Interactable = false;
        int presses = 0;
        buttonObj.Button.OnClick(() => presses++);
        w.Host.Click(-200, 0);                       // the button still covers the area
        Assert.Equal((0, 0), (presses, a.Taps));
        Assert.False(w.Runtime.Input.WouldTakeTap(new Vec2(-200, 0)));

        buttonObj.SetActive(false);
        w.Scene.Room.Find("a")!.TapArea!.Enabled = false;
        w.Host.Click(-200, 0);
        Assert.Equal(0, a.Taps);

        // Area b is itself active and enabled here; hiding its parent alone must stop the tap.
        w.Scene.Room.Find("view")!.SetActive(false);
        w.Host.Click(200, 0);
        Assert.Equal(0, b.Taps);
        Assert.False(w.Runtime.Input.WouldTakeTap(new Vec2(200, 0)));

        w.Scene.Room.Find("view")!.SetActive(true);
        buttonObj.SetActive(true);
        buttonObj.Button.Interactable = true;
        Assert.True(w.Runtime.Input.WouldTakeTap(new Vec2(200, 0)));
        w.Host.Click(-200, 0);
        // One click reaches both the button's OnClick and the tap handler on the same object. Area
        // a is still disabled from above.
        Assert.Equal((1, 1, 0), (presses, ui.Taps, a.Taps));
    }

    [Fact]
    public void Taps_are_delivered_after_every_frame_entries()
    {
        var log = new List<string>();
        var tap = new LoggingTap(log);
        var w = new TestWorld(s =>
        {
            s.Room.Add("poller").AddBehaviour(new Probe { Updated = _ => log.Add("frame") });
            var t = s.Room.Add("t"); t.TapArea = TapArea.Box(new Vec2(10, 10)); t.AddBehaviour(tap);
        });
        // The first step gets the start out of the way, so that the cleared log holds just the
        // frame in which the click is handled.
        w.Host.Step();
        log.Clear();
        w.Host.Click(0, 0);
        Assert.Equal(new[] { "frame", "tap" }, log);
    }

    private sealed class LoggingTap(List<string> log) : Behaviour, ITapHandler
    {
        public void OnTap() => log.Add("tap");
    }

    [Fact]
    public void Scaled_and_moved_parents_move_the_areas_with_them()
    {
        var (w, a, _, _) = Room();
        var view = w.Scene.Room.Find("view")!;
        view.LocalPosition = new Vec3(100, 100);
        view.LocalScale = new Vec3(2, 2, 1);
        // The centre of a becomes 100 + 2 * -200 = -300 by 100 + 2 * 0 = 100, and its half size 50
        // becomes 100. An offset of 90 is therefore inside and 110 outside.
        Assert.Equal("a", w.Runtime.Input.HitTest(new Vec2(-300 + 90, 100 + 90))?.Name); // box of 200 around (-300, 100)
        Assert.Null(w.Runtime.Input.HitTest(new Vec2(-300 + 110, 100)));
        Assert.Equal(new Vec2(-300, 100), Pointer.CentreOf(w.Scene.Room.Find("a")!));
    }
}
