namespace ScienceRoomEscape.Content.Sound;

/// <summary>The ringing modes of a struck or rubbed object: frequency, 60 dB decay time and gain.</summary>
internal sealed class Modes
{
    public Modes(double[] freqs, double[] t60s, float[] gains)
    {
        Freqs = freqs; T60s = t60s; Gains = gains;
    }

    public double[] Freqs { get; }
    public double[] T60s { get; }
    public float[] Gains { get; }
    public double LongestRing => T60s.Max();

    /// <summary>Modes from (frequency, t60, gain) triples.</summary>
    public static Modes Of(params double[] triples)
    {
        int n = triples.Length / 3;
        var f = new double[n]; var t = new double[n]; var g = new float[n];
        for (int i = 0; i < n; i++) { f[i] = triples[3 * i]; t[i] = triples[3 * i + 1]; g[i] = (float)triples[3 * i + 2]; }
        return new Modes(f, t, g);
    }

    /// <summary>Same modes with every frequency multiplied and every decay scaled.</summary>
    public Modes Tuned(double pitch, double ring = 1) =>
        new(Freqs.Select(f => f * pitch).ToArray(), T60s.Select(t => t * ring).ToArray(), Gains);

    /// <summary>Dull, quickly damped knock of a wooden board or box.</summary>
    public static Modes Wood(double baseHz, double ring = 1) => Of(
        baseHz, 0.09 * ring, 1.0,
        baseHz * 2.31, 0.06 * ring, 0.7,
        baseHz * 3.93, 0.045 * ring, 0.45,
        baseHz * 6.2, 0.03 * ring, 0.25,
        baseHz * 9.4, 0.02 * ring, 0.12);

    /// <summary>Inharmonic, long ringing steel plate or bar.</summary>
    public static Modes Metal(double baseHz, double ring = 1) => Of(
        baseHz, 0.7 * ring, 1.0,
        baseHz * 2.76, 0.55 * ring, 0.65,
        baseHz * 5.40, 0.4 * ring, 0.4,
        baseHz * 8.93, 0.3 * ring, 0.25,
        baseHz * 13.34, 0.2 * ring, 0.15,
        baseHz * 1.47, 0.5 * ring, 0.3);

    /// <summary>High, clear, sparse modes of glassware.</summary>
    public static Modes Glass(double baseHz, double ring = 1) => Of(
        baseHz, 0.9 * ring, 1.0,
        baseHz * 2.32, 0.6 * ring, 0.45,
        baseHz * 4.25, 0.35 * ring, 0.2,
        baseHz * 6.63, 0.2 * ring, 0.08);

    /// <summary>Short, mid-bright click of moulded plastic.</summary>
    public static Modes Plastic(double baseHz, double ring = 1) => Of(
        baseHz, 0.035 * ring, 1.0,
        baseHz * 1.71, 0.03 * ring, 0.8,
        baseHz * 2.94, 0.022 * ring, 0.5,
        baseHz * 4.6, 0.015 * ring, 0.3);
}
