/*
 * Paints the box in fixed 320 × 360 design units and maps its parts back to the caller's
 * rectangle. Paint draws from back to front: raised lid if open, body, well or lid, then tube
 * labels and dials. The reading of each dial picks both its text and its window colour, through
 * PaintReading and WindowColour. PaintDialFace redraws one face using the same centre and radius,
 * and the Area methods turn design rectangles into places within r, so r must be the whole box's
 * rectangle in each call.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The steel chemical box on the cupboard's open shelf (design box 320 × 360): a hazard diamond on
/// its lid, three dials under little numbered test tubes; shut, lid ajar, or open.</summary>
public static class ChemicalBox
{
    public const float W = 320, H = 360;
    public enum Lid { Shut, Ajar, Open }
    /// <summary>
    /// Neutral comes first, so it is the value of a fresh array's entries, matching what Paint
    /// assumes when dials is null.
    /// </summary>
    public enum Reading { Neutral, Acid, Alkali }

    /// <summary>
    /// Dials count from 1, with centres at x 80, 160 and 240; the radius of 34 leaves 12 units
    /// between neighbours.
    /// </summary>
    public static SKPoint DialCentre(int n) => new(80 + (n - 1) * 80, 304);
    public const float DialRadius = 34;
    public static readonly SKRect InsidePart = new(24, 196, 296, 236);

    /// <summary>
    /// A null dials array shows three neutral dials; otherwise it needs at least three entries,
    /// since dial n reads index n - 1.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, Lid lid, Reading[]? dials = null)
    {
        // The ground shadow uses r's own coordinates, so it must come before Enter switches to
        // design units.
        Shade.GroundShadow(c, r.Left, r.Right, r.Bottom - 4, 80);
        int saved = Shade.Enter(c, r, W, H);
        if (lid == Lid.Open)
        {
            var back = new SKRect(10, 30, 310, 204);
            using (var inner = Vertical(back.Top, back.Bottom, RoomColours.SteelDark, RoomColours.Steel)) c.DrawRoundRect(back, 8, 8, inner);
            using (var o = Stroke(Hex(0x3E454C), 3)) c.DrawRoundRect(back, 8, 8, o);
            Diamond(c, new SKPoint(160, 116), 48, 110);
        }
        var body = new SKRect(10, 200, 310, 356);
        using (var steel = Shade.SideLit(body, RoomColours.Steel, RoomColours.SteelLight)) c.DrawRoundRect(body, 8, 8, steel);
        using (var bo = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(body, 8, 8, bo);
        if (lid == Lid.Open)
        {
            // The inside: a dark well where the jar stands (the jar is the pick-up picture Stage1_4_6_3_ItemGet_SHC).
            using (var well = Vertical(InsidePart.Top, InsidePart.Bottom, Hex(0x2F353B), Hex(0x5E6670))) c.DrawRoundRect(InsidePart, 6, 6, well);
        }
        else
        {
            // Save and Restore keep the ajar lid's rotation about (306, 196) from reaching the
            // dials painted afterwards.
            c.Save();
            if (lid == Lid.Ajar) c.RotateDegrees(-9, 306, 196);
            var top = new SKRect(4, 168, 316, 206);
            if (lid == Lid.Ajar) using (var gap = Fill(Hex(0x1E2226))) c.DrawRect(new SKRect(20, 196, 300, 206), gap);
            using (var l = Vertical(top.Top, top.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(top, 8, 8, l);
            using (var lo = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(top, 8, 8, lo);
            Diamond(c, new SKPoint(160, 187), 17, 255);
            c.Restore();
        }
        // Labels and dials come after the well because the open well reaches down to y 236, while
        // the labels start at 214.
        for (int n = 1; n <= 3; n++)
        {
            var p = DialCentre(n);
            TubeLabel(c, new SKRect(p.X - 26, 214, p.X + 26, 258), n);
            var reading = dials?[n - 1] ?? Reading.Neutral;
            CupboardDials.PaintDial(c, p, DialRadius, (cc, f) => PaintReading(cc, f, reading), WindowColour(reading));
        }
        c.RestoreToCount(saved);
    }

    public static SKColor WindowColour(Reading r) => r switch { Reading.Acid => Hex(0xF2837A), Reading.Alkali => Hex(0x7FA8EE), _ => Hex(0x8FDA8A) };

    public static void PaintReading(SKCanvas c, SKRect f, Reading r)
    {
        string text = r switch { Reading.Acid => "<7", Reading.Alkali => ">7", _ => "7" };
        // Two-character readings shrink to fit the window. For a face 50 high, "7" gets size 50
        // and "<7" gets 39; the baseline drops 0.36 of the size below the middle to centre the
        // text by eye.
        float size = f.Height * (text.Length > 1 ? 0.78f : 1f);
        CupboardDials.Text(c, text, f.MidX, f.MidY + size * 0.36f, size, Hex(0x1E2226));
    }

    /// <summary>A dial's face alone in the box painted into r, as the dial overlays show it.</summary>
    public static void PaintDialFace(SKCanvas c, SKRect r, int n, Reading reading)
    {
        // Takes the whole box's r, not the dial's, so that the face lands exactly where Paint put
        // it.
        int saved = Shade.Enter(c, r, W, H);
        CupboardDials.PaintFace(c, DialCentre(n), DialRadius, (cc, f) => PaintReading(cc, f, reading), WindowColour(reading));
        c.RestoreToCount(saved);
    }

    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);
    public static SKRect DialArea(SKRect r, int n) => PartFit.Part(r, W, H, CupboardDials.FaceArea(DialCentre(n), DialRadius));
    /// <summary>
    /// Each tap area is 80 wide, the same as the dial spacing, so neighbours meet without
    /// overlapping: 40–120, 120–200, 200–280. It takes in the tube label as well as the dial.
    /// </summary>
    public static SKRect DialTapArea(SKRect r, int n) { var p = DialCentre(n); return PartFit.Part(r, W, H, new SKRect(p.X - 40, 210, p.X + 40, 344)); }

    // A small test tube with its number: which tube of the rack this dial stands for.
    private static void TubeLabel(SKCanvas c, SKRect r, int n)
    {
        using (var card = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(r, 5, 5, card);
        using (var o = Stroke(Hex(0x9C8B70), 1.5f)) c.DrawRoundRect(r, 5, 5, o);
        using (var tube = Stroke(RoomColours.GlassLine, 2.5f)) c.DrawRoundRect(new SKRect(r.Left + 8, r.Top + 6, r.Left + 18, r.Bottom - 6), 5, 5, tube);
        CupboardDials.Text(c, n.ToString(), r.MidX + 8, r.MidY + 10, 28, Hex(0x2B2F34));
    }

    /// <summary>
    /// One alpha fades fill, outline and mark together, which lets the open lid show a faint
    /// diamond (110) and the closed lid a solid one (255).
    /// </summary>
    private static void Diamond(SKCanvas c, SKPoint centre, float half, byte alpha)
    {
        using var d = new SKPath();
        d.MoveTo(centre.X, centre.Y - half); d.LineTo(centre.X + half, centre.Y); d.LineTo(centre.X, centre.Y + half); d.LineTo(centre.X - half, centre.Y); d.Close();
        using (var f = Fill(Hex(0xFFD23A).WithAlpha(alpha))) c.DrawPath(d, f);
        using (var o = Stroke(Hex(0x1E2226).WithAlpha(alpha), Math.Max(1.5f, half * 0.1f))) c.DrawPath(d, o);
        CupboardDials.Text(c, "!", centre.X, centre.Y + half * 0.4f, half * 1.1f, Hex(0x1E2226).WithAlpha(alpha));
    }
}
