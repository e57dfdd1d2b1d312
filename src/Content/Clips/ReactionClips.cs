/*
 * Builds looping and one-shot clips for celebrating, moping and showing off by stringing key poses
 * along a time line from 0 to 1. Key poses are copies of Rest or of one another made using "with",
 * so a value that a copy leaves out comes from its base, and a change to s_Slump or s_Star spreads
 * to the poses built on it. Static fields are set from top to bottom, so a pose must stay above
 * the poses and clips that use it. Twirling wraps a finished motion and replaces its Spin.
 */
using static Zolt.Content.Pose;
using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>Winning, losing, and showing off something new.</summary>
internal static class ReactionClips
{
    private static readonly Pose s_Crouch = Rest with
    {
        Hips = new(0, -0.13f, -0.02f),
        Lean = new(12, 0, 0),
        Stretch = -0.17f,
        Hands = new(0.66f, 0.62f, -0.2f),
        Tail = new(25, 0, 0),
        Eyes = Eyes.Happy,
    };

    private static readonly Pose s_TakeOff = Rest with
    {
        Root = new(0, 0.2f, 0),
        Hips = new(0, 0.07f, 0),
        Lean = new(-4, 0, 0),
        Stretch = 0.18f,
        Hands = new(0.66f, 1.2f, 0.2f),
        Feet = new(0.16f, 0.02f, -0.03f),
        Toes = new(48, 8, 0),
        Tail = new(-25, 0, 0),
        Mouth = Mouth.Cheer,
    };

    /// <summary>
    /// Hips and Stretch go back to zero because the copy would otherwise keep the raised, elongated
    /// body of the take-off at the top of the jump. The cheering mouth is inherited.
    /// </summary>
    private static readonly Pose s_Star = s_TakeOff with
    {
        Root = new(0, 0.56f, 0),
        Hips = Vector3.Zero,
        Lean = new(-9, 0, 0),
        Stretch = 0,
        Hands = new(0.84f, 1.36f, 0.05f),
        Feet = new(0.48f, 0.17f, 0.03f),
        Toes = new(0, 30, 38),
        Tail = new(20, 0, 0),
        Eyes = Eyes.Happy,
    };

    private static readonly Pose s_TouchDown = Rest with
    {
        Root = new(0, 0.04f, 0),
        Hips = new(0, 0.05f, 0),
        Stretch = 0.1f,
        Hands = new(0.74f, 1.34f, 0.05f),
        Toes = new(14, 14, 0),
        Tail = new(60, 0, 0),
        Mouth = Mouth.Cheer,
    };

    /// <summary>
    /// Keeps the hips at -0.13 and the stretch at -0.17 from the crouch, so the landing squashes as
    /// deep as the wind-up.
    /// </summary>
    private static readonly Pose s_Landed =
        s_Crouch with { Lean = new(5, 0, 0), Hands = new(0.78f, 0.8f, 0.14f), Mouth = Mouth.Cheer };

    /// <summary>
    /// Left and Right both have a positive x, since it counts outward from the body on either side.
    /// The right arm is the raised one until Mirrored swaps them.
    /// </summary>
    private static readonly Pose s_Pump = Rest with
    {
        Hips = new(-0.04f, 0.04f, 0),
        Lean = new(-6, -8, 9),
        Stretch = 0.08f,
        Left = new(0.56f, 0.68f, 0.26f),
        Right = new(0.64f, 1.48f, 0.28f),
        RightFist = 0.2f,
        Mouth = Mouth.Cheer,
    };

    private static readonly Pose s_Dip = Rest with { Hips = new(0, -0.07f, 0), Stretch = -0.08f, Hands = new(0.62f, 0.84f, 0.26f) };

