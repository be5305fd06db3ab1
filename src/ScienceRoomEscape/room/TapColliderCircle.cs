using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// A tap target of the room whose tap area on its own object is a polygon; live exactly like
/// <see cref="TapCollider"/>: in its own view, while the input lock is down.
/// </summary>
public class TapColliderCircle : Behaviour, ITapHandler
{
    /// <summary>The view in which this target is live (scene data).</summary>
    public string? EnableCameraPositionName;

    /// <summary>Called once per tap on the live target. Does nothing here.</summary>
    public virtual void OnTap() { }

    protected internal sealed override void OnUpdate() => TapCollider.FollowLiveness(GameObject, EnableCameraPositionName);
}
