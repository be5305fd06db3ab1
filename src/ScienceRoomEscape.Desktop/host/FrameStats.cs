/*
 * Measures how evenly frames run and how much the frame thread allocates. EndOfFrame, called once
 * per frame, stores intervals in a ring and, as the warm-up ends, notes allocation and GC
 * baselines; Report subtracts those baselines and sorts a copy of the ring. Both must run on the
 * frame thread, since the byte count is per thread.
 */
using System.Diagnostics;
using System.Globalization;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>Frame intervals and the frame thread's allocations after a warm-up, for --report-frames.</summary>
public sealed class FrameStats
{
    private const int WarmUpFrames = 120;
    private readonly double[] intervals = new double[8192];
    private long frames, lastTimestamp, warmBytes;
    private int warmGen0;

    public void EndOfFrame()
    {
        long now = Stopwatch.GetTimestamp();
        // Call 121 only sets the baseline timestamp; call 122 stores the first interval at index
        // 0. After 8192 intervals the oldest is overwritten.
        if (frames > WarmUpFrames) intervals[(frames - WarmUpFrames - 1) % intervals.Length] = Stopwatch.GetElapsedTime(lastTimestamp, now).TotalMilliseconds;
        lastTimestamp = now;
        frames++;
        if (frames == WarmUpFrames + 1)
        {
            warmBytes = GC.GetAllocatedBytesForCurrentThread();
            warmGen0 = GC.CollectionCount(0);
        }
    }

    public string Report()
    {
        long measured = Math.Max(0, frames - WarmUpFrames - 1);
        if (measured == 0) return $"frames: {frames} (too few to measure after a {WarmUpFrames}-frame warm-up)";
        var sample = intervals.AsSpan(0, (int)Math.Min(measured, intervals.Length)).ToArray();
        Array.Sort(sample);
        // With 100 samples these are sorted indexes 50 and 95.
        double median = sample[sample.Length / 2], p95 = sample[(int)(sample.Length * 0.95)];
        double bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - warmBytes) / measured;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames: {measured} after warm-up; frame time median {median:0.00} ms, p95 {p95:0.00} ms; " +
            $"frame thread allocated {bytesPerFrame:0.#} bytes/frame; gen0 collections {GC.CollectionCount(0) - warmGen0}");
    }
}
