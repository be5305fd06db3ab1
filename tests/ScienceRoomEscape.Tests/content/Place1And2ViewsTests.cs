/*
 * Checks the pictures and tap areas that Place1And2Views provides for the views whose names start
 * with 1_ or 2_. The names come from two sources, the RoomDesign tables and the index in
 * docs/design/room.md, and the tests require a picture or target for each. Further tests render
 * the pictures and measure coverage, colour variety, the change an overlay makes, and painting
 * time. A base picture is named Stage1_<view>_1 and fills ViewArt.Full, while an overlay has a
 * smaller rectangle in the same coordinates, which lets the tests compare the two pixel by pixel.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Content;

public class Place1And2ViewsTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so Art has to stay above the two lists
    /// built from it.
    /// </summary>
    private static readonly Place1And2Views Art = new();
    private static readonly List<ViewPicture> Pictures = Art.Pictures().ToList();
    private static readonly List<TargetArea> Targets = Art.Targets().ToList();
    /// <summary>
    /// The underscore is part of the prefix, so a place numbered 10 or more would not be taken in.
    /// </summary>
    private static readonly string[] MyViews = RoomDesign.ViewNames.Where(v => v.StartsWith("1_") || v.StartsWith("2_")).ToArray();

    // The common UI over every view: menu and hint buttons, the side cursors, the back cursor, the item bar.
    private static readonly SKRect[] UiZones =
    {
        new(0, 0, 200, 200), new(880, 0, 1080, 200), new(0, 860, 140, 1060), new(940, 860, 1080, 1060),
        new(420, 1520, 660, 1700), new(0, 1700, 1080, 1920),
    };

    /// <summary>
    /// Hands out ids and not the pictures, so each picture is its own test case with a readable
    /// name; the test looks the picture up again.
    /// </summary>
    public static TheoryData<string> PictureIds() { var d = new TheoryData<string>(); foreach (var p in Pictures) d.Add(p.Id); return d; }

    [Fact]
    public void The_set_is_the_nineteen_views_of_the_blackboard_and_exit_walls()
    {
        Assert.Equal(19, MyViews.Length);
        foreach (var v in MyViews)
        {
            var basePic = Assert.Single(Pictures, p => p.Id == $"Stage1_{v}_1");
            Assert.Equal(v, basePic.View);
            Assert.Equal(ViewArt.Full, basePic.Rect);
        }
        Assert.All(Pictures, p => Assert.Contains(p.View, MyViews));
        Assert.Equal(Pictures.Count, Pictures.Select(p => p.Id).Distinct().Count());
    }

    [Fact]
    public void Every_target_the_design_places_in_these_views_has_a_tap_area_in_its_view()
    {
        var placed = RoomDesign.Objects.Where(o => MyViews.Contains(o.View)).ToList();
        Assert.NotEmpty(placed);
        foreach (var o in placed.Where(o => o.Kind != PlacedKind.Lock))
            Assert.Contains(Targets, t => t.Id == o.Name && t.View == o.View);
        // A lock's inputs are named after its judge, one per part of its answer.
        foreach (var lk in placed.Where(o => o.Kind == PlacedKind.Lock))
        {
            // An answer of three comma-separated parts needs three inputs. A lock JudgeX in view
            // 1_2 would give the stem Stage1_1_2_1_Input_X and the targets ending in X1, X2 and
            // X3.
            int inputs = lk.Answer!.Split(',').Length;
            string stem = $"Stage1_{lk.View}_1_Input_{lk.Name["Judge".Length..]}";
            for (int i = 1; i <= inputs; i++) Assert.Contains(Targets, t => t.Id == stem + i && t.View == lk.View);
        }
    }

    [Fact]
    public void Every_picture_the_design_names_for_these_views_is_provided()
    {
        // Names with these words belong to tap areas, which have no picture of their own, so only
        // the image names stay.
        var expected = IndexedNames().Where(n => !Regex.IsMatch(n, "_(Move|ItemGet|ItemUse|Message|Input)_")).ToList();
        // State pictures are added here by pattern: 3 dials with 4 states, 3 strips in 2 colours
        // and 4 result cards, 22 names in all.
        for (int d = 1; d <= 3; d++)
            foreach (var s in new[] { "Blank", "Solid", "Liquid", "Gas" }) expected.Add($"Stage1_1_4_1_Image_Dial{d}_{s}");
        for (int t = 1; t <= 3; t++) { expected.Add($"Stage1_1_2_1_Image_Blue{t}"); expected.Add($"Stage1_1_2_1_Image_Pink{t}"); }
        foreach (var c in new[] { "BB", "BP", "PB", "PP" }) expected.Add($"Stage1_1_2_1_Image_Check{c}");
        // Guards the reading of the index: if its table format changed and no row matched, this
        // name would be missing and the test would not pass on the built names alone.
        Assert.Contains("Stage1_1_1_1_Image_BoardOpen", expected);
        foreach (var name in expected)
        {
            var pic = Assert.Single(Pictures, p => p.Id == name);
            Assert.Equal(ViewOf(name), pic.View);
        }
    }

    [Theory, MemberData(nameof(PictureIds))]
    public void Each_picture_paints_with_shading_and_a_base_covers_the_whole_screen(string id)
    {
        var pic = Pictures.Single(p => p.Id == id);
        // Full views are rendered at half scale to save time; overlays are small and keep every
        // pixel.
        using var bmp = Render(pic, pic.Rect == ViewArt.Full ? 0.5f : 1);
        int samples = 0, covered = 0;
        var colours = new HashSet<int>();
        for (int y = 0; y < bmp.Height; y += 2)
            for (int x = 0; x < bmp.Width; x += 2)
            {
                samples++;
                var p = bmp.GetPixel(x, y);
                // Nothing lies behind a base picture that could fill a gap, so even a partly
                // transparent sample fails.
                if (pic.Rect == ViewArt.Full) Assert.True(p.Alpha == 255, $"{id}: see-through at ({x}, {y})");
                if (p.Alpha < 128) continue;
                covered++;
                colours.Add((p.Red >> 3) << 10 | (p.Green >> 3) << 5 | p.Blue >> 3);
            }
        Assert.True(covered > samples * 0.3, $"{id}: only {covered} of {samples} samples painted");
        // A whole view must show far more shades than a small overlay, hence 200 against 12,
        // counted in steps of 8 per channel.
        Assert.True(colours.Count >= (pic.Rect == ViewArt.Full ? 200 : 12), $"{id}: {colours.Count} distinct colours");
    }

    [Fact]
    public void Overlays_lie_inside_their_view_are_smaller_than_it_and_change_what_they_cover()
    {
        var overlays = Pictures.Where(p => p.Rect != ViewArt.Full).ToList();
        Assert.NotEmpty(overlays);
        foreach (var o in overlays)
        {
            Assert.True(ViewArt.Full.Contains(o.Rect), $"{o.Id} at {o.Rect} leaves its view");
            Assert.True(o.Rect.Width * o.Rect.Height < ViewArt.Width * ViewArt.Height * 0.6f, $"{o.Id} is nearly the whole view");
            if (o.Id.EndsWith("_Blank")) continue; // the dials start blank: that state is the base's own
            // Both are rendered at full scale, so one bitmap pixel is one view unit and the
            // overlay's left and top edges can be added directly below.
            using var basePic = Render(Pictures.Single(p => p.Id == $"Stage1_{o.View}_1"), 1);
            using var over = Render(o, 1);
            int changed = 0;
            for (int y = 0; y < over.Height; y += 3)
                for (int x = 0; x < over.Width; x += 3)
                {
                    var a = over.GetPixel(x, y);
                    // Nearly transparent and soft edge pixels are left out, as their stored colour
                    // is not what the player would see.
                    if (a.Alpha < 200) continue;
                    var b = basePic.GetPixel((int)o.Rect.Left + x, (int)o.Rect.Top + y);
                    if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 40) changed++;
                }
            // One pixel in nine is sampled, so more than 20 changed samples stand for an area of
            // roughly 190 pixels.
            Assert.True(changed > 20, $"{o.Id} hardly changes its view ({changed} samples)");
        }
    }

    [Fact]
    public void Targets_lie_inside_their_view_and_clear_of_the_common_ui()
    {
        Assert.Equal(Targets.Count, Targets.Select(t => t.Id).Distinct().Count());
        foreach (var t in Targets)
        {
            // 60 units each way is the smallest area accepted for a finger.
            Assert.True(t.Rect.Width >= 60 && t.Rect.Height >= 60, $"{t.Id} is too small to tap: {t.Rect}");
            Assert.True(ViewArt.Full.Contains(t.Rect), $"{t.Id} leaves the view: {t.Rect}");
            // Only a real overlap counts; a target whose edge just touches a zone passes.
            foreach (var z in UiZones) Assert.False(t.Rect.IntersectsWith(z), $"{t.Id} {t.Rect} runs under the common UI at {z}");
        }
    }

    [Fact]
    public void Move_and_message_targets_sit_on_painted_things_not_on_bare_wall()
    {
        foreach (var t in Targets.Where(t => t.Id.Contains("_Move_") || t.Id.Contains("_Message_")))
        {
            using var bmp = Render(Pictures.Single(p => p.Id == $"Stage1_{t.View}_1"), 1);
            var colours = new HashSet<int>();
            // The base picture starts at the view's origin and is rendered at full scale, so the
            // target's coordinates serve as pixel positions.
            for (int y = (int)t.Rect.Top; y < t.Rect.Bottom; y += 3)
                for (int x = (int)t.Rect.Left; x < t.Rect.Right; x += 3)
                {
                    var p = bmp.GetPixel(x, y);
                    colours.Add((p.Red >> 3) << 10 | (p.Green >> 3) << 5 | p.Blue >> 3);
                }
            // A plain wall has few shades even when lit, so more than 60 coarse colours mean that
            // something is drawn there.
            Assert.True(colours.Count > 60, $"{t.Id} covers almost nothing ({colours.Count} colours)");
        }
    }

    [Theory]
    [InlineData("Blue1", true), InlineData("Blue2", false), InlineData("Blue3", true)]
    [InlineData("Pink1", true), InlineData("Pink2", false), InlineData("Pink3", true)]
    public void A_dipped_strip_shows_the_colour_the_tube_gives_it(string strip, bool acid)
    {
        // Tubes 1 and 3 are acids (blue turns pink), tube 2 an alkali (pink turns blue); the top stays as it was.
        using var bmp = Render(Pictures.Single(p => p.Id == "Stage1_1_2_1_Image_" + strip), 1);
        // The column lies slightly left of the middle; the wet sample is 30 pixels above the lower
        // end and the dry one 12 below the top.
        int cx = bmp.Width / 2 - 2;
        var wet = bmp.GetPixel(cx, bmp.Height - 30);
        var dry = bmp.GetPixel(cx, 12);
        // Red above blue means pink. Blue1 in acid must be pink below and blue above, while Pink1
        // in acid is pink at both ends.
        Assert.Equal(acid, wet.Red > wet.Blue);
        Assert.Equal(strip.StartsWith("Pink"), dry.Red > dry.Blue);
    }

    [Theory]
    [InlineData("BB", false, false), InlineData("BP", false, true), InlineData("PB", true, false), InlineData("PP", true, true)]
    public void A_result_card_shows_the_strip_before_and_after(string card, bool pinkBefore, bool pinkAfter)
    {
        using var bmp = Render(Pictures.Single(p => p.Id == "Stage1_1_2_1_Image_Check" + card), 1);
        // Takes a point at a fraction of the card's inner width, half-way down: a card 244 wide
        // has 200 inside, so 0.24 and 0.76 fall at about x 64 and 168, on the strips before and
        // after.
        SKColor At(float fx) => bmp.GetPixel((int)(16 + (bmp.Width - 44) * fx), bmp.Height / 2);
        Assert.Equal(pinkBefore, At(0.24f).Red > At(0.24f).Blue);
        Assert.Equal(pinkAfter, At(0.76f).Red > At(0.76f).Blue);
    }

    [Fact]
    public void A_view_paints_well_within_a_frame_budget()
    {
        foreach (var v in new[] { "1_1", "1_3", "2_1", "2_7" })
        {
            var pic = Pictures.Single(p => p.Id == $"Stage1_{v}_1");
            // An unmeasured first round, so one-time costs such as compiling the code do not
            // count.
            using (Render(pic, 1)) { }
            var times = new List<double>();
            for (int i = 0; i < 3; i++)
            {
                var sw = Stopwatch.StartNew();
                using (Render(pic, 1)) { }
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            // The fastest of three is judged, because other work on the machine can only make a
            // run slower.
            Assert.True(times.Min() < 250, $"{v} takes {times.Min():F0} ms");
        }
    }

    /// <summary>
    /// At least one pixel each way, so a thin overlay at a small scale still gives a valid bitmap.
    /// The caller disposes it.
    /// </summary>
    private static SKBitmap Render(ViewPicture p, float scale = 0.5f) =>
        PictureRenderer.RenderPainter(p.Paint, p.Rect.Width, p.Rect.Height, Math.Max(1, (int)(p.Rect.Width * scale)), Math.Max(1, (int)(p.Rect.Height * scale)));

    /// <summary>
    /// Takes the first two numbers after Stage1, so Stage1_1_4_1_Image_Dial1_Solid gives 1_4. A
    /// name of another form gives a lone underscore, which equals no view and fails the comparison.
    /// </summary>
    private static string ViewOf(string name)
    {
        var m = Regex.Match(name, @"^Stage1_(\d+)_(\d+)_");
        return $"{m.Groups[1].Value}_{m.Groups[2].Value}";
    }

    // The names the room design's index lists for views of this set.
    private static IEnumerable<string> IndexedNames()
    {
        // Climbs from the test output folder until docs/design/room.md is found below it, so the
        // tests do not depend on the working directory. Reaching the root leaves null, which the
        // next check reports.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "docs", "design", "room.md"))) dir = dir.Parent;
        Assert.NotNull(dir);
        foreach (var line in File.ReadLines(Path.Combine(dir!.FullName, "docs", "design", "room.md")))
        {
            // Matches a table row of two cells whose first is a view of place 1 or 2. From "| 1_4
            // | `A`, `B` |" the inner loop yields A and B; headings, other places and plain text
            // are skipped.
            var m = Regex.Match(line, @"^\| ([12]_\d+) \| (.+) \|$");
            if (!m.Success) continue;
            foreach (Match n in Regex.Matches(m.Groups[2].Value, "`([^`]+)`")) yield return n.Groups[1].Value;
        }
    }
}
