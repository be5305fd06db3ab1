namespace ScienceRoomEscape.Platform.Drawing;

/// <summary>
/// Renders the pictures of objects that are about to be shown (a view, a close-up, a dialog) ahead of
/// time, so showing them costs no rendering. The desktop host's picture preparer implements it:
/// <c>(rt.Pictures as IViewPreparer)?.PrepareObjects(...)</c>.
/// </summary>
public interface IViewPreparer
{
    /// <summary>Prepares each root (even when it is hidden itself) and its shown descendants at the
    /// window's current pixel size.</summary>
    IPictureJob PrepareObjects(IReadOnlyList<GameObject> roots);
}
