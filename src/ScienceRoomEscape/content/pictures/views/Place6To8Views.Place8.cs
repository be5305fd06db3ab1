/*
 * Supplies the pictures and target areas of views 8_1 to 8_15. Place8Pictures yields whole views,
 * painted by the Paint8_ methods or inline lambdas, and overlays for parts that change by
 * themselves, such as lamps, live wires or a fitted eyepiece; Place8Targets yields the areas that
 * respond in those views. Both lean on the same static rectangles, so moving one shifts the
 * painting and the targets derived from it, while targets written as plain numbers must be
 * adjusted by hand. The lambdas paint only when a picture is drawn, so whatever they capture must
 * still hold its value then.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

// Place 8: the preparation room's bench side. The tall cupboard at the left, the bench with the microscope at its
// left end and the circuit board before the hatch wall, the box shelf above. Light from the same high window as 7_1,
// now at the upper left again.
public sealed partial class Place6To8Views
{
    /// <summary>
    /// Where wall meets floor in 8_1. The bench and cupboard end lower, at 1430 and 1480, so they
    /// stand on the floor in front of the wall; the close-ups pass their own floor heights.
    /// </summary>
    private const float Room8Floor = 1200;
    /// <summary>
    /// The digits ending these names give the view: 81 belongs to 8_1, 810 to 8_10. The cupboard's
    /// right edge at 470 is also the bench's left edge.
    /// </summary>
    private static readonly SKRect Cupboard81 = new(40, 300, 470, 1480);
    private static readonly SKRect Bench81 = new(470, 1010, 1100, 1430);
    private static readonly SKRect Microscope81 = new(490, 720, 660, 1038);
    /// <summary>
    /// The hatch wall keeps a width to height ratio of 10:9 in each view, from 440 × 396 here to
    /// 1350 × 1215 in 8_5. Keep that ratio when resizing one, as lamp, coil and niche are located
    /// from these rectangles through HatchWall.At.
    /// </summary>
    private static readonly SKRect HatchWall81 = new(620, 560, 1060, 956);
    private static readonly SKRect Panel81 = new(660, 850, 900, 1038);
    private static readonly SKRect BoxShelf81 = new(560, 200, 1000, 530);

    private static readonly SKRect HatchWall82 = new(90, 420, 990, 1230);
    private static readonly SKRect Panel82 = new(60, 1000, 560, 1388);

    // 8_3: the board at 1.1 design units a pixel; the coil above it, the burner stands in front of the square.
    private static readonly SKRect Panel83 = new(100, 560, 980, 1242);
    private static readonly SKRect HatchWall83 = new(110.6f, 75, 1210.6f, 1065);
    private static readonly SKRect Burner83 = new(490, 1000, 634, 1380);
    /// <summary>
    /// The wire from the board's top edge to the coil, in view units, each piece starting where the
    /// last one ended. Paint8_3 draws it idle and Pictures8_3 draws it live from the same points,
    /// so the live pieces cover the idle ones exactly.
    /// </summary>
    private static readonly (SKPoint From, SKPoint To)[] Right83 =
    {
        (new(892, 560), new(892, 470)), (new(892, 470), new(742, 470)), (new(742, 470), new(742, 218)),
    };

    private static readonly SKRect HatchWall84 = new(0, 430, 1080, 1402);
    /// <summary>
    /// Wider than the 1080 view on both sides, so the wall's outer parts fall outside the picture.
    /// </summary>
    private static readonly SKRect HatchWall85 = new(-128.5f, 470.5f, 1221.5f, 1685.5f);
    private static readonly SKRect KeyStorage86 = new(120, 260, 960, 1380);
    private static readonly SKRect Cupboard87 = new(60, 120, 1020, 1520);
    private static readonly SKRect BoxShelf810 = new(40, 620, 1040, 1370);
    private static readonly SKRect ChipBox811 = new(60, 460, 1020, 1360);
    private static readonly SKRect EyepieceBox812 = new(80, 440, 1000, 1360);
    private static readonly SKRect FireCabinet813 = new(140, 240, 940, 1520);
    private static readonly SKRect Microscope814 = new(190, 260, 890, 1380);

    private static IEnumerable<ViewPicture> Place8Pictures()
    {
        yield return Full("Stage1_8_1_1", "8_1", Paint8_1);
        var lamp81 = HatchWall.At(HatchWall81, HatchWall.Lamp);
        yield return Overlay("Stage1_8_1_1_Image_Lamp", "8_1", LiveLamp.GlowOf(lamp81), c => LiveLamp.PaintLiveLamp(c, lamp81, true));
        // Paint8_1 paints the microscope without its eyepiece, so this overlay can put it in place
        // without a second whole view.
        var lens81 = LabMicroscope.EyepieceOf(Microscope81);
        yield return Overlay("Stage1_8_1_1_Image_Lens", "8_1", Grow(lens81, 4), c => LabMicroscope.PaintEyepiece(c, lens81));

        yield return Full("Stage1_8_2_1", "8_2", Paint8_2);
        var lamp82 = HatchWall.At(HatchWall82, HatchWall.Lamp);
        yield return Overlay("Stage1_8_2_1_Image_Lamp", "8_2", LiveLamp.GlowOf(lamp82), c => LiveLamp.PaintLiveLamp(c, lamp82, true));

        foreach (var p in Pictures8_3()) yield return p;

        // The five pictures differ only in the stage handed to the hatch wall; room, bench and
        // wall position stay the same, so nothing else jumps when one replaces another.
        yield return Full("Stage1_8_4_1", "8_4", c => Paint8_4(c, HatchStage.Down));
        yield return Full("Stage1_8_4_2", "8_4", c => Paint8_4(c, HatchStage.Rising));
        yield return Full("Stage1_8_4_3", "8_4", c => Paint8_4(c, HatchStage.CatLeaping));
        yield return Full("Stage1_8_4_4", "8_4", c => Paint8_4(c, HatchStage.Up));
        yield return Full("Stage1_8_4_5", "8_4", c => Paint8_4(c, HatchStage.CurrentOff));
        yield return Full("Stage1_8_5_1", "8_5", Paint8_5);
        yield return Full("Stage1_8_6_1", "8_6", c => Paint8_6(c, false));
        // Open: the exit key hangs at KeyStorage.KeyPlaceOf (its own pick-up picture).
        yield return Full("Stage1_8_6_2", "8_6", c => Paint8_6(c, true));
        yield return Full("Stage1_8_7_1", "8_7", c =>
        {
            PaintPrepRoom(c, 1480, 540);
            TallCupboard.PaintTallCupboard(c, Cupboard87);
        });
        yield return Full("Stage1_8_8_1", "8_8", c =>
        {
            Wash(c, ViewArt.Full, Hex(0xB3BCC5), Hex(0x7E8892));
            FlameChart.PaintFlameChart(c, new SKRect(90, 200, 990, 1520));
        });
        yield return Full("Stage1_8_9_1", "8_9", c =>
        {
            Wash(c, ViewArt.Full, Hex(0x4A525B), Hex(0x30363C));
            TallCupboard.PaintLowerShelfTools(c, new SKRect(40, 400, 1040, 1323));
            // Begins at 1323, the bottom of the tools' rectangle above; change both together or a
            // strip of backdrop shows between them.
            using (var below = Vertical(1323, 1920, Hex(0x8C96A0), Hex(0x5E6670))) c.DrawRect(new SKRect(0, 1323, ViewArt.Width, ViewArt.Height), below);
        });
        yield return Full("Stage1_8_10_1", "8_10", c =>
        {
            PaintPrepRoom(c, 1700, 540);
            BoxShelf.PaintBoxShelf(c, BoxShelf810);
        });
        // The plank height must equal the bottom of the box's rectangle, or the box floats or
        // sinks: 1360 for the chip and eyepiece boxes, 1520 for the fire cabinet.
        yield return Full("Stage1_8_11_1", "8_11", c => PaintOnShelf(c, 1360, () => ChipBox.PaintChipBox(c, ChipBox811, false)));
        // Open: the glass chip lies in the foam at ChipBox.ChipPlaceOf (its own pick-up picture).
        yield return Full("Stage1_8_11_2", "8_11", c => PaintOnShelf(c, 1360, () => ChipBox.PaintChipBox(c, ChipBox811, true)));
        // This box has a half-open picture between shut and open, so its painter takes a fraction
        // (0, 0.5, 1) where the chip box takes a bool.
        yield return Full("Stage1_8_12_1", "8_12", c => PaintOnShelf(c, 1360, () => EyepieceBox.PaintEyepieceBox(c, EyepieceBox812, 0)));
        yield return Full("Stage1_8_12_2", "8_12", c => PaintOnShelf(c, 1360, () => EyepieceBox.PaintEyepieceBox(c, EyepieceBox812, 0.5f)));
        // Open: the eyepiece lies on the velvet at EyepieceBox.EyepiecePlaceOf (its own pick-up picture).
        yield return Full("Stage1_8_12_3", "8_12", c => PaintOnShelf(c, 1360, () => EyepieceBox.PaintEyepieceBox(c, EyepieceBox812, 1)));
        yield return Full("Stage1_8_13_1", "8_13", c => PaintOnShelf(c, 1520, () => FireCabinet.PaintFireCabinet(c, FireCabinet813, false)));
        // Open: the gas burner stands at FireCabinet.BurnerPlaceOf (its own pick-up picture).
        yield return Full("Stage1_8_13_2", "8_13", c => PaintOnShelf(c, 1520, () => FireCabinet.PaintFireCabinet(c, FireCabinet813, true)));
        yield return Full("Stage1_8_14_1", "8_14", Paint8_14);
        var eyepiece = LabMicroscope.EyepieceOf(Microscope814);
        yield return Overlay("Stage1_8_14_1_Image_Eyepiece", "8_14", Grow(eyepiece, 8), c => LabMicroscope.PaintEyepiece(c, eyepiece));
        var chip = LabMicroscope.ChipOf(Microscope814);
        yield return Overlay("Stage1_8_14_1_Image_Chip", "8_14", Grow(chip, 6), c => LabMicroscope.PaintChip(c, chip));
        yield return Full("Stage1_8_15_1", "8_15", c => MicroscopeField.PaintField(c, ViewArt.Full));
    }

    private static IEnumerable<TargetArea> Place8Targets()
    {
        // Starts at x = 670, although the hatch wall begins at 620, to stay clear of the
        // microscope's target, which ends at 664. It reaches down to 1180 and so takes in the
        // circuit board as well.
        yield return Target("Stage1_8_1_1_Move_8_2", "8_1", new SKRect(670, 570, 1060, 1180));
        yield return Target("Stage1_8_1_1_Move_8_7", "8_1", new SKRect(170, 450, 470, 1470));
        yield return Target("Stage1_8_1_1_Move_8_10", "8_1", Grow(BoxShelf81, 0, 10));
        yield return Target("Stage1_8_1_1_Move_8_14", "8_1", new SKRect(490, 740, 664, 1060));
        yield return Target("Stage1_8_2_1_Move_8_3", "8_2", Grow(Panel82, 10));
        // Ends at 990, exactly where the board's target begins (Panel82.Top 1000 less 10), so the
        // two meet without overlapping.
        yield return Target("Stage1_8_2_1_Move_8_4", "8_2", new SKRect(120, 420, 990, 990));
        var square = CircuitPanel.At(Panel83, CircuitPanel.Square);
        yield return Target("Stage1_8_3_1_ItemUse_IronSquare", "8_3", Grow(square, 50));
        // Covers the iron square as well as the burner's place in front of it, down to the
        // burner's foot. It overlaps the target above, so position alone does not tell the two
        // item uses apart.
        yield return Target("Stage1_8_3_1_ItemUse_Burner", "8_3", new SKRect(square.Left - 50, square.Top - 40, square.Right + 50, Burner83.Bottom));
        // The inner rectangle is in the hatch wall's own design units; HatchWall.At turns it into
        // view units for this close-up.
        yield return Target("Stage1_8_4_1_Move_8_5", "8_4", HatchWall.At(HatchWall84, new SKRect(100, 86, 830, 285)));
        yield return Target("Stage1_8_4_5_Move_8_6", "8_4", Grow(HatchWall.At(HatchWall84, HatchWall.Niche), 10));
        yield return Target("Stage1_8_5_1_Message_CatShutter", "8_5", Grow(HatchWall.At(HatchWall85, HatchWall.HatchSign), 20));
        var coil = HatchWall.At(HatchWall85, new SKRect(590, 86, 830, 270));
        // The wall runs on to x = 1221.5, past the view's right edge, so the target's right side
        // is held to 1050 at most.
        yield return Target("Stage1_8_5_2_Message_KeyStorage", "8_5", new SKRect(coil.Left, coil.Top, Math.Min(coil.Right, 1050), coil.Bottom));
        // Button indexes count from 0 but the ids count from 1, as in the dial loops below.
        for (int i = 0; i < KeyStorage.Gases.Length; i++)
            yield return Target($"Stage1_8_6_1_Input_KeyStorage{i + 1}", "8_6", Grow(KeyStorage.ButtonOf(KeyStorage86, i), 8));
        yield return Target("Stage1_8_6_2_ItemGet_ExitKey", "8_6", Grow(KeyStorage.KeyPlaceOf(KeyStorage86), 20));
        yield return Target("Stage1_8_7_1_Move_8_8", "8_7", new SKRect(240, 250, 420, 940));
        var lower = TallCupboard.LowerShelfOf(Cupboard87);
        // Three sides follow the painted shelf; the bottom is fixed at 1420, 100 above the
        // cupboard's lower edge.
        yield return Target("Stage1_8_7_1_Move_8_9", "8_7", new SKRect(lower.Left, lower.Top, lower.Right, 1420));
        yield return Target("Stage1_8_10_1_Move_8_11", "8_10", BoxShelf.At(BoxShelf810, BoxShelf.ChipBoxDesign));
        yield return Target("Stage1_8_10_1_Move_8_12", "8_10", BoxShelf.At(BoxShelf810, BoxShelf.EyepieceBoxDesign));
        yield return Target("Stage1_8_10_1_Move_8_13", "8_10", BoxShelf.At(BoxShelf810, BoxShelf.FireCabinetDesign));
        yield return Target("Stage1_8_10_1_Message_Chip", "8_10", Grow(BoxShelf.At(BoxShelf810, BoxShelf.CardDesign), 10));
        // Dial targets grow more in height than in width, here 40 against 10, which enlarges them
        // while adding little towards their neighbours at the sides.
        for (int i = 0; i < 4; i++)
            yield return Target($"Stage1_8_11_1_Input_ChipBox{i + 1}", "8_11", Grow(ChipBox.DialOf(ChipBox811, i), 10, 40));
        yield return Target("Stage1_8_11_2_ItemGet_Chip", "8_11", Grow(ChipBox.ChipPlaceOf(ChipBox811), 30));
        for (int i = 0; i < 3; i++)
            yield return Target($"Stage1_8_12_1_Input_EyepieceBox{i + 1}", "8_12", Grow(EyepieceBox.DialOf(EyepieceBox812, i), 20, 36));
        yield return Target("Stage1_8_12_3_ItemGet_Eyepiece", "8_12", Grow(EyepieceBox.EyepiecePlaceOf(EyepieceBox812), 30));
        for (int i = 0; i < 3; i++)
            yield return Target($"Stage1_8_13_1_Input_FirearmsStorage{i + 1}", "8_13", Grow(FireCabinet.DialOf(FireCabinet813, i), 14, 36));
        yield return Target("Stage1_8_13_2_ItemGet_Burner", "8_13", FireCabinet.BurnerPlaceOf(FireCabinet813));
        var stage = LabMicroscope.StageOf(Microscope814);
        // Stretched 70 above the stage and 20 below it, so aiming a little off the stage still
        // counts.
        yield return Target("Stage1_8_14_1_ItemUse_Chip", "8_14", new SKRect(stage.Left, stage.Top - 70, stage.Right, stage.Bottom + 20));
        // One area serves both fitting the eyepiece and moving on to 8_15, so the two targets
        // differ by id and not by place.
        var top = Grow(LabMicroscope.EyepieceOf(Microscope814), 50, 30);
        yield return Target("Stage1_8_14_1_ItemUse_Eyepiece", "8_14", top);
        yield return Target("Stage1_8_14_1_Move_8_15", "8_14", top);
    }

    /// <summary>
    /// The beam enters at the view's left edge, between y = 120 and y = 420.
    /// </summary>
    private static void PaintPrepLight(SKCanvas c) =>
        Windows.PaintSunbeam(c, new SKPoint(0, 120), new SKPoint(0, 420), 30, 1300, 34);

    /// <summary>
    /// Paints from back to front: the light falls on the bare room before any furniture, and the
    /// board and microscope come after the bench and hatch wall they overlap. Both end at y = 1038,
    /// 28 below the bench's top edge, so they stand on the worktop side by side.
    /// </summary>
    private static void Paint8_1(SKCanvas c)
    {
        PaintPrepRoom(c, Room8Floor, 560);
        PaintPrepLight(c);
        BoxShelf.PaintBoxShelf(c, BoxShelf81);
        HatchWall.PaintHatchWall(c, HatchWall81, HatchStage.Distant);
        TallCupboard.PaintTallCupboard(c, Cupboard81);
        Bench.PaintBench(c, Bench81);
        CircuitPanel.PaintCircuitPanel(c, Panel81);
        LabMicroscope.PaintLabMicroscope(c, Microscope81, eyepiece: false, chip: false);
    }

    private static void Paint8_2(SKCanvas c)
    {
        PaintPrepRoom(c, 1500, 540);
        HatchWall.PaintHatchWall(c, HatchWall82, HatchStage.Distant);
        Bench.PaintBench(c, new SKRect(-30, 1360, 1110, 1920));
        // The board's wires run up behind it to the coil's wires coming down the wall.
        using (var red = Stroke(Hex(0xC0392B), 6)) { c.DrawLine(510, 1002, 510, 975, red); c.DrawLine(510, 975, 607, 975, red); }
        // Turns 15 below the red wire, so the two never cross. Both start at 1002, just under the
        // board's top edge at 1000, and the board painted next hides their ends. The positions
        // match 8_3: the red wire leaves at 0.9 of the board's width, x = 510 here and 892 there.
        using (var black = Stroke(Hex(0x3A3F46), 6)) { c.DrawLine(541, 1002, 541, 990, black); c.DrawLine(541, 990, 621, 990, black); }
        CircuitPanel.PaintCircuitPanel(c, Panel82);
    }

    /// <summary>
    /// The base view of 8_3 and the overlays laid on it: glowing parts, the square as iron or as
    /// oxide, the live wire pieces, the burner and its flame. Positions come from the rectangles
    /// Paint8_3 uses, so each overlay lands on its idle counterpart.
    /// </summary>
    private static IEnumerable<ViewPicture> Pictures8_3()
    {
        const string v = "8_3";
        float s = CircuitPanel.Scale(Panel83);
        yield return Full("Stage1_8_3_1", v, Paint8_3);
        var pack = CircuitPanel.At(Panel83, CircuitPanel.Pack);
        yield return Overlay("Stage1_8_3_1_Image_Energy1", v, Grow(pack, 40), c => PaintGlowRim(c, pack, 10 * s, new SKColor(90, 240, 120)));
        var square = CircuitPanel.At(Panel83, CircuitPanel.Square);
        // The rim runs 14 outside the square, which leaves 26 of the 40 units of margin for the
        // halo.
        yield return Overlay("Stage1_8_3_1_Image_Energy2", v, Grow(square, 40), c => PaintGlowRim(c, Grow(square, 14), 8, new SKColor(255, 214, 70)));
        var coil = HatchWall.At(HatchWall83, HatchWall.Coil);
        yield return Overlay("Stage1_8_3_1_Image_Energy3", v, Grow(coil, 40), c => PaintGlowRim(c, Grow(coil, 8), 22, new SKColor(255, 214, 70)));
        yield return Overlay("Stage1_8_3_1_Image_IronSquare", v, Grow(square, 24), c => CircuitPanel.PaintSquare(c, square, oxide: false));
        yield return Overlay("Stage1_8_3_1_Image_IronOxidSquare", v, Grow(square, 24), c => CircuitPanel.PaintSquare(c, square, oxide: true));
        for (int i = 0; i < 3; i++)
        {
            // The wire's ends are stored in the board's design units and converted here. They are
            // locals of the loop body, so each lambda keeps its own pair; capturing i instead
            // would leave them all reading its final value, since painting happens later.
            var (a, b) = CircuitPanel.Left[i];
            var (pa, pb) = (CircuitPanel.At(Panel83, a), CircuitPanel.At(Panel83, b));
            yield return Overlay($"Stage1_8_3_1_Image_Left_Electric{i + 1}", v, SegmentRect(pa, pb), c => CircuitPanel.PaintWire(c, pa, pb, true, s));
        }
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = CircuitPanel.Centre[i];
            var (pa, pb) = (CircuitPanel.At(Panel83, a), CircuitPanel.At(Panel83, b));
            yield return Overlay($"Stage1_8_3_1_Image_Center_Electric{i + 1}", v, SegmentRect(pa, pb), c => CircuitPanel.PaintWire(c, pa, pb, true, s));
        }
        for (int i = 0; i < 3; i++)
        {
            // Right83 is already in view units and needs no conversion. The ids run from 5 to 7,
            // following on from the four centre pieces.
            var (pa, pb) = Right83[i];
            yield return Overlay($"Stage1_8_3_1_Image_Right_Electric{i + 5}", v, SegmentRect(pa, pb), c => CircuitPanel.PaintWire(c, pa, pb, true, s));
        }
        yield return Overlay("Stage1_8_3_1_Image_Burner", v, Grow(Burner83, 40, 10), c => GasBurner.PaintGasBurner(c, Burner83));
        var flame = GasBurner.FlameOf(Burner83);
        yield return Overlay("Stage1_8_3_1_Image_Burner_Fire", v, Grow(flame, 30), c => GasBurner.PaintFlame(c, flame));
    }

    /// <summary>
    /// Bounds of one wire piece. Min and Max put the corners in order for wires running left or up,
    /// and the margin gives a straight piece, which has no width or no height, an area to paint in:
    /// (892, 470) to (742, 470) becomes 708 to 926 by 436 to 504.
    /// </summary>
    private static SKRect SegmentRect(SKPoint a, SKPoint b)
    {
        var r = new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        return Grow(r, 34);
    }

    // Current flowing through a part: a soft halo round it, a bright rim and a white-hot inner line.
    private static void PaintGlowRim(SKCanvas c, SKRect r, float radius, SKColor colour)
    {
        // Half of this stroke, 13 units, lies outside the outline and the blur spreads it further,
        // so callers need an overlay rectangle well larger than r. The narrower strokes must come
        // afterwards to stay visible on top.
        using (var halo = Stroke(colour.WithAlpha(120), 26))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
            c.DrawRoundRect(r, radius, radius, halo);
        }
        using (var rim = Stroke(colour, 7)) c.DrawRoundRect(r, radius, radius, rim);
        using (var hot = Stroke(new SKColor(255, 255, 235), 2.5f)) c.DrawRoundRect(r, radius, radius, hot);
    }

    private static void Paint8_3(SKCanvas c)
    {
        PaintPrepRoom(c, 1300, 540);
        c.Save();
        // Keeps only the upper part of the wall's wiring. Below 440 the wires are drawn
        // separately, because here they must lead to the enlarged board.
        c.ClipRect(new SKRect(0, 0, ViewArt.Width, 440));
        HatchWall.PaintCoilAndWires(c, HatchWall83);
        c.Restore();
        float s = CircuitPanel.Scale(Panel83);
        foreach (var (a, b) in Right83) CircuitPanel.PaintWire(c, a, b, false, s);
        // The second wire, from the board's top edge to the cut at y = 440. It has the same width
        // as the others but no live overlay.
        using (var ret = LockParts.RoundStroke(Hex(0x3A3F46), CircuitPanel.WireWidth * s))
        {
            using var p = new SKPath();
            p.MoveTo(947, 560); p.LineTo(947, 440); p.LineTo(760, 440);
            c.DrawPath(p, ret);
        }
        // A deep black worktop: the board stands at its back, the burner's place at its front.
        Bench.PaintBench(c, new SKRect(-30, 1400, 1110, 1960));
        // Runs 2 units past the bench's top at 1400 so no seam shows. The board's foot at 1242 and
        // the burner's at 1380 both fall within this surface.
        using (var top = Vertical(1200, 1400, RoomColours.BenchTopDark, RoomColours.BenchTopLight)) c.DrawRect(new SKRect(0, 1200, ViewArt.Width, 1402), top);
        CircuitPanel.PaintCircuitPanel(c, Panel83);
    }

    private static void Paint8_4(SKCanvas c, HatchStage stage)
    {
        PaintPrepRoom(c, 1600, 540);
        Bench.PaintBench(c, new SKRect(-30, 1360, 1110, 1960));
        // The wall's rectangle reaches 42 below the bench's top at 1360 and is painted last, so
        // whatever it draws there lies over the worktop.
        HatchWall.PaintHatchWall(c, HatchWall84, stage);
    }

    private static void Paint8_5(SKCanvas c)
    {
        // The floor line lies below the view's 1920, so wall alone fills the background.
        PaintPrepRoom(c, 1960, 540);
        c.Save();
        // Right of 1012 the hatch wall is cut off and the room's plain wall stays visible.
        c.ClipRect(new SKRect(0, 0, 1012, ViewArt.Height));
        HatchWall.PaintHatchWall(c, HatchWall85, HatchStage.Distant);
        c.Restore();
    }

    private static void Paint8_6(SKCanvas c, bool open)
    {
        PaintPrepRoom(c, 1600, 540);
        // Leaves a dark border round the key storage: 50 at each side, 60 above and 70 below.
        var niche = new SKRect(70, 200, 1010, 1450);
        using (var dark = Vertical(niche.Top, niche.Bottom, Hex(0x2A2E33), Hex(0x444A51))) c.DrawRoundRect(niche, 16, 16, dark);
        using (var rim = Stroke(Hex(0x1E2226), 6)) c.DrawRoundRect(niche, 16, 16, rim);
        KeyStorage.PaintKeyStorage(c, KeyStorage86, open);
    }

    // A box close up on its shelf, the shelf plank at plankY.
    private static void PaintOnShelf(SKCanvas c, float plankY, Action paintBox)
    {
        PaintPrepRoom(c, 1800, 540);
        // The plank runs 20 past both edges of the view, so its ends stay out of sight. It is
        // painted before the box, which then covers it where they touch.
        Shelf.PaintWallShelf(c, new SKRect(-20, plankY, ViewArt.Width + 20, plankY + 34));
        paintBox();
    }

    private static void Paint8_14(SKCanvas c)
    {
        PaintPrepRoom(c, 1700, 540);
        Bench.PaintBench(c, new SKRect(-30, 1350, 1110, 1960));
        // Painted without eyepiece and chip, which have overlays of their own in this view, so
        // either can appear without the other. The foot at 1380 lies 30 below the bench's top
        // edge, which sets it on the worktop.
        LabMicroscope.PaintLabMicroscope(c, Microscope814, eyepiece: false, chip: false);
    }
}
