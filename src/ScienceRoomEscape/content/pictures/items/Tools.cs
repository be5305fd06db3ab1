/*
 * Draws two item pictures as vector shapes: a steel file and a half-open matchbox. Both methods
 * begin with Enter, which gets the target rectangle, the look and a design size, then draw with
 * fixed design coordinates from back to front. Later shapes hide the ends of earlier ones, so the
 * order of the drawing calls is part of the picture. Each method ends by handing Enter's return
 * value to RestoreToCount, which drops every transform and clip made since.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The metal file and the box of matches.</summary>
public static class Tools
{
    /// <summary>A flat steel file with a cross-cut face and a wooden handle, lying corner to corner.</summary>
    public static void MetalFile(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 240, 240);
        // With the origin moved to the middle of the 240 × 240 design, the file can be drawn flat
        // along the x axis, handle at negative x, and then turned so its tip points to the upper
        // right. It runs from x = -140 to about 136, so at scale 1.12 it is some 309 long, within
        // the square's diagonal of about 339.
        c.Translate(120, 120);
        c.RotateDegrees(-45);
        c.Scale(1.12f);
        // Blade, tapering to its tip on the right.
        using var blade = new SKPath();
        blade.MoveTo(-40, -17); blade.LineTo(130, -11); blade.QuadTo(142, 0, 130, 11); blade.LineTo(-40, 17); blade.Close();
        using (var steel = Linear(0, -17, 0, 17, Hex(0xE3E8ED), Hex(0xA4ADB7), Hex(0x6C757F))) c.DrawPath(blade, steel);
        c.Save();
        // The hatching overshoots the blade above, below and past the tip, so it is clipped to the
        // blade's outline. The clip has to end before the handle is drawn, because the handle lies
        // wholly outside the blade and would vanish.
        c.ClipPath(blade, antialias: true);
        using (var teeth = Stroke(new SKColor(60, 66, 74, 120), 1.6f))
            for (float x = -40; x < 140; x += 7) { c.DrawLine(x, -18, x + 10, 18, teeth); c.DrawLine(x + 10, -18, x, 18, teeth); }
        c.Restore();
        using (var bl = Stroke(Hex(0x464E58), 2.5f)) c.DrawPath(blade, bl);
        // Tang, ferrule and handle.
        using (var ferrule = Linear(0, -16, 0, 16, Hex(0xF3D88A), Hex(0xC9A227), Hex(0x8E6F12))) c.DrawRoundRect(new SKRect(-58, -16, -38, 16), 4, 4, ferrule);
        // The handle reaches 2 units over the ferrule's left end, so no gap shows between them.
        using (var wood = Linear(0, -20, 0, 20, Hex(0xE0A66A), Hex(0xB5763E), Hex(0x7E4C22))) c.DrawRoundRect(new SKRect(-140, -20, -56, 20), 18, 18, wood);
        using (var wl = Stroke(Hex(0x5A3414), 2.5f)) c.DrawRoundRect(new SKRect(-140, -20, -56, 20), 18, 18, wl);
        using (var grain = Stroke(new SKColor(90, 50, 20, 90), 2)) { c.DrawLine(-128, -6, -70, -8, grain); c.DrawLine(-120, 7, -66, 5, grain); }
        c.RestoreToCount(saved);
    }

    /// <summary>A matchbox, its tray slid half out to show the red heads; a flame on the label, striking strips on the side.</summary>
    public static void Matchbox(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 300, 220);
        // Tray, slid to the right.
        var tray = new SKRect(120, 40, 290, 176);
        // The tray goes first because the sleeve, which ends at x = 200, must cover its left 80
        // units; only x = 200 to 290 stays in view.
        using (var card = Linear(0, tray.Top, 0, tray.Bottom, Hex(0xF4E4C2), Hex(0xDCC396))) c.DrawRoundRect(tray, 8, 8, card);
        using (var tl = Stroke(Hex(0x8E7246), 2.5f)) c.DrawRoundRect(tray, 8, 8, tl);
        for (int i = 0; i < 7; i++)
        {
            // Seven matches 17 apart have centres from y = 54 to 156, so the heads, 7 either way,
            // stay inside the tray's 40 to 176.
            float y = 54 + i * 17;
            using (var stick = Fill(Hex(0xF1D7A2))) c.DrawRoundRect(new SKRect(150, y - 4, 268, y + 4), 3, 3, stick);
            using (var head = Radial(270, y - 3, 12, Hex(0xF26A4A), Hex(0xC2281C), Hex(0x7E1410))) c.DrawOval(new SKRect(258, y - 7, 282, y + 7), head);
        }
        // Sleeve with its label.
        var sleeve = new SKRect(10, 30, 200, 190);
        using (var blue = Linear(0, sleeve.Top, 0, sleeve.Bottom, Hex(0x3D7CC9), Hex(0x285CA0))) c.DrawRoundRect(sleeve, 12, 12, blue);
        using (var strip = Fill(Hex(0x6B3A22))) c.DrawRect(new SKRect(sleeve.Left + 6, sleeve.Bottom - 20, sleeve.Right - 6, sleeve.Bottom - 8), strip);
        using (var sl = Stroke(Hex(0x183E70), 3)) c.DrawRoundRect(sleeve, 12, 12, sl);
        var label = new SKRect(34, 50, 176, 154);
        using (var paper = Fill(Hex(0xFFF6E0))) c.DrawRoundRect(label, 10, 10, paper);
        using (var flame = new SKPath())
        {
            flame.MoveTo(105, 62); flame.CubicTo(140, 96, 134, 144, 105, 146); flame.CubicTo(76, 144, 72, 108, 96, 92);
            flame.CubicTo(96, 106, 102, 110, 106, 108); flame.CubicTo(100, 90, 104, 74, 105, 62); flame.Close();
            using (var f = Linear(0, 62, 0, 146, Hex(0xFFD04A), Hex(0xFF8A1E), Hex(0xE0461A))) c.DrawPath(flame, f);
            using (var fl = Stroke(Hex(0xA83A10), 2)) c.DrawPath(flame, fl);
        }
        c.RestoreToCount(saved);
    }
}
