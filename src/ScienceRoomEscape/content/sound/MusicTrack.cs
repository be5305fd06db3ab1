using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>
/// Renders the score into a stereo loop. The track is a ring: a note (or echo) that runs past
/// the end continues from the start, so the last sample leads straight into the first.
/// </summary>
internal static class MusicTrack
{
    const int Rate = Tape.Rate;
    const float PeakTarget = 0.6f;

    public static PcmClip Render()
    {
        int n = (int)Math.Round(MusicScore.Seconds * Rate);
        var left = new float[n];
        var right = new float[n];
        var notes = MusicScore.Build();
        var buffers = RenderDistinctNotes(notes);
        double samplesPerBeat = Rate * 60 / MusicScore.Bpm;
        for (int i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            int at = (int)Math.Round(note.Beat * samplesPerBeat);
            var (l, r) = MusicInstruments.Pan(note.Instrument);
            var buf = buffers[Key(note, i)];
            RingMix.Add(left, buf, at, l * note.Velocity);
            RingMix.Add(right, buf, at, r * note.Velocity);
        }
        (left, right) = AddEchoes(left, right, (int)Math.Round(0.75 * samplesPerBeat));

        float peak = Math.Max(VectorOps.Peak(left), VectorOps.Peak(right));
        return new PcmClip("Music", VectorOps.ToStereoPcm(left, right, PeakTarget / peak), Rate, channels: 2);
    }

    /// <summary>Notes repeat a lot (same chord, same length): each distinct one is rendered once, in parallel.</summary>
    static Dictionary<(Instrument, int, double, int), float[]> RenderDistinctNotes(List<Note> notes)
    {
        var keys = notes.Select(Key).Distinct().ToArray();
        var rendered = new float[keys.Length][];
        Parallel.For(0, keys.Length, k =>
        {
            var (instrument, midi, beats, variant) = keys[k];
            double seconds = beats * 60 / MusicScore.Bpm;
            rendered[k] = MusicInstruments.Render(instrument, midi, seconds, 0x5EEDUL + (ulong)variant);
        });
        return keys.Select((key, k) => (key, k)).ToDictionary(p => p.key, p => rendered[p.k]);
    }

    /// <summary>Shaker grains get a few noise variants so the pattern does not sound stamped.</summary>
    static (Instrument, int, double, int) Key(Note note, int index) =>
        (note.Instrument, note.Midi, note.Beats, note.Instrument == Instrument.Shaker ? index % 5 : 0);

    /// <summary>A soft ping-pong echo (a dotted eighth apart) and a few short room reflections.</summary>
    static (float[] Left, float[] Right) AddEchoes(float[] dryL, float[] dryR, int echo)
    {
        int Ms(int ms) => ms * Rate / 1000;
        var left = new float[dryL.Length];
        var right = new float[dryR.Length];
        RingMix.Blend(left, [new(dryL, 0, 1), new(dryR, echo, 0.22f), new(dryL, 3 * echo, 0.08f),
            new(dryR, Ms(17), 0.12f), new(dryR, Ms(29), 0.1f), new(dryR, Ms(43), 0.08f), new(dryR, Ms(61), 0.06f)]);
        RingMix.Blend(right, [new(dryR, 0, 1), new(dryL, 2 * echo, 0.16f),
            new(dryL, Ms(23), 0.12f), new(dryL, Ms(35), 0.1f), new(dryL, Ms(49), 0.08f), new(dryL, Ms(67), 0.06f)]);
        return (left, right);
    }
}
