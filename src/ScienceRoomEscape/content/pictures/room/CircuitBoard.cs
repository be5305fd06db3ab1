/*
 * Paints the board and its lit overlays in 660 × 360 design units, stretched to r separately in
 * each direction. Paint draws the unlit board; PaintIronBall, PaintEnergy, PaintEnergyBall and
 * PaintSegment add a state over it, each through its own Enter and Restore. The wire routes ToCup
 * and ToLamp are shared by the plain wires, the glows and the segments, so changing a route moves
 * them together. The Part members give design rectangles, which Map turns into places within r.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The circuit board on the front of the tank stand (design box 660 × 360, fitted exactly to r): a wire
/// from the battery up to a round brass cup, and on from the cup to the tank lamp. The ten lit segments,
/// the glows and the iron ball are parts painted by their own functions.</summary>
public static class CircuitBoard
{
    public const float W = 660, H = 360;
    public static readonly SKPoint Cup = new(330, 220);
    public const float CupRadius = 44;
    public static readonly SKPoint Lamp = new(90, 70);
    /// <summary>
    /// Static fields initialise in written order, so Cup and Lamp must stay above the routes that
    /// read them. The y values 220 and 70 are typed in here, so moving Cup or Lamp vertically means
    /// changing them too.
    /// </summary>
    private static readonly SKPoint[] ToCup = { new(70, 360), new(70, 220), new(Cup.X - CupRadius, 220) };
    private static readonly SKPoint[] ToLamp = { new(Cup.X + CupRadius, 220), new(570, 220), new(570, 70), new(Lamp.X + 30, 70) };
    /// <summary>
    /// Must equal the 3 + 7 split written into SegmentLine.
    /// </summary>
    public const int Segments = 10;

    /// <summary>
    /// Leaves a saved canvas state behind, so each caller must end with Restore.
    /// </summary>
    private static void Enter(SKCanvas c, SKRect r) { c.Save(); c.Translate(r.Left, r.Top); c.Scale(r.Width / W, r.Height / H); }

    /// <summary>
    /// Does by arithmetic what Enter does to the canvas; the two must agree. With r at (100, 50)
    /// and 330 × 180 in size, design x 330 becomes 100 + 330 × 330 / 660 = 265.
    /// </summary>
    public static SKRect Map(SKRect r, SKRect part) =>
        new(r.Left + part.Left * r.Width / W, r.Top + part.Top * r.Height / H, r.Left + part.Right * r.Width / W, r.Top + part.Bottom * r.Height / H);

    public static void Paint(SKCanvas c, SKRect r)
    {
        // Painted before Enter, so the design offsets 14 and 12 are scaled by hand.
        Shade.CastShadow(c, r, 14 * r.Width / W, 12 * r.Width / W, 70);
        Enter(c, r);
        var board = new SKRect(0, 0, W, H);
        using (var pcb = Vertical(0, H, Hex(0x2F8A5A), Hex(0x1F6B45))) c.DrawRoundRect(board, 16, 16, pcb);
        using (var o = Stroke(Hex(0x154A30), 4)) c.DrawRoundRect(board, 16, 16, o);
        using var trace = Stroke(Hex(0x62B486), 2);
        for (int i = 0; i < 6; i++) c.DrawLine(150 + i * 22, 300, 150 + i * 22, 340, trace);
        using (var screw = Fill(Hex(0xC4CBD2))) foreach (var (x, y) in new[] { (20f, 20f), (640f, 20f), (20f, 340f), (640f, 340f) }) c.DrawCircle(x, y, 8, screw);
        // The return wire, lamp back to the battery, always dark.
        using var ret = Stroke(Hex(0x1C1C1C), 10);
        ret.StrokeJoin = SKStrokeJoin.Round;
        using (var p = Line(new SKPoint(Lamp.X - 30, 70), new SKPoint(34, 70), new SKPoint(34, 360))) c.DrawPath(p, ret);
        using var wire = Stroke(Hex(0xB53A2A), 12);
        wire.StrokeJoin = SKStrokeJoin.Round;
        // Both wires end at the cup's rim, leaving a gap between x 286 and 374 that the cup is
        // then painted over.
        using (var a = Line(ToCup)) c.DrawPath(a, wire);
        using (var b = Line(ToLamp)) c.DrawPath(b, wire);
        // The brass cup: a ring with a dark hollow where the ball closes the gap.
        using (var brass = Vertical(Cup.Y - CupRadius, Cup.Y + CupRadius, Hex(0xF0D27A), Hex(0xA98222))) c.DrawCircle(Cup, CupRadius, brass);
        using (var hollow = Vertical(Cup.Y - 30, Cup.Y + 30, Hex(0x3A2E12), Hex(0x6E5418))) c.DrawCircle(Cup, 30, hollow);
        using (var bo = Stroke(Hex(0x6E5410), 3)) c.DrawCircle(Cup, CupRadius, bo);
        // The lamp in its holder.
        PaintBulb(c, false);
        c.Restore();
    }

    /// <summary>
    /// Expects the canvas to be in design units already. Lit, it repaints the holder and bulb over
    /// the dark ones, with the glow before the glass so that the bulb stays crisp.
    /// </summary>
    private static void PaintBulb(SKCanvas c, bool lit)
    {
        using (var holder = Vertical(50, 90, Hex(0xC4CBD2), Hex(0x5E6670))) c.DrawRoundRect(new SKRect(Lamp.X - 30, 52, Lamp.X + 30, 88), 6, 6, holder);
        var bulb = new SKRect(Lamp.X - 26, 6, Lamp.X + 26, 62);
        if (lit)
            using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(Lamp.X, 34), 70, new[] { new SKColor(255, 240, 150, 200), new SKColor(255, 240, 150, 0) }, SKShaderTileMode.Clamp) })
                c.DrawCircle(Lamp.X, 34, 70, glow);
        using (var glass = Fill(lit ? Hex(0xFFF3A6) : new SKColor(230, 240, 248, 230))) c.DrawOval(bulb, glass);
        using (var o = Stroke(RoomColours.GlassLine, 2.5f)) c.DrawOval(bulb, o);
        using (var fil = Stroke(lit ? Hex(0xFF9A1E) : Hex(0x7A6A50), 3)) { c.DrawLine(Lamp.X - 10, 48, Lamp.X - 6, 26, fil); c.DrawLine(Lamp.X - 6, 26, Lamp.X + 6, 26, fil); c.DrawLine(Lamp.X + 6, 26, Lamp.X + 10, 48, fil); }
    }

    /// <summary>
    /// Needs at least one point, and the caller must dispose the path.
    /// </summary>
    private static SKPath Line(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        for (int i = 1; i < pts.Length; i++) p.LineTo(pts[i]);
        return p;
    }

    /// <summary>The iron ball sitting in the cup.</summary>
    public static void PaintIronBall(SKCanvas c, SKRect r)
    {
        // The ball's radius of 32 just covers the hollow's 30 and leaves the brass ring visible
        // out to 44.
        Enter(c, r);
        using (var ball = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Cup.X + 10, Cup.Y - 12), 40, new[] { Hex(0xE6EAEE), Hex(0x8C96A0), Hex(0x4A525A) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(Cup, 32, ball);
        using (var o = Stroke(Hex(0x30363C), 3)) c.DrawCircle(Cup, 32, o);
        c.Restore();
    }

    /// <summary>
    /// The margin of 30 matches the halo in PaintEnergyBall, which fades out at radius 74.
    /// </summary>
    public static SKRect BallPart => new(Cup.X - CupRadius - 30, Cup.Y - CupRadius - 30, Cup.X + CupRadius + 30, Cup.Y + CupRadius + 30);
    /// <summary>
    /// The glow is 30 wide with round caps, so it reaches 15 past the wire; these bounds leave room
    /// for that, here up to x 301 of 306.
    /// </summary>
    public static SKRect ToCupPart => new(40, 190, Cup.X - CupRadius + 20, H);
    public static SKRect ToLampPart => new(Lamp.X - 80, 0, 600, 250);

    /// <summary>The glow of current along the wire up to the cup (1) or on from the cup to the lamp (2), which lights the lamp.</summary>
    public static void PaintEnergy(SKCanvas c, SKRect r, int which)
    {
        Enter(c, r);
        using var glow = Stroke(new SKColor(255, 236, 120, 120), 30);
        glow.StrokeJoin = SKStrokeJoin.Round; glow.StrokeCap = SKStrokeCap.Round;
        using var core = Stroke(Hex(0xFFE36A), 8);
        core.StrokeJoin = SKStrokeJoin.Round;
        using (var p = Line(which == 1 ? ToCup : ToLamp)) { c.DrawPath(p, glow); c.DrawPath(p, core); }
        // The bulb comes after the glow so that its holder covers the round cap at the wire's end,
        // which runs on from x 120 to 105.
        if (which == 2) PaintBulb(c, true);
        c.Restore();
    }

    /// <summary>The glow around the cup once the ball carries the current.</summary>
    public static void PaintEnergyBall(SKCanvas c, SKRect r)
    {
        Enter(c, r);
        using (var halo = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(Cup, CupRadius + 30, new[] { new SKColor(255, 240, 140, 200), new SKColor(255, 240, 140, 0) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(Cup, CupRadius + 30, halo);
        c.Restore();
    }

    /// <summary>The points of segment n (1–10): 1–3 share the wire to the cup, 4–10 the wire to the lamp.</summary>
    public static (SKPoint From, SKPoint To)[] SegmentLine(int n)
    {
        // Splits a route into equal lengths measured along the wire, so a segment that crosses a
        // corner comes back as several pieces. ToCup is 140 + 216 = 356 long, about 118.67 per
        // segment: segment 2 runs from 118.67 to 237.33, giving (70, 241.33)–(70, 220) and then
        // (70, 220)–(167.33, 220). Outside 1–10 no pieces come back.
        var path = n <= 3 ? ToCup : ToLamp;
        int count = n <= 3 ? 3 : 7, index = n <= 3 ? n - 1 : n - 4;
        float total = 0;
        for (int i = 1; i < path.Length; i++) total += Distance(path[i - 1], path[i]);
        float from = total * index / count, to = total * (index + 1) / count;
        var result = new List<(SKPoint, SKPoint)>();
        float walked = 0;
        for (int i = 1; i < path.Length; i++)
        {
            float len = Distance(path[i - 1], path[i]);
            // Clips the segment's range to this leg, where walked is the distance at which the leg
            // starts. Legs without overlap give b <= a and are skipped, which also keeps a
            // zero-length leg from being divided by.
            float a = Math.Max(from, walked), b = Math.Min(to, walked + len);
            if (b > a) result.Add((Lerp(path[i - 1], path[i], (a - walked) / len), Lerp(path[i - 1], path[i], (b - walked) / len)));
            walked += len;
        }
        return result.ToArray();
    }

    /// <summary>
    /// Bounding box of the segment's pieces in design units. The margin of 16 holds the glow's
    /// reach of 12; segment 2 gives about (54, 204) to (183.33, 257.33). It needs n from 1 to 10,
    /// as without pieces the starting extremes would remain.
    /// </summary>
    public static SKRect SegmentPart(int n)
    {
        var pts = SegmentLine(n);
        float l = float.MaxValue, t = float.MaxValue, rr = float.MinValue, b = float.MinValue;
        foreach (var (p, q) in pts)
            foreach (var x in new[] { p, q }) { l = Math.Min(l, x.X); t = Math.Min(t, x.Y); rr = Math.Max(rr, x.X); b = Math.Max(b, x.Y); }
        return new SKRect(l - 16, t - 16, rr + 16, b + 16);
    }

    public static void PaintSegment(SKCanvas c, SKRect r, int n)
    {
        Enter(c, r);
        using var spark = Stroke(Hex(0xFFF7B0), 12);
        // Round caps close the corner where two pieces of one segment meet.
        spark.StrokeCap = SKStrokeCap.Round;
        using var glow = Stroke(new SKColor(255, 220, 90, 140), 24);
        glow.StrokeCap = SKStrokeCap.Round;
        foreach (var (p, q) in SegmentLine(n)) { c.DrawLine(p, q, glow); c.DrawLine(p, q, spark); }
        c.Restore();
    }

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
