/*
 * Checks the pictures and tap areas that Place3And4Views provides for places 3 and 4 against the
 * room data in RoomDesign, the picture names written in room.md and the stage layout of the common
 * UI. The lists are built once in static fields and only read afterwards, so the tests may run in
 * any order. Some tests compare just ids, views and rectangles, while the theories render painters
 * into bitmaps and judge the pixels. The theory data hands out ids, and a test looks its picture
 * up again by id, which works only while ids are unique.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Stage;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Content;

public class Place3And4ViewsTests
{
    /// <summary>
    /// Static initialisers run in textual order, so Art must stay above the two lists that read it.
    /// ToList runs the enumerations once, and xUnit's new class instance per test then shares the
    /// result.
    /// </summary>
    private static readonly Place3And4Views Art = new();
    private static readonly List<ViewPicture> Pictures = Art.Pictures().ToList();
    private static readonly List<TargetArea> Targets = Art.Targets().ToList();

    /// <summary>
    /// Gives 27 names, "3_1" to "3_15" and then "4_1" to "4_12". A view added to either place stays
    /// unknown to these tests until the range here grows.
    /// </summary>
    private static readonly string[] MyViews =
        Enumerable.Range(1, 15).Select(i => $"3_{i}").Concat(Enumerable.Range(1, 12).Select(i => $"4_{i}")).ToArray();

    /// <summary>The inputs of each lock in these views, as the room design names them (judge → input prefix, count).</summary>
    private static readonly Dictionary<string, (string Prefix, int Count)[]> LockInputs = new()
    {
        ["JudgePCScreenLock"] = new[] { ("Stage1_3_3_1_Input_PCScreenLock", 3) },
        ["JudgeFishCount"] = new[] { ("Stage1_3_3_1_Input_FishCount", 3), ("Stage1_3_3_1_Button_FishCountOK", 0) },
        ["JudgePasswordLock"] = new[] { ("Stage1_3_12_1_Input_Keypad", 9) },
        ["JudgeKitchenwareShelf"] = new[] { ("Stage1_4_4_1_Input_KitchenwareShelf", 4) },
        ["JudgeChemicalBox"] = new[] { ("Stage1_4_6_1_Input_ChemicalBox", 3) },
        ["JudgeMatchDrawer"] = new[] { ("Stage1_4_7_1_Input_MatchDrawer", 3) },
        ["JudgeFileDrawer"] = new[] { ("Stage1_4_8_1_Input_FileDrawer", 3) },
        ["JudgeLitmusPaperDrawer"] = new[] { ("Stage1_4_12_1_Input_LitmusPaperDrawer", 5) },
    };

    /// <summary>
    /// Theory data must be static and public for MemberData to reach it.
    /// </summary>
    public static TheoryData<string> Views() { var d = new TheoryData<string>(); foreach (var v in MyViews) d.Add(v); return d; }

    [Theory, MemberData(nameof(Views))]
    public void Every_view_has_its_base_picture_covering_the_whole_view(string view)
    {
        var id = $"Stage1_{view}_1";
        // SingleOrDefault returns null for a missing picture, which the next assertion reports,
        // but throws if two pictures share the id.
        var basePicture = Pictures.SingleOrDefault(p => p.Id == id);
        Assert.NotNull(basePicture);
        Assert.Equal(view, basePicture!.View);
        Assert.Equal(ViewArt.Full, basePicture.Rect);
    }

    [Fact]
    public void Pictures_and_targets_belong_to_places_3_and_4_and_have_unique_ids()
    {
        Assert.All(Pictures, p => Assert.Contains(p.View, MyViews));
        Assert.All(Targets, t => Assert.Contains(t.View, MyViews));
        // Selecting the keys makes a failure list the duplicated ids themselves.
        Assert.Empty(Pictures.GroupBy(p => p.Id).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(Targets.GroupBy(t => t.Id).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void Every_target_the_design_places_in_these_views_has_a_tap_area_in_its_view()
    {
        // Builds the expected list from the room data, then looks for each entry in Targets by id
        // and view together, so an area with the right id in the wrong view counts as missing.
        var placed = RoomDesign.Objects.Where(o => MyViews.Contains(o.View)).ToList();
        var expected = new List<(string Id, string View)>();
        foreach (var o in placed)
        {
            // A lock is placed under its judge's name, but the player taps its inputs, so the lock
            // is replaced by the ids from LockInputs. A lock without an entry there fails at once
            // instead of being passed over.
            if (o.Kind != PlacedKind.Lock) { expected.Add((o.Name, o.View)); continue; }
            Assert.True(LockInputs.ContainsKey(o.Name), $"no inputs known for the lock {o.Name}");
            // A count of 0 marks a prefix that is already a complete id. JudgeFishCount thus gives
            // Stage1_3_3_1_Input_FishCount1 to FishCount3 and the unnumbered
            // Stage1_3_3_1_Button_FishCountOK.
            foreach (var (prefix, count) in LockInputs[o.Name])
                if (count == 0) expected.Add((prefix, o.View));
                else for (int n = 1; n <= count; n++) expected.Add((prefix + n, o.View));
        }
        // Keeps the test from passing on an empty or badly filtered list, where nothing could be
        // missing.
        Assert.True(expected.Count > 60, "the design places far more targets in walls 3 and 4");
        var missing = expected.Where(e => !Targets.Any(t => t.Id == e.Id && t.View == e.View)).Select(e => e.Id).ToList();
        Assert.True(missing.Count == 0, "no tap area for: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_picture_the_room_design_names_for_these_views_is_painted()
    {
        // The document is read from the repository at run time, so editing room.md can fail this
        // test without any change in code.
        var doc = File.ReadAllText(Path.Combine(ArchitectureTests.RepoRoot(), "docs", "design", "room.md"));
        var named = new HashSet<string>();
        // Only whole names between backticks match, and a suffix part has to begin with a letter.
        // `Stage1_3_1_1_Move_3_2` is therefore not captured at all, and the filter below removes
        // the target names that do get through.
        foreach (Match m in Regex.Matches(doc, @"`(Stage1_([34])_(\d+)_\d+(?:_[A-Za-z]+[A-Za-z0-9]*)*)`"))
            named.Add(m.Groups[1].Value);
        // Targets are tap areas, not pictures; the pick-up pictures are the items' own.
        var pictures = named.Where(n => !Regex.IsMatch(n, "_(Move|ItemGet|ItemUse|Message|Input|Button|Tap|CheckPH)_?")).ToList();
        // These three names lack the place and view numbers the pattern asks for, so they have to
        // be added by hand.
        foreach (var alias in new[] { "Stage1_ScreenLock", "Stage1_FishCountLock", "Stage1_Image_CorrectScreen" }) pictures.Add(alias);
        // Guards against a changed notation in room.md: if the pattern found few names, the
        // comparison below would pass while checking little.
        Assert.True(pictures.Count > 80, $"only {pictures.Count} picture names read from room.md");
        var ids = Pictures.Select(p => p.Id).ToHashSet();
        var missing = pictures.Where(n => !ids.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "not painted: " + string.Join(", ", missing));
    }

    [Fact]
    public void Overlays_lie_inside_their_view_and_are_smaller_than_it()
    {
        foreach (var p in Pictures.Where(p => p.Rect != ViewArt.Full))
        {
            Assert.True(p.Rect.Left >= 0 && p.Rect.Top >= 0 && p.Rect.Right <= ViewArt.Width && p.Rect.Bottom <= ViewArt.Height, $"{p.Id} leaves its view: {p.Rect}");
            Assert.True(p.Rect.Width > 0 && p.Rect.Height > 0, $"{p.Id} is empty");
            // Limits an overlay to less than 60% of the view's area; a picture meant to replace
            // the view has to use ViewArt.Full, which the loop leaves out.
            Assert.True(p.Rect.Width * p.Rect.Height < ViewArt.Width * ViewArt.Height * 0.6f, $"{p.Id} is nearly the whole view: {p.Rect}");
        }
    }

    /// <summary>The common UI's places in view coordinates (y down), from the stage layout.</summary>
    private static IEnumerable<(string Name, SKRect Zone)> UiZones()
    {
        // The layout gives centres measured from the middle of the view with y up, while a view
        // starts at its top-left with y down. That is why X is added and Y subtracted: a centre of
        // (0, 0) lands mid-view, and (0, 100) lands 100 above it.
        static SKRect At(Vec3 centre, Vec2 size) => SKRect.Create(ViewArt.Width / 2 + centre.X - size.X / 2, ViewArt.Height / 2 - centre.Y - size.Y / 2, size.X, size.Y);
        yield return ("menu button", At(StageLayout.MenuButton, StageLayout.CornerButtonSize));
        yield return ("hint button", At(StageLayout.HintButton, StageLayout.CornerButtonSize));
        yield return ("left cursor", At(StageLayout.LeftCursor, StageLayout.SideCursorSize));
        yield return ("right cursor", At(StageLayout.RightCursor, StageLayout.SideCursorSize));
        yield return ("under cursor", At(StageLayout.UnderCursor, StageLayout.EdgeCursorSize));
        yield return ("item bar", At(StageLayout.ItemBar, StageLayout.ItemBarSize));
        yield return ("banner", At(StageLayout.UnderPanel, StageLayout.UnderPanelSize));
    }

    [Fact]
    public void Targets_lie_inside_the_view_clear_of_the_common_ui_and_big_enough_for_a_finger()
    {
        var zones = UiZones().ToList();
        // Pins the coordinate conversion to a known result before it is used. Moving or resizing
        // the item bar in the layout means changing this number and checking the targets again.
        Assert.Equal(1570f, zones.Single(z => z.Name == "item bar").Zone.Top);
        var faults = new List<string>();
        // Faults are collected and asserted at the end, so one run reports all misplaced targets.
        foreach (var t in Targets)
        {
            if (t.Rect.Left < 0 || t.Rect.Top < 0 || t.Rect.Right > ViewArt.Width || t.Rect.Bottom > ViewArt.Height) faults.Add($"{t.Id} leaves its view: {t.Rect}");
            if (t.Rect.Width < 48 || t.Rect.Height < 48) faults.Add($"{t.Id} is too small to tap: {t.Rect}");
            // All zones apply to all views, including cursors a given view may not show.
            foreach (var (name, zone) in zones)
                if (t.Rect.IntersectsWith(zone)) faults.Add($"{t.Id} {t.Rect} lies under the {name}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string> PictureIds() { var d = new TheoryData<string>(); foreach (var p in Pictures) d.Add(p.Id); return d; }

    [Theory, MemberData(nameof(PictureIds))]
    public void Every_picture_paints_something_with_shading(string id)
    {
        var p = Pictures.Single(x => x.Id == id);
        bool full = p.Rect == ViewArt.Full;
        // Whole views are rendered at a quarter of their size. Overlays are shrunk until the
        // longer side is 200 pixels and never enlarged: 400 by 100 gets scale 0.5 and becomes 200
        // by 50, while 120 by 80 keeps its size.
        float scale = full ? 0.25f : Math.Min(1, 200 / Math.Max(p.Rect.Width, p.Rect.Height));
        // The floor of 4 keeps a very thin overlay from being rounded down to a bitmap with no
        // pixels.
        int w = Math.Max(4, (int)(p.Rect.Width * scale)), h = Math.Max(4, (int)(p.Rect.Height * scale));
        using var bmp = PictureRenderer.RenderPainter(p.Paint, p.Rect.Width, p.Rect.Height, w, h);
        int covered = 0;
        var colours = new HashSet<int>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = bmp.GetPixel(x, y);
                // Pixels with alpha below 24 count as unpainted, so a faint haze adds neither
                // cover nor colours.
                if (c.Alpha < 24) continue;
                covered++;
                // Keeps the top five bits of each channel, so tiny differences do not pass for
                // shading: red 200 and 207 both become 25, and 208 becomes 26.
                colours.Add((c.Red >> 3) << 10 | (c.Green >> 3) << 5 | c.Blue >> 3);
            }
        if (full)
        {
            Assert.True(covered == w * h, $"{id} leaves {w * h - covered} of {w * h} pixels of its view unpainted");
            Assert.True(colours.Count >= 150, $"{id} shows only {colours.Count} colours");
        }
        else
        {
            // An overlay may be mostly transparent, so 2% is enough: 400 pixels of a 200 by 100
            // bitmap.
            Assert.True(covered >= w * h * 0.02, $"{id} paints almost nothing ({covered} of {w * h})");
            Assert.True(colours.Count >= 3, $"{id} is one flat colour");
        }
    }

    public static TheoryData<string> TakenItemOverlays()
    {
        var d = new TheoryData<string>();
        foreach (var p in Pictures.Where(p => p.Id.Contains("_Image_No"))) d.Add(p.Id);
        return d;
    }

    /// <summary>
    /// Fixes the number of cases TakenItemOverlays supplies. An overlay renamed without "_Image_No"
    /// would otherwise drop out of the border test unnoticed.
    /// </summary>
    [Fact]
    public void The_pictures_of_a_taken_item_are_there_for_the_shelf_and_the_box()
    {
        // 4_1, 4_3, 4_4 and 4_5 for the sugar and the ladle, 4_10 for the little box.
        Assert.Equal(8, Pictures.Count(p => p.Id.Contains("_Image_No")));
    }

    /// <summary>An overlay that shows an item's place empty must take the item's whole picture with it, shadow
    /// and all: laid over its view, it may not leave an edge of jar, ladle or shadow at the border of its rectangle.</summary>
    [Theory, MemberData(nameof(TakenItemOverlays))]
    public void Taking_an_item_leaves_no_edge_at_the_border_of_its_place(string id)
    {
        var over = Pictures.Single(p => p.Id == id);
        // The text before "_Image_No" is the id of the picture the overlay is laid on, for example
        // Stage1_4_4_1.
        var basePicture = Pictures.Single(p => p.Id == id[..id.IndexOf("_Image_No")]);
        int w = (int)ViewArt.Width, h = (int)ViewArt.Height;
        // Rendered at one pixel per view unit, so rectangle coordinates serve directly as pixel
        // coordinates below.
        using var plain = PictureRenderer.RenderPainter(basePicture.Paint, w, h, w, h);
        using var laid = plain.Copy();
        using (var c = new SKCanvas(laid))
        {
            // The translation comes first because both the clip and the painter use coordinates
            // that start at the overlay's own corner. The clip keeps the pixels outside the
            // rectangle as the base painted them, which the comparison relies on.
            c.Translate(over.Rect.Left, over.Rect.Top);
            c.ClipRect(new SKRect(0, 0, over.Rect.Width, over.Rect.Height));
            over.Paint(c, over.Rect.Width, over.Rect.Height);
        }
        static int Step(SKBitmap b, int x0, int y0, int x1, int y1)
        {
            SKColor p = b.GetPixel(x0, y0), q = b.GetPixel(x1, y1);
            // The largest difference in any one channel, from 0 to 255; alpha is not compared.
            return Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
        }
        var r = new SKRectI((int)over.Rect.Left, (int)over.Rect.Top, (int)over.Rect.Right, (int)over.Rect.Bottom);
        // Each pair: a pixel just inside the rectangle and its neighbour just outside.
        var pairs = new List<(int X0, int Y0, int X1, int Y1)>();
        // Right and Bottom are exclusive, so the last pixel inside is at Right - 1 or Bottom - 1.
        // A side lying on the view's own border is left out, as it has no neighbour outside.
        for (int x = r.Left; x < r.Right; x++)
        {
            if (r.Top > 0) pairs.Add((x, r.Top, x, r.Top - 1));
            if (r.Bottom < h) pairs.Add((x, r.Bottom - 1, x, r.Bottom));
        }
        for (int y = r.Top; y < r.Bottom; y++)
        {
            if (r.Left > 0) pairs.Add((r.Left, y, r.Left - 1, y));
            if (r.Right < w) pairs.Add((r.Right - 1, y, r.Right, y));
        }
        Assert.NotEmpty(pairs);
        // A step that the view itself does not have there is an edge the overlay brought.
        var edges = pairs.Where(e => Step(laid, e.X0, e.Y0, e.X1, e.Y1) > Step(plain, e.X0, e.Y0, e.X1, e.Y1) + 6).ToList();
        // An edge counts when the step exceeds the base's own by more than 6. One pair in 200 may
        // do so: 1000 pairs allow 5, and fewer than 200 allow none because the division is whole.
        Assert.True(edges.Count <= pairs.Count / 200, $"{id} leaves an edge along {edges.Count} of {pairs.Count} border pixels, e.g. at " +
            string.Join(", ", edges.Take(5).Select(e => $"({e.X0},{e.Y0})")));
    }
}
