/*
 * Checks how AudioSetup.Open picks the audio service: it calls the given factory and returns its
 * result, or falls back to SilentAudio with one log line when the factory throws. Passing the
 * factory in lets the tests run without sound hardware.
 */
using ScienceRoomEscape.Desktop.Services;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Desktop;

public class AudioSetupTests
{
    private sealed class ListLog : ILog
    {
        public readonly List<string> Lines = new();
        public void Info(string line) => Lines.Add(line);
        /// <summary>
        /// The prefix lets a test tell an Error line from an Info line.
        /// </summary>
        public void Error(string line) => Lines.Add("error: " + line);
    }

    public static TheoryData<Exception> Failures => new()
    {
        new Microsoft.Xna.Framework.Audio.NoAudioHardwareException("no device"),
        new DllNotFoundException("libopenal.so.1"),
        new TypeInitializationException("OpenALSoundController", new InvalidOperationException()),
        new InvalidOperationException("context"),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Without_a_device_the_game_runs_silent_and_says_so_once(Exception failure)
    {
        var log = new ListLog();
        var audio = AudioSetup.Open(() => throw failure, log);
        Assert.IsType<SilentAudio>(audio);
        Assert.False(audio.HasDevice);
        var line = Assert.Single(log.Lines);
        Assert.StartsWith(AudioSetup.SilentLine, line);
    }

    [Fact]
    public void A_working_device_is_used_and_nothing_is_logged()
    {
        var log = new ListLog();
        // SilentAudio stands in for a device here, so the check must be by reference: a fallback
        // instance would have the same type.
        var device = new SilentAudio();
        Assert.Same(device, AudioSetup.Open(() => device, log));
        Assert.Empty(log.Lines);
    }
}
