using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>How far the hatch story has gone: shutter down with Mimi asleep inside, rising, the cat leaping out,
/// shutter up showing the card, and current off (shutter down again, the niche cover fallen). <see cref="Distant"/>
/// is the hatch seen from across the room, its window only dark.</summary>
public enum HatchStage { Down, Rising, CatLeaping, Up, CurrentOff, Distant }

/// <summary>The hatch wall of the preparation room behind the bench: the cat's shuttered hatch with a window in its
/// shutter and a sign above it, the electromagnet coil with its plate, the steel cover of the key-storage niche held
/// by the coil's arm, the red live lamp and the wires coming up from the bench. Design box 1000×900.</summary>
public static class HatchWall
{
    public const float W = 1000, H = 900;
    public static readonly SKRect Frame = new(40, 290, 560, 830), Opening = new(70, 320, 530, 800);
    public static readonly SKRect HatchSign = new(110, 170, 390, 280);
    public static readonly SKRect Coil = new(600, 96, 820, 190), CoilPlate = new(616, 200, 804, 262);
    public static readonly SKRect Niche = new(600, 330, 920, 800);
    public static readonly SKRect Lamp = new(850, 110, 930, 200);
    public static readonly SKRect Card = new(110, 350, 490, 640);

    public static SKRect At(SKRect r, SKRect design) => LockParts.Place(r, W, H, design);

    public static void PaintHatchWall(SKCanvas c, SKRect r, HatchStage stage)
    {
        int saved = Shade.Enter(c, r, W, H);
        bool live = stage is HatchStage.Rising or HatchStage.CatLeaping or HatchStage.Up;
        PaintWires(c);
        PaintHatch(c, stage);
        PaintNiche(c, stage == HatchStage.CurrentOff);
        PaintCoil(c);
        PaintHatchSign(c);
        c.RestoreToCount(saved);
        LiveLamp.PaintLiveLamp(c, At(r, Lamp), live);
        if (stage == HatchStage.CatLeaping)
            Cat.PaintLeaping(c, At(r, new SKRect(10, 560, 420, 860)));
    }

