/*
 * Turns one frame's draw list into sprite batch calls. Draw collects the list, sends each item to
 * the branch for its kind, and trims the texture cache after the batch has ended. Rendered items
 * come from the cache by key, flat boxes stretch one white pixel, and Letterbox converts canvas
 * units to window pixels. TextFieldText supplies the key and bitmap for typed text.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Draws a frame: what the runtime shows, in draw order, letterboxed into the window. Pictures, texts
/// and rounded rects are textures at the exact pixel size (placed on whole pixels, so text stays
/// crisp); plain rects, sliders and text-field boxes are a tinted 1×1 white texture.
/// </summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>The bars around the canvas.</summary>
    public static readonly Color BarColour = new(18, 19, 22);
    private static readonly Color FocusColour = new(74, 144, 217);

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly DrawList list = new();
    /// <summary>
    /// The scissor test cuts off whatever reaches past the canvas, so the bars keep their colour.
    /// </summary>
    private readonly RasterizerState clipped = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    public CanvasRenderer(GraphicsDevice device, TextureCache textures)
    {
        this.device = device;
        Textures = textures;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        white.SetData(new[] { Color.White });
    }

    public TextureCache Textures { get; }
    public int LastItemCount { get; private set; }

    public void Draw(Runtime rt, in Letterbox lb)
    {
        list.Collect(rt);
        Textures.NextFrame();
        device.Clear(BarColour);
        device.ScissorRectangle = new Rectangle(lb.Left, lb.Top, lb.Width, lb.Height);
        // Deferred keeps the order of the calls, which is the draw order, and AlphaBlend expects
        // premultiplied colours.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, clipped);
        // The span reads the items without copying them; the list must not grow or shrink during
        // the loop.
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (int i = 0; i < items.Length; i++) DrawItem(items[i], lb);
        batch.End();
        // A deferred batch submits its sprites only at End, so their textures must stay alive
        // until then.
        Textures.Trim();
        LastItemCount = items.Length;
    }

    private void DrawItem(in DrawItem item, in Letterbox lb)
    {
        var o = item.Object;
        switch (item.Kind)
        {
            // The cast cuts off the fraction: at scale 0.3 a radius of 3 gives 0 and a plain fill,
            // while 4 gives 1 and a texture. This case has to stand before the general Rect case.
            case DrawKind.Rect when (int)(o.Image!.CornerRadius * lb.Scale) <= 0: // as PictureKey rounds it
                Fill(item.Centre, item.Size, Premultiplied(o.Image.Color), lb);
                break;
            case DrawKind.Rect:
            case DrawKind.Picture:
                DrawTexture(Textures.Get(item, PictureKey.For(item, lb.Scale)), item, Premultiplied(o.Image!.Color), lb);
                break;
            case DrawKind.Text:
                // Only the text colour's alpha is applied here. It scales all four channels of
                // white, as fading a premultiplied texture requires.
                DrawTexture(Textures.Get(item, PictureKey.For(item, lb.Scale)), item, Color.White * o.Text!.Color.A, lb);
                break;
            case DrawKind.Slider:
                var s = o.Slider!;
                Fill(item.Centre, item.Size, Premultiplied(s.Track), lb);
                var fillW = item.Size.X * s.Value;
                // The centre moves so that the left edge stays put: a 400 wide slider at 0.25 gets
                // a fill of 100, centred 150 left of the middle. At 0 Fill draws nothing.
                Fill(new Vec2(item.Centre.X - item.Size.X / 2 + fillW / 2, item.Centre.Y), new Vec2(fillW, item.Size.Y), Premultiplied(s.Fill), lb);
                break;
            case DrawKind.TextInput:
                DrawTextInput(item, lb);
                break;
        }
    }

    private void DrawTextInput(in DrawItem item, in Letterbox lb)
    {
        var field = item.Object.TextInput!;
        Fill(item.Centre, item.Size, Color.White, lb);
        if (field.Focused)
        {
            // Dividing by the scale keeps the focus frame 4 window pixels thick: at scale 0.5 it
            // is 8 canvas units. The four bars lie inside the box.
            float t = 4 / lb.Scale, w = item.Size.X, h = item.Size.Y;
            var c = item.Centre;
            Fill(new Vec2(c.X, c.Y + h / 2 - t / 2), new Vec2(w, t), FocusColour, lb);
            Fill(new Vec2(c.X, c.Y - h / 2 + t / 2), new Vec2(w, t), FocusColour, lb);
            Fill(new Vec2(c.X - w / 2 + t / 2, c.Y), new Vec2(t, h), FocusColour, lb);
            Fill(new Vec2(c.X + w / 2 - t / 2, c.Y), new Vec2(t, h), FocusColour, lb);
        }
        if (field.Value.Length == 0) return;
        // The value is part of the key, so each different text is rendered here once and then
        // reused while the cache holds it.
        var key = TextFieldText.Key(item, field.Value, lb.Scale);
        if (!Textures.TryGet(key, out var tex)) tex = Textures.Store(key, TextFieldText.Render(item, field.Value, key));
        DrawTexture(tex, item, Color.White, lb);
    }

    private void DrawTexture(Texture2D? tex, in DrawItem item, Color tint, in Letterbox lb)
    {
        if (tex == null) return;
        var p = lb.TopLeftOf(item.Centre, item.Size);
        // The texture is drawn unscaled, so a fractional position would make the linear sampler
        // blur it.
        batch.Draw(tex, new Vector2(MathF.Round(p.X), MathF.Round(p.Y)), tint);
    }

    private void Fill(Vec2 centre, Vec2 size, Color colour, in Letterbox lb)
    {
        if (size.X <= 0 || size.Y <= 0) return;
        var p = lb.TopLeftOf(centre, size);
        // The texture is one pixel, so the scale equals the size in window pixels: 200 units at
        // scale 0.5 become 100. Unlike textures, fills are not rounded to whole pixels.
        batch.Draw(white, new Vector2(p.X, p.Y), null, colour, 0f, Vector2.Zero,
            new Vector2(size.X * lb.Scale, size.Y * lb.Scale), SpriteEffects.None, 0f);
    }

    /// <summary>A straight-alpha colour as the premultiplied tint the blend state expects.</summary>
    public static Color Premultiplied(Rgba c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    /// <summary>
    /// The texture cache is left alone; DesktopGame disposes it after the renderer.
    /// </summary>
    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
        clipped.Dispose();
    }
}

/// <summary>The text of a text field: left-aligned, inset, in a face that covers every script.</summary>
internal static class TextFieldText
{
    private const float Inset = 16;

    /// <summary>
    /// Sizes round up and are at least 1, so a tiny field still gets a valid bitmap: 301 units at
    /// 0.5 give 151 pixels.
    /// </summary>
    public static PictureKey Key(in DrawItem item, string value, float ppu) =>
        new(DrawKind.TextInput, value, null, 0,
            Math.Max(1, (int)MathF.Ceiling(item.Size.X * ppu)), Math.Max(1, (int)MathF.Ceiling(item.Size.Y * ppu)));

    public static SKBitmap Render(in DrawItem item, string value, in PictureKey key)
    {
        // Half the field's height, up to 44: a height of 60 gives 30, and 100 gives 44.
        float size = MathF.Min(item.Size.Y * 0.5f, 44f);
        return PictureRenderer.RenderPainter((c, w, h) =>
        {
            c.Translate(Inset, 0);
            TextPainter.Paint(c, value, "JAPANESE", false, size, new SKColor(0x22, 0x22, 0x22), TextAlign.Left, w - 2 * Inset, h);
        }, item.Size.X, item.Size.Y, key.Width, key.Height);
    }
}
