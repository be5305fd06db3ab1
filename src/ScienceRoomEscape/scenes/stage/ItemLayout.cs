using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// Where the item zoom, the message panel and the item bar's contents sit on the canvas (1080×1920, y up,
/// origin at the centre). The zoom's frame lies above the item bar, so the bar stays in reach for choosing
/// the second item of a combination; its buttons run along the frame's bottom edge.
/// </summary>
public static class ItemLayout
{
    public static readonly Vec2 ZoomPanelSize = new(960, 1160);
    public static readonly Vec3 ZoomCentre = new(0, 140);
    public static readonly Vec2 DetailSize = new(860, 860);
    public static readonly Vec2 ZoomButtonSize = new(200, 120);
    public static readonly Vec2 CornerButtonSize = new(120, 120);
    public static readonly Vec3 CloseButton = new(400, 720);
    public static readonly Vec3 ZoomBackButton = new(-400, 720);
    private const float ButtonRow = -380;
    public static readonly Vec3 MessageButton = new(-330, ButtonRow);
    public static readonly Vec3 JoinButton = new(-110, ButtonRow);
    public static readonly Vec3 ChangeButton = new(110, ButtonRow);
    public static readonly Vec3 ChangeButtonMotor = new(110, ButtonRow);
    public static readonly Vec3 ChangeButtonBattery = new(330, ButtonRow);

    public static readonly Vec2 MessageFrameSize = new(960, 560);
    public static readonly Vec2 MessageTextSize = new(860, 460);
    public const float MessageFontSize = 44;

    /// <summary>The bar holds six items at a time between its two scroll arrows.</summary>
    public const int VisibleItems = 6;
    public const float ItemStep = 150;
    public static readonly Vec2 ItemPictureSize = new(130, 130);
    public static readonly Vec2 ArrowSize = new(80, 160);
    public static readonly Vec3 LeftArrow = new(-Ui.CanvasW / 2 + 45, 0);
    public static readonly Vec3 RightArrow = new(Ui.CanvasW / 2 - 45, 0);
    public const float FirstItemX = -ItemStep * (VisibleItems - 1) / 2;

    /// <summary>Room targets not yet placed over a drawing sit on the same 3 × 3 grid as the move targets.</summary>
    public static Vec2 GridSlot(int index) => MoveTargets.Slot(index).Centre;
    public static readonly Vec2 TargetSize = new(240, 240);
}
