using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Room;

/// <summary>
/// A move target placed in a view: a tap shows the view it leads to and plays its sound. Looking into the
/// microscope this way (arriving at "8_15") is remembered as a saved flag, on every such tap.
/// </summary>
public sealed class TapCameraMove : TapCollider
{
    public const string MicroscopeView = "8_15";
    public const string LookIntoMicroscopeKey = "lookIntoMicroscope";

    /// <summary>The view this target leads to (scene data).</summary>
    public string? MovePositionName;

    /// <summary>The sound effect played on the tap (scene data).</summary>
    public string? PlaySoundName;

    public override void OnTap()
    {
        var camera = CameraManager.Instance;
        camera?.ChangeCameraPosition(MovePositionName);
        if (PlaySE.instance.IsAlive()) PlaySE.instance!.PlaySound(PlaySoundName ?? "");
        if (camera?.CurrentPositionName == MicroscopeView) BoolSaveData.SetBool(LookIntoMicroscopeKey, true);
    }
}
