using System.Buffers;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Tonal and noise voices written onto a tape.</summary>
internal static class Voices
{
    const int RetuneEvery = 16;

    /// <summary>
    /// An additive tone: <paramref name="harmonics"/> are the gains of partials 1, 2, 3…
    /// (a pure sine when omitted) following the pitch curve <paramref name="freq"/>.
    /// </summary>
    public static void Tone(this Tape tape, double start, double duration, Env freq, Env amp, params double[] partials)
    {
        float[] harmonics = partials.Length == 0 ? [1f] : Array.ConvertAll(partials, p => (float)p);
        var span = tape.Slice(start, duration);
        using var f = new Scratch(span.Length, freq);
        using var a = new Scratch(span.Length, amp);
        uint phase = 0;
        int audible = 1;
        for (int i = 0; i < span.Length; i++)
        {
            float hz = Math.Clamp(f[i], 0f, Tape.Rate * 0.45f);
            phase += (uint)(hz * SineTable.StepPerHz);
            // Partials above 0.45 × the sample rate would fold back as harsh aliases: leave them out.
            if (i % RetuneEvery == 0) audible = Math.Min(harmonics.Length, (int)(Tape.Rate * 0.45f / Math.Max(hz, 1f)));
            float s = SineTable.Sin(phase) * harmonics[0];
            for (int h = 1; h < audible; h++) s += harmonics[h] * SineTable.Sin(phase * (uint)(h + 1));
            span[i] += s * a[i] * EndRamp(i, span.Length);
        }
    }

    /// <summary>Two-operator FM: a sine carrier whose phase is pushed by a modulator at <paramref name="ratio"/> × pitch.</summary>
    public static void Fm(this Tape tape, double start, double duration, Env freq, Env amp, double ratio, Env index)
    {
        var span = tape.Slice(start, duration);
        using var f = new Scratch(span.Length, freq);
        using var a = new Scratch(span.Length, amp);
        using var ix = new Scratch(span.Length, index);
        uint pc = 0, pm = 0;
        for (int i = 0; i < span.Length; i++)
        {
            pc += (uint)(f[i] * SineTable.StepPerHz);
            pm += (uint)(f[i] * (float)ratio * SineTable.StepPerHz);
            // The index is in radians; the phase offset is in cycles.
            uint mod = (uint)(long)(ix[i] * SineTable.Sin(pm) * (4294967296.0 / DetMath.TwoPi));
            span[i] += SineTable.Sin(pc + mod) * a[i] * EndRamp(i, span.Length);
        }
    }

    /// <summary>
    /// Filtered white noise. <paramref name="grain"/> (0..1) roughens the level with random steps
    /// <paramref name="grainHz"/> times a second, for scraping and rubbing textures.
    /// </summary>
    public static void Noise(this Tape tape, double start, double duration, Env amp, Band band, Env cutoff,
        double q = 0.707, double grain = 0, double grainHz = 40)
    {
        var span = tape.Slice(start, duration);
        using var a = new Scratch(span.Length, amp);
        using var c = new Scratch(span.Length, cutoff);
        var svf = new Svf(c[0], q);
        int grainLen = Math.Max(1, (int)(Tape.Rate / grainHz));
        float level = 1, target = 1;
        for (int i = 0; i < span.Length; i++)
        {
            if (i % RetuneEvery == 0) svf.Tune(c[i], q);
            if (grain > 0)
            {
                if (i % grainLen == 0) target = 1 - (float)grain * tape.Rng.Next();
                level += (target - level) * 0.02f;
            }
            float x = svf.Process(tape.Rng.Signed(), band);
            span[i] += x * a[i] * level * EndRamp(i, span.Length);
        }
    }

    /// <summary>Filters a stretch of the tape in place, e.g. to darken everything written so far.</summary>
    public static void Filter(this Tape tape, double start, double duration, Band band, Env cutoff, double q = 0.707)
    {
        var span = tape.Slice(start, duration);
        using var c = new Scratch(span.Length, cutoff);
        var svf = new Svf(c[0], q);
        for (int i = 0; i < span.Length; i++)
        {
            if (i % RetuneEvery == 0) svf.Tune(c[i], q);
            span[i] = svf.Process(span[i], band);
        }
    }

    /// <summary>A 3 ms ramp at the end of every voice, so cutting a voice short never clicks.</summary>
    internal static float EndRamp(int i, int length)
    {
        int left = length - 1 - i;
        const int ramp = Tape.Rate * 3 / 1000;
        return left >= ramp ? 1f : left / (float)ramp;
    }
}

/// <summary>A pooled per-sample rendering of a curve, returned to the pool on dispose.</summary>
internal readonly struct Scratch : IDisposable
{
    readonly float[] _buffer;

    public Scratch(int length, Env? env = null)
    {
        _buffer = ArrayPool<float>.Shared.Rent(Math.Max(1, length));
        var span = _buffer.AsSpan(0, Math.Max(1, length));
        if (env is null) span.Clear(); else env.Render(span);
    }

    public float this[int i] => _buffer[i];
    public Span<float> Span(int length) => _buffer.AsSpan(0, length);
    public void Dispose() => ArrayPool<float>.Shared.Return(_buffer);
}
