using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes.Common;

/// <summary>Building blocks of the screens: pictures, buttons with four-language labels, panels.</summary>
public static class Ui
{
    public const float CanvasW = 1080, CanvasH = 1920;

    public static GameObject Picture(GameObject parent, string name, string pictureId, Vec2 size, Vec3 position = default)
    {
        var o = parent.Add(name);
        o.Size = size;
        o.LocalPosition = position;
        o.Image = new ImagePart(pictureId);
        return o;
    }

    /// <summary>A full-canvas panel that takes every tap meant for what lies below.</summary>
    public static GameObject Cover(GameObject parent, string name, Rgba color)
    {
        var o = parent.Add(name);
        o.Size = new Vec2(CanvasW, CanvasH);
        o.Image = new ImagePart(null, color) { RaycastTarget = true };
        return o;
    }

    /// <summary>A button drawn with a picture and labelled in the four languages from a string id.</summary>
    public static GameObject Button(GameObject parent, Localized texts, string name, string pictureId, string labelId,
        Vec2 size, Vec3 position, float fontSize, Rgba labelColor, Action onPress)
    {
        var b = Picture(parent, name, pictureId, size, position);
        b.Button = new ButtonPart();
        b.Button.OnClick(onPress);
        texts.Text(b, name + "Label", labelId, new Vec2(size.X - 60, size.Y - 40), fontSize, labelColor, bold: true,
            position: new Vec3(0, 6));
        return b;
    }

    /// <summary>A progress bar.</summary>
    public static GameObject Slider(GameObject parent, string name, Vec2 size, Vec3 position)
    {
        var s = parent.Add(name);
        s.Size = size;
        s.LocalPosition = position;
        s.Slider = new SliderPart { Track = Rgba.Hex(0xE3DCCB), Fill = Rgba.Hex(0x4E9F5B) };
        return s;
    }
}
