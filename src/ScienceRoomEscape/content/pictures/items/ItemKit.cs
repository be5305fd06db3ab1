using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Content.Pictures.Items;

/// <summary>How an item is being shown: small in the bar, large in the zoom, or lying in the room.</summary>
public enum ItemLook { Bar, Detail, Room }

/// <summary>Paints one item into a rectangle (it keeps its proportions, centred).</summary>
public delegate void ItemPaint(SKCanvas c, SKRect r, ItemLook look);

/// <summary>Drawing helpers the item painters share: local design boxes, soft shadows, metal and text.</summary>
public static class ItemKit
{
    /// <summary>Maps a design box into r, keeping proportions, centred across; centred down too, except in the
    /// room, where the item rests on r's bottom edge. Restore with the returned count.</summary>
    public static int Enter(SKCanvas c, SKRect r, ItemLook look, float designW, float designH)
    {
        int saved = c.Save();
        float s = Math.Min(r.Width / designW, r.Height / designH);
        float top = look == ItemLook.Room ? r.Bottom - designH * s : r.MidY - designH * s / 2;
        c.Translate(r.MidX - designW * s / 2, top);
        c.Scale(s);
        return saved;
    }

    /// <summary>Paints through a layer that casts a soft shadow down and to the right (light from the windows).</summary>
    public static void Shadowed(SKCanvas c, float size, Action paint, byte alpha = 80)
    {
        float d = Math.Max(1.5f, size * 0.025f);
        using var filter = SKImageFilter.CreateDropShadow(d * 0.7f, d, d * 0.8f, d * 0.8f, RoomColours.ShadowInk.WithAlpha(alpha));
        using var layer = new SKPaint { ImageFilter = filter };
        c.SaveLayer(layer);
        paint();
        c.Restore();
    }

    public static SKPaint Linear(float x0, float y0, float x1, float y1, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colours, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float radius, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colours, SKShaderTileMode.Clamp),
    };

    public static SKPaint Line(SKColor colour, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Text centred on x with its baseline at y, in the game's shipped face.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKColor colour, bool bold = true)
    {
        using var font = new SKFont(Fonts.Face("ENGLISH", bold), size);
        using var p = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(text, x, y, SKTextAlign.Center, font, p);
    }

    /// <summary>A five-pointed star path centred on (cx, cy).</summary>
    public static SKPath Star(float cx, float cy, float outer)
    {
        var p = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float rad = i % 2 == 0 ? outer : outer * 0.42f;
            double a = -Math.PI / 2 + i * Math.PI / 5;
            var pt = new SKPoint(cx + rad * (float)Math.Cos(a), cy + rad * (float)Math.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A small stable scatter of points (for rust, crystals, crust): the same every time it is drawn.</summary>
    public static IEnumerable<(float X, float Y, float T)> Scatter(int count, int seed)
    {
        uint s = (uint)seed * 2654435761u + 1;
        float Next() { s ^= s << 13; s ^= s >> 17; s ^= s << 5; return (s & 0xFFFFFF) / (float)0x1000000; }
        for (int i = 0; i < count; i++) yield return (Next(), Next(), Next());
    }
}
