/*
 * Checks the text scripts that drive a game: how Parse reports bad lines, and what each command
 * does to a running world. Most tests pass a script to HeadlessHost.RunScript and inspect the exit
 * code, error and scene afterwards. The capture test steps a PlayScriptRunner by hand instead,
 * alternating runner.Step with Runtime.Tick, to see what happens between two frames.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class PlayScriptTests
{
    [Theory]
    [InlineData("wait 1\njump 3", "line 2: unknown command 'jump'")]
    [InlineData("wait soon", "line 1: bad arguments for 'wait'")]
    [InlineData("\n# comment\nclick 10", "line 3: bad arguments for 'click'")]
    [InlineData("key Banana", "line 1: bad arguments for 'key'")]
    [InlineData("tap", "line 1: bad arguments for 'tap'")]
    [InlineData("quit now", "line 1: bad arguments for 'quit'")]
    public void Bad_lines_are_named(string script, string message)
    {
        Assert.Null(PlayScript.Parse(script, out var error));
        Assert.StartsWith(message, error);
    }

    [Fact]
    public void A_script_taps_clicks_types_waits_captures_and_quits()
    {
        int presses = 0;
        var w = new TestWorld(s =>
        {
            // Go is pressed once by name and once by a click at its centre, giving 2. The click at
            // (0, -300) must come before type, as it picks the field that receives the text. The
            // tap after quit must not run, or presses would be 3.
            var b = s.Ui.Add("Go"); b.Size = new Vec2(100, 100); b.LocalPosition = new Vec3(300, 300);
            b.Button = new ButtonPart(); b.Button.OnClick(() => presses++);
            var f = s.Ui.Add("Field"); f.Size = new Vec2(400, 80); f.LocalPosition = new Vec3(0, -300); f.TextInput = new TextInputPart();
        });
        var code = w.Host.RunScript("tap Go\nclick 300 300\nwait 0.5\nclick 0 -300\ntype hello there\ncapture out/a.png\nquit\ntap Go", out var error);
        Assert.Equal((0, null), (code, error));
        Assert.Equal(2, presses);
        Assert.Equal("hello there", w.Scene.Ui.Find("Field")!.TextInput!.Value);
        Assert.Equal(new[] { "out/a.png" }, w.Host.Captures);
        Assert.True(w.Runtime.Time >= 0.5);
    }

    [Fact]
    public void Tapping_a_name_that_is_not_shown_stops_with_exit_code_2()
    {
        var w = new TestWorld(s => { var h = s.Ui.Add("Hidden"); h.Button = new ButtonPart(); h.SetActive(false); });
        var code = w.Host.RunScript("wait 0.1\ntap Hidden\nquit", out var error);
        Assert.Equal(2, code);
        Assert.Contains("line 2", error);
        Assert.Contains("Hidden", error);
    }

    /// <summary>
    /// Two key commands must yield exactly two recorded frames, so each press is seen as new in one
    /// update only, and the key is up again at the end.
    /// </summary>
    [Fact]
    public void Keys_are_down_for_a_frame_then_released()
    {
        var pressedFrames = new List<long>();
        var w = new TestWorld(s => s.Room.Add("k").AddBehaviour(new Probe
        {
            Updated = p => { if (p.R.Input.WasKeyPressed("Right")) pressedFrames.Add(p.R.Frame); },
        }));
        w.Host.RunScript("key Right\nwait 0.5\nkey Right\nquit", out _);
        Assert.Equal(2, pressedFrames.Count);
        Assert.False(w.Runtime.Input.IsKeyDown("Right"));
    }

    private sealed class CaptureLog : IPlayHost
    {
        public readonly List<string> Paths = new();
        public void Capture(string path) => Paths.Add(path);
    }

    [Fact]
    public void A_capture_shows_the_frame_before_the_next_command_runs()
    {
        int presses = 0;
        var w = new TestWorld(s =>
        {
            var b = s.Ui.Add("Go"); b.Size = new Vec2(100, 100);
            b.Button = new ButtonPart(); b.Button.OnClick(() => presses++);
        });
        var host = new CaptureLog();
        var runner = new PlayScriptRunner(PlayScript.Parse("capture a.png\ntap Go\nquit", out _)!, w.Runtime, host);
        runner.Step();
        w.Runtime.Tick(0.1);                  // the frame the host draws and captures
        // The tap is still pending after the first step and tick, so the captured frame cannot
        // already show its effect.
        Assert.Equal((1, 0), (host.Paths.Count, presses));
        runner.Step();
        w.Runtime.Tick(0.1);
        Assert.Equal(1, presses);
    }
}
