/*
 * Checks the process start information that ExternalPages builds for opening a web page on each
 * system. No process is started.
 */
using ScienceRoomEscape.Desktop.Services;

namespace ScienceRoomEscape.Tests.Desktop;

public class ExternalPagesTests
{
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com/x")]
    [InlineData("/relative/path")]
    [InlineData("example.com")]
    [InlineData("")]
    public void Anything_but_an_http_page_is_refused(string url)
    {
        // Null means refused, and every system in the enum must refuse alike, including for
        // relative and empty addresses.
        foreach (var os in Enum.GetValues<ExternalPages.Os>())
            Assert.Null(ExternalPages.StartInfo(url, os));
    }

    [Theory]
    [InlineData(ExternalPages.Os.Linux, "xdg-open")]
    [InlineData(ExternalPages.Os.MacOS, "open")]
    public void Unix_systems_pass_the_url_as_one_argument_without_a_shell(ExternalPages.Os os, string opener)
    {
        var psi = ExternalPages.StartInfo("https://example.com/a b?q=1;rm -rf ~&x='y'", os)!;
        Assert.Equal(opener, psi.FileName);
        Assert.False(psi.UseShellExecute);
        // The address has to be a single ArgumentList entry with its spaces escaped as %20, so the
        // semicolon and the rest stay part of that one argument. Arguments stays empty, as
        // ProcessStartInfo accepts only one of the two.
        var arg = Assert.Single(psi.ArgumentList);
        Assert.StartsWith("https://example.com/a%20b?q=1;rm%20-rf%20~&x=", arg);
        Assert.DoesNotContain(" ", arg);
        Assert.Equal("", psi.Arguments);
    }

    [Fact]
    public void Windows_hands_only_the_checked_url_to_the_shell()
    {
        var psi = ExternalPages.StartInfo("http://example.com/page", ExternalPages.Os.Windows)!;
        Assert.True(psi.UseShellExecute);
        Assert.Equal("http://example.com/page", psi.FileName);
    }
}
