using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Flow;

/// <summary>Loading with a progress bar: shows the loading panel and follows the background load until it is done.</summary>
public static class SceneLoading
{
    public static void LoadNextScene(Behaviour owner, GameObject? loadingUI, GameObject? slider, string sceneName)
    {
        loadingUI?.SetActive(true);
        owner.StartSequence(LoadScene(sceneName, slider));
    }

    private static IEnumerator<Wait> LoadScene(string sceneName, GameObject? slider)
    {
        var load = Runtime.Current!.LoadSceneInBackground(sceneName);
        while (!load.IsDone)
        {
            if (slider?.Slider != null) slider.Slider.Value = load.Progress;
            yield return Wait.NextFrame;
        }
    }
}
