/*
 * Exercises the integer preference store against real files in a temporary folder: the file
 * format, corruption, backups and interrupted saves. Most tests write bytes to prefs.txt or its
 * .bak, call Open to load them, then check the values, the log and the folder's file names. Each
 * Open builds a new store on the same folder and so stands for a restart of the game. Nothing
 * reaches prefs.txt until Save is called. The clock is fixed, which makes the names of files moved
 * aside predictable.
 */
using System.Security.Cryptography;
using System.Text;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// Must match the first line the store writes, since
    /// SavedFile_IsHeader_SortedEscapedLines_AndChecksum compares whole files.
    /// </summary>
    const string Header = "ScienceRoomEscape-prefs 1\n";
    /// <summary>
    /// The suffix is the instant held by _clock, written as yyyyMMdd-HHmmss, so the two must change
    /// together.
    /// </summary>
    const string CorruptName = "prefs.txt.corrupt-20240305-140709";

    readonly TempFolder _dir = new();
    readonly RecordingLog _log = new();
    readonly FixedClock _clock = new(new DateTime(2024, 3, 5, 14, 7, 9));

    public void Dispose() => _dir.Dispose();

    FilePreferences Open() => new(_dir.Path, _log, _clock);
    string PrefsPath => _dir.File("prefs.txt");

    /// <summary>A file body followed by its correct checksum line, built independently of the game code.</summary>
    static byte[] Sealed(string body)
    {
        // The checksum covers the header and the line break that ends the last entry, but not the
        // checksum line itself.
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        string sum = "#sha256 " + Convert.ToHexStringLower(SHA256.HashData(bytes)) + "\n";
        return [.. bytes, .. Encoding.ASCII.GetBytes(sum)];
    }

    static byte[] GoodFile(string key, int value) => Sealed($"{Header}{key}={value}\n");

    /// <summary>
    /// Parses a file without opening a store, so looking at it cannot move it aside or add to the
    /// log. The result is null when the content does not parse.
    /// </summary>
    static Dictionary<string, int>? ValuesIn(string path) =>
        PrefsFormat.TryParse(File.ReadAllBytes(path), out _);

    static readonly string[] OddKeys =
    [
        "", "plain", "=", "a=b", "==start", "end=", "line\nbreak", "\r\n", "\r", "tab\there",
        "%", "%003D", "%%", "#", "#sha256 00", "ScienceRoomEscape-prefs 1", "  spaced  ",
        "理科室", "Ключ", "🧪 flask", "\u00e9", "e\u0301", "\u2028\u2029\u0085", "\0nul",
        "\uD800 lone high", "lone low \uDC00", "\uDC00\uD800 swapped pair", "Key", "key",
    ];

    [Fact]
    public void Values_SurviveAReopen_ForAnyKeyAndAnyInt()
    {
        int[] ints = [int.MinValue, int.MaxValue, -1, 0, 1, int.MinValue + 1, 1_000_000_007];
        // Cycles through the seven integers, so the key at index 7 gets int.MinValue again.
        var expected = OddKeys.Select((k, i) => (k, v: ints[i % ints.Length])).ToList();
        var prefs = Open();
        foreach (var (k, v) in expected) prefs.SetInt(k, v);
        prefs.Save();

        var reopened = Open();
        foreach (var (k, v) in expected)
        {
            Assert.True(reopened.HasKey(k), $"missing key {Escape(k)}");
            Assert.Equal(v, reopened.GetInt(k, 12345));
        }
        Assert.False(reopened.HasKey("absent"));
        Assert.Equal(7, reopened.GetInt("absent", 7));
        Assert.Empty(_log.Errors);
    }

    static string Escape(string s) => string.Concat(s.Select(c => c < 0x20 || c > 0x7E ? $"\\u{(int)c:X4}" : c.ToString()));

    [Fact]
    public void SavedFile_IsHeader_SortedEscapedLines_AndChecksum()
    {
        var prefs = Open();
        prefs.SetInt("b", 2);
        prefs.SetInt("a=1", -1);
        prefs.SetInt("B\n#", int.MinValue);
        prefs.Save();

        // Each escaped character becomes % and four hex digits: the line break is %000A, # is
        // %0023 and = is %003D. Lines are in ordinal order, so B (0x42) comes before a (0x61),
        // although b was set first.
        byte[] expected = Sealed(Header + "B%000A%0023=-2147483648\n" + "a%003D1=-1\n" + "b=2\n");
        Assert.Equal(Encoding.UTF8.GetString(expected), File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void SavedFile_DoesNotDependOnTheOrderOfWrites()
    {
        // The second store needs its own folder, or both would write the same prefs.txt and the
        // comparison would prove nothing.
        using var other = new TempFolder();
        var forward = Open();
        var backward = new FilePreferences(other.Path, _log, _clock);
        foreach (string k in OddKeys) forward.SetInt(k, k.Length);
        foreach (string k in OddKeys.Reverse()) backward.SetInt(k, k.Length);
        forward.Save();
        backward.Save();

        Assert.Equal(File.ReadAllBytes(PrefsPath), File.ReadAllBytes(other.File("prefs.txt")));
    }

    [Fact]
    public void MissingFile_StartsEmpty_WithoutLoggingOrWriting()
    {
        var prefs = Open();

        Assert.False(prefs.HasKey(""));
        Assert.Empty(_log.Errors);
        Assert.Empty(_log.Infos);
        // Opening alone creates no file; a first run that never saves leaves the folder empty.
        Assert.Empty(_dir.FileNames());
    }

    /// <summary>
    /// Long enough to be cut at telling places: the header takes 26 bytes, so [..40] ends right
    /// after "progress.stage", before its = sign.
    /// </summary>
    static byte[] LongGoodFile() => Sealed(Header + "progress.stage=3\n" + "settings.volume=80\n");

    /// <summary>
    /// Each row holds a label, the file's bytes and a word the logged reason must contain. Rows
    /// about a bad version, value, line or key use Sealed, because a wrong checksum would otherwise
    /// be a second fault that could hide the one under test. The "bad checksum" row does the
    /// reverse: it changes =3 to =4 and keeps the old sum.
    /// </summary>
    public static readonly TheoryData<string, byte[], string> CorruptFiles = new()
    {
        { "garbage bytes", [0xFF, 0xD8, 0x00, 0x9C, 0x13, 0xFE, 0x80, 0x0A], "UTF-8" },
        { "empty file", [], "empty" },
        { "truncated mid-line", LongGoodFile()[..40], "truncated" },
        { "truncated before the checksum", Encoding.UTF8.GetBytes(Header + "a=1\n"), "truncated" },
        { "final line break cut off", LongGoodFile()[..^1], "truncated" },
        { "some other text file", Encoding.UTF8.GetBytes("[Settings]\nvolume=80\n"), "header" },
        { "newer file version", Sealed("ScienceRoomEscape-prefs 2\na=1\n"), "version" },
        { "bad checksum", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(LongGoodFile()).Replace("=3", "=4")), "checksum" },
        { "non-integer value", Sealed(Header + "a=12x\n"), "integer" },
        { "empty value", Sealed(Header + "a=\n"), "integer" },
        { "value above int range", Sealed(Header + "a=2147483648\n"), "integer" },
        { "value below int range", Sealed(Header + "a=-2147483649\n"), "integer" },
        { "line without '='", Sealed(Header + "a\n"), "'='" },
        { "malformed key escape", Sealed(Header + "%zz=1\n"), "key" },
        { "repeated key", Sealed(Header + "a=1\na=2\n"), "repeats" },
    };

    /// <summary>
    /// Appends true and then false to each row, so the 15 kinds of damage give 30 cases.
    /// </summary>
    public static IEnumerable<object[]> CorruptFilesWithAndWithoutBackup() =>
        CorruptFiles.SelectMany(row => new[] { true, false }.Select(b => (object[])[.. row, b]));

    [Theory]
    [MemberData(nameof(CorruptFilesWithAndWithoutBackup))]
    public void CorruptFile_IsMovedAside_LoggedOnce_AndReplacedByTheBackup(string _, byte[] content, string reason, bool hasBackup)
    {
        File.WriteAllBytes(PrefsPath, content);
        if (hasBackup) File.WriteAllBytes(PrefsPath + ".bak", GoodFile("from.backup", 7));

        var prefs = Open();

        string error = Assert.Single(_log.Errors);
        Assert.Contains(PrefsPath, error);
        Assert.Contains(reason, error);
        Assert.Contains(CorruptName, error);
        // Loading the backup does not write prefs.txt again; that waits for the next Save.
        Assert.False(File.Exists(PrefsPath));
        // The damaged bytes are kept exactly, so they can still be examined or recovered by hand.
        Assert.Equal(content, File.ReadAllBytes(_dir.File(CorruptName)));
        // Nothing is salvaged from a damaged file, not even readable entries such as a=1 in the
        // "repeated key" row.
        Assert.False(prefs.HasKey("a"));
        Assert.False(prefs.HasKey("progress.stage"));
        if (hasBackup)
        {
            Assert.Equal(7, prefs.GetInt("from.backup", 0));
            Assert.Contains(".bak", Assert.Single(_log.Infos));
        }
        else
        {
            Assert.False(prefs.HasKey("from.backup"));
            Assert.Empty(_log.Infos);
        }
    }

    [Fact]
    public void BadBackup_IsMovedAsideToo_AndTheStoreStartsEmpty()
    {
        File.WriteAllBytes(PrefsPath, [0xFF, 0xFE]);
        // Thirty bytes end four characters into the first key, after a complete header.
        File.WriteAllBytes(PrefsPath + ".bak", LongGoodFile()[..30]);

        var prefs = Open();

        // The main file is tried and logged first, so the backup's error is at index 1.
        Assert.Equal(2, _log.Errors.Count);
        Assert.Contains(PrefsPath + ".bak", _log.Errors[1]);
        Assert.Equal(["prefs.txt.bak.corrupt-20240305-140709", CorruptName], _dir.FileNames());
        Assert.False(prefs.HasKey("progress.stage"));
    }

    [Fact]
    public void MissingFile_WithABadBackup_LogsOnlyTheBackup()
    {
        // A backup of zero bytes counts as damaged, while a missing prefs.txt is normal and logs
        // nothing.
        File.WriteAllBytes(PrefsPath + ".bak", []);

        Open();

        Assert.Contains(".bak", Assert.Single(_log.Errors));
        Assert.Equal(["prefs.txt.bak.corrupt-20240305-140709"], _dir.FileNames());
    }

    [Fact]
    public void MovingAside_CountsUp_WhenTheTimestampedNameIsTaken()
    {
        // With the plain name and -2 both taken, the next free name is -3. Files moved aside
        // earlier must never be overwritten.
        File.WriteAllText(_dir.File(CorruptName), "first");
        File.WriteAllText(_dir.File(CorruptName + "-2"), "second");
        File.WriteAllBytes(PrefsPath, [0xFF]);

        Open();

        Assert.Equal("first", File.ReadAllText(_dir.File(CorruptName)));
        Assert.Equal("second", File.ReadAllText(_dir.File(CorruptName + "-2")));
        Assert.Equal([0xFF], File.ReadAllBytes(_dir.File(CorruptName + "-3")));
        Assert.Contains(CorruptName + "-3", Assert.Single(_log.Errors));
    }

    [Fact]
    public void CorruptFile_IsNotOverwritten_ByTheNextSave()
    {
        byte[] garbage = [0x00, 0x01, 0xFF, 0x41];
        File.WriteAllBytes(PrefsPath, garbage);
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.Save();

        Assert.Equal(garbage, File.ReadAllBytes(_dir.File(CorruptName)));
        // There is no .bak, because the damaged file had already been moved away and this save had
        // no previous file to keep.
        Assert.Equal(["prefs.txt", CorruptName], _dir.FileNames());
        Assert.Equal(1, Open().GetInt("a", 0));
    }

    [Fact]
    public void FileDamagedWhileRunning_IsMovedAsideOnSave_AndNeverBecomesTheBackup()
    {
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.Save();
        prefs.SetInt("a", 2);
        prefs.Save();
        // At this point the backup holds a=1 and the main file held a=2 until this line destroyed
        // it.
        File.WriteAllText(PrefsPath, "overwritten by something else");

        prefs.SetInt("a", 3);
        prefs.Save();

        Assert.Contains(CorruptName, Assert.Single(_log.Errors));
        Assert.Equal("overwritten by something else", File.ReadAllText(_dir.File(CorruptName)));
        // The backup is still the one from the second save. Had the save simply turned the current
        // prefs.txt into the backup, the last good copy would have been lost.
        Assert.Equal(1, ValuesIn(PrefsPath + ".bak")!["a"]);
        Assert.Equal(3, ValuesIn(PrefsPath)!["a"]);
    }

    [Fact]
    public void Save_KeepsThePreviousFileAsBackup_AndLeavesNoTemporaryFile()
    {
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.Save();
        prefs.SetInt("a", 2);
        prefs.SetInt("b", 5);
        prefs.Save();

        Assert.Equal(["prefs.txt", "prefs.txt.bak"], _dir.FileNames());
        // The backup is exactly one save behind: it has the old a and no b.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, ValuesIn(PrefsPath + ".bak"));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 2, ["b"] = 5 }, ValuesIn(PrefsPath));
    }

    /// <summary>What a save interrupted at each step leaves on disk: old is a=1, new is a=2.</summary>
    [Theory]
    [InlineData(1, "prefs.txt=old", "prefs.txt.tmp=half")]
    [InlineData(1, "prefs.txt=old", "prefs.txt.bak=older", "prefs.txt.tmp=new")]
    [InlineData(1, "prefs.txt.bak=old", "prefs.txt.tmp=new")]
    [InlineData(2, "prefs.txt=new", "prefs.txt.bak=old")]
    public void InterruptedSave_LeavesTheOldOrTheNewValues(int expected, params string[] files)
    {
        // "half" stops after 20 bytes, inside the header, like a temporary file whose writing was
        // cut short.
        var contents = new Dictionary<string, byte[]>
        {
            ["older"] = GoodFile("a", 0), ["old"] = GoodFile("a", 1),
            ["new"] = GoodFile("a", 2), ["half"] = GoodFile("a", 2)[..20],
        };
        foreach (string entry in files)
        {
            string[] parts = entry.Split('=');
            File.WriteAllBytes(_dir.File(parts[0]), contents[parts[1]]);
        }

        var prefs = Open();
        // A leftover .tmp is not read, even when complete: with .bak=old and .tmp=new the result
        // is 1, not 2.
        Assert.Equal(expected, prefs.GetInt("a", -1));
        // These states are expected after a crash, so a missing prefs.txt beside a good backup is
        // not logged as an error.
        Assert.Empty(_log.Errors);

        prefs.SetInt("a", 9);
        prefs.Save();
        // The next save must cope with a stale temporary file and leave none behind.
        Assert.DoesNotContain("prefs.txt.tmp", _dir.FileNames());
        Assert.Equal(9, Open().GetInt("a", -1));
    }

    [Fact]
    public void DeleteAll_ThenSave_PersistsAnEmptyStore()
    {
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.Save();

        prefs.DeleteAll();
        Assert.False(prefs.HasKey("a"));
        prefs.Save();

        // The backup still holds a and b here, so the saved empty store must count as a valid
        // file; if it were rejected, the old values would come back.
        var reopened = Open();
        Assert.False(reopened.HasKey("a"));
        Assert.False(reopened.HasKey("b"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void SaveToAnUnwritablePlace_LogsAndKeepsValues_AndRetriesOnTheNextSave()
    {
        // A regular file in the middle of the path makes creating the folder fail even for an
        // administrator, which file permissions would not ensure.
        string blocker = _dir.File("blocker");
        File.WriteAllText(blocker, "a regular file where a folder should be");
        string folder = Path.Combine(blocker, "data");
        var prefs = new FilePreferences(folder, _log, _clock);
        prefs.SetInt("a", 5);

        prefs.Save();
        Assert.Contains(Path.Combine(folder, "prefs.txt"), Assert.Single(_log.Errors));
        Assert.Equal(5, prefs.GetInt("a", 0));

        // No value has changed since the failed save, yet it tries again and logs again: a failure
        // must not mark the values as saved.
        prefs.Save();
        Assert.Equal(2, _log.Errors.Count);

        File.Delete(blocker);
        // With the blocker gone, Save creates the missing folders itself and adds no further
        // error.
        prefs.Save();
        Assert.Equal(2, _log.Errors.Count);
        Assert.Equal(5, new FilePreferences(folder, _log, _clock).GetInt("a", 0));
    }
}
