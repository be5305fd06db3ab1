/*
 * Checks how DataFolder.Resolve picks the data folder, with platform and paths passed as arguments
 * so the Linux cases also run elsewhere.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class DataFolderTests
{
    [Theory]
    [InlineData(true, "/xdg/data", "/xdg/data/ScienceRoomEscape")]
    [InlineData(true, null, "/home/pupil/.local/share/ScienceRoomEscape")]
    [InlineData(true, "", "/home/pupil/.local/share/ScienceRoomEscape")]
    [InlineData(true, "relative/data", "/home/pupil/.local/share/ScienceRoomEscape")]
    [InlineData(false, "/xdg/data", "/appdata/ScienceRoomEscape")]
    public void Resolve_PicksTheFolderForThePlatform(bool isLinux, string? xdgDataHome, string expected)
    {
        // On Linux a null, empty or relative xdgDataHome falls back to .local/share under the home
        // folder; off Linux it is ignored.
        Assert.Equal(expected, DataFolder.Resolve(isLinux, xdgDataHome, "/home/pupil", "/appdata"));
    }
}
