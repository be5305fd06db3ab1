/*
 * Supplies the pictures and tap areas of one wall, mostly by painting a single scene at several
 * scales. The wall is laid out once, PaintExitWall draws it, and PaintNear enlarges a region of
 * it. Near applies the same mapping to rectangles, so that tap areas and the open-door crop land
 * on what was painted. The close-ups go through PaintOnWall, PaintOnBench or Paint2_6 instead,
 * with rectangles of their own. ExitWallPictures and ExitWallTargets tie both kinds to their view
 * names.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Place 2, the exit wall: the bookshelf under the prism poster, the display bench with the stones,
/// the balance, the book and the lost-property box, and the exit door. Its near views (2_2, 2_5, 2_7) are the
/// overview itself seen nearer; the close-ups paint one object large.</summary>
public sealed partial class Place1And2Views
{
    /// <summary>
    /// These rectangles are in wall units, before any near view is applied. Moving one moves the
    /// painted object and its tap areas together, but the near views' corners and the fixed limits
    /// in ExitWallTargets stay where they are.
    /// </summary>
    private static readonly SKRect Shelf21 = new(70, 880, 410, 1572);
    private static readonly SKRect Poster21 = new(100, 470, 280, 710);
    private static readonly SKRect Display21 = new(420, 1150, 670, 1575);
    private static readonly SKRect Door21 = new(680, 800, 935, 1575);
    private const float Floor21 = 1560;

    // The near views: (scale, left, top) of the overview's region each shows.
    // The overview itself is the wall seen from the room's middle, a little nearer than the layout above.
    private static readonly (float S, float X, float Y) Near21 = (1.18f, 40, 162);
    /// <summary>
    /// A view shows 1080/S by 1920/S wall units from its corner: Near27 shows 300 by 533, from 390
    /// to 690 across. Keep that region inside the full view rectangle, because PaintExitWall paints
    /// the room no further.
    /// </summary>
    private static readonly (float S, float X, float Y) Near22 = (2.12f, 0, 404), Near25 = (2.4f, 580, 790), Near27 = (3.6f, 390, 1140);

    /// <summary>
    /// The close-up rectangles are already in view units, so they are used without Near, both to
    /// paint and, where the object can be tapped, to place its target.
    /// </summary>
    private static readonly SKRect Poster23 = new(90, 380, 990, 1580);
    private static readonly SKRect Chart24 = new(30, 620, 1050, 1232);
    private static readonly SKRect Plate26 = new(340, 500, 740, 1220);
    private static readonly SKRect Stones28 = new(40, 640, 1040, 1307);
    private static readonly SKRect Balance29 = new(30, 560, 1050, 1452);
    private static readonly SKRect Book210 = new(30, 560, 1050, 1290);
    private static readonly SKRect Box211 = new(60, 560, 1020, 1296);

    /// <summary>
    /// Takes a rectangle from wall units to view units, matching the transform in PaintNear; change
    /// both together. With Near25 the door's left edge at 680 becomes (680 - 580) * 2.4 = 240. It
    /// reads only its arguments, so static field initialisers can call it too.
    /// </summary>
    private static SKRect Near((float S, float X, float Y) n, SKRect r) =>
        new((r.Left - n.X) * n.S, (r.Top - n.Y) * n.S, (r.Right - n.X) * n.S, (r.Bottom - n.Y) * n.S);

    private IEnumerable<ViewPicture> ExitWallPictures()
    {
        yield return Base("2_1", c => PaintNear(c, Near21));
        yield return Base("2_2", c => PaintNear(c, Near22));
        yield return Base("2_3", c => PaintOnWall(c, r => PrismPoster.Paint(c, r), Poster23));
        yield return Base("2_4", c => PaintOnWall(c, r => SolarChart.Paint(c, r), Chart24));
        yield return Base("2_5", c => PaintNear(c, Near25));
        // The same view painted with the door open, paired with the opening's rectangle under
        // Near25, so that it lines up with the closed door in the base.
        yield return Crop("Stage1_2_5_2", "2_5", Near(Near25, ExitDoor.OpeningRect(Door21)), c => PaintNear(c, Near25, doorOpen: true));
        yield return Base("2_6", Paint2_6);
        yield return Base("2_7", c => PaintNear(c, Near27));
        yield return Base("2_8", c => PaintOnBench(c, r => Lodestone.Paint(c, r), Stones28));
        yield return Base("2_9", c => PaintOnBench(c, r => PanBalance.Paint(c, r), Balance29));
        yield return Base("2_10", c => PaintOnBench(c, r => FishBook.PaintOpen(c, r), Book210));
        yield return Base("2_11", c => PaintOnBench(c, r => LostPropertyBox.Paint(c, r), Box211));
    }

    private IEnumerable<TargetArea> ExitWallTargets()
    {
        // The poster and shelf share one target. Under Near21 their union runs from 35 to 437
        // across and 363 to 1664 down, and the limits cut it to begin at 145 and end at 1510. The
        // display bench then starts at 448 and the door at 755, so the three targets do not
        // overlap.
        yield return Tap("Stage1_2_1_1_Move_2_2", "2_1", SKRect.Intersect(Near(Near21, SKRect.Union(Poster21, Shelf21)), new SKRect(145, 0, 1080, 1510)));
        yield return Tap("Stage1_2_1_1_Move_2_5", "2_1", SKRect.Intersect(Near(Near21, Door21), new SKRect(0, 0, 935, 1510)));
        yield return Tap("Stage1_2_1_1_Move_2_7", "2_1", SKRect.Intersect(Near(Near21, Display21), new SKRect(0, 0, 1080, 1510)));
        yield return Tap("Stage1_2_2_1_Move_2_3", "2_2", Grow(Near(Near22, Poster21), 10));
        yield return Tap("Stage1_2_2_1_Move_2_4", "2_2", Grow(Near(Near22, Bookshelf.ChartRect(Shelf21)), 2));
        yield return Tap("Stage1_2_4_1_Message_CelestialMap", "2_4", Chart24);
        yield return Tap("Stage1_2_5_1_Move_2_6", "2_5", Grow(Near(Near25, ExitDoor.PlateRect(Door21)), 36));
        // The var pattern matches whatever the rectangle is and only names it for Grow, so the
        // default branch is not reached.
        yield return Tap("Stage1_2_6_1_ItemUse_ExitKey", "2_6", KeyholePlate.KeyholeRect(Plate26) is var k ? Grow(k, 60) : default);
        yield return Tap("Stage1_2_7_1_Move_2_8", "2_7", Near(Near27, DisplayBench.Part(Display21, DisplayBench.Dish)));
        yield return Tap("Stage1_2_7_1_Move_2_9", "2_7", SKRect.Intersect(Near(Near27, DisplayBench.Part(Display21, DisplayBench.Balance)), new SKRect(0, 210, 1080, 1920)));
        yield return Tap("Stage1_2_7_1_Move_2_10", "2_7", Near(Near27, DisplayBench.Part(Display21, DisplayBench.Book)));
        yield return Tap("Stage1_2_7_1_Move_2_11", "2_7", Near(Near27, DisplayBench.Part(Display21, DisplayBench.Box)));
        yield return Tap("Stage1_2_8_1_Message_StoneDark", "2_8", Stones28);
        var stone = Grow(PanBalance.StoneRect(Balance29), 20);
        yield return Tap("Stage1_2_9_2_Message_StoneLight", "2_9", stone);
        // Starts 4 units right of the enlarged stone area, so a tap on the stone cannot also fall
        // in the balance's target.
        yield return Tap("Stage1_2_9_1_Message_Balance", "2_9", new SKRect(stone.Right + 4, Balance29.Top, Balance29.Right, Balance29.Bottom));
    }

    /// <summary>
    /// Paints the whole wall in wall units, whichever part is wanted; PaintNear has already set the
    /// clip and transform. The room goes first, as it would cover the rest.
    /// </summary>
    private static void PaintExitWall(SKCanvas c, bool doorOpen)
    {
        SunnyWall.PaintRoom(c, ViewArt.Full, Floor21, 100);
        PaintWindowLightOnWall(c);
        PrismPoster.Paint(c, Poster21);
        Bookshelf.Paint(c, Shelf21);
        DisplayBench.Paint(c, Display21);
        ExitDoor.Paint(c, Door21, doorOpen);
        // A light switch beside the door.
        var sw = new SKRect(952, 1160, 984, 1208);
        // Only 2_5 shows the switch whole; 2_1 ends at about 955 across, just past its left edge.
        using (var plate = Vertical(sw.Top, sw.Bottom, Hex(0xFBF8F0), Hex(0xE2DACA))) c.DrawRoundRect(sw, 4, 4, plate);
        using (var line = Stroke(Hex(0xB7AD98), 1.5f)) c.DrawRoundRect(sw, 4, 4, line);
    }

    // The windows of wall 5 face this wall across the room: the sun lays their shape on it, bars and all.
    private static void PaintWindowLightOnWall(SKCanvas c)
    {
        // The two patches fall on the bare wall between the bookshelf, which ends at 410, and the
        // door, which starts at 680.
        foreach (var x in new[] { 430f, 560f })
        {
            using var patch = new SKPath();
            // Both long sides are upright and the right one sits 40 lower, which gives the slant.
            // The crossbar keeps that slope at mid-height: 660 is halfway between 380 and 940, and
            // 700 between 420 and 980.
            patch.MoveTo(x, 380); patch.LineTo(x + 110, 420); patch.LineTo(x + 110, 980); patch.LineTo(x, 940); patch.Close();
            using var light = new SKPaint
            {
                IsAntialias = true, BlendMode = SKBlendMode.Screen,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 380), new SKPoint(0, 980),
                    new[] { RoomColours.Sunlight.WithAlpha(90), RoomColours.Sunlight.WithAlpha(40) }, SKShaderTileMode.Clamp),
            };
            c.DrawPath(patch, light);
            using var bar = Stroke(new SKColor(200, 170, 120, 50), 8);
            c.DrawLine(x + 55, 400, x + 55, 960, bar);
            c.DrawLine(x, 660, x + 110, 700, bar);
        }
    }

    private static void PaintNear(SKCanvas c, (float S, float X, float Y) n, bool doorOpen = false)
    {
        c.Save();
        // Clipping comes before scaling, so the clip is in view units.
        c.ClipRect(ViewArt.Full);
        c.Scale(n.S);
        // Translating after scaling makes the offset count in wall units, so a point p lands at (p
        // - offset) * S, as in Near. In the other order the offset would not be scaled and the tap
        // areas would miss the picture.
        c.Translate(-n.X, -n.Y);
        PaintExitWall(c, doorOpen);
        c.Restore();
    }

    private static void PaintOnWall(SKCanvas c, Action<SKRect> paint, SKRect r)
    {
        SunnyWall.PaintWall(c, ViewArt.Full);
        // The sunlight is laid on before the object, so it brightens the wall without tinting what
        // hangs there.
        BandedGradient.Linear(c, ViewArt.Full, new SKPoint(200, 300), new SKPoint(900, 1500),
            new[] { RoomColours.Sunlight.WithAlpha(70), RoomColours.Sunlight.WithAlpha(0) }, null, 40);
        paint(r);
    }

    // A close-up of something standing on the display bench's black top, the wall behind it.
    private static void PaintOnBench(SKCanvas c, Action<SKRect> paint, SKRect r)
    {
        // The bench top begins 40 above the object's lower edge, so the object seems to stand on
        // it and not at its far rim. For Stones28, which ends at 1307, the top runs from 1267 to
        // 1747 and its front edge to 1807.
        float top = r.Bottom - 40;
        SunnyWall.PaintWall(c, new SKRect(0, 0, 1080, top));
        var desk = new SKRect(0, top, 1080, top + 480);
        BandedGradient.Vertical(c, desk, RoomColours.BenchTopLight, RoomColours.BenchTopDark, 48);
        BandedGradient.Linear(c, desk, new SKPoint(0, top), new SKPoint(700, top + 400), new[] { new SKColor(255, 245, 220, 50), new SKColor(255, 245, 220, 0) }, null, 32);
        var edge = new SKRect(0, top + 480, 1080, top + 540);
        using (var front = Vertical(edge.Top, edge.Bottom, Hex(0x45464C), Hex(0x202125))) c.DrawRect(edge, front);
        BandedGradient.Vertical(c, new SKRect(0, edge.Bottom, 1080, 1920), RoomColours.OakLight, RoomColours.OakDark, 40);
        paint(r);
    }

    private static void Paint2_6(SKCanvas c)
    {
        BandedGradient.Linear(c, ViewArt.Full, new SKPoint(0, 0), new SKPoint(1080, 1920), new[] { Hex(0x3A6C54), Hex(0x2E5A45), Hex(0x1F4232) });
        // The leaf's edge and the frame at the left; the lever's rose above the plate.
        using (var frame = Vertical(0, 1920, Hex(0xDCD6CA), Hex(0xB9B1A2))) c.DrawRect(new SKRect(0, 0, 90, 1920), frame);
        // The line is 8 wide and centred on 94, so it covers 90 to 98 and meets the frame exactly.
        using (var gap = Stroke(Hex(0x12281E), 8)) c.DrawLine(94, 0, 94, 1920, gap);
        var lever = new SKRect(250, 260, 900, 380);
        Shade.DropShadow(c, lever, 60, 14, 22, 14, 120);
        using (var lv = Vertical(lever.Top, lever.Bottom, Hex(0xE6EAEE), RoomColours.Steel)) c.DrawRoundRect(lever, 60, 60, lv);
        using (var ll = Stroke(RoomColours.SteelDark, 4)) c.DrawRoundRect(lever, 60, 60, ll);
        // Painted after the lever to cover its left end. The centre is at the lever's mid-height,
        // 320, and the radius of 110 ends at 430, clear of the plate's top at 500.
        using (var rose = Fill(RoomColours.SteelLight)) c.DrawCircle(360, 320, 110, rose);
        using (var rl = Stroke(RoomColours.SteelDark, 4)) c.DrawCircle(360, 320, 110, rl);
        KeyholePlate.Paint(c, Plate26);
    }
}
