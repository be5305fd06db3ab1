using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

/// <summary>A runtime with one scene built by a callback, driven frame by frame.</summary>
public sealed class TestWorld
{
    private sealed class Builder(string name, Action<Scene> build) : ISceneBuilder
    {
        public string Name => name;
        public IEnumerable<float> Build(Scene scene) { build(scene); yield return 1f; }
    }

    public TestWorld(Action<Scene> build, double frame = 0.1)
    {
        Runtime = new Runtime();
        Runtime.Register(new Builder("Test", build));
        Host = new HeadlessHost(Runtime, frame);
        Runtime.StartWith("Test");
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;

    public void Register(string name, Action<Scene> build) => Runtime.Register(new Builder(name, build));

    /// <summary>Adds a behaviour on a new object in the live scene.</summary>
    public T Spawn<T>(T behaviour, string name = "obj") where T : Behaviour
    {
        var o = Scene.Room.Add(name);
        o.AddBehaviour(behaviour);
        return behaviour;
    }
}

/// <summary>A behaviour whose entries are lambdas, recording what ran.</summary>
public sealed class Probe : Behaviour
{
    public Action<Probe>? Created, Started, Updated, Destroyed;
    public int Order;
    public override int StartOrder => Order;
    protected internal override void OnCreate() => Created?.Invoke(this);
    protected internal override void OnStart() => Started?.Invoke(this);
    protected internal override void OnUpdate() => Updated?.Invoke(this);
    protected internal override void OnDestroy() => Destroyed?.Invoke(this);
    public Runtime R => Rt;
}
