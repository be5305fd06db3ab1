/*
 * Spells out one complete solution of the room as plain data; nothing here runs the game or checks
 * a step. Each record pairs a view with an action, and its kind decides how the target string is
 * read: a scene object's name for moves, taps, picks and uses, a judge's name for lock inputs, and
 * an item's name for combining and turning. Only uses and combinations carry a selected item; the
 * other kinds leave it null. The list is meant to be read from top to bottom, since later steps
 * spend items, codes and room states that earlier ones produce.
 */
namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>What the player does in a step of the walkthrough.</summary>
public enum StepKind
{
    /// <summary>Tap a move target (only the moves that matter are listed; cursors are left out).</summary>
    Move,
    /// <summary>Tap a target with no item: a message, the window latch, the water tap.</summary>
    Tap,
    /// <summary>Tap a pick-up target.</summary>
    Pick,
    /// <summary>Select an item and tap the target that wants it (item use, use-and-get, a test tube).</summary>
    Use,
    /// <summary>Open the zoom of the target item, select the other item, press Join.</summary>
    Combine,
    /// <summary>In the item zoom, press the change button to turn the item over.</summary>
    Turn,
    /// <summary>Set a lock's inputs to its answer (the target names the lock's judge).</summary>
    Input,
}

/// <summary>One step: where the player stands, what they do, to what, with which item selected.</summary>
public sealed record Step(string View, StepKind Kind, string Target, string? Selected, string Note);

