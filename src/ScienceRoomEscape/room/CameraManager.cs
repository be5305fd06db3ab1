using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// The only keeper of the current view. Holds the view table, moves the panel of view pictures so that the
/// current view's picture fills the screen, and shows the move cursors that apply to it. There is no travel
/// and no transition: a view change is one move of the panel.
/// </summary>
public sealed class CameraManager : Behaviour
{
    private static CameraManager? instance;

    /// <summary>The camera of the stage scene; a later one simply replaces it.</summary>
    public static CameraManager? Instance => instance;

    /// <summary>The view showing now; none before the first change.</summary>
    public string? CurrentPositionName { get; private set; }

    public GameObject? LeftCursor, RightCursor, UnderCursor, UpCursor;

    /// <summary>Holds every view picture; its local position selects the view.</summary>
    public GameObject? ParentPanel;

    private Dictionary<string, CameraPositionInfo> _CameraPositionInfoes = new(StringComparer.Ordinal);

    public override int StartOrder => StageStartOrder.Camera;

    /// <summary>Where the panel goes for a view, and where its cursors lead.</summary>
    public sealed class CameraPositionInfo
    {
        public CameraPositionInfo(Vec3 position, MoveNames moveNames) { Position = position; MoveNames = moveNames; }
        public Vec3 Position { get; }
        public MoveNames MoveNames { get; }
    }

    /// <summary>The views reached by the four cursors; none where a cursor has no move.</summary>
    public sealed class MoveNames
    {
        public MoveNames(string? left, string? right, string? under, string? up) { Left = left; Right = right; Under = under; Up = up; }
        public string? Left { get; }
        public string? Right { get; }
        public string? Under { get; }
        public string? Up { get; }
    }

    protected internal override void OnCreate()
    {
        SingleInstance.ClaimLatest(ref instance, this);
        var table = new Dictionary<string, CameraPositionInfo>(StringComparer.Ordinal);
        foreach (var v in ViewTable.Views)
            table.Add(v.Name, new CameraPositionInfo(ViewTable.PanelPositionFor(v.Name), new MoveNames(v.Left, v.Right, v.Under, v.Up)));
        _CameraPositionInfoes = table;
    }

    protected internal override void OnStart()
    {
        // Each press looks the move up at the moment of the press.
        UnderCursor?.Button?.OnClick(() => ChangeCameraPosition(MovesHere()?.Under));
        LeftCursor?.Button?.OnClick(() => ChangeCameraPosition(MovesHere()?.Left));
        RightCursor?.Button?.OnClick(() => ChangeCameraPosition(MovesHere()?.Right));
        UpCursor?.Button?.OnClick(() => ChangeCameraPosition(MovesHere()?.Up));
        ChangeCameraPosition(ViewTable.EntryView);
    }

    /// <summary>
    /// Shows the view of that name. Does nothing at all for none, for a name the room does not have, or while
    /// <see cref="ControlTapObject.onGoingEvent"/> is raised: a sequence holding the lock lowers it, changes
    /// the view and raises it again in the same step.
    /// </summary>
    public void ChangeCameraPosition(string? positionName)
    {
        if (positionName == null || ControlTapObject.onGoingEvent) return;
        if (!_CameraPositionInfoes.TryGetValue(positionName, out var info)) return;
        CurrentPositionName = positionName;
        if (ParentPanel != null) ParentPanel.LocalPosition = info.Position;
        var moves = info.MoveNames;
        UnderCursor?.SetActive(moves.Under != null);
        LeftCursor?.SetActive(moves.Left != null);
        RightCursor?.SetActive(moves.Right != null);
        UpCursor?.SetActive(moves.Up != null);
    }

    private MoveNames? MovesHere() =>
        CurrentPositionName != null && _CameraPositionInfoes.TryGetValue(CurrentPositionName, out var info) ? info.MoveNames : null;
}
