/*
 * Registers the pictures and tap areas for the left sill, the cat at the window and the latch
 * close-up. AddLeftSill does this through View, Overlay and Target, handing them paint callbacks
 * and rectangles. The static rectangles hold the layout in view units (1080×1920), and several
 * serve both a painter and an overlay or tap area, so moving one moves both. Painters work from
 * back to front, so the order of calls decides what covers what.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_16 the left sill, 5_17 the cat at the window, 5_18 the window latch.</summary>
public sealed partial class Place5Views
{
    /// <summary>
    /// SKRect takes left, top, right, bottom. The window's foot at 930 reaches below the sill's top
    /// at 900 and the sill is painted later, so no wall shows between them; the negative top lets
    /// the window run out of the view.
    /// </summary>
    private static readonly SKRect L_Window = new(150, -200, 930, 930), L_Sill = new(0, 900, 1080, 1160);
    private static readonly SKRect L_Cat = new(340, 560, 660, 944), L_Label = new(640, 1190, 880, 1290);
    private static readonly SKRect T_Window = new(120, 110, 960, 1330), T_Latch = new(430, 124, 650, 270), T_Cat = new(330, 890, 690, 1322);
    /// <summary>
    /// Close to 3:2 like T_Latch (800 by 533 against 220 by 146), so the latch keeps its
    /// proportions in the close-up.
    /// </summary>
    private static readonly SKRect H_Latch = new(140, 600, 940, 1133);

    private static void PaintLeftSillScene(SKCanvas c)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
        Windows.PaintWindow(c, L_Window, 2, 4);
        WindowWall.PaintSill(c, L_Sill);
        using (var cable = Stroke(Hex(0x2A2D33), 14))
        {
            cable.StrokeCap = SKStrokeCap.Round;
            using var path = new SKPath();
            path.MoveTo(-20, 1190); path.CubicTo(300, 1175, 700, 1200, 940, 1195); path.CubicTo(990, 1195, 1000, 1300, 995, 1960);
            c.DrawPath(path, cable);
        }
        // Below the sill, the teacher's table with its pile of papers, as in the overview (the cable runs behind it).
        TeacherTable.PaintTable(c, new SKRect(40, 1480, 900, 2300));
        // Paw prints across the sill's top, and the panel's cable running along its front with its tag.
        using (var paw = Fill(new SKColor(120, 110, 100, 90)))
            foreach (var (x, y) in new[] { (230f, 1010f), (300f, 985f), (380f, 1015f), (450f, 990f), (720f, 1005f), (800f, 980f) })
            {
                // One pad and three toes. Subtracting Math.Abs(t) * -3 adds 3, so the outer toes
                // sit lower: the print at (230, 1010) has its toes at (218, 995), (230, 992) and
                // (242, 995).
                c.DrawOval(new SKRect(x - 14, y - 10, x + 14, y + 12), paw);
                for (int t = -1; t <= 1; t++) c.DrawCircle(x + t * 12, y - 18 - Math.Abs(t) * -3, 6, paw);
            }
        using (var tie = Stroke(Hex(0x9A8E78), 3)) c.DrawLine(L_Label.MidX, L_Label.Top - 14, L_Label.MidX, L_Label.Top, tie);
        CabinetFront.PaintLabel(c, L_Label);
        // The label's height, here 100, sets the icon sizes, while the arrow and bolt are placed
        // by its width: x is 640 + 120 = 760 for the arrow and 822.4 for the bolt.
        float u = L_Label.Height;
        SolarControlBox.SunIcon(c, L_Label.Left + u * 0.55f, L_Label.MidY, u * 0.2f);
        PlateText.Draw(c, "→", L_Label.Left + L_Label.Width * 0.5f, L_Label.MidY + u * 0.17f, u * 0.5f, Hex(0x2B3440));
        Charger.Bolt(c, L_Label.Left + L_Label.Width * 0.76f, L_Label.MidY, u * 0.3f, Hex(0xE0A020));
    }

    private static void PaintLatchCloseUp(SKCanvas c, bool turned)
    {
        // The top rail of the window's frame, the glass below it, the wall above.
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 420));
        Windows.PaintWindow(c, new SKRect(-80, 420, 1160, 2600), 2, 2);
        using (var rail = Paint.Vertical(440, 1260, Hex(0xFBF8F0), Hex(0xE4DCCB))) c.DrawRoundRect(new SKRect(-20, 440, 1100, 1260), 14, 14, rail);
        using (var line = Stroke(Hex(0xB7AD98), 3)) c.DrawRoundRect(new SKRect(-20, 440, 1100, 1260), 14, 14, line);
        WindowLatch.PaintLatch(c, H_Latch, turned);
    }

    private void AddLeftSill()
    {
        View("Stage1_5_16_1", "5_16", PaintLeftSillScene);
        // The base scene has no cat. This overlay adds it, and both its id and the cat's tap area
        // carry state 2, while the label's tap area carries state 1.
        Overlay("Stage1_5_16_2_Image_Cat", "5_16", L_Cat, c => SillCat.PaintCat(c, L_Cat, SillCat.Pose.Pawing));
        Target("Stage1_5_16_1_Message_SolarPanel", "5_16", Grow(L_Label, 14));
        Target("Stage1_5_16_2_Message_CatWindow", "5_16", L_Cat);

        View("Stage1_5_17_1", "5_17", c =>
        {
            WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
            Windows.PaintWindow(c, T_Window, 2, 4);
            WindowLatch.PaintLatch(c, T_Latch, turned: false);
            WindowWall.PaintSill(c, new SKRect(40, 1300, 1040, 1400));
            SillCat.PaintCat(c, T_Cat, SillCat.Pose.Sitting);
        });
        Target("Stage1_5_17_1_Move_5_18", "5_17", Grow(T_Latch, 16));

        // The turned flag reaches only the latch, so the two pictures match everywhere else.
        View("Stage1_5_18_1", "5_18", c => PaintLatchCloseUp(c, turned: false));
        View("Stage1_5_18_2", "5_18", c => PaintLatchCloseUp(c, turned: true));
        Target("Stage1_5_18_1_TapWindow", "5_18", H_Latch);
    }
}
