using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>The two door keys: each a key on a ring with a tag that says (in a picture) which door it opens.</summary>
public static class Keys
{
    /// <summary>The preparation-room key: steel, on a blue tag with a flask.</summary>
    public static void PreparationRoomKey(SKCanvas c, SKRect r, ItemLook look) =>
        Key(c, r, look, Hex(0xF2F5F8), Hex(0xA8B1BA), Hex(0x5E6670), Hex(0x4C8FE0), FlaskSign);

    /// <summary>The exit key: brass, on a green tag with an open door.</summary>
    public static void ExitKey(SKCanvas c, SKRect r, ItemLook look) =>
        Key(c, r, look, Hex(0xFBE7A2), Hex(0xD7B040), Hex(0x8E6F12), Hex(0x2FA35A), DoorSign);

    private static void Key(SKCanvas c, SKRect r, ItemLook look, SKColor light, SKColor mid, SKColor dark, SKColor tag, Action<SKCanvas> sign)
    {
        int saved = Enter(c, r, look, 300, 300);
        // The tag hangs from the ring at the upper left.
        c.Save();
        c.Translate(84, 122);
        c.RotateDegrees(12);
        var t = new SKRect(-52, 0, 52, 120);
        using (var tf = Linear(0, t.Top, 0, t.Bottom, Tint(tag, 0.3f), tag)) c.DrawRoundRect(t, 18, 18, tf);
        using (var tl = Stroke(Tint(tag, -0.4f), 3)) c.DrawRoundRect(t, 18, 18, tl);
        using (var eyelet = Fill(Hex(0xFFFDF6))) c.DrawCircle(0, 14, 7, eyelet);
        c.Translate(0, 68);
        sign(c);
        c.Restore();

        // The key: bow at the upper left, blade running down to the right.
        c.Save();
        c.Translate(150, 88);
        c.RotateDegrees(40);
        using var key = new SKPath();
        key.AddCircle(0, 0, 34);
        key.AddRoundRect(new SKRect(24, -10, 190, 10), 4, 4);
        using (var bit = new SKPath())
        {
            bit.MoveTo(120, 10); bit.LineTo(120, 30); bit.LineTo(134, 30); bit.LineTo(134, 22); bit.LineTo(148, 22);
            bit.LineTo(148, 34); bit.LineTo(166, 34); bit.LineTo(166, 18); bit.LineTo(190, 18); bit.LineTo(190, 10); bit.Close();
            key.AddPath(bit);
        }
        using (var metal = Linear(0, -34, 0, 34, light, mid, dark)) c.DrawPath(key, metal);
        using (var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear }) c.DrawCircle(-6, 0, 12, hole);
        using (var ol = Stroke(Tint(dark, -0.3f), 2.5f)) { c.DrawPath(key, ol); c.DrawCircle(-6, 0, 12, ol); }
        using (var groove = Line(Tint(dark, 0.1f), 2.5f)) c.DrawLine(40, 0, 176, 0, groove);
        c.Restore();
        // The ring through the bow's hole.
        using (var ringLine = Stroke(dark, 6)) c.DrawCircle(112, 100, 34, ringLine);
        using (var ringLit = Stroke(light, 2.5f)) c.DrawArc(new SKRect(78, 66, 146, 134), 150, 120, false, ringLit);
        c.RestoreToCount(saved);
    }

    private static SKColor Tint(SKColor c, float t) =>
        t >= 0 ? Room.Glassware.Blend(c, SKColors.White, t) : Room.Glassware.Blend(c, SKColors.Black, -t);

    private static void FlaskSign(SKCanvas c)
    {
        using var flask = new SKPath();
        flask.MoveTo(-8, -30); flask.LineTo(-8, -10); flask.LineTo(-28, 24); flask.LineTo(28, 24); flask.LineTo(8, -10); flask.LineTo(8, -30); flask.Close();
        using (var f = Fill(Hex(0xFFFDF6))) c.DrawPath(flask, f);
        using (var liquid = Fill(Hex(0xBFE3FF))) c.DrawRect(new SKRect(-22, 10, 22, 22), liquid);
        using (var l = Line(Hex(0x1F4E8C), 3)) c.DrawPath(flask, l);
    }

    private static void DoorSign(SKCanvas c)
    {
        using (var frame = Fill(Hex(0xFFFDF6))) c.DrawRect(new SKRect(-22, -30, 22, 28), frame);
        using var door = new SKPath();
        door.MoveTo(-16, -24); door.LineTo(8, -18); door.LineTo(8, 28); door.LineTo(-16, 22); door.Close();
        using (var d = Fill(Hex(0x1F6E3C))) c.DrawPath(door, d);
        using (var knob = Fill(Hex(0xF2D57A))) c.DrawCircle(2, 4, 3, knob);
        using (var l = Line(Hex(0x145028), 3)) c.DrawRect(new SKRect(-22, -30, 22, 28), l);
    }
}
