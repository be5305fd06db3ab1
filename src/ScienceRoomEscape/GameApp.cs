using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape;

/// <summary>Sets up a runtime with every scene of the game; both hosts start the game through this.</summary>
public static class GameApp
{
    public const string FirstScene = TitleScene.SceneName;
    public const string StageScene = "Stage1Scene";

    public static Runtime Create()
    {
        var rt = new Runtime();
        rt.Register(new TitleScene());
        rt.Register(PlaceholderScene.Opening());
        rt.Register(new StageRoom(StageScene));
        rt.Register(PlaceholderScene.Ending());
        rt.Register(new LicenseScene());
        rt.Register(new SmokeScene());
        return rt;
    }
}
