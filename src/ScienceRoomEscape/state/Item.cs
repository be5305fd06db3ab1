/*
 * Holds the flags for items in the player's possession as static fields, and offers them by
 * position as well as by name. InitializeStatus first calls CheckItemStatus to copy the store into
 * the fields, then walks Snapshot and activates NA_Items[i] where entry i returns true. The
 * Snapshot delegates read the fields when called, so the array is built once and still gives
 * current values after a refresh. Saving through BoolSaveData does not touch the fields.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.State;

/// <summary>The possession flags (held items): a snapshot of the store, refreshed on demand.</summary>
public sealed class Item : Behaviour
{
    /// <summary>
    /// Passed by reference in OnCreate, so it has to remain a field. Callers must allow for null
    /// until an instance is claimed.
    /// </summary>
    public static Item? instance;
    public static Item? Instance => instance;

    /// <summary>Every flag's key, in declaration order.</summary>
    public static readonly string[] Keys =
    {
        "hasCloudyMirror",
        "hasMirror",
        "hasEmptyBattery",
        "hasChargedBattery",
        "hasIronOxideBall",
        "hasFile",
        "hasIronBall",
        "hasLadle",
        "hasSugar",
        "hasLitmusPaperBlue",
        "hasLitmusPaperPink",
        "hasSHC",
        "hasLadleSugar",
        "hasLadleWater",
        "hasMatch",
        "hasGrilledCarme",
        "hasPreparationRoomKey",
        "hasMotorCar",
        "hasMotor",
        "hasDryBattery",
        "hasMotorCarMotor",
        "hasMotorCarDryBattery",
        "hasMotorCarComplete",
        "hasIronSquare",
        "hasEyepiece",
        "hasChip",
        "hasBurner",
        "hasExitKey",
    };

    /// <summary>
    /// The position of a flag is part of its meaning: Keys, Snapshot and the scene's NA_Items have
    /// to list the items in one order. hasLadle, for example, is entry 7 counting from 0, so it
    /// controls NA_Items[7]. Inserting a flag in the middle shifts the later ones, and their
    /// pictures must shift with them.
    /// </summary>
    public static bool hasCloudyMirror;
    public static bool hasMirror;
    public static bool hasEmptyBattery;
    public static bool hasChargedBattery;
    public static bool hasIronOxideBall;
    public static bool hasFile;
    public static bool hasIronBall;
    public static bool hasLadle;
    public static bool hasSugar;
    public static bool hasLitmusPaperBlue;
    public static bool hasLitmusPaperPink;
    public static bool hasSHC;
    public static bool hasLadleSugar;
    public static bool hasLadleWater;
    public static bool hasMatch;
    public static bool hasGrilledCarme;
    public static bool hasPreparationRoomKey;
    public static bool hasMotorCar;
    public static bool hasMotor;
    public static bool hasDryBattery;
    /// <summary>
    /// This flag and the next two are entries 20 to 22, apart from hasMotorCar at 17, so the stages
    /// of the car have their own pictures. Nothing here makes them exclusive: if two are saved as
    /// true, both pictures appear. Code that moves the car to another stage therefore has to clear
    /// the old flag.
    /// </summary>
    public static bool hasMotorCarMotor;
    public static bool hasMotorCarDryBattery;
    public static bool hasMotorCarComplete;
    public static bool hasIronSquare;
    public static bool hasEyepiece;
    public static bool hasChip;
    public static bool hasBurner;
    public static bool hasExitKey;

    /// <summary>Each flag's value in the snapshot, in the order of <see cref="Keys"/>.</summary>
    public static readonly Func<bool>[] Snapshot =
    {
        () => hasCloudyMirror,
        () => hasMirror,
        () => hasEmptyBattery,
        () => hasChargedBattery,
        () => hasIronOxideBall,
        () => hasFile,
        () => hasIronBall,
        () => hasLadle,
        () => hasSugar,
        () => hasLitmusPaperBlue,
        () => hasLitmusPaperPink,
        () => hasSHC,
        () => hasLadleSugar,
        () => hasLadleWater,
        () => hasMatch,
        () => hasGrilledCarme,
        () => hasPreparationRoomKey,
        () => hasMotorCar,
        () => hasMotor,
        () => hasDryBattery,
        () => hasMotorCarMotor,
        () => hasMotorCarDryBattery,
        () => hasMotorCarComplete,
        () => hasIronSquare,
        () => hasEyepiece,
        () => hasChip,
        () => hasBurner,
        () => hasExitKey,
    };

    /// <summary>
    /// If no instance is claimed, InitializeStatus skips the refresh but still reads Snapshot,
    /// which then returns the fields' previous values.
    /// </summary>
    protected internal override void OnCreate() => SingleInstance.ClaimFirst(ref instance, this);

    /// <summary>Refreshes every flag from the store; writes nothing.</summary>
    public void CheckItemStatus()
    {
        // Has to run before Snapshot is read, as InitializeStatus does, or the bar would show the
        // items of the previous refresh. Absent keys read as false, so an empty store leaves the
        // player with no items.
        hasCloudyMirror = BoolSaveData.GetBool("hasCloudyMirror", false);
        hasMirror = BoolSaveData.GetBool("hasMirror", false);
        hasEmptyBattery = BoolSaveData.GetBool("hasEmptyBattery", false);
        hasChargedBattery = BoolSaveData.GetBool("hasChargedBattery", false);
        hasIronOxideBall = BoolSaveData.GetBool("hasIronOxideBall", false);
        hasFile = BoolSaveData.GetBool("hasFile", false);
        hasIronBall = BoolSaveData.GetBool("hasIronBall", false);
        hasLadle = BoolSaveData.GetBool("hasLadle", false);
        hasSugar = BoolSaveData.GetBool("hasSugar", false);
        hasLitmusPaperBlue = BoolSaveData.GetBool("hasLitmusPaperBlue", false);
        hasLitmusPaperPink = BoolSaveData.GetBool("hasLitmusPaperPink", false);
        hasSHC = BoolSaveData.GetBool("hasSHC", false);
        hasLadleSugar = BoolSaveData.GetBool("hasLadleSugar", false);
        hasLadleWater = BoolSaveData.GetBool("hasLadleWater", false);
        hasMatch = BoolSaveData.GetBool("hasMatch", false);
        hasGrilledCarme = BoolSaveData.GetBool("hasGrilledCarme", false);
        hasPreparationRoomKey = BoolSaveData.GetBool("hasPreparationRoomKey", false);
        hasMotorCar = BoolSaveData.GetBool("hasMotorCar", false);
        hasMotor = BoolSaveData.GetBool("hasMotor", false);
        hasDryBattery = BoolSaveData.GetBool("hasDryBattery", false);
        hasMotorCarMotor = BoolSaveData.GetBool("hasMotorCarMotor", false);
        hasMotorCarDryBattery = BoolSaveData.GetBool("hasMotorCarDryBattery", false);
        hasMotorCarComplete = BoolSaveData.GetBool("hasMotorCarComplete", false);
        hasIronSquare = BoolSaveData.GetBool("hasIronSquare", false);
        hasEyepiece = BoolSaveData.GetBool("hasEyepiece", false);
        hasChip = BoolSaveData.GetBool("hasChip", false);
        hasBurner = BoolSaveData.GetBool("hasBurner", false);
        hasExitKey = BoolSaveData.GetBool("hasExitKey", false);
    }
}