    private static readonly Pose s_Slump = Rest with
    {
        Hips = new(0, -0.08f, -0.04f),
        Lean = new(15, 0, 0),
        Stretch = -0.11f,
        Hands = new(0.6f, 0.36f, 0.2f),
        Feet = new(0.2f, 0, 0),
        Toes = new(0, -16, 0),
        Tail = new(-22, 0, 0),
        Eyes = Eyes.Sad,
        Mouth = Mouth.Frown,
    };

    /// <summary>
    /// The star keys at 0.27 and 0.33 differ by just 0.02 in height, so the body hangs at the top
    /// before it drops. The dip at 0 also follows the mirrored pump at 0.87, which is why the list
    /// has no key at 1.
    /// </summary>
    public static readonly AnimationClip Leap = Loop("Leap", 1.7f, Cycle(
        (0, s_Dip), (0.09f, s_Crouch), (0.16f, s_TakeOff), (0.27f, s_Star), (0.33f, s_Star with { Root = new(0, 0.54f, 0) }),
        (0.43f, s_TouchDown), (0.49f, s_Landed), (0.62f, s_Pump), (0.74f, s_Dip), (0.87f, s_Pump.Mirrored)));

    /// <summary>
    /// The turn is 180 - 180 * cos(pi * k), where k runs from 0 to 1 between 0.12 and 0.46. That
    /// gives 0 degrees at the start, 180 at t = 0.29 and 360 at the end, slow at both ends. The
    /// window encloses the take-off at 0.16 and the touch-down at 0.44, so move them together. The
    /// crouch first leans round by -30, against the turn.
    /// </summary>
    public static readonly AnimationClip Pirouette = Loop("Pirouette", 1.8f, Twirling(Cycle(
        (0, s_Dip), (0.09f, s_Crouch with { Lean = new(12, -30, 0) }), (0.16f, s_TakeOff), (0.3f, Tucked(0.6f)),
        (0.44f, s_TouchDown), (0.5f, s_Landed), (0.62f, TaDa(0.07f)), (0.74f, s_Dip), (0.87f, TaDa(0.07f).Mirrored)), 0.12f, 0.46f));

    /// <summary>
    /// The breath lifts the hips from -0.08 to 0.01, then drops them to -0.12 by 0.37, lower than
    /// the slump itself. The sideways turns of 14, -14 and 8 then die away into the slump at 0.
    /// </summary>
    public static readonly AnimationClip Sigh = Loop("Sigh", 3.4f, Cycle(
        (0, s_Slump),
        (0.2f, s_Slump with { Hips = new(0, 0, 0), Lean = new(-5, 0, 0), Stretch = 0.04f, Hands = new(0.66f, 0.56f, 0.05f) }),
        (0.27f, s_Slump with { Hips = new(0, 0.01f, 0), Lean = new(-6, 0, 0), Stretch = 0.05f, Hands = new(0.66f, 0.58f, 0.05f) }),
        (0.37f, s_Slump with
        {
            Hips = new(0, -0.12f, -0.05f),
            Lean = new(21, 0, 0),
            Stretch = -0.16f,
            Eyes = Eyes.Shut,
            Mouth = Mouth.Oh,
        }),
        (0.52f, s_Slump with { Lean = new(16, 14, -2) }),
        (0.66f, s_Slump with { Lean = new(16, -14, 2) }),
        (0.8f, s_Slump with { Lean = new(15, 8, -1) })));

    /// <summary>
    /// The right foot swings from z = -0.3 to 0.34 and dips to y = 0.03 midway, which makes the
    /// scrape. The hips stay shifted by -0.06 through those three keys, to take the weight off that
    /// foot.
    /// </summary>
    public static readonly AnimationClip Scuff = Loop("Scuff", 2.6f, Cycle(
        (0, s_Slump),
        (0.25f, s_Slump with
        {
            Hips = new(-0.06f, -0.05f, 0),
            Lean = new(17, 10, 4),
            RightFoot = new(0.24f, 0.14f, -0.3f),
            RightToe = new(50, 0, 0),
        }),
        (0.33f, s_Slump with
        {
            Hips = new(-0.06f, -0.06f, 0),
            Lean = new(14, 0, 4),
            RightFoot = new(0.24f, 0.03f, 0.02f),
            RightToe = new(8, 0, 0),
        }),
        (0.42f, s_Slump with
        {
            Hips = new(-0.06f, -0.04f, 0),
            Lean = new(6, -8, 4),
            RightFoot = new(0.26f, 0.15f, 0.34f),
            RightToe = new(-35, 0, 0),
        }),
        (0.62f, s_Slump),
        (0.76f, s_Slump with { Hips = new(0, -0.11f, -0.05f), Lean = new(20, 0, 0), Stretch = -0.15f, Eyes = Eyes.Shut })));

