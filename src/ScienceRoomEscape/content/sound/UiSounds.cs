using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Interface blips, the view-change whoosh and the electronic lock tones.</summary>
internal static class UiSounds
{
    /// <summary>A bright, soft blip with a faint octave sparkle.</summary>
    public static Tape TitleUi(ulong seed)
    {
        var t = new Tape(0.22, seed);
        t.Tone(0.004, 0.2, Glide(1250, 1480, 0.03), Perc(0.002, 0.14), 1, 0.22, 0.08);
        t.Tone(0.004, 0.08, Const(2960), Perc(0.001, 0.05, 0.12));
        return t;
    }

    /// <summary>A lower, rounder blip that falls away.</summary>
    public static Tape TitleCancel(ulong seed)
    {
        var t = new Tape(0.3, seed);
        t.Tone(0.004, 0.28, Glide(700, 430, 0.14), Perc(0.003, 0.22), 1, 0.15);
        return t;
    }

    /// <summary>The in-game tap: a short, mellow tick-blip.</summary>
    public static Tape GameUi(ulong seed)
    {
        var t = new Tape(0.16, seed);
        t.Tone(0.004, 0.15, Glide(960, 880, 0.02), Perc(0.002, 0.1), 1, 0.18);
        t.Strike(0.004, 0.25, Modes.Plastic(2600), 0.5, 5000);
        return t;
    }

    /// <summary>A soft air swish with a muffled step, for turning to another view.</summary>
    public static Tape Move(ulong seed)
    {
        var t = new Tape(0.45, seed);
        t.Noise(0.005, 0.42, Line(0, 0, 0.13, 1, 0.24, 0.55, 0.42, 0), Band.Pass,
            Line(0, 350, 0.14, 1400, 0.42, 500), q: 0.8);
        t.Tone(0.05, 0.14, Glide(110, 60, 0.1), Perc(0.004, 0.1, 0.5));
        t.Noise(0.05, 0.06, Perc(0.002, 0.05, 0.35), Band.Low, Const(700));
        return t;
    }

    /// <summary>A keypad beep: a soft square-ish tone over the key's plastic click.</summary>
    public static Tape PasswordLock(ulong seed)
    {
        var t = new Tape(0.17, seed);
        t.Strike(0.004, 0.35, Modes.Plastic(1900), 0.6, 4500);
        t.Tone(0.008, 0.13, Const(1175), Line(0, 0, 0.004, 1, 0.1, 0.85, 0.13, 0), 1, 0, 0.16, 0, 0.05);
        return t;
    }

    /// <summary>A computer's unlock: an ascending FM arpeggio that settles on a warm major chord.</summary>
    public static Tape PcScreenLock(ulong seed)
    {
        var t = new Tape(0.95, seed);
        double[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = 0.005 + i * 0.075, f = DetMath.MidiHz(notes[i]);
            double ring = i == notes.Length - 1 ? 0.85 : 0.5;
            t.Fm(at, ring + 0.05, Const(f), Perc(0.004, ring, 0.8), 1, Perc(0.001, 0.3, 1.6));
        }
        return t;
    }
}
