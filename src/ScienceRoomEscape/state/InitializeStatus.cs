using ScienceRoomEscape.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.State;

/// <summary>
/// Turns the stage, always built as the room is at the start, into the room as the player left it: from
/// the saved flags alone, in the scene's first frame, behind a covering panel that then fades away. It
/// also clears what the stage's parts keep in static fields, so nothing of an earlier visit leaks in.
/// What lies behind an open lock is restored by the lock's own judge, which starts before this.
/// </summary>
public sealed class InitializeStatus : Behaviour
{
    /// <summary>Seconds the panel covers the room, then the seconds of its fade.</summary>
    public const double CoverSeconds = 1, FadeSeconds = 1.5;

    public GameObject? InitializePanel;
    public IReadOnlyList<GameObject> ENObjects = Array.Empty<GameObject>(), JPObjects = Array.Empty<GameObject>(),
        CTObjects = Array.Empty<GameObject>(), KRObjects = Array.Empty<GameObject>();

    /// <summary>The unselected bar picture of each item, in the order of the possession flags.</summary>
    public GameObject?[] NA_Items = Array.Empty<GameObject?>();

    /// <summary>The room objects the restore table names, by name.</summary>
    public IReadOnlyDictionary<string, GameObject> RoomObjects = new Dictionary<string, GameObject>();

    public override int StartOrder => StageStartOrder.Restore;

    protected internal override void OnStart()
    {
        Item.Instance?.CheckItemStatus();
        Action.Instance?.CheckActionStatus();
        SetUpPanelStatus();
        LanguageGroups.SetUpLanguageStatus(ENObjects, JPObjects, CTObjects, KRObjects);

        TapItemImage.SelectedDetailObject = null;
        TapItemImage.PreSelectedDetailObject = null;
        TapItemUse.useItem = false;
        TapNonActiveItemImage.SelectedObject = null;
        TapNonActiveItemImage.PreSelectedObject = null;
        TapItemImage.DetailItemImageOpenNow = new List<GameObject>();
        ControlTapObject.ReleaseAll();

        StartSequence(InitializePanelFade());
    }

    private void SetUpPanelStatus()
    {
        // The rows read the saved flags, which the snapshot above has just taken in.
        foreach (var row in RestoreTable.Rows)
        {
            if (!row.Holds()) continue;
            foreach (var name in row.Hide) Find(name).SetActive(false);
            foreach (var name in row.Show) Find(name).SetActive(true);
        }
        for (int i = 0; i < NA_Items.Length && i < Item.Snapshot.Length; i++)
            if (Item.Snapshot[i]()) NA_Items[i]?.SetActive(true);
    }

    private GameObject Find(string name) =>
        RoomObjects.TryGetValue(name, out var o) ? o : throw new InvalidOperationException("the restore names " + name + ", which the stage lacks");

    private IEnumerator<Wait> InitializePanelFade()
    {
        InitializePanel?.SetActive(true);
        yield return Wait.For(CoverSeconds);
        FadeCommonUI.Instance?.FadeOutUIObjects(0.1f);
        if (InitializePanel != null) Rt.Tweens.Fade(InitializePanel, 0f, FadeSeconds);
        yield return Wait.For(FadeSeconds);
        FadeCommonUI.Instance?.FadeInUIObjects(0.3f);
        InitializePanel?.SetActive(false);
    }
}
