/*
 * Shapes signals with low, band and high-pass filters, an echo and a reverb. The public filters
 * all go through Filter, which overwrites the samples and returns the same signal, so callers that
 * still need the input must copy it. Reverb adds Reflections to the dry signal; Reflections feeds
 * a filtered copy through parallel combs and then through diffusers in series. Delay lines and
 * filter states live only for one call.
 */
namespace Zolt.Pack;

/// <summary>What colours a signal: two-pole filters whose cutoff may move, an echo and a room.</summary>
public static class Filters
{
    /// <summary>
    /// The cutoff is worked out once per 16 samples to save a tangent for each one; a moving cutoff
    /// therefore goes in small steps.
    /// </summary>
    private const int SamplesPerCutoff = 16;
    private const float RoomTail = 1.5f;

    /// <summary>
    /// Delays in samples, all prime, so that the repeats of different lines seldom coincide and
    /// ring as one pitch.
    /// </summary>
    private static readonly int[] s_CombDelays = [809, 863, 929, 983, 1031, 1087, 1129, 1171];
    private static readonly int[] s_DiffuserDelays = [401, 317, 251, 163];

    public static Signal LowPass(this Signal signal, float hertz) => signal.LowPass(Oscillator.Steady(hertz));

    public static Signal LowPass(this Signal signal, Curve cutoff, float resonance = 0.7f) =>
        Filter(signal, cutoff, resonance, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, float hertz, float resonance) =>
        signal.BandPass(Oscillator.Steady(hertz), resonance);

    /// <summary>
    /// The blend vector picks the output: X is low, Y is band and Z is high.
    /// </summary>
    public static Signal BandPass(this Signal signal, Curve centre, float resonance) =>
        Filter(signal, centre, resonance, Vector3.UnitY);

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, Oscillator.Steady(hertz), 0.7f, Vector3.UnitZ);

    /// <summary>Three repeats, each duller and fainter than the last.</summary>
    public static Signal Echo(this Signal signal, float delay, float level)
    {
        Signal repeat = signal.Copy();
        for (int i = 1; i <= 3; i++)
        {
            // LowPass works in place, so each round filters the already filtered repeat again, and
            // the order of the rounds matters.
            signal.Add(repeat.LowPass(3500f).Gain(level), i * delay);
        }

        return signal;
    }

    /// <summary>Places a signal in a small hall.</summary>
    public static Signal Reverb(this Signal signal, float level) => signal.Add(signal.Reflections(), gain: level);

    /// <summary>The sound of the hall alone. Two ears that differ in <paramref name="offset"/> hear it as wide.</summary>
    public static Signal Reflections(this Signal signal, int offset = 0)
    {
        // The copy keeps the high-pass off the caller's signal, and the added 1.5 s gives the tail
        // time to ring out.
        float[] input = signal.Copy().Extend(RoomTail).HighPass(220f).Samples;
        var output = new Signal(signal.Seconds + RoomTail);
        foreach (int delay in s_CombDelays)
        {
            AddComb(input, output.Samples, delay + offset);
        }

        foreach (int delay in s_DiffuserDelays)
        {
            // Each diffuser reworks what the one before it left in the output, whereas the combs
            // all read the same input.
            Diffuse(output.Samples, delay + offset);
        }

        return output.Gain(0.2f);
    }

    private static void AddComb(float[] input, float[] output, int delay)
    {
        // As long as the delay, which must be at least 1 after the offset is added.
        var line = new float[delay];
        float damped = 0f;
        int length = Math.Min(input.Length, output.Length);
        for (int i = 0, slot = 0; i < length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            // The slot is read before it is overwritten, so the input comes out exactly one delay
            // later.
            output[i] += line[slot];
            damped += (line[slot] - damped) * 0.7f;
            // Feeding back 0.8 of a smoothed value makes each pass fainter and duller; a factor of
            // 1 or more would keep the tail from dying away.
            line[slot] = Flush(input[i] + damped * 0.8f);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            float entering = Flush(samples[i] + line[slot] * 0.5f);
            // With the same 0.5 in both paths this is an all-pass: it smears echoes in time but
            // leaves the balance of frequencies alone.
            samples[i] = line[slot] - entering * 0.5f;
            line[slot] = entering;
        }
    }

    // A state-variable filter; the blend weighs its low, band and high outputs.
    private static Signal Filter(Signal signal, Curve cutoff, float resonance, Vector3 blend)
    {
        float[] samples = signal.Samples;
        // Higher resonance means less damping and a narrower peak; it must not be zero.
        float damping = 1f / resonance;
        float bandState = 0f;
        float lowState = 0f;
        for (int start = 0; start < samples.Length; start += SamplesPerCutoff)
        {
            // The cap at 0.45 of the sample rate keeps the tangent finite, as it shoots up towards
            // half the rate.
            float g = MathF.Tan(MathF.PI * MathF.Min(cutoff(start / (float)Signal.Rate) / Signal.Rate, 0.45f));
            float scale = 1f / (1f + g * (g + damping));
            // The last block may be shorter than 16 samples. The states carry over between blocks,
            // so there is no break at their edges.
            foreach (ref float sample in samples.AsSpan(start, Math.Min(SamplesPerCutoff, samples.Length - start)))
            {
                float high = (sample - (g + damping) * bandState - lowState) * scale;
                float band = g * high + bandState;
                float low = g * band + lowState;
                bandState = Flush(g * high + band);
                lowState = Flush(g * band + low);
                // Scaling the band by the damping holds its peak at a gain of 1 whatever the
                // resonance.
                sample = blend.X * low + blend.Y * band * damping + blend.Z * high;
            }
        }

        return signal;
    }

    // Feedback that decays through the subnormal numbers is many times slower to compute.
    private static float Flush(float value) => MathF.Abs(value) < 1e-12f ? 0f : value;
}
