/*
 * Scene changes for buttons take one of three routes: a direct load, a background load that drives
 * the progress slider, or a hand-over to the interstitial ad behaviour. The returns to the title
 * go through StopAllSounds first.
 */
using ScienceRoomEscape.Ads;
using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Flow;

/// <summary>Buttons that lead to another scene.</summary>
public sealed class MoveScene : Behaviour
{
    public GameObject? InterstitialAds;
    public GameObject? _loadingUI;
    public GameObject? _slider;
    private ShowInterstitialAdsForHome? siah;

    public void MoveToTitleScene()
    {
        StopAllSounds();
        Rt.LoadScene("TitleScene");
    }

    public void MoveToTitleFromStageScene()
    {
        StopAllSounds();
        LoadNextScene("TitleScene");
    }

    public void MoveToTitleSceneWithAds()
    {
        StopAllSounds();
        siah = InterstitialAds?.GetBehaviour<ShowInterstitialAdsForHome>();
        siah?.ShowInterstitialOnBackHome();
    }

    public void MoveToLicenseScene() => Rt.LoadScene("LicenseScene");

    public void MoveToStage1Scene()
    {
        PlaySE.instance?.PlaySound("TitleUISound");
        Rt.LoadScene("Stage1Scene");
    }

    /// <summary>
    /// An absent panel or slider is skipped and the load still runs.
    /// </summary>
    public void LoadNextScene(string sceneName) => SceneLoading.LoadNextScene(this, _loadingUI, _slider, sceneName);

    private static void StopAllSounds()
    {
        // The stop goes out before the tap sound, so that it does not cut that sound off.
        PlaySE.instance?.PlaySound("StopSound");
        PlaySE.instance?.PlaySound("GameUISound");
        PlayBGM.instance?.PlaySound("StopSound");
    }
}
