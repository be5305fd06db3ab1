using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Menu;

/// <summary>The close button of a network-error panel: hides the panel and its text.</summary>
public sealed class CloseNetworkErrorPanel : Behaviour
{
    public GameObject? NetworkErrorPanel, NetworkErrorText;

    public void OnClick()
    {
        NetworkErrorPanel?.SetActive(false);
        NetworkErrorText?.SetActive(false);
    }
}
