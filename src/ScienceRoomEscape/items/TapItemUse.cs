using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

/// <summary>
/// An item-use target: a door for its key, the burner, the microscope, the fish tank, a battery holder…
/// Without the item it wants selected, a tap may bring up the target's refusal message and changes nothing
/// else. With it, the item is used up: its "has" flag cleared, the target's action flag saved, its sound
/// played, the item's picture out of the bar; then the use sequence of the action flag plays, or the
/// target's hide/show lists are applied and the target goes. Half a second later the view may move.
/// </summary>
public sealed partial class TapItemUse : TapCollider
{
    /// <summary>Delay of the view move after a use.</summary>
    public const double CameraMoveDelay = 0.5;

    /// <summary>The selected item has just been used up; cleared by the next selection in the bar.</summary>
    public static bool useItem;

    /// <summary>The selected picture of the item this target wants.</summary>
    public GameObject? ItemImage;
    public GameObject[]? HideObjects, ShowObjects;
    /// <summary>The view to move to after a use; empty for none.</summary>
    public string OpenPositionName = "";
    /// <summary>The item whose "has" flag a use clears; empty for none.</summary>
    public string ItemName = "";
    /// <summary>The action flag a use saves; it also picks the use sequence and the refusal message.</summary>
    public string Flg = "";
    public string PlaySoundName = "";
    /// <summary>What the room also changes once a use without a sequence has applied its lists: the
    /// pictures that wait for this flag together with another one already saved.</summary>
    public System.Action? ThenAlso;

    public GameObject? Message, MessageClosePanel;
    private GameObject? _messageOpenedNow;
    public GameObject? M_IronBall1, M_IronBall2, M_IronBall3, M_Mirror1, M_Mirror2, M_ChargedBatterySet, M_FishTankEmpty,
        M_PreparationRoomKey, M_ExitDoor, M_CurtainSwitch1, M_CurtainSwitch2, M_IronSquare1, M_IronSquare2, M_ReadyRoom,
        M_FishAppear, M_Eyepiece;

    /// <summary>Selected pictures of the wrong items that some refusals name.</summary>
    public GameObject? Item_IronOxideBall, Item_CloudyMirror, Item_PreparationRoomKey;

    /// <summary>
    /// The use sequences, by the action flag that starts them ("useExitKey" → UseExitKey, "useMatch" →
    /// LitMatch, …). A flag whose sequence is not in the game yet is used like a flag without one (lists
    /// applied, target gone), so the room stays playable meanwhile.
    /// </summary>
    private static readonly Dictionary<string, Func<TapItemUse, IEnumerator<Wait>>> UseSequences = new(StringComparer.Ordinal)
    {
        ["useExitKey"] = t => t.UseExitKey(),
    };

    public override void OnTap()
    {
        base.OnTap();
        if (!SceneObjects.IsShown(ItemImage))
        {
            var refusal = RefusalFor(Flg);
            if (refusal != null) MessageShow(refusal);
            return;
        }

        useItem = true;
        if (ItemName != "") BoolSaveData.SetBool("has" + ItemName, false);
        if (Flg != "") BoolSaveData.SetBool(Flg, true);
        ItemSounds.Play(PlaySoundName);
        SceneObjects.Hide(ItemImage);

        if (UseSequences.TryGetValue(Flg, out var sequence)) StartSequence(sequence(this));
        else
        {
            HideAndShowObjects();
            ThenAlso?.Invoke();
            GameObject.SetActive(false);
        }
        if (OpenPositionName != "") CallLater(CameraMove, CameraMoveDelay);
    }

    /// <summary>The delayed view move after a use; a sequence holding the input lock makes it do nothing.</summary>
    public void CameraMove() => CameraManager.Instance?.ChangeCameraPosition(OpenPositionName);

    /// <summary>The message a tap without the wanted item brings up; none for a silent refusal.</summary>
    private string? RefusalFor(string flg) => flg switch
    {
        "useIronBall" => SceneObjects.IsShown(Item_IronOxideBall) ? "IronBall2" : "IronBall1",
        "useMirror" => SceneObjects.IsShown(Item_CloudyMirror) ? "Mirror2" : "Mirror1",
        "useGrilledCarme" => "FishTankEmpty",
        "useExitKey" => SceneObjects.IsShown(Item_PreparationRoomKey) ? "PreparationRoomKey" : "ExitDoor",
        "useMotorCar" => "CurtainSwitch1",
        "useIronSquare" => "IronSquare1",
        "useBurner" => "IronSquare2",
        "usePreparationRoomKey" => "ReadyRoom",
        _ => null,
    };

    /// <summary>Hides the target's hide list, then shows its show list: an object in both ends shown.</summary>
    internal void HideAndShowObjects()
    {
        SceneObjects.HideAll(HideObjects);
        SceneObjects.ShowAll(ShowObjects);
    }

    /// <summary>Brings up one message by name on the shared panel and takes the input lock; refused while an
    /// event runs. A name outside the table shows the frame with this target's last message, or none.</summary>
    internal void MessageShow(string _messageOverview)
    {
        if (ControlTapObject.onGoingEvent) return;
        ControlTapObject.onGoingEvent = true;
        var message = MessageObject(_messageOverview);
        if (message != null)
        {
            SceneObjects.Show(message);
            _messageOpenedNow = message;
        }
        TapMessageShow.MessageOpenedNow = _messageOpenedNow;
        SceneObjects.Show(Message);
        SceneObjects.Show(MessageClosePanel);
    }

    private GameObject? MessageObject(string name) => name switch
    {
        "IronBall1" => M_IronBall1,
        "IronBall2" => M_IronBall2,
        "IronBall3" => M_IronBall3,
        "Mirror1" => M_Mirror1,
        "Mirror2" => M_Mirror2,
        "ChargedBatterySet" => M_ChargedBatterySet,
        "FishTankEmpty" => M_FishTankEmpty,
        "PreparationRoomKey" => M_PreparationRoomKey,
        "ExitDoor" => M_ExitDoor,
        "CurtainSwitch1" => M_CurtainSwitch1,
        "CurtainSwitch2" => M_CurtainSwitch2,
        "IronSquare1" => M_IronSquare1,
        "IronSquare2" => M_IronSquare2,
        "ReadyRoom" => M_ReadyRoom,
        "FishAppear" => M_FishAppear,
        "Eyepiece" => M_Eyepiece,
        _ => null,
    };
}
