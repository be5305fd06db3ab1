namespace ScienceRoomEscape.Desktop.Services;

/// <summary>Where the saved game and the log live by default.</summary>
public static class DataFolder
{
    public const string AppName = "ScienceRoomEscape";

    public static string Default() => For(OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>Linux: $XDG_DATA_HOME (when it is an absolute path) or ~/.local/share; elsewhere the
    /// roaming application data folder.</summary>
    public static string For(bool linux, string? xdgDataHome, string home, string appData)
    {
        if (!linux) return Path.Combine(appData, AppName);
        var root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppName);
    }
}
