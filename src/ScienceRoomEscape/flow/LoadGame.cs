/*
 * Handles the continue button in two separate steps: OnClick gives feedback and requests the
 * interstitial, while LoadGameStatus starts the scene load through SceneLoading.
 */
using ScienceRoomEscape.Ads;
using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Flow;

/// <summary>Continue: offers the continue interstitial, then loads the stage behind a progress bar.</summary>
public sealed class LoadGame : Behaviour
{
    public GameObject? InterstitialAds;
    public GameObject? WhitePanel;
    public GameObject? _loadingUI;
    public GameObject? _slider;
    private ShowInterstitialAds? sia;

    /// <summary>
    /// Does not load the stage itself. Unset references are skipped, so without InterstitialAds no
    /// ad is requested.
    /// </summary>
    public void OnClick()
    {
        PlaySE.instance?.PlaySound("TitleUISound");
        WhitePanel?.SetActive(true);
        sia = InterstitialAds?.GetBehaviour<ShowInterstitialAds>();
        sia?.ShowInterstitialOnLoadGame();
    }

    public void LoadGameStatus() => LoadNextScene("Stage1Scene");

    public void LoadNextScene(string sceneName) => SceneLoading.LoadNextScene(this, _loadingUI, _slider, sceneName);
}
