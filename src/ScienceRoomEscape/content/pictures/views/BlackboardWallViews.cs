using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Place 1, the blackboard wall: the sliding board with its dial lock, note and chalk tray, and the
/// demonstration bench with the rack of three test tubes.</summary>
public sealed partial class Place1And2Views
{
    // Where the board lies in each view that shows it; the close-ups are the same board, nearer.
    private static readonly SKRect Board11 = new(90, 250, 990, 898);
    // 1_3 is the front wall seen nearer: the overview scaled so the board spans the view.
    private static readonly (float S, float X, float Y) Near13 = (1040f / 900, 90 - 20 / (1040f / 900), 250 - 360 / (1040f / 900));
    private static readonly SKRect Board13 = Near(Near13, Board11);
    // 1_6 and 1_8: each half of the board fills the view; 1_7: the symbol card in the tray at the middle.
    private static readonly (float S, float X, float Y) Near16 = NearBoard(60, 140, 1.9f);
    private static readonly (float S, float X, float Y) Near18 = NearBoard(1040 - 1000 * 1.9f, 140, 1.9f);
    private static readonly (float S, float X, float Y) Near17 = NearBoard(540 - 352 * 3.8f, 1350 - 664 * 3.8f, 3.8f);
    private static readonly SKRect Board16 = Near(Near16, Board11);
    private static readonly SKRect Board18 = Near(Near18, Board11);
    private static readonly SKRect Board17 = Near(Near17, Board11);
    private static readonly SKRect Rack11 = new(440, 1010, 600, 1218);
    private static readonly SKRect Rack12 = new(140, 300, 940, 1358);
    private static readonly SKRect Dials14 = new(140, 560, 940, 1240);
    private static readonly SKRect Note15 = new(170, 470, 910, 1210);
    private static readonly SKRect ResultCard = new(150, 580, 930, 1200);

    /// <summary>The nearer view of the front wall that puts the board's design box at (left, top) with the
    /// given scale of design units.</summary>
    private static (float S, float X, float Y) NearBoard(float left, float top, float scale)
    {
        float s = scale * SlidingBlackboard.DesignW / Board11.Width;
        return (s, Board11.Left - left / s, Board11.Top - top / s);
    }

    private static readonly MatterState[] Unset = { MatterState.Blank, MatterState.Blank, MatterState.Blank };

    // Litmus results by tube: blue turns pink in the acids (1 and 3); pink turns blue in the alkali (2).
    private static SKColor AfterBlue(int tube) => tube == 1 ? RoomColours.LitmusBlue : RoomColours.LitmusPink;
    private static SKColor AfterPink(int tube) => tube == 1 ? RoomColours.LitmusBlue : RoomColours.LitmusPink;

    private IEnumerable<ViewPicture> BlackboardWallPictures()
    {
        yield return Base("1_1", c => Paint1_1(c, false));
        yield return Crop("Stage1_1_1_1_Image_BoardOpen", "1_1", SlidingBlackboard.Part(Board11, SlidingBlackboard.Face), c => Paint1_1(c, true));

        yield return Base("1_2", c => Paint1_2(c));
        for (int i = 0; i < 3; i++)
        {
            int tube = i;
            yield return new ViewPicture($"Stage1_1_2_1_Image_Blue{i + 1}", "1_2", NumberedTubeRack.StripBounds(Rack12, i),
                Strip(NumberedTubeRack.StripBounds(Rack12, i), tube, RoomColours.LitmusBlue, AfterBlue(tube)));
            yield return new ViewPicture($"Stage1_1_2_1_Image_Pink{i + 1}", "1_2", NumberedTubeRack.StripBounds(Rack12, i),
                Strip(NumberedTubeRack.StripBounds(Rack12, i), tube, RoomColours.LitmusPink, AfterPink(tube)));
        }
        foreach (var (name, before, after) in new[]
        {
            ("BB", RoomColours.LitmusBlue, RoomColours.LitmusBlue), ("BP", RoomColours.LitmusBlue, RoomColours.LitmusPink),
            ("PB", RoomColours.LitmusPink, RoomColours.LitmusBlue), ("PP", RoomColours.LitmusPink, RoomColours.LitmusPink),
        })
            yield return new ViewPicture($"Stage1_1_2_1_Image_Check{name}", "1_2", ResultCard,
                (c, w, h) => NumberedTubeRack.PaintResultCard(c, new SKRect(0, 0, w, h), before, after));

        // 1_3: its base is the closed board; Stage1_1_3_2 the opened board over it.
        yield return Base("1_3", c => Paint1_3(c, false));
        yield return Crop("Stage1_1_3_2", "1_3", SlidingBlackboard.Part(Board13, SlidingBlackboard.Face), c => Paint1_3(c, true));

        yield return Base("1_4", c => Paint1_4(c, Unset));
        for (int d = 0; d < 3; d++)
            foreach (MatterState state in Enum.GetValues<MatterState>())
            {
                var states = (MatterState[])Unset.Clone();
                states[d] = state;
                yield return Crop($"Stage1_1_4_1_Image_Dial{d + 1}_{state}", "1_4", Grow(StateDials.DialRect(Dials14, d), 2),
                    c => Paint1_4(c, states));
            }

        yield return Base("1_5", Paint1_5);
        yield return Base("1_6", c => Paint1_6(c, false));
        yield return Crop("Stage1_1_6_1_Image_HiddenCircuit", "1_6", SlidingBlackboard.Part(Board16, SlidingBlackboard.Face), c => Paint1_6(c, true));
        yield return Base("1_7", Paint1_7);
        yield return Base("1_8", c => Paint1_8(c, false));
        yield return Crop("Stage1_1_8_1_Image_HiddenCarProblem", "1_8", SlidingBlackboard.Part(Board18, SlidingBlackboard.Face), c => Paint1_8(c, true));
    }

