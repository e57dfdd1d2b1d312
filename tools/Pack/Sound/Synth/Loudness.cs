namespace Zolt.Pack;

/// <summary>Sets levels by measuring, so that recipes need not balance their own gains.</summary>
public static class Loudness
{
    /// <summary>The highest sample allowed in a file: 1 dB under full scale.</summary>
    public const float Ceiling = 0.89f;

    private const float Window = 0.3f;

    /// <summary>The gain that brings the loudest moment of a signal to a level in decibels.</summary>
    public static float GainFor(Signal signal, float decibels) => MathF.Pow(10f, decibels / 20f) / LoudestMoment(signal);

    /// <summary>Brings the channels of a finished sound to a level, or as near as their peaks allow without clipping.</summary>
    public static void Master(float decibels, params Signal[] channels)
    {
        float gain = channels.Min(channel => MathF.Min(GainFor(channel, decibels), Ceiling / channel.Peak));
        foreach (Signal channel in channels)
        {
            channel.Gain(gain);
        }
    }

    private static float LoudestMoment(Signal signal)
    {
        // Weighted roughly as the ear does: deaf to rumble, keen on the top.
        float[] samples = signal.Copy().HighPass(60f).Add(signal.Copy().HighPass(1000f), gain: 0.6f).Samples;
        int window = Signal.Count(Window);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
