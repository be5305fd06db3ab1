/*
 * Renders the title screen's pictures into bitmaps and samples their pixels, since the painters
 * give no other result to compare. Register has to run before a painter can be looked up in
 * PictureLibrary, so both the theory and the Backdrop helper call it first. The text test joins
 * two sources: InkAreas works out where the game's title lines fall on the canvas, and the
 * backdrop's pixels under those rectangles must be dark green. A companion test looks for bright
 * chalk outside the title area, which shows that the colour sampling can tell the two apart.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Content.Pictures.Room;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Tests.Content;

public class TitlePicturesTests
{
    public static TheoryData<string, int, int, int> Pictures => new()
    {
        // id, width, height, fewest distinct colours its face should show
        { TitlePictures.Backdrop, 1080, 1920, 400 },
        { TitlePictures.ButtonPrimary, 640, 170, 12 },
        { TitlePictures.ButtonSecondary, 640, 170, 12 },
        { TitlePictures.ButtonSmall, 400, 110, 6 },
        { TitlePictures.Card, 900, 640, 12 },
    };

    [Theory, MemberData(nameof(Pictures))]
    public void Each_title_picture_paints_most_of_its_size_with_shading_not_one_flat_colour(string id, int w, int h, int fewestColours)
    {
        // TryGet below depends on this registration, and the test does not rely on another one
        // having run before it.
        TitlePictures.Register();
        Assert.True(PictureLibrary.TryGet(id, out var painter));
        using var bmp = PictureRenderer.RenderPainter(painter, w, h, w, h);
        Assert.Equal((w, h), (bmp.Width, bmp.Height));

        int samples = 0, covered = 0;
        var colours = new HashSet<int>();
        // Looks at one pixel in four, so a 640 by 170 button gives 320 * 85 = 27200 samples, of
        // which more than 19040 must be painted.
        for (int y = 0; y < h; y += 2)
            for (int x = 0; x < w; x += 2)
            {
                samples++;
                var p = bmp.GetPixel(x, y);
                // Pixels less than about half opaque, such as a soft shadow, count neither as
                // covered nor as a colour.
                if (p.Alpha < 128) continue;
                covered++;
                // Keeps the top five bits of each channel, packed into 15 bits, so tiny
                // differences do not count as new colours: 100 and 103 both become 12. Red 255,
                // green 128, blue 8 gives 31, 16 and 1, packed as 32257.
                colours.Add((p.Red >> 3) << 10 | (p.Green >> 3) << 5 | p.Blue >> 3);
            }
        // Room is left at the edges for the soft shadow, but the face fills most of the picture.
        Assert.True(covered > samples * 0.7, $"{id}: only {covered} of {samples} samples painted");
        Assert.True(colours.Count >= fewestColours, $"{id}: {colours.Count} distinct colours");
    }

    [Fact]
    public void The_backdrop_covers_the_whole_screen()
    {
        using var bmp = Backdrop();
        // Samples a grid of 7 pixels; a single pixel that is not fully opaque fails the test.
        for (int y = 0; y < bmp.Height; y += 7)
            for (int x = 0; x < bmp.Width; x += 7)
                Assert.True(bmp.GetPixel(x, y).Alpha == 255, $"see-through at ({x}, {y})");
    }

    [Fact]
    public void In_every_language_the_title_and_subtitle_sit_on_plain_dark_green_board()
    {
        var game = new GameHost();
        using var bmp = Backdrop();
        int checkedTexts = 0;
        foreach (var suffix in new[] { "EN", "JP", "CT", "KR" })
            foreach (var name in new[] { "TitleName", "TitleSubtitle" })
            {
                // Object names are put together from both loops, such as TitleName_EN, so renaming
                // one in the scene fails the null check here.
                var text = game.Runtime.Scene.Find(name + "_" + suffix);
                Assert.NotNull(text);
                foreach (var area in InkAreas(text!))
                    for (float y = area.Top; y < area.Bottom; y += 5)
                        for (float x = area.Left; x < area.Right; x += 5)
                        {
                            // Canvas coordinates are used directly as bitmap pixels, which works
                            // only while the backdrop is rendered at the canvas's own size.
                            var p = bmp.GetPixel((int)x, (int)y);
                            // Board green: green leads both other channels, and nothing is chalk-bright.
                            Assert.True(p.Green > p.Red + 20 && p.Green > p.Blue + 8, $"{name}_{suffix}: not board green at ({x}, {y}): {p}");
                            Assert.True(Math.Max(p.Red, Math.Max(p.Green, p.Blue)) < 150, $"{name}_{suffix}: bright mark at ({x}, {y}): {p}");
                        }
                checkedTexts++;
            }
        // Four languages times two texts; the count fails if the lists above are shortened.
        Assert.Equal(8, checkedTexts);
    }

    [Fact]
    public void The_board_margins_do_carry_chalk_drawings()
    {
        // The sampling above must be able to see chalk: the doodles around the title are bright.
        using var bmp = Backdrop();
        var face = Chalkboard.FaceOf(TitleBackdrop.Board);
        int bright = 0;
        for (int y = (int)face.Top; y < face.Bottom; y += 2)
            for (int x = (int)face.Left; x < face.Right; x += 2)
            {
                // Skips the middle, which the text test wants dark, so only drawings in the
                // margins are counted.
                if (TitleBackdrop.TitleArea.Contains(x, y)) continue;
                var p = bmp.GetPixel(x, y);
                if (p.Red > 200 && p.Green > 200 && p.Blue > 180) bright++;
            }
        // With a step of 2 both ways, 300 samples stand for roughly 1200 pixels of chalk.
        Assert.True(bright > 300, $"{bright} chalk samples");
    }

    /// <summary>
    /// Renders the backdrop at 1080 by 1920, one bitmap pixel per unit. The caller owns the bitmap
    /// and disposes it.
    /// </summary>
    private static SKBitmap Backdrop()
    {
        TitlePictures.Register();
        Assert.True(PictureLibrary.TryGet(TitlePictures.Backdrop, out var painter));
        return PictureRenderer.RenderPainter(painter, 1080, 1920, 1080, 1920);
    }

    // The rectangles the text's lines cover on the canvas (top-left origin, y down), laid out as the text painter does.
    private static IEnumerable<SKRect> InkAreas(GameObject o)
    {
        var t = o.Text!;
        var (centre, size) = o.WorldRect;
        // WorldRect gives a centre measured from the middle of the canvas with y pointing up, so y
        // is subtracted to get a top edge. A box 200 by 100 centred at (0, 0) starts 100 left of
        // and 50 above the middle.
        float left = Ui.CanvasW / 2 + centre.X - size.X / 2, top = Ui.CanvasH / 2 - centre.Y - size.Y / 2;
        using var font = new SKFont(Fonts.Face(t.Language, t.Bold), t.FontSize);
        // Runs before the lines are measured and with the same font object, so a size changed by
        // Layout to fit the box also counts in the widths below.
        var layout = TextPainter.Layout(t.Value, font, size.X, size.Y);
        float y = top + layout.Top;
        foreach (var line in layout.Lines)
        {
            float lw = font.MeasureText(line);
            // The line is centred in the box: in a box 900 wide, a line of 500 covers 200 to 700
            // from the left edge. The height is the full line height, so the area checked is
            // somewhat larger than the strokes.
            yield return new SKRect(left + (size.X - lw) / 2, y, left + (size.X + lw) / 2, y + layout.LineHeight);
            y += layout.LineHeight;
        }
    }
}
