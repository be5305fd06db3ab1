using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>The one place where the host picks its preferences store.</summary>
public static class PreferencesStore
{
    public static IPreferences Open(string folder, ILog log) => new FilePreferences(folder, log);
}
