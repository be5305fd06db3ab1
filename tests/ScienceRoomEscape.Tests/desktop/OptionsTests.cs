/*
 * Checks the command-line parser, Options.Parse, which gives either null with an error message or
 * a filled object with a null error. Refusals are matched on a fragment of the message, so the
 * wording around it may change.
 */
using ScienceRoomEscape.Desktop.Host;

namespace ScienceRoomEscape.Tests.Desktop;

public class OptionsTests
{
    /// <summary>
    /// "--play --scene X" proves that a following option is not swallowed as the value. NaN parses
    /// as a double in .NET, so a parse check alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option")]
    [InlineData("--play", "--play needs a value")]
    [InlineData("--play --scene X", "--play needs a value")]
    [InlineData("--quit-after abc", "--quit-after")]
    [InlineData("--quit-after -1", "--quit-after")]
    [InlineData("--quit-after NaN", "--quit-after")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x720", "--size")]
    [InlineData("--size 1280x720x3", "--size")]
    [InlineData("--size -5x100", "--size")]
    [InlineData("--scene", "--scene needs a value")]
    public void Bad_arguments_are_refused_with_a_message_naming_them(string line, string expected)
    {
        var o = Options.Parse(line.Split(' '), out var error);
        Assert.Null(o);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The capital X in the size checks that the separator is accepted in either case.
        var o = Options.Parse(
            ["--play", "a.play", "--quit-after", "2.5", "--capture", "out/x.png", "--scene", "SmokeScene",
             "--prefs-dir", "/tmp/p", "--size", "1280X720", "--report-first-frame", "--report-frames"], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        // The final false is Help, the one value compared here that no argument sets.
        Assert.Equal(("a.play", 2.5, "out/x.png", "SmokeScene", "/tmp/p", 1280, 720, true, true, false),
            (o.PlayFile, o.QuitAfter, o.CaptureFile, o.Scene, o.PrefsDir, o.Width, o.Height, o.ReportFirstFrame, o.ReportFrames, o.Help));
    }

    [Fact]
    public void No_arguments_give_the_portrait_window_and_nothing_else()
    {
        var o = Options.Parse([], out _)!;
        Assert.Equal((540, 960, null, null, false), (o.Width, o.Height, o.PlayFile, o.QuitAfter, o.Help));
    }
}
