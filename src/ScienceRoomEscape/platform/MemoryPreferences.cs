namespace ScienceRoomEscape.Platform;

/// <summary>Preferences kept only in memory; counts saves so callers can be checked for saving each write.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }
    public IReadOnlyDictionary<string, int> Values => _values;
    /// <summary>True when a change was made after the last <see cref="Save"/>.</summary>
    public bool HasUnsavedChanges { get; private set; }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        HasUnsavedChanges = true;
    }

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out int value) ? value : defaultValue;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        HasUnsavedChanges = true;
    }

    public void Save()
    {
        SaveCount++;
        HasUnsavedChanges = false;
    }
}
