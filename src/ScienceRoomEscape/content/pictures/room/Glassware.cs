/*
 * Draws see-through vessels and an opaque brown bottle, each in its own small design box that is
 * entered first and restored last. The flask, beaker and tubes each build a closed outline and
 * pass it to Glass, which paints the tint, the liquid and the contour. Rims, marks and highlights
 * follow on top, since Glass would otherwise cover them. The bottle shows no contents and does its
 * own shading. Blend supplies the lighter and darker liquid tones and is also used by other
 * pictures.
 */
using SkiaSharp;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Room;

/// <summary>Lab glassware with a faint blue tint: conical flask, beaker, test tubes in a rack, a reagent bottle.
/// Each stands on the bottom edge of its rectangle.</summary>
public static class Glassware
{
    /// <summary>A conical flask holding a liquid up to the given fraction of its height.</summary>
    public static void PaintFlask(SKCanvas c, SKRect r, SKColor liquid, float level = 0.42f)
    {
        // The shape below is in 100×130 units, whatever the size of r.
        int saved = Shade.Enter(c, r, 100, 130);
        using var glass = new SKPath();
        glass.MoveTo(39, 6); glass.LineTo(39, 44);
        glass.LineTo(5, 114); glass.QuadTo(1, 126, 14, 126);
        glass.LineTo(86, 126); glass.QuadTo(99, 126, 95, 114);
        glass.LineTo(61, 44); glass.LineTo(61, 6); glass.Close();
        // Turns the fraction into a surface height, where y grows downwards: 0 gives the base at
        // 126, 1 the mouth at 6, and the default 0.42 gives 75.6.
        Glass(c, glass, liquid, 126 - level * 120, 0, 100);
        using (var rim = Fill(new SKColor(230, 244, 252, 230))) c.DrawRoundRect(new SKRect(35, 1, 65, 8), 3, 3, rim);
        using (var rimLine = Stroke(RoomColours.GlassLine, 2)) c.DrawRoundRect(new SKRect(35, 1, 65, 8), 3, 3, rimLine);
        using (var marks = Stroke(RoomColours.GlassLine.WithAlpha(150), 1.5f))
            for (int i = 0; i < 3; i++) c.DrawLine(74 + i * 3.5f, 76 + i * 12, 82 + i * 3.5f, 76 + i * 12, marks);
        using (var shine = Stroke(new SKColor(255, 255, 255, 190), 4)) { c.DrawLine(44, 12, 44, 42, shine); c.DrawLine(34, 60, 18, 96, shine); }
        c.RestoreToCount(saved);
    }

    /// <summary>
    /// A beaker with a pouring lip at its upper left, filled to the given fraction of its height.
    /// </summary>
    public static void PaintBeaker(SKCanvas c, SKRect r, SKColor liquid, float level = 0.45f)
    {
        int saved = Shade.Enter(c, r, 80, 96);
        using var glass = new SKPath();
        glass.MoveTo(4, 4); glass.LineTo(10, 10); glass.LineTo(10, 86);
        glass.QuadTo(10, 94, 18, 94); glass.LineTo(66, 94); glass.QuadTo(74, 94, 74, 86);
        glass.LineTo(74, 4); glass.Close();
        // The same conversion as in the flask, with the inside running from 94 up to 6: the
        // default 0.45 puts the surface at 54.4.
        Glass(c, glass, liquid, 94 - level * 88, 0, 80);
        using (var marks = Stroke(RoomColours.GlassLine.WithAlpha(150), 1.5f))
            for (int i = 0; i < 4; i++) c.DrawLine(52, 24 + i * 16, i % 2 == 0 ? 66 : 61, 24 + i * 16, marks);
        using (var shine = Stroke(new SKColor(255, 255, 255, 190), 4)) c.DrawLine(18, 16, 18, 82, shine);
        c.RestoreToCount(saved);
    }

