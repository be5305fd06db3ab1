using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>What kind of thing a placed object of the room is (the behaviour it carries).</summary>
public enum PlacedKind
{
    /// <summary>A move target (<c>TapCameraMove</c>).</summary>
    Move,
    /// <summary>A lock or mechanism, named by its judge; its inputs sit in the judge's view.</summary>
    Lock,
    /// <summary>A pick-up target (<c>TapItemGet</c>).</summary>
    Pick,
    /// <summary>An item-use target (<c>TapItemUse</c>).</summary>
    Use,
    /// <summary>A use-and-get target (<c>TapItemUseAndGet</c>).</summary>
    UseAndGet,
    /// <summary>A message target (<c>TapMessageShow</c>).</summary>
    Message,
    /// <summary>A test tube of the pH check (<c>CheckPH</c>).</summary>
    PhTube,
    /// <summary>The window latch (<c>TapWindowForWind</c>).</summary>
    WindowLatch,
    /// <summary>The water tap (<c>TapWaterTab</c>).</summary>
    WaterTap,
}

/// <summary>A place in the room that shows a lock's clue, and the flags without which it is not there to be seen.</summary>
/// <param name="View">The view that shows the clue; none for a clue on an item (the back of the charged battery).</param>
public sealed record Clue(string? View, string[] ShownWhen, string What);

/// <summary>
/// One object the room design places: a tap target or a lock.
/// </summary>
/// <param name="Name">Scene-object name (for a lock: the judge class, which names its scene object too).</param>
/// <param name="View">The view in which it is live (for a lock: its <c>InputPositionName</c>).</param>
/// <param name="Item">Pick: the item got. Use / UseAndGet: the item that must be selected (a PhTube takes either litmus paper).</param>
/// <param name="Sets">Progress flags saved when it acts.</param>
/// <param name="Needs">Flags that must all be saved for it to act (a lock's further condition).</param>
/// <param name="ShownWhen">Flags that must all be saved for it to be shown at all.</param>
/// <param name="HiddenWhen">Any of these flags saved hides it.</param>
/// <param name="To">Move: the view it leads to.</param>
/// <param name="Gives">UseAndGet: the item handed over.</param>
/// <param name="Consumes">Lock: items whose "has" flag it clears (the chemical box).</param>
/// <param name="Also">Flags saved as well when the paired condition holds at that moment.</param>
/// <param name="Answer">Lock: its answer, in words. Message: the message name it shows (its MessageOverview).</param>
/// <param name="Clues">Lock: where its answer can be read.</param>
public sealed record Placed(
    string Name,
    string View,
    PlacedKind Kind,
    string? Item = null,
    string[]? Sets = null,
    string[]? Needs = null,
    string[]? ShownWhen = null,
    string[]? HiddenWhen = null,
    string? To = null,
    string? Gives = null,
    string[]? Consumes = null,
    (string Flag, string When)[]? Also = null,
    string? Answer = null,
    Clue[]? Clues = null)
{
    public string[] SetsOrEmpty => Sets ?? System.Array.Empty<string>();
    public string[] NeedsOrEmpty => Needs ?? System.Array.Empty<string>();
    public string[] ShownWhenOrEmpty => ShownWhen ?? System.Array.Empty<string>();
    public string[] HiddenWhenOrEmpty => HiddenWhen ?? System.Array.Empty<string>();
}

/// <summary>A combination in the item zoom: the zoomed item with the selected item gives the result.</summary>
public sealed record Recipe(string Zoomed, string Selected, string Result, string Flag);

/// <summary>A row of the view table: the view and where its cursors lead (none: no cursor).</summary>
public sealed record ViewRow(string Name, string? Left, string? Right, string? Under);

