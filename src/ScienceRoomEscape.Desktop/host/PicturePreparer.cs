using GameServices = ScienceRoomEscape.Platform.Services;
using System.Collections.Concurrent;
using System.Diagnostics;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Renders the pictures of a scene (during a background load) or of a set of objects (a view about to
/// be shown) on worker threads, at the window's current pixel size. Bitmaps come back through
/// <see cref="Drain"/>, which the frame thread calls to upload them; a job is complete once all of its
/// bitmaps have been handed over. What the cache already holds is not rendered again.
/// </summary>
public sealed class PicturePreparer : IPicturePreparer, IViewPreparer
{
    private readonly Func<float> pixelsPerUnit;
    private readonly Func<PictureKey, bool> isCached;
    private readonly ConcurrentQueue<Rendered> ready = new();
    private readonly DrawList scratch = new();
    private readonly ParallelOptions parallel = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    private readonly record struct Rendered(Job Job, PictureKey Key, SKBitmap? Bitmap);

    public PicturePreparer(Func<float> pixelsPerUnit, Func<PictureKey, bool> isCached)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        this.isCached = isCached;
    }

    public IPictureJob Prepare(Scene scene)
    {
        scratch.Items.Clear();
        scratch.AddShown(scene.Room);
        scratch.AddShown(scene.Ui);
        return Start();
    }

    public IPictureJob PrepareObjects(IReadOnlyList<GameObject> roots)
    {
        scratch.Items.Clear();
        for (int i = 0; i < roots.Count; i++) scratch.AddTree(roots[i]);
        return Start();
    }

    /// <summary>Hands rendered bitmaps to <paramref name="upload"/> (which owns them from then on) until
    /// none are waiting or the time budget is spent. Frame thread only.</summary>
    public int Drain(Action<PictureKey, SKBitmap?> upload, double budgetMs)
    {
        if (ready.IsEmpty) return 0;
        long start = Stopwatch.GetTimestamp();
        int n = 0;
        while (ready.TryDequeue(out var r))
        {
            upload(r.Key, r.Bitmap);
            r.Job.Uploaded++;
            n++;
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs) break;
        }
        return n;
    }

    /// <summary>Drains until the job is complete (the first frame waits for its pictures this way).</summary>
    public void Finish(IPictureJob job, Action<PictureKey, SKBitmap?> upload)
    {
        while (!job.IsComplete)
        {
            if (ready.IsEmpty) Thread.Sleep(1);
            Drain(upload, double.PositiveInfinity);
        }
    }

    private Job Start()
    {
        float ppu = pixelsPerUnit();
        var work = new List<(DrawItem Item, PictureKey Key)>();
        var seen = new HashSet<PictureKey>();
        foreach (var item in scratch.Items)
        {
            if (item.Kind is not (DrawKind.Picture or DrawKind.Text or DrawKind.Rect)) continue;
            var key = PictureKey.For(item, ppu);
            if (item.Kind == DrawKind.Rect && key.Style <= 0) continue; // a plain rect needs no picture
            if (isCached(key) || !seen.Add(key)) continue;
            work.Add((Snapshot(item), key));
        }
        scratch.Items.Clear();
        var job = new Job(work.Count);
        if (work.Count > 0)
            Task.Run(() => Parallel.For(0, work.Count, parallel, i =>
            {
                var (item, key) = work[i];
                SKBitmap? bmp = null;
                try { bmp = PictureRenderer.Render(item, key); }
                catch (Exception e) { GameServices.Log.Error($"pictures: rendering {key.Id} failed: {e.Message}"); }
                Interlocked.Increment(ref job.Rendered);
                ready.Enqueue(new Rendered(job, key, bmp));
            }));
        return job;
    }

    /// <summary>A detached copy of what the renderer reads, so the game may change the object meanwhile.</summary>
    private static DrawItem Snapshot(DrawItem item)
    {
        var src = item.Object;
        var copy = new GameObject(src.Name) { Size = src.Size };
        if (src.Image is { } img)
            copy.Image = new ImagePart(img.PictureId, img.Color) { CornerRadius = img.CornerRadius };
        if (src.Text is { } t)
            copy.Text = new TextPart(t.Value, t.FontSize, t.Color, t.Language) { Bold = t.Bold, Align = t.Align };
        item.Object = copy;
        return item;
    }

    private sealed class Job(int total) : IPictureJob
    {
        public int Rendered;
        public int Uploaded;
        public float Fraction => total == 0 ? 1f : (Volatile.Read(ref Rendered) + Uploaded) / (2f * total);
        public bool IsComplete => Uploaded >= total;
    }
}
