/*
 * Ties picture ids to the code that paints them. Register walks the Items table and gives the
 * picture library four entries for each row, then adds the extra zoom views and the pictures of
 * the item UI. An item's painter knows only a canvas, a rectangle and a look; ItemSlot and
 * ItemStaging turn the width and height of a picture into that rectangle and add the tile, shadow
 * or perspective. A new item therefore needs a painter and one row here.
 */
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>
/// Every picture of the items and of the item UI. Each item has one painter; its four pictures call it:
/// "item/NA_X" (on a plain bar slot), "item/X" (the same on a glowing, selected slot), "item/Detail_X" (large,
/// for the zoom) and "item/Room_X" (small, as it lies in the room). Combined items call their parts' painters.
/// </summary>
public static class ItemPictures
{
    /// <summary>An item's painter, and whether it lies flat (seen foreshortened in the room) or stands.</summary>
    public sealed record Art(string Name, bool Lying, ItemPaint Paint);

    /// <summary>
    /// Names become parts of picture ids, so they must be unique and renaming one changes four ids.
    /// Painters that already take canvas, rectangle and look are listed directly; those with a
    /// state are wrapped in a lambda that fixes it, as one mirror painter does for both the cloudy
    /// and the clear mirror.
    /// </summary>
    public static readonly Art[] Items =
    {
        new("CloudyMirror", true, (c, r, l) => Mirrors.HandMirror(c, r, l, cloudy: true)),
        new("Mirror", true, (c, r, l) => Mirrors.HandMirror(c, r, l, cloudy: false)),
        new("EmptyBattery", true, (c, r, l) => Batteries.FlatBattery(c, r, l, charged: false)),
        new("ChargedBattery", true, (c, r, l) => Batteries.FlatBattery(c, r, l, charged: true)),
        new("IronOxideBall", false, (c, r, l) => Iron.Ball(c, r, l, rusty: true)),
        new("File", true, Tools.MetalFile),
        new("IronBall", false, (c, r, l) => Iron.Ball(c, r, l, rusty: false)),
        new("Ladle", true, (c, r, l) => Kitchen.Ladle(c, r, l, LadleFill.Empty)),
        new("Sugar", false, Kitchen.SugarJar),
        new("LitmusPaperBlue", true, (c, r, l) => Litmus.Strip(c, r, l, Litmus.Blue)),
        new("LitmusPaperPink", true, (c, r, l) => Litmus.Strip(c, r, l, Litmus.Pink)),
        new("SHC", false, Kitchen.SodaJar),
        new("LadleSugar", true, (c, r, l) => Kitchen.Ladle(c, r, l, LadleFill.Sugar)),
        new("LadleWater", true, (c, r, l) => Kitchen.Ladle(c, r, l, LadleFill.SugarWater)),
        new("Match", true, Tools.Matchbox),
        new("GrilledCarme", false, Kitchen.Carme),
        new("PreparationRoomKey", true, Keys.PreparationRoomKey),
        new("MotorCar", true, (c, r, l) => MotorCar.Car(c, r, l, motor: false, battery: false)),
        new("Motor", false, Motor.SmallMotor),
        new("DryBattery", false, Batteries.DryCell),
        new("MotorCarMotor", true, (c, r, l) => MotorCar.Car(c, r, l, motor: true, battery: false)),
        new("MotorCarDryBattery", true, (c, r, l) => MotorCar.Car(c, r, l, motor: false, battery: true)),
        new("MotorCarComplete", true, (c, r, l) => MotorCar.Car(c, r, l, motor: true, battery: true)),
        new("IronSquare", true, Iron.Square),
        new("Eyepiece", false, Optics.Eyepiece),
        new("Chip", true, Optics.Chip),
        new("Burner", false, Burner.GasBurner),
        new("ExitKey", true, Keys.ExitKey),
    };

