using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The fish tank on its steel stand, seen from a little to its left (design box 900 × 1300): the tank,
/// the stand's front with the circuit board and the shuttered battery bay, and its left side panel with the
/// keypad and the filter pump. Every part is painted by its own painter into the rectangle given here.</summary>
public static class FishTank
{
    public const float W = 900, H = 1300;
    public static readonly SKRect GlassPart = new(120, 66, 890, 520);
    public static readonly SKRect BoardPart = new(170, 590, 830, 950);
    public static readonly SKRect BayPart = new(170, 1010, 470, 1230);
    public static readonly SKRect SidePart = new(18, 540, 120, 1300);
    public static readonly SKRect TankPart = new(14, 28, 900, 524);

    public static SKRect Area(SKRect r, SKRect part) => PartFit.Part(r, W, H, part);

    private static SKPoint P(SKRect r, float x, float y) => PartFit.Point(r, W, H, x, y);

    public static void Paint(SKCanvas c, SKRect r, bool lit, bool shutter = true)
    {
        float s = PartFit.Scale(r, W, H);
        Shade.GroundShadow(c, P(r, 20, 0).X, P(r, 900, 0).X, P(r, 0, 1296).Y, 90);
        // The stand: its front face and the side panel on the left, a shade darker so the corner reads.
        var front = Area(r, new SKRect(120, 540, 890, 1300));
        ColourBands.Across(c, front, RoomColours.SteelLight, RoomColours.Steel, 48);
        using (var o = Stroke(RoomColours.SteelDark, Math.Max(1.5f, 4 * s))) c.DrawRect(front, o);
        using (var vent = Stroke(RoomColours.SteelDark.WithAlpha(150), Math.Max(1, 5 * s)))
            for (int i = 0; i < 5; i++) { var a = P(r, 540, 1040 + i * 36); var b = P(r, 840, 1040 + i * 36); c.DrawLine(a, b, vent); }
        c.Save();
        c.Concat(Perspective.RectToQuad(new SKRect(0, 0, StandSidePanel.W, StandSidePanel.H), P(r, 18, 556), P(r, 120, 540), P(r, 120, 1300), P(r, 18, 1270)));
        StandSidePanel.Paint(c, new SKRect(0, 0, StandSidePanel.W, StandSidePanel.H));
        using (var dim = Fill(new SKColor(40, 46, 54, 70))) c.DrawRect(0, 0, StandSidePanel.W, StandSidePanel.H, dim);
        c.Restore();
        var slab = Area(r, new SKRect(110, 520, 900, 548));
        using (var top = Vertical(slab.Top, slab.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRect(slab, top);
        CircuitBoard.Paint(c, Area(r, BoardPart));
        BatteryBay.Paint(c, Area(r, BayPart));
        if (shutter) BatteryBay.PaintShutter(c, Area(r, BayPart));
        PaintTop(c, r, lit);
    }

    /// <summary>The tank itself (side glass, front with the water, lid with the lamp), lit or dark.</summary>
    public static void PaintTop(SKCanvas c, SKRect r, bool lit, bool fish = false)
    {
        float s = PartFit.Scale(r, W, H);
        using (var side = new SKPath())
        {
            side.MoveTo(P(r, 20, 86)); side.LineTo(P(r, 120, 66)); side.LineTo(P(r, 120, 520)); side.LineTo(P(r, 20, 506)); side.Close();
            using var sideGlass = Fill(lit ? new SKColor(70, 160, 180, 255) : new SKColor(30, 44, 50, 255));
            c.DrawPath(side, sideGlass);
            using var so = Stroke(Hex(0x2E3338), Math.Max(2, 8 * s));
            c.DrawPath(side, so);
        }
        var glass = Area(r, GlassPart);
        Aquarium.Paint(c, glass, lit, fish);
        Aquarium.PaintLid(c, glass, lit);
    }
}
