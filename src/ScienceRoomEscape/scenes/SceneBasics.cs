using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;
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

    /// <summary>A screen over the classroom backdrop whose texts follow the language: the basics, the backdrop,
    /// and a manager object that shows the language group when the scene starts.</summary>
    public static (Localized Texts, GameObject Manager) Screen(Scene scene)
    {
        TitlePictures.Register();
        AddTo(scene);
        var texts = new Localized();
        Ui.Picture(scene.Room, "Backdrop", TitlePictures.Backdrop, new Vec2(Ui.CanvasW, Ui.CanvasH));
        var manager = scene.Room.Add("SceneManager");
        manager.AddBehaviour(new ShowLanguageGroup { Texts = texts });
        return (texts, manager);
    }
}
