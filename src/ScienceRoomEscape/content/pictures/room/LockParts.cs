using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Small parts shared by the locks and labels of the back wall and the preparation room: dial windows,
/// screwed plates, printed labels and chemical formulas with a lowered subscript.</summary>
public static class LockParts
{
    /// <summary>Where a rectangle of a design box lands when the box is entered into r with <see cref="Shade.Enter"/>.</summary>
    public static SKRect Place(SKRect r, float designW, float designH, SKRect d)
    {
        float s = Math.Min(r.Width / designW, r.Height / designH);
        float ox = r.MidX - designW * s / 2, oy = r.Bottom - designH * s;
        return new SKRect(ox + d.Left * s, oy + d.Top * s, ox + d.Right * s, oy + d.Bottom * s);
    }

    /// <summary>A recessed dial window: steel bezel, a pale face shaded from the top, small notches above and below.
    /// The face is left plain: the lock's input pictures (digits, colours, magnifications) are shown over it.</summary>
    public static void DialWindow(SKCanvas c, SKRect r)
    {
        float rad = r.Width * 0.14f;
        var bezel = r;
        bezel.Inflate(r.Width * 0.1f, r.Width * 0.1f);
        ShadowBehind(c, bezel, rad, r.Width * 0.04f, r.Width * 0.06f, r.Width * 0.05f, 90);
        using (var steel = Vertical(bezel.Top, bezel.Bottom, Hex(0xE4E8EC), RoomColours.SteelDark)) c.DrawRoundRect(bezel, rad * 1.3f, rad * 1.3f, steel);
        using (var line = Stroke(Hex(0x3E454D), Math.Max(1.2f, r.Width * 0.03f))) c.DrawRoundRect(bezel, rad * 1.3f, rad * 1.3f, line);
        using (var face = Vertical(r.Top, r.Bottom, Hex(0xD9D4C6), Hex(0xFFFDF5))) c.DrawRoundRect(r, rad, rad, face);
        using (var inner = Vertical(r.Top, r.Top + r.Height * 0.25f, new SKColor(40, 30, 20, 90), new SKColor(40, 30, 20, 0)))
            c.DrawRoundRect(r, rad, rad, inner);
        using (var rim = Stroke(Hex(0x4A525B), Math.Max(1, r.Width * 0.025f))) c.DrawRoundRect(r, rad, rad, rim);
        // Notches: the dial turns up and down.
        using var notch = Fill(Hex(0x4A525B));
        float t = r.Width * 0.12f;
        foreach (var (y, dir) in new[] { (bezel.Top - t * 0.4f, -1f), (bezel.Bottom + t * 0.4f, 1f) })
        {
            using var tri = new SKPath();
            tri.MoveTo(r.MidX - t, y - dir * t * 0.5f); tri.LineTo(r.MidX + t, y - dir * t * 0.5f); tri.LineTo(r.MidX, y + dir * t * 0.6f); tri.Close();
            c.DrawPath(tri, notch);
        }
    }

    /// <summary>A screwed metal plate (brass or steel) with a gradient face.</summary>
    public static void Plate(SKCanvas c, SKRect r, SKColor top, SKColor bottom, SKColor outline, bool screws = true)
    {
        float rad = Math.Min(r.Width, r.Height) * 0.12f;
        ShadowBehind(c, r, rad, r.Height * 0.04f, r.Height * 0.06f, r.Height * 0.05f, 80);
        using (var face = Vertical(r.Top, r.Bottom, top, bottom)) c.DrawRoundRect(r, rad, rad, face);
        using (var line = Stroke(outline, Math.Max(1.2f, r.Height * 0.025f))) c.DrawRoundRect(r, rad, rad, line);
        using (var shine = Stroke(new SKColor(255, 255, 255, 110), Math.Max(1, r.Height * 0.03f)))
            c.DrawLine(r.Left + rad, r.Top + r.Height * 0.06f, r.Right - rad, r.Top + r.Height * 0.06f, shine);
        if (!screws) return;
        float s = Math.Min(r.Width, r.Height) * 0.07f;
        foreach (var x in new[] { r.Left + s * 2f, r.Right - s * 2f })
            Screw(c, x, r.MidY, s);
    }

    public static void Brass(SKCanvas c, SKRect r, bool screws = true) => Plate(c, r, Hex(0xE9CC6A), Hex(0xB58B1E), Hex(0x7A5C12), screws);

    public static void Steel(SKCanvas c, SKRect r, bool screws = true) => Plate(c, r, Hex(0xE2E6EA), RoomColours.Steel, RoomColours.SteelDark, screws);

    public static void Screw(SKCanvas c, float x, float y, float rad)
    {
        using (var head = Fill(Hex(0xCBD1D6))) c.DrawCircle(x, y, rad, head);
        using (var line = Stroke(Hex(0x59616A), Math.Max(0.8f, rad * 0.3f))) { c.DrawCircle(x, y, rad, line); c.DrawLine(x - rad * 0.6f, y, x + rad * 0.6f, y, line); }
    }

