namespace ScienceRoomEscape.Room;

/// <summary>
/// The order in which the stage's behaviours start when the scene is entered (lower first). The common-UI
/// fade claims its instance first, so the restore can fade with it; the locks' judges show what lies inside
/// an open lock before the restore hides what has been taken; the restore clears the input lock before the
/// camera asks for the first view, which a lock left raised would refuse.
/// </summary>
public static class StageStartOrder
{
    public const int CommonUiFade = -300;
    public const int Judges = -200;
    public const int Restore = -100;
    public const int Camera = 0;
}