    private static Platform.Drawing.Painter Strip(SKRect bounds, int tube, SKColor before, SKColor after) => (c, w, h) =>
    {
        c.Save();
        c.Translate(-bounds.Left, -bounds.Top);
        NumberedTubeRack.PaintStrip(c, Rack12, tube, before, after);
        c.Restore();
    };

    private IEnumerable<TargetArea> BlackboardWallTargets()
    {
        yield return Tap("Stage1_1_1_1_Move_1_2", "1_1", Grow(Rack11, 16));
        yield return Tap("Stage1_1_1_1_Move_1_3", "1_1", SKRect.Intersect(SlidingBlackboard.Part(Board11, SlidingBlackboard.Frame), new SKRect(0, 0, 1080, 856)));
        for (int i = 0; i < 3; i++)
            yield return Tap($"Stage1_1_2_1_CheckPH_Tube{i + 1}", "1_2", Grow(NumberedTubeRack.TubeRect(Rack12, i), 24));
        // Each result card closes when tapped anywhere on it.
        foreach (var name in new[] { "BB", "BP", "PB", "PP" })
            yield return Tap($"Stage1_1_2_1_Image_Check{name}_CloseLitmusPaper", "1_2", ResultCard);
        yield return Tap("Stage1_1_3_1_Move_1_4", "1_3", SlidingBlackboard.Part(Board13, SlidingBlackboard.DialPanel));
        yield return Tap("Stage1_1_3_1_Move_1_5", "1_3", SlidingBlackboard.Part(Board13, Grow(SlidingBlackboard.Note, 6)));
        yield return Tap("Stage1_1_3_1_Move_1_6", "1_3", SKRect.Intersect(SlidingBlackboard.Part(Board13, new SKRect(22, 164, 498, 668)), new SKRect(140, 0, 1080, 1920)));
        yield return Tap("Stage1_1_3_1_Move_1_8", "1_3", SlidingBlackboard.Part(Board13, new SKRect(502, 22, 864, 668)));
        for (int d = 0; d < 3; d++)
            yield return Tap($"Stage1_1_4_1_Input_Blackboard{d + 1}", "1_4", Grow(StateDials.DialRect(Dials14, d), 12));
        yield return Tap("Stage1_1_5_1_Message_BlackboardHint1", "1_5", Note15);
        yield return Tap("Stage1_1_6_1_Move_1_7", "1_6", new SKRect(SlidingBlackboard.Part(Board16, SlidingBlackboard.Face).Left, 1230, 1040, 1490));
        yield return Tap("Stage1_1_7_1_Message_Circuit", "1_7", ChalkTray.CardRect(SlidingBlackboard.Part(Board17, SlidingBlackboard.Tray)));
    }

    // ---- the views

    private static void Paint1_1(SKCanvas c, bool open)
    {
        // The room reaches past the view's edges, so nearer views of this wall find it painted too.
        SunnyWall.PaintRoom(c, new SKRect(-300, -300, 1380, 2300), 1400, 90);
        PaintSunFromLeft(c);
        Clock.PaintClock(c, new SKRect(484, 112, 596, 224), 3, 40);
        SlidingBlackboard.Paint(c, Board11, open, Unset);
        // Between board and bench: a shelf of glassware and the periodic table, as from the pupils' seats.
        var plank = new SKRect(160, 1100, 470, 1114);
        Shelf.PaintWallShelf(c, plank);
        Glassware.PaintReagentBottle(c, new SKRect(182, 1014, 228, 1101));
        Glassware.PaintBeaker(c, new SKRect(246, 1030, 310, 1101), Hex(0x7FC3EF));
        Glassware.PaintFlask(c, new SKRect(330, 1006, 410, 1101), Hex(0x9BDA7A), 0.35f);
        Posters.PaintPeriodicTable(c, new SKRect(660, 950, 940, 1130));
        PaintDemoBench(c, new SKRect(40, 1190, 1040, 1690), Rack11);
    }

