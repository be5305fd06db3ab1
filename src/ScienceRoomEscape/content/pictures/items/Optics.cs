using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The microscope's 10× eyepiece and the glass sample chip.</summary>
public static class Optics
{
    /// <summary>The eyepiece standing up: a rubber eyecup, a black body marked "10×", a steel barrel below.</summary>
    public static void Eyepiece(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 200, 300);
        // Barrel that slides into the tube.
        using (var barrel = Linear(56, 0, 144, 0, Hex(0xF2F5F8), Hex(0xA8B1BA), Hex(0x5E6670))) c.DrawRect(new SKRect(62, 200, 138, 290), barrel);
        using (var bl = Stroke(Hex(0x3E444C), 2.5f)) c.DrawRect(new SKRect(62, 200, 138, 290), bl);
        using (var end = Fill(Hex(0x5E6670))) c.DrawOval(new SKRect(62, 282, 138, 298), end);
        // Body.
        var body = new SKRect(36, 70, 164, 210);
        using (var black = Linear(body.Left, 0, body.Right, 0, Hex(0x5A5F68), Hex(0x2A2E34), Hex(0x141619))) c.DrawRoundRect(body, 10, 10, black);
        using (var knurl = Stroke(new SKColor(255, 255, 255, 40), 2))
            for (float x = body.Left + 8; x < body.Right - 4; x += 7) c.DrawLine(x, 176, x, 204, knurl);
        using (var band = Linear(body.Left, 0, body.Right, 0, Hex(0xF2F5F8), Hex(0xA8B1BA), Hex(0x5E6670))) c.DrawRect(new SKRect(body.Left, 164, body.Right, 174), band);
        using (var ol = Stroke(Hex(0x0C0D0F), 2.5f)) c.DrawRoundRect(body, 10, 10, ol);
        Text(c, "10×", 100, 140, 46, Hex(0xFFFFFF));
        // Eyecup and the glass seen from above.
        var cup = new SKRect(28, 30, 172, 84);
        using (var rubber = Linear(cup.Left, 0, cup.Right, 0, Hex(0x4A4E55), Hex(0x202226), Hex(0x0E0F11))) c.DrawRoundRect(cup, 16, 16, rubber);
        using (var top = Fill(Hex(0x2A2D32))) c.DrawOval(new SKRect(28, 14, 172, 48), top);
        using (var lens = Radial(86, 26, 60, Hex(0xD8F0FF), Hex(0x6AA4D0), Hex(0x284E70))) c.DrawOval(new SKRect(52, 20, 148, 42), lens);
        using (var glint = Fill(new SKColor(255, 255, 255, 200))) c.DrawOval(new SKRect(70, 23, 92, 30), glint);
        using (var cl = Stroke(Hex(0x0C0D0F), 2.5f)) { c.DrawOval(new SKRect(28, 14, 172, 48), cl); c.DrawRoundRect(cup, 16, 16, cl); }
        c.RestoreToCount(saved);
    }

    /// <summary>A small square chip of glass, bevel-lit, with an engraving far too small to read without the microscope.</summary>
    public static void Chip(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 240, 240);
        var chip = new SKRect(30, 30, 210, 210);
        using (var edge = Fill(new SKColor(120, 170, 200, 200))) c.DrawRoundRect(new SKRect(36, 38, 216, 218), 10, 10, edge);
        using (var glass = Linear(chip.Left, chip.Top, chip.Right, chip.Bottom, new SKColor(240, 250, 255, 235), new SKColor(196, 226, 244, 220), new SKColor(150, 196, 226, 230)))
            c.DrawRoundRect(chip, 10, 10, glass);
        using (var bevel = Stroke(new SKColor(255, 255, 255, 230), 5))
        { c.DrawLine(chip.Left + 12, chip.Top + 6, chip.Right - 12, chip.Top + 6, bevel); c.DrawLine(chip.Left + 6, chip.Top + 12, chip.Left + 6, chip.Bottom - 12, bevel); }
        using (var glint = Line(new SKColor(255, 255, 255, 150), 10)) c.DrawLine(60, 170, 170, 60, glint);
        using (var ol = Stroke(Hex(0x5E8197), 3)) c.DrawRoundRect(chip, 10, 10, ol);
        // The engraving: a speck of lines and dots at the centre, nothing a bare eye can make out.
        using (var ink = Line(new SKColor(60, 90, 110, 200), 0.9f))
        {
            c.DrawLine(114, 118, 117, 114, ink); c.DrawLine(117, 114, 119, 118, ink);
            foreach (var x in new[] { 122f, 125f, 128f }) c.DrawLine(x, 114, x, 119, ink);
        }
        using (var ring = Stroke(new SKColor(60, 90, 110, 90), 1)) c.DrawCircle(121, 116, 11, ring);
        c.RestoreToCount(saved);
    }
}
