namespace ScienceRoomEscape.Content.Sound;

/// <summary>Voices that excite a set of modes: knocks, clicks, clanks, creaks and rubbing.</summary>
internal static class Impacts
{
    /// <summary>
    /// Strikes <paramref name="modes"/> with a noise burst of <paramref name="exciteMs"/> milliseconds,
    /// low-passed at <paramref name="brightness"/> Hz; the result peaks at <paramref name="amp"/>.
    /// </summary>
    public static void Strike(this Tape tape, double start, double amp, Modes modes, double exciteMs = 1, double brightness = 6000)
    {
        double length = exciteMs / 1000 + modes.LongestRing;
        int n = tape.Slice(start, length).Length;
        if (n == 0) return;
        using var exc = new Scratch(n);
        var e = exc.Span(n);
        int burst = Math.Clamp((int)(exciteMs * Tape.Rate / 1000), 1, n);
        var lp = new OnePole(brightness);
        for (int i = 0; i < burst; i++)
        {
            float window = (float)DetMath.Sin(DetMath.Pi * (i + 0.5) / burst);
            e[i] = lp.Low(tape.Rng.Signed() * window + (i == 0 ? 1 : 0));
        }
        tape.Excite(start, length, e, modes, amp);
    }

    /// <summary>
    /// Stick-slip friction: a jittery pulse train (rate in Hz following <paramref name="rate"/>)
    /// ringing the <paramref name="body"/> modes, as in a creaking hinge or a squeaky rail.
    /// </summary>
    public static void Creak(this Tape tape, double start, double duration, Env rate, Env level, Modes body,
        double amp, double jitter = 0.3)
    {
        int n = tape.Slice(start, duration).Length;
        if (n == 0) return;
        using var r = new Scratch(n, rate);
        using var l = new Scratch(n, level);
        using var exc = new Scratch(n);
        var e = exc.Span(n);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            phase += r[i] / Tape.Rate * (1 + jitter * tape.Rng.Signed());
            if (phase < 1) continue;
            phase -= 1;
            e[i] = l[i] * (0.6f + 0.4f * tape.Rng.Next());
        }
        tape.Excite(start, duration, e, body, amp);
    }

    /// <summary>Rings <paramref name="modes"/> with an excitation; the sum is normalised to peak <paramref name="amp"/>.</summary>
    public static void Excite(this Tape tape, double start, double duration, ReadOnlySpan<float> excitation, Modes modes, double amp)
    {
        var span = tape.Slice(start, duration);
        int n = Math.Min(span.Length, excitation.Length);
        if (n == 0) return;
        using var outBuf = new Scratch(n);
        var o = outBuf.Span(n);
        for (int m = 0; m < modes.Freqs.Length; m++)
        {
            if (modes.Freqs[m] >= Tape.Rate * 0.45) continue;
            double w = DetMath.TwoPi * modes.Freqs[m] / Tape.Rate;
            double r = DetMath.DecayPerSample(modes.T60s[m], Tape.Rate);
            float c1 = (float)(2 * r * DetMath.Cos(w)), c2 = (float)(r * r), g = (float)DetMath.Sin(w) * modes.Gains[m];
            float y1 = 0, y2 = 0;
            for (int i = 0; i < n; i++)
            {
                float y = c1 * y1 - c2 * y2 + g * excitation[i];
                y2 = y1; y1 = y;
                o[i] += y;
            }
        }
        float peak = VectorOps.Peak(o);
        if (peak <= 0) return;
        for (int i = 0; i < n; i++) o[i] *= Voices.EndRamp(i, n);
        VectorOps.AddScaled(span, o, (float)amp / peak);
    }
}
