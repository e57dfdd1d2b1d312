namespace Zolt.Pack;

/// <summary>Note names such as "F#5", their numbers in semitones (middle C is 60) and their frequencies.</summary>
public static class Pitch
{
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Hertz(string name) => Hertz(Number(name));

    public static int Number(string name) => Semitone(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones above C of the letter, and sharp if any, that a note or chord name begins with.</summary>
    public static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
