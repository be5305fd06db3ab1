using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The green chalkboard in its oak frame, with the chalk tray along the bottom.</summary>
public static class Chalkboard
{
    public const float Frame = 18, Tray = 26;

    /// <summary>The writable green area of a board painted into r.</summary>
    public static SKRect FaceOf(SKRect r) => new(r.Left + Frame, r.Top + Frame, r.Right - Frame, r.Bottom - Frame - Tray);

    public static void PaintChalkboard(SKCanvas c, SKRect r)
    {
        var frame = new SKRect(r.Left, r.Top, r.Right, r.Bottom - Tray);
        Shade.DropShadow(c, frame, 10, 8, 12, 10, 80);
        var face = FaceOf(r);
        using (var ring = new SKPath { FillType = SKPathFillType.EvenOdd })
        using (var oak = Vertical(frame.Top, frame.Bottom, RoomColours.OakLight, RoomColours.OakDark))
        {
            // Only the frame's visible ring is painted; the face covers the rest.
            ring.AddRoundRect(frame, 10, 10);
            var under = face;
            under.Inflate(-2, -2);
            ring.AddRect(under);
            c.DrawPath(ring, oak);
        }
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawRoundRect(frame, 10, 10, line);

        using (var green = Vertical(face.Top, face.Bottom, RoomColours.BoardTop, RoomColours.BoardBottom))
            c.DrawRect(face, green);
        // The window's light grazes the left of the board; the far corner stays deep.
        var glowArea = new SKRect(face.Left, face.Top, face.Left + face.Width * 0.45f, face.Top + face.Width * 0.45f);
        glowArea.Intersect(face);
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(face.Left, face.Top), face.Width * 0.45f,
                new[] { new SKColor(255, 250, 225, 34), new SKColor(255, 250, 225, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(glowArea, glow);
        PaintEraserSweeps(c, face);
        // The face sits a little inside the frame: a dark lip at the top and left, a light one at the bottom.
        using (var lip = Stroke(new SKColor(20, 40, 28, 120), 4))
        {
            c.DrawLine(face.Left, face.Top + 2, face.Right, face.Top + 2, lip);
            c.DrawLine(face.Left + 2, face.Top, face.Left + 2, face.Bottom, lip);
        }
        using (var edge = Stroke(Hex(0x6E4D2B), 2)) c.DrawRect(face, edge);

        PaintTray(c, new SKRect(r.Left - 6, r.Bottom - Tray - 12, r.Right + 6, r.Bottom));
    }

    // Old wiping marks along the board's lower edge and corners, faint enough never to compete with writing.
    private static void PaintEraserSweeps(SKCanvas c, SKRect face)
    {
        using var dust = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 34, Color = new SKColor(235, 240, 228, 11),
        };
        using var path = new SKPath();
        float y = face.Bottom - 40;
        path.MoveTo(face.Left + 60, y);
        path.CubicTo(face.Left + face.Width * 0.3f, y - 26, face.Left + face.Width * 0.55f, y + 18, face.Right - 80, y - 8);
        path.MoveTo(face.Right - 40, face.Top + 40);
        path.QuadTo(face.Right - 90, face.Top + 70, face.Right - 170, face.Top + 44);
        c.DrawPath(path, dust);
    }

    private static void PaintTray(SKCanvas c, SKRect t)
    {
        Shade.DropShadow(c, t, 4, 6, 8, 6, 80);
        using (var ledge = Vertical(t.Top, t.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(t, 5, 5, ledge);
        using (var line = Stroke(RoomColours.OakLine, 2.5f)) c.DrawRoundRect(t, 5, 5, line);
        using (var shine = Stroke(new SKColor(255, 240, 210, 150), 2)) c.DrawLine(t.Left + 8, t.Top + 3, t.Right - 8, t.Top + 3, shine);

        // Chalk sticks and the felt eraser resting on the ledge.
        float y = t.Top - 1;
        Stick(c, t.Left + 70, y, 46, Hex(0xFBFAF2));
        Stick(c, t.Left + 128, y, 30, Hex(0xF7E27A));
        Stick(c, t.Left + 168, y, 38, Hex(0xF6A7C1));
        var eraser = new SKRect(t.Right - 210, y - 26, t.Right - 110, y);
        Shade.DropShadow(c, eraser, 3, 4, 4, 3, 90);
        using (var felt = Vertical(eraser.Top, eraser.Bottom, Hex(0x8D97A3), Hex(0x6C7580))) c.DrawRoundRect(eraser, 4, 4, felt);
        var wood = new SKRect(eraser.Left, eraser.Top, eraser.Right, eraser.Top + 13);
        using (var top = Vertical(wood.Top, wood.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(wood, 4, 4, top);
        using (var line = Stroke(Hex(0x4C535C), 2)) c.DrawRoundRect(eraser, 4, 4, line);
        using (var dust = Fill(new SKColor(250, 250, 245, 110))) c.DrawRect(eraser.Left + 3, eraser.Bottom - 5, eraser.Width - 6, 3, dust);
    }

    private static void Stick(SKCanvas c, float x, float bottom, float length, SKColor colour)
    {
        var r = new SKRect(x, bottom - 10, x + length, bottom);
        using (var body = Fill(colour)) c.DrawRoundRect(r, 4, 4, body);
        using (var line = Stroke(Glassware.Blend(colour, SKColors.Black, 0.25f), 1.5f))
            c.DrawRoundRect(r, 4, 4, line);
    }
}
