using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The grey control box on the solar panel's post. Shut, its lid carries the eight planet buttons in a
/// jumbled ring and the label "SOLAR ☉ → 1"; open, it shows the four arrow keys, the little screen with the six
/// panel positions, and the brass plate ① 3.</summary>
public static class SolarControlBox
{
    /// <summary>Which planet sits in each place of the ring, clockwise from the top.</summary>
    private static readonly int[] Ring = { 6, 3, 8, 1, 5, 2, 7, 4 };

    private static SKRect Face(SKRect r) => new(r.Left + r.Width * 0.05f, r.Top + r.Height * 0.05f, r.Right - r.Width * 0.05f, r.Bottom - r.Height * 0.05f);

    /// <summary>The button of a planet (1 Mercury … 8 Neptune) on a lid painted into r.</summary>
    public static SKRect Button(SKRect r, int planet)
    {
        var f = Face(r);
        int slot = Array.IndexOf(Ring, planet);
        float a = slot * MathF.PI / 4 - MathF.PI / 2, cx = f.MidX, cy = f.Top + f.Height * 0.56f;
        // Sized by the lid's shorter side: on a lid wider than tall the ring would climb into the label.
        float m = Math.Min(f.Width, f.Height), ring = m * 0.33f, b = m * 0.085f;
        float x = cx + MathF.Cos(a) * ring, y = cy + MathF.Sin(a) * ring * 0.92f;
        return new SKRect(x - b, y - b, x + b, y + b);
    }

    public static void PaintShell(SKCanvas c, SKRect r)
    {
        Shade.DropShadow(c, r, r.Width * 0.05f, r.Width * 0.01f, r.Width * 0.04f, r.Width * 0.03f, 90);
        using (var body = Vertical(r.Top, r.Bottom, Hex(0xB5BDC5), Hex(0x7E8892))) c.DrawRoundRect(r, r.Width * 0.05f, r.Width * 0.05f, body);
        using var line = Stroke(RoomColours.SteelDark, Math.Max(1.5f, r.Width * 0.006f));
        c.DrawRoundRect(r, r.Width * 0.05f, r.Width * 0.05f, line);
    }

    public static void PaintLidClosed(SKCanvas c, SKRect r)
    {
        PaintShell(c, r);
        var f = Face(r);
        using (var lid = Vertical(f.Top, f.Bottom, Hex(0xD3D9DF), Hex(0x9FA8B1))) c.DrawRoundRect(f, f.Width * 0.04f, f.Width * 0.04f, lid);
        using (var line = Stroke(RoomColours.SteelDark, Math.Max(1.5f, r.Width * 0.005f))) c.DrawRoundRect(f, f.Width * 0.04f, f.Width * 0.04f, line);
        // Hinges along the top edge, a catch at the bottom.
        using (var hinge = Fill(RoomColours.SteelDark))
        {
            c.DrawRoundRect(new SKRect(f.Left + f.Width * 0.15f, f.Top - f.Height * 0.025f, f.Left + f.Width * 0.3f, f.Top + f.Height * 0.01f), 3, 3, hinge);
            c.DrawRoundRect(new SKRect(f.Right - f.Width * 0.3f, f.Top - f.Height * 0.025f, f.Right - f.Width * 0.15f, f.Top + f.Height * 0.01f), 3, 3, hinge);
        }
        // Label: SOLAR, then a sun and the ring's start, "1".
        float ly = f.Top + f.Height * 0.11f, size = f.Width * 0.085f;
        PlateText.Draw(c, "SOLAR", f.MidX - f.Width * 0.1f, ly + size * 0.35f, size, Hex(0x2B3440));
        float sx = f.MidX + f.Width * 0.2f;
        SunIcon(c, sx, ly, size * 0.42f);
        PlateText.Draw(c, "→1", sx + size * 1.05f, ly + size * 0.35f, size * 0.8f, Hex(0x2B3440));
        // The ring of planet buttons, each a steel bezel round its planet.
        for (int p = 1; p <= 8; p++)
        {
            var b = Button(r, p);
            Shade.DropShadow(c, b, b.Width / 2, b.Width * 0.04f, b.Width * 0.08f, b.Width * 0.06f, 90);
            using (var bezel = Vertical(b.Top, b.Bottom, Hex(0xF0F2F4), Hex(0x6D7781))) c.DrawOval(b, bezel);
            using (var well = Fill(Hex(0x1E2530))) c.DrawCircle(b.MidX, b.MidY, b.Width * 0.4f, well);
            PlanetDiscs.PaintPlanet(c, b.MidX, b.MidY, b.Width * (p == 6 ? 0.2f : 0.3f), p);
            using var edge = Stroke(RoomColours.SteelDark, Math.Max(1, b.Width * 0.03f));
            c.DrawOval(b, edge);
        }
    }

