using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

/// <summary>
/// A change button of the item zoom, or its zoom-back button. A change press turns the charged battery
/// over (its back, first seen, saves "isCheckPasswordHint") or opens one of the motor car's slot close-ups
/// (filled, or empty with the Join button); the change buttons then give way to the zoom-back button.
/// Back returns from the back of the battery or a close-up to the car's view for what it now holds, or to
/// the finished car with its Message button once both parts are in.
/// </summary>
public sealed class TapItemChange : Behaviour
{
    public const string BatterySlot = "DryBattery", MotorSlot = "Motor";

    public GameObject? Detail_ChargedBattery, Detail_ChargedBattery_Changed;
    public GameObject? Detail_MotorCar, Detail_MotorCarMotor, Detail_MotorCarDryBattery, Detail_MotorCarComplete;
    public GameObject? Detail_MotorCarDryBattery_Zoom, Detail_MotorCarDryBattery_Zoom2, Detail_MotorCarMotor_Zoom, Detail_MotorCarMotor_Zoom2;
    /// <summary>The slot this button opens: "DryBattery", "Motor", or anything else for none.</summary>
    public string MotorCarText = "";
    public GameObject? JoinButton, ChangeButton, ChangeButton_Motor, ChangeButton_Battery, MessageButton, ZoomBackButton;

    public void OnClick()
    {
        ItemSounds.Play("GameUISound");
        if (SceneObjects.IsShown(Detail_ChargedBattery))
        {
            SceneObjects.Hide(Detail_ChargedBattery);
            SceneObjects.Show(Detail_ChargedBattery_Changed);
            BoolSaveData.SetBool("isCheckPasswordHint", true);
        }
        else if (SceneObjects.IsShown(Detail_ChargedBattery_Changed))
        {
            SceneObjects.Hide(Detail_ChargedBattery_Changed);
            SceneObjects.Show(Detail_ChargedBattery);
        }

        bool carShown = SceneObjects.IsShown(Detail_MotorCar) || SceneObjects.IsShown(Detail_MotorCarMotor)
                        || SceneObjects.IsShown(Detail_MotorCarDryBattery);
        if (carShown && MotorCarText == BatterySlot)
            OpenSlot("joinDryBattery", Detail_MotorCarDryBattery_Zoom2, Detail_MotorCarDryBattery_Zoom);
        else if (carShown && MotorCarText == MotorSlot)
            OpenSlot("joinMotor", Detail_MotorCarMotor_Zoom2, Detail_MotorCarMotor_Zoom);
        else
        {
            HideChangeButtons();
            SceneObjects.Show(ZoomBackButton);
            return;
        }
        SceneObjects.Hide(Detail_MotorCar);
        SceneObjects.Hide(Detail_MotorCarMotor);
        SceneObjects.Hide(Detail_MotorCarDryBattery);
        HideChangeButtons();
        SceneObjects.Show(ZoomBackButton);
    }

    public void ChangeBack()
    {
        ItemSounds.Play("GameUISound");
        bool joinMotor = BoolSaveData.GetBool("joinMotor", false);
        bool joinDryBattery = BoolSaveData.GetBool("joinDryBattery", false);
        GameObject? returnTo;
        if (SceneObjects.IsShown(Detail_MotorCarDryBattery_Zoom2))
        {
            LeaveView(Detail_MotorCarDryBattery_Zoom2);
            if (joinMotor) { ShowFinishedCar(); return; }
            returnTo = Detail_MotorCarDryBattery;
        }
        else if (SceneObjects.IsShown(Detail_MotorCarDryBattery_Zoom))
        {
            LeaveView(Detail_MotorCarDryBattery_Zoom);
            returnTo = joinMotor ? Detail_MotorCarMotor : Detail_MotorCar;
        }
        else if (SceneObjects.IsShown(Detail_MotorCarMotor_Zoom2))
        {
            LeaveView(Detail_MotorCarMotor_Zoom2);
            if (joinDryBattery) { ShowFinishedCar(); return; }
            returnTo = Detail_MotorCarMotor;
        }
        else if (SceneObjects.IsShown(Detail_MotorCarMotor_Zoom))
        {
            LeaveView(Detail_MotorCarMotor_Zoom);
            returnTo = joinDryBattery ? Detail_MotorCarDryBattery : Detail_MotorCar;
        }
        else if (SceneObjects.IsShown(Detail_ChargedBattery_Changed))
        {
            LeaveView(Detail_ChargedBattery_Changed);
            SceneObjects.Show(Detail_ChargedBattery);
            SceneObjects.Show(ChangeButton);
            SceneObjects.Hide(ZoomBackButton);
            return;
        }
        else return;

        SceneObjects.Show(returnTo);
        SceneObjects.Show(ChangeButton_Motor);
        SceneObjects.Show(ChangeButton_Battery);
        SceneObjects.Hide(ZoomBackButton);
    }

    /// <summary>The slot's filled close-up once its part is in; otherwise its empty one and the Join button.</summary>
    private void OpenSlot(string joinedKey, GameObject? filled, GameObject? empty)
    {
        if (BoolSaveData.GetBool(joinedKey, false)) SceneObjects.Show(filled);
        else
        {
            SceneObjects.Show(empty);
            SceneObjects.Show(JoinButton);
        }
    }

    private void LeaveView(GameObject? view)
    {
        SceneObjects.Hide(view);
        SceneObjects.Hide(JoinButton);
    }

    private void ShowFinishedCar()
    {
        SceneObjects.Show(Detail_MotorCarComplete);
        SceneObjects.Show(MessageButton);
        SceneObjects.Hide(ZoomBackButton);
    }

    private void HideChangeButtons()
    {
        SceneObjects.Hide(ChangeButton);
        SceneObjects.Hide(ChangeButton_Motor);
        SceneObjects.Hide(ChangeButton_Battery);
    }
}
