using System.Collections.Concurrent;
using ScienceRoomEscape.Content.Licenses;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes.License;

/// <summary>
/// Shows the reader's page of the licence scene: the credits (document 0) or one page of a licence,
/// its page number, and which of the page buttons can be pressed. Only the current page is a text
/// object; turning a page swaps its text.
/// </summary>
public sealed class LicensePager : Behaviour
{
    /// <summary>The box a licence page fills on the canvas, and its type size.</summary>
    public static readonly TextPages Layout = new(width: 900, height: 1080, fontSize: 30);

    private static readonly ConcurrentDictionary<string, Lazy<List<string[]>>> pages = new();

    /// <summary>The pages of a licence in the scene's layout, its paragraphs rejoined, split once and kept.</summary>
    public static List<string[]> PagesOf(LicenseDocument doc) =>
        pages.GetOrAdd(doc.File, _ => new Lazy<List<string[]>>(() => Layout.Split(ParagraphReflow.Apply(doc.Text)))).Value;

    public LicenseBook Book { get; } = new(LicenseTexts.All.Count + 1, d => d == 0 ? 1 : PagesOf(LicenseTexts.All[d - 1]).Count);

    public GameObject CreditsPage = null!, LicensePage = null!, LicenseTitle = null!, PageText = null!, PageIndicator = null!;
    public GameObject PrevButton = null!, NextButton = null!, Contents = null!;
    /// <summary>The local height at which the page's first line starts.</summary>
    public float TextTop;

    protected internal override void OnStart()
    {
        Show();
        // Split the rest in the background, so no page turn waits for a long licence.
        Task.Run(() => { foreach (var doc in LicenseTexts.All) PagesOf(doc); });
    }

    public void Next() { if (Book.Next()) Show(); }
    public void Prev() { if (Book.Prev()) Show(); }

    public void Open(int document)
    {
        Book.Open(document);
        Contents.SetActive(false);
        Show();
    }

    public void ShowContents() => Contents.SetActive(true);
    public void HideContents() => Contents.SetActive(false);

    private void Show()
    {
        bool credits = Book.Document == 0;
        CreditsPage.SetActive(credits);
        LicensePage.SetActive(!credits);
        if (!credits)
        {
            var doc = LicenseTexts.All[Book.Document - 1];
            var lines = PagesOf(doc)[Book.Page];
            LicenseTitle.Text!.Value = doc.Title;
            PageText.Text!.Value = string.Join('\n', lines);
            float h = Layout.HeightOf(lines.Length);
            PageText.Size = new Vec2(Layout.Width, h);
            PageText.LocalPosition = new Vec3(0, TextTop - h / 2);
        }
        PageIndicator.Text!.Value = $"{Book.Page + 1} / {Book.PageCount}";
        SetPressable(PrevButton, Book.CanGoBack);
        SetPressable(NextButton, Book.CanGoOn);
    }

    private static void SetPressable(GameObject button, bool pressable)
    {
        button.Button!.Interactable = pressable;
        float alpha = pressable ? 1f : 0.4f;
        button.Image!.Alpha = alpha;
        foreach (var label in button.Children)
            if (label.Text != null) label.Text.Alpha = alpha;
    }
}
