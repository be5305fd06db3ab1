using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Shadows for the walls that have the windows of wall 5 on their right (walls 3 and 4): the light
/// comes from the right, so shadows fall down and to the left.</summary>
public static class SunFromRight
{
    public static void DropShadow(SKCanvas c, SKRect r, float radius, float depth, byte alpha = 70) =>
        Shade.DropShadow(c, r, radius, -depth * 0.6f, depth, Math.Max(1, depth * 0.7f), alpha);

    public static void DropShadow(SKCanvas c, SKPath shape, float depth, byte alpha = 70) =>
        Shade.DropShadow(c, shape, -depth * 0.6f, depth, Math.Max(1, depth * 0.7f), alpha);

    /// <summary>The soft patch an object leaves on the surface it stands on, reaching to the left of its foot.</summary>
    public static void GroundShadow(SKCanvas c, float left, float right, float baseY, byte alpha = 80)
    {
        float w = right - left;
        var oval = new SKRect(left - w * 0.3f, baseY - w * 0.06f, right - w * 0.1f, baseY + w * 0.07f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Clamp(w * 0.05f, 2, 14));
        using var p = new SKPaint { IsAntialias = true, Color = RoomColours.ShadowInk.WithAlpha(alpha), MaskFilter = blur };
        c.DrawOval(oval, p);
    }

    /// <summary>A rounded card lit from the right: a soft shadow to the lower left, a gradient face, a thin outline.</summary>
    public static void Card(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor outline, float depth = 12, float line = 3)
    {
        DropShadow(c, r, radius, depth);
        using (var face = Vertical(r.Top, r.Bottom, top, bottom)) c.DrawRoundRect(r, radius, radius, face);
        using (var o = Stroke(outline, line)) c.DrawRoundRect(r, radius, radius, o);
    }

    /// <summary>A face lit from the right: brighter at its right edge.</summary>
    public static SKPaint Across(SKRect r, SKColor left, SKColor right) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), new[] { left, right }, SKShaderTileMode.Clamp),
    };
}
