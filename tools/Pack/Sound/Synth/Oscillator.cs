namespace Zolt.Pack;

/// <summary>The raw materials of every sound: waves, noise and ringing partials.</summary>
public static class Oscillator
{
    private const float HighestPartial = Signal.Rate * 0.42f;

    public static Curve Steady(float value) => _ => value;

    /// <summary>Slides evenly in pitch and then stays.</summary>
    public static Curve Glide(float from, float to, float seconds) => t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1f));

    /// <summary>A held pitch that begins to waver after a moment, as a player's does.</summary>
    public static Curve Vibrato(float hertz, float depth) =>
        t => hertz * (1f + depth * Math.Clamp((t - 0.12f) * 5f, 0f, 1f) * MathF.Sin(MathF.Tau * 5.5f * t));

    public static Signal Sine(float seconds, Curve pitch) => Wave(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Curve pitch) => Wave(seconds, pitch, SawAt);

    public static Signal Pulse(float seconds, Curve pitch, float width = 0.5f) =>
        Wave(seconds, pitch, (phase, step) => 0.5f * (SawAt(phase, step) - SawAt((phase + width) % 1f, step)));

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var signal = new Signal(seconds);
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample = random.NextSingle() * 2f - 1f;
        }

        return signal;
    }

    /// <summary>Something struck or plucked: sine partials at ratios of a pitch, each dying away at its own rate.</summary>
    public static Signal Ring(float seconds, float hertz, params (float Ratio, float Level, float Decay)[] partials)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Signal.Rate)), Math.Tau * ratio * hertz / Signal.Rate);
            Complex value = level;
            foreach (ref float sample in signal.Samples.AsSpan())
            {
                sample += (float)value.Imaginary;
                value *= turn;
            }
        }

        return signal.Fade(0.002f, MathF.Min(0.06f, seconds * 0.3f));
    }

    private static Signal Wave(float seconds, Curve pitch, Func<float, float, float> shape)
    {
        var signal = new Signal(seconds);
        float phase = 0f;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float step = pitch(i / (float)Signal.Rate) / Signal.Rate;
            signal.Samples[i] = shape(phase, step);
            phase = (phase + step) % 1f;
        }

        return signal;
    }

    // The drop is rounded over a sample on either side; a sharp one would alias into out-of-tune whistles.
    private static float SawAt(float phase, float step)
    {
        float afterDrop = MathF.Max(1f - phase / step, 0f);
        float beforeDrop = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
