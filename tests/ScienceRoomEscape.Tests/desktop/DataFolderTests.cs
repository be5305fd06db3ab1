/*
 * Pins the rule for the data folder: on Linux an absolute XDG path wins, and a null, empty or
 * relative one gives way to .local/share under home. Elsewhere the application data path is used
 * and XDG is ignored.
 */
using ScienceRoomEscape.Desktop.Services;

namespace ScienceRoomEscape.Tests.Desktop;

public class DataFolderTests
{
    [Theory]
    [InlineData(true, "/data/xdg", "/home/u", "/unused", "/data/xdg/ScienceRoomEscape")]
    [InlineData(true, null, "/home/u", "/unused", "/home/u/.local/share/ScienceRoomEscape")]
    [InlineData(true, "", "/home/u", "/unused", "/home/u/.local/share/ScienceRoomEscape")]
    [InlineData(true, "relative/dir", "/home/u", "/unused", "/home/u/.local/share/ScienceRoomEscape")]
    [InlineData(false, "/data/xdg", "/home/u", "/appdata", "/appdata/ScienceRoomEscape")]
    public void The_default_folder_follows_the_platform_rules(bool linux, string? xdg, string home, string appData, string expected) =>
        Assert.Equal(expected, DataFolder.For(linux, xdg, home, appData));
}
