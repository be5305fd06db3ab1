using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The light poster: a white beam enters a glass prism and fans out into the seven colours, red at
/// the top to violet at the bottom, each band numbered 1 to 7 at its end.</summary>
public static class PrismPoster
{
    public const float DesignW = 300, DesignH = 400;
    public static readonly SKColor[] Bands =
    {
        Hex(0xE53935), Hex(0xFB8C00), Hex(0xFDD835), Hex(0x43A047), Hex(0x1E88E5), Hex(0x3949AB), Hex(0x8E24AA),
    };

    public static void Paint(SKCanvas c, SKRect r)
    {
        var fit = FittedBox.Into(r, DesignW, DesignH);
        int saved = fit.Enter(c);
        var sheet = new SKRect(0, 0, DesignW, DesignH);
        Shade.DropShadow(c, sheet, 4, 7, 9, 8, 80);
        BandedGradient.Vertical(c, sheet, Hex(0x1E2A44), Hex(0x2C3B5E), 48);
        using (var edge = Stroke(Hex(0x141C2E), 2)) c.DrawRoundRect(sheet, 4, 4, edge);

        var apexL = new SKPoint(70, 250); // where the beam meets the prism's left face
        using (var beam = Stroke(new SKColor(255, 255, 250), 9)) { beam.StrokeCap = SKStrokeCap.Round; c.DrawLine(8, 300, apexL.X, apexL.Y, beam); }
        using (var halo = Stroke(new SKColor(255, 255, 250, 60), 22)) c.DrawLine(8, 300, apexL.X, apexL.Y, halo);
        // The fan: seven bands from the prism's right face to the poster's right edge.
        float x0 = 150, y0a = 226, y0b = 256, x1 = 246, top = 96, bottom = 356;
        for (int i = 0; i < 7; i++)
        {
            using var band = new SKPath();
            float a0 = y0a + (y0b - y0a) * i / 7f, a1 = y0a + (y0b - y0a) * (i + 1) / 7f;
            float b0 = top + (bottom - top) * i / 7f, b1 = top + (bottom - top) * (i + 1) / 7f;
            band.MoveTo(x0, a0); band.LineTo(x1, b0); band.LineTo(x1, b1); band.LineTo(x0, a1); band.Close();
            using (var f = Fill(Bands[i])) c.DrawPath(band, f);
            // The band's number at its end, on a white tab.
            var tab = new SKRect(x1 + 6, b0 + 3, DesignW - 8, b1 - 3);
            using (var t = Fill(new SKColor(255, 255, 255, 235))) c.DrawRoundRect(tab, 5, 5, t);
            using (var tl = Stroke(Bands[i], 3)) c.DrawRoundRect(tab, 5, 5, tl);
            ChalkWriting.Print(c, (i + 1).ToString(), tab.MidX, tab.MidY + 10, 28, Hex(0x1E2A44), SKTextAlign.Center);
        }
        // The prism in front: a glass triangle with a blue tint.
        using var prism = new SKPath();
        prism.MoveTo(110, 150); prism.LineTo(176, 300); prism.LineTo(44, 300); prism.Close();
        using (var glass = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(44, 150), new SKPoint(176, 300),
                new[] { new SKColor(220, 240, 255, 210), new SKColor(150, 200, 235, 170) }, SKShaderTileMode.Clamp),
        }) c.DrawPath(prism, glass);
        using (var pl = Stroke(Hex(0xE8F6FF), 3)) c.DrawPath(prism, pl);
        using (var inner = Stroke(new SKColor(255, 255, 255, 200), 6)) c.DrawLine(apexL.X + 4, apexL.Y - 2, x0 - 4, (y0a + y0b) / 2, inner);
        // A star or two, and a heading bar standing for the title.
        using (var star = Fill(new SKColor(255, 255, 255, 150)))
            foreach (var (x, y) in new[] { (30f, 40f), (230f, 30f), (60f, 360f), (270f, 60f) }) c.DrawCircle(x, y, 2.2f, star);
        using (var heading = Fill(Hex(0xF0D77A))) c.DrawRoundRect(new SKRect(24, 24, 170, 44), 4, 4, heading);
        using (var sub = Fill(new SKColor(255, 255, 255, 90))) c.DrawRoundRect(new SKRect(24, 54, 130, 64), 3, 3, sub);
        c.RestoreToCount(saved);
    }
}
