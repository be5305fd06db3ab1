using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// Where the common UI sits over the view (portrait canvas 1080×1920, y up, origin at the centre): menu and
/// hint buttons in the top corners, the left and right cursors at the middle of the side edges, the under
/// cursor at the bottom centre above the item bar, the item bar as a strip along the bottom and the under
/// panel below it, where the banner goes. The up cursor, never shown in this room, sits at the top centre.
/// </summary>
public static class StageLayout
{
    private const float HalfW = Ui.CanvasW / 2, HalfH = Ui.CanvasH / 2;

    /// <summary>The panel that hides the room while a saved game is put back: the loading panel's cream.</summary>
    public static readonly Rgba InitializePanelColour = new(0.97f, 0.95f, 0.9f, 1f);

    public static readonly Vec2 CornerButtonSize = new(150, 150);
    public static readonly Vec3 MenuButton = new(-HalfW + 100, HalfH - 100);
    public static readonly Vec3 HintButton = new(HalfW - 100, HalfH - 100);

    public static readonly Vec2 SideCursorSize = new(120, 220);
    public static readonly Vec3 LeftCursor = new(-HalfW + 70, 0);
    public static readonly Vec3 RightCursor = new(HalfW - 70, 0);

    public static readonly Vec2 EdgeCursorSize = new(240, 120);
    public static readonly Vec3 UpCursor = new(0, HalfH - 100);

    public static readonly Vec2 UnderPanelSize = new(Ui.CanvasW, 150);
    public static readonly Vec3 UnderPanel = new(0, -HalfH + 75);

    public static readonly Vec2 ItemBarSize = new(Ui.CanvasW, 200);
    public static readonly Vec3 ItemBar = new(0, -HalfH + 150 + 100);

    public static readonly Vec3 UnderCursor = new(0, -HalfH + 350 + 80);
}
