using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests;

/// <summary>The whole game in the headless host, with a memory store, a recording audio device and a
/// chosen system language. Ends the previous run first, so single instances start fresh.</summary>
public sealed class GameHost
{
    private static Runtime? last;

    public GameHost(string languageTag = "en-US", MemoryPreferences? prefs = null, string? scene = null, IAudio? audio = null)
    {
        last?.Shutdown();
        VolumeControl.ResetSwitches();
        Prefs = prefs ?? new MemoryPreferences();
        Services.Prefs = Prefs;
        Services.Audio = audio ?? Audio;
        Services.Language = new FixedLanguage(languageTag);
        GameSounds.WarmNow();
        Runtime = GameApp.Create();
        last = Runtime;
        Host = new HeadlessHost(Runtime, 1.0 / 60);
        Runtime.StartWith(scene ?? GameApp.FirstScene);
        Host.Step();
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public MemoryPreferences Prefs { get; }
    public RecordingAudio Audio { get; } = new();
    public string SceneName => Runtime.Scene.Name;

    public void Tap(string name) => Host.Tap(name);
    public void Run(double seconds) => Host.RunFor(seconds);
    public bool Shown(string name) => Runtime.FindShown(name) != null;

    /// <summary>Steps until the scene is the named one (at most a few seconds of game time).</summary>
    public void RunUntilScene(string name, double maxSeconds = 10)
    {
        var end = Runtime.Time + maxSeconds;
        while (Runtime.Scene.Name != name && Runtime.Time < end) Host.Step();
        Assert.Equal(name, Runtime.Scene.Name);
        Host.Step(); // the new scene's behaviours start
    }

    /// <summary>Taps a button that leads to another scene and runs the new scene's first frame.</summary>
    public void TapTo(string button, string scene)
    {
        Tap(button);
        RunUntilScene(scene, 1);
    }
}

/// <summary>An audio device that records what is played.</summary>
public sealed class RecordingAudio : IAudio
{
    public List<string> Log { get; } = new();
    public List<Source> Sources { get; } = new();
    public bool HasDevice => true;
    public IAudioClip CreateClip(PcmClip pcm) => new Clip(pcm.Name, pcm.Seconds);
    public IAudioSource CreateSource() { var s = new Source(this); Sources.Add(s); return s; }
    public void StopAll() => Log.Add("stop all");
    public void Update() { }

    public sealed record Clip(string Name, double Seconds) : IAudioClip;

    public sealed class Source(RecordingAudio audio) : IAudioSource
    {
        public float Volume { get; set; } = 1f;
        public IAudioClip? Clip { get; set; }
        public bool Loop { get; set; }
        public bool IsPlaying { get; private set; }
        public int OneShots { get; private set; }
        public void PlayOneShot(IAudioClip clip) { OneShots++; audio.Log.Add("shot " + clip.Name); }
        public void Play() { IsPlaying = Clip != null; audio.Log.Add("play " + Clip?.Name); }
        public void Stop() { IsPlaying = false; audio.Log.Add("stop"); }
    }
}
