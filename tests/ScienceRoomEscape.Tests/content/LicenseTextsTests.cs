/*
 * Keeps the licence texts shown in the game in step with what the desktop build really ships. The
 * main test lists the files in the desktop output folder, maps each through the Shipped patterns
 * to its licence texts and compares the result with LicenseTexts. The others check that the
 * embedded files match the list, that each text is complete, and that the notices file names each
 * one. The desktop project must have been built in the same configuration and framework before the
 * tests run.
 */
using System.Text.RegularExpressions;
using ScienceRoomEscape.Content.Licenses;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Content;

public class LicenseTextsTests
{
    /// <summary>What the desktop build ships, by file name, and the licence texts that cover each.</summary>
    private static readonly (string Files, string[] Licences)[] Shipped =
    {
        (@"^ScienceRoomEscape(\.Desktop)?(\.dll|\.pdb|\.deps\.json|\.runtimeconfig\.json)?$", []), // the game itself
        (@"^MonoGame\.Framework\.dll$", ["monogame.txt"]),
        (@"^NVorbis\.dll$", ["nvorbis.txt"]),
        (@"^SkiaSharp\.dll$", ["skiasharp.txt"]),
        (@"^libSkiaSharp\.(so|dylib|dll)$", ["skia.txt", "skia-bundled.txt"]),
        (@"^(libSDL2-2\.0\.so\.0|libSDL2-2\.0\.0\.dylib|SDL2\.dll)$", ["sdl2.txt"]),
        (@"^(libopenal\.(so|dylib|a)|openal\.dll)$", ["openal-soft.txt", "lgpl-2.txt"]),
        (@"^NotoSansCJK-(Regular|Bold)\.ttc$", ["noto-sans-cjk.txt"]),
        (@"^LICENSE-NotoSansCJK\.txt$", []), // the fonts' own licence file
    };

    /// <summary>Covers what only a self-contained build adds: the runtime.</summary>
    private static readonly string[] RuntimeOnly = { "dotnet.txt" };

    /// <summary>
    /// Finds the desktop build that matches the running tests: a test folder ending in bin/Debug/X
    /// leads to the desktop project's bin/Debug/X. A missing build fails here with its path and not
    /// later with an empty listing.
    /// </summary>
    private static string DesktopOutput()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = testOutput.Parent!.Name; // bin/<configuration>/<framework>
        var dir = Path.Combine(ArchitectureTests.RepoRoot(), "src", "ScienceRoomEscape.Desktop", "bin", configuration, testOutput.Name);
        Assert.True(File.Exists(Path.Combine(dir, "ScienceRoomEscape.Desktop.dll")), $"no desktop build in {dir}");
        return dir;
    }

    [Fact]
    public void Every_file_the_desktop_build_ships_is_known_and_its_licences_are_shown()
    {
        var dir = DesktopOutput();
        // Only bare names are kept, so a native library that lies in several platform folders
        // counts once.
        var files = Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Select(Path.GetFileName).OfType<string>().Distinct().ToList();
        Assert.Contains("libopenal.so", files); // the listing sees the native libraries
        // Exactly one pattern must match. None means a new file without a licence entry, and two
        // would leave it open which entry applies; the First call below relies on this.
        var unknown = files.Where(f => Shipped.Count(s => Regex.IsMatch(f, s.Files)) != 1).ToList();
        Assert.True(unknown.Count == 0, "shipped without a licence entry: " + string.Join(", ", unknown));

        var shown = LicenseTexts.All.Select(d => d.File).ToHashSet();
        var needed = files.SelectMany(f => Shipped.First(s => Regex.IsMatch(f, s.Files)).Licences).ToHashSet();
        // Subset takes the larger set first: every needed text must be among the shown ones.
        Assert.Subset(shown, needed);
        // The stricter check also rejects a shown text that no shipped file needs. The runtime's
        // text is added by hand, because a build that is not self-contained has no file that would
        // call for it.
        Assert.Equal(shown.Order(), needed.Concat(RuntimeOnly).Order());
    }

    [Fact]
    public void The_embedded_licence_files_are_exactly_the_listed_ones()
    {
        Assert.Equal(LicenseTexts.All.Select(d => d.File).Order(), LicenseTexts.EmbeddedFiles().Order());
        // Equal counts mean that no two documents share a title.
        Assert.Equal(LicenseTexts.All.Count, LicenseTexts.All.Select(d => d.Title).Distinct().Count());
    }

    /// <summary>
    /// Each row gives two phrases from the text and its last words, so a wrong, swapped or cut-off
    /// file fails. The endings keep the line breaks of the text.
    /// </summary>
    [Theory]
    [InlineData("monogame.txt", "The MonoGame Team", "non-infringement.", "DEALINGS IN\nTHE SOFTWARE.")]
    [InlineData("nvorbis.txt", "MIT License", "Andrew Ward", "DEALINGS IN THE\nSOFTWARE.")]
    [InlineData("sdl2.txt", "Sam Lantinga", "This notice may not be removed", "source distribution.")]
    [InlineData("openal-soft.txt", "GNU Library General Public License", "https://github.com/kcat/openal-soft", "POSSIBILITY OF SUCH DAMAGE.")]
    [InlineData("lgpl-2.txt", "GNU LIBRARY GENERAL PUBLIC LICENSE", "END OF TERMS AND CONDITIONS", "That's all there is to it!")]
    [InlineData("skiasharp.txt", "Xamarin, Inc.", "Microsoft Corporation", "OTHER DEALINGS IN THE SOFTWARE.")]
    [InlineData("skia.txt", "2011 Google Inc.", "Neither the name of Google Inc.", "POSSIBILITY OF SUCH DAMAGE.")]
    [InlineData("skia-bundled.txt", "The FreeType Project", "libjpeg-turbo", "# END: zlib\n" + "################################################################################")]
    [InlineData("noto-sans-cjk.txt", "Reserved Font Name 'Source'", "SIL OPEN FONT LICENSE Version 1.1", "OTHER DEALINGS IN THE FONT SOFTWARE.")]
    [InlineData("dotnet.txt", ".NET Foundation and Contributors", "MIT License", "SOFTWARE.")]
    public void Each_licence_is_there_in_full(string file, string first, string second, string ending)
    {
        var text = LicenseTexts.Read(file);
        Assert.Contains(first, text);
        Assert.Contains(second, text);
        Assert.EndsWith(ending, text.TrimEnd());
        // The expected endings use bare line feeds, so a text with carriage returns must not slip
        // in.
        Assert.DoesNotContain('\r', text);
    }

    [Fact]
    public void The_notices_file_names_every_shipped_licence()
    {
        var notices = File.ReadAllText(Path.Combine(ArchitectureTests.RepoRoot(), "THIRD-PARTY-NOTICES.md"));
        // The path prefix is part of the search, so a mere mention of the file name elsewhere does
        // not count.
        foreach (var doc in LicenseTexts.All)
            Assert.Contains("content/licenses/" + doc.File, notices);
    }
}
