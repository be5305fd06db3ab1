namespace ScienceRoomEscape.Platform;

/// <summary>
/// Game code attached to a scene object. The runtime calls <see cref="OnCreate"/> once when the
/// object first becomes active, <see cref="OnStart"/> before its first frame, <see cref="OnUpdate"/>
/// every frame while enabled and active, and <see cref="OnDestroy"/> when the object is destroyed
/// (only if it was created).
/// </summary>
public abstract class Behaviour
{
    internal bool created, started, destroyed, scheduledStart;
    internal long sequenceNumber;

    public GameObject GameObject { get; private set; } = null!;
    public bool Enabled { get; set; } = true;
    public bool IsDestroyed => destroyed;
    public bool IsCreated => created;

    /// <summary>Behaviours that start in the same frame start in ascending order (then in creation
    /// order), and run their every-frame entries in that order too.</summary>
    public virtual int StartOrder => 0;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnDestroy() { }

    internal void Attach(GameObject owner) => GameObject = owner;

    internal void MarkDestroyed()
    {
        if (destroyed) return;
        destroyed = true;
        if (created) OnDestroy();
    }

    protected static Runtime Rt => Runtime.Current ?? throw new InvalidOperationException("no runtime");

    /// <summary>Starts a timed sequence: its first step runs now, inside this call.</summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => Rt.Sequences.Start(this, steps);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    /// <summary>Runs the operation once after the delay, unless this object is destroyed first.</summary>
    public void CallLater(Action operation, double delaySeconds) => Rt.Delayed.Schedule(this, operation, delaySeconds);

    public void CancelCalls() => Rt.Delayed.CancelAll(this);
}

/// <summary>Helpers for the two single-instance patterns.</summary>
public static class SingleInstance
{
    /// <summary>True when the behaviour exists and its object has not been destroyed.</summary>
    public static bool IsAlive(this Behaviour? b) => b != null && !b.IsDestroyed && !b.GameObject.IsDestroyed;

    /// <summary>The first instance wins: a later candidate destroys its own object and is refused.</summary>
    public static bool ClaimFirst<T>(ref T? instance, T candidate) where T : Behaviour
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, candidate))
        {
            candidate.GameObject.Destroy();
            return false;
        }
        instance = candidate;
        return true;
    }

    /// <summary>The latest instance replaces the earlier one.</summary>
    public static void ClaimLatest<T>(ref T? instance, T candidate) where T : Behaviour => instance = candidate;
}
