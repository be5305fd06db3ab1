using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>The sliding blackboard's chalk tray: the oak ledge with chalk stubs, the board rubber and the
/// laminated symbol card leaning on the board above it.</summary>
public static class ChalkTray
{
    /// <summary>Where the symbol card leans for a tray whose ledge is t (the card stands on the ledge).</summary>
    public static SKRect CardRect(SKRect t) =>
        new(t.Left + t.Width * 0.30f, t.Top - t.Height * 4.8f, t.Left + t.Width * 0.30f + t.Height * 3.4f, t.Top + t.Height * 0.3f);

    public static void Paint(SKCanvas c, SKRect t)
    {
        float u = t.Height;
        var card = CardRect(t);
        c.Save();
        c.RotateDegrees(-3, card.MidX, card.Bottom);
        SymbolCard.Paint(c, card);
        c.Restore();

        Shade.DropShadow(c, t, u * 0.15f, u * 0.2f, u * 0.3f, u * 0.2f, 80);
        using (var ledge = Vertical(t.Top, t.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(t, u * 0.18f, u * 0.18f, ledge);
        using (var line = Stroke(RoomColours.OakLine, Math.Max(1.5f, u * 0.08f))) c.DrawRoundRect(t, u * 0.18f, u * 0.18f, line);
        using (var lip = Fill(new SKColor(255, 240, 210, 120))) c.DrawRect(new SKRect(t.Left + u * 0.3f, t.Top + u * 0.1f, t.Right - u * 0.3f, t.Top + u * 0.2f), lip);
        using (var dust = Fill(new SKColor(250, 250, 245, 90))) c.DrawRect(new SKRect(t.Left + u * 0.3f, t.Top + u * 0.22f, t.Right - u * 0.3f, t.Top + u * 0.4f), dust);

        float y = t.Top + u * 0.3f;
        // Chalk stubs just left of the card, the board rubber just right of it.
        Stick(c, card.Left - u * 2.5f, y, u * 1.2f, u * 0.34f, Hex(0xFBFAF2));
        Stick(c, card.Left - u * 1.15f, y, u * 0.7f, u * 0.34f, Hex(0xF7E27A));
        Stick(c, card.Left - u * 2.2f, y - u * 0.34f, u * 0.8f, u * 0.34f, Hex(0xF6A7C1));
        Stick(c, t.Left + t.Width * 0.72f, y, u * 0.6f, u * 0.34f, Hex(0xFBFAF2));
        // The board rubber: grey felt under an oak back.
        var eraser = new SKRect(card.Right + u * 0.3f, y - u * 0.85f, card.Right + u * 2.9f, y);
        Shade.DropShadow(c, eraser, u * 0.1f, u * 0.15f, u * 0.12f, u * 0.1f, 90);
        using (var felt = Vertical(eraser.Top, eraser.Bottom, Hex(0x8D97A3), Hex(0x6C7580))) c.DrawRoundRect(eraser, u * 0.12f, u * 0.12f, felt);
        var wood = new SKRect(eraser.Left, eraser.Top, eraser.Right, eraser.Top + eraser.Height * 0.45f);
        using (var back = Vertical(wood.Top, wood.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(wood, u * 0.12f, u * 0.12f, back);
        using (var el = Stroke(Hex(0x4C535C), Math.Max(1.2f, u * 0.06f))) c.DrawRoundRect(eraser, u * 0.12f, u * 0.12f, el);
        using (var chalkDust = Fill(new SKColor(250, 250, 245, 120))) c.DrawRect(new SKRect(eraser.Left + u * 0.1f, eraser.Bottom - u * 0.16f, eraser.Right - u * 0.1f, eraser.Bottom - u * 0.06f), chalkDust);
    }

    private static void Stick(SKCanvas c, float x, float bottom, float length, float thick, SKColor colour)
    {
        var r = new SKRect(x, bottom - thick, x + length, bottom);
        using (var body = Vertical(r.Top, r.Bottom, colour, Glassware.Blend(colour, SKColors.Black, 0.12f))) c.DrawRoundRect(r, thick / 2.5f, thick / 2.5f, body);
        using (var line = Stroke(Glassware.Blend(colour, SKColors.Black, 0.3f), Math.Max(1, thick * 0.08f))) c.DrawRoundRect(r, thick / 2.5f, thick / 2.5f, line);
    }
}
