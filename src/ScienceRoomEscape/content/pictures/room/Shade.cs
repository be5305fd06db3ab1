using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Soft shadows, side light and local coordinates for the room painters. In every view the light comes
/// from the upper left, so every shadow falls down and to the right and faces are brighter on their left.</summary>
public static class Shade
{
    /// <summary>A blurred copy of a shape, shifted down-right.</summary>
    public static void DropShadow(SKCanvas c, SKPath shape, float dx, float dy, float blur, byte alpha = 70)
    {
        using var blurFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var p = new SKPaint { IsAntialias = true, Color = RoomColours.ShadowInk.WithAlpha(alpha), MaskFilter = blurFilter };
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(shape, p);
        c.Restore();
    }

    /// <summary>The same for a rounded rectangle, which Skia blurs far faster than a general shape.</summary>
    public static void DropShadow(SKCanvas c, SKRect r, float radius, float dx, float dy, float blur, byte alpha = 70)
    {
        using var blurFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var p = new SKPaint { IsAntialias = true, Color = RoomColours.ShadowInk.WithAlpha(alpha), MaskFilter = blurFilter };
        var shifted = r;
        shifted.Offset(dx, dy);
        c.DrawRoundRect(shifted, radius, radius, p);
    }

    /// <summary>The shadow of a rounded rectangle standing <paramref name="depth"/> proud of its surface:
    /// shifted down by depth and right by six tenths of it.</summary>
    public static void CastShadow(SKCanvas c, SKRect r, float radius, float depth, byte alpha = 70) =>
        DropShadow(c, r, radius, depth * 0.6f, depth, Math.Max(1, depth * 0.7f), alpha);

    /// <summary>The same for a general shape.</summary>
    public static void CastShadow(SKCanvas c, SKPath shape, float depth, byte alpha = 70) =>
        DropShadow(c, shape, depth * 0.6f, depth, Math.Max(1, depth * 0.7f), alpha);

    /// <summary>A rounded card: its shadow down-right, a gradient face, a thin outline.</summary>
    public static void Card(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor outline, float depth = 12, float line = 3)
    {
        CastShadow(c, r, radius, depth);
        using (var face = Vertical(r.Top, r.Bottom, top, bottom)) c.DrawRoundRect(r, radius, radius, face);
        using (var o = Stroke(outline, line)) c.DrawRoundRect(r, radius, radius, o);
    }

    /// <summary>A face in the side light across r: <paramref name="lit"/> at its left edge, <paramref name="shaded"/> at its right.</summary>
    public static SKPaint SideLit(SKRect r, SKColor shaded, SKColor lit) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), new[] { lit, shaded }, SKShaderTileMode.Clamp),
    };

    /// <summary>The soft patch an object leaves on the surface it stands on, reaching to the right of its foot.</summary>
    public static void GroundShadow(SKCanvas c, float left, float right, float baseY, byte alpha = 90)
    {
        float w = right - left;
        var oval = new SKRect(left + w * 0.12f, baseY - w * 0.07f, right + w * 0.35f, baseY + w * 0.09f);
        using var blurFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(2, w * 0.06f));
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, alpha), MaskFilter = blurFilter };
        c.DrawOval(oval, p);
    }

    /// <summary>Maps a design box of the given size into r, keeping proportions, centred across and standing on
    /// r's bottom edge. Restore the canvas with the returned save count.</summary>
    public static int Enter(SKCanvas c, SKRect r, float designW, float designH)
    {
        int saved = c.Save();
        float s = Math.Min(r.Width / designW, r.Height / designH);
        c.Translate(r.MidX - designW * s / 2, r.Bottom - designH * s);
        c.Scale(s);
        return saved;
    }
}
