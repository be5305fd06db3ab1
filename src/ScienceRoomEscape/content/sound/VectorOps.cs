/*
 * Adds, multiplies, scales and measures float sample buffers, and turns them into 16-bit PCM. The
 * float loops share one pattern: the span is reinterpreted as whole vectors, the index moves past
 * the samples those covered, and a scalar loop finishes the remainder, or does all the work
 * without hardware acceleration. ToStereoPcm drives ToPcm block by block for each channel and
 * interleaves the results. No state is kept between calls; the in-place methods overwrite the
 * caller's buffer.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Element-wise buffer arithmetic with SIMD; results do not depend on the vector width.</summary>
internal static class VectorOps
{
    /// <summary>dest[i] += src[i] * gain.</summary>
    public static void AddScaled(Span<float> dest, ReadOnlySpan<float> src, float gain)
    {
        // The shorter span sets the length, so extra samples in the longer one are left untouched
        // or unread.
        int n = Math.Min(dest.Length, src.Length), i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var d = MemoryMarshal.Cast<float, Vector<float>>(dest[..n]);
            var s = MemoryMarshal.Cast<float, Vector<float>>(src[..n]);
            var g = new Vector<float>(gain);
            for (int v = 0; v < d.Length; v++) d[v] += s[v] * g;
            // The cast drops an incomplete last vector: with 8 floats per vector and n = 19, two
            // vectors cover 16 samples and the scalar loop adds the last 3.
            i = d.Length * Vector<float>.Count;
        }
        for (; i < n; i++) dest[i] += src[i] * gain;
    }

    /// <summary>dest[i] *= src[i].</summary>
    public static void Multiply(Span<float> dest, ReadOnlySpan<float> src)
    {
        int n = Math.Min(dest.Length, src.Length), i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var d = MemoryMarshal.Cast<float, Vector<float>>(dest[..n]);
            var s = MemoryMarshal.Cast<float, Vector<float>>(src[..n]);
            for (int v = 0; v < d.Length; v++) d[v] *= s[v];
            i = d.Length * Vector<float>.Count;
        }
        for (; i < n; i++) dest[i] *= src[i];
    }

    public static void Scale(Span<float> dest, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var d = MemoryMarshal.Cast<float, Vector<float>>(dest);
            var g = new Vector<float>(gain);
            for (int v = 0; v < d.Length; v++) d[v] *= g;
            i = d.Length * Vector<float>.Count;
        }
        for (; i < dest.Length; i++) dest[i] *= gain;
    }

    /// <summary>Largest absolute value (order-independent, so exact whatever the vector width).</summary>
    public static float Peak(ReadOnlySpan<float> src)
    {
        int i = 0;
        float peak = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var s = MemoryMarshal.Cast<float, Vector<float>>(src);
            var m = Vector<float>.Zero;
            for (int v = 0; v < s.Length; v++) m = Vector.Max(m, Vector.Abs(s[v]));
            // Each lane holds the maximum of its own column of samples, so the lanes must be
            // folded into one value before the tail is compared. An empty span gives 0.
            for (int k = 0; k < Vector<float>.Count; k++) peak = Math.Max(peak, m[k]);
            i = s.Length * Vector<float>.Count;
        }
        for (; i < src.Length; i++) peak = Math.Max(peak, Math.Abs(src[i]));
        return peak;
    }

    /// <summary>Interleaved 16-bit stereo from two channels, converted a cache-sized block at a time.</summary>
    public static short[] ToStereoPcm(float[] left, float[] right, float gain)
    {
        const int block = 2048;
        // The left channel sets the length; a shorter right channel makes AsSpan throw.
        var pcm = new short[2 * left.Length];
        // Both blocks are reused on each pass. The last pass may fill only part of them, so only
        // the first count entries are copied out.
        Span<short> l = stackalloc short[block], r = stackalloc short[block];
        for (int start = 0; start < left.Length; start += block)
        {
            int count = Math.Min(block, left.Length - start);
            ToPcm(left.AsSpan(start, count), gain, l);
            ToPcm(right.AsSpan(start, count), gain, r);
            for (int i = 0; i < count; i++) { pcm[2 * (start + i)] = l[i]; pcm[2 * (start + i) + 1] = r[i]; }
        }
        return pcm;
    }

    /// <summary>Scales by <paramref name="gain"/>, saturates, rounds to the nearest step and writes 16-bit samples.</summary>
    public static void ToPcm(ReadOnlySpan<float> src, float gain, Span<short> dest)
    {
        int n = Math.Min(src.Length, dest.Length), i = 0;
        float scale = gain * 32767f;
        if (Vector.IsHardwareAccelerated)
        {
            var s = MemoryMarshal.Cast<float, Vector<float>>(src[..n]);
            var d = MemoryMarshal.Cast<short, Vector<short>>(dest[..n]);
            var g = new Vector<float>(scale);
            // Limiting to ±32767 before the integer conversion keeps loud samples from wrapping
            // when narrowed to short; -32768 is never produced.
            var hi = new Vector<float>(32767f);
            var lo = new Vector<float>(-32767f);
            for (int v = 0; v < d.Length; v++)
            {
                // A short vector has twice as many lanes as a float vector, so two source vectors
                // fill one output vector.
                var a = Vector.ConvertToInt32(Vector.Round(Vector.Min(hi, Vector.Max(lo, s[2 * v] * g))));
                var b = Vector.ConvertToInt32(Vector.Round(Vector.Min(hi, Vector.Max(lo, s[2 * v + 1] * g))));
                d[v] = Vector.Narrow(a, b);
            }
            i = d.Length * Vector<short>.Count;
        }
        // MathF.Round sends halves to the even neighbour. A sample of 0.5 at gain 0.5 becomes
        // 8191.75 and is stored as 8192.
        for (; i < n; i++) dest[i] = (short)MathF.Round(Math.Clamp(src[i] * scale, -32767f, 32767f));
    }
}
