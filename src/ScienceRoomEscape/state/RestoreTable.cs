/*
 * Keeps the restoring of the room as data. When the stage starts, InitializeStatus walks Rows
 * once, asks each row whether it Holds, and if so deactivates its Hide objects and then activates
 * its Show objects. A row that does not hold is skipped and undoes nothing, so the result relies
 * on the stage being in its opening state beforehand. Conditions go through BoolSaveData to the
 * store, not through the fields in Action. Names are looked up in InitializeStatus.RoomObjects,
 * where a missing one throws; AllNames lists the names the stage has to supply.
 */
namespace ScienceRoomEscape.State;

/// <summary>
/// How the saved progress shows in the room: for each step of progress, the room objects it hides and the
/// ones it shows. Rows are applied in this order, so a later row wins where two touch the same object
/// (using the burner undoes what placing the iron square lit). Conditions are read from the saved flags.
/// </summary>
public static class RestoreTable
{
    /// <summary>A row: its condition is one flag, or flags joined by " and ", each may be "not flag".</summary>
    public sealed record Row(string Condition, string[] Hide, string[] Show)
    {
        /// <summary>The flags the condition names.</summary>
        public IEnumerable<string> Flags => Terms.Select(t => t.Flag);

        /// <summary>Whether the condition holds for the flags saved now.</summary>
        public bool Holds() => Terms.All(t => BoolSaveData.GetBool(t.Flag, false) == t.Wanted);

        /// <summary>
        /// Parses Condition anew on each use, so Flags and Holds share one reading of the text.
        /// Separator and prefix are matched exactly, in lower case with single spaces, and there is
        /// no "or". For example, "chargeEmptyBattery and not getChargedBattery" gives
        /// (chargeEmptyBattery, true) and (getChargedBattery, false), where t[4..] drops the four
        /// characters of "not ". Holds needs both to match, and an unsaved flag counts as false. A
        /// misspelt flag therefore raises no error: it makes a plain term fail and a "not" term
        /// pass.
        /// </summary>
        private IEnumerable<(string Flag, bool Wanted)> Terms => Condition.Split(" and ")
            .Select(t => t.StartsWith("not ", StringComparison.Ordinal) ? (t[4..], false) : (t, true));
    }

    /// <summary>The current flowing through view 8_3 while the iron square closes the circuit.</summary>
    public static readonly string[] ElectricGroup8_3 =
    {
        "Stage1_8_3_1_Image_Energy2", "Stage1_8_3_1_Image_Energy3",
        "Stage1_8_3_1_Image_Center_Electric1", "Stage1_8_3_1_Image_Center_Electric2",
        "Stage1_8_3_1_Image_Center_Electric3", "Stage1_8_3_1_Image_Center_Electric4",
        "Stage1_8_3_1_Image_Right_Electric5", "Stage1_8_3_1_Image_Right_Electric6", "Stage1_8_3_1_Image_Right_Electric7",
    };

    /// <summary>
    /// Lets a row list its names without array syntax. Separate names arrive as a new array, while
    /// a ready-made array is passed straight through as the parameter. The useIronSquare and
    /// useBurner rows depend on that, and they end in ToArray because the bare sequence from Concat
    /// would not be accepted here.
    /// </summary>
    private static string[] L(params string[] names) => names;
    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// Keeps the table readable as condition, hide, show. Both lists are string arrays, so the
    /// compiler cannot catch a swap. A name put in both lists would end up shown, because
    /// InitializeStatus hides first.
    /// </summary>
    private static Row R(string condition, string[] hide, string[] show) => new(condition, hide, show);

