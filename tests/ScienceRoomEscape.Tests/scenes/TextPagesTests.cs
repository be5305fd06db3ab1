/*
 * Checks how TextPages breaks a text into pages of lines for a box of given width, height and font
 * size. One theory lays out awkward texts and holds each resulting page against the box, the
 * source letters and TextPainter's own wrapping. The other tests pin down numbers: lines per page,
 * how pages fill up, and what a text of bare line breaks gives.
 */
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.License;

namespace ScienceRoomEscape.Tests.Scenes;

public class TextPagesTests
{
    /// <summary>
    /// Whitespace and control characters are left out of the comparison, since breaking lines may
    /// drop or replace them; all other characters must survive in order.
    /// </summary>
    private static string Squash(string s) => new(s.Where(c => !char.IsWhiteSpace(c) && !char.IsControl(c)).ToArray());

    public static TheoryData<string, string> Texts => new()
    {
        { "short", "Copyright (c) 2011 Someone.\n\nAll rights reserved." },
        { "long paragraphs", string.Join("\n\n", Enumerable.Range(0, 12).Select(i => string.Join(' ', Enumerable.Repeat($"word{i} and some more words", 30)))) },
        { "long address", "See https://example.org/" + new string('a', 300) + "/LICENSE for details." },
        { "tabs and form feeds", "Section 1\n\tindented\n\f\nSection 2\n" + string.Join('\n', Enumerable.Repeat("line", 80)) },
        { "many blank lines", "top" + new string('\n', 120) + "bottom" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Pages_fit_the_box_keep_every_letter_and_paint_as_laid_out(string what, string text)
    {
        var layout = new TextPages(width: 600, height: 400, fontSize: 30);
        var pages = layout.Split(text);
        using var font = layout.Font();
        Assert.Equal(Squash(text), Squash(string.Concat(pages.SelectMany(p => p))));
        for (int i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            Assert.InRange(page.Length, 1, layout.LinesPerPage);
            Assert.True(layout.HeightOf(page.Length) <= layout.Height, $"{what}: page {i} too tall");
            // Relies on the length check above, as page[0] needs at least one line. Blank lines
            // that fall at a page break must not open the next page; the 119 between "top" and
            // "bottom" exercise this.
            if (i > 0) Assert.NotEqual("", page[0]);
            foreach (var line in page)
            {
                Assert.DoesNotContain('\t', line);
                Assert.True(font.MeasureText(line) <= layout.Width, $"{what}: \"{line}\" wider than the box");
            }
            // The painter wraps the page's text again: it must come out as the same lines.
            Assert.Equal(page, TextPainter.Wrap(string.Join('\n', page), font, layout.Width));
        }
    }

    /// <summary>
    /// Height is divided by the line height and rounded down: 80.9 / 40.5 is just under 2, so 1.
    /// Size 40 needs 54 a line, so height 10 gives 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(30, 400, 9)]     // 400 / 40.5
    [InlineData(30, 81, 2)]      // exactly two lines
    [InlineData(30, 80.9, 1)]
    [InlineData(40, 10, 1)]      // a box lower than a line still shows one
    public void Lines_per_page_are_the_lines_of_1_35_times_the_size_the_box_holds(float size, float height, int lines) =>
        Assert.Equal(lines, new TextPages(500, height, size).LinesPerPage);

    [Fact]
    public void A_text_longer_than_a_page_fills_every_page_but_the_last()
    {
        var layout = new TextPages(800, 405, 30); // ten lines
        var pages = layout.Split(string.Join('\n', Enumerable.Range(1, 25).Select(i => "line " + i)));
        Assert.Equal(new[] { 10, 10, 5 }, pages.Select(p => p.Length));
        Assert.Equal("line 11", pages[1][0]);
    }

    /// <summary>
    /// One page with no lines must come out, not an empty list of pages.
    /// </summary>
    [Fact]
    public void An_empty_text_is_one_empty_page() =>
        Assert.Equal(new[] { 0 }, new TextPages(500, 400, 30).Split("\n\n").Select(p => p.Length));
}
