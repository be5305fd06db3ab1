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

        float loud = LoudestWindowRms(body, Tape.Rate / 20);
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

    /// <summary>Root-mean-square of the loudest window of <paramref name="window"/> samples.</summary>
    public static float LoudestWindowRms(ReadOnlySpan<float> data, int window)
    {
        window = Math.Min(window, data.Length);
        double sum = 0, best = 0;
        for (int i = 0; i < data.Length; i++)
        {
            sum += (double)data[i] * data[i];
            if (i >= window) sum -= (double)data[i - window] * data[i - window];
            if (sum > best) best = sum;
        }
        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }
}
