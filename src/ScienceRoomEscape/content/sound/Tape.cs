namespace ScienceRoomEscape.Content.Sound;

/// <summary>A mono float buffer being written by voices, with the effect's own random generator.</summary>
internal sealed class Tape
{
    public const int Rate = 44100;

    public Tape(double seconds, ulong seed)
    {
        Data = new float[Math.Max(1, (int)(seconds * Rate))];
        Rng = new Rng(seed);
    }

    public float[] Data { get; }
    public Rng Rng;

    public int Length => Data.Length;
    public double Seconds => (double)Data.Length / Rate;

    /// <summary>Sample index of a time, clamped into the tape.</summary>
    public int At(double seconds) => Math.Clamp((int)(seconds * Rate + 0.5), 0, Data.Length);

    /// <summary>The part of the tape covering [start, start + duration).</summary>
    public Span<float> Slice(double start, double duration)
    {
        int a = At(start), b = At(start + duration);
        return Data.AsSpan(a, Math.Max(0, b - a));
    }
}
