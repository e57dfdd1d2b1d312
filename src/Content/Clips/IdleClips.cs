/*
 * Builds the clips for a character that stands in place, some looping and some played once. Loops
 * are computed from waves, with whole multiples of t so that the end meets the start. Longer
 * gestures are key poses handed to Through, which blends the numbers but switches eyes and mouth
 * halfway between keys, so key times also decide when the face changes. Hello, LookAround, Yawn
 * and Flex begin and end at Rest. Gestures that go to both sides reuse their poses through
 * Mirrored.
 */
using static Zolt.Content.Pose;
using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>Standing about: breathing, the little turns that break it up, and waiting for the gun.</summary>
internal static class IdleClips
{
    /// <summary>
    /// Must stay above Hello: static fields are set in the order they are written, and Hello's keys
    /// copy this pose at once. Declared later, it would still be all zeros then.
    /// </summary>
    private static readonly Pose s_Waving = Rest with
    {
        Hips = new(-0.03f, 0.01f, 0),
        Lean = new(0, 0, 6),
        Right = new(0.72f, 1.2f, 0.14f),
    };

    private static readonly Pose s_Akimbo = Rest with { Hands = new(0.57f, 0.62f, 0.1f), Mouth = Mouth.Smirk };

    /// <summary>
    /// Ignores the time and holds one pose. Shadow = 0 scales the shadow away.
    /// </summary>
    public static readonly AnimationClip Portrait = Once("Portrait", 1,
        _ => Rest with { Left = new(0.63f, 0.5f, 0.1f), Lean = new(-7, 0, 0), Right = new(0.7f, 1.06f, 0.24f), Shadow = 0 });

    /// <summary>
    /// The phase shifts make the parts follow one another: hips first, then stretch, hands and
    /// tail. Rest.Right serves for both hands because Rest places them alike. The blink lasts 0.04
    /// of the clip, about 0.13 s.
    /// </summary>
    public static readonly AnimationClip Breathe = Loop("Breathe", 3.2f, t => (Rest with
    {
        Hips = new(0.018f * Wave(t), -0.012f + 0.02f * Wave(2 * t), 0),
        Lean = new(-1.5f * Wave(2 * t - 0.1f), 3 * Wave(t), -2 * Wave(t - 0.08f)),
        Stretch = 0.028f * Wave(2 * t - 0.08f),
        Hands = Rest.Right + new Vector3(0.025f, 0.028f, 0) * Wave(2 * t - 0.2f),
        Tail = new(6 * Wave(2 * t - 0.3f), 14 * Wave(t - 0.2f), 0),
    }).Blinking(t, at: 0.62f));

    /// <summary>
    /// Two sways and four bobs a loop. Both hands rise together, but the opposite signs on z swing
    /// one forward as the other goes back.
    /// </summary>
    public static readonly AnimationClip Groove = Loop("Groove", 3, t => (Rest with
    {
        Hips = new(0.04f * Wave(2 * t), -0.02f + 0.026f * Wave(4 * t + 0.25f), 0),
        Lean = new(0, 5 * Wave(2 * t), -3.5f * Wave(2 * t - 0.1f)),
        Stretch = 0.03f * Wave(4 * t + 0.15f),
        Left = Rest.Left + new Vector3(0, 0.05f + 0.03f * Wave(4 * t), 0.06f + 0.09f * Wave(2 * t - 0.1f)),
        Right = Rest.Right + new Vector3(0, 0.05f + 0.03f * Wave(4 * t), 0.06f - 0.09f * Wave(2 * t - 0.1f)),
        Tail = new(0, 22 * Wave(2 * t - 0.25f), 0),
    }).Blinking(t, at: 0.4f));

