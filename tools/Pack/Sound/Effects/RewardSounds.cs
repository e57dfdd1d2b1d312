/*
 * Builds the reward effects from instrument runs, drums, whooshes and sparkles, listed as recipes
 * that SoundPack.Write renders by name. Climb spaces a series of sounds evenly in time, and
 * Sparkle scatters short high notes; both leave the choice of sound to a function. ScaleNote keeps
 * the generated notes of BuildUp and Sparkle on one scale. Layers are placed by start times in
 * seconds, so offsets within a recipe depend on each other.
 */
using static Zolt.Pack.Instruments;
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>Stars, counters, chests and the prize wheel, in the key of the menu music.</summary>
public static class RewardSounds
{
    /// <summary>
    /// Semitones above the root for the five degrees of a major pentatonic scale; ScaleNote adds
    /// the octaves.
    /// </summary>
    private static readonly int[] s_Pentatonic = [0, 2, 4, 7, 9];

    public static readonly Effect[] All =
    [
        new("star_b_01", () => Star("G5 C6")),
        new("star_b_02", () => Star("C6 E6")),
        new("star_b_03", () => Star("E6 G6 C7").Add(Sparkle(8, 0.5f), 0.12f, 0.2f)),
        new("LevelUp", LevelUp),
        new("Win_Sound", Win),
        new("CountUp", CountUp, -17f),
        new("BuildUp", BuildUp, -15f),
        new("ChestOpen_1", ChestOpen),
        new("Wheel_Win", WheelWin),
        new("Space_Wheel_Start", WheelStart, -15f),
        new("Space_Wheel_Ticker", () => Drums.WoodBlock(1250f).Add(Noise(0.02f, 21).BandPass(3000f, 1f).Strike(0.004f)), -22f),
    ];

    private static Signal Star(string notes) =>
        Run(Bell, notes, 0.045f, 0.1f).Add(Drums.Thump(320f, 160f, 0.03f), gain: 0.5f).Reverb(0.25f);

    /// <summary>
    /// Five lead notes 0.07 s apart take 0.35 s, which is when the closing notes and the bells come
    /// in.
    /// </summary>
    private static Signal LevelUp() => Run(SynthLead, "C5 E5 G5 C6 E6", 0.07f, 0.07f)
        .Add(Run(SynthLead, "C6 G6", 0f, 0.4f).Strike(0.25f), 0.35f, 0.8f)
        .Add(Run(Bell, "C5 G5 E6", 0f, 0.2f), 0.35f, 0.25f)
        .Add(Sparkle(8, 0.5f), 0.4f, 0.1f)
        .Reverb(0.25f);

    private static Signal Win() => Run(Brass, "G4 B4 D5", 0f, 0.09f)
        .Add(Run(Brass, "C4 G4 C5 E5", 0f, 0.6f).Strike(0.5f), 0.15f)
        .Add(Run(Bell, "C6 E6 G6", 0.05f, 0.1f), 0.15f, 0.4f)
        .Reverb(0.3f);

    // Lasts the second for which the bars count.
    private static Signal CountUp() =>
        Climb(16, 0.95f, step => Ring(0.09f, Pitch.Hertz(79 + step), (1f, 1f, 0.022f), (2f, 0.3f, 0.012f), (3f, 0.2f, 0.01f)))
            .Reverb(0.12f);

    // Lasts the two seconds for which the points fly to the ladder.
    private static Signal BuildUp() => Climb(20, 1.85f, step => Marimba(ScaleNote(60, step), 0f).Gain(0.35f + step * 0.03f))
        .Add(Effect.Whoosh(2f, 300f, 4500f, 0.88f), gain: 1.2f)
        .Reverb(0.25f);

    // The lid flies open 0.55 s after the tap.
    private static Signal ChestOpen() => Climb(5, 0.45f, step => Drums.WoodBlock(260f + step * 35f))
        .Add(Effect.Whoosh(0.5f, 300f, 1800f, 0.85f), 0.08f)
        .Add(Drums.Thump(240f, 80f, 0.07f), 0.55f, 0.8f)
        .Add(Run(Bell, "C5 G5 C6 E6 G6", 0.035f, 0.3f), 0.56f, 0.35f)
        .Add(Sparkle(14, 0.8f), 0.65f, 0.15f)
        .Reverb(0.25f);

    /// <summary>
    /// The brass chords at 0, 0.3 and 0.6 s fall on the first, fifth and ninth bell notes, which
    /// are 0.075 s apart. Changing that spacing means moving the chords and the crash as well.
    /// </summary>
    private static Signal WheelWin() => Run(Bell, "C6 G5 C6 G5 E6 C6 E6 C6 G6", 0.075f, 0f).Gain(0.5f)
        .Add(Run(Brass, "F4 A4 C5", 0f, 0.22f), 0f, 0.4f)
        .Add(Run(Brass, "G4 B4 D5", 0f, 0.22f), 0.3f, 0.4f)
        .Add(Run(Brass, "C4 G4 E5 G5", 0f, 0.8f).Strike(0.6f), 0.6f, 0.5f)
        .Add(Drums.Crash(), 0.6f, 0.4f)
        .Add(Sparkle(18, 1f), 0.65f, 0.2f)
        .Reverb(0.3f);

    /// <summary>
    /// The tremolo quickens: the phase (8 + 12t)t gives a rate of 8 + 24t, so 8 Hz at the start and
    /// nearly 30 Hz after 0.9 s. Its level swings between 0.2 and 1.
    /// </summary>
    private static Signal WheelStart() => Pulse(0.9f, Glide(130f, 784f, 0.7f)).LowPass(Glide(600f, 3000f, 0.7f), 1.5f)
        .Shape(t => 0.6f + 0.4f * MathF.Sin(MathF.Tau * (8f + 12f * t) * t))
        .Swell(0.4f)
        .Add(Effect.Whoosh(0.9f, 400f, 3000f, 0.5f))
        .Add(Drums.WoodBlock(330f), gain: 0.7f)
        .Reverb(0.15f);

    /// <summary>
    /// The count doubles as the random seed, so equal arguments give the same sparkle. Degrees 0 to
    /// 6 from root 96 reach notes 96 to 110.
    /// </summary>
    private static Signal Sparkle(int count, float seconds) =>
        Effect.Scatter(count, seconds, count, random => Ring(0.3f, ScaleNote(96, random.Next(7)), (1f, 1f, 0.07f)));

    /// <summary>
    /// Sounds may ring on past the given seconds, which only space their starts.
    /// </summary>
    private static Signal Climb(int steps, float seconds, Func<int, Signal> sound)
    {
        var climb = new Signal();
        for (int step = 0; step < steps; step++)
        {
            // With 16 steps over 0.95 s the last sound starts at 0.95 * 15 / 16, about 0.89 s, not
            // at 0.95 s.
            climb.Add(sound(step), seconds * step / steps);
        }

        return climb;
    }

    /// <summary>
    /// Degrees past 4 go on into the next octave: degree 6 is 12 + 2 = 14 semitones above the root.
    /// The degree must not be negative, since it indexes the table.
    /// </summary>
    private static float ScaleNote(int root, int degree) => Pitch.Hertz(root + 12 * (degree / 5) + s_Pentatonic[degree % 5]);
}
