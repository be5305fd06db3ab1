using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Flow;

/// <summary>The title's language groups and its music, which fades in half a second after the title starts.</summary>
public sealed class TitleSceneManagement : Behaviour
{
    public List<GameObject> ENObjects = new(), JPObjects = new(), CTObjects = new(), KRObjects = new();

    protected internal override void OnStart()
    {
        LanguageGroups.SetUpLanguageStatus(ENObjects, JPObjects, CTObjects, KRObjects);
        StartSequence(StartMusic());
    }

    private IEnumerator<Wait> StartMusic()
    {
        yield return Wait.For(0.5);
        PlayBGM.instance?.PlaySound("FadeInBackGroundMusic");
    }
}
