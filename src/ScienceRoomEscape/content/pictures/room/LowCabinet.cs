using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The low oak cabinet under the solar panel, black-topped like the benches, with its five locked
/// compartments: 1 battery drawer, 2 motor-car box, 3 picture-frame drawer, 4 motor box, 5 dry-battery box.
/// Painted at any size into r (design aspect 1000 × 720); the close-ups paint it large around one compartment.</summary>
public static class LowCabinet
{
    public const float DesignW = 1000, DesignH = 720;

    private static readonly SKRect[] Cells =
    {
        new(0.03f, 0.09f, 0.335f, 0.5f), new(0.665f, 0.09f, 0.97f, 0.5f), new(0.355f, 0.09f, 0.645f, 0.96f),
        new(0.03f, 0.54f, 0.335f, 0.96f), new(0.665f, 0.54f, 0.97f, 0.96f),
    };

    public static SKRect Compartment(SKRect r, int n)
    {
        var f = Cells[n - 1];
        return new SKRect(r.Left + r.Width * f.Left, r.Top + r.Height * f.Top, r.Left + r.Width * f.Right, r.Top + r.Height * f.Bottom);
    }

    /// <summary>The cabinet rect that puts compartment n at the given place (for the close-ups).</summary>
    public static SKRect AroundCompartment(int n, SKRect place)
    {
        var f = Cells[n - 1];
        float w = place.Width / (f.Right - f.Left), h = place.Height / (f.Bottom - f.Top);
        return new SKRect(place.Left - w * f.Left, place.Top - h * f.Top, place.Left - w * f.Left + w, place.Top - h * f.Top + h);
    }

    /// <summary>states[n - 1] is compartment n's state (see <see cref="CabinetFront"/>); null means all shut.</summary>
    public static void PaintLowCabinet(SKCanvas c, SKRect r, int[]? states = null)
    {
        states ??= new int[5];
        var body = new SKRect(r.Left + r.Width * 0.01f, r.Top + r.Height * 0.04f, r.Right - r.Width * 0.01f, r.Bottom);
        Shade.DropShadow(c, body, 6, r.Width * 0.01f, Math.Min(24, r.Height * 0.03f), Math.Min(20, r.Height * 0.03f), 90);
        FlatWash.Fill(c, body, RoomColours.OakLight, RoomColours.OakDark);
        using (var line = Stroke(RoomColours.OakLine, Math.Max(2, r.Width * 0.004f))) c.DrawRect(body, line);
        var top = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.06f);
        using (var black = Vertical(top.Top, top.Bottom, RoomColours.BenchTopLight, RoomColours.BenchTopDark)) c.DrawRoundRect(top, 4, 4, black);
        using (var glint = Stroke(new SKColor(255, 255, 255, 70), Math.Max(1.5f, r.Height * 0.004f))) c.DrawLine(top.Left + 4, top.Top + 2, top.Right - 4, top.Top + 2, glint);
        for (int n = 1; n <= 5; n++)
        {
            var cell = Compartment(r, n);
            var recess = new SKRect(cell.Left - r.Width * 0.008f, cell.Top - r.Width * 0.008f, cell.Right + r.Width * 0.008f, cell.Bottom + r.Width * 0.008f);
            using (var dark = Fill(Hex(0x6E4A26))) c.DrawRoundRect(recess, 4, 4, dark);
        }
        // In a close-up most of the cabinet lies off the view: only what can show is painted.
        var visible = c.LocalClipBounds;
        for (int n = 1; n <= 5; n++)
        {
            var reach = Compartment(r, n);
            reach.Inflate(reach.Width * 0.1f, reach.Height * 0.3f);
            if (reach.IntersectsWith(visible)) PaintCompartment(c, r, n, states[n - 1]);
        }
    }

    public static void PaintCompartment(SKCanvas c, SKRect r, int n, int state)
    {
        var cell = Compartment(r, n);
        switch (n)
        {
            case 1: BatteryDrawer.Paint(c, cell, state); break;
            case 2: MotorCarBox.Paint(c, cell, state); break;
            case 3: MeadowDrawer.Paint(c, cell, state); break;
            case 4: MotorBox.Paint(c, cell, state); break;
            default: DryBatteryBox.Paint(c, cell, state); break;
        }
    }
}
