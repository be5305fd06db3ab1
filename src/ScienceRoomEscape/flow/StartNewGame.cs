/*
 * Starts a new game and decides whether the load button can be pressed. OnStart reads the saved
 * flags once; OnClick then either opens the confirmation or goes straight to Begin, which the Yes
 * button also reaches. DisabledLook fades a button to match its Interactable state, so it has to
 * run after that state is set.
 */
using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Flow;

/// <summary>New game: asks first when a game was ever started, then clears the store and opens the story.</summary>
public sealed class StartNewGame : Behaviour
{
    public GameObject? Confirmation;
    public GameObject? LoadGameButton;

    private bool isInitializeOnce, isGoingOnGame, isTapYesButton;

    protected internal override void OnStart()
    {
        isInitializeOnce = BoolSaveData.GetBool("isInitializeOnce", false);
        isGoingOnGame = BoolSaveData.GetBool("isGoingOnGame", false);
        var button = LoadGameButton?.Button;
        if (button != null) button.Interactable = isInitializeOnce && isGoingOnGame;
        DisabledLook.Apply(LoadGameButton);
    }

    public void OnClick()
    {
        if (isInitializeOnce)
        {
            PlaySE.instance?.PlaySound("TitleUISound");
            Confirmation?.SetActive(true);
            return;
        }
        Begin();
    }

    public void TapYesButton() => Begin();

    public void TapNoButton()
    {
        PlaySE.instance?.PlaySound("TitleCancelSound");
        Confirmation?.SetActive(false);
    }

    private void Begin()
    {
        // A second tap before the scene changes would otherwise wipe the store and request the
        // load again.
        if (isTapYesButton) return;
        isTapYesButton = true;
        PlaySE.instance?.PlaySound("TitleUISound");
        // Wiping comes first, or it would take the flags saved below with it.
        Services.Prefs.DeleteAll();
        BoolSaveData.SetBool("isInitializeOnce", true);
        BoolSaveData.SetBool("isGoingOnGame", true);
        BoolSaveData.SetBool("isFirstGame", true);
        Rt.LoadScene("OpeningScene");
    }
}

/// <summary>A button that cannot be pressed is drawn faded, so the player sees it is unavailable.</summary>
public static class DisabledLook
{
    public static void Apply(GameObject? buttonObject)
    {
        if (buttonObject?.Button == null) return;
        float a = buttonObject.Button.Interactable ? 1f : 0.45f;
        if (buttonObject.Image != null) buttonObject.Image.Alpha = a;
        // The loop does not descend further, so text nested below these children keeps its alpha.
        foreach (var c in buttonObject.Children)
            if (c.Text != null) c.Text.Alpha = a;
    }
}
