using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>The cat, and feeding the fish.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// A meow: a voiced source whose harmonics are shaped by moving formants — the mouth opening
    /// ("me-"), held ("-o-") and closing ("-w") — while the pitch rises and falls.
    /// </summary>
    public static Tape Cat(ulong seed)
    {
        var t = new Tape(0.95, seed);
        const double len = 0.85;
        var span = t.Slice(0.01, len);
        int n = span.Length;
        using var f0 = new Scratch(n, Line(0, 480, 0.18, 720, 0.45, 690, 0.85, 430));
        using var amp = new Scratch(n, Line(0, 0, 0.06, 0.7, 0.2, 1, 0.6, 0.75, 0.85, 0));
        using var f1 = new Scratch(n, Line(0, 550, 0.2, 950, 0.55, 850, 0.85, 520));
        using var f2 = new Scratch(n, Line(0, 1400, 0.2, 1800, 0.5, 1650, 0.85, 1050));
        const int harmonics = 16, block = 64;
        Span<float> gains = stackalloc float[harmonics];
        uint vibrato = 0, vibratoStep = SineTable.Step(5.5);
        uint basePhase = 0;
        for (int i = 0; i < n; i++)
        {
            if (i % block == 0) FormantGains(gains, f0[i], f1[i], f2[i]);
            basePhase += SineTable.Step(f0[i] * (1 + 0.004 * SineTable.Sin(vibrato)));
            vibrato += vibratoStep;
            float s = 0;
            for (int h = 0; h < harmonics; h++) s += gains[h] * SineTable.Sin(basePhase * (uint)(h + 1));
            span[i] += s * amp[i] * Voices.EndRamp(i, n);
        }
        t.Noise(0.01, len, Line(0, 0, 0.06, 0.03, 0.7, 0.02, 0.85, 0), Band.Pass, BreathBand, q: 1.5);
        return t;
    }

    static readonly Env BreathBand = Line(0, 1500, 0.2, 2000, 0.85, 1200);

    /// <summary>Gain of each harmonic: a falling source slope times three formant resonances.</summary>
    static void FormantGains(Span<float> gains, double f0, double f1, double f2)
    {
        for (int h = 0; h < gains.Length; h++)
        {
            double f = f0 * (h + 1);
            if (f > Tape.Rate * 0.45) { gains[h] = 0; continue; }
            double r = Resonance(f, f1, 160) + 0.7 * Resonance(f, f2, 260) + 0.25 * Resonance(f, 3200, 400);
            gains[h] = (float)(r / (1 + 0.3 * h));
        }
    }

    static double Resonance(double f, double centre, double width)
    {
        double d = (f - centre) / width;
        return 1 / (1 + d * d);
    }

    /// <summary>Crumbs of candy sprinkled on the water: crunchy pinches followed by tiny plinks.</summary>
    public static Tape CarmeFeed(ulong seed)
    {
        var t = new Tape(1.05, seed);
        t.Grains(0.005, 0.35, Line(0, 200, 0.35, 40), Const(0.6), 1500, 5000, 5, GrainKind.Tick);
        t.Grains(0.005, 0.55, Line(0, 150, 0.3, 80, 0.55, 0), Const(0.5), 2500, 7000, 9, GrainKind.Ping);
        t.Bubbles(0.2, 0.8, Line(0, 30, 0.8, 3), Const(0.45), 1400, 3200, 0.7);
        return t;
    }
}
