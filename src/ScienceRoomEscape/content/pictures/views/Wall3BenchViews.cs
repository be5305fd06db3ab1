/*
 * Composes three views of wall 3 from shared thing painters and lists the pictures and tap areas
 * that go with them. Each thing gets a rectangle per view, and the base painter, the overlays and
 * most of the close-up tap areas derive from that same rectangle, so they move together. The base
 * painters work from back to front: wall, sun patches, worktop and bench, then the things on it.
 * BenchPictures pairs these painters with scene ids, while BenchTargets gives the areas for the
 * same views.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using L = ScienceRoomEscape.Content.Pictures.Room.BurnerStand.Ladle;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Wall 3's overview (3_1), the burner and tripod (3_2) and the computer (3_3).</summary>
public sealed partial class Place3And4Views
{
    // ---- 3_1: where each thing stands in the overview.
    private const float BenchTop31 = 1000, Floor31 = 1480;
    /// <summary>
    /// The burner, computer and sink all end at y 1038, 38 units below the bench's top edge, so
    /// they stand on its surface and not on its back edge.
    /// </summary>
    private static readonly SKRect Bench31 = new(-10, BenchTop31, 748, Floor31);
    private static readonly SKRect Burner31 = new(134, 832, 290, 1038);
    private static readonly SKRect Computer31 = new(286, 850, 476, 1038);
    private static readonly SKRect Sink31 = new(472, 912, 744, 1038);
    private static readonly SKRect Shelf31 = new(474, 660, 744, 800);
    private static readonly SKRect Tank31 = new(744, 940, 1076, 1486);

    /// <summary>
    /// Shared backdrop, to be painted first because it covers the full view. The close-ups pass
    /// floorY 1900, which leaves only a 20-unit strip of floor that their benches, reaching y 1980
    /// or lower, then cover.
    /// </summary>
    private static void PaintWall3(SKCanvas c, float floorY)
    {
        SideWallSun.PaintWall(c, new SKRect(0, 0, ViewArt.Width, floorY));
        SideWallSun.PaintFloor(c, ViewArt.Full, floorY);
        using (var cornice = Vertical(0, 44, Hex(0xF8EEDA), Hex(0xE2CDA6))) c.DrawRect(0, 0, ViewArt.Width, 44, cornice);
        using (var line = Stroke(Hex(0xC9AE82), 2)) c.DrawLine(0, 44, ViewArt.Width, 44, line);
    }

    private static void PaintOverview31(SKCanvas c)
    {
        PaintWall3(c, Floor31);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 120, 560, 760), 70);
        SideWallSun.PaintSunPatch(c, new SKRect(480, 260, 920, 700), 40);
        // The fume extractor's steel duct coming down over the burner.
        using (var duct = Shade.SideLit(new SKRect(186, 0, 240, 0), RoomColours.Steel, RoomColours.SteelLight))
        {
            // The duct starts at 44, where the cornice ends. Duct and hood are both centred on x
            // 213, over the burner's centre at 212.
            c.DrawRect(new SKRect(186, 44, 240, 560), duct);
            c.DrawRoundRect(new SKRect(156, 560, 270, 640), 12, 12, duct);
        }
        using (var o = Stroke(RoomColours.SteelDark, 2.5f)) { c.DrawRect(new SKRect(186, 44, 240, 560), o); c.DrawRoundRect(new SKRect(156, 560, 270, 640), 12, 12, o); }
        // Reaches 4 units below the bench's top edge; the bench is painted later and hides the
        // seam.
        PaintSplashback(c, new SKRect(-10, 800, 748, BenchTop31 + 4));
        GogglesShelf.Paint(c, Shelf31);
        // A quiet shelf of spare glassware over the computer.
        var plank = new SKRect(290, 640, 460, 652);
        Shelf.PaintWallShelf(c, plank);
        Glassware.PaintBeaker(c, new SKRect(298, 584, 340, 641), new SKColor(200, 230, 250, 140), 0.3f);
        Glassware.PaintFlask(c, new SKRect(346, 566, 400, 641), new SKColor(200, 230, 250, 140), 0.25f);
        Glassware.PaintReagentBottle(c, new SKRect(408, 584, 448, 641));
        Bench.PaintBench(c, Bench31);
        SinkCounter.Paint(c, Sink31);
        BurnerStand.Paint(c, Burner31);
        LabComputer.Paint(c, Computer31, LabComputer.Screen.Lock);
        FishTank.Paint(c, Tank31, false);
    }

    /// <summary>The white tiles behind the bench, catching the light from the left.</summary>
    private static void PaintSplashback(SKCanvas c, SKRect r)
    {
        using (var tiles = Shade.SideLit(r, Hex(0xE9EEF0), Hex(0xFBFCFC))) c.DrawRect(r, tiles);
        using var grout = Stroke(Hex(0xC9D2D6), 2);
        // Grout lines start at the top-left corner, so cut tiles fall at the right and bottom. For
        // the overview's band, y 800 to 1004, the rows are at 800, 850, 900, 950 and 1000; the
        // thicker edge line then covers the first.
        for (float y = r.Top; y < r.Bottom; y += 50) c.DrawLine(r.Left, y, r.Right, y, grout);
        for (float x = r.Left; x < r.Right; x += 50) c.DrawLine(x, r.Top, x, r.Bottom, grout);
        using (var edge = Stroke(Hex(0xA9B4BA), 3)) c.DrawLine(r.Left, r.Top, r.Right, r.Top, edge);
    }

    /// <summary>
    /// Both are in the burner stand's own design units; BurnerStand.Area maps them into whichever
    /// burner rectangle a view uses. LadleSteam therefore serves both 3_1 and 3_2.
    /// </summary>
    private static readonly SKRect LadleSteam = new(92, 40, 420, 262);
    private static readonly SKRect SpoonFall = new(10, 20, 230, 210);

    // ---- 3_2: the burner close up, on the worktop.
    private static readonly SKRect Burner32 = new(120, 330, 960, 1410);

    private static void PaintBurner32(SKCanvas c)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 80, 580, 900), 60);
        SideWallSun.PaintWorktop(c, new SKRect(0, 1330, ViewArt.Width, 1520));
        Bench.PaintBench(c, new SKRect(-20, 1462, 1100, 1980));
        // The bench begins at y 1462, 58 units inside the worktop band that ends at 1520. Laying
        // the worktop again after it keeps the band in front of the bench's own top.
        SideWallSun.PaintWorktop(c, new SKRect(0, 1330, ViewArt.Width, 1520));
        BurnerStand.Paint(c, Burner32);
    }

    // ---- 3_3: the monitor close up.
    private static readonly SKRect Computer33 = new(60, 304, 1020, 1200);

    private static void PaintComputer33(SKCanvas c)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 60, 520, 700), 60);
        SideWallSun.PaintWorktop(c, new SKRect(0, 1130, ViewArt.Width, 1290));
        // Here the bench starts exactly where the worktop band ends, so the two don't overlap and
        // one worktop pass is enough.
        Bench.PaintBench(c, new SKRect(-20, 1290, 1100, 1980));
        LabComputer.Paint(c, Computer33, LabComputer.Screen.Lock);
    }

    /// <summary>
    /// These names become the ends of picture ids, and their order is tied to LabComputer.Rainbow:
    /// index 0 is grey and index k is Rainbow[k - 1], so Red takes Rainbow[0]. Reordering one list
    /// alone would give ids the wrong colour.
    /// </summary>
    private static readonly string[] HexColours = { "Grey", "Red", "Orange", "Yellow", "Green", "Blue", "Indigo", "Violet" };

    /// <summary>
    /// Ids must be unique and kept letter for letter: ViewArtCatalog compares them ordinally, and a
    /// repeated id replaces the earlier picture in its lookup while both stay in the view's list.
    /// That list keeps the order of the yields. The paint lambdas run later than this method, which
    /// matters for what the loops capture.
    /// </summary>
    private static IEnumerable<ViewPicture> BenchPictures()
    {
        yield return Base("Stage1_3_1_1", "3_1", PaintOverview31);
        yield return Over("Stage1_3_1_1_Image_Fire", "3_1", BurnerStand.Area(Burner31, BurnerStand.FlamePart), c => BurnerStand.PaintFlame(c, Burner31));
        foreach (var (name, content) in new[] { ("Water", L.Water), ("Carme", L.Carme), ("Ladle", L.Empty) })
            yield return Over("Stage1_3_1_1_Image_" + name, "3_1", BurnerStand.Area(Burner31, LadleSteam), c => BurnerStand.PaintLadle(c, Burner31, content));
        var screen31 = LabComputer.ScreenOf(Computer31);
        yield return Over("Stage1_3_1_1_Image_ScreenLockOff", "3_1", screen31, c => LabComputer.PaintScreen(c, screen31, LabComputer.Screen.FishCount));
        yield return Over("Stage1_3_1_1_Image_On", "3_1", screen31, c => LabComputer.PaintScreen(c, screen31, LabComputer.Screen.Legs));
        // Only the tank part is overlaid; the rest of the fish tank stays as the base picture
        // painted it, with the light off.
        yield return Over("Stage1_3_1_1_Image_LightOn", "3_1", FishTank.Area(Tank31, FishTank.TankPart), c => FishTank.PaintTop(c, Tank31, true));

        yield return Base("Stage1_3_2_1", "3_2", PaintBurner32);
        var b = Burner32;
        yield return Over("Stage1_3_2_1_Image_MatchFire", "3_2", BurnerStand.Area(b, BurnerStand.MatchPart), c => BurnerStand.PaintMatch(c, b));
        yield return Over("Stage1_3_2_1_Image_Fire", "3_2", BurnerStand.Area(b, BurnerStand.FlamePart), c => BurnerStand.PaintFlame(c, b));
        yield return Over("Stage1_3_2_1_Image_Water", "3_2", BurnerStand.Area(b, LadleSteam), c => BurnerStand.PaintLadle(c, b, L.Water));
        yield return Over("Stage1_3_2_1_Image_Buble", "3_2", BurnerStand.Area(b, LadleSteam), c => BurnerStand.PaintLadle(c, b, L.Bubbling));
        yield return Over("Stage1_3_2_1_Image_Bar", "3_2", BurnerStand.Area(b, BurnerStand.RodPart), c => BurnerStand.PaintRod(c, b));
        yield return Over("Stage1_3_2_1_Image_SHC", "3_2", BurnerStand.Area(b, SpoonFall), c => BurnerStand.PaintSpoon(c, b));
        for (int i = 1; i <= 3; i++)
        {
            // A for loop has one variable for all its rounds, so a lambda capturing i would see 4
            // once the loop is over. The copy fixes each picture's stage at 1, 2 or 3. The foreach
            // loops need no copy, as their variables are new each round.
            int stage = i;
            yield return Over($"Stage1_3_2_1_Image_Powder{i}", "3_2", BurnerStand.Area(b, SpoonFall), c => BurnerStand.PaintSpoon(c, b, stage));
        }
        // The grilled carme itself is the pick-up Stage1_3_2_1_ItemGet_Carme, faded in over the ladle.
        yield return Over("Stage1_3_2_1_Image_Ladle", "3_2", BurnerStand.Area(b, BurnerStand.LadlePart), c => BurnerStand.PaintLadle(c, b, L.Empty));

        yield return Base("Stage1_3_3_1", "3_3", PaintComputer33);
        var sc = LabComputer.ScreenOf(Computer33);
        // Each screen is registered under two ids with the same area and art, six pictures in all.
        foreach (var (ids, screen) in new[]
        {
            (new[] { "Stage1_3_3_1_ScreenLock", "Stage1_ScreenLock" }, LabComputer.Screen.Lock),
            (new[] { "Stage1_3_3_1_FishCountLock", "Stage1_FishCountLock" }, LabComputer.Screen.FishCount),
            (new[] { "Stage1_3_3_1_Image_CorrectScreen", "Stage1_Image_CorrectScreen" }, LabComputer.Screen.Legs),
        })
            foreach (var id in ids) yield return Over(id, "3_3", sc, c => LabComputer.PaintScreen(c, sc, screen));
        // The states of the three hex tiles (grey, then the seven colours) and of the three fish counters.
        for (int n = 1; n <= 3; n++)
            for (int k = 0; k < HexColours.Length; k++)
            {
                int tile = n, colour = k;
                var area = LabComputer.TileArea(sc, tile);
                yield return Over($"Stage1_3_3_1_Image_PCScreenLock{n}_{HexColours[k]}", "3_3", area, c =>
                {
                    // TileCentre is in the screen's design units, so the canvas moves to the
                    // screen's corner and is then scaled by its width: design x lands at sc.Left +
                    // x * sc.Width / ScreenW. The scale is the same on both axes.
                    c.Save(); c.Translate(sc.Left, sc.Top); c.Scale(sc.Width / LabComputer.ScreenW);
                    LabComputer.PaintTile(c, LabComputer.TileCentre(tile), colour == 0 ? LabComputer.TileGrey : LabComputer.Rainbow[colour - 1], colour == 0);
                    c.Restore();
                });
            }
        for (int n = 1; n <= 3; n++)
            for (int d = 0; d <= 9; d++)
            {
                // Ids count the boxes from 1 but CounterParts from 0, so FishCount1_0 draws digit
                // 0 in CounterParts[0].
                int box = n - 1, digit = d;
                yield return Over($"Stage1_3_3_1_Image_FishCount{n}_{d}", "3_3", LabComputer.InScreen(sc, LabComputer.CounterParts[box]), c =>
                {
                    c.Save(); c.Translate(sc.Left, sc.Top); c.Scale(sc.Width / LabComputer.ScreenW);
                    LabComputer.PaintCounter(c, LabComputer.CounterParts[box], digit);
                    c.Restore();
                });
            }
    }

    private static IEnumerable<TargetArea> BenchTargets()
    {
        // ViewArtCatalog.Local turns this rectangle into centre (-328, 25) and size 156 by 230,
        // measured from the view's centre with y up.
        yield return Tap("Stage1_3_1_1_Move_3_2", "3_1", new SKRect(134, 820, 290, 1050));
        yield return Tap("Stage1_3_1_1_Move_3_3", "3_1", new SKRect(290, 820, 474, 1050));
        // One area spans the goggles shelf and the sink, since 3_4 shows both.
        yield return Tap("Stage1_3_1_1_Move_3_4", "3_1", new SKRect(474, 640, 744, 1050));
        yield return Tap("Stage1_3_1_1_Move_3_9", "3_1", new SKRect(750, 1000, 940, 1490));

        var b = Burner32;
        yield return Tap("Stage1_3_2_1_ItemUse_Match", "3_2", BurnerStand.Area(b, new SKRect(110, 330, 310, 560)));
        // This area and the next two, in burner design units, overlap at x 92–320, y 170–262, so
        // position alone can't tell them apart there. The match area starts lower, at y 330.
        yield return Tap("Stage1_3_2_1_ItemUse_LadleWater", "3_2", BurnerStand.Area(b, new SKRect(40, 170, 380, 272)));
        yield return Tap("Stage1_3_2_1_ItemUse_SHC", "3_2", BurnerStand.Area(b, new SKRect(92, 120, 420, 262)));
        yield return Tap("Stage1_3_2_1_ItemGet_Carme", "3_2", BurnerStand.Area(b, new SKRect(92, 110, 320, 262)));

        var sc = LabComputer.ScreenOf(Computer33);
        for (int n = 1; n <= 3; n++) yield return Tap($"Stage1_3_3_1_Input_PCScreenLock{n}", "3_3", LabComputer.TileArea(sc, n));
        for (int n = 1; n <= 3; n++) yield return Tap($"Stage1_3_3_1_Input_FishCount{n}", "3_3", LabComputer.InScreen(sc, LabComputer.CounterParts[n - 1]));
        yield return Tap("Stage1_3_3_1_Button_FishCountOK", "3_3", LabComputer.InScreen(sc, LabComputer.OkPart));
    }
}
