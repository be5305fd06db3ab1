/*
 * Boots the whole game in the headless host and checks the effect and music players by what a
 * recording audio device logs. Most tests start from Game(), which returns the effect source and
 * the first music source; they then send names to PlaySound, step game time and compare the log
 * and the volumes. The log is cleared just before the step under test, because starting the game
 * may already have written to it. The players and the volume switches are static, so a new
 * GameHost resets them and two runs cannot live side by side.
 */
using ScienceRoomEscape.Audio;

namespace ScienceRoomEscape.Tests.Audio;

public class SoundPlayerTests
{
    /// <summary>
    /// The casts hold only with the recording device, so the test with the silent device builds its
    /// own GameHost instead.
    /// </summary>
    private static (GameHost g, RecordingAudio.Source se, RecordingAudio.Source music) Game()
    {
        var g = new GameHost();
        g.Host.Step(8); // clips arrive, a few a frame
        return (g, (RecordingAudio.Source)PlaySE.Instance!.Source!, (RecordingAudio.Source)PlayBGM.Instance!.audioSource1!);
    }

    /// <summary>
    /// A lower-case first letter, an empty name, a name that is no effect and a trailing space must
    /// all miss, so the lookup has to be exact, and a miss must not throw.
    /// </summary>
    [Theory]
    [InlineData("woodDrawerSound")]
    [InlineData("")]
    [InlineData("EnvironmentalMusic")]
    [InlineData("WoodDrawerSound ")]
    public void Names_outside_the_table_play_nothing(string name)
    {
        var (g, se, _) = Game();
        g.Audio.Log.Clear();
        PlaySE.Instance!.PlaySound(name);
        Assert.Empty(g.Audio.Log);
    }

    [Fact]
    public void Every_name_has_a_clip_and_two_quick_requests_overlap()
    {
        var (g, se, _) = Game();
        g.Audio.Log.Clear();
        foreach (var n in PlaySE.SoundNames) PlaySE.Instance!.PlaySound(n);
        Assert.Equal(PlaySE.SoundNames.Select(n => "shot " + n), g.Audio.Log);
        PlaySE.Instance!.PlaySound("CatSound");
        PlaySE.Instance.PlaySound("CatSound");
        // The loop above already logged CatSound once, so the log holds three such lines and 3 - 1
        // leaves the two quick requests.
        Assert.Equal(2, g.Audio.Log.Count(l => l == "shot CatSound") - 1);
    }

    [Fact]
    public void Effects_switched_off_play_stop_and_fade_nothing()
    {
        var (g, se, _) = Game();
        g.Run(0.6);                                      // past the title's music start
        se.Volume = 0.8f;
        VolumeControl.isVolumeOn = false;
        g.Audio.Log.Clear();
        foreach (var n in new[] { "CatSound", "StopSound", "FadeOutSE" }) PlaySE.Instance!.PlaySound(n);
        g.Run(1);
        Assert.Empty(g.Audio.Log);
        // A finished fade would have left 0.5 here, so the untouched 0.8 shows that FadeOutSE
        // never started.
        Assert.Equal(0.8f, se.Volume);
    }

    [Fact]
    public void Fade_out_stops_after_half_a_second_and_puts_the_volume_back_to_half()
    {
        var (g, se, _) = Game();
        g.Run(0.6);                                      // past the title's music start
        se.Volume = 0.9f;
        PlaySE.Instance!.PlaySound("WindSound");
        g.Audio.Log.Clear();
        PlaySE.Instance.PlaySound("FadeOutSE");
        g.Run(0.25);
        // Half-way through the fade the volume must have left 0.9 without reaching zero; the wide
        // range leaves room for frame timing.
        Assert.InRange(se.Volume, 0.05f, 0.85f);
        Assert.Empty(g.Audio.Log);
        // 0.25 + 0.3 makes 0.55 seconds, just past the end of the fade.
        g.Run(0.3);
        Assert.Equal(new[] { "stop" }, g.Audio.Log);
        Assert.Equal(0.5f, se.Volume);
    }

    [Fact]
    public void Music_fades_in_half_a_second_after_the_title_and_the_switches_work_as_a_set()
    {
        var (g, _, music) = Game();
        g.Run(0.6);
        Assert.True(music.IsPlaying);
        g.Run(2.1);
        Assert.Equal(0.5f, music.Volume, 3);

        var vc = new VolumeControl();
        vc.BGMVolumeChange();                               // music off: stopped, combined switch follows
        Assert.False(music.IsPlaying);
        Assert.Equal((true, false, false), (VolumeControl.isVolumeOn, VolumeControl.isBGMVolumeOn, VolumeControl.isOpeningVolumeOn));
        PlayBGM.Instance!.PlaySound("FadeInBackGroundMusic");
        PlayBGM.Instance.PlaySound("BackGroundMusic");
        Assert.False(music.IsPlaying);                      // stays silent while off
        // 0.1 differs from the 0.5 expected below, so the check proves that switching the music on
        // sets the volume itself.
        music.Volume = 0.1f;
        vc.BGMVolumeChange();                               // on again: from the start at 0.5, no fade
        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f, music.Volume);

        vc.VolumeChange();                                  // effects off moves the combined switch, not the music
        Assert.Equal((false, true, false), (VolumeControl.isVolumeOn, VolumeControl.isBGMVolumeOn, VolumeControl.isOpeningVolumeOn));
        vc.OpeningVolumeChange();                           // combined: everything on
        Assert.Equal((true, true, true), (VolumeControl.isVolumeOn, VolumeControl.isBGMVolumeOn, VolumeControl.isOpeningVolumeOn));
        vc.OpeningVolumeChange();                           // and everything off
        Assert.Equal((false, false, false), (VolumeControl.isVolumeOn, VolumeControl.isBGMVolumeOn, VolumeControl.isOpeningVolumeOn));
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void The_players_outlive_scene_loads_and_a_later_scene_does_not_replace_them()
    {
        var (g, se, _) = Game();
        var player = PlaySE.Instance;
        g.TapTo("LicenseButton", "LicenseScene");
        Assert.Same(player, PlaySE.Instance);
        Assert.False(player!.GameObject.IsDestroyed);
        Assert.Same(se, PlaySE.Instance!.Source);
        g.Audio.Log.Clear();
        PlaySE.Instance.PlaySound("CatSound");
        Assert.Equal(new[] { "shot CatSound" }, g.Audio.Log);   // the first player's clips still play
    }

    [Fact]
    public void With_no_audio_device_every_call_is_silent_and_the_game_goes_on()
    {
        var g = new GameHost(audio: new ScienceRoomEscape.Platform.SilentAudio());
        g.Run(3);                                          // music fade-in, clips arriving
        foreach (var n in PlaySE.SoundNames.Append("StopSound").Append("FadeOutSE")) PlaySE.Instance!.PlaySound(n);
        PlayBGM.Instance!.PlaySound("FadeOutBackGroundMusic");
        g.Run(1);
        g.TapTo("NewGameButton", "OpeningScene");
        // The stored 1 shows that the new game still started and saved its flag without a device.
        Assert.Equal(1, g.Prefs.GetInt("isGoingOnGame", 0));
    }
}
