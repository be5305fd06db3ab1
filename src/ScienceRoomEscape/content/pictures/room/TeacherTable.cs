using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The teacher's table by the left window, seen from the room: an oak top on four legs, a pile of
/// papers held down by a closed book. The wind's papers are painted over it by <see cref="PaintBlownPapers"/>.</summary>
public static class TeacherTable
{
    public static SKRect Top(SKRect r) => new(r.Left, r.Top, r.Right, r.Top + r.Height * 0.12f);

    public static void PaintTable(SKCanvas c, SKRect r)
    {
        var top = Top(r);
        using (var oak = Vertical(r.Top, r.Bottom, RoomColours.OakDark, Hex(0x8E6337)))
            foreach (var lx in new[] { r.Left + r.Width * 0.05f, r.Right - r.Width * 0.1f })
            {
                var leg = new SKRect(lx, top.Bottom - 4, lx + r.Width * 0.05f, r.Bottom);
                Shade.DropShadow(c, leg, 3, 0, 10, 8, 60);
                c.DrawRect(leg, oak);
            }
        var apron = new SKRect(r.Left + r.Width * 0.03f, top.Bottom - 2, r.Right - r.Width * 0.03f, top.Bottom + r.Height * 0.12f);
        CabinetFront.PaintOak(c, apron);
        Shade.DropShadow(c, top, 6, 0, top.Height * 0.3f, top.Height * 0.3f, 80);
        using (var surface = Vertical(top.Top, top.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(top, 6, 6, surface);
        using (var line = Stroke(RoomColours.OakLine, 2.5f)) c.DrawRoundRect(top, 6, 6, line);
        // The pile of papers and the book on it, a little left of the middle.
        float y = top.Top + top.Height * 0.35f, w = r.Width * 0.34f, x = r.Left + r.Width * 0.18f, s = r.Width / 390f;
        using (var paper = Fill(Hex(0xFBF8EE)))
        using (var edge = Stroke(Hex(0xC7B694), 1.5f))
            for (int i = 0; i < 4; i++)
            {
                var sheet = new SKRect(x + i * 3 * s, y - i * 5 * s, x + w + i * 3 * s, y - i * 5 * s + 8 * s);
                c.DrawRect(sheet, paper); c.DrawRect(sheet, edge);
            }
        var book = new SKRect(x + w * 0.15f, y - 48 * s, x + w * 0.85f, y - 16 * s);
        Shade.DropShadow(c, book, 3, 0, 6, 5, 90);
        using (var cover = Vertical(book.Top, book.Bottom, Hex(0x3D6E8F), Hex(0x2A4F68))) c.DrawRoundRect(book, 3, 3, cover);
        using (var pages = Fill(Hex(0xF4EEDC))) c.DrawRect(new SKRect(book.Left + 4 * s, book.Bottom - 9 * s, book.Right - 2 * s, book.Bottom - 3 * s), pages);
        using (var line = Stroke(Hex(0x1D3A4E), 2)) c.DrawRoundRect(book, 3, 3, line);
    }

    /// <summary>The papers the wind scattered across the table top (the air chart among them).</summary>
    public static void PaintBlownPapers(SKCanvas c, SKRect r)
    {
        var top = Top(r);
        float s = r.Width / 400f;
        TableSheets.PaintWorksheet(c, new SKRect(top.Left - 30 * s, top.Top - 20 * s, top.Left + 60 * s, top.Top + 30 * s), -14);
        TableSheets.PaintAirChart(c, new SKRect(top.Left + 230 * s, top.Top - 46 * s, top.Left + 310 * s, top.Top + 20 * s), 9);
        TableSheets.PaintLabRules(c, new SKRect(top.Left + 320 * s, top.Top - 30 * s, top.Left + 390 * s, top.Top + 24 * s), -6);
        TableSheets.PaintWorksheet(c, new SKRect(top.Left + 140 * s, top.Bottom + 160 * s, top.Left + 230 * s, top.Bottom + 200 * s), 24);
    }
}
