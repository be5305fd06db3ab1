using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Soft shadows and local coordinates for the room painters. Light comes from the windows on the
/// left, so every shadow falls down and to the right.</summary>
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
