using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The move targets of the room as the stage builds them, taken from the room design (RoomDesign.Objects),
/// with a placeholder place where no drawing gives one. Each close-up is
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
/// bottom, buttons in the top corners, the item bar along the bottom); the views' art gives the real areas.
/// </summary>
public static class MoveTargets
{
    public sealed record MoveTarget(string Name, string View, string Leads, string Sound, Vec2 Centre, Vec2 Size, string? HiddenUntil);

    public readonly record struct Area(Vec2 Centre, Vec2 Size);

    /// <summary>The rectangle of grid place 0 to 8 (three columns, top row first).</summary>
    public static Area Slot(int index) => new(new Vec2(-300 + 300 * (index % 3), 450 - 350 * (index / 3)), new Vec2(240, 240));


    /// <summary>The room design's move targets, each on the next free place of its view's grid until the
    /// drawing gives it its own area; the move into the microscope sounds like looking into it.</summary>
    public static readonly IReadOnlyList<MoveTarget> All = Build();

    private static MoveTarget[] Build()
    {
        var used = new Dictionary<string, int>(StringComparer.Ordinal);
        return RoomDesign.Objects.Where(o => o.Kind == PlacedKind.Move).Select(o =>
        {
            int slot = used.TryGetValue(o.View, out var n) ? n : 0;
            used[o.View] = slot + 1;
            var area = Slot(slot);
            var sound = o.To == "8_15" ? "MicroScopeLookSound" : "MoveSound";
            var hiddenUntil = o.ShownWhenOrEmpty.Length == 0 ? null : string.Join(" and ", o.ShownWhenOrEmpty);
            return new MoveTarget(o.Name, o.View, o.To!, sound, area.Centre, area.Size, hiddenUntil);
        }).ToArray();
    }
}