using System.Text.Json;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The room's texts in English, from the draft table content/strings/room.en.json.draft (embedded under
/// its own name, so the four-language string tables do not take it in). The stage's message objects carry
/// these until the room's texts exist in all four languages.
/// </summary>
public static class RoomTexts
{
    public const string Resource = "drafts/room.en.json.draft";

    private static readonly Lazy<Dictionary<string, string>> table = new(Load);

    /// <summary>The English text of an id; a missing id shows itself, so the gap is visible.</summary>
    public static string English(string id) => table.Value.TryGetValue(id, out var s) ? s : id;

    private static Dictionary<string, string> Load()
    {
        using var stream = typeof(RoomTexts).Assembly.GetManifestResourceStream(Resource)
                           ?? throw new InvalidDataException("no embedded " + Resource);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(stream) ?? new Dictionary<string, string>();
    }
}
