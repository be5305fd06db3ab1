using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>The audio source of a scene object (created on the audio device when the object is created).</summary>
public sealed class AudioSourceHolder : Behaviour
{
    public AudioSourceHolder(float volume = PlaySE.RestingVolume, bool loop = false)
    {
        Source = Services.Audio.CreateSource();
        Source.Volume = volume;
        Source.Loop = loop;
    }

    public IAudioSource Source { get; }

    protected internal override void OnDestroy() => Source.Stop();
}
