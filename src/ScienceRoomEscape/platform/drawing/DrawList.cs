namespace ScienceRoomEscape.Platform.Drawing;

public enum DrawKind { Picture, Rect, Text, Slider, TextInput }

/// <summary>One thing to draw this frame: an object's image, text, slider or text field, where it lies.</summary>
public struct DrawItem
{
    public GameObject Object;
    public DrawKind Kind;
    public Vec2 Centre;
    public Vec2 Size;
}

/// <summary>
/// Collects what is shown, in draw order: the room layers (current scene, then survivors), then the UI
/// layers. Within a layer, depth-first through the hierarchy; later is drawn on top. Reuses its list,
/// so collecting a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    public List<DrawItem> Items { get; } = new(1024);

    public void Collect(Runtime rt)
    {
        Items.Clear();
        Walk(rt.Scene.Room, false, true);
        Walk(rt.Persistent.Room, false, true);
        Walk(rt.Scene.Ui, false, true);
        Walk(rt.Persistent.Ui, false, true);
    }

    /// <summary>Appends what the object and its shown descendants would draw on the canvas now, faded-out ones included (a scene
    /// about to be shown); pictures lying off the canvas (the other views of a panel) are left out.
    /// Does not clear the list.</summary>
    public void AddShown(GameObject root) => Walk(root, true, true);

    /// <summary>Appends the items of an object and its shown descendants, even when the object itself is
    /// hidden and including fully transparent ones (a view that is about to be shown or faded in).
    /// Does not clear the list.</summary>
    public void AddTree(GameObject root)
    {
        if (root.IsDestroyed) return;
        AddOwn(root, true, false);
        var ch = root.Children;
        for (int i = 0; i < ch.Count; i++) Walk(ch[i], true, false);
    }

    private void Walk(GameObject o, bool evenTransparent, bool onCanvasOnly)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        AddOwn(o, evenTransparent, onCanvasOnly);
        var ch = o.Children;
        for (int i = 0; i < ch.Count; i++) Walk(ch[i], evenTransparent, onCanvasOnly);
    }

    /// <summary>Half the canvas: what lies beyond ±540 × ±960 is not on screen.</summary>
    private const float HalfW = 540, HalfH = 960;

    private static bool OnCanvas(Vec2 c, Vec2 s) =>
        c.X + s.X / 2 > -HalfW && c.X - s.X / 2 < HalfW && c.Y + s.Y / 2 > -HalfH && c.Y - s.Y / 2 < HalfH;

    private void AddOwn(GameObject o, bool evenTransparent, bool onCanvasOnly)
    {
        if (o.Image != null || o.Text != null || o.Slider != null || o.TextInput != null)
        {
            var (c, s) = o.WorldRect;
            if (onCanvasOnly && !OnCanvas(c, s)) return;
            if (o.Image != null && (o.Image.Alpha > 0 || evenTransparent))
                Items.Add(new DrawItem { Object = o, Kind = o.Image.PictureId != null ? DrawKind.Picture : DrawKind.Rect, Centre = c, Size = s });
            if (o.Slider != null) Items.Add(new DrawItem { Object = o, Kind = DrawKind.Slider, Centre = c, Size = s });
            if (o.TextInput != null) Items.Add(new DrawItem { Object = o, Kind = DrawKind.TextInput, Centre = c, Size = s });
            if (o.Text != null && (o.Text.Alpha > 0 || evenTransparent) && o.Text.Value.Length > 0)
                Items.Add(new DrawItem { Object = o, Kind = DrawKind.Text, Centre = c, Size = s });
        }
    }
}
