/*
 * Paints the card in a 300 × 400 design space, scaled evenly and centred in the caller's
 * rectangle. Paint lays down the card, its header band and the gloss, then fills a grid of two
 * columns and three rows. For each box it takes one entry of CircuitSymbols.LoopOrder and uses it
 * twice, for the symbol and for PaintPart's picture, so the two cannot disagree. The boxes come
 * after the gloss, which therefore shines on the card but not over the symbols.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The laminated card of circuit symbols kept in the chalk tray: each symbol beside a small picture
/// of the part it stands for (cell, switch, lamp, ammeter, motor, resistor).</summary>
public static class SymbolCard
{
    public const float DesignW = 300, DesignH = 400;

    public static void Paint(SKCanvas c, SKRect r)
    {
        int saved = c.Save();
        // The smaller ratio fits the whole card without distortion: an r of 600 × 400 gives a
        // scale of 1 and leaves 150 free on each side.
        float s = Math.Min(r.Width / DesignW, r.Height / DesignH);
        // The shift must come before the scale, since it is worked out in the caller's units and
        // would otherwise be multiplied by s.
        c.Translate(r.MidX - DesignW * s / 2, r.MidY - DesignH * s / 2);
        c.Scale(s);
        var card = new SKRect(0, 0, DesignW, DesignH);
        Shade.DropShadow(c, card, 16, 6, 9, 7, 90);
        using (var face = Vertical(0, DesignH, Hex(0xFFFFFF), Hex(0xEEF1F4))) c.DrawRoundRect(card, 16, 16, face);
        using (var band = Fill(Hex(0x3D6E8F))) c.DrawRoundRect(new SKRect(0, 0, DesignW, 34), 16, 16, band);
        // The rounded band follows the card's top corners but also rounds its own lower ones, from
        // 18 to 34; this plain strip squares them off.
        using (var band2 = Fill(Hex(0x3D6E8F))) c.DrawRect(new SKRect(0, 18, DesignW, 34), band2);
        using (var bolt = Stroke(Hex(0xF7E27A), 4))
        {
            using var z = new SKPath();
            z.MoveTo(156, 6); z.LineTo(142, 18); z.LineTo(158, 18); z.LineTo(144, 30);
            c.DrawPath(z, bolt);
        }
        // The outline is drawn after the band so that the band does not cover its upper part.
        using (var edge = Stroke(Hex(0x9AA6B2), 3)) c.DrawRoundRect(card, 16, 16, edge);
        // The lamination's gloss.
        using (var gloss = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(DesignW, DesignH),
                new[] { new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) },
                new[] { 0.35f, 0.45f, 0.55f }, SKShaderTileMode.Clamp),
        }) c.DrawRoundRect(card, 16, 16, gloss);

        var ink = Hex(0x1F2A36);
        for (int i = 0; i < 6; i++)
        {
            // Boxes fill row by row: i = 3 gives column 1, row 1, so its box starts at (157, 162).
            // The last row ends at 384, inside the card's 400.
            int col = i % 2, row = i / 2;
            float x = 14 + col * 143, y = 46 + row * 116;
            var cell = new SKRect(x, y, x + 130, y + 106);
            using (var box = Stroke(Hex(0xC8D0D8), 2)) c.DrawRoundRect(cell, 8, 8, box);
            CircuitSymbols.Symbol(c, CircuitSymbols.LoopOrder[i], cell.MidX, y + 30, 92, 0, false, ink);
            // The picture area is 70 × 44 units, centred across the box and placed below the
            // symbol.
            PaintPart(c, CircuitSymbols.LoopOrder[i], new SKRect(x + 30, y + 56, x + 100, y + 100));
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A little coloured picture of the real part.</summary>
    private static void PaintPart(SKCanvas c, CircuitPart part, SKRect r)
    {
        // One outline pen serves several of the parts. The offsets below are fixed design units
        // chosen for a 70 × 44 area, so they do not adapt if r changes size; a part without a case
        // draws nothing.
        using var line = Stroke(Hex(0x2B3440), 2);
        switch (part)
        {
            case CircuitPart.Cell:
            {
                var body = new SKRect(r.Left + 4, r.MidY - 12, r.Right - 10, r.MidY + 12);
                using (var f = Vertical(body.Top, body.Bottom, Hex(0xF2B33D), Hex(0xC77F12))) c.DrawRoundRect(body, 4, 4, f);
                // The dark end is a plain rectangle over the rounded body, so the outline has to
                // follow it.
                using (var neg = Fill(Hex(0x2D2D33))) c.DrawRect(new SKRect(body.Left, body.Top, body.Left + 18, body.Bottom), neg);
                c.DrawRoundRect(body, 4, 4, line);
                using (var nub = Fill(RoomColours.SteelLight)) c.DrawRect(new SKRect(body.Right, r.MidY - 5, body.Right + 6, r.MidY + 5), nub);
                ChalkWriting.Print(c, "+", body.Right - 14, r.MidY + 7, 18, Hex(0x2B3440), SKTextAlign.Center);
                break;
            }
            case CircuitPart.Switch:
            {
                var b = new SKRect(r.Left + 4, r.Bottom - 14, r.Right - 4, r.Bottom - 4);
                using (var f = Fill(Hex(0xD8B27C))) c.DrawRoundRect(b, 3, 3, f);
                c.DrawRoundRect(b, 3, 3, line);
                using var lever = Stroke(RoomColours.SteelDark, 5);
                lever.StrokeCap = SKStrokeCap.Round;
                // The lever rises from the base's left end to a knob clear of the base, which
                // shows the switch open.
                c.DrawLine(r.Left + 14, r.Bottom - 14, r.Right - 16, r.Top + 10, lever);
                using (var knob = Fill(Hex(0xD9472B))) c.DrawCircle(r.Right - 16, r.Top + 10, 5, knob);
                break;
            }
            case CircuitPart.Lamp:
            {
                using (var glow = Fill(Hex(0xFFF2A6))) c.DrawCircle(r.MidX, r.MidY - 4, 15, glow);
                c.DrawCircle(r.MidX, r.MidY - 4, 15, line);
                // The cap starts one unit above the bottom of the bulb, so the two join without a
                // gap.
                using (var cap = Fill(RoomColours.Steel)) c.DrawRect(new SKRect(r.MidX - 8, r.MidY + 10, r.MidX + 8, r.MidY + 20), cap);
                c.DrawRect(new SKRect(r.MidX - 8, r.MidY + 10, r.MidX + 8, r.MidY + 20), line);
                break;
            }
            case CircuitPart.Ammeter:
            {
                var b = new SKRect(r.Left + 8, r.Top + 4, r.Right - 8, r.Bottom - 2);
                using (var f = Vertical(b.Top, b.Bottom, Hex(0x6B7784), Hex(0x46505B))) c.DrawRoundRect(b, 5, 5, f);
                // The dial window stops 6 units below the middle, leaving the lower part of the
                // case plain.
                var dial = new SKRect(b.Left + 5, b.Top + 5, b.Right - 5, b.MidY + 6);
                using (var w = Fill(Hex(0xFFFDF2))) c.DrawRoundRect(dial, 3, 3, w);
                using (var needle = Stroke(Hex(0xD9472B), 2)) c.DrawLine(dial.MidX, dial.Bottom, dial.MidX + 9, dial.Top + 3, needle);
                c.DrawRoundRect(b, 5, 5, line);
                break;
            }
            case CircuitPart.Motor:
            {
                var b = new SKRect(r.Left + 8, r.MidY - 14, r.Right - 16, r.MidY + 14);
                using (var f = Vertical(b.Top, b.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(b, 8, 8, f);
                c.DrawRoundRect(b, 8, 8, line);
                // The shaft starts at the body's right edge; the body is set left of centre to
                // leave room for it.
                using (var shaft = Stroke(Hex(0x2B3440), 4)) c.DrawLine(b.Right, r.MidY, r.Right - 4, r.MidY, shaft);
                using (var tab = Fill(Hex(0xC97B2B))) c.DrawRect(new SKRect(b.Left - 4, r.MidY - 6, b.Left, r.MidY + 6), tab);
                break;
            }
            case CircuitPart.Resistor:
            {
                // The lead runs the full width and is drawn first, so the body hides its middle
                // and leaves a 14-unit end on each side.
                using (var wire = Stroke(RoomColours.SteelDark, 2)) c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, wire);
                var b = new SKRect(r.Left + 14, r.MidY - 8, r.Right - 14, r.MidY + 8);
                using (var f = Fill(Hex(0xE8D3A6))) c.DrawRoundRect(b, 7, 7, f);
                // Each band is 4 units wide at its offset from the body's left edge. The last ends
                // at 38 of the body's 42 units, after a wider gap than the others.
                foreach (var (dx, col) in new[] { (8f, 0xA0522Du), (16f, 0x111111u), (24f, 0xE34A2Fu), (34f, 0xC9A227u) })
                    using (var band = Fill(Hex(col))) c.DrawRect(new SKRect(b.Left + dx, b.Top, b.Left + dx + 4, b.Bottom), band);
                c.DrawRoundRect(b, 7, 7, line);
                break;
            }
        }
    }
}