    public static void SunIcon(SKCanvas c, float cx, float cy, float rad)
    {
        using var rays = Stroke(Hex(0xE59B16), rad * 0.22f);
        rays.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            c.DrawLine(cx + MathF.Cos(a) * rad * 1.25f, cy + MathF.Sin(a) * rad * 1.25f, cx + MathF.Cos(a) * rad * 1.7f, cy + MathF.Sin(a) * rad * 1.7f, rays);
        }
        using var sun = Fill(Hex(0xF7C531));
        c.DrawCircle(cx, cy, rad, sun);
        using var line = Stroke(Hex(0xD08A12), rad * 0.12f);
        c.DrawCircle(cx, cy, rad, line);
    }

    // ---- inside

    /// <summary>The little screen of an open box painted into r.</summary>
    public static SKRect Screen(SKRect r)
    {
        var f = Face(r);
        return new SKRect(f.Left + f.Width * 0.1f, f.Top + f.Height * 0.08f, f.Right - f.Width * 0.1f, f.Top + f.Height * 0.42f);
    }

    /// <summary>An arrow key: 0 ◀, 1 ▼, 2 ▶, 3 ▲.</summary>
    public static SKRect Arrow(SKRect r, int div)
    {
        var f = Face(r);
        float cx = f.Left + f.Width * 0.42f, cy = f.Top + f.Height * 0.7f, step = f.Width * 0.2f, k = f.Width * 0.085f;
        var (dx, dy) = div switch { 0 => (-1, 0), 1 => (0, 1), 2 => (1, 0), _ => (0, -1) };
        float x = cx + dx * step, y = cy + dy * step * 0.95f;
        return new SKRect(x - k, y - k, x + k, y + k);
    }

    public static SKRect Plate(SKRect r)
    {
        var f = Face(r);
        return new SKRect(f.Right - f.Width * 0.27f, f.Bottom - f.Height * 0.2f, f.Right - f.Width * 0.05f, f.Bottom - f.Height * 0.06f);
    }

    public static void PaintInside(SKCanvas c, SKRect r, int position)
    {
        PaintShell(c, r);
        var f = Face(r);
        using (var inner = Vertical(f.Top, f.Bottom, Hex(0x5B646E), Hex(0x424A53))) c.DrawRoundRect(f, f.Width * 0.03f, f.Width * 0.03f, inner);
        // The open lid's edge stands up behind the top of the box.
        using (var lipShade = Vertical(f.Top, f.Top + f.Height * 0.05f, new SKColor(0, 0, 0, 90), new SKColor(0, 0, 0, 0))) c.DrawRect(f.Left, f.Top, f.Width, f.Height * 0.05f, lipShade);
        PaintScreen(c, r, position);
        for (int d = 0; d < 4; d++) PaintArrowKey(c, Arrow(r, d), d);
        PaintPlate(c, Plate(r), "①", "3");
    }

    public static void PaintScreen(SKCanvas c, SKRect r, int position)
    {
        var s = Screen(r);
        using (var bezel = Fill(Hex(0x23282E))) c.DrawRoundRect(s, s.Height * 0.08f, s.Height * 0.08f, bezel);
        var glass = new SKRect(s.Left + s.Width * 0.03f, s.Top + s.Height * 0.06f, s.Right - s.Width * 0.03f, s.Bottom - s.Height * 0.06f);
        using (var lcd = Vertical(glass.Top, glass.Bottom, Hex(0x2F4A3A), Hex(0x1F3328))) c.DrawRect(glass, lcd);
        for (int p = 0; p < 6; p++)
        {
            var cell = GridCell(glass, p);
            bool on = p == position;
            using (var back = Fill(on ? Hex(0x7BEA8E) : Hex(0x35583F))) c.DrawRoundRect(cell, cell.Height * 0.1f, cell.Height * 0.1f, back);
            var icon = new SKRect(cell.Left + cell.Width * 0.18f, cell.Top + cell.Height * 0.12f, cell.Right - cell.Width * 0.18f, cell.Bottom - cell.Height * 0.12f);
            var q = SolarPanel.Corners(icon, p);
            using var path = new SKPath();
            path.AddPoly(q, true);
            using (var face = Fill(on ? Hex(0x1B3F2A) : Hex(0x8FC79A))) c.DrawPath(path, face);
        }
    }

    /// <summary>Where position p sits on the screen's grid: the top row tilted up, turn left to right.</summary>
    public static SKRect GridCell(SKRect glass, int p)
    {
        int col = p % 3, row = p / 3 == 1 ? 0 : 1;
        float gw = glass.Width / 3, gh = glass.Height / 2, pad = Math.Min(gw, gh) * 0.08f;
        return new SKRect(glass.Left + col * gw + pad, glass.Top + row * gh + pad, glass.Left + (col + 1) * gw - pad, glass.Top + (row + 1) * gh - pad);
    }

    /// <summary>The screen's glass for a box painted into r.</summary>
    public static SKRect ScreenGlass(SKRect r)
    {
        var s = Screen(r);
        return new SKRect(s.Left + s.Width * 0.03f, s.Top + s.Height * 0.06f, s.Right - s.Width * 0.03f, s.Bottom - s.Height * 0.06f);
    }

    private static void PaintArrowKey(SKCanvas c, SKRect k, int div)
    {
        Shade.DropShadow(c, k, k.Width * 0.2f, 0, k.Width * 0.08f, k.Width * 0.06f, 120);
        using (var key = Vertical(k.Top, k.Bottom, Hex(0xF4F5F6), Hex(0xB9C0C7))) c.DrawRoundRect(k, k.Width * 0.2f, k.Width * 0.2f, key);
        using (var line = Stroke(Hex(0x3A424B), Math.Max(1.5f, k.Width * 0.03f))) c.DrawRoundRect(k, k.Width * 0.2f, k.Width * 0.2f, line);
        float a = div switch { 0 => MathF.PI, 1 => MathF.PI / 2, 2 => 0, _ => -MathF.PI / 2 }, s = k.Width * 0.28f;
        using var tri = new SKPath();
        tri.MoveTo(k.MidX + MathF.Cos(a) * s, k.MidY + MathF.Sin(a) * s);
        tri.LineTo(k.MidX + MathF.Cos(a + 2.3f) * s, k.MidY + MathF.Sin(a + 2.3f) * s);
        tri.LineTo(k.MidX + MathF.Cos(a - 2.3f) * s, k.MidY + MathF.Sin(a - 2.3f) * s);
        tri.Close();
        using var ink = Fill(Hex(0xE0662A));
        c.DrawPath(tri, ink);
    }

    /// <summary>A brass plate screwed on, showing a circled number and its digit (the file drawer's clue).</summary>
    public static void PaintPlate(SKCanvas c, SKRect p, string mark, string digit)
    {
        Shade.DropShadow(c, p, p.Height * 0.12f, p.Height * 0.04f, p.Height * 0.1f, p.Height * 0.08f, 110);
        using (var brass = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(p.Left, p.Top), new SKPoint(p.Right, p.Bottom),
                new[] { Hex(0xF3DA7A), Hex(0xC9A227), Hex(0x9C7A16) }, SKShaderTileMode.Clamp),
        }) c.DrawRoundRect(p, p.Height * 0.12f, p.Height * 0.12f, brass);
        using (var line = Stroke(Hex(0x7A5E10), Math.Max(1.2f, p.Height * 0.03f))) c.DrawRoundRect(p, p.Height * 0.12f, p.Height * 0.12f, line);
        PlateText.Draw(c, mark + " " + digit, p.MidX, p.MidY + p.Height * 0.24f, p.Height * 0.66f, Hex(0x4A3606));
        using var screw = Fill(Hex(0x8A6C14));
        c.DrawCircle(p.Left + p.Height * 0.16f, p.MidY, p.Height * 0.06f, screw);
        c.DrawCircle(p.Right - p.Height * 0.16f, p.MidY, p.Height * 0.06f, screw);
    }
}
