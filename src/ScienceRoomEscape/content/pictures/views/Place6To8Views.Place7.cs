using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

// Place 7: the preparation room seen from its door. Dimmer than the classroom; a small high window at the upper
// left lets the afternoon in from the same side as the classroom's windows.
public sealed partial class Place6To8Views
{
    private const float PrepDim = 0.5f;
    private const float Room7Floor = 1360;
    private static readonly SKRect Shelves7 = new(20, 260, 340, 1370);
    private static readonly SKRect Curtain7 = new(370, 150, 1060, 1060);
    private static readonly SKRect Chart7 = new(420, 300, 900, 612);
    private static readonly SKRect Bench7 = new(330, 1040, 1110, 1470);
    private static readonly SKRect FeDrawer7 = new(360, 1060, 680, 1348);
    private static readonly SKRect Kneehole7 = new(692, Bench7.Top + Bench.TopDepth + Bench.TopEdge, 872, Bench7.Bottom);

    // 7_2: the bench up close, the curtain behind it.
    private static readonly SKRect Bench72 = new(-30, 820, 1110, 1340);
    private static readonly SKRect FeDrawer72 = new(40, 780, 560, 1248);
    private static readonly SKRect Kneehole72 = new(600, 880, 980, 1340);
    private static readonly SKPoint TrackNear72 = new(300, 1480), TrackFar72 = new(790, 1250);

    // 7_3: down on the floor, looking along the track under the bench.
    private static readonly SKPoint TrackNear73 = new(520, 1330), TrackFar73 = new(610, 760);
    private const float TrackNearHalf73 = 200, TrackFarHalf73 = 24;
    private static readonly float[] CarStops = { 0.02f, 0.32f, 0.62f, 0.9f };

    private static readonly SKRect FeDrawerNear = new(90, 420, 990, 1230);
    private static readonly SKRect Curtain75 = new(-20, 120, 1100, 1640);
    private static readonly SKRect Chart75 = new(30, 500, 870, 1046);

    private static IEnumerable<ViewPicture> Place7Pictures()
    {
        yield return Full("Stage1_7_1_1", "7_1", c => Paint7_1(c, curtainOpen: false));
        yield return Full("Stage1_7_1_2", "7_1", c => Paint7_1(c, curtainOpen: true));
        yield return Full("Stage1_7_2_1", "7_2", c => Paint7_2(c, curtainOpen: false));
        yield return Full("Stage1_7_2_2", "7_2", c => Paint7_2(c, curtainOpen: true));
        yield return Full("Stage1_7_3_1", "7_3", Paint7_3);
        for (int i = 0; i < CarStops.Length; i++)
        {
            var car = CarAt(CarStops[i]);
            yield return Overlay($"Stage1_7_3_1_Image_M{i + 1}", "7_3", Grow(car, car.Width * 0.08f, car.Height * 0.1f), c => ToyCar.PaintToyCarFromBehind(c, car));
        }
        yield return Full("Stage1_7_4_1", "7_4", c => Paint7_4(c, 0));
        yield return Full("Stage1_7_4_2", "7_4", c => Paint7_4(c, 0.5f));
        // Open: the iron square lies in the tray at FeDrawer.SquarePlaceOf (its own pick-up picture).
        yield return Full("Stage1_7_4_3", "7_4", c => Paint7_4(c, 1));
        yield return Full("Stage1_7_5_1", "7_5", c => Paint7_5(c, open: false));
        yield return Full("Stage1_7_5_2", "7_5", c => Paint7_5(c, open: true));
    }

    private static IEnumerable<TargetArea> Place7Targets()
    {
        yield return Target("Stage1_7_1_1_Move_7_2", "7_1", new SKRect(340, 1040, 940, 1420));
        yield return Target("Stage1_7_1_1_Move_7_5", "7_1", new SKRect(390, 185, 940, 1030));
        yield return Target("Stage1_7_2_1_Move_7_3", "7_2", new SKRect(170, 1260, 980, 1425));
        yield return Target("Stage1_7_2_1_Move_7_4", "7_2", Grow(FeDrawer.FrontOf(FeDrawer72), 8));
        yield return Target("Stage1_7_3_1_ItemUse_MotorCar", "7_3", new SKRect(300, 1080, 740, 1420));
        for (int i = 0; i < 2; i++)
            yield return Target($"Stage1_7_4_1_Input_IronSquare{i + 1}", "7_4", Grow(FeDrawer.DialOf(FeDrawerNear, i), 20, 36));
        yield return Target("Stage1_7_4_3_ItemGet_IronSquare", "7_4", Grow(FeDrawer.SquarePlaceOf(FeDrawerNear), 24));
    }

