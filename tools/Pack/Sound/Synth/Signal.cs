namespace Zolt.Pack;

/// <summary>A value that changes over the seconds of a sound: a pitch, a cutoff or a level.</summary>
public delegate float Curve(float seconds);

/// <summary>One channel of sound. Its operations work in place and return it, so that a recipe reads as a chain.</summary>
public sealed class Signal(float seconds = 0f)
{
    public const int Rate = 32000;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (float sample in Samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    public static int Count(float seconds) => (int)Math.Round(seconds * (double)Rate);

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Signal Add(Signal other, float at = 0f, float gain = 1f)
    {
        int start = Count(at);
        float[] source = other.Samples;
        if (start + source.Length > Samples.Length)
        {
            Resize(start + source.Length);
        }

        Span<float> target = Samples.AsSpan(start, source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }

        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample *= gain;
        }

        return this;
    }

    public Signal Shape(Curve level)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= level(i / (float)Rate);
        }

        return this;
    }

    /// <summary>Fades both ends, which is what keeps a sound from clicking.</summary>
    public Signal Fade(float attack, float release)
    {
        float end = Seconds;
        return Shape(t => Smooth(t / attack) * Smooth((end - t) / release));
    }

    /// <summary>A struck sound: a soft attack, then falling to a third every <paramref name="decay"/> seconds.</summary>
    public Signal Strike(float decay) => Shape(t => MathF.Exp(-t / decay)).Fade(0.002f, 0.01f);

    /// <summary>Rises to its full level at the given fraction of its length, then dies away.</summary>
    public Signal Swell(float peakAt) => Fade(Seconds * peakAt, Seconds * (1f - peakAt));

    /// <summary>Rounds off the peaks, adding the overtones that make a low sound carry on small speakers.</summary>
    public Signal Saturate(float drive)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }

        return this;
    }

    /// <summary>Cuts to a loop. What rings on past its end is mixed into its start, so it has no seam.</summary>
    public Signal Loop(float seconds)
    {
        int length = Count(seconds);
        for (int i = length; i < Samples.Length; i++)
        {
            Samples[i % length] += Samples[i];
        }

        return Resize(length);
    }

    /// <summary>Drops the end that is too faint to hear.</summary>
    public Signal TrimTail()
    {
        float floor = Peak * 0.002f;
        return Resize(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) + 1);
    }

    public Signal Copy() => new Signal().Add(this);

    public Signal Extend(float seconds) => Resize(Samples.Length + Count(seconds));

    private Signal Resize(int length)
    {
        float[] samples = Samples;
        Array.Resize(ref samples, length);
        Samples = samples;
        return this;
    }

    private static float Smooth(float x) => x >= 1f ? 1f : x * x * (3f - 2f * x);
}
