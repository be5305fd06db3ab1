/*
 * Registers painters for the controls laid over the room, each drawn to whatever size the library
 * passes in. The four cursors share Chevron and differ only in angle; the menu and hint buttons
 * share RoundButton and then add their own symbol. The painters keep no state between calls, and
 * each disposes of the paints it creates.
 */
using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>The common UI over the room: the move cursors, the menu and hint buttons, the item bar and the panel under it.</summary>
public static class StageUiPictures
{
    public const string CursorLeft = "ui/cursor-left", CursorRight = "ui/cursor-right",
        CursorUnder = "ui/cursor-under", CursorUp = "ui/cursor-up",
        MenuButton = "ui/menu-button", HintButton = "ui/hint-button",
        ItemBar = "ui/item-bar", UnderPanel = "ui/under-panel";

    public static void Register()
    {
        PictureLibrary.Register(CursorLeft, (c, w, h) => Chevron(c, w, h, 180));
        PictureLibrary.Register(CursorRight, (c, w, h) => Chevron(c, w, h, 0));
        PictureLibrary.Register(CursorUnder, (c, w, h) => Chevron(c, w, h, 90));
        // Canvas angles grow clockwise because y points down, so -90 turns the right-pointing
        // arrow up.
        PictureLibrary.Register(CursorUp, (c, w, h) => Chevron(c, w, h, -90));
        PictureLibrary.Register(MenuButton, PaintMenu);
        PictureLibrary.Register(HintButton, PaintHint);
        PictureLibrary.Register(ItemBar, PaintItemBar);
        PictureLibrary.Register(UnderPanel, (c, w, h) =>
        {
            using var p = Vertical(0, h, Hex(0x2B2620), Hex(0x1E1A16));
            c.DrawRect(0, 0, w, h, p);
        });
    }

    /// <summary>A soft dark pill with a white chevron pointing at <paramref name="degrees"/> (0 = right, 90 = down).</summary>
    internal static void Chevron(SKCanvas c, float w, float h, float degrees)
    {
        var r = new SKRect(6, 6, w - 6, h - 6);
        // Half the shorter side rounds the ends fully; a 100 by 100 picture gives an 88-unit
        // square with radius 44, a circle.
        float radius = Math.Min(r.Width, r.Height) / 2;
        using (var sh = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            c.DrawRoundRect(new SKRect(r.Left + 2, r.Top + 4, r.Right + 2, r.Bottom + 4), radius, radius, sh);
        using (var face = Fill(new SKColor(30, 34, 40, 150))) c.DrawRoundRect(r, radius, radius, face);
        using (var rim = Stroke(new SKColor(255, 255, 255, 90), 3)) c.DrawRoundRect(r, radius, radius, rim);
        float s = Math.Min(w, h) * 0.28f;
        // Only the arrow is turned. The pill and its shadow are already drawn, so the shadow falls
        // the same way for all directions.
        c.Save();
        c.Translate(w / 2, h / 2);
        c.RotateDegrees(degrees);
        using var path = new SKPath();
        // Drawn pointing right about the origin. For a 100-unit square s is 28, which puts the tip
        // at x 15.4 and the arm ends at x -12.6, y 28 either way.
        path.MoveTo(-s * 0.45f, -s);
        path.LineTo(s * 0.55f, 0);
        path.LineTo(-s * 0.45f, s);
        using (var arrow = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.42f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round })
            c.DrawPath(path, arrow);
        c.Restore();
    }

    private static void RoundButton(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        var r = new SKRect(8, 6, w - 12, h - 14);
        // Half the width is a circle's radius only when the picture is square, as both sides lose
        // 20 units.
        Card(c, r, r.Width / 2, top, bottom, new SKColor(0, 0, 0, 80), 8);
    }

    private static void PaintMenu(SKCanvas c, float w, float h)
    {
        RoundButton(c, w, h, Hex(0xFFFDF6, 235), Hex(0xEFE4CC, 235));
        // DrawLine strokes whatever the paint's style is, so the width and cap are enough.
        using var bar = new SKPaint { IsAntialias = true, Color = Hex(0x4A3F33), StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        // The centre of RoundButton's face, not of the picture: its uneven margins move it 2 left
        // and 4 up. Change both together.
        float cx = w / 2 - 2, cy = h / 2 - 4;
        // Three bars 20 units apart, in fixed units that don't grow with the button.
        for (int i = -1; i <= 1; i++) c.DrawLine(cx - 28, cy + i * 20, cx + 28, cy + i * 20, bar);
    }

    private static void PaintHint(SKCanvas c, float w, float h)
    {
        RoundButton(c, w, h, Hex(0xFFE28A, 240), Hex(0xF2B93B, 240));
        float cx = w / 2 - 2, cy = h / 2 - 10;
        // A light bulb: glass, base and a glint.
        using (var glass = Fill(SKColors.White)) c.DrawCircle(cx, cy - 6, 24, glass);
        // The base starts 2 units above the bottom of the glass, so no gap shows between them.
        using (var bulbBase = Fill(Hex(0x6B5A3A))) c.DrawRoundRect(new SKRect(cx - 12, cy + 16, cx + 12, cy + 34), 4, 4, bulbBase);
        using (var line = Stroke(Hex(0xC98A12), 4)) c.DrawCircle(cx, cy - 6, 24, line);
    }

    // A plain light strip: the items' own tiles sit on it, so it draws no slots of its own.
    private static void PaintItemBar(SKCanvas c, float w, float h)
    {
        using var strip = Vertical(0, h, new SKColor(250, 246, 236, 255), new SKColor(226, 216, 196, 255));
        c.DrawRect(0, 0, w, h, strip);
        // A 4-unit line centred on y 2 fills 0 to 4, so none of it is cut off at the top.
        using var edge = Stroke(new SKColor(120, 100, 70, 255), 4);
        c.DrawLine(0, 2, w, 2, edge);
    }
}
