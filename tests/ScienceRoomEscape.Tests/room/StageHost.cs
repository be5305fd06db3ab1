using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Room;

/// <summary>The whole game in the headless host, moved from the title into the stage skeleton (registered
/// here under a test name: the game itself still has its stand-in stage).</summary>
public sealed class StageHost
{
    public const string SceneName = "RoomTestStage";

    public StageHost(Action<Scene>? alsoBuild = null, MemoryPreferences? saved = null, bool pastOpening = true, string languageTag = "en-US")
    {
        Game = new GameHost(languageTag, saved);
        ControlTapObject.ReleaseAll();
        Game.Runtime.Register(new Builder(alsoBuild));
        Game.Runtime.LoadScene(SceneName);
        Game.RunUntilScene(SceneName, 1);
        if (pastOpening) PastTheOpening();
    }

    /// <summary>A saved game holding these flags (space-separated) as true.</summary>
    public static MemoryPreferences Saved(string flags)
    {
        var prefs = new MemoryPreferences();
        foreach (var f in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)) prefs.SetInt(f, 1);
        return prefs;
    }

    /// <summary>Seconds from the stage's start until its opening cover has faded away and the common UI is back.</summary>
    public const double OpeningSeconds = 3.0;

    /// <summary>Runs the stage's opening (the cover over the restored room fading away, the sound clips
    /// arriving a few a frame), then forgets the sounds played so far.</summary>
    public void PastTheOpening()
    {
        Game.Run(OpeningSeconds);
        Game.Audio.Log.Clear();
    }

    private sealed class Builder(Action<Scene>? alsoBuild) : ISceneBuilder
    {
        private readonly StageRoom room = new(SceneName);
        public string Name => SceneName;
        public IEnumerable<float> Build(Scene scene)
        {
            foreach (var p in room.Build(scene)) yield return p;
            alsoBuild?.Invoke(scene);
        }
    }

    public GameHost Game { get; }
    public Runtime Runtime => Game.Runtime;
    public Scene Scene => Game.Runtime.Scene;
    public string? View => CameraManager.Instance!.CurrentPositionName;
    public Vec3 PanelPosition => Scene.Find("ParentPanel")!.LocalPosition;
    public IEnumerable<string> MoveSounds => Game.Audio.Log.Where(l => l.StartsWith("shot ", StringComparison.Ordinal));

    public static readonly string[] Cursors = { "LeftCursor", "RightCursor", "UnderCursor", "UpCursor" };

    /// <summary>The cursors shown now, in the order left, right, under, up.</summary>
    public string[] ShownCursors() => Cursors.Where(c => Scene.Find(c)!.ActiveSelf).ToArray();

    /// <summary>Presses cursors ("Left", "Right", "Under") and taps objects by name, one after another.</summary>
    public void Walk(params string[] steps)
    {
        foreach (var step in steps)
            Game.Tap(step is "Left" or "Right" or "Under" or "Up" ? step + "Cursor" : step);
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Key(string name) => Game.Host.Press(name);

    /// <summary>Shows every move target that progress switches on, with the state picture it lies on: the
    /// room once every way is open.</summary>
    public void OpenEveryWay()
    {
        var panel = Scene.Find("ParentPanel")!;
        foreach (var t in MoveTargets.All.Where(t => t.HiddenUntil != null))
            for (var o = Scene.Find(t.Name)!; o.Parent != panel; o = o.Parent!) o.SetActive(true);
        Game.Host.Step();
    }

    /// <summary>Runs a timed sequence on a behaviour of the stage (what a lock or an item use would start).</summary>
    public void RunSequence(IEnumerator<Wait> steps) =>
        Scene.Find("CameraManager")!.GetBehaviour<CameraManager>()!.StartSequence(steps);

    /// <summary>A tap target of the test's own kind placed in the current scene, counting its taps.</summary>
    public GameObject Place(string name, GameObject parent, Behaviour target, TapArea? area, Vec3 position = default)
    {
        var o = parent.Add(name);
        o.LocalPosition = position;
        o.Size = new Vec2(200, 200);
        o.TapArea = area;
        o.AddBehaviour(target);
        Game.Host.Step();
        return o;
    }
}
