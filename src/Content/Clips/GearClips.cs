/*
 * Builds the looping clips for racing with gear, either by altering the shared cycles and poses in
 * Gaits or by posing from Rest. Loop takes a motion, which gives a Pose for a time from 0 to 1,
 * and records its parts onto the bones. Some motions are computed from waves, while others flow
 * through key poses by way of Cycle or BothSides, with Cling and Swing making the keys. Waves in t
 * are given whole multiples, so that a clip ends where it began; a fraction would make it jump at
 * the seam.
 */
using static Zolt.Content.Pose;
using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>Racing with gear that helps.</summary>
internal static class GearClips
{
    /// <summary>
    /// Skating's poses all use this as Root.Y, so the body keeps one height between keys. Foot
    /// heights there count from this raised level, not from the ground.
    /// </summary>
    private const float WheelHeight = 0.15f;

    /// <summary>
    /// Adds two hops a cycle to the run. The shift of 0.37 puts the low points at t = 0.13 and
    /// 0.63, where Run takes the weight on a foot, and the tops at 0.38 and 0.88, beside its flying
    /// keys.
    /// </summary>
    public static readonly AnimationClip Bound = Loop("Bound", 0.58f, t =>
    {
        Pose run = Gaits.Run(t);
        // Widens and lengthens the step but leaves height alone, so a foot at y = 0 stays at 0.
        var longer = new Vector3(1.25f, 1, 1.3f);
        return run with
        {
            Root = new(0, 0.2f * Swell((t + 0.37f) % 0.5f, 0, 0.5f), 0),
            Hips = run.Hips + new Vector3(0, 0.1f, 0),
            Stretch = run.Stretch * 1.4f,
            LeftFoot = run.LeftFoot * longer,
            RightFoot = run.RightFoot * longer,
            Mouth = Mouth.Cheer,
        };
    });

    /// <summary>
    /// Stands sideways, with both feet almost on one line. Left turns are flipped in recording, so
    /// toes of -40 and 72 turn both feet the same way, by 40 and 72 degrees. Recording also shrinks
    /// the shadow with height; at Root.Y = 0.46 a Shadow of 1.3 comes out as 1.3 / 1.276, about
    /// 1.02.
    /// </summary>
    public static readonly AnimationClip Surf = Loop("Surf", 1.6f, t => (Rest with
    {
        Root = new(0.14f * Wave(t - 0.12f), 0.46f + 0.04f * Wave(2 * t), 0),
        Spin = new(-3 + 2 * Wave(2 * t + 0.2f), 8 * Wave(t + 0.1f), -8 * Wave(t)),
        Hips = new(0, -0.07f - 0.035f * Wave(2 * t + 0.1f), 0),
        Lean = new(4, 22, -4 * Wave(t - 0.15f)),
        Stretch = -0.04f - 0.03f * Wave(2 * t),
        Left = new(0.92f, 0.92f + 0.12f * Wave(t - 0.2f), 0.2f),
        Right = new(0.92f, 0.96f - 0.12f * Wave(t - 0.2f), -0.1f),
        LeftFoot = new(0.05f, 0, 0.3f),
        RightFoot = new(-0.03f, 0, -0.32f),
        LeftToe = new(0, -40, 0),
        RightToe = new(0, 72, 0),
        Shadow = 1.3f,
        Mouth = Mouth.Cheer,
    }).Windswept(t, 6));

    public static readonly AnimationClip Skate = Loop("Skate", 0.95f, Skating());

    public static readonly AnimationClip PickClimb = Loop("PickClimb", 0.6f, Picking());

    /// <summary>
    /// Hands and feet move in pairs. Up to 0.55 the hands sink and the feet are drawn up beneath
    /// them; by 0.8 the hands have left the face (z = 0.12) and reach up while the feet push down.
    /// </summary>
    public static readonly AnimationClip MagnetClimb = Loop("MagnetClimb", 0.62f, Cycle(
        (0, Cling(-0.1f, 0.14f, hands: new(0.56f, 1.46f, 0.34f), feet: new(0.2f, -0.08f, 0.1f))),
        (0.2f, Cling(-0.14f, 0.06f, hands: new(0.58f, 1.4f, 0.36f), feet: new(0.3f, 0.08f, 0.2f))),
        (0.55f, Cling(0.1f, -0.14f, hands: new(0.66f, 1.02f, 0.34f), feet: new(0.46f, 0.34f, 0.26f))),
        (0.8f, Cling(0.16f, 0.08f, hands: new(0.8f, 1.26f, 0.12f), feet: new(0.3f, -0.04f, 0.24f)))));

    public static readonly AnimationClip ClawClimb = Loop("ClawClimb", 0.42f, t =>
    {
        Pose climb = Gaits.Climb(t);
        // Draws both hands back from the face, from z = 0.5 to 0.3 at a hold. One vector serves
        // both sides because x points outwards on each.
        var back = new Vector3(0.08f, -0.05f, -0.2f);
        return climb with { Left = climb.Left + back, Right = climb.Right + back, Lean = climb.Lean * 1.3f, Eyes = Eyes.Fierce };
    });

