/*
 * Paints an analogue clock into a rectangle as layers from back to front, so the order of the
 * calls decides what covers what. The rim is a full disc and the smaller face is laid over it,
 * which leaves the steel ring showing. The hands go over the hour marks, and the pin then hides
 * the point where they cross. PaintClock turns the time into fractions of a turn, and Hand turns
 * each fraction into a line.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The round classroom clock: steel rim, cream face, hands at the given time.</summary>
public static class Clock
{
    public static void PaintClock(SKCanvas c, SKRect r, int hour, int minute, int second = -1)
    {
        // Half the shorter side less a margin of 4, so the clock stays round and centred in an
        // oblong; the rectangle must be more than 8 units each way.
        float cx = r.MidX, cy = r.MidY, rad = Math.Min(r.Width, r.Height) / 2 - 4;
        using (var shape = new SKPath())
        {
            shape.AddCircle(cx, cy, rad);
            Shade.DropShadow(c, shape, rad * 0.1f, rad * 0.12f, rad * 0.08f, 80);
        }
        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(cx - rad, cy - rad), new SKPoint(cx + rad, cy + rad),
                new[] { Hex(0xE3E7EB), RoomColours.Steel, RoomColours.SteelDark }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, rad, rim);
        float face = rad * 0.84f;
        using (var paper = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - face * 0.3f, cy - face * 0.3f), face * 1.4f,
                new[] { Hex(0xFFFEF8), Hex(0xF1EADB) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(cx, cy, face, paper);
        using (var inner = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawCircle(cx, cy, face, inner);

        using (var tick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Hex(0x3A3A40), StrokeCap = SKStrokeCap.Round })
            for (int i = 0; i < 12; i++)
            {
                // Angles run clockwise from twelve, hence sine for x and minus cosine for y; i = 3
                // gives a quarter turn, at three o'clock.
                float a = i * MathF.PI / 6;
                bool major = i % 3 == 0;
                tick.StrokeWidth = major ? face * 0.07f : face * 0.035f;
                float from = face * (major ? 0.72f : 0.8f), to = face * 0.9f;
                c.DrawLine(cx + MathF.Sin(a) * from, cy - MathF.Cos(a) * from, cx + MathF.Sin(a) * to, cy - MathF.Cos(a) * to, tick);
            }

        // The hour hand creeps with the minutes: 15:30 gives (3 + 0.5) / 12 = 0.29 of a turn,
        // about 105 degrees.
        float hourTurn = ((hour % 12) + minute / 60f) / 12f, minuteTurn = minute / 60f;
        Hand(c, cx, cy, hourTurn, face * 0.5f, face * 0.1f, Hex(0x2B2B31));
        Hand(c, cx, cy, minuteTurn, face * 0.78f, face * 0.07f, Hex(0x2B2B31));
        // The default of -1 leaves the second hand out, while 0 draws it pointing at twelve.
        if (second >= 0) Hand(c, cx, cy, second / 60f, face * 0.82f, face * 0.03f, Hex(0xD9472B));
        using (var pin = Fill(Hex(0xD9472B))) c.DrawCircle(cx, cy, face * 0.07f, pin);
        // Glare on the glass from the window side.
        using (var glare = Stroke(new SKColor(255, 255, 255, 140), face * 0.08f))
        {
            glare.StrokeCap = SKStrokeCap.Round;
            c.DrawArc(new SKRect(cx - face * 0.8f, cy - face * 0.8f, cx + face * 0.8f, cy + face * 0.8f), 200, 50, false, glare);
        }
        using (var outline = Stroke(Hex(0x4A5058), 2.5f)) c.DrawCircle(cx, cy, rad, outline);
    }

    private static void Hand(SKCanvas c, float cx, float cy, float turn, float length, float width, SKColor colour)
    {
        float a = turn * 2 * MathF.PI;
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = colour };
        // The line starts 15% of the length behind the centre, giving the hand a short tail.
        c.DrawLine(cx - MathF.Sin(a) * length * 0.15f, cy + MathF.Cos(a) * length * 0.15f, cx + MathF.Sin(a) * length, cy - MathF.Cos(a) * length, p);
    }
}
