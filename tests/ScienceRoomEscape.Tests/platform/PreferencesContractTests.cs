/*
 * Runs the same checks against the file and memory preferences, so that both keep one contract for
 * defaults, overwriting, key case and deletion. Create turns the theory's kind into an
 * implementation, and file storage goes into a temporary folder removed after each case.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

/// <summary>Behaviour every <see cref="IPreferences"/> shares, checked on each implementation.</summary>
public sealed class PreferencesContractTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so file preferences start from an
    /// empty folder and no keys leak between cases.
    /// </summary>
    readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    public static readonly TheoryData<string> Implementations = new() { "file", "memory" };

    /// <summary>
    /// Any kind other than "file" gives memory preferences, so a new implementation needs its own
    /// arm here.
    /// </summary>
    IPreferences Create(string kind) => kind switch
    {
        "file" => new FilePreferences(_dir.Path, new RecordingLog()),
        _ => new MemoryPreferences(),
    };

    [Theory]
    [MemberData(nameof(Implementations))]
    public void SetGetHasKey_AreExactAndCaseSensitive(string kind)
    {
        var prefs = Create(kind);
        Assert.Equal(-3, prefs.GetInt("Key", -3));

        prefs.SetInt("Key", 1);
        prefs.SetInt("Key", 2);

        Assert.Equal(2, prefs.GetInt("Key", -3));
        Assert.True(prefs.HasKey("Key"));
        Assert.False(prefs.HasKey("key"));
        Assert.Equal(-3, prefs.GetInt("key", -3));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void DeleteAll_ForgetsEveryKey(string kind)
    {
        var prefs = Create(kind);
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);

        prefs.DeleteAll();

        Assert.False(prefs.HasKey("a"));
        Assert.Equal(0, prefs.GetInt("b", 0));
    }
}
