using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The lab bench seen from the front: a black worktop over a light oak body, drawers at each end.</summary>
public static class Bench
{
    public const float TopDepth = 40, TopEdge = 18;

    /// <summary>Where objects standing on a bench painted into r put their feet.</summary>
    public static float SurfaceY(SKRect r) => r.Top + TopDepth * 0.7f;

    public static void PaintBench(SKCanvas c, SKRect r)
    {
        float bodyTop = r.Top + TopDepth + TopEdge;
        var body = new SKRect(r.Left + 14, bodyTop - 2, r.Right - 14, r.Bottom);
        using (var oak = Vertical(body.Top, body.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(body, oak);
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawRect(body, line);
        // The worktop throws a band of shade onto the oak just below it.
        using (var shade = Vertical(body.Top, body.Top + 40, new SKColor(60, 35, 10, 90), new SKColor(60, 35, 10, 0))) c.DrawRect(body.Left, body.Top, body.Width, 40, shade);

        // Drawer pedestals at both ends, one quiet recessed panel between them.
        float gap = 14, inner = body.Top + 22, pedestal = Math.Min(270, body.Width * 0.26f);
        float drawerH = 96;
        foreach (var left in new[] { body.Left + gap, body.Right - gap - pedestal })
            for (float y = inner; y < body.Bottom - 20; y += drawerH + gap)
            {
                var d = new SKRect(left, y, left + pedestal, Math.Min(y + drawerH, body.Bottom - 20));
                Inset(c, d, 8);
                if (d.Height < 40) continue;
                var handle = new SKRect(d.MidX - 34, d.Top + 26, d.MidX + 34, d.Top + 38);
                Shade.DropShadow(c, handle, 6, 2, 3, 2, 90);
                using (var steel = Vertical(handle.Top, handle.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(handle, 6, 6, steel);
                using (var hl = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawRoundRect(handle, 6, 6, hl);
            }
        var panel = new SKRect(body.Left + gap * 2 + pedestal, inner, body.Right - gap * 2 - pedestal, body.Bottom - 20);
        if (panel.Width > 20 && panel.Height > 20) Inset(c, panel, 12);

        // Black worktop: the surface seen from slightly above, then its front edge catching the light.
        var top = new SKRect(r.Left, r.Top, r.Right, r.Top + TopDepth);
        using (var surface = Vertical(top.Top, top.Bottom, RoomColours.BenchTopDark, RoomColours.BenchTopLight)) c.DrawRect(top, surface);
        using (var sheen = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Left + r.Width * 0.6f, 0),
                new[] { new SKColor(255, 245, 220, 60), new SKColor(255, 245, 220, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(top, sheen);
        var edge = new SKRect(r.Left, top.Bottom, r.Right, top.Bottom + TopEdge);
        using (var front = Vertical(edge.Top, edge.Bottom, Hex(0x45464C), Hex(0x202125))) c.DrawRoundRect(edge, 4, 4, front);
        using (var glint = Stroke(new SKColor(255, 255, 255, 70), 2)) c.DrawLine(edge.Left, edge.Top + 1, edge.Right, edge.Top + 1, glint);
    }

    // A panel set into the oak: darker at its top-left lip, lit along its bottom-right.
    private static void Inset(SKCanvas c, SKRect r, float radius)
    {
        using (var face = Fill(new SKColor(150, 100, 50, 22))) c.DrawRoundRect(r, radius, radius, face);
        using (var dark = Stroke(new SKColor(110, 70, 30, 150), 3))
        {
            using var lip = new SKPath();
            lip.MoveTo(r.Left, r.Bottom - radius); lip.LineTo(r.Left, r.Top + radius);
            lip.QuadTo(r.Left, r.Top, r.Left + radius, r.Top); lip.LineTo(r.Right - radius, r.Top);
            c.DrawPath(lip, dark);
        }
        using (var light = Stroke(new SKColor(255, 236, 200, 150), 2))
        {
            using var lip = new SKPath();
            lip.MoveTo(r.Right, r.Top + radius); lip.LineTo(r.Right, r.Bottom - radius);
            lip.QuadTo(r.Right, r.Bottom, r.Right - radius, r.Bottom); lip.LineTo(r.Left + radius, r.Bottom);
            c.DrawPath(lip, light);
        }
    }
}