    /// <summary>Zoom views beyond each item's own: the back of the charged battery and the car's slot close-ups
    /// (empty, then with the part in).</summary>
    public static readonly (string Id, ItemPaint Paint)[] ExtraDetails =
    {
        ("Detail_ChargedBattery_Changed", (c, r, l) => Batteries.FlatBattery(c, r, l, charged: true, back: true)),
        ("Detail_MotorCarMotor_Zoom", (c, r, l) => MotorCar.Car(c, r, l, motor: false, battery: false, CarSlot.Motor)),
        ("Detail_MotorCarMotor_Zoom2", (c, r, l) => MotorCar.Car(c, r, l, motor: true, battery: false, CarSlot.Motor)),
        ("Detail_MotorCarDryBattery_Zoom", (c, r, l) => MotorCar.Car(c, r, l, motor: false, battery: false, CarSlot.Battery)),
        ("Detail_MotorCarDryBattery_Zoom2", (c, r, l) => MotorCar.Car(c, r, l, motor: false, battery: true, CarSlot.Battery)),
    };

    /// <summary>
    /// The 28 items give 112 pictures, the extra views 5 and the UI 11, so 128 ids are registered
    /// in all.
    /// </summary>
    public static void Register()
    {
        foreach (var item in Items)
        {
            // Declared inside the loop, so the four lambdas of one turn hold that item's own
            // values.
            var paint = item.Paint;
            bool lying = item.Lying;
            // For the row named Mirror the four ids are item/NA_Mirror, item/Mirror,
            // item/Detail_Mirror and item/Room_Mirror.
            PictureLibrary.Register("item/NA_" + item.Name, (c, w, h) => ItemSlot.Paint(c, w, h, selected: false, paint));
            PictureLibrary.Register("item/" + item.Name, (c, w, h) => ItemSlot.Paint(c, w, h, selected: true, paint));
            PictureLibrary.Register("item/Detail_" + item.Name, (c, w, h) => ItemStaging.Detail(c, w, h, paint));
            // Only the room picture uses the lying flag. At 100 by 100, a lying item is squeezed
            // between y 30 and 78, 60 wide at the far edge and 88 at the near one; a standing item
            // gets an upright rectangle 68 by 74.
            PictureLibrary.Register("item/Room_" + item.Name, (c, w, h) => ItemStaging.Room(c, w, h, lying, paint));
        }
        // These ids already carry their Detail_ prefix, so only item/ is put in front. They get
        // the zoom staging alone, with no slot or room picture.
        foreach (var (id, paint) in ExtraDetails)
            PictureLibrary.Register("item/" + id, (c, w, h) => ItemStaging.Detail(c, w, h, paint));

        // The ui/ prefix keeps these ids apart from the item ids above.
        PictureLibrary.Register("ui/zoom-panel", ZoomCards.ZoomPanel);
        PictureLibrary.Register("ui/message-frame", ZoomCards.MessageFrame);
        PictureLibrary.Register("ui/zoom-close", ZoomButtons.Close);
        PictureLibrary.Register("ui/zoom-back", ZoomButtons.Back);
        PictureLibrary.Register("ui/zoom-message", ZoomButtons.Message);
        PictureLibrary.Register("ui/zoom-join", ZoomButtons.Join);
        PictureLibrary.Register("ui/zoom-turn", ZoomButtons.Turn);
        // This button and the next reuse the painters of the Motor and DryBattery items, so a
        // change to either painter shows here too.
        PictureLibrary.Register("ui/zoom-motor-slot", (c, w, h) => ZoomButtons.Slot(c, w, h, Motor.SmallMotor));
        PictureLibrary.Register("ui/zoom-battery-slot", (c, w, h) => ZoomButtons.Slot(c, w, h, Batteries.DryCell));
        // One painter serves both ends of the bar, told apart only by the last argument.
        PictureLibrary.Register("ui/item-bar-left", (c, w, h) => StageUiPictures.Chevron(c, w, h, 180));
        PictureLibrary.Register("ui/item-bar-right", (c, w, h) => StageUiPictures.Chevron(c, w, h, 0));
    }
}
