using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>The one place where the host picks its preferences store.</summary>
public static class PreferencesStore
{
    public static IPreferences Open(string folder, ILog log)
    {
        // TODO: return new FilePreferences(folder, log) once the file store is merged; until then the
        // game keeps its save in memory for the length of a run.
        _ = folder;
        _ = log;
        return new MemoryPreferences();
    }
}
