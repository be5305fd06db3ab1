using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The pale oak floor seen from standing height: boards running away from the viewer, lighter near the
/// window side, and the skirting board where it meets the wall. <paramref name="dim"/> darkens it for the
/// preparation room.</summary>
public static class FloorBoards
{
    public static void PaintFloor(SKCanvas c, SKRect r, float vanishX, float dim = 0)
    {
        var near = Glassware.Blend(Hex(0xE7CDA0), Hex(0x6E6458), dim);
        var far = Glassware.Blend(Hex(0xD2B07C), Hex(0x4E473F), dim);
        LockParts.Banded(c, r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), new[] { far, near }, new[] { 0f, 1f }, 40);
        // Board seams fanning out from a point far behind the wall.
        using var seam = Stroke(Glassware.Blend(Hex(0xB08A58), Hex(0x3A342D), dim).WithAlpha(150), 2);
        float vy = r.Top - r.Height * 1.6f;
        for (int i = -14; i <= 14; i++)
        {
            float xb = vanishX + i * 130;
            float t = (r.Top - vy) / (r.Bottom - vy);
            float xt = vanishX + (xb - vanishX) * t;
            c.DrawLine(xt, r.Top, xb, r.Bottom, seam);
        }
        // Butt joints staggered along the boards.
        using var joint = Stroke(Glassware.Blend(Hex(0xB08A58), Hex(0x3A342D), dim).WithAlpha(90), 1.5f);
        for (int row = 1; row < 6; row++)
        {
            float y = r.Top + r.Height * (row * row) / 36f;
            c.DrawLine(r.Left, y, r.Right, y, joint);
        }
        // Skirting board.
        var skirt = new SKRect(r.Left, r.Top - 26, r.Right, r.Top + 2);
        using (var board = Vertical(skirt.Top, skirt.Bottom, Glassware.Blend(Hex(0xF7EEDC), Hex(0x7A7468), dim), Glassware.Blend(Hex(0xD8C8A8), Hex(0x5A554C), dim)))
            c.DrawRect(skirt, board);
        using (var line = Stroke(Glassware.Blend(Hex(0xA8936C), Hex(0x3A342D), dim), 2)) c.DrawLine(r.Left, skirt.Top, r.Right, skirt.Top, line);
    }

    /// <summary>A plain wall: the classroom's warm cream, lit from the left; dim towards the preparation room's grey-green.</summary>
    public static void PaintWall(SKCanvas c, SKRect r, float dim = 0)
    {
        var lit = Glassware.Blend(RoomColours.WallLit, Hex(0x8E9488), dim);
        var mid = Glassware.Blend(RoomColours.WallTop, Hex(0x7D8378), dim);
        var deep = Glassware.Blend(RoomColours.WallBottom, Hex(0x60665E), dim);
        LockParts.Banded(c, r, new SKPoint(r.Left, r.Top + r.Height * 0.2f), new SKPoint(r.Right, r.Bottom),
            new[] { lit, mid, deep }, new[] { 0f, 0.5f, 1f });
    }
}
