using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes.Common;

/// <summary>
/// The four language groups of a scene: for each text, one hidden object per language, collected so the
/// scene's language behaviour can show the group of the current language.
/// </summary>
public sealed class Localized
{
    public List<GameObject> EN { get; } = new();
    public List<GameObject> JP { get; } = new();
    public List<GameObject> CT { get; } = new();
    public List<GameObject> KR { get; } = new();

    public List<GameObject> Group(string language) => language switch
    {
        "JAPANESE" => JP,
        "CHINESE_TRADITIONAL" => CT,
        "KOREAN" => KR,
        _ => EN,
    };

    /// <summary>Adds four hidden text objects for the string id under the parent, named name_EN, name_JP, name_CT, name_KR.</summary>
    public void Text(GameObject parent, string name, string id, Vec2 size, float fontSize, Rgba color, bool bold = false,
        Vec3 position = default, TextAlign align = TextAlign.Centre)
    {
        foreach (var lang in StringTable.Languages)
        {
            var o = parent.Add(name + "_" + Suffix(lang));
            o.LocalPosition = position;
            o.Size = size;
            o.Text = new TextPart(StringTable.Get(lang, id), fontSize, color, lang) { Bold = bold, Align = align };
            o.SetActive(false);
            Group(lang).Add(o);
        }
    }

    public static string Suffix(string language) => language switch
    {
        "JAPANESE" => "JP",
        "CHINESE_TRADITIONAL" => "CT",
        "KOREAN" => "KR",
        _ => "EN",
    };
}