    /// <summary>Bold printed letters centred on cx with the given baseline.</summary>
    public static void Label(SKCanvas c, string text, float cx, float baseline, float size, SKColor colour, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var p = Fill(colour);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, p);
    }

    /// <summary>Letters centred in r, sized to its height.</summary>
    public static void LabelIn(SKCanvas c, string text, SKRect r, SKColor colour, float sizeOfHeight = 0.72f, bool bold = true)
    {
        float size = r.Height * sizeOfHeight;
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        float w = font.MeasureText(text);
        if (w > r.Width * 0.94f) { size *= r.Width * 0.94f / w; font.Size = size; }
        using var p = Fill(colour);
        c.DrawText(text, r.MidX, r.MidY + size * 0.36f, SKTextAlign.Center, font, p);
    }

    /// <summary>A chemical formula such as N₂: the symbol, then its count lowered and smaller, centred on cx.</summary>
    public static void Formula(SKCanvas c, string symbol, string? count, float cx, float baseline, float size, SKColor colour)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", true), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var small = new SKFont(Fonts.Face("ENGLISH", true), size * 0.6f) { Subpixel = true, Edging = SKFontEdging.Antialias };
        float w1 = font.MeasureText(symbol), w2 = count == null ? 0 : small.MeasureText(count) + size * 0.04f;
        float x = cx - (w1 + w2) / 2;
        using var p = Fill(colour);
        c.DrawText(symbol, x, baseline, SKTextAlign.Left, font, p);
        if (count != null) c.DrawText(count, x + w1 + size * 0.04f, baseline + size * 0.2f, SKTextAlign.Left, small, p);
    }

    /// <summary>A stroke with round caps and joins.</summary>
    public static SKPaint RoundStroke(SKColor c, float width)
    {
        var p = Stroke(c, width);
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        return p;
    }

    public static SKPaint Dashed(SKPaint p, SKPathEffect effect)
    {
        p.PathEffect = effect;
        return p;
    }

    /// <summary>A large gradient wash painted as narrow solid bands across the gradient's direction: it looks the same
    /// as a gradient shader (each band differs from the next by far less than one colour level) and costs a plain fill,
    /// which matters for wall-sized areas.</summary>
    public static void Banded(SKCanvas c, SKRect r, SKPoint from, SKPoint to, SKColor[] colours, float[] stops, int bands = 64)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1) { using var solid = Fill(colours[0]); c.DrawRect(r, solid); return; }
        float ux = dx / len, uy = dy / len;
        float umin = float.MaxValue, umax = float.MinValue, vmin = float.MaxValue, vmax = float.MinValue;
        foreach (var (x, y) in new[] { (r.Left, r.Top), (r.Right, r.Top), (r.Right, r.Bottom), (r.Left, r.Bottom) })
        {
            float u = (x - from.X) * ux + (y - from.Y) * uy, v = -(x - from.X) * uy + (y - from.Y) * ux;
            umin = Math.Min(umin, u); umax = Math.Max(umax, u); vmin = Math.Min(vmin, v); vmax = Math.Max(vmax, v);
        }
        c.Save();
        c.ClipRect(r);
        c.Translate(from.X, from.Y);
        c.RotateDegrees(MathF.Atan2(dy, dx) * 180 / MathF.PI);
        using var p = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        for (int i = 0; i < bands; i++)
        {
            float u0 = len * i / bands, u1 = len * (i + 1) / bands;
            if (i == 0) u0 = Math.Min(u0, umin);
            if (i == bands - 1) u1 = Math.Max(u1, umax);
            if (u1 < umin || u0 > umax) continue;
            p.Color = ColourAt(colours, stops, (i + 0.5f) / bands);
            c.DrawRect(new SKRect(u0, vmin - 2, u1 + 1, vmax + 2), p);
        }
        c.Restore();
    }

    public static SKColor ColourAt(SKColor[] colours, float[] stops, float t)
    {
        if (t <= stops[0]) return colours[0];
        for (int i = 1; i < stops.Length; i++)
            if (t <= stops[i])
            {
                float k = (t - stops[i - 1]) / Math.Max(1e-6f, stops[i] - stops[i - 1]);
                var a = colours[i - 1]; var b = colours[i];
                return new SKColor((byte)(a.Red + (b.Red - a.Red) * k), (byte)(a.Green + (b.Green - a.Green) * k),
                    (byte)(a.Blue + (b.Blue - a.Blue) * k), (byte)(a.Alpha + (b.Alpha - a.Alpha) * k));
            }
        return colours[^1];
    }

    /// <summary>A top-to-bottom banded wash inside a rounded rectangle.</summary>
    public static void WashRound(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom)
    {
        c.Save();
        c.ClipRoundRect(new SKRoundRect(r, radius, radius), SKClipOperation.Intersect, antialias: true);
        Banded(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), new[] { top, bottom }, new[] { 0f, 1f }, 40);
        c.Restore();
    }

    /// <summary>The soft shadow of an opaque rounded rectangle, painted only where it shows: outside the shape.
    /// Blurring just the visible rim costs a fraction of blurring the whole shape.</summary>
    public static void ShadowBehind(SKCanvas c, SKRect r, float radius, float dx, float dy, float blur, byte alpha = 70)
    {
        c.Save();
        c.ClipRoundRect(new SKRoundRect(r, radius, radius), SKClipOperation.Difference, antialias: true);
        Shade.DropShadow(c, r, radius, dx, dy, blur, alpha);
        c.Restore();
    }
}
