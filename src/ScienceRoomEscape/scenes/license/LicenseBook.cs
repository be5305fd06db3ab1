namespace ScienceRoomEscape.Scenes.License;

/// <summary>
/// Where the reader is in the licence scene: a document and a page of it. Next and previous run on
/// across documents; at the first and the last page of all they stay put.
/// </summary>
public sealed class LicenseBook
{
    private readonly Func<int, int> pageCount;

    /// <param name="documents">How many documents there are.</param>
    /// <param name="pageCount">The page count of a document (asked only for documents the reader reaches).</param>
    public LicenseBook(int documents, Func<int, int> pageCount)
    {
        if (documents < 1) throw new ArgumentOutOfRangeException(nameof(documents));
        Documents = documents;
        this.pageCount = d => Math.Max(1, pageCount(d));
    }

    public int Documents { get; }
    public int Document { get; private set; }
    public int Page { get; private set; }
    public int PageCount => pageCount(Document);

    public bool CanGoBack => Page > 0 || Document > 0;
    public bool CanGoOn => Page < PageCount - 1 || Document < Documents - 1;

    public bool Next()
    {
        if (Page < PageCount - 1) Page++;
        else if (Document < Documents - 1) { Document++; Page = 0; }
        else return false;
        return true;
    }

    public bool Prev()
    {
        if (Page > 0) Page--;
        else if (Document > 0) { Document--; Page = PageCount - 1; }
        else return false;
        return true;
    }

    /// <summary>Opens a document at its first page.</summary>
    public void Open(int document)
    {
        Document = Math.Clamp(document, 0, Documents - 1);
        Page = 0;
    }
}