/// <summary>
/// The whole game from the first tap to the exit door, in the order of the hint table's flags.
/// docs/design/walkthrough.md tells the same story in prose.
/// </summary>
public static class Walkthrough
{
    /// <summary>
    /// Order matters: an item must be picked up or made before a step selects it. For example,
    /// dials 1 3 5 open the drawer at 5_4, its EmptyBattery is charged at 5_10, turning the
    /// ChargedBattery reveals 5 2 8 1, and that code opens the shutter at 3_13 where the battery is
    /// used. Joining changes the name to select next: MotorCar with Motor gives MotorCarMotor, and
    /// adding DryBattery gives MotorCarComplete. In scene targets the numbers after "Stage1_"
    /// repeat the step's view, then give the picture state, so "Stage1_5_4_3_ItemGet_EmptyBattery"
    /// belongs to view 5_4, state 3. These strings must match the scene's names exactly.
    /// </summary>
    public static readonly Step[] Steps =
    {
        // 1_1 getCloudyMirror
        new("4_11", StepKind.Pick, "Stage1_4_11_1_ItemGet_CloudyMirror", null, "wall 4, side bench shelf: the small box holds a cloudy mirror"),
        // 1_2 isCleanMirror
        new("3_7", StepKind.Tap, "Stage1_3_7_1_Message_LimescaleRemover", null, "the bottle by the basin dissolves limescale"),
        new("3_6", StepKind.Use, "Stage1_3_6_1_ItemUse_Wash", "CloudyMirror", "soak the cloudy mirror in the basin: the clean mirror shows symbols on its frame"),
        // 1_3 useMirror
        new("5_14", StepKind.Tap, "Stage1_5_14_1_Message_SolarPoster", null, "a mirror can send sunlight where it is needed"),
        new("5_15", StepKind.Use, "Stage1_5_15_1_ItemUse_Mirror", "Mirror", "set the mirror on the stand by the right window: the beam falls towards the solar panel"),
        // 1_5 isOpenSolarPanelControlPanel
        new("2_4", StepKind.Tap, "Stage1_2_4_1_Message_CelestialMap", null, "the solar-system chart pairs each planet picture with its orbit"),
        new("5_11", StepKind.Input, "JudgeSolarPanelControlPanel", null, "press the planets from the Sun outwards: Mercury to Neptune"),
        // 1_6 isMoveSolarPanel
        new("5_12", StepKind.Input, "JudgeSolarPanelPosition", null, "turn right twice and tilt up: the panel faces the beam and catches the light"),
        // 1_8 isOpenBatteryDrawer
        new("2_9", StepKind.Tap, "Stage1_2_9_1_Message_Balance", null, "the balance is level: the pale stone weighs 100 + 20 + 10 + 5 g"),
        new("5_4", StepKind.Input, "JudgeBatteryDrawer", null, "dials 1 3 5 (the pale stone's mass in grams)"),
        new("5_4", StepKind.Pick, "Stage1_5_4_3_ItemGet_EmptyBattery", null, "a flat battery; the drawer also shows brass plate ② 8"),
        // 1_10 useEmptyBattery
        new("5_10", StepKind.Use, "Stage1_5_10_1_ItemUse_EmptyBattery", "EmptyBattery", "the panel already has light: the four green lamps come on"),
        new("5_10", StepKind.Pick, "Stage1_5_10_1_ItemGet_ChargedBattery", null, "take the charged battery out of the charger"),
        // 1_12 isCheckPasswordHint
        new("5_10", StepKind.Turn, "ChargedBattery", null, "in its zoom, turn the battery over: the back label reads 5 2 8 1"),
        // 1_13 isOpenPasswordLock
        new("3_11", StepKind.Tap, "Stage1_3_11_1_Message_Shutter", null, "the shutter in the tank stand opens with the keypad beside it"),
        new("3_12", StepKind.Input, "JudgePasswordLock", null, "key in 5 2 8 1: the shutter at 3_13 slides up"),
        // 1_14 useChargedBattery
        new("3_13", StepKind.Use, "Stage1_3_13_1_ItemUse_ChargedBattery", "ChargedBattery", "current runs up to a round gap in the circuit"),
        // 1_16 isOpenIronOxideBallDrawer
        new("5_6", StepKind.Input, "JudgeIronOxideBallDrawer", null, "tap the food chain in order: grass, grasshopper, frog, snake, hawk"),
        new("5_6", StepKind.Pick, "Stage1_5_6_3_ItemGet_IronOxideBall", null, "a rusty ball; the drawer also shows brass plate ③ 5"),
        // 1_19 isOpenFileDrawer
        new("4_8", StepKind.Input, "JudgeFileDrawer", null, "plates ① 3 (control box), ② 8 (battery drawer), ③ 5 (frame drawer): 3 8 5"),
        new("4_8", StepKind.Pick, "Stage1_4_8_3_ItemGet_File", null, "a metal file"),
        // 1_21 useFile
        new("4_8", StepKind.Combine, "IronOxideBall", "File", "file the rust off: a shiny iron ball"),
        // 1_22 useIronBall
        new("3_14", StepKind.Use, "Stage1_3_14_1_ItemUse_IronBall", "IronBall", "the iron ball closes the gap: the fish tank lights up"),
        // 1_24 isOpenKitchenwareShelf
        new("4_2", StepKind.Tap, "Stage1_4_2_1_Message_CafePoster", null, "how carme is made: sugar, water, heat, a pinch of white powder"),
        new("4_4", StepKind.Input, "JudgeKitchenwareShelf", null, "dials: sugar, water, flame, white powder"),
        new("4_5", StepKind.Pick, "Stage1_4_5_1_ItemGet_Sugar", null, "a jar of sugar"),
        new("4_5", StepKind.Pick, "Stage1_4_5_1_ItemGet_Ladle", null, "a copper ladle"),
        // 1_28 isOpenLitmusPaperDrawer
        new("4_12", StepKind.Input, "JudgeLitmusPaperDrawer", null, "from the chart at 4_9, acid to alkali: lemon, tomato, water, baking-soda water, soap"),
        new("4_12", StepKind.Pick, "Stage1_4_12_3_ItemGet_LitmusPaperBlue", null, "blue litmus paper"),
        new("4_12", StepKind.Pick, "Stage1_4_12_3_ItemGet_LitmusPaperPink", null, "pink litmus paper"),
        // 1_30 isCheckPH
        new("1_2", StepKind.Use, "Stage1_1_2_1_CheckPH_Tube1", "LitmusPaperBlue", "blue turns pink: tube 1 is an acid (tap the card to close it)"),
        new("1_2", StepKind.Use, "Stage1_1_2_1_CheckPH_Tube2", "LitmusPaperBlue", "blue stays blue"),
        new("1_2", StepKind.Use, "Stage1_1_2_1_CheckPH_Tube2", "LitmusPaperPink", "pink turns blue: tube 2 is an alkali"),
        new("1_2", StepKind.Use, "Stage1_1_2_1_CheckPH_Tube3", "LitmusPaperBlue", "blue turns pink: tube 3 is an acid"),
        // 1_31 isOpenChemicalBox
        new("4_6", StepKind.Input, "JudgeChemicalBox", null, "tube 1 ACID, tube 2 ALKALI, tube 3 ACID; the litmus papers are used up"),
        new("4_6", StepKind.Pick, "Stage1_4_6_3_ItemGet_SHC", null, "baking soda (sodium hydrogen carbonate)"),
        // 1_33 joinSugar
        new("4_6", StepKind.Combine, "Ladle", "Sugar", "sugar into the ladle"),
        // 1_34 isPourWater
        new("3_8", StepKind.Use, "Stage1_3_8_1_ItemUse_Water", "LadleSugar", "a splash of water into the sugar"),
        // 1_36 isOpenMatchDrawer
        new("4_7", StepKind.Input, "JudgeMatchDrawer", null, "the symbols on the washed mirror's frame: star, triangle, circle"),
        new("4_7", StepKind.Pick, "Stage1_4_7_3_ItemGet_Match", null, "a box of matches"),
        // 1_38 useMatch
        new("3_2", StepKind.Use, "Stage1_3_2_1_ItemUse_Match", "Match", "light the spirit burner under the tripod"),
        // 1_39 useLadleWater
        new("3_2", StepKind.Use, "Stage1_3_2_1_ItemUse_LadleWater", "LadleWater", "heat the sugar water until it bubbles"),
        // 1_40 useSHC
        new("3_2", StepKind.Use, "Stage1_3_2_1_ItemUse_SHC", "SHC", "stir in the baking soda: the syrup puffs up into carme"),
        new("3_2", StepKind.Pick, "Stage1_3_2_1_ItemGet_Carme", null, "take the grilled carme from the ladle"),
        // 1_42 useGrilledCarme
        new("3_10", StepKind.Use, "Stage1_3_10_2_ItemUse_GrilledCarme", "GrilledCarme", "crumble it into the lit tank: the fish come out to feed"),
        // 1_44 isOpenPCScreenLock
        new("2_2", StepKind.Move, "Stage1_2_2_1_Move_2_3", null, "the prism poster shows the seven colours in order"),
        new("3_3", StepKind.Input, "JudgePCScreenLock", null, "rainbow bands 2, 4, 6: orange, green, indigo"),
        // 1_46 isOpenFishCount
        new("3_3", StepKind.Input, "JudgeFishCount", null, "count the fish seen at 3_10: goldfish 4, neon 2, zebra 3, then OK"),
        // 1_47 isOpenKeyBox
        new("6_4", StepKind.Input, "JudgeKeyBox", null, "legs of spider, ant, bird, fish from the screen: 8 6 2 0"),
        new("6_4", StepKind.Pick, "Stage1_6_4_2_ItemGet_PreparationRoomKey", null, "the preparation-room key"),
        new("6_5", StepKind.Use, "Stage1_6_5_1_ItemUse_PreparationRoomKey", "PreparationRoomKey", "the door opens; the way into 7_1 stays open"),
        // 1_51 isOpenBlackboard
        new("1_5", StepKind.Tap, "Stage1_1_5_1_Message_BlackboardHint1", null, "set each sample to its state of matter"),
        new("1_4", StepKind.Input, "JudgeBlackboard", null, "water 50 °C liquid, iron 20 °C solid, water 120 °C gas: the board slides aside"),
        // 1_54 isOpenMotorCarBox
        new("5_5", StepKind.Input, "JudgeMotorCarBox", null, "60 cm in 4 s is 15 cm/s: dials 1 5"),
        new("5_5", StepKind.Pick, "Stage1_5_5_2_ItemGet_MotorCar", null, "a toy car with an empty motor slot and battery slot"),
        // 1_57 isOpenMotorBox
        new("1_7", StepKind.Tap, "Stage1_1_7_1_Message_Circuit", null, "the symbol card names each circuit symbol"),
        new("5_7", StepKind.Input, "JudgeMotorBox", null, "follow the current from the cell: cell, switch, lamp, ammeter, motor, resistor"),
        new("5_7", StepKind.Pick, "Stage1_5_7_3_ItemGet_Motor", null, "a small electric motor"),
        // 1_60 isOpenDryBatteryBox
        new("2_8", StepKind.Tap, "Stage1_2_8_1_Message_StoneDark", null, "the lodestone holds the nail and the paperclip only"),
        new("5_8", StepKind.Input, "JudgeDryBatteryBox", null, "nail pulled, coin not, foil not, paperclip pulled"),
        new("5_8", StepKind.Pick, "Stage1_5_8_3_ItemGet_DryBattery", null, "a dry battery"),
        // 1_62 joinMotor
        new("5_8", StepKind.Combine, "MotorCar", "Motor", "open the car's motor slot in its zoom and join the motor"),
        // 1_63 joinDryBattery
        new("5_8", StepKind.Combine, "MotorCarMotor", "DryBattery", "open the battery slot and join the dry battery: the car is ready"),
        // 1_64 useMotorCar
        new("7_3", StepKind.Use, "Stage1_7_3_1_ItemUse_MotorCar", "MotorCarComplete", "set the car on the floor track: it drives into the curtain switch"),
        // 1_65 isOpenIronSquare
        new("7_1", StepKind.Move, "Stage1_7_1_1_Move_7_5", null, "behind the open curtain: the periodic table, Fe is 26"),
        new("7_4", StepKind.Input, "JudgeIronSquare", null, "the drawer marked Fe: 2 6"),
        new("7_4", StepKind.Pick, "Stage1_7_4_3_ItemGet_IronSquare", null, "a square plate of iron"),
        // 1_68 useIronSquare
        new("8_5", StepKind.Tap, "Stage1_8_5_1_Message_CatShutter", null, "the hatch lifts when the bench circuit is live"),
        new("8_3", StepKind.Use, "Stage1_8_3_1_ItemUse_IronSquare", "IronSquare", "the square bridges the gap: current flows, the hatch at 8_4 lifts and a cat runs out"),
        // 1_70 isOpenEyepieceBox
        new("8_12", StepKind.Input, "JudgeEyepieceBox", null, "inside the hatch: eyepiece 10×, so objectives 4×, 10×, 40× give 40×, 100×, 400×"),
        new("8_12", StepKind.Pick, "Stage1_8_12_3_ItemGet_Eyepiece", null, "a 10× eyepiece"),
        // 1_73 isOpenChipBox
        new("8_11", StepKind.Input, "JudgeChipBox", null, "flame colours from the chart at 8_8: Na yellow, Cu blue-green, Li red, K lilac"),
        new("8_11", StepKind.Pick, "Stage1_8_11_2_ItemGet_Chip", null, "a tiny glass chip"),
        // 1_75 useChip
        new("8_14", StepKind.Use, "Stage1_8_14_1_ItemUse_Chip", "Chip", "lay the chip on the microscope's stage"),
        // 1_76 useEyepiece
        new("8_14", StepKind.Use, "Stage1_8_14_1_ItemUse_Eyepiece", "Eyepiece", "put the eyepiece in: the microscope is ready"),
        new("8_14", StepKind.Move, "Stage1_8_14_1_Move_8_15", null, "look into the microscope: a flame sign and 7 2 5"),
        // 1_78 isOpenFirearmsStorage
        new("8_13", StepKind.Input, "JudgeFirearmsStorage", null, "the fire cabinet: 7 2 5"),
        new("8_13", StepKind.Pick, "Stage1_8_13_2_ItemGet_Burner", null, "a gas burner"),
        // 1_81 isOpenTheWindow
        new("5_16", StepKind.Tap, "Stage1_5_16_2_Message_CatWindow", null, "the cat paws at the window: it wants out"),
        new("5_18", StepKind.Tap, "Stage1_5_18_1_TapWindow", null, "turn the latch: the window swings open, the wind blows papers onto the table"),
        new("5_22", StepKind.Move, "Stage1_5_22_1_Move_5_23", null, "the blown-in chart: what air is made of"),
        // 1_83 useBurner
        new("8_5", StepKind.Tap, "Stage1_8_5_2_Message_KeyStorage", null, "the magnet holds the key storage's cover while current flows"),
        new("8_3", StepKind.Use, "Stage1_8_3_1_ItemUse_Burner", "Burner", "heat the iron square: it turns to iron oxide, the current stops, the cover drops"),
        // 1_84 isOpenKeyStorage
        new("8_6", StepKind.Input, "JudgeKeyStorage", null, "most first: N₂, O₂, Ar, CO₂"),
        new("8_6", StepKind.Pick, "Stage1_8_6_2_ItemGet_ExitKey", null, "the exit key"),
        // 1_86 useExitKey
        new("2_6", StepKind.Use, "Stage1_2_6_1_ItemUse_ExitKey", "ExitKey", "unlock the exit door and leave"),
    };
}
