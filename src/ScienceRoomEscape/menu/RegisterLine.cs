using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Menu;

/// <summary>The menu's messaging-channel button: opens the maker's channel page outside the game.</summary>
public sealed class RegisterLine : Behaviour
{
    public void OnClick()
    {
        var page = SupportSettings.Current.MessagingChannelPage;
        if (!SupportSettings.IsUsable(page))
        {
            Services.Log.Error($"menu: the channel page \"{page}\" is not an https address; nothing opened");
            return;
        }
        Services.Pages.Open(page);
    }
}
