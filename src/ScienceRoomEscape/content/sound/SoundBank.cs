using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Content.Sound;

// Stand-in until the synthesiser lands.
public static class SoundBank
{
    public static PcmClip? Effect(string name) => null;
    public static PcmClip Music() => new("BackGroundMusic", new short[44100], 44100);
}
