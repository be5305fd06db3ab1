using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The key storage in the niche behind the steel cover: a plate (wind through an open window, then the
/// gases most first: bars falling 1 2 3 4), a small key door, and six gas buttons N₂ O₂ H₂ / CO₂ He Ar.
/// Design box 600×800.</summary>
public static class KeyStorage
{
    public const float W = 600, H = 800;
    private static readonly SKRect Body = new(20, 20, 580, 780), KeyDoor = new(170, 210, 430, 400);
    public static readonly (string Symbol, string? Count)[] Gases = { ("N", "2"), ("O", "2"), ("H", "2"), ("CO", "2"), ("He", null), ("Ar", null) };

    private static SKRect ButtonDesign(int i) { float cx = 150 + (i % 3) * 150, cy = 530 + (i / 3) * 150; return new(cx - 58, cy - 58, cx + 58, cy + 58); }

    /// <summary>The button of gas i (in <see cref="Gases"/> order) on a storage painted into r.</summary>
    public static SKRect ButtonOf(SKRect r, int i) => LockParts.Place(r, W, H, ButtonDesign(i));
    /// <summary>Where the exit key hangs behind the open key door (the key is its own pick-up picture).</summary>
    public static SKRect KeyPlaceOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(220, 220, 380, 390));

    public static void PaintKeyStorage(SKCanvas c, SKRect r, bool open)
    {
        int saved = Shade.Enter(c, r, W, H);
        LockParts.ShadowBehind(c, Body, 18, 10, 14, 12, 100);
        LockParts.WashRound(c, Body, 18, Hex(0xA9B3BD), Hex(0x6C7680));
        using (var line = Stroke(Hex(0x353C44), 3)) c.DrawRoundRect(Body, 18, 18, line);

        PaintPlate(c, new SKRect(60, 46, 540, 180));

        if (open)
        {
            using (var dark = Vertical(KeyDoor.Top, KeyDoor.Bottom, Hex(0x2A2F35), Hex(0x454C54))) c.DrawRoundRect(KeyDoor, 10, 10, dark);
            using (var hook = LockParts.RoundStroke(Hex(0xD7DCE0), 7))
            {
                c.DrawLine(300, 226, 300, 252, hook);
                c.DrawArc(new SKRect(286, 244, 314, 272), 180, -200, false, hook);
            }
            using var leaf = new SKPath();
            leaf.MoveTo(KeyDoor.Left, KeyDoor.Top); leaf.LineTo(KeyDoor.Left - 50, KeyDoor.Top - 16);
            leaf.LineTo(KeyDoor.Left - 50, KeyDoor.Bottom + 16); leaf.LineTo(KeyDoor.Left, KeyDoor.Bottom); leaf.Close();
            using (var door = Vertical(KeyDoor.Top, KeyDoor.Bottom, Hex(0xC9D0D6), Hex(0x8A939D))) c.DrawPath(leaf, door);
            using (var dl = Stroke(Hex(0x353C44), 2.5f)) c.DrawPath(leaf, dl);
        }
        else
        {
            using (var door = Vertical(KeyDoor.Top, KeyDoor.Bottom, Hex(0xCDD4DA), Hex(0x939CA6))) c.DrawRoundRect(KeyDoor, 10, 10, door);
            using (var dl = Stroke(Hex(0x4F5760), 2.5f)) c.DrawRoundRect(KeyDoor, 10, 10, dl);
            KeyBox.PaintKeyIcon(c, new SKRect(240, 280, 360, 330), Hex(0x5E6670));
        }

        for (int i = 0; i < Gases.Length; i++)
        {
            var b = ButtonDesign(i);
            LockParts.ShadowBehind(c, b, 20, 5, 8, 6, 110);
            using (var face = Vertical(b.Top, b.Bottom, Hex(0xF4F1E6), Hex(0xC9C3B0))) c.DrawRoundRect(b, 20, 20, face);
            using (var bl = Stroke(Hex(0x3E454D), 3)) c.DrawRoundRect(b, 20, 20, bl);
            var (sym, count) = Gases[i];
            LockParts.Formula(c, sym, count, b.MidX, b.MidY + 18, sym.Length > 1 && count != null ? 46 : 54, Hex(0x1E2A36));
        }
        c.RestoreToCount(saved);
    }

    // The plate: an open window with wind blowing in, then four bars from tallest to shortest numbered 1 to 4.
    private static void PaintPlate(SKCanvas c, SKRect p)
    {
        LockParts.Brass(c, p);
        var ink = Hex(0x3A2A08);
        var win = new SKRect(p.Left + 40, p.Top + 22, p.Left + 130, p.Bottom - 22);
        using (var wl = Stroke(ink, 5)) { c.DrawRect(win, wl); c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, wl); }
        using (var wind = LockParts.RoundStroke(ink, 5))
            for (int i = 0; i < 3; i++)
            {
                float y = win.Top + 18 + i * 26;
                using var path = new SKPath();
                path.MoveTo(win.Right + 14, y); path.LineTo(win.Right + 84, y);
                path.ArcTo(new SKRect(win.Right + 74, y - 20, win.Right + 94, y), 90, -200, false);
                c.DrawPath(path, wind);
            }
        float x0 = p.Left + 262, bw = 40, gap = 18, bottom = p.Bottom - 36;
        float[] heights = { 64, 40, 22, 10 };
        using var bar = Fill(ink);
        for (int i = 0; i < 4; i++)
        {
            float x = x0 + i * (bw + gap);
            c.DrawRect(new SKRect(x, bottom - heights[i], x + bw, bottom), bar);
            LockParts.Label(c, (i + 1).ToString(), x + bw / 2, p.Bottom - 8, 26, ink);
        }
    }
}
