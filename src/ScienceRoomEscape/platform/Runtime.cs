namespace ScienceRoomEscape.Platform;

/// <summary>
/// The scene runtime and its frame loop. Each <see cref="Tick"/> runs, in this order:
/// <list type="number">
/// <item>start entries of behaviours created since the last frame (by <see cref="Behaviour.StartOrder"/>),</item>
/// <item>every-frame entries,</item>
/// <item>taps and button presses queued by the host,</item>
/// <item>timed sequences whose wait has ended,</item>
/// <item>due delayed calls,</item>
/// <item>tweens,</item>
/// <item>the audio device's update, then a pending scene change (whose behaviours start at once).</item>
/// </list>
/// Everything runs on the thread that calls Tick.
/// </summary>
public sealed class Runtime
{
    internal const double Epsilon = 1e-9;

    [ThreadStatic] private static Runtime? current;
    public static Runtime? Current => current;

    private readonly Dictionary<string, ISceneBuilder> builders = new(StringComparer.Ordinal);
    private readonly List<Behaviour> toStart = new();
    private readonly List<Behaviour> updating = new();
    private readonly Scene[] topFirst = new Scene[2];
    private long sequenceCounter;
    private string? pendingImmediate;
    private SceneLoad? backgroundLoad;

    public Runtime()
    {
        Sequences = new SequenceRunner(this);
        Delayed = new DelayedCalls(this);
        Tweens = new Tweens(this);
        Input = new Pointer(this);
        Persistent = new Scene("Persistent");
        Scene = new Scene("Empty");
        RefreshOrder();
        current = this;
    }

    /// <summary>Makes this runtime the one that behaviours on this thread talk to.</summary>
    public void MakeCurrent() => current = this;

