using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

/// <summary>
/// The Join button of the item zoom: combines the zoomed item with the selected one. Four recipes, tried
/// in turn, each only in its own direction (the zoom shows the first item, the second is selected): the iron
/// oxide ball with the file gives the iron ball; the ladle with sugar gives the ladle of sugar; the motor
/// goes into the car's motor slot and the dry battery into its battery slot, in either order, the second
/// of them finishing the car. The new item lands in the bar unselected while the selection points at it;
/// the zoom stays open on its picture and the button hides itself. A press that matches nothing is silent.
/// </summary>
public sealed class TapItemJoin : Behaviour
{
    public GameObject? IronOxideBall, File, IronBall, NA_IronOxideBall, NA_File, NA_IronBall, Detail_IronOxideBall, Detail_IronBall;
    public GameObject? Ladle, Sugar, LadleSugar, NA_Ladle, NA_Sugar, NA_LadleSugar, Detail_Ladle, Detail_LadleSugar;
    public GameObject? MotorCar, MotorCarDryBattery, Motor, DryBattery, MotorCarMotor, MotorCarComplete;
    public GameObject? NA_MotorCar, NA_MotorCarDryBattery, NA_Motor, NA_DryBattery, NA_MotorCarMotor, NA_MotorCarComplete;
    public GameObject? Detail_MotorCarMotor_Zoom, Detail_MotorCarMotor_Zoom2, Detail_MotorCarDryBattery_Zoom, Detail_MotorCarDryBattery_Zoom2;

    public void OnClick()
    {
        if (SceneObjects.IsShown(Detail_IronOxideBall) && SceneObjects.IsShown(File))
        {
            Joined(Detail_IronOxideBall, Detail_IronBall, File, NA_File, IronOxideBall, NA_IronOxideBall);
            Select(NA_IronBall, IronBall);
            Save(("hasIronOxideBall", false), ("hasFile", false), ("hasIronBall", true), ("useFile", true));
            Done();
        }
        if (SceneObjects.IsShown(Detail_Ladle) && SceneObjects.IsShown(Sugar))
        {
            Joined(Detail_Ladle, Detail_LadleSugar, Ladle, NA_Ladle, Sugar, NA_Sugar);
            Select(NA_LadleSugar, LadleSugar);
            Save(("hasLadle", false), ("hasSugar", false), ("hasLadleSugar", true), ("joinSugar", true));
            Done();
        }
        if (SceneObjects.IsShown(Detail_MotorCarMotor_Zoom) && SceneObjects.IsShown(Motor))
        {
            Joined(Detail_MotorCarMotor_Zoom, Detail_MotorCarMotor_Zoom2, Motor, NA_Motor);
            if (BoolSaveData.GetBool("joinDryBattery", false))
                IntoCar(MotorCarDryBattery, NA_MotorCarDryBattery, NA_MotorCarComplete, MotorCarComplete, "hasMotorCarDryBattery", "hasMotorCarComplete");
            else
                IntoCar(MotorCar, NA_MotorCar, NA_MotorCarMotor, MotorCarMotor, "hasMotorCar", "hasMotorCarMotor");
            Save(("hasMotor", false), ("joinMotor", true));
            Done();
        }
        if (SceneObjects.IsShown(Detail_MotorCarDryBattery_Zoom) && SceneObjects.IsShown(DryBattery))
        {
            Joined(Detail_MotorCarDryBattery_Zoom, Detail_MotorCarDryBattery_Zoom2, DryBattery, NA_DryBattery);
            if (BoolSaveData.GetBool("joinMotor", false))
                IntoCar(MotorCarMotor, NA_MotorCarMotor, NA_MotorCarComplete, MotorCarComplete, "hasMotorCarMotor", "hasMotorCarComplete");
            else
                IntoCar(MotorCar, NA_MotorCar, NA_MotorCarDryBattery, MotorCarDryBattery, "hasMotorCar", "hasMotorCarDryBattery");
            Save(("hasDryBattery", false), ("joinDryBattery", true));
            Done();
        }
    }

    /// <summary>The sound, the zoom's picture swapped for the result's, and the used items out of the bar.</summary>
    private static void Joined(GameObject? zoomed, GameObject? result, params GameObject?[] usedUp)
    {
        ItemSounds.Play("JoinSound");
        SceneObjects.Hide(zoomed);
        SceneObjects.Show(result);
        SceneObjects.HideAll(usedUp);
    }

    /// <summary>The car item of the bar replaced by the next one, which the selection then points at.</summary>
    private static void IntoCar(GameObject? oldCar, GameObject? naOldCar, GameObject? naNewCar, GameObject? newCar, string oldKey, string newKey)
    {
        SceneObjects.Hide(oldCar);
        SceneObjects.Hide(naOldCar);
        Select(naNewCar, newCar);
        Save((oldKey, false), (newKey, true));
    }

    /// <summary>The new item in the bar, unselected, with the bar's and the zoom's selection pointing at it.</summary>
    private static void Select(GameObject? unselected, GameObject? selected)
    {
        SceneObjects.Show(unselected);
        TapNonActiveItemImage.SelectedObject = unselected;
        TapItemImage.SelectedDetailObject = selected;
    }

    private static void Save(params (string Key, bool Value)[] flags)
    {
        foreach (var (key, value) in flags) BoolSaveData.SetBool(key, value);
    }

    private void Done() => GameObject.SetActive(false);
}
