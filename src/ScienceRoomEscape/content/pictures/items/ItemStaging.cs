using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>Where an item's painter is put for the zoom and for the room.</summary>
public static class ItemStaging
{
    /// <summary>The zoom: the item large on a transparent ground, with its soft shadow.</summary>
    public static void Detail(SKCanvas c, float w, float h, ItemPaint item)
    {
        var r = new SKRect(w * 0.08f, h * 0.08f, w * 0.92f, h * 0.92f);
        Shadowed(c, r.Width, () => item(c, r, ItemLook.Detail), 90);
    }

    /// <summary>The room: the item small, seen from where the player stands. A lying item is foreshortened on
    /// the surface it rests on (the far edge narrower); a standing one stands upright on its foot.</summary>
    public static void Room(SKCanvas c, float w, float h, bool lying, ItemPaint item)
    {
        if (lying)
        {
            var box = new SKRect(0, 0, 100, 100);
            var tl = new SKPoint(w * 0.2f, h * 0.3f); var tr = new SKPoint(w * 0.8f, h * 0.3f);
            var br = new SKPoint(w * 0.94f, h * 0.78f); var bl = new SKPoint(w * 0.06f, h * 0.78f);
            Shade.GroundShadow(c, w * 0.12f, w * 0.82f, h * 0.72f, 70);
            var m = Perspective.RectToQuad(box, tl, tr, br, bl);
            Shadowed(c, w * 0.6f, () =>
            {
                c.Save();
                c.Concat(m);
                item(c, box, ItemLook.Room);
                c.Restore();
            }, 90);
        }
        else
        {
            var r = new SKRect(w * 0.16f, h * 0.12f, w * 0.84f, h * 0.86f);
            Shade.GroundShadow(c, r.Left + r.Width * 0.1f, r.Right - r.Width * 0.1f, r.Bottom - 2, 80);
            Shadowed(c, r.Width, () => item(c, r, ItemLook.Room), 80);
        }
    }
}
