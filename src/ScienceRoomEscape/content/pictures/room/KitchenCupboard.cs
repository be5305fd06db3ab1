using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The tall kitchenware cupboard of wall 4 (design box 500 × 1400): a glass-fronted shelf with the
/// sugar jar and the copper ladle, the bar of four picture dials under its doors, an open shelf holding the
/// chemical box, the match drawer and the file drawer.</summary>
public static class KitchenCupboard
{
    public const float W = 500, H = 1400;
    public static readonly SKRect GlassPart = new(30, 40, 470, 620);
    public static readonly SKRect BarPart = new(30, 630, 470, 720);
    public static readonly SKRect BoxShelfPart = new(30, 740, 470, 1010);
    public static readonly SKRect BoxPart = new(80, 790, 420, 1006);
    public static readonly SKRect MatchDrawerPart = new(30, 1030, 470, 1200);
    public static readonly SKRect FileDrawerPart = new(30, 1220, 470, 1390);
    public static readonly SKRect SugarPart = new(64, 410, 214, 614);
    public static readonly SKRect LadlePart = new(226, 330, 446, 614);
    public static SKPoint DialCentre(int n) => new(95 + (n - 1) * 103.3f, 675);
    public const float DialRadius = 38;

    public static readonly LabPictograms.Kind[] DialFaces = { LabPictograms.Kind.Cup, LabPictograms.Kind.Sugar, LabPictograms.Kind.Drop, LabPictograms.Kind.Flame, LabPictograms.Kind.Powder };

    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);

    public static void Paint(SKCanvas c, SKRect r, bool doorsOpen, bool sugar = true, bool ladle = true)
    {
        float s = PartFit.Scale(r, W, H);
        var body = Area(r, new SKRect(0, 0, W, H));
        Shade.CastShadow(c, body, 6 * s, 18 * s, 80);
        int saved = Shade.Enter(c, r, W, H);
        ColourBands.Across(c, new SKRect(0, 0, W, H), RoomColours.OakLight, RoomColours.OakDark, 40);
        using (var o = Stroke(RoomColours.OakLine, 4)) c.DrawRoundRect(new SKRect(0, 0, W, H), 10, 10, o);
        using (var cornice = Vertical(0, 28, Hex(0xEACB98), RoomColours.OakDark)) c.DrawRect(new SKRect(0, 0, W, 28), cornice);
        PaintInside(c, sugar, ladle);
        PaintDoors(c, doorsOpen);
        // The handle bar with the four picture dials of the shelf's lock.
        using (var bar = Vertical(BarPart.Top, BarPart.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(BarPart, 10, 10, bar);
        using (var bo = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(BarPart, 10, 10, bo);
        for (int n = 1; n <= 4; n++) CupboardDials.PaintDial(c, DialCentre(n), DialRadius, (cc, f) => LabPictograms.Paint(cc, f, DialFaces[0]));
        // The open shelf and its chemical box.
        using (var recess = Vertical(BoxShelfPart.Top, BoxShelfPart.Bottom, Hex(0x6A4A2A), Hex(0x9C7444))) c.DrawRect(BoxShelfPart, recess);
        c.RestoreToCount(saved);
        // The box's shadow stays on the shelf, inside the recess.
        c.Save();
        c.ClipRect(Area(r, BoxShelfPart));
        ChemicalBox.Paint(c, Area(r, BoxPart), ChemicalBox.Lid.Shut);
        c.Restore();
        saved = Shade.Enter(c, r, W, H);
        foreach (var d in new[] { MatchDrawerPart, FileDrawerPart })
        {
            using (var front = Vertical(d.Top, d.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(d, 8, 8, front);
            using (var fo = Stroke(RoomColours.OakLine, 3)) c.DrawRoundRect(d, 8, 8, fo);
            var plate = new SKRect(d.MidX - 120, d.Top + 22, d.MidX + 120, d.Top + 96);
            using (var steel = Vertical(plate.Top, plate.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(plate, 8, 8, steel);
            // As close up: the match drawer's dials start blank, the file drawer's at 0.
            Action<SKCanvas, SKRect>? face = d == FileDrawerPart ? (cc, f) => CupboardDials.Digit(cc, f, 0) : null;
            for (int i = 0; i < 3; i++) CupboardDials.PaintDial(c, new SKPoint(plate.Left + 44 + i * 76, plate.MidY), 28, face);
            CupboardDrawer.PaintHandle(c, new SKRect(d.MidX - 60, d.Bottom - 52, d.MidX + 60, d.Bottom - 32));
        }
        c.RestoreToCount(saved);
    }

    // Behind the glass: a top shelf of cups, and below it the sugar jar and the ladle.
    private static void PaintInside(SKCanvas c, bool sugar, bool ladle)
    {
        var g = GlassPart;
        // Everything in the shelf, shadows too, stays inside it.
        c.Save();
        c.ClipRect(g);
        using (var back = Vertical(g.Top, g.Bottom, Hex(0xF4E6CC), Hex(0xDCC39A))) c.DrawRect(g, back);
        using (var plank = Vertical(300, 316, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(g.Left, 300, g.Right, 316), plank);
        for (int i = 0; i < 4; i++)
            LabPictograms.Paint(c, new SKRect(60 + i * 100, 214, 140 + i * 100, 300), LabPictograms.Kind.Cup);
        using (var floor = Vertical(600, 620, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(g.Left, 606, g.Right, 620), floor);
        if (sugar) PaintSugarJar(c, SugarPart);
        if (ladle) PaintLadle(c, LadlePart);
        c.Restore();
    }

    public static void PaintSugarJar(SKCanvas c, SKRect r)
    {
        // Its shadow reaches right only as far as its own place, so taking the jar leaves none behind.
        Shade.GroundShadow(c, r.Left, r.Left + r.Width * 0.65f, r.Bottom - 2, 70);
        var jar = new SKRect(r.Left + r.Width * 0.06f, r.Top + r.Height * 0.16f, r.Right - r.Width * 0.06f, r.Bottom);
        float k = r.Width / 150;
        using (var glass = Shade.SideLit(jar, new SKColor(200, 226, 242, 230), new SKColor(240, 250, 255, 240))) c.DrawRoundRect(jar, 22 * k, 22 * k, glass);
        var sugar = new SKRect(jar.Left + 8 * k, jar.Top + jar.Height * 0.3f, jar.Right - 8 * k, jar.Bottom - 8 * k);
        using (var white = Vertical(sugar.Top, sugar.Bottom, Hex(0xFFFFFF), Hex(0xE8E2D4))) c.DrawRoundRect(sugar, 16 * k, 16 * k, white);
        using var grain = Fill(Hex(0xCFC6B4));
        for (int i = 0; i < 14; i++) c.DrawRect(sugar.Left + (i * 37 % 100) / 100f * sugar.Width, sugar.Top + (i * 53 % 100) / 100f * sugar.Height * 0.9f, 3 * k, 3 * k, grain);
        using (var o = Stroke(RoomColours.GlassLine, 3 * k)) c.DrawRoundRect(jar, 22 * k, 22 * k, o);
        var lid = new SKRect(r.Left + r.Width * 0.12f, r.Top, r.Right - r.Width * 0.12f, r.Top + r.Height * 0.18f);
        using (var red = Vertical(lid.Top, lid.Bottom, Hex(0xE86A5A), Hex(0xB23A2C))) c.DrawRoundRect(lid, 8 * k, 8 * k, red);
        using (var lo = Stroke(Hex(0x7E2018), 2.5f * k)) c.DrawRoundRect(lid, 8 * k, 8 * k, lo);
        var label = new SKRect(jar.Left + 18 * k, jar.Top + jar.Height * 0.42f, jar.Right - 18 * k, jar.Top + jar.Height * 0.8f);
        using (var paper = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(label, 6 * k, 6 * k, paper);
        LabPictograms.Paint(c, new SKRect(label.MidX - label.Height * 0.45f, label.Top + label.Height * 0.05f, label.MidX + label.Height * 0.45f, label.Bottom - label.Height * 0.05f), LabPictograms.Kind.Sugar);
    }

    /// <summary>The copper ladle standing on its bowl, handle up to the right.</summary>
    public static void PaintLadle(SKCanvas c, SKRect r)
    {
        float k = r.Width / 220;
        // Its shadow stays inside its own place, so taking the ladle leaves none behind.
        Shade.GroundShadow(c, r.Left + r.Width * 0.3f, r.Left + r.Width * 0.7f, r.Bottom - 2, 70);
        using (var handle = Stroke(Hex(0xB8652E), 16 * k)) { handle.StrokeCap = SKStrokeCap.Round; c.DrawLine(r.Left + 110 * k, r.Bottom - 60 * k, r.Right - 14 * k, r.Top + 14 * k, handle); }
        using (var hl = Stroke(Hex(0xE89A5E), 5 * k)) { hl.StrokeCap = SKStrokeCap.Round; c.DrawLine(r.Left + 116 * k, r.Bottom - 66 * k, r.Right - 16 * k, r.Top + 10 * k, hl); }
        var bowl = new SKRect(r.Left + 10 * k, r.Bottom - 90 * k, r.Left + 150 * k, r.Bottom - 4 * k);
        using (var cu = Shade.SideLit(bowl, Hex(0xB8652E), Hex(0xE89A5E))) c.DrawOval(bowl, cu);
        using (var o = Stroke(Hex(0x7A3C16), 3 * k)) c.DrawOval(bowl, o);
        using (var rim = Fill(Hex(0x7A3C16))) c.DrawOval(new SKRect(bowl.Left + 10 * k, bowl.Top + 6 * k, bowl.Right - 10 * k, bowl.Top + 34 * k), rim);
    }

    // Two glass doors in oak frames; open, they stand swung out at the sides.
    private static void PaintDoors(SKCanvas c, bool open)
    {
        var g = GlassPart;
        using var frame = Stroke(RoomColours.OakLine, 3);
        using var oak = Vertical(g.Top, g.Bottom, RoomColours.OakLight, RoomColours.OakDark);
        if (open)
        {
            foreach (var edge in new[] { new SKRect(g.Left - 26, g.Top - 6, g.Left + 6, g.Bottom + 6), new SKRect(g.Right - 6, g.Top - 6, g.Right + 26, g.Bottom + 6) })
            {
                c.DrawRect(edge, oak); c.DrawRect(edge, frame);
                using var pane = Fill(new SKColor(214, 236, 250, 120));
                c.DrawRect(new SKRect(edge.Left + 8, edge.Top + 24, edge.Right - 8, edge.Bottom - 24), pane);
            }
            return;
        }
        foreach (var d in new[] { new SKRect(g.Left, g.Top, g.MidX, g.Bottom), new SKRect(g.MidX, g.Top, g.Right, g.Bottom) })
        {
            using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
            ring.AddRect(d);
            ring.AddRect(new SKRect(d.Left + 22, d.Top + 22, d.Right - 22, d.Bottom - 22));
            c.DrawPath(ring, oak); c.DrawRect(d, frame);
            var pane = new SKRect(d.Left + 22, d.Top + 22, d.Right - 22, d.Bottom - 22);
            using (var tint = Fill(new SKColor(214, 236, 250, 70))) c.DrawRect(pane, tint);
            // A streak of glare on the upper left of each pane, slanting down to the right as the light falls.
            using (var glare = Stroke(new SKColor(255, 255, 255, 150), 8)) c.DrawLine(pane.Left + 30, pane.Top + 20, pane.Left + 110, pane.Top + 180, glare);
            using (var pf = Stroke(RoomColours.OakLine, 2)) c.DrawRect(pane, pf);
        }
    }

    /// <summary>A picture dial's face alone (for the dial overlays), in the cupboard painted into r.</summary>
    public static void PaintDialFace(SKCanvas c, SKRect r, int n, int face)
    {
        int saved = Shade.Enter(c, r, W, H);
        CupboardDials.PaintFace(c, DialCentre(n), DialRadius, (cc, f) => LabPictograms.Paint(cc, f, DialFaces[face]));
        c.RestoreToCount(saved);
    }

    public static SKRect DialArea(SKRect r, int n) => Area(r, CupboardDials.FaceArea(DialCentre(n), DialRadius));
    public static SKRect DialTapArea(SKRect r, int n) { var p = DialCentre(n); return Area(r, new SKRect(p.X - 48, 632, p.X + 48, 718)); }
}
