using SkiaSharp;
using ScienceRoomEscape.Platform.Drawing;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures;

/// <summary>Pictures of the title screen and the screens around it.</summary>
public static class TitlePictures
{
    public const string Backdrop = "title/backdrop";         // 1080×1920: the classroom wall, chalkboard space for the title
    public const string ButtonPrimary = "title/button";      // 640×170: the main buttons
    public const string ButtonSecondary = "title/button2";   // 640×170: continue and other buttons
    public const string ButtonSmall = "title/button-small";  // 400×110: licences and small links
    public const string Card = "title/card";                 // 900×640: dialogs and panels

    public static void Register()
    {
        PictureLibrary.Register(Backdrop, SmokeBackdrop);
        PictureLibrary.Register(ButtonPrimary, (c, w, h) => Card(c, new SKRect(6, 4, w - 12, h - 18), 40, Hex(0x5FB36A), Hex(0x3E8E4B), Hex(0x2C6B37), 10));
        PictureLibrary.Register(ButtonSecondary, (c, w, h) => Card(c, new SKRect(6, 4, w - 12, h - 18), 40, Hex(0xFFFDF6), Hex(0xF1E6CE), Hex(0xB79B6B), 10));
        PictureLibrary.Register(ButtonSmall, (c, w, h) => Card(c, new SKRect(4, 3, w - 8, h - 12), 30, Hex(0xFFFDF6, 230), Hex(0xF1E6CE, 230), Hex(0xB79B6B), 6));
        PictureLibrary.Register(Card, (c, w, h) => Card(c, new SKRect(8, 6, w - 20, h - 24), 44, Hex(0xFFFDF8), Hex(0xF6EEDD), Hex(0xC9B38A), 16));
    }

    private static void SmokeBackdrop(SKCanvas c, float w, float h)
    {
        SmokePictures.Register();
        PictureLibrary.TryGet(SmokePictures.Backdrop, out var p);
        p(c, w, h);
    }
}
