namespace ScienceRoomEscape.Platform;

/// <summary>A drawn picture: a picture id of the painter library (or none: a plain rectangle) and a colour.</summary>
public sealed class ImagePart
{
    public ImagePart(string? pictureId, Rgba? color = null)
    {
        PictureId = pictureId;
        Color = color ?? Rgba.White;
    }
    public string? PictureId { get; set; }
    /// <summary>Multiplies the picture; alpha fades it.</summary>
    public Rgba Color { get; set; }
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
    /// <summary>On the UI layer: whether the image takes pointer events (blocks what lies below).</summary>
    public bool RaycastTarget { get; set; }
    /// <summary>Corner radius on the canvas for plain rectangles.</summary>
    public float CornerRadius { get; set; }
}

public enum TextAlign { Left, Centre, Right }

/// <summary>A text drawn with the face of a language, wrapped to the object's width.</summary>
public sealed class TextPart
{
    public TextPart(string text, float fontSize, Rgba color, string language = "ENGLISH")
    {
        Value = text; FontSize = fontSize; Color = color; Language = language;
    }
    public string Value { get; set; }
    public float FontSize { get; set; }
    public Rgba Color { get; set; }
    /// <summary>"ENGLISH", "JAPANESE", "CHINESE_TRADITIONAL" or "KOREAN": picks the font face.</summary>
    public string Language { get; set; }
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

/// <summary>A UI button: a press (a tap on it) calls its handlers while it is interactable.</summary>
public sealed class ButtonPart
{
    private readonly List<Action> handlers = new();
    public bool Interactable { get; set; } = true;
    public void OnClick(Action handler) => handlers.Add(handler);
    internal void Press()
    {
        if (!Interactable) return;
        for (int i = 0; i < handlers.Count; i++) handlers[i]();
    }
}

/// <summary>A UI slider whose value runs from 0 to 1 (drawn as a bar).</summary>
public sealed class SliderPart
{
    private float value;
    public float Value
    {
        get => value;
        set => this.value = Math.Clamp(value, 0f, 1f);
    }
    public Rgba Track { get; set; } = Rgba.Hex(0xDDDDDD);
    public Rgba Fill { get; set; } = Rgba.Hex(0x4A90D9);
}

/// <summary>A one-line or multi-line text field; typed text goes to the focused field.</summary>
public sealed class TextInputPart
{
    public string Value { get; set; } = "";
    public int MaxLength { get; set; } = 1000;
    public bool Focused { get; internal set; }
}

/// <summary>A tap area of the room: a box or a polygon in the object's local coordinates.</summary>
public sealed class TapArea
{
    private TapArea(Vec2 offset, Vec2 size, Vec2[]? points)
    {
        Offset = offset; BoxSize = size; Points = points;
    }
    public static TapArea Box(Vec2 size, Vec2 offset = default) => new(offset, size, null);
    public static TapArea Polygon(params Vec2[] points) => new(Vec2.Zero, Vec2.Zero, points);

    public bool Enabled { get; set; } = true;
    public Vec2 Offset { get; }
    public Vec2 BoxSize { get; }
    public Vec2[]? Points { get; }

    /// <summary>Whether a point given in the object's local (unscaled) coordinates lies inside.</summary>
    public bool ContainsLocal(Vec2 p)
    {
        if (Points == null)
            return Math.Abs(p.X - Offset.X) <= BoxSize.X / 2 && Math.Abs(p.Y - Offset.Y) <= BoxSize.Y / 2;
        bool inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[i]; var b = Points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The centre of the area in local coordinates (of the box, or the polygon's vertices).</summary>
    public Vec2 LocalCentre
    {
        get
        {
            if (Points == null || Points.Length == 0) return Offset;
            float x = 0, y = 0;
            foreach (var p in Points) { x += p.X; y += p.Y; }
            return new Vec2(x / Points.Length, y / Points.Length);
        }
    }
}

/// <summary>Implemented by behaviours that take taps (room tap areas and UI elements).</summary>
public interface ITapHandler
{
    void OnTap();
}
