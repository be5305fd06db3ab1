using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Common;
using ScienceRoomEscape.State;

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
        StageUiPictures.Register();
        scene.Room.Add("ControlTapObject").AddBehaviour(new ControlTapObject());

        var art = ViewArtCatalog.Game;
        var panel = scene.Room.Add("ParentPanel");
        // Placed at the entry view already, so a background load prepares that view's pictures.
        panel.LocalPosition = ViewTable.PanelPositionFor(ViewTable.EntryView);
        foreach (var view in ViewTable.Views) AddView(panel, view.Name, art);
        yield return 0.5f;
        foreach (var target in MoveTargets.All) AddMoveTarget(panel.Find(target.View)!, target, art);

        var underPanel = Ui.Picture(scene.Ui, "UnderPanel", StageUiPictures.UnderPanel, StageLayout.UnderPanelSize, StageLayout.UnderPanel);
        var itemBar = Ui.Picture(scene.Ui, "ScrollView", StageUiPictures.ItemBar, StageLayout.ItemBarSize, StageLayout.ItemBar);
        itemBar.Image!.Alpha = FadeCommonUI.ItemBarRestingAlpha;
        itemBar.Image.RaycastTarget = true;
        var left = Cursor(scene.Ui, "LeftCursor", StageUiPictures.CursorLeft, StageLayout.SideCursorSize, StageLayout.LeftCursor);
        var right = Cursor(scene.Ui, "RightCursor", StageUiPictures.CursorRight, StageLayout.SideCursorSize, StageLayout.RightCursor);
        var under = Cursor(scene.Ui, "UnderCursor", StageUiPictures.CursorUnder, StageLayout.EdgeCursorSize, StageLayout.UnderCursor);
        var up = Cursor(scene.Ui, "UpCursor", StageUiPictures.CursorUp, StageLayout.EdgeCursorSize, StageLayout.UpCursor);
        var menu = CornerButton(scene.Ui, "MenuButton", StageUiPictures.MenuButton, StageLayout.MenuButton);
        var hint = CornerButton(scene.Ui, "HintButton", StageUiPictures.HintButton, StageLayout.HintButton);

        var camera = scene.Room.Add("CameraManager");
        camera.AddBehaviour(new CameraManager
        {
            LeftCursor = left, RightCursor = right, UnderCursor = under, UpCursor = up, ParentPanel = panel,
        });
        camera.AddBehaviour(new ViewPrefetch());
        camera.AddBehaviour(new CursorKeys { LeftCursor = left, RightCursor = right, UnderCursor = under });

        scene.Room.Add("FadeCommonUI").AddBehaviour(new FadeCommonUI
        {
            MenuButton = menu, HintButton = hint, ScrollView = itemBar, UpCursor = up, UnderCursor = under,
            LeftCursor = left, RightCursor = right, UnderPanel = underPanel,
        });

        var items = StageItems.AddTo(scene);
        StageItemTargets.AddTo(scene, panel, items);
        MoveTargetsOnTop(panel);
        StatePictureTargets.PutOnTheirPictures(panel);
        StageMenu.AddTo(scene);                 // the menu's panels lie over the item UI
        AddRestore(scene, panel, items.Texts);  // its cover over everything
        yield return 1f;
    }

    /// <summary>The saved game's snapshot and the restore, with its covering panel over everything else; the
    /// restore also shows the stage's texts in the player's language.</summary>
    private static void AddRestore(Scene scene, GameObject panel, Localized texts)
    {
        var state = scene.Room.Add("GameState");
        state.AddBehaviour(new State.Action());
        state.AddBehaviour(new Item());
        var cover = Ui.Cover(scene.Ui, "InitializePanel", StageLayout.InitializePanelColour);
        cover.SetActive(false);

        var byName = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var o in panel.Descendants()) byName.TryAdd(o.Name, o);
        var missing = RestoreTable.AllNames().Where(n => !byName.ContainsKey(n)).ToList();
        if (missing.Count > 0) throw new InvalidOperationException("the restore names objects the stage lacks: " + string.Join(", ", missing));
        var wanted = RestoreTable.AllNames().ToDictionary(n => n, n => byName[n], StringComparer.Ordinal);
        scene.Room.Add("InitializeStatus").AddBehaviour(new InitializeStatus
        {
            InitializePanel = cover,
            NA_Items = Item.Keys.Select(k => scene.Ui.Find("NA_" + k["has".Length..])).ToArray(),
            RoomObjects = wanted,
            ENObjects = texts.EN, JPObjects = texts.JP, CTObjects = texts.CT, KRObjects = texts.KR,
        });
    }

    /// <summary>Where a way on and an item or lock share a spot of the drawing, the way on takes the tap:
    /// the move targets become the last (topmost) children of their views.</summary>
    private static void MoveTargetsOnTop(GameObject panel)
    {
        foreach (var frame in panel.Children)
            foreach (var move in frame.Children.Where(c => c.GetBehaviour<TapCameraMove>() != null).ToList())
                move.SetParent(frame);
    }

    /// <summary>A view's frame: an always-shown container at the view's place on the panel that holds the
    /// view's base picture, its state pictures and overlays (hidden until the game shows them) and its targets.
    /// An overlay is never a child of the base picture, so hiding that picture leaves the overlays alone.</summary>
    private static void AddView(GameObject panel, string view, ViewArtCatalog art)
    {
        var frame = panel.Add(view);
        frame.LocalPosition = ViewTable.PictureOffsetFor(view);
        frame.Size = new Vec2(Ui.CanvasW, Ui.CanvasH);
        var baseId = ViewArtCatalog.BaseId(view);
        Ui.Picture(frame, baseId, art.HasPicture(baseId) ? baseId : "view/" + view, frame.Size);
        foreach (var overlay in art.OverlaysOf(view))
        {
            var (centre, size) = ViewArtCatalog.Local(overlay.Rect);
            Ui.Picture(frame, overlay.Id, overlay.Id, size, centre).SetActive(false);
        }
    }

    private static void AddMoveTarget(GameObject view, MoveTargets.MoveTarget data, ViewArtCatalog art)
    {
        var o = view.Add(data.Name);
        // Where the drawing puts the thing, else the target's placeholder place.
        var (centre, size) = art.TryGetTarget(data.Name, out var drawn) ? drawn : (new Vec3(data.Centre.X, data.Centre.Y), data.Size);
        o.LocalPosition = centre;
        o.Size = size;
        o.TapArea = TapArea.Box(size);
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
