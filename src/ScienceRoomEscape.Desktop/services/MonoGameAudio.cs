/*
 * Plays PCM clips through MonoGame, and falls back to silent audio when the device cannot be
 * opened. CreateClip turns samples into a SoundEffect, and a Source makes instances of that
 * effect, either as overlapping one-shots or as its single own voice. MonoGameAudio lists the
 * sources it creates so that StopAll and Update can reach them. Update has to be called regularly,
 * because that is where finished one-shots are released.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>Audio on MonoGame's sound effects. A source is its one-shots (one instance each, dropped
/// once finished) plus one instance of its own clip.</summary>
public sealed class MonoGameAudio : IAudio
{
    private readonly List<Source> sources = new();

    /// <summary>Opens the device by creating a first (silent) sound; throws when there is none.</summary>
    public MonoGameAudio()
    {
        // 128 bytes are 64 mono samples of 16 bits, about 3 ms at 22050 Hz. The sound is never
        // played; constructing it is enough to bring up the device.
        using var probe = new SoundEffect(new byte[2 * 64], 22050, AudioChannels.Mono);
    }

    /// <summary>
    /// The constructor throws without a device, so an existing instance has one.
    /// </summary>
    public bool HasDevice => true;

    public IAudioClip CreateClip(PcmClip pcm)
    {
        // ToArray copies the samples, so the byte swap below leaves the caller's clip unchanged.
        var bytes = MemoryMarshal.AsBytes(pcm.Samples.AsSpan()).ToArray();
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        // Any channel count other than 2 is treated as mono.
        var channels = pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
        return new Clip(pcm.Name, pcm.Seconds, new SoundEffect(bytes, pcm.SampleRate, channels));
    }

    public IAudioSource CreateSource()
    {
        var s = new Source();
        sources.Add(s);
        return s;
    }

    public void StopAll()
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Stop();
    }

    public void Update()
    {
        for (int i = 0; i < sources.Count; i++) sources[i].DropFinished();
    }

    private sealed class Clip(string name, double seconds, SoundEffect effect) : IAudioClip
    {
        public string Name { get; } = name;
        public double Seconds { get; } = seconds;
        public SoundEffect Effect { get; } = effect;
    }

    private sealed class Source : IAudioSource
    {
        private readonly List<SoundEffectInstance> oneShots = new();
        private SoundEffectInstance? own;
        private IAudioClip? clip;
        private float volume = 1f;
        private bool loop;

        public float Volume
        {
            get => volume;
            set
            {
                // SoundEffectInstance rejects volumes outside 0 to 1, so 1.3 is stored and applied
                // as 1.
                volume = Math.Clamp(value, 0f, 1f);
                if (own != null) own.Volume = volume;
                for (int i = 0; i < oneShots.Count; i++) oneShots[i].Volume = volume;
            }
        }

        public IAudioClip? Clip
        {
            get => clip;
            set
            {
                // Assigning the same clip again must not cut off its playback.
                if (ReferenceEquals(value, clip)) return;
                own?.Stop();
                own?.Dispose();
                // An instance is tied to the effect that made it, so the next Play has to create
                // one from the new clip.
                own = null;
                clip = value;
            }
        }

        public bool Loop
        {
            get => loop;
            set
            {
                loop = value;
                // A playing or paused instance keeps its old setting; the new one applies from the
                // next Play, which builds a fresh instance.
                if (own != null && own.State == SoundState.Stopped) own.IsLooped = value;
            }
        }

        public bool IsPlaying
        {
            get
            {
                if (own is { State: SoundState.Playing }) return true;
                for (int i = 0; i < oneShots.Count; i++) if (oneShots[i].State == SoundState.Playing) return true;
                return false;
            }
        }

        public void PlayOneShot(IAudioClip c)
        {
            // Only clips made by this backend carry a SoundEffect; others are ignored.
            if (c is not Clip mine) return;
            var inst = mine.Effect.CreateInstance();
            inst.Volume = volume;
            inst.Play();
            oneShots.Add(inst);
        }

        public void Play()
        {
            if (clip is not Clip mine) return;
            // Play starts over from the beginning with a new instance, even if the clip is still
            // sounding.
            if (own != null) { own.Stop(); own.Dispose(); }
            own = mine.Effect.CreateInstance();
            own.IsLooped = loop;
            own.Volume = volume;
            own.Play();
        }

        public void Stop()
        {
            // The own instance is kept for the next Play or clip change to dispose, while
            // one-shots are never restarted and go at once.
            own?.Stop();
            for (int i = 0; i < oneShots.Count; i++) { oneShots[i].Stop(); oneShots[i].Dispose(); }
            oneShots.Clear();
        }

        /// <summary>Disposes one-shots that have ended (swap-remove: no allocation, order does not matter).</summary>
        public void DropFinished()
        {
            // Walking backwards means the entry swapped in from the end has already been checked.
            // With three entries and only index 0 finished, entry 2 moves to index 0 and the count
            // drops to 2.
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                if (oneShots[i].State != SoundState.Stopped) continue;
                oneShots[i].Dispose();
                int last = oneShots.Count - 1;
                oneShots[i] = oneShots[last];
                oneShots.RemoveAt(last);
            }
        }
    }
}

/// <summary>Picks the audio: the device when there is one, else silence (said once in the log).</summary>
public static class AudioSetup
{
    public const string SilentLine = "audio: no audio device, running silent";

    public static IAudio Open(Func<IAudio> openDevice, ILog log)
    {
        try { return openDevice(); }
        catch (Exception e)
        {
            // NoAudioHardwareException, or whatever OpenAL's loading and initialisation throw.
            log.Info(SilentLine + $" ({e.GetType().Name}: {e.Message})");
            // Callers get a usable IAudio either way and need no check of their own.
            return new SilentAudio();
        }
    }
}
