using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>The fades the item sequences put their pictures through (tweens of the image's alpha).</summary>
public static class PictureFades
{
    /// <summary>Shows a picture from clear and fades it in.</summary>
    public static void FadeIn(GameObject? picture, double seconds)
    {
        var p = SceneObjects.Alive(picture);
        if (p?.Image == null || Runtime.Current == null) return;
        p.Image.Alpha = 0;
        p.SetActive(true);
        Runtime.Current.Tweens.Fade(p, 1f, seconds);
    }

    /// <summary>Fades a picture out; it stays shown, clear.</summary>
    public static void FadeToClear(GameObject? picture, double seconds)
    {
        var p = SceneObjects.Alive(picture);
        if (p?.Image == null || Runtime.Current == null) return;
        Runtime.Current.Tweens.Fade(p, 0f, seconds);
    }
}
