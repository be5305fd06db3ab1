using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Glassware: clinks, stirring and a shelf of beakers.</summary>
internal static class GlassSounds
{
    /// <summary>A mirror set into its holder: a soft glass clink, a settling clink, the holder's thunk.</summary>
    public static Tape MirrorSet(ulong seed)
    {
        var t = new Tape(1.0, seed);
        t.Strike(0.005, 0.8, Modes.Plastic(480, 2), 2, 2500);
        t.Strike(0.008, 0.55, Modes.Glass(2700, 0.7), 0.6, 5000);
        t.Strike(0.085, 0.3, Modes.Glass(3050, 0.5), 0.5, 5000);
        return t;
    }

    /// <summary>A spoon stirred round a glass: regular light clinks over a liquid swish.</summary>
    public static Tape Mix(ulong seed)
    {
        var t = new Tape(1.8, seed);
        for (int i = 0; i < 6; i++)
        {
            double at = 0.02 + i * 0.26 + 0.02 * t.Rng.Next();
            t.Strike(at, 0.45 + 0.25 * t.Rng.Next(), Modes.Glass(2350 + 120 * t.Rng.Next(), 0.45), 0.4, 6000);
        }
        t.Noise(0.005, 1.65, Line(0, 0, 0.1, 0.12, 0.23, 0.05, 0.36, 0.12, 0.49, 0.05, 0.62, 0.12, 0.75, 0.05,
            0.88, 0.12, 1.01, 0.05, 1.14, 0.12, 1.27, 0.05, 1.4, 0.12, 1.65, 0), Band.Pass, Const(800), q: 1.2, grain: 0.5, grainHz: 30);
        return t;
    }

    /// <summary>A glass-fronted shelf door opens and the glassware inside rings against itself.</summary>
    public static Tape KitchenwareShelf(ulong seed)
    {
        var t = new Tape(1.3, seed);
        t.Strike(0.005, 0.6, Modes.Wood(380), 1.5, 3500);
        var hinge = Modes.Of(700, 0.04, 1, 1500, 0.03, 0.5);
        t.Creak(0.05, 0.3, Line(0, 60, 0.3, 90), Line(0, 0, 0.1, 1, 0.3, 0), hinge, 0.25, jitter: 0.2);
        double[] glasses = [1900, 2650, 3400, 2250];
        for (int i = 0; i < glasses.Length; i++)
            t.Strike(0.34 + 0.07 * i + 0.02 * t.Rng.Next(), 0.7 - 0.1 * i, Modes.Glass(glasses[i], 0.8), 0.5, 6000);
        return t;
    }
}
