/*
 * Paints the button faces and the dialog card straight onto a canvas at a given size, keeping no
 * state. The primary and secondary buttons are one shape, built by Raised from four colours and a
 * highlight strength; the small pill and the card have their own painters. Each works from back to
 * front, starting with the shadow, so the order of the draws is part of the look. Margins are
 * fixed units, so a picture must be clearly larger than them.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>The title's buttons and its dialog card. Each leaves room at the bottom-right for its soft shadow;
/// the scene writes the label over the face.</summary>
public static class TitleButtons
{
    /// <summary>Chalkboard-leaf green with white lettering.</summary>
    public static void PaintPrimary(SKCanvas c, float w, float h) =>
        Raised(c, w, h, Hex(0x6CC473), Hex(0x3E9A4D), Hex(0x2E7A3B), Hex(0x23602E), 0.32f);

    /// <summary>Cream paper with a brown outline, for dark lettering.</summary>
    public static void PaintSecondary(SKCanvas c, float w, float h) =>
        Raised(c, w, h, Hex(0xFFFCF2), Hex(0xF3E5C6), Hex(0xD7BE8E), Hex(0x9C7B4A), 0.6f);

    /// <summary>A small translucent cream pill.</summary>
    public static void PaintSmall(SKCanvas c, float w, float h)
    {
        var face = new SKRect(4, 4, w - 10, h - 12);
        // Half the height makes both ends semicircles; a picture 80 high has a face of 64 and a
        // radius of 32.
        float radius = face.Height / 2;
        Shade.DropShadow(c, face, radius, 3, 5, 4, 60);
        using (var fill = Vertical(face.Top, face.Bottom, Hex(0xFFFCF2, 225), Hex(0xF1E4C8, 225))) c.DrawRoundRect(face, radius, radius, fill);
        using (var line = Stroke(Hex(0x9C7B4A, 200), 2.5f)) c.DrawRoundRect(face, radius, radius, line);
        using (var shine = Stroke(new SKColor(255, 255, 255, 170), 2.5f))
        {
            shine.StrokeCap = SKStrokeCap.Round;
            // The shine starts and stops one radius in, which keeps it on the straight part of the
            // top edge.
            c.DrawLine(face.Left + radius, face.Top + 5, face.Right - radius, face.Top + 5, shine);
        }
    }

    /// <summary>A dialog panel: cream graph paper with a small flask sketched in its corner.</summary>
    public static void PaintCard(SKCanvas c, float w, float h)
    {
        var r = new SKRect(8, 6, w - 22, h - 26);
        const float radius = 44;
        Shade.DropShadow(c, r, radius, 10, 14, 12, 90);
        using (var paper = Vertical(r.Top, r.Bottom, Hex(0xFFFDF6), Hex(0xF6EDD9))) c.DrawRoundRect(r, radius, radius, paper);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(r, radius, radius);
            // The grid lines below run the full width and height of the sheet; this clip trims
            // them at the rounded corners.
            c.ClipPath(clip, antialias: true);
        }
        using (var fine = Stroke(new SKColor(110, 160, 200, 34), 1.5f))
        using (var bold = Stroke(new SKColor(110, 160, 200, 60), 2))
        {
            const float step = 30;
            int i = 0;
            // The first line is one step in, with i at 0, so the fifth line, 150 units in, is the
            // first bold one, then the tenth at 300. The count restarts for the horizontal lines.
            for (float x = r.Left + step; x < r.Right; x += step, i++) c.DrawLine(x, r.Top, x, r.Bottom, i % 5 == 4 ? bold : fine);
            i = 0;
            for (float y = r.Top + step; y < r.Bottom; y += step, i++) c.DrawLine(r.Left, y, r.Right, y, i % 5 == 4 ? bold : fine);
        }
        c.Restore();
        // A sketched flask in the corner, in the blue of graph-paper ink.
        var corner = new SKRect(r.Right - 120, r.Top + 30, r.Right - 44, r.Top + 130);
        using (var ink = Stroke(new SKColor(70, 120, 170, 120), 4))
        {
            ink.StrokeJoin = SKStrokeJoin.Round;
            ink.StrokeCap = SKStrokeCap.Round;
            using var flask = new SKPath();
            // The outline is left open at the mouth. The second MoveTo starts a separate stroke
            // for the liquid's level, whose ends at 0.14 and 0.86 just meet the sloping walls. One
            // path drawn once keeps the translucent ink from darkening where strokes meet.
            flask.MoveTo(corner.Left + corner.Width * 0.38f, corner.Top);
            flask.LineTo(corner.Left + corner.Width * 0.38f, corner.Top + corner.Height * 0.38f);
            flask.LineTo(corner.Left, corner.Bottom);
            flask.LineTo(corner.Right, corner.Bottom);
            flask.LineTo(corner.Left + corner.Width * 0.62f, corner.Top + corner.Height * 0.38f);
            flask.LineTo(corner.Left + corner.Width * 0.62f, corner.Top);
            flask.MoveTo(corner.Left + corner.Width * 0.14f, corner.Top + corner.Height * 0.76f);
            flask.LineTo(corner.Left + corner.Width * 0.86f, corner.Top + corner.Height * 0.76f);
            c.DrawPath(flask, ink);
        }
        // Left until after Restore, because the clip would cut away the outer half of this stroke;
        // it also covers the ends of the grid lines.
        using (var line = Stroke(Hex(0xC2A878), 3)) c.DrawRoundRect(r, radius, radius, line);
    }

    // A button with a deeper lip below its face, so it reads as something to press.
    private static void Raised(SKCanvas c, float w, float h, SKColor top, SKColor bottom, SKColor lip, SKColor outline, float shineStrength)
    {
        const float depth = 9;
        // The bottom margin holds the lip as well as the shadow: the face ends 29 units above the
        // picture's edge and the lip 20.
        var face = new SKRect(6, 6, w - 14, h - 20 - depth);
        // The lip is the face moved down by depth, so once the face is painted over it only a band
        // at the bottom shows.
        var lipRect = new SKRect(face.Left, face.Top + depth, face.Right, face.Bottom + depth);
        // Low buttons become pills and tall ones stop at 44: a height of 100 gives a face of 65
        // and a radius of 32.5, while 160 gives 125 and 44.
        float radius = Math.Min(44, face.Height / 2);
        Shade.DropShadow(c, lipRect, radius, 5, 8, 7, 80);
        using (var l = Fill(lip)) c.DrawRoundRect(lipRect, radius, radius, l);
        using (var ol = Stroke(outline, 3)) c.DrawRoundRect(lipRect, radius, radius, ol);
        using (var f = Vertical(face.Top, face.Bottom, top, bottom)) c.DrawRoundRect(face, radius, radius, f);
        // Soft highlight across the upper half, strongest on the window side.
        var gloss = new SKRect(face.Left + 10, face.Top + 6, face.Right - 10, face.MidY);
        // The highlight fades to nothing at the middle of the face, so its lower edge can't be
        // seen. The strength must lie between 0 and 1 to fit the byte; 0.32 gives an alpha of 81
        // and 0.6 gives 153.
        using (var g = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, gloss.Top), new SKPoint(0, gloss.Bottom),
                new[] { new SKColor(255, 255, 255, (byte)(255 * shineStrength)), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRoundRect(gloss, radius - 8, radius - 8, g);
        using (var ol = Stroke(outline, 3)) c.DrawRoundRect(face, radius, radius, ol);
    }
}
