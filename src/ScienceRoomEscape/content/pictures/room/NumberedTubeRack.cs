using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The demonstration bench's wooden rack of three tall test tubes of clear liquid, the foot stamped
/// 1, 2, 3 under them; a litmus strip can hang in any tube.</summary>
public static class NumberedTubeRack
{
    // The rack's design box is the one Glassware.PaintTestTubeRack uses for three tubes.
    public const float DesignW = 18 + 3 * 28, DesignH = 120;
    public static readonly SKColor Clear = new(226, 242, 252, 110);

    private static (float S, float X, float Y) Fit(SKRect r)
    {
        float s = Math.Min(r.Width / DesignW, r.Height / DesignH);
        return (s, r.MidX - DesignW * s / 2, r.Bottom - DesignH * s);
    }

    /// <summary>The glass of tube i (0..2) of a rack painted into r.</summary>
    public static SKRect TubeRect(SKRect r, int i)
    {
        var (s, x, y) = Fit(r);
        return new SKRect(x + (16 + i * 28) * s, y + 2 * s, x + (34 + i * 28) * s, y + 102 * s);
    }

    /// <summary>The height of the liquid's surface in tube i.</summary>
    public static float LevelY(SKRect r, int i)
    {
        var (s, _, y) = Fit(r);
        return y + (46 + (i % 2) * 10) * s;
    }

    public static void Paint(SKCanvas c, SKRect r)
    {
        // The rack's soft patch on the bench, reaching away from the windows.
        var (fs, fx, fy) = Fit(r);
        var foot = new SKRect(fx + DesignW * fs * 0.08f, fy + DesignH * fs - 5 * fs, fx + DesignW * fs * 1.18f, fy + DesignH * fs + 5 * fs);
        Shade.DropShadow(c, foot, foot.Height / 2, 0, 0, Math.Max(2, 3 * fs), 90);
        Glassware.PaintTestTubeRack(c, r, Clear, Clear, Clear);
        var (s, x, y) = Fit(r);
        var ink = Hex(0x5A3A1C);
        for (int i = 0; i < 3; i++)
        {
            float cx = x + (25 + i * 28) * s;
            ChalkWriting.Print(c, (i + 1).ToString(), cx, y + 119 * s, 11.5f * s, ink, SKTextAlign.Center);
        }
    }

    /// <summary>A litmus strip hanging into tube i: its own colour above the liquid, the colour the liquid gave it below.</summary>
    public static void PaintStrip(SKCanvas c, SKRect r, int i, SKColor before, SKColor after)
    {
        var tube = TubeRect(r, i);
        float level = LevelY(r, i), w = tube.Width * 0.42f;
        var strip = new SKRect(tube.MidX - w / 2, tube.Top - tube.Width * 1.6f, tube.MidX + w / 2, level + tube.Width * 1.3f);
        Shade.DropShadow(c, strip, 2, w * 0.15f, w * 0.15f, w * 0.12f, 70);
        using (var top = Fill(before)) c.DrawRoundRect(new SKRect(strip.Left, strip.Top, strip.Right, level), w * 0.12f, w * 0.12f, top);
        using (var wet = Fill(after)) c.DrawRoundRect(new SKRect(strip.Left, level - w * 0.2f, strip.Right, strip.Bottom), w * 0.12f, w * 0.12f, wet);
        using (var under = Fill(new SKColor(226, 242, 252, 90))) c.DrawRect(new SKRect(strip.Left, level, strip.Right, strip.Bottom), under);
        using (var edge = Stroke(Glassware.Blend(before, SKColors.Black, 0.35f), Math.Max(1.5f, w * 0.06f))) c.DrawRoundRect(strip, w * 0.12f, w * 0.12f, edge);
    }

    /// <summary>The bounds a strip in tube i covers, shadow included.</summary>
    public static SKRect StripBounds(SKRect r, int i)
    {
        var tube = TubeRect(r, i);
        float level = LevelY(r, i);
        return new SKRect(tube.Left - 4, tube.Top - tube.Width * 1.6f - 4, tube.Right + 8, level + tube.Width * 1.3f + 12);
    }

    /// <summary>The result card: the strip before and after the test, side by side with an arrow between.</summary>
    public static void PaintResultCard(SKCanvas c, SKRect r, SKColor before, SKColor after)
    {
        var card = new SKRect(r.Left + 16, r.Top + 12, r.Right - 28, r.Bottom - 30);
        Card(c, card, 36, Hex(0xFFFFFF), Hex(0xF1ECE2), Hex(0xB9AE98), 22);
        float w = card.Width * 0.18f, h = card.Height * 0.7f, top = card.MidY - h / 2;
        foreach (var (cx, colour) in new[] { (card.Left + card.Width * 0.24f, before), (card.Left + card.Width * 0.76f, after) })
        {
            var strip = new SKRect(cx - w / 2, top, cx + w / 2, top + h);
            Shade.DropShadow(c, strip, 8, 6, 8, 6, 80);
            using (var f = Vertical(strip.Top, strip.Bottom, Glassware.Blend(colour, SKColors.White, 0.15f), colour)) c.DrawRoundRect(strip, 8, 8, f);
            using (var e = Stroke(Glassware.Blend(colour, SKColors.Black, 0.35f), 4)) c.DrawRoundRect(strip, 8, 8, e);
        }
        using var arrow = new SKPath();
        float ax0 = card.Left + card.Width * 0.38f, ax1 = card.Left + card.Width * 0.62f, ay = card.MidY, hw = card.Height * 0.07f;
        arrow.MoveTo(ax0, ay - hw * 0.45f); arrow.LineTo(ax1 - hw * 1.2f, ay - hw * 0.45f); arrow.LineTo(ax1 - hw * 1.2f, ay - hw);
        arrow.LineTo(ax1, ay); arrow.LineTo(ax1 - hw * 1.2f, ay + hw); arrow.LineTo(ax1 - hw * 1.2f, ay + hw * 0.45f); arrow.LineTo(ax0, ay + hw * 0.45f); arrow.Close();
        using (var ink = Fill(Hex(0x5A5F68))) c.DrawPath(arrow, ink);
    }
}
