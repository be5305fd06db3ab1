/*
 * Checks how LicenseBook pages through a set of documents: forward and back across document
 * borders, by jumping to a document, and without asking for page counts too early. The book gets
 * its document count and a function giving the pages of each, so the tests need no real texts.
 */
using ScienceRoomEscape.Scenes.License;

namespace ScienceRoomEscape.Tests.Scenes;

public class LicenseBookTests
{
    private static LicenseBook Book(params int[] pages) => new(pages.Length, d => pages[d]);
    private static (int, int) At(LicenseBook b) => (b.Document, b.Page);

    [Theory]
    [InlineData(new[] { 1 }, "0.0")]
    [InlineData(new[] { 1, 3, 2 }, "0.0 1.0 1.1 1.2 2.0 2.1")]
    [InlineData(new[] { 2, 1, 1 }, "0.0 0.1 1.0 2.0")]
    [InlineData(new[] { 0, 2 }, "0.0 1.0 1.1")] // a document without pages still has one
    public void Next_walks_every_page_of_every_document_then_stays(int[] pages, string walk)
    {
        var b = Book(pages);
        // The start is noted first because the loop records only after a successful move; pages 1,
        // 3 and 2 thus give six entries.
        var seen = new List<string> { $"{b.Document}.{b.Page}" };
        while (b.Next()) seen.Add($"{b.Document}.{b.Page}");
        Assert.Equal(walk, string.Join(' ', seen));
        Assert.False(b.CanGoOn);
        var last = At(b);
        Assert.False(b.Next());
        Assert.Equal(last, At(b));

        var back = new List<string> { $"{b.Document}.{b.Page}" };
        while (b.Prev()) back.Add($"{b.Document}.{b.Page}");
        // Collected from last to first, so it is turned round to match the forward walk.
        back.Reverse();
        Assert.Equal(walk, string.Join(' ', back));
        Assert.False(b.CanGoBack);
        Assert.False(b.Prev());
        Assert.Equal((0, 0), At(b));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-5, 0)]
    [InlineData(99, 3)]
    public void Open_goes_to_the_first_page_of_a_document_clamped_to_the_book(int document, int expected)
    {
        var b = Book(3, 1, 4, 2);
        // Moves to 0.2 first, so that Open must also reset the page; -5 lands on 0.0, not 0.2.
        b.Next(); b.Next();
        b.Open(document);
        Assert.Equal((expected, 0), At(b));
    }

    [Fact]
    public void Page_counts_are_asked_only_for_documents_the_reader_reaches()
    {
        var asked = new HashSet<int>();
        var b = new LicenseBook(5, d => { asked.Add(d); return 2; });
        b.Next();
        Assert.Equal(new HashSet<int> { 0 }, asked);
        b.Open(3);
        // Reading the count makes the book ask for document 3; document 1, which was jumped over,
        // and document 4, which lies beyond, must stay unasked.
        _ = b.PageCount;
        Assert.DoesNotContain(4, asked);
        Assert.DoesNotContain(1, asked);
    }
}