    /// <summary>The preparation room's walls and floor: the classroom's cream dimmed towards grey-green.</summary>
    private static void PaintPrepRoom(SKCanvas c, float floorY, float vanishX)
    {
        FloorBoards.PaintWall(c, new SKRect(0, 0, ViewArt.Width, floorY), PrepDim);
        FloorBoards.PaintFloor(c, new SKRect(0, floorY, ViewArt.Width, ViewArt.Height), vanishX, PrepDim);
    }

    /// <summary>The entry view; <paramref name="glimpse"/> leaves out what the half-open door hides anyway (the
    /// window, the shelves at the left, the sunbeam), for the view through the door at 6_6.</summary>
    private static void Paint7_1(SKCanvas c, bool curtainOpen, bool glimpse = false)
    {
        PaintPrepRoom(c, Room7Floor, 640);
        if (!glimpse)
        {
            // Small high window at the upper left, and its slanting light.
            Windows.PaintWindow(c, new SKRect(80, 60, 300, 230), 2, 1);
            Windows.PaintSunbeam(c, new SKPoint(300, 80), new SKPoint(300, 220), 40, 1100, 40);
            GlassShelves.PaintGlassShelves(c, Shelves7);
        }
        if (curtainOpen) ElementChart.PaintElementChart(c, Chart7);
        Curtain.PaintCurtain(c, Curtain7, curtainOpen);
        Bench.PaintBench(c, Bench7);
        // The kneehole right of the Fe pedestal, as at 7_2, and the track on the floor running into it.
        using (var dark = Vertical(Kneehole7.Top, Kneehole7.Bottom, Hex(0x15171A), Hex(0x34373A))) c.DrawRect(Kneehole7, dark);
        using (var kl = Stroke(RoomColours.OakLine, 3)) c.DrawRect(Kneehole7, kl);
        c.Save();
        using (var floorAndHole = new SKPath())
        {
            floorAndHole.AddRect(new SKRect(0, Bench7.Bottom, ViewArt.Width, ViewArt.Height));
            floorAndHole.AddRect(Kneehole7);
            c.ClipPath(floorAndHole, antialias: true);
        }
        ToyTrack.PaintToyTrack(c, new SKPoint(340, 1600), new SKPoint(830, 1440), 60, 24);
        c.Restore();
        using (var under = Vertical(Kneehole7.Top, Kneehole7.Bottom, new SKColor(10, 12, 14, 120), new SKColor(10, 12, 14, 0))) c.DrawRect(Kneehole7, under);
        PaintPedestalPanel(c, Bench7, 690);
        FeDrawer.PaintFeDrawer(c, FeDrawer7, 0);
        // A little glassware on the bench top.
        float y = Bench.SurfaceY(Bench7);
        Glassware.PaintBeaker(c, new SKRect(760, y - 84, 830, y), Hex(0x7FC3EF));
        Glassware.PaintReagentBottle(c, new SKRect(850, y - 96, 902, y));
    }

    private static void Paint7_2(SKCanvas c, bool curtainOpen)
    {
        PaintPrepRoom(c, 1340, 760);
        var curtain = new SKRect(-20, 20, 1100, 900);
        if (curtainOpen) ElementChart.PaintElementChart(c, new SKRect(150, -260, 930, 247));
        Curtain.PaintCurtain(c, curtain, curtainOpen);
        Bench.PaintBench(c, Bench72);
        // The kneehole under the worktop: deep shadow with the far wall's foot and the switch at the end of the track.
        using (var dark = Vertical(Kneehole72.Top, Kneehole72.Bottom, Hex(0x15171A), Hex(0x34373A))) c.DrawRect(Kneehole72, dark);
        using (var kl = Stroke(RoomColours.OakLine, 3)) c.DrawRect(Kneehole72, kl);
        c.Save();
        c.ClipRect(new SKRect(0, Kneehole72.Top, ViewArt.Width, ViewArt.Height));
        ToyTrack.PaintToyTrack(c, TrackNear72, TrackFar72, 110, 20);
        c.Restore();
        using (var under = Vertical(Kneehole72.Top, Kneehole72.Bottom, new SKColor(10, 12, 14, 120), new SKColor(10, 12, 14, 0))) c.DrawRect(Kneehole72, under);
        PaintPedestalPanel(c, Bench72, 560);
        FeDrawer.PaintFeDrawer(c, FeDrawer72, 0);
    }

