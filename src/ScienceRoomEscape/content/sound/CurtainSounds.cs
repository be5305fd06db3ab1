using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>The classroom curtain and its wall switch.</summary>
internal static class CurtainSounds
{
    /// <summary>Fabric swooshing aside while its rings rattle along the rail.</summary>
    public static Tape CurtainOpen(ulong seed)
    {
        var t = new Tape(1.15, seed);
        t.Noise(0.005, 1.0, Line(0, 0, 0.25, 0.9, 0.65, 0.7, 1.0, 0), Band.Pass, Line(0, 700, 0.3, 2200, 1.0, 1200), q: 0.8, grain: 0.3, grainHz: 12);
        var rings = Modes.Of(2300, 0.08, 1, 3900, 0.06, 0.5, 5600, 0.04, 0.25);
        t.Creak(0.05, 0.9, Line(0, 22, 0.5, 30, 0.9, 14), Line(0, 0, 0.15, 1, 0.9, 0.3), rings, 0.3, jitter: 0.6);
        t.Noise(0.05, 0.85, Line(0, 0, 0.2, 0.12, 0.85, 0), Band.Pass, Const(4500), q: 2, grain: 0.7, grainHz: 60);
        return t;
    }

    /// <summary>A rocker switch on the wall: a firm plastic click with a hollow back-box thunk.</summary>
    public static Tape CurtainSwitch(ulong seed)
    {
        var t = new Tape(0.2, seed);
        t.Strike(0.005, 1.0, Modes.Plastic(2000), 0.4, 7000);
        t.Strike(0.013, 0.6, Modes.Plastic(650, 2), 1, 3000);
        return t;
    }
}
