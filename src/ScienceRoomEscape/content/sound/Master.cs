using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Turns a finished effect tape into a clip with the bank's common loudness and clean edges.</summary>
internal static class Master
{
    /// <summary>Loudness target: RMS of the loudest 50 ms window.</summary>
    public const float TargetLoudness = 0.17f;
    /// <summary>No sample may exceed this fraction of full scale.</summary>
    public const float PeakCeiling = 0.79f;
    const double FadeIn = 0.002, FadeOut = 0.012;

    public static PcmClip Finish(string name, Tape tape)
    {
        var data = tape.Data;
        RemoveRumble(data);
        int length = AudibleLength(data);
        var body = data.AsSpan(0, length);
        Fade(body, FadeIn, FadeOut);

        float loud = LoudestWindowRms(body, Tape.Rate / 100, 5);
        float peak = VectorOps.Peak(body);
        float gain = loud > 0 ? Math.Min(TargetLoudness / loud, PeakCeiling / peak) : 0;

        var pcm = new short[length];
        VectorOps.ToPcm(body, gain, pcm);
        return new PcmClip(name, pcm, Tape.Rate);
    }

    /// <summary>Removes DC and sub-audio drift that would waste headroom.</summary>
    static void RemoveRumble(float[] data)
    {
        var hp = new OnePole(25);
        for (int i = 0; i < data.Length; i++) data[i] = hp.High(data[i]);
    }

    /// <summary>Drops a silent tail (below -60 dB of the peak), keeping a short margin.</summary>
    static int AudibleLength(float[] data)
    {
        float limit = VectorOps.Peak(data) * 0.001f;
        int last = data.Length - 1;
        while (last > 0 && Math.Abs(data[last]) <= limit) last--;
        return Math.Min(data.Length, last + 1 + Tape.Rate / 100);
    }

    /// <summary>Raised-cosine ramps so the clip starts and ends exactly at zero.</summary>
    public static void Fade(Span<float> data, double fadeIn, double fadeOut)
    {
        int a = Math.Min((int)(fadeIn * Tape.Rate), data.Length / 2);
        int b = Math.Min((int)(fadeOut * Tape.Rate), data.Length / 2);
        for (int i = 0; i < a; i++) data[i] *= Ramp((double)i / a);
        for (int i = 0; i < b; i++) data[data.Length - 1 - i] *= Ramp((double)i / b);
    }

    static float Ramp(double u) => (float)(0.5 - 0.5 * DetMath.Cos(DetMath.Pi * u));

    /// <summary>
    /// Root-mean-square of the loudest run of <paramref name="blocks"/> consecutive blocks of
    /// <paramref name="block"/> samples (windows move a block at a time).
    /// </summary>
    public static float LoudestWindowRms(ReadOnlySpan<float> data, int block, int blocks)
    {
        int count = (data.Length + block - 1) / block;
        Span<double> energy = count <= 1024 ? stackalloc double[count] : new double[count];
        for (int b = 0; b < count; b++) energy[b] = Energy(data.Slice(b * block, Math.Min(block, data.Length - b * block)));
        double best = 0;
        for (int b = 0; b < count; b++)
        {
            double sum = 0;
            for (int k = b; k < Math.Min(count, b + blocks); k++) sum += energy[k];
            best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(best / Math.Min(data.Length, block * blocks));
    }

    /// <summary>Sum of squares with four fixed accumulators: fast, and the same order on every machine.</summary>
    static double Energy(ReadOnlySpan<float> x)
    {
        double a = 0, b = 0, c = 0, d = 0;
        int i = 0;
        for (; i + 4 <= x.Length; i += 4)
        {
            a += x[i] * x[i]; b += x[i + 1] * x[i + 1]; c += x[i + 2] * x[i + 2]; d += x[i + 3] * x[i + 3];
        }
        for (; i < x.Length; i++) a += x[i] * x[i];
        return a + b + c + d;
    }
}
