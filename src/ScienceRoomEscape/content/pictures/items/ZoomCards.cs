using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The two cards over the dimmed room: the item zoom and the message.</summary>
public static class ZoomCards
{
    /// <summary>The zoom card: light, rounded, with a soft pale stage in its middle where the detail picture lies
    /// and a quiet rule above the row of buttons along its bottom.</summary>
    public static void ZoomPanel(SKCanvas c, float w, float h)
    {
        var r = new SKRect(10, 10, w - 22, h - 26);
        CardFace(c, r, 48);
        // The stage for the item: a faint round glow, lit from the upper left.
        float cx = w / 2 - 6, cy = h / 2 - 8;
        using (var glow = Radial(cx - 60, cy - 80, w * 0.52f, new SKColor(255, 255, 255, 220), new SKColor(255, 250, 236, 120), new SKColor(255, 250, 236, 0)))
            c.DrawCircle(cx, cy, w * 0.52f, glow);
        using (var rule = Line(Hex(0xD9C9A6), 3)) c.DrawLine(r.Left + 60, h - 178, r.Right - 60, h - 178, rule);
    }

    /// <summary>The message card: the same paper with room for two lines of text; a small speech tail at its bottom left.</summary>
    public static void MessageFrame(SKCanvas c, float w, float h)
    {
        var r = new SKRect(10, 10, w - 22, h - 26);
        CardFace(c, r, 44);
        using (var accent = Linear(r.Left, 0, r.Right, 0, Hex(0x6CC473), Hex(0x3E9A4D)))
            c.DrawRoundRect(new SKRect(r.Left + 70, r.Top + 26, r.Left + 190, r.Top + 36), 5, 5, accent);
        using (var dots = Fill(Hex(0xC9B68E)))
            for (int i = 0; i < 3; i++) c.DrawCircle(r.Right - 90 + i * 22, r.Bottom - 34, 6, dots);
    }

    private static void CardFace(SKCanvas c, SKRect r, float radius)
    {
        Shade.DropShadow(c, r, radius, 8, 14, 12, 110);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFFDF7), Hex(0xF5EDDB))) c.DrawRoundRect(r, radius, radius, paper);
        using (var sheen = Linear(0, r.Top, 0, r.Top + 80, new SKColor(255, 255, 255, 170), new SKColor(255, 255, 255, 0)))
            c.DrawRoundRect(new SKRect(r.Left + 12, r.Top + 8, r.Right - 12, r.Top + 80), radius - 10, radius - 10, sheen);
        using (var line = Stroke(Hex(0xC2A878), 3)) c.DrawRoundRect(r, radius, radius, line);
        var inner = r; inner.Inflate(-10, -10);
        using (var fine = Stroke(new SKColor(194, 168, 120, 80), 2)) c.DrawRoundRect(inner, radius - 10, radius - 10, fine);
    }
}
