/*
 * Lists the short interface effects as names, recipes and levels. Recipes are handed over as
 * functions, not finished signals, and SoundPack.Write renders each entry to a WAV file of the
 * same name. The helpers start from a sine, noise or a whoosh and layer further signals over it
 * with Add.
 */
using static Zolt.Pack.Instruments;
using static Zolt.Pack.Oscillator;

namespace Zolt.Pack;

/// <summary>Presses and screen changes. Whatever is pitched is in the key of the menu music.</summary>
public static class InterfaceSounds
{
    public static readonly Effect[] All =
    [
        new("click_02", Click, Effect.Quiet),
        new("hoover_01", () => Run(Marimba, "G5 C6", 0.065f, 0f), -16f),
        new("slider_01", () => Bloop(660f, 520f).Add(Bloop(500f, 330f), 0.07f), -16f),
        new("FoundPlayer", () => Bloop(380f, 1050f).Add(Run(Marimba, "E6", 0f, 0f), 0.05f, 0.3f), -16f),
        new("UI_Swish", () => Effect.Whoosh(0.3f, 600f, 3800f, 0.4f), Effect.Quiet),
        new("poof", Poof, -16f),
        new("StingIN", () => Sting(Effect.Whoosh(0.55f, 3200f, 350f, 0.55f), "C6 A5 G5 E5 C5 G4"), -15f),
        new("StingOUT", () => Sting(Effect.Whoosh(0.55f, 350f, 3600f, 0.35f), "G4 C5 E5 G5 A5 C6"), -15f),
    ];

    private static Signal Click() => Sine(0.09f, Glide(1150f, 700f, 0.025f)).Strike(0.02f).Add(Drums.WoodBlock(1570f), gain: 0.3f);

    /// <summary>
    /// In slider_01 two of these overlap: each lasts 0.14 s and the second enters after 0.07 s,
    /// carrying the fall on from 500 to 330 Hz.
    /// </summary>
    private static Signal Bloop(float from, float to) => Sine(0.14f, Glide(from, to, 0.06f)).Strike(0.04f).Saturate(1.2f);

    private static Signal Poof() => Noise(0.45f, 12).LowPass(Glide(3200f, 300f, 0.3f), 1.2f).Strike(0.1f).Fade(0.015f, 0.1f)
        .Add(Drums.Thump(280f, 110f, 0.04f), gain: 0.3f);

    private static Signal Sting(Signal whoosh, string notes) =>
        whoosh.Add(Run(Marimba, notes, 0.055f, 0f), 0.04f, 0.12f).Reverb(0.2f);
}
