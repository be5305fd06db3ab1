namespace ScienceRoomEscape.Platform;

/// <summary>Where the game keeps its save file on this machine.</summary>
public static class DataFolder
{
    public const string AppFolderName = "ScienceRoomEscape";

    public static string Default => Resolve(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>
    /// Linux: $XDG_DATA_HOME/ScienceRoomEscape, or ~/.local/share/ScienceRoomEscape when the
    /// variable is unset, empty or relative (relative values are to be ignored). Elsewhere:
    /// the roaming application data folder.
    /// </summary>
    internal static string Resolve(bool isLinux, string? xdgDataHome, string home, string appData)
    {
        if (!isLinux) return Path.Combine(appData, AppFolderName);
        string root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppFolderName);
    }
}
