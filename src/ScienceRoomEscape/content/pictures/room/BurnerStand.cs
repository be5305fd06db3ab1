/*
 * Draws the tripod with its burner, and separately the things that come and go on it: flame,
 * ladle, rod, spoon and match. Each painter enters the same 420×560 design space over r and
 * restores the canvas when done, so layers given the same r line up without further placing. The
 * caller chooses the layers and their order, with Paint first because it draws the gauze and wick
 * that the others overlap. The Part rectangles name regions of that design space, and Area
 * converts one to canvas coordinates. No state is kept between calls.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The burner bench's tripod with its wire gauze over a glass spirit burner, and the copper ladle of
/// the carme that is heated on it. Design box 420 × 560, standing on the bottom edge of r; the parts used as
/// overlays are painted by their own functions into the same rectangle, so they land exactly in place.</summary>
public static class BurnerStand
{
    public const float W = 420, H = 560;
    /// <summary>
    /// The Part rectangles are in design units and the painters neither read nor clip to them. If a
    /// drawing below is moved, its rectangle has to be changed by hand.
    /// </summary>
    public static readonly SKRect FlamePart = new(150, 262, 250, 392);
    public static readonly SKRect LadlePart = new(92, 150, 420, 262);
    public static readonly SKRect SteamPart = new(110, 40, 300, 200);
    public static readonly SKRect RodPart = new(150, 60, 340, 250);
    public static readonly SKRect SpoonPart = new(10, 20, 220, 120);
    public static readonly SKRect MatchPart = new(220, 320, 380, 440);
    public static readonly SKRect WickPart = new(150, 330, 260, 420);
    public static readonly SKRect GauzePart = new(40, 180, 360, 272);

    /// <summary>
    /// Selects the colour inside the rim and the extras drawn by PaintLadle. Only Empty gives no
    /// steam.
    /// </summary>
    public enum Ladle { Empty, Water, Bubbling, Carme }

    private static readonly SKColor CopperLight = Hex(0xE89A5E), Copper = Hex(0xB8652E), CopperDark = Hex(0x7A3C16);

    /// <summary>The tripod, the gauze and the burner (never lit: the flame is its own part).</summary>
    public static void Paint(SKCanvas c, SKRect r)
    {
        // Uses canvas coordinates taken from r, so it has to come before Enter switches to design
        // units.
        Shade.GroundShadow(c, r.Left + r.Width * 0.08f, r.Right - r.Width * 0.08f, r.Bottom - 2);
        int saved = Shade.Enter(c, r, W, H);
        // Created here but used only after the burner is finished, because the two front legs must
        // cover it.
        using var leg = Stroke(Hex(0x3C4046), 12);
        leg.StrokeCap = SKStrokeCap.Round;
        // The back leg goes first so that the burner stands in front of it.
        using (var back = Stroke(Hex(0x5A6068), 10)) c.DrawLine(210, 262, 210, 548, back);
        // The spirit burner: a squat glass bottle of blue-tinted spirit, a brass collar and a white wick.
        using var body = new SKPath();
        // Bottle and neck overlap between 440 and 450 and share one path, so the glass fill, the
        // clip and the outline below all use the same shape.
        body.AddRoundRect(new SKRect(118, 440, 302, 556), 40, 40);
        body.AddRoundRect(new SKRect(176, 404, 244, 450), 10, 10);
        using (var glass = Shade.SideLit(new SKRect(118, 0, 302, 0), new SKColor(170, 205, 230, 210), new SKColor(236, 247, 253, 220))) c.DrawPath(body, glass);
        c.Save();
        // The spirit is a plain rectangle, and the clip gives it the bottle's rounded bottom. The
        // clip is lifted before the outline is drawn, as it would otherwise cut off the outer half
        // of that stroke.
        c.ClipPath(body, antialias: true);
        using (var spirit = Vertical(478, 556, new SKColor(120, 170, 225, 200), new SKColor(70, 120, 190, 220))) c.DrawRect(118, 478, 184, 80, spirit);
        c.Restore();
        using (var o = Stroke(RoomColours.GlassLine, 3)) c.DrawPath(body, o);
        using (var shine = Stroke(new SKColor(255, 255, 255, 200), 6)) c.DrawLine(144, 462, 142, 530, shine);
        using (var brass = Vertical(388, 408, Hex(0xE9C767), Hex(0xA98222))) c.DrawRoundRect(new SKRect(180, 388, 240, 408), 4, 4, brass);
        using (var wick = Fill(Hex(0xF4EEDD))) c.DrawRoundRect(new SKRect(202, 370, 218, 392), 3, 3, wick);
        using (var wl = Stroke(Hex(0x6E5A3A), 2)) c.DrawRoundRect(new SKRect(202, 370, 218, 392), 3, 3, wl);
        // The two front legs and the ring, then the gauze with its ceramic centre.
        c.DrawLine(80, 266, 42, 552, leg);
        c.DrawLine(340, 266, 378, 552, leg);
        using (var ring = Stroke(Hex(0x2E3136), 12)) c.DrawLine(60, 262, 360, 262, ring);
        var gauze = new SKRect(48, 246, 372, 258);
        using (var wire = Vertical(gauze.Top, gauze.Bottom, Hex(0xB9C0C8), Hex(0x7C858E))) c.DrawRect(gauze, wire);
        // Wires stand every 12 units from 56 to 368. The ceramic centre is painted afterwards and
        // hides those between 140 and 280.
        using (var mesh = Stroke(Hex(0x5E6670), 1.5f)) for (float x = 56; x < 370; x += 12) c.DrawLine(x, gauze.Top, x, gauze.Bottom, mesh);
        using (var centre = Fill(Hex(0xEDE8DE))) c.DrawRect(new SKRect(140, gauze.Top, 280, gauze.Bottom), centre);
        using (var gl = Stroke(Hex(0x4A5058), 2)) c.DrawRect(gauze, gl);
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// The flame is centred on x = 210 like the wick, and its box ends at 376, six units below the
    /// wick's top, so it appears to grow out of it.
    /// </summary>
    public static void PaintFlame(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        using (var halo = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(210, 330), 70, new[] { new SKColor(255, 200, 120, 120), new SKColor(255, 200, 120, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(210, 330, 70, halo);
        using (var blue = Fill(new SKColor(90, 140, 255, 170))) c.DrawOval(new SKRect(188, 340, 232, 378), blue);
        LabPictograms.FlameShape(c, new SKRect(176, 270, 244, 376));
        c.RestoreToCount(saved);
    }

    /// <summary>The copper ladle sitting on the gauze, with what it holds.</summary>
    public static void PaintLadle(SKCanvas c, SKRect r, Ladle content)
    {
        int saved = Shade.Enter(c, r, W, H);
        // The handle is drawn before the bowl, which then covers the end where they join.
        using (var handle = Vertical(190, 214, CopperLight, Copper)) { using var h = new SKPath(); h.MoveTo(282, 214); h.LineTo(414, 164); h.LineTo(418, 176); h.LineTo(290, 226); h.Close(); c.DrawPath(h, handle); }
        using var bowl = new SKPath();
        // The bowl's upper corners, at 104 and 296 on y = 206, are the ends of the rim oval's long
        // axis, so bowl and rim have to be changed together.
        bowl.MoveTo(104, 206); bowl.CubicTo(108, 250, 150, 258, 200, 258); bowl.CubicTo(250, 258, 292, 250, 296, 206); bowl.Close();
        using (var cu = Shade.SideLit(new SKRect(104, 0, 296, 0), Copper, CopperLight)) c.DrawPath(bowl, cu);
        using (var o = Stroke(CopperDark, 3)) c.DrawPath(bowl, o);
        var rim = new SKRect(104, 194, 296, 218);
        // Empty takes the default branch and shows bare dark copper.
        var inside = content switch
        {
            Ladle.Water => new SKColor(220, 236, 246),
            Ladle.Bubbling => Hex(0xE0A040),
            Ladle.Carme => Hex(0xC98A2E),
            _ => CopperDark,
        };
        using (var f = Fill(inside)) c.DrawOval(rim, f);
        using (var ro = Stroke(CopperDark, 3)) c.DrawOval(rim, ro);
        if (content == Ladle.Bubbling)
        {
            using var bub = Stroke(Hex(0xFFE2A0), 3);
            foreach (var (x, y, rad) in new[] { (150f, 204f, 7f), (190f, 208f, 9f), (232f, 203f, 6f), (260f, 209f, 5f), (172f, 198f, 4f) }) c.DrawCircle(x, y, rad, bub);
        }
        if (content == Ladle.Carme)
        {
            using var dome = new SKPath();
            // With both control points at y = 120 the curve peaks at 0.25 × 208 + 0.75 × 120 =
            // 142, well above the rim.
            dome.MoveTo(112, 208); dome.CubicTo(110, 120, 290, 120, 288, 208); dome.Close();
            using (var g = Vertical(130, 210, Hex(0xF6C860), Hex(0xC98A2E))) c.DrawPath(dome, g);
            using (var gl = Stroke(Hex(0x8E5A18), 3)) c.DrawPath(dome, gl);
            using var pore = Fill(Hex(0xB27424));
            foreach (var (x, y) in new[] { (160f, 170f), (200f, 156f), (236f, 174f), (182f, 190f), (252f, 194f), (140f, 194f) }) c.DrawCircle(x, y, 5, pore);
            using (var sh = Stroke(new SKColor(255, 245, 210, 180), 5)) c.DrawArc(new SKRect(190, 140, 270, 200), -80, 60, false, sh);
        }
        if (content is Ladle.Water or Ladle.Bubbling or Ladle.Carme)
        {
            using var steam = Stroke(new SKColor(255, 255, 255, 170), 6);
            steam.StrokeCap = SKStrokeCap.Round;
            foreach (var x in new[] { 160f, 210f, 258f })
            {
                using var s = new SKPath();
                // Steam over the carme rises from 130 to 60 so that it starts clear of the dome's
                // peak at 142. For water and bubbling it starts just above the rim, at 186, and
                // ends at 90.
                float top = content == Ladle.Carme ? 60 : 90;
                s.MoveTo(x, content == Ladle.Carme ? 130 : 186); s.CubicTo(x - 18, 150, x + 18, 120, x, top);
                c.DrawPath(s, steam);
            }
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A glass stirring rod standing in the ladle.</summary>
    public static void PaintRod(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        using (var rod = Stroke(new SKColor(200, 228, 245, 230), 9)) { rod.StrokeCap = SKStrokeCap.Round; c.DrawLine(180, 236, 326, 74, rod); }
        using (var line = Stroke(RoomColours.GlassLine, 2)) c.DrawLine(184, 232, 330, 72, line);
        c.RestoreToCount(saved);
    }

    /// <summary>A steel spoon of white powder held over the ladle; stage 1–3 shows the powder falling into it.</summary>
    public static void PaintSpoon(SKCanvas c, SKRect r, int falling = 0)
    {
        int saved = Shade.Enter(c, r, W, H);
        c.Save();
        c.RotateDegrees(falling > 0 ? 28 : 0, 150, 76);
        LabPictograms.Paint(c, new SKRect(40, 26, 200, 120), LabPictograms.Kind.Powder);
        // The tilt is undone before the grains are drawn, so they spread straight down instead of
        // along the spoon's slope.
        c.Restore();
        if (falling > 0)
        {
            using var grain = Fill(SKColors.White);
            using var edge = Stroke(Hex(0xB9B2A6), 1.5f);
            // The fixed seed gives the same grains on each repaint, so they don't jump about.
            // Going up a stage keeps the earlier grains' x positions, stretches their fall and
            // adds ten more.
            var rnd = new Random(7);
            int count = 10 * falling;
            for (int i = 0; i < count; i++)
            {
                // Each stage adds 28.8 units of fall: stage 1 spreads 10 grains down to about 139,
                // stage 3 spreads 30 down to about 196, near the ladle's rim. The two random draws
                // must stay in this order to keep the pattern.
                float x = 120 + (float)rnd.NextDouble() * 40, y = 110 + (float)rnd.NextDouble() * 24 * falling * 1.2f;
                c.DrawCircle(x, y, 4, grain); c.DrawCircle(x, y, 4, edge);
            }
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A burning match held to the wick.</summary>
    public static void PaintMatch(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        // The stick ends inside the head's oval, which is painted over it, and the flame then
        // covers most of the head.
        using (var stick = Stroke(Hex(0xE2C28A), 9)) { stick.StrokeCap = SKStrokeCap.Round; c.DrawLine(370, 430, 262, 382, stick); }
        using (var head = Fill(Hex(0xB8322A))) c.DrawOval(new SKRect(246, 370, 268, 392), head);
        LabPictograms.FlameShape(c, new SKRect(228, 324, 274, 388));
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// Give it the same r as the painters, together with one of the Part rectangles above.
    /// </summary>
    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);
}
