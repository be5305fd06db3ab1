/*
 * Paints small fish and animals in fixed design boxes that are fitted into the caller's rectangle.
 * PaintFish builds one outline and varies only colours and markings by kind, while PaintAnimal has
 * a separate drawing for each animal and hands its fish over to PaintFish. Both restore the canvas
 * to the state they were given.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The tank's three kinds of fish and the animals of the computer's leg puzzle, each painted into a
/// design box of 100 × 60 (fish, facing right) or 100 × 100 (the animals) fitted into r.</summary>
public static class FishAndAnimals
{
    public enum Fish { Goldfish, Neon, Zebra }

    public static void PaintFish(SKCanvas c, SKRect r, Fish kind, bool facingLeft = false)
    {
        int saved = Shade.Enter(c, r, 100, 60);
        // Mirrors the design box, since x becomes 100 - x: the eye at 78 lands at 22. It must come
        // after Enter, because the 100 is in design units.
        if (facingLeft) { c.Translate(100, 0); c.Scale(-1, 1); }
        using var body = new SKPath();
        body.MoveTo(92, 30); body.CubicTo(80, 6, 40, 4, 24, 30); body.CubicTo(40, 56, 80, 54, 92, 30); body.Close();
        using var tail = new SKPath();
        tail.MoveTo(28, 30); tail.LineTo(4, 10); tail.QuadTo(12, 30, 4, 50); tail.Close();
        // The last arm gives the zebra fish its colours and also catches values outside the enum,
        // which would get no stripes.
        var (main, dark) = kind switch
        {
            Fish.Goldfish => (Hex(0xFF8A2A), Hex(0xB9520E)),
            Fish.Neon => (Hex(0x2F7BE0), Hex(0x173E78)),
            _ => (Hex(0xF4F4F0), Hex(0x2A2A2A)),
        };
        using (var t = Fill(kind == Fish.Zebra ? Hex(0xDADAD4) : Glassware.Blend(main, SKColors.White, 0.2f))) c.DrawPath(tail, t);
        using (var f = Vertical(6, 54, Glassware.Blend(main, SKColors.White, 0.25f), main)) c.DrawPath(body, f);
        c.Save();
        // The markings below are plain rectangles larger than the body in places; this clip trims
        // them to its curve.
        c.ClipPath(body, antialias: true);
        if (kind == Fish.Neon)
        {
            using var red = Fill(Hex(0xE8333A));
            c.DrawRect(20, 32, 56, 24, red);
            using var glow = Fill(Hex(0x6FE3F5));
            c.DrawRect(20, 24, 72, 6, glow);
        }
        else if (kind == Fish.Zebra)
        {
            using var stripe = Fill(Hex(0x2A2A2A));
            // Four stripes, 4 high and 9 apart, with tops at 14, 23, 32 and 41.
            for (int i = 0; i < 4; i++) c.DrawRect(22, 14 + i * 9, 70, 4, stripe);
        }
        c.Restore();
        // Drawn once the clip is lifted, otherwise the outer half of the body's outline would be
        // cut off and the tail's lost almost entirely.
        using (var o = Stroke(dark, 2.5f)) { c.DrawPath(body, o); c.DrawPath(tail, o); }
        using (var eye = Fill(SKColors.White)) c.DrawCircle(78, 25, 5, eye);
        using (var pupil = Fill(Hex(0x1A1A1A))) c.DrawCircle(79, 25, 2.6f, pupil);
        c.RestoreToCount(saved);
    }

    public enum Animal { Spider, Ant, Bird, Fish }

    /// <summary>An animal drawn so its legs are easy to count.</summary>
    public static void PaintAnimal(SKCanvas c, SKRect r, Animal kind)
    {
        int saved = Shade.Enter(c, r, 100, 100);
        var ink = Hex(0x2B2B33);
        using var leg = Stroke(ink, 4);
        leg.StrokeCap = SKStrokeCap.Round;
        using var body = Fill(ink);
        switch (kind)
        {
            case Animal.Spider:
                for (int i = 0; i < 4; i++)
                {
                    // Each pass draws one leg a side, bent at a knee, so four passes give eight.
                    // The feet land at y 44, 53, 62 and 71, far enough apart to count.
                    float y = 36 + i * 9;
                    c.DrawLine(44, 50, 16, y - 10, leg); c.DrawLine(16, y - 10, 6, y + 8, leg);
                    c.DrawLine(56, 50, 84, y - 10, leg); c.DrawLine(84, y - 10, 94, y + 8, leg);
                }
                // Body parts follow the legs so that they cover the point where the legs meet.
                c.DrawOval(new SKRect(36, 40, 64, 66), body);
                c.DrawCircle(50, 34, 9, body);
                break;
            case Animal.Ant:
                for (int i = 0; i < 3; i++)
                {
                    float x = 40 + i * 10;
                    // One leg goes down and one up from each of x 40, 50 and 60, which makes six.
                    c.DrawLine(x, 54, x - 8, 76, leg); c.DrawLine(x, 54, x + 8, 32, leg);
                }
                c.DrawOval(new SKRect(10, 44, 34, 64), body);
                c.DrawOval(new SKRect(36, 46, 62, 62), body);
                c.DrawCircle(72, 52, 9, body);
                // A feeler from the head, drawn with the leg stroke but not part of the six.
                c.DrawLine(76, 46, 88, 32, leg);
                break;
            case Animal.Bird:
                using (var blue = Fill(Hex(0x4C8FE0))) c.DrawOval(new SKRect(18, 24, 82, 70), blue);
                using (var head = Fill(Hex(0x4C8FE0))) c.DrawCircle(74, 30, 14, head);
                using (var beak = Fill(Hex(0xF2A33A)))
                {
                    using var bk = new SKPath(); bk.MoveTo(86, 26); bk.LineTo(98, 32); bk.LineTo(86, 36); bk.Close(); c.DrawPath(bk, beak);
                }
                using (var eye = Fill(SKColors.White)) c.DrawCircle(77, 27, 3.5f, eye);
                c.DrawLine(44, 68, 40, 92, leg); c.DrawLine(56, 68, 60, 92, leg);
                // Short level strokes for the feet, centred under the two legs at x 40 and 60.
                c.DrawLine(34, 92, 46, 92, leg); c.DrawLine(54, 92, 66, 92, leg);
                break;
            case Animal.Fish:
                // PaintFish fits itself into r in the caller's coordinates, so this fit has to be
                // undone first or the scaling would apply twice.
                c.RestoreToCount(saved);
                // Trimming a fifth above and below turns a square r into the 100 by 60 shape of
                // the fish box: 200 by 200 becomes 200 by 120.
                PaintFish(c, new SKRect(r.Left, r.Top + r.Height * 0.2f, r.Right, r.Bottom - r.Height * 0.2f), Fish.Goldfish);
                return;
        }
        c.RestoreToCount(saved);
    }
}
