using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Where the 1080×1920 canvas (y up, origin at the centre) lies in a window (y down, origin top-left):
/// as large as fits, centred, on whole pixels, with bars on the two other sides.
/// </summary>
public readonly struct Letterbox
{
    public const float CanvasWidth = 1080, CanvasHeight = 1920;

    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = MathF.Min(WindowWidth / CanvasWidth, WindowHeight / CanvasHeight);
        Width = (int)MathF.Round(CanvasWidth * Scale);
        Height = (int)MathF.Round(CanvasHeight * Scale);
        Left = (WindowWidth - Width) / 2;
        Top = (WindowHeight - Height) / 2;
    }

    public int WindowWidth { get; }
    public int WindowHeight { get; }
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }
    /// <summary>The canvas area in window pixels.</summary>
    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A canvas point in window pixels.</summary>
    public Vec2 ToWindow(Vec2 canvas) =>
        new(Left + (canvas.X + CanvasWidth / 2) * Scale, Top + (CanvasHeight / 2 - canvas.Y) * Scale);

    /// <summary>A window pixel position on the canvas (outside the canvas area too).</summary>
    public Vec2 ToCanvas(float x, float y) =>
        new((x - Left) / Scale - CanvasWidth / 2, CanvasHeight / 2 - (y - Top) / Scale);

    /// <summary>The window-pixel top-left corner of a canvas rectangle given by centre and size.</summary>
    public Vec2 TopLeftOf(Vec2 centre, Vec2 size) =>
        ToWindow(new Vec2(centre.X - size.X / 2, centre.Y + size.Y / 2));
}
