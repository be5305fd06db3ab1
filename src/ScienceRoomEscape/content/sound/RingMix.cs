namespace ScienceRoomEscape.Content.Sound;

/// <summary>One input of a ring mix: a track read <see cref="Delay"/> samples late, scaled by <see cref="Gain"/>.</summary>
internal readonly record struct Tap(float[] Source, int Delay, float Gain);

/// <summary>
/// Mixing on circular tracks: positions past the end wrap to the start, so delayed copies and
/// notes crossing the loop point continue seamlessly.
/// </summary>
internal static class RingMix
{
    const int Block = 4096;

    /// <summary>track[(at + j) mod length] += note[j] · gain.</summary>
    public static void Add(float[] track, ReadOnlySpan<float> note, int at, float gain)
    {
        int offset = Mod(at, track.Length), done = 0;
        while (done < note.Length)
        {
            int count = Math.Min(note.Length - done, track.Length - offset);
            VectorOps.AddScaled(track.AsSpan(offset, count), note.Slice(done, count), gain);
            done += count;
            offset = 0;
        }
    }

    /// <summary>
    /// dest[i] = Σ tap.Gain · tap.Source[(i − tap.Delay) mod length], a block at a time so the
    /// block being written stays in cache while every tap is added to it.
    /// </summary>
    public static void Blend(float[] dest, ReadOnlySpan<Tap> taps)
    {
        int n = dest.Length;
        for (int start = 0; start < n; start += Block)
        {
            var block = dest.AsSpan(start, Math.Min(Block, n - start));
            block.Clear();
            foreach (var tap in taps)
            {
                int from = Mod(start - tap.Delay, n), done = 0;
                while (done < block.Length)
                {
                    int count = Math.Min(block.Length - done, n - from);
                    VectorOps.AddScaled(block.Slice(done, count), tap.Source.AsSpan(from, count), tap.Gain);
                    done += count;
                    from = 0;
                }
            }
        }
    }

    static int Mod(int a, int n) => ((a % n) + n) % n;
}
