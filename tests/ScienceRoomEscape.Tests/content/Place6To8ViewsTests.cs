/*
 * Checks the pictures and tap areas of Place6To8Views against the room data, a list of picture
 * names and a table of lock inputs kept here, and the layout of the common UI. Names are compared
 * both ways, so a missing entry and an invented one both fail. The pixel tests render painters and
 * look for cover, shading, a visible change by overlays, and light dial faces under the lock
 * inputs. Targets are also compared in pairs, but only within the same view and picture state. The
 * static data is filled once and only read.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Views;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Content;

public class Place6To8ViewsTests
{
    /// <summary>
    /// Must stay the first of these fields, because the two lists below call it while the class is
    /// being initialised.
    /// </summary>
    private static readonly Place6To8Views Art = new();
    private static readonly List<ViewPicture> Pics = Art.Pictures().ToList();
    private static readonly List<TargetArea> Areas = Art.Targets().ToList();
    /// <summary>
    /// With the underscore the prefix matches the whole place number, so "6_" would not accept a
    /// view such as 60_1.
    /// </summary>
    private static readonly string[] Places = { "6_", "7_", "8_" };

    private static bool Mine(string view) => Places.Any(view.StartsWith);

    /// <summary>The pictures and overlays the room design's index names for places 6 to 8.</summary>
    private static readonly string[] DesignPictures =
    {
        "Stage1_6_4_1", "Stage1_6_4_2", "Stage1_6_6_1", "Stage1_6_6_2",
        "Stage1_7_1_1", "Stage1_7_1_2", "Stage1_7_2_1", "Stage1_7_2_2",
        "Stage1_7_3_1_Image_M1", "Stage1_7_3_1_Image_M2", "Stage1_7_3_1_Image_M3", "Stage1_7_3_1_Image_M4",
        "Stage1_7_4_1", "Stage1_7_4_2", "Stage1_7_4_3", "Stage1_7_5_1", "Stage1_7_5_2",
        "Stage1_8_1_1_Image_Lamp", "Stage1_8_1_1_Image_Lens", "Stage1_8_2_1_Image_Lamp",
        "Stage1_8_3_1_Image_Burner", "Stage1_8_3_1_Image_Burner_Fire",
        "Stage1_8_3_1_Image_Center_Electric1", "Stage1_8_3_1_Image_Center_Electric2", "Stage1_8_3_1_Image_Center_Electric3",
        "Stage1_8_3_1_Image_Center_Electric4", "Stage1_8_3_1_Image_Energy1", "Stage1_8_3_1_Image_Energy2",
        "Stage1_8_3_1_Image_Energy3", "Stage1_8_3_1_Image_IronOxidSquare", "Stage1_8_3_1_Image_IronSquare",
        "Stage1_8_3_1_Image_Left_Electric1", "Stage1_8_3_1_Image_Left_Electric2", "Stage1_8_3_1_Image_Left_Electric3",
        "Stage1_8_3_1_Image_Right_Electric5", "Stage1_8_3_1_Image_Right_Electric6", "Stage1_8_3_1_Image_Right_Electric7",
        "Stage1_8_4_1", "Stage1_8_4_2", "Stage1_8_4_3", "Stage1_8_4_4", "Stage1_8_4_5",
        "Stage1_8_6_1", "Stage1_8_6_2", "Stage1_8_11_1", "Stage1_8_11_2",
        "Stage1_8_12_1", "Stage1_8_12_2", "Stage1_8_12_3", "Stage1_8_13_1", "Stage1_8_13_2",
        "Stage1_8_14_1_Image_Chip", "Stage1_8_14_1_Image_Eyepiece",
    };

    /// <summary>Each lock of these places with its judge, the prefix of its inputs and how many there are.</summary>
    private static readonly (string Judge, string Inputs, int Count)[] LockInputs =
    {
        ("JudgeKeyBox", "Stage1_6_4_1_Input_KeyBox", 4),
        ("JudgeIronSquare", "Stage1_7_4_1_Input_IronSquare", 2),
        ("JudgeKeyStorage", "Stage1_8_6_1_Input_KeyStorage", 6),
        ("JudgeChipBox", "Stage1_8_11_1_Input_ChipBox", 4),
        ("JudgeEyepieceBox", "Stage1_8_12_1_Input_EyepieceBox", 3),
        ("JudgeFirearmsStorage", "Stage1_8_13_1_Input_FirearmsStorage", 3),
    };

    /// <summary>
    /// Passes ids and not the pictures themselves, so the test runner shows one readable case per
    /// picture.
    /// </summary>
    public static TheoryData<string> PictureIds()
    {
        var data = new TheoryData<string>();
        foreach (var p in Pics) data.Add(p.Id);
        return data;
    }

    [Fact]
    public void The_set_is_every_view_of_places_6_to_8_in_the_design()
    {
        // Both sides are sorted, so order does not matter, while a missing, extra or repeated view
        // makes the sequences differ.
        Assert.Equal(RoomDesign.ViewNames.Where(Mine).OrderBy(v => v), Place6To8Views.ViewNames.OrderBy(v => v));
        // Holds the number fixed, so a view added to or removed from both the design and the
        // pictures still needs a deliberate change here.
        Assert.Equal(26, Place6To8Views.ViewNames.Length);
    }

    [Fact]
    public void Every_view_has_its_base_picture_covering_the_whole_view()
    {
        foreach (var view in Place6To8Views.ViewNames)
        {
            var basePic = Pics.SingleOrDefault(p => p.Id == $"Stage1_{view}_1");
            Assert.True(basePic != null, $"no base picture for {view}");
            Assert.Equal(view, basePic!.View);
            Assert.Equal(ViewArt.Full, basePic.Rect);
        }
    }

    [Fact]
    public void Every_picture_the_design_names_is_provided_in_its_view_and_no_other_names_are_invented()
    {
        var ids = Pics.Select(p => p.Id).ToList();
        // Needed as a check of its own, because Except below works on sets and would hide a
        // repeated id.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        foreach (var name in DesignPictures)
        {
            var p = Pics.SingleOrDefault(x => x.Id == name);
            Assert.True(p != null, $"missing {name}");
            // The id must carry the name of the view the picture is shown in; the closing
            // underscore keeps 8_1 apart from 8_14.
            Assert.StartsWith($"Stage1_{p!.View}_", name);
        }
        var bases = Place6To8Views.ViewNames.Select(v => $"Stage1_{v}_1");
        // What is left after taking away the listed names and the base names was never asked for.
        // Base pictures of views absent from DesignPictures are allowed this way.
        Assert.Empty(ids.Except(DesignPictures).Except(bases));
    }

    [Fact]
    public void Every_target_the_design_places_in_these_views_has_a_tap_area_in_its_view()
    {
        var placed = RoomDesign.Objects.Where(o => Mine(o.View) && o.Kind != PlacedKind.Lock).ToList();
        // Makes sure the filter really found the design's targets; with none, the loop below would
        // check nothing.
        Assert.True(placed.Count >= 30, $"only {placed.Count} design targets found");
        foreach (var o in placed)
        {
            var area = Areas.SingleOrDefault(a => a.Id == o.Name);
            Assert.True(area != null, $"no tap area for {o.Name}");
            Assert.Equal(o.View, area!.View);
        }
    }

    [Fact]
    public void Every_lock_of_these_views_has_its_inputs_and_nothing_else_is_a_target()
    {
        var locks = RoomDesign.Objects.Where(o => Mine(o.View) && o.Kind == PlacedKind.Lock).Select(o => o.Name).OrderBy(n => n);
        // Compares the table with the locks in the room data, so a lock added, removed or renamed
        // there fails until LockInputs follows.
        Assert.Equal(LockInputs.Select(l => l.Judge).OrderBy(n => n), locks);
        // Starts with the targets that are not locks and grows by the inputs in the loop, until it
        // is the complete list of permitted ids.
        var expected = RoomDesign.Objects.Where(o => Mine(o.View) && o.Kind != PlacedKind.Lock).Select(o => o.Name).ToList();
        foreach (var (judge, prefix, count) in LockInputs)
        {
            // The inputs must lie in the view where the room data places the lock, so the view is
            // looked up and not repeated in the table.
            var view = RoomDesign.Find(judge).View;
            for (int i = 1; i <= count; i++)
            {
                var area = Areas.SingleOrDefault(a => a.Id == prefix + i);
                Assert.True(area != null, $"no input {prefix}{i}");
                Assert.Equal(view, area!.View);
                expected.Add(prefix + i);
            }
            // Looks one past the count: the key storage has six inputs, so an input 7 would mean
            // the table is out of date.
            Assert.DoesNotContain(Areas, a => a.Id == prefix + (count + 1));
        }
        // The final comparison covers the whole set, so a target that no lock or placed object
        // accounts for fails here, as does a repeated one.
        Assert.Equal(expected.OrderBy(n => n), Areas.Select(a => a.Id).OrderBy(n => n));
    }

    [Theory, MemberData(nameof(PictureIds))]
    public void Each_picture_paints_its_rect_with_shading_not_one_flat_colour(string id)
    {
        var p = Pics.Single(x => x.Id == id);
        // Half size is enough to judge shading, and the floor of 8 leaves even a tiny overlay at
        // least 4 by 4 samples at a step of 2.
        int w = Math.Max(8, (int)(p.Rect.Width / 2)), h = Math.Max(8, (int)(p.Rect.Height / 2));
        using var bmp = PictureRenderer.RenderPainter(p.Paint, p.Rect.Width, p.Rect.Height, w, h);
        int samples = 0, painted = 0, opaque = 0;
        var colours = new HashSet<int>();
        for (int y = 0; y < h; y += 2)
            for (int x = 0; x < w; x += 2)
            {
                samples++;
                var c = bmp.GetPixel(x, y);
                // Two limits are kept apart: a whole view must be fully opaque, while alpha 60 is
                // enough to count as painted for an overlay.
                if (c.Alpha == 255) opaque++;
                if (c.Alpha < 60) continue;
                painted++;
                // Drops the low three bits of each channel, so shades closer than 8 levels usually
                // fall together and only real shading raises the count.
                colours.Add((c.Red >> 3) << 10 | (c.Green >> 3) << 5 | c.Blue >> 3);
            }
        bool full = p.Rect == ViewArt.Full;
        if (full)
        {
            Assert.True(opaque == samples, $"{id}: see-through in {samples - opaque} of {samples} samples");
            Assert.True(colours.Count >= 120, $"{id}: only {colours.Count} colours");
        }
        else
        {
            // Overlays may leave most of their rectangle clear, but more than 5% must be painted:
            // over 50 of 1000 samples.
            Assert.True(painted > samples * 0.05, $"{id}: only {painted} of {samples} samples painted");
            Assert.True(colours.Count >= 6, $"{id}: only {colours.Count} colours");
        }
    }

    [Fact]
    public void Overlays_lie_inside_their_view_and_are_smaller_than_it()
    {
        foreach (var p in Pics.Where(p => p.Rect != ViewArt.Full))
        {
            Assert.True(ViewArt.Full.Contains(p.Rect), $"{p.Id} at {p.Rect} leaves the view");
            // An overlay has to stay below half of the view's area.
            Assert.True(p.Rect.Width * p.Rect.Height < ViewArt.Width * ViewArt.Height * 0.5f, $"{p.Id} is not cropped to what it changes");
            // An overlay is drawn over a base picture, so its view must have one.
            Assert.Contains(Pics, b => b.View == p.View && b.Id == $"Stage1_{p.View}_1");
        }
    }

    [Fact]
    public void An_overlay_paints_something_different_from_the_base_picture_under_it()
    {
        foreach (var o in Pics.Where(p => p.Rect != ViewArt.Full))
        {
            var basePic = Pics.Single(b => b.Id == $"Stage1_{o.View}_1");
            // The base is rendered at 540 by 960 and the overlay at half its size, so one pixel
            // covers the same distance in both.
            using var under = PictureRenderer.RenderPainter(basePic.Paint, ViewArt.Width, ViewArt.Height, 540, 960);
            int w = (int)(o.Rect.Width / 2), h = (int)(o.Rect.Height / 2);
            using var over = PictureRenderer.RenderPainter(o.Paint, o.Rect.Width, o.Rect.Height, Math.Max(1, w), Math.Max(1, h));
            int changed = 0;
            for (int y = 0; y < h; y += 2)
                for (int x = 0; x < w; x += 2)
                {
                    var a = over.GetPixel(x, y);
                    // Compares only nearly solid pixels. A translucent one holds a colour that
                    // would still be mixed with the base, so its difference here would mean
                    // little.
                    if (a.Alpha < 200) continue;
                    // Adds the halved corner of the overlay to reach the matching base pixel: with
                    // Left at 300, overlay pixel 10 is compared with base pixel 160. The limits
                    // 539 and 959 keep a rounded position inside the bitmap.
                    var b = under.GetPixel(Math.Min(539, (int)(o.Rect.Left / 2) + x), Math.Min(959, (int)(o.Rect.Top / 2) + y));
                    // Adds the differences of the three channels and counts the sample only above
                    // 40, so slight deviations in shade do not pass as a change.
                    if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 40) changed++;
                }
            // Three samples suffice, since a small overlay such as a lens has few to offer.
            Assert.True(changed >= 3, $"{o.Id} changes nothing of {basePic.Id}");
        }
    }

    /// <summary>The common UI's places on the canvas (y down), from the stage layout.</summary>
    private static SKRect Zone(ScienceRoomEscape.Platform.Vec3 centre, ScienceRoomEscape.Platform.Vec2 size) =>
        SKRect.Create(ViewArt.Width / 2 + centre.X - size.X / 2, ViewArt.Height / 2 - centre.Y - size.Y / 2, size.X, size.Y);

    [Fact]
    public void Targets_lie_inside_their_view_and_clear_of_the_common_ui()
    {
        var corners = new[] { Zone(StageLayout.MenuButton, StageLayout.CornerButtonSize), Zone(StageLayout.HintButton, StageLayout.CornerButtonSize) };
        var bar = Zone(StageLayout.ItemBar, StageLayout.ItemBarSize);
        // Widened to the full width and down to the lower border, so the space around the item bar
        // is closed to targets too.
        var strip = new SKRect(0, bar.Top, ViewArt.Width, ViewArt.Height);
        var left = Zone(StageLayout.LeftCursor, StageLayout.SideCursorSize);
        var right = Zone(StageLayout.RightCursor, StageLayout.SideCursorSize);
        var under = Zone(StageLayout.UnderCursor, StageLayout.EdgeCursorSize);
        // A rough check of the converted position; with a wrong sign for y the strip would land in
        // the upper half, and the overlap checks would mean nothing.
        Assert.True(strip.Top > 1500 && strip.Top < 1700, $"item bar at {strip}");
        foreach (var t in Areas)
        {
            // A cursor's zone applies only if the view's row has an entry for that direction. A
            // target may therefore use the left border of a view with no left neighbour, but gets
            // into conflict once one is added.
            var row = RoomDesign.Views.Single(v => v.Name == t.View);
            Assert.True(ViewArt.Full.Contains(t.Rect), $"{t.Id} at {t.Rect} leaves the view");
            Assert.True(t.Rect.Width >= 60 && t.Rect.Height >= 60, $"{t.Id} is too small to tap: {t.Rect}");
            var zones = new List<(string, SKRect)> { ("top-left button", corners[0]), ("top-right button", corners[1]), ("item bar", strip) };
            if (row.Left != null) zones.Add(("left cursor", left));
            if (row.Right != null) zones.Add(("right cursor", right));
            if (row.Under != null) zones.Add(("under cursor", under));
            foreach (var (name, z) in zones)
                Assert.False(t.Rect.IntersectsWith(z), $"{t.Id} at {t.Rect} overlaps the {name} at {z}");
        }
    }

    /// <summary>
    /// Samples one pixel per lock input on the lock's closed picture and expects a light colour
    /// there. This ties the tap areas to the painted dials, so moving one without the other fails.
    /// </summary>
    [Fact]
    public void Every_lock_input_sits_on_a_lit_dial_face_or_button_of_its_closed_picture()
    {
        foreach (var (_, prefix, count) in LockInputs)
        {
            // The first input supplies the view for the whole lock;
            // Every_lock_of_these_views_has_its_inputs_and_nothing_else_is_a_target checks that
            // the others share it.
            var first = Areas.Single(a => a.Id == prefix + 1);
            var closed = Pics.Single(p => p.Id == $"Stage1_{first.View}_1");
            // At this size the tap areas' coordinates are used directly as pixel positions.
            using var bmp = PictureRenderer.RenderPainter(closed.Paint, ViewArt.Width, ViewArt.Height, 1080, 1920);
            for (int i = 1; i <= count; i++)
            {
                // For the key storage the sample sits 17% down from the top: an area from 1000 to
                // 1200 is read at 1034, above the label. The other locks are read at the centre.
                var r = Areas.Single(a => a.Id == prefix + i).Rect;
                // Above the middle of a button (its label sits in the middle), the middle of a dial window.
                float y = prefix.Contains("KeyStorage") ? r.Top + r.Height * 0.17f : r.MidY;
                var c = bmp.GetPixel((int)r.MidX, (int)y);
                // All three channels must be high, with blue allowed to be lower, so a warm white
                // passes and a dark digit or the casing does not.
                Assert.True(c.Red > 190 && c.Green > 185 && c.Blue > 160, $"{prefix}{i}: not on a dial face or button at ({r.MidX}, {y}): {c}");
            }
        }
    }

    [Fact]
    public void Tap_areas_of_different_targets_shown_together_do_not_overlap()
    {
        // Pairs that share a place on purpose: the door's two ways (before and after the key) and the
        // microscope's eyepiece (use it, then look through it); targets of a view's different states.
        var shared = new HashSet<(string, string)>
        {
            ("Stage1_6_1_1_Move_6_5", "Stage1_6_1_1_Move_7_1"),
            ("Stage1_8_14_1_ItemUse_Eyepiece", "Stage1_8_14_1_Move_8_15"),
            ("Stage1_8_3_1_ItemUse_IronSquare", "Stage1_8_3_1_ItemUse_Burner"),
        };
        // Goes through all ordered pairs of areas and sorts out in three steps those that need no
        // comparison.
        foreach (var a in Areas)
            foreach (var b in Areas)
            {
                // Keeps a pair only with the smaller id first, which compares it once and also
                // skips an area paired with itself.
                if (string.CompareOrdinal(a.Id, b.Id) >= 0 || a.View != b.View) continue;
                // Both orders are looked up, so an entry in the shared set may name its two
                // targets either way round.
                if (shared.Contains((a.Id, b.Id)) || shared.Contains((b.Id, a.Id))) continue;
                // Targets of different picture states are not on screen together, so they may
                // overlap. Stage1_8_14_1_ItemUse_Eyepiece has the state "1", the fourth part of
                // its id.
                if (State(a.Id) != State(b.Id)) continue;
                var overlap = SKRect.Intersect(a.Rect, b.Rect);
                // Allows an overlap below a tenth of the smaller area. For areas of 100 by 100 and
                // 200 by 200 the limit is 1000, so a strip of 9 by 100 passes and one of 10 by 100
                // fails.
                Assert.True(overlap.IsEmpty || overlap.Width * overlap.Height < 0.1f * Math.Min(a.Rect.Width * a.Rect.Height, b.Rect.Width * b.Rect.Height),
                    $"{a.Id} and {b.Id} overlap at {overlap}");
            }
    }

    // The picture number in a target's name: inputs of the closed picture, pick-ups of the open one.
    private static string State(string id) => id.Split('_')[3];
}
