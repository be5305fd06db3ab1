namespace ScienceRoomEscape.Platform;

/// <summary>
/// Pointer and keyboard input. The host queues presses and releases in canvas coordinates; the
/// runtime delivers them in the input phase of the frame, after every behaviour's every-frame entry.
/// A tap is a press and a release over the same object. The UI layer lies above the room: the topmost
/// shown UI element that takes pointer events wins; a room tap area is hit only where no UI element
/// took the point. Hidden objects (or objects under a hidden parent) and disabled areas receive nothing.
/// </summary>
public sealed class Pointer
{
    private enum Kind { Down, Up }
    private readonly struct Event
    {
        public Event(Kind k, Vec2 p) { Kind = k; Pos = p; }
        public Kind Kind { get; }
        public Vec2 Pos { get; }
    }

    private readonly Runtime rt;
    private readonly Queue<Event> queue = new();
    private readonly HashSet<string> keysDown = new();
    private readonly HashSet<string> keysPressed = new();
    private readonly HashSet<string> pendingDown = new();
    private readonly HashSet<string> pendingUp = new();
    private readonly List<string> carry = new();
    private GameObject? pressed;

    internal Pointer(Runtime rt) => this.rt = rt;

    public Vec2 Position { get; private set; }
    public int TapsDelivered { get; private set; }

    public void Down(Vec2 p) { queue.Enqueue(new Event(Kind.Down, p)); Position = p; }
    public void Up(Vec2 p) { queue.Enqueue(new Event(Kind.Up, p)); Position = p; }
    public void Move(Vec2 p) => Position = p;

    /// <summary>Presses and releases at a point within one frame.</summary>
    public void Click(Vec2 p) { Down(p); Up(p); }

    public void KeyDown(string name) => pendingDown.Add(name);
    public void KeyUp(string name) => pendingUp.Add(name);
    public bool IsKeyDown(string name) => keysDown.Contains(name);
    /// <summary>True in the one frame in which the key went down.</summary>
    public bool WasKeyPressed(string name) => keysPressed.Contains(name);

    /// <summary>Typed text goes to the focused text field.</summary>
    public void Type(string text)
    {
        var f = focused;
        if (f?.TextInput == null || !f.ActiveInHierarchy) return;
        var v = f.TextInput.Value + text;
        f.TextInput.Value = v.Length > f.TextInput.MaxLength ? v[..f.TextInput.MaxLength] : v;
    }

    private GameObject? focused;

    /// <summary>Whether a shown text field has the focus: keys then spell text rather than command the game.</summary>
    public bool IsTyping => focused is { TextInput: not null, IsDestroyed: false, ActiveInHierarchy: true };

    internal void BeginFrame()
    {
        keysPressed.Clear();
        if (pendingDown.Count > 0)
        {
            foreach (var k in pendingDown) if (keysDown.Add(k)) keysPressed.Add(k);
            pendingDown.Clear();
        }
        if (pendingUp.Count > 0)
        {
            // A key pressed and released between two frames stays down for one frame.
            carry.Clear();
            foreach (var k in pendingUp)
                if (keysPressed.Contains(k)) carry.Add(k); else keysDown.Remove(k);
            pendingUp.Clear();
            foreach (var k in carry) pendingUp.Add(k);
        }
    }

    internal void Deliver()
    {
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            var hit = HitTest(e.Pos);
            if (e.Kind == Kind.Down) { pressed = hit; continue; }
            var was = pressed;
            pressed = null;
            if (hit == null || hit != was || hit.IsDestroyed || !hit.ActiveInHierarchy) continue;
            Tap(hit);
        }
    }

    private void Tap(GameObject target)
    {
        // A button that cannot be pressed swallows the tap: nothing on it reacts.
        if (target.Button is { Interactable: false }) return;
        TapsDelivered++;
        if (target.TextInput != null)
        {
            if (focused?.TextInput != null) focused.TextInput.Focused = false;
            focused = target;
            target.TextInput.Focused = true;
        }
        target.Button?.Press();
        var bs = target.Behaviours;
        for (int i = 0; i < bs.Count && !target.IsDestroyed; i++)
            if (bs[i] is ITapHandler h && bs[i].Enabled && !bs[i].IsDestroyed) h.OnTap();
    }

    /// <summary>The object that a press at the point reaches now, or null.</summary>
    public GameObject? HitTest(Vec2 p)
    {
        foreach (var scene in rt.ScenesTopFirst())
        {
            var ui = HitUi(scene.Ui, p);
            if (ui != null) return ui;
        }
        foreach (var scene in rt.ScenesTopFirst())
        {
            var room = HitRoom(scene.Room, p);
            if (room != null) return room;
        }
        return null;
    }

    /// <summary>Whether a tap at the point would be taken now (for the hand cursor).</summary>
    public bool WouldTakeTap(Vec2 p)
    {
        var o = HitTest(p);
        if (o == null) return false;
        if (o.Button != null) return o.Button.Interactable;
        if (o.TextInput != null) return true;
        // Indexed: a foreach over the read-only list would box its enumerator on every hover test.
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++) if (bs[i] is ITapHandler && bs[i].Enabled) return true;
        return false;
    }

    private static GameObject? HitUi(GameObject o, Vec2 p)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            var h = HitUi(o.Children[i], p);
            if (h != null) return h;
        }
        bool takes = o.Button != null || o.TextInput != null || (o.Image?.RaycastTarget ?? false)
                     || (o.TapArea != null && o.TapArea.Enabled);
        if (!takes) return null;
        if (o.TapArea != null) return ContainsArea(o, p) ? o : null;
        var (c, s) = o.WorldRect;
        return Math.Abs(p.X - c.X) <= s.X / 2 && Math.Abs(p.Y - c.Y) <= s.Y / 2 ? o : null;
    }

    private static GameObject? HitRoom(GameObject o, Vec2 p)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            var h = HitRoom(o.Children[i], p);
            if (h != null) return h;
        }
        if (o.TapArea == null || !o.TapArea.Enabled) return null;
        return ContainsArea(o, p) ? o : null;
    }

    private static bool ContainsArea(GameObject o, Vec2 p)
    {
        var s = o.WorldScale;
        if (s.X == 0 || s.Y == 0) return false;
        var w = o.WorldPosition;
        return o.TapArea!.ContainsLocal(new Vec2((p.X - w.X) / s.X, (p.Y - w.Y) / s.Y));
    }

    /// <summary>Where a tap on the object would land: the centre of its tap area, else of its rectangle.</summary>
    public static Vec2 CentreOf(GameObject o)
    {
        var w = o.WorldPosition;
        if (o.TapArea == null) return w.XY;
        var s = o.WorldScale;
        var c = o.TapArea.LocalCentre;
        return new Vec2(w.X + c.X * s.X, w.Y + c.Y * s.Y);
    }

    internal void Reset()
    {
        queue.Clear();
        pressed = null;
        focused = null;
    }
}
