using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The bare room around the things in it: the cream wall washed by the afternoon sun from the left,
/// a strip of ceiling, the skirting and the pale oak floor.</summary>
public static class SunnyWall
{
    public static readonly SKColor FloorLight = Hex(0xEBD6B0), FloorDark = Hex(0xD4B584), FloorSeam = Hex(0xBF9D6C);
    public static readonly SKColor Ceiling = Hex(0xFAF5EA), CeilingShade = Hex(0xE9DFCB);

    /// <summary>Wall from the top of r down to floorY, the floor below it; ceilingY above r.Top leaves a ceiling strip.</summary>
    public static void PaintRoom(SKCanvas c, SKRect r, float floorY, float ceilingY = 0)
    {
        PaintWall(c, new SKRect(r.Left, r.Top, r.Right, floorY));
        if (ceilingY > r.Top)
        {
            using var ceil = Vertical(r.Top, ceilingY, Ceiling, CeilingShade);
            c.DrawRect(new SKRect(r.Left, r.Top, r.Right, ceilingY), ceil);
            using var cornice = Stroke(Hex(0xD8C6A2), 3);
            c.DrawLine(r.Left, ceilingY, r.Right, ceilingY, cornice);
        }
        if (floorY < r.Bottom)
        {
            PaintFloor(c, new SKRect(r.Left, floorY, r.Right, r.Bottom));
            PaintSkirting(c, r.Left, r.Right, floorY);
        }
    }

    /// <summary>The cream wall: warmest at the upper left where the sun falls, deepening to the lower right.</summary>
    public static void PaintWall(SKCanvas c, SKRect r)
    {
        BandedGradient.Linear(c, r, new SKPoint(r.Left, r.Top + r.Height * 0.2f), new SKPoint(r.Right, r.Bottom),
            new[] { RoomColours.WallLit, RoomColours.WallTop, RoomColours.WallBottom }, new[] { 0f, 0.45f, 1f });
    }

    /// <summary>Pale oak boards running away from the viewer, their seams converging on the middle of the view.</summary>
    public static void PaintFloor(SKCanvas c, SKRect r)
    {
        BandedGradient.Vertical(c, r, FloorDark, FloorLight);
        using var seam = Stroke(FloorSeam.WithAlpha(150), 2);
        float vanish = r.MidX, step = r.Width / 7;
        for (int i = -6; i <= 13; i++)
        {
            float xBottom = r.Left + i * step;
            float xTop = vanish + (xBottom - vanish) * 0.55f;
            c.DrawLine(xTop, r.Top, xBottom, r.Bottom, seam);
        }
        // The afternoon light lies warm across the boards from the left.
        BandedGradient.Linear(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left + r.Width * 0.7f, r.Bottom),
            new[] { RoomColours.Sunlight.WithAlpha(70), RoomColours.Sunlight.WithAlpha(0) }, null, 36);
    }

    /// <summary>A beam of the afternoon sun slanting in from the left between two points, fading over its
    /// length: bands of flat light rather than a gradient, cheap even when it crosses the whole view.</summary>
    public static void PaintSunbeam(SKCanvas c, SKPoint top, SKPoint bottom, float angleDegrees, float length, byte alpha, int bands = 12)
    {
        float a = angleDegrees * MathF.PI / 180;
        var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        var mid = new SKPoint((top.X + bottom.X) / 2, (top.Y + bottom.Y) / 2);
        using var p = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        for (int i = 0; i < bands; i++)
        {
            float t0 = i / (float)bands, t1 = (i + 1) / (float)bands;
            float s0 = 1 + 0.25f * t0, s1 = 1 + 0.25f * t1;
            SKPoint P(SKPoint edge, float t, float s) => new(mid.X + dir.X * length * t + (edge.X - mid.X) * s, mid.Y + dir.Y * length * t + (edge.Y - mid.Y) * s);
            using var band = new SKPath();
            band.MoveTo(P(top, t0, s0)); band.LineTo(P(top, t1, s1)); band.LineTo(P(bottom, t1, s1)); band.LineTo(P(bottom, t0, s0)); band.Close();
            p.Color = RoomColours.Sunlight.WithAlpha((byte)(alpha * (1 - (t0 + t1) / 2)));
            c.DrawPath(band, p);
        }
    }

    public static void PaintSkirting(SKCanvas c, float left, float right, float floorY)
    {
        var board = new SKRect(left, floorY - 26, right, floorY);
        using (var wood = Vertical(board.Top, board.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(board, wood);
        using (var line = Stroke(RoomColours.OakLine, 2)) { c.DrawLine(left, board.Top, right, board.Top, line); c.DrawLine(left, floorY, right, floorY, line); }
        using var shade = Vertical(floorY, floorY + 18, new SKColor(70, 44, 18, 60), new SKColor(70, 44, 18, 0));
        c.DrawRect(new SKRect(left, floorY, right, floorY + 18), shade);
    }
}
