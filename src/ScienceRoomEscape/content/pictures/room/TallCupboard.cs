using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The preparation room's tall steel cupboard, its door standing open to the left: the flame-test chart
/// taped inside the door, bottles on the upper shelves, and the lower shelf of flame-test tools. Design box 420×1000
/// (door 0–120, body 120–420).</summary>
public static class TallCupboard
{
    public const float W = 420, H = 1000;
    public static readonly SKRect BodyDesign = new(120, 0, 420, 1000);
    public static readonly SKRect LowerShelfDesign = new(140, 720, 400, 960);
    private static readonly SKPoint DoorTl = new(120, 0), DoorTr = new(0, 50), DoorBr = new(0, 960), DoorBl = new(120, 1000);

    /// <summary>The bounds of the open door's inside face (where the chart hangs).</summary>
    public static SKRect DoorOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(0, 0, 120, 1000));
    public static SKRect LowerShelfOf(SKRect r) => LockParts.Place(r, W, H, LowerShelfDesign);

    public static void PaintTallCupboard(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, BodyDesign, 8, 14, 12, 14, 90);
        using (var steel = Vertical(0, H, Hex(0xB3BCC5), Hex(0x7E8892))) c.DrawRect(BodyDesign, steel);
        using var line = Stroke(Hex(0x3F4750), 3);
        c.DrawRect(BodyDesign, line);
        var inside = new SKRect(136, 16, 404, 984);
        using (var back = Vertical(inside.Top, inside.Bottom, Hex(0x5A636D), Hex(0x3E454D))) c.DrawRect(inside, back);
        var tints = new[] { Hex(0x9BDA7A), RoomColours.Flame, Hex(0x7FC3EF) };
        for (int s = 0; s < 3; s++)
        {
            float y = 230 + s * 230;
            if (s < 2)
            {
                Glassware.PaintReagentBottle(c, new SKRect(150, y - 110, 210, y));
                Glassware.PaintFlask(c, new SKRect(220, y - 120, 300, y), tints[s], 0.45f);
                Glassware.PaintReagentBottle(c, new SKRect(320, y - 90, 370, y));
            }
            else
            {
                // Tin of salts for the flame tests, labelled with their four colours.
                foreach (var (x, k) in new[] { (150f, 0), (212f, 1), (274f, 2), (336f, 3) })
                {
                    var tin = new SKRect(x, y - 64, x + 52, y);
                    using (var t = Vertical(tin.Top, tin.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(tin, 6, 6, t);
                    using (var band = Fill(FlameChart.Metals[k].Colour)) c.DrawRect(new SKRect(tin.Left, tin.Top + 22, tin.Right, tin.Top + 40), band);
                    c.DrawRoundRect(tin, 6, 6, line);
                }
            }
            var plank = new SKRect(136, y, 404, y + 14);
            using (var p = Vertical(plank.Top, plank.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRect(plank, p);
        }
        PaintLowerShelfTools(c, LowerShelfDesign);
        // The open door, its inside face turned towards the viewer, the chart taped to it.
        using var door = new SKPath();
        door.MoveTo(DoorTl); door.LineTo(DoorTr); door.LineTo(DoorBr); door.LineTo(DoorBl); door.Close();
        using (var face = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(120, 0), new[] { Hex(0x9CA5AF), Hex(0xC4CBD2) }, SKShaderTileMode.Clamp) })
            c.DrawPath(door, face);
        c.DrawPath(door, line);
        c.Save();
        c.Concat(Perspective.RectToQuad(new SKRect(0, 0, FlameChart.W, FlameChart.H), new SKPoint(12, 152), new SKPoint(106, 120), new SKPoint(106, 548), new SKPoint(12, 560)));
        FlameChart.PaintFlameChart(c, new SKRect(0, 0, FlameChart.W, FlameChart.H));
        c.Restore();
        c.RestoreToCount(saved);
    }

    /// <summary>The lower shelf: crucible tongs, a heat mat, a wire loop, and an empty hook whose label shows a burner.</summary>
    public static void PaintLowerShelfTools(SKCanvas c, SKRect s)
    {
        int saved = Shade.Enter(c, s, 260, 240);
        using (var back = Vertical(0, 240, Hex(0x5A636D), Hex(0x3E454D))) c.DrawRect(new SKRect(0, 0, 260, 240), back);
        var plank = new SKRect(0, 222, 260, 240);
        using (var p = Vertical(plank.Top, plank.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRect(plank, p);
        // Heat mat lying flat.
        var mat = new SKRect(10, 200, 120, 222);
        using (var m = Vertical(mat.Top, mat.Bottom, Hex(0xEDE6D8), Hex(0xB9AE98))) c.DrawRoundRect(mat, 3, 3, m);
        using (var ml = Stroke(Hex(0x7A705C), 1.5f)) c.DrawRoundRect(mat, 3, 3, ml);
        // Tongs on the mat.
        using (var tong = LockParts.RoundStroke(Hex(0xD7DCE0), 5))
        {
            c.DrawLine(20, 196, 110, 186, tong); c.DrawLine(20, 196, 108, 198, tong);
        }
        // Wire loop in a little stand.
        using (var wire = Stroke(Hex(0xD7DCE0), 3)) { c.DrawLine(150, 222, 150, 160, wire); c.DrawCircle(150, 152, 8, wire); }
        using (var handle = Fill(Hex(0x3A7BD5))) c.DrawRoundRect(new SKRect(144, 196, 156, 222), 3, 3, handle);
        // The empty hook and its label: a burner drawn in outline.
        using (var hook = LockParts.RoundStroke(Hex(0xD7DCE0), 6))
        {
            c.DrawLine(215, 20, 215, 44, hook);
            c.DrawArc(new SKRect(201, 36, 229, 64), 180, -200, false, hook);
        }
        var label = new SKRect(184, 70, 246, 160);
        using (var paper = Fill(Hex(0xFFF8E6))) c.DrawRoundRect(label, 4, 4, paper);
        using (var ink = Stroke(Hex(0x3A2A08), 3))
        {
            c.DrawRect(new SKRect(209, 96, 221, 146), ink);
            c.DrawRoundRect(new SKRect(196, 144, 234, 154), 3, 3, ink);
        }
        GasBurner.PaintFlame(c, new SKRect(205, 74, 225, 98));
        c.RestoreToCount(saved);
    }
}