    /// <summary>
    /// The turn starts at 0, with the crouch, and is half done at 0.19, next to the tuck at 0.2.
    /// This clip plays once, so it ends on Rest at 1 instead of leading back to its first key.
    /// </summary>
    public static readonly AnimationClip ChangeSkin = Once("ChangeSkin", 1.35f, Twirling(Through(
        (0, s_Crouch), (0.08f, s_TakeOff), (0.2f, Tucked(0.36f)), (0.34f, s_TouchDown), (0.42f, s_Landed),
        (0.55f, TaDa(0.08f)), (0.8f, TaDa(0.03f) with { Eyes = Eyes.Open }), (1, Rest)), 0, 0.38f));

    /// <summary>Winds up, and tosses the emoji into the air just as it appears.</summary>
    public static readonly AnimationClip Emoji = Once("Emoji", 1.5f, Through(
        (0, Rest),
        (0.24f, s_Crouch with
        {
            Lean = new(10, 22, -5),
            Right = new(0.66f, 0.5f, -0.26f),
            Left = new(0.56f, 0.72f, 0.3f),
            Mouth = Mouth.Smirk,
        }),
        (0.38f, s_Pump with { Root = new(0, 0.14f, 0), Stretch = 0.15f, Toes = new(30, 14, 0), Gaze = new(0.4f, 1) }),
        (0.52f, s_Pump with { Hips = new(-0.04f, -0.04f, 0), Stretch = -0.05f, Gaze = new(0.4f, 1) }),
        (0.76f, s_Pump with { Stretch = 0.03f, Right = new(0.72f, 1.3f, 0.14f), RightFist = 0, Eyes = Eyes.Happy }),
        (1, Rest)));

    /// <summary>
    /// Draws the star's hands in from 0.84 to 0.58 and its feet from 0.48 to 0.17, to make a slim
    /// shape for turning. The caller picks the height to suit its time in the air: 0.6 for
    /// Pirouette, 0.36 for the shorter ChangeSkin.
    /// </summary>
    private static Pose Tucked(float height) => s_Star with
    {
        Root = new(0, height, 0),
        Stretch = 0.05f,
        Hands = new(0.58f, 1.5f, 0.05f),
        Feet = new(0.17f, 0.14f, -0.06f),
        Toes = new(40, 0, 0),
    };

    /// <summary>
    /// Callers vary the stretch alone: ChangeSkin goes from 0.08 to 0.03 between two of these
    /// poses, so that the held pose settles instead of freezing.
    /// </summary>
    private static Pose TaDa(float stretch) => Rest with
    {
        Hips = new(-0.05f, 0.01f, 0),
        Lean = new(-7, 6, 7),
        Stretch = stretch,
        Left = new(0.92f, 1.02f, 0.1f),
        Right = new(0.86f, 1.24f, 0.1f),
        RightFoot = new(0.36f, 0.06f, 0.12f),
        RightToe = new(-32, 34, 0),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Cheer,
    };

    /// <summary>Adds one full turn between two times.</summary>
    private static Motion Twirling(Motion motion, float from, float to) =>
        t => motion(t) with { Spin = new Vector3(0, 180 - 180 * float.CosPi(Scalar.InverseLerp(from, to, t)), 0) };
}