    // The bench's left pedestal as one plain oak front, the Fe drawer set into it.
    private static void PaintPedestalPanel(SKCanvas c, SKRect bench, float right)
    {
        var panel = new SKRect(bench.Left + 14, bench.Top + Bench.TopDepth + Bench.TopEdge, right, bench.Bottom);
        using (var oak = Vertical(panel.Top, panel.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(panel, oak);
        using (var shade = Vertical(panel.Top, panel.Top + 40, new SKColor(60, 35, 10, 90), new SKColor(60, 35, 10, 0))) c.DrawRect(panel.Left, panel.Top, panel.Width, 40, shade);
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawLine(panel.Right, panel.Top, panel.Right, panel.Bottom, line);
    }

    private static SKRect CarAt(float t)
    {
        var (at, half) = ToyTrack.Along(TrackNear73, TrackFar73, TrackNearHalf73, TrackFarHalf73, t);
        float w = half * 1.5f, h = w * 0.7f;
        return new SKRect(at.X - w / 2, at.Y - h, at.X + w / 2, at.Y);
    }

    private static void Paint7_3(SKCanvas c)
    {
        FloorBoards.PaintFloor(c, new SKRect(0, 700, ViewArt.Width, ViewArt.Height), 610, PrepDim + 0.1f);
        // Far off, under the bench: the foot of the wall and the curtain's hem.
        using (var wall = Vertical(560, 760, Hex(0x3E423E), Hex(0x2A2D2A))) c.DrawRect(new SKRect(0, 560, ViewArt.Width, 760), wall);
        using (var hem = Vertical(560, 730, Hex(0x1E3766), Hex(0x142850))) c.DrawRect(new SKRect(0, 560, ViewArt.Width, 730), hem);
        // Shadow deepening towards the far end, from the foot of the wall (starting higher, its edge would cut
        // across the hem and the legs).
        using (var gloom = Vertical(760, 1400, new SKColor(8, 10, 12, 235), new SKColor(8, 10, 12, 0))) c.DrawRect(new SKRect(0, 760, ViewArt.Width, 1400), gloom);
        // The bench's underside above, dark oak, with its legs at the sides.
        using (var under = Vertical(0, 600, Hex(0x3A2A1A), Hex(0x1E160E))) c.DrawRect(new SKRect(0, 0, ViewArt.Width, 600), under);
        using (var leg = Vertical(0, 1100, Hex(0x5A4028), Hex(0x2E2014)))
        {
            c.DrawRect(new SKRect(0, 0, 90, 1100), leg);
            c.DrawRect(new SKRect(990, 0, 1080, 1000), leg);
        }
        ToyTrack.PaintToyTrack(c, TrackNear73, TrackFar73, TrackNearHalf73, TrackFarHalf73);
        // Light from the room behind falls on the near floor and the ramp.
        using (var spill = Vertical(1100, 1920, new SKColor(255, 240, 200, 0), new SKColor(255, 240, 200, 50))) c.DrawRect(new SKRect(0, 1100, ViewArt.Width, ViewArt.Height), spill);
    }

    private static void Paint7_4(SKCanvas c, float open)
    {
        // The bench front: oak, the black worktop's edge across the top.
        Wash(c, ViewArt.Full, RoomColours.OakLight, RoomColours.OakDark);
        using (var top = Vertical(0, 220, RoomColours.BenchTopDark, RoomColours.BenchTopLight)) c.DrawRect(new SKRect(0, 0, ViewArt.Width, 220), top);
        using (var edge = Vertical(220, 270, Hex(0x45464C), Hex(0x202125))) c.DrawRect(new SKRect(0, 220, ViewArt.Width, 270), edge);
        using (var shade = Vertical(270, 400, new SKColor(60, 35, 10, 90), new SKColor(60, 35, 10, 0))) c.DrawRect(new SKRect(0, 270, ViewArt.Width, 400), shade);
        // The drawer's opening in the bench front.
        var hole = Grow(LockParts.Place(FeDrawerNear, FeDrawer.W, FeDrawer.H, new SKRect(20, 180, 380, 340)), 10);
        using (var recess = Fill(Hex(0x2A1C10))) c.DrawRoundRect(hole, 10, 10, recess);
        FeDrawer.PaintFeDrawer(c, FeDrawerNear, open);
        using (var lower = Vertical(1500, 1920, new SKColor(40, 25, 10, 0), new SKColor(40, 25, 10, 110))) c.DrawRect(new SKRect(0, 1500, ViewArt.Width, ViewArt.Height), lower);
    }

    private static void Paint7_5(SKCanvas c, bool open)
    {
        PaintPrepRoom(c, 1640, 540);
        if (open) ElementChart.PaintElementChart(c, Chart75);
        Curtain.PaintCurtain(c, Curtain75, open);
    }
}
