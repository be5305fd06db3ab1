/*
 * Turns the command line into an immutable settings record. Parse walks the arguments once,
 * replacing the record with a changed copy for each option, so a repeated option keeps its last
 * value. The first bad argument ends the walk with null and a message; otherwise the error is null
 * and options not given keep their defaults.
 */
using System.Globalization;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>The desktop program's command line.</summary>
public sealed record Options
{
    public const int DefaultWidth = 540, DefaultHeight = 960;

    public string? PlayFile { get; init; }
    public double? QuitAfter { get; init; }
    public string? CaptureFile { get; init; }
    public string? Scene { get; init; }
    public string? PrefsDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool ReportFirstFrame { get; init; }
    public bool ReportFrames { get; init; }
    public bool Help { get; init; }

    public const string Usage = """
        usage: ScienceRoomEscape.Desktop [options]
          --play FILE             run a play script (wait, tap, click, key, type, capture, quit)
          --quit-after SECONDS    quit after that many seconds
          --capture FILE.png      write the last drawn frame to a PNG when quitting
          --scene NAME            start at that scene
          --prefs-dir DIR         folder of the saved game and game.log
          --size WxH              window size in pixels (default 540x960)
          --report-first-frame    print the time from process start to the first shown frame
          --report-frames         print frame time, per-frame allocation and texture memory when quitting
          --help                  show this text
        """;

    /// <summary>Parses the arguments; on a bad one returns null and a message.</summary>
    public static Options? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Consumes the next argument by advancing the loop's own index, so the loop doesn't
            // read it again as an option. An argument starting with "--" is left in place: "--play
            // --help" fails because --play has no value. A single dash passes, so "-5" reaches the
            // checks of the option itself.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (a)
            {
                // Parsing goes on after this, so a bad argument later on still gives an error
                // instead of the help flag.
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--report-first-frame": o = o with { ReportFirstFrame = true }; break;
                case "--report-frames": o = o with { ReportFrames = true }; break;
                case "--play" or "--capture" or "--scene" or "--prefs-dir" or "--quit-after" or "--size":
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) { error = $"{a} needs a value"; return null; }
                    switch (a)
                    {
                        case "--play": o = o with { PlayFile = v }; break;
                        case "--capture": o = o with { CaptureFile = v }; break;
                        case "--scene": o = o with { Scene = v }; break;
                        case "--prefs-dir": o = o with { PrefsDir = v }; break;
                        case "--quit-after":
                            // The invariant culture keeps "2.5" meaning two and a half on any
                            // system locale. The finite check is needed because "NaN" and
                            // "Infinity" parse as doubles, and NaN would also pass the s < 0 test.
                            // Zero is accepted.
                            if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s < 0)
                            { error = $"--quit-after: not a number of seconds: \"{v}\""; return null; }
                            o = o with { QuitAfter = s };
                            break;
                        case "--size":
                            if (!TryParseSize(v, out var w, out var h))
                            { error = $"--size: expected WIDTHxHEIGHT such as 1280x720, got \"{v}\""; return null; }
                            o = o with { Width = w, Height = h };
                            break;
                    }
                    break;
                default:
                    error = $"unknown option \"{a}\"";
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Accepts exactly two runs of digits around one x in either case, each from 64 to 16384:
    /// "1280X720" gives 1280 and 720, while "640x480x2" has three parts and fails.
    /// NumberStyles.None rejects signs and spaces, so "+640x480" fails too. On false, w and h may
    /// hold partial results and must not be used.
    /// </summary>
    private static bool TryParseSize(string v, out int w, out int h)
    {
        w = h = 0;
        var parts = v.ToLowerInvariant().Split('x');
        return parts.Length == 2
               && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
               && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
               && w is >= 64 and <= 16384 && h is >= 64 and <= 16384;
    }
}
