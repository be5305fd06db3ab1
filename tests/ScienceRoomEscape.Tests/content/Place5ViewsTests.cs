/*
 * Checks the pictures and tap areas of Place5Views in both directions against the names in
 * room.md, and against the room data and the layout of the common UI. DesignNames turns the
 * document's shortened notation into full ids, and IsTarget then divides these into targets and
 * pictures. Render and Survey are the shared steps of the pixel tests: one paints a picture at a
 * reduced scale, the other counts cover and distinct colours in an area. The static lists are
 * filled once and only read, so the tests do not depend on their order.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Stage;
using ScienceRoomEscape.Tests.Platform;

namespace ScienceRoomEscape.Tests.Content;

public class Place5ViewsTests
{
    /// <summary>
    /// Art has to be initialised before the two lists below, since static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Place5Views Art = new();
    private static readonly List<ViewPicture> Pictures = Art.Pictures().ToList();
    private static readonly List<TargetArea> Targets = Art.Targets().ToList();
    /// <summary>
    /// Taken from the room data, so a new view enters the tests by itself; the count of 24 asserted
    /// below then has to be raised.
    /// </summary>
    private static readonly string[] Place5 = RoomDesign.ViewNames.Where(v => v.StartsWith("5_")).ToArray();

    /// <summary>
    /// The underscores on both sides make a mark match a whole part of a name and not a piece of a
    /// longer word. "_TapWindow" has no closing underscore, so it also matches at the end of a
    /// name.
    /// </summary>
    private static readonly string[] TargetMarks = { "_Move_", "_ItemGet_", "_ItemUse_", "_Message_", "_Input_", "_TapWindow" };
    private static bool IsTarget(string name) => TargetMarks.Any(name.Contains);

    /// <summary>Every Stage1_5_… name the wall-5 part of the room design writes, with its ranges written out
    /// (`…Panel0`–`5`, `…_1`/`_2`/`_3`, `_Image_X` after a full name).</summary>
    private static HashSet<string> DesignNames()
    {
        var doc = File.ReadAllText(Path.Combine(ArchitectureTests.RepoRoot(), "docs", "design", "room.md"));
        // Both headings must be in the document in this order. If one is missing, IndexOf gives -1
        // and the slice below throws, so the tests cannot go on with an empty list of names.
        int from = doc.IndexOf("### Wall 5", StringComparison.Ordinal), to = doc.IndexOf("### Wall 6", StringComparison.Ordinal);
        var section = doc[from..to];
        // The index table's rows for place 5 as well.
        section += string.Join("\n", doc.Split('\n').Where(l => Regex.IsMatch(l, @"^\| 5_\d+ \|")));
        var names = new HashSet<string>();
        // The most recent full name, from which the shortened tokens after it are completed.
        // Reading order therefore matters.
        string last = "";
        // Group 1 is the text between backticks. Group 3 is set only when a dash and a number in
        // backticks follow, which marks a range.
        foreach (Match m in Regex.Matches(section, @"`([^`]+)`(–`(\d+)`)?"))
        {
            var token = m.Groups[1].Value;
            string name;
            // After `Stage1_5_4_1`, the token `_2` replaces the last part and gives Stage1_5_4_2,
            // while `_Image_X` is appended to the first four parts and gives Stage1_5_4_1_Image_X.
            // Other tokens are skipped and leave the remembered name as it was.
            if (token.StartsWith("Stage1_")) name = token;
            else if (token.StartsWith("_Image_") && last != "") name = string.Join("_", last.Split('_').Take(4)) + token;
            else if (Regex.IsMatch(token, @"^_\d+$") && last != "") name = last[..last.LastIndexOf('_')] + token;
            else continue;
            // For a range this stores its first name, not the last one written out, so a later
            // short token builds on the start of the range.
            last = name;
            if (m.Groups[3].Success)
            {
                // Splits off all trailing digits, so `…Panel0`–`5` yields Panel0 to Panel5, six
                // names with both ends included. The first name must end in a digit, or int.Parse
                // throws on the empty group.
                var head = Regex.Match(name, @"^(.*?)(\d+)$");
                for (int i = int.Parse(head.Groups[2].Value); i <= int.Parse(m.Groups[3].Value); i++) names.Add(head.Groups[1].Value + i);
            }
            else names.Add(name);
        }
        // The section can also mention names from elsewhere, which are dropped only here because
        // they still had to serve as the remembered name.
        return names.Where(n => n.StartsWith("Stage1_5_")).ToHashSet();
    }

    [Fact]
    public void Every_view_of_place_5_has_a_whole_base_picture()
    {
        Assert.Equal(24, Place5.Length);
        foreach (var v in Place5)
        {
            // The null check gives a missing picture a readable message, while a duplicate id
            // makes SingleOrDefault throw.
            var base1 = Pictures.SingleOrDefault(p => p.Id == $"Stage1_{v}_1");
            Assert.True(base1 != null, $"no base picture for {v}");
            Assert.Equal(v, base1!.View);
            Assert.Equal(ViewArt.Full, base1.Rect);
        }
    }

    [Fact]
    public void Every_picture_and_target_the_design_names_is_provided_and_nothing_else()
    {
        var design = DesignNames();
        var pictureIds = Pictures.Select(p => p.Id).ToList();
        var targetIds = Targets.Select(t => t.Id).ToList();
        // Duplicates are checked separately because the membership tests below would not notice
        // them.
        Assert.Equal(pictureIds.Count, pictureIds.Distinct().Count());
        Assert.Equal(targetIds.Count, targetIds.Distinct().Count());
        // A base picture's name, such as Stage1_5_4_1, passes here by its form alone;
        // Every_view_of_place_5_has_a_whole_base_picture checks that it exists.
        foreach (var name in design.Where(n => !IsTarget(n)))
            Assert.True(pictureIds.Contains(name) || name.EndsWith("_1") && Regex.IsMatch(name, @"^Stage1_5_\d+_1$"),
                $"the design names the picture {name}, which is not painted");
        foreach (var name in design.Where(IsTarget))
            Assert.Contains(name, targetIds);
        // And no picture or target goes by a name the design does not know (a typo would never be shown).
        foreach (var id in pictureIds.Where(id => !Regex.IsMatch(id, @"^Stage1_5_\d+_1$")))
            Assert.True(design.Contains(id), $"{id} is not a name of the room design");
        foreach (var id in targetIds) Assert.True(design.Contains(id), $"{id} is not a name of the room design");
    }

    [Fact]
    public void Every_target_the_room_data_places_in_place_5_has_a_tap_area_in_its_view()
    {
        // ToDictionary throws on a repeated id, so a duplicated target also fails here.
        var byId = Targets.ToDictionary(t => t.Id);
        var placed = RoomDesign.Objects.Where(o => o.View.StartsWith("5_") && o.Kind != PlacedKind.Lock).ToList();
        Assert.NotEmpty(placed);
        foreach (var o in placed)
        {
            Assert.True(byId.TryGetValue(o.Name, out var t), $"no tap area for {o.Name}");
            Assert.Equal(o.View, t!.View);
        }
        // Each lock of place 5 has its inputs in the lock's view.
        var inputs = new Dictionary<string, (string Prefix, int First, int Last)>
        {
            // First and Last are both included: the battery drawer has inputs 1 to 3, and the
            // arrows count from 0 and so make four.
            ["JudgeBatteryDrawer"] = ("Stage1_5_4_1_Input_BatteryDrawer", 1, 3),
            ["JudgeMotorCarBox"] = ("Stage1_5_5_1_Input_MotorCarBox", 1, 2),
            ["JudgeIronOxideBallDrawer"] = ("Stage1_5_6_1_Input_IronOxideBallDrawer", 1, 5),
            ["JudgeMotorBox"] = ("Stage1_5_7_1_Input_MotorBox", 1, 6),
            ["JudgeDryBatteryBox"] = ("Stage1_5_8_1_Input_DryBatteryBox", 1, 4),
            ["JudgeSolarPanelControlPanel"] = ("Stage1_5_11_1_Input_SolarControl", 1, 8),
            ["JudgeSolarPanelPosition"] = ("Stage1_5_12_1_Input_Arrow", 0, 3),
        };
        foreach (var l in RoomDesign.Objects.Where(o => o.View.StartsWith("5_") && o.Kind == PlacedKind.Lock))
        {
            // A lock added to the room data fails here until its inputs are listed above.
            Assert.True(inputs.TryGetValue(l.Name, out var i), $"lock {l.Name} of place 5 has no inputs listed here");
            for (int k = i.First; k <= i.Last; k++)
            {
                Assert.True(byId.TryGetValue(i.Prefix + k, out var t), $"no tap area for {i.Prefix + k}");
                Assert.Equal(l.View, t!.View);
            }
        }
    }

    [Fact]
    public void Overlays_lie_inside_their_view_and_are_smaller_than_it()
    {
        foreach (var p in Pictures.Where(p => p.Rect != ViewArt.Full))
        {
            Assert.True(ViewArt.Full.Contains(p.Rect), $"{p.Id} at {p.Rect} leaves the view");
            Assert.True(p.Rect.Width * p.Rect.Height < ViewArt.Width * ViewArt.Height * 0.6f, $"{p.Id} is nearly the whole view");
            Assert.Contains(p.View, Place5);
            // Ties the id to the view the overlay is shown in. The closing underscore keeps 5_1
            // from accepting the ids of 5_10.
            Assert.StartsWith($"Stage1_{p.View}_", p.Id);
        }
    }

    /// <summary>Where the common UI sits on the view (y down, origin at the top-left).</summary>
    private static IEnumerable<(string What, SKRect Rect)> UiZones()
    {
        SKRect At(ScienceRoomEscape.Platform.Vec3 centre, ScienceRoomEscape.Platform.Vec2 size)
        {
            // Moves the origin from the middle of the view to its top-left and turns y round, so a
            // positive Y in the layout ends up above the middle.
            float x = ViewArt.Width / 2 + centre.X, y = ViewArt.Height / 2 - centre.Y;
            return new SKRect(x - size.X / 2, y - size.Y / 2, x + size.X / 2, y + size.Y / 2);
        }
        yield return ("menu button", At(StageLayout.MenuButton, StageLayout.CornerButtonSize));
        yield return ("hint button", At(StageLayout.HintButton, StageLayout.CornerButtonSize));
        yield return ("left cursor", At(StageLayout.LeftCursor, StageLayout.SideCursorSize));
        yield return ("right cursor", At(StageLayout.RightCursor, StageLayout.SideCursorSize));
        yield return ("under cursor", At(StageLayout.UnderCursor, StageLayout.EdgeCursorSize));
        var bar = At(StageLayout.ItemBar, StageLayout.ItemBarSize);
        // Extended to both sides and down to the lower border, so no target can lie beside or
        // below the bar either.
        yield return ("item bar and below", new SKRect(0, bar.Top, ViewArt.Width, ViewArt.Height));
    }

    [Fact]
    public void Targets_lie_inside_their_view_and_clear_of_the_common_ui()
    {
        var zones = UiZones().ToList();
        Assert.Equal(6, zones.Count);
        foreach (var t in Targets)
        {
            Assert.Contains(t.View, Place5);
            // Both sides must exceed 40; exactly 40 fails.
            Assert.True(t.Rect.Width > 40 && t.Rect.Height > 40, $"{t.Id} is too small to tap");
            Assert.True(ViewArt.Full.Contains(t.Rect), $"{t.Id} at {t.Rect} leaves the view");
            // The cursor zones are tested in all views, whether or not a view has a neighbour on
            // that side.
            foreach (var (what, zone) in zones)
                Assert.False(zone.IntersectsWith(t.Rect), $"{t.Id} at {t.Rect} lies under the {what}");
        }
    }

    /// <summary>
    /// The painter is told the picture's full size and only the bitmap shrinks, so the drawing
    /// stays in its own units. At least one pixel remains on each side.
    /// </summary>
    private static SKBitmap Render(ViewPicture p, float scale) =>
        PictureRenderer.RenderPainter(p.Paint, p.Rect.Width, p.Rect.Height,
            Math.Max(1, (int)(p.Rect.Width * scale)), Math.Max(1, (int)(p.Rect.Height * scale)));

    /// <summary>
    /// Looks at every second pixel in both directions, a quarter of the area's pixels. The area is
    /// cut to the bitmap, so one that lies wholly outside gives three zeros. Pixels with alpha
    /// below 128 count as samples but not as cover.
    /// </summary>
    private static (int Covered, int Samples, int Colours) Survey(SKBitmap bmp, SKRectI area)
    {
        int samples = 0, covered = 0;
        var colours = new HashSet<int>();
        for (int y = Math.Max(0, area.Top); y < Math.Min(bmp.Height, area.Bottom); y += 2)
            for (int x = Math.Max(0, area.Left); x < Math.Min(bmp.Width, area.Right); x += 2)
            {
                samples++;
                var c = bmp.GetPixel(x, y);
                if (c.Alpha < 128) continue;
                covered++;
                // Packs five bits per channel into one number, so near-equal shades count once.
                // Red 255, green 128 and blue 0 give 31, 16 and 0, packed as 31744 + 512 = 32256.
                colours.Add((c.Red >> 3) << 10 | (c.Green >> 3) << 5 | c.Blue >> 3);
            }
        return (covered, samples, colours.Count);
    }

    public static TheoryData<string> PictureIds()
    {
        var data = new TheoryData<string>();
        foreach (var p in Pictures) data.Add(p.Id);
        return data;
    }

    [Theory, MemberData(nameof(PictureIds))]
    public void Every_picture_paints_with_colour_variety(string id)
    {
        var p = Pictures.Single(q => q.Id == id);
        bool whole = p.Rect == ViewArt.Full;
        // Overlays keep more of their size than whole views, since they are smaller and would
        // otherwise leave few samples to count.
        using var bmp = Render(p, whole ? 0.25f : 0.5f);
        var (covered, samples, colours) = Survey(bmp, new SKRectI(0, 0, bmp.Width, bmp.Height));
        if (whole)
        {
            // Whole views need cover at all samples because nothing lies beneath them; an overlay
            // may be mostly transparent.
            Assert.True(covered == samples, $"{id}: a whole view is see-through in places ({covered} of {samples})");
            Assert.True(colours >= 60, $"{id}: only {colours} colours");
        }
        else
        {
            Assert.True(covered > samples * 0.02, $"{id}: the overlay paints almost nothing ({covered} of {samples})");
            Assert.True(colours >= 6, $"{id}: only {colours} colours");
        }
    }

    /// <summary>
    /// Measures how many colours show inside a tap area, first on the picture it belongs to and
    /// then with the overlays that touch it. Plain wall yields few colours, so a target placed
    /// beside its object falls below the limit.
    /// </summary>
    [Fact]
    public void Every_target_lies_on_something_painted_not_on_plain_wall()
    {
        foreach (var view in Place5)
        {
            var pictures = Pictures.Where(p => p.View == view).ToList();
            foreach (var t in Targets.Where(t => t.View == view))
            {
                // The picture the target belongs to (Stage1_5_4_3_ItemGet_… lies on Stage1_5_4_3), else the base.
                var owner = pictures.FirstOrDefault(p => p.Rect == ViewArt.Full && t.Id.StartsWith(p.Id + "_")) ?? pictures.First(p => p.Id == $"Stage1_{view}_1");
                var r = t.Rect;
                // The pictures are rendered at half size, so the tap area is halved to match: a
                // left side at 300 becomes pixel 150.
                var area = new SKRectI((int)(r.Left / 2), (int)(r.Top / 2), (int)(r.Right / 2), (int)(r.Bottom / 2));
                // Either the picture alone shows the thing (a lock's dials), or one of the view's overlays brings it (the cat).
                using var bmp = Render(owner, 0.5f);
                int colours = Survey(bmp, area).Colours;
                // Overlays are tried one at a time on a fresh copy, so those of different states
                // are not stacked on each other.
                foreach (var o in pictures.Where(p => p.Rect != ViewArt.Full && p.Rect.IntersectsWith(r)))
                {
                    using var with = bmp.Copy();
                    using (var c = new SKCanvas(with))
                    using (var ob = Render(o, 0.5f))
                    {
                        // The overlay's bitmap is half size but is drawn into its full rectangle,
                        // and this scale halves it again. A 200-wide overlay is a 100-pixel bitmap
                        // that covers 100 pixels here, in the right place.
                        c.Scale(0.5f);
                        c.DrawBitmap(ob, o.Rect);
                    }
                    // The best count wins, so one overlay that shows the object is enough, and one
                    // that hides part of it does no harm.
                    colours = Math.Max(colours, Survey(with, area).Colours);
                }
                Assert.True(colours >= 10, $"{t.Id}: its tap area shows only {colours} colours, as if nothing were painted there");
            }
        }
    }

    [Fact]
    public void A_state_picture_differs_from_the_base_where_it_changes_the_view()
    {
        // Whole pictures with an id not ending in "_1" are the view's other states, such as an
        // opened drawer; overlays are left out by their rectangle.
        foreach (var p in Pictures.Where(p => p.Rect == ViewArt.Full && !p.Id.EndsWith("_1")))
        {
            var base1 = Pictures.Single(q => q.Id == $"Stage1_{p.View}_1");
            using var a = Render(base1, 0.25f);
            using var b = Render(p, 0.25f);
            int differ = 0;
            // Every second pixel of a quarter-size render stands for a block of 8 by 8 view units,
            // so a change smaller than that may be missed.
            for (int y = 0; y < a.Height; y += 2)
                for (int x = 0; x < a.Width; x += 2)
                {
                    SKColor ca = a.GetPixel(x, y), cb = b.GetPixel(x, y);
                    // The three channel differences are added: 10 in each makes 30 and does not
                    // count, 11 in each makes 33 and does.
                    if (Math.Abs(ca.Red - cb.Red) + Math.Abs(ca.Green - cb.Green) + Math.Abs(ca.Blue - cb.Blue) > 30) differ++;
                }
            Assert.True(differ > 20, $"{p.Id} looks the same as the base picture of {p.View}");
        }
    }
}
