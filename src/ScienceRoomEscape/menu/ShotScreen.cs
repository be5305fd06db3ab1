using System.Globalization;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Menu;

/// <summary>
/// A development aid: every frame in which the space key is held, the screen is captured to
/// "screenshot" + running number + ".png" in the working folder. The numbering runs for the whole program.
/// The key lives on across scene loads; the first one created wins, so a scene entered again adds no second.
/// While a shown text field has the focus the space key is a space in the text and takes no screenshot.
/// </summary>
public sealed class ShotScreen : Behaviour
{
    public const string Key = "Space";

    /// <summary>Screenshots taken in this run of the program.</summary>
    public static int count;

    private static ShotScreen? instance;

    protected internal override void OnCreate()
    {
        if (SingleInstance.ClaimFirst(ref instance, this)) GameObject.SurviveSceneLoads();
    }

    protected internal override void OnUpdate()
    {
        if (!Rt.Input.IsKeyDown(Key) || Rt.Input.IsTyping) return;
        count++;
        Services.Capture.CaptureToPng("screenshot" + count.ToString(CultureInfo.InvariantCulture) + ".png");
    }
}
