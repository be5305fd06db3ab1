using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Bench;

/// <summary>What the room's pollers read each frame: a game flag and the name of the view on screen.</summary>
public static class RoomState
{
    public static bool Paused;
    public static string CurrentView = "";
}

/// <summary>Enables its object's tap area only while its view is on screen and the game is not paused.</summary>
public sealed class ViewTapGate : Behaviour, ITapHandler
{
    private readonly string view;
    public ViewTapGate(string view) => this.view = view;
    public int Taps { get; private set; }

    protected internal override void OnUpdate()
    {
        var area = GameObject.TapArea;
        if (area == null) return;
        area.Enabled = !RoomState.Paused && string.Equals(view, RoomState.CurrentView, StringComparison.Ordinal);
    }

    public void OnTap() => Taps++;
}

/// <summary>
/// A large room: <see cref="Views"/> views of <see cref="ItemsPerView"/> pictured items each (every view
/// object counts as one of the 2,000 objects). Every fourth item has a tap area, every tenth is hidden,
/// and the first <see cref="GatesPerView"/> tap areas of a view carry a <see cref="ViewTapGate"/>.
/// Every view stays shown, so each frame walks the whole tree: the worst case of a busy room.
/// </summary>
public sealed class BusyRoom : ISceneBuilder
{
    public const string SceneName = "BusyRoom";
    public const int Views = 20, ItemsPerView = 99, GatesPerView = 20;
    public const int Objects = Views * (1 + ItemsPerView);

    public string Name => SceneName;

    public static string ViewName(int v) => "View" + v.ToString("00");

    public IEnumerable<float> Build(Scene scene)
    {
        for (int v = 0; v < Views; v++)
        {
            string viewName = ViewName(v);
            var view = scene.Room.Add(viewName);
            view.LocalPosition = new Vec3((v % 5 - 2) * 1080, (v / 5) * 1920);
            view.Size = new Vec2(1080, 1920);
            view.Image = new ImagePart("room/wall");
            int gates = 0;
            for (int i = 0; i < ItemsPerView; i++)
            {
                var item = view.Add(viewName + "_Item" + i);
                item.LocalPosition = new Vec3(-450 + (i % 10) * 100, -900 + (i / 10) * 190);
                item.Size = new Vec2(90, 170);
                item.Image = new ImagePart("room/item" + (i % 7));
                if (i % 4 == 0)
                {
                    item.TapArea = TapArea.Box(item.Size);
                    if (gates < GatesPerView) { item.AddBehaviour(new ViewTapGate(viewName)); gates++; }
                }
                if (i % 10 == 9) item.SetActive(false);
            }
            yield return (v + 1f) / Views;
        }
    }

    /// <summary>The first item of a view: it has a tap area and a gate.</summary>
    public static GameObject FirstItem(Scene scene, int view) => scene.Room.Children[view].Children[0];

    /// <summary>Starts 50 endless tweens: 25 yoyo fades and 25 yoyo moves, spread over the views.</summary>
    public static void StartTweens(Runtime rt)
    {
        for (int k = 0; k < 25; k++)
        {
            var view = rt.Scene.Room.Children[k % Views];
            var fading = view.Children[1 + k / Views];
            rt.Tweens.Fade(fading, 0.2f, 1.5).SetLoops(-1, LoopType.Yoyo);
            var moving = view.Children[5 + k / Views];
            rt.Tweens.MoveLocal(moving, moving.LocalPosition + new Vec3(0, 40), 0.8).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
