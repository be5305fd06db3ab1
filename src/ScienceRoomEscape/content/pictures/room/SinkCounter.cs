/*
 * Draws the sink, tap, basin and bottle in a 1000 × 460 design box, as a whole or part by part, so
 * that a view can repaint what changes. The painters take two kinds of rectangle: the tap, handle
 * and flow painters want the whole counter's, because they draw in its design coordinates, while
 * the sink, basin and bottle painters want only their own part's, as Area gives it. Nothing is
 * remembered between calls; the caller passes in whether the tap is on, the basin full and the tab
 * lifted.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The sink end of the wall-3 bench: a deep steel sink with a swan-neck tap, a white basin with a plug
/// on a pull-tab, and the limescale-remover bottle. Design box 1000 × 460; it stands on a black worktop whose
/// surface is the band y 330–440 of the box (the view paints the worktop). Each part has its own painter.</summary>
public static class SinkCounter
{
    public const float W = 1000, H = 460;
    /// <summary>
    /// These rectangles are in design units and some overlap, such as the tap with its handle and
    /// spout; pass them through Area before using them on a canvas.
    /// </summary>
    public static readonly SKRect SinkPart = new(60, 342, 500, 432);
    public static readonly SKRect TapPart = new(200, 60, 470, 350);
    public static readonly SKRect HandlePart = new(196, 250, 330, 350);
    public static readonly SKRect FlowPart = new(404, 168, 456, 420);
    public static readonly SKRect SpoutPart = new(380, 120, 480, 220);
    public static readonly SKRect BasinPart = new(556, 210, 880, 412);
    public static readonly SKRect TabPart = new(820, 150, 890, 320);
    public static readonly SKRect BottlePart = new(892, 120, 992, 404);

    /// <summary>
    /// The sink goes first so that the tap's foot stands over its rim. The tap is drawn turned off
    /// and without water; a running tap takes further calls to the painters below. The plug's tab
    /// follows the basin: full means it hangs, drained means it is pulled up.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, bool full = true)
    {
        PaintSink(c, PartFit.Part(r, W, H, SinkPart));
        PaintTap(c, r, false);
        PaintBasin(c, PartFit.Part(r, W, H, BasinPart), full, !full);
        PaintBottle(c, PartFit.Part(r, W, H, BottlePart));
    }

    public static void PaintSink(SKCanvas c, SKRect s)
    {
        // SinkPart is 440 wide, so k is 1 at design size and every inset, corner and line scales
        // with the width.
        float k = s.Width / 440;
        using (var rim = Vertical(s.Top, s.Bottom, Hex(0xDDE2E7), Hex(0x9AA3AC))) c.DrawRoundRect(s, 16 * k, 16 * k, rim);
        var bowl = new SKRect(s.Left + 14 * k, s.Top + 8 * k, s.Right - 14 * k, s.Bottom - 10 * k);
        using (var deep = Vertical(bowl.Top, bowl.Bottom, Hex(0x4B535C), Hex(0x8C959E))) c.DrawRoundRect(bowl, 12 * k, 12 * k, deep);
        using (var drain = Fill(Hex(0x2F353B))) c.DrawOval(new SKRect(s.MidX + 40 * k, bowl.Bottom - 22 * k, s.MidX + 90 * k, bowl.Bottom - 10 * k), drain);
        using (var o = Stroke(RoomColours.SteelDark, Math.Max(1, 2.5f * k))) { c.DrawRoundRect(s, 16 * k, 16 * k, o); c.DrawRoundRect(bowl, 12 * k, 12 * k, o); }
    }

    /// <summary>The swan-neck tap; the handle lever turned when <paramref name="on"/>.</summary>
    public static void PaintTap(SKCanvas c, SKRect r, bool on)
    {
        int saved = Shade.Enter(c, r, W, H);
        // Only the left and right of this rectangle matter to the gradient. It spans little more
        // than the upright pipe, so the spout, far to the right, takes the shaded colour
        // throughout.
        using var chrome = Shade.SideLit(new SKRect(280, 0, 322, 0), Hex(0x8E98A2), Hex(0xF2F5F8));
        using var line = Stroke(Hex(0x505861), 2.5f);
        using var neck = new SKPath();
        // The outline climbs the outer side, goes over the bend and down to the spout at y 178,
        // then returns along the inner side, keeping both straight ends 32 wide.
        neck.MoveTo(286, 344); neck.LineTo(286, 150); neck.CubicTo(286, 40, 446, 40, 446, 150); neck.LineTo(446, 178);
        neck.LineTo(414, 178); neck.LineTo(414, 150); neck.CubicTo(414, 82, 318, 82, 318, 150); neck.LineTo(318, 344); neck.Close();
        Shade.CastShadow(c, neck, 8, 50);
        c.DrawPath(neck, chrome); c.DrawPath(neck, line);
        using (var sh = Stroke(new SKColor(255, 255, 255, 200), 5)) c.DrawLine(296, 150, 296, 320, sh);
        // Drawn after the neck to cover its lower end at y 344; the handle and its hub then go
        // over both.
        var foot = new SKRect(266, 326, 338, 348);
        c.DrawRoundRect(foot, 6, 6, chrome); c.DrawRoundRect(foot, 6, 6, line);
        PaintHandle(c, on);
        c.RestoreToCount(saved);
    }

    // The lever at the tap's foot: off points back-left, on swings up towards the spout.
    private static void PaintHandle(SKCanvas c, bool on)
    {
        c.Save();
        // A positive angle turns clockwise on the canvas. The lever lies left of the pivot, so 50
        // degrees lifts it: the knob's centre moves from (214, 300) to about (240, 245).
        c.RotateDegrees(on ? 50 : 0, 286, 300);
        var lever = new SKRect(206, 290, 292, 310);
        using (var p = Vertical(lever.Top, lever.Bottom, Hex(0xF2F5F8), Hex(0x8E98A2))) c.DrawRoundRect(lever, 10, 10, p);
        using (var o = Stroke(Hex(0x505861), 2.5f)) c.DrawRoundRect(lever, 10, 10, o);
        using (var knob = Fill(Hex(0x3A7BD5))) c.DrawCircle(214, 300, 9, knob);
        c.Restore();
        // Drawn after Restore, so the hub stays upright while the lever turns, and it covers the
        // lever's inner end.
        var hub = new SKRect(274, 286, 318, 318);
        using (var p = Vertical(hub.Top, hub.Bottom, Hex(0xF2F5F8), Hex(0x8E98A2))) c.DrawRoundRect(hub, 8, 8, p);
        using (var o = Stroke(Hex(0x505861), 2.5f)) c.DrawRoundRect(hub, 8, 8, o);
    }

    /// <summary>Only the handle (for the overlay of the turned handle), with the hub it turns on.</summary>
    public static void PaintHandleOnly(SKCanvas c, SKRect r, bool on)
    {
        // The same mapping as in PaintTap, so with the same r the hub lands exactly on the one
        // already there. Nothing is erased first: a lever painted earlier in the other position
        // stays visible unless the caller covers it.
        int saved = Shade.Enter(c, r, W, H);
        PaintHandle(c, on);
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// The running water, from spout to sink. It takes the whole counter's rectangle, not FlowPart,
    /// and belongs on top of a painted sink and tap.
    /// </summary>
    public static void PaintFlow(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        // Starts 2 units above the spout's end at y 178, so no gap shows, and is 4 narrower than
        // the spout on each side.
        var stream = new SKRect(418, 176, 442, 414);
        using (var w = Shade.SideLit(stream, new SKColor(150, 200, 235, 200), new SKColor(235, 248, 255, 230))) c.DrawRoundRect(stream, 10, 10, w);
        using (var sh = Stroke(new SKColor(255, 255, 255, 220), 3)) c.DrawLine(424, 184, 424, 404, sh);
        using var splash = Stroke(new SKColor(210, 235, 250, 220), 4);
        // Starting at 180 degrees and sweeping 180 clockwise draws the upper half of the oval, a
        // low arch round the foot of the stream.
        c.DrawArc(new SKRect(396, 396, 464, 420), 180, 180, false, splash);
        c.RestoreToCount(saved);
    }

    /// <summary>The white basin in r: full of clear citric-acid solution, or drained with a faint ring;
    /// the plug's pull-tab hangs over the rim, or is pulled up.</summary>
    public static void PaintBasin(SKCanvas c, SKRect b, bool full, bool tabLifted)
    {
        // BasinPart is 324 wide, so k is 1 at design size; PaintTab uses the same divisor to stay
        // in step.
        float k = b.Width / 324;
        Shade.GroundShadow(c, b.Left, b.Right, b.Bottom - 4 * k, 70);
        using var tub = new SKPath();
        // The sides start 24 below the top, halfway down the mouth's 48-high oval where it is
        // widest, so walls and rim meet. The mouth's fill then hides the tub's straight upper
        // edge.
        tub.MoveTo(b.Left, b.Top + 24 * k); tub.LineTo(b.Right, b.Top + 24 * k);
        tub.LineTo(b.Right - 22 * k, b.Bottom - 16 * k); tub.QuadTo(b.Right - 26 * k, b.Bottom, b.Right - 44 * k, b.Bottom);
        tub.LineTo(b.Left + 44 * k, b.Bottom); tub.QuadTo(b.Left + 26 * k, b.Bottom, b.Left + 22 * k, b.Bottom - 16 * k); tub.Close();
        using (var white = Shade.SideLit(b, Hex(0xDCE2E6), Hex(0xFFFFFF))) c.DrawPath(tub, white);
        using var edge = Stroke(Hex(0x8D989F), Math.Max(1, 3 * k));
        c.DrawPath(tub, edge);
        var mouth = new SKRect(b.Left, b.Top, b.Right, b.Top + 48 * k);
        using (var inner = Vertical(mouth.Top, mouth.Bottom, Hex(0xC9D2D8), Hex(0xEEF2F4))) c.DrawOval(mouth, inner);
        var liquid = new SKRect(mouth.Left + 12 * k, mouth.Top + 8 * k, mouth.Right - 12 * k, mouth.Bottom - 4 * k);
        if (full)
        {
            using (var sol = Vertical(liquid.Top, liquid.Bottom, new SKColor(222, 240, 214, 235), new SKColor(186, 220, 200, 235))) c.DrawOval(liquid, sol);
            using var ripple = Stroke(new SKColor(255, 255, 255, 170), Math.Max(1, 2.5f * k));
            c.DrawArc(new SKRect(liquid.Left + 40 * k, liquid.Top + 8 * k, liquid.Right - 90 * k, liquid.Bottom - 6 * k), 200, 70, false, ripple);
        }
        else
        {
            using var ring = Stroke(new SKColor(200, 196, 170, 160), Math.Max(1, 3 * k));
            c.DrawOval(new SKRect(liquid.Left + 20 * k, liquid.Top + 10 * k, liquid.Right - 20 * k, liquid.Bottom - 2 * k), ring);
            using (var plughole = Fill(Hex(0x6E7880))) c.DrawOval(new SKRect(b.MidX - 12 * k, liquid.MidY - 3 * k, b.MidX + 12 * k, liquid.MidY + 5 * k), plughole);
        }
        // The rim's outline comes after the contents, and the tab last, so that its chain and grip
        // lie over the rim.
        c.DrawOval(mouth, edge);
        PaintTab(c, b, tabLifted);
    }

    /// <summary>
    /// Paints outside the basin's rectangle: a lifted tab rises 56 units above its top, a hanging
    /// one reaches 18 past its right side. An overlay or repaint must allow for both.
    /// </summary>
    private static void PaintTab(SKCanvas c, SKRect b, bool lifted)
    {
        float k = b.Width / 324;
        using var chain = Stroke(Hex(0x8E98A2), Math.Max(1, 3 * k));
        var tab = lifted
            ? new SKRect(b.Right - 48 * k, b.Top - 56 * k, b.Right - 8 * k, b.Top - 24 * k)
            : new SKRect(b.Right - 14 * k, b.Top + 40 * k, b.Right + 18 * k, b.Top + 84 * k);
        // The chain starts at a fixed point inside the mouth and meets the tab at its nearer end:
        // the bottom when lifted, the top when hanging.
        c.DrawLine(b.MidX + 40 * k, b.Top + 26 * k, tab.MidX, lifted ? tab.Bottom : tab.Top, chain);
        using (var red = Vertical(tab.Top, tab.Bottom, Hex(0xF06A5A), Hex(0xC23A2C))) c.DrawRoundRect(tab, 6 * k, 6 * k, red);
        using (var o = Stroke(Hex(0x7E2018), Math.Max(1, 2 * k))) c.DrawRoundRect(tab, 6 * k, 6 * k, o);
        using (var hole = Fill(SKColors.White)) c.DrawCircle(tab.MidX, tab.MidY, 5 * k, hole);
    }

    /// <summary>The limescale-remover bottle: a lemon on its label and the formula of citric acid.</summary>
    public static void PaintBottle(SKCanvas c, SKRect r)
    {
        // Must come before Enter, since it uses r in the caller's coordinates; it also spreads
        // past the right of r by about a third of the width.
        Shade.GroundShadow(c, r.Left, r.Right, r.Bottom - 2, 70);
        int saved = Shade.Enter(c, r, 100, 284);
        using var body = new SKPath();
        body.MoveTo(36, 30); body.LineTo(64, 30); body.LineTo(64, 70); body.QuadTo(96, 86, 96, 120);
        body.LineTo(96, 270); body.QuadTo(96, 284, 82, 284); body.LineTo(18, 284); body.QuadTo(4, 284, 4, 270);
        body.LineTo(4, 120); body.QuadTo(4, 86, 36, 70); body.Close();
        using (var plastic = Shade.SideLit(new SKRect(4, 0, 96, 0), Hex(0xE8D86A), Hex(0xFFF6B8))) c.DrawPath(body, plastic);
        using (var o = Stroke(Hex(0x9C8A20), 3)) c.DrawPath(body, o);
        // Covers the top of the neck, which starts at y 30, so the body's upper outline does not
        // show.
        using (var cap = Vertical(0, 32, Hex(0x5BBF62), Hex(0x2F8A3C))) c.DrawRoundRect(new SKRect(30, 0, 70, 34), 6, 6, cap);
        var label = new SKRect(10, 130, 90, 250);
        using (var paper = Fill(Hex(0xFFFFFF))) c.DrawRoundRect(label, 6, 6, paper);
        using (var lo = Stroke(Hex(0xC9B84A), 2)) c.DrawRoundRect(label, 6, 6, lo);
        LabPictograms.Paint(c, new SKRect(20, 136, 80, 196), LabPictograms.Kind.Lemon);
        using var font = new SKFont(SKTypeface.Default, 15) { Embolden = true };
        using var ink = Fill(Hex(0x3B5A1E));
        // The small figures are Unicode subscript characters, so the typeface has to supply them;
        // the text is not shrunk or shifted here.
        c.DrawText("C₆H₈O₇", 50, 226, SKTextAlign.Center, font, ink);
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// Turns a design rectangle into canvas coordinates just as Paint does, so a part repainted
    /// through it lands on the one Paint drew, given the same r.
    /// </summary>
    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);
}
