/*
 * Builds the licence screen once as a tree of objects and leaves everything after that to the
 * pager. Build takes the shared screen and its text groups from SceneBasics, puts the mover and
 * the pager on the manager object, then stores each page, button and text it creates in the
 * pager's fields. Button presses go straight to methods of those two behaviours. Fixed wording is
 * made through the text groups, one object per language, while the title, page text and page
 * indicator are single objects that start empty.
 */
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Flow;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;
using ScienceRoomEscape.Scenes.License;

namespace ScienceRoomEscape.Scenes;

/// <summary>
/// Credits and the licences of everything the game ships: a card that shows the credits, then the
/// licences page by page, a contents list to jump to one, and the way back to the title.
/// </summary>
public sealed class LicenseScene : ISceneBuilder
{
    public string Name => "LicenseScene";

    private static readonly Rgba Ink = Rgba.Hex(0x3B3024);
    private static readonly Rgba Muted = Rgba.Hex(0x8A7658);
    /// <summary>
    /// Taken from the pager's layout, so the licence title and the credits follow when the page
    /// width changes.
    /// </summary>
    private static readonly float TextWidth = LicensePager.Layout.Width;

    public IEnumerable<float> Build(Scene scene)
    {
        // The manager already holds a behaviour that shows the current language from this same
        // texts object. Wording added to any other Localized would stay hidden.
        var (texts, manager) = SceneBasics.Screen(scene);
        var mover = manager.AddBehaviour(new MoveScene());
        // Licence pages hang from 550 on the card, down to at most 550 - 1080 = -530, above the page buttons.
        var pager = manager.AddBehaviour(new LicensePager { TextTop = 550 });

        var plate = Ui.Picture(scene.Ui, "HeadingPlate", TitlePictures.ButtonSmall, new Vec2(940, 150), new Vec3(0, 862));
        texts.Text(plate, "Heading", "license.heading", new Vec2(860, 100), 60, Ink, bold: true, position: new Vec3(0, 4));
        // Spans 40 ± 720, so 760 down to -680: clear of the heading plate, which ends at 862 - 75
        // = 787, and of the bottom buttons, which begin at -830 + 65 = -765.
        var card = Ui.Picture(scene.Ui, "Card", TitlePictures.Card, new Vec2(1020, 1440), new Vec3(0, 40));

        pager.CreditsPage = AddCredits(card, texts);

        // Credits and licence page are sibling containers on the card, so either can be switched
        // as a whole.
        var page = pager.LicensePage = card.Add("LicensePage");
        pager.LicenseTitle = page.Add("LicenseTitle");
        // 110 high around 620, the title ends at 565, just above the page text's top at 550.
        pager.LicenseTitle.LocalPosition = new Vec3(0, 620);
        pager.LicenseTitle.Size = new Vec2(TextWidth, 110);
        pager.LicenseTitle.Text = new TextPart("", 40, Ink) { Bold = true };
        pager.PageText = page.Add("LicensePageText");
        pager.PageText.Text = new TextPart("", LicensePager.Layout.FontSize, Ink) { Align = TextAlign.Left };

        // The three items of this row share y -620 without touching: this button covers x -470 to
        // -190, the indicator -150 to 150, the next button 190 to 470.
        pager.PrevButton = Ui.Button(card, texts, "PrevPageButton", TitlePictures.ButtonSmall, "license.prev",
            new Vec2(280, 110), new Vec3(-330, -620), 40, Ink, pager.Prev);
        pager.NextButton = Ui.Button(card, texts, "NextPageButton", TitlePictures.ButtonSmall, "license.next",
            new Vec2(280, 110), new Vec3(330, -620), 40, Ink, pager.Next);
        pager.PageIndicator = card.Add("PageIndicator");
        pager.PageIndicator.LocalPosition = new Vec3(0, -620);
        pager.PageIndicator.Size = new Vec2(300, 80);
        pager.PageIndicator.Text = new TextPart("", 38, Muted) { Bold = true };

        Ui.Button(scene.Ui, texts, "ContentsButton", TitlePictures.ButtonSecondary, "license.contents",
            new Vec2(400, 130), new Vec3(-300, -830), 46, Ink, pager.ShowContents);
        Ui.Button(scene.Ui, texts, "TitleButton", TitlePictures.ButtonSecondary, "common.backToTitle",
            new Vec2(560, 130), new Vec3(220, -830), 46, Ink, mover.MoveToTitleScene);

        // Added to the UI after the card and buttons and returned hidden. The contents button was
        // bound to the pager earlier, which works because the pager's field is read only on a
        // press.
        pager.Contents = LicenseContents.AddTo(scene.Ui, texts, pager);
        yield return 1f;
    }

    private static GameObject AddCredits(GameObject card, Localized texts)
    {
        // Two switches act here independently: the container decides whether the credits show,
        // each text's own active flag decides which language does. The lowest text ends at -470 -
        // 80 = -550, above the page buttons' top at -565.
        var credits = card.Add("CreditsPage");
        texts.Text(credits, "CreditsTitle", "license.credits", new Vec2(TextWidth, 100), 52, Ink, bold: true, position: new Vec3(0, 620));
        texts.Text(credits, "CreditsGame", "license.creditsGame", new Vec2(TextWidth, 200), 44, Ink, bold: true, position: new Vec3(0, 420));
        texts.Text(credits, "CreditsMadeInCode", "license.creditsMadeInCode", new Vec2(TextWidth, 150), 40, Ink, position: new Vec3(0, 210));
        texts.Text(credits, "CreditsFonts", "license.creditsFonts", new Vec2(TextWidth, 100), 40, Ink, position: new Vec3(0, 60));
        texts.Text(credits, "CreditsBuiltWith", "license.creditsBuiltWith", new Vec2(TextWidth, 160), 40, Ink, position: new Vec3(0, -110));
        texts.Text(credits, "OriginalEnglish", "license.originalEnglish", new Vec2(TextWidth, 150), 38, Muted, position: new Vec3(0, -300));
        texts.Text(credits, "HowToRead", "license.howToRead", new Vec2(TextWidth, 160), 36, Muted, position: new Vec3(0, -470));
        return credits;
    }
}
