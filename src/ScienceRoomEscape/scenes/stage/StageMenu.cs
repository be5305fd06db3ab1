using ScienceRoomEscape.Ads;
using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Items;
using ScienceRoomEscape.Menu;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The stage's menu, opened by the menu button: a card over the dimmed room with the sound-effect and music
/// switches, the bug-report button, the messaging-channel button and the way back to the title (through the
/// going-home advertisement placement). The bug-report panel is a second card of its own: explanation, text
/// field, send button, the thanks and error messages and its close button. Both lie above everything else of
/// the stage, each over one dim backdrop that keeps the room, the common UI and the item bar out of reach.
/// Also the screenshot key, which lives on from here.
/// </summary>
public static class StageMenu
{
    private static readonly Rgba Ink = Rgba.Hex(0x3B3024);
    private static readonly Rgba Dim = new(0.1f, 0.08f, 0.05f, 0.55f);
    private static readonly Vec2 CloseSize = new(130, 130);
    private static readonly Vec2 ButtonSize = new(640, 160);
    private static readonly Vec2 SwitchSize = new(220, 110);

    /// <summary>Adds the menu to a stage whose common UI (with its "MenuButton") and item UI are built.</summary>
    public static void AddTo(Scene scene)
    {
        TitlePictures.Register();
        MenuPictures.Register();
        var texts = new Localized();
        scene.Room.Add("MenuLanguage").AddBehaviour(new ShowLanguageGroup { Texts = texts });

        var menu = Ui.Cover(scene.Ui, "MenuPanel", Dim);
        var menuCard = Ui.Picture(menu, "MenuCard", TitlePictures.Card, new Vec2(900, 1160), new Vec3(0, 20));
        texts.Text(menuCard, "MenuHeading", "menu.heading", new Vec2(600, 100), 64, Ink, bold: true, position: new Vec3(-7, 470));
        var closeMenu = menuCard.AddBehaviour(new CloseMenuPanel { MenuPanel = menu });
        var closeMenuButton = CloseButton(menuCard, "CloseMenuButton", new Vec3(345, 490), closeMenu.OnClick);

        var volume = menu.AddBehaviour(new VolumeControl());
        var (seOn, seOff) = SwitchRow(menuCard, texts, "SE", MenuPictures.SoundIcon, "menu.soundEffects", 300, volume.VolumeChange);
        var (bgmOn, bgmOff) = SwitchRow(menuCard, texts, "BGM", MenuPictures.MusicIcon, "menu.music", 150, volume.BGMVolumeChange);
        volume.SE_ON = seOn; volume.SE_OFF = seOff; volume.BGM_ON = bgmOn; volume.BGM_OFF = bgmOff;

        var reportButton = TapButton(menuCard, texts, "ReportButton", TitlePictures.ButtonSecondary, "menu.report", new Vec3(-7, -40));
        var line = menuCard.AddBehaviour(new RegisterLine());
        Ui.Button(menuCard, texts, "LineButton", TitlePictures.ButtonSecondary, "menu.channel", ButtonSize, new Vec3(-7, -220), 50, Ink, line.OnClick);
        var mover = new MoveScene();
        var title = Ui.Button(menuCard, texts, "TitleButton", TitlePictures.ButtonPrimary, "common.backToTitle", ButtonSize,
            new Vec3(-7, -420), 50, Rgba.White, mover.MoveToTitleSceneWithAds);
        title.AddBehaviour(mover);
        menu.SetActive(false);

        var report = BuildReportPanel(scene.Ui, texts, menu);
        reportButton.AddBehaviour(report);

        var (loading, slider) = LoadingPanel.AddTo(scene.Ui, texts);
        mover._loadingUI = loading;
        mover._slider = slider;
        var ads = scene.Room.Add("InterstitialAds");
        ads.AddBehaviour(new ShowInterstitialAdsForHome { TitleButton = title });
        mover.InterstitialAds = ads;

        scene.Ui.Find("MenuButton")!.AddBehaviour(new ShowMenuPanel
        {
            MenuPanel = menu, SE_On = seOn, SE_Off = seOff, BGM_On = bgmOn, BGM_Off = bgmOff,
        });
        scene.Room.Add("ShotScreen").AddBehaviour(new ShotScreen());

        // Esc closes the report panel, then the menu, before the stage's own message and zoom.
        if (scene.Ui.Find("EscapeKey")?.GetBehaviour<EscapeKey>() is { } esc)
            esc.PanelCloseButtons = new GameObject?[] { scene.Ui.Find("CloseReportButton"), closeMenuButton };
    }

