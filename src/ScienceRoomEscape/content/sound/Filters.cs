/*
 * Filters noise and other signals one sample at a time. Both structs carry their memory in fields,
 * so samples must go in order through the same instance, since a copy would advance separately.
 */
namespace ScienceRoomEscape.Content.Sound;

internal enum Band { Low, Pass, High }

/// <summary>State-variable filter (trapezoidal form): stable at any cutoff, cheap to retune.</summary>
internal struct Svf
{
    float _a1, _a2, _a3, _k, _ic1, _ic2;

    public Svf(double cutoff, double q) { this = default; Tune(cutoff, q); }

    public void Tune(double cutoff, double q)
    {
        // Staying below half the sample rate keeps the tangent finite and positive. Only
        // coefficients change here, so a sweep can retune mid-signal without losing the filter's
        // memory.
        cutoff = Math.Clamp(cutoff, 10, Tape.Rate * 0.45);
        double g = DetMath.Tan(DetMath.Pi * cutoff / Tape.Rate);
        double k = 1 / q;
        double a1 = 1 / (1 + g * (g + k));
        _a1 = (float)a1; _a2 = (float)(g * a1); _a3 = (float)(g * g * a1); _k = (float)k;
    }

    public float Process(float x, Band band)
    {
        float v3 = x - _ic2;
        float v1 = _a1 * _ic1 + _a2 * v3;
        float v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        // Scaling the band output by 1 / q holds its gain at the cutoff to 1 whatever the q.
        return band switch { Band.Low => v2, Band.Pass => v1 * _k, _ => x - _k * v1 - v2 };
    }
}

/// <summary>One-pole low-pass; its high-pass is the input minus the low-pass.</summary>
internal struct OnePole
{
    float _a, _z;

    public OnePole(double cutoff)
    {
        _z = 0;
        _a = (float)(1 - DetMath.Exp(-DetMath.TwoPi * cutoff / Tape.Rate));
    }

    public float Low(float x) => _z += _a * (x - _z);
    /// <summary>
    /// This advances the same memory as Low, so call just one of them per sample.
    /// </summary>
    public float High(float x) => x - Low(x);
}
