/*
 * Times sound synthesis: the effects in sequence and in parallel, and the music loop. The effect
 * benchmarks return the total sample count, so both give the same figure and the work stays in
 * use.
 */
using BenchmarkDotNet.Attributes;
using ScienceRoomEscape.Content.Sound;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Bench;

/// <summary>Cost of synthesising the sound bank from scratch (no cache).</summary>
[MemoryDiagnoser]
public class SoundSynthesisBench
{
    [Benchmark(Description = "All 56 effects, one after another")]
    public int AllEffects()
    {
        int samples = 0;
        foreach (var name in SoundBank.EffectNames) samples += SoundBank.SynthesizeUncached(name)!.Samples.Length;
        return samples;
    }

    [Benchmark(Description = "All 56 effects, in parallel")]
    public int AllEffectsParallel()
    {
        int samples = 0;
        // The lambda runs on several threads at once, and a plain += could lose additions.
        Parallel.ForEach(SoundBank.EffectNames, name => Interlocked.Add(ref samples, SoundBank.SynthesizeUncached(name)!.Samples.Length));
        return samples;
    }

    [Benchmark(Description = "Music loop (64 s stereo)")]
    public PcmClip Music() => MusicTrack.Render();
}
