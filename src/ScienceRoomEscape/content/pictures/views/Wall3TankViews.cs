/*
 * Builds the pictures and tap areas of views 3_9 to 3_14 from a few shared painters. TankPictures
 * pairs picture names with lambdas that draw once they are handed a canvas, and TankTargets lists
 * where those views can be tapped. Both work from the same static rectangles, so a change there
 * moves the drawing and the tap areas derived from it. TankAround and PanelAround turn a wanted
 * close-up rectangle into the rectangle of the whole tank or panel, which is then painted in full.
 * An overlay has to use the same rectangle as its base picture, or the two will not line up.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>The fish tank and its stand: the whole (3_9), the tank (3_10), the side panel (3_11), the keypad
/// (3_12), the battery bay (3_13) and the circuit board (3_14). Every close-up paints the same tank painter
/// (or the part's own painter) at the scale that brings its part to the middle of the view.</summary>
public sealed partial class Place3And4Views
{
    private static readonly SKRect Tank39 = new(60, 170, 1020, 1560);
    private static readonly SKRect Glass310 = new(60, 460, 1020, 1026);
    private static readonly SKRect Side311 = new(200, 170, 880, 1360);
    private static readonly SKRect Keypad312 = new(90, 330, 990, 1305);
    private static readonly SKRect Bay313 = new(150, 460, 930, 1032);
    private static readonly SKRect Board314 = new(60, 560, 1020, 1084);

    /// <summary>The tank painted so that one of its parts lands on the given view rectangle.</summary>
    private static SKRect TankAround(SKRect part, SKRect where)
    {
        // The widths alone set the scale, so where should have the proportions of part, or the
        // part's bottom edge misses where.Bottom. A part 200 wide starting at x 100, shown 1000
        // wide from x 60, gives k = 5 and left = 60 - 500 = -440, so the tank starts outside the
        // view.
        float k = where.Width / part.Width;
        float left = where.Left - part.Left * k, top = where.Top - part.Top * k;
        return new SKRect(left, top, left + FishTank.W * k, top + FishTank.H * k);
    }

    /// <summary>
    /// Static fields are initialised in the order they are written, so these three must stay below
    /// Glass310, Bay313 and Board314; placed above them they would be worked out from empty
    /// rectangles.
    /// </summary>
    private static readonly SKRect Tank310 = TankAround(FishTank.GlassPart, Glass310);
    private static readonly SKRect Tank313 = TankAround(FishTank.BayPart, Bay313);
    private static readonly SKRect Tank314 = TankAround(FishTank.BoardPart, Board314);

    private static void PaintTankView(SKCanvas c, SKRect tank, bool lit, bool shutter)
    {
        // The floor line lies 6 above the tank's bottom, so that the tank's foot comes down over
        // it: 1554 for Tank39. An enlarged tank can end far lower, so the line is capped at 1900.
        float floor = Math.Min(tank.Bottom - 6, 1900);
        PaintWall3(c, floor);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 480, 900), 60);
        FishTank.Paint(c, tank, lit, shutter);
    }

    private static void PaintSide311(SKCanvas c)
    {
        PaintWall3(c, 1400);
        // The strip to the right of the side panel, from x 880 to the view's edge. It is painted
        // before the shadow and the panel so that both lie on top of it.
        var front = new SKRect(Side311.Right, Side311.Top - 30, ViewArt.Width, Side311.Bottom + 20);
        ColourBands.Across(c, front, RoomColours.SteelLight, RoomColours.Steel, 24);
        Shade.CastShadow(c, Side311, 0, 16, 80);
        StandSidePanel.Paint(c, Side311);
    }

    private static readonly SKRect Panel312 = PanelAround(StandSidePanel.KeypadPart, Keypad312);

    private static SKRect PanelAround(SKRect part, SKRect where)
    {
        // The same sum as in TankAround, scaled by width, but with the side panel's design size.
        float k = where.Width / part.Width;
        float left = where.Left - part.Left * k, top = where.Top - part.Top * k;
        return new SKRect(left, top, left + StandSidePanel.W * k, top + StandSidePanel.H * k);
    }

    private static SKRect BoardArea(SKRect tank, SKRect boardPart) => CircuitBoard.Map(FishTank.Area(tank, FishTank.BoardPart), boardPart);

    private static IEnumerable<ViewPicture> TankPictures()
    {
        yield return Base("Stage1_3_9_1", "3_9", c => PaintTankView(c, Tank39, false, true));
        yield return Base("Stage1_3_9_2", "3_9", c => PaintTankView(c, Tank39, true, true));
        var bay39 = FishTank.Area(Tank39, FishTank.BayPart);
        // The base picture has the shutter switched on, so the bay is painted again first and the
        // battery then goes into it.
        yield return Over("Stage1_3_9_1_Image_Battery", "3_9", bay39, c => { BatteryBay.Paint(c, bay39); BatteryBay.PaintBattery(c, bay39); });
        foreach (var overlay in BoardOverlays("3_9", "Stage1_3_9_1", FishTank.Area(Tank39, FishTank.BoardPart), false)) yield return overlay;
        var glass39 = FishTank.Area(Tank39, FishTank.GlassPart);
        // At 3_9 the fish are an overlay on the lit tank, while 3_10 has them painted into a base
        // picture of its own, Stage1_3_10_3.
        yield return Over("Stage1_3_9_2_Image_Fish", "3_9", glass39, c => Aquarium.PaintFish(c, glass39));

        yield return Base("Stage1_3_10_1", "3_10", c => PaintTankView(c, Tank310, false, true));
        yield return Base("Stage1_3_10_2", "3_10", c => PaintTankView(c, Tank310, true, true));
        yield return Base("Stage1_3_10_3", "3_10", c => { PaintTankView(c, Tank310, true, true); Aquarium.PaintFish(c, Glass310); });
        var crumbs = CrumbArea(Glass310);
        for (int i = 1; i <= 3; i++)
        {
            // A for loop has one i for all its rounds, and the lambda reads it when it paints.
            // Without this copy, painters run after the loop would all see i = 4.
            int stage = i;
            // The overlay covers just the crumb area, but the painter gets the full Glass310, so
            // that the crumbs are placed by the same measure as the glass below them.
            yield return Over($"Stage1_3_10_2_Image_Carme{i}", "3_10", crumbs, c => Aquarium.PaintCrumbsOnly(c, Glass310, stage));
        }

        yield return Base("Stage1_3_11_1", "3_11", PaintSide311);

        yield return Base("Stage1_3_12_1", "3_12", c => { PaintWall3(c, 1900); StandSidePanel.Paint(c, Panel312); });
        for (int pos = 1; pos <= 4; pos++)
            for (int d = 1; d <= 9; d++)
            {
                int p = pos, digit = d;
                // Gives 36 overlays, four places by the digits 1 to 9; there is no 0, which agrees
                // with the nine buttons in TankTargets.
                yield return Over($"Stage1_3_12_1_Image_Digit{pos}_{d}", "3_12", ShutterKeypad.Map(Keypad312, ShutterKeypad.DisplayCell(pos)), c => ShutterKeypad.PaintDigit(c, Keypad312, p, digit));
            }

        // The shutter is off in this base because shutter and battery are overlays of their own on
        // the same rectangle.
        yield return Base("Stage1_3_13_1", "3_13", c => PaintTankView(c, Tank313, false, false));
        yield return Over("Stage1_3_13_1_Image_Shutter", "3_13", Bay313, c => BatteryBay.PaintShutter(c, Bay313));
        yield return Over("Stage1_3_13_1_Image_Battery", "3_13", Bay313, c => BatteryBay.PaintBattery(c, Bay313));

        yield return Base("Stage1_3_14_1", "3_14", c => PaintTankView(c, Tank314, false, true));
        foreach (var overlay in BoardOverlays("3_14", "Stage1_3_14_1", Board314, true)) yield return overlay;
    }

    // The lit crumbs fall in the middle of the tank: the overlay covers where they can be.
    private static SKRect CrumbArea(SKRect glass) =>
        new(glass.Left + glass.Width * 180 / Aquarium.W, glass.Top, glass.Left + glass.Width * 640 / Aquarium.W, glass.Top + glass.Height * 300 / Aquarium.H);

    /// <summary>
    /// board is the circuit board's rectangle in the view, so the same painters serve both sizes.
    /// full adds the iron ball alone and the numbered segments, which 3_14 gets and 3_9 does not.
    /// prefix must be the name of the base picture the overlays belong to.
    /// </summary>
    private static IEnumerable<ViewPicture> BoardOverlays(string view, string prefix, SKRect board, bool full)
    {
        yield return Over(prefix + "_Image_Energy1", view, CircuitBoard.Map(board, CircuitBoard.ToCupPart), c => CircuitBoard.PaintEnergy(c, board, 1));
        yield return Over(prefix + "_Image_Energy2", view, CircuitBoard.Map(board, CircuitBoard.ToLampPart), c => CircuitBoard.PaintEnergy(c, board, 2));
        yield return Over(prefix + "_Image_EnergyBall", view, CircuitBoard.Map(board, CircuitBoard.BallPart), c =>
        {
            // Painted before the iron ball so that the ball ends up on top.
            CircuitBoard.PaintEnergyBall(c, board);
            CircuitBoard.PaintIronBall(c, board);
        });
        if (!full) yield break;
        yield return Over(prefix + "_Image_IronBall", view, CircuitBoard.Map(board, CircuitBoard.BallPart), c => CircuitBoard.PaintIronBall(c, board));
        for (int n = 1; n <= CircuitBoard.Segments; n++)
        {
            int seg = n;
            yield return Over($"{prefix}_Image_Electric{n}", view, CircuitBoard.Map(board, CircuitBoard.SegmentPart(n)), c => CircuitBoard.PaintSegment(c, board, seg));
        }
    }

    private static IEnumerable<TargetArea> TankTargets()
    {
        // The rectangle is in the tank's own design units; FishTank.Area turns it into view
        // coordinates.
        yield return Tap("Stage1_3_9_1_Move_3_10", "3_9", FishTank.Area(Tank39, new SKRect(120, 28, 890, 520)));
        var side = FishTank.Area(Tank39, FishTank.SidePart);
        // SKRect is a struct, so this trims the local tap area and leaves SidePart alone. A top
        // edge above y 1075 is moved down to it; one already lower stays.
        side.Top = Math.Max(side.Top, 1075);
        yield return Tap("Stage1_3_9_1_Move_3_11", "3_9", side);
        var bay = FishTank.Area(Tank39, FishTank.BayPart);
        // Cuts the tap area off at y 1425; a bay that ends higher keeps its own bottom.
        bay.Bottom = Math.Min(bay.Bottom, 1425);
        yield return Tap("Stage1_3_9_1_Move_3_13", "3_9", bay);
        yield return Tap("Stage1_3_9_1_Move_3_14", "3_9", FishTank.Area(Tank39, FishTank.BoardPart));
        yield return Tap("Stage1_3_10_2_ItemUse_GrilledCarme", "3_10", new SKRect(140, Glass310.Top - 40, 940, Glass310.Bottom));
        yield return Tap("Stage1_3_11_1_Message_Shutter", "3_11", StandSidePanel.Map(Side311, StandSidePanel.LabelPart));
        yield return Tap("Stage1_3_11_2_Message_Filter", "3_11", StandSidePanel.Map(Side311, StandSidePanel.PumpPart));
        yield return Tap("Stage1_3_11_1_Move_3_12", "3_11", StandSidePanel.Map(Side311, StandSidePanel.KeypadBoxPart));
        // n needs no copy here, since its value is used at once and no lambda holds on to it.
        for (int n = 1; n <= 9; n++) yield return Tap($"Stage1_3_12_1_Input_Keypad{n}", "3_12", ShutterKeypad.Map(Keypad312, ShutterKeypad.Button(n)));
        yield return Tap("Stage1_3_13_1_ItemUse_ChargedBattery", "3_13", Bay313);
        yield return Tap("Stage1_3_14_1_ItemUse_IronBall", "3_14", CircuitBoard.Map(Board314, CircuitBoard.BallPart));
    }
}
