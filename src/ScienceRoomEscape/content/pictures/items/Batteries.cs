using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The flat rechargeable battery (empty or charged, front or back) and the round dry cell.</summary>
public static class Batteries
{
    /// <summary>The code printed on the sticker on the back of the charged battery.</summary>
    public const string TankCode = "5 2 8 1";

    /// <summary>The flat battery: a slate case with two terminals on top. Its front shows four charge cells (one
    /// red when empty, all green when charged); its back carries the sticker with the tank cabinet's code.</summary>
    public static void FlatBattery(SKCanvas c, SKRect r, ItemLook look, bool charged, bool back = false)
    {
        int saved = Enter(c, r, look, 300, 220);
        // Terminals.
        foreach (var (x, colour) in new[] { (back ? 220f : 80f, Hex(0xD23B2E)), (back ? 80f : 220f, Hex(0x2B2B2B)) })
        {
            using (var stud = Linear(0, 8, 0, 36, Hex(0xE6E9EC), Hex(0x9AA2AA))) c.DrawRoundRect(new SKRect(x - 22, 8, x + 22, 38), 6, 6, stud);
            using (var cap = Fill(colour)) c.DrawRoundRect(new SKRect(x - 16, 4, x + 16, 18), 5, 5, cap);
        }
        var body = new SKRect(8, 28, 292, 212);
        using (var face = Linear(0, body.Top, 0, body.Bottom, Hex(0x54657A), Hex(0x3A4858), Hex(0x2C3744)))
            c.DrawRoundRect(body, 22, 22, face);
        using (var gloss = Linear(0, body.Top, 0, body.Top + 60, new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0)))
            c.DrawRoundRect(new SKRect(body.Left + 8, body.Top + 6, body.Right - 8, body.Top + 60), 16, 16, gloss);
        using (var ol = Stroke(Hex(0x1C242E), 3)) c.DrawRoundRect(body, 22, 22, ol);

