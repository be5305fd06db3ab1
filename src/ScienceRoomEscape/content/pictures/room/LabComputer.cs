/*
 * Draws a desktop computer with one of three puzzle screens on a Skia canvas, and works out where
 * parts of a screen land in the view. Paint builds the machine from rectangles fitted by PartFit,
 * then passes the screen rectangle to PaintScreen, which sets up 552 × 352 coordinates and picks a
 * private screen painter. PaintTile and PaintCounter draw in those same coordinates, so a caller
 * outside PaintScreen must set up the mapping first. TileArea and InScreen turn design units into
 * view positions from the same layout fields the painters use, so picture and area move together.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The computer on the burner bench: a monitor and keyboard (design box 600 × 560) and the three
/// screens it shows, each painted into the screen rectangle in a 552 × 352 screen design.</summary>
public static class LabComputer
{
    public const float W = 600, H = 560, ScreenW = 552, ScreenH = 352;
    /// <summary>
    /// The size, 576 - 24 by 376 - 24, equals ScreenW × ScreenH, so screen units and computer units
    /// have the same scale. If one changes without the other, the screens are stretched.
    /// </summary>
    public static readonly SKRect ScreenPart = new(24, 24, 576, 376);

    public enum Screen { Lock, FishCount, Legs }

    public static SKRect ScreenOf(SKRect r) => PartFit.Part(r, W, H, ScreenPart);

    /// <summary>
    /// Parts go on from back to front. The neck starts at 396 and the bezel ends at 400, so the
    /// bezel, painted later, covers the joint.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, Screen screen)
    {
        var bezel = PartFit.Part(r, W, H, new SKRect(0, 0, 600, 400));
        var foot = PartFit.Part(r, W, H, new SKRect(190, 470, 410, 500));
        var neck = PartFit.Part(r, W, H, new SKRect(268, 396, 332, 480));
        var keys = PartFit.Part(r, W, H, new SKRect(40, 512, 560, 556));
        // PartFit.Part fits rectangles only; corner radii, line widths and the lamp's radius and
        // offsets need this factor to keep their proportion.
        float s = PartFit.Scale(r, W, H);
        Shade.GroundShadow(c, keys.Left, keys.Right, keys.Bottom, 60);
        using (var st = Shade.SideLit(neck, Hex(0x4A4E56), Hex(0x80868F))) { c.DrawRect(neck, st); c.DrawRoundRect(foot, 8 * s, 8 * s, st); }
        Shade.Card(c, keys, 8 * s, Hex(0xE9ECEF), Hex(0xB9C0C7), Hex(0x6E7782), 6 * s, Math.Max(1, 2.5f * s));
        using (var key = Fill(Hex(0xFAFBFC)))
            for (int row = 0; row < 3; row++)
                for (int col = 0; col < 16; col++)
                {
                    // Keys are 26 × 10 at a pitch of 31.5 × 13. The last one ends at 554.5 across
                    // and 552 down, just inside the keyboard's 560 and 556, so more keys need a
                    // smaller pitch.
                    var k = PartFit.Part(r, W, H, new SKRect(56 + col * 31.5f, 516 + row * 13, 82 + col * 31.5f, 526 + row * 13));
                    c.DrawRoundRect(k, 2 * s, 2 * s, key);
                }
        Shade.Card(c, bezel, 18 * s, Hex(0x3C4048), Hex(0x24272D), Hex(0x15171A), 14 * s, Math.Max(1, 3 * s));
        var sc = ScreenOf(r);
        PaintScreen(c, sc, screen);
        // The lamp's centre is at 388 in design units, the middle of the bezel strip between the
        // screen's end at 376 and the bezel's at 400.
        using (var led = Fill(RoomColours.LampGreen)) c.DrawCircle(bezel.Right - 30 * s, bezel.Bottom - 12 * s, 4 * s, led);
    }

    /// <summary>
    /// Can also be called alone to repaint just the screen. A Screen value without a case below
    /// gets only the glare, over whatever the canvas already holds.
    /// </summary>
    public static void PaintScreen(SKCanvas c, SKRect sc, Screen screen)
    {
        c.Save();
        // The clip comes before the translation because sc is in the caller's coordinates.
        c.ClipRect(sc);
        c.Translate(sc.Left, sc.Top);
        // With the translation above, this puts design point (0, 0) at the corner of sc. A
        // rectangle of 276 × 176 gives a scale of 0.5 both ways.
        c.Scale(sc.Width / ScreenW, sc.Height / ScreenH);
        switch (screen)
        {
            case Screen.Lock: LockScreen(c); break;
            case Screen.FishCount: FishCountScreen(c); break;
            case Screen.Legs: LegsScreen(c); break;
        }
        // Painted after the screen so that it lies over the picture. The white fades from alpha 40
        // at the top left corner to nothing, and Clamp keeps the area beyond the gradient's end
        // clear.
        using (var glare = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(ScreenW * 0.4f, ScreenH),
                new[] { new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(0, 0, ScreenW, ScreenH, glare);
        // Drops the clip and the mapping together; without it, Paint's lamp would be drawn in
        // screen units and clipped away.
        c.Restore();
    }

    // ---- the rainbow lock: seven bands, bands 2, 4 and 6 left as grey hexagonal tiles.
    public static readonly SKColor[] Rainbow =
    {
        Hex(0xE53935), Hex(0xFB8C00), Hex(0xFDD835), Hex(0x43A047), Hex(0x1E88E5), Hex(0x3949AB), Hex(0x8E24AA),
    };
    public static readonly SKColor TileGrey = Hex(0x9AA1A9);
    /// <summary>
    /// Band numbers count from 1 at the outside, while Rainbow is indexed from 0, hence the i + 1
    /// in LockScreen and the band - 1 in TileCentre.
    /// </summary>
    public static readonly int[] TileBands = { 2, 4, 6 };
    private static readonly SKPoint ArcCentre = new(276, 318);
    /// <summary>
    /// Seven bands of 28 take 196 of the outer radius, which leaves a free inner radius of 70 for
    /// the padlock.
    /// </summary>
    private const float Outer = 266, Band = 28, HexRadius = 36;

    /// <summary>Centre of hex tile n (1–3) in screen-design units.</summary>
    public static SKPoint TileCentre(int n)
    {
        // Any n outside 1 to 3 throws an index error.
        int band = TileBands[n - 1];
        // The radius is the middle line of the band. Tile 1 sits on band 2: 266 - 28 - 14 = 224,
        // at 148 degrees, which gives about (86, 199). Tile 2 lands at (276, 150). Y is subtracted
        // below because it grows downwards on the canvas.
        float rad = Outer - Band * (band - 1) - Band / 2, a = new[] { 148f, 90f, 32f }[n - 1] * MathF.PI / 180;
        return new SKPoint(ArcCentre.X + rad * MathF.Cos(a), ArcCentre.Y - rad * MathF.Sin(a));
    }

    /// <summary>The tile's area in the view, for the screen painted into sc.</summary>
    public static SKRect TileArea(SKRect sc, int n)
    {
        var p = TileCentre(n);
        // One scale serves both axes, so sc must keep the 552:352 shape for the area to match the
        // painted tile.
        float k = sc.Width / ScreenW;
        return new SKRect(sc.Left + (p.X - HexRadius) * k, sc.Top + (p.Y - HexRadius) * k, sc.Left + (p.X + HexRadius) * k, sc.Top + (p.Y + HexRadius) * k);
    }

    private static void LockScreen(SKCanvas c)
    {
        using (var bg = Vertical(0, ScreenH, Hex(0x16263A), Hex(0x0D1724))) c.DrawRect(0, 0, ScreenW, ScreenH, bg);
        // Two units narrower than the band pitch, so the dark background shows as a thin gap
        // between neighbouring bands. The paint is reused, with its colour set anew for each band.
        using var band = Stroke(SKColors.White, Band - 2);
        for (int i = 0; i < 7; i++)
        {
            float rad = Outer - Band * i - Band / 2;
            // A tile band is drawn as a faint white track instead of its colour, so the missing
            // colours are not given away.
            bool tile = Array.IndexOf(TileBands, i + 1) >= 0;
            band.Color = tile ? new SKColor(255, 255, 255, 26) : Rainbow[i];
            c.DrawArc(new SKRect(ArcCentre.X - rad, ArcCentre.Y - rad, ArcCentre.X + rad, ArcCentre.Y + rad), 180, 180, false, band);
        }
        // Tiles follow in their own loop because a hexagon is 72 high and overlaps the
        // neighbouring bands; inside the band loop, later arcs would cut across it.
        for (int n = 1; n <= 3; n++) PaintTile(c, TileCentre(n), TileGrey, true);
        // A padlock under the arc: the screen is locked.
        using (var shackle = Stroke(Hex(0xC4CBD2), 7)) c.DrawArc(new SKRect(258, 262, 294, 306), 180, 180, false, shackle);
        // The shackle's arc ends at y 284, exactly where this body begins, so the two must be
        // moved together.
        using (var pad = Vertical(284, 334, Hex(0xF6D66A), Hex(0xC9A227))) c.DrawRoundRect(new SKRect(248, 284, 304, 334), 8, 8, pad);
        using (var hole = Fill(Hex(0x3A2E12))) { c.DrawCircle(276, 303, 6, hole); c.DrawRect(new SKRect(273, 303, 279, 320), hole); }
    }

    /// <summary>A hexagonal tile of the rainbow lock in screen-design units (grey shows a question mark).</summary>
    public static void PaintTile(SKCanvas c, SKPoint centre, SKColor colour, bool question)
    {
        using var hex = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Starting at -30 degrees in steps of 60 puts one corner straight up and one straight
            // down, so the tile is 72 high but only about 62 wide.
            float a = (60 * i - 30) * MathF.PI / 180;
            var p = new SKPoint(centre.X + HexRadius * MathF.Cos(a), centre.Y + HexRadius * MathF.Sin(a));
            if (i == 0) hex.MoveTo(p); else hex.LineTo(p);
        }
        hex.Close();
        using (var f = Vertical(centre.Y - HexRadius, centre.Y + HexRadius, Glassware.Blend(colour, SKColors.White, 0.3f), colour)) c.DrawPath(hex, f);
        using (var o = Stroke(SKColors.White, 4)) c.DrawPath(hex, o);
        if (!question) return;
        using var font = new SKFont(SKTypeface.Default, 44) { Embolden = true };
        using var ink = Fill(Hex(0x3A4048));
        // DrawText takes the baseline, not the middle, so the text is lowered by 16 to look
        // centred at size 44.
        c.DrawText("?", centre.X, centre.Y + 16, SKTextAlign.Center, font, ink);
    }

    // ---- the fish count: three fish over digit counters and an OK button.
    public static readonly SKRect[] CounterParts = { new(70, 130, 170, 250), new(226, 130, 326, 250), new(382, 130, 482, 250) };
    /// <summary>
    /// Centred on x 276, the middle of the screen and of the second counter.
    /// </summary>
    public static readonly SKRect OkPart = new(206, 276, 346, 336);

    private static void FishCountScreen(SKCanvas c)
    {
        using (var bg = Vertical(0, ScreenH, Hex(0x1C6F95), Hex(0x0F4763))) c.DrawRect(0, 0, ScreenW, ScreenH, bg);
        var kinds = new[] { FishAndAnimals.Fish.Goldfish, FishAndAnimals.Fish.Neon, FishAndAnimals.Fish.Zebra };
        for (int i = 0; i < 3; i++)
        {
            // The index ties each fish to the counter below it, so a new order in kinds also
            // changes which fish each counter stands for.
            var box = CounterParts[i];
            FishAndAnimals.PaintFish(c, new SKRect(box.Left - 10, 40, box.Right + 10, 110), kinds[i]);
            // The screen itself holds no entered digits; -1 asks for the blank counter.
            PaintCounter(c, box, -1);
        }
        using (var ok = Vertical(OkPart.Top, OkPart.Bottom, Hex(0x6EE07E), Hex(0x2FA344))) c.DrawRoundRect(OkPart, 14, 14, ok);
        using (var o = Stroke(SKColors.White, 3)) c.DrawRoundRect(OkPart, 14, 14, o);
        using var font = new SKFont(SKTypeface.Default, 38) { Embolden = true };
        using var ink = Fill(SKColors.White);
        c.DrawText("OK", OkPart.MidX, OkPart.MidY + 13, SKTextAlign.Center, font, ink);
    }

    /// <summary>A digit counter in screen-design units; a negative digit shows the blank counter.</summary>
    public static void PaintCounter(SKCanvas c, SKRect box, int digit)
    {
        using (var f = Vertical(box.Top, box.Bottom, Hex(0xFFFFFF), Hex(0xDCE6EE))) c.DrawRoundRect(box, 12, 12, f);
        using (var o = Stroke(Hex(0x0A2E40), 3)) c.DrawRoundRect(box, 12, 12, o);
        using var tri = Fill(Hex(0x7C93A3));
        using (var up = new SKPath()) { up.MoveTo(box.MidX - 12, box.Top + 16); up.LineTo(box.MidX + 12, box.Top + 16); up.LineTo(box.MidX, box.Top + 4); up.Close(); c.DrawPath(up, tri); }
        using var font = new SKFont(SKTypeface.Default, 78) { Embolden = true };
        // The same test as in the next line: below zero means a pale question mark, while 0 is a
        // real digit in dark ink.
        using var ink = Fill(digit < 0 ? Hex(0xA9BAC6) : Hex(0x0A2E40));
        c.DrawText(digit < 0 ? "?" : digit.ToString(), box.MidX, box.MidY + 30, SKTextAlign.Center, font, ink);
    }

    public static SKRect InScreen(SKRect sc, SKRect part)
    {
        // For a screen 276 wide k is 0.5, so OkPart's left edge of 206 lands 103 to the right of
        // sc.Left. The height is not consulted, so sc must have the design's shape.
        float k = sc.Width / ScreenW;
        return new SKRect(sc.Left + part.Left * k, sc.Top + part.Top * k, sc.Left + part.Right * k, sc.Top + part.Bottom * k);
    }

    // ---- the unlocked screen: a key box, then four animals whose legs give its digits.
    private static void LegsScreen(SKCanvas c)
    {
        using (var bg = Vertical(0, ScreenH, Hex(0xFFF8E4), Hex(0xF1E2BC))) c.DrawRect(0, 0, ScreenW, ScreenH, bg);
        // The key box: a small steel box with a key on it, then an arrow to the four animals.
        var box = new SKRect(206, 22, 290, 88);
        using (var steel = Vertical(box.Top, box.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(box, 8, 8, steel);
        using (var o = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(box, 8, 8, o);
        using (var key = Stroke(Hex(0xC9A227), 7)) { c.DrawCircle(314, 55, 14, key); c.DrawLine(328, 55, 362, 55, key); c.DrawLine(352, 55, 352, 68, key); }
        // The order carries the puzzle: by leg count, spider, ant, bird and fish read 8, 6, 2, 0.
        var kinds = new[] { FishAndAnimals.Animal.Spider, FishAndAnimals.Animal.Ant, FishAndAnimals.Animal.Bird, FishAndAnimals.Animal.Fish };
        using var slot = Stroke(Hex(0x9C8460), 3);
        for (int i = 0; i < 4; i++)
        {
            // Cards 114 wide at a pitch of 130 run from 24 to 528, which leaves equal margins of
            // 24.
            float x = 24 + i * 130;
            using (var card = Fill(SKColors.White)) c.DrawRoundRect(new SKRect(x, 110, x + 114, 230), 12, 12, card);
            FishAndAnimals.PaintAnimal(c, new SKRect(x + 8, 118, x + 106, 222), kinds[i]);
            // An empty slot, 54 wide and centred under its card; no digit is painted here, so the
            // answer is not shown.
            c.DrawRoundRect(new SKRect(x + 30, 250, x + 84, 320), 8, 8, slot);
        }
    }
}
