namespace ScienceRoomEscape.Platform;

/// <summary>Persistent store of string keys and 32-bit integers (the game's only save).</summary>
public interface IPreferences
{
    void SetInt(string key, int value);
    int GetInt(string key, int defaultValue);
    bool HasKey(string key);
    void DeleteAll();
    /// <summary>Makes every earlier set durable.</summary>
    void Save();
}

/// <summary>A clip of mono or stereo 16-bit PCM, ready for an audio device.</summary>
public sealed class PcmClip
{
    public PcmClip(string name, short[] samples, int sampleRate, int channels = 1)
    {
        Name = name; Samples = samples; SampleRate = sampleRate; Channels = channels;
    }
    public string Name { get; }
    public short[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}

/// <summary>An audio clip loaded on the device.</summary>
public interface IAudioClip
{
    string Name { get; }
    double Seconds { get; }
}

/// <summary>An audio source: overlapping one-shots and its own (optionally looping) clip.</summary>
public interface IAudioSource
{
    /// <summary>0..1, applies to every sound of this source, at once.</summary>
    float Volume { get; set; }
    IAudioClip? Clip { get; set; }
    bool Loop { get; set; }
    bool IsPlaying { get; }
    /// <summary>Plays the clip once, mixed with whatever this source already plays.</summary>
    void PlayOneShot(IAudioClip clip);
    /// <summary>Starts the source's own clip from its beginning.</summary>
    void Play();
    /// <summary>Stops the own clip and every one-shot of this source.</summary>
    void Stop();
}

public interface IAudio
{
    /// <summary>False when there is no audio device: everything is silent.</summary>
    bool HasDevice { get; }
    IAudioClip CreateClip(PcmClip pcm);
    IAudioSource CreateSource();
    void StopAll();
    /// <summary>Called once a frame by the runtime (mixing, finished voices).</summary>
    void Update();
}

public interface ILog
{
    void Info(string line);
    void Error(string line);
}

public interface IClock
{
    DateTime Now { get; }
}

public interface INetwork
{
    bool IsReachable { get; }
}

public enum HttpOutcome { Success, ConnectionError, ProtocolError }

public interface IHttp
{
    /// <summary>POSTs a URL-encoded form; the callback runs on the frame thread.</summary>
    void PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields,
        IReadOnlyList<KeyValuePair<string, string>> headers, Action<HttpOutcome, string> done);
}

public interface IExternalPages
{
    /// <summary>Opens a web page in the user's browser; never through a shell.</summary>
    void Open(string url);
}

public interface IScreenCapture
{
    /// <summary>Writes the next drawn frame to a PNG file.</summary>
    void CaptureToPng(string path);
}

public interface IKeyboard
{
    bool IsDown(string keyName);
}

public interface ISystemLanguage
{
    /// <summary>An IETF-like language tag such as "ja-JP", "zh-Hant-TW", "ko", "en-US", or "" when unknown.</summary>
    string Tag { get; }
}
