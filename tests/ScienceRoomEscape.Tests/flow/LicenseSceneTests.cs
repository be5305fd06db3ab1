/*
 * Drives the licence scene through a GameHost as a player would: in from the title, page by page,
 * and by the contents list. Contents entry 0 is the credits page and entries 1 to n are
 * LicenseTexts.All in order. Paging runs on from one document into the next, while the indicator
 * counts within the current document only. The helpers read just what is shown, and the paging
 * loops tap Next until its button can't be pressed, with a cap on the taps so that endless paging
 * fails instead of hanging.
 */
using ScienceRoomEscape.Content.Licenses;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.License;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Flow;

public class LicenseSceneTests
{
    private static GameHost Open(string languageTag = "en-US")
    {
        var g = new GameHost(languageTag);
        g.TapTo("LicenseButton", "LicenseScene");
        return g;
    }

    /// <summary>
    /// FindShown gives null for a name that is not on screen; throwing here puts that name into the
    /// failure message.
    /// </summary>
    private static GameObject Shown(GameHost g, string name) =>
        g.Runtime.FindShown(name) ?? throw new Xunit.Sdk.XunitException($"\"{name}\" is not shown");

    private static string Indicator(GameHost g) => Shown(g, "PageIndicator").Text!.Value;
    private static bool Pressable(GameHost g, string button) => Shown(g, button).Button!.Interactable;
    /// <summary>The licence title and page text shown, or nulls on the credits page.</summary>
    private static (string? Title, string? Text) Page(GameHost g) =>
        (g.Runtime.FindShown("LicenseTitle")?.Text!.Value, g.Runtime.FindShown("LicensePageText")?.Text!.Value);

    // The words of a text: its letters and digits in order (line breaks, comment marks and rules may change on screen).
    private static string Squash(string s) => new(s.Where(char.IsLetterOrDigit).ToArray());

