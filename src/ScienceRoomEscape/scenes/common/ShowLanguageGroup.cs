using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;

namespace ScienceRoomEscape.Scenes.Common;

/// <summary>Shows a scene's texts of the current language when the scene starts.</summary>
public sealed class ShowLanguageGroup : Behaviour
{
    public Localized Texts = new();

    protected internal override void OnStart() =>
        LanguageGroups.SetUpLanguageStatus(Texts.EN, Texts.JP, Texts.CT, Texts.KR);
}
