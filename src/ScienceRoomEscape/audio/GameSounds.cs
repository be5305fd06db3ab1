using System.Collections.Concurrent;
using ScienceRoomEscape.Content.Sound;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>
/// Synthesises the game's sounds on a worker thread as soon as the game starts, so the first scene never
/// waits for them; finished clips are handed to the frame thread one by one.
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
        Task.Run(() =>
        {
            // The interface sounds first: the title needs them within a second.
            foreach (var name in PlaySE.SoundNames.Take(3)) Enqueue(name);
            music = SoundBank.Music();
            foreach (var name in PlaySE.SoundNames.Skip(3)) Enqueue(name);
        });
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

    protected internal override void OnUpdate()
    {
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
