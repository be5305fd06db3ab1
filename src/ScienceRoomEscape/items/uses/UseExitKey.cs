using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

public sealed partial class TapItemUse
{
    /// <summary>The exit door seen open, at view 2_5: it fades in and the view zooms into it.</summary>
    public GameObject? Stage1_2_5_2;

    public const string EndingScene = "EndingScene";

    /// <summary>
    /// The exit key turns: the common UI goes, the view backs off to the whole door, the door swings open and
    /// the view zooms into the doorway. The stage is saved as cleared and the game as over before the ending
    /// loads, 7.3 s after the tap. The input lock stays taken: the stage is left with the zoom still running.
    /// </summary>
    private IEnumerator<Wait> UseExitKey()
    {
        ControlTapObject.onGoingEvent = true;
        FadeCommonUI.Instance?.FadeOutUIObjects(0.8f);
        yield return Wait.For(0.8);

        LockedViewMove("2_5");
        yield return Wait.For(1);

        ItemSounds.Play("BlackboardMoveSound");
        PictureFades.FadeIn(Stage1_2_5_2, 1);
        yield return Wait.For(2);

        BoolSaveData.SetBool("isClearedStage1", true);
        BoolSaveData.SetBool("isGoingOnGame", false);
        if (Stage1_2_5_2 != null) Rt.Tweens.Scale(Stage1_2_5_2, new Vec3(2.5f, 2.5f, 2.5f), 6);
        yield return Wait.For(3.5);

        Rt.LoadScene(EndingScene);
    }

    /// <summary>A view move inside a sequence: the lock is let go for the move and taken again.</summary>
    private static void LockedViewMove(string view)
    {
        ControlTapObject.onGoingEvent = false;
        CameraManager.Instance?.ChangeCameraPosition(view);
        ControlTapObject.onGoingEvent = true;
    }
}
