/*
 * Immutable value types for the canvas: points and sizes in two or three components, and colours.
 * Operators and helpers return new values, equality compares component by component, and no
 * constructor checks or clamps what it is given.
 */
namespace ScienceRoomEscape.Platform;

/// <summary>A point or size on the canvas (1080×1920, y up, origin at the centre).</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator *(Vec2 a, float s) => new(a.X * s, a.Y * s);
    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}

public readonly record struct Vec3(float X, float Y, float Z)
{
    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
    public Vec3(float x, float y) : this(x, y, 0) { }
    public Vec2 XY => new(X, Y);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator *(Vec3 a, float s) => new(a.X * s, a.Y * s, a.Z * s);
    /// <summary>
    /// Does not clamp t: from X 10 to 20, 0.5 gives 15 and 1.5 gives 25, so callers wanting to stop
    /// at b must limit t.
    /// </summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);
    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Z:0.##})";
}

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    /// <summary>
    /// White at zero alpha, so WithAlpha(0.5f) on it gives half-transparent white, not black.
    /// </summary>
    public static readonly Rgba Clear = new(1, 1, 1, 0);
    public Rgba WithAlpha(float a) => new(R, G, B, a);
    /// <summary>
    /// Reads 0xRRGGBB and masks off higher bits, so alpha comes only from a: 0xFF8000 gives R 1, G
    /// 128/255 (about 0.502), B 0.
    /// </summary>
    public static Rgba Hex(uint rgb, float a = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);
}
