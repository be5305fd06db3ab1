/*
 * Paints a display bench and the objects on it in a fixed design space, which FittedBox maps into
 * the caller's rectangle. The public rectangles place the objects in that space; Paint draws from
 * them and Part maps them into the view, so moving one moves both the picture and its mapped area.
 * The woodwork is painted first, since the objects overlap the bench top and the shelf.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The exit wall's display bench (design box 260×420): the lodestone's dish and the pan balance on its
/// black top, the fish-care book and the lost-property box on the open shelf below.</summary>
public static class DisplayBench
{
    public const float DesignW = 260, DesignH = 420;
    public static readonly SKRect Dish = new(4, 96, 124, 176);
    /// <summary>
    /// Overlaps Dish by 12 units across (112 to 124); the balance is painted later, so it lies in
    /// front there.
    /// </summary>
    public static readonly SKRect Balance = new(112, 34, 258, 172);
    public static readonly SKRect Book = new(30, 282, 100, 380);
    public static readonly SKRect Box = new(118, 300, 246, 398);
    private const float Top = 172;

    /// <summary>
    /// Uses the same fit as Paint, so r must be the rectangle the bench was painted into for the
    /// result to line up.
    /// </summary>
    public static SKRect Part(SKRect r, SKRect part) => FittedBox.Into(r, DesignW, DesignH).Map(part);

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        var body = new SKRect(8, Top + 16, DesignW - 8, DesignH - 12);
        Shade.DropShadow(c, body, 4, 10, 8, 10, 90);
        BandedGradient.Vertical(c, body, RoomColours.OakLight, RoomColours.OakDark);
        using (var line = Stroke(RoomColours.OakLine, 2)) c.DrawRect(body, line);
        // The open shelf: a recess darker at its back and top.
        var bay = new SKRect(20, 262, DesignW - 20, 398);
        BandedGradient.Vertical(c, bay, Hex(0x9A6C40), Hex(0xB08050), 32);
        using (var bayLine = Stroke(RoomColours.OakLine, 2)) c.DrawRect(bay, bayLine);
        var drawer = new SKRect(20, Top + 30, DesignW - 20, 250);
        using (var face = Fill(new SKColor(150, 100, 50, 24))) c.DrawRoundRect(drawer, 6, 6, face);
        using (var dl = Stroke(new SKColor(110, 70, 30, 150), 2)) c.DrawRoundRect(drawer, 6, 6, dl);
        var handle = new SKRect(DesignW / 2 - 24, drawer.MidY - 5, DesignW / 2 + 24, drawer.MidY + 5);
        using (var steel = Vertical(handle.Top, handle.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(handle, 5, 5, steel);
        // Feet.
        using (var foot = Fill(Hex(0x2B2F35))) { c.DrawRect(new SKRect(14, DesignH - 12, 34, DesignH), foot); c.DrawRect(new SKRect(DesignW - 34, DesignH - 12, DesignW - 14, DesignH), foot); }
        // The black top.
        var top = new SKRect(0, Top, DesignW, Top + 18);
        using (var surface = Vertical(top.Top, top.Bottom, RoomColours.BenchTopLight, RoomColours.BenchTopDark)) c.DrawRoundRect(top, 3, 3, surface);
        using (var glint = Stroke(new SKColor(255, 255, 255, 70), 1.5f)) c.DrawLine(2, Top + 1, DesignW - 2, Top + 1, glint);

        Lodestone.Paint(c, Dish);
        PanBalance.Paint(c, Balance);
        c.Save();
        // Leans the book to the left about the middle of its foot. Its top left corner moves from
        // x = 30 to about 20, the edge of the shelf recess, so a larger tilt would cross it. Part
        // still returns the upright rectangle.
        c.RotateDegrees(-6, Book.MidX, Book.Bottom);
        FishBook.PaintCover(c, Book);
        c.Restore();
        LostPropertyBox.Paint(c, Box);
        // Goes back to the canvas state from before the fit was entered, so the design scale does
        // not leak into the caller's drawing.
        c.RestoreToCount(saved);
    }
}
