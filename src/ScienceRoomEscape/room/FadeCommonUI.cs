using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Room;

/// <summary>
/// Fades the stage's common UI together: the menu and hint buttons, the item bar and the four move cursors
/// (and, for the two "with under panel" operations, the under panel too). Each operation starts one alpha
/// tween per image and returns at once; the objects stay shown and their buttons stay active, and a hidden
/// cursor fades like a shown one so it has the right alpha when it is shown again. Fades do not block input.
/// </summary>
public sealed class FadeCommonUI : Behaviour
{
    /// <summary>The item bar's opacity at rest: it lies over the view and must not hide it.</summary>
    public const float ItemBarRestingAlpha = 0.26f;

    private static FadeCommonUI? instance;

    /// <summary>The live fade of the stage; none until one has started (one destroyed with an earlier
    /// scene counts as none).</summary>
    public static FadeCommonUI? Instance => instance.IsAlive() ? instance : null;

    // Scene data: each object carries an image.
    internal GameObject? MenuButton, HintButton, ScrollView, UpCursor, UnderCursor, LeftCursor, RightCursor, UnderPanel;

    // The fade this behaviour last started on each object. A new fade replaces it: left running, an earlier,
    // longer fade would take the image over again when a shorter later one ends (a quick fade-in after a
    // fade-out would leave the UI invisible).
    private readonly Dictionary<GameObject, Tween> fades = new();

    public override int StartOrder => StageStartOrder.CommonUiFade;

    protected internal override void OnStart() => SingleInstance.ClaimFirst(ref instance, this);

    public void FadeOutUIObjects(float fadeTime) => FadeAll(fadeTime, 0f, 0f, underPanel: null);

    public void FadeInUIObjects(float fadeTime) => FadeAll(fadeTime, 1f, ItemBarRestingAlpha, underPanel: null);

    public void FadeOutUIWithUnderPanel(float fadeTime) => FadeAll(fadeTime, 0f, 0f, underPanel: 0f);

    public void FadeInUIWithUnderPanel(float fadeTime) => FadeAll(fadeTime, 1f, ItemBarRestingAlpha, underPanel: 1f);

    private void FadeAll(float fadeTime, float alpha, float itemBarAlpha, float? underPanel)
    {
        Fade(MenuButton, alpha, fadeTime);
        Fade(HintButton, alpha, fadeTime);
        Fade(ScrollView, itemBarAlpha, fadeTime);
        Fade(UpCursor, alpha, fadeTime);
        Fade(UnderCursor, alpha, fadeTime);
        Fade(LeftCursor, alpha, fadeTime);
        Fade(RightCursor, alpha, fadeTime);
        if (underPanel is float panelAlpha) Fade(UnderPanel, panelAlpha, fadeTime);
    }

    private void Fade(GameObject? target, float alpha, float fadeTime)
    {
        if (target?.Image == null || target.IsDestroyed) return;
        if (fades.TryGetValue(target, out var running)) running.Kill();
        fades[target] = Rt.Tweens.Fade(target, alpha, fadeTime);
    }
}
