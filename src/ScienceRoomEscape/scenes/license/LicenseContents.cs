/*
 * Builds the hidden contents panel: a column of buttons, each of which asks the pager to open one
 * document. Document 0 is the credits and document d is licence text d - 1, a numbering the entry
 * names, labels and presses all share. The caller keeps the returned panel for the pager to show
 * and hide.
 */
using ScienceRoomEscape.Content.Licenses;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.License;

/// <summary>The contents list of the licence scene: one button per document, over a dimmed scene.</summary>
public static class LicenseContents
{
    private static readonly Rgba Ink = Rgba.Hex(0x3B3024);

    /// <summary>The entry name of a document: Contents_credits, Contents_monogame, …</summary>
    public static string EntryName(int document) =>
        "Contents_" + (document == 0 ? "credits" : Path.GetFileNameWithoutExtension(LicenseTexts.All[document - 1].File));

    public static GameObject AddTo(GameObject ui, Localized texts, LicensePager pager)
    {
        var panel = Ui.Cover(ui, "ContentsPanel", new Rgba(0.1f, 0.08f, 0.05f, 0.55f));
        var card = Ui.Picture(panel, "ContentsCard", TitlePictures.Card, new Vec2(960, 1600));
        texts.Text(card, "ContentsTitle", "license.contents", new Vec2(840, 90), 52, Ink, bold: true, position: new Vec3(0, 690));
        // One more than the licence texts, for the credits at index 0.
        int count = LicenseTexts.All.Count + 1;
        for (int d = 0; d < count; d++)
        {
            // A for loop has one variable for all its rounds, so without this copy every button
            // would open the final value, count.
            int document = d;
            // Rows are 96 high and 106 apart: d = 2 sits at 580 - 212 = 368. Eleven entries fit;
            // the last ends at -528, above the close button's top at -600, while a twelfth would
            // reach -634.
            var entry = Ui.Picture(card, EntryName(d), TitlePictures.ButtonSmall, new Vec2(860, 96), new Vec3(0, 580 - d * 106));
            entry.Button = new ButtonPart();
            entry.Button.OnClick(() => pager.Open(document));
            var labelSize = new Vec2(800, 70);
            if (d == 0)
                texts.Text(entry, "Label", "license.credits", labelSize, 36, Ink, bold: true, position: new Vec3(0, 4));
            else
            {
                // Licence titles come from the texts themselves and have no string id, so one
                // label serves every language and stays active.
                var label = entry.Add("Label");
                label.LocalPosition = new Vec3(0, 4);
                label.Size = labelSize;
                label.Text = new TextPart(LicenseTexts.All[d - 1].Title, 36, Ink);
            }
        }
        Ui.Button(card, texts, "ContentsCloseButton", TitlePictures.ButtonSecondary, "license.close",
            new Vec2(400, 120), new Vec3(0, -660), 46, Ink, pager.HideContents);
        panel.SetActive(false);
        return panel;
    }
}
