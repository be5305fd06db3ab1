using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The pick-up, item-use, use-and-get and message targets of the room design, each a child of its view's
/// frame where the drawing puts it (else on a free place of the view's grid). A target that waits for
/// progress (an open lock included) starts hidden.
///
/// Hide/show lists come from the design's conditions and the restore's rows: a target's action (its "get"
/// flag, or its action flag) shows what waits for that flag alone and hides what that flag removes, targets,
/// move targets and pictures alike; what waits for it together with another flag follows where that one is
/// saved too. A target on a state picture of its view shows with that picture.
/// </summary>
public static class StageItemTargets
{
    public static void AddTo(Scene scene, GameObject panel, StageItems items)
    {
        var placed = RoomDesign.Objects.Where(Targeted).ToArray();
        var objects = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var p in placed) objects[p.Name] = Place(panel.Find(p.View)!, p);

        foreach (var p in placed)
        {
            var o = objects[p.Name];
            switch (p.Kind)
            {
                case PlacedKind.Pick:
                    var pick = PickUp(items, p.View, p.Item!, Hides(scene, "get" + p.Item), Shows(scene, "get" + p.Item));
                    pick.ThenAlso = TogetherWith(scene, "get" + p.Item);
                    o.AddBehaviour(pick);
                    break;
                case PlacedKind.Use:
                    var flag = p.SetsOrEmpty[0];
                    var use = WithSequencePictures(ItemUse(items, p.View, p.Item!, flag, Hides(scene, flag), Shows(scene, flag)), scene);
                    use.ThenAlso = TogetherWith(scene, flag);
                    o.AddBehaviour(use);
                    break;
                case PlacedKind.Message:
                    o.AddBehaviour(MessageTarget(items, p.View, p.Answer!));
                    break;
                case PlacedKind.UseAndGet:
                    var action = p.SetsOrEmpty[0];
                    o.AddBehaviour(UseAndGet(scene, items, p.View, p.Item!, p.Gives!, action, Hides(scene, action), Shows(scene, action)));
                    break;
            }
            if (p.ShownWhenOrEmpty.Length > 0) o.SetActive(false);
        }
    }

    /// <summary>A pick-up target of an item, live in the view, wired to the stage's item UI.</summary>
    public static TapItemGet PickUp(StageItems items, string view, string item, GameObject[]? hide = null, GameObject[]? show = null) => new()
    {
        EnableCameraPositionName = view, CoverPanel = items.CoverPanel, ItemImage = items.Unselected(item),
        DetailItemImage = items.DetailViewsOf(item), ItemImageCloseButton = items.CloseButton, ItemName = item,
        HideObjects = hide, ShowObjects = show,
        ChangeButtons = item switch
        {
            "MotorCar" => new[] { items.ChangeButtonMotor, items.ChangeButtonBattery },
            "ChargedBattery" => new[] { items.ChangeButton },
            _ => Array.Empty<GameObject>(),
        },
        MessageButton = items.MessageButton,
    };

    /// <summary>An item-use target that wants the item and saves the flag, wired to the stage's item UI.</summary>
    public static TapItemUse ItemUse(StageItems items, string view, string item, string flag, GameObject[]? hide = null, GameObject[]? show = null) => new()
    {
        EnableCameraPositionName = view, ItemImage = items.Selected(item), ItemName = item, Flg = flag,
        HideObjects = hide, ShowObjects = show,
        Message = items.Message, MessageClosePanel = items.MessageClosePanel,
        M_IronBall1 = items.MessageObject("IronBall1"), M_IronBall2 = items.MessageObject("IronBall2"),
        M_IronBall3 = items.MessageObject("IronBall3"), M_Mirror1 = items.MessageObject("Mirror1"),
        M_Mirror2 = items.MessageObject("Mirror2"), M_ChargedBatterySet = items.MessageObject("ChargedBatterySet"),
        M_FishTankEmpty = items.MessageObject("FishTankEmpty"),
        M_PreparationRoomKey = items.MessageObject("PreparationRoomKey"), M_ExitDoor = items.MessageObject("ExitDoor"),
        M_CurtainSwitch1 = items.MessageObject("CurtainSwitch1"), M_CurtainSwitch2 = items.MessageObject("CurtainSwitch2"),
        M_IronSquare1 = items.MessageObject("IronSquare1"), M_IronSquare2 = items.MessageObject("IronSquare2"),
        M_ReadyRoom = items.MessageObject("ReadyRoom"), M_FishAppear = items.MessageObject("FishAppear"),
        M_Eyepiece = items.MessageObject("Eyepiece"),
        Item_IronOxideBall = items.Selected("IronOxideBall"), Item_CloudyMirror = items.Selected("CloudyMirror"),
        Item_PreparationRoomKey = items.Selected("PreparationRoomKey"),
    };

    /// <summary>A use-and-get target: the selected item turns into another, handed over into the bar.</summary>
    public static TapItemUseAndGet UseAndGet(Scene scene, StageItems items, string view, string used, string got, string flag,
        GameObject[]? hide = null, GameObject[]? show = null) => new()
    {
        EnableCameraPositionName = view, CoverPanel = items.CoverPanel, UseItemImage = items.Selected(used),
        GetItemImage = items.Unselected(got), GetItemDetailImage = items.DetailViewsOf(got), UseItemName = used,
        GetItemName = got, Flg = flag, HideObjects = hide, ShowObjects = show, ItemImageCloseButton = items.CloseButton,
        Stage1_3_6_1_Image_MirrorUp = scene.Room.Find("Stage1_3_6_1_Image_MirrorUp"),
        Stage1_3_6_1_Image_MirrorDown = scene.Room.Find("Stage1_3_6_1_Image_MirrorDown"),
    };

    /// <summary>The pictures a target's use sequence fades, zooms and shows, found in the stage by name.</summary>
    private static TapItemUse WithSequencePictures(TapItemUse use, Scene scene)
    {
        GameObject Picture(string name) => scene.Room.Find(name) ?? throw new InvalidOperationException("the stage lacks " + name);
        switch (use.Flg)
        {
            case "useExitKey": use.Stage1_2_5_2 = Picture("Stage1_2_5_2"); break;
        }
        return use;
    }

    /// <summary>A message target showing the named message, wired to the stage's message panel.</summary>
    public static TapMessageShow MessageTarget(StageItems items, string view, string message) => new()
    {
        EnableCameraPositionName = view, Message = items.Message, MessageClosePanel = items.MessageClosePanel,
        MessageOverview = message,
        Filter = items.MessageObject("Filter"), Shutter = items.MessageObject("Shutter"),
        LimescaleRemover = items.MessageObject("LimescaleRemover"), SolarPanel = items.MessageObject("SolarPanel"),
        Balance = items.MessageObject("Balance"), CatShutter = items.MessageObject("CatShutter"),
        BlackboardHint1 = items.MessageObject("BlackboardHint1"), Chip = items.MessageObject("Chip"),
        KeyStorage = items.MessageObject("KeyStorage"), CatWindow = items.MessageObject("CatWindow"),
        Window = items.MessageObject("Window"), CelestialMap = items.MessageObject("CelestialMap"),
        Circuit = items.MessageObject("Circuit"), CafePoster = items.MessageObject("CafePoster"),
        SolarPoster = items.MessageObject("SolarPoster"), StoneDark = items.MessageObject("StoneDark"),
        StoneLight = items.MessageObject("StoneLight"),
    };

    /// <summary>Every pick-up, use and message target of the design. One that waits behind a lock starts
    /// hidden like any other that waits for progress: the lock shows it when it opens.</summary>
    private static bool Targeted(Placed p) =>
        p.Kind is PlacedKind.Pick or PlacedKind.Use or PlacedKind.Message or PlacedKind.UseAndGet;

    /// <summary>What the flag alone brings out: objects of the design shown once just that flag is saved, and
    /// the pictures a restart shows for it, so the room after the use is the room a restart rebuilds.</summary>
    private static GameObject[] Shows(Scene scene, string flag) => InScene(scene, RoomDesign.Objects
        .Where(o => o.ShownWhenOrEmpty.Length == 1 && o.ShownWhenOrEmpty[0] == flag && !o.HiddenWhenOrEmpty.Contains(flag))
        .Select(o => o.Name).Concat(RestoreRow(flag)?.Show ?? Array.Empty<string>()));

    /// <summary>What the flag takes away: objects of the design hidden once it is saved, and the pictures a
    /// restart hides for it.</summary>
    private static GameObject[] Hides(Scene scene, string flag) => InScene(scene, RoomDesign.Objects
        .Where(o => o.HiddenWhenOrEmpty.Contains(flag))
        .Select(o => o.Name).Concat(RestoreRow(flag)?.Hide ?? Array.Empty<string>()));

    /// <summary>The restore's rows that need this flag and another (the fish tank lit by the battery and the
    /// iron ball, the way into the microscope, the charger emptied): applied after the lists where they hold,
    /// so the room a use leaves is the room a restart rebuilds.</summary>
    private static System.Action? TogetherWith(Scene scene, string flag)
    {
        var rows = RestoreTable.Rows.Where(r => r.Condition != flag && r.Flags.Contains(flag))
            .Select(r => (Row: r, Hide: InScene(scene, r.Hide), Show: InScene(scene, r.Show))).ToArray();
        if (rows.Length == 0) return null;
        return () =>
        {
            foreach (var (row, hide, show) in rows)
                if (row.Holds()) { SceneObjects.HideAll(hide); SceneObjects.ShowAll(show); }
        };
    }

    private static RestoreTable.Row? RestoreRow(string flag) => RestoreTable.Rows.FirstOrDefault(r => r.Condition == flag);

    private static GameObject[] InScene(Scene scene, IEnumerable<string> names) =>
        names.Distinct(StringComparer.Ordinal).Select(n => scene.Room.Find(n)).OfType<GameObject>().ToArray();

    /// <summary>The target's object where the view's drawing puts it, else on the first place of its view's
    /// grid that nothing else takes yet.</summary>
    private static GameObject Place(GameObject view, Placed p)
    {
        var taken = view.Children.Select(c => c.LocalPosition.XY).ToHashSet();
        var o = view.Add(p.Name);
        if (ViewArtCatalog.Game.TryGetTarget(p.Name, out var drawn))
        {
            o.LocalPosition = drawn.Centre;
            o.Size = drawn.Size;
        }
        else
        {
            var slot = Enumerable.Range(0, 9).Select(ItemLayout.GridSlot).FirstOrDefault(c => !taken.Contains(c), ItemLayout.GridSlot(8));
            o.LocalPosition = new Vec3(slot.X, slot.Y);
            o.Size = ItemLayout.TargetSize;
        }
        o.TapArea = TapArea.Box(o.Size);
        // An item lying in the room is a picture of its own; use and message targets are parts of the view's drawing.
        if (p.Kind == PlacedKind.Pick) o.Image = new ImagePart("item/Room_" + p.Item);
        return o;
    }
}
