namespace ScienceRoomEscape.Content.Sound;

internal enum Instrument { EPiano, Marimba, Bass, Shaker }

/// <summary>One note of the score, timed in beats from the start of the loop.</summary>
internal readonly record struct Note(Instrument Instrument, double Beat, double Beats, int Midi, float Velocity);

/// <summary>
/// The background tune: 24 bars of 4/4 in C major at 90 BPM (64 s), as three 8-bar phrases
/// A, B, A'. Soft electric-piano chords, a marimba melody, a round bass and, from B on, a shaker.
/// </summary>
internal static class MusicScore
{
    public const double Bpm = 90;
    public const int Bars = 24, BeatsPerBar = 4;
    public static double Seconds => Bars * BeatsPerBar * 60 / Bpm;

    // Chord voicings for the piano, and the root the bass plays under each.
    static readonly Dictionary<string, (int[] Voicing, int Root)> Chords = new()
    {
        ["Cmaj7"] = ([55, 59, 60, 64], 36),
        ["Am7"] = ([55, 57, 60, 64], 33),
        ["Fmaj7"] = ([57, 60, 64, 65], 41),
        ["G"] = ([55, 59, 62, 67], 43),
        ["Em7"] = ([55, 59, 62, 64], 40),
        ["Dm7"] = ([57, 60, 62, 65], 38),
        ["G7"] = ([55, 59, 62, 65], 43),
        ["G7sus"] = ([55, 60, 62, 65], 43),
    };

    static readonly string[] PhraseA = ["Cmaj7", "Am7", "Fmaj7", "G", "Em7", "Am7", "Dm7", "G7"];
    static readonly string[] PhraseB = ["Fmaj7", "G", "Em7", "Am7", "Dm7", "G", "Cmaj7", "G7sus"];

    // Melody per bar as (note, beats); 0 is a rest.
    static readonly (int Midi, double Beats)[][] MelodyA =
    [
        [(76, 1), (79, 0.5), (83, 0.5), (81, 1), (79, 1)],
        [(76, 1.5), (74, 0.5), (72, 1), (76, 1)],
        [(77, 1), (81, 1), (79, 0.5), (77, 0.5), (76, 1)],
        [(74, 3), (0, 1)],
        [(79, 1), (83, 0.5), (81, 0.5), (79, 1), (76, 1)],
        [(84, 1.5), (83, 0.5), (81, 1), (76, 1)],
        [(77, 1), (76, 0.5), (74, 0.5), (81, 1), (84, 1)],
        [(83, 2), (79, 1), (0, 1)],
    ];

    static readonly (int Midi, double Beats)[][] MelodyB =
    [
        [(81, 1), (84, 1), (88, 1.5), (86, 0.5)],
        [(86, 1), (83, 1), (79, 2)],
        [(79, 1), (83, 1), (86, 1), (83, 1)],
        [(84, 2), (81, 1), (76, 1)],
        [(77, 1), (81, 1), (84, 1), (81, 1)],
        [(83, 1.5), (81, 0.5), (79, 1), (74, 1)],
        [(76, 1), (79, 1), (84, 1), (83, 1)],
        [(84, 2), (83, 1), (0, 1)],
    ];

    /// <summary>The last bar of A' walks down to the E that opens the loop again.</summary>
    static readonly (int Midi, double Beats)[] TurnAround = [(79, 1), (77, 0.5), (76, 0.5), (74, 2)];

    public static List<Note> Build()
    {
        var notes = new List<Note>();
        for (int bar = 0; bar < Bars; bar++)
        {
            int phrase = bar / 8, inPhrase = bar % 8;
            string chord = (phrase == 1 ? PhraseB : PhraseA)[inPhrase];
            var melody = phrase == 1 ? MelodyB[inPhrase] : bar == Bars - 1 ? TurnAround : MelodyA[inPhrase];
            double b0 = bar * BeatsPerBar;
            AddChord(notes, b0, chord);
            AddBass(notes, b0, chord, phrase);
            AddMelody(notes, b0, melody, phrase);
            if (phrase > 0) AddShaker(notes, b0);
        }
        return notes;
    }

    static void AddChord(List<Note> notes, double b0, string chord)
    {
        foreach (int m in Chords[chord].Voicing)
        {
            notes.Add(new Note(Instrument.EPiano, b0, 2.5, m, 0.55f));
            notes.Add(new Note(Instrument.EPiano, b0 + 2.5, 1.5, m, 0.4f));
        }
    }

    static void AddBass(List<Note> notes, double b0, string chord, int phrase)
    {
        int root = Chords[chord].Root;
        notes.Add(new Note(Instrument.Bass, b0, 1.75, root, 0.9f));
        notes.Add(new Note(Instrument.Bass, b0 + 2, 1.25, phrase == 1 ? root + 7 : root, 0.75f));
        notes.Add(new Note(Instrument.Bass, b0 + 3.5, 0.5, root + 12, 0.5f));
    }

    static void AddMelody(List<Note> notes, double b0, (int Midi, double Beats)[] bar, int phrase)
    {
        double at = b0;
        foreach (var (midi, beats) in bar)
        {
            if (midi != 0) notes.Add(new Note(Instrument.Marimba, at, beats, midi, phrase == 1 ? 0.8f : 0.7f));
            at += beats;
        }
    }

    static void AddShaker(List<Note> notes, double b0)
    {
        for (int e = 0; e < 8; e++) notes.Add(new Note(Instrument.Shaker, b0 + e * 0.5, 0.25, 0, e % 2 == 1 ? 0.6f : 0.3f));
    }
}
