/*
 * Paints five small creatures, each by a separate method that takes a canvas and a rectangle and
 * keeps no state. Nearly all measures are fractions of that rectangle, so a picture scales with
 * it, while thin outlines are held to at least 1 unit to stay visible when small. Radii and stroke
 * widths come from the width alone, so the proportions suit a square. No method clips, and a
 * picture may reach the edge or pass it. MeadowDrawer calls them for its pads and uses Grass again
 * in its caption.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The five creatures of the meadow painting, each a small flat picture in a given square.</summary>
public static class Meadow
{
    public static void Grass(SKCanvas c, SKRect r)
    {
        using var blade = new SKPaint { IsAntialias = true, Color = Hex(0x3E9A3A) };
        using var line = Stroke(Hex(0x24611F), Math.Max(1, r.Width * 0.03f));
        // Each tuple gives the foot's position across the width, the sideways lean of the tip and
        // the height. The first blade stands at 0.3, leans -0.25 and so ends at 0.05 of the width,
        // 0.8 of the height up. The two short blades come last and lie in front.
        foreach (var (x, lean, h) in new[] { (0.3f, -0.25f, 0.8f), (0.5f, 0.05f, 1f), (0.7f, 0.3f, 0.75f), (0.42f, -0.1f, 0.6f), (0.6f, 0.15f, 0.65f) })
        {
            using var p = new SKPath();
            float bx = r.Left + r.Width * x, by = r.Bottom, tx = bx + r.Width * lean, ty = r.Bottom - r.Height * h;
            p.MoveTo(bx - r.Width * 0.06f, by);
            // Both sides curve to the same tip, with control points at half the blade's height and
            // closer together than the feet, so the blade narrows to a point.
            p.QuadTo(bx - r.Width * 0.02f, by - r.Height * h * 0.5f, tx, ty);
            p.QuadTo(bx + r.Width * 0.03f, by - r.Height * h * 0.5f, bx + r.Width * 0.06f, by);
            p.Close();
            c.DrawPath(p, blade); c.DrawPath(p, line);
        }
    }

    public static void Grasshopper(SKCanvas c, SKRect r)
    {
        using var body = Fill(Hex(0x8CC63E));
        using var line = Stroke(Hex(0x3F6B16), Math.Max(1, r.Width * 0.035f));
        line.StrokeCap = SKStrokeCap.Round;
        // The right inset of 0.18 ends the body at 0.82 of the width, just past the centre of the
        // head at 0.8, so the two overlap.
        var torso = new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.38f, r.Right - r.Width * 0.18f, r.Top + r.Height * 0.6f);
        // The long hind leg folded up over the body, then the small legs and antennae.
        using (var leg = new SKPath())
        {
            // The leg starts inside the torso and is drawn before it, so the oval hides the hip
            // and only the knee and shin show.
            leg.MoveTo(r.Left + r.Width * 0.45f, r.Top + r.Height * 0.5f);
            leg.LineTo(r.Left + r.Width * 0.25f, r.Top + r.Height * 0.2f);
            leg.LineTo(r.Left + r.Width * 0.12f, r.Top + r.Height * 0.82f);
            c.DrawPath(leg, line);
        }
        c.DrawOval(torso, body); c.DrawOval(torso, line);
        c.DrawCircle(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.45f, r.Width * 0.12f, body);
        c.DrawCircle(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.45f, r.Width * 0.12f, line);
        c.DrawLine(r.Right - r.Width * 0.22f, r.Top + r.Height * 0.36f, r.Right, r.Top + r.Height * 0.05f, line);
        c.DrawLine(r.Left + r.Width * 0.55f, r.Top + r.Height * 0.58f, r.Left + r.Width * 0.5f, r.Top + r.Height * 0.8f, line);
        c.DrawLine(r.Left + r.Width * 0.7f, r.Top + r.Height * 0.58f, r.Left + r.Width * 0.75f, r.Top + r.Height * 0.8f, line);
        using var eye = Fill(Hex(0x26282C));
        c.DrawCircle(r.Right - r.Width * 0.16f, r.Top + r.Height * 0.42f, r.Width * 0.035f, eye);
    }

    public static void Frog(SKCanvas c, SKRect r)
    {
        using var skin = Fill(Hex(0x4DB04A));
        using var line = Stroke(Hex(0x1F5E22), Math.Max(1, r.Width * 0.035f));
        var body = new SKRect(r.Left + r.Width * 0.12f, r.Top + r.Height * 0.35f, r.Right - r.Width * 0.12f, r.Bottom - r.Height * 0.08f);
        c.DrawOval(body, skin); c.DrawOval(body, line);
        // The eyes come after the body because they sit across its top edge: the body begins at
        // 0.35 of the height, and each bulge is centred at 0.34 with a radius of 0.14 of the
        // width.
        foreach (var x in new[] { 0.32f, 0.68f })
        {
            c.DrawCircle(r.Left + r.Width * x, r.Top + r.Height * 0.34f, r.Width * 0.14f, skin);
            c.DrawCircle(r.Left + r.Width * x, r.Top + r.Height * 0.34f, r.Width * 0.14f, line);
            using var white = Fill(SKColors.White);
            c.DrawCircle(r.Left + r.Width * x, r.Top + r.Height * 0.33f, r.Width * 0.08f, white);
            using var pupil = Fill(Hex(0x26282C));
            c.DrawCircle(r.Left + r.Width * x, r.Top + r.Height * 0.33f, r.Width * 0.045f, pupil);
        }
        using var mouth = Stroke(Hex(0x1F5E22), Math.Max(1, r.Width * 0.03f));
        // Sweeping clockwise from 20° to 160° takes the lower part of the oval, which makes a
        // smile.
        c.DrawArc(new SKRect(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.45f, r.Right - r.Width * 0.3f, r.Top + r.Height * 0.65f), 20, 140, false, mouth);
    }

    public static void Snake(SKCanvas c, SKRect r)
    {
        // A single centre line serves outline, body and spots. At each joint the control points on
        // either side lie nearly in line with it, so the curve shows no kink; move them together.
        using var p = new SKPath();
        p.MoveTo(r.Left + r.Width * 0.05f, r.Bottom - r.Height * 0.15f);
        p.CubicTo(r.Left + r.Width * 0.4f, r.Bottom, r.Left + r.Width * 0.45f, r.Top + r.Height * 0.45f, r.Left + r.Width * 0.2f, r.Top + r.Height * 0.4f);
        p.CubicTo(r.Left, r.Top + r.Height * 0.35f, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.05f, r.Left + r.Width * 0.6f, r.Top + r.Height * 0.2f);
        p.CubicTo(r.Left + r.Width * 0.85f, r.Top + r.Height * 0.32f, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.6f, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.62f);
        // The three strokes go from wide to narrow and must be drawn in that order. With 0.17
        // under 0.12 of the width, a dark border of 0.025 is left on each side.
        using var outline = Stroke(Hex(0x4A3A12), r.Width * 0.17f); outline.StrokeCap = SKStrokeCap.Round;
        using var body = Stroke(Hex(0xA8963A), r.Width * 0.12f); body.StrokeCap = SKStrokeCap.Round;
        // Dashes of 0.04 with gaps of 0.1 of the width turn the thinnest stroke into separate
        // spots.
        using var spots = Stroke(Hex(0x5E4E18), r.Width * 0.05f); spots.PathEffect = SKPathEffect.CreateDash(new[] { r.Width * 0.04f, r.Width * 0.1f }, 0);
        c.DrawPath(p, outline); c.DrawPath(p, body); c.DrawPath(p, spots);
        using var head = Fill(Hex(0xA8963A));
        using var line = Stroke(Hex(0x4A3A12), Math.Max(1, r.Width * 0.03f));
        // Centred at 0.9 across and 0.62 down, exactly where the body's line ends, so the head
        // covers the round cap.
        var h = new SKRect(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.52f, r.Right, r.Top + r.Height * 0.72f);
        c.DrawOval(h, head); c.DrawOval(h, line);
        using var tongue = Stroke(Hex(0xD9472B), Math.Max(1, r.Width * 0.02f));
        // The tongue ends 0.06 of the width beyond the rectangle, so a caller needs some margin on
        // the right.
        c.DrawLine(h.Right, h.MidY, h.Right + r.Width * 0.06f, h.MidY - r.Height * 0.04f, tongue);
    }

    public static void Hawk(SKCanvas c, SKRect r)
    {
        using var p = new SKPath();
        float cx = r.MidX, cy = r.MidY;
        // The outline starts at the neck, goes round the left wing and tail, and returns by the
        // right wing. Each point left of cx has a mirror image on the right, so change them in
        // pairs.
        p.MoveTo(cx, cy - r.Height * 0.15f);
        p.QuadTo(cx - r.Width * 0.25f, cy - r.Height * 0.35f, r.Left, cy - r.Height * 0.1f);
        p.LineTo(cx - r.Width * 0.15f, cy + r.Height * 0.02f);
        p.LineTo(cx - r.Width * 0.08f, cy + r.Height * 0.4f);
        p.LineTo(cx + r.Width * 0.08f, cy + r.Height * 0.4f);
        p.LineTo(cx + r.Width * 0.15f, cy + r.Height * 0.02f);
        p.LineTo(r.Right, cy - r.Height * 0.1f);
        p.QuadTo(cx + r.Width * 0.25f, cy - r.Height * 0.35f, cx, cy - r.Height * 0.15f);
        p.Close();
        using var brown = Vertical(r.Top, r.Bottom, Hex(0x9A6B3C), Hex(0x6A4322));
        using var line = Stroke(Hex(0x3E2610), Math.Max(1, r.Width * 0.03f));
        c.DrawPath(p, brown); c.DrawPath(p, line);
        using var headP = Fill(Hex(0xE8D8B8));
        // The head reaches from 0.29 to 0.11 above the centre when the rectangle is square, and so
        // covers the notch at 0.15 where the wings meet.
        c.DrawCircle(cx, cy - r.Height * 0.2f, r.Width * 0.09f, headP);
        c.DrawCircle(cx, cy - r.Height * 0.2f, r.Width * 0.09f, line);
        using var beak = Fill(Hex(0xE0A020));
        using var b = new SKPath();
        // The beak's base lies on the head and its tip points down over the breast, so it is
        // painted after both.
        b.MoveTo(cx - r.Width * 0.03f, cy - r.Height * 0.14f); b.LineTo(cx + r.Width * 0.03f, cy - r.Height * 0.14f); b.LineTo(cx, cy - r.Height * 0.06f); b.Close();
        c.DrawPath(b, beak);
    }
}