    public Scene Scene { get; private set; }
    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }
    public SequenceRunner Sequences { get; }
    public DelayedCalls Delayed { get; }
    public Tweens Tweens { get; }
    public Pointer Input { get; }
    /// <summary>Prepares pictures before they are shown; set by the host.</summary>
    public IPicturePreparer? Pictures { get; set; }

    /// <summary>Time at the current frame, in seconds since the runtime began.</summary>
    public double Time { get; private set; }
    /// <summary>The time that waits, delayed calls and tweens count from: the frame's time, or inside
    /// a resumed step or a delayed call the exact time at which it was due.</summary>
    public double Now { get; internal set; }
    public long Frame { get; private set; }
    public double DeltaTime { get; private set; }
    public int LiveBehaviours => updating.Count;

    public void Register(ISceneBuilder builder) => builders[builder.Name] = builder;
    public bool HasScene(string name) => builders.ContainsKey(name);
    public event Action<string>? SceneLoaded;

    /// <summary>True while the app is in the foreground (the window has focus).</summary>
    public bool IsForeground { get; private set; } = true;
    /// <summary>Raised when the app goes to the background (false) or comes back (true).</summary>
    public event Action<bool>? ForegroundChanged;

    public void SetForeground(bool foreground)
    {
        if (foreground == IsForeground) return;
        IsForeground = foreground;
        ForegroundChanged?.Invoke(foreground);
    }

    internal Scene[] ScenesTopFirst() => topFirst;

    /// <summary>A shown object of that name in the current scene or among the survivors.</summary>
    public GameObject? FindShown(string name) => Scene.FindShown(name) ?? Persistent.FindShown(name);

    private void RefreshOrder() { topFirst[0] = Persistent; topFirst[1] = Scene; }

    public void Tick(double dt)
    {
        current = this;
        DeltaTime = dt;
        Time += dt;
        Now = Time;
        Frame++;
        Input.BeginFrame();
        RunStarts();
        int n = updating.Count;
        for (int i = 0; i < n; i++)
        {
            var b = updating[i];
            if (b.destroyed || !b.Enabled || !b.GameObject.ActiveInHierarchy) continue;
            b.OnUpdate();
        }
        Input.Deliver();
        Sequences.Run();
        Delayed.Run();
        Tweens.Run();
        Services.Audio.Update();
        updating.RemoveAll(static b => b.destroyed);
        EndOfFrame();
    }

    private void RunStarts()
    {
        if (toStart.Count == 0) return;
        // Starts may create further behaviours; those start in the same pass, after these.
        while (toStart.Count > 0)
        {
            var batch = toStart.ToArray();
            toStart.Clear();
            Array.Sort(batch, static (a, b) => a.StartOrder != b.StartOrder ? a.StartOrder.CompareTo(b.StartOrder) : a.sequenceNumber.CompareTo(b.sequenceNumber));
            foreach (var b in batch)
            {
                b.scheduledStart = false;
                if (b.destroyed || b.started) continue;
                if (!b.Enabled || !b.GameObject.ActiveInHierarchy) { continue; }
                b.started = true;
                InsertUpdating(b);
                b.OnStart();
            }
        }
    }

    private void InsertUpdating(Behaviour b)
    {
        int lo = 0, hi = updating.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (updating[mid].StartOrder <= b.StartOrder) lo = mid + 1; else hi = mid;
        }
        updating.Insert(lo, b);
    }

    /// <summary>Creates (once) every behaviour on the object and its active descendants.</summary>
    internal void OnBecameActive(GameObject o)
    {
        if (o.Scene == null || (o.Scene != Scene && o.Scene != Persistent)) return;
        Activate(o);
    }

    private void Activate(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++)
        {
            var b = bs[i];
            if (b.destroyed) continue;
            if (!b.created)
            {
                b.created = true;
                b.sequenceNumber = ++sequenceCounter;
                b.OnCreate();
                if (o.IsDestroyed) return;
            }
            if (!b.started && !b.scheduledStart) { b.scheduledStart = true; toStart.Add(b); }
        }
        // A created behaviour may move its object away (to the persistent scene): don't skip the next one.
        for (int i = 0; i < o.Children.Count;)
        {
            var c = o.Children[i];
            Activate(c);
            if (i < o.Children.Count && o.Children[i] == c) i++;
        }
    }

    /// <summary>Destroys every scene, the survivors included (the end of a run).</summary>
    public void Shutdown()
    {
        Scene.DestroyAll();
        Persistent.DestroyAll();
        toStart.Clear();
        updating.Clear();
        Sequences.Clear();
        Delayed.Clear();
        Tweens.Clear();
        if (current == this) current = null;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"no scene named \"{name}\"");
        pendingImmediate = name;
    }

    /// <summary>Builds the scene over the coming frames and replaces the current one when done.</summary>
    public SceneLoad LoadSceneInBackground(string name)
    {
        if (!builders.TryGetValue(name, out var builder)) throw new ArgumentException($"no scene named \"{name}\"");
        backgroundLoad = new SceneLoad(builder, new Scene(name), Pictures) { StartFrame = Frame };
        return backgroundLoad;
    }

    /// <summary>Loads a scene at once, outside the frame loop (the first scene of a run).</summary>
    public void StartWith(string name)
    {
        LoadScene(name);
        EndOfFrame();
    }

    private void EndOfFrame()
    {
        if (pendingImmediate != null)
        {
            var name = pendingImmediate;
            pendingImmediate = null;
            backgroundLoad = null;
            var scene = new Scene(name);
            foreach (var _ in builders[name].Build(scene)) { }
            Swap(scene);
            return;
        }
        if (backgroundLoad != null && backgroundLoad.StartFrame < Frame)
        {
            // The frame that asked for the load draws first, so its loading panel is seen.
            var load = backgroundLoad;
            load.Step();
            if (load.ReadyToSwap)
            {
                backgroundLoad = null;
                Swap(load.Scene);
                load.IsDone = true;
            }
        }
    }

    private void Swap(Scene next)
    {
        var old = Scene;
        old.DestroyAll();
        toStart.RemoveAll(static b => b.destroyed);
        updating.RemoveAll(static b => b.destroyed);
        Input.Reset();
        Scene = next;
        RefreshOrder();
        Activate(next.Room);
        Activate(next.Ui);
        // Start the new scene now, so the first frame drawn of it is already set up (its language
        // texts shown, its restored state applied) rather than flashing its raw build for a frame.
        RunStarts();
        SceneLoaded?.Invoke(next.Name);
    }
}

/// <summary>A background scene load: progress runs 0..1 while the scene is built and its first pictures
/// are prepared; the scene replaces the current one when the load is done.</summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<float> steps;
    private readonly IPicturePreparer? pictures;
    private bool built;
    private IPictureJob? job;

    internal SceneLoad(ISceneBuilder builder, Scene scene, IPicturePreparer? pictures)
    {
        Scene = scene;
        this.pictures = pictures;
        steps = builder.Build(scene).GetEnumerator();
    }

    public Scene Scene { get; }
    internal long StartFrame { get; init; }
    public float Progress { get; private set; }
    public bool IsDone { get; internal set; }
    internal bool ReadyToSwap { get; private set; }

    /// <summary>Does one frame's share of the work.</summary>
    internal void Step()
    {
        if (!built)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            // Build for up to ~4 ms a frame so the loading screen keeps drawing.
            do
            {
                if (!steps.MoveNext()) { built = true; break; }
                Progress = Math.Clamp(steps.Current, 0f, 1f) * 0.8f;
            } while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < 4);
            if (!built) return;
            Progress = 0.8f;
            job = pictures?.Prepare(Scene);
        }
        if (job != null && !job.IsComplete)
        {
            Progress = 0.8f + 0.2f * job.Fraction;
            return;
        }
        Progress = 1f;
        ReadyToSwap = true;
    }
}

/// <summary>Renders the pictures of a scene's shown objects ahead of time.</summary>
public interface IPicturePreparer
{
    IPictureJob Prepare(Scene scene);
}

public interface IPictureJob
{
    float Fraction { get; }
    bool IsComplete { get; }
}
