namespace ScienceRoomEscape.Platform;

/// <summary>Eases of the tweening facility. <see cref="Default"/> is the one the whole game uses
/// where nothing else is asked for: out-quad, a quick start that settles gently.</summary>
public enum Ease { Linear, InCubic, OutQuad, Default = OutQuad }

public enum LoopType { Restart, Yoyo }

public enum TweenProperty { LocalPosition, LocalScale, ImageAlpha, TextAlpha, Volume }

/// <summary>
/// An eased change of one property from its value when the tween starts to a target.
/// Two tweens on one property both run; each frame they are applied in the order they were started,
/// so the later-started one decides the value while it runs and the earlier one takes over again
/// when it has finished.
/// </summary>
public sealed class Tween
{
    internal GameObject? Target;
    internal IAudioSource? Source;
    internal TweenProperty Property;
    internal Vec3 From, To;
    internal double StartTime, Duration;
    internal int Loops = 1;

    public Ease Ease { get; private set; } = Ease.Default;
    public LoopType LoopType { get; private set; } = LoopType.Restart;
    public bool IsRunning { get; internal set; } = true;
    internal Action? Completed;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    /// <summary>Number of cycles; -1 loops forever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops; LoopType = type; return this; }
    public Tween OnComplete(Action done) { Completed = done; return this; }
    public void Kill() => IsRunning = false;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InCubic => t * t * t,
        _ => 1 - (1 - t) * (1 - t),
    };

    /// <summary>The eased progress (0..1 between From and To) after <paramref name="elapsed"/> seconds,
    /// and whether the tween has finished.</summary>
    public (float Progress, bool Finished) ProgressAt(double elapsed)
    {
        if (Duration <= 0) return (EndProgress(), Loops >= 0);
        if (Loops >= 0 && elapsed >= Duration * Loops - Runtime.Epsilon) return (EndProgress(), true);
        if (elapsed < 0) elapsed = 0;
        long cycle = (long)Math.Floor(elapsed / Duration);
        float frac = (float)((elapsed - cycle * Duration) / Duration);
        bool backwards = LoopType == LoopType.Yoyo && (cycle & 1) == 1;
        return (backwards ? Evaluate(Ease, 1 - frac) : Evaluate(Ease, frac), false);
    }

    private float EndProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;
}

/// <summary>Starts and advances tweens; a tween ends with its target object.</summary>
public sealed class Tweens
{
    private readonly Runtime rt;
    private readonly List<Tween> running = new();
    internal Tweens(Runtime rt) => this.rt = rt;
    public int Count => running.Count;

    public Tween MoveLocal(GameObject o, Vec3 to, double seconds) => Add(o, null, TweenProperty.LocalPosition, o.LocalPosition, to, seconds);
    public Tween Scale(GameObject o, Vec3 to, double seconds) => Add(o, null, TweenProperty.LocalScale, o.LocalScale, to, seconds);

    /// <summary>Fades the object's image (or, without one, its text) to the alpha.</summary>
    public Tween Fade(GameObject o, float alpha, double seconds)
    {
        var prop = o.Image != null ? TweenProperty.ImageAlpha : TweenProperty.TextAlpha;
        float from = o.Image?.Alpha ?? o.Text?.Alpha ?? 1f;
        return Add(o, null, prop, new Vec3(from, 0, 0), new Vec3(alpha, 0, 0), seconds);
    }

    /// <summary>Tweens an audio source's volume; <paramref name="owner"/>'s destruction ends it.</summary>
    public Tween Volume(IAudioSource source, float to, double seconds, GameObject? owner = null) =>
        Add(owner, source, TweenProperty.Volume, new Vec3(source.Volume, 0, 0), new Vec3(to, 0, 0), seconds);

    private Tween Add(GameObject? o, IAudioSource? src, TweenProperty p, Vec3 from, Vec3 to, double seconds)
    {
        var t = new Tween { Target = o, Source = src, Property = p, From = from, To = to, StartTime = rt.Now, Duration = seconds };
        running.Add(t);
        return t;
    }

    /// <summary>Stops every tween of the object (or of the audio source).</summary>
    public void KillAll(GameObject o)
    {
        foreach (var t in running) if (t.Target == o) t.IsRunning = false;
    }

    public void KillAll(IAudioSource s)
    {
        foreach (var t in running) if (t.Source == s) t.IsRunning = false;
    }

    internal void Run()
    {
        int n = running.Count;
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.IsRunning) { any = true; continue; }
            if (t.Target != null && t.Target.IsDestroyed) { t.IsRunning = false; any = true; continue; }
            var (p, finished) = t.ProgressAt(rt.Time - t.StartTime);
            Apply(t, p);
            if (finished)
            {
                t.IsRunning = false;
                any = true;
                t.Completed?.Invoke();
            }
        }
        if (any) running.RemoveAll(static t => !t.IsRunning);
    }

    private static void Apply(Tween t, float p)
    {
        var v = Vec3.Lerp(t.From, t.To, p);
        switch (t.Property)
        {
            case TweenProperty.LocalPosition: t.Target!.LocalPosition = v; break;
            case TweenProperty.LocalScale: t.Target!.LocalScale = v; break;
            case TweenProperty.ImageAlpha: if (t.Target!.Image != null) t.Target.Image.Alpha = v.X; break;
            case TweenProperty.TextAlpha: if (t.Target!.Text != null) t.Target.Text.Alpha = v.X; break;
            case TweenProperty.Volume: t.Source!.Volume = v.X; break;
        }
    }

    internal void Clear() => running.Clear();
}
