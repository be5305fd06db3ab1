using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_1, the window wall from the middle of the room.</summary>
public sealed partial class Place5Views
{
    // Where each thing of the wall stands in the overview.
    internal static readonly SKRect O_LeftWindow = new(100, 180, 500, 930), O_RightWindow = new(580, 180, 980, 930);
    internal static readonly SKRect O_Sill = new(66, 918, 1014, 972);
    internal static readonly SKRect O_Latch = new(258, 166, 342, 222);
    internal static readonly SKRect O_Poster = new(508, 330, 572, 439);
    internal static readonly SKRect O_Stand = new(842, 800, 918, 922);
    internal static readonly SKRect O_Cat = new(404, 776, 556, 958);
    internal static readonly SKRect O_Panel = new(560, 1000, 860, 1200);
    internal static readonly SKRect O_ControlBox = new(726, 1176, 786, 1236);
    internal static readonly SKRect O_Charger = new(580, 1236, 680, 1290);
    internal static readonly SKRect O_Cabinet = new(520, 1290, 960, 1607);
    internal static readonly SKRect O_Table = new(80, 1150, 470, 1520);
    private const float O_FloorLine = 1480;

    private static void PaintOverviewBase(SKCanvas c)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, O_FloorLine));
        WindowWall.PaintWindowGlow(c, O_LeftWindow);
        WindowWall.PaintWindowGlow(c, O_RightWindow);
        WindowWall.PaintFloor(c, new SKRect(0, O_FloorLine, 1080, 1920));
        WindowWall.PaintLightPatch(c, new SKRect(40, 1540, 560, 1800), 110);
        WindowWall.PaintLightPatch(c, new SKRect(520, 1600, 1060, 1860), 110);
        Windows.PaintWindow(c, O_LeftWindow, 2, 4);
        Windows.PaintWindow(c, O_RightWindow, 2, 4);
        CasementWindow.PaintCurtain(c, new SKRect(40, 170, 120, 940), onLeft: true);
        CasementWindow.PaintCurtain(c, new SKRect(960, 170, 1040, 940), onLeft: false);
        WindowLatch.PaintLatch(c, O_Latch, turned: false);
        SunlightPoster.PaintPoster(c, O_Poster);
        WindowWall.PaintSill(c, O_Sill);
        MirrorStand.PaintStand(c, O_Stand, mirror: false);
        // The solar station: the panel on its post over the charger and the low cabinet.
        SolarPanel.PaintMount(c, O_Panel, O_Charger.Bottom);
        SolarControlBox.PaintLidClosed(c, O_ControlBox);
        // The charger's cable climbs behind the panel, so the charger is painted first.
        Charger.PaintCharger(c, O_Charger, new SKPoint(O_Panel.MidX - 6, O_Panel.MidY + 40));
        SolarPanel.PaintPanel(c, O_Panel, SolarPanel.Start);
        LowCabinet.PaintLowCabinet(c, O_Cabinet);
        TeacherTable.PaintTable(c, O_Table);
    }

    private static readonly SKPoint O_MirrorGlass = new(880, 830), O_PanelSpot = new(700, 1090);

    private void AddOverview()
    {
        const string v = "5_1";
        View("Stage1_5_1_1", v, PaintOverviewBase);
        Overlay("Stage1_5_1_1_Image_Light", v, new SKRect(640, 790, 930, 1140), c =>
        {
            // The mirror in its clip, and the beam it sends down to the panel.
            MirrorStand.PaintStand(c, O_Stand, mirror: true);
            MirrorStand.PaintReflectedBeam(c, O_MirrorGlass, O_PanelSpot, 34);
        });
        Overlay("Stage1_5_1_1_Image_Cat", v, O_Cat, c => SillCat.PaintCat(c, O_Cat, SillCat.Pose.Sitting));
        Overlay("Stage1_5_1_1_Image_TablePaper", v, new SKRect(40, 1090, 480, 1410), c => TeacherTable.PaintBlownPapers(c, O_Table));
        // The wind's work at the windows: the left window swung open, a sheet pinned over the mirror stand.
        Overlay("Stage1_5_1_1_Image_WindowPaper", v, new SKRect(90, 170, 960, 940), c =>
        {
            CasementWindow.PaintCasementWindow(c, O_LeftWindow, 0.85f);
            WindowLatch.PaintLatch(c, O_Latch, turned: true);
            TableSheets.PaintWorksheet(c, new SKRect(838, 812, 912, 880), 12);
        });

        Target("Stage1_5_1_1_Move_5_2", v, new SKRect(540, 990, 935, 1420));
        Target("Stage1_5_1_1_Move_5_13", v, new SKRect(822, 770, 935, 935));
        Target("Stage1_5_1_1_Move_5_16", v, new SKRect(150, 880, 398, 990));
        Target("Stage1_5_1_1_Move_5_17", v, Grow(O_Cat, 8));
        Target("Stage1_5_1_1_Move_5_19", v, new SKRect(150, 240, 450, 870));
        Target("Stage1_5_1_1_Move_5_22", v, new SKRect(90, 1090, 470, 1400));
    }
}
