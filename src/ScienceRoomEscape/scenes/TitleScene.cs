/*
 * Builds the title screen in steps, then wires its behaviours together. The behaviours are created
 * before the buttons because their methods are the press handlers, but the panels and buttons they
 * act on exist only later, so their fields are filled at the end of Build. The confirmation, white
 * and loading panels are made hidden for those behaviours to use. The loading panel is built by a
 * helper here that other scenes call too.
 */
using ScienceRoomEscape.Ads;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes;

/// <summary>The title: the game's name on the chalkboard, new game, continue, licences, the confirmation and loading panels.</summary>
public sealed class TitleScene : ISceneBuilder
{
    public const string SceneName = "TitleScene";
    public string Name => SceneName;

    private static readonly Rgba Ink = Rgba.Hex(0x3B3024);
    private static readonly Rgba Chalk = Rgba.Hex(0xF8F6EC);

    public IEnumerable<float> Build(Scene scene)
    {
        TitlePictures.Register();
        // Only the basics are taken, not the ready-made screen: its language behaviour is not
        // needed because the title's own behaviour receives the text groups below.
        SceneBasics.AddTo(scene);
        var texts = new Localized();
        Ui.Picture(scene.Room, "TitleBackdrop", TitlePictures.Backdrop, new Vec2(Ui.CanvasW, Ui.CanvasH));
        yield return 0.3f;

        var manager = scene.Room.Add("TitleManager");
        var title = manager.AddBehaviour(new TitleSceneManagement());
        var newGame = manager.AddBehaviour(new StartNewGame());
        var logo = scene.Ui.Add("TitleLogo");
        logo.LocalPosition = new Vec3(0, 560);
        // Tall enough for a name that wraps onto two lines; the subtitle sits clear below it.
        texts.Text(logo, "TitleName", "title.name", new Vec2(800, 170), 100, Chalk, bold: true, position: new Vec3(0, 60));
        // The name's box ends at 60 - 85 = -25 and this one starts at -70 + 40 = -30.
        texts.Text(logo, "TitleSubtitle", "title.subtitle", new Vec2(800, 80), 44, Chalk.WithAlpha(0.9f), position: new Vec3(0, -70));

        var mover = manager.AddBehaviour(new MoveScene());
        Ui.Button(scene.Ui, texts, "NewGameButton", TitlePictures.ButtonPrimary, "title.newGame",
            new Vec2(640, 170), new Vec3(0, -260), 60, Rgba.White, newGame.OnClick);
        // Created on its own first, since the button needs its OnClick and the behaviour in turn
        // sits on that button.
        var loadGame = new LoadGame();
        var continueButton = Ui.Button(scene.Ui, texts, "ContinueButton", TitlePictures.ButtonSecondary, "title.continue",
            new Vec2(640, 170), new Vec3(0, -470), 60, Ink, loadGame.OnClick);
        continueButton.AddBehaviour(loadGame);
        Ui.Button(scene.Ui, texts, "LicenseButton", TitlePictures.ButtonSmall, "title.license",
            new Vec2(400, 110), new Vec3(0, -780), 40, Ink, mover.MoveToLicenseScene);
        yield return 0.6f;

        // The confirmation dialog, over a dimmed title.
        var confirm = Ui.Cover(scene.Ui, "Confirmation", new Rgba(0.1f, 0.08f, 0.05f, 0.55f));
        // Card, text and both answers hang under the cover, so switching the cover shows or hides
        // the whole dialog, and while shown it keeps taps from the title's buttons.
        var card = Ui.Picture(confirm, "ConfirmationCard", TitlePictures.Card, new Vec2(900, 640), new Vec3(0, 40));
        texts.Text(card, "ConfirmationText", "title.confirm", new Vec2(800, 300), 48, Ink, position: new Vec3(0, 110));
        Ui.Button(card, texts, "ConfirmationYesButton", TitlePictures.ButtonPrimary, "title.yes",
            new Vec2(340, 150), new Vec3(-190, -170), 54, Rgba.White, newGame.TapYesButton);
        Ui.Button(card, texts, "ConfirmationNoButton", TitlePictures.ButtonSecondary, "title.no",
            new Vec2(340, 150), new Vec3(190, -170), 54, Ink, newGame.TapNoButton);
        confirm.SetActive(false);

        // Continue: a white panel, then the loading panel with its progress bar.
        var white = Ui.Cover(scene.Ui, "WhitePanel", Rgba.White);
        white.SetActive(false);
        // Added after the white panel, which makes it the later sibling of the two full-canvas
        // covers.
        var (loading, slider) = LoadingPanel.AddTo(scene.Ui, texts);

        var ads = scene.Room.Add("InterstitialAds");
        // The link runs both ways: the ad behaviour knows the continue button, and the load
        // behaviour on that button gets the ad object below.
        ads.AddBehaviour(new ShowInterstitialAds { LoadGameButton = continueButton });

        // These fields must be set before Build yields its last value; a handler pressed without
        // them would find no panel to work on.
        loadGame.InterstitialAds = ads;
        loadGame.WhitePanel = white;
        loadGame._loadingUI = loading;
        loadGame._slider = slider;
        newGame.Confirmation = confirm;
        newGame.LoadGameButton = continueButton;
        // Passes the lists themselves, not copies, after every text of the scene has been added to
        // them.
        title.ENObjects = texts.EN; title.JPObjects = texts.JP; title.CTObjects = texts.CT; title.KRObjects = texts.KR;
        yield return 1f;
    }
}

/// <summary>The loading panel with its progress bar, hidden until a load starts.</summary>
public static class LoadingPanel
{
    /// <summary>
    /// Returns both objects because the caller must store them in the behaviour that loads. The
    /// slider is a child of the panel, so it appears and disappears with it.
    /// </summary>
    public static (GameObject Panel, GameObject Slider) AddTo(GameObject ui, Localized texts)
    {
        var panel = Ui.Cover(ui, "LoadingUI", new Rgba(0.97f, 0.95f, 0.9f, 1f));
        texts.Text(panel, "LoadingText", "loading", new Vec2(800, 100), 52, Rgba.Hex(0x3B3024), position: new Vec3(0, 80));
        var slider = Ui.Slider(panel, "LoadingSlider", new Vec2(760, 36), new Vec3(0, -40));
        panel.SetActive(false);
        return (panel, slider);
    }
}
