using ScienceRoomEscape.Platform.Drawing;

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
        PictureLibrary.Register(Backdrop, TitleBackdrop.Paint);
        PictureLibrary.Register(ButtonPrimary, TitleButtons.PaintPrimary);
        PictureLibrary.Register(ButtonSecondary, TitleButtons.PaintSecondary);
        PictureLibrary.Register(ButtonSmall, TitleButtons.PaintSmall);
        PictureLibrary.Register(Card, TitleButtons.PaintCard);
    }
}
