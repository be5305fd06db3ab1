namespace ScienceRoomEscape.Content.Sound;

internal enum GrainKind
{
    /// <summary>A tiny decaying sine at a random pitch: crumbs, fizz, sparkle.</summary>
    Ping,
    /// <summary>A tiny decaying band of noise: crackle, sparks, scratches.</summary>
    Tick,
}

/// <summary>Voices made of many small random events: crackles, fizz, bubbles.</summary>
internal static class Textures
{
    /// <summary>
    /// Random grains at <paramref name="rate"/> per second, each with a pitch (or noise band) between
    /// <paramref name="lowHz"/> and <paramref name="highHz"/> and a decay around <paramref name="decayMs"/>.
    /// Most grains are soft, a few are loud, as with real crackle.
    /// </summary>
    public static void Grains(this Tape tape, double start, double duration, Env rate, Env amp,
        double lowHz, double highHz, double decayMs, GrainKind kind)
    {
        var span = tape.Slice(start, duration);
        using var r = new Scratch(span.Length, rate);
        using var a = new Scratch(span.Length, amp);
        double logSpan = DetMath.Log(highHz / lowHz);
        for (int i = 0; i < span.Length; i++)
        {
            if (tape.Rng.Next() >= r[i] / Tape.Rate) continue;
            float v = tape.Rng.Next();
            float level = a[i] * (0.15f + 0.85f * v * v * v);
            double f = lowHz * DetMath.Exp(logSpan * tape.Rng.Next());
            double t60 = decayMs / 1000 * tape.Rng.Range(0.6, 1.4);
            if (kind == GrainKind.Ping) Ping(tape, span[i..], f, t60, level);
            else Tick(tape, span[i..], lowHz, highHz, t60, level);
        }
    }

    static void Ping(Tape tape, Span<float> dest, double freq, double t60, float level)
    {
        int n = Math.Min(dest.Length, (int)(t60 * Tape.Rate) + 1);
        double k = DetMath.DecayPerSample(t60, Tape.Rate), env = level;
        uint phase = (uint)tape.Rng.NextULong(), step = SineTable.Step(freq);
        for (int i = 0; i < n; i++)
        {
            phase += step;
            float attack = i < 24 ? i / 24f : 1f;
            dest[i] += (float)env * attack * SineTable.Sin(phase) * Voices.EndRamp(i, n);
            env *= k;
        }
    }

    static void Tick(Tape tape, Span<float> dest, double lowHz, double highHz, double t60, float level)
    {
        int n = Math.Min(dest.Length, (int)(t60 * Tape.Rate) + 1);
        double k = DetMath.DecayPerSample(t60, Tape.Rate), env = level;
        var svf = new Svf(Math.Sqrt(lowHz * highHz), Math.Sqrt(lowHz * highHz) / (highHz - lowHz) + 0.3);
        for (int i = 0; i < n; i++)
        {
            dest[i] += svf.Process(tape.Rng.Signed(), Band.Pass) * (float)env * Voices.EndRamp(i, n);
            env *= k;
        }
    }

    /// <summary>
    /// One bubble: a sine that rises in pitch from <paramref name="freq"/> by <paramref name="rise"/>
    /// (0.3 = 30 %) as it rings out over <paramref name="t60"/> seconds.
    /// </summary>
    public static void Bubble(this Tape tape, double start, double freq, double amp, double t60, double rise = 0.4)
    {
        var span = tape.Slice(start, t60);
        Bubble(span, freq, amp, t60, rise, 0u);
    }

    static void Bubble(Span<float> dest, double freq, double amp, double t60, double rise, uint phase)
    {
        int n = Math.Min(dest.Length, (int)(t60 * Tape.Rate) + 1);
        double k = DetMath.DecayPerSample(t60, Tape.Rate), env = amp;
        int attack = Tape.Rate / 1500;
        for (int i = 0; i < n; i++)
        {
            phase += SineTable.Step(freq * (1 + rise * i / n));
            float a = i < attack ? (float)i / attack : 1f;
            dest[i] += (float)env * a * SineTable.Sin(phase) * Voices.EndRamp(i, n);
            env *= k;
        }
    }

    /// <summary>
    /// Random bubbles at <paramref name="rate"/> per second between <paramref name="lowHz"/> and
    /// <paramref name="highHz"/>; small (high) bubbles are more common and ring shorter.
    /// </summary>
    public static void Bubbles(this Tape tape, double start, double duration, Env rate, Env amp,
        double lowHz, double highHz, double rise = 0.5)
    {
        var span = tape.Slice(start, duration);
        using var r = new Scratch(span.Length, rate);
        using var a = new Scratch(span.Length, amp);
        double logSpan = DetMath.Log(highHz / lowHz);
        for (int i = 0; i < span.Length; i++)
        {
            if (tape.Rng.Next() >= r[i] / Tape.Rate) continue;
            float u = tape.Rng.Next();
            double f = highHz * DetMath.Exp(-logSpan * u * u);    // skewed towards small bubbles
            double t60 = Math.Clamp(12.0 / f, 0.006, 0.12);
            float level = a[i] * (0.3f + 0.7f * tape.Rng.Next());
            Bubble(span[i..], f, level, t60, rise, (uint)tape.Rng.NextULong());
        }
    }
}
