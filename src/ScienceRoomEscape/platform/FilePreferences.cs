using System.Globalization;

namespace ScienceRoomEscape.Platform;

/// <summary>
/// The save file: values live in memory, <see cref="Save"/> writes them to prefs.txt.
/// A save writes prefs.txt.tmp and flushes it to disk, turns the current prefs.txt into
/// prefs.txt.bak, then renames the temporary file over prefs.txt; whenever it stops, a good
/// copy remains as prefs.txt or prefs.txt.bak. A damaged file is never written over: it is
/// renamed to prefs.txt.corrupt-YYYYMMDD-HHMMSS and the backup is used instead.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FileName = "prefs.txt";

    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly string _folder;
    readonly ILog _log;
    readonly Func<DateTime> _now;

    public FilePreferences(string folder, ILog log, IClock? clock = null)
    {
        _folder = folder;
        _log = log;
        _now = clock is null ? () => DateTime.Now : () => clock.Now;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath { get; }
    string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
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

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
        byte[] bytes = PrefsFormat.Write(_values);
        try
        {
            Directory.CreateDirectory(_folder);
            using (var tmp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                tmp.Write(bytes);
                tmp.Flush(flushToDisk: true);
            }
            // Only a file that reads back whole may become the backup; anything else is set aside.
            if (File.Exists(FilePath))
            {
                if (Read(FilePath, out string reason) is null) MoveAside(FilePath, reason);
                else File.Move(FilePath, BackupPath, overwrite: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            _log.Error($"Could not save preferences to {FilePath}: {OneLine(e.Message)}");
            TryDelete(TempPath);
        }
    }

    void Load()
    {
        Dictionary<string, int>? loaded = null;
        if (File.Exists(FilePath))
        {
            loaded = Read(FilePath, out string reason);
            if (loaded is null) TryMoveAside(FilePath, reason);
        }
        if (loaded is null && File.Exists(BackupPath))
        {
            loaded = Read(BackupPath, out string reason);
            if (loaded is null) TryMoveAside(BackupPath, reason);
            else _log.Info($"Preferences loaded from the backup {BackupPath}");
        }
        if (loaded is null) return;
        foreach (var (key, value) in loaded) _values[key] = value;
    }

    /// <summary>The values in a file, or null with the reason it cannot be used.</summary>
    static Dictionary<string, int>? Read(string path, out string reason)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > PrefsFormat.MaxBytes)
            {
                reason = $"too large ({stream.Length} bytes)";
                return null;
            }
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (IsFileError(e))
        {
            reason = "unreadable: " + OneLine(e.Message);
            return null;
        }
        return PrefsFormat.TryParse(bytes, out reason);
    }

    void TryMoveAside(string path, string reason)
    {
        try { MoveAside(path, reason); }
        catch (Exception e) when (IsFileError(e))
        {
            _log.Error($"Preferences file {path} is unusable ({reason}) and could not be moved aside: {OneLine(e.Message)}");
        }
    }

    /// <summary>Renames a bad file to name.corrupt-YYYYMMDD-HHMMSS (then -2, -3...) and logs it once.</summary>
    void MoveAside(string path, string reason)
    {
        string stem = path + ".corrupt-" + _now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = stem;
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{stem}-{n}";
        File.Move(path, target, overwrite: false);
        _log.Error($"Preferences file {path} is unusable ({reason}); moved it to {Path.GetFileName(target)}");
    }

    static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    static string OneLine(string s) => s.ReplaceLineEndings(" ");

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (IsFileError(e)) { }
    }
}
