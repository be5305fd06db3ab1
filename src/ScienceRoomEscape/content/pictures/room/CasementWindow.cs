using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The left window as it opens: its two casements swing outwards on their side hinges, showing the yard.
/// open = 0 is the shut window (the same as <see cref="Windows.PaintWindow"/>), 1 swung wide.</summary>
public static class CasementWindow
{
    public static void PaintCasementWindow(SKCanvas c, SKRect r, float open, int rows = 4)
    {
        if (open <= 0) { Windows.PaintWindow(c, r, 2, rows); return; }
        using (var frame = Vertical(r.Top, r.Bottom, Hex(0xFBF8F0), Hex(0xE9E2D2))) c.DrawRoundRect(r, 8, 8, frame);
        float f = Math.Max(6, Math.Min(r.Width, r.Height) * 0.07f);
        var hole = new SKRect(r.Left + f, r.Top + f, r.Right - f, r.Bottom - f);
        Yard.PaintYard(c, hole, vane: false);
        PaintOuterLedge(c, new SKRect(hole.Left, hole.Bottom - hole.Height * 0.12f, hole.Right, hole.Bottom));
        using (var inner = Stroke(Hex(0xB7AD98), 2)) c.DrawRect(hole, inner);
        // Each casement swings out: its free edge moves towards its hinge and shrinks a little with distance.
        float half = hole.Width / 2, swing = Math.Clamp(open, 0, 1), narrow = half * (1 - 0.82f * swing), shrink = hole.Height * 0.06f * swing;
        var left = new[] { new SKPoint(hole.Left, hole.Top), new SKPoint(hole.Left + narrow, hole.Top + shrink), new SKPoint(hole.Left + narrow, hole.Bottom - shrink), new SKPoint(hole.Left, hole.Bottom) };
        var right = new[] { new SKPoint(hole.Right - narrow, hole.Top + shrink), new SKPoint(hole.Right, hole.Top), new SKPoint(hole.Right, hole.Bottom), new SKPoint(hole.Right - narrow, hole.Bottom - shrink) };
        Windows.PaintWindowInQuad(c, left[0], left[1], left[2], left[3], 1, rows);
        Windows.PaintWindowInQuad(c, right[0], right[1], right[2], right[3], 1, rows);
        using var outer = Stroke(Hex(0x9A8E78), 3);
        c.DrawRoundRect(r, 8, 8, outer);
    }

    /// <summary>The stone ledge outside the window, the cat's paw prints walking off along it.</summary>
    public static void PaintOuterLedge(SKCanvas c, SKRect r)
    {
        using (var stone = Vertical(r.Top, r.Bottom, Hex(0xE3DCCD), Hex(0xB9AE98))) c.DrawRect(r, stone);
        using (var edge = Stroke(Hex(0x8C826E), Math.Max(2, r.Height * 0.03f))) c.DrawLine(r.Left, r.Top, r.Right, r.Top, edge);
        using var paw = Fill(new SKColor(110, 95, 80, 140));
        float s = r.Height * 0.09f;
        for (int i = 0; i < 6; i++)
        {
            float x = r.Left + r.Width * (0.15f + i * 0.14f), y = r.Top + r.Height * (0.45f + (i % 2) * 0.22f);
            c.DrawOval(new SKRect(x - s, y - s * 0.7f, x + s, y + s * 0.8f), paw);
            for (int k = -1; k <= 1; k++) c.DrawCircle(x + k * s * 0.8f, y - s * 1.2f + Math.Abs(k) * s * 0.2f, s * 0.4f, paw);
        }
    }

    /// <summary>A plain cotton curtain gathered at the side of a window; stir bends it into the room.</summary>
    public static void PaintCurtain(SKCanvas c, SKRect r, bool onLeft, float stir = 0)
    {
        using var path = new SKPath();
        float bulge = r.Width * (0.25f + stir * 0.9f) * (onLeft ? 1 : -1);
        float inner = onLeft ? r.Right : r.Left, outer = onLeft ? r.Left : r.Right;
        path.MoveTo(outer, r.Top);
        path.LineTo(inner, r.Top);
        path.CubicTo(inner - bulge * 0.2f, r.Top + r.Height * 0.4f, inner + bulge, r.Top + r.Height * 0.7f, inner + bulge * 0.6f, r.Bottom);
        path.LineTo(outer, r.Bottom);
        path.Close();
        // Its shadow on the wall: the same shape a little lower, soft enough without a blur.
        c.Save();
        c.Translate(r.Width * 0.06f, r.Width * 0.1f);
        using (var shade = Fill(RoomColours.ShadowInk.WithAlpha(36))) c.DrawPath(path, shade);
        c.Restore();
        using (var cloth = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0),
            new[] { Hex(0x9CC7B0), Hex(0xC9E2D3), Hex(0x8DBBA3), Hex(0xC0DCCB), Hex(0x86B49C) }, SKShaderTileMode.Clamp) })
            c.DrawPath(path, cloth);
        using var line = Stroke(Hex(0x5E8A73), 2);
        c.DrawPath(path, line);
        using var rod = Stroke(Hex(0x9A7A4A), 8);
        rod.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(r.Left - 6, r.Top, r.Right + 6, r.Top, rod);
    }
}
