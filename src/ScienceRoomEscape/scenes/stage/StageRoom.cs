using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The skeleton of the stage scene: the panel with the 96 view pictures, the move targets of the room,
/// the camera with its four cursors and arrow keys, the input lock, the common UI with its fade, and the
/// item UI (zoom, item bar, message panel) with the pick-up, use and message targets that lie in the open.
/// The pictures ("view/…", "ui/…", "item/…") are drawn elsewhere; puzzles and hints are added on top.
/// </summary>
public sealed class StageRoom : ISceneBuilder
{
    public StageRoom(string sceneName) => Name = sceneName;

    public string Name { get; }

    public IEnumerable<float> Build(Scene scene)
    {
        SceneBasics.AddTo(scene);
        scene.Room.Add("ControlTapObject").AddBehaviour(new ControlTapObject());

        var panel = scene.Room.Add("ParentPanel");
        foreach (var view in ViewTable.Views)
            Ui.Picture(panel, view.Name, "view/" + view.Name, new Vec2(Ui.CanvasW, Ui.CanvasH), ViewTable.PictureOffsetFor(view.Name));
        yield return 0.5f;
        foreach (var target in MoveTargets.All) AddMoveTarget(panel.Find(target.View)!, target);

        var underPanel = Ui.Picture(scene.Ui, "UnderPanel", "ui/under-panel", StageLayout.UnderPanelSize, StageLayout.UnderPanel);
        var itemBar = Ui.Picture(scene.Ui, "ScrollView", "ui/item-bar", StageLayout.ItemBarSize, StageLayout.ItemBar);
        itemBar.Image!.Alpha = FadeCommonUI.ItemBarRestingAlpha;
        itemBar.Image.RaycastTarget = true;
        var left = Cursor(scene.Ui, "LeftCursor", "ui/cursor-left", StageLayout.SideCursorSize, StageLayout.LeftCursor);
        var right = Cursor(scene.Ui, "RightCursor", "ui/cursor-right", StageLayout.SideCursorSize, StageLayout.RightCursor);
        var under = Cursor(scene.Ui, "UnderCursor", "ui/cursor-under", StageLayout.EdgeCursorSize, StageLayout.UnderCursor);
        var up = Cursor(scene.Ui, "UpCursor", "ui/cursor-up", StageLayout.EdgeCursorSize, StageLayout.UpCursor);
        var menu = CornerButton(scene.Ui, "MenuButton", "ui/menu-button", StageLayout.MenuButton);
        var hint = CornerButton(scene.Ui, "HintButton", "ui/hint-button", StageLayout.HintButton);

        var camera = scene.Room.Add("CameraManager");
        camera.AddBehaviour(new CameraManager
        {
            LeftCursor = left, RightCursor = right, UnderCursor = under, UpCursor = up, ParentPanel = panel,
        });
        camera.AddBehaviour(new CursorKeys { LeftCursor = left, RightCursor = right, UnderCursor = under });

        scene.Room.Add("FadeCommonUI").AddBehaviour(new FadeCommonUI
        {
            MenuButton = menu, HintButton = hint, ScrollView = itemBar, UpCursor = up, UnderCursor = under,
            LeftCursor = left, RightCursor = right, UnderPanel = underPanel,
        });

        var items = StageItems.AddTo(scene);
        StageItemTargets.AddTo(scene, panel, items);
        yield return 1f;
    }

    private static void AddMoveTarget(GameObject view, MoveTargets.MoveTarget data)
    {
        var o = view.Add(data.Name);
        o.LocalPosition = new Vec3(data.Centre.X, data.Centre.Y);
        o.Size = data.Size;
        o.TapArea = TapArea.Box(data.Size);
        o.AddBehaviour(new TapCameraMove { EnableCameraPositionName = data.View, MovePositionName = data.Leads, PlaySoundName = data.Sound });
        if (data.HiddenUntil != null) o.SetActive(false);
    }

    /// <summary>A move cursor: a button whose press plays the move sound (the camera adds the move itself).</summary>
    private static GameObject Cursor(GameObject ui, string name, string pictureId, Vec2 size, Vec3 position)
    {
        var cursor = Ui.Picture(ui, name, pictureId, size, position);
        cursor.Button = new ButtonPart();
        var sound = cursor.AddBehaviour(new PlayMoveSound());
        cursor.Button.OnClick(sound.OnClick);
        return cursor;
    }

    private static GameObject CornerButton(GameObject ui, string name, string pictureId, Vec3 position)
    {
        var button = Ui.Picture(ui, name, pictureId, StageLayout.CornerButtonSize, position);
        button.Button = new ButtonPart();
        return button;
    }
}
