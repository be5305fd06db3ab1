/*
 * Paints the three-dial lock in a 300 × 250 design space that Map fits into the caller's
 * rectangle. PaintPanel draws the plate and the engraved samples, then hands each dial to
 * PaintDial, which in turn calls PaintStateIcon for the picture in its window. DialRect gives the
 * same dial positions in canvas coordinates without drawing, so its numbers and those in
 * PaintPanel must change together. Nothing is remembered between calls: the caller passes the
 * states each time.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>
/// The order matters: StickyNote casts 1, 2 and 3 to this type to draw its three icons, and Blank
/// is the default value 0.
/// </summary>
public enum MatterState { Blank, Solid, Liquid, Gas }

/// <summary>The blackboard's lock: a small steel panel with three round dials, each under an engraved sample
/// (H₂O 50 °C, Fe 20 °C, H₂O 120 °C); a dial shows "?", a blue block, a drop or a cloud.</summary>
public static class StateDials
{
    public const float DesignW = 300, DesignH = 250;
    /// <summary>
    /// The index is the dial's index, left to right, and PaintPanel reads exactly three entries.
    /// </summary>
    public static readonly (string Formula, string Temperature)[] Samples = { ("H₂O", "50 °C"), ("Fe", "20 °C"), ("H₂O", "120 °C") };

    /// <summary>The face of dial i (0..2) of a panel painted into r.</summary>
    public static SKRect DialRect(SKRect r, int i)
    {
        // Dial 1 is (108, 118, 192, 202) in design units. In an r of 600 × 300 at the origin the
        // scale is 1.2 and the plate starts at x = 120, so the result is about (249.6, 141.6,
        // 350.4, 242.4).
        var m = Map(r);
        return m.MapRect(new SKRect(16 + i * 92, 118, 100 + i * 92, 202));
    }

    private static SKMatrix Map(SKRect r)
    {
        // The smaller ratio keeps the dials round and the whole plate inside r; the spare room is
        // split evenly on both sides.
        float s = Math.Min(r.Width / DesignW, r.Height / DesignH);
        // The scale is applied first and the shift second, so the shift is in the caller's units
        // and is not scaled itself.
        return SKMatrix.CreateScale(s, s).PostConcat(SKMatrix.CreateTranslation(r.MidX - DesignW * s / 2, r.MidY - DesignH * s / 2));
    }

    public static void PaintPanel(SKCanvas c, SKRect r, params MatterState[] states)
    {
        int saved = c.Save();
        c.Concat(Map(r));
        var plate = new SKRect(0, 0, DesignW, DesignH);
        Shade.DropShadow(c, plate, 14, 6, 8, 6, 90);
        using (var steel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(DesignW, DesignH),
                new[] { Hex(0xDCE1E6), RoomColours.SteelLight, RoomColours.Steel }, SKShaderTileMode.Clamp),
        }) c.DrawRoundRect(plate, 14, 14, steel);
        using (var line = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(plate, 14, 14, line);
        using (var screw = Fill(RoomColours.SteelDark))
            foreach (var (x, y) in new[] { (12f, 12f), (DesignW - 12, 12f), (12f, DesignH - 12), (DesignW - 12, DesignH - 12) })
                c.DrawCircle(x, y, 4, screw);
        for (int i = 0; i < 3; i++)
        {
            // Dial centres are at 58, 150 and 242; with the radius of 42 used below, this gives
            // the same rectangles as DialRect.
            float cx = 58 + i * 92;
            // Engraved sample above its dial.
            var ink = Hex(0x2F3A44);
            ChalkWriting.Print(c, Samples[i].Formula, cx, 52, 30, ink, SKTextAlign.Center);
            ChalkWriting.Print(c, Samples[i].Temperature, cx, 92, 26, ink, SKTextAlign.Center);
            // Missing states show as Blank, so a call with none paints three question marks;
            // states beyond the third are ignored.
            PaintDial(c, new SKRect(cx - 42, 118, cx + 42, 202), i < states.Length ? states[i] : MatterState.Blank);
        }
        c.RestoreToCount(saved);
    }

    /// <summary>One dial: a raised black ring with a light window showing its state.</summary>
    public static void PaintDial(SKCanvas c, SKRect d, MatterState state)
    {
        // The radius comes from the width alone, so d should be square; otherwise the notch, which
        // is placed from d.Top, leaves the ring.
        float cx = d.MidX, cy = d.MidY, rad = d.Width / 2;
        using (var shape = new SKPath()) { shape.AddCircle(cx, cy, rad); Shade.DropShadow(c, shape, rad * 0.08f, rad * 0.12f, rad * 0.1f, 110); }
        using (var ring = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(d.Left, d.Top), new SKPoint(d.Right, d.Bottom),
                new[] { Hex(0x5A6068), Hex(0x25282D) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, rad, ring);
        using (var grip = Stroke(new SKColor(255, 255, 255, 40), rad * 0.05f))
            for (int k = 0; k < 24; k++)
            {
                // The 24 grip marks stand 15 degrees apart and run from 0.84 to 0.97 of the
                // radius, which keeps them on the ring outside the window at 0.72.
                float a = k * MathF.PI / 12;
                c.DrawLine(cx + MathF.Cos(a) * rad * 0.84f, cy + MathF.Sin(a) * rad * 0.84f, cx + MathF.Cos(a) * rad * 0.97f, cy + MathF.Sin(a) * rad * 0.97f, grip);
            }
        // The window's gradient is centred up and to the left, and its radius of 1.5 windows still
        // reaches the far edge, about 1.42 away.
        float win = rad * 0.72f;
        using (var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - win * 0.3f, cy - win * 0.3f), win * 1.5f,
                new[] { Hex(0xFFFEF8), Hex(0xE8E2D4) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, win, face);
        using (var edge = Stroke(Hex(0x1E2125), rad * 0.04f)) c.DrawCircle(cx, cy, win, edge);
        // The icon square's corners lie about 0.88 of the window's radius from the centre, so a
        // picture that keeps to its square stays clear of the ring.
        var icon = new SKRect(cx - win * 0.62f, cy - win * 0.62f, cx + win * 0.62f, cy + win * 0.62f);
        PaintStateIcon(c, icon, state);
        // The pointer notch at the top of the ring.
        using (var notch = Fill(Hex(0xF7E27A))) c.DrawCircle(cx, d.Top + rad * 0.1f, rad * 0.06f, notch);
    }

    /// <summary>The picture of a state in solid colours: "?", a blue block, a water drop, a grey-white cloud.</summary>
    public static void PaintStateIcon(SKCanvas c, SKRect r, MatterState state)
    {
        // Sizes follow the width, so the same icon serves a dial and the sticky note; a value
        // outside the enum draws nothing.
        float u = r.Width;
        switch (state)
        {
            case MatterState.Blank:
                // The height given is the text's baseline, so it is set below the middle to make
                // the question mark look centred.
                ChalkWriting.Print(c, "?", r.MidX, r.MidY + u * 0.3f, u * 0.85f, Hex(0x8A8F96), SKTextAlign.Center);
                break;
            case MatterState.Solid:
            {
                // The uneven margins leave 0.68 of the width and 0.68 of the height, so a square r
                // gives a square block standing slightly low.
                var block = new SKRect(r.Left + u * 0.16f, r.Top + u * 0.2f, r.Right - u * 0.16f, r.Bottom - u * 0.12f);
                using (var fill = Vertical(block.Top, block.Bottom, Hex(0x6FA8F0), Hex(0x2F6CC4))) c.DrawRoundRect(block, u * 0.06f, u * 0.06f, fill);
                using (var top = Fill(new SKColor(255, 255, 255, 110))) c.DrawRect(new SKRect(block.Left + u * 0.06f, block.Top + u * 0.06f, block.MidX, block.Top + u * 0.14f), top);
                using (var line = Stroke(Hex(0x1F4E8E), u * 0.04f)) c.DrawRoundRect(block, u * 0.06f, u * 0.06f, line);
                break;
            }
            case MatterState.Liquid:
            {
                using var drop = ChalkWriting.DropPath(r);
                using (var fill = Vertical(r.Top, r.Bottom, Hex(0x9AD4FA), Hex(0x2E8FD8))) c.DrawPath(drop, fill);
                using (var line = Stroke(Hex(0x1D5F95), u * 0.04f)) c.DrawPath(drop, line);
                using (var glint = Fill(new SKColor(255, 255, 255, 180))) c.DrawOval(new SKRect(r.MidX - u * 0.16f, r.MidY, r.MidX - u * 0.06f, r.MidY + u * 0.18f), glint);
                break;
            }
            case MatterState.Gas:
            {
                using var cloud = ChalkWriting.CloudPath(r);
                using (var fill = Vertical(r.Top, r.Bottom, Hex(0xFFFFFF), Hex(0xB9C3CE))) c.DrawPath(cloud, fill);
                using (var line = Stroke(Hex(0x6C7884), u * 0.04f)) c.DrawPath(cloud, line);
                break;
            }
        }
    }
}
