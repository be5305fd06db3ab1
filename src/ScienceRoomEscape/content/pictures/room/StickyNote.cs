using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The teacher's yellow sticky note: three samples each pointing to one of the three states, in
/// pencil pictures rather than words (the message tells what it says).</summary>
public static class StickyNote
{
    public static void Paint(SKCanvas c, SKRect r)
    {
        int saved = c.Save();
        c.RotateDegrees(-4, r.MidX, r.MidY);
        Shade.DropShadow(c, r, r.Width * 0.02f, r.Width * 0.03f, r.Width * 0.05f, r.Width * 0.04f, 90);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFF08A), Hex(0xF7D94C))) c.DrawRect(r, paper);
        using (var glue = Fill(new SKColor(200, 160, 20, 40))) c.DrawRect(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.14f), glue);
        // A curled lower corner.
        using (var curl = new SKPath())
        {
            float k = r.Width * 0.14f;
            curl.MoveTo(r.Right - k, r.Bottom); curl.LineTo(r.Right, r.Bottom - k); curl.LineTo(r.Right - k * 0.9f, r.Bottom - k * 0.9f); curl.Close();
            using var fold = Fill(Hex(0xE2BE32));
            c.DrawPath(curl, fold);
        }
        using (var edge = Stroke(Hex(0xC9A227), Math.Max(1.5f, r.Width * 0.008f))) c.DrawRect(r, edge);

        // Pencil: "?" dials → the three states. A row of three circles, each with an arrow to ice, drop, cloud.
        var pencil = Hex(0x4A4A58);
        float u = r.Width / 10, top = r.Top + r.Height * 0.24f;
        using var ink = Stroke(pencil, u * 0.14f);
        ink.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 3; i++)
        {
            float cx = r.Left + u * (2 + i * 3);
            c.DrawCircle(cx, top + u * 0.9f, u * 0.8f, ink);
            ChalkWriting.Print(c, "?", cx, top + u * 1.3f, u * 1.1f, pencil, SKTextAlign.Center);
            c.DrawLine(cx, top + u * 2.0f, cx, top + u * 3.1f, ink);
            c.DrawLine(cx - u * 0.3f, top + u * 2.8f, cx, top + u * 3.1f, ink);
            c.DrawLine(cx + u * 0.3f, top + u * 2.8f, cx, top + u * 3.1f, ink);
            var icon = new SKRect(cx - u * 1.1f, top + u * 3.4f, cx + u * 1.1f, top + u * 5.4f);
            StateDials.PaintStateIcon(c, icon, (MatterState)(i + 1));
        }
        // A thermometer under them: the samples are set by temperature.
        float tx = r.Left + u * 2, ty = top + u * 6.4f;
        c.DrawLine(tx, ty, r.Right - u * 2.2f, ty, ink);
        using (var bulb = Fill(Hex(0xD9472B))) c.DrawCircle(tx, ty, u * 0.35f, bulb);
        using (var mercury = Stroke(Hex(0xD9472B), u * 0.22f)) c.DrawLine(tx, ty, r.Left + u * 4.5f, ty, mercury);
        ChalkWriting.Print(c, "°C", r.Right - u * 1.2f, ty + u * 0.35f, u * 0.9f, pencil, SKTextAlign.Center);
        c.RestoreToCount(saved);
    }
}
