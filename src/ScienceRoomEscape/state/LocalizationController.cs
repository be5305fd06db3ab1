using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.State;

/// <summary>Decides the game's language once a run, from the system language; survives scene loads.</summary>
public sealed class LocalizationController : Behaviour
{
    public static LocalizationController? instance;
    public static LocalizationController? Instance => instance;

    private const string EN = "ENGLISH", JP = "JAPANESE", CT = "CHINESE_TRADITIONAL", KR = "KOREAN";
    private string _localizeKey = "";

    protected internal override void OnCreate()
    {
        if (SingleInstance.ClaimFirst(ref instance, this)) GameObject.SurviveSceneLoads();
        _localizeKey = KeyFor(Services.Language.Tag);
    }

    public string GetLanguage() => _localizeKey;

    /// <summary>Japanese, Traditional Chinese and Korean get their own key; everything else is English.</summary>
    public static string KeyFor(string tag)
    {
        var parts = tag.Replace('_', '-').Split('.', '@')[0].Split('-', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.ToLowerInvariant()).ToArray();
        if (parts.Length == 0) return EN;
        switch (parts[0])
        {
            case "ja": return JP;
            case "ko": return KR;
            case "zh":
                if (parts.Contains("hant")) return CT;
                if (parts.Contains("hans")) return EN;
                return parts.Any(p => p is "tw" or "hk" or "mo") ? CT : EN;
            default: return EN;
        }
    }
}
