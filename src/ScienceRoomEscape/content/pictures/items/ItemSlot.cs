/*
 * Builds a slot picture from back to front: glow or shadow, tile, rim, then the item with its own
 * shadow. Sizes derive from the picture's width and height, so the slot scales as a whole.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;
using static ScienceRoomEscape.Content.Pictures.Items.ItemKit;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>An item in its bar slot: a plain light tile, or, when selected, the same tile with a warm glowing rim.</summary>
public static class ItemSlot
{
    public static void Paint(SKCanvas c, float w, float h, bool selected, ItemPaint item)
    {
        // At 100 by 100 the margin is 8, which leaves a tile 84 wide and room around it for the
        // glow.
        float m = Math.Min(w, h) * 0.08f;
        var tile = new SKRect(m, m, w - m, h - m);
        float radius = tile.Width * 0.2f;
        if (selected)
        {
            using var glow = new SKPaint
            {
                IsAntialias = true, Color = Hex(0xFFB23E, 210),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, m * 0.7f),
            };
            // SKRect is a struct, so this is a copy and inflating it leaves the tile as it was.
            var halo = tile; halo.Inflate(m * 0.45f, m * 0.45f);
            c.DrawRoundRect(halo, radius + m * 0.4f, radius + m * 0.4f, glow);
        }
        else Shade.DropShadow(c, tile, radius, m * 0.25f, m * 0.4f, m * 0.35f, 60);

        using (var face = selected
            ? Radial(tile.MidX, tile.MidY, tile.Width * 0.75f, Hex(0xFFFBEA), Hex(0xFFE7B0))
            : Vertical(tile.Top, tile.Bottom, Hex(0xFFFDF8), Hex(0xEEE5D3)))
            c.DrawRoundRect(tile, radius, radius, face);
        using (var rim = Stroke(selected ? Hex(0xE88A12) : Hex(0xB9A582), selected ? m * 0.55f : m * 0.22f))
            c.DrawRoundRect(tile, radius, radius, rim);
        if (selected)
            using (var inner = Stroke(Hex(0xFFF3C4), m * 0.15f))
            {
                // At 100 by 100 this line lies 3.2 inside the tile's edge, just clear of the rim,
                // which reaches 2.2 inward.
                var r2 = tile; r2.Inflate(-m * 0.4f, -m * 0.4f);
                c.DrawRoundRect(r2, radius * 0.85f, radius * 0.85f, inner);
            }

        var inside = tile;
        inside.Inflate(-tile.Width * 0.1f, -tile.Height * 0.1f);
        // Shadowed runs the painter at once inside a layer, so the shadow follows the item's
        // outline and not its rectangle.
        Shadowed(c, inside.Width, () => item(c, inside, ItemLook.Bar), 70);
    }
}