    /// <summary>
    /// A dip at 0.08 prepares the raise, then the hand swings between x = 0.62 and about 0.9. The
    /// happy face is set on three keys and so shows from 0.255 to 0.585, halfway to the neighbours
    /// on either side.
    /// </summary>
    public static readonly AnimationClip Hello = Once("Hello", 1.9f, Through(
        (0, Rest),
        (0.08f, Rest with { Hips = new(0.02f, -0.05f, 0), Stretch = -0.06f, Right = new(0.7f, 0.5f, 0.1f) }),
        (0.2f, s_Waving with { Stretch = 0.06f, Right = new(0.62f, 1.36f, 0.3f) }),
        (0.31f, s_Waving with { Right = new(0.92f, 1.12f, 0.14f), Lean = new(0, 0, 8), Eyes = Eyes.Happy, Mouth = Mouth.Cheer }),
        (0.42f, s_Waving with { Right = new(0.62f, 1.36f, 0.3f), Stretch = 0.03f, Eyes = Eyes.Happy, Mouth = Mouth.Cheer }),
        (0.53f, s_Waving with { Right = new(0.92f, 1.12f, 0.14f), Lean = new(0, 0, 8), Eyes = Eyes.Happy, Mouth = Mouth.Cheer }),
        (0.64f, s_Waving with { Right = new(0.62f, 1.36f, 0.3f), Stretch = 0.03f }),
        (0.75f, s_Waving with { Right = new(0.88f, 1.1f, 0.14f) }),
        (0.9f, Rest with { Hips = new(0, -0.03f, 0), Stretch = -0.03f }),
        (1, Rest)));

    public static readonly AnimationClip LookAround = Once("LookAround", 2.8f, Peering());

    public static readonly AnimationClip Yawn = Once("Yawn", 2.8f, Yawning());

    public static readonly AnimationClip Flex = Once("Flex", 2.2f, Flexing());

    /// <summary>
    /// Six taps in 2.4 s. Foot and toe share one wave: at its top the foot is 0.06 up with the toe
    /// at -34 degrees, and at its bottom both are 0, flat on the ground. Swell is multiplied by 4
    /// and capped at 1, which turns a brief peak into a steady sideways look from about t = 0.16 to
    /// 0.59.
    /// </summary>
    public static readonly AnimationClip TapFoot = Once("TapFoot", 2.4f, t => (s_Akimbo with
    {
        Hips = new(-0.06f, -0.015f - 0.012f * Wave(6 * t), 0),
        Lean = new(-4, 8, -5),
        Stretch = -0.012f * Wave(6 * t - 0.1f),
        RightFoot = new(0.29f, 0.03f + 0.03f * Wave(6 * t), 0.1f),
        RightToe = new(-17 - 17 * Wave(6 * t), 32, 0),
        Gaze = new Vector2(0.8f, 0.8f) * MathF.Min(1, 4 * Swell(t, 0.05f, 0.7f)),
    }).Blinking(t, at: 0.72f));

    /// <summary>Light on the toes, fists up.</summary>
    public static readonly AnimationClip Bounce = Loop("Bounce", 0.9f, t => Rest with
    {
        Root = new(0.04f * Wave(t), 0.09f * MathF.Max(0, Wave(2 * t)), 0),
        Hips = new(0, 0.07f * MathF.Min(0, Wave(2 * t)), 0),
        Lean = new(7, 7 * Wave(t), -3 * Wave(t)),
        Stretch = 0.06f * Wave(2 * t + 0.06f),
        Left = new(0.54f, 0.7f + 0.05f * Wave(2 * t - 0.15f), 0.38f),
        Right = new(0.58f, 0.66f + 0.05f * Wave(2 * t - 0.2f), 0.3f),
        Toes = new(16 * MathF.Max(0, Wave(2 * t)), 12, 0),
        Tail = new(14 * Wave(2 * t - 0.25f), 0, 0),
        Eyes = Eyes.Fierce,
        Mouth = Mouth.Smirk,
    });

    /// <summary>Coiled, one foot back, rocking.</summary>
    public static readonly AnimationClip Ready = Loop("Ready", 1.1f, t => Rest with
    {
        Hips = new(0, -0.07f + 0.02f * Wave(2 * t), 0.05f * Wave(t)),
        Lean = new(14 + 3 * Wave(t - 0.1f), -12, 0),
        Stretch = -0.04f + 0.025f * Wave(2 * t - 0.1f),
        Left = new(0.66f, 0.72f, -0.3f - 0.05f * Wave(t - 0.15f)),
        Right = new(0.5f, 0.8f, 0.42f + 0.05f * Wave(t - 0.15f)),
        LeftFoot = new(0.22f, 0, 0.22f),
        RightFoot = new(0.24f, 0.09f, -0.32f),
        RightToe = new(32 + 6 * Wave(t), 8, 0),
        Tail = new(10, 20 * Wave(t), 0),
        Eyes = Eyes.Fierce,
    });

