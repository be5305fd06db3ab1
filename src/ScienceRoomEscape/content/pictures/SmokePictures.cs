/*
 * Paints three pictures in code and hands each painter to PictureLibrary under a name. Register
 * only passes the delegates on; a painter runs when it is called with a canvas and a size. The
 * backdrop and flask place their main shapes at fractions of that size, while strokes, blurs and
 * small offsets are fixed units. Within a painter, later shapes cover earlier ones, so the order
 * of drawing matters.
 */
using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>Pictures of the render check scene: a sunny lab wall with a window, a flask and a card.</summary>
public static class SmokePictures
{
    public const string Backdrop = "smoke/backdrop";
    public const string Flask = "smoke/flask";
    public const string Button = "smoke/button";

    public static void Register()
    {
        PictureLibrary.Register(Backdrop, PaintBackdrop);
        PictureLibrary.Register(Flask, PaintFlask);
        // The margins leave room for the shadow: Card moves it 5 right and 10 down, so it ends 7
        // short of the right edge and 8 short of the bottom, where its blur can fade.
        PictureLibrary.Register(Button, (c, w, h) => Card(c, new SKRect(6, 4, w - 12, h - 18), 36, Hex(0x5FB36A), Hex(0x3E8E4B), Hex(0x2C6B37), 10));
    }

    private static void PaintBackdrop(SKCanvas c, float w, float h)
    {
        using (var wall = Vertical(0, h, Hex(0xFFF4DC), Hex(0xF2DDB4))) c.DrawRect(0, 0, w, h, wall);
        // Window with sunlight falling in from the left.
        var win = new SKRect(w * 0.08f, h * 0.06f, w * 0.52f, h * 0.36f);
        Card(c, win, 18, Hex(0xBFE6FF), Hex(0x8CCBF2), Hex(0x6A7F8C));
        using (var bar = Stroke(Hex(0xF7F7F2), 14))
        {
            c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, bar);
            c.DrawLine(win.Left, win.MidY, win.Right, win.MidY, bar);
        }
        using (var beam = new SKPaint { IsAntialias = true, Color = new SKColor(255, 250, 220, 70) })
        {
            using var path = new SKPath();
            path.MoveTo(win.Left, win.Bottom); path.LineTo(win.Right, win.Bottom);
            // The beam ends at 0.78 of the height, below the bench top at 0.72, so the bench
            // painted later hides its lower edge.
            path.LineTo(w * 0.95f, h * 0.78f); path.LineTo(w * 0.35f, h * 0.78f); path.Close();
            c.DrawPath(path, beam);
        }
        // Chalkboard on the right.
        var board = new SKRect(w * 0.58f, h * 0.08f, w * 0.95f, h * 0.32f);
        Card(c, board, 10, Hex(0x3F6B4E), Hex(0x2F5A3E), Hex(0x7A5A38));
        using (var chalk = Stroke(new SKColor(245, 245, 235, 200), 5))
        {
            c.DrawCircle(board.MidX - 60, board.MidY, 40, chalk);
            c.DrawLine(board.MidX, board.MidY, board.MidX + 110, board.MidY - 50, chalk);
        }
        // Bench: oak body with a black top.
        var bench = new SKRect(-20, h * 0.74f, w + 20, h + 20);
        // Running 20 units past the sides and bottom keeps the card's rounded corners and outline
        // there off the canvas.
        Card(c, bench, 8, Hex(0xD9B27C), Hex(0xB98A52), Hex(0x8C6437));
        // Painted after the body, this strip from 0.72 to 0.76 covers the body's upper edge at
        // 0.74.
        using (var top = Vertical(h * 0.72f, h * 0.76f, Hex(0x3A3A3E), Hex(0x1E1E22))) c.DrawRect(-20, h * 0.72f, w + 40, h * 0.04f, top);
    }

    private static void PaintFlask(SKCanvas c, float w, float h)
    {
        using var path = new SKPath();
        // Half the neck's width: the neck runs from 0.34 to 0.66 of the width.
        float neck = w * 0.16f;
        path.MoveTo(w / 2 - neck, h * 0.05f);
        path.LineTo(w / 2 - neck, h * 0.38f);
        path.LineTo(w * 0.06f, h * 0.92f);
        path.QuadTo(w * 0.04f, h * 0.98f, w * 0.14f, h * 0.98f);
        path.LineTo(w * 0.86f, h * 0.98f);
        path.QuadTo(w * 0.96f, h * 0.98f, w * 0.94f, h * 0.92f);
        path.LineTo(w / 2 + neck, h * 0.38f);
        path.LineTo(w / 2 + neck, h * 0.05f);
        path.Close();
        using (var sh = new SKPaint { IsAntialias = true, Color = new SKColor(40, 30, 20, 60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) })
        { c.Save(); c.Translate(8, 10); c.DrawPath(path, sh); c.Restore(); }
        using (var glass = Vertical(0, h, new SKColor(220, 240, 255, 150), new SKColor(170, 210, 240, 190))) c.DrawPath(path, glass);
        c.Save();
        // The liquid is a plain rectangle that reaches past the canvas; only this clip gives it
        // the flask's shape.
        c.ClipPath(path, antialias: true);
        using (var liquid = Vertical(h * 0.6f, h, Hex(0xFF9A3C), Hex(0xE0622A))) c.DrawRect(0, h * 0.62f, w, h, liquid);
        c.Restore();
        // Drawn after Restore, since the clip would cut off the outer half of the stroke, and
        // after the liquid, which would cover the inner half.
        using (var outline = Stroke(Hex(0x5B7A8C), 4)) c.DrawPath(path, outline);
        using (var shine = Stroke(new SKColor(255, 255, 255, 170), 6)) c.DrawLine(w / 2 - neck * 0.4f, h * 0.1f, w / 2 - neck * 0.4f, h * 0.34f, shine);
    }
}