    /// <summary>A row of the menu: an icon, the switch's name, and the switch holding its on and off looks.</summary>
    private static (GameObject On, GameObject Off) SwitchRow(GameObject card, Localized texts, string name, string icon,
        string labelId, float y, Action toggle)
    {
        Ui.Picture(card, name + "Icon", icon, new Vec2(100, 100), new Vec3(-320, y));
        texts.Text(card, name + "Label", labelId, new Vec2(400, 100), 48, Ink, position: new Vec3(-50, y), align: TextAlign.Left);
        var button = card.Add(name + "Button");
        button.LocalPosition = new Vec3(260, y);
        button.Size = SwitchSize;
        button.Button = new ButtonPart();
        button.Button.OnClick(toggle);
        var on = Ui.Picture(button, name + "_On", MenuPictures.SwitchOn, SwitchSize);
        var off = Ui.Picture(button, name + "_Off", MenuPictures.SwitchOff, SwitchSize);
        off.SetActive(false);
        return (on, off);
    }

    private static ShowReportPanel BuildReportPanel(GameObject ui, Localized texts, GameObject menu)
    {
        var panel = Ui.Cover(ui, "ReportPanel", Dim);
        var card = Ui.Picture(panel, "ReportCard", TitlePictures.Card, new Vec2(900, 1240), new Vec3(0, 40));
        texts.Text(card, "ReportHeading", "menu.report", new Vec2(600, 100), 60, Ink, bold: true, position: new Vec3(-7, 510));

        var confirmation = card.Add("Confirmation");
        confirmation.LocalPosition = new Vec3(-7, 330);
        texts.Text(confirmation, "ConfirmationText", "report.explain", new Vec2(780, 200), 40, Ink);

        // The text field lies in its frame, so the two show and hide together.
        var input = Ui.Picture(card, "ReportInput", MenuPictures.TextField, new Vec2(800, 400), new Vec3(-7, 20));
        var field = input.Add("ReportText");
        field.Size = new Vec2(780, 380);
        field.TextInput = new TextInputPart();

        var thanks = Message(card, texts, "ReportThanks", "report.thanks");
        var error = Message(card, texts, "ReportError", "report.error");

        var send = new ReportBugs { ReportInput = input, Confirmation = confirmation, ReportThanks = thanks, ReportError = error };
        card.AddBehaviour(send);
        send.SendButton = Ui.Button(card, texts, "SendButton", TitlePictures.ButtonPrimary, "report.send", ButtonSize,
            new Vec3(-7, -440), 54, Rgba.White, send.OnClick);

        // Shown from the start, so the panel can always be left without sending.
        var close = card.AddBehaviour(new CloseReportPanelButton { ReportPanel = panel, ReportError = error, ReportThanks = thanks });
        send.CloseReportButton = CloseButton(card, "CloseReportButton", new Vec3(345, 530), close.OnClick);
        panel.SetActive(false);

        return new ShowReportPanel
        {
            ReportPanel = panel, MenuPanel = menu, Confirmation = confirmation, ReportInput = input, SendButton = send.SendButton,
        };
    }

    private static GameObject Message(GameObject card, Localized texts, string name, string id)
    {
        var o = card.Add(name);
        o.LocalPosition = new Vec3(-7, 120);
        texts.Text(o, name + "Text", id, new Vec2(800, 360), 44, Ink);
        o.SetActive(false);
        return o;
    }

    /// <summary>The round close control at a card's top-right corner (the item zoom's close picture).</summary>
    private static GameObject CloseButton(GameObject card, string name, Vec3 position, Action onPress)
    {
        var b = Ui.Picture(card, name, "ui/zoom-close", CloseSize, position);
        b.Button = new ButtonPart();
        b.Button.OnClick(onPress);
        return b;
    }

    /// <summary>A labelled button picture that is a UI tap target itself (its behaviour takes the tap).</summary>
    private static GameObject TapButton(GameObject parent, Localized texts, string name, string pictureId, string labelId, Vec3 position)
    {
        var b = Ui.Picture(parent, name, pictureId, ButtonSize, position);
        b.Image!.RaycastTarget = true;
        texts.Text(b, name + "Label", labelId, new Vec2(ButtonSize.X - 60, ButtonSize.Y - 40), 50, Ink, bold: true, position: new Vec3(0, 6));
        return b;
    }
}
