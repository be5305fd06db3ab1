namespace ScienceRoomEscape.Platform;

/// <summary>A preferences store held in memory (tests, and the stand-in before the host sets one).</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    public int SaveCount { get; private set; }
    public IReadOnlyDictionary<string, int> Values => values;
    public void SetInt(string key, int value) => values[key] = value;
    public int GetInt(string key, int defaultValue) => values.TryGetValue(key, out var v) ? v : defaultValue;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteAll() => values.Clear();
    public void Save() => SaveCount++;
}