        if (back) Sticker(c, new SKRect(34, 54, 266, 194));
        else Front(c, charged);
        c.RestoreToCount(saved);
    }

    private static void Front(SKCanvas c, bool charged)
    {
        // A yellow bolt and the meter of four cells.
        using (var bolt = new SKPath())
        {
            bolt.MoveTo(66, 62); bolt.LineTo(40, 122); bolt.LineTo(60, 122); bolt.LineTo(48, 176);
            bolt.LineTo(88, 104); bolt.LineTo(66, 104); bolt.LineTo(82, 62); bolt.Close();
            using (var f = Linear(0, 62, 0, 176, Hex(0xFFE27A), Hex(0xF5B21E))) c.DrawPath(bolt, f);
            using (var l = Stroke(Hex(0x9A6A08), 2.5f)) c.DrawPath(bolt, l);
        }
        var meter = new SKRect(112, 82, 262, 160);
        using (var well = Fill(Hex(0x1E2630))) c.DrawRoundRect(meter, 12, 12, well);
        for (int i = 0; i < 4; i++)
        {
            var cell = new SKRect(meter.Left + 10 + i * 35, meter.Top + 10, meter.Left + 38 + i * 35, meter.Bottom - 10);
            bool lit = charged || i == 0;
            var on = charged ? RoomColours.LampGreen : Hex(0xE5484D);
            using (var f = lit ? Linear(0, cell.Top, 0, cell.Bottom, Glassware.Blend(on, SKColors.White, 0.4f), on) : Fill(Hex(0x37424E)))
                c.DrawRoundRect(cell, 5, 5, f);
            if (lit)
                using (var glow = new SKPaint { IsAntialias = true, Color = on.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) })
                    c.DrawRoundRect(cell, 5, 5, glow);
        }
        using (var nub = Fill(Hex(0x1E2630))) c.DrawRoundRect(new SKRect(meter.Right, 108, meter.Right + 8, 134), 3, 3, nub);
        Text(c, "+", 80, 200, 26, Hex(0xFF8C80));
        Text(c, "−", 220, 200, 26, Hex(0xC9D2DC));
    }

    // The white sticker: a fish-tank sign, a keypad sign and the four digits, large.
    private static void Sticker(SKCanvas c, SKRect s)
    {
        using (var paper = Linear(0, s.Top, 0, s.Bottom, Hex(0xFFFEF8), Hex(0xF1ECDD))) c.DrawRoundRect(s, 10, 10, paper);
        using (var edge = Stroke(Hex(0xBFB49A), 2)) c.DrawRoundRect(s, 10, 10, edge);
        // Tank: a glass box with water and a fish.
        var tank = new SKRect(s.Left + 16, s.Top + 14, s.Left + 70, s.Top + 52);
        using (var water = Fill(Hex(0x8FC9EE))) c.DrawRect(new SKRect(tank.Left, tank.Top + 10, tank.Right, tank.Bottom), water);
        using (var line = Stroke(Hex(0x2F5E86), 3)) c.DrawRect(tank, line);
        using (var fish = Fill(Hex(0xF08A24)))
        {
            c.DrawOval(new SKRect(tank.Left + 16, tank.Top + 18, tank.Left + 34, tank.Top + 30), fish);
            using var tail = new SKPath();
            tail.MoveTo(tank.Left + 34, tank.Top + 24); tail.LineTo(tank.Left + 42, tank.Top + 18); tail.LineTo(tank.Left + 42, tank.Top + 30); tail.Close();
            c.DrawPath(tail, fish);
        }
        // Arrow to a keypad of nine keys.
        using (var arrow = Line(Hex(0x6B5F4A), 3)) { c.DrawLine(tank.Right + 10, tank.MidY, tank.Right + 34, tank.MidY, arrow); c.DrawLine(tank.Right + 26, tank.MidY - 7, tank.Right + 34, tank.MidY, arrow); c.DrawLine(tank.Right + 26, tank.MidY + 7, tank.Right + 34, tank.MidY, arrow); }
        using (var key = Fill(Hex(0x6B5F4A)))
            for (int i = 0; i < 9; i++)
                c.DrawRoundRect(new SKRect(tank.Right + 44 + i % 3 * 13, tank.Top + 1 + i / 3 * 13, tank.Right + 54 + i % 3 * 13, tank.Top + 11 + i / 3 * 13), 2, 2, key);
        using (var rule = Stroke(Hex(0xD8CFB8), 2)) c.DrawLine(s.Left + 14, s.Top + 62, s.Right - 14, s.Top + 62, rule);
        Text(c, TankCode, s.MidX, s.Bottom - 18, 60, Hex(0x1F2A36));
    }

    /// <summary>A dry cell lying on its side: the + cap to the right.</summary>
    public static void DryCell(SKCanvas c, SKRect r, ItemLook look)
    {
        int saved = Enter(c, r, look, 320, 120);
        var body = new SKRect(10, 12, 292, 108);
        // The + nub and the ribbed end.
        using (var nub = Linear(0, 40, 0, 80, Hex(0xF4F6F8), Hex(0xAEB6BE), Hex(0x7E8790))) c.DrawRoundRect(new SKRect(286, 40, 312, 80), 6, 6, nub);
        using (var nl = Stroke(Hex(0x5E6670), 2)) c.DrawRoundRect(new SKRect(286, 40, 312, 80), 6, 6, nl);
        using (var shell = Linear(0, body.Top, 0, body.Bottom, Hex(0x3A78C8), Hex(0x7DB3F0), Hex(0x2C5FA8), Hex(0x183E74)))
            c.DrawRoundRect(body, 14, 14, shell);
        // The gold band at the + end.
        c.Save();
        using (var clip = new SKPath()) { clip.AddRoundRect(body, 14, 14); c.ClipPath(clip, antialias: true); }
        using (var band = Linear(0, body.Top, 0, body.Bottom, Hex(0xC99A1E), Hex(0xFBE08A), Hex(0xB8860E), Hex(0x7A5808)))
            c.DrawRect(new SKRect(206, body.Top, body.Right, body.Bottom), band);
        using (var shine = Fill(new SKColor(255, 255, 255, 60))) c.DrawRect(new SKRect(body.Left, 26, body.Right, 36), shine);
        c.Restore();
        using (var ol = Stroke(Hex(0x10284A), 3)) c.DrawRoundRect(body, 14, 14, ol);
        Text(c, "+", 248, 78, 44, Hex(0x5A3E04));
        Text(c, "−", 34, 76, 40, Hex(0xE8F0FA));
        Text(c, "1.5V", 128, 74, 34, Hex(0xFFFFFF));
        c.RestoreToCount(saved);
    }
}
