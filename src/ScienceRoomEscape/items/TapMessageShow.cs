using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;

namespace ScienceRoomEscape.Items;

/// <summary>
/// A message target of the room (posters, notes, the windows, the solar panel…): a tap brings up its one
/// message on the shared message panel and holds the input lock until the close panel is tapped.
/// <see cref="MessageOpenedNow"/> is the message object up now, written by every message display of the game.
/// </summary>
public sealed class TapMessageShow : TapCollider
{
    /// <summary>The message object the close panel hides. Never reset; one destroyed with an earlier scene
    /// counts as none.</summary>
    public static GameObject? MessageOpenedNow;

    public GameObject? Message, MessageClosePanel;
    /// <summary>The name of the message this target shows.</summary>
    public string MessageOverview = "";
    private GameObject? _messageOpenedNow;

    public GameObject? Filter, Shutter, LimescaleRemover, SolarPanel, Balance, CatShutter, BlackboardHint1, Chip,
        KeyStorage, CatWindow, Window, CelestialMap, Circuit, CafePoster, SolarPoster, StoneDark, StoneLight;

    public override void OnTap()
    {
        if (ControlTapObject.onGoingEvent) return;
        ControlTapObject.onGoingEvent = true;
        var message = MessageObject(MessageOverview);
        if (message != null)
        {
            SceneObjects.Show(message);
            _messageOpenedNow = message;
        }
        MessageOpenedNow = _messageOpenedNow;
        SceneObjects.Show(Message);
        SceneObjects.Show(MessageClosePanel);
    }

    /// <summary>The message object of a name (exact match); none for a name outside the table.</summary>
    private GameObject? MessageObject(string name) => name switch
    {
        "Filter" => Filter,
        "Shutter" => Shutter,
        "LimescaleRemover" => LimescaleRemover,
        "SolarPanel" => SolarPanel,
        "Balance" => Balance,
        "CatShutter" => CatShutter,
        "BlackboardHint1" => BlackboardHint1,
        "Chip" => Chip,
        "KeyStorage" => KeyStorage,
        "CatWindow" => CatWindow,
        "Window" => Window,
        "CelestialMap" => CelestialMap,
        "Circuit" => Circuit,
        "CafePoster" => CafePoster,
        "SolarPoster" => SolarPoster,
        "StoneDark" => StoneDark,
        "StoneLight" => StoneLight,
        _ => null,
    };
}
