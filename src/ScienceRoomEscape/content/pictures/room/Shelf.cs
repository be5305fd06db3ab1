/*
 * Paints the brackets first and the plank over them, so the plank hides their upper edge and its
 * shadow falls across them.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>A steel-grey wall shelf: the plank fills the rectangle, two brackets hang below it.</summary>
public static class Shelf
{
    public static void PaintWallShelf(SKCanvas c, SKRect plank)
    {
        // The brackets reach 2.4 plank heights below the rectangle passed in: a plank 16 high
        // needs 38.4 more beneath it.
        float bracket = plank.Height * 2.4f;
        // One gradient spans plank and brackets together, so the plank shows only its lighter
        // first part.
        using var steel = Vertical(plank.Top, plank.Bottom + bracket, RoomColours.SteelLight, RoomColours.Steel);
        using var line = Stroke(RoomColours.SteelDark, 2);
        foreach (var x in new[] { plank.Left + plank.Width * 0.15f, plank.Right - plank.Width * 0.15f })
        {
            using var b = new SKPath();
            b.MoveTo(x - 5, plank.Bottom); b.LineTo(x + 5, plank.Bottom); b.LineTo(x + 5, plank.Bottom + bracket);
            b.LineTo(x - 5, plank.Bottom + bracket * 0.35f); b.Close();
            Shade.DropShadow(c, b, 6, 6, 4, 60);
            c.DrawPath(b, steel); c.DrawPath(b, line);
        }
        Shade.DropShadow(c, plank, 3, 6, 10, 7, 80);
        c.DrawRoundRect(plank, 3, 3, steel);
        c.DrawRoundRect(plank, 3, 3, line);
        using var shine = Stroke(new SKColor(255, 255, 255, 150), 2);
        c.DrawLine(plank.Left + 4, plank.Top + 2, plank.Right - 4, plank.Top + 2, shine);
    }
}
