using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Scenes;

/// <summary>What every scene carries: the sound players and the language controller (the first ones live on).</summary>
public static class SceneBasics
{
    public static void AddTo(Scene scene)
    {
        scene.Room.Add("LanguageController").AddBehaviour(new LocalizationController());
        AudioPlayers.AddTo(scene);
    }
}
