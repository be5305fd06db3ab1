using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Room;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Items;

/// <summary>
/// A place where the selected item turns into another: the water tap fills the ladle, the sink washes the
/// cloudy mirror. The new item goes straight into the bar, its detail picture sliding in as a pick-up's
/// does. Without the wanted item selected, a tap does nothing at all.
/// </summary>
public sealed class TapItemUseAndGet : TapCollider
{
    public GameObject? CoverPanel;
    /// <summary>The selected picture of the item used here; the action happens only while it is shown.</summary>
    public GameObject? UseItemImage;
    /// <summary>The unselected bar picture of the item obtained.</summary>
    public GameObject? GetItemImage;
    /// <summary>The detail pictures of the item obtained; entry 0 slides in.</summary>
    public GameObject[] GetItemDetailImage = Array.Empty<GameObject>();
    public string UseItemName = "";
    public string GetItemName = "";
    /// <summary>The action flag saved; "isPourWater" and "isCleanMirror" also pick the sequence.</summary>
    public string Flg = "";
    public GameObject[]? HideObjects, ShowObjects;
    public GameObject? ItemImageCloseButton;
    /// <summary>The mirror under the tap and in the basin, while it is washed.</summary>
    public GameObject? Stage1_3_6_1_Image_MirrorUp, Stage1_3_6_1_Image_MirrorDown;

    public override void OnTap()
    {
        base.OnTap();
        if (!SceneObjects.IsShown(UseItemImage)) return;
        if (Flg != "") BoolSaveData.SetBool(Flg, true);
        TapItemUse.useItem = true;
        BoolSaveData.SetBool("get" + GetItemName, true);
        BoolSaveData.SetBool("has" + GetItemName, true);
        BoolSaveData.SetBool("has" + UseItemName, false);
        if (Flg == "isCleanMirror") StartSequence(WashCloudyMirror());
        else if (Flg == "isPourWater") StartSequence(PourWater());
    }

    public void HideAndShowObjects()
    {
        SceneObjects.HideAll(HideObjects);
        SceneObjects.ShowAll(ShowObjects);
    }

    private IEnumerator<Wait> PourWater()
    {
        yield return Wait.NextFrame;
        HandOver();
        ItemSounds.Play("StopSound");
        ItemSounds.Play("ItemGetSound");
        Finish();
    }

    /// <summary>The mirror held under the tap, then rinsed in the basin (2.7 s, input locked).</summary>
    private IEnumerator<Wait> WashCloudyMirror()
    {
        ControlTapObject.onGoingEvent = true;
        FadeCommonUI.Instance?.FadeOutUIObjects(0.8f);
        PictureFades.FadeIn(Stage1_3_6_1_Image_MirrorUp, 0.5);
        yield return Wait.For(1);

        PictureFades.FadeToClear(Stage1_3_6_1_Image_MirrorUp, 0.5);
        PictureFades.FadeIn(Stage1_3_6_1_Image_MirrorDown, 0.5);
        yield return Wait.For(0.2);

        ItemSounds.Play("MirrorWashSound");
        yield return Wait.For(1);

        PictureFades.FadeToClear(Stage1_3_6_1_Image_MirrorDown, 0.5);
        ItemSounds.Play("FadeOutSE");
        yield return Wait.For(0.5);

        HandOver();
        ItemSounds.Play("ItemGetSound");
        FadeCommonUI.Instance?.FadeInUIObjects(0.8f);
        ControlTapObject.onGoingEvent = false;
        Finish();
    }

    /// <summary>The used item leaves the bar, the new one enters it, and its detail picture rises into place.</summary>
    private void HandOver()
    {
        SceneObjects.Hide(UseItemImage);
        SceneObjects.Show(GetItemImage);
        TapItemGet.SlideDetailIn(GetItemDetailImage, CoverPanel, ItemImageCloseButton);
    }

    private void Finish()
    {
        HideAndShowObjects();
        GameObject.SetActive(false);
    }
}
