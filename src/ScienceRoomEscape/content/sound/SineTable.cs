using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>
/// Interpolated sine lookup for oscillators that keep their phase as a 32-bit fraction of a cycle:
/// the phase wraps for free, and partial h of a tone is simply <c>phase * h</c>.
/// </summary>
internal static class SineTable
{
    const int Bits = 12, Size = 1 << Bits, FracBits = 32 - Bits;
    const float FracScale = 1f / (1 << FracBits);
    static readonly float[] Table = Build();

    static float[] Build()
    {
        var t = new float[Size + 1];
        for (int i = 0; i <= Size; i++) t[i] = (float)DetMath.Sin(DetMath.TwoPi * i / Size);
        return t;
    }

    /// <summary>Phase step per sample for a frequency in Hz.</summary>
    public static uint Step(double hz) => (uint)(long)(Math.Clamp(hz, 0, Tape.Rate / 2.0) * (4294967296.0 / Tape.Rate));

    /// <summary>Phase steps per sample per Hz, for per-sample pitch curves (in float, exact enough).</summary>
    public const float StepPerHz = (float)(4294967296.0 / Tape.Rate);

    /// <summary>A fraction of a cycle (any sign, any size) as a phase offset.</summary>
    public static uint Offset(double cycles) => (uint)(long)((cycles - Math.Floor(cycles)) * 4294967296.0);

    /// <summary>sin(2π · phase / 2³²).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(uint phase)
    {
        uint i = phase >> FracBits;
        float frac = (phase & ((1u << FracBits) - 1)) * FracScale;
        ref float t = ref MemoryMarshal.GetArrayDataReference(Table);
        float a = Unsafe.Add(ref t, i);
        return a + (Unsafe.Add(ref t, i + 1) - a) * frac;
    }
}
