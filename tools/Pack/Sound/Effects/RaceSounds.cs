/*
 * Holds the race effects as named recipes, which SoundPack.Write renders to WAV files. Beeps,
 * cannon and fanfare are layered from oscillators, noise and instruments, with the reverb last so
 * that it covers the whole mix. Both crowd sounds come from one generator, steered by a pitch
 * curve over time and two formants. Its random seed is fixed, so the same voices return at each
 * rendering.
 */
using static Zolt.Pack.Instruments;
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>The countdown, the starting cannon and the crowd at the finish.</summary>
public static class RaceSounds
{
    public static readonly Effect[] All =
    [
        new("Start1", () => Beep("D5", 0.2f), -15f),
        new("Start3", () => Beep("D6", 0.7f), -15f),
        new("RaceStartCannon", Cannon),
        new("RaceEnd", Victory),
        new("Crowd_Oh", () => Crowd(1.5f, t => 1f + 0.9f * t * MathF.Exp(-t * 3f) - 0.22f * t, 470f, 820f).Reverb(0.5f), -15f),
    ];

    private static Signal Beep(string note, float seconds) =>
        Pulse(seconds, Steady(Pitch.Hertz(note))).LowPass(3000f).Fade(0.006f, seconds * 0.5f).Reverb(0.15f);

    private static Signal Cannon() => Noise(1.1f, 31).LowPass(Glide(4500f, 180f, 0.45f)).Strike(0.22f).Gain(2f)
        .Add(Drums.Thump(190f, 46f, 0.14f))
        .Saturate(1.2f)
        .Reverb(0.35f);

    /// <summary>
    /// The chord and the crash enter at 0.48 s, four fanfare notes of 0.12 s each, so a new note
    /// spacing needs new offsets too.
    /// </summary>
    private static Signal Victory() => Run(Brass, "D5 D5 E5 F#5", 0.12f, 0.08f)
        .Add(Run(Brass, "D4 G4 B4 D5 G5", 0f, 1f).Strike(0.8f), 0.48f, 0.6f)
        .Add(Drums.Crash(), 0.48f, 0.5f)
        .Add(Crowd(2.2f, t => 1.35f + 0.8f * t * MathF.Exp(-t * 1.5f), 760f, 1450f), 0.3f, 0.45f)
        .Add(Effect.Scatter(130, 2.3f, 32, HandClap), 0.45f, 0.7f)
        .Reverb(0.35f);

    private static Signal HandClap(Random random) =>
        Noise(0.06f, random.Next()).BandPass(random.Next(900, 2600), 1.6f).Strike(0.012f);

    // Many throats, each with its own pitch, timing and size, on the vowel that the two formants make.
    private static Signal Crowd(float seconds, Curve intonation, float firstFormant, float secondFormant)
    {
        // All voices draw from this one sequence, so adding, removing or reordering a draw changes
        // the voices after it.
        var random = new Random(33);
        var crowd = new Signal();
        for (int i = 0; i < 28; i++)
        {
            float hertz = random.Next(130, 340);
            float waver = 4f + random.NextSingle() * 3f;
            float size = 0.9f + random.NextSingle() * 0.25f;
            float length = seconds * (0.75f + random.NextSingle() * 0.25f);
            // A vibrato of 1.2 % either way, at 4 to 7 Hz, rides on the intonation curve.
            Signal throat = Saw(length, t => hertz * intonation(t) * (1f + 0.012f * MathF.Sin(MathF.Tau * waver * t)))
                .Add(Noise(length, i), gain: 0.5f);
            // BandPass overwrites the signal it is given, so the first two formants work on copies
            // and only the last may use up the throat itself.
            Signal voice = throat.Copy().BandPass(firstFormant * size, 5f)
                .Add(throat.Copy().BandPass(secondFormant * size, 6f), gain: 0.7f)
                .Add(throat.BandPass(2700f * size, 8f), gain: 0.15f);
            crowd.Add(voice.Swell(0.18f), random.NextSingle() * 0.14f);
        }

        return crowd;
    }
}
