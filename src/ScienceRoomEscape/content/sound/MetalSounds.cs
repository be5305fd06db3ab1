using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Steel lockers, drawers and shutters, and filing iron.</summary>
internal static class MetalSounds
{
    /// <summary>The locker's latch clanks, the door groans on its hinge and rattles as it swings.</summary>
    public static Tape IronLockerOpen(ulong seed)
    {
        var t = new Tape(1.4, seed);
        t.Strike(0.005, 0.5, Modes.Metal(1500, 0.15), 0.5, 7000);
        t.Strike(0.05, 1.0, Modes.Metal(310, 0.6), 2, 4000);
        var hinge = Modes.Metal(720, 0.08);
        t.Creak(0.15, 0.85, Line(0, 28, 0.3, 60, 0.85, 38), Line(0, 0, 0.2, 1, 0.6, 0.7, 0.85, 0), hinge, 0.45, jitter: 0.15);
        t.Strike(0.95, 0.35, Modes.Metal(260, 0.8), 3, 2500);
        return t;
    }

    /// <summary>A metal drawer on ball runners, the iron balls inside rolling and knocking.</summary>
    public static Tape IronOxideBallDrawer(ulong seed)
    {
        var t = new Tape(1.15, seed);
        var level = Line(0, 0, 0.1, 1, 0.55, 0.8, 0.65, 0);
        t.Creak(0.01, 0.65, Const(75), level, Modes.Metal(950, 0.1), 0.35, jitter: 0.5);
        t.Noise(0.01, 0.65, Line(0, 0, 0.1, 0.3, 0.55, 0.25, 0.65, 0), Band.Pass, Const(520), q: 1.2, grain: 0.4, grainHz: 40);
        for (int i = 0; i < 7; i++)
            t.Strike(0.08 + i * 0.09 + 0.03 * t.Rng.Next(), 0.25 + 0.2 * t.Rng.Next(), Modes.Metal(1900 + 500 * t.Rng.Next(), 0.25), 0.3, 8000);
        t.Strike(0.68, 0.9, Modes.Metal(230, 0.5), 2.5, 3000);
        return t;
    }

    /// <summary>A steel drawer scraping open on plain runners and stopping with a clank.</summary>
    public static Tape IronSquareDrawerOpen(ulong seed)
    {
        var t = new Tape(1.0, seed);
        var level = Line(0, 0, 0.08, 1, 0.45, 0.8, 0.52, 0);
        t.Noise(0.01, 0.52, Line(0, 0, 0.08, 0.5, 0.45, 0.4, 0.52, 0), Band.Pass, Line(0, 2000, 0.5, 1600), q: 2, grain: 0.5, grainHz: 60);
        t.Creak(0.01, 0.52, Const(200), level, Modes.Metal(1100, 0.08), 0.35, jitter: 1.0);
        t.Strike(0.54, 1.0, Modes.Metal(270, 0.5), 2, 3500);
        return t;
    }

    /// <summary>An iron shutter pushed up: slats clatter, fast at first, then it locks at the top.</summary>
    public static Tape IronSquareShutter(ulong seed)
    {
        var t = new Tape(1.65, seed);
        double at = 0.005;
        for (int i = 0; i < 14; i++)
        {
            double u = i / 13.0;
            t.Strike(at, 0.35 + 0.25 * t.Rng.Next(), Modes.Metal(330 + 180 * t.Rng.Next(), 0.3), 1, 4000);
            at += 0.06 + 0.05 * u + 0.015 * t.Rng.Next();
        }
        t.Noise(0.005, at, Line(0, 0, 0.1, 0.35, at - 0.1, 0.3, at, 0), Band.Low, Const(300), grain: 0.6, grainHz: 20);
        t.Strike(at + 0.02, 1.0, Modes.Metal(240, 0.6), 3, 2500);
        return t;
    }

    /// <summary>A window blind rolling up: light slats whirring over the roller, a cord zip and a snap.</summary>
    public static Tape ShutterOpen(ulong seed)
    {
        var t = new Tape(1.25, seed);
        var level = Line(0, 0, 0.1, 1, 0.8, 0.8, 0.95, 0);
        t.Creak(0.005, 0.95, Line(0, 28, 0.95, 45), level, Modes.Plastic(1300, 2), 0.5, jitter: 0.25);
        t.Noise(0.005, 0.95, Line(0, 0, 0.1, 0.25, 0.8, 0.2, 0.95, 0), Band.Pass, Line(0, 2500, 0.95, 3200), q: 1.5, grain: 0.6, grainHz: 45);
        t.Strike(0.97, 0.8, Modes.Plastic(800, 2.5), 1, 4000);
        return t;
    }

    /// <summary>Filing a rusty iron ball: four rasping strokes, pushes brighter than pulls.</summary>
    public static Tape PolishIronBall(ulong seed)
    {
        var t = new Tape(1.35, seed);
        for (int i = 0; i < 4; i++)
        {
            double at = 0.005 + i * 0.32, f = i % 2 == 0 ? 4200 : 3000;
            var stroke = Line(0, 0, 0.06, 1, 0.2, 0.8, 0.27, 0);
            t.Noise(at, 0.27, stroke, Band.Pass, Const(f), q: 1.3, grain: 0.9, grainHz: 300);
            t.Grains(at, 0.27, Const(350), stroke, 1800, 7500, 3, GrainKind.Tick);
        }
        return t;
    }
}
