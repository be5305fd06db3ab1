using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>Plays a named sound effect through the one sound-effect player, when there is one.</summary>
public static class ItemSounds
{
    public static void Play(string? name)
    {
        if (string.IsNullOrEmpty(name) || !PlaySE.instance.IsAlive()) return;
        PlaySE.instance!.PlaySound(name);
    }
}
