namespace Zolt.Pack;

/// <summary>A chord named like "C", "F#m" or "G7", and the notes that the bass and the accompaniment take from it.</summary>
public sealed class Chord(string name)
{
    private const int LowestBassNote = 36;
    private const int LowestVoice = 55;

    private readonly int m_Root = Pitch.Semitone(name);
    private readonly int m_Third = name.Contains('m') ? 3 : 4;

    /// <summary>Its notes from low to high, all within one octave, so that the voices barely move from chord to chord.</summary>
    public int[] Voicing
    {
        get
        {
            int[] intervals = name.EndsWith('7') ? [0, m_Third, 7, 10] : [0, m_Third, 7];
            return [.. intervals.Select(interval => AtOrAbove(LowestVoice, m_Root + interval)).Order()];
        }
    }

    /// <summary>The bass note for a degree: "1", "3", "5" or "8".</summary>
    public int Bass(string degree) => AtOrAbove(LowestBassNote, m_Root) + degree switch
    {
        "1" => 0,
        "3" => m_Third,
        "5" => 7,
        "8" => 12,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
    };

    /// <summary>The note at a place in the voicing, counting from 1 and going on into the octaves above.</summary>
    public int Voice(int place)
    {
        int[] voicing = Voicing;
        return voicing[(place - 1) % voicing.Length] + 12 * ((place - 1) / voicing.Length);
    }

    private static int AtOrAbove(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;
}