/// <summary>
/// The room as designed: the 96 views, the 28 items, the hint table's flags in their order, and every object
/// the design places in a view (move targets, locks, pick-up, use, message and mechanism targets).
/// docs/design/room.md describes the same objects for the drawer of the pictures and the builder of the scene.
/// </summary>
public static class RoomDesign
{
    /// <summary>The 28 item names (the possession keys without "has").</summary>
    public static readonly string[] Items = Item.Keys.Select(k => k.Substring("has".Length)).ToArray();

    /// <summary>The view table, in its order: name, left, right, under.</summary>
    public static readonly ViewRow[] Views = BuildViews();

    public static readonly string[] ViewNames = Views.Select(v => v.Name).ToArray();

    /// <summary>The flags of the hint table, in the order in which the hint panel tests them.</summary>
    public static readonly string[] HintFlags =
    {
        "getCloudyMirror", "isCleanMirror", "useMirror", "isOpenSolarPanelControlPanel", "isMoveSolarPanel",
        "isOpenBatteryDrawer", "useEmptyBattery", "isCheckPasswordHint", "isOpenPasswordLock", "useChargedBattery",
        "isOpenIronOxideBallDrawer", "isOpenFileDrawer", "useFile", "useIronBall", "isOpenKitchenwareShelf",
        "isOpenLitmusPaperDrawer", "isCheckPH", "isOpenChemicalBox", "joinSugar", "isPourWater",
        "isOpenMatchDrawer", "useMatch", "useLadleWater", "useSHC", "useGrilledCarme",
        "isOpenPCScreenLock", "isOpenFishCount", "isOpenKeyBox", "isOpenBlackboard", "isOpenMotorCarBox",
        "isOpenMotorBox", "isOpenDryBatteryBox", "joinMotor", "joinDryBattery", "useMotorCar",
        "isOpenIronSquare", "useIronSquare", "isOpenEyepieceBox", "isOpenChipBox", "useChip",
        "useEyepiece", "isOpenFirearmsStorage", "isOpenTheWindow", "useBurner", "isOpenKeyStorage",
        "useExitKey",
    };

    /// <summary>The hint category of each flag of <see cref="HintFlags"/>, in the same order.</summary>
    public static readonly string[] HintCategories =
    {
        "1_1", "1_2", "1_3", "1_5", "1_6", "1_8", "1_10", "1_12", "1_13", "1_14", "1_16", "1_19", "1_21", "1_22",
        "1_24", "1_28", "1_30", "1_31", "1_33", "1_34", "1_36", "1_38", "1_39", "1_40", "1_42", "1_44", "1_46",
        "1_47", "1_51", "1_54", "1_57", "1_60", "1_62", "1_63", "1_64", "1_65", "1_68", "1_70", "1_73", "1_75",
        "1_76", "1_78", "1_81", "1_83", "1_84", "1_86",
    };

    /// <summary>The stage set of each category: 1 first hint, 2 first hint and answer, 3 two hints and answer.</summary>
    public static readonly int[] HintStageSets =
    {
        1, 1, 1, 2, 2, 3, 1, 2, 1, 1, 2, 2, 1, 1, 2, 3, 1, 3, 1, 1, 2, 1, 1, 1, 2, 2, 2, 3, 3, 3, 2, 2, 1, 1, 2,
        2, 2, 2, 3, 2, 1, 2, 2, 3, 2, 1,
    };

    /// <summary>The four combinations of the item zoom.</summary>
    public static readonly Recipe[] Recipes =
    {
        new("IronOxideBall", "File", "IronBall", "useFile"),
        new("Ladle", "Sugar", "LadleSugar", "joinSugar"),
        new("MotorCar", "Motor", "MotorCarMotor", "joinMotor"),
        new("MotorCarDryBattery", "Motor", "MotorCarComplete", "joinMotor"),
        new("MotorCar", "DryBattery", "MotorCarDryBattery", "joinDryBattery"),
        new("MotorCarMotor", "DryBattery", "MotorCarComplete", "joinDryBattery"),
    };

