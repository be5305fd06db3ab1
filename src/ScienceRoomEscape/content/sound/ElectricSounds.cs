using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Current, sparks and small motors.</summary>
internal static class ElectricSounds
{
    /// <summary>Mains buzz: 50 Hz with its even harmonics strongest, as a transformer sings.</summary>
    static readonly double[] MainsHum = [0.35, 1, 0.25, 0.6, 0.15, 0.4, 0.1, 0.25, 0.05, 0.15, 0.04, 0.1, 0.03, 0.06];

    /// <summary>A hum that swells while a sweep climbs, ending with a small relay click.</summary>
    public static Tape BatteryCharge(ulong seed)
    {
        var t = new Tape(1.8, seed);
        t.Tone(0.005, 1.5, Line(0, 95, 1.45, 120), Line(0, 0, 0.3, 0.25, 1.35, 0.5, 1.5, 0), MainsHum);
        t.Tone(0.05, 1.4, Glide(180, 1100, 1.3), Line(0, 0, 0.2, 0.2, 1.25, 0.55, 1.4, 0), 1, 0.35, 0.15);
        t.Grains(0.1, 1.3, Line(0, 4, 1.3, 25), Const(0.15), 2500, 7000, 5, GrainKind.Tick);
        t.Strike(1.46, 0.6, Modes.Metal(1800, 0.12), 0.5, 6000);
        return t;
    }

    /// <summary>Electricity flowing: a steady mains buzz with a gentle flutter and sparse crackle.</summary>
    public static Tape ElectricFlow(ulong seed)
    {
        var t = new Tape(1.9, seed);
        t.Tone(0.005, 1.85, Const(50), Line(0, 0, 0.15, 0.8, 0.6, 0.7, 1.1, 0.85, 1.6, 0.75, 1.85, 0), MainsHum);
        t.Noise(0.005, 1.85, Line(0, 0, 0.15, 0.08, 1.7, 0.08, 1.85, 0), Band.Pass, Const(3000), q: 0.9, grain: 0.9, grainHz: 100);
        t.Grains(0.1, 1.6, Const(10), Const(0.35), 1800, 7000, 6, GrainKind.Tick);
        return t;
    }

    /// <summary>A short circuit: a bright zap, a burst of sparks and a dying buzz.</summary>
    public static Tape ElectricShort(ulong seed)
    {
        var t = new Tape(1.0, seed);
        t.Noise(0.005, 0.18, Perc(0.002, 0.16), Band.Pass, Glide(6000, 1500, 0.16), q: 1.2, grain: 0.8, grainHz: 400);
        t.Tone(0.005, 0.35, Line(0, 120, 0.35, 90), Perc(0.003, 0.3, 0.6), 1, 0.8, 0.6, 0.5, 0.4, 0.3, 0.25, 0.2, 0.15, 0.1);
        t.Grains(0.01, 0.8, Line(0, 500, 0.15, 120, 0.8, 5), Line(0, 0.9, 0.8, 0.3), 1500, 9000, 4, GrainKind.Tick);
        t.Filter(0, 1.0, Band.Low, Const(9000));
        return t;
    }

    /// <summary>A toy car's little motor spins up and whirrs away, fading and dropping in pitch.</summary>
    public static Tape MotorCarDrive(ulong seed)
    {
        var t = new Tape(2.4, seed);
        var speed = Line(0, 90, 0.35, 380, 1.0, 400, 2.3, 340);
        t.Tone(0.005, 2.3, speed, Line(0, 0, 0.2, 0.5, 0.9, 0.55, 2.3, 0), 1, 0.6, 0.4, 0.3, 0.22, 0.15, 0.1, 0.07);
        t.Noise(0.005, 2.3, Line(0, 0, 0.3, 0.25, 0.9, 0.25, 2.3, 0), Band.Pass, Line(0, 2000, 0.4, 4200, 2.3, 3000), q: 1.5, grain: 0.7, grainHz: 380);
        t.Filter(0.9, 1.5, Band.Low, Line(0, 9000, 1.4, 1800));
        return t;
    }

    /// <summary>A servo: a clunk, a buzzy geared whine that holds, winds down, and a stop clunk.</summary>
    public static Tape MoveSolarPanel(ulong seed)
    {
        var t = new Tape(1.3, seed);
        t.Strike(0.005, 0.5, Modes.Plastic(500, 1.8), 1.5, 3000);
        var speed = Line(0, 180, 0.12, 520, 0.85, 540, 1.0, 200);
        t.Tone(0.02, 1.0, speed, Line(0, 0, 0.08, 0.45, 0.85, 0.45, 1.0, 0), 1, 0.2, 0.55, 0.1, 0.3, 0.05, 0.15);
        t.Grains(0.05, 0.9, Const(140), Const(0.18), 1500, 4000, 6, GrainKind.Tick);
        t.Strike(1.03, 0.7, Modes.Plastic(420, 2), 1.5, 2500);
        return t;
    }
}
