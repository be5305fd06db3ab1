using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Moving air and flame.</summary>
internal static class AirAndFireSounds
{
    /// <summary>Gas hisses, a spark ticks, the flame catches with a whoomph and settles into a roar.</summary>
    public static Tape Burner(ulong seed)
    {
        var t = new Tape(3.0, seed);
        t.Noise(0.005, 0.4, Line(0, 0, 0.2, 0.2, 0.32, 0.25, 0.4, 0), Band.High, Const(3500));
        t.Strike(0.3, 0.35, Modes.Metal(2600, 0.1), 0.4, 8000);
        t.Noise(0.31, 0.5, Line(0, 0, 0.06, 1, 0.5, 0), Band.Low, Line(0, 200, 0.08, 1600, 0.5, 500), q: 0.9);
        var roar = Line(0, 0, 0.15, 0.55, 2.3, 0.5, 2.65, 0);
        t.Noise(0.35, 2.65, roar, Band.Low, Const(420), q: 0.8, grain: 0.5, grainHz: 14);
        t.Noise(0.35, 2.65, Line(0, 0, 0.15, 0.25, 2.3, 0.22, 2.65, 0), Band.Pass, Const(140), q: 1.5, grain: 0.4, grainHz: 9);
        t.Noise(0.35, 2.65, Line(0, 0, 0.15, 0.05, 2.3, 0.05, 2.65, 0), Band.High, Const(4000));
        return t;
    }

    /// <summary>A match scratched along the box, flaring up and crackling briefly.</summary>
    public static Tape MatchLit(ulong seed)
    {
        var t = new Tape(1.35, seed);
        t.Noise(0.005, 0.16, Line(0, 0, 0.02, 0.8, 0.12, 0.9, 0.16, 0), Band.Pass, Glide(2500, 4500, 0.15), q: 1.2, grain: 0.9, grainHz: 250);
        t.Grains(0.005, 0.17, Const(300), Const(0.6), 2000, 8000, 3, GrainKind.Tick);
        t.Noise(0.13, 0.6, Line(0, 0, 0.05, 1, 0.6, 0), Band.Low, Line(0, 800, 0.08, 3000, 0.6, 900), q: 0.8, grain: 0.4, grainHz: 30);
        t.Noise(0.2, 1.1, Line(0, 0.2, 1.1, 0), Band.Low, Const(500), grain: 0.6, grainHz: 10);
        t.Grains(0.2, 1.0, Line(0, 12, 1.0, 2), Line(0, 0.5, 1.0, 0.2), 1200, 5000, 6, GrainKind.Tick);
        return t;
    }

    /// <summary>Three strokes of a hand pump, the hiss rising as the bag fills.</summary>
    public static Tape Inflate(ulong seed)
    {
        var t = new Tape(1.6, seed);
        for (int i = 0; i < 3; i++)
        {
            double at = 0.005 + i * 0.5, f = 1300 + 450 * i;
            t.Noise(at, 0.42, Line(0, 0, 0.12, 1, 0.3, 0.7, 0.42, 0), Band.Pass, Line(0, f * 0.7, 0.15, f, 0.42, f * 0.85), q: 1.6);
            t.Noise(at, 0.42, Line(0, 0, 0.12, 0.3, 0.42, 0), Band.High, Const(5000));
            t.Strike(at + 0.4, 0.15, Modes.Plastic(350, 2), 2, 1500);
        }
        return t;
    }

    /// <summary>Wind blowing in: slow swells of filtered noise with a faint whistle.</summary>
    public static Tape Wind(ulong seed)
    {
        var t = new Tape(3.0, seed);
        var swell = Line(0, 0, 0.6, 0.8, 1.2, 0.45, 2.0, 1, 2.95, 0);
        t.Noise(0.005, 2.95, swell, Band.Pass, Line(0, 300, 0.6, 750, 1.2, 450, 2.0, 800, 2.95, 350), q: 1.6);
        t.Noise(0.005, 2.95, Line(0, 0, 0.8, 0.5, 2.0, 0.6, 2.95, 0), Band.Low, Const(220));
        t.Noise(0.005, 2.95, Line(0, 0, 0.7, 0.12, 1.3, 0.05, 2.0, 0.15, 2.95, 0), Band.Pass,
            Line(0, 900, 0.7, 1150, 1.3, 1000, 2.0, 1250, 2.95, 950), q: 12);
        return t;
    }
}
