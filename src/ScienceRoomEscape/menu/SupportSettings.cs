namespace ScienceRoomEscape.Menu;

/// <summary>
/// Where the menu's support buttons lead: the bug-report form and the maker's messaging channel. The
/// addresses are settings of the game, never taken from the player or from an answer of the network; a host
/// (or a test) may put others in place. Each is checked before it is used: only an absolute https address
/// without user information is ever posted to or opened.
/// </summary>
public sealed record SupportSettings(string BugReportEndpoint, string MessagingChannelPage)
{
    /// <summary>The form's field that takes the report.</summary>
    public const string BugReportField = "entry.1829117999";

    /// <summary>Put before the player's text, so the form's owner sees which game and platform sent it.</summary>
    public const string BugReportTag = "[Tolvane][Android]";

    /// <summary>The shipped addresses: the response address of the bug-report web form (a URL-encoded form
    /// POST) and the channel page, opened in the browser.</summary>
    public static SupportSettings Shipped { get; } = new(
        "https://forms.example.com/science-room-escape/bug-report/formResponse",
        "https://channel.example.com/science-room-escape");

    /// <summary>The addresses in use.</summary>
    public static SupportSettings Current { get; set; } = Shipped;

    /// <summary>Whether an address may be used: absolute, https, a host name, no user name or password.</summary>
    public static bool IsUsable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0;
}
