/*
 * Generates three variations of each of four breaking materials. Takes turns a recipe into
 * numbered effects, giving each a seed and a pitch factor and adding the same reverb. A recipe
 * mixes filtered noise or a falling saw with a thump and then scatters small debris sounds over
 * it. The seed drives both the debris and any noise burst, so a take comes out the same at each
 * rendering.
 */
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>Obstacles breaking: an impact and its debris. Each material has three takes, so a row of them does not drone.</summary>
public static class SmashSounds
{
    public static readonly Effect[] All =
        [.. Takes("wood", Wood), .. Takes("rock", Rock), .. Takes("glass", Glass), .. Takes("energy", Energy)];

    /// <summary>
    /// Takes 1, 2 and 3 get pitch factors 0.85, 1 and 1.15. The take number is also the seed and
    /// the end of the file name, so renumbering changes the sound as well as the name.
    /// </summary>
    private static IEnumerable<Effect> Takes(string material, Func<int, float, Signal> recipe) =>
        Enumerable.Range(1, 3).Select(take =>
            new Effect($"smash_{material}_{take}", () => recipe(take, 0.7f + 0.15f * take).Reverb(0.15f), -15f));

    private static Signal Wood(int seed, float pitch) => Noise(0.2f, seed).BandPass(1700f * pitch, 0.9f).Strike(0.035f).Gain(2f)
        .Add(Drums.Thump(260f * pitch, 130f * pitch, 0.04f), gain: 0.7f)
        .Add(Effect.Scatter(10, 0.38f, seed, random => Drums.WoodBlock(random.Next(330, 950) * pitch)), 0.01f, 0.7f)
        .Saturate(1.2f);

    /// <summary>
    /// Only the starting frequencies follow the pitch factor; the noise and the thump settle at 260
    /// and 58 Hz in every take.
    /// </summary>
    private static Signal Rock(int seed, float pitch) =>
        Noise(0.55f, seed).LowPass(Glide(2600f * pitch, 260f, 0.3f)).Strike(0.12f).Gain(2f)
        .Add(Drums.Thump(150f * pitch, 58f, 0.07f), gain: 0.8f)
        .Add(Effect.Scatter(22, 0.55f, seed, Pebble), 0.03f, 1.5f)
        .Saturate(1.2f);

    private static Signal Glass(int seed, float pitch) => Noise(0.3f, seed).BandPass(5000f * pitch, 0.9f).Strike(0.05f)
        .Add(Drums.Thump(380f * pitch, 200f, 0.02f), gain: 0.4f)
        .Add(Effect.Scatter(18, 0.45f, seed, random => Shard(random.Next(1800, 4400) * pitch)), gain: 0.3f);

    private static Signal Energy(int seed, float pitch) => Saw(0.4f, Glide(1900f * pitch, 110f, 0.25f))
        .LowPass(Glide(6000f, 600f, 0.3f), 2f)
        .Strike(0.1f)
        .Add(Drums.Thump(200f * pitch, 70f, 0.05f), gain: 0.5f)
        .Add(Effect.Scatter(12, 0.35f, seed, Spark), 0.02f, 0.5f);

    /// <summary>
    /// The first draw seeds the noise and the second picks the band, so pebbles differ in grain as
    /// well as in pitch.
    /// </summary>
    private static Signal Pebble(Random random) => Noise(0.05f, random.Next()).BandPass(random.Next(500, 2200), 3f).Strike(0.012f);

    /// <summary>
    /// The upper partials are not whole multiples of the base, which makes the ring glassy rather
    /// than a clear musical note.
    /// </summary>
    private static Signal Shard(float hertz) => Ring(0.25f, hertz, (1f, 1f, 0.05f), (1.58f, 0.5f, 0.035f), (2.31f, 0.3f, 0.02f));

    private static Signal Spark(Random random) => Pulse(0.035f, Glide(random.Next(1500, 3600), 900f, 0.035f)).Strike(0.012f);
}
