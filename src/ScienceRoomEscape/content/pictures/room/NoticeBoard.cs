/*
 * Draws a cork board carrying a timetable, a tilted photo of a cat and a small note.
 * PaintNoticeBoard enters the 400 × 300 design space, lays frame and cork, then calls a helper for
 * each of the larger papers, so their rectangles are in design units. Each paper is finished
 * before its pin goes on top. The scattered and coloured patterns come from index arithmetic, not
 * random numbers, so each repaint gives the same board.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The cork notice board of the back wall: the class timetable (coloured lessons with their pictograms)
/// and a snapshot of Mimi the lab cat asleep in the preparation-room hatch. Design box 400×300.</summary>
public static class NoticeBoard
{
    public const float W = 400, H = 300;

    public static void PaintNoticeBoard(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        var frame = new SKRect(0, 0, W, H);
        LockParts.ShadowBehind(c, frame, 8, 6, 9, 8, 80);
        LockParts.WashRound(c, frame, 8, RoomColours.OakLight, RoomColours.OakDark);
        using (var ol = Stroke(RoomColours.OakLine, 2.5f)) c.DrawRoundRect(frame, 8, 8, ol);
        var cork = new SKRect(12, 12, W - 12, H - 12);
        LockParts.Banded(c, cork, new SKPoint(0, cork.Top), new SKPoint(0, cork.Bottom), new[] { Hex(0xD8A868), Hex(0xC08C4E) }, new[] { 0f, 1f }, 32);
        // The remainders 376 and 276 are the cork's width and height, so no speck centre leaves
        // it: speck 6 lands at 438 % 376 = 62 across and 246 down. Change them along with the
        // cork's margins.
        using (var speck = Fill(new SKColor(120, 70, 30, 50)))
            for (int i = 0; i < 90; i++)
                c.DrawCircle(cork.Left + (i * 73 % 376), cork.Top + (i * 41 % 276), 1.6f, speck);

        PaintTimetable(c, new SKRect(26, 30, 232, 250));
        PaintCatPhoto(c, new SKRect(250, 52, 380, 200), -5);
        // A small yellow note with a sun: a sunny-day reminder.
        var note = new SKRect(256, 214, 330, 278);
        LockParts.ShadowBehind(c, note, 2, 3, 4, 3, 70);
        using (var y = Fill(Hex(0xF8E27A))) c.DrawRect(note, y);
        using (var sun = Stroke(Hex(0xE09A2A), 3)) c.DrawCircle(note.MidX, note.MidY, 12, sun);
        Pin(c, note.MidX, note.Top + 6, Hex(0x3A7BD5));
        c.RestoreToCount(saved);
    }

    private static void PaintTimetable(SKCanvas c, SKRect t)
    {
        LockParts.ShadowBehind(c, t, 2, 4, 5, 4, 70);
        using (var paper = Fill(Hex(0xFFFDF6))) c.DrawRect(t, paper);
        var colours = new[] { Hex(0x9FD3F5), Hex(0xF6C28B), Hex(0xB9E3A8), Hex(0xF4B8D4), Hex(0xD7C9F2) };
        int cols = 5, rows = 5;
        // For the 206 × 220 sheet this gives columns of 38.8 and rows of 36.4, after the header
        // and margins are taken off.
        float head = 26, cw = (t.Width - 12) / cols, rh = (t.Height - head - 12) / rows;
        using (var bar = Fill(Hex(0x3D6E8F))) c.DrawRect(new SKRect(t.Left + 6, t.Top + 6, t.Right - 6, t.Top + head), bar);
        using var cell = new SKPaint { IsAntialias = true };
        for (int row = 0; row < rows; row++)
            for (int col = 0; col < cols; col++)
            {
                // Stepping by 3 across and 2 down gives each row and column all five colours once;
                // the top row reads 0, 3, 1, 4, 2. Other steps or sizes may break this.
                var k = (row * 2 + col * 3) % colours.Length;
                cell.Color = colours[k];
                var rc = new SKRect(t.Left + 6 + col * cw + 1.5f, t.Top + head + 4 + row * rh + 1.5f, t.Left + 6 + (col + 1) * cw - 1.5f, t.Top + head + 4 + (row + 1) * rh - 1.5f);
                c.DrawRoundRect(rc, 3, 3, cell);
                // Colour 0 falls where row equals column, as 2n + 3n is a multiple of 5, so the
                // flasks run down the diagonal.
                if (k == 0) PrepRoomDoor.PaintFlaskIcon(c, new SKRect(rc.MidX - 8, rc.MidY - 10, rc.MidX + 8, rc.MidY + 10), Hex(0x2F5E9A));
            }
        using (var line = Stroke(Hex(0xB9AD94), 1.5f)) c.DrawRect(t, line);
        Pin(c, t.Left + 10, t.Top + 8, Hex(0xE8534A));
        Pin(c, t.Right - 10, t.Top + 8, Hex(0xE8534A));
    }

    /// <summary>The snapshot of Mimi: a white-bordered photo of the cat curled in the hatch, its name written below.</summary>
    public static void PaintCatPhoto(SKCanvas c, SKRect r, float tilt)
    {
        // The rectangle r is the photo before tilting, so its corners swing outside r. A negative
        // tilt turns it anticlockwise.
        c.Save();
        c.RotateDegrees(tilt, r.MidX, r.MidY);
        LockParts.ShadowBehind(c, r, 2, 4, 6, 5, 80);
        using (var white = Fill(Hex(0xFFFFFF))) c.DrawRect(r, white);
        float pad = r.Width * 0.07f;
        // The bottom margin is 22% of the height, much deeper than the others, to leave room for
        // the name.
        var photo = new SKRect(r.Left + pad, r.Top + pad, r.Right - pad, r.Bottom - r.Height * 0.22f);
        using (var dark = Vertical(photo.Top, photo.Bottom, Hex(0x4A4136), Hex(0x6B5C48))) c.DrawRect(photo, dark);
        // The hatch's open shutter at the top of the photo, and a cushion.
        using (var slats = Fill(Hex(0xA7AFB7))) c.DrawRect(new SKRect(photo.Left, photo.Top, photo.Right, photo.Top + photo.Height * 0.16f), slats);
        using (var cushion = Fill(Hex(0xD2574E))) c.DrawOval(new SKRect(photo.Left + 4, photo.Bottom - photo.Height * 0.3f, photo.Right - 4, photo.Bottom), cushion);
        // The cat comes after the cushion so that it lies on it, and its box starts 26% down,
        // below the shutter's 16%.
        PaintSleepingCatInPhoto(c, new SKRect(photo.Left + 6, photo.Top + photo.Height * 0.26f, photo.Right - 6, photo.Bottom - 4));
        using (var line = Stroke(Hex(0xC9C2B2), 1.2f)) c.DrawRect(r, line);
        float size = r.Height * 0.13f;
        LockParts.Label(c, "Mimi ♥", r.MidX, r.Bottom - r.Height * 0.06f, size, Hex(0x2F4F8F), bold: false);
        c.Restore();
        // Pinned after Restore, so the pin's shadow falls the same way as on the untilted papers.
        Pin(c, r.MidX, r.Top + 6, Hex(0x3CCB5A));
    }

    private static void PaintSleepingCatInPhoto(SKCanvas c, SKRect r) => Cat.PaintSleeping(c, r);

    private static void Pin(SKCanvas c, float x, float y, SKColor colour)
    {
        // Shadow down and to the right, highlight up and to the left: the pin appears lit from the
        // upper left.
        using (var sh = Fill(new SKColor(60, 30, 10, 70))) c.DrawCircle(x + 2, y + 3, 6, sh);
        using (var head = Fill(colour)) c.DrawCircle(x, y, 6, head);
        using (var hl = Fill(new SKColor(255, 255, 255, 150))) c.DrawCircle(x - 2, y - 2, 2, hl);
    }
}
