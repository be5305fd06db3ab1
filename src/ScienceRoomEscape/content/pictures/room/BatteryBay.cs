/*
 * Draws a battery compartment as three layers that share one 300 × 220 design: the empty cradle,
 * the battery and the shutter. Given the same rectangle, they line up when painted in that order,
 * the battery landing on the cradle's clips and the shutter covering the hole. Each layer opens
 * with Enter and closes with Restore. ChargedBatteryShape stands apart from that pairing and draws
 * in whatever coordinates the canvas has at the time.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The battery compartment in the tank stand (design box 300 × 220, fitted exactly to r): an empty
/// cradle wired upwards to the circuit board, the battery in it, and the ribbed steel shutter over it all.</summary>
public static class BatteryBay
{
    public const float W = 300, H = 220;

    /// <summary>
    /// Saves the canvas and leaves it saved, so every caller must end with Restore. Width and
    /// height scale separately, which stretches the design if r has another shape.
    /// </summary>
    private static void Enter(SKCanvas c, SKRect r) { c.Save(); c.Translate(r.Left, r.Top); c.Scale(r.Width / W, r.Height / H); }

    public static void Paint(SKCanvas c, SKRect r)
    {
        Enter(c, r);
        var hole = new SKRect(10, 10, 290, 210);
        using (var deep = Vertical(hole.Top, hole.Bottom, Hex(0x2A2E33), Hex(0x4A5058))) c.DrawRoundRect(hole, 10, 10, deep);
        using (var o = Stroke(Hex(0x1A1D20), 4)) c.DrawRoundRect(hole, 10, 10, o);
        using var red = Stroke(Hex(0xB53A2A), 8);
        using var black = Stroke(Hex(0x111111), 8);
        // The wires come before the steel so that the clips, which start at y = 140, cover their
        // lower ends. Wires, clips and signs share the centres x = 70 and x = 230 and must move
        // together.
        c.DrawLine(70, 150, 70, 10, red);
        c.DrawLine(230, 150, 230, 10, black);
        using (var steel = Vertical(150, 196, RoomColours.SteelLight, RoomColours.SteelDark))
        {
            c.DrawRoundRect(new SKRect(40, 176, 260, 196), 4, 4, steel);
            c.DrawRoundRect(new SKRect(52, 140, 88, 180), 4, 4, steel);
            c.DrawRoundRect(new SKRect(212, 140, 248, 180), 4, 4, steel);
        }
        using (var plus = new SKFont(SKTypeface.Default, 30) { Embolden = true })
        using (var ink = Fill(Hex(0xE8E2D0)))
        {
            c.DrawText("+", 70, 132, SKTextAlign.Center, plus, ink);
            c.DrawText("−", 230, 132, SKTextAlign.Center, plus, ink);
        }
        c.Restore();
    }

    public static void PaintBattery(SKCanvas c, SKRect r)
    {
        Enter(c, r);
        // This box covers both clips, and the terminal on top, at x = 58 to 84, stands above the
        // left one, on the side marked +.
        ChargedBatteryShape(c, new SKRect(44, 74, 256, 180));
        c.Restore();
    }

    /// <summary>The rechargeable battery pack: dark casing, a green charge band, the + terminal at the left.</summary>
    public static void ChargedBatteryShape(SKCanvas c, SKRect b)
    {
        // The terminal rises 12 above b, so the caller must leave room there. Corners, terminal
        // and bolt have fixed sizes and do not grow with b; only the band and the positions do.
        using (var casing = Vertical(b.Top, b.Bottom, Hex(0x4A5058), Hex(0x22262A))) c.DrawRoundRect(b, 12, 12, casing);
        using (var band = Fill(RoomColours.LampGreen)) c.DrawRect(new SKRect(b.Left + b.Width * 0.3f, b.Top, b.Left + b.Width * 0.62f, b.Bottom), band);
        using (var o = Stroke(Hex(0x111418), 3)) c.DrawRoundRect(b, 12, 12, o);
        using (var term = Vertical(b.Top - 14, b.Top, Hex(0xF0D27A), Hex(0xA98222))) c.DrawRect(new SKRect(b.Left + 14, b.Top - 12, b.Left + 40, b.Top), term);
        using var bolt = Fill(Hex(0x1F4A24));
        using var z = new SKPath();
        // 0.46 is the middle of the green band, which runs from 0.3 to 0.62 of the width, so the
        // bolt sits centred on it.
        float x = b.Left + b.Width * 0.46f, y = b.MidY;
        z.MoveTo(x + 4, y - 30); z.LineTo(x - 14, y + 4); z.LineTo(x, y + 4); z.LineTo(x - 4, y + 30); z.LineTo(x + 14, y - 4); z.LineTo(x, y - 4); z.Close();
        c.DrawPath(z, bolt);
    }

    public static void PaintShutter(SKCanvas c, SKRect r)
    {
        Enter(c, r);
        // The shutter reaches 6 units past the hole on every side, which also hides the hole's
        // 4-unit outline.
        var s = new SKRect(4, 4, 296, 216);
        using (var steel = Vertical(s.Top, s.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(s, 10, 10, steel);
        using var rib = Stroke(RoomColours.SteelDark.WithAlpha(160), 3);
        using var ribLight = Stroke(new SKColor(255, 255, 255, 140), 2);
        for (float y = 22; y < 206; y += 18) { c.DrawLine(14, y, 286, y, rib); c.DrawLine(14, y + 3, 286, y + 3, ribLight); }
        using (var o = Stroke(RoomColours.SteelDark, 4)) c.DrawRoundRect(s, 10, 10, o);
        using (var grip = Vertical(186, 204, Hex(0x6E7782), Hex(0x3E454C))) c.DrawRoundRect(new SKRect(110, 188, 190, 204), 6, 6, grip);
        c.Restore();
    }
}