    /// <summary>
    /// Walks depth first, parent before children, and yields objects with non-empty text. An
    /// inactive or destroyed object ends its whole branch, so an active child under a hidden parent
    /// is left out too.
    /// </summary>
    private static IEnumerable<GameObject> ShownTexts(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) yield break;
        if (o.Text != null && o.Text.Value.Length > 0) yield return o;
        foreach (var c in o.Children)
            foreach (var t in ShownTexts(c)) yield return t;
    }

    // --- Getting there and back ------------------------------------------------------------------

    [Theory]
    [InlineData("en-US", "EN", "Credits & Licences", "original English")]
    [InlineData("ja-JP", "JP", "クレジットとライセンス", "英語の原文")]
    [InlineData("zh-TW", "CT", "製作群與授權條款", "英文原文")]
    [InlineData("ko-KR", "KR", "크레디트 및 라이선스", "영어 원문")]
    public void The_title_licence_button_opens_the_credits_in_the_players_language(string tag, string suffix, string heading, string englishNote)
    {
        var g = Open(tag);
        Assert.Equal(heading, Shown(g, "Heading_" + suffix).Text!.Value);
        Assert.Contains(englishNote, Shown(g, "OriginalEnglish_" + suffix).Text!.Value);
        Assert.Contains("Noto Sans CJK", Shown(g, "CreditsFonts_" + suffix).Text!.Value);
        // One other language stands in for the rest: JP when the scene is in English, otherwise
        // EN.
        Assert.Null(g.Runtime.FindShown("Heading_" + (suffix == "EN" ? "JP" : "EN")));
        Assert.Equal((null, null), Page(g));
        Assert.Equal("1 / 1", Indicator(g));
        Assert.False(Pressable(g, "PrevPageButton"));
        Assert.True(Pressable(g, "NextPageButton"));
    }

    [Theory]
    [InlineData(0)]   // from the credits
    [InlineData(3)]   // from a few pages in
    public void The_title_button_leads_back_to_the_title(int pagesIn)
    {
        // With 0 pages the loop does not run, and the title button is pressed from the credits.
        var g = Open();
        for (int i = 0; i < pagesIn; i++) g.Tap("NextPageButton");
        g.TapTo("TitleButton", "TitleScene");
        Assert.True(g.Shown("LicenseButton"));
    }

    // --- Paging ----------------------------------------------------------------------------------

    [Fact]
    public void Paging_on_from_the_credits_shows_every_licence_whole_in_order()
    {
        var g = Open();
        var seen = new List<(string Title, string Text, string Indicator)>();
        for (int taps = 0; Pressable(g, "NextPageButton"); taps++)
        {
            Assert.True(taps < 2000, "the pages never end");
            g.Tap("NextPageButton");
            var (title, text) = Page(g);
            seen.Add((title!, text!, Indicator(g)));
        }

        // Distinct yields titles in order of first appearance, so this proves that no document is
        // missing or out of order. It also fails if two documents share a title, which the
        // grouping by title below relies on.
        Assert.Equal(LicenseTexts.All.Select(d => d.Title), seen.Select(s => s.Title).Distinct());
        foreach (var doc in LicenseTexts.All)
        {
            var pages = seen.Where(s => s.Title == doc.Title).ToList();
            var firstLine = doc.Text.Split('\n').First(l => l.Trim().Length > 0).Trim();
            // The opening words must be on the first page, so a document can't start with a blank
            // page or one from its middle.
            Assert.Contains(Squash(firstLine), Squash(pages[0].Text));
            // Only letters and digits are compared, so "// MIT, 1.0" counts as "MIT10". A word
            // lost, doubled or moved at a page break fails, while changed line breaks and comment
            // marks pass.
            Assert.Equal(Squash(doc.Text), Squash(string.Concat(pages.Select(p => p.Text))));
            // A document of three pages must read "1 / 3", "2 / 3", "3 / 3".
            Assert.Equal(Enumerable.Range(1, pages.Count).Select(n => $"{n} / {pages.Count}"), pages.Select(p => p.Indicator));
        }
    }

    [Fact]
    public void Prev_at_the_first_page_and_Next_at_the_last_change_nothing()
    {
        var g = Open();
        g.Tap("PrevPageButton");
        g.Tap("PrevPageButton");
        Assert.Equal(("LicenseScene", "1 / 1", (string?)null), (g.SceneName, Indicator(g), Page(g).Title));
        Assert.True(g.Shown("CreditsPage"));

        // The count is also the number of the last contents entry, because entry 0 is the credits.
        var lastDoc = LicenseTexts.All.Count;
        g.Tap("ContentsButton");
        g.Tap(LicenseContents.EntryName(lastDoc));
        for (int taps = 0; Pressable(g, "NextPageButton"); taps++)
        {
            Assert.True(taps < 100, "the last licence never ends");
            g.Tap("NextPageButton");
        }
        // Tuples compare by value, so title, page text and indicator must all be unchanged after
        // the two extra taps.
        var last = (Page(g), Indicator(g));
        g.Tap("NextPageButton");
        g.Tap("NextPageButton");
        Assert.Equal(last, (Page(g), Indicator(g)));
        Assert.Equal(LicenseTexts.All[^1].Title, Page(g).Title);
        Assert.Equal("LicenseScene", g.SceneName);

        // Back from the last page still works: to the page before it.
        var pages = LicensePager.PagesOf(LicenseTexts.All[^1]).Count;
        g.Tap("PrevPageButton");
        Assert.True(Pressable(g, "NextPageButton"));
        // If the last document has 4 pages, Prev leads to "3 / 4". If it has only one, Prev leads
        // into the document before it, so this branch needs at least two documents.
        if (pages > 1) Assert.Equal($"{pages - 1} / {pages}", Indicator(g));
        else Assert.Equal(LicenseTexts.All[^2].Title, Page(g).Title);
    }

    [Fact]
    public void The_contents_open_each_document_at_its_first_page()
    {
        var g = Open();
        // Counting down makes each entry lead away from the document that is open, and ends on the
        // credits, which the close-button check below expects to find.
        for (int d = LicenseTexts.All.Count; d >= 0; d--)
        {
            g.Tap("ContentsButton");
            Assert.True(g.Shown("ContentsPanel"));
            g.Tap(LicenseContents.EntryName(d));
            Assert.False(g.Shown("ContentsPanel"));
            Assert.StartsWith("1 / ", Indicator(g));
            Assert.Equal(d == 0 ? null : LicenseTexts.All[d - 1].Title, Page(g).Title);
            Assert.Equal(d == 0, g.Shown("CreditsPage"));
        }
        g.Tap("ContentsButton");
        g.Tap("ContentsCloseButton");
        Assert.False(g.Shown("ContentsPanel"));
        Assert.True(g.Shown("CreditsPage"));
    }

    [Fact]
    public void Only_the_current_page_is_a_text_object()
    {
        var g = Open();
        g.Tap("NextPageButton");
        var licencePage = Shown(g, "LicensePage");
        // Exactly two texts may exist under the page, so a page kept ready beside the current one
        // would fail here.
        Assert.Equal(new[] { "LicenseTitle", "LicensePageText" }, ShownTexts(licencePage).Select(o => o.Name));
        var before = Page(g).Text;
        g.Tap("NextPageButton");
        Assert.NotEqual(before, Page(g).Text);
        // The same object must carry the next page: paging swaps its text and does not build a new
        // page.
        Assert.Same(licencePage, Shown(g, "LicensePage"));
    }

    // --- Everything fits ---------------------------------------------------------------------------

    /// <summary>Every shown text (under the root: the whole UI unless given) fits its box as the painter lays
    /// it out, is big enough to read, lies on the canvas and overlaps no other text.</summary>
    private static void AssertShownTextsFit(GameHost g, string where, GameObject? root = null)
    {
        var shown = ShownTexts(root ?? g.Runtime.Scene.Ui).ToList();
        var rects = shown.Select(o => (o.Name, Rect: o.WorldRect)).ToList();
        // The canvas is 1080 × 1920 with its origin in the middle, hence the limits 540 and 960. A
        // text 300 wide centred at x = 400 ends at 550 and fails.
        foreach (var (name, (c, size)) in rects)
            Assert.True(Math.Abs(c.X) + size.X / 2 <= 540 && Math.Abs(c.Y) + size.Y / 2 <= 960, $"{where}: {name} runs off the canvas");
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].Rect, rects[j].Rect);
                // Two boxes are apart if, on at least one axis, their centres are half the sum of
                // their sizes away from each other: heights of 100 and 60 need 80. The 0.01 lets
                // boxes that just touch pass despite float rounding.
                bool apart = Math.Abs(a.Centre.X - b.Centre.X) >= (a.Size.X + b.Size.X) / 2 - 0.01f
                          || Math.Abs(a.Centre.Y - b.Centre.Y) >= (a.Size.Y + b.Size.Y) / 2 - 0.01f;
                Assert.True(apart, $"{where}: {rects[i].Name} overlaps {rects[j].Name}");
            }
        foreach (var o in shown)
        {
            var t = o.Text!;
            // The long licence text may go down to 30 px; other texts need at least 36.
            Assert.True(t.FontSize >= (o.Name == "LicensePageText" ? 30 : 36), $"{where}: {o.Name} at {t.FontSize} px");
            using var font = new SKFont(Fonts.Face(t.Language, t.Bold), t.FontSize) { Subpixel = true };
            var lines = TextPainter.Wrap(t.Value, font, o.Size.X);
            foreach (var line in lines)
                Assert.True(font.MeasureText(line) <= o.Size.X + 0.01f, $"{where}: {o.Name}: \"{line}\" is wider than {o.Size.X}");
            // A line takes 1.35 times the font size, so ten lines at 30 px need a box 405 high.
            Assert.True(lines.Count * t.FontSize * 1.35f <= o.Size.Y + 0.01f,
                $"{where}: {o.Name}: {lines.Count} lines do not fit {o.Size.Y} (\"{t.Value[..Math.Min(40, t.Value.Length)]}…\")");
        }
    }

    [Fact]
    public void Every_page_fits_its_box()
    {
        var g = Open();
        AssertShownTextsFit(g, "credits");
        // Checks after each tap, so a single overfull page is reported with its title and
        // indicator.
        for (int taps = 0; Pressable(g, "NextPageButton"); taps++)
        {
            Assert.True(taps < 2000, "the pages never end");
            g.Tap("NextPageButton");
            AssertShownTextsFit(g, $"{Page(g).Title} {Indicator(g)}");
        }
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("zh-TW")]
    [InlineData("ko-KR")]
    public void Credits_buttons_and_contents_fit_in_every_language(string tag)
    {
        var g = Open(tag);
        AssertShownTextsFit(g, tag + " credits");
        g.Tap("NextPageButton");
        AssertShownTextsFit(g, tag + " first licence page");
        g.Tap("ContentsButton");
        // Starting from the panel keeps texts elsewhere in the UI from counting as overlaps with
        // the list.
        AssertShownTextsFit(g, tag + " contents", Shown(g, "ContentsPanel"));
    }
}
