namespace ScienceRoomEscape.Platform;

/// <summary>
/// Runs the game without a window on a fake clock: frames of a fixed length, taps by object name,
/// and play scripts in the same format as the desktop host's.
/// </summary>
public sealed class HeadlessHost : IPlayHost
{
    public HeadlessHost(Runtime runtime, double frameLength = 1.0 / 60)
    {
        Runtime = runtime;
        FrameLength = frameLength;
    }

    public Runtime Runtime { get; }
    public double FrameLength { get; set; }
    public List<string> Captures { get; } = new();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Tick(FrameLength);
    }

    /// <summary>Steps frames until at least the given game time has passed.</summary>
    public void RunFor(double seconds)
    {
        var end = Runtime.Time + seconds - Runtime.Epsilon;
        while (Runtime.Time < end) Runtime.Tick(FrameLength);
    }

    /// <summary>Taps the shown object of that name (at its centre) and runs the frame that delivers it.</summary>
    public void Tap(string name)
    {
        var o = Runtime.FindShown(name) ?? throw new InvalidOperationException($"no shown object is named \"{name}\"");
        Runtime.Input.Click(Pointer.CentreOf(o));
        Step();
    }

    public void Click(float x, float y)
    {
        Runtime.Input.Click(new Vec2(x, y));
        Step();
    }

    public void Press(string key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
        Step();
    }

    /// <summary>Runs a script to its end (or its quit), for at most <paramref name="maxSeconds"/> of game time.
    /// Returns the exit code: 0, or 2 with <paramref name="error"/> set.</summary>
    public int RunScript(string text, out string? error, double maxSeconds = 3600)
    {
        var script = PlayScript.Parse(text, out error);
        if (script == null) return 2;
        var runner = new PlayScriptRunner(script, Runtime, this);
        var end = Runtime.Time + maxSeconds;
        while (Runtime.Time < end)
        {
            runner.Step();
            if (runner.Finished) break;
            Runtime.Tick(FrameLength);
        }
        Runtime.Tick(FrameLength);
        error = runner.Error;
        return runner.ExitCode;
    }

    void IPlayHost.Capture(string path) => Captures.Add(path);
}
