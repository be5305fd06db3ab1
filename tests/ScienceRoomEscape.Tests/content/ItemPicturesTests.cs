/*
 * Checks the painted pictures of the items by rendering them to bitmaps and measuring pixels,
 * since no reference images are compared. One group of tests builds the stage, walks its object
 * tree for the picture ids and sizes in use, and requires each to be registered and richly
 * painted. The others register the item pictures themselves and look at one property: room
 * pictures, the glow of a selection, differences between states, and the readable code on a
 * battery. Render, Coverage, WarmRim and Difference do the measuring, at half the design size, so
 * their pixel thresholds depend on that scale.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Content.Pictures.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Stage;
using ScienceRoomEscape.State;
using ScienceRoomEscape.Tests.Room;

namespace ScienceRoomEscape.Tests.Content;

public class ItemPicturesTests
{
    /// <summary>
    /// The picture ids use the item key without its leading "has", so a key hasLadle gives Ladle
    /// and the ids item/NA_Ladle, item/Ladle and item/Detail_Ladle.
    /// </summary>
    private static readonly string[] ItemNames = Item.Keys.Select(k => k.Substring("has".Length)).ToArray();

    /// <summary>The common UI's own pictures, painted with the room's cursors, not with the items.</summary>
    private static readonly string[] CommonUi =
    {
        StageUiPictures.CursorLeft, StageUiPictures.CursorRight, StageUiPictures.CursorUnder, StageUiPictures.CursorUp,
        StageUiPictures.MenuButton, StageUiPictures.HintButton, StageUiPictures.ItemBar, StageUiPictures.UnderPanel,
    };

    /// <summary>Every "item/…" and "ui/…" picture of the item UI the built stage shows somewhere, with its size.</summary>
    private static Dictionary<string, Vec2> UsedPictures()
    {
        // A picture used by several objects keeps the size of the last one visited, so it is
        // checked at one size only.
        var stage = new StageHost();
        var used = new Dictionary<string, Vec2>(StringComparer.Ordinal);
        void Walk(GameObject o)
        {
            // Objects without an image still have their children walked, because a plain container
            // can hold pictures further down.
            var id = o.Image?.PictureId;
            if (id != null && !CommonUi.Contains(id)
                && (id.StartsWith("item/", StringComparison.Ordinal) || id.StartsWith("ui/", StringComparison.Ordinal)))
                used[id] = o.Size;
            foreach (var c in o.Children) Walk(c);
        }
        // The item UI hangs under Ui and the items lying about under Room, so both trees are
        // needed to find the bar, zoom and room pictures.
        Walk(stage.Scene.Ui);
        Walk(stage.Scene.Room);
        return used;
    }

    [Fact]
    public void The_stage_asks_for_every_items_bar_and_zoom_pictures_and_the_zoom_buttons()
    {
        // The walk below must see what the stage builds, or the other checks prove nothing.
        var used = UsedPictures();
        foreach (var item in ItemNames)
            foreach (var id in new[] { "item/NA_" + item, "item/" + item, "item/Detail_" + item })
                Assert.True(used.ContainsKey(id), id + " not in the stage");
        foreach (var id in new[] { "ui/zoom-panel", "ui/zoom-close", "ui/zoom-back", "ui/zoom-message", "ui/zoom-join", "ui/zoom-turn",
                     "ui/zoom-motor-slot", "ui/zoom-battery-slot", "ui/item-bar-left", "ui/item-bar-right", "ui/message-frame",
                     "item/Detail_ChargedBattery_Changed", "item/Detail_MotorCarMotor_Zoom2", "item/Detail_MotorCarDryBattery_Zoom" })
            Assert.True(used.ContainsKey(id), id + " not in the stage");
        Assert.Contains(used.Keys, id => id.StartsWith("item/Room_", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_item_and_ui_picture_of_the_stage_is_registered_and_paints_a_shaded_picture()
    {
        // Failures are gathered instead of asserted one by one, so a single run lists every bad
        // picture.
        var failures = new List<string>();
        foreach (var (id, size) in UsedPictures())
        {
            if (!PictureLibrary.TryGet(id, out var painter)) { failures.Add(id + ": not registered"); continue; }
            var (covered, colours) = Coverage(painter, size);
            // Zoom and room pictures lie on a transparent ground, so only part of them is painted; a thin
            // item (the file, a litmus strip, the burner's tube) on the wide tray it lies on covers least.
            double fewestCovered = id.StartsWith("item/Detail_", StringComparison.Ordinal) ? 0.08
                : id.StartsWith("item/Room_", StringComparison.Ordinal) ? 0.05 : 0.4;
            if (covered < fewestCovered) failures.Add($"{id}: only {covered:P0} painted");
            // Colours are counted in coarse steps of 8 per channel, so a flat fill with a few
            // outlines stays below 16 while a shaded surface passes.
            if (colours < 16) failures.Add($"{id}: {colours} distinct colours");
        }
        Assert.Empty(failures);
    }

    [Fact]
    public void Every_item_has_a_room_picture_as_it_lies_in_the_room()
    {
        ItemPictures.Register();
        foreach (var item in ItemNames)
        {
            Assert.True(PictureLibrary.TryGet("item/Room_" + item, out var painter), item);
            var (covered, colours) = Coverage(painter, ItemLayout.TargetSize);
            // The upper bound matters as much as the lower one: above 90 % the picture would be a
            // filled tile and not an item with the room around it.
            Assert.True(covered > 0.05 && covered < 0.9, $"{item}: {covered:P0} of the room picture painted");
            Assert.True(colours >= 16, $"{item}: {colours} colours");
            // A transparent ground: the corners show the room through.
            using var bmp = Render(painter, ItemLayout.TargetSize);
            // One pixel in from the corner must be fully transparent, or a box would show around
            // the item in the room.
            Assert.Equal(0, bmp.GetPixel(1, 1).Alpha);
        }
    }

    [Fact]
    public void A_selected_item_glows_warm_at_its_rim_where_the_unselected_one_is_plain()
    {
        ItemPictures.Register();
        foreach (var item in ItemNames)
        {
            Assert.True(PictureLibrary.TryGet("item/NA_" + item, out var plain));
            Assert.True(PictureLibrary.TryGet("item/" + item, out var selected));
            using var a = Render(plain, ItemLayout.ItemPictureSize);
            using var b = Render(selected, ItemLayout.ItemPictureSize);
            int warmPlain = WarmRim(a), warmSelected = WarmRim(b);
            // The margin is relative to the plain picture because an item may have warm colours of
            // its own near the rim: with 15 warm pixels plain, the selected one needs at least 56.
            Assert.True(warmSelected > warmPlain + 40, $"{item}: {warmSelected} warm rim pixels selected, {warmPlain} plain");
            // The glow alone could be a thin line, so more than a tenth of all pixels must also
            // change.
            Assert.True(Difference(a, b) > 0.1, $"{item}: the two bar pictures look alike");
        }
    }

    [Fact]
    public void Items_that_differ_in_play_differ_in_their_pictures()
    {
        ItemPictures.Register();
        // Each pair is something the player has to tell apart, such as a state before and after
        // use or two similar items. The limit of 2 % is low because a pair may differ only in a
        // small part.
        foreach (var (x, y) in new[]
                 {
                     ("Detail_ChargedBattery", "Detail_ChargedBattery_Changed"), ("Detail_EmptyBattery", "Detail_ChargedBattery"),
                     ("Detail_CloudyMirror", "Detail_Mirror"), ("Detail_IronOxideBall", "Detail_IronBall"),
                     ("Detail_Ladle", "Detail_LadleSugar"), ("Detail_LadleSugar", "Detail_LadleWater"),
                     ("Detail_LitmusPaperBlue", "Detail_LitmusPaperPink"), ("Detail_PreparationRoomKey", "Detail_ExitKey"),
                     ("Detail_MotorCar", "Detail_MotorCarMotor"), ("Detail_MotorCarMotor", "Detail_MotorCarComplete"),
                     ("Detail_MotorCarDryBattery", "Detail_MotorCarComplete"),
                     ("Detail_MotorCarMotor_Zoom", "Detail_MotorCarMotor_Zoom2"), ("Detail_MotorCarDryBattery_Zoom", "Detail_MotorCarDryBattery_Zoom2"),
                 })
        {
            Assert.True(PictureLibrary.TryGet("item/" + x, out var px), x);
            Assert.True(PictureLibrary.TryGet("item/" + y, out var py), y);
            using var a = Render(px, ItemLayout.DetailSize);
            using var b = Render(py, ItemLayout.DetailSize);
            Assert.True(Difference(a, b) > 0.02, $"{x} and {y} look alike");
        }
    }

    [Fact]
    public void The_back_of_the_charged_battery_prints_its_code_dark_on_a_light_sticker()
    {
        ItemPictures.Register();
        Assert.True(PictureLibrary.TryGet("item/Detail_ChargedBattery_Changed", out var back));
        using var bmp = Render(back, ItemLayout.DetailSize);
        // The sticker fills the middle of the battery's face: mostly light paper, with a good deal of dark ink.
        int light = 0, dark = 0, samples = 0;
        // Percentages of the bitmap keep the sampled window on the sticker if the detail size
        // changes; every second pixel each way is enough for the shares.
        for (int y = bmp.Height * 45 / 100; y < bmp.Height * 62 / 100; y += 2)
            for (int x = bmp.Width * 25 / 100; x < bmp.Width * 75 / 100; x += 2)
            {
                samples++;
                var p = bmp.GetPixel(x, y);
                // An integer brightness with weights 3, 6 and 1 out of 10, so white gives 2550 /
                // 10 = 255 and pure red 765 / 10 = 76. Values from 80 to 200 count as neither
                // light nor dark.
                int lum = (p.Red * 3 + p.Green * 6 + p.Blue) / 10;
                if (lum > 200) light++;
                else if (lum < 80) dark++;
            }
        // More than a third must be light and more than a twelfth dark, so both a blank sticker
        // and a dark battery face without one fail.
        Assert.True(light > samples / 3, $"{light} of {samples} light");
        Assert.True(dark > samples / 12, $"{dark} of {samples} dark");
    }

    /// <summary>
    /// Paints in design units onto a bitmap of half the width and height, which quarters the pixels
    /// to check. The caller owns the bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Render(Painter painter, Vec2 size) =>
        PictureRenderer.RenderPainter(painter, size.X, size.Y, (int)(size.X / 2), (int)(size.Y / 2));

    private static (double Covered, int Colours) Coverage(Painter painter, Vec2 size)
    {
        // Looks at every second pixel each way and returns the painted share and the number of
        // distinct coarse colours among the painted samples.
        using var bmp = Render(painter, size);
        int samples = 0, covered = 0;
        var colours = new HashSet<int>();
        for (int y = 0; y < bmp.Height; y += 2)
            for (int x = 0; x < bmp.Width; x += 2)
            {
                samples++;
                var p = bmp.GetPixel(x, y);
                // Less than half opaque counts as unpainted, which keeps soft shadows and smoothed
                // edges out of both results.
                if (p.Alpha < 128) continue;
                covered++;
                // Keeps the top 5 bits of each channel and packs them into one number, so (255,
                // 128, 0) becomes 31, 16, 0 and the key 31744 + 512 + 0 = 32256. Nearby shades
                // share a key and noise is not counted as shading.
                colours.Add((p.Red >> 3) << 10 | (p.Green >> 3) << 5 | p.Blue >> 3);
            }
        return ((double)covered / samples, colours.Count);
    }

    // Strongly warm (orange-gold) pixels in the outer eighth of the picture, where the slot's rim lies.
    private static int WarmRim(SKBitmap bmp)
    {
        int band = bmp.Width / 8, n = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
            {
                // Skips the inside, so only the frame is counted. The band comes from the width
                // and is used for the height too: a bitmap 80 wide has a frame 10 pixels thick on
                // all four sides.
                if (x >= band && x < bmp.Width - band && y >= band && y < bmp.Height - band) continue;
                var p = bmp.GetPixel(x, y);
                if (p.Alpha > 100 && p.Red > 200 && p.Red - p.Blue > 90 && p.Green > 100) n++;
            }
        return n;
    }

    // The share of pixels that differ clearly between two pictures of one size.
    private static double Difference(SKBitmap a, SKBitmap b)
    {
        int differ = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y); var q = b.GetPixel(x, y);
                // Sums the change over all four channels, so a shift of 20 in red, green and blue
                // gives 60 and is still equal, while 21 in each gives 63 and counts. Both bitmaps
                // must have the same size, as the loops follow the first.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha) > 60) differ++;
            }
        return (double)differ / (a.Width * a.Height);
    }
}