    /// <summary>The item whose zoom can be turned over, and the flag the first turn saves.</summary>
    public const string TurnItem = "ChargedBattery";
    public const string TurnFlag = "isCheckPasswordHint";

    /// <summary>The 17 message names of the room's message targets.</summary>
    public static readonly string[] MessageNames =
    {
        "Filter", "Shutter", "LimescaleRemover", "SolarPanel", "Balance", "CatShutter", "BlackboardHint1", "Chip",
        "KeyStorage", "CatWindow", "Window", "CelestialMap", "Circuit", "CafePoster", "SolarPoster", "StoneDark",
        "StoneLight",
    };

    /// <summary>The 16 message names of the item-use targets' refusals and sequences.</summary>
    public static readonly string[] UseMessageNames =
    {
        "IronBall1", "IronBall2", "IronBall3", "Mirror1", "Mirror2", "ChargedBatterySet", "FishTankEmpty",
        "PreparationRoomKey", "ExitDoor", "CurtainSwitch1", "CurtainSwitch2", "IronSquare1", "IronSquare2",
        "ReadyRoom", "FishAppear", "Eyepiece",
    };

    /// <summary>The ids of every text of the room in the string table: messages first, then the 82 hint pictures.</summary>
    public static IEnumerable<string> TextIds()
    {
        foreach (var m in MessageNames) yield return "msg." + m;
        foreach (var m in UseMessageNames) yield return "msg." + m;
        yield return "msg.item.Chip";
        yield return "msg.item.MotorCarComplete";
        yield return "msg.TestTube";
        foreach (var p in HintPictures()) yield return "hint." + p;
    }

    /// <summary>The 82 hint picture names, category by category: first hint, second hint, answer.</summary>
    public static IEnumerable<string> HintPictures()
    {
        for (var i = 0; i < HintCategories.Length; i++)
        {
            var c = HintCategories[i];
            yield return $"H{c}_1";
            if (HintStageSets[i] == 3) yield return $"H{c}_2";
            if (HintStageSets[i] >= 2) yield return $"A{c}_1";
        }
    }

    /// <summary>The 38 views whose content no mechanism of the code fixes.</summary>
    public static readonly string[] FreeViews =
    {
        "1_4", "1_5", "1_6", "1_7", "1_8", "2_1", "2_2", "2_3", "2_4", "2_6", "2_7", "2_8", "2_9", "2_10", "2_11",
        "3_4", "3_7", "3_11", "3_12", "3_15", "4_2", "4_9", "5_3", "5_11", "5_12", "5_14", "5_16", "5_20", "5_21",
        "5_23", "5_24", "6_2", "6_3", "8_5", "8_7", "8_8", "8_9", "8_10",
    };

    /// <summary>Every object the design places, by view.</summary>
    public static readonly Placed[] Objects = BuildObjects();

    public static Placed Find(string name) => Objects.Single(o => o.Name == name);

    private static string[] F(params string[] flags) => flags;

    private static Placed Mv(string view, string to, string[]? shown = null, string[]? hidden = null,
        string? name = null, string[]? sets = null) =>
        new(name ?? $"Stage1_{view}_1_Move_{to}", view, PlacedKind.Move, To: to, ShownWhen: shown, HiddenWhen: hidden,
            Sets: sets);

    private static Placed Msg(string view, string message) =>
        new($"Stage1_{view}_1_Message_{message}", view, PlacedKind.Message, Answer: message);

    private static Placed Pick(string name, string view, string item, params string[] shown) =>
        new(name, view, PlacedKind.Pick, Item: item, Sets: F("get" + item), ShownWhen: shown);

    private static Placed Use(string name, string view, string item, string flg, string[]? shown = null,
        (string, string)[]? also = null) =>
        new(name, view, PlacedKind.Use, Item: item, Sets: F(flg), ShownWhen: shown, Also: also);

