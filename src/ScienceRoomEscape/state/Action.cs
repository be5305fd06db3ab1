/*
 * Holds the progress flags as static fields, so they can be read without a trip to the preferences
 * store. InitializeStatus calls CheckActionStatus through Instance when the stage starts, and
 * BoolSaveData.GetBool then fills the fields key by key. The copy runs one way:
 * BoolSaveData.SetBool changes the store alone, so a field keeps its old value until the next
 * refresh unless the writer sets it too. RestoreTable names the same keys but reads the store
 * directly. Inside this namespace the plain name Action means this class, so the delegate type has
 * to be written System.Action.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.State;

/// <summary>The progress flags: a snapshot of the store, refreshed on demand.</summary>
public sealed class Action : Behaviour
{
    /// <summary>
    /// Must be a field, because OnCreate passes it by reference and a property cannot be passed
    /// that way. It is null until an instance has been claimed, which is why InitializeStatus calls
    /// through it with "?.".
    /// </summary>
    public static Action? instance;
    public static Action? Instance => instance;

    /// <summary>Every flag's key, in declaration order.</summary>
    public static readonly string[] Keys =
    {
        "isClearedStage1",
        "getCloudyMirror",
        "isCleanMirror",
        "getMirror",
        "useMirror",
        "isOpenSolarPanelControlPanel",
        "isMoveSolarPanel",
        "isOpenBatteryDrawer",
        "getEmptyBattery",
        "useEmptyBattery",
        "chargeEmptyBattery",
        "getChargedBattery",
        "isCheckPasswordHint",
        "isOpenPasswordLock",
        "useChargedBattery",
        "isOpenIronOxideBallDrawer",
        "getIronOxideBall",
        "isOpenFileDrawer",
        "getFile",
        "useFile",
        "getIronBall",
        "useIronBall",
        "isOpenKitchenwareShelf",
        "getLadle",
        "getSugar",
        "isOpenLitmusPaperDrawer",
        "getLitmusPaperBlue",
        "getLitmusPaperPink",
        "isCheckPH",
        "isOpenChemicalBox",
        "getSHC",
        "joinSugar",
        "isPourWater",
        "isOpenMatchDrawer",
        "getMatch",
        "useMatch",
        "useLadleWater",
        "useSHC",
        "getGrilledCarme",
        "useGrilledCarme",
        "isOpenPCScreenLock",
        "isOpenFishCount",
        "isOpenKeyBox",
        "getPreparationRoomKey",
        "usePreparationRoomKey",
        "isOpenBlackboard",
        "isOpenMotorCarBox",
        "getMotorCar",
        "isOpenMotorBox",
        "getMotor",
        "isOpenDryBatteryBox",
        "getDryBattery",
        "joinMotor",
        "joinDryBattery",
        "useMotorCar",
        "isOpenIronSquare",
        "getIronSquare",
        "useIronSquare",
        "isOpenEyepieceBox",
        "getEyepiece",
        "isOpenChipBox",
        "getChip",
        "useChip",
        "useEyepiece",
        "lookIntoMicroscope",
        "isOpenFirearmsStorage",
        "getBurner",
        "useBurner",
        "isOpenTheWindow",
        "isOpenKeyStorage",
        "getExitKey",
        "useExitKey",
    };

    /// <summary>
    /// These fields start as false, which looks the same as a step not yet done, so read them only
    /// after CheckActionStatus has run. Being static, they outlive the instance and keep their
    /// values until the next refresh. A new flag needs three matching entries: its key in Keys, a
    /// field here and a line in CheckActionStatus. RestoreTable has no row for this one.
    /// </summary>
    public static bool isClearedStage1;
    public static bool getCloudyMirror;
    public static bool isCleanMirror;
    public static bool getMirror;
    public static bool useMirror;
    /// <summary>
    /// RestoreTable has no row for the isOpen flags of drawers, boxes and panels such as this one.
    /// The isOpen flags it does name are isOpenPCScreenLock, isOpenFishCount and isOpenTheWindow.
    /// </summary>
    public static bool isOpenSolarPanelControlPanel;
    public static bool isMoveSolarPanel;
    public static bool isOpenBatteryDrawer;
    /// <summary>
    /// Separate from Item.hasEmptyBattery. The restore uses this flag to hide the pickup in the
    /// room, and the has flag to show the picture in the item bar, so an item that is picked up and
    /// later given up can stay gone from the room without returning to the bar.
    /// </summary>
    public static bool getEmptyBattery;
    public static bool useEmptyBattery;
    /// <summary>
    /// Restored only together with getChargedBattery. True with false shows four green images and
    /// the charged battery's pickup; true with true hides the battery images in three views. If
    /// this flag is false, neither row applies.
    /// </summary>
    public static bool chargeEmptyBattery;
    public static bool getChargedBattery;
    public static bool isCheckPasswordHint;
    public static bool isOpenPasswordLock;
    /// <summary>
    /// On its own it restores Stage1_3_14_1_Image_Electric1 to Electric3. With useIronBall also
    /// saved, a second row adds Electric4 to Electric10 and swaps views 3_9 and 3_10 to their
    /// second versions.
    /// </summary>
    public static bool useChargedBattery;
    public static bool isOpenIronOxideBallDrawer;
    public static bool getIronOxideBall;
    public static bool isOpenFileDrawer;
    public static bool getFile;
    public static bool useFile;
    public static bool getIronBall;
    public static bool useIronBall;
    public static bool isOpenKitchenwareShelf;
    public static bool getLadle;
    public static bool getSugar;
    public static bool isOpenLitmusPaperDrawer;
    public static bool getLitmusPaperBlue;
    public static bool getLitmusPaperPink;
    public static bool isCheckPH;
    public static bool isOpenChemicalBox;
    public static bool getSHC;
    public static bool joinSugar;
    public static bool isPourWater;
    public static bool isOpenMatchDrawer;
    public static bool getMatch;
    public static bool useMatch;
    public static bool useLadleWater;
    public static bool useSHC;
    public static bool getGrilledCarme;
    public static bool useGrilledCarme;
    public static bool isOpenPCScreenLock;
    /// <summary>
    /// Has a restore effect only when isOpenPCScreenLock is saved too; alone it matches no row.
    /// </summary>
    public static bool isOpenFishCount;
    public static bool isOpenKeyBox;
    public static bool getPreparationRoomKey;
    public static bool usePreparationRoomKey;
    public static bool isOpenBlackboard;
    public static bool isOpenMotorCarBox;
    public static bool getMotorCar;
    public static bool isOpenMotorBox;
    public static bool getMotor;
    public static bool isOpenDryBatteryBox;
    public static bool getDryBattery;
    public static bool joinMotor;
    public static bool joinDryBattery;
    public static bool useMotorCar;
    public static bool isOpenIronSquare;
    public static bool getIronSquare;
    /// <summary>
    /// Besides lighting view 8_3, its row replaces Stage1_5_1_1_Move_5_13 with Move_5_17, which
    /// isOpenTheWindow later replaces in turn.
    /// </summary>
    public static bool useIronSquare;
    public static bool isOpenEyepieceBox;
    public static bool getEyepiece;
    public static bool isOpenChipBox;
    public static bool getChip;
    public static bool useChip;
    /// <summary>
    /// Independent of useChip, so the two can be saved in either order. Stage1_8_14_1_Move_8_15 is
    /// shown only once both are true.
    /// </summary>
    public static bool useEyepiece;
    public static bool lookIntoMicroscope;
    public static bool isOpenFirearmsStorage;
    public static bool getBurner;
    public static bool useBurner;
    public static bool isOpenTheWindow;
    public static bool isOpenKeyStorage;
    public static bool getExitKey;
    public static bool useExitKey;

    /// <summary>
    /// The claim has to be made before InitializeStatus starts. With Instance still null its call
    /// is skipped without an error, and the flags keep whatever values they had.
    /// </summary>
    protected internal override void OnCreate() => SingleInstance.ClaimFirst(ref instance, this);

    /// <summary>Refreshes every flag from the store; writes nothing.</summary>
    public void CheckActionStatus()
    {
        // Each line overwrites its field whatever it held, so flags missing from the store go back
        // to false and nothing carries over from an earlier game. For example, an absent key
        // yields the default 0, and 0 == 1 is false. The key is a plain string that must equal
        // both the entry in Keys and the one used for saving; a mismatch raises no error and reads
        // as false.
        isClearedStage1 = BoolSaveData.GetBool("isClearedStage1", false);
        getCloudyMirror = BoolSaveData.GetBool("getCloudyMirror", false);
        isCleanMirror = BoolSaveData.GetBool("isCleanMirror", false);
        getMirror = BoolSaveData.GetBool("getMirror", false);
        useMirror = BoolSaveData.GetBool("useMirror", false);
        isOpenSolarPanelControlPanel = BoolSaveData.GetBool("isOpenSolarPanelControlPanel", false);
        isMoveSolarPanel = BoolSaveData.GetBool("isMoveSolarPanel", false);
        isOpenBatteryDrawer = BoolSaveData.GetBool("isOpenBatteryDrawer", false);
        getEmptyBattery = BoolSaveData.GetBool("getEmptyBattery", false);
        useEmptyBattery = BoolSaveData.GetBool("useEmptyBattery", false);
        chargeEmptyBattery = BoolSaveData.GetBool("chargeEmptyBattery", false);
        getChargedBattery = BoolSaveData.GetBool("getChargedBattery", false);
        isCheckPasswordHint = BoolSaveData.GetBool("isCheckPasswordHint", false);
        isOpenPasswordLock = BoolSaveData.GetBool("isOpenPasswordLock", false);
        useChargedBattery = BoolSaveData.GetBool("useChargedBattery", false);
        isOpenIronOxideBallDrawer = BoolSaveData.GetBool("isOpenIronOxideBallDrawer", false);
        getIronOxideBall = BoolSaveData.GetBool("getIronOxideBall", false);
        isOpenFileDrawer = BoolSaveData.GetBool("isOpenFileDrawer", false);
        getFile = BoolSaveData.GetBool("getFile", false);
        useFile = BoolSaveData.GetBool("useFile", false);
        getIronBall = BoolSaveData.GetBool("getIronBall", false);
        useIronBall = BoolSaveData.GetBool("useIronBall", false);
        isOpenKitchenwareShelf = BoolSaveData.GetBool("isOpenKitchenwareShelf", false);
        getLadle = BoolSaveData.GetBool("getLadle", false);
        getSugar = BoolSaveData.GetBool("getSugar", false);
        isOpenLitmusPaperDrawer = BoolSaveData.GetBool("isOpenLitmusPaperDrawer", false);
        getLitmusPaperBlue = BoolSaveData.GetBool("getLitmusPaperBlue", false);
        getLitmusPaperPink = BoolSaveData.GetBool("getLitmusPaperPink", false);
        isCheckPH = BoolSaveData.GetBool("isCheckPH", false);
        isOpenChemicalBox = BoolSaveData.GetBool("isOpenChemicalBox", false);
        getSHC = BoolSaveData.GetBool("getSHC", false);
        joinSugar = BoolSaveData.GetBool("joinSugar", false);
        isPourWater = BoolSaveData.GetBool("isPourWater", false);
        isOpenMatchDrawer = BoolSaveData.GetBool("isOpenMatchDrawer", false);
        getMatch = BoolSaveData.GetBool("getMatch", false);
        useMatch = BoolSaveData.GetBool("useMatch", false);
        useLadleWater = BoolSaveData.GetBool("useLadleWater", false);
        useSHC = BoolSaveData.GetBool("useSHC", false);
        getGrilledCarme = BoolSaveData.GetBool("getGrilledCarme", false);
        useGrilledCarme = BoolSaveData.GetBool("useGrilledCarme", false);
        isOpenPCScreenLock = BoolSaveData.GetBool("isOpenPCScreenLock", false);
        isOpenFishCount = BoolSaveData.GetBool("isOpenFishCount", false);
        isOpenKeyBox = BoolSaveData.GetBool("isOpenKeyBox", false);
        getPreparationRoomKey = BoolSaveData.GetBool("getPreparationRoomKey", false);
        usePreparationRoomKey = BoolSaveData.GetBool("usePreparationRoomKey", false);
        isOpenBlackboard = BoolSaveData.GetBool("isOpenBlackboard", false);
        isOpenMotorCarBox = BoolSaveData.GetBool("isOpenMotorCarBox", false);
        getMotorCar = BoolSaveData.GetBool("getMotorCar", false);
        isOpenMotorBox = BoolSaveData.GetBool("isOpenMotorBox", false);
        getMotor = BoolSaveData.GetBool("getMotor", false);
        isOpenDryBatteryBox = BoolSaveData.GetBool("isOpenDryBatteryBox", false);
        getDryBattery = BoolSaveData.GetBool("getDryBattery", false);
        joinMotor = BoolSaveData.GetBool("joinMotor", false);
        joinDryBattery = BoolSaveData.GetBool("joinDryBattery", false);
        useMotorCar = BoolSaveData.GetBool("useMotorCar", false);
        isOpenIronSquare = BoolSaveData.GetBool("isOpenIronSquare", false);
        getIronSquare = BoolSaveData.GetBool("getIronSquare", false);
        useIronSquare = BoolSaveData.GetBool("useIronSquare", false);
        isOpenEyepieceBox = BoolSaveData.GetBool("isOpenEyepieceBox", false);
        getEyepiece = BoolSaveData.GetBool("getEyepiece", false);
        isOpenChipBox = BoolSaveData.GetBool("isOpenChipBox", false);
        getChip = BoolSaveData.GetBool("getChip", false);
        useChip = BoolSaveData.GetBool("useChip", false);
        useEyepiece = BoolSaveData.GetBool("useEyepiece", false);
        lookIntoMicroscope = BoolSaveData.GetBool("lookIntoMicroscope", false);
        isOpenFirearmsStorage = BoolSaveData.GetBool("isOpenFirearmsStorage", false);
        getBurner = BoolSaveData.GetBool("getBurner", false);
        useBurner = BoolSaveData.GetBool("useBurner", false);
        isOpenTheWindow = BoolSaveData.GetBool("isOpenTheWindow", false);
        isOpenKeyStorage = BoolSaveData.GetBool("isOpenKeyStorage", false);
        getExitKey = BoolSaveData.GetBool("getExitKey", false);
        useExitKey = BoolSaveData.GetBool("useExitKey", false);
    }
}
