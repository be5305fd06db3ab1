using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Room;

/// <summary>
/// Whenever the view changes, asks the host to render the pictures of every view the player can go to
/// next (the cursors' views and the views of the shown move targets), and of the cursors hidden now
/// (the next view may show them), so the next move shows its view with nothing left to render.
/// </summary>
public sealed class ViewPrefetch : Behaviour
{
    private readonly List<GameObject> next = new();
    private readonly Dictionary<string, GameObject> frames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ViewTable.View> rows = new(StringComparer.Ordinal);
    private string? preparedFor;

    /// <summary>The requests made so far (for checks).</summary>
    public int Requests { get; private set; }
    public IReadOnlyList<GameObject> LastRequest => next;

    protected internal override void OnStart()
    {
        foreach (var v in ViewTable.Views) rows[v.Name] = v;
        var panel = CameraManager.Instance?.ParentPanel;
        if (panel != null)
            foreach (var frame in panel.Children) frames[frame.Name] = frame;
    }

    protected internal override void OnUpdate()
    {
        var here = CameraManager.Instance?.CurrentPositionName;
        if (here == null || here == preparedFor || Rt.Pictures is not IViewPreparer preparer) return;
        if (!frames.TryGetValue(here, out var frame) || !rows.TryGetValue(here, out var row)) return;
        preparedFor = here;
        next.Clear();
        Add(row.Left); Add(row.Right); Add(row.Under);
        var children = frame.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].GetBehaviour<TapCameraMove>() is { } move) Add(move.MovePositionName);
        if (next.Count == 0) return;
        var camera = CameraManager.Instance!;
        AddHidden(camera.LeftCursor); AddHidden(camera.RightCursor); AddHidden(camera.UnderCursor); AddHidden(camera.UpCursor);
        Requests++;
        preparer.PrepareObjects(next);
    }

    /// <summary>A cursor the first frame did not draw; the host renders it once and skips it from then on.</summary>
    private void AddHidden(GameObject? cursor)
    {
        if (cursor != null && !cursor.ActiveSelf) next.Add(cursor);
    }

    private void Add(string? view)
    {
        if (view != null && frames.TryGetValue(view, out var f) && !next.Contains(f)) next.Add(f);
    }
}
