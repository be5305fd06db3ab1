/*
 * Holds one process-wide instance of each service, reached through static properties that can be
 * replaced at any time by assignment. Code that reads a property gets whatever is installed at
 * that moment, so a reference kept from earlier does not follow a later replacement. The nested
 * classes and SilentAudio let callers run without a null check; Runtime.Tick, for one, calls
 * Audio.Update on every frame.
 */
namespace ScienceRoomEscape.Platform;

/// <summary>The services the game reaches; the host installs the real ones, tests install fakes.
/// Every service starts as a harmless stand-in, so nothing is ever missing.</summary>
public static class Services
{
    public static IPreferences Prefs { get; set; } = new MemoryPreferences();
    public static IAudio Audio { get; set; } = new SilentAudio();
    public static ILog Log { get; set; } = new ConsoleLog();
    public static IClock Clock { get; set; } = new SystemClock();
    public static INetwork Network { get; set; } = new NoNetwork();
    public static IHttp Http { get; set; } = new NoHttp();
    public static IExternalPages Pages { get; set; } = new NoPages();
    public static IScreenCapture Capture { get; set; } = new NoCapture();
    public static IKeyboard Keyboard { get; set; } = new NoKeyboard();
    public static ISystemLanguage Language { get; set; } = new FixedLanguage("");

    private sealed class SystemClock : IClock { public DateTime Now => DateTime.Now; }
    private sealed class NoNetwork : INetwork { public bool IsReachable => false; }
    private sealed class NoHttp : IHttp
    {
        /// <summary>
        /// Calls done before returning, so a caller must have its own state ready before it posts.
        /// </summary>
        public void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields,
            IReadOnlyList<KeyValuePair<string, string>> headers, Action<HttpOutcome, string> done) =>
            done(HttpOutcome.ConnectionError, "no network");
    }
    private sealed class NoPages : IExternalPages { public void Open(string url) { } }
    private sealed class NoCapture : IScreenCapture { public void CaptureToPng(string path) { } }
    private sealed class NoKeyboard : IKeyboard { public bool IsDown(string keyName) => false; }
}

/// <summary>
/// The constructor argument only seeds Tag, which can be changed later through this type but not
/// through ISystemLanguage.
/// </summary>
public sealed class FixedLanguage(string tag) : ISystemLanguage
{
    public string Tag { get; set; } = tag;
}

/// <summary>Writes log lines to stderr.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine(line);
    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}

/// <summary>Audio when there is no device: every clip and source exists and stays silent.</summary>
public sealed class SilentAudio : IAudio
{
    public bool HasDevice => false;
    /// <summary>
    /// Keeps only the name and the computed length, not the samples: 44100 mono samples at 22050 Hz
    /// give 2 seconds.
    /// </summary>
    public IAudioClip CreateClip(PcmClip pcm) => new Clip(pcm.Name, pcm.Seconds);
    public IAudioSource CreateSource() => new Source();
    public void StopAll() { }
    public void Update() { }

    private sealed record Clip(string Name, double Seconds) : IAudioClip;
    private sealed class Source : IAudioSource
    {
        /// <summary>
        /// Stored although nothing sounds, so a volume tween reads back the value it set.
        /// </summary>
        public float Volume { get; set; } = 1f;
        public IAudioClip? Clip { get; set; }
        public bool Loop { get; set; }
        /// <summary>
        /// Stays false even right after Play, so a wait for the sound to end finishes at once.
        /// </summary>
        public bool IsPlaying => false;
        public void PlayOneShot(IAudioClip clip) { }
        public void Play() { }
        public void Stop() { }
    }
}
