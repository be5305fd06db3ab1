/*
 * Draws the side bench views 4_9 to 4_12 and lists their tap areas. Views 4_9 and 4_10 are the
 * whole bench painted at two places by PaintSideBenchView, while the box and the litmus drawer
 * have painters of their own. SideBenchPictures yields names with painters that run later, and
 * SideBenchTargets yields areas worked out from the same rectangles. Both look up a button's
 * number in LitmusPosition, so the lit picture and the tap area of a number fall on the same
 * button.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Wall 4's side bench: the bench with the pH chart (4_9), the wall shelf (4_10), the small box (4_11)
/// and the litmus-paper drawer (4_12).</summary>
public sealed partial class Place3And4Views
{
    private static readonly SKRect SideBench49 = new(60, 189, 1020, 1560);
    private static readonly SKRect SideBench410 = new(21, 476, 1043, 1936);
    private static readonly SKRect Box411 = new(140, 560, 940, 1200);
    private static readonly SKRect Front412 = new(40, 560, 1040, 900);

    /// <summary>Input n of the litmus drawer is the button whose PushButtonDiv is n (lemon 1, tomato 2,
    /// water 3, baking soda 4, soap 5); this is its place from the left (soap, water, lemon, soda, tomato).</summary>
    private static readonly int[] LitmusPosition = { 2, 4, 1, 3, 0 };

    private static void PaintSideBenchView(SKCanvas c, SKRect bench, bool mirror)
    {
        // The floor line is at the bench's foot, 1560 for SideBench49; SideBench410 ends at 1936
        // and is held to 1900.
        PaintWall4(c, Math.Min(bench.Bottom, 1900));
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 480, 800), 80);
        SideBench.Paint(c, bench, mirror);
    }

    /// <summary>
    /// Paints from back to front, so the order of the steps matters: wall, shelf, the things beside
    /// the box, its shadow, the box, and last its inside.
    /// </summary>
    private static void PaintBox411(SKCanvas c)
    {
        PaintWall4(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 520, 700), 70);
        // The shelf's top is the box's bottom edge, so the box and the things beside it stand on
        // it. It starts left of the view so that its left end is not seen.
        Shelf.PaintWallShelf(c, new SKRect(-40, Box411.Bottom, 1120, Box411.Bottom + 40));
        // Its neighbour on the left and its lid leaning on the right, as on the shelf at 4_10.
        using (var next = Shade.SideLit(new SKRect(-200, 0, 80, 0), Hex(0xAAB87E), Hex(0xC9D89A))) c.DrawRoundRect(new SKRect(-200, Box411.Top - 140, 90, Box411.Bottom), 8, 8, next);
        using (var lid = Shade.SideLit(new SKRect(960, 0, 1060, 0), Hex(0xB5793E), Hex(0xE0A868))) c.DrawRoundRect(new SKRect(968, Box411.Top - 40, 1060, Box411.Bottom), 8, 8, lid);
        // Comes before the box, which then covers the part of the shadow that falls behind it.
        Shade.CastShadow(c, Box411, 6, 24, 90);
        // The box seen from above: cardboard walls round a paper-lined floor, where the cloudy mirror
        // (the pick-up picture Stage1_4_11_1_ItemGet_CloudyMirror) lies face up.
        using (var card = Shade.SideLit(Box411, Hex(0xB5793E), Hex(0xE0A868))) c.DrawRoundRect(Box411, 10, 10, card);
        using (var o = Stroke(Hex(0x6E4420), 4)) c.DrawRoundRect(Box411, 10, 10, o);
        // With Box411 this is x 240 to 840 and y 650 to 1150. SideBenchTargets writes out the same
        // margins for picking up the mirror, so change both together.
        var floor = new SKRect(Box411.Left + 100, Box411.Top + 90, Box411.Right - 100, Box411.Bottom - 50);
        // The four inner walls, darkest on the far side; the right one faces the light from the left.
        var inner = new SKRect(Box411.Left + 14, Box411.Top + 14, Box411.Right - 14, Box411.Bottom - 14);
        // A wall is the four-sided shape between one edge of inner and the matching edge of floor.
        // Neighbouring walls share corner points, so no gap opens between them. The far wall is 76
        // deep and the near one 36, which gives the slanting look from above. The points must go
        // round the outline in turn, or the sides would cross.
        foreach (var (colour, pts) in new[]
        {
            (Hex(0x7A4C24), new[] { new SKPoint(inner.Left, inner.Top), new SKPoint(inner.Right, inner.Top), new SKPoint(floor.Right, floor.Top), new SKPoint(floor.Left, floor.Top) }),
            (Hex(0x9A6434), new[] { new SKPoint(inner.Left, inner.Top), new SKPoint(floor.Left, floor.Top), new SKPoint(floor.Left, floor.Bottom), new SKPoint(inner.Left, inner.Bottom) }),
            (Hex(0xD49A5C), new[] { new SKPoint(inner.Right, inner.Top), new SKPoint(inner.Right, inner.Bottom), new SKPoint(floor.Right, floor.Bottom), new SKPoint(floor.Right, floor.Top) }),
            (Hex(0xB07840), new[] { new SKPoint(inner.Left, inner.Bottom), new SKPoint(floor.Left, floor.Bottom), new SKPoint(floor.Right, floor.Bottom), new SKPoint(inner.Right, inner.Bottom) }),
        })
        {
            using var w = new SKPath();
            w.AddPoly(pts, true);
            using var p = Fill(colour);
            c.DrawPath(w, p);
        }
        // Goes over the walls and under the creases and the dent, which are partly transparent and
        // let the tissue show through.
        using (var tissue = Vertical(floor.Top, floor.Bottom, Hex(0xF4EEE2), Hex(0xE2D8C4))) c.DrawRect(floor, tissue);
        using (var crease = Stroke(new SKColor(180, 160, 130, 120), 3))
        {
            c.DrawLine(floor.Left + 40, floor.Top + 30, floor.Left + 160, floor.Bottom - 40, crease);
            c.DrawLine(floor.Right - 60, floor.Top + 50, floor.Right - 180, floor.Bottom - 20, crease);
        }
        using (var dent = Fill(new SKColor(150, 120, 80, 50))) c.DrawOval(new SKRect(floor.MidX - 170, floor.Top + 40, floor.MidX + 170, floor.Bottom - 40), dent);
    }

    private static void PaintLitmus412(SKCanvas c, float pull)
    {
        PaintWall4(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 520, 400), 60);
        var unit = new SKRect(0, 500, ViewArt.Width, ViewArt.Height);
        ColourBands.Across(c, unit, RoomColours.OakLight, RoomColours.OakDark);
        // Painted after the oak unit and down to y 520, so it covers the unit's top edge at 500
        // and no wall shows between them.
        SideWallSun.PaintWorktop(c, new SKRect(0, 360, ViewArt.Width, 520), 36);
        var below = new SKRect(Front412.Left, Front412.Bottom + 40, Front412.Right, Front412.Bottom + 520);
        using (var f = Vertical(below.Top, below.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(below, 12, 12, f);
        using (var o = Stroke(RoomColours.OakLine, 4)) c.DrawRoundRect(below, 12, 12, o);
        // Comes after the drawer below, so that a pulled-out front lies over it. The buttons are
        // painted on the returned rectangle and so move with the front.
        var moved = CupboardDrawer.Paint(c, Front412, pull, Hex(0xEDE4D0));
        SideBench.PaintLitmusFront(c, moved, null);
    }

    private static IEnumerable<ViewPicture> SideBenchPictures()
    {
        yield return Base("Stage1_4_9_1", "4_9", c => PaintSideBenchView(c, SideBench49, true));
        yield return Base("Stage1_4_10_1", "4_10", c => PaintSideBenchView(c, SideBench410, true));
        var box = SideBench.Area(SideBench410, SideBench.SmallBoxPart);
        // PaintSmallBox gets box itself and not the area grown by 4, so the repainted box lands on
        // the one in the base picture.
        yield return Over("Stage1_4_10_1_Image_NoItem", "4_10", Grow(box, 4), c => SideBench.PaintSmallBox(c, box, false, shadow: false));
        yield return Base("Stage1_4_11_1", "4_11", PaintBox411);
        // Open, the blue and the pink strips (pick-ups Stage1_4_12_3_ItemGet_LitmusPaper*) lie on the tray.
        float[] pulls = { 0, 60, 320 };
        // Stage1_4_12_1 is shut at 0, Stage1_4_12_2 is out by 60 and Stage1_4_12_3 by 320.
        for (int st = 0; st < 3; st++)
        {
            float pull = pulls[st];
            yield return Base($"Stage1_4_12_{st + 1}", "4_12", c => PaintLitmus412(c, pull));
        }
        for (int n = 1; n <= 5; n++)
        {
            // n is the number in the picture's name, i the place from the left: number 1 gives i =
            // 2, the third button, and number 5 gives i = 0, the first.
            int i = LitmusPosition[n - 1];
            var p = SideBench.ButtonCentre(Front412, i);
            float rad = SideBench.ButtonRadius(Front412);
            // The area reaches half a radius beyond the button's edge. The lambda can hold p, rad
            // and i without copies, as they are declared inside the loop.
            yield return Over($"Stage1_4_12_1_Image_LitmusPaperDrawer{n}_On", "4_12", new SKRect(p.X - rad * 1.5f, p.Y - rad * 1.5f, p.X + rad * 1.5f, p.Y + rad * 1.5f),
                c => SideBench.PaintButton(c, p, rad, SideBench.Buttons[i], true));
        }
    }

    private static IEnumerable<TargetArea> SideBenchTargets()
    {
        yield return Tap("Stage1_4_9_1_Move_4_10", "4_9", SideBench.Area(SideBench49, SideBench.ShelfPart));
        var drawer = SideBench.Area(SideBench49, SideBench.LitmusDrawerPart);
        // Holds the tap area between x 140 and 940; an edge that already lies inside stays.
        drawer.Left = Math.Max(drawer.Left, 140); drawer.Right = Math.Min(drawer.Right, 940);
        yield return Tap("Stage1_4_9_1_Move_4_12", "4_9", drawer);
        // Grown by 20 where the picture is grown by 4, so that a tap just beside the small box
        // still counts.
        yield return Tap("Stage1_4_10_1_Move_4_11", "4_10", Grow(SideBench.Area(SideBench410, SideBench.SmallBoxPart), 20));
        yield return Tap("Stage1_4_11_1_ItemGet_CloudyMirror", "4_11", new SKRect(Box411.Left + 100, Box411.Top + 90, Box411.Right - 100, Box411.Bottom - 50));
        for (int n = 1; n <= 5; n++)
        {
            var p = SideBench.ButtonCentre(Front412, LitmusPosition[n - 1]);
            // Adds 15 percent to the radius, so a tap just off the button's edge still counts.
            float rad = SideBench.ButtonRadius(Front412) * 1.15f;
            yield return Tap($"Stage1_4_12_1_Input_LitmusPaperDrawer{n}", "4_12", new SKRect(p.X - rad, p.Y - rad, p.X + rad, p.Y + rad));
        }
        // Runs from 30 to 320 below the front's top, y 590 to 880. The 320 is also the pull of
        // Stage1_4_12_3, so the two should change together.
        var tray = new SKRect(140, Front412.Top + 30, 940, Front412.Top + 320);
        // The tray is split at x 540 with 20 left between the halves, blue from 140 to 530 and
        // pink from 550 to 940, so one tap cannot count for both.
        yield return Tap("Stage1_4_12_3_ItemGet_LitmusPaperBlue", "4_12", new SKRect(tray.Left, tray.Top, tray.MidX - 10, tray.Bottom));
        yield return Tap("Stage1_4_12_3_ItemGet_LitmusPaperPink", "4_12", new SKRect(tray.MidX + 10, tray.Top, tray.Right, tray.Bottom));
    }
}
