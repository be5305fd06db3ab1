using System.Globalization;

namespace ScienceRoomEscape.Platform;

/// <summary>
/// An automation script, one command a line: <c>wait SECONDS</c>, <c>tap NAME</c>, <c>click X Y</c>
/// (canvas coordinates), <c>key NAME</c>, <c>type TEXT</c>, <c>capture FILE.png</c>, <c>quit</c>.
/// Blank lines and lines starting with # are skipped.
/// </summary>
public sealed class PlayScript
{
    public enum Op { Wait, Tap, Click, Key, Type, Capture, Quit }
    public sealed record Command(int Line, Op Op, string Text, double A = 0, double B = 0);

    private PlayScript(IReadOnlyList<Command> commands) => Commands = commands;
    public IReadOnlyList<Command> Commands { get; }

    /// <summary>Parses a script; on a bad line returns null and a message naming the line.</summary>
    public static PlayScript? Parse(string text, out string? error)
    {
        var list = new List<Command>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int n = i + 1;
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int sp = line.IndexOf(' ');
            var word = sp < 0 ? line : line[..sp];
            var rest = sp < 0 ? "" : line[(sp + 1)..].Trim();
            Command? c = word switch
            {
                "wait" => Number(rest, out var s) && s >= 0 ? new Command(n, Op.Wait, rest, s) : null,
                "tap" => rest.Length > 0 ? new Command(n, Op.Tap, rest) : null,
                "click" => TwoNumbers(rest, out var x, out var y) ? new Command(n, Op.Click, rest, x, y) : null,
                "key" => KeyNames.IsKnown(rest) ? new Command(n, Op.Key, rest) : null,
                "type" => new Command(n, Op.Type, sp < 0 ? "" : lines[i].TrimStart()[(sp + 1)..]),
                "capture" => rest.Length > 0 ? new Command(n, Op.Capture, rest) : null,
                "quit" => rest.Length == 0 ? new Command(n, Op.Quit, "") : null,
                _ => null,
            };
            if (c == null)
            {
                error = word is "wait" or "tap" or "click" or "key" or "type" or "capture" or "quit"
                    ? $"line {n}: bad arguments for '{word}': \"{lines[i].Trim()}\""
                    : $"line {n}: unknown command '{word}'";
                return null;
            }
            list.Add(c);
        }
        error = null;
        return new PlayScript(list);
    }

    private static bool Number(string s, out double v) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && double.IsFinite(v);

    private static bool TwoNumbers(string s, out double x, out double y)
    {
        var parts = s.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        x = y = 0;
        return parts.Length == 2 && Number(parts[0], out x) && Number(parts[1], out y);
    }
}

/// <summary>What a play script needs from its host beyond the runtime.</summary>
public interface IPlayHost
{
    /// <summary>Writes the next drawn frame to a PNG file.</summary>
    void Capture(string path);
}

/// <summary>Runs a play script against a runtime; call <see cref="Step"/> once a frame, before the tick.</summary>
public sealed class PlayScriptRunner
{
    private readonly PlayScript script;
    private readonly Runtime rt;
    private readonly IPlayHost host;
    private int next;
    private double waitUntil = double.NegativeInfinity;
    private string? keyToRelease;

    public PlayScriptRunner(PlayScript script, Runtime rt, IPlayHost host)
    {
        this.script = script; this.rt = rt; this.host = host;
    }

    public bool Finished { get; private set; }
    /// <summary>0 after quit or the last line; 2 after an error.</summary>
    public int ExitCode { get; private set; }
    public bool QuitRequested { get; private set; }
    public string? Error { get; private set; }

    public void Step()
    {
        if (keyToRelease != null) { rt.Input.KeyUp(keyToRelease); keyToRelease = null; }
        if (Finished || rt.Time + Runtime.Epsilon < waitUntil) return;
        while (next < script.Commands.Count)
        {
            var c = script.Commands[next++];
            switch (c.Op)
            {
                case PlayScript.Op.Wait:
                    waitUntil = rt.Time + c.A;
                    return;
                case PlayScript.Op.Tap:
                    var o = rt.FindShown(c.Text);
                    if (o == null) { Fail($"line {c.Line}: tap {c.Text}: no shown object is named \"{c.Text}\""); return; }
                    rt.Input.Click(Pointer.CentreOf(o));
                    return; // one tap a frame, so each lands on the state the last one left
                case PlayScript.Op.Click:
                    rt.Input.Click(new Vec2((float)c.A, (float)c.B));
                    return;
                case PlayScript.Op.Key:
                    rt.Input.KeyDown(c.Text);
                    keyToRelease = c.Text;
                    return;
                case PlayScript.Op.Type:
                    rt.Input.Type(c.Text);
                    break;
                case PlayScript.Op.Capture:
                    host.Capture(c.Text);
                    return; // the next frame drawn is the capture: later commands wait for it
                case PlayScript.Op.Quit:
                    Finished = true; QuitRequested = true; ExitCode = 0;
                    return;
            }
        }
        Finished = true;
    }

    private void Fail(string message)
    {
        Error = message;
        Finished = true;
        QuitRequested = true;
        ExitCode = 2;
    }
}

/// <summary>Names of keys as the desktop host reports them.</summary>
public static class KeyNames
{
    private static readonly HashSet<string> known = Build();

    public static bool IsKnown(string name) => known.Contains(name);

    private static HashSet<string> Build()
    {
        var s = new HashSet<string>(StringComparer.Ordinal)
        {
            "Left", "Right", "Up", "Down", "Escape", "Space", "Enter", "Back", "Tab", "Delete", "Home", "End",
            "PageUp", "PageDown", "Insert", "LeftShift", "RightShift", "LeftControl", "RightControl",
            "LeftAlt", "RightAlt", "OemMinus", "OemPlus", "OemComma", "OemPeriod",
        };
        for (char c = 'A'; c <= 'Z'; c++) s.Add(c.ToString());
        for (int i = 0; i <= 9; i++) { s.Add("D" + i); s.Add("NumPad" + i); }
        for (int i = 1; i <= 12; i++) s.Add("F" + i);
        return s;
    }
}
