/*
 * Checks what tapping a move target does beyond changing the view: the sound it logs and the
 * "lookIntoMicroscope" preference it saves. Each test builds its own StageHost, walks by cursor
 * and target names, then reads the view, the audio log and the preferences. Targets that progress
 * would reveal must be switched on with OpenEveryWay before a walk can use them.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Tests.Room;

public class MoveTargetTests
{
    private static readonly string[] ToTheMicroscope =
        { "Left", "Stage1_6_1_1_Move_7_1", "Right", "Stage1_8_1_1_Move_8_14" };

    /// <summary>
    /// The default of -1 tells a value that was never written from a stored 0.
    /// </summary>
    private static int Looked(StageHost s) => s.Game.Prefs.GetInt("lookIntoMicroscope", -1);

    [Theory]
    [InlineData("Right", "MoveSound")]
    [InlineData("Stage1_1_1_1_Move_1_2", "MoveSound")]
    [InlineData("Stage1_8_14_1_Move_8_15", "MicroScopeLookSound")]
    public void Each_move_plays_its_sound_once(string step, string sound)
    {
        var s = new StageHost();
        s.OpenEveryWay();
        // The microscope's target can be tapped only from "8_14", so this case walks there first;
        // the log is cleared afterwards so that those moves do not count.
        if (step.Contains("8_15")) s.Walk(ToTheMicroscope);
        s.Game.Audio.Log.Clear();
        s.Walk(step);
        Assert.Equal(new[] { "shot " + sound }, s.Game.Audio.Log);
    }

    [Fact]
    public void Looking_into_the_microscope_through_its_target_is_saved_on_every_such_tap()
    {
        var s = new StageHost();
        s.OpenEveryWay();
        s.Walk(ToTheMicroscope);
        Assert.Equal(-1, Looked(s));                  // the moves on the way there leave it alone

        int saves = s.Game.Prefs.SaveCount;
        s.Walk("Stage1_8_14_1_Move_8_15");
        Assert.Equal(("8_15", 1, saves + 1), (s.View, Looked(s), s.Game.Prefs.SaveCount));

        s.Walk("Under");
        // Put back to 0 so that the 1 read below can only come from the second tap.
        s.Game.Prefs.SetInt("lookIntoMicroscope", 0);
        s.Walk("Stage1_8_14_1_Move_8_15");
        Assert.Equal(1, Looked(s));
    }

    private static IEnumerator<Wait> MoveTo(string view)
    {
        CameraManager.Instance!.ChangeCameraPosition(view);
        yield break;
    }

    [Fact]
    public void Arriving_at_the_microscope_view_by_a_sequence_saves_nothing()
    {
        var s = new StageHost();
        s.RunSequence(MoveTo("8_15"));
        s.Game.Host.Step(2);
        Assert.Equal(("8_15", -1), (s.View, Looked(s)));
        s.Walk("Under");
        Assert.Equal(("8_14", -1), (s.View, Looked(s)));
    }

    [Fact]
    public void A_hidden_target_takes_no_tap_and_its_view_stays()
    {
        // OpenEveryWay is left out here, so the door's target is still hidden.
        var s = new StageHost();
        s.Walk("Left");
        var door = s.Scene.Find("Stage1_6_1_1_Move_7_1")!;
        s.Game.Host.Click(Pointer.CentreOf(door).X, Pointer.CentreOf(door).Y);
        Assert.NotEqual("7_1", s.View);   // the keyhole's own target may take the tap there; the shut door leads nowhere
    }
}
