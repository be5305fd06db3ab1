using System.Diagnostics;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>Opens web pages in the user's browser, never through a shell and only for http(s) URLs.</summary>
public sealed class ExternalPages(ILog log) : IExternalPages
{
    public enum Os { Linux, MacOS, Windows }

    public void Open(string url)
    {
        var os = OperatingSystem.IsWindows() ? Os.Windows : OperatingSystem.IsMacOS() ? Os.MacOS : Os.Linux;
        var psi = StartInfo(url, os);
        if (psi == null) { log.Error($"pages: refused to open \"{url}\" (only http and https pages)"); return; }
        try { using var _ = Process.Start(psi); }
        catch (Exception e) { log.Error($"pages: cannot open {url}: {e.Message}"); }
    }

    /// <summary>How to open the URL on that system, or null when it is not an absolute http(s) URL.</summary>
    public static ProcessStartInfo? StartInfo(string url, Os os)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        var safe = uri.AbsoluteUri; // normalised and escaped: no spaces, quotes or newlines
        switch (os)
        {
            case Os.Windows:
                return new ProcessStartInfo(safe) { UseShellExecute = true };
            default:
                var psi = new ProcessStartInfo(os == Os.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
                psi.ArgumentList.Add(safe);
                return psi;
        }
    }
}