    /// <summary>Only the coil with its plate and arm, and the wires from it: for the board's close-up, which shows the
    /// coil above but not the hatch.</summary>
    public static void PaintCoilAndWires(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, W, H);
        PaintWires(c);
        PaintCoil(c);
        c.RestoreToCount(saved);
    }

    private static void PaintWires(SKCanvas c)
    {
        using var red = Stroke(Hex(0xC0392B), 10);
        using var black = Stroke(Hex(0x3A3F46), 10);
        c.DrawLine(600, 130, 574, 130, red); c.DrawLine(574, 130, 574, 900, red);
        c.DrawLine(600, 160, 590, 160, black); c.DrawLine(590, 160, 590, 900, black);
    }

    private static void PaintHatch(SKCanvas c, HatchStage stage)
    {
        LockParts.ShadowBehind(c, Frame, 14, 10, 14, 12, 90);
        LockParts.WashRound(c, Frame, 14, RoomColours.OakLight, RoomColours.OakDark);
        using (var ol = Stroke(RoomColours.OakLine, 3)) c.DrawRoundRect(Frame, 14, 14, ol);
        // The hatch's inside: a dim wooden cubby with a red cushion.
        LockParts.Banded(c, Opening, new SKPoint(0, Opening.Top), new SKPoint(0, Opening.Bottom), new[] { Hex(0x3E3328), Hex(0x5E4C38) }, new[] { 0f, 1f }, 32);
        using (var cushion = Vertical(640, 780, Hex(0xE0675C), Hex(0xA8382E))) c.DrawOval(new SKRect(100, 650, 500, 770), cushion);
        bool cat = stage is HatchStage.Down or HatchStage.Rising;
        bool card = stage is HatchStage.Up or HatchStage.CurrentOff or HatchStage.CatLeaping;
        if (card) PaintCard(c, Card);
        if (cat) Cat.PaintSleeping(c, new SKRect(140, 470, 460, 720));
        float up = stage switch { HatchStage.Rising => 0.5f, HatchStage.CatLeaping or HatchStage.Up => 1f, _ => 0f };
        PaintShutter(c, up, stage == HatchStage.Distant);
        using (var lip = Stroke(new SKColor(30, 20, 10, 160), 4)) c.DrawRect(Opening, lip);
    }

    private static void PaintShutter(SKCanvas c, float up, bool distant)
    {
        float bottom = Opening.Bottom - (Opening.Bottom - Opening.Top - 24) * up;
        c.Save();
        c.ClipRect(Opening);
        var window = new SKRect(110, bottom - 440, 490, bottom - 90);
        using var slats = new SKPath { FillType = SKPathFillType.EvenOdd };
        slats.AddRect(new SKRect(Opening.Left, Opening.Top, Opening.Right, bottom));
        slats.AddRoundRect(window, 12, 12);
        using (var steel = Vertical(Opening.Top, bottom, Hex(0xC7CED5), Hex(0x8C96A0))) c.DrawPath(slats, steel);
        using (var seam = Stroke(new SKColor(60, 66, 74, 120), 3))
            for (float y = bottom - 24; y > Opening.Top; y -= 34)
            {
                if (y > window.Top - 2 && y < window.Bottom + 2)
                {
                    c.DrawLine(Opening.Left, y, window.Left, y, seam);
                    c.DrawLine(window.Right, y, Opening.Right, y, seam);
                }
                else c.DrawLine(Opening.Left, y, Opening.Right, y, seam);
            }
        if (distant) using (var dark = Fill(Hex(0x3E3328))) c.DrawRoundRect(window, 12, 12, dark);
        // The glass of the window: a faint blue sheen.
        using (var glass = Fill(new SKColor(200, 228, 246, 50))) c.DrawRoundRect(window, 12, 12, glass);
        using (var wl = Stroke(Hex(0x4F5760), 4)) c.DrawRoundRect(window, 12, 12, wl);
        // Bottom bar with a finger pull.
        var bar = new SKRect(Opening.Left, bottom - 24, Opening.Right, bottom);
        using (var b = Vertical(bar.Top, bar.Bottom, Hex(0x9AA3AC), Hex(0x5E6670))) c.DrawRect(bar, b);
        c.Restore();
    }

    /// <summary>The card pinned inside the hatch: the microscope's parts and how they multiply. Eyepiece 10×;
    /// objectives 4×, 10×, 40×; total = eyepiece × objective, written with the two parts' pictures.</summary>
    public static void PaintCard(SKCanvas c, SKRect k)
    {
        LockParts.ShadowBehind(c, k, 6, 4, 6, 5, 90);
        using (var paper = Fill(Hex(0xFFFCF2))) c.DrawRoundRect(k, 6, 6, paper);
        using (var kl = Stroke(Hex(0xB9AD94), 2)) c.DrawRoundRect(k, 6, 6, kl);
        float u = k.Width / 380f;
        var ink = Hex(0x1E2A36);
        var blue = Hex(0x2F5E9A);
        // Row 1: eyepiece, 10×.
        PaintEyepieceIcon(c, new SKRect(k.Left + 30 * u, k.Top + 22 * u, k.Left + 80 * u, k.Top + 92 * u), blue);
        LockParts.Label(c, "10×", k.Left + 160 * u, k.Top + 78 * u, 54 * u, ink);
        // Row 2: objective, 4× 10× 40×.
        PaintObjectiveIcon(c, new SKRect(k.Left + 34 * u, k.Top + 110 * u, k.Left + 76 * u, k.Top + 180 * u), blue);
        LockParts.Label(c, "4× 10× 40×", k.Left + 228 * u, k.Top + 166 * u, 42 * u, ink);
        using (var rule = Stroke(Hex(0xC9BFA9), 2 * u)) c.DrawLine(k.Left + 20 * u, k.Top + 196 * u, k.Right - 20 * u, k.Top + 196 * u, rule);
        // Row 3: total magnification (a magnifying glass) = eyepiece × objective.
        PaintMagnifierIcon(c, new SKRect(k.Left + 26 * u, k.Top + 212 * u, k.Left + 86 * u, k.Top + 272 * u), Hex(0xE03A2E));
        LockParts.Label(c, "=", k.Left + 112 * u, k.Top + 262 * u, 54 * u, Hex(0xE03A2E));
        PaintEyepieceIcon(c, new SKRect(k.Left + 150 * u, k.Top + 214 * u, k.Left + 190 * u, k.Top + 272 * u), blue);
        LockParts.Label(c, "×", k.Left + 232 * u, k.Top + 262 * u, 54 * u, ink);
        PaintObjectiveIcon(c, new SKRect(k.Left + 280 * u, k.Top + 214 * u, k.Left + 316 * u, k.Top + 272 * u), blue);
        using (var pin = Fill(Hex(0xE8534A))) c.DrawCircle(k.MidX, k.Top + 10 * u, 7 * u, pin);
    }

    /// <summary>A magnifying glass: the microscope's total magnification, on the hatch card and the eyepiece box.</summary>
    public static void PaintMagnifierIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        float rad = r.Width * 0.3f, cx = r.Left + r.Width * 0.4f, cy = r.Top + r.Height * 0.4f;
        using (var lens = Fill(new SKColor(200, 232, 250, 200))) c.DrawCircle(cx, cy, rad, lens);
        using (var rim = Stroke(ink, r.Width * 0.1f)) c.DrawCircle(cx, cy, rad, rim);
        using var handle = LockParts.RoundStroke(ink, r.Width * 0.16f);
        c.DrawLine(cx + rad * 0.75f, cy + rad * 0.75f, r.Right - r.Width * 0.06f, r.Bottom - r.Height * 0.06f, handle);
    }

    public static void PaintEyepieceIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        using var f = Fill(ink);
        c.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.28f), r.Width * 0.1f, r.Width * 0.1f, f);
        c.DrawRect(new SKRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.28f, r.Right - r.Width * 0.2f, r.Bottom), f);
    }

    public static void PaintObjectiveIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        using var f = Fill(ink);
        using var p = new SKPath();
        p.MoveTo(r.Left, r.Top); p.LineTo(r.Right, r.Top); p.LineTo(r.Right - r.Width * 0.12f, r.Bottom - r.Height * 0.25f);
        p.LineTo(r.MidX + r.Width * 0.16f, r.Bottom); p.LineTo(r.MidX - r.Width * 0.16f, r.Bottom);
        p.LineTo(r.Left + r.Width * 0.12f, r.Bottom - r.Height * 0.25f); p.Close();
        c.DrawPath(p, f);
    }

    private static void PaintNiche(SKCanvas c, bool coverFallen)
    {
        using (var dark = Vertical(Niche.Top, Niche.Bottom, Hex(0x2A2E33), Hex(0x444A51))) c.DrawRoundRect(Niche, 8, 8, dark);
        var cover = new SKRect(Niche.Left + 6, Niche.Top + 6, Niche.Right - 6, Niche.Bottom - 6);
        if (coverFallen)
        {
            var storage = new SKRect(Niche.Left + 16, Niche.Top + 16, Niche.Right - 16, Niche.Bottom - 12);
            KeyStorage.PaintKeyStorage(c, storage, open: false);
            // The cover lies where it dropped, leaning at the foot of the niche.
            using var slab = new SKPath();
            slab.MoveTo(Niche.Left - 20, 834); slab.LineTo(Niche.Right + 10, 826); slab.LineTo(Niche.Right + 34, 900); slab.LineTo(Niche.Left - 36, 900); slab.Close();
            Shade.DropShadow(c, slab, 8, 8, 8, 100);
            using (var steel = Vertical(826, 900, Hex(0xC7CED5), Hex(0x6C7680))) c.DrawPath(slab, steel);
            using (var sl = Stroke(Hex(0x353C44), 3)) c.DrawPath(slab, sl);
            return;
        }
        LockParts.ShadowBehind(c, cover, 6, 6, 8, 6, 90);
        using (var steel = Vertical(cover.Top, cover.Bottom, Hex(0xCDD4DA), Hex(0x7E8892))) c.DrawRoundRect(cover, 6, 6, steel);
        using (var cl = Stroke(Hex(0x353C44), 3)) c.DrawRoundRect(cover, 6, 6, cl);
        foreach (var (x, y) in new[] { (cover.Left + 22, cover.Top + 22), (cover.Right - 22, cover.Top + 22), (cover.Left + 22, cover.Bottom - 22), (cover.Right - 22, cover.Bottom - 22) })
            LockParts.Screw(c, x, y, 8);
        KeyBox.PaintKeyIcon(c, new SKRect(cover.MidX - 60, cover.MidY - 24, cover.MidX + 60, cover.MidY + 24), Hex(0x5E6670));
        // The steel catch at the top that the coil's arm holds.
        var catchPlate = new SKRect(cover.MidX - 40, cover.Top - 4, cover.MidX + 40, cover.Top + 26);
        using (var dark2 = Vertical(catchPlate.Top, catchPlate.Bottom, Hex(0x6C7680), Hex(0x454C54))) c.DrawRoundRect(catchPlate, 4, 4, dark2);
    }

    private static void PaintCoil(SKCanvas c)
    {
        // Bracket and the iron arm reaching down to the cover's catch.
        var arm = new SKRect(740, 180, 780, 336);
        using (var iron = Vertical(arm.Top, arm.Bottom, Hex(0x6C7680), Hex(0x3E454D))) c.DrawRect(arm, iron);
        using var line = Stroke(Hex(0x2A2F35), 3);
        c.DrawRect(arm, line);
        LockParts.ShadowBehind(c, Coil, 20, 8, 10, 8, 90);
        using (var copper = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, Coil.Top), new SKPoint(0, Coil.Bottom), new[] { Hex(0xF2B27A), Hex(0xC8702E), Hex(0x8A4414) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp) })
            c.DrawRoundRect(Coil, 20, 20, copper);
        using (var turns = Stroke(new SKColor(110, 50, 15, 150), 2.5f))
            for (float x = Coil.Left + 14; x < Coil.Right - 10; x += 9) c.DrawLine(x, Coil.Top + 4, x - 4, Coil.Bottom - 4, turns);
        c.DrawRoundRect(Coil, 20, 20, line);
        foreach (var x in new[] { Coil.Left - 10, Coil.Right - 12 })
        {
            var cap = new SKRect(x, Coil.Top - 10, x + 22, Coil.Bottom + 10);
            using (var steel = Vertical(cap.Top, cap.Bottom, RoomColours.SteelLight, RoomColours.SteelDark)) c.DrawRoundRect(cap, 5, 5, steel);
            c.DrawRoundRect(cap, 5, 5, line);
        }
        // Its plate: a key under a magnet's pull.
        LockParts.Steel(c, CoilPlate);
        KeyBox.PaintKeyIcon(c, new SKRect(CoilPlate.Left + 34, CoilPlate.Top + 16, CoilPlate.Left + 104, CoilPlate.Bottom - 16), Hex(0x3E454D));
        using var magnet = Stroke(Hex(0xD0312A), 10);
        c.DrawArc(new SKRect(CoilPlate.Right - 80, CoilPlate.Top + 10, CoilPlate.Right - 36, CoilPlate.Bottom + 8), 180, 180, false, magnet);
    }

    private static void PaintHatchSign(SKCanvas c)
    {
        var s = HatchSign;
        LockParts.Plate(c, s, Hex(0xFFF3C8), Hex(0xF0D98A), Hex(0x8C7A3A));
        // A sitting cat's head and a lightning bolt: the hatch lifts with the current.
        var ink = Hex(0x3A2A08);
        using var f = Fill(ink);
        float cx = s.Left + 66, cy = s.MidY + 10;
        c.DrawCircle(cx, cy, 26, f);
        using var ears = new SKPath();
        ears.MoveTo(cx - 22, cy - 6); ears.LineTo(cx - 18, cy - 34); ears.LineTo(cx - 4, cy - 18); ears.Close();
        ears.MoveTo(cx + 22, cy - 6); ears.LineTo(cx + 18, cy - 34); ears.LineTo(cx + 4, cy - 18); ears.Close();
        c.DrawPath(ears, f);
        using var bolt = new SKPath();
        float bx = s.Right - 66, by = s.MidY;
        bolt.MoveTo(bx + 10, by - 28); bolt.LineTo(bx - 14, by + 4); bolt.LineTo(bx, by + 4); bolt.LineTo(bx - 10, by + 28);
        bolt.LineTo(bx + 14, by - 4); bolt.LineTo(bx, by - 4); bolt.Close();
        using (var yellow = Fill(Hex(0xE0A010))) c.DrawPath(bolt, yellow);
        using (var bl = Stroke(ink, 2)) c.DrawPath(bolt, bl);
        using var arrow = LockParts.RoundStroke(ink, 5);
        c.DrawLine(s.MidX, s.Bottom - 16, s.MidX, s.Top + 16, arrow);
        c.DrawLine(s.MidX - 10, s.Top + 26, s.MidX, s.Top + 16, arrow);
        c.DrawLine(s.MidX + 10, s.Top + 26, s.MidX, s.Top + 16, arrow);
    }
}