    private static Motion Peering()
    {
        Pose peer = Rest with
        {
            Hips = new(0.06f, 0.02f, 0),
            Lean = new(5, 34, -7),
            Stretch = 0.04f,
            Left = new(0.68f, 0.58f, -0.14f),
            Gaze = new(1, 0.1f),
            Mouth = Mouth.Oh,
        };
        // Shuts the eyes while the head crosses over, so the gaze isn't seen sliding from one side
        // to the other. On the first crossing they are shut from 0.415 to 0.49.
        Pose between = Rest with { Hips = new(0, -0.05f, 0), Stretch = -0.05f, Eyes = Eyes.Shut, Mouth = Mouth.Smirk };
        // Goes slightly further than peer, so the body keeps drifting during the long look instead
        // of freezing.
        Pose held = peer with { Lean = new(7, 38, -8), Stretch = 0.02f };
        // The eyes turn at 0.07, before the body follows at 0.17.
        return Through(
            (0, Rest), (0.07f, Rest with { Gaze = new(1, 0) }), (0.17f, peer), (0.38f, held), (0.45f, between),
            (0.53f, peer.Mirrored), (0.78f, held.Mirrored), (0.87f, between), (0.93f, Rest with { Stretch = 0.02f }), (1, Rest));
    }

    private static Motion Yawning()
    {
        // Root lifts the whole character while the toes tip by 20 degrees, which puts it on
        // tiptoe.
        Pose reach = Rest with
        {
            Root = new(0, 0.06f, 0),
            Hips = new(0, 0.05f, 0),
            Lean = new(-10, 0, 0),
            Stretch = 0.13f,
            Hands = new(0.66f, 1.42f, 0),
            Toes = new(20, 14, 0),
            Eyes = Eyes.Shut,
            Mouth = Mouth.Oh,
        };
        // Keeps the tiptoe, stretch and face of reach and bends sideways, one hand higher than the
        // other. Mirrored gives the bend to the other side.
        Pose bent = reach with
        {
            Hips = new(-0.07f, 0.04f, 0),
            Lean = new(-6, 0, -15),
            Left = new(0.56f, 1.56f, 0),
            Right = new(0.82f, 1.2f, 0),
        };
        Pose slack = Rest with
        {
            Hips = new(0, -0.07f, 0),
            Stretch = -0.1f,
            Hands = new(0.7f, 0.46f, 0),
            Eyes = Eyes.Happy,
            Mouth = Mouth.Smirk,
        };
        // The face follows from the key times: the eyes are shut from 0.05 to 0.79, while the
        // mouth opens only at 0.19 and closes with the eyes' opening. Passing through reach again
        // at 0.74 straightens the body before it slumps.
        return Through(
            (0, Rest), (0.1f, slack with { Hands = new(0.56f, 0.7f, 0.3f), Eyes = Eyes.Shut }), (0.28f, reach), (0.46f, bent),
            (0.66f, bent.Mirrored), (0.74f, reach), (0.84f, slack), (0.93f, Rest with { Stretch = 0.03f }), (1, Rest));
    }

    private static Motion Flexing()
    {
        // Arms thrown wide before each flex, to give it something to snap in from. The pose is the
        // same on both sides, so it serves before the mirrored flex too.
        Pose open = Rest with { Hips = new(0, 0.03f, 0), Lean = new(-6, 0, 0), Stretch = 0.06f, Hands = new(0.98f, 0.98f, 0.05f) };
        Pose flex = Rest with
        {
            Hips = new(0, -0.08f, 0),
            Lean = new(2, 16, 4),
            Stretch = -0.09f,
            Hands = new(0.74f, 1.1f, 0.24f),
            LeftFist = 0.3f,
            RightFist = 0.3f,
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Grit,
        };
        // Eases off a little from flex, with the fists going from 1.3 to 1.2 times their size, so
        // that the hold settles after the snap.
        Pose held = flex with { Stretch = -0.05f, Hips = new(0, -0.06f, 0), LeftFist = 0.2f, RightFist = 0.2f };
        // The snap from open to flex takes 0.08 of the clip, about 0.18 s, and each hold more than
        // twice as long. Moving these keys closer together would lose that contrast.
        return Through(
            (0, Rest), (0.14f, open), (0.22f, flex), (0.4f, held), (0.5f, open), (0.58f, flex.Mirrored), (0.78f, held.Mirrored),
            (0.9f, Rest with { Stretch = 0.03f, Eyes = Eyes.Happy }), (1, Rest));
    }
}
