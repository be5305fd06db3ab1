/*
 * Turns envelope descriptions into one value per sample for levels, pitches and cutoffs. The
 * static factories pick one of three private shapes, and Render fills the caller's buffer from its
 * first sample, converting seconds through Tape.Rate. The shapes keep no state between calls, so
 * one Env can be rendered repeatedly, into buffers of different lengths.
 */
namespace ScienceRoomEscape.Content.Sound;

/// <summary>A control curve over a voice's own time (seconds from the voice start).</summary>
internal abstract class Env
{
    /// <summary>Writes one value per sample into <paramref name="dest"/>.</summary>
    public abstract void Render(Span<float> dest);

    /// <summary>
    /// A single point is enough, because the closing fill in Points.Render spreads the last value
    /// over the whole buffer.
    /// </summary>
    public static Env Const(double value) => new Points([0], [(float)value]);

    /// <summary>Piecewise-linear through (time, value) pairs; held flat outside them.</summary>
    public static Env Line(params double[] timeValuePairs)
    {
        int n = timeValuePairs.Length / 2;
        var t = new double[n];
        var v = new float[n];
        for (int i = 0; i < n; i++) { t[i] = timeValuePairs[2 * i]; v[i] = (float)timeValuePairs[2 * i + 1]; }
        return new Points(t, v);
    }

    /// <summary>Linear attack, then an exponential fall of 60 dB per <paramref name="t60"/> seconds.</summary>
    public static Env Perc(double attack, double t60, double peak = 1) => new Percussive(attack, t60, (float)peak);

    /// <summary>Exponential glide from one value to another (for pitches and cutoffs).</summary>
    public static Env Glide(double from, double to, double seconds) => new ExpGlide(from, to, seconds);

    sealed class Points(double[] times, float[] values) : Env
    {
        public override void Render(Span<float> dest)
        {
            // done counts the samples written so far; it only grows, so segments continue where
            // the last one stopped. Times must ascend.
            int done = Fill(dest, 0, ToSample(times[0]), values[0]);
            for (int s = 0; s + 1 < times.Length && done < dest.Length; s++)
            {
                int a = ToSample(times[s]), b = Math.Min(dest.Length, ToSample(times[s + 1]));
                // Two points on the same sample give step 0, which avoids dividing by zero and
                // makes an instant jump.
                float v0 = values[s], step = b > a ? (values[s + 1] - v0) / (b - a) : 0;
                for (int i = Math.Max(a, done); i < b; i++) dest[i] = v0 + step * (i - a);
                done = Math.Max(done, b);
            }
            Fill(dest, done, dest.Length, values[^1]);
        }

        static int ToSample(double t) => Math.Max(0, (int)(t * Tape.Rate));

        static int Fill(Span<float> dest, int from, int to, float value)
        {
            from = Math.Min(from, dest.Length); to = Math.Min(to, dest.Length);
            if (to > from) dest[from..to].Fill(value);
            return Math.Max(from, to);
        }
    }

    sealed class Percussive(double attack, double t60, float peak) : Env
    {
        public override void Render(Span<float> dest)
        {
            // At least one attack sample keeps the division below valid. With a = 4 the ramp gives
            // 0.25, 0.5, 0.75 and 1 times the peak, then the decay starts from the peak.
            int a = Math.Max(1, (int)(attack * Tape.Rate));
            double k = DetMath.DecayPerSample(t60, Tape.Rate), level = peak;
            for (int i = 0; i < dest.Length; i++)
            {
                if (i < a) { dest[i] = peak * (i + 1f) / a; continue; }
                dest[i] = (float)level;
                level *= k;
            }
        }
    }

    sealed class ExpGlide(double from, double to, double seconds) : Env
    {
        public override void Render(Span<float> dest)
        {
            int n = Math.Max(1, (int)(seconds * Tape.Rate));
            // k is the n-th root of to / from, so equal times give equal ratios: 400 to 800 passes
            // about 566 halfway. Both ends must be positive for the logarithm.
            double k = DetMath.Exp(DetMath.Log(to / from) / n), v = from;
            for (int i = 0; i < dest.Length; i++)
            {
                dest[i] = (float)v;
                // After n steps the value has reached the target and stays there.
                if (i < n) v *= k;
            }
        }
    }
}
