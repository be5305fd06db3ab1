using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>The title backdrop: the front of the science room from the pupils' seats, late on a sunny afternoon.
/// Laid out on the 1080×1920 canvas: the board's middle holds the game's name, the wall below it is left plain
/// where the buttons sit, and the bench front is quiet behind the licence button.</summary>
public static class TitleBackdrop
{
    public const float W = 1080, H = 1920;
    public static readonly SKRect Board = new(96, 132, 984, 776);
    /// <summary>Where the title and subtitle are written; no chalk goes here.</summary>
    public static readonly SKRect TitleArea = new(140, 228, 940, 562);
    /// <summary>Where the main buttons sit; the wall stays plain here.</summary>
    public static readonly SKRect ButtonArea = new(220, 1060, 860, 1530);
    public static readonly SKRect BenchRect = new(-24, 1548, 1104, 1960);
    private const float SideWall = 72;

    public static void Paint(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(w / W, h / H);
        PaintWalls(c);
        Windows.PaintWindowInQuad(c, new SKPoint(8, 70), new SKPoint(60, 150), new SKPoint(60, 1450), new SKPoint(8, 1530), 2, 5);
        Clock.PaintClock(c, new SKRect(478, 10, 602, 134), 4, 55, 10);
        SchoolBell.PaintSchoolBell(c, new SKRect(996, 70, 1070, 144));
        Chalkboard.PaintChalkboard(c, Board);
        PaintDoodles(c, Chalkboard.FaceOf(Board));
        PaintShelf(c);
        Posters.PaintPeriodicTable(c, new SKRect(652, 826, 972, 1032));
        PaintLight(c);
        PaintBench(c);
        c.Restore();
    }

    private static void PaintWalls(SKCanvas c)
    {
        // Only the wall left showing is painted: the bench covers the bottom, the board the middle.
        float wallBottom = BenchRect.Top + Bench.TopDepth;
        var hidden = Board;
        hidden.Inflate(-12, -12);
        var showing = new[]
        {
            new SKRect(SideWall, 0, W, hidden.Top), new SKRect(SideWall, hidden.Bottom, W, wallBottom),
            new SKRect(SideWall, hidden.Top, hidden.Left, hidden.Bottom), new SKRect(hidden.Right, hidden.Top, W, hidden.Bottom),
        };
        // One diagonal wash: warmest by the windows at the top-left, deepening towards the bottom-right.
        using (var wall = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(SideWall, 300), new SKPoint(W, wallBottom),
                new[] { RoomColours.WallLit, RoomColours.WallTop, RoomColours.WallBottom }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        })
            foreach (var r in showing) c.DrawRect(r, wall);
        // The window wall, turned away from the light, and the corner where the two walls meet.
        using (var side = Vertical(0, wallBottom, RoomColours.SideWallTop, RoomColours.SideWallBottom)) c.DrawRect(0, 0, SideWall, wallBottom, side);
        using (var corner = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(SideWall, 0), new SKPoint(SideWall + 40, 0),
                new[] { new SKColor(120, 80, 40, 40), new SKColor(120, 80, 40, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(SideWall, 0, 40, wallBottom, corner);
        using (var line = Stroke(Hex(0xCDB085), 2)) c.DrawLine(SideWall, 0, SideWall, wallBottom, line);
    }

    // Chalk only in the board's margins: the top strip and the bottom strip, never across the title area.
    private static void PaintDoodles(SKCanvas c, SKRect face)
    {
        ChalkDoodles.PaintChalkWater(c, new SKRect(face.Left + 26, face.Top + 18, face.Left + 150, face.Top + 62));
        ChalkDoodles.PaintChalkAtom(c, new SKRect(face.Right - 118, face.Top + 6, face.Right - 28, face.Top + 72));
        ChalkDoodles.PaintChalkFlask(c, new SKRect(face.Left + 30, face.Bottom - 150, face.Left + 110, face.Bottom - 28));
        ChalkDoodles.PaintChalkArrow(c, new SKPoint(face.Left + 132, face.Bottom - 70), new SKPoint(face.Left + 232, face.Bottom - 84));
        ChalkDoodles.PaintChalkSun(c, new SKRect(face.Right - 140, face.Bottom - 160, face.Right - 30, face.Bottom - 50));
        // Yesterday's wave, half wiped away.
        ChalkDoodles.PaintChalkWave(c, new SKRect(face.MidX - 150, face.Bottom - 100, face.MidX + 150, face.Bottom - 50), RoomColours.Chalk.WithAlpha(120));
    }

    private static void PaintShelf(SKCanvas c)
    {
        var plank = new SKRect(112, 1000, 452, 1016);
        Shelf.PaintWallShelf(c, plank);
        float y = plank.Top + 1;
        Glassware.PaintReagentBottle(c, new SKRect(132, y - 96, 186, y));
        Glassware.PaintBeaker(c, new SKRect(198, y - 80, 266, y), Hex(0x7FC3EF));
        Glassware.PaintFlask(c, new SKRect(278, y - 112, 364, y), Hex(0x9BDA7A), 0.35f);
        Glassware.PaintReagentBottle(c, new SKRect(376, y - 78, 420, y));
    }

    private static void PaintLight(SKCanvas c)
    {
        Windows.PaintSunbeam(c, new SKPoint(60, 560), new SKPoint(60, 760), 26, 950, 70);
        Windows.PaintSunbeam(c, new SKPoint(60, 860), new SKPoint(60, 990), 26, 900, 60);
        Windows.PaintSunbeam(c, new SKPoint(60, 1110), new SKPoint(60, 1320), 26, 880, 66);
    }

    private static void PaintBench(SKCanvas c)
    {
        Bench.PaintBench(c, BenchRect);
        float floor = Bench.SurfaceY(BenchRect);
        // Left: the microscope with a rack of test tubes in front of it.
        LabMicroscope.PaintLabMicroscope(c, new SKRect(4, floor - 240, 154, floor), eyepiece: true, chip: false);
        Shade.GroundShadow(c, 84, 194, floor + 10);
        Glassware.PaintTestTubeRack(c, new SKRect(82, floor - 120, 196, floor + 10),
            RoomColours.LitmusPink, RoomColours.LitmusBlue, SKColors.Transparent);
        // Right: a flask of orange solution and a beaker of water.
        Shade.GroundShadow(c, 892, 1036, floor);
        Glassware.PaintFlask(c, new SKRect(890, floor - 188, 1038, floor), RoomColours.Flame, 0.45f);
        Shade.GroundShadow(c, 1004, 1072, floor + 12);
        Glassware.PaintBeaker(c, new SKRect(1004, floor - 72, 1072, floor + 12), new SKColor(200, 230, 250, 160), 0.5f);
    }
}
