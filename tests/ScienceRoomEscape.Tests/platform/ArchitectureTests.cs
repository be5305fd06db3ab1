/*
 * Keeps MonoGame out of the game library by checking the compiled assembly's references and then
 * the text of the project file, which RepoRoot helps to find.
 */
namespace ScienceRoomEscape.Tests.Platform;

public class ArchitectureTests
{
    [Fact]
    public void The_game_library_does_not_reference_MonoGame()
    {
        var lib = typeof(ScienceRoomEscape.Platform.Runtime).Assembly;
        var refs = lib.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        Assert.Contains("SkiaSharp", refs); // the check sees real references
        Assert.DoesNotContain(refs, n => n.StartsWith("MonoGame", StringComparison.OrdinalIgnoreCase));
        // The compiler leaves out references that no code uses, so an unused package would show
        // only in the project file.
        var project = File.ReadAllText(Path.Combine(RepoRoot(), "src", "ScienceRoomEscape", "ScienceRoomEscape.csproj"));
        Assert.DoesNotContain("MonoGame", project, StringComparison.OrdinalIgnoreCase);
    }

    internal static string RepoRoot()
    {
        // Climbs from the test binaries' folder to the nearest ancestor that holds the solution
        // file.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "ScienceRoomEscape.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("repository root");
    }
}
