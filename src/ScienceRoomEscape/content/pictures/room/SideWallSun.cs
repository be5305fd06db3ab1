using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The cream wall and the pale oak floor of walls 3 and 4, lit from the upper left as every view is,
/// with the soft patches of sun thrown on it.</summary>
public static class SideWallSun
{
    public static void PaintWall(SKCanvas c, SKRect wall)
    {
        ColourBands.Vertical(c, wall, new[] { RoomColours.WallLit, RoomColours.WallTop, RoomColours.WallBottom }, new[] { 0f, 0.45f, 1f });
        // Warmer towards the light: one soft wash over the left third.
        var warm = new SKRect(wall.Left, wall.Top, wall.Left + wall.Width * 0.34f, wall.Bottom);
        using var p = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(warm.Left, 0), new SKPoint(warm.Right, 0),
                new[] { RoomColours.Sunlight.WithAlpha(70), RoomColours.Sunlight.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(warm, p);
    }

    /// <summary>Skirting board and floor boards below floorY down to the bottom of the area.</summary>
    public static void PaintFloor(SKCanvas c, SKRect area, float floorY)
    {
        var floor = new SKRect(area.Left, floorY, area.Right, area.Bottom);
        ColourBands.Vertical(c, floor, Hex(0xE6CDA2), Hex(0xD2AE78), 32);
        using (var seam = Stroke(new SKColor(150, 105, 60, 70), 2))
        {
            for (float y = floorY + 40, step = 44; y < floor.Bottom; y += step, step *= 1.25f) c.DrawLine(floor.Left, y, floor.Right, y, seam);
            for (int i = 0; i < 9; i++)
            {
                float top = area.Left + area.Width * (i / 8f);
                float bottom = area.MidX + (top - area.MidX) * 2.2f;
                c.DrawLine(top, floorY, bottom, floor.Bottom, seam);
            }
        }
        using (var skirt = Vertical(floorY - 26, floorY, Hex(0xCFAE7C), Hex(0xB48A55))) c.DrawRect(area.Left, floorY - 26, area.Width, 26, skirt);
        using (var line = Stroke(RoomColours.OakLine.WithAlpha(150), 2)) c.DrawLine(area.Left, floorY - 26, area.Right, floorY - 26, line);
    }

    /// <summary>A slanted patch of sunlight on the wall, falling from the upper left.</summary>
    public static void PaintSunPatch(SKCanvas c, SKRect r, byte alpha = 60)
    {
        using var patch = new SKPath();
        float skew = r.Width * 0.35f;
        patch.MoveTo(r.Left, r.Top); patch.LineTo(r.Right - skew, r.Top);
        patch.LineTo(r.Right, r.Bottom); patch.LineTo(r.Left + skew, r.Bottom); patch.Close();
        using var p = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Screen,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
                new[] { RoomColours.Sunlight.WithAlpha(alpha), RoomColours.Sunlight.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawPath(patch, p);
    }

    /// <summary>A black worktop seen from the front and slightly above, spanning r (the surface, then its lit front edge).</summary>
    public static void PaintWorktop(SKCanvas c, SKRect r, float edge = 22)
    {
        var top = new SKRect(r.Left, r.Top, r.Right, r.Bottom - edge);
        using (var surface = Vertical(top.Top, top.Bottom, RoomColours.BenchTopDark, RoomColours.BenchTopLight)) c.DrawRect(top, surface);
        using (var sheen = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Left + r.Width * 0.6f, 0),
                new[] { new SKColor(255, 245, 220, 55), new SKColor(255, 245, 220, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(top, sheen);
        var front = new SKRect(r.Left, r.Bottom - edge, r.Right, r.Bottom);
        using (var f = Vertical(front.Top, front.Bottom, Hex(0x45464C), Hex(0x202125))) c.DrawRect(front, f);
        using (var glint = Stroke(new SKColor(255, 255, 255, 70), 2)) c.DrawLine(front.Left, front.Top + 1, front.Right, front.Top + 1, glint);
    }
}
