using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>
/// The front wall's sliding blackboard, drawn in a 1000×720 design box: an oak frame holding two front panels
/// (the states of matter: melting points on the left, boiling point on the right), a steel dial panel over the
/// right stile, the teacher's sticky note in the top-left corner and the chalk tray. Opened, the front panels
/// have slid away into the frame's ends and the back board shows: the circuit loop on the left, the toy-car
/// sum on the right.
/// </summary>
public static class SlidingBlackboard
{
    public const float DesignW = 1000, DesignH = 720;
    public static readonly SKRect Frame = new(0, 0, 1000, 690);
    public static readonly SKRect Face = new(22, 22, 978, 668);
    public static readonly SKRect LeftHalf = new(22, 22, 500, 668), RightHalf = new(500, 22, 978, 668);
    public static readonly SKRect DialPanel = new(872, 262, 992, 362);
    public static readonly SKRect Note = new(40, 40, 150, 150);
    public static readonly SKRect Tray = new(-6, 664, 1006, 696);
    private const float Pocket = 30;

    /// <summary>The transform from the design box to a board painted into r (fitted, centred).</summary>
    public static SKMatrix Map(SKRect r)
    {
        float s = Math.Min(r.Width / DesignW, r.Height / DesignH);
        return SKMatrix.CreateScale(s, s).PostConcat(SKMatrix.CreateTranslation(r.MidX - DesignW * s / 2, r.MidY - DesignH * s / 2));
    }

    /// <summary>Where a part of the design box (Face, DialPanel, Note ...) lies for a board painted into r.</summary>
    public static SKRect Part(SKRect r, SKRect part) => Map(r).MapRect(part);

    public static void Paint(SKCanvas c, SKRect r, bool open, params MatterState[] dials)
    {
        int saved = c.Save();
        c.Concat(Map(r));
        Shade.DropShadow(c, Frame, 10, 8, 12, 10, 80);
        // Only the frame's ring is painted; the face covers the rest.
        using (var ring = new SKPath { FillType = SKPathFillType.EvenOdd })
        using (var oak = Vertical(Frame.Top, Frame.Bottom, RoomColours.OakLight, RoomColours.OakDark))
        {
            ring.AddRoundRect(Frame, 10, 10);
            var under = Face;
            under.Inflate(-2, -2);
            ring.AddRect(under);
            c.DrawPath(ring, oak);
        }
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawRoundRect(Frame, 10, 10, line);
        if (open) PaintBackBoard(c); else PaintFrontPanels(c);
        using (var edge = Stroke(Hex(0x6E4D2B), 2.5f)) c.DrawRect(Face, edge);
        using (var lip = Stroke(new SKColor(20, 40, 28, 120), 5))
        {
            c.DrawLine(Face.Left, Face.Top + 2.5f, Face.Right, Face.Top + 2.5f, lip);
            c.DrawLine(Face.Left + 2.5f, Face.Top, Face.Left + 2.5f, Face.Bottom, lip);
        }
        StickyNote.Paint(c, Note);
        StateDials.PaintPanel(c, DialPanel, dials);
        ChalkTray.Paint(c, Tray);
        c.RestoreToCount(saved);
    }

    private static void Green(SKCanvas c, SKRect face, SKColor top, SKColor bottom)
    {
        BandedGradient.Vertical(c, face, top, bottom);
        // The window's light grazing the board from the left.
        BandedGradient.Linear(c, face, new SKPoint(face.Left, face.Top), new SKPoint(face.Left + face.Width * 0.45f, face.Top + face.Width * 0.3f),
            new[] { new SKColor(255, 250, 225, 34), new SKColor(255, 250, 225, 0) }, null, 34);
    }

