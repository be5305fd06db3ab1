using ScienceRoomEscape.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Items;

/// <summary>
/// The stage skeleton with its item UI, played as the player does: walking to views, tapping targets,
/// pressing the item bar and the zoom's buttons. Items that lie inside locks (not built here) are put into
/// the room as extra pick-up targets, wired like the stage's own.
/// </summary>
public sealed class ItemStage
{
    public ItemStage(MemoryPreferences? saved = null, string languageTag = "en-US")
    {
        Stage = new StageHost(saved: saved, languageTag: languageTag);
        Items = StageItems.In(Stage.Scene);
    }

    public StageHost Stage { get; }
    public StageItems Items { get; private set; }
    public GameHost Game => Stage.Game;
    public Scene Scene => Stage.Scene;
    public string? View => Stage.View;

    /// <summary>Leaves the stage and enters it again (as a continued game does), in its built state.</summary>
    public void Reload()
    {
        Game.Runtime.LoadScene(StageHost.SceneName);
        Game.RunUntilScene(StageHost.SceneName, 1);
        Stage.PastTheOpening();
        Items = StageItems.In(Scene);
        extra = 0;
    }

    /// <summary>Holds the input lock for a while, as a running event does, from a sequence of the stage.</summary>
    public void HoldEvent(double seconds)
    {
        IEnumerator<Wait> Event()
        {
            ControlTapObject.onGoingEvent = true;
            yield return Wait.For(seconds);
            ControlTapObject.onGoingEvent = false;
        }
        Stage.RunSequence(Event());
    }

    /// <summary>Shown on screen: itself and every parent shown.</summary>
    public bool Shown(string name) => Game.Shown(name);

    /// <summary>The object's own shown state (what the game's code tests).</summary>
    public bool ShownSelf(string name) => Scene.Find(name)!.ActiveSelf;

    public bool Flag(string key) => Game.Prefs.GetInt(key, 0) == 1;

    /// <summary>Taps each in turn, with a frame after each: the player taps what the last frame drew.</summary>
    public void Tap(params string[] names)
    {
        foreach (var n in names)
        {
            Game.Tap(n);
            Game.Host.Step();
        }
    }

    public void Run(double seconds) => Game.Run(seconds);

    /// <summary>The sound effects played since the last call.</summary>
    public string[] TakeSounds()
    {
        var shots = Game.Audio.Log.Where(l => l.StartsWith("shot ", StringComparison.Ordinal)).Select(l => l["shot ".Length..]).ToArray();
        Game.Audio.Log.Clear();
        return shots;
    }

    /// <summary>The message objects up now (shown inside the shown frame).</summary>
    public string[] MessagesUp() => Items.Message.ActiveSelf
        ? Items.Message.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray()
        : Array.Empty<string>();

    /// <summary>The text on screen in a message object: the text of its one language child shown.</summary>
    public string MessageText(string message)
    {
        var shown = Scene.Find(message)!.Children.Where(c => c.ActiveSelf).ToArray();
        Assert.Single(shown);
        return shown[0].Text!.Value;
    }

    /// <summary>The detail pictures on screen now.</summary>
    public string[] DetailsOnScreen() =>
        Scene.Find("ItemDetails")!.Children.Where(c => c.ActiveInHierarchy).Select(c => c.Name).ToArray();

    /// <summary>The items in the bar, as the names of their shown pictures in bar order.</summary>
    public string[] Bar() => Scene.Find("ScrollView")!.Children.Where(c => c.Name.StartsWith("ItemSlot_", StringComparison.Ordinal))
        .SelectMany(c => c.Children).Where(p => p.ActiveSelf).Select(p => p.Name).ToArray();

    /// <summary>Walks to the view by cursors and move targets, the shortest way open now.</summary>
    public void GoTo(string view)
    {
        var path = PathTo(view) ?? throw new InvalidOperationException($"no way open from {View} to {view}");
        Stage.Walk(path);
        Assert.Equal(view, View);
    }

    private string[]? PathTo(string goal)
    {
        var back = new Dictionary<string, (string From, string Step)> { [View!] = ("", "") };
        var queue = new Queue<string>();
        queue.Enqueue(View!);
        while (queue.Count > 0)
        {
            var here = queue.Dequeue();
            if (here == goal)
            {
                var steps = new List<string>();
                for (var v = goal; back[v].From != ""; v = back[v].From) steps.Add(back[v].Step);
                steps.Reverse();
                return steps.ToArray();
            }
            foreach (var (step, there) in MovesFrom(here))
                if (back.TryAdd(there, (here, step))) queue.Enqueue(there);
        }
        return null;
    }

    private IEnumerable<(string Step, string To)> MovesFrom(string view)
    {
        var row = ViewTable.Views.Single(v => v.Name == view);
        if (row.Left != null) yield return ("Left", row.Left);
        if (row.Right != null) yield return ("Right", row.Right);
        if (row.Under != null) yield return ("Under", row.Under);
        foreach (var o in Scene.Find(view)!.Children)
            if (o.ActiveSelf && o.GetBehaviour<TapCameraMove>() is { MovePositionName: { } to }) yield return (o.Name, to);
    }

    private int extra;

    /// <summary>Puts a room target into a view below the grid's middle row (ten places, used in turn) and lets it start.</summary>
    public GameObject AddTarget(string name, string view, Behaviour target)
    {
        var frame = Scene.Find(view)!;
        var o = frame.Add(name);
        int i = extra++ % 10;
        o.LocalPosition = new Vec3(-360 + 180 * (i % 5), -250 - 150 * (i / 5));
        o.Size = new Vec2(120, 120);
        o.TapArea = TapArea.Box(o.Size);
        o.AddBehaviour(target);
        Game.Host.Step();
        return o;
    }

    /// <summary>An extra pick-up target of the item in the view; returns its name.</summary>
    public string AddPickUp(string item, string view = "1_1")
    {
        var name = "Test_ItemGet_" + item;
        AddTarget(name, view, StageItemTargets.PickUp(Items, view, item));
        return name;
    }

    /// <summary>Picks the items up here (adding a target for each) and closes each detail view.</summary>
    public void Get(params string[] items)
    {
        foreach (var item in items)
        {
            Tap(AddPickUp(item, View!));
            Tap("ItemImageCloseButton");
        }
        TakeSounds();
    }

    /// <summary>Selects the item in the bar, scrolling the bar to it first if needed.</summary>
    public void Select(string item)
    {
        while (!Shown("NA_" + item) && Shown("ItemBarLeft")) Tap("ItemBarLeft");
        while (!Shown("NA_" + item) && Shown("ItemBarRight")) Tap("ItemBarRight");
        Tap("NA_" + item);
    }

    /// <summary>Selects the item and opens its zoom.</summary>
    public void Zoom(string item)
    {
        if (!ShownSelf(item)) Select(item);
        Tap(item);
    }
}
