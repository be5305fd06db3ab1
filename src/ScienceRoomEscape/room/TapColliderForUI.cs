using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// A tap target that is a UI element: it has no tap area of its own and is never made dead by the input
/// lock; the derived behaviour decides itself whether to refuse a tap.
/// </summary>
public class TapColliderForUI : Behaviour, ITapHandler
{
    /// <summary>Called once per tap on the element. Does nothing here.</summary>
    public virtual void OnTap() { }
}
