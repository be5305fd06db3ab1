namespace ScienceRoomEscape.Platform;

/// <summary>What a step of a timed sequence waits for before the next step.</summary>
public readonly struct Wait
{
    private Wait(double seconds, bool frame) { Seconds = seconds; IsFrame = frame; }
    public double Seconds { get; }
    public bool IsFrame { get; }
    public static Wait For(double seconds) => new(seconds, false);
    public static Wait NextFrame => new(0, true);
}

/// <summary>A running timed sequence (a C# iterator of waits).</summary>
public sealed class Sequence
{
    internal Behaviour Owner = null!;
    internal IEnumerator<Wait> Steps = null!;
    internal double Due;
    internal long WaitFrame;
    internal bool FrameWait;
    public bool IsRunning { get; internal set; }
    public void Stop() => IsRunning = false;
}

/// <summary>
/// Runs timed sequences. A step runs at most once a frame; a wait never ends in the frame in which
/// it began. A wait of s seconds ends in the first later frame whose time reaches the wait's due
/// time, and the next step counts its own waits from that due time (overshoot is carried), so a
/// chain of waits keeps to the clock.
/// </summary>
public sealed class SequenceRunner
{
    private readonly Runtime rt;
    private readonly List<Sequence> running = new();
    internal SequenceRunner(Runtime rt) => this.rt = rt;

    public int Count => running.Count;

    internal Sequence Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var s = new Sequence { Owner = owner, Steps = steps, IsRunning = true };
        if (Advance(s, rt.Now)) running.Add(s);
        return s;
    }

    /// <summary>Runs one step at logical time <paramref name="now"/>; false when the sequence ended.</summary>
    private bool Advance(Sequence s, double now)
    {
        var saved = rt.Now;
        rt.Now = now;
        try
        {
            if (!s.Steps.MoveNext()) { s.IsRunning = false; return false; }
        }
        finally { rt.Now = saved; }
        if (!s.IsRunning) return false;
        var w = s.Steps.Current;
        s.FrameWait = w.IsFrame;
        s.Due = now + (w.IsFrame ? 0 : Math.Max(0, w.Seconds));
        s.WaitFrame = rt.Frame;
        return true;
    }

    internal void Run()
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var s = running[i];
            if (!s.IsRunning) continue;
            if (s.Owner.GameObject.IsDestroyed) { s.IsRunning = false; continue; }
            if (s.WaitFrame >= rt.Frame) continue;
            if (s.FrameWait) Advance(s, rt.Time);
            else if (rt.Time + Runtime.Epsilon >= s.Due) Advance(s, s.Due);
        }
        running.RemoveAll(static s => !s.IsRunning);
    }

    internal void Clear() => running.Clear();
}

/// <summary>Delayed calls: an operation run once after a delay, on the clock's carried time.</summary>
public sealed class DelayedCalls
{
    private struct Entry { public Behaviour Owner; public Action Op; public double Due; public long Frame; public bool Live; }
    private readonly Runtime rt;
    private readonly List<Entry> entries = new();
    internal DelayedCalls(Runtime rt) => this.rt = rt;
    public int Count => entries.Count;

    internal void Schedule(Behaviour owner, Action op, double delay) =>
        entries.Add(new Entry { Owner = owner, Op = op, Due = rt.Now + Math.Max(0, delay), Frame = rt.Frame, Live = true });

    internal void CancelAll(Behaviour owner)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Owner == owner) { var e = entries[i]; e.Live = false; entries[i] = e; }
    }

    internal void Run()
    {
        int n = entries.Count;
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            var e = entries[i];
            if (!e.Live) { any = true; continue; }
            if (e.Owner.GameObject.IsDestroyed) { e.Live = false; entries[i] = e; any = true; continue; }
            if (e.Frame >= rt.Frame || rt.Time + Runtime.Epsilon < e.Due) continue;
            e.Live = false; entries[i] = e; any = true;
            var saved = rt.Now;
            rt.Now = e.Due;
            try { e.Op(); } finally { rt.Now = saved; }
        }
        if (any) entries.RemoveAll(static e => !e.Live);
    }

    internal void Clear() => entries.Clear();
}
