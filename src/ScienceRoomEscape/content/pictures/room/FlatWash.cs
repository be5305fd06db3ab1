using SkiaSharp;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>A vertical wash for the big plain areas of a view (walls, floors, table tops, the sky): thin solid
/// bands one colour level apart, which look the same as a gradient and cost a fraction of it at full size.</summary>
public static class FlatWash
{
    public static void Fill(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        int diff = Math.Max(Math.Abs(top.Red - bottom.Red), Math.Max(Math.Abs(top.Green - bottom.Green), Math.Abs(top.Blue - bottom.Blue)));
        int bands = Math.Clamp(diff + 1, 1, 96);
        using var p = new SKPaint { IsAntialias = false };
        float h = r.Height / bands;
        for (int i = 0; i < bands; i++)
        {
            float t = bands == 1 ? 0 : i / (bands - 1f);
            p.Color = new SKColor((byte)(top.Red + (bottom.Red - top.Red) * t), (byte)(top.Green + (bottom.Green - top.Green) * t),
                (byte)(top.Blue + (bottom.Blue - top.Blue) * t), (byte)(top.Alpha + (bottom.Alpha - top.Alpha) * t));
            // Each band overlaps the next by a pixel so no seam shows when scaled.
            c.DrawRect(new SKRect(r.Left, r.Top + i * h, r.Right, Math.Min(r.Bottom, r.Top + (i + 1) * h + 1)), p);
        }
    }
}