    /// <summary>
    /// Lean and Gaze are set to zero to cancel those of Airborne. The feet paddle in opposition
    /// about z = -0.06: at t = 0.125 the left is at 0.1 and the right at -0.22.
    /// </summary>
    public static readonly AnimationClip Glide = Loop("Glide", 2, t => (Gaits.Airborne with
    {
        Root = new(0.12f * Wave(t), 0.05f * Wave(2 * t), 0),
        Spin = new(10 + 4 * Wave(2 * t + 0.2f), 0, 8 * Wave(t)),
        Lean = Vector3.Zero,
        Hands = FlyGear.GliderHandle,
        LeftFoot = new(0.19f - 0.06f * Wave(t - 0.15f), -0.03f, -0.06f + 0.16f * Wave(2 * t)),
        RightFoot = new(0.19f + 0.06f * Wave(t - 0.15f), -0.03f, -0.06f - 0.16f * Wave(2 * t)),
        LeftToe = new(34 - 26 * Wave(2 * t - 0.1f), 8, 0),
        RightToe = new(34 + 26 * Wave(2 * t - 0.1f), 8, 0),
        Gaze = Vector2.Zero,
    }).Windswept(t, 6));

    /// <summary>
    /// The small wave of 14 beats a cycle shakes the body on top of its slow bobbing.
    /// </summary>
    public static readonly AnimationClip Rocket = Loop("Rocket", 1.2f, t => (Gaits.Airborne with
    {
        Root = new(0.05f * Wave(t), 0.14f + 0.03f * Wave(2 * t) + 0.008f * Wave(14 * t), 0),
        Spin = new(42 + 2 * Wave(2 * t), 12 * Wave(t), 0),
        Stretch = 0.07f,
        Left = new(0.62f, 0.52f, -0.06f),
        Right = new(0.58f, 1.56f, 0.3f),
        RightFist = 0.15f,
        LeftFoot = new(0.16f, -0.06f, -0.04f + 0.03f * Wave(6 * t)),
        RightFoot = new(0.18f, 0.1f, 0.1f - 0.03f * Wave(6 * t)),
        Eyes = Eyes.Fierce,
        Mouth = Mouth.Cheer,
    }).Windswept(t, 8));

    public static readonly AnimationClip Soar = Loop("Soar", 2.35f, t => (Gaits.Airborne with
    {
        Root = new(0.08f * Wave(t - 0.1f), 0.18f + 0.06f * Wave(4 * t), 0),
        Spin = new(34 + 3 * Wave(4 * t + 0.2f), 0, -6 * Wave(t)),
        Stretch = 0.03f + 0.025f * Wave(4 * t + 0.2f),
        Hands = new(0.84f, 0.64f - 0.06f * Wave(4 * t - 0.1f), 0.08f),
        LeftFoot = new(0.15f, -0.05f, -0.14f + 0.05f * Wave(4 * t)),
        RightFoot = new(0.15f, 0.04f, -0.24f + 0.05f * Wave(4 * t - 0.1f)),
        Eyes = t is > 0.3f and < 0.7f ? Eyes.Happy : Eyes.Open,
    }).Windswept(t, 8));

    /// <summary>
    /// The blow falls between 0.44 and 0.63, about 0.12 s, in which the grip turns from -66 to 70
    /// degrees; the other keys are spaced wider to make it look heavy. Charging replaces feet, toes
    /// and tail, so setting those in Swing would have no effect here.
    /// </summary>
    public static readonly AnimationClip Hammer = Loop("Hammer", 0.62f, Gaits.Charging(1, Cycle(
        (0.15f, Swing(0.02f, 0.03f, new(0, 14, 0), new(0.7f, 1.26f, 0.1f), grip: new(-20, 0, -8))),
        (0.44f, Swing(-0.1f, 0.11f, new(-17, 24, 3), new(0.66f, 1.44f, -0.2f), grip: new(-66, 0, 0))),
        (0.55f, Swing(0.08f, 0.08f, new(8, -4, 3), new(0.58f, 1.44f, 0.42f), grip: new(14, -8, 0))),
        (0.63f, Swing(0.16f, -0.14f, new(24, -20, 0), new(0.5f, 0.9f, 0.6f), grip: new(70, -6, 0))),
        (0.82f, Swing(0.12f, -0.04f, new(19, -17, 0), new(0.54f, 0.94f, 0.56f), grip: new(56, -6, 0))))));

