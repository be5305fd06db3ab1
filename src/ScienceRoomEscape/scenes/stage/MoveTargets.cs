using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The move targets of the room (room design data, to be placed over the drawn views). Each close-up is
/// entered from the view its under cursor leads back to, through one target there; "8_1" is reached with
/// the right cursor of "7_1" and "6_6" only by the preparation-room door sequence, so neither has one.
/// A target is named "Stage1_" + view + "_" + picture + "_Move_" + the view it leads to.
///
/// Targets with <see cref="MoveTarget.HiddenUntil"/> start hidden: the progress named there shows them
/// (the restore at later scene starts, and the sequence that makes the progress). Some shown ones are
/// hidden by progress instead: the way to "4_11" once the cloudy mirror is taken, to "6_5" once the
/// preparation room is open (the way to "7_1" takes its place), to "5_13" once the iron square is used,
/// to "5_17" once the window is open, and to "8_3" once the burner is used.
///
/// Positions are placeholders on a 3 × 3 grid clear of the common UI (cursors at the side edges and the
/// bottom, buttons in the top corners, the item bar along the bottom); replace a Slot with a Box where
/// the drawing puts the thing.
/// </summary>
public static class MoveTargets
{
    public sealed record MoveTarget(string Name, string View, string Leads, string Sound, Vec2 Centre, Vec2 Size, string? HiddenUntil);

    public readonly record struct Area(Vec2 Centre, Vec2 Size);

    /// <summary>The rectangle of grid place 0 to 8 (three columns, top row first).</summary>
    public static Area Slot(int index) => new(new Vec2(-300 + 300 * (index % 3), 450 - 350 * (index / 3)), new Vec2(240, 240));

    /// <summary>A rectangle given by its centre and size on the canvas.</summary>
    public static Area Box(float x, float y, float width, float height) => new(new Vec2(x, y), new Vec2(width, height));

    private static MoveTarget Target(string view, string leads, Area area, int picture = 1, string sound = "MoveSound", string? hiddenUntil = null) =>
        new($"Stage1_{view}_{picture}_Move_{leads}", view, leads, sound, area.Centre, area.Size, hiddenUntil);

