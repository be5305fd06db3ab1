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
        Walk(rt.Scene.Room);
        Walk(rt.Persistent.Room);
        Walk(rt.Scene.Ui);
        Walk(rt.Persistent.Ui);
    }

    /// <summary>Appends the items of an object and its shown descendants, even when the object itself is
    /// hidden and including fully transparent ones (a view that is about to be shown or faded in).
    /// Does not clear the list.</summary>
    public void AddTree(GameObject root)
    {
        if (root.IsDestroyed) return;
        AddOwn(root, true);
        var ch = root.Children;
        for (int i = 0; i < ch.Count; i++) Walk(ch[i], true);
    }

    private void Walk(GameObject o, bool evenTransparent = false)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        AddOwn(o, evenTransparent);
        var ch = o.Children;
        for (int i = 0; i < ch.Count; i++) Walk(ch[i], evenTransparent);
    }

    private void AddOwn(GameObject o, bool evenTransparent)
    {
        if (o.Image != null || o.Text != null || o.Slider != null || o.TextInput != null)
        {
            var (c, s) = o.WorldRect;
            if (o.Image != null && (o.Image.Alpha > 0 || evenTransparent))
                Items.Add(new DrawItem { Object = o, Kind = o.Image.PictureId != null ? DrawKind.Picture : DrawKind.Rect, Centre = c, Size = s });
            if (o.Slider != null) Items.Add(new DrawItem { Object = o, Kind = DrawKind.Slider, Centre = c, Size = s });
            if (o.TextInput != null) Items.Add(new DrawItem { Object = o, Kind = DrawKind.TextInput, Centre = c, Size = s });
            if (o.Text != null && (o.Text.Alpha > 0 || evenTransparent) && o.Text.Value.Length > 0)
                Items.Add(new DrawItem { Object = o, Kind = DrawKind.Text, Centre = c, Size = s });
        }
    }
}
