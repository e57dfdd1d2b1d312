/*
 * Makes the looping race clips for a hindered runner, mostly by bending poses that other clips
 * already produce. Each clip is a function from loop time to a Pose, and its with expression
 * overrides chosen parts of a gait or of the rest pose. Weary puts the same strained face on most
 * of them.
 */
using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>Racing with gear that is in the way, or not awake yet.</summary>
internal static class BurdenClips
{
    /// <summary>
    /// The changes are worked out from the plain run, so an edit to that gait carries over to this
    /// one.
    /// </summary>
    public static readonly AnimationClip Trudge = Loop("Trudge", 0.66f, t =>
    {
        Pose run = Gaits.Run(t);
        // Feet go wider apart, lift to 0.55 of their height and stride 0.75 as far.
        var shorter = new Vector3(1.25f, 0.55f, 0.75f);
        return Weary(run) with
        {
            Hips = run.Hips * 0.7f - new Vector3(0, 0.04f, 0),
            Lean = run.Lean * new Vector3(1.3f, 0.6f, 2),
            Stretch = run.Stretch - 0.05f,
            Left = Vector3.Lerp(run.Left, Pose.Rest.Left, 0.5f),
            Right = Vector3.Lerp(run.Right, Pose.Rest.Right, 0.5f),
            LeftFoot = run.LeftFoot * shorter,
            RightFoot = run.RightFoot * shorter,
            LeftToe = run.LeftToe * 0.55f,
            RightToe = run.RightToe * 0.55f,
        };
    });

    /// <summary>Running on wheels, arms windmilling.</summary>
    public static readonly AnimationClip Teeter = Loop("Teeter", 0.9f, t => (Pose.Rest with
    {
        Root = new(0, 0.15f, 0),
        Hips = new(0.04f * Wave(t), 0.02f * Wave(4 * t), -0.03f),
        Lean = new(-6 + 7 * Wave(2 * t), 0, 7 * Wave(t)),
        Left = new(0.86f, 1 + 0.26f * Wave(2 * t), 0.3f * Wave(2 * t + 0.25f)),
        Right = new(0.86f, 1 - 0.26f * Wave(2 * t), -0.3f * Wave(2 * t + 0.25f)),
        LeftFoot = new(0.28f, 0.1f * MathF.Max(0, Wave(2 * t + 0.25f)), 0.28f * Wave(2 * t)),
        RightFoot = new(0.28f, 0.1f * MathF.Max(0, -Wave(2 * t + 0.25f)), -0.28f * Wave(2 * t)),
        Gaze = new(0, -1),
        Mouth = Mouth.Oh,
    }).Windswept(t, 4));

    public static readonly AnimationClip Haul = Loop("Haul", 0.95f, t => Weary(Gaits.Climb(t)));

    /// <summary>
    /// The with applies to the pose Weary returns, so this Spin replaces the flapping pose's own
    /// and is not added to it.
    /// </summary>
    public static readonly AnimationClip Flounder =
        Loop("Flounder", 1, t => Weary(RaceClips.Flapping(t)) with { Spin = new(22, 0, -7 * Wave(t)) });

    /// <summary>One arm is dragged down by what it holds; the other does all the flying.</summary>
    public static readonly AnimationClip Dangle = Loop("Dangle", 0.9f, t => Weary(RaceClips.Flapping(t)) with
    {
        Spin = new(20, 0, -20 - 4 * Wave(t)),
        Right = new(0.74f + 0.05f * Wave(t), 0.32f, 0.12f),
        RightGrip = new(70 + 10 * Wave(t - 0.2f), 0, 0),
    });

    /// <summary>
    /// Charging returns the pose function itself, so no lambda is needed. This clip skips Weary and
    /// keeps the face its gait gives.
    /// </summary>
    public static readonly AnimationClip Slog = Loop("Slog", 1.2f, Gaits.Charging(2, Gaits.Punches(swell: 0)));

    /// <summary>
    /// Changes the face alone and leaves the body's pose as it came.
    /// </summary>
    private static Pose Weary(Pose pose) => pose with { Eyes = Eyes.Sad, Mouth = Mouth.Grit };
}