    private static Placed Lock(string judge, string view, string flag, string[] needs, string answer,
        params Clue[] clues) =>
        new(judge, view, PlacedKind.Lock, Sets: F(flag), Needs: needs, Answer: answer, Clues: clues);

    private static Clue C(string? view, string what, params string[] shown) => new(view, shown, what);

    private static Placed[] BuildObjects() => new[]
    {
        // ---- wall 1: blackboard and demonstration bench
        Mv("1_1", "1_2"), Mv("1_1", "1_3"),
        new Placed("Stage1_1_2_1_CheckPH_Tube1", "1_2", PlacedKind.PhTube, Sets: F("isCheckPH"),
            HiddenWhen: F("isOpenChemicalBox")),
        new Placed("Stage1_1_2_1_CheckPH_Tube2", "1_2", PlacedKind.PhTube, Sets: F("isCheckPH"),
            HiddenWhen: F("isOpenChemicalBox")),
        new Placed("Stage1_1_2_1_CheckPH_Tube3", "1_2", PlacedKind.PhTube, Sets: F("isCheckPH"),
            HiddenWhen: F("isOpenChemicalBox")),
        Mv("1_3", "1_4"), Mv("1_3", "1_5"), Mv("1_3", "1_6"), Mv("1_3", "1_8"),
        Lock("JudgeBlackboard", "1_4", "isOpenBlackboard", F(),
            "water at 50 °C → liquid, iron at 20 °C → solid, water at 120 °C → gas",
            C("1_8", "melting and boiling points chalked on the board's right half"),
            C("1_5", "teacher's note: set each sample to its state of matter")),
        Msg("1_5", "BlackboardHint1"),
        Mv("1_6", "1_7"),
        Msg("1_7", "Circuit"),

        // ---- wall 2: exit door, light and space posters, stones and balance
        Mv("2_1", "2_2"), Mv("2_1", "2_5"), Mv("2_1", "2_7"),
        Mv("2_2", "2_3"), Mv("2_2", "2_4"),
        Msg("2_4", "CelestialMap"),
        Mv("2_5", "2_6"),
        Use("Stage1_2_6_1_ItemUse_ExitKey", "2_6", "ExitKey", "useExitKey"),
        Mv("2_7", "2_8"), Mv("2_7", "2_9"), Mv("2_7", "2_10"), Mv("2_7", "2_11"),
        Msg("2_8", "StoneDark"),
        Msg("2_9", "Balance"),
        new Placed("Stage1_2_9_2_Message_StoneLight", "2_9", PlacedKind.Message, Answer: "StoneLight"),

        // ---- wall 3: burner bench, computer, sink, fish tank
        Mv("3_1", "3_2"), Mv("3_1", "3_3"), Mv("3_1", "3_4"), Mv("3_1", "3_9"),
        Use("Stage1_3_2_1_ItemUse_Match", "3_2", "Match", "useMatch"),
        Use("Stage1_3_2_1_ItemUse_LadleWater", "3_2", "LadleWater", "useLadleWater", shown: F("useMatch")),
        Use("Stage1_3_2_1_ItemUse_SHC", "3_2", "SHC", "useSHC", shown: F("useLadleWater")),
        Pick("Stage1_3_2_1_ItemGet_Carme", "3_2", "GrilledCarme", "useSHC"),
        Lock("JudgePCScreenLock", "3_3", "isOpenPCScreenLock", F(),
            "rainbow bands 2, 4, 6 → orange, green, indigo",
            C("2_3", "prism poster: white light fans into red, orange, yellow, green, blue, indigo, violet")),
        Lock("JudgeFishCount", "3_3", "isOpenFishCount", F("useGrilledCarme"),
            "goldfish 4, neon fish 2, zebra fish 3, then OK",
            C("3_10", "the fish that come up after feeding", "useGrilledCarme")),
        Mv("3_4", "3_5"), Mv("3_4", "3_15"),
        Mv("3_5", "3_6"), Mv("3_5", "3_8"),
        new Placed("Stage1_3_6_1_ItemUse_Wash", "3_6", PlacedKind.UseAndGet, Item: "CloudyMirror", Gives: "Mirror",
            Sets: F("isCleanMirror", "getMirror"), HiddenWhen: F("isCleanMirror")),
        Mv("3_6", "3_7"),
        Msg("3_7", "LimescaleRemover"),
        new Placed("Stage1_3_8_1_Tap", "3_8", PlacedKind.WaterTap),
        new Placed("Stage1_3_8_1_ItemUse_Water", "3_8", PlacedKind.UseAndGet, Item: "LadleSugar", Gives: "LadleWater",
            Sets: F("isPourWater"), HiddenWhen: F("isPourWater")),
        Mv("3_9", "3_10"), Mv("3_9", "3_11"), Mv("3_9", "3_13"), Mv("3_9", "3_14"),
        Use("Stage1_3_10_2_ItemUse_GrilledCarme", "3_10", "GrilledCarme", "useGrilledCarme",
            shown: F("useChargedBattery", "useIronBall")),
        Msg("3_11", "Shutter"),
        new Placed("Stage1_3_11_2_Message_Filter", "3_11", PlacedKind.Message, Answer: "Filter"),
        Mv("3_11", "3_12"),
        Lock("JudgePasswordLock", "3_12", "isOpenPasswordLock", F("isCheckPasswordHint"), "5 2 8 1",
            C(null, "the label on the back of the charged battery", "isCheckPasswordHint")),
        Use("Stage1_3_13_1_ItemUse_ChargedBattery", "3_13", "ChargedBattery", "useChargedBattery",
            shown: F("isOpenPasswordLock")),
        Use("Stage1_3_14_1_ItemUse_IronBall", "3_14", "IronBall", "useIronBall"),

        // ---- wall 4: kitchenware cupboard, café poster, side bench
        Mv("4_1", "4_2"), Mv("4_1", "4_3"), Mv("4_1", "4_9"),
        Msg("4_2", "CafePoster"),
        Mv("4_3", "4_4"), Mv("4_3", "4_7"), Mv("4_3", "4_8"),
        Lock("JudgeKitchenwareShelf", "4_4", "isOpenKitchenwareShelf", F(),
            "sugar, water, flame, white powder",
            C("4_2", "café poster: how carme is made, in four numbered pictures")),
        Mv("4_4", "4_5", shown: F("isOpenKitchenwareShelf"), name: "Stage1_4_4_2_Move_4_5"),
        Mv("4_4", "4_6"),
        Pick("Stage1_4_5_1_ItemGet_Sugar", "4_5", "Sugar", "isOpenKitchenwareShelf"),
        Pick("Stage1_4_5_1_ItemGet_Ladle", "4_5", "Ladle", "isOpenKitchenwareShelf"),
        new Placed("JudgeChemicalBox", "4_6", PlacedKind.Lock, Sets: F("isOpenChemicalBox"), Needs: F("isCheckPH"),
            Consumes: new[] { "LitmusPaperBlue", "LitmusPaperPink" },
            Answer: "tube 1 ACID, tube 2 ALKALI, tube 3 ACID",
            Clues: new[] { C("1_2", "the colours the litmus papers take in the three tubes", "isCheckPH") }),
        Pick("Stage1_4_6_3_ItemGet_SHC", "4_6", "SHC", "isOpenChemicalBox"),
        Lock("JudgeMatchDrawer", "4_7", "isOpenMatchDrawer", F("isCleanMirror"), "star, triangle, circle",
            C(null, "the symbols engraved on the washed mirror's frame rim (in its hand-over zoom, later on the stand at 5_15)", "isCleanMirror")),
        Pick("Stage1_4_7_3_ItemGet_Match", "4_7", "Match", "isOpenMatchDrawer"),
        Lock("JudgeFileDrawer", "4_8", "isOpenFileDrawer",
            F("isOpenSolarPanelControlPanel", "isOpenBatteryDrawer", "isOpenIronOxideBallDrawer"), "3 8 5",
            C("5_12", "brass plate ① 3 inside the solar control box", "isOpenSolarPanelControlPanel"),
            C("5_4", "brass plate ② 8 inside the battery drawer", "isOpenBatteryDrawer"),
            C("5_6", "brass plate ③ 5 inside the picture-frame drawer", "isOpenIronOxideBallDrawer")),
        Pick("Stage1_4_8_3_ItemGet_File", "4_8", "File", "isOpenFileDrawer"),
        Mv("4_9", "4_10"), Mv("4_9", "4_12"),
        Mv("4_10", "4_11", hidden: F("getCloudyMirror")),
        Pick("Stage1_4_11_1_ItemGet_CloudyMirror", "4_11", "CloudyMirror"),
        Lock("JudgeLitmusPaperDrawer", "4_12", "isOpenLitmusPaperDrawer", F(),
            "lemon juice, tomato juice, pure water, baking-soda water, soap",
            C("4_9", "pH colour chart with the five things at their pH")),
        Pick("Stage1_4_12_3_ItemGet_LitmusPaperBlue", "4_12", "LitmusPaperBlue", "isOpenLitmusPaperDrawer"),
        Pick("Stage1_4_12_3_ItemGet_LitmusPaperPink", "4_12", "LitmusPaperPink", "isOpenLitmusPaperDrawer"),

        // ---- wall 5: windows, mirror stand, solar station, cabinet, teacher's table
        Mv("5_1", "5_2"), Mv("5_1", "5_13", hidden: F("useIronSquare")), Mv("5_1", "5_16"),
        Mv("5_1", "5_17", shown: F("useIronSquare"), hidden: F("isOpenTheWindow")),
        Mv("5_1", "5_19", shown: F("isOpenTheWindow")), Mv("5_1", "5_22", shown: F("isOpenTheWindow")),
        Mv("5_2", "5_3"), Mv("5_2", "5_9"),
        Mv("5_3", "5_4"), Mv("5_3", "5_5"), Mv("5_3", "5_6"), Mv("5_3", "5_7"), Mv("5_3", "5_8"),
        Lock("JudgeBatteryDrawer", "5_4", "isOpenBatteryDrawer", F(), "1 3 5",
            C("2_9", "the level balance: the pale stone against 100 g + 20 g + 10 g + 5 g")),
        Pick("Stage1_5_4_3_ItemGet_EmptyBattery", "5_4", "EmptyBattery", "isOpenBatteryDrawer"),
        Lock("JudgeMotorCarBox", "5_5", "isOpenMotorCarBox", F("isOpenBlackboard"), "1 5",
            C("1_8", "hidden board: a toy car runs 60 cm in 4 s; its speed in cm/s?", "isOpenBlackboard")),
        Pick("Stage1_5_5_2_ItemGet_MotorCar", "5_5", "MotorCar", "isOpenMotorCarBox"),
        Lock("JudgeIronOxideBallDrawer", "5_6", "isOpenIronOxideBallDrawer", F(),
            "grass, grasshopper, frog, snake, hawk",
            C("5_6", "the painting's caption: who eats whom? Begin with the one that makes its own food")),
        Pick("Stage1_5_6_3_ItemGet_IronOxideBall", "5_6", "IronOxideBall", "isOpenIronOxideBallDrawer"),
        Lock("JudgeMotorBox", "5_7", "isOpenMotorBox", F("isOpenBlackboard"),
            "cell, switch, lamp, ammeter, motor, resistor",
            C("1_6", "hidden board: a circuit loop with an arrow from the cell's + terminal", "isOpenBlackboard"),
            C("1_7", "card of circuit symbols in the chalk tray")),
        Pick("Stage1_5_7_3_ItemGet_Motor", "5_7", "Motor", "isOpenMotorBox"),
        Lock("JudgeDryBatteryBox", "5_8", "isOpenDryBatteryBox", F(),
            "nail: pulled, coin: not, foil: not, paperclip: pulled",
            C("2_8", "the lodestone holds the nail and the paperclip; the coin and the foil lie beside it")),
        Pick("Stage1_5_8_3_ItemGet_DryBattery", "5_8", "DryBattery", "isOpenDryBatteryBox"),
        Mv("5_9", "5_10"), Mv("5_9", "5_11"),
        Use("Stage1_5_10_1_ItemUse_EmptyBattery", "5_10", "EmptyBattery", "useEmptyBattery",
            also: new[] { ("chargeEmptyBattery", "isMoveSolarPanel") }),
        Pick("Stage1_5_10_1_ItemGet_ChargedBattery", "5_10", "ChargedBattery", "chargeEmptyBattery"),
        Lock("JudgeSolarPanelControlPanel", "5_11", "isOpenSolarPanelControlPanel", F(),
            "Mercury, Venus, Earth, Mars, Jupiter, Saturn, Uranus, Neptune",
            C("2_4", "chart of the solar system, the planets drawn as on the buttons")),
        Mv("5_11", "5_12", shown: F("isOpenSolarPanelControlPanel")),
        new Placed("JudgeSolarPanelPosition", "5_12", PlacedKind.Lock, Sets: F("isMoveSolarPanel"),
            Needs: F("useMirror"), Also: new[] { ("chargeEmptyBattery", "useEmptyBattery") },
            ShownWhen: F("isOpenSolarPanelControlPanel"),
            Answer: "position 5: turn right twice, tilt up once",
            Clues: new[]
            {
                C("5_13", "the reflected beam comes down from the mirror, high on the right", "useMirror"),
                C("5_14", "poster: a panel gives most when it faces the light straight on"),
            }),
        Mv("5_13", "5_14"), Mv("5_13", "5_15"),
        Msg("5_14", "SolarPoster"),
        Use("Stage1_5_15_1_ItemUse_Mirror", "5_15", "Mirror", "useMirror"),
        Msg("5_16", "SolarPanel"),
        new Placed("Stage1_5_16_2_Message_CatWindow", "5_16", PlacedKind.Message, Answer: "CatWindow",
            ShownWhen: F("useIronSquare"), HiddenWhen: F("isOpenTheWindow")),
        Mv("5_17", "5_18"),
        new Placed("Stage1_5_18_1_TapWindow", "5_18", PlacedKind.WindowLatch, Sets: F("isOpenTheWindow"),
            HiddenWhen: F("isOpenTheWindow")),
        Mv("5_19", "5_20"), Mv("5_19", "5_21"),
        Msg("5_20", "Window"),
        Mv("5_22", "5_23"), Mv("5_22", "5_24"),

        // ---- wall 6: key box and the preparation-room door
        Mv("6_1", "6_2"), Mv("6_1", "6_3"), Mv("6_1", "6_4"), Mv("6_1", "6_5", hidden: F("usePreparationRoomKey")),
        Mv("6_1", "7_1", shown: F("usePreparationRoomKey")),
        Lock("JudgeKeyBox", "6_4", "isOpenKeyBox", F("isOpenFishCount"), "8 6 2 0",
            C("3_3", "the unlocked screen: legs of a spider, an ant, a bird, a fish", "isOpenFishCount")),
        Pick("Stage1_6_4_2_ItemGet_PreparationRoomKey", "6_4", "PreparationRoomKey", "isOpenKeyBox"),
        Use("Stage1_6_5_1_ItemUse_PreparationRoomKey", "6_5", "PreparationRoomKey", "usePreparationRoomKey"),

        // ---- wall 7: preparation room, curtain side
        Mv("7_1", "7_2"), Mv("7_1", "7_5"),
        Mv("7_2", "7_3"), Mv("7_2", "7_4"),
        Use("Stage1_7_3_1_ItemUse_MotorCar", "7_3", "MotorCarComplete", "useMotorCar"),
        Lock("JudgeIronSquare", "7_4", "isOpenIronSquare", F("useMotorCar"), "2 6",
            C("7_5", "behind the curtain: the periodic table, iron (Fe) marked with its atomic number 26",
                "useMotorCar")),
        Pick("Stage1_7_4_3_ItemGet_IronSquare", "7_4", "IronSquare", "isOpenIronSquare"),

        // ---- wall 8: preparation room, bench, hatch, cupboard, boxes, microscope
        Mv("8_1", "8_2"), Mv("8_1", "8_7"), Mv("8_1", "8_10"), Mv("8_1", "8_14"),
        Mv("8_2", "8_3", hidden: F("useBurner")), Mv("8_2", "8_4"),
        Use("Stage1_8_3_1_ItemUse_IronSquare", "8_3", "IronSquare", "useIronSquare"),
        Use("Stage1_8_3_1_ItemUse_Burner", "8_3", "Burner", "useBurner", shown: F("useIronSquare")),
        Mv("8_4", "8_5"),
        Mv("8_4", "8_6", shown: F("useBurner"), name: "Stage1_8_4_5_Move_8_6"),
        Msg("8_5", "CatShutter"),
        new Placed("Stage1_8_5_2_Message_KeyStorage", "8_5", PlacedKind.Message, Answer: "KeyStorage"),
        Lock("JudgeKeyStorage", "8_6", "isOpenKeyStorage", F("isOpenTheWindow"),
            "N₂, O₂, Ar, CO₂",
            C("5_23", "the air chart the wind blew onto the teacher's table", "isOpenTheWindow"),
            C("8_6", "the storage's plate: let in the air, most first")),
        Pick("Stage1_8_6_2_ItemGet_ExitKey", "8_6", "ExitKey", "isOpenKeyStorage"),
        Mv("8_7", "8_8"), Mv("8_7", "8_9"),
        Mv("8_10", "8_11"), Mv("8_10", "8_12"), Mv("8_10", "8_13"),
        Msg("8_10", "Chip"),
        Lock("JudgeChipBox", "8_11", "isOpenChipBox", F(), "Na yellow, Cu blue-green, Li red, K lilac",
            C("8_8", "flame-test chart inside the cupboard door")),
        Pick("Stage1_8_11_2_ItemGet_Chip", "8_11", "Chip", "isOpenChipBox"),
        Lock("JudgeEyepieceBox", "8_12", "isOpenEyepieceBox", F("useIronSquare"), "40×, 100×, 400×",
            C("8_4", "inside the lifted hatch: 'eyepiece 10×; total = eyepiece × objective'", "useIronSquare")),
        Pick("Stage1_8_12_3_ItemGet_Eyepiece", "8_12", "Eyepiece", "isOpenEyepieceBox"),
        Lock("JudgeFirearmsStorage", "8_13", "isOpenFirearmsStorage", F("lookIntoMicroscope"), "7 2 5",
            C("8_15", "the chip's micro-engraving: a flame sign and 7 2 5", "useChip", "useEyepiece")),
        Pick("Stage1_8_13_2_ItemGet_Burner", "8_13", "Burner", "isOpenFirearmsStorage"),
        Use("Stage1_8_14_1_ItemUse_Chip", "8_14", "Chip", "useChip"),
        Use("Stage1_8_14_1_ItemUse_Eyepiece", "8_14", "Eyepiece", "useEyepiece"),
        Mv("8_14", "8_15", shown: F("useChip", "useEyepiece"), sets: F("lookIntoMicroscope")),
    };

    // The stage's own view table, as the design reads it.
    private static ViewRow[] BuildViews() =>
        ScienceRoomEscape.Room.ViewTable.Views.Select(v => new ViewRow(v.Name, v.Left, v.Right, v.Under)).ToArray();
}