    private static void PaintFrontPanels(SKCanvas c)
    {
        Green(c, Face, RoomColours.BoardTop, RoomColours.BoardBottom);
        using (var seam = Stroke(Hex(0x1C3A2B), 4)) c.DrawLine(500, Face.Top, 500, Face.Bottom, seam);
        using (var seamLight = Stroke(new SKColor(255, 255, 255, 30), 2)) c.DrawLine(503, Face.Top, 503, Face.Bottom, seamLight);
        using (var dust = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 40, Color = new SKColor(235, 240, 228, 10) })
        {
            using var sweep = new SKPath();
            sweep.MoveTo(80, 600); sweep.CubicTo(300, 570, 560, 640, 900, 596);
            c.DrawPath(sweep, dust);
        }
        // Heading: solid, liquid, gas.
        ChalkWriting.IceCube(c, new SKRect(290, 44, 380, 134));
        ChalkWriting.ArrowRight(c, 392, 446, 92, 4);
        ChalkWriting.Drop(c, new SKRect(456, 44, 546, 134));
        ChalkWriting.ArrowRight(c, 558, 612, 92, 4);
        ChalkWriting.Cloud(c, new SKRect(620, 44, 740, 134));
        using (var underline = new SKPath()) { underline.MoveTo(280, 152); underline.LineTo(750, 148); ChalkDoodles.Draw(c, underline, 3.5f); }

        // Left panel: melting points. Ice → water at 0 °C; iron → molten iron at 1538 °C.
        ChalkWriting.IceCube(c, new SKRect(50, 214, 140, 304));
        ChalkWriting.ArrowRight(c, 148, 196, 262, 4);
        ChalkWriting.Drop(c, new SKRect(200, 214, 270, 304));
        ChalkWriting.Text(c, "H₂O", 300, 250, 40);
        ChalkWriting.Text(c, "0 °C", 300, 304, 56, SKTextAlign.Left, Hex(0xF7E27A));
        using (var bar = new SKPath())
        {
            bar.AddRect(new SKRect(58, 408, 136, 452));
            ChalkDoodles.Draw(c, bar, 4, Hex(0xC9D2DA));
        }
        ChalkWriting.Text(c, "Fe", 76, 442, 28, SKTextAlign.Left, Hex(0xC9D2DA));
        ChalkWriting.ArrowRight(c, 148, 196, 430, 4);
        ChalkWriting.Drop(c, new SKRect(200, 388, 270, 478), Hex(0xFFB067));
        ChalkWriting.Text(c, "Fe", 300, 420, 40);
        ChalkWriting.Text(c, "1538 °C", 300, 474, 50, SKTextAlign.Left, Hex(0xF7E27A));

