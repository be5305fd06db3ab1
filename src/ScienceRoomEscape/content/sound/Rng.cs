namespace ScienceRoomEscape.Content.Sound;

/// <summary>xorshift64* generator: tiny, fast and the same sequence everywhere.</summary>
internal struct Rng
{
    ulong _state;

    public Rng(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => Next() * 2f - 1f;

    public float Range(float lo, float hi) => lo + (hi - lo) * Next();

    public double Range(double lo, double hi) => lo + (hi - lo) * Next();
}
