/*
 * Draws chalk lettering and small outline pictures on a Skia canvas. Text goes straight to the
 * canvas, while each picture is built as a path scaled from the given rectangle and handed to
 * ChalkDoodles.Draw with a line width in proportion. DropPath and CloudPath give out the bare
 * outline, which Drop and Cloud then stroke. No state is kept between calls.
 */
using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Numbers, formulas and small pictures written in chalk on a board: a dusty halo under a bright core.</summary>
public static class ChalkWriting
{
    /// <summary>Chalk letters with their baseline at y, aligned on x.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKTextAlign align = SKTextAlign.Left, SKColor? colour = null)
    {
        var ink = colour ?? RoomColours.Chalk;
        using var font = new SKFont(Fonts.Face("ENGLISH", true), size) { Edging = SKFontEdging.Antialias };
        // The stroke straddles the glyph edge, so half of it shows outside: at size 60 it is 6
        // wide and reaches 3 beyond the letter. WithAlpha replaces the alpha of the caller's
        // colour, here and in the core.
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.1f, Color = ink.WithAlpha(40) };
        using var core = new SKPaint { IsAntialias = true, Color = ink.WithAlpha(222) };
        // The halo goes first so that the core covers the half of the stroke that lies inside the
        // letters.
        c.DrawText(text, x, y, align, font, halo);
        c.DrawText(text, x, y, align, font, core);
    }

    /// <summary>Printed or engraved letters (no chalk halo), baseline at y.</summary>
    public static void Print(SKCanvas c, string text, float x, float y, float size, SKColor colour, SKTextAlign align = SKTextAlign.Left, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size) { Edging = SKFontEdging.Antialias };
        using var p = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(text, x, y, align, font, p);
    }

    /// <summary>An ice cube: a cube in outline with a glint, centred in r.</summary>
    public static void IceCube(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        // For a 100×100 r, s is 70, the front face is 56 wide and d, the depth offset, is 19.6.
        // The shift down by s * 0.1 puts the front face at y = 22, so the top face, which rises by
        // d, still starts inside r at 2.4.
        float s = Math.Min(r.Width, r.Height) * 0.7f, x = r.MidX - s / 2, y = r.MidY - s / 2 + s * 0.1f, d = s * 0.28f;
        using var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + s * 0.8f, y + s * 0.8f));
        p.MoveTo(x, y); p.LineTo(x + d, y - d); p.LineTo(x + s * 0.8f + d, y - d); p.LineTo(x + s * 0.8f, y);
        // The front face already has the edge shared with the right side, so only the back and
        // bottom edges are added.
        p.MoveTo(x + s * 0.8f + d, y - d); p.LineTo(x + s * 0.8f + d, y + s * 0.8f - d); p.LineTo(x + s * 0.8f, y + s * 0.8f);
        ChalkDoodles.Draw(c, p, s * 0.06f, colour ?? new SKColor(190, 225, 250));
    }

    /// <summary>A drop of liquid, point up, centred in r.</summary>
    public static void Drop(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        using var p = DropPath(r);
        ChalkDoodles.Draw(c, p, Math.Min(r.Width, r.Height) * 0.05f, colour ?? new SKColor(150, 205, 250));
    }

    /// <summary>
    /// The outline is closed and the caller owns it and must dispose it, as Drop does.
    /// </summary>
    public static SKPath DropPath(SKRect r)
    {
        // The drop is limited by the tighter side: a 100×200 r gives h = 130 * 0.85 = 110.5 and w
        // of about 79.6.
        float h = Math.Min(r.Height, r.Width * 1.3f) * 0.85f, w = h * 0.72f, cx = r.MidX, top = r.MidY - h / 2;
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + w * 0.2f, top + h * 0.3f, cx + w * 0.5f, top + h * 0.45f, cx + w * 0.5f, top + h * 0.7f);
        // Skia's angles run clockwise from the right, so 0 to 180 passes through the bottom. The
        // oval's middle is at top + h * 0.7, where the curve above ends, so the join has no step.
        p.ArcTo(new SKRect(cx - w * 0.5f, top + h * 0.4f, cx + w * 0.5f, top + h), 0, 180, false);
        p.CubicTo(cx - w * 0.5f, top + h * 0.45f, cx - w * 0.2f, top + h * 0.3f, cx, top);
        p.Close();
        return p;
    }

    /// <summary>A puffy cloud of steam, centred in r.</summary>
    public static void Cloud(SKCanvas c, SKRect r, SKColor? colour = null)
    {
        using var p = CloudPath(r);
        ChalkDoodles.Draw(c, p, Math.Min(r.Width, r.Height) * 0.05f, colour ?? RoomColours.Chalk);
    }

    public static SKPath CloudPath(SKRect r)
    {
        // A 150×100 r gives w = 135 and h = 81, which fits both ways. The caller disposes the
        // returned path.
        float w = Math.Min(r.Width, r.Height * 1.5f) * 0.9f, h = w * 0.6f, x = r.MidX - w / 2, y = r.MidY - h / 2;
        var p = new SKPath();
        p.MoveTo(x + w * 0.15f, y + h);
        // The puffs run clockwise from the bottom of the left one to the bottom of the right one.
        // With false as the last argument, a gap between two arcs is bridged by a straight line,
        // and Close draws the flat base.
        p.ArcTo(new SKRect(x, y + h * 0.4f, x + w * 0.3f, y + h), 90, 180, false);
        p.ArcTo(new SKRect(x + w * 0.15f, y + h * 0.1f, x + w * 0.55f, y + h * 0.7f), 180, 150, false);
        p.ArcTo(new SKRect(x + w * 0.42f, y, x + w * 0.85f, y + h * 0.62f), 210, 150, false);
        p.ArcTo(new SKRect(x + w * 0.68f, y + h * 0.35f, x + w, y + h), 270, 180, false);
        p.Close();
        return p;
    }

    /// <summary>A chalk arrow pointing right between two x positions at height y.</summary>
    public static void ArrowRight(SKCanvas c, float x0, float x1, float y, float width)
    {
        using var p = new SKPath();
        float head = width * 3.4f;
        p.MoveTo(x0, y); p.LineTo(x1, y);
        // Both barbs lie to the left of x1, so x1 has to be the right-hand end. A width of 5 gives
        // barbs 17 long and 11.9 high.
        p.MoveTo(x1 - head, y - head * 0.7f); p.LineTo(x1, y); p.LineTo(x1 - head, y + head * 0.7f);
        ChalkDoodles.Draw(c, p, width);
    }
}