    /// <summary>The teacher's bench, with the tube rack standing on it in rack.</summary>
    private static void PaintDemoBench(SKCanvas c, SKRect bench, SKRect rack)
    {
        Bench.PaintBench(c, bench);
        float top = Bench.SurfaceY(bench);
        float k = rack.Width / 160, x = bench.Left + bench.Width * 0.8f;
        Shade.GroundShadow(c, x, x + 100 * k, top);
        Glassware.PaintBeaker(c, new SKRect(x, top - 96 * k, x + 100 * k, top), new SKColor(200, 230, 250, 160), 0.5f);
        NumberedTubeRack.Paint(c, rack);
    }

    private static void PaintSunFromLeft(SKCanvas c)
    {
        SunnyWall.PaintSunbeam(c, new SKPoint(-40, 300), new SKPoint(-40, 560), 24, 1200, 52);
        SunnyWall.PaintSunbeam(c, new SKPoint(-40, 760), new SKPoint(-40, 980), 24, 1100, 46);
    }

    private static void Paint1_2(SKCanvas c)
    {
        SunnyWall.PaintWall(c, new SKRect(0, 0, 1080, 1400));
        PaintSunFromLeft(c);
        // The board's lower edge and tray behind, out of reach of the eye.
        using (var green = Vertical(0, 150, RoomColours.BoardTop, RoomColours.BoardBottom)) c.DrawRect(new SKRect(0, 0, 1080, 150), green);
        using (var oak = Vertical(150, 186, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(0, 150, 1080, 186), oak);
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawLine(0, 186, 1080, 186, line);
        Bench.PaintBench(c, new SKRect(-30, 1330, 1110, 1920));
        NumberedTubeRack.Paint(c, Rack12);
    }

    private static void Paint1_3(SKCanvas c, bool open) => PaintFrontNear(c, Near13, open);

    private static void Paint1_4(SKCanvas c, MatterState[] dials)
    {
        // The board's right stile close up: green face at the left, oak frame at the right.
        BandedGradient.Vertical(c, new SKRect(0, 0, 620, 1920), RoomColours.BoardTop, RoomColours.BoardBottom);
        BandedGradient.Horizontal(c, new SKRect(620, 0, 1080, 1920), RoomColours.OakLight, RoomColours.OakDark, 40);
        using (var grain = Stroke(RoomColours.OakLine.WithAlpha(60), 3))
            for (int i = 0; i < 7; i++) c.DrawLine(660 + i * 60, 0, 650 + i * 62, 1920, grain);
        using (var edge = Stroke(Hex(0x6E4D2B), 6)) c.DrawLine(620, 0, 620, 1920, edge);
        PaintSunFromLeft(c);
        StateDials.PaintPanel(c, Dials14, dials);
    }

    private static void Paint1_5(SKCanvas c)
    {
        // The board's top-left corner: the frame along the top and left, the note stuck just inside it.
        BandedGradient.Vertical(c, ViewArt.Full, RoomColours.BoardTop, RoomColours.BoardBottom);
        using (var oak = Vertical(0, 140, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(0, 0, 1080, 140), oak);
        using (var side = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(110, 0), new[] { RoomColours.OakLight, RoomColours.OakDark }, SKShaderTileMode.Clamp),
        }) c.DrawRect(new SKRect(0, 0, 110, 1920), side);
        using (var edge = Stroke(Hex(0x6E4D2B), 6)) { c.DrawLine(110, 140, 1080, 140, edge); c.DrawLine(110, 140, 110, 1920, edge); }
        ChalkWriting.IceCube(c, new SKRect(820, 1360, 1040, 1580));
        ChalkWriting.Drop(c, new SKRect(300, 1400, 480, 1640));
        StickyNote.Paint(c, Note15);
    }

    private static void Paint1_6(SKCanvas c, bool open) => PaintFrontNear(c, Near16, open);

    private static void Paint1_8(SKCanvas c, bool open) => PaintFrontNear(c, Near18, open);

    private static void PaintFrontNear(SKCanvas c, (float S, float X, float Y) n, bool open)
    {
        c.Save();
        c.ClipRect(ViewArt.Full);
        c.Scale(n.S);
        c.Translate(-n.X, -n.Y);
        Paint1_1(c, open);
        c.Restore();
    }

    private static void Paint1_7(SKCanvas c) => PaintFrontNear(c, Near17, false);
}