    /// <summary>
    /// Must stay below ElectricGroup8_3 and None: static fields are initialised in textual order,
    /// and both are read while this array is built. Row order matters where steps replace one
    /// another. With useMatch, useLadleWater, useSHC and getGrilledCarme all saved,
    /// Stage1_3_1_1_Image_Fire is shown and then hidden, Image_Water and Image_Carme likewise, and
    /// Image_Ladle is what remains. Moving useMatch to the end would bring the fire back. In the
    /// same way, the battery images shown by useEmptyBattery are hidden by the next row once the
    /// charged battery has been taken.
    /// </summary>
    public static readonly Row[] Rows =
    {
        R("getCloudyMirror",
            L("Stage1_4_10_1_Move_4_11"), L("Stage1_4_10_1_Image_NoItem")),
        R("isCleanMirror",
            L("Stage1_3_6_1"), L("Stage1_3_6_2", "Stage1_3_5_1_Image_Tab")),
        R("useMirror",
            L("Stage1_5_15_1"),
            L("Stage1_5_15_2", "Stage1_5_15_2_Image_Light", "Stage1_5_13_1_Image_Light", "Stage1_5_13_1_Image_Mirror",
              "Stage1_5_9_1_Image_Light", "Stage1_5_2_1_Image_Light", "Stage1_5_1_1_Image_Light")),
        R("getEmptyBattery", L("Stage1_5_4_3_ItemGet_EmptyBattery"), None),
        R("useEmptyBattery",
            L("Stage1_5_10_1_ItemUse_EmptyBattery"),
            L("Stage1_5_2_1_Image_Battery", "Stage1_5_9_1_Image_Battery", "Stage1_5_10_1_Image_Battery")),
        R("chargeEmptyBattery and getChargedBattery",
            L("Stage1_5_2_1_Image_Battery", "Stage1_5_9_1_Image_Battery", "Stage1_5_10_1_Image_Battery"), None),
        R("chargeEmptyBattery and not getChargedBattery",
            None,
            L("Stage1_5_10_1_Image_Green1", "Stage1_5_10_1_Image_Green2", "Stage1_5_10_1_Image_Green3",
              "Stage1_5_10_1_Image_Green4", "Stage1_5_10_1_ItemGet_ChargedBattery")),
        R("useChargedBattery",
            None,
            L("Stage1_3_9_1_Image_Energy1", "Stage1_3_9_1_Image_Battery", "Stage1_3_13_1_Image_Battery",
              "Stage1_3_14_1_Image_Energy1", "Stage1_3_14_1_Image_Electric1", "Stage1_3_14_1_Image_Electric2",
              "Stage1_3_14_1_Image_Electric3")),
        R("getIronOxideBall", L("Stage1_5_6_3_ItemGet_IronOxideBall"), None),
        R("getFile", L("Stage1_4_8_3_ItemGet_File"), None),
        R("useIronBall", None, L("Stage1_3_14_1_Image_IronBall")),
        R("useIronBall and useChargedBattery",
            L("Stage1_3_10_1", "Stage1_3_9_1"),
            L("Stage1_3_14_1_Image_Energy2", "Stage1_3_14_1_Image_EnergyBall",
              "Stage1_3_14_1_Image_Electric4", "Stage1_3_14_1_Image_Electric5", "Stage1_3_14_1_Image_Electric6",
              "Stage1_3_14_1_Image_Electric7", "Stage1_3_14_1_Image_Electric8", "Stage1_3_14_1_Image_Electric9",
              "Stage1_3_14_1_Image_Electric10",
              "Stage1_3_10_2", "Stage1_3_9_2", "Stage1_3_1_1_Image_LightOn", "Stage1_3_9_1_Image_Energy2",
              "Stage1_3_9_1_Image_EnergyBall")),
        R("getSugar",
            L("Stage1_4_5_1_ItemGet_Sugar"),
            L("Stage1_4_5_1_Image_NoSugar", "Stage1_4_4_2_Image_NoSugar", "Stage1_4_3_1_Image_NoSugar")),
        R("getLadle",
            L("Stage1_4_5_1_ItemGet_Ladle"),
            L("Stage1_4_5_1_Image_NoLadle", "Stage1_4_4_2_Image_NoLadle", "Stage1_4_3_1_Image_NoLadle", "Stage1_4_1_1_Image_NoItems")),
        R("getLitmusPaperBlue", L("Stage1_4_12_3_ItemGet_LitmusPaperBlue"), None),
        R("getLitmusPaperPink", L("Stage1_4_12_3_ItemGet_LitmusPaperPink"), None),
        R("getSHC", L("Stage1_4_6_3_ItemGet_SHC"), None),
        R("isPourWater", L("Stage1_3_8_1_ItemUse_Water"), None),
        R("getMatch", L("Stage1_4_7_3_ItemGet_Match"), None),
        R("useMatch",
            L("Stage1_3_2_1_ItemUse_Match"),
            L("Stage1_3_2_1_Image_Fire", "Stage1_3_2_1_ItemUse_LadleWater", "Stage1_3_1_1_Image_Fire")),
        R("useLadleWater",
            L("Stage1_3_2_1_ItemUse_LadleWater", "Stage1_3_1_1_Image_Fire"),
            L("Stage1_3_2_1_Image_Buble", "Stage1_3_2_1_ItemUse_SHC", "Stage1_3_1_1_Image_Water")),
        R("useSHC",
            L("Stage1_3_2_1_Image_Buble", "Stage1_3_2_1_ItemUse_SHC", "Stage1_3_1_1_Image_Water"),
            L("Stage1_3_2_1_ItemGet_Carme", "Stage1_3_1_1_Image_Carme")),
        R("getGrilledCarme",
            L("Stage1_3_2_1_ItemGet_Carme", "Stage1_3_1_1_Image_Carme"),
            L("Stage1_3_2_1_Image_Ladle", "Stage1_3_1_1_Image_Ladle")),
        R("useGrilledCarme",
            L("Stage1_3_10_2"), L("Stage1_3_10_3", "Stage1_3_9_2_Image_Fish")),
        R("isOpenPCScreenLock",
            L("Stage1_3_3_1_ScreenLock"), L("Stage1_3_3_1_FishCountLock", "Stage1_3_1_1_Image_ScreenLockOff")),
        R("isOpenPCScreenLock and isOpenFishCount",
            L("Stage1_3_3_1_FishCountLock", "Stage1_3_1_1_Image_ScreenLockOff"),
            L("Stage1_3_3_1_Image_CorrectScreen", "Stage1_3_1_1_Image_On")),
        R("getPreparationRoomKey", L("Stage1_6_4_2_ItemGet_PreparationRoomKey"), None),
        R("usePreparationRoomKey", L("Stage1_6_1_1_Move_6_5"), L("Stage1_6_1_1_Move_7_1")),
        R("getMotorCar", L("Stage1_5_5_2_ItemGet_MotorCar"), None),
        R("getMotor", L("Stage1_5_7_3_ItemGet_Motor"), None),
        R("getDryBattery", L("Stage1_5_8_3_ItemGet_DryBattery"), None),
        R("useMotorCar",
            L("Stage1_7_1_1", "Stage1_7_2_1", "Stage1_7_5_1"), L("Stage1_7_1_2", "Stage1_7_2_2", "Stage1_7_5_2")),
        R("getIronSquare", L("Stage1_7_4_3_ItemGet_IronSquare"), None),
        R("getChip", L("Stage1_8_11_2_ItemGet_Chip"), None),
        R("useIronSquare",
            L("Stage1_8_4_1", "Stage1_5_1_1_Move_5_13"),
            L(new[] { "Stage1_8_3_1_Image_IronSquare" }
                .Concat(ElectricGroup8_3)
                .Concat(new[]
                {
                    "Stage1_8_4_4", "Stage1_8_1_1_Image_Lamp", "Stage1_8_2_1_Image_Lamp", "Stage1_5_1_1_Image_Cat",
                    "Stage1_5_1_1_Move_5_17", "Stage1_8_3_1_ItemUse_Burner",
                }).ToArray())),
        R("getEyepiece", L("Stage1_8_12_3_ItemGet_Eyepiece"), None),
        R("useChip", L("Stage1_8_14_1_ItemUse_Chip"), L("Stage1_8_14_1_Image_Chip")),
        R("useEyepiece",
            L("Stage1_8_14_1_ItemUse_Eyepiece"), L("Stage1_8_14_1_Image_Eyepiece", "Stage1_8_1_1_Image_Lens")),
        R("useEyepiece and useChip", None, L("Stage1_8_14_1_Move_8_15")),
        R("getBurner", L("Stage1_8_13_2_ItemGet_Burner"), None),
        R("useBurner",
            L(new[] { "Stage1_8_3_1_Image_IronSquare" }
                .Concat(ElectricGroup8_3)
                .Concat(new[] { "Stage1_8_1_1_Image_Lamp", "Stage1_8_2_1_Image_Lamp", "Stage1_8_4_4", "Stage1_8_2_1_Move_8_3" })
                .ToArray()),
            L("Stage1_8_3_1_Image_IronOxidSquare", "Stage1_8_4_5")),
        R("isOpenTheWindow",
            L("Stage1_5_19_1", "Stage1_5_1_1_Image_Cat", "Stage1_5_1_1_Move_5_17"),
            L("Stage1_5_19_5", "Stage1_5_1_1_Image_TablePaper", "Stage1_5_1_1_Image_WindowPaper",
              "Stage1_5_1_1_Move_5_22", "Stage1_5_1_1_Move_5_19")),
        R("getExitKey", L("Stage1_8_6_2_ItemGet_ExitKey"), None),
    };

    /// <summary>Every room object the table touches, each once.</summary>
    public static IEnumerable<string> AllNames() => Rows.SelectMany(r => r.Hide.Concat(r.Show)).Distinct(StringComparer.Ordinal);
}
