/*
 * Writes through two FileLog instances in turn to a temporary folder, then compares the file with
 * the captured console output.
 */
using System.Text.RegularExpressions;
using ScienceRoomEscape.Desktop.Services;

namespace ScienceRoomEscape.Tests.Desktop;

public class FileLogTests
{
    [Fact]
    public void Lines_go_to_the_console_and_are_appended_to_the_file_with_a_timestamp()
    {
        // The nested folder does not exist yet, so FileLog has to create the whole path.
        var dir = Path.Combine(Path.GetTempPath(), "sre-log-" + Guid.NewGuid().ToString("N"), "nested");
        var console = new StringWriter();
        using (var log = new FileLog(dir, console)) log.Info("first run");
        // The first log is disposed before this one opens the same file, which must append and not
        // overwrite.
        using (var log = new FileLog(dir, console)) log.Error("second run");
        var lines = File.ReadAllLines(Path.Combine(dir, FileLog.FileName));
        Assert.Equal(2, lines.Length);
        // The level is padded to five characters, hence two spaces after info and one after error.
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} info  first run$"), lines[0]);
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} error second run$"), lines[1]);
        Assert.Equal(lines, console.ToString().TrimEnd().Split(Environment.NewLine));
        Directory.Delete(Path.GetDirectoryName(dir)!, true);
    }
}
