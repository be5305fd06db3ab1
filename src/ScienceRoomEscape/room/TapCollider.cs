using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// A tap target of the room with a box tap area on its own object. The area is enabled only while the
/// target's own view is showing and the input lock is down, recomputed every frame; a disabled area takes
/// no taps, so <see cref="OnTap"/> runs only for a live target, once per tap.
/// </summary>
public class TapCollider : Behaviour, ITapHandler
{
    /// <summary>The view in which this target is live (scene data).</summary>
    public string? EnableCameraPositionName;

    /// <summary>Called once per tap on the live target. Does nothing here.</summary>
    public virtual void OnTap() { }

    protected internal sealed override void OnUpdate() => FollowLiveness(GameObject, EnableCameraPositionName);

    /// <summary>Whether a room target of that view takes taps now.</summary>
    public static bool IsLiveIn(string? viewName)
    {
        var camera = CameraManager.Instance;
        return camera.IsAlive() && viewName != null && string.Equals(viewName, camera!.CurrentPositionName, StringComparison.Ordinal)
               && !ControlTapObject.IsAnyRaised;
    }

    internal static void FollowLiveness(GameObject target, string? viewName)
    {
        if (target.TapArea != null) target.TapArea.Enabled = IsLiveIn(viewName);
    }
}
