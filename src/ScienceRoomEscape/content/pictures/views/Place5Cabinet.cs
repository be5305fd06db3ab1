using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_3 the low cabinet and its five locks: 5_4 battery drawer, 5_5 motor-car box, 5_6 picture-frame
/// drawer, 5_7 motor box, 5_8 dry-battery box. Each close-up is the same cabinet painted large around one
/// compartment, so its neighbours show at the edges.</summary>
public sealed partial class Place5Views
{
    private static readonly SKRect K_Cabinet = new(150, 600, 930, 1162);
    private static readonly SKRect K_Square = new(150, 400, 930, 1154), K_Tall = new(260, 200, 820, 1410);

    private static SKRect CloseUpPlace(int n) => n == 3 ? K_Tall : K_Square;
    private static SKRect CloseUpCabinet(int n) => LowCabinet.AroundCompartment(n, CloseUpPlace(n));

    private static void PaintCabinetScene(SKCanvas c, SKRect cabinet, int n, int state)
    {
        float floor = cabinet.Bottom - cabinet.Height * 0.02f;
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, floor));
        WindowWall.PaintFloor(c, new SKRect(0, floor, 1080, 1920));
        var states = new int[5];
        if (n > 0) states[n - 1] = state;
        LowCabinet.PaintLowCabinet(c, cabinet, states);
    }

    private void AddCabinet()
    {
        View("Stage1_5_3_1", "5_3", c =>
        {
            PaintCabinetScene(c, K_Cabinet, 0, 0);
            // The charger and the panel's post standing on the cabinet, cut off by the top of the view.
            using (var post = Paint.Vertical(0, K_Cabinet.Top, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(630, -10, 40, K_Cabinet.Top + 14, post);
            Charger.PaintCharger(c, new SKRect(250, K_Cabinet.Top - 150, 530, K_Cabinet.Top + 4), new SKPoint(640, 60));
        });
        for (int n = 1; n <= 5; n++)
            Target($"Stage1_5_3_1_Move_5_{n + 3}", "5_3", LowCabinet.Compartment(K_Cabinet, n));

        AddLock("5_4", 1, 3, BatteryDrawer.Dial, "BatteryDrawer", 3, BatteryDrawer.ItemSpot, "EmptyBattery");
        AddLock("5_5", 2, 2, MotorCarBox.Dial, "MotorCarBox", 2, MotorCarBox.ItemSpot, "MotorCar");
        AddLock("5_6", 3, 5, MeadowDrawer.Pad, "IronOxideBallDrawer", 3, MeadowDrawer.ItemSpot, "IronOxideBall");
        AddLock("5_7", 4, 6, MotorBox.Button, "MotorBox", 3, MotorBox.ItemSpot, "Motor");
        AddLock("5_8", 5, 4, DryBatteryBox.Dial, "DryBatteryBox", 3, DryBatteryBox.ItemSpot, "DryBattery");
    }

    /// <summary>A compartment's close-up: its pictures shut … open, its inputs, and the pick-up of what lies inside.</summary>
    private void AddLock(string view, int n, int inputs, Func<SKRect, int, SKRect> input, string lockName, int pictureCount,
        Func<SKRect, SKRect> itemSpot, string item)
    {
        var cabinet = CloseUpCabinet(n);
        var cell = LowCabinet.Compartment(cabinet, n);
        for (int p = 1; p <= pictureCount; p++)
        {
            // Two pictures: shut and open; three: shut, ajar and open.
            int state = p == 1 ? CabinetFront.Shut : p == pictureCount ? CabinetFront.Open : CabinetFront.Ajar;
            View($"Stage1_{view}_{p}", view, c => PaintCabinetScene(c, cabinet, n, state));
        }
        for (int k = 1; k <= inputs; k++)
            Target($"Stage1_{view}_1_Input_{lockName}{k}", view, Grow(input(cell, k), 6));
        Target($"Stage1_{view}_{pictureCount}_ItemGet_{item}", view, itemSpot(cell));
    }
}
