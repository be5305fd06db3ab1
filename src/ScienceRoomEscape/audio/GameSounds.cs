using System.Collections.Concurrent;
using ScienceRoomEscape.Content.Sound;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>
/// Synthesises the game's sounds on a worker thread once the first frame is on screen (so the first
/// frame's pictures get every core first); finished clips are handed to the frame thread one by one.
/// </summary>
public static class GameSounds
{
    private static readonly ConcurrentQueue<PcmClip> ready = new();
    private static int started;
    private static volatile PcmClip? music;

    public const string MusicName = "BackGroundMusic";

    /// <summary>Starts the synthesis once a run; later calls do nothing.</summary>
    public static void Warm()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(() =>
        {
            // The interface sounds first: the title needs them within a second.
            foreach (var name in PlaySE.SoundNames.Take(3)) Enqueue(name);
            music = SoundBank.Music();
            foreach (var name in PlaySE.SoundNames.Skip(3)) Enqueue(name);
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "sound synthesis" }.Start();
    }

    private static void Enqueue(string name)
    {
        var pcm = SoundBank.Effect(name);
        if (pcm != null) ready.Enqueue(pcm);
    }

    internal static bool TryTakeEffect(out PcmClip pcm) => ready.TryDequeue(out pcm!);

    internal static PcmClip? TakeMusic() => Interlocked.Exchange(ref music, null);

    /// <summary>Synthesises everything now, on this thread (tests and tools).</summary>
    public static void WarmNow()
    {
        started = 1;
        ready.Clear();
        foreach (var name in PlaySE.SoundNames) Enqueue(name);
        music = SoundBank.Music();
    }
}

/// <summary>Gives the players their clips as the synthesis finishes them (a few a frame, on the frame thread).</summary>
public sealed class SoundClipLoader : Behaviour
{
    private bool musicDone;
    private int frames;

    protected internal override void OnUpdate()
    {
        // The second frame: the first one has been drawn by now.
        if (++frames == 2) GameSounds.Warm();
        var se = PlaySE.instance;
        var bgm = PlayBGM.instance;
        if (se == null || !se.IsAlive()) return;
        for (int i = 0; i < 8 && GameSounds.TryTakeEffect(out var pcm); i++)
            se.SetClip(pcm.Name, Services.Audio.CreateClip(pcm));
        if (!musicDone && bgm.IsAlive())
        {
            var m = GameSounds.TakeMusic();
            if (m != null) { bgm!.SetMusic(Services.Audio.CreateClip(m)); musicDone = true; }
        }
    }
}
