namespace ScienceRoomEscape.Platform.Drawing;

/// <summary>
/// Identifies one rendered bitmap: a picture at a pixel size, or a text in its face, size, colour and
/// box. Alpha is not part of the key (it is applied when drawing), so fades never re-render.
/// Building a key allocates nothing.
/// </summary>
public readonly record struct PictureKey(DrawKind Kind, string Id, string? Lang, int Style, int Width, int Height)
{
    public static PictureKey For(in DrawItem item, float pixelsPerUnit)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(item.Size.X * pixelsPerUnit));
        int h = Math.Max(1, (int)MathF.Ceiling(item.Size.Y * pixelsPerUnit));
        var o = item.Object;
        switch (item.Kind)
        {
            case DrawKind.Text:
                var t = o.Text!;
                int rgb = (int)(t.Color.R * 255) << 16 | (int)(t.Color.G * 255) << 8 | (int)(t.Color.B * 255);
                int style = HashCode.Combine(t.FontSize, t.Bold, t.Align, rgb);
                return new PictureKey(DrawKind.Text, t.Value, t.Language, style, w, h);
            case DrawKind.Rect:
                return new PictureKey(DrawKind.Rect, "", null, (int)(o.Image!.CornerRadius * pixelsPerUnit), w, h);
            default:
                return new PictureKey(item.Kind, o.Image?.PictureId ?? "", null, 0, w, h);
        }
    }

    public long Bytes => (long)Width * Height * 4;
}
