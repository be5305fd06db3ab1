/*
 * Paints the left window in five states, the yard behind it and the outer sill, and adds their
 * target areas. The class constructor calls AddWindow, which fills the shared picture and target
 * lists through View and Target; the drawing delegates run later, when a picture is rendered. The
 * 5_19 pictures all go through PaintWindowScene, so frame and sill keep their places from state to
 * state. Coordinates are view units, which View scales to the canvas and clips.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_19 the left window opening (shut, opening, wide, the wind and the cat leaving, open), 5_20 the
/// yard, 5_21 the outer sill.</summary>
public sealed partial class Place5Views
{
    private static readonly SKRect W_Window = new(130, 190, 950, 1370), W_Sill = new(60, 1360, 1020, 1450);

    /// <summary>
    /// Paints back to front. The curtains must follow the window, as each covers 60 units of its
    /// side: x 130 to 190 and 890 to 950.
    /// </summary>
    private static void PaintWindowScene(SKCanvas c, float open, float stir, bool wind)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
        WindowWall.PaintWindowGlow(c, W_Window);
        CasementWindow.PaintCasementWindow(c, W_Window, open, 5);
        WindowWall.PaintSill(c, W_Sill);
        WindowWall.PaintFloor(c, new SKRect(0, 1700, 1080, 1920));
        CasementWindow.PaintCurtain(c, new SKRect(20, 170, 190, 1380), onLeft: true, stir);
        CasementWindow.PaintCurtain(c, new SKRect(890, 170, 1060, 1380), onLeft: false, stir);
        if (!wind) return;
        // The wind rushing in, papers lifting off the sill, the cat leaping out into the yard.
        using (var streak = Stroke(new SKColor(255, 255, 255, 170), 8))
        {
            streak.StrokeCap = SKStrokeCap.Round;
            foreach (var (y, len) in new[] { (420f, 260f), (600f, 340f), (820f, 220f), (1040f, 300f), (1220f, 240f) })
            {
                using var p = new SKPath();
                // Each streak bows upward and ends 10 lower than it began: the first runs from
                // (300, 420) past control point (430, 380) to (560, 430).
                p.MoveTo(300, y); p.QuadTo(300 + len * 0.5f, y - 40, 300 + len, y + 10);
                c.DrawPath(p, streak);
            }
        }
        TableSheets.PaintWorksheet(c, new SKRect(180, 1400, 300, 1480), -28);
        TableSheets.PaintWorksheet(c, new SKRect(760, 1330, 870, 1410), 34);
        SillCat.PaintCat(c, new SKRect(420, 700, 700, 1040), SillCat.Pose.Leaping);
    }

    private void AddWindow()
    {
        View("Stage1_5_19_1", "5_19", c => PaintWindowScene(c, 0, 0, false));
        View("Stage1_5_19_2", "5_19", c => PaintWindowScene(c, 0.4f, 0.1f, false));
        View("Stage1_5_19_3", "5_19", c => PaintWindowScene(c, 1, 0.3f, false));
        View("Stage1_5_19_4", "5_19", c => PaintWindowScene(c, 1, 0.8f, true));
        View("Stage1_5_19_5", "5_19", c => PaintWindowScene(c, 1, 0.45f, false));
        Target("Stage1_5_19_1_Move_5_20", "5_19", new SKRect(220, 280, 860, 1060));
        Target("Stage1_5_19_1_Move_5_21", "5_19", new SKRect(220, 1080, 860, 1340));

        View("Stage1_5_20_1", "5_20", c =>
        {
            Yard.PaintYard(c, new SKRect(0, 0, 1080, 1920));
            // The open casements' edges framing the view.
            using var frame = Paint.Vertical(0, 1920, Hex(0xFBF8F0), Hex(0xE0D8C6));
            // This overload takes x, y, width and height, so the right bar spans 1020 to 1080.
            c.DrawRect(0, 0, 60, 1920, frame); c.DrawRect(1020, 0, 60, 1920, frame);
        });
        Target("Stage1_5_20_1_Message_Window", "5_20", new SKRect(200, 260, 880, 1400));

        View("Stage1_5_21_1", "5_21", c =>
        {
            // The yard is shifted up and ends at y = 1300; the ledge, whose top edge lies between
            // 1100 and 900, hides that lower end.
            Yard.PaintYard(c, new SKRect(0, -300, 1080, 1300), vane: false);
            // The outer ledge in perspective, paw prints walking off along it to the right.
            using var ledge = new SKPath();
            ledge.AddPoly(new[] { new SKPoint(-40, 1100), new SKPoint(1120, 900), new SKPoint(1120, 1960), new SKPoint(-40, 1960) }, true);
            using (var stone = Paint.Vertical(900, 1920, Hex(0xE3DCCD), Hex(0xB9AE98))) c.DrawPath(ledge, stone);
            using (var edge = Stroke(Hex(0x8C826E), 4)) c.DrawLine(-40, 1100, 1120, 900, edge);
            using var paw = Fill(new SKColor(110, 95, 80, 130));
            for (int i = 0; i < 7; i++)
            {
                // Prints shrink as they recede, odd ones set 50 lower for the other foot: i = 0
                // gives (140, 1500) at scale 1.4, i = 3 gives (570, 1340) at 1.05, i = 6 gives
                // (1000, 1080) at 0.7.
                float t = i / 6f, x = 140 + t * 860, y = 1500 - t * 420 + (i % 2) * 50, s = 1.4f - t * 0.7f;
                c.DrawOval(new SKRect(x - 20 * s, y - 14 * s, x + 20 * s, y + 16 * s), paw);
                for (int k = -1; k <= 1; k++) c.DrawCircle(x + k * 16 * s + 8 * s, y - 24 * s + Math.Abs(k) * 4 * s, 8 * s, paw);
            }
        });
    }
}
