using ScienceRoomEscape.Ads;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Scenes;

/// <summary>
/// Stand-ins for the story and the ending until those are built: each says what it is and
/// offers the moves that scene will make, so every way between the scenes can be walked.
/// </summary>
public sealed class PlaceholderScene : ISceneBuilder
{
    private readonly string name, headingId;
    private readonly (string Object, string LabelId, Action<MoveScene> Press, bool Primary)[] buttons;

    private PlaceholderScene(string name, string headingId, params (string, string, Action<MoveScene>, bool)[] buttons)
    {
        this.name = name; this.headingId = headingId; this.buttons = buttons;
    }

    public string Name => name;

    public static PlaceholderScene Opening() => new("OpeningScene", "placeholder.opening",
        ("StartStageButton", "placeholder.toClassroom", m => m.LoadNextScene("Stage1Scene"), true));

    public static PlaceholderScene Ending() => new("EndingScene", "placeholder.ending",
        ("TitleButton", "common.backToTitle", m => m.MoveToTitleScene(), true));

    public IEnumerable<float> Build(Scene scene)
    {
        var (texts, manager) = SceneBasics.Screen(scene);
        var mover = new MoveScene();

        var card = Ui.Picture(scene.Ui, "Card", TitlePictures.Card, new Vec2(900, 640), new Vec3(0, 330));
        texts.Text(card, "Heading", headingId, new Vec2(800, 400), 50, Rgba.Hex(0x3B3024), position: new Vec3(0, 30));
        texts.Text(card, "Note", "placeholder.note", new Vec2(800, 80), 36, Rgba.Hex(0x8A7658), position: new Vec3(0, -220));
        for (int i = 0; i < buttons.Length; i++)
        {
            var (obj, label, press, primary) = buttons[i];
            Ui.Button(scene.Ui, texts, obj, primary ? TitlePictures.ButtonPrimary : TitlePictures.ButtonSecondary, label,
                new Vec2(640, 170), new Vec3(0, -300 - i * 210), 54, primary ? Rgba.White : Rgba.Hex(0x3B3024), () => press(mover));
        }
        // The scene moves sit on the title button (the going-home placement calls back there).
        (scene.Ui.Find("TitleButton") ?? manager).AddBehaviour(mover);
        var (loading, slider) = LoadingPanel.AddTo(scene.Ui, texts);
        mover._loadingUI = loading;
        mover._slider = slider;
        var ads = scene.Room.Add("InterstitialAds");
        ads.AddBehaviour(new ShowInterstitialAdsForHome { TitleButton = scene.Ui.Find("TitleButton") });
        mover.InterstitialAds = ads;
        yield return 1f;
    }
}
