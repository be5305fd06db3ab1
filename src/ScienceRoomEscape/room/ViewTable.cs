using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// The map of the room: the 96 views in table order, each with the views its left, right, under (back)
/// and up cursors lead to (none where that cursor has no move). The six classroom overviews "1_1" to
/// "6_1" form a ring; "7_1" (the preparation room) leads back to "6_1" and on to "8_1"; every close-up
/// leads back with its under cursor only; "6_6" has no move at all. No view has an up move.
/// </summary>
public static class ViewTable
{
    public sealed record View(string Name, string? Left, string? Right, string? Under, string? Up);

    private static View Entry(string name, string? left = null, string? right = null, string? under = null, string? up = null) =>
        new(name, left, right, under, up);

    /// <summary>The first view of every entry into the stage.</summary>
    public const string EntryView = "1_1";

    /// <summary>Horizontal step between places and vertical step between the views of one place.</summary>
    public const float PlaceStep = 2000, ViewStep = 2500;

    public static readonly IReadOnlyList<View> Views = new[]
    {
        Entry("1_1", left: "6_1", right: "2_1"),
        Entry("1_2", under: "1_1"),
        Entry("1_3", under: "1_1"),
        Entry("1_4", under: "1_3"),
        Entry("1_5", under: "1_3"),
        Entry("1_6", under: "1_3"),
        Entry("1_7", under: "1_6"),
        Entry("1_8", under: "1_3"),
        Entry("2_1", left: "1_1", right: "3_1"),
        Entry("2_2", under: "2_1"),
        Entry("2_3", under: "2_2"),
        Entry("2_4", under: "2_2"),
        Entry("2_5", under: "2_1"),
        Entry("2_6", under: "2_5"),
        Entry("2_7", under: "2_1"),
        Entry("2_8", under: "2_7"),
        Entry("2_9", under: "2_7"),
        Entry("2_10", under: "2_7"),
        Entry("2_11", under: "2_7"),
        Entry("3_1", left: "2_1", right: "4_1"),
        Entry("3_2", under: "3_1"),
        Entry("3_3", under: "3_1"),
        Entry("3_4", under: "3_1"),
        Entry("3_5", under: "3_4"),
        Entry("3_6", under: "3_5"),
        Entry("3_7", under: "3_6"),
        Entry("3_8", under: "3_5"),
        Entry("3_9", under: "3_1"),
        Entry("3_10", under: "3_9"),
        Entry("3_11", under: "3_9"),
        Entry("3_12", under: "3_11"),
        Entry("3_13", under: "3_9"),
        Entry("3_14", under: "3_9"),
        Entry("3_15", under: "3_4"),
        Entry("4_1", left: "3_1", right: "5_1"),
        Entry("4_2", under: "4_1"),
        Entry("4_3", under: "4_1"),
        Entry("4_4", under: "4_3"),
        Entry("4_5", under: "4_4"),
        Entry("4_6", under: "4_4"),
        Entry("4_7", under: "4_3"),
        Entry("4_8", under: "4_3"),
        Entry("4_9", under: "4_1"),
        Entry("4_10", under: "4_9"),
        Entry("4_11", under: "4_10"),
        Entry("4_12", under: "4_9"),
        Entry("5_1", left: "4_1", right: "6_1"),
        Entry("5_2", under: "5_1"),
        Entry("5_3", under: "5_2"),
        Entry("5_4", under: "5_3"),
        Entry("5_5", under: "5_3"),
        Entry("5_6", under: "5_3"),
        Entry("5_7", under: "5_3"),
        Entry("5_8", under: "5_3"),
        Entry("5_9", under: "5_2"),
        Entry("5_10", under: "5_9"),
        Entry("5_11", under: "5_9"),
        Entry("5_12", under: "5_11"),
        Entry("5_13", under: "5_1"),
        Entry("5_14", under: "5_13"),
        Entry("5_15", under: "5_13"),
        Entry("5_16", under: "5_1"),
        Entry("5_17", under: "5_1"),
        Entry("5_18", under: "5_17"),
        Entry("5_19", under: "5_1"),
        Entry("5_20", under: "5_19"),
        Entry("5_21", under: "5_19"),
        Entry("5_22", under: "5_1"),
        Entry("5_23", under: "5_22"),
        Entry("5_24", under: "5_22"),
        Entry("6_1", left: "5_1", right: "1_1"),
        Entry("6_2", under: "6_1"),
        Entry("6_3", under: "6_1"),
        Entry("6_4", under: "6_1"),
        Entry("6_5", under: "6_1"),
        Entry("6_6"),
        Entry("7_1", right: "8_1", under: "6_1"),
        Entry("7_2", under: "7_1"),
        Entry("7_3", under: "7_2"),
        Entry("7_4", under: "7_2"),
        Entry("7_5", under: "7_1"),
        Entry("8_1", left: "7_1"),
        Entry("8_2", under: "8_1"),
        Entry("8_3", under: "8_2"),
        Entry("8_4", under: "8_2"),
        Entry("8_5", under: "8_4"),
        Entry("8_6", under: "8_4"),
        Entry("8_7", under: "8_1"),
        Entry("8_8", under: "8_7"),
        Entry("8_9", under: "8_7"),
        Entry("8_10", under: "8_1"),
        Entry("8_11", under: "8_10"),
        Entry("8_12", under: "8_10"),
        Entry("8_13", under: "8_10"),
        Entry("8_14", under: "8_1"),
        Entry("8_15", under: "8_14"),
    };

    /// <summary>The local position of the panel of views that brings view w_n to the screen:
    /// (−2000 × (w − 1), 2500 × (n − 1), 0).</summary>
    public static Vec3 PanelPositionFor(string viewName)
    {
        var (w, n) = Parse(viewName);
        return new Vec3(-PlaceStep * (w - 1), ViewStep * (n - 1), 0);
    }

    /// <summary>Where view w_n's picture sits inside the panel, so that the panel position above brings it
    /// to the panel's origin: (2000 × (w − 1), −2500 × (n − 1), 0).</summary>
    public static Vec3 PictureOffsetFor(string viewName) => Vec3.Zero - PanelPositionFor(viewName);

    private static (int Place, int Number) Parse(string viewName)
    {
        int cut = viewName.IndexOf('_');
        return (int.Parse(viewName.AsSpan(0, cut)), int.Parse(viewName.AsSpan(cut + 1)));
    }
}
