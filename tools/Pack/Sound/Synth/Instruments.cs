/*
 * Builds one note per call: a pitch and a held time go in, and a freshly made Signal comes out, so
 * the in-place steps of a chain alter nothing shared. Struck voices sum decaying partials in Ring,
 * plucked ones reach Ring through Pluck, and the others filter or blend waves from Oscillator. Run
 * calls any of them once per note and mixes the results, so tails that outlast a step overlap the
 * next note.
 */
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>Plays one note, held for some seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>The pitched voices of the band, shared by the music and the jingles.</summary>
public static class Instruments
{
    /// <summary>
    /// Each triple is a ratio to the pitch, a starting level and the seconds in which the partial
    /// falls to about a third. Ring drops partials from 13440 Hz up, so the 9.2 one is missing for
    /// pitches above about 1461 Hz.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(seconds + 0.35f, hertz, (1f, 1f, 0.22f), (2f, 0.12f, 0.12f), (4f, 0.35f, 0.05f), (9.2f, 0.08f, 0.015f));

    public static Signal Bell(float hertz, float seconds) =>
        Ring(seconds + 0.8f, hertz, (1f, 1f, 0.3f), (2f, 0.3f, 0.2f), (3f, 0.12f, 0.12f), (5.4f, 0.08f, 0.04f));

    public static Signal Ukulele(float hertz, float seconds) => Pluck(hertz, seconds, sustain: 0.3f, dullness: 1.6f);

    public static Signal Guitar(float hertz, float seconds) => Pluck(hertz, seconds, sustain: 0.7f, dullness: 1.25f);

    public static Signal Banjo(float hertz, float seconds) => Pluck(hertz, seconds + 0.12f, sustain: 0.2f, dullness: 0.8f);

    public static Signal Twang(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.1f, sustain: 0.9f, dullness: 0.9f).Saturate(1.3f).LowPass(3800f);

    public static Signal RoundBass(float hertz, float seconds) =>
        Ring(seconds, hertz, (1f, 1f, 0.6f), (2f, 0.6f, 0.35f), (3f, 0.3f, 0.2f), (4f, 0.16f, 0.1f), (5f, 0.08f, 0.06f));

    public static Signal SynthBass(float hertz, float seconds) =>
        Saw(seconds, Steady(hertz)).LowPass(Glide(1600f, 320f, 0.16f), 1.3f).Fade(0.004f, 0.04f);

    public static Signal Flute(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        // One vibrato depth for all three sines keeps them at 1:2:3 as they waver. The noise has a
        // fixed seed, so the breath at the start is repeatable.
        return Sine(length, Vibrato(hertz, 0.007f))
            .Add(Sine(length, Vibrato(hertz * 2f, 0.007f)), gain: 0.28f)
            .Add(Sine(length, Vibrato(hertz * 3f, 0.007f)), gain: 0.1f)
            .Add(Noise(length, 1).BandPass(hertz * 2f, 4f).Strike(0.08f), gain: 0.5f)
            .Fade(0.025f, 0.07f);
    }

    public static Signal Brass(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        // The cutoff opens over 0.05 s to about 2005 Hz above 1.2 times the pitch, then sinks
        // towards 1320 Hz above it.
        return Saw(length, Vibrato(hertz, 0.006f))
            .Add(Saw(length, Vibrato(hertz * 1.004f, 0.005f)), gain: 0.4f)
            .LowPass(t => hertz * 1.2f + 2200f * MathF.Min(t / 0.05f, 1f) * (0.6f + 0.4f * MathF.Exp(-t / 0.2f)))
            .Fade(0.018f, 0.07f)
            .Gain(0.7f);
    }

    public static Signal SynthLead(float hertz, float seconds) =>
        Pulse(seconds + 0.03f, Vibrato(hertz, 0.008f), 0.35f).LowPass(Glide(5000f, 2400f, 0.25f)).Fade(0.008f, 0.06f);

    public static Signal SynthPluck(float hertz, float seconds) =>
        Saw(seconds + 0.1f, Steady(hertz)).LowPass(Glide(4500f, 600f, 0.16f), 1.4f).Strike(0.09f);

    public static Signal Pad(float hertz, float seconds)
    {
        float length = seconds + 0.15f;
        return Saw(length, Steady(hertz))
            .Add(Saw(length, Steady(hertz * 0.995f)), gain: 0.6f)
            .Add(Saw(length, Steady(hertz * 1.006f)), gain: 0.6f)
            .LowPass(1500f)
            .Fade(0.12f, 0.22f);
    }

    /// <summary>Plays the notes named in a text one after another, or as a chord when the step is 0.</summary>
    public static Signal Run(Instrument instrument, string notes, float step, float seconds)
    {
        var run = new Signal();
        // Names need exactly one space between them, since an empty piece makes Pitch throw.
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            run.Add(instrument(Pitch.Hertz(note), seconds), index * step);
        }

        return run;
    }

    /// <summary>
    /// Partial n starts at sin(0.17πn) / n^dullness, so the sixth is almost silent. Its decay is
    /// sustain at n = 1 but sustain / 4.9 at n = 14, so the high partials die first.
    /// </summary>
    private static Signal Pluck(float hertz, float seconds, float sustain, float dullness)
    {
        const float PluckPoint = 0.17f;
        var harmonics = Enumerable.Range(1, 14).Select(n => (
            (float)n,
            MathF.Sin(n * MathF.PI * PluckPoint) / MathF.Pow(n, dullness),
            sustain / (0.7f + 0.3f * n)));
        return Ring(seconds + 0.05f, hertz, [.. harmonics]);
    }
}
