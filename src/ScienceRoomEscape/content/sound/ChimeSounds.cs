using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Chimes and sparkles: rewards, magic and glints.</summary>
internal static class ChimeSounds
{
    /// <summary>A small bell: harmonic body with a short, slightly sharp strike partial.</summary>
    internal static void Bell(Tape t, double at, double midi, double amp, double t60, double bright = 1)
    {
        double f = DetMath.MidiHz(midi);
        t.Tone(at, t60, Const(f), Perc(0.002, t60, amp), 1, 0.3 * bright, 0.1 * bright);
        t.Tone(at, t60 * 0.25, Const(f * 4.07), Perc(0.001, t60 * 0.25, 0.1 * amp * bright));
    }

    /// <summary>Two rising bell notes, a fourth apart.</summary>
    public static Tape ItemGet(ulong seed)
    {
        var t = new Tape(1.2, seed);
        Bell(t, 0.005, 79, 0.8, 0.7);
        Bell(t, 0.11, 84, 1.0, 1.0);
        Bell(t, 0.11, 91, 0.2, 0.5, 0.5);
        return t;
    }

    /// <summary>Two parts snap together, followed by a small confirming chime.</summary>
    public static Tape Join(ulong seed)
    {
        var t = new Tape(0.7, seed);
        t.Strike(0.005, 0.9, Modes.Plastic(1500, 1.4), 1.0, 6000);
        t.Strike(0.028, 0.5, Modes.Plastic(2300), 0.6, 7000);
        Bell(t, 0.08, 88, 0.45, 0.5);
        Bell(t, 0.08, 95, 0.15, 0.35, 0.5);
        return t;
    }

    /// <summary>Rising bubbles and a pentatonic sparkle: something appears in the tank.</summary>
    public static Tape FishAppear(ulong seed)
    {
        var t = new Tape(1.5, seed);
        t.Bubbles(0.005, 0.9, Line(0, 60, 0.9, 10), Line(0, 0.5, 0.9, 0.3), 350, 1600, 0.9);
        double[] notes = [84, 86, 88, 91, 93, 96];
        for (int i = 0; i < notes.Length; i++) Bell(t, 0.06 + i * 0.07, notes[i], 0.35 + 0.05 * i, 0.6, 0.6);
        t.Grains(0.1, 1.0, Line(0, 120, 1.0, 0), Const(0.12), 3500, 9000, 80, GrainKind.Ping);
        return t;
    }

    /// <summary>The correct-answer chime: a quick major arpeggio landing on a ringing octave.</summary>
    public static Tape FishCountCorrect(ulong seed)
    {
        var t = new Tape(1.7, seed);
        Bell(t, 0.005, 76, 0.6, 0.45);
        Bell(t, 0.095, 79, 0.65, 0.45);
        Bell(t, 0.185, 84, 0.9, 1.3);
        Bell(t, 0.185, 88, 0.45, 1.1);
        Bell(t, 0.185, 72, 0.3, 1.0, 0.4);
        return t;
    }

    /// <summary>A glint of light: a beating high bell pair inside a flurry of tiny sparkles.</summary>
    public static Tape MirrorReflect(ulong seed)
    {
        var t = new Tape(1.1, seed);
        t.Grains(0.005, 0.7, Line(0, 400, 0.7, 0), Line(0, 0.2, 0.7, 0.05), 3000, 10000, 60, GrainKind.Ping);
        t.Tone(0.02, 1.0, Const(2093), Line(0, 0, 0.08, 0.5, 1.0, 0), 1, 0.1);
        t.Tone(0.02, 1.0, Const(2100.5), Line(0, 0, 0.08, 0.4, 1.0, 0));
        t.Tone(0.02, 0.6, Glide(3136, 3300, 0.6), Line(0, 0, 0.05, 0.2, 0.6, 0));
        return t;
    }

    /// <summary>A bright electronic rise that completes with a clear ding.</summary>
    public static Tape SolarPanelCharge(ulong seed)
    {
        var t = new Tape(1.9, seed);
        t.Tone(0.005, 1.2, Glide(330, 1760, 1.15), Line(0, 0, 0.1, 0.35, 1.1, 0.6, 1.2, 0), 1, 0.3, 0.12);
        t.Tone(0.005, 1.2, Glide(333, 1776, 1.15), Line(0, 0, 0.1, 0.2, 1.1, 0.4, 1.2, 0), 1, 0, 0.2);
        Bell(t, 1.17, 96, 0.9, 0.7);
        Bell(t, 1.17, 103, 0.25, 0.4, 0.5);
        return t;
    }
}
