using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Small mechanisms: latches, locks, snaps and ratchets.</summary>
internal static class LatchSounds
{
    /// <summary>A battery pushed past its spring and snapping into the holder.</summary>
    public static Tape BatterySet(ulong seed)
    {
        var t = new Tape(0.38, seed);
        t.Noise(0.005, 0.06, Line(0, 0, 0.02, 0.3, 0.06, 0), Band.Pass, Const(3200), q: 1.5, grain: 0.6, grainHz: 200);
        t.Strike(0.065, 1.0, Modes.Plastic(1700, 1.3), 1, 6000);
        t.Strike(0.066, 0.3, Modes.Metal(2600, 0.15), 0.4, 8000);
        return t;
    }

    /// <summary>A chemical box: two latches clack open and the lid lifts with a hollow thunk.</summary>
    public static Tape ChemicalBox(ulong seed)
    {
        var t = new Tape(0.55, seed);
        t.Strike(0.005, 0.8, Modes.Plastic(950, 1.5), 1, 5000);
        t.Strike(0.006, 0.25, Modes.Metal(3000, 0.08), 0.3, 8000);
        t.Strike(0.1, 0.75, Modes.Plastic(1050, 1.5), 1, 5000);
        t.Strike(0.101, 0.22, Modes.Metal(3200, 0.08), 0.3, 8000);
        t.Strike(0.22, 0.7, Modes.Plastic(320, 2.5), 3, 2500);
        return t;
    }

    /// <summary>A small hinged eyepiece box: tiny catch, a short hinge squeak, the lid settles.</summary>
    public static Tape EyepieceBox(ulong seed)
    {
        var t = new Tape(0.55, seed);
        t.Strike(0.005, 0.6, Modes.Metal(2500, 0.1), 0.4, 7000);
        var hinge = Modes.Of(1900, 0.03, 1, 3100, 0.025, 0.5);
        t.Creak(0.05, 0.26, Line(0, 90, 0.26, 150), Line(0, 0, 0.08, 1, 0.26, 0), hinge, 0.3, jitter: 0.3);
        t.Strike(0.33, 0.8, Modes.Wood(520), 1.5, 3500);
        return t;
    }

    /// <summary>A little metal key box: two catches click and the sprung lid pops with a ting.</summary>
    public static Tape KeyBoxOpen(ulong seed)
    {
        var t = new Tape(0.7, seed);
        t.Strike(0.005, 0.7, Modes.Metal(1900, 0.15), 0.4, 7000);
        t.Strike(0.08, 0.6, Modes.Metal(2200, 0.15), 0.4, 7000);
        t.Strike(0.15, 0.9, Modes.Metal(700, 0.35), 1.5, 4000);
        return t;
    }

    /// <summary>The key cabinet: key slides in, the lock clunks, the door pops and hanging keys jingle.</summary>
    public static Tape KeyStorage(ulong seed)
    {
        var t = new Tape(0.95, seed);
        t.Noise(0.005, 0.1, Line(0, 0, 0.03, 0.3, 0.1, 0), Band.Pass, Const(4000), q: 1.5, grain: 0.8, grainHz: 150);
        t.Strike(0.14, 0.5, Modes.Metal(2300, 0.1), 0.4, 7000);
        t.Strike(0.22, 0.9, Modes.Metal(520, 0.35), 2, 3000);
        t.Strike(0.23, 0.6, Modes.Wood(210), 2, 2500);
        for (int i = 0; i < 6; i++)
            t.Strike(0.34 + 0.06 * i + 0.03 * t.Rng.Next(), 0.2 + 0.15 * t.Rng.Next(),
                Modes.Metal(3000 + 2500 * t.Rng.Next(), 0.3), 0.3, 9000);
        return t;
    }

    /// <summary>A key turning in a lock: the wards click one by one, then the bolt throws.</summary>
    public static Tape KeyUse(ulong seed)
    {
        var t = new Tape(0.6, seed);
        t.Noise(0.005, 0.09, Line(0, 0, 0.03, 0.25, 0.09, 0), Band.Pass, Const(3500), q: 1.5, grain: 0.8, grainHz: 150);
        t.Strike(0.13, 0.45, Modes.Metal(2600, 0.08), 0.3, 8000);
        t.Strike(0.19, 0.5, Modes.Metal(2400, 0.08), 0.3, 8000);
        t.Strike(0.25, 0.55, Modes.Metal(2800, 0.08), 0.3, 8000);
        t.Strike(0.33, 1.0, Modes.Metal(640, 0.3), 1.5, 4000);
        return t;
    }

    /// <summary>A crescent window latch swung over: short rub and a crisp click.</summary>
    public static Tape WindowKey(ulong seed)
    {
        var t = new Tape(0.32, seed);
        t.Noise(0.005, 0.08, Line(0, 0, 0.03, 0.35, 0.08, 0), Band.Pass, Const(1600), q: 1.5, grain: 0.7, grainHz: 120);
        t.Strike(0.085, 1.0, Modes.Metal(1500, 0.12), 0.5, 6000);
        t.Strike(0.088, 0.5, Modes.Plastic(700, 1.5), 1, 3000);
        return t;
    }

    /// <summary>A push-latch panel door: press click, spring release and a light swing.</summary>
    public static Tape SolarPanelControlPanel(ulong seed)
    {
        var t = new Tape(0.55, seed);
        t.Strike(0.005, 0.8, Modes.Plastic(1400), 0.6, 6000);
        t.Strike(0.09, 1.0, Modes.Plastic(600, 1.6), 1.2, 4000);
        t.Strike(0.092, 0.25, Modes.Metal(2400, 0.12), 0.3, 8000);
        t.Noise(0.1, 0.3, Line(0, 0, 0.1, 0.15, 0.3, 0), Band.Low, Const(600));
        return t;
    }

    /// <summary>The microscope's focus knob: a soft, even ratchet of fine clicks.</summary>
    public static Tape MicroscopeLook(ulong seed)
    {
        var t = new Tape(0.62, seed);
        for (int i = 0; i < 12; i++)
            t.Strike(0.005 + i * 0.045 + 0.004 * t.Rng.Next(), 0.5 + 0.04 * i, Modes.Plastic(2900 + 200 * t.Rng.Next(), 0.6), 0.3, 4500);
        t.Noise(0.005, 0.55, Line(0, 0, 0.05, 0.04, 0.5, 0.04, 0.55, 0), Band.Pass, Const(1500), grain: 0.5, grainHz: 22);
        return t;
    }
}
