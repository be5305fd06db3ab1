namespace ScienceRoomEscape.Platform;

/// <summary>A scene: a room layer drawn first and a UI layer drawn above it.</summary>
public sealed class Scene
{
    public Scene(string name)
    {
        Name = name;
        Room = new GameObject("Room", this, Layer.Room);
        Ui = new GameObject("Ui", this, Layer.Ui);
    }

    public string Name { get; }
    public GameObject Room { get; }
    public GameObject Ui { get; }

    /// <summary>A shown object of that name (UI layer first), or null.</summary>
    public GameObject? FindShown(string name) => FindShown(Ui, name) ?? FindShown(Room, name);

    /// <summary>Any object of that name, shown or not (UI layer first).</summary>
    public GameObject? Find(string name) => Ui.Find(name) ?? Room.Find(name);

    private static GameObject? FindShown(GameObject o, string name)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Children)
        {
            var f = FindShown(c, name);
            if (f != null) return f;
        }
        return null;
    }

    internal void DestroyAll()
    {
        Room.DestroyTree();
        Ui.DestroyTree();
    }
}

/// <summary>Builds a scene's objects. Each yielded value is the build's progress (0..1); a background
/// load runs one step per frame, an immediate load runs them all at once.</summary>
public interface ISceneBuilder
{
    string Name { get; }
    IEnumerable<float> Build(Scene scene);
}
