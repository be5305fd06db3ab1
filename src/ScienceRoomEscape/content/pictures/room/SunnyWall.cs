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
        using var wall = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top + r.Height * 0.2f), new SKPoint(r.Right, r.Bottom),
                new[] { RoomColours.WallLit, RoomColours.WallTop, RoomColours.WallBottom }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(r, wall);
    }

    /// <summary>Pale oak boards running away from the viewer, their seams converging on the middle of the view.</summary>
    public static void PaintFloor(SKCanvas c, SKRect r)
    {
        using (var boards = Vertical(r.Top, r.Bottom, FloorDark, FloorLight)) c.DrawRect(r, boards);
        using var seam = Stroke(FloorSeam.WithAlpha(150), 2);
        float vanish = r.MidX, step = r.Width / 7;
        for (int i = -6; i <= 13; i++)
        {
            float xBottom = r.Left + i * step;
            float xTop = vanish + (xBottom - vanish) * 0.55f;
            c.DrawLine(xTop, r.Top, xBottom, r.Bottom, seam);
        }
        // The afternoon light lies warm across the boards from the left.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left + r.Width * 0.7f, r.Bottom),
                new[] { RoomColours.Sunlight.WithAlpha(70), RoomColours.Sunlight.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(r, glow);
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
