using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The circuit board of the preparation-room bench: a pale board on feet, a battery pack at the lower left,
/// a wire from its + terminal up and across to a square gap between two brass contact posts, and a wire on from the
/// gap to the board's top edge, from where it climbs to the coil above the hatch. Design box 800×620.
/// The wire is cut into segments (<see cref="Left"/> from the pack to the gap, <see cref="Centre"/> from the gap to the
/// board's edge) so the current can be shown running along it, one lit segment after another.</summary>
public static class CircuitPanel
{
    public const float W = 800, H = 620;
    public static readonly SKRect Board = new(0, 0, 800, 560);
    public static readonly SKRect Pack = new(50, 300, 280, 530);
    public static readonly SKRect Square = new(372, 252, 468, 348);
    public static readonly (SKPoint From, SKPoint To)[] Left =
    {
        (new(200, 300), new(200, 120)), (new(200, 120), new(350, 120)), (new(350, 120), new(350, 244)),
    };
    public static readonly (SKPoint From, SKPoint To)[] Centre =
    {
        (new(490, 244), new(490, 120)), (new(490, 120), new(600, 120)), (new(600, 120), new(720, 120)), (new(720, 120), new(720, 0)),
    };
    public const float WireWidth = 10;

    public static SKRect At(SKRect r, SKRect design) => LockParts.Place(r, W, H, design);
    public static SKPoint At(SKRect r, SKPoint p) { var q = LockParts.Place(r, W, H, new SKRect(p.X, p.Y, p.X, p.Y)); return new SKPoint(q.Left, q.Top); }
    public static float Scale(SKRect r) => Math.Min(r.Width / W, r.Height / H);

