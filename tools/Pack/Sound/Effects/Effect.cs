namespace Zolt.Pack;

/// <summary>A sound effect: its clip name, its recipe, and the level of its loudest moment in decibels.</summary>
public sealed record Effect(string Name, Func<Signal> Recipe, float Level = Effect.Normal)
{
    public const float Normal = -13f;

    /// <summary>For sounds that come often or in bursts.</summary>
    public const float Quiet = -18f;

    public Signal Render()
    {
        Signal sound = Recipe().HighPass(30f).TrimTail().Fade(0.002f, 0.01f);
        Loudness.Master(Level, sound);
        return sound;
    }

    /// <summary>Scatters small sounds over some seconds, thick at first and then thinning out: debris, sparkles, applause.</summary>
    public static Signal Scatter(int count, float seconds, int seed, Func<Random, Signal> grain)
    {
        var random = new Random(seed);
        var scatter = new Signal();
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.NextSingle()) / count;
            scatter.Add(grain(random), seconds * MathF.Pow(progress, 1.5f), 1f - 0.8f * progress);
        }

        return scatter;
    }

    /// <summary>Air rushing past, from one pitch to another.</summary>
    public static Signal Whoosh(float seconds, float from, float to, float peakAt) =>
        Oscillator.Noise(seconds, 11).BandPass(Oscillator.Glide(from, to, seconds), 2.2f).LowPass(6000f).Swell(peakAt);
}