    public static readonly IReadOnlyList<MoveTarget> All = new[]
    {
        // 1_1
        Target("1_1", "1_2", Slot(0)),
        Target("1_1", "1_3", Slot(1)),
        // 1_3
        Target("1_3", "1_4", Slot(0)),
        Target("1_3", "1_5", Slot(1)),
        Target("1_3", "1_6", Slot(2)),
        Target("1_3", "1_8", Slot(3)),
        // 1_6
        Target("1_6", "1_7", Slot(0)),
        // 2_1
        Target("2_1", "2_2", Slot(0)),
        Target("2_1", "2_5", Slot(1)),
        Target("2_1", "2_7", Slot(2)),
        // 2_2
        Target("2_2", "2_3", Slot(0)),
        Target("2_2", "2_4", Slot(1)),
        // 2_5
        Target("2_5", "2_6", Slot(0)),
        // 2_7
        Target("2_7", "2_8", Slot(0)),
        Target("2_7", "2_9", Slot(1)),
        Target("2_7", "2_10", Slot(2)),
        Target("2_7", "2_11", Slot(3)),
        // 3_1
        Target("3_1", "3_2", Slot(0)),
        Target("3_1", "3_3", Slot(1)),
        Target("3_1", "3_4", Slot(2)),
        Target("3_1", "3_9", Slot(3)),
        // 3_4
        Target("3_4", "3_5", Slot(0)),
        Target("3_4", "3_15", Slot(1)),
        // 3_5
        Target("3_5", "3_6", Slot(0)),
        Target("3_5", "3_8", Slot(1)),
        // 3_6
        Target("3_6", "3_7", Slot(0)),
        // 3_9
        Target("3_9", "3_10", Slot(0)),
        Target("3_9", "3_11", Slot(1)),
        Target("3_9", "3_13", Slot(2)),
        Target("3_9", "3_14", Slot(3)),
        // 3_11
        Target("3_11", "3_12", Slot(0)),
        // 4_1
        Target("4_1", "4_2", Slot(0)),
        Target("4_1", "4_3", Slot(1)),
        Target("4_1", "4_9", Slot(2)),
        // 4_3
        Target("4_3", "4_4", Slot(0)),
        Target("4_3", "4_7", Slot(1)),
        Target("4_3", "4_8", Slot(2)),
        // 4_4
        Target("4_4", "4_5", Slot(0), picture: 2, hiddenUntil: "isOpenKitchenwareShelf"),
        Target("4_4", "4_6", Slot(1)),
        // 4_9
        Target("4_9", "4_10", Slot(0)),
        Target("4_9", "4_12", Slot(1)),
        // 4_10
        Target("4_10", "4_11", Slot(0)),
        // 5_1
        Target("5_1", "5_2", Slot(0)),
        Target("5_1", "5_13", Slot(1)),
        Target("5_1", "5_16", Slot(2)),
        Target("5_1", "5_17", Slot(3), hiddenUntil: "useIronSquare"),
        Target("5_1", "5_19", Slot(4), hiddenUntil: "isOpenTheWindow"),
        Target("5_1", "5_22", Slot(5), hiddenUntil: "isOpenTheWindow"),
        // 5_2
        Target("5_2", "5_3", Slot(0)),
        Target("5_2", "5_9", Slot(1)),
        // 5_3
        Target("5_3", "5_4", Slot(0)),
        Target("5_3", "5_5", Slot(1)),
        Target("5_3", "5_6", Slot(2)),
        Target("5_3", "5_7", Slot(3)),
        Target("5_3", "5_8", Slot(4)),
        // 5_9
        Target("5_9", "5_10", Slot(0)),
        Target("5_9", "5_11", Slot(1)),
        // 5_11
        Target("5_11", "5_12", Slot(0), hiddenUntil: "isOpenSolarPanelControlPanel"),
        // 5_13
        Target("5_13", "5_14", Slot(0)),
        Target("5_13", "5_15", Slot(1)),
        // 5_17
        Target("5_17", "5_18", Slot(0)),
        // 5_19
        Target("5_19", "5_20", Slot(0)),
        Target("5_19", "5_21", Slot(1)),
        // 5_22
        Target("5_22", "5_23", Slot(0)),
        Target("5_22", "5_24", Slot(1)),
        // 6_1
        Target("6_1", "6_2", Slot(0)),
        Target("6_1", "6_3", Slot(1)),
        Target("6_1", "6_4", Slot(2)),
        Target("6_1", "6_5", Slot(3)),
        Target("6_1", "7_1", Slot(4), hiddenUntil: "usePreparationRoomKey"),
        // 7_1
        Target("7_1", "7_2", Slot(0)),
        Target("7_1", "7_5", Slot(1)),
        // 7_2
        Target("7_2", "7_3", Slot(0)),
        Target("7_2", "7_4", Slot(1)),
        // 8_1
        Target("8_1", "8_2", Slot(0)),
        Target("8_1", "8_7", Slot(1)),
        Target("8_1", "8_10", Slot(2)),
        Target("8_1", "8_14", Slot(3)),
        // 8_2
        Target("8_2", "8_3", Slot(0)),
        Target("8_2", "8_4", Slot(1)),
        // 8_4
        Target("8_4", "8_5", Slot(0)),
        Target("8_4", "8_6", Slot(1), picture: 5, hiddenUntil: "useBurner"),
        // 8_7
        Target("8_7", "8_8", Slot(0)),
        Target("8_7", "8_9", Slot(1)),
        // 8_10
        Target("8_10", "8_11", Slot(0)),
        Target("8_10", "8_12", Slot(1)),
        Target("8_10", "8_13", Slot(2)),
        // 8_14
        Target("8_14", "8_15", Slot(0), sound: "MicroScopeLookSound", hiddenUntil: "useEyepiece and useChip"),
    };
}
