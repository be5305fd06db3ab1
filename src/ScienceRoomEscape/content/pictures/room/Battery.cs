/*
 * Draws a battery pack with sizes taken as shares of the given rectangle, so it can be painted at
 * any reasonable size; the charged flag changes only the gauge's colour and length.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The flat rechargeable battery pack of the solar station: a slim grey-blue block with two terminals
/// on top and a charge gauge on its face.</summary>
public static class Battery
{
    public static void PaintFlatBattery(SKCanvas c, SKRect r, bool charged)
    {
        // The terminals take the top tenth of r and the body starts right below them, so the whole
        // battery stays within r's height.
        float t = r.Height * 0.1f;
        using (var term = Fill(Hex(0xB8BEC4)))
        {
            c.DrawRect(r.Left + r.Width * 0.2f, r.Top, r.Width * 0.12f, t, term);
            c.DrawRect(r.Right - r.Width * 0.32f, r.Top, r.Width * 0.12f, t, term);
        }
        var body = new SKRect(r.Left, r.Top + t, r.Right, r.Bottom);
        using (var p = Vertical(body.Top, body.Bottom, Hex(0x5C7FA6), Hex(0x34506E))) c.DrawRoundRect(body, r.Width * 0.06f, r.Width * 0.06f, p);
        using (var line = Stroke(Hex(0x22364B), Math.Max(1.5f, r.Width * 0.015f))) c.DrawRoundRect(body, r.Width * 0.06f, r.Width * 0.06f, line);
        var gauge = new SKRect(body.Left + body.Width * 0.2f, body.Top + body.Height * 0.3f, body.Right - body.Width * 0.2f, body.Top + body.Height * 0.55f);
        using (var g = Fill(Hex(0x1B2633))) c.DrawRect(gauge, g);
        // The level keeps a fixed 2-unit margin inside the gauge and fills all of the rest when
        // charged, otherwise 15 percent. With r 100 wide the gauge is 60, and the level is 56 or
        // 8.4.
        using (var level = Fill(charged ? RoomColours.LampGreen : Hex(0xD9472B)))
            c.DrawRect(gauge.Left + 2, gauge.Top + 2, (gauge.Width - 4) * (charged ? 1 : 0.15f), gauge.Height - 4, level);
    }
}