    /// <summary>
    /// The shaking runs at 11 and 13 beats, which share no factor, so the parts don't fall into
    /// step within the cycle. Charging fits two run cycles into each loop.
    /// </summary>
    public static readonly AnimationClip Bore = Loop("Bore", 0.92f, Gaits.Charging(2, t => Rest with
    {
        Hips = new(0, -0.03f, 0.05f * Wave(t)),
        Lean = new(14 + 3 * Wave(t), -20, 1.5f * Wave(11 * t)),
        Stretch = 0.018f * Wave(13 * t),
        Left = new(0.6f, 0.8f + 0.1f * Wave(2 * t), -0.24f),
        Right = new(0.62f + 0.012f * Wave(13 * t), 0.72f + 0.012f * Wave(11 * t), 0.42f + 0.1f * Wave(t)),
        RightGrip = new(-14, 12, 3 * Wave(13 * t)),
        Eyes = Eyes.Fierce,
        Mouth = Mouth.Grit,
    }));

    /// <summary>
    /// Each fist strikes once a loop, the right at 0.3 and the left at 0.8, over two run cycles.
    /// The striking hand grows to 1.35 times its size.
    /// </summary>
    public static readonly AnimationClip Pummel = Loop("Pummel", 0.8f, Gaits.Charging(2, Gaits.Punches(swell: 0.35f)));

    /// <summary>Glides low on one foot while the other pushes out to the side.</summary>
    private static Motion Skating()
    {
        Pose glide = Rest with
        {
            Root = new(0.16f, WheelHeight, 0),
            Hips = new(0.05f, 0, 0.06f),
            Lean = new(18, 12, -7),
            Stretch = -0.05f,
            Left = new(0.54f, 0.72f, 0.44f),
            Right = new(0.8f, 0.92f, -0.36f),
            LeftFoot = new(0.56f, 0.14f, -0.4f),
            LeftToe = new(30, 34, 16),
            RightFoot = new(0.1f, 0, 0.12f),
            RightToe = new(0, 10, 0),
            Tail = new(30, 18, 0),
            Eyes = Eyes.Fierce,
        };
        // Brings the feet together between pushes. LeftToe must be reset, as the turned-out foot
        // of glide would otherwise carry over; RightToe and Eyes are kept.
        Pose gather = glide with
        {
            Root = new(0.04f, WheelHeight, 0),
            Hips = new(0, 0.05f, 0.05f),
            Lean = new(13, 0, 0),
            Stretch = 0.04f,
            Hands = new(0.68f, 0.62f, 0.05f),
            LeftFoot = new(0.2f, 0.12f, 0.1f),
            LeftToe = new(0, 10, 0),
            RightFoot = new(0.24f, 0, -0.06f),
            Tail = new(50, 0, 0),
        };
        // The keys must stay below 0.5, because BothSides adds their mirrored copies at 0.55, 0.7
        // and 0.88.
        return BothSides((0.05f, glide),
            (0.2f, glide with { Root = new(0.2f, WheelHeight, 0), LeftFoot = new(0.44f, 0.26f, -0.5f) }), (0.38f, gather));
    }

    /// <summary>The picks reach further than hands do, and are cocked back whenever they leave the wall.</summary>
    private static Motion Picking() => t =>
    {
        Pose climb = Gaits.Climb(t);
        static Vector3 Hold(Vector3 hand) => hand + new Vector3(0.1f, -0.12f, -0.24f);
        // Tips the pick by the hand's distance from the face: 0 degrees at z = 0.5, about -44 at z
        // = 0.24. It needs the hand as Climb gives it; after Hold's shift of -0.24 the pick would
        // tip some 41 degrees too far.
        static Vector3 Cock(Vector3 hand) => new(170 * (hand.Z - 0.5f), -14, -10);
        return climb with
        {
            Left = Hold(climb.Left),
            Right = Hold(climb.Right),
            LeftGrip = Cock(climb.Left),
            RightGrip = Cock(climb.Right),
        };
    };

    /// <summary>
    /// Changes only the height of the root, so the body keeps OnWall's distance from the face.
    /// </summary>
    private static Pose Cling(float rise, float stretch, Vector3 hands, Vector3 feet) =>
        Gaits.OnWall with
        {
            Root = Gaits.OnWall.Root with { Y = rise },
            Stretch = stretch,
            Hands = hands,
            Feet = feet,
            Mouth = Mouth.Smile,
        };

    /// <summary>
    /// Derives the rest of the body from the lunge and stretch. The left hand counters the lunge,
    /// going from z = 0.46 at -0.1 to about -0.22 at 0.16, and the hips rise or sink with the
    /// stretch. Only lunges above 0.1, the last two keys of Hammer, get the cheer.
    /// </summary>
    private static Pose Swing(float lunge, float stretch, Vector3 lean, Vector3 hand, Vector3 grip) => Rest with
    {
        Hips = new(0, stretch * 0.4f, lunge),
        Lean = lean,
        Stretch = stretch,
        Left = new(0.7f, 0.86f, 0.2f - 2.6f * lunge),
        Right = hand,
        RightGrip = grip,
        Eyes = Eyes.Fierce,
        Mouth = lunge > 0.1f ? Mouth.Cheer : Mouth.Grit,
    };
}
