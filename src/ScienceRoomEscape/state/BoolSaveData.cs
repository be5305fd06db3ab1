using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.State;

/// <summary>Saved flags: 1 or 0 in the preferences store, each write saved at once.</summary>
public static class BoolSaveData
{
    public static void SetBool(string key, bool value)
    {
        Services.Prefs.SetInt(key, value ? 1 : 0);
        Services.Prefs.Save();
    }

    /// <summary>True exactly when the stored integer is 1 (an absent key gives the default).</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        Services.Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
}
