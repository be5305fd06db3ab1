/*
 * Plays one looping music track on a source that AudioPlayers supplies, driven by command names
 * passed to PlaySound. The track is synthesised in the background and arrives through SetMusic,
 * possibly after a fade-in was requested; startWhenReady carries that request across the gap. The
 * commands do nothing while music is switched off in VolumeControl.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>The background music player; survives scene loads, the first player created wins.</summary>
public sealed class PlayBGM : Behaviour
{
    public static PlayBGM? instance;
    public static PlayBGM? Instance => instance;

    public IAudioSource? audioSource1;
    public IAudioClip? BackGroundMusic;

    // Asked to play before the track had been synthesised: start it when the clip arrives.
    private bool startWhenReady;

    protected internal override void OnCreate()
    {
        if (SingleInstance.ClaimFirst(ref instance, this)) GameObject.SurviveSceneLoads();
    }

    public void PlaySound(string PlaySoundName)
    {
        switch (PlaySoundName)
        {
            case "BackGroundMusic": PlayBackGroundMusic(); break;
            case "FadeInBackGroundMusic": FadeInBackGroundMusic(); break;
            case "FadeOutBackGroundMusic": FadeOutBackGroundMusic(); break;
            case "StopSound": StopSound(); break;
        }
    }

    private void PlayBackGroundMusic()
    {
        if (!VolumeControl.isBGMVolumeOn || BackGroundMusic == null || audioSource1 == null) return;
        audioSource1.Volume = 0.5f;
        Start();
    }

    private void FadeInBackGroundMusic()
    {
        // A missing track is no reason to return here: Start remembers the request, and SetMusic
        // begins playback at whatever volume the fade has reached.
        if (!VolumeControl.isBGMVolumeOn || audioSource1 == null) return;
        audioSource1.Volume = 0f;
        Start();
        Rt.Tweens.Volume(audioSource1, 0.5f, 2, GameObject);
    }

    private void FadeOutBackGroundMusic()
    {
        if (!VolumeControl.isBGMVolumeOn || audioSource1 == null) return;
        // This only lowers the volume; the source keeps running silently until StopSound.
        Rt.Tweens.Volume(audioSource1, 0f, 2, GameObject);
    }

    private void StopSound()
    {
        if (!VolumeControl.isBGMVolumeOn || audioSource1 == null) return;
        // Cancels a pending start too, or the track would begin by itself on arrival.
        startWhenReady = false;
        audioSource1.Stop();
    }

    private void Start()
    {
        if (audioSource1!.Clip == null) { startWhenReady = true; return; }
        // Stopping first makes the track restart from its beginning.
        audioSource1.Stop();
        audioSource1.Play();
    }

    /// <summary>The synthesised track arrives: it becomes the source's clip.</summary>
    internal void SetMusic(IAudioClip clip)
    {
        BackGroundMusic = clip;
        if (audioSource1 == null) return;
        // The clip must be set before Play, which plays whatever the source holds.
        audioSource1.Clip = clip;
        if (startWhenReady) { startWhenReady = false; audioSource1.Play(); }
    }
}
