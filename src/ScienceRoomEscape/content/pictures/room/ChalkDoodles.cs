/*
 * Builds small line drawings as paths and strokes them to look like chalk. Each Paint method works
 * out its points from a rectangle or two end points, gathers them into one or two paths and passes
 * these to Draw; only the atom's dots are filled directly. Nothing is kept between calls except
 * one shared path effect. Y grows downwards and nothing here clips, so some shapes reach past
 * their rectangle.
 */
using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Little chalk drawings for the board's margins, each painted into a given rectangle.</summary>
public static class ChalkDoodles
{
    /// <summary>
    /// Breaks a line into pieces about 5 units long and shifts them by up to 0.9. The fixed seed
    /// gives the same path the same wobble on each repaint. Draw shares this object between calls,
    /// so it must not be disposed there.
    /// </summary>
    private static readonly SKPathEffect Rough = SKPathEffect.CreateDiscrete(5, 0.9f, 11);

    /// <summary>Chalk line: a rough core over a faint dusty halo.</summary>
    public static void Draw(SKCanvas c, SKPath path, float width, SKColor? colour = null)
    {
        // WithAlpha below replaces the alpha of the colour passed in, so callers choose the hue
        // but not the opacity.
        var ink = colour ?? RoomColours.Chalk;
        using var halo = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2.2f, StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round, Color = ink.WithAlpha(34),
        };
        using var core = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round, Color = ink.WithAlpha(215), PathEffect = Rough,
        };
        // The halo goes first so the core stays bright on top; at width 4 it is 8.8 wide and shows
        // 2.4 on each side. Lines crossing within one path don't build up opacity, a reason to
        // gather strokes before calling.
        c.DrawPath(path, halo);
        c.DrawPath(path, core);
    }

    /// <summary>
    /// The two highest bubbles lie above r: in a 100×100 rectangle the top one is centred 12 units
    /// over the edge with radius 4.5, so leave room there.
    /// </summary>
    public static void PaintChalkFlask(SKCanvas c, SKRect r)
    {
        float w = r.Width, h = r.Height, x = r.Left, y = r.Top;
        using var glass = new SKPath();
        glass.MoveTo(x + w * 0.38f, y + h * 0.08f);
        glass.LineTo(x + w * 0.38f, y + h * 0.40f);
        glass.LineTo(x + w * 0.04f, y + h * 0.94f);
        glass.LineTo(x + w * 0.96f, y + h * 0.94f);
        glass.LineTo(x + w * 0.62f, y + h * 0.40f);
        glass.LineTo(x + w * 0.62f, y + h * 0.08f);
        glass.MoveTo(x + w * 0.30f, y + h * 0.08f);
        glass.LineTo(x + w * 0.70f, y + h * 0.08f);
        // The liquid's surface and a few bubbles rising out of the neck.
        glass.MoveTo(x + w * 0.20f, y + h * 0.68f);
        // The ends at 0.20 and 0.80 meet the slanted walls: at height 0.68 the left wall is at
        // 0.38 - 0.34 × 0.28 / 0.54, about 0.20. Change them along with the walls.
        glass.QuadTo(x + w * 0.5f, y + h * 0.63f, x + w * 0.80f, y + h * 0.68f);
        Draw(c, glass, 4);
        using var bubbles = new SKPath();
        bubbles.AddCircle(x + w * 0.52f, y + h * 0.80f, w * 0.05f);
        bubbles.AddCircle(x + w * 0.38f, y + h * 0.84f, w * 0.035f);
        bubbles.AddCircle(x + w * 0.62f, y - h * 0.02f, w * 0.06f);
        bubbles.AddCircle(x + w * 0.80f, y - h * 0.12f, w * 0.045f);
        Draw(c, bubbles, 3);
    }

    public static void PaintChalkAtom(SKCanvas c, SKRect r)
    {
        using var orbits = new SKPath();
        var oval = new SKRect(r.MidX - r.Width / 2, r.MidY - r.Height * 0.17f, r.MidX + r.Width / 2, r.MidY + r.Height * 0.17f);
        for (int i = 0; i < 3; i++)
        {
            using var ring = new SKPath();
            ring.AddOval(oval);
            // Gives tilts of 0, 60 and 120 degrees. A tilted orbit's height comes mainly from
            // r.Width, so r should be nearly square: at 200×100 it would reach about 87 units from
            // the centre, where r allows 50.
            ring.Transform(SKMatrix.CreateRotationDegrees(i * 60, r.MidX, r.MidY));
            orbits.AddPath(ring);
        }
        Draw(c, orbits, 3.5f);
        using var nucleus = new SKPaint { IsAntialias = true, Color = RoomColours.Chalk.WithAlpha(220) };
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.07f, nucleus);
        using var electron = new SKPaint { IsAntialias = true, Color = new SKColor(247, 226, 122, 230) };
        c.DrawCircle(r.MidX + r.Width * 0.48f, r.MidY, r.Width * 0.045f, electron);
        // Close to the upper left end of the 60-degree orbit, which is at about -0.25 and -0.43 of
        // the size when r is square.
        c.DrawCircle(r.MidX - r.Width * 0.22f, r.MidY - r.Height * 0.42f, r.Width * 0.045f, electron);
    }

    public static void PaintChalkSun(SKCanvas c, SKRect r)
    {
        // The longest rays reach 2.2 × 0.22 = 0.484 of the shorter side, just inside the half
        // available, before stroke width.
        float radius = Math.Min(r.Width, r.Height) * 0.22f;
        using var sun = new SKPath();
        sun.AddCircle(r.MidX, r.MidY, radius);
        for (int i = 0; i < 10; i++)
        {
            // Ten rays 36 degrees apart; the extra 0.2 radians, about 11 degrees, keeps them off
            // the exact horizontal and vertical.
            float a = i * MathF.PI / 5 + 0.2f;
            float inner = radius * 1.4f, outer = radius * (i % 2 == 0 ? 2.2f : 1.9f);
            sun.MoveTo(r.MidX + MathF.Cos(a) * inner, r.MidY + MathF.Sin(a) * inner);
            sun.LineTo(r.MidX + MathF.Cos(a) * outer, r.MidY + MathF.Sin(a) * outer);
        }
        Draw(c, sun, 4, new SKColor(250, 232, 140));
        // A smile, because it is a chalk sun.
        using var face = new SKPath();
        face.MoveTo(r.MidX - radius * 0.45f, r.MidY + radius * 0.2f);
        face.QuadTo(r.MidX, r.MidY + radius * 0.65f, r.MidX + radius * 0.45f, r.MidY + radius * 0.2f);
        Draw(c, face, 3, new SKColor(250, 232, 140));
    }

    /// <summary>A hand-drawn arrow bowing upward between two points.</summary>
    public static void PaintChalkArrow(SKCanvas c, SKPoint from, SKPoint to)
    {
        using var path = new SKPath();
        // The curve rises only half way to this control point: from (0, 100) to (200, 100) it is
        // (100, 50) and the line peaks at y = 75. Different X values keep it apart from the tip,
        // so len below is above zero.
        var mid = new SKPoint((from.X + to.X) / 2, Math.Min(from.Y, to.Y) - Math.Abs(to.X - from.X) * 0.25f);
        path.MoveTo(from);
        path.QuadTo(mid, to);
        var dir = new SKPoint(to.X - mid.X, to.Y - mid.Y);
        float len = MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
        dir = new SKPoint(dir.X / len, dir.Y / len);
        float head = 16;
        // A quadratic curve ends in the direction from its control point to its end, which is dir.
        // Turning that by 2.6 radians, about 149 degrees, either way points both barbs backwards,
        // 31 degrees off the line.
        foreach (var turn in new[] { 2.6f, -2.6f })
        {
            float cos = MathF.Cos(turn), sin = MathF.Sin(turn);
            path.MoveTo(to);
            path.LineTo(to.X + (dir.X * cos - dir.Y * sin) * head, to.Y + (dir.X * sin + dir.Y * cos) * head);
        }
        Draw(c, path, 4);
    }

    /// <summary>Two periods of a sine wave along a little axis.</summary>
    public static void PaintChalkWave(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        using var path = new SKPath();
        path.MoveTo(r.Left, r.MidY);
        path.LineTo(r.Right, r.MidY);
        path.MoveTo(r.Left, r.MidY);
        for (int i = 1; i <= 40; i++)
        {
            float t = i / 40f;
            // Subtracting makes the first half-wave go up. With 20 steps a period, crests and
            // troughs fall exactly on points (i = 5, 15, 25, 35), so none is cut flat.
            path.LineTo(r.Left + r.Width * t, r.MidY - MathF.Sin(t * 4 * MathF.PI) * r.Height * 0.45f);
        }
        Draw(c, path, 3, colour);
    }

    /// <summary>"H2O" in hand-drawn strokes, the 2 as a small subscript.</summary>
    public static void PaintChalkWater(SKCanvas c, SKRect r)
    {
        // Sizes come from the height alone; r.Width is not used. At h = 100 the H takes 62, the 2
        // starts at 80 and the O runs from 138 to about 203, so r should be about twice as wide as
        // high.
        float h = r.Height, x = r.Left, top = r.Top, bottom = r.Bottom;
        float letter = h * 0.62f;
        using var path = new SKPath();
        // H
        path.MoveTo(x, top); path.LineTo(x + 2, bottom);
        path.MoveTo(x + letter, top - 2); path.LineTo(x + letter, bottom);
        path.MoveTo(x + 1, top + h * 0.5f); path.LineTo(x + letter, top + h * 0.48f);
        // subscript 2
        float sx = x + letter + h * 0.18f, sTop = top + h * 0.55f, s = h * 0.42f;
        path.MoveTo(sx, sTop + s * 0.25f);
        path.CubicTo(sx + s * 0.1f, sTop - s * 0.1f, sx + s * 0.85f, sTop - s * 0.05f, sx + s * 0.6f, sTop + s * 0.45f);
        // The foot of the 2 drops a fixed 3 to 4 units below the letters, whatever the height.
        path.LineTo(sx, bottom + 4); path.LineTo(sx + s * 0.75f, bottom + 3);
        // O
        float ox = sx + s + h * 0.16f;
        path.AddOval(new SKRect(ox, top, ox + letter * 1.05f, bottom));
        Draw(c, path, 4.5f);
    }
}
