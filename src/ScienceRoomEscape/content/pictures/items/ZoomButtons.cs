/*
 * Paints the buttons of the item zoom, each as a cream face with a symbol on it. Every public
 * method first calls Round or Pill, which draws the face and returns its rectangle, and then
 * places the symbol from that rectangle. The face does not fill the w × h area evenly, so symbols
 * must be centred on the returned rectangle and not on w / 2 and h / 2. Symbols on round buttons
 * scale with the face, while those on pills use mostly fixed sizes and need a pill large enough to
 * hold them.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The item zoom's buttons: cream round corner buttons (close, back) and cream pills with a picture
/// along the card's bottom edge (message, join, turn over, the car's two slots).</summary>
public static class ZoomButtons
{
    private static readonly SKColor Ink = Hex(0x4A3F33);

    /// <summary>
    /// Close: a red cross whose arms reach a fifth of the face's width from the middle each way. On
    /// a 100 × 100 button the face is 80 wide, so the arms reach 16.
    /// </summary>
    public static void Close(SKCanvas c, float w, float h)
    {
        var face = Round(c, w, h);
        float s = face.Width * 0.2f;
        using var x = Line(Hex(0xC8453A), face.Width * 0.11f);
        c.DrawLine(face.MidX - s, face.MidY - s, face.MidX + s, face.MidY + s, x);
        c.DrawLine(face.MidX + s, face.MidY - s, face.MidX - s, face.MidY + s, x);
    }

    /// <summary>Back: an arrow turning round to the left.</summary>
    public static void Back(SKCanvas c, float w, float h)
    {
        var face = Round(c, w, h);
        float s = face.Width * 0.2f, cx = face.MidX, cy = face.MidY;
        using var arrow = Line(Ink, face.Width * 0.09f);
        using var path = new SKPath();
        path.MoveTo(cx - s, cy - s * 0.5f);
        path.LineTo(cx + s * 0.3f, cy - s * 0.5f);
        // The half circle runs clockwise from the top of its box round the right side to the
        // bottom. The box's top is level with the upper line and its bottom with the lower one, so
        // the three parts make one continuous stroke; ArcTo bridges the small step from 0.3 s to
        // the arc's start at 0.4 s.
        path.ArcTo(new SKRect(cx - s * 0.2f, cy - s * 0.5f, cx + s * 1.0f, cy + s * 0.9f), -90, 180, false);
        path.LineTo(cx - s * 0.2f, cy + s * 0.9f);
        c.DrawPath(path, arrow);
        using var head = new SKPath();
        // The open arrowhead has its point at the height of the upper line and just beyond that
        // line's left end, so it must move along with the line.
        head.MoveTo(cx - s * 0.55f, cy - s * 1.0f); head.LineTo(cx - s * 1.05f, cy - s * 0.5f); head.LineTo(cx - s * 0.55f, cy);
        c.DrawPath(head, arrow);
    }

    /// <summary>Message: a speech bubble with three dots.</summary>
    public static void Message(SKCanvas c, float w, float h)
    {
        var face = Pill(c, w, h);
        // The bubble sits 5 units above the face's middle to leave room for the tail, which
        // reaches 38 below the middle.
        var b = new SKRect(face.MidX - 42, face.MidY - 30, face.MidX + 42, face.MidY + 20);
        using var bubble = new SKPath();
        bubble.AddRoundRect(b, 18, 18);
        bubble.MoveTo(b.Left + 18, b.Bottom - 2); bubble.LineTo(b.Left + 10, b.Bottom + 18); bubble.LineTo(b.Left + 36, b.Bottom - 2); bubble.Close();
        using (var f = Fill(Hex(0xFFFFFF))) c.DrawPath(bubble, f);
        using (var l = Stroke(Ink, 5)) c.DrawRoundRect(b, 18, 18, l);
        // The tail's sides are drawn as lines of their own, apart from the filled path, so a
        // change to the tail's shape has to be made in both places.
        using (var tail = Line(Ink, 5)) { c.DrawLine(b.Left + 18, b.Bottom, b.Left + 10, b.Bottom + 18, tail); c.DrawLine(b.Left + 10, b.Bottom + 18, b.Left + 36, b.Bottom, tail); }
        using (var dot = Fill(Hex(0x3E9A4D))) for (int i = -1; i <= 1; i++) c.DrawCircle(b.MidX + i * 22, b.MidY, 6, dot);
    }

    /// <summary>Join: two puzzle pieces, the right one's knob going into the left one's socket.</summary>
    public static void Join(SKCanvas c, float w, float h)
    {
        var face = Pill(c, w, h);
        float cx = face.MidX, cy = face.MidY, s = 30;
        using var left = new SKPath();
        left.MoveTo(cx - 2 * s, cy - s); left.LineTo(cx, cy - s); left.LineTo(cx, cy - s * 0.35f);
        // The negative sweep takes the arc from the top of the oval round its left side, which
        // cuts the socket into the left piece.
        left.ArcTo(new SKRect(cx - s * 0.5f, cy - s * 0.4f, cx + s * 0.3f, cy + s * 0.4f), -90, -180, false);
        left.LineTo(cx, cy + s); left.LineTo(cx - 2 * s, cy + s); left.Close();
        using var right = new SKPath();
        right.MoveTo(cx + 8, cy - s); right.LineTo(cx + 8 + 2 * s, cy - s); right.LineTo(cx + 8 + 2 * s, cy + s); right.LineTo(cx + 8, cy + s);
        right.LineTo(cx + 8, cy + s * 0.35f);
        // The same oval, moved 8 to the right and run from bottom to top round its left side,
        // makes the knob stick out. It reaches cx - 7 while the socket goes to cx - 15, so the gap
        // of 8 between the straight edges continues round the knob.
        right.ArcTo(new SKRect(cx - s * 0.5f + 8, cy - s * 0.4f, cx + s * 0.3f + 8, cy + s * 0.4f), 90, 180, false);
        right.Close();
        using (var blue = Linear(0, cy - s, 0, cy + s, Hex(0x7DB3F0), Hex(0x3A7BD5))) c.DrawPath(left, blue);
        using (var orange = Linear(0, cy - s, 0, cy + s, Hex(0xFFC26A), Hex(0xFF8A1E))) c.DrawPath(right, orange);
        using var l = Stroke(Ink, 3.5f);
        c.DrawPath(left, l);
        c.DrawPath(right, l);
    }

    /// <summary>Turn over: a round arrow chasing its tail.</summary>
    public static void Turn(SKCanvas c, float w, float h)
    {
        var face = Pill(c, w, h);
        float rad = face.Height * 0.3f, cx = face.MidX, cy = face.MidY;
        using var arc = Line(Hex(0x3E9A4D), 9);
        // The arc starts at -60 degrees and sweeps 290, so it ends at 230 and leaves 70 degrees
        // open. The arrowhead's angle repeats that 230, so the two must change together.
        c.DrawArc(new SKRect(cx - rad, cy - rad, cx + rad, cy + rad), -60, 290, false, arc);
        // The head at the arc's end, pointing the way the arc runs (clockwise).
        double a = 230 * Math.PI / 180;
        var tip = new SKPoint(cx + rad * (float)Math.Cos(a), cy + rad * (float)Math.Sin(a));
        // This is the direction of travel at the arc's end, and across points outward from the
        // centre. From tip the head goes 16 forward, 4 back and 13 to either side, making it 20
        // long and 26 wide.
        var along = new SKPoint(-(float)Math.Sin(a), (float)Math.Cos(a));
        var across = new SKPoint((float)Math.Cos(a), (float)Math.Sin(a));
        using var head = new SKPath();
        head.MoveTo(tip.X + along.X * 16, tip.Y + along.Y * 16);
        head.LineTo(tip.X - along.X * 4 + across.X * 13, tip.Y - along.Y * 4 + across.Y * 13);
        head.LineTo(tip.X - along.X * 4 - across.X * 13, tip.Y - along.Y * 4 - across.Y * 13);
        head.Close();
        using (var f = Fill(Hex(0x3E9A4D))) c.DrawPath(head, f);
    }

    /// <summary>A car slot: the part that goes in it, under a magnifying glass.</summary>
    public static void Slot(SKCanvas c, float w, float h, ItemPaint part)
    {
        var face = Pill(c, w, h);
        // The part comes before the glass so that the half-transparent lens lies over its upper
        // right.
        part(c, new SKRect(face.Left + 26, face.Top + 18, face.Right - 40, face.Bottom - 18), ItemLook.Bar);
        float gx = face.Right - 46, gy = face.Top + 34, gr = 20;
        using (var glass = Fill(new SKColor(214, 236, 250, 140))) c.DrawCircle(gx, gy, gr, glass);
        using (var rim = Stroke(Ink, 6)) c.DrawCircle(gx, gy, gr, rim);
        // The handle starts 0.7 of the radius out both ways, which on the diagonal is about 0.99
        // of the radius, right at the rim.
        using (var handle = Line(Ink, 9)) c.DrawLine(gx + gr * 0.7f, gy + gr * 0.7f, gx + gr * 1.5f, gy + gr * 1.5f, handle);
    }

    /// <summary>
    /// Draws the round face and returns it. Width and height both lose 20, so a square area gives a
    /// true circle: 100 × 100 gives a face from (8, 6) to (88, 86) with corner radius 40.
    /// </summary>
    private static SKRect Round(SKCanvas c, float w, float h)
    {
        var r = new SKRect(8, 6, w - 12, h - 14);
        Card(c, r, r.Width / 2, Hex(0xFFFDF6, 245), Hex(0xEFE4CC, 245), new SKColor(0, 0, 0, 90), 8);
        return r;
    }

    /// <summary>
    /// Draws the pill face and returns it; a corner radius of half the height makes the ends half
    /// circles as long as the face is wider than it is high.
    /// </summary>
    private static SKRect Pill(SKCanvas c, float w, float h)
    {
        var r = new SKRect(8, 6, w - 14, h - 16);
        Card(c, r, r.Height / 2, Hex(0xFFFDF6, 245), Hex(0xEFE4CC, 245), new SKColor(0, 0, 0, 90), 8);
        return r;
    }
}