    public static void PaintCircuitPanel(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        // Feet and the board.
        using (var feet = Vertical(540, 620, RoomColours.SteelLight, RoomColours.SteelDark))
            foreach (var x in new[] { 60f, 680f }) c.DrawRoundRect(new SKRect(x, 540, x + 60, 618), 6, 6, feet);
        LockParts.ShadowBehind(c, Board, 16, 12, 16, 12, 90);
        using (var board = Vertical(0, 560, Hex(0xE6E9DA), Hex(0xC9CFB8))) c.DrawRoundRect(Board, 16, 16, board);
        using (var bl = Stroke(Hex(0x7C8470), 3)) c.DrawRoundRect(Board, 16, 16, bl);
        using (var grid = Fill(new SKColor(90, 100, 80, 40)))
            for (float y = 30; y < 540; y += 40)
                for (float x = 30; x < 780; x += 40) c.DrawCircle(x, y, 2.2f, grid);

        // Return wire from the pack's − terminal, round the top, off to the coil.
        using (var ret = LockParts.RoundStroke(Hex(0x3A3F46), WireWidth))
        {
            using var p = new SKPath();
            p.MoveTo(110, 300); p.LineTo(110, 50); p.LineTo(770, 50); p.LineTo(770, 0);
            c.DrawPath(p, ret);
        }
        foreach (var (a, b) in Left) PaintWire(c, a, b, false, 1);
        foreach (var (a, b) in Centre) PaintWire(c, a, b, false, 1);

        PaintPack(c);
        // Brass contact posts either side of the square gap, with a dark slot between them.
        using (var slot = Fill(new SKColor(40, 44, 38, 70))) c.DrawRoundRect(new SKRect(370, 250, 470, 350), 6, 6, slot);
        using (var slotLine = LockParts.Dashed(Stroke(new SKColor(40, 44, 38, 140), 2), SKPathEffect.CreateDash(new[] { 10f, 8f }, 0)))
            c.DrawRoundRect(new SKRect(372, 252, 468, 348), 6, 6, slotLine);
        foreach (var x in new[] { 330f, 470f })
        {
            var post = new SKRect(x, 236, x + 40, 400);
            LockParts.ShadowBehind(c, post, 6, 5, 7, 5, 90);
            using (var brass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + 40, 0), new[] { Hex(0xF4DE8A), Hex(0xC9A227), Hex(0x8E6E14) }, SKShaderTileMode.Clamp) })
                c.DrawRoundRect(post, 6, 6, brass);
            using (var pl = Stroke(Hex(0x6E5210), 2.5f)) c.DrawRoundRect(post, 6, 6, pl);
            LockParts.Screw(c, x + 20, 380, 8);
        }
        c.RestoreToCount(saved);
    }

    private static void PaintPack(SKCanvas c)
    {
        LockParts.ShadowBehind(c, Pack, 10, 6, 9, 7, 90);
        using (var holder = Vertical(Pack.Top, Pack.Bottom, Hex(0x4A4E56), Hex(0x25282D))) c.DrawRoundRect(Pack, 10, 10, holder);
        using (var hl = Stroke(Hex(0x15171A), 2.5f)) c.DrawRoundRect(Pack, 10, 10, hl);
        for (int i = 0; i < 4; i++)
        {
            var cell = new SKRect(Pack.Left + 14 + i * 54, Pack.Top + 40, Pack.Left + 62 + i * 54, Pack.Bottom - 16);
            using (var green = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(cell.Left, 0), new SKPoint(cell.Right, 0), new[] { Hex(0x6FD88A), Hex(0x2E9A52), Hex(0x1E6E3A) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp) })
                c.DrawRoundRect(cell, 8, 8, green);
            using (var cap = Fill(RoomColours.SteelLight)) c.DrawRoundRect(new SKRect(cell.Left + 12, cell.Top - 8, cell.Right - 12, cell.Top + 4), 3, 3, cap);
        }
        // Terminals: + red, − black.
        using (var plus = Fill(Hex(0xE0392E))) c.DrawCircle(200, 300, 14, plus);
        using (var minus = Fill(Hex(0x1E1E22))) c.DrawCircle(110, 300, 14, minus);
        LockParts.Label(c, "+", 236, 330, 34, Hex(0xFFFFFF));
        LockParts.Label(c, "−", 78, 330, 34, Hex(0xFFFFFF));
    }

    /// <summary>One stretch of wire in the canvas's current units; lit, it glows yellow with the current.</summary>
    public static void PaintWire(SKCanvas c, SKPoint a, SKPoint b, bool lit, float scale)
    {
        float w = WireWidth * scale;
        if (lit)
        {
            using var glow = Stroke(new SKColor(255, 214, 70, 110), w * 3.2f);
            glow.StrokeCap = SKStrokeCap.Round;
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.8f);
            c.DrawLine(a, b, glow);
            using var core = Stroke(Hex(0xFFE98A), w * 1.1f);
            core.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(a, b, core);
            using var hot = Stroke(Hex(0xFFFFFF), w * 0.35f);
            hot.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(a, b, hot);
            return;
        }
        using var copper = Stroke(Hex(0xC0392B), w);
        copper.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(a, b, copper);
        using var sheen = Stroke(new SKColor(255, 200, 190, 120), w * 0.3f);
        c.DrawLine(a.X - w * 0.15f, a.Y - w * 0.15f, b.X - w * 0.15f, b.Y - w * 0.15f, sheen);
    }

    /// <summary>The iron square bridging the gap: grey steel, or rust-brown once burned to iron oxide.</summary>
    public static void PaintSquare(SKCanvas c, SKRect s, bool oxide)
    {
        var plate = s; plate.Inflate(s.Width * 0.12f, s.Width * 0.06f);
        LockParts.ShadowBehind(c, plate, s.Width * 0.05f, s.Width * 0.05f, s.Width * 0.07f, s.Width * 0.05f, 100);
        var colours = oxide ? new[] { Hex(0xB4622E), Hex(0x7E3A1A), Hex(0x5A2810) } : new[] { Hex(0xD6DBE0), Hex(0x8E979F), Hex(0x5E666E) };
        using (var face = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom), colours, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(plate, s.Width * 0.05f, s.Width * 0.05f, face);
        using (var line = Stroke(oxide ? Hex(0x3E1A08) : Hex(0x3E454D), Math.Max(1.5f, s.Width * 0.03f))) c.DrawRoundRect(plate, s.Width * 0.05f, s.Width * 0.05f, line);
        if (oxide)
            using (var flake = Fill(new SKColor(60, 20, 5, 120)))
                for (int i = 0; i < 9; i++) c.DrawCircle(plate.Left + plate.Width * ((i * 37 % 90) / 100f + 0.05f), plate.Top + plate.Height * ((i * 53 % 90) / 100f + 0.05f), s.Width * 0.04f, flake);
        else
            using (var shine = Stroke(new SKColor(255, 255, 255, 150), s.Width * 0.05f)) c.DrawLine(plate.Left + s.Width * 0.15f, plate.Top + s.Width * 0.15f, plate.Right - s.Width * 0.4f, plate.Top + s.Width * 0.15f, shine);
        if (!oxide) LockParts.Label(c, "Fe", plate.MidX, plate.MidY + s.Width * 0.12f, s.Width * 0.36f, Hex(0x3E454D));
    }
}
