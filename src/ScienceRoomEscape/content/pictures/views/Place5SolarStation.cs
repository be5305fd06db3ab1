/*
 * Registers the solar station's views, from the whole station through the panel and charger to the
 * control box and its inside. AddSolarStation builds a base picture for each view, then overlays
 * for what changes: panel position, light, battery, lamps, lid and screen grid. The scene painters
 * take the panel position as a parameter, so base and overlays come from the same code and line
 * up. Base pictures use SolarPanel.Start, and the overlay ids count positions from 0.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_2 the solar station, 5_9 the panel, 5_10 the charger, 5_11 the control box, 5_12 inside it.</summary>
public sealed partial class Place5Views
{
    // 5_2: the panel over the charger and the cabinet; the right window's sill above.
    private static readonly SKRect S_Panel = new(170, 470, 910, 960), S_ControlBox = new(566, 960, 676, 1058);
    /// <summary>
    /// The charger's bottom and the cabinet's top share 1130, so the charger stands on the cabinet;
    /// move them together. P_Charger and P_CabinetTop share 1400 in the same way.
    /// </summary>
    private static readonly SKRect S_Charger = new(230, 1010, 450, 1130), S_Cabinet = new(140, 1130, 940, 1706);
    // 5_9: the panel large, the control box on its post, the charger at its foot.
    private static readonly SKRect P_Panel = new(90, 300, 990, 960), P_ControlBox = new(596, 990, 856, 1214);
    private static readonly SKRect P_Charger = new(150, 1232, 410, 1400);
    private const float P_CabinetTop = 1400;
    // 5_10, 5_11, 5_12.
    private static readonly SKRect C_Charger = new(140, 640, 940, 1180);
    private static readonly SKRect B_Box = new(170, 440, 910, 1240), I_Box = new(90, 300, 990, 1270);

    /// <summary>
    /// Paints the wall down to floorLine and a window ending 6 units below sillTop, which the sill
    /// then covers. With sillTop 360 the sill fills 360 to 430; with -200 it ends at -130, so
    /// window and sill both fall above the view and the wall is left as background.
    /// </summary>
    private static void PaintWallAbove(SKCanvas c, float sillTop, float floorLine)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, floorLine));
        var window = new SKRect(120, -900, 1160, sillTop + 6);
        WindowWall.PaintWindowGlow(c, new SKRect(120, sillTop - 700, 1160, sillTop));
        Windows.PaintWindow(c, window, 2, 4);
        WindowWall.PaintSill(c, new SKRect(60, sillTop, 1120, sillTop + 70));
    }

    private static void PaintStationScene(SKCanvas c, int position)
    {
        PaintWallAbove(c, 360, 1500);
        WindowWall.PaintFloor(c, new SKRect(0, 1500, 1080, 1920));
        SolarPanel.PaintMount(c, S_Panel, S_Cabinet.Top);
        SolarControlBox.PaintLidClosed(c, S_ControlBox);
        // The cable climbs behind the panel to its back, so the charger goes first.
        Charger.PaintCharger(c, S_Charger, new SKPoint(S_Panel.MidX - 14, S_Panel.MidY + 100));
        // The panel comes after the mount and charger because it must hide the top of the post and
        // the cable's end.
        SolarPanel.PaintPanel(c, S_Panel, position);
        LowCabinet.PaintLowCabinet(c, S_Cabinet);
    }

    private static void PaintPanelScene(SKCanvas c, int position)
    {
        PaintWallAbove(c, 150, 1400);
        // This DrawRect overload takes x, y, width and height, unlike SKRect: 1400 + 520 reaches
        // the view's bottom at 1920.
        using (var top = Paint.Vertical(P_CabinetTop, 1920, RoomColours.BenchTopLight, RoomColours.BenchTopDark)) c.DrawRect(0, P_CabinetTop, 1080, 520, top);
        SolarPanel.PaintMount(c, P_Panel, P_CabinetTop + 10);
        SolarControlBox.PaintLidClosed(c, P_ControlBox);
        // Its end stays behind the panel however far it is tilted.
        Charger.PaintCharger(c, P_Charger, new SKPoint(P_Panel.MidX - 20, P_Panel.MidY + 130));
        SolarPanel.PaintPanel(c, P_Panel, position);
    }

    /// <summary>The mirror's beam coming down from high on the right onto a panel painted into r.</summary>
    private static void PaintBeamOnPanel(SKCanvas c, SKRect r, SKPoint from) =>
        MirrorStand.PaintReflectedBeam(c, from, new SKPoint(r.MidX + r.Width * 0.05f, r.MidY - r.Height * 0.05f), r.Width * 0.16f);

    private void AddSolarStation()
    {
        // 5_2
        View("Stage1_5_2_1", "5_2", c => PaintStationScene(c, SolarPanel.Start));
        for (int p = 0; p < SolarPanel.Positions; p++)
        {
            // A for loop has one p for all its passes, so a callback run after the loop would see
            // p equal to Positions. The copy gives each callback its own value; the id is built at
            // once and can use p.
            int pos = p;
            // The whole scene is repainted, not just the panel, so that wall, post and cable cover
            // the base picture's panel where the new tilt leaves them bare.
            Overlay($"Stage1_5_2_1_Image_Panel{p}", "5_2", S_Panel, c => PaintStationScene(c, pos));
        }
        // The beam enters from beyond the right edge, at x 1100. On S_Panel it lands at (540 + 37,
        // 715 - 24.5) = (577, 690.5), a little right of and above the centre, with a width of
        // 118.4.
        Overlay("Stage1_5_2_1_Image_Light", "5_2", new SKRect(520, 0, 1080, 760), c => PaintBeamOnPanel(c, S_Panel, new SKPoint(1100, 40)));
        Overlay("Stage1_5_2_1_Image_Battery", "5_2", Charger.BatteryInSlot(S_Charger), c => Charger.PaintBattery(c, S_Charger));
        Target("Stage1_5_2_1_Move_5_3", "5_2", new SKRect(150, 1140, 930, 1420));
        // This area also takes in the upper part of the control box, which starts at 960. It ends
        // at 1000 and the cabinet's area starts at 1140; the charger stands in the gap.
        Target("Stage1_5_2_1_Move_5_9", "5_2", new SKRect(170, 440, 910, 1000));

        // 5_9
        View("Stage1_5_9_1", "5_9", c => PaintPanelScene(c, SolarPanel.Start));
        for (int p = 0; p < SolarPanel.Positions; p++)
        {
            int pos = p;
            Overlay($"Stage1_5_9_1_Image_Panel{p}", "5_9", P_Panel, c => PaintPanelScene(c, pos));
        }
        Overlay("Stage1_5_9_1_Image_Light", "5_9", new SKRect(480, 0, 1080, 700), c => PaintBeamOnPanel(c, P_Panel, new SKPoint(1120, -20)));
        // The glow is drawn for the FacingBeam position alone, so it fits only over the panel
        // overlay of that position.
        Overlay("Stage1_5_9_1_Image_Energy", "5_9", P_Panel, c => SolarPanel.PaintGlow(c, P_Panel, SolarPanel.FacingBeam));
        Overlay("Stage1_5_9_1_Image_Battery", "5_9", Charger.BatteryInSlot(P_Charger), c => Charger.PaintBattery(c, P_Charger));
        Target("Stage1_5_9_1_Move_5_10", "5_9", new SKRect(150, 1220, 410, 1410));
        Target("Stage1_5_9_1_Move_5_11", "5_9", Grow(P_ControlBox, 10));

        // 5_10
        var cableTo = new SKPoint(820, -40);
        View("Stage1_5_10_1", "5_10", c =>
        {
            WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1180));
            using (var top = Paint.Vertical(1150, 1920, RoomColours.BenchTopLight, RoomColours.BenchTopDark)) c.DrawRect(0, 1150, 1080, 770, top);
            // The panel's post rising behind the charger, at its right.
            using (var post = Paint.Vertical(0, 1160, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(860, -10, 44, 1170, post);
            // Painted last, so the charger covers the post and stands 30 units below the bench
            // top's back edge at 1150. The cable leaves through the top of the view, and the
            // Energy overlay uses the same cableTo to follow it.
            Charger.PaintCharger(c, C_Charger, cableTo);
        });
        for (int i = 0; i < 4; i++)
        {
            // Lamps count from 0 but their ids from 1. Growing by 0.75 of the width on both sides
            // makes the area 2.5 times as wide as the lamp: 40 would become 100.
            var lamp = Charger.Lamp(C_Charger, i);
            Overlay($"Stage1_5_10_1_Image_Green{i + 1}", "5_10", Grow(lamp, lamp.Width * 0.75f), c => Charger.PaintLamp(c, lamp, true));
        }
        Overlay("Stage1_5_10_1_Image_Energy", "5_10", new SKRect(780, 0, 1000, 880), c => Charger.PaintCableGlow(c, C_Charger, cableTo));
        Overlay("Stage1_5_10_1_Image_Battery", "5_10", Charger.BatteryInSlot(C_Charger), c => Charger.PaintBattery(c, C_Charger));
        Target("Stage1_5_10_1_ItemUse_EmptyBattery", "5_10", Grow(Charger.Slot(C_Charger), 40));
        Target("Stage1_5_10_1_ItemGet_ChargedBattery", "5_10", Grow(Charger.BatteryInSlot(C_Charger), 10));

        // 5_11
        View("Stage1_5_11_1", "5_11", c =>
        {
            PaintWallAbove(c, -200, 1920);
            using (var post = Paint.Vertical(0, 1920, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(500, -10, 80, 1940, post);
            SolarControlBox.PaintLidClosed(c, B_Box);
        });
        Overlay("Stage1_5_11_1_Image_LidClosed", "5_11", B_Box, c => SolarControlBox.PaintLidClosed(c, B_Box));
        // The area leaves 30 units around the box for what is painted past its edge. The inside is
        // shown with the Start position here, whatever the panel's real one.
        Overlay("Stage1_5_11_1_Image_LidOpen", "5_11", Grow(B_Box, 30), c => SolarControlBox.PaintInside(c, B_Box, SolarPanel.Start));
        for (int planet = 1; planet <= 8; planet++)
            Target($"Stage1_5_11_1_Input_SolarControl{planet}", "5_11", Grow(SolarControlBox.Button(B_Box, planet), 6));
        // A negative amount shrinks the area, here to 210–870 across and 480–1200 down.
        Target("Stage1_5_11_1_Move_5_12", "5_11", Grow(B_Box, -40));

        // 5_12
        View("Stage1_5_12_1", "5_12", c =>
        {
            PaintWallAbove(c, -200, 1920);
            SolarControlBox.PaintInside(c, I_Box, SolarPanel.Start);
        });
        var glass = SolarControlBox.ScreenGlass(I_Box);
        for (int p = 0; p < SolarPanel.Positions; p++)
        {
            int pos = p;
            // Only the screen's glass is replaced, but PaintScreen gets the whole box, from which
            // ScreenGlass also finds the glass; both need the same I_Box to line up.
            Overlay($"Stage1_5_12_1_Image_Grid{p}", "5_12", glass, c => SolarControlBox.PaintScreen(c, I_Box, pos));
        }
        for (int d = 0; d < 4; d++)
            Target($"Stage1_5_12_1_Input_Arrow{d}", "5_12", Grow(SolarControlBox.Arrow(I_Box, d), 8));
    }
}
