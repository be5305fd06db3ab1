/*
 * Paints the charger as fractions of a frame r, so it follows whatever size the caller gives.
 * Body, Slot, BatteryInSlot, Lamp and Cable work out the geometry, and the painting methods ask
 * them for it again, which keeps overlays lined up as long as they get the same r and cable end.
 * PaintCharger draws the resting state with dark lamps; PaintBattery, PaintLamp and PaintCableGlow
 * draw a state on top, so they belong after it.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The battery charger at the foot of the solar panel: a slot on top, four green charge lamps on its
/// front, and the cable that climbs from its back to the panel.</summary>
public static class Charger
{
    public static SKRect Body(SKRect r) => new(r.Left, r.Top + r.Height * 0.3f, r.Right, r.Bottom);
    /// <summary>
    /// The slot straddles the body's top edge: in a frame 100 high it runs from 22 to 38, and the
    /// body starts at 30.
    /// </summary>
    public static SKRect Slot(SKRect r) => new(r.Left + r.Width * 0.16f, r.Top + r.Height * 0.22f, r.Right - r.Width * 0.3f, r.Top + r.Height * 0.38f);
    /// <summary>Where a battery set in the slot shows: its top standing out of the slot.</summary>
    public static SKRect BatteryInSlot(SKRect r) => new(r.Left + r.Width * 0.2f, r.Top, r.Right - r.Width * 0.34f, r.Top + r.Height * 0.34f);

    /// <summary>
    /// Lamp i (0–3 here) has its size from the body's height but its spacing from the width. In a
    /// 200 × 100 frame the body is 70 high, so lamps are 14 across with centres at x 32, 62, 92 and
    /// 122; a frame narrower than about 0.93 of its height makes the boxes overlap.
    /// </summary>
    public static SKRect Lamp(SKRect r, int i)
    {
        var b = Body(r);
        float d = b.Height * 0.2f, x = b.Left + b.Width * (0.16f + i * 0.15f), y = b.Top + b.Height * 0.62f;
        return new SKRect(x - d / 2, y - d / 2, x + d / 2, y + d / 2);
    }

    /// <summary>The cable from the charger's back (right end) up to the given point.</summary>
    public static SKPath Cable(SKRect r, SKPoint to)
    {
        var from = new SKPoint(r.Right - r.Width * 0.1f, r.Top + r.Height * 0.32f);
        var path = new SKPath();
        path.MoveTo(from);
        // The second control point shares the end's x, so the cable arrives vertically. The caller
        // owns the returned path and must dispose it.
        path.CubicTo(from.X + r.Width * 0.12f, from.Y - r.Height * 0.3f, to.X, to.Y + (from.Y - to.Y) * 0.6f, to.X, to.Y);
        return path;
    }

    public static void PaintCharger(SKCanvas c, SKRect r, SKPoint cableTo)
    {
        // The cable goes first so that the body hides its start, which lies just below the body's
        // top edge.
        using (var cable = Cable(r, cableTo))
        using (var ink = Stroke(Hex(0x2A2D33), Math.Max(3, r.Width * 0.025f)))
        {
            ink.StrokeCap = SKStrokeCap.Round;
            c.DrawPath(cable, ink);
        }
        var b = Body(r);
        Shade.DropShadow(c, b, b.Height * 0.1f, 2, b.Height * 0.1f, b.Height * 0.08f, 90);
        using (var body = Vertical(b.Top, b.Bottom, Hex(0x6F8A7C), Hex(0x465A50))) c.DrawRoundRect(b, b.Height * 0.1f, b.Height * 0.1f, body);
        using (var line = Stroke(Hex(0x2C3A33), Math.Max(1.5f, r.Width * 0.006f))) c.DrawRoundRect(b, b.Height * 0.1f, b.Height * 0.1f, line);
        // The lid must enclose the slot painted on it: in a frame 100 high it spans 20 to 38.4,
        // the slot 22 to 38.
        var top = new SKRect(b.Left + b.Width * 0.04f, r.Top + r.Height * 0.2f, b.Right - b.Width * 0.04f, b.Top + b.Height * 0.12f);
        using (var lid = Vertical(top.Top, top.Bottom, Hex(0x8FA99B), Hex(0x6F8A7C))) c.DrawRoundRect(top, top.Height * 0.3f, top.Height * 0.3f, lid);
        var s = Slot(r);
        using (var slot = Fill(Hex(0x15191C))) c.DrawRoundRect(s, s.Height * 0.3f, s.Height * 0.3f, slot);
        // A lightning sign by the slot.
        float bx = b.Right - b.Width * 0.17f, by = b.Top + b.Height * 0.3f, z = b.Height * 0.2f;
        Bolt(c, bx, by, z, Hex(0xF7D046));
        for (int i = 0; i < 4; i++) PaintLamp(c, Lamp(r, i), false);
    }

    /// <summary>The charge sign: a lightning bolt of half-height z.</summary>
    public static void Bolt(SKCanvas c, float bx, float by, float z, SKColor colour)
    {
        using var bolt = new SKPath();
        bolt.MoveTo(bx + z * 0.2f, by - z); bolt.LineTo(bx - z * 0.4f, by + z * 0.1f); bolt.LineTo(bx, by + z * 0.1f);
        bolt.LineTo(bx - z * 0.2f, by + z); bolt.LineTo(bx + z * 0.4f, by - z * 0.1f); bolt.LineTo(bx, by - z * 0.1f); bolt.Close();
        using var fill = Fill(colour);
        c.DrawPath(bolt, fill);
    }

    /// <summary>
    /// Rim and halo reach past l: the halo's radius is 1.1 times its width, so a redraw or clip
    /// limited to l would cut them off.
    /// </summary>
    public static void PaintLamp(SKCanvas c, SKRect l, bool lit)
    {
        if (lit)
        {
            using var halo = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(l.MidX, l.MidY), l.Width * 1.1f,
                new[] { RoomColours.LampGreen.WithAlpha(200), RoomColours.LampGreen.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            c.DrawCircle(l.MidX, l.MidY, l.Width * 1.1f, halo);
        }
        using (var rim = Fill(Hex(0x2B2F33))) c.DrawCircle(l.MidX, l.MidY, l.Width * 0.58f, rim);
        using (var glass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(l.MidX - l.Width * 0.15f, l.MidY - l.Width * 0.15f), l.Width * 0.6f,
            lit ? new[] { Hex(0xE4FFE6), Hex(0x3CCB5A) } : new[] { Hex(0x6F8073), Hex(0x2F3D33) }, SKShaderTileMode.Clamp) })
            c.DrawCircle(l.MidX, l.MidY, l.Width * 0.45f, glass);
    }

    /// <summary>The flat battery standing in the slot (the same battery the drawer gave).</summary>
    public static void PaintBattery(SKCanvas c, SKRect r)
    {
        var bt = BatteryInSlot(r);
        Battery.PaintFlatBattery(c, bt, false);
        // The lip comes after the battery to hide its foot. In a frame 100 high the battery ends
        // at 34 and the lip starts at 33.2.
        var s = Slot(r);
        using var lip = Fill(Hex(0x8FA99B));
        c.DrawRect(new SKRect(s.Left - 4, s.Bottom - s.Height * 0.3f, s.Right + 4, s.Bottom + s.Height * 0.4f), lip);
    }

    public static void PaintCableGlow(SKCanvas c, SKRect r, SKPoint cableTo)
    {
        using var cable = Cable(r, cableTo);
        using var glow = Stroke(new SKColor(255, 230, 90, 120), Math.Max(8, r.Width * 0.07f));
        glow.StrokeCap = SKStrokeCap.Round;
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(3, r.Width * 0.02f));
        c.DrawPath(cable, glow);
        using var core = Stroke(new SKColor(255, 248, 190), Math.Max(2, r.Width * 0.012f));
        core.StrokeCap = SKStrokeCap.Round;
        // Round caps lengthen each dash: at width 200 a dash of 10 and gap of 6 show as 12.4 and
        // 3.6.
        core.PathEffect = SKPathEffect.CreateDash(new[] { r.Width * 0.05f, r.Width * 0.03f }, 0);
        c.DrawPath(cable, core);
    }
}
