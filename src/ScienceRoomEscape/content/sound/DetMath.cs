namespace ScienceRoomEscape.Content.Sound;

/// <summary>
/// Sine, exponential and friends built only from IEEE add/multiply/divide, so every machine
/// computes the same bits (library transcendental functions are allowed to differ in the last place).
/// </summary>
internal static class DetMath
{
    public const double Pi = 3.14159265358979323846;
    public const double TwoPi = 2 * Pi;
    const double Ln2 = 0.693147180559945309417;

    /// <summary>sin x, to about 1e-15 for |x| up to a few hundred (range reduction loses a little beyond).</summary>
    public static double Sin(double x)
    {
        x -= TwoPi * Math.Round(x / TwoPi);          // [-pi, pi]
        if (x > Pi / 2) x = Pi - x;                  // [-pi/2, pi/2]
        else if (x < -Pi / 2) x = -Pi - x;
        double x2 = x * x;
        // Taylor series to x^17: error below 1e-15 on [-pi/2, pi/2].
        double p = 1.0 / 355687428096000.0;
        p = p * x2 - 1.0 / 1307674368000.0;
        p = p * x2 + 1.0 / 6227020800.0;
        p = p * x2 - 1.0 / 39916800.0;
        p = p * x2 + 1.0 / 362880.0;
        p = p * x2 - 1.0 / 5040.0;
        p = p * x2 + 1.0 / 120.0;
        p = p * x2 - 1.0 / 6.0;
        p = p * x2 + 1.0;
        return x * p;
    }

    public static double Cos(double x) => Sin(x + Pi / 2);

    public static double Tan(double x) => Sin(x) / Cos(x);

    public static double Exp(double x)
    {
        if (x < -700) return 0;
        double k = Math.Round(x / Ln2);
        double r = x - k * Ln2;                      // |r| <= ln2 / 2
        double p = 1.0 / 479001600.0;
        for (int n = 11; n >= 1; n--) p = p * r + 1.0 / Factorial(n);
        p = p * r + 1.0;
        return Math.ScaleB(p, (int)k);               // exact power-of-two scaling
    }

    /// <summary>Natural logarithm of a positive, finite value.</summary>
    public static double Log(double x)
    {
        int e = Math.ILogB(x);
        double m = Math.ScaleB(x, -e);               // [1, 2)
        if (m > 1.4142135623730951) { m *= 0.5; e++; }
        double s = (m - 1) / (m + 1), s2 = s * s;    // |s| < 0.172
        double sum = 0, term = s;
        for (int n = 1; n <= 27; n += 2) { sum += term / n; term *= s2; }
        return 2 * sum + e * Ln2;
    }

    /// <summary>2^x, used for pitch ratios.</summary>
    public static double Pow2(double x) => Exp(x * Ln2);

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double MidiHz(double note) => 440.0 * Pow2((note - 69) / 12.0);

    /// <summary>Per-sample multiplier that makes a level fall by 60 dB in <paramref name="seconds"/>.</summary>
    public static double DecayPerSample(double seconds, int rate) =>
        seconds <= 0 ? 0 : Exp(-6.907755278982137 / (seconds * rate));

    static double Factorial(int n)
    {
        double f = 1;
        for (int i = 2; i <= n; i++) f *= i;
        return f;
    }
}
