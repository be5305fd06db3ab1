using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Wall 4's side bench (design box 700 × 1000): a wall shelf of labelled boxes (one small box with
/// its lid off, the cloudy mirror in it), the pH chart on the wall, and the drawer unit under the black
/// worktop with the shallow litmus-paper drawer on top.</summary>
public static class SideBench
{
    public const float W = 700, H = 1000;
    public static readonly SKRect ShelfPart = new(20, 30, 690, 200);
    public static readonly SKRect SmallBoxPart = new(500, 96, 620, 152);
    public static readonly SKRect ChartPart = new(0, 220, 700, 450);
    public static readonly SKRect LitmusDrawerPart = new(40, 600, 660, 700);

    /// <summary>The five buttons of the litmus drawer, left to right.</summary>
    public static readonly LabPictograms.Kind[] Buttons = { LabPictograms.Kind.Soap, LabPictograms.Kind.Water, LabPictograms.Kind.Lemon, LabPictograms.Kind.Soda, LabPictograms.Kind.Tomato };

    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);

    public static void Paint(SKCanvas c, SKRect r, bool mirror = true)
    {
        PaintShelf(c, r, mirror);
        PhChart.Paint(c, Area(r, ChartPart));
        var top = Area(r, new SKRect(0, 520, W, 580));
        var unit = Area(r, new SKRect(20, 580, 680, 1000));
        float s = PartFit.Scale(r, W, H);
        ColourBands.Across(c, unit, RoomColours.OakLight, RoomColours.OakDark, 40);
        using (var o = Stroke(RoomColours.OakLine, Math.Max(1, 3 * s))) c.DrawRect(unit, o);
        SideWallSun.PaintWorktop(c, top, 18 * s);
        PaintLitmusFront(c, Area(r, LitmusDrawerPart), null);
        foreach (var d in new[] { new SKRect(40, 716, 660, 850), new SKRect(40, 866, 660, 994) })
        {
            var a = Area(r, d);
            using (var f = Vertical(a.Top, a.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(a, 8 * s, 8 * s, f);
            using (var fo = Stroke(RoomColours.OakLine, Math.Max(1, 3 * s))) c.DrawRoundRect(a, 8 * s, 8 * s, fo);
            CupboardDrawer.PaintHandle(c, new SKRect(a.MidX - 60 * s, a.Top + 24 * s, a.MidX + 60 * s, a.Top + 42 * s));
        }
    }

    /// <summary>The litmus drawer's front in r: five picture buttons and the label "pH 1 → 14" (acid first);
    /// lit marks which buttons show their lit ring.</summary>
    public static void PaintLitmusFront(SKCanvas c, SKRect r, bool[]? lit)
    {
        float k = r.Width / 620;
        using (var f = Vertical(r.Top, r.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(r, 8 * k, 8 * k, f);
        using (var fo = Stroke(RoomColours.OakLine, Math.Max(1, 3 * k))) c.DrawRoundRect(r, 8 * k, 8 * k, fo);
        var label = new SKRect(r.Left + 20 * k, r.Top + 10 * k, r.Left + 140 * k, r.Top + 40 * k);
        using (var paper = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(label, 4 * k, 4 * k, paper);
        CupboardDials.Text(c, "pH 1→14", label.MidX, label.MidY + 8 * k, 22 * k, Hex(0xD0342C));
        for (int i = 0; i < 5; i++) PaintButton(c, ButtonCentre(r, i), ButtonRadius(r), Buttons[i], lit != null && lit[i]);
    }

    public static SKPoint ButtonCentre(SKRect front, int i)
    {
        // On the bench the row leaves room for the label at its left; close up, the label sits above a centred row.
        float k = front.Width / 620;
        bool tall = front.Height > front.Width * 0.25f;
        // On the bench the row is a little tighter, so the last button's bezel stays inside the front.
        return new SKPoint(front.Left + (tall ? 110 + i * 100 : 185 + i * 94) * k, front.Top + front.Height * 0.58f);
    }

    /// <summary>The buttons grow with a taller front (the close-up) but keep clear of each other.</summary>
    public static float ButtonRadius(SKRect front) => Math.Min(front.Height * 0.3f, 40 * front.Width / 620);

    public static void PaintButton(SKCanvas c, SKPoint centre, float radius, LabPictograms.Kind kind, bool lit)
    {
        if (lit)
            using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(centre, radius * 1.5f, new[] { new SKColor(120, 255, 140, 200), new SKColor(120, 255, 140, 0) }, SKShaderTileMode.Clamp) })
                c.DrawCircle(centre, radius * 1.5f, glow);
        using (var ring = Fill(lit ? RoomColours.LampGreen : RoomColours.SteelDark)) c.DrawCircle(centre, radius, ring);
        using (var face = Vertical(centre.Y - radius, centre.Y + radius, Hex(0xFFFFFF), Hex(0xDCE2E6))) c.DrawCircle(centre, radius * 0.8f, face);
        LabPictograms.Paint(c, new SKRect(centre.X - radius * 0.6f, centre.Y - radius * 0.6f, centre.X + radius * 0.6f, centre.Y + radius * 0.6f), kind);
    }

    /// <summary>The wall shelf with its boxes; the small open box holds the cloudy mirror until it is taken.</summary>
    public static void PaintShelf(SKCanvas c, SKRect r, bool mirror)
    {
        float s = PartFit.Scale(r, W, H);
        Shelf.PaintWallShelf(c, Area(r, new SKRect(20, 152, 690, 168)));
        var boxes = new (SKRect Box, SKColor Colour, LabPictograms.Kind Label)[]
        {
            (new SKRect(40, 60, 170, 152), Hex(0xD9B98A), LabPictograms.Kind.Circle),
            (new SKRect(186, 40, 330, 152), Hex(0x9CC3D5), LabPictograms.Kind.Triangle),
            (new SKRect(346, 72, 474, 152), Hex(0xC9D89A), LabPictograms.Kind.Square),
        };
        foreach (var (box, colour, label) in boxes)
        {
            var a = Area(r, box);
            Shade.CastShadow(c, a, 4 * s, 8 * s, 70);
            using (var card = Shade.SideLit(a, Glassware.Blend(colour, SKColors.Black, 0.15f), colour)) c.DrawRoundRect(a, 4 * s, 4 * s, card);
            using (var o = Stroke(Glassware.Blend(colour, SKColors.Black, 0.45f), Math.Max(1, 2.5f * s))) c.DrawRoundRect(a, 4 * s, 4 * s, o);
            var tag = Area(r, new SKRect(box.MidX - 30, box.Top + 16, box.MidX + 30, box.Top + 60));
            using (var paper = Fill(Hex(0xFFFDF6))) c.DrawRoundRect(tag, 3 * s, 3 * s, paper);
            int saved = c.Save();
            c.Translate(tag.Left, tag.Top);
            c.Scale(tag.Height / 100);
            c.Translate((tag.Width / (tag.Height / 100) - 100) / 2, 0);
            LabPictograms.Symbol(c, label, Hex(0x6E7782), 10);
            c.RestoreToCount(saved);
        }
        PaintSmallBox(c, Area(r, SmallBoxPart), mirror);
        // Its lid, leaning against the wall beside it.
        var lid = Area(r, new SKRect(630, 100, 672, 152));
        using (var l = Shade.SideLit(lid, Hex(0xB5793E), Hex(0xE0A868))) c.DrawRoundRect(lid, 3 * s, 3 * s, l);
        using (var lo = Stroke(Hex(0x6E4420), Math.Max(1, 2 * s))) c.DrawRoundRect(lid, 3 * s, 3 * s, lo);
    }

    /// <summary>The small cardboard box with its lid off, seen from a little above: the mirror's milky glass
    /// shows over its rim while it is there. Without its shadow, to paint the box again over itself.</summary>
    public static void PaintSmallBox(SKCanvas c, SKRect a, bool mirror, bool shadow = true)
    {
        float k = a.Width / 120;
        if (shadow) Shade.CastShadow(c, a, 3 * k, 6 * k, 70);
        var mouth = new SKRect(a.Left, a.Top, a.Right, a.Top + a.Height * 0.34f);
        using (var inside = Fill(Hex(0x8A5A2E))) c.DrawRect(mouth, inside);
        if (mirror)
        {
            using var milk = Fill(Hex(0xE9E6DE));
            c.DrawOval(new SKRect(a.Left + 18 * k, a.Top + 2 * k, a.Right - 30 * k, a.Top + a.Height * 0.34f), milk);
            using var brass = Stroke(Hex(0xC9A227), 3 * k);
            c.DrawOval(new SKRect(a.Left + 18 * k, a.Top + 2 * k, a.Right - 30 * k, a.Top + a.Height * 0.34f), brass);
        }
        var front = new SKRect(a.Left, mouth.Bottom, a.Right, a.Bottom);
        using (var card = Shade.SideLit(front, Hex(0xB5793E), Hex(0xE0A868))) c.DrawRect(front, card);
        using (var o = Stroke(Hex(0x6E4420), Math.Max(1, 2.5f * k))) { c.DrawRect(front, o); c.DrawRect(mouth, o); }
    }
}
