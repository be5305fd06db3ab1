using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>A locking oak drawer seen close up: its front with the lock's dials or buttons, shut, ajar, or pulled
/// out to show the felt-lined tray inside. The front moves down as it comes out, so the view paints it with
/// the same painter and an offset.</summary>
public static class CupboardDrawer
{
    public enum State { Shut, Ajar, Open }

    /// <summary>How far the front has come down in each state, as a fraction of the front's height.</summary>
    public static float Drop(State s) => s switch { State.Ajar => 0.16f, State.Open => 0.62f, _ => 0 };

    /// <summary>The carcass around a drawer whose front, shut, fills <paramref name="front"/>; then the tray
    /// (when out) and the front itself, moved down. Returns the front where it was painted.</summary>
    public static SKRect Paint(SKCanvas c, SKRect front, State state, SKColor lining) =>
        Paint(c, front, front.Height * Drop(state), lining);

    /// <summary>The same with the front pulled down by the given distance (0: shut).</summary>
    public static SKRect Paint(SKCanvas c, SKRect front, float drop, SKColor lining)
    {
        var state = drop > 0 ? State.Open : State.Shut;
        var opening = front;
        if (state != State.Shut)
        {
            // The dark slot the drawer came out of, and the tray's sides and felt lining.
            using (var slot = Vertical(opening.Top, opening.Bottom, Hex(0x3A2614), Hex(0x6A4A2A))) c.DrawRect(opening, slot);
            var tray = new SKRect(front.Left + front.Width * 0.04f, front.Top + front.Height * 0.06f, front.Right - front.Width * 0.04f, front.Top + drop + 10);
            using (var sides = Vertical(tray.Top, tray.Bottom, RoomColours.OakDark, RoomColours.OakLight)) c.DrawRect(tray, sides);
            var felt = new SKRect(tray.Left + 22, tray.Top + 14, tray.Right - 22, tray.Bottom - 6);
            if (felt.Height > 4)
                using (var f = Vertical(felt.Top, felt.Bottom, Glassware.Blend(lining, SKColors.Black, 0.25f), lining)) c.DrawRect(felt, f);
        }
        var moved = new SKRect(front.Left, front.Top + drop, front.Right, front.Bottom + drop);
        Shade.CastShadow(c, moved, 10, 16, 90);
        using (var oak = Vertical(moved.Top, moved.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(moved, 12, 12, oak);
        using (var o = Stroke(RoomColours.OakLine, 4)) c.DrawRoundRect(moved, 12, 12, o);
        using (var lip = Stroke(new SKColor(255, 236, 200, 150), 3)) c.DrawLine(moved.Left + 14, moved.Top + 5, moved.Right - 14, moved.Top + 5, lip);
        return moved;
    }

    /// <summary>The steel lock plate set into the drawer front, where the dials sit.</summary>
    public static void PaintPlate(SKCanvas c, SKRect plate)
    {
        using (var steel = Vertical(plate.Top, plate.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(plate, 16, 16, steel);
        using (var o = Stroke(RoomColours.SteelDark, 3)) c.DrawRoundRect(plate, 16, 16, o);
        using (var screw = Fill(Hex(0xE3E7EB)))
            foreach (var p in new[] { new SKPoint(plate.Left + 18, plate.Top + 18), new SKPoint(plate.Right - 18, plate.Top + 18), new SKPoint(plate.Left + 18, plate.Bottom - 18), new SKPoint(plate.Right - 18, plate.Bottom - 18) })
                c.DrawCircle(p, 6, screw);
    }

    public static void PaintHandle(SKCanvas c, SKRect h)
    {
        Shade.CastShadow(c, h, h.Height / 2, 6, 80);
        using (var steel = Vertical(h.Top, h.Bottom, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRoundRect(h, h.Height / 2, h.Height / 2, steel);
        using (var o = Stroke(RoomColours.SteelDark, 2)) c.DrawRoundRect(h, h.Height / 2, h.Height / 2, o);
    }
}
