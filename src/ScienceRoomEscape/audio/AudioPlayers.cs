using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>Scene data: the sound-effect and music players every scene carries (the first ones live on).</summary>
public static class AudioPlayers
{
    public static void AddTo(Scene scene)
    {
        var se = scene.Room.Add("SoundEffectPlayer");
        se.AddBehaviour(new AudioSourceHolder(PlaySE.RestingVolume));
        se.AddBehaviour(new PlaySE());
        se.AddBehaviour(new SoundClipLoader());

        var music = scene.Room.Add("MusicPlayer");
        var holder = music.AddBehaviour(new AudioSourceHolder(0.5f, loop: true));
        music.AddBehaviour(new PlayBGM { audioSource1 = holder.Source });
    }
}
