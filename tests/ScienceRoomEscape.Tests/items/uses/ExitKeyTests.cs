using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Items.Uses;

/// <summary>The exit key in the exit door: the door opens, the stage is saved as cleared, the ending loads.</summary>
public class ExitKeyTests
{
    private static ItemStage AtTheDoorWithTheKey()
    {
        var s = new ItemStage(StageHost.Saved("isInitializeOnce isGoingOnGame getExitKey hasExitKey"));
        s.GoTo("2_6");
        s.Select("ExitKey");
        s.Game.Audio.Log.Clear();
        return s;
    }

    [Fact]
    public void The_door_opens_the_game_is_saved_as_over_and_the_ending_loads_seven_seconds_after_the_tap()
    {
        var s = AtTheDoorWithTheKey();
        var door = s.Scene.Find("Stage1_2_5_2")!;
        s.Tap("Stage1_2_6_1_ItemUse_ExitKey");
        Assert.True(ControlTapObject.onGoingEvent);
        Assert.Equal(0, s.Game.Prefs.GetInt("hasExitKey", 9));
        Assert.Equal(1, s.Game.Prefs.GetInt("useExitKey", 0));

        s.Game.Run(1.0);                                     // the view has backed off to the whole door
        Assert.Equal("2_5", s.View);
        Assert.True(ControlTapObject.onGoingEvent);
        s.Game.Run(1.2);                                     // the door is swinging open
        Assert.True(door.ActiveInHierarchy);
        Assert.Contains("shot BlackboardMoveSound", s.Game.Audio.Log);
        Assert.Equal(1, s.Game.Prefs.GetInt("isGoingOnGame", 9));

        s.Game.Run(1.8);                                     // saved as cleared, zooming into the doorway
        Assert.Equal((1, 0), (s.Game.Prefs.GetInt("isClearedStage1", 0), s.Game.Prefs.GetInt("isGoingOnGame", 9)));
        Assert.Equal(1f, door.Image!.Alpha, 3);
        s.Game.Run(1.0);
        Assert.InRange(door.LocalScale.X, 1.05f, 2.4f);
        Assert.True(ControlTapObject.onGoingEvent);         // the stage is left with the lock taken

        Assert.Equal(StageHost.SceneName, s.Game.SceneName);
        s.Game.RunUntilScene("EndingScene", 3.5);
        Assert.Equal("EndingScene", s.Game.SceneName);
    }

    [Fact]
    public void The_ending_loads_no_sooner_than_seven_point_three_seconds_after_the_tap()
    {
        var s = AtTheDoorWithTheKey();
        s.Tap("Stage1_2_6_1_ItemUse_ExitKey");
        s.Game.Run(7.1);
        Assert.Equal(StageHost.SceneName, s.Game.SceneName);
        s.Game.RunUntilScene("EndingScene", 0.5);
        Assert.Equal("EndingScene", s.Game.SceneName);
    }
}
