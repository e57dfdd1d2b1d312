namespace Zolt.Pack;

/// <summary>
/// Arranges a loop out of eight-bar sections. Each part is written as a <see cref="Pattern"/>,
/// and mixed at a level in decibels relative to the tune.
/// </summary>
public sealed class Song(float beatsPerMinute, float swing = 0f)
{
    private const int BarsPerSection = 8;
    private const float Level = -16f;
    private const float StrumGap = 0.008f;

    private readonly Signal m_Left = new();
    private readonly Signal m_Right = new();
    private readonly Signal m_Hall = new();
    private readonly Dictionary<(Instrument, int Note, int Milliseconds), Signal> m_Notes = [];
    private string[][] m_Chords = [];
    private int m_SectionCount;

    private float BarSeconds => 240f / beatsPerMinute;

    /// <summary>Begins the next section, over chords written one or two to a bar.</summary>
    public Song Section(string chords)
    {
        m_Chords = Pattern.Bars(chords);
        m_SectionCount++;
        return this;
    }

    /// <summary>A melody in note names, with an echo on the dotted eighth if wanted.</summary>
    public Song Tune(Instrument instrument, string notes, float level = 0f, int octaves = 0, float pan = 0f, float echo = 0f)
    {
        Signal part = Play(instrument, notes, step => [Pitch.Number(step.Symbol) + 12 * octaves]);
        return Mix(echo > 0f ? part.Echo(BarSeconds * 3f / 16f, echo) : part, level, pan, hall: 0.3f);
    }

    /// <summary>A bass line in degrees of the current chord.</summary>
    public Song Bass(Instrument instrument, string degrees, float level = -3f) =>
        Mix(Play(instrument, degrees, step => [ChordAt(step).Bass(step.Symbol)]), level, pan: 0f, hall: 0f);

    /// <summary>The whole chord at every "x".</summary>
    public Song Strum(Instrument instrument, string rhythm, float level, float pan) =>
        Mix(Play(instrument, rhythm, step => ChordAt(step).Voicing), level, pan, hall: 0.3f);

    /// <summary>The chord's notes one at a time, by their places from the bottom.</summary>
    public Song Arpeggio(Instrument instrument, string places, float level, float pan) =>
        Mix(Play(instrument, places, step => [ChordAt(step).Voice(step.Symbol[0] - '0')]), level, pan, hall: 0.35f);

    /// <summary>A drum, hit hard at every "X" and softly at every "x".</summary>
    public Song Drum(Signal drum, string rhythm, float level, float pan = 0f)
    {
        var part = new Signal(BarsPerSection * BarSeconds);
        foreach (Pattern.Step step in Pattern.Read(rhythm, BarsPerSection))
        {
            part.Add(drum, Seconds(step.Start), step.Symbol == "X" ? 1f : 0.5f);
        }

        return Mix(part, level, pan, hall: 0.1f);
    }

    /// <summary>A drum fill in the section's last bar.</summary>
    public Song Fill(Signal drum, string rhythm, float level) => Drum(drum, Rests(BarsPerSection - 1) + rhythm, level, pan: -0.2f);

    /// <summary>A cymbal on the section's first beat.</summary>
    public Song Crash() => Mix(Drums.Crash(), level: -14f, pan: 0.3f, hall: 0.2f);

    /// <summary>The left and right channels of the finished loop.</summary>
    public Signal[] Render()
    {
        float length = m_SectionCount * BarsPerSection * BarSeconds;
        Signal[] channels = [m_Left.Add(m_Hall.Reflections()).Loop(length), m_Right.Add(m_Hall.Reflections(offset: 18)).Loop(length)];
        Loudness.Master(Level, channels);
        return channels;
    }

    private static string Rests(int bars) => string.Concat(Enumerable.Repeat(". . . . . . . . |", bars));

    private Signal Play(Instrument instrument, string pattern, Func<Pattern.Step, int[]> notesOf)
    {
        var part = new Signal(BarsPerSection * BarSeconds);
        foreach (Pattern.Step step in Pattern.Read(pattern, BarsPerSection))
        {
            float start = Seconds(step.Start);
            float length = Seconds(step.Start + step.Length) - start;
            float accent = step.Start * 4f % 1f == 0f ? 1f : 0.85f;
            foreach (var (index, note) in notesOf(step).Index())
            {
                part.Add(Note(instrument, note, length * 0.92f), start + index * StrumGap, accent);
            }
        }

        return part;
    }

    private Signal Note(Instrument instrument, int note, float seconds)
    {
        var key = (instrument, note, (int)MathF.Round(seconds * 1000f));
        if (!m_Notes.TryGetValue(key, out Signal? sound))
        {
            sound = m_Notes[key] = instrument(Pitch.Hertz(note), seconds);
        }

        return sound;
    }

    private Song Mix(Signal part, float level, float pan, float hall)
    {
        float start = (m_SectionCount - 1) * BarsPerSection * BarSeconds;
        float gain = Loudness.GainFor(part, level);
        m_Left.Add(part, start, gain * MathF.Sqrt(1f - pan));
        m_Right.Add(part, start, gain * MathF.Sqrt(1f + pan));
        m_Hall.Add(part, start, gain * hall);
        return this;
    }

    private Chord ChordAt(Pattern.Step step)
    {
        string[] bar = m_Chords[(int)step.Start];
        return new Chord(bar[(int)(step.Start % 1f * bar.Length)]);
    }

    // Swing delays the middle of every beat by that fraction of the beat.
    private float Seconds(float bars)
    {
        float beats = bars * 4f;
        float nearnessToMiddle = 1f - MathF.Abs(beats % 1f * 2f - 1f);
        return (beats + swing * nearnessToMiddle) * BarSeconds / 4f;
    }
}
