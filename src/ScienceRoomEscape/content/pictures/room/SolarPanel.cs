using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The solar panel on its turn-and-tilt mount. Its six positions are numbered as on the control box's
/// little screen: turn (0 left, 1 centre, 2 right) + 3 × tilt (0 upright, 1 tilted up); position 5 faces the
/// mirror's beam, which comes down from high on the right.</summary>
public static class SolarPanel
{
    public const int Positions = 6, Start = 0, FacingBeam = 5;

    /// <summary>The panel's four corners (top-left, top-right, bottom-right, bottom-left) for a panel painted into r.</summary>
    public static SKPoint[] Corners(SKRect r, int position)
    {
        int turn = position % 3, tilt = position / 3;
        float yaw = (1 - turn) * 34f * MathF.PI / 180, pitch = (tilt == 0 ? -6f : 38f) * MathF.PI / 180;
        float w = r.Width * 0.84f, h = r.Height * 0.66f, f = r.Width * 2.2f;
        var pts = new SKPoint[4];
        var local = new[] { (-w / 2, -h / 2), (w / 2, -h / 2), (w / 2, h / 2), (-w / 2, h / 2) };
        for (int i = 0; i < 4; i++)
        {
            var (x, y) = local[i];
            // Tilting up sends the top edge away from the viewer; turning right (to face the beam from the right)
            // brings the left edge nearer.
            float yy = y * MathF.Cos(pitch), z = -y * MathF.Sin(pitch);
            float xx = x * MathF.Cos(yaw) + z * MathF.Sin(yaw), zz = -x * MathF.Sin(yaw) + z * MathF.Cos(yaw);
            float s = f / (f + zz);
            pts[i] = new SKPoint(r.MidX + xx * s, r.MidY + yy * s);
        }
        return pts;
    }

    /// <summary>The post and the fork that holds the panel, from the pivot at r's centre down to footY.</summary>
    public static void PaintMount(SKCanvas c, SKRect r, float footY)
    {
        float pw = r.Width * 0.05f;
        var post = new SKRect(r.MidX - pw / 2, r.MidY, r.MidX + pw / 2, footY);
        Shade.DropShadow(c, post, 4, 3, 8, 8, 60);
        using (var steel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(post.Left, 0), new SKPoint(post.Right, 0),
                new[] { RoomColours.SteelLight, RoomColours.Steel, RoomColours.SteelDark }, SKShaderTileMode.Clamp),
        }) c.DrawRect(post, steel);
        using (var line = Stroke(RoomColours.SteelDark, 2)) c.DrawRect(post, line);
        var foot = new SKRect(r.MidX - pw * 2.4f, footY - pw * 0.7f, r.MidX + pw * 2.4f, footY + pw * 0.3f);
        Card(c, foot, pw * 0.4f, RoomColours.SteelLight, RoomColours.SteelDark, RoomColours.SteelDark, 6);
    }

    /// <summary>The panel in the given position; energised, its cells glow with the charge they make.</summary>
    public static void PaintPanel(SKCanvas c, SKRect r, int position, bool energised = false)
    {
        var q = Corners(r, position);
        // The fork: two arms from the pivot to the middle of the side edges.
        using (var arm = Stroke(RoomColours.SteelDark, r.Width * 0.03f))
        {
            arm.StrokeCap = SKStrokeCap.Round;
            var left = Mid(q[0], q[3]); var right = Mid(q[1], q[2]);
            var pivot = new SKPoint(r.MidX, r.MidY + r.Height * 0.28f);
            c.DrawLine(pivot, new SKPoint(left.X, pivot.Y), arm); c.DrawLine(new SKPoint(left.X, pivot.Y), left, arm);
            c.DrawLine(pivot, new SKPoint(right.X, pivot.Y), arm); c.DrawLine(new SKPoint(right.X, pivot.Y), right, arm);
            c.DrawLine(pivot, new SKPoint(r.MidX, r.MidY), arm);
        }
        using (var outline = new SKPath())
        {
            outline.AddPoly(q, true);
            Shade.DropShadow(c, outline, 4, r.Height * 0.05f, r.Width * 0.02f, 80);
        }
        var flat = new SKRect(0, 0, 600, 400);
        c.Save();
        c.Concat(Perspective.RectToQuad(flat, q[0], q[1], q[2], q[3]));
        PaintFace(c, flat, position, energised);
        c.Restore();
    }

    /// <summary>Only the glow of the cells in the given position (the panel's charge shown over it).</summary>
    public static void PaintGlow(SKCanvas c, SKRect r, int position)
    {
        var q = Corners(r, position);
        var flat = new SKRect(0, 0, 600, 400);
        c.Save();
        c.Concat(Perspective.RectToQuad(flat, q[0], q[1], q[2], q[3]));
        Cells(c, flat, (cell) =>
        {
            using var g = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen,
                Shader = SKShader.CreateRadialGradient(new SKPoint(cell.MidX, cell.MidY), cell.Width,
                    new[] { new SKColor(255, 240, 150, 230), new SKColor(120, 230, 255, 90) }, SKShaderTileMode.Clamp) };
            c.DrawRect(cell, g);
        });
        c.Restore();
    }

    private static void PaintFace(SKCanvas c, SKRect f, int position, bool energised)
    {
        using (var frame = Vertical(f.Top, f.Bottom, Hex(0xE4E8EC), Hex(0xA9B1BA))) c.DrawRoundRect(f, 14, 14, frame);
        // Facing up, the cells catch the sky; turned away, they are deeper blue.
        int turn = position % 3, tilt = position / 3;
        var top = Glassware.Blend(Hex(0x2D4E8C), Hex(0x4F7FC4), 0.25f * turn + 0.3f * tilt);
        Cells(c, f, cell =>
        {
            using var p = Vertical(cell.Top, cell.Bottom, top, Hex(0x1C2F5E));
            c.DrawRect(cell, p);
        });
        using (var glare = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(f.Left, f.Top), new SKPoint(f.Right, f.Bottom),
                new[] { new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0) },
                new[] { 0.3f, 0.45f, 0.6f }, SKShaderTileMode.Clamp),
        }) c.DrawRect(new SKRect(f.Left + 20, f.Top + 20, f.Right - 20, f.Bottom - 20), glare);
        if (energised) PaintGlowFlat(c, f);
        using var line = Stroke(Hex(0x4A5560), 5);
        c.DrawRoundRect(f, 14, 14, line);
    }

    private static void PaintGlowFlat(SKCanvas c, SKRect f) => Cells(c, f, cell =>
    {
        using var g = Fill(new SKColor(255, 236, 140, 120));
        c.DrawRect(cell, g);
    });

    private static void Cells(SKCanvas c, SKRect f, Action<SKRect> each)
    {
        float pad = 22, gap = 7, cw = (f.Width - pad * 2 - gap * 5) / 6, ch = (f.Height - pad * 2 - gap * 3) / 4;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 6; col++)
                each(new SKRect(f.Left + pad + col * (cw + gap), f.Top + pad + row * (ch + gap),
                    f.Left + pad + col * (cw + gap) + cw, f.Top + pad + row * (ch + gap) + ch));
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
