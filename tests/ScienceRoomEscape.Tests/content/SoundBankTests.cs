/*
 * Checks the synthesised effects and the music by measuring their 16-bit samples, with no recorded
 * reference to compare against. Names turns the bank's own effect list into theory cases, so a new
 * effect is measured without further edits here, while the fixed list of names has to be extended
 * by hand. Effect and Music supply the clips under test, and SynthesizeUncached builds a second
 * copy to compare by hash. LoudestWindowRms and Db do the loudness measuring; samples of several
 * channels are interleaved, so frame i of channel c is at i * channels + c.
 */
using System.Security.Cryptography;
using System.Runtime.InteropServices;
using ScienceRoomEscape.Content.Sound;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Content;

public class SoundBankTests
{
    /// <summary>
    /// The magnitude of the lowest 16-bit sample, so dividing by it maps samples to -1..1.
    /// </summary>
    const double FullScale = 32768;
    // Loudness of the loudest 50 ms, shared by every effect so none jumps out or gets lost.
    const double QuietestDb = -22, LoudestDb = -13;

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var name in SoundBank.EffectNames) data.Add(name);
        return data;
    }

    [Fact]
    public void The_game_refers_to_56_effects_by_these_names_in_this_order()
    {
        string[] expected =
        [
            "TitleUISound", "TitleCancelSound", "GameUISound", "MoveSound", "ItemGetSound", "JoinSound",
            "BatteryChargeSound", "BatteryDrawerSound", "BatterySetSound", "BlackboardMoveSound", "BurnerSound",
            "CarmeFeedSound", "CatSound", "CheckPHSound", "ChemicalBoxSound", "CurtainOpenSound",
            "CurtainSwitchSound", "ElectricFlowSound", "ElectricShortSound", "EyepieceBoxSound", "FishAppearSound",
            "FishCountCorrectSound", "FishTankSound", "InflateSound", "IronLockerOpenSound",
            "IronOxideBallDrawerSound", "IronSquareDrawerOpenSound", "IronSquareShutterSound", "KeyBoxOpenSound",
            "KeyStorageSound", "KeyUseSound", "KitchenwareShelfSound", "LitmusPaperDrawerSound", "MatchLitSound",
            "MicroScopeLookSound", "MirrorReflectSound", "MirrorSetSound", "MirrorWashSound", "MotorCarDriveSound",
            "MoveSolarPanelSound", "MixSound", "PasswordLockSound", "PCScreenLockSound", "PolishIronBallSound",
            "PreparationDoorOpenSound", "SHCSound", "ShutterOpenSound", "SimmerSound", "SolarPanelChargeSound",
            "SolarPanelControlPanelSound", "WaterTapSound", "WindowKeySound", "WindowOpenSound", "WindSound",
            "WoodDrawerSound", "WoodLockerOpenSound",
        ];
        // The sequences are compared element by element, so a renamed, added, missing or moved
        // effect fails.
        Assert.Equal(expected, SoundBank.EffectNames);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_effect_is_a_clean_mono_clip_of_sensible_length_and_shared_loudness(string name)
    {
        var clip = SoundBank.Effect(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Seconds, 0.05, 3.1);

        var s = clip.Samples;
        // The cast to int matters: Math.Abs on a short of -32768 throws, because +32768 does not
        // fit in a short.
        double peak = s.Max(x => Math.Abs((int)x)) / FullScale;
        Assert.InRange(peak, 0.1, 0.8);
        // Starting or stopping away from zero is heard as a click.
        Assert.InRange(Math.Abs((int)s[0]), 0, 100);
        Assert.InRange(Math.Abs((int)s[^1]), 0, 100);
        // 2205 samples are 50 ms at 44100 Hz. The limits of -22 and -13 dB are about 0.079 and
        // 0.224 of full scale.
        Assert.InRange(Db(LoudestWindowRms(s, 1, 0, 2205)), QuietestDb, LoudestDb);
    }

    [Fact]
    public void Effects_are_cached_and_every_thread_gets_the_same_clip()
    {
        var clips = new PcmClip?[64];
        // The 64 calls share four names, so 16 of them ask for the same effect and may run at the
        // same time. Assert.Same then compares references, so an equal clip built twice would
        // fail.
        Parallel.For(0, clips.Length, i => clips[i] = SoundBank.Effect(SoundBank.EffectNames[i % 4]));
        for (int i = 0; i < clips.Length; i++) Assert.Same(SoundBank.Effect(SoundBank.EffectNames[i % 4]), clips[i]);
    }

    [Fact]
    public void Synthesis_is_bit_identical_every_time_and_no_two_effects_are_the_same()
    {
        var hashes = new Dictionary<string, string>();
        foreach (var name in SoundBank.EffectNames)
        {
            // The fresh clip and the one from Effect must hash alike. The hash is also kept by
            // name, so that two names with identical samples show up as a group below.
            string fresh = Hash(SoundBank.SynthesizeUncached(name)!);
            Assert.Equal(Hash(SoundBank.Effect(name)!), fresh);
            hashes[name] = fresh;
        }
        var duplicates = hashes.GroupBy(p => p.Value).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(p => p.Key)));
        Assert.Empty(duplicates);
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchSound")]
    [InlineData("itemgetsound")]
    [InlineData("ITEMGETSOUND")]
    [InlineData("ItemGetSound ")]
    [InlineData("Music")]
    public void Unknown_or_miscased_names_give_no_clip(string name)
    {
        // Lookup is exact: wrong case and a trailing space count as unknown, and the answer is
        // null, not an exception.
        Assert.Null(SoundBank.Effect(name));
        Assert.Null(SoundBank.SynthesizeUncached(name));
    }

    [Fact]
    public void Music_is_a_minute_long_audible_loop_without_clipping()
    {
        var music = SoundBank.Music();

        Assert.Equal(44100, music.SampleRate);
        Assert.InRange(music.Channels, 1, 2);
        Assert.True(music.Seconds >= 60, $"only {music.Seconds:F1} s");
        double peak = music.Samples.Max(x => Math.Abs((int)x)) / FullScale;
        Assert.InRange(peak, 0.2, 0.8);
    }

    [Fact]
    public void Music_loops_seamlessly_from_its_last_sample_to_its_first()
    {
        var music = SoundBank.Music();
        var s = music.Samples;
        int ch = music.Channels, frames = s.Length / ch;
        for (int c = 0; c < ch; c++)
        {
            var steps = new int[frames - 1];
            // Steps are taken between neighbouring frames of one channel, hence the stride of ch.
            // The shorts are widened to int before subtracting, so even a jump of 65535 does not
            // overflow.
            for (int i = 0; i + 1 < frames; i++) steps[i] = Math.Abs(s[(i + 1) * ch + c] - s[i * ch + c]);
            Array.Sort(steps);
            // The 99th percentile stands for a normal large step, so a few extreme jumps inside
            // the music cannot raise the limit for the seam.
            int typical = steps[(int)(steps.Length * 0.99)];
            int seam = Math.Abs(s[c] - s[(frames - 1) * ch + c]);
            Assert.True(seam <= typical, $"channel {c}: jump of {seam} at the loop, typical step {typical}");
        }
    }

    [Fact]
    public void Music_does_not_drop_out_around_the_loop_point()
    {
        var music = SoundBank.Music();
        var s = music.Samples;
        int ch = music.Channels, frames = s.Length / ch, quarter = 44100 / 4;
        // The half second around the seam, joined the way the player will play it.
        var seam = new short[2 * quarter * ch];
        // The last quarter second goes first and the opening quarter second follows, so the loop
        // point lies in the middle of the buffer. Counts are in samples, so frames are multiplied
        // by ch.
        Array.Copy(s, s.Length - quarter * ch, seam, 0, quarter * ch);
        Array.Copy(s, 0, seam, quarter * ch, quarter * ch);

        double seamRms = LoudestWindowRms(seam, ch, 0, 2 * quarter) ;
        // Back-to-back half-second windows of 22050 frames; a shorter remainder at the end is
        // dropped. The window is as long as the slice, so the result is the plain RMS of channel
        // 0. A 60 s track gives 120 values, and the median is element 60 after sorting.
        var windows = Enumerable.Range(0, frames / (2 * quarter))
            .Select(w => LoudestWindowRms(s.AsSpan(w * 2 * quarter * ch, 2 * quarter * ch).ToArray(), ch, 0, 2 * quarter))
            .Order().ToArray();
        double median = windows[windows.Length / 2];
        Assert.True(seamRms > 0.3 * median, $"seam RMS {seamRms:F4} against a median of {median:F4}");
    }

    /// <summary>
    /// Hashes the sample bytes only; name, sample rate and channel count do not affect the result.
    /// </summary>
    static string Hash(PcmClip clip) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples.AsSpan())));

    /// <summary>
    /// Converts a level to decibels relative to full scale: 1 gives 0 and 0.1 gives -20. Silence
    /// gives negative infinity, which fails a range check.
    /// </summary>
    static double Db(double level) => 20 * Math.Log10(level);

    /// <summary>RMS (0..1 of full scale) of the loudest window of one channel.</summary>
    static double LoudestWindowRms(short[] s, int channels, int channel, int window)
    {
        int frames = s.Length / channels;
        // A clip shorter than the window is measured over its whole length.
        window = Math.Min(window, frames);
        double sum = 0, best = 0;
        for (int i = 0; i < frames; i++)
        {
            double x = s[i * channels + channel];
            sum += x * x;
            // Once the window is full, the frame leaving it is subtracted, so one pass is enough.
            // With a window of 2 and samples 3, 4, 0 the sums are 9, 25 and 16, and 25 is kept.
            // Sums from the part-filled start cannot exceed the first full window, because squares
            // are not negative.
            if (i >= window) { double old = s[(i - window) * channels + channel]; sum -= old * old; }
            best = Math.Max(best, sum);
        }
        return Math.Sqrt(best / window) / FullScale;
    }
}