    /// <summary>A small wooden rack of test tubes, one per liquid colour (transparent for an empty tube).</summary>
    public static void PaintTestTubeRack(SKCanvas c, SKRect r, params SKColor[] liquids)
    {
        int n = Math.Max(1, liquids.Length);
        // Each tube takes 28 units and the ends 18 together. Three tubes give 102: tubes at 16, 44
        // and 72, each 18 wide, between posts at 2 and 92. The last tube stays 2 units clear of
        // the right post for any number.
        float designW = 18 + n * 28;
        int saved = Shade.Enter(c, r, designW, 120);
        using (var post = Vertical(20, 120, RoomColours.OakLight, RoomColours.OakDark))
        using (var line = Stroke(RoomColours.OakLine, 2))
        {
            // The end posts go on first, so the rail and foot painted at the end overlap them.
            foreach (var x in new[] { 2f, designW - 10 })
            {
                c.DrawRoundRect(new SKRect(x, 34, x + 8, 114), 2, 2, post);
                c.DrawRoundRect(new SKRect(x, 34, x + 8, 114), 2, 2, line);
            }
        }
        for (int i = 0; i < n; i++)
        {
            float x = 16 + i * 28;
            using var tube = new SKPath();
            // The negative sweep takes the arc from the left wall through the bottom to the right
            // wall; a positive one would bulge upwards into the tube.
            tube.MoveTo(x, 2); tube.LineTo(x, 92); tube.ArcTo(new SKRect(x, 84, x + 18, 102), 180, -180, false);
            tube.LineTo(x + 18, 2); tube.Close();
            // Filled tubes alternate between surfaces at 46 and 56, so neighbours differ and both
            // lie below the rail's lower edge at 44. For an empty tube the value is the tube's
            // bottom, and Glass paints no liquid at zero alpha.
            float level = liquids[i].Alpha == 0 ? 102 : 46 + (i % 2) * 10;
            Glass(c, tube, liquids[i], level, x, x + 18);
            using var rim = Stroke(RoomColours.GlassLine, 2);
            c.DrawLine(x - 2, 2, x + 20, 2, rim);
            using var shine = Stroke(new SKColor(255, 255, 255, 200), 3);
            c.DrawLine(x + 5, 10, x + 5, 86, shine);
        }
        // The front rail the tubes pass through, and the foot.
        using (var rail = Vertical(30, 44, RoomColours.OakLight, RoomColours.OakDark))
        using (var line = Stroke(RoomColours.OakLine, 2))
        {
            var top = new SKRect(0, 30, designW, 44);
            c.DrawRoundRect(top, 3, 3, rail); c.DrawRoundRect(top, 3, 3, line);
            var foot = new SKRect(0, 108, designW, 120);
            c.DrawRoundRect(foot, 3, 3, rail); c.DrawRoundRect(foot, 3, 3, line);
        }
        c.RestoreToCount(saved);
    }

    /// <summary>A brown glass reagent bottle with a stopper and a paper label.</summary>
    public static void PaintReagentBottle(SKCanvas c, SKRect r)
    {
        int saved = Shade.Enter(c, r, 50, 90);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(3, 26, 47, 90), 10, 10);
        // The neck reaches 4 units into the body. Both outlines wind the same way, so the path's
        // default fill rule joins them without a hole.
        body.AddRect(new SKRect(16, 14, 34, 30));
        using (var amber = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(3, 0), new SKPoint(47, 0), new[] { Hex(0xB8743A), Hex(0x7A4420) }, SKShaderTileMode.Clamp),
        }) c.DrawPath(body, amber);
        using (var line = Stroke(Hex(0x4E2A12), 2)) c.DrawPath(body, line);
        // The stopper comes after the body because it covers the neck's top edge at 14.
        using (var stopper = Vertical(2, 16, Hex(0xEDE6D8), Hex(0xC9BFAE))) c.DrawRoundRect(new SKRect(13, 2, 37, 16), 5, 5, stopper);
        using (var sl = Stroke(Hex(0x8A8070), 1.5f)) c.DrawRoundRect(new SKRect(13, 2, 37, 16), 5, 5, sl);
        using (var label = Fill(Hex(0xFFF8E8))) c.DrawRoundRect(new SKRect(9, 46, 41, 72), 3, 3, label);
        using (var ink = Stroke(Hex(0x9C8B70), 2)) { c.DrawLine(14, 54, 36, 54, ink); c.DrawLine(14, 63, 30, 63, ink); }
        using (var shine = Stroke(new SKColor(255, 230, 200, 120), 3)) c.DrawLine(9, 34, 9, 82, shine);
        c.RestoreToCount(saved);
    }

    // Tinted glass, the liquid below level (clipped to the shape, lit from the left), a meniscus and the outline.
    private static void Glass(SKCanvas c, SKPath shape, SKColor liquid, float level, float left, float right)
    {
        using (var tint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0),
                new[] { new SKColor(236, 247, 253, 150), RoomColours.GlassTint, new SKColor(180, 212, 234, 160) }, SKShaderTileMode.Clamp),
        }) c.DrawPath(shape, tint);
        if (liquid.Alpha > 0)
        {
            var bounds = shape.Bounds;
            c.Save();
            // The liquid is a plain rectangle, and this clip gives it the vessel's walls.
            c.ClipPath(shape, antialias: true);
            var lighter = Blend(liquid, SKColors.White, 0.35f);
            var darker = Blend(liquid, SKColors.Black, 0.18f);
            using (var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0),
                    new[] { lighter, liquid, darker }, SKShaderTileMode.Clamp),
            }) c.DrawRect(new SKRect(bounds.Left, level, bounds.Right, bounds.Bottom), fill);
            using (var surface = Fill(Blend(liquid, SKColors.White, 0.5f)))
                c.DrawOval(new SKRect(bounds.Left - 2, level - 2.5f, bounds.Right + 2, level + 2.5f), surface);
            c.Restore();
        }
        // Stroked after the clip is lifted; otherwise the outer half of the line would be cut
        // away.
        using var outline = Stroke(RoomColours.GlassLine, 2.5f);
        c.DrawPath(shape, outline);
    }

    /// <summary>
    /// Mixes each colour channel linearly and drops the fraction: black towards white at 0.35 gives
    /// 89. The alpha comes from a alone, so shades of a translucent liquid stay equally
    /// translucent. Keep t between 0 and 1, as nothing here clamps it.
    /// </summary>
    public static SKColor Blend(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), a.Alpha);
}
