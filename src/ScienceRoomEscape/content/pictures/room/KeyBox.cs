using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The small steel key box on the back wall: a label with a key and the door's flask sign, four digit dials
/// in a row, and, when open, the door swung aside on a hook board. Design box 300×400.</summary>
public static class KeyBox
{
    public const float W = 300, H = 400;
    private static readonly SKRect Body = new(10, 10, 290, 390), Door = new(24, 24, 276, 376);
    public static readonly SKRect HookPlace = new(110, 150, 190, 320);

    public static SKRect DialOf(SKRect r, int i) => LockParts.Place(r, W, H, DialDesign(i));
    /// <summary>Where the preparation-room key hangs inside the open box (the key is its own pick-up picture).</summary>
    public static SKRect KeyPlaceOf(SKRect r) => LockParts.Place(r, W, H, HookPlace);

    private static SKRect DialDesign(int i) => new(44 + i * 56, 170, 80 + i * 56, 240);

    public static void PaintKeyBox(SKCanvas c, SKRect r, bool open)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, Body, 12, 10, 14, 10, 90);
        LockParts.WashRound(c, Body, 14, Hex(0xB3BCC5), Hex(0x77818C));
        using (var line = Stroke(Hex(0x3F4750), 3)) c.DrawRoundRect(Body, 14, 14, line);
        if (open)
        {
            // Inside: a dark back and a hook board with one hook, the key's place.
            var inside = Door;
            using (var back = Vertical(inside.Top, inside.Bottom, Hex(0x3A4048), Hex(0x555D66))) c.DrawRoundRect(inside, 8, 8, back);
            var board = new SKRect(60, 60, 240, 350);
            using (var cork = Vertical(board.Top, board.Bottom, Hex(0xD9B27C), Hex(0xB48650))) c.DrawRoundRect(board, 6, 6, cork);
            using (var bl = Stroke(Hex(0x6E4B24), 2)) c.DrawRoundRect(board, 6, 6, bl);
            using (var hook = LockParts.RoundStroke(Hex(0xC9CED3), 6))
            {
                c.DrawLine(150, 120, 150, 150, hook);
                c.DrawArc(new SKRect(136, 140, 164, 168), 180, -200, false, hook);
            }
            using (var tag = Fill(Hex(0xFFF6DC))) c.DrawRoundRect(new SKRect(112, 80, 188, 108), 4, 4, tag);
            PrepRoomDoor.PaintFlaskIcon(c, new SKRect(138, 82, 162, 106), Hex(0x2F5E9A));
            // The door, swung open to the right and seen almost edge-on.
            using var leaf = new SKPath();
            leaf.MoveTo(276, 24); leaf.LineTo(300, 6); leaf.LineTo(300, 394); leaf.LineTo(276, 376); leaf.Close();
            using (var door = Vertical(0, H, Hex(0xC9D0D6), Hex(0x8A939D))) c.DrawPath(leaf, door);
            using (var dl = Stroke(Hex(0x3F4750), 2.5f)) c.DrawPath(leaf, dl);
        }
        else
        {
            LockParts.WashRound(c, Door, 10, Hex(0xCDD4DA), Hex(0x939CA6));
            using (var dl = Stroke(Hex(0x4F5760), 2.5f)) c.DrawRoundRect(Door, 10, 10, dl);
            // Label: a key beside the door's flask sign.
            var label = new SKRect(56, 46, 244, 128);
            LockParts.Plate(c, label, Hex(0xFFF8E6), Hex(0xEADFC6), Hex(0x8C7A5A), screws: false);
            PaintKeyIcon(c, new SKRect(72, 66, 158, 108), Hex(0xB8901E));
            PrepRoomDoor.PaintFlaskIcon(c, new SKRect(178, 60, 222, 114), Hex(0x2F5E9A));
            for (int i = 0; i < 4; i++) LockParts.DialWindow(c, DialDesign(i));
            // Little knob to pull the door.
            using (var knob = Vertical(290, 330, Hex(0xEEF1F3), RoomColours.SteelDark)) c.DrawCircle(150, 312, 16, knob);
            using (var kl = Stroke(Hex(0x3F4750), 2)) c.DrawCircle(150, 312, 16, kl);
        }
        using (var shine = Stroke(new SKColor(255, 255, 255, 120), 3)) c.DrawLine(30, 16, 270, 16, shine);
        c.RestoreToCount(saved);
    }

    /// <summary>A simple key pictogram: bow at the left, bit at the right.</summary>
    public static void PaintKeyIcon(SKCanvas c, SKRect r, SKColor ink)
    {
        float h = r.Height, rad = h * 0.42f;
        using var p = Stroke(ink, h * 0.16f);
        c.DrawCircle(r.Left + rad + h * 0.08f, r.MidY, rad, p);
        using var f = Fill(ink);
        c.DrawRect(new SKRect(r.Left + rad * 2, r.MidY - h * 0.09f, r.Right, r.MidY + h * 0.09f), f);
        c.DrawRect(new SKRect(r.Right - h * 0.36f, r.MidY, r.Right - h * 0.22f, r.MidY + h * 0.36f), f);
        c.DrawRect(new SKRect(r.Right - h * 0.14f, r.MidY, r.Right, r.MidY + h * 0.28f), f);
    }
}
