/*
 * Compares the sound code's own sine, cosine, exponential and logarithm with System.Math, and its
 * pitch, table and ring-buffer helpers with values that can be worked out by hand. The tolerances
 * differ by purpose: tight for DetMath, looser for the table lookup, and exact for the ring mixes,
 * whose small whole and half numbers a float holds without rounding.
 */
using ScienceRoomEscape.Content.Sound;

namespace ScienceRoomEscape.Tests.Content;

public class SoundMathTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.5707963)]
    [InlineData(3.14159265)]
    [InlineData(-2.7)]
    [InlineData(100.25)]
    [InlineData(-123.456)]
    public void Deterministic_sine_and_cosine_match_the_library(double x)
    {
        Assert.Equal(Math.Sin(x), DetMath.Sin(x), 1e-12);
        Assert.Equal(Math.Cos(x), DetMath.Cos(x), 1e-12);
    }

    [Theory]
    [InlineData(-30.0)]
    [InlineData(-1.0)]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(7.5)]
    [InlineData(40.0)]
    public void Deterministic_exp_matches_the_library_to_relative_precision(double x)
    {
        double expected = Math.Exp(x);
        // The error allowed grows with the result, because the cases run from about 1e-13 at -30
        // to about 2e17 at 40, and no single absolute tolerance would suit both.
        Assert.True(Math.Abs(DetMath.Exp(x) - expected) <= 1e-13 * expected, $"exp({x}) = {DetMath.Exp(x)}, not {expected}");
    }

    [Theory]
    [InlineData(1e-6)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    [InlineData(1.4142)]
    [InlineData(2.0)]
    [InlineData(1234.5)]
    public void Deterministic_log_matches_the_library(double x) =>
        Assert.Equal(Math.Log(x), DetMath.Log(x), 1e-12);

    /// <summary>
    /// Twelve notes make an octave, so 57 is half the pitch of 69, and 60 is 440 * 2^(-9/12).
    /// </summary>
    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(57, 220.0)]
    [InlineData(60, 261.6255653)]
    public void Midi_notes_have_equal_tempered_pitches(int note, double hz) =>
        Assert.Equal(hz, DetMath.MidiHz(note), 1e-6);

    /// <summary>
    /// The full uint range is one cycle: 0x40000000 is a quarter turn with sine 1, 0xC0000000 is
    /// three quarters with sine -1, and 0xFFFFFFFF lies just before the wrap.
    /// </summary>
    [Theory]
    [InlineData(0u)]
    [InlineData(0x12345678u)]
    [InlineData(0x40000000u)]
    [InlineData(0xC0000000u)]
    [InlineData(0xFFFFFFFFu)]
    public void Sine_table_follows_the_phase_round_the_whole_cycle(uint phase) =>
        Assert.Equal(Math.Sin(2 * Math.PI * phase / 4294967296.0), SineTable.Sin(phase), 1e-5);

    [Fact]
    public void Ring_mix_wraps_a_note_that_runs_past_the_end_back_to_the_start()
    {
        var track = new float[10];
        // Starting at 8 with gain 2, the first two values land in slots 8 and 9 as 2 and 4, and
        // the rest wrap to slots 0 and 1 as 6 and 8.
        RingMix.Add(track, [1, 2, 3, 4], at: 8, gain: 2);
        Assert.Equal([6, 8, 0, 0, 0, 0, 0, 0, 2, 4], track);
    }

    [Fact]
    public void Ring_blend_reads_each_tap_late_and_wraps_its_delay()
    {
        var a = Enumerable.Range(0, 5000).Select(i => (float)i).ToArray();
        var b = Enumerable.Range(0, 5000).Select(i => (float)(i % 7)).ToArray();
        var dest = new float[5000];
        RingMix.Blend(dest, [new(a, 0, 1), new(b, 3, 0.5f)]);
        // Adding 5000 keeps the index from going negative. At i = 0 the second tap reads b[4997],
        // which is 6, so the result is 0 + 0.5 * 6 = 3.
        for (int i = 0; i < dest.Length; i++) Assert.Equal(a[i] + 0.5f * b[(i - 3 + 5000) % 5000], dest[i]);
    }
}
