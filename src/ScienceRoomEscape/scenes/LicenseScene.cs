using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes;

/// <summary>Credits and the licences of everything the game ships.</summary>
public sealed class LicenseScene : ISceneBuilder
{
    public string Name => "LicenseScene";

    public IEnumerable<float> Build(Scene scene)
    {
        TitlePictures.Register();
        SceneBasics.AddTo(scene);
        var texts = new Localized();
        Ui.Picture(scene.Room, "Backdrop", TitlePictures.Backdrop, new Vec2(Ui.CanvasW, Ui.CanvasH));
        var manager = scene.Room.Add("SceneManager");
        manager.AddBehaviour(new ShowLanguageGroup { Texts = texts });
        var mover = manager.AddBehaviour(new MoveScene());
        Ui.Button(scene.Ui, texts, "TitleButton", TitlePictures.ButtonSecondary, "common.backToTitle",
            new Vec2(640, 150), new Vec3(0, -820), 50, Rgba.Hex(0x3B3024), mover.MoveToTitleScene);
        yield return 1f;
    }
}