        // Right panel: boiling point. Water → steam at 100 °C.
        ChalkWriting.Drop(c, new SKRect(560, 214, 630, 304));
        ChalkWriting.ArrowRight(c, 642, 700, 262, 4);
        ChalkWriting.Cloud(c, new SKRect(708, 210, 838, 310));
        ChalkWriting.Text(c, "H₂O", 560, 384, 44);
        ChalkWriting.Text(c, "100 °C", 664, 384, 56, SKTextAlign.Left, Hex(0xF7E27A));
        ChalkDoodles.PaintChalkFlask(c, new SKRect(600, 470, 680, 600));
        ChalkDoodles.PaintChalkWave(c, new SKRect(700, 520, 840, 580), RoomColours.Chalk.WithAlpha(110));
    }

    private static void PaintBackBoard(SKCanvas c)
    {
        Green(c, Face, Hex(0x2C5A45), Hex(0x234A38));
        // The front panels tucked into the frame's ends: only their oak edges show.
        foreach (var x in new[] { Face.Left, Face.Right - Pocket })
        {
            var sliver = new SKRect(x, Face.Top, x + Pocket, Face.Bottom);
            using (var panel = Vertical(sliver.Top, sliver.Bottom, RoomColours.BoardTop, RoomColours.BoardBottom)) c.DrawRect(sliver, panel);
            using (var rim = Fill(RoomColours.OakDark)) c.DrawRect(x < 500 ? new SKRect(sliver.Right - 8, sliver.Top, sliver.Right, sliver.Bottom) : new SKRect(sliver.Left, sliver.Top, sliver.Left + 8, sliver.Bottom), rim);
        }
        using (var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(Face.Left + Pocket, 0), new SKPoint(Face.Left + Pocket + 26, 0),
                new[] { new SKColor(0, 0, 0, 70), new SKColor(0, 0, 0, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawRect(new SKRect(Face.Left + Pocket, Face.Top, Face.Left + Pocket + 26, Face.Bottom), shade);

        // Left: the circuit loop, read from the cell's + plate clockwise.
        CircuitSymbols.PaintLoop(c, new SKRect(110, 170, 440, 466), 92);
        // Right: the toy car runs 60 cm in 4 s — its speed?
        PaintChalkCar(c, new SKRect(556, 150, 800, 270));
        using (var ruler = new SKPath())
        {
            ruler.AddRect(new SKRect(548, 292, 828, 326));
            for (int i = 1; i < 12; i++) { float x = 548 + i * 280 / 12f; ruler.MoveTo(x, 292); ruler.LineTo(x, i % 2 == 0 ? 312 : 304); }
            ChalkDoodles.Draw(c, ruler, 3.5f, Hex(0xF7E27A));
        }
        ChalkWriting.Text(c, "60 cm", 688, 380, 52, SKTextAlign.Center);
        PaintChalkStopwatch(c, new SKRect(556, 408, 656, 518));
        ChalkWriting.Text(c, "4 s", 680, 488, 56);
        ChalkWriting.Text(c, "? cm/s", 548, 612, 64, SKTextAlign.Left, Hex(0xF7E27A));
        using (var box = new SKPath()) { box.AddRoundRect(new SKRect(534, 548, 796, 634), 12, 12); ChalkDoodles.Draw(c, box, 3.5f, Hex(0xF7E27A)); }
    }

    private static void PaintChalkCar(SKCanvas c, SKRect r)
    {
        float w = r.Width, h = r.Height, x = r.Left, y = r.Top;
        using var car = new SKPath();
        car.MoveTo(x + w * 0.06f, y + h * 0.78f);
        car.LineTo(x + w * 0.06f, y + h * 0.5f);
        car.LineTo(x + w * 0.28f, y + h * 0.46f);
        car.LineTo(x + w * 0.4f, y + h * 0.16f);
        car.LineTo(x + w * 0.72f, y + h * 0.16f);
        car.LineTo(x + w * 0.84f, y + h * 0.46f);
        car.LineTo(x + w * 0.98f, y + h * 0.52f);
        car.LineTo(x + w * 0.98f, y + h * 0.78f);
        car.Close();
        car.AddCircle(x + w * 0.28f, y + h * 0.8f, h * 0.15f);
        car.AddCircle(x + w * 0.76f, y + h * 0.8f, h * 0.15f);
        ChalkDoodles.Draw(c, car, 4);
        using var speed = new SKPath();
        for (int i = 0; i < 3; i++) { speed.MoveTo(x - w * 0.2f, y + h * (0.34f + i * 0.16f)); speed.LineTo(x - w * 0.04f, y + h * (0.34f + i * 0.16f)); }
        ChalkDoodles.Draw(c, speed, 3, RoomColours.Chalk.WithAlpha(170));
    }

    private static void PaintChalkStopwatch(SKCanvas c, SKRect r)
    {
        float rad = Math.Min(r.Width, r.Height) * 0.42f, cx = r.MidX, cy = r.Bottom - rad;
        using var p = new SKPath();
        p.AddCircle(cx, cy, rad);
        p.MoveTo(cx - rad * 0.2f, cy - rad * 1.2f); p.LineTo(cx + rad * 0.2f, cy - rad * 1.2f);
        p.MoveTo(cx, cy - rad * 1.2f); p.LineTo(cx, cy - rad);
        p.MoveTo(cx, cy); p.LineTo(cx + rad * 0.45f, cy - rad * 0.55f);
        ChalkDoodles.Draw(c, p, 4);
    }
}
