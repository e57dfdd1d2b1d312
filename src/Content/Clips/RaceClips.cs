using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>The four ways of racing without gear, and the drills that only training uses.</summary>
internal static class RaceClips
{
    public static readonly AnimationClip Run = Loop("Run", 0.5f, Gaits.Run);

    public static readonly AnimationClip Climb = Loop("Climb", 0.68f, Gaits.Climb);

    public static readonly AnimationClip Fly = Loop("Fly", 1.5f, Flapping);

    public static readonly AnimationClip Smash = Loop("Smash", 1.04f, Gaits.Charging(2, Gaits.Punches(swell: 0.8f)));

    public static readonly AnimationClip Sprint =
        Loop("Sprint", 0.36f, t => Gaits.Run(t) with { Eyes = Eyes.Fierce, Mouth = Mouth.Grit });

    public static readonly AnimationClip ShadowBox = Loop("ShadowBox", 1.2f, Gaits.Punches(swell: 0.6f));

    /// <summary>Arms spread, three beats to a slow bank from side to side. The body rises just after each downbeat.</summary>
    public static Pose Flapping(float t) => (Gaits.Airborne with
    {
        Root = new(0.06f * Wave(t - 0.1f), 0.12f - 0.07f * Wave(3 * t - 0.08f), 0),
        Spin = new(36 + 4 * Wave(3 * t), 0, -7 * Wave(t)),
        Stretch = -0.035f * Wave(3 * t),
        Hands = new(1.06f - 0.07f * Wave(6 * t - 0.25f), 0.98f + 0.22f * Wave(3 * t), -0.05f - 0.24f * Wave(3 * t)),
        LeftFoot = new(0.19f, 0.02f, -0.16f + 0.11f * Wave(3 * t + 0.1f)),
        RightFoot = new(0.19f, 0.02f, -0.16f - 0.11f * Wave(3 * t + 0.1f)),
        Mouth = Mouth.Cheer,
    }).Windswept(t, 6);
}
