using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Liquids: drips, bubbling, fizz, running water.</summary>
internal static class WaterSounds
{
    /// <summary>A paper strip dipped into liquid: one soft bloop and a small follow-up bubble.</summary>
    public static Tape CheckPh(ulong seed)
    {
        var t = new Tape(0.45, seed);
        t.Noise(0.005, 0.05, Perc(0.002, 0.05, 0.25), Band.Low, Const(1800));
        t.Bubble(0.01, 380, 1.0, 0.2, 1.1);
        t.Bubble(0.07, 950, 0.35, 0.06, 0.6);
        return t;
    }

    /// <summary>An aquarium air pump: steady bubbling over a faint motor hum.</summary>
    public static Tape FishTank(ulong seed)
    {
        var t = new Tape(2.6, seed);
        var level = Line(0, 0, 0.25, 1, 2.3, 1, 2.55, 0);
        t.Bubbles(0.005, 2.55, Const(70), level, 300, 2400, 0.6);
        t.Noise(0.005, 2.55, Line(0, 0, 0.25, 0.12, 2.3, 0.12, 2.55, 0), Band.Low, Const(900), grain: 0.6, grainHz: 30);
        t.Tone(0.005, 2.55, Const(100), Line(0, 0, 0.25, 0.04, 2.3, 0.04, 2.55, 0), 1, 0.5, 0.2);
        return t;
    }

    /// <summary>A splash onto the mirror, then rubbing it clean in three strokes.</summary>
    public static Tape MirrorWash(ulong seed)
    {
        var t = new Tape(1.8, seed);
        t.Noise(0.005, 0.3, Perc(0.004, 0.28), Band.Pass, Glide(1400, 3000, 0.25), q: 0.7, grain: 0.8, grainHz: 60);
        t.Bubbles(0.01, 0.35, Line(0, 300, 0.35, 20), Line(0, 0.6, 0.35, 0.2), 500, 3000, 0.7);
        for (int i = 0; i < 3; i++)
        {
            double at = 0.4 + i * 0.42;
            t.Noise(at, 0.36, Line(0, 0, 0.1, 0.45, 0.26, 0.4, 0.36, 0), Band.Pass, Const(1100 + 250 * (i % 2)),
                q: 1.1, grain: 0.8, grainHz: 18);
            t.Bubbles(at, 0.36, Const(25), Const(0.15), 900, 3000, 0.5);
        }
        return t;
    }

    /// <summary>Sodium hydrogen carbonate fizzing: dense tiny pops and hiss, settling down.</summary>
    public static Tape Fizz(ulong seed)
    {
        var t = new Tape(2.6, seed);
        var level = Line(0, 0, 0.15, 1, 0.8, 0.7, 2.5, 0.15, 2.55, 0);
        t.Grains(0.005, 2.55, Line(0, 1800, 2.55, 500), level, 2500, 10000, 3, GrainKind.Ping);
        t.Noise(0.005, 2.55, Line(0, 0, 0.15, 0.05, 2.55, 0), Band.High, Const(5000));
        t.Bubbles(0.005, 2.55, Line(0, 40, 2.55, 8), Const(0.25), 900, 3000, 0.5);
        return t;
    }

    /// <summary>Liquid simmering: slow, fat bubbles over a low rumble.</summary>
    public static Tape Simmer(ulong seed)
    {
        var t = new Tape(2.9, seed);
        var level = Line(0, 0, 0.3, 1, 2.5, 1, 2.85, 0);
        t.Bubbles(0.005, 2.85, Const(22), level, 160, 700, 0.35);
        t.Grains(0.005, 2.85, Const(9), Line(0, 0, 0.3, 0.25, 2.5, 0.25, 2.85, 0), 400, 1600, 12, GrainKind.Tick);
        t.Noise(0.005, 2.85, Line(0, 0, 0.3, 0.1, 2.5, 0.1, 2.85, 0), Band.Low, Const(250), grain: 0.5, grainHz: 8);
        return t;
    }

    /// <summary>A tap running into a sink: turbulent hiss, a stream of small bubbles and a low splash.</summary>
    public static Tape WaterTap(ulong seed)
    {
        var t = new Tape(3.0, seed);
        var level = Line(0, 0, 0.15, 1, 2.6, 1, 2.95, 0);
        t.Noise(0.005, 2.95, Line(0, 0, 0.15, 0.35, 2.6, 0.35, 2.95, 0), Band.Pass, Const(1800), q: 0.6, grain: 0.5, grainHz: 50);
        t.Bubbles(0.005, 2.95, Const(220), level, 500, 3500, 0.5);
        t.Noise(0.005, 2.95, Line(0, 0, 0.15, 0.25, 2.6, 0.25, 2.95, 0), Band.Low, Const(450), grain: 0.6, grainHz: 12);
        return t;
    }
}
