using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The preparation-room bench drawer marked Fe: an oak front with a brass "Fe" plate and two digit dials.
/// <c>open</c> 0 shut, between 0 and 1 pulled part way, 1 pulled out showing the felt-lined tray. Design box 400×360,
/// the front standing at the bottom when shut.</summary>
public static class FeDrawer
{
    public const float W = 400, H = 360;
    private const float Pull = 150;

    private static SKRect Front(float open) => new(20 - 10 * open, 180 + 0 * open, 380 + 10 * open, 340 + 14 * open);
    private static SKRect DialDesign(int i, float open) { var f = Front(open); return new(f.MidX + (i == 0 ? -86 : 22), f.Top + 50, f.MidX + (i == 0 ? -22 : 86), f.Top + 136); }

    /// <summary>The drawer's front, shut, on a drawer painted into r.</summary>
    public static SKRect FrontOf(SKRect r) => LockParts.Place(r, W, H, Front(0));

    public static SKRect DialOf(SKRect r, int i) => LockParts.Place(r, W, H, DialDesign(i, 0));
    /// <summary>Where the iron square lies in the open tray (the square is its own pick-up picture).</summary>
    public static SKRect SquarePlaceOf(SKRect r) => LockParts.Place(r, W, H, new SKRect(150, 180 - Pull + 20, 250, 180 - Pull + 110));

    public static void PaintFeDrawer(SKCanvas c, SKRect r, float open)
    {
        int saved = Shade.Enter(c, r, W, H);
        var front = Front(open);
        if (open > 0)
        {
            // The tray comes out from the bench: its sides and the felt floor above the front.
            float depth = Pull * open;
            var tray = new SKRect(front.Left + 14, front.Top - depth, front.Right - 14, front.Top + 4);
            using (var felt = Vertical(tray.Top, tray.Bottom, Hex(0x1F4D3A), Hex(0x2F6B50))) c.DrawRect(tray, felt);
            using (var side = Vertical(tray.Top, tray.Bottom, RoomColours.OakDark, RoomColours.OakLight))
            {
                c.DrawRect(new SKRect(tray.Left, tray.Top, tray.Left + 14, tray.Bottom), side);
                c.DrawRect(new SKRect(tray.Right - 14, tray.Top, tray.Right, tray.Bottom), side);
            }
            using (var back = Fill(RoomColours.OakDark)) c.DrawRect(new SKRect(tray.Left, tray.Top, tray.Right, tray.Top + 12), back);
            using (var tl = Stroke(RoomColours.OakLine, 2.5f)) c.DrawRect(tray, tl);
            // The square's place: a faint pressed outline in the felt.
            if (open >= 1)
                using (var mark = Stroke(new SKColor(10, 30, 20, 120), 3)) c.DrawRoundRect(new SKRect(158, 180 - Pull + 28, 242, 180 - Pull + 102), 4, 4, mark);
        }
        LockParts.ShadowBehind(c, front, 8, 6, 10, 8, 90);
        using (var oak = Vertical(front.Top, front.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(front, 8, 8, oak);
        using (var line = Stroke(RoomColours.OakLine, 3)) c.DrawRoundRect(front, 8, 8, line);
        // Brass plate: Fe.
        var plate = new SKRect(front.MidX - 44, front.Top + 8, front.MidX + 44, front.Top + 44);
        LockParts.Brass(c, plate);
        LockParts.LabelIn(c, "Fe", plate, Hex(0x3A2A08), 0.78f);
        for (int i = 0; i < 2; i++) LockParts.DialWindow(c, DialDesign(i, open));
        // Handle bar below the dials.
        var handle = new SKRect(front.MidX - 60, front.Bottom - 18, front.MidX + 60, front.Bottom - 8);
        using (var steel = Vertical(handle.Top, handle.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(handle, 5, 5, steel);
        using (var hl = Stroke(RoomColours.SteelDark, 1.5f)) c.DrawRoundRect(handle, 5, 5, hl);
        c.RestoreToCount(saved);
    }
}
