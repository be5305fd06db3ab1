using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The window wall (wall 5) seen face on: the cream wall between and below the windows, the deep
/// painted sill, and the pale oak floor. The sun is outside these windows, so everything in front of them
/// is lit from behind and throws its shadow towards the room, down the picture.</summary>
public static class WindowWall
{
    public static void PaintWall(SKCanvas c, SKRect r)
    {
        FlatWash.Fill(c, r, RoomColours.WallTop, RoomColours.WallBottom);
    }

    /// <summary>A glow of bounced light on the wall around a window.</summary>
    public static void PaintWindowGlow(SKCanvas c, SKRect window)
    {
        float rad = Math.Max(window.Width, window.Height) * 0.58f;
        using var glow = Radial(new SKPoint(window.MidX, window.MidY), rad, RoomColours.WallLit.WithAlpha(200), RoomColours.WallLit.WithAlpha(0));
        // The window covers its own middle, so only the ring round it is painted.
        c.Save();
        c.ClipRect(window, SKClipOperation.Difference);
        c.DrawRect(window.MidX - rad, window.MidY - rad, rad * 2, rad * 2, glow);
        c.Restore();
    }

    /// <summary>The sill: a lit top face over its front edge; r is the whole slab.</summary>
    public static void PaintSill(SKCanvas c, SKRect r)
    {
        float topFace = r.Height * 0.42f;
        Shade.DropShadow(c, r, 4, 0, r.Height * 0.35f, r.Height * 0.3f, 70);
        using (var top = Vertical(r.Top, r.Top + topFace, Hex(0xFFFCF2), Hex(0xF1E8D6))) c.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Top + topFace + 4), 4, 4, top);
        using (var front = Vertical(r.Top + topFace, r.Bottom, Hex(0xEDE4D0), Hex(0xD3C6AA))) c.DrawRoundRect(new SKRect(r.Left, r.Top + topFace, r.Right, r.Bottom), 4, 4, front);
        using var line = Stroke(Hex(0xB7AD98), 2);
        c.DrawRoundRect(r, 4, 4, line);
        c.DrawLine(r.Left, r.Top + topFace, r.Right, r.Top + topFace, line);
    }

    /// <summary>Pale oak boards running away from the viewer, with the window's light lying on them.</summary>
    public static void PaintFloor(SKCanvas c, SKRect r)
    {
        FlatWash.Fill(c, r, Hex(0xE7CFA4), Hex(0xD6B582));
        using var seam = Stroke(new SKColor(150, 105, 60, 60), 2);
        float vx = r.MidX, vy = r.Top - r.Height * 1.6f;
        for (int i = -8; i <= 8; i++)
        {
            float bx = r.MidX + i * r.Width / 7.5f;
            float t = (r.Top - vy) / (r.Bottom - vy);
            c.DrawLine(vx + (bx - vx) * t, r.Top, bx, r.Bottom, seam);
        }
        using var skirting = Vertical(r.Top - 2, r.Top + 16, Hex(0xC9A06A), Hex(0xB08654));
        c.DrawRect(r.Left, r.Top - 2, r.Width, 18, skirting);
    }

    /// <summary>Window light lying on a surface as a soft bright patch.</summary>
    public static void PaintLightPatch(SKCanvas c, SKRect r, byte alpha = 90)
    {
        using var patch = Radial(new SKPoint(r.MidX, r.MidY), r.Width / 2, RoomColours.Sunlight.WithAlpha(alpha), RoomColours.Sunlight.WithAlpha(0));
        patch.BlendMode = SKBlendMode.Screen;
        c.Save();
        c.Scale(1, r.Height / r.Width, r.MidX, r.MidY);
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2, patch);
        c.Restore();
    }

    private static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, new[] { inner, outer }, SKShaderTileMode.Clamp),
    };
}
