/*
 * Makes the drum sounds that songs and effects share, without keeping any state. Skins are falling
 * tones from Thump, cymbals and claps are filtered noise, and wood blocks are rung partials. Each
 * noise layer has its own fixed seed, so layers differ from each other yet repeat exactly.
 */
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>The unpitched voices of the band.</summary>
public static class Drums
{
    /// <summary>
    /// Thump lasts five times its decay, so this one runs for 0.35 s.
    /// </summary>
    public static Signal Kick() => Thump(170f, 52f, 0.07f);

    public static Signal Tom() => Thump(230f, 130f, 0.09f);

    public static Signal Snare() => Noise(0.25f, 2).BandPass(3200f, 0.6f).Strike(0.055f).Add(Thump(260f, 180f, 0.035f), gain: 0.45f);

    /// <summary>
    /// Two short bursts at 11 and 22 ms roughen the start like several hands; the filter comes last
    /// to shape them all together.
    /// </summary>
    public static Signal Clap() => Noise(0.22f, 3).Strike(0.04f)
        .Add(Noise(0.03f, 4).Strike(0.006f), 0.011f)
        .Add(Noise(0.03f, 5).Strike(0.006f), 0.022f)
        .BandPass(1500f, 1.1f);

    public static Signal Hat() => Noise(0.08f, 6).BandPass(9000f, 1.5f).Strike(0.016f);

    public static Signal OpenHat() => Noise(0.24f, 7).BandPass(8500f, 1.5f).Strike(0.07f);

    public static Signal Shaker() => Noise(0.07f, 8).BandPass(6500f, 2f).Swell(0.2f);

    public static Signal Crash() => Noise(1.8f, 9).HighPass(3500f).LowPass(Glide(11000f, 5000f, 1.5f)).Strike(0.38f);

    public static Signal WoodBlock(float hertz) => Ring(0.14f, hertz, (1f, 1f, 0.022f), (2.4f, 0.45f, 0.012f), (4.1f, 0.2f, 0.006f));

    /// <summary>A falling tone: the body of a drum, an impact or a blast.</summary>
    public static Signal Thump(float from, float to, float decay) =>
        Sine(decay * 5f, Glide(from, to, decay)).Strike(decay).Saturate(1.8f);
}
