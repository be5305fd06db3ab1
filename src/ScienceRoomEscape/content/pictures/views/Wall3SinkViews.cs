/*
 * Paints the close-ups of the sink end and lists their pictures and tap areas. Each view chooses a
 * rectangle for the whole counter, the basin or the bottle, and SinkCounter.Area maps parts of the
 * counter's design into it, so pictures and tap areas follow the same scale. The painters start
 * with PaintWall3 and a sun patch, then lay the worktop and bench, and the fittings last. State
 * changes are either a painter run again with a flag or a small piece drawn alone over the base.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Wall 3's sink end: the counter (3_4), the sink (3_5), the basin (3_6), the limescale remover (3_7),
/// the tap (3_8) and the goggles shelf (3_15).</summary>
public sealed partial class Place3And4Views
{
    private static readonly SKRect Shelf34 = new(110, 250, 970, 680);
    /// <summary>
    /// The counter rectangles keep a height of about 0.46 of their width (497/1080 here, 1380/3000
    /// for Sink38). Keep that ratio when resizing one, or its parts change shape between views.
    /// </summary>
    private static readonly SKRect Sink34 = new(0, 840, 1080, 1337);
    private static readonly SKRect Sink35 = new(-160, 700, 1040, 1252);
    private static readonly SKRect Basin36 = new(150, 600, 790, 1000);
    private static readonly SKRect Bottle36 = new(816, 600, 940, 1000);
    private static readonly SKRect Bottle37 = new(300, 260, 780, 1460);
    /// <summary>
    /// Far wider than the 1080-unit view, so that the tap is large; what falls outside x 0–1080
    /// isn't seen.
    /// </summary>
    private static readonly SKRect Sink38 = new(-478, 120, 2522, 1500);
    private static readonly SKRect Shelf315 = new(60, 420, 1020, 900);

    /// <summary>The worktop under a sink counter painted into r: its surface is the band y 330–440 of the design.</summary>
    private static void SinkWorktop(SKCanvas c, SKRect r)
    {
        var top = SinkCounter.Area(r, new SKRect(0, 318, SinkCounter.W, 444));
        SideWallSun.PaintWorktop(c, new SKRect(0, top.Top, ViewArt.Width, top.Bottom + 20));
        // The bench is raised by the depth and edge of its own top, so its front begins where the
        // worktop band ends. The second worktop pass then covers that raised top.
        Bench.PaintBench(c, new SKRect(-20, top.Bottom + 20 - Bench.TopDepth - Bench.TopEdge, 1100, 1990));
        SideWallSun.PaintWorktop(c, new SKRect(0, top.Top, ViewArt.Width, top.Bottom + 20));
    }

    private static void PaintCounter34(SKCanvas c)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 60, 540, 820), 70);
        GogglesShelf.Paint(c, Shelf34);
        SinkWorktop(c, Sink34);
        SinkCounter.Paint(c, Sink34);
    }

    private static void PaintSink35(SKCanvas c, bool drained)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 40, 520, 700), 60);
        SinkWorktop(c, Sink35);
        // The counter is painted part by part here, because the basin has to follow drained, which
        // sets its two flags to opposite values.
        SinkCounter.PaintSink(c, SinkCounter.Area(Sink35, SinkCounter.SinkPart));
        SinkCounter.PaintTap(c, Sink35, false);
        SinkCounter.PaintBasin(c, SinkCounter.Area(Sink35, SinkCounter.BasinPart), !drained, drained);
        SinkCounter.PaintBottle(c, SinkCounter.Area(Sink35, SinkCounter.BottlePart));
    }

    private static void PaintBasin36(SKCanvas c, bool drained)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 560, 600), 60);
        SideWallSun.PaintWorktop(c, new SKRect(0, 800, ViewArt.Width, 1160));
        Bench.PaintBench(c, new SKRect(-20, 1102, 1100, 1990));
        // As in SinkWorktop, the band is laid again over the bench, which starts 58 units above
        // the band's end.
        SideWallSun.PaintWorktop(c, new SKRect(0, 800, ViewArt.Width, 1160));
        SinkCounter.PaintBasin(c, Basin36, !drained, drained);
        SinkCounter.PaintBottle(c, Bottle36);
    }

    // The basin's liquid surface in 3_6, where the mirror goes in.
    private static SKRect BasinMouth36 => new(Basin36.Left + 27, Basin36.Top + 18, Basin36.Right - 27, Basin36.Top + 98);

    private static void PaintMirrorUp36(SKCanvas c) => HandMirror.Paint(c, new SKRect(260, 150, 520, 540), true, -12);

    private static void PaintMirrorDown36(SKCanvas c)
    {
        // This works out as x 177–763, y 618–698, centred on (470, 658).
        var mouth = BasinMouth36;
        c.Save();
        // The clip is set before the move and squash, so it stays in view units. It is needed
        // because the mirror's y range of -260 to 190 shrinks to -78 to 57 around the centre, more
        // than the 80-unit mouth can hold.
        c.ClipRect(mouth);
        c.Translate(mouth.MidX, mouth.MidY);
        c.Scale(1, 0.3f);
        HandMirror.Paint(c, new SKRect(-150, -260, 150, 190), true, 60);
        c.Restore();
        // Painted after the mirror at a little under half opacity, so the mirror shows through as
        // if under the surface. The oval clip keeps the liquid to the basin's round mouth.
        using var liquid = new SKPaint { IsAntialias = true, Color = new SKColor(190, 225, 205, 120) };
        c.Save();
        using (var clip = new SKPath()) { clip.AddOval(new SKRect(mouth.Left, mouth.Top, mouth.Right, mouth.Bottom)); c.ClipPath(clip, antialias: true); }
        c.DrawRect(mouth, liquid);
        c.Restore();
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(255, 255, 255, 180) };
        c.DrawOval(new SKRect(mouth.MidX - 120, mouth.MidY - 18, mouth.MidX + 120, mouth.MidY + 18), ring);
    }

    private static void PaintBottle37(SKCanvas c)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 40, 520, 900), 70);
        SideWallSun.PaintWorktop(c, new SKRect(0, 1380, ViewArt.Width, 1620));
        Bench.PaintBench(c, new SKRect(-20, 1562, 1100, 1990));
        SideWallSun.PaintWorktop(c, new SKRect(0, 1380, ViewArt.Width, 1620));
        SinkCounter.PaintBottle(c, Bottle37);
    }

    private static void PaintTap38(SKCanvas c, bool on, bool flowing)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 0, 520, 800), 60);
        SinkWorktop(c, Sink38);
        SinkCounter.PaintSink(c, SinkCounter.Area(Sink38, SinkCounter.SinkPart));
        SinkCounter.PaintTap(c, Sink38, on);
        if (flowing) SinkCounter.PaintFlow(c, Sink38);
    }

    private static void PaintShelf315(SKCanvas c)
    {
        PaintWall3(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 100, 560, 1100), 70);
        GogglesShelf.Paint(c, Shelf315);
        // The same 1200 by 552 size as Sink35, set lower to leave room for the shelf, with only
        // the sink and tap painted.
        var counter = new SKRect(-60, 1100, 1140, 1652);
        SinkWorktop(c, counter);
        SinkCounter.PaintSink(c, SinkCounter.Area(counter, SinkCounter.SinkPart));
        SinkCounter.PaintTap(c, counter, false);
    }

    private static IEnumerable<ViewPicture> SinkPictures()
    {
        yield return Base("Stage1_3_4_1", "3_4", PaintCounter34);
        yield return Base("Stage1_3_5_1", "3_5", c => PaintSink35(c, false));
        // The whole view is painted again as drained and only the basin's surroundings are used,
        // so the background inside the patch matches the base picture. A change to PaintSink35
        // reaches both.
        yield return Over("Stage1_3_5_1_Image_Tab", "3_5", Grow(SinkCounter.Area(Sink35, new SKRect(540, 140, 900, 420)), 4), c => PaintSink35(c, true));
        yield return Base("Stage1_3_6_1", "3_6", c => PaintBasin36(c, false));
        // A second full picture of 3_6. ViewArtCatalog.BaseId gives only the id ending in _1, so
        // OverlaysOf returns this one among the view's state pictures.
        yield return Base("Stage1_3_6_2", "3_6", c => PaintBasin36(c, true));
        yield return Over("Stage1_3_6_1_Image_MirrorUp", "3_6", new SKRect(200, 120, 600, 600), PaintMirrorUp36);
        yield return Over("Stage1_3_6_1_Image_MirrorDown", "3_6", BasinMouth36, PaintMirrorDown36);
        yield return Base("Stage1_3_7_1", "3_7", PaintBottle37);
        yield return Base("Stage1_3_8_1", "3_8", c => PaintTap38(c, false, false));
        yield return Over("Stage1_3_8_1_Image_TabOn", "3_8", SinkCounter.Area(Sink38, new SKRect(196, 220, 330, 350)), c => PaintTap38(c, true, false));
        // Draws the water alone, without a background, so unlike TabOn it adds to the tap beneath
        // instead of replacing it.
        yield return Over("Stage1_3_8_1_Image_WaterFlow", "3_8", SinkCounter.Area(Sink38, SinkCounter.FlowPart), c => SinkCounter.PaintFlow(c, Sink38));
        yield return Base("Stage1_3_15_1", "3_15", PaintShelf315);
    }

    private static IEnumerable<TargetArea> SinkTargets()
    {
        // Fixed numbers that must be adjusted by hand if Sink34 moves; the shelf's area below is
        // Shelf34 itself and follows it.
        yield return Tap("Stage1_3_4_1_Move_3_5", "3_4", new SKRect(140, 880, 940, 1340));
        yield return Tap("Stage1_3_4_1_Move_3_15", "3_4", Shelf34);
        yield return Tap("Stage1_3_5_1_Move_3_6", "3_5", SinkCounter.Area(Sink35, new SKRect(556, 200, 880, 412)));
        var tap = SinkCounter.Area(Sink35, new SKRect(200, 60, 470, 350));
        // Keeps the area out of the view's leftmost 140 units. SKRect is a struct, so this changes
        // only the local copy; the tap handle in 3_8 gets the same limit.
        tap.Left = Math.Max(tap.Left, 140);
        yield return Tap("Stage1_3_5_1_Move_3_8", "3_5", tap);
        yield return Tap("Stage1_3_6_1_ItemUse_Wash", "3_6", Basin36);
        yield return Tap("Stage1_3_6_1_Move_3_7", "3_6", new SKRect(816, 640, 940, 1000));
        yield return Tap("Stage1_3_7_1_Message_LimescaleRemover", "3_7", new SKRect(320, 260, 760, 1420));
        var handle = SinkCounter.Area(Sink38, SinkCounter.HandlePart);
        handle.Left = Math.Max(handle.Left, 140);
        yield return Tap("Stage1_3_8_1_Tap", "3_8", handle);
        yield return Tap("Stage1_3_8_1_ItemUse_Water", "3_8", SinkCounter.Area(Sink38, new SKRect(392, 130, 470, 420)));
    }
}
