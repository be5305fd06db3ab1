using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Ads;

/// <summary>The continue placement. No advertisement is ever ready on the desktop, so it takes the
/// not-ready path: it calls the continue back on the next frame.</summary>
public sealed class ShowInterstitialAds : Behaviour
{
    public GameObject? LoadGameButton;

    public void ShowInterstitialOnLoadGame() => StartSequence(CallBack());

    private IEnumerator<Wait> CallBack()
    {
        yield return Wait.NextFrame;
        LoadGameButton?.GetBehaviour<LoadGame>()?.LoadGameStatus();
    }
}

/// <summary>The going-home placement, on the not-ready path: calls the title move back on the next frame.</summary>
public sealed class ShowInterstitialAdsForHome : Behaviour
{
    public GameObject? TitleButton;

    public void ShowInterstitialOnBackHome() => StartSequence(CallBack());

    private IEnumerator<Wait> CallBack()
    {
        yield return Wait.NextFrame;
        TitleButton?.GetBehaviour<MoveScene>()?.MoveToTitleScene();
    }
}
