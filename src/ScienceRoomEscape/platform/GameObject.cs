namespace ScienceRoomEscape.Platform;

/// <summary>
/// An object of a scene: shown or hidden, placed relative to its parent, optionally drawn
/// (an image or a text) and optionally taking taps (a UI part or a room tap area).
/// Draw order and tap order are the same: depth-first through the hierarchy, later on top.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = new();
    private readonly List<Behaviour> behaviours = new();
    private bool activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        if (parent != null) SetParent(parent);
    }

    /// <summary>Creates a scene root; only scenes do this.</summary>
    internal GameObject(string name, Scene scene, Layer layer)
    {
        Name = name;
        Scene = scene;
        Layer = layer;
    }

    public string Name { get; set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    public Scene? Scene { get; private set; }
    public Layer Layer { get; private set; }
    public bool IsDestroyed { get; private set; }

    public Vec3 LocalPosition { get; set; }
    public Vec3 LocalScale { get; set; } = Vec3.One;
    /// <summary>Width and height on the canvas before scaling, centred on the position.</summary>
    public Vec2 Size { get; set; }

    public ImagePart? Image { get; set; }
    public TextPart? Text { get; set; }
    public ButtonPart? Button { get; set; }
    public SliderPart? Slider { get; set; }
    public TextInputPart? TextInput { get; set; }
    public TapArea? TapArea { get; set; }

    /// <summary>The object's own shown state.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Shown itself and every ancestor shown, in a live scene.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.activeSelf || o.IsDestroyed) return false;
            return true;
        }
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        activeSelf = active;
        if (active && ActiveInHierarchy) Runtime.Current?.OnBecameActive(this);
    }

    public void SetParent(GameObject parent)
    {
        if (parent == this || parent.IsDescendantOf(this)) throw new InvalidOperationException("cycle");
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        SetSceneRecursive(parent.Scene, parent.Layer);
        if (ActiveInHierarchy) Runtime.Current?.OnBecameActive(this);
    }

    public bool IsDescendantOf(GameObject other)
    {
        for (var o = Parent; o != null; o = o.Parent) if (o == other) return true;
        return false;
    }

    private void SetSceneRecursive(Scene? scene, Layer layer)
    {
        Scene = scene;
        Layer = layer;
        foreach (var c in children) c.SetSceneRecursive(scene, layer);
    }

    /// <summary>Adds a child object and returns it.</summary>
    public GameObject Add(string name) => new(name, this);

    public T AddBehaviour<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.GameObject != null) throw new InvalidOperationException("behaviour already attached");
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        if (ActiveInHierarchy) Runtime.Current?.OnBecameActive(this);
        return behaviour;
    }

    public T AddBehaviour<T>() where T : Behaviour, new() => AddBehaviour(new T());

    public T? GetBehaviour<T>() where T : class
    {
        foreach (var b in behaviours) if (b is T t && !b.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first behaviour of the type on this object or below it, depth-first.</summary>
    public T? FindBehaviourInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !activeSelf) return null;
        var own = GetBehaviour<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            var f = c.FindBehaviourInChildren<T>(includeHidden);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>The first image on the object or among its shown descendants.</summary>
    public ImagePart? FindImage()
    {
        if (Image != null) return Image;
        foreach (var c in children)
            if (c.activeSelf && !c.IsDestroyed)
            {
                var i = c.FindImage();
                if (i != null) return i;
            }
        return null;
    }

    /// <summary>This object and every object below it, depth-first; hidden ones included. Allocates: for
    /// building scenes, not for the frame loop.</summary>
    public IEnumerable<GameObject> Descendants()
    {
        var stack = new Stack<GameObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (int i = o.children.Count - 1; i >= 0; i--) stack.Push(o.children[i]);
        }
    }

    /// <summary>A descendant (or this) by exact name, depth-first; hidden ones included.</summary>
    public GameObject? Find(string name)
    {
        if (Name == name) return this;
        foreach (var c in children)
        {
            var f = c.Find(name);
            if (f != null) return f;
        }
        return null;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Parent == null && Scene != null) throw new InvalidOperationException("scene roots are destroyed with their scene");
        DestroyTree();
        Parent?.children.Remove(this);
    }

    internal void DestroyTree()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyTree();
        foreach (var b in behaviours) b.MarkDestroyed();
    }

    /// <summary>Keeps this object (moved to the top of the persistent scene) across scene loads.</summary>
    public void SurviveSceneLoads()
    {
        var rt = Runtime.Current ?? throw new InvalidOperationException("no runtime");
        var target = Layer == Layer.Ui ? rt.Persistent.Ui : rt.Persistent.Room;
        if (Scene == rt.Persistent) return;
        var root = this;
        while (root.Parent != null && root.Parent.Parent != null) root = root.Parent;
        root.Parent?.children.Remove(root);
        root.Parent = target;
        target.children.Add(root);
        root.SetSceneRecursive(rt.Persistent, target.Layer);
    }

    public Vec3 WorldScale
    {
        get
        {
            var s = LocalScale;
            for (var p = Parent; p != null; p = p.Parent)
                s = new Vec3(s.X * p.LocalScale.X, s.Y * p.LocalScale.Y, s.Z * p.LocalScale.Z);
            return s;
        }
    }

    public Vec3 WorldPosition
    {
        get
        {
            var pos = LocalPosition;
            for (var p = Parent; p != null; p = p.Parent)
            {
                var ps = p.LocalScale;
                pos = new Vec3(p.LocalPosition.X + pos.X * ps.X, p.LocalPosition.Y + pos.Y * ps.Y, p.LocalPosition.Z + pos.Z * ps.Z);
            }
            return pos;
        }
    }

    /// <summary>The rectangle the object covers on the canvas: centre and size after scaling.</summary>
    public (Vec2 Centre, Vec2 Size) WorldRect
    {
        get
        {
            var s = WorldScale;
            return (WorldPosition.XY, new Vec2(Math.Abs(Size.X * s.X), Math.Abs(Size.Y * s.Y)));
        }
    }

    public override string ToString() => Name;
}

public enum Layer { Room, Ui }
