namespace ScienceRoomEscape.Content.Sound;

/// <summary>The band: each renders one note at full velocity, tail included, into a fresh mono buffer.</summary>
internal static class MusicInstruments
{
    const int Rate = Tape.Rate;

    /// <summary>Stereo placement (left, right gain) of each instrument.</summary>
    public static (float L, float R) Pan(Instrument instrument) => instrument switch
    {
        Instrument.EPiano => (0.75f, 0.6f),
        Instrument.Marimba => (0.55f, 0.8f),
        Instrument.Bass => (0.7f, 0.7f),
        _ => (0.45f, 0.65f),
    };

    public static float[] Render(Instrument instrument, int midi, double seconds, ulong seed) => instrument switch
    {
        Instrument.EPiano => EPiano(DetMath.MidiHz(midi), seconds),
        Instrument.Marimba => Marimba(DetMath.MidiHz(midi)),
        Instrument.Bass => Bass(DetMath.MidiHz(midi), seconds),
        _ => Shaker(seed),
    };

    /// <summary>
    /// Two-operator FM electric piano: the modulation index starts high for a bell-like attack and
    /// mellows quickly; the note fades slowly while held and is released over a quarter second.
    /// </summary>
    static float[] EPiano(double f, double seconds)
    {
        int held = (int)(seconds * Rate), n = held + Rate / 4;
        var buf = new float[n];
        float kAmp = (float)DetMath.DecayPerSample(4.0 * 262 / Math.Max(f, 262), Rate);
        float kIdx = (float)DetMath.DecayPerSample(0.9, Rate);
        const float radiansToPhase = (float)(4294967296.0 / DetMath.TwoPi);
        float amp = 1, idx = 1;
        uint p = 0, step = SineTable.Step(f);
        for (int i = 0; i < n; i++)
        {
            p += step;
            float index = 0.15f + 1.35f * idx;
            uint mod = (uint)(long)(index * SineTable.Sin(p) * radiansToPhase);
            buf[i] = (SineTable.Sin(p + mod) + 0.05f * idx * SineTable.Sin(p * 7)) * amp;
            amp *= kAmp; idx *= kIdx;
        }
        Shape(buf, (int)(0.003 * Rate), held);
        return buf;
    }

    /// <summary>A soft-mallet marimba bar: fundamental with the bar's 4th and 10th partials, briefly.</summary>
    static float[] Marimba(double f)
    {
        double t60 = 1.1 * Math.Min(1, 600 / f);
        int n = (int)(t60 * Rate);
        var buf = new float[n];
        float k1 = (float)DetMath.DecayPerSample(t60, Rate), k4 = (float)DetMath.DecayPerSample(0.14, Rate),
            k10 = (float)DetMath.DecayPerSample(0.03, Rate);
        float a1 = 1, a4 = 0.18f, a10 = 0.05f;
        uint p = 0, step = SineTable.Step(f);
        for (int i = 0; i < n; i++)
        {
            p += step;
            buf[i] = a1 * SineTable.Sin(p) + a4 * SineTable.Sin(p * 4) + a10 * SineTable.Sin(p * 10);
            a1 *= k1; a4 *= k4; a10 *= k10;
        }
        Shape(buf, (int)(0.0015 * Rate), n - Rate / 200);
        return buf;
    }

    /// <summary>A round, plucked electric bass: sine body with upper harmonics that fade first.</summary>
    static float[] Bass(double f, double seconds)
    {
        int held = (int)(seconds * Rate), n = held + (int)(0.08 * Rate);
        var buf = new float[n];
        float k = (float)DetMath.DecayPerSample(2.5, Rate), kh = (float)DetMath.DecayPerSample(0.5, Rate);
        float a = 1, h = 1;
        uint p = 0, step = SineTable.Step(f);
        for (int i = 0; i < n; i++)
        {
            p += step;
            buf[i] = (SineTable.Sin(p) + h * (0.35f * SineTable.Sin(p * 2) + 0.12f * SineTable.Sin(p * 3))) * a;
            a *= k; h *= kh;
        }
        Shape(buf, (int)(0.006 * Rate), held);
        return buf;
    }

    /// <summary>A shaker grain: bright noise with a quick swell and fall.</summary>
    static float[] Shaker(ulong seed)
    {
        int n = (int)(0.09 * Rate), attack = (int)(0.008 * Rate);
        var buf = new float[n];
        var rng = new Rng(seed);
        var svf = new Svf(8000, 0.9);
        float k = (float)DetMath.DecayPerSample(0.07, Rate), a = 1;
        for (int i = 0; i < n; i++)
        {
            buf[i] = svf.Process(rng.Signed(), Band.High) * a;
            if (i > attack) a *= k;
        }
        Shape(buf, attack, n - Rate / 200);
        return buf;
    }

    /// <summary>Linear attack over the first samples; raised-cosine release from <paramref name="held"/> to the end.</summary>
    static void Shape(float[] buf, int attack, int held)
    {
        for (int i = 0; i < attack && i < buf.Length; i++) buf[i] *= (float)i / attack;
        int tail = buf.Length - held;
        if (tail <= 0) return;
        uint p = 1u << 30, step = (uint)((1u << 31) / (uint)tail);   // a quarter cycle to three quarters
        for (int i = held; i < buf.Length; i++, p += step) buf[i] *= 0.5f + 0.5f * SineTable.Sin(p);
    }
}
