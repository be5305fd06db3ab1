/*
 * Feeds KeyboardTracker the keys held in each frame and checks the down and up events it derives
 * from the difference to the frame before. It also checks that key names convert both ways and
 * agree with KeyNames.
 */
using Microsoft.Xna.Framework.Input;
using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Desktop;

public class KeyboardTrackerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so both fields start empty every time.
    /// </summary>
    private readonly List<string> events = new();
    private readonly KeyboardTracker tracker = new();

    /// <summary>
    /// One call is one frame; a key left out of the list counts as released.
    /// </summary>
    private void Frame(params Keys[] held) => tracker.Update(held, k => events.Add("+" + k), k => events.Add("-" + k));

    [Fact]
    public void Changes_between_frames_become_downs_and_ups_once_each()
    {
        Frame(Keys.Right);
        Frame(Keys.Right, Keys.Space);
        Frame(Keys.Space);
        Frame();
        Frame();
        Assert.Equal(["+Right", "+Space", "-Right", "-Space"], events);
    }

    [Fact]
    public void A_key_is_pressed_only_in_the_frame_it_went_down()
    {
        Frame(Keys.F11);
        Assert.True(tracker.WasPressed(Keys.F11) && tracker.IsDown(Keys.F11));
        // Still held in a second frame, the key stays down but no longer counts as just pressed.
        Frame(Keys.F11);
        Assert.False(tracker.WasPressed(Keys.F11));
        Assert.True(tracker.IsDown(Keys.F11));
        Frame();
        Assert.False(tracker.IsDown(Keys.F11));
    }

    [Theory]
    [InlineData(Keys.Right, "Right")]
    [InlineData(Keys.Escape, "Escape")]
    [InlineData(Keys.Space, "Space")]
    [InlineData(Keys.F11, "F11")]
    [InlineData(Keys.D7, "D7")]
    [InlineData(Keys.A, "A")]
    public void Keys_are_named_as_the_game_names_them(Keys key, string name)
    {
        Assert.Equal(name, KeyboardTracker.NameOf(key));
        Assert.True(KeyboardTracker.TryParse(name, out var back));
        Assert.Equal(key, back);
    }

    [Fact]
    public void Every_key_a_play_script_may_press_is_one_the_window_reports()
    {
        // NameOf gives null for keys that are not reported. Each candidate must be known to
        // KeyNames and also be in this set, or a script could press a key that the window never
        // sends.
        var reported = Enum.GetValues<Keys>().Select(KeyboardTracker.NameOf).Where(n => n != null).ToHashSet();
        var candidates = new[] { "Left", "Right", "Up", "Down", "Escape", "Space", "Enter", "Back", "Tab", "Delete", "Home", "End",
            "PageUp", "PageDown", "Insert", "LeftShift", "RightShift", "LeftControl", "RightControl", "LeftAlt", "RightAlt",
            "OemMinus", "OemPlus", "OemComma", "OemPeriod", "Z", "D0", "NumPad9", "F1", "F12" };
        Assert.All(candidates, k => Assert.True(KeyNames.IsKnown(k), k));
        Assert.All(candidates, k => Assert.Contains(k, reported));
    }
}
