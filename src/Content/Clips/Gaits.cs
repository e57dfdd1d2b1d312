using static Zolt.Content.Pose;
using static Zolt.Content.Posing;

namespace Zolt.Content;

/// <summary>The cycles that every way of racing is built on, with or without gear.</summary>
internal static class Gaits
{
    /// <summary>On a wall the body hangs back from the path, so that hands and toes just reach the face in front of it.</summary>
    public static readonly Pose OnWall = Rest with
    {
        Root = new(0, 0, -0.22f),
        Lean = new(-5, 0, 0),
        Toes = new(-28, 22, 0),
        Shadow = 0,
        Gaze = new(0, 1),
        Mouth = Mouth.Grit,
    };

    public static readonly Pose Airborne = Rest with
    {
        Spin = new(40, 0, 0),
        Lean = new(-8, 0, 0),
        Feet = new(0.19f, 0, -0.14f),
        Toes = new(62, 8, 0),
        Shadow = 0,
        Gaze = new(0, 0.6f),
    };

    /// <summary>Strike, take the weight, push off, fly.</summary>
    public static readonly Motion Run = BothSides(
        (0, Stride(0.02f, 0.02f, 1, front: new(0.2f, 0.05f, 0.36f), -24, back: new(0.19f, 0.36f, -0.46f), 100)),
        (0.13f, Stride(-0.065f, -0.08f, 0.35f, front: new(0.19f, 0, 0.02f), 0, back: new(0.2f, 0.3f, -0.2f), 75)),
        (0.27f, Stride(0.07f, 0.07f, -0.7f, front: new(0.2f, 0.12f, -0.36f), 48, back: new(0.2f, 0.3f, 0.26f), 5)),
        (0.39f, Stride(0.13f, 0.04f, -1.1f, front: new(0.22f, 0.34f, -0.52f), 92, back: new(0.22f, 0.26f, 0.46f), -34)));

    /// <summary>Catch a hold, haul on it, reach for the next.</summary>
    public static readonly Motion Climb = BothSides(
        (0, Scramble(
            0.05f, 0.08f, 1, right: new(0.5f, 1.58f, 0.5f), left: new(0.6f, 0.92f, 0.48f), rightFoot: -0.06f, leftFoot: 0.4f)),
        (0.16f, Scramble(
            -0.05f, -0.06f, 0.7f, right: new(0.52f, 1.46f, 0.5f), left: new(0.72f, 0.86f, 0.26f), rightFoot: 0, leftFoot: 0.3f)),
        (0.34f, Scramble(
            0.02f, 0, -0.4f, right: new(0.56f, 1.14f, 0.5f), left: new(0.7f, 1.36f, 0.24f), rightFoot: 0.28f, leftFoot: 0.08f)));

    /// <summary>Takes the legs, and their bounce, from a run of so many cycles.</summary>
    public static Motion Charging(int cycles, Motion upperBody) => t =>
    {
        Pose legs = Run(t * cycles % 1);
        Pose pose = upperBody(t);
        return (pose with
        {
            Hips = pose.Hips + legs.Hips * 0.6f,
            LeftFoot = legs.LeftFoot,
            RightFoot = legs.RightFoot,
            LeftToe = legs.LeftToe,
            RightToe = legs.RightToe,
        }).Windswept(t, 2 * cycles);
    };

    /// <summary>Winds one fist far back, then throws the whole body behind it; then the other.</summary>
    public static Motion Punches(float swell)
    {
        Pose fierce = Rest with { Eyes = Eyes.Fierce, Mouth = Mouth.Grit };
        Pose wound = fierce with
        {
            Hips = new(0.04f, 0, -0.1f),
            Lean = new(-8, 32, -6),
            Stretch = 0.06f,
            Left = new(0.6f, 0.66f, 0.36f),
            Right = new(0.78f, 1.16f, -0.4f),
            RightFist = swell * 0.4f,
        };
        Pose hit = fierce with
        {
            Hips = new(-0.04f, -0.05f, 0.2f),
            Lean = new(19, -30, 5),
            Stretch = -0.07f,
            Left = new(0.66f, 0.7f, -0.2f),
            Right = new(0.66f, 1.06f, 0.82f),
            RightFist = swell,
            Mouth = Mouth.Cheer,
        };
        return BothSides(
            (0.1f, wound with { Lean = new(-2, 28, -4), Right = new(0.76f, 1.02f, -0.28f) }),
            (0.22f, wound),
            (0.3f, hit),
            (0.43f, hit with { Lean = new(15, -33, 4), Stretch = 0, Right = new(0.62f, 1, 0.7f), RightFist = swell * 0.5f }));
    }

    /// <summary>The right foot is the one in front as the stride begins; <paramref name="swing"/> brings the left hand forward.</summary>
    private static Pose Stride(float bounce, float stretch, float swing, Vector3 front, float frontToe, Vector3 back, float backToe)
    {
        static Vector3 Hand(float ahead) => new(
            0.64f - 0.13f * MathF.Max(ahead, 0), 0.6f + 0.17f * ahead + 0.16f * ahead * ahead, 0.08f + 0.36f * ahead);

        return Rest with
        {
            Hips = new(0.02f * swing, bounce, 0.04f),
            Lean = new(13 - 40 * stretch, 11 * swing, -3.5f * swing),
            Stretch = stretch,
            Left = Hand(swing),
            Right = Hand(-swing),
            RightFoot = front,
            RightToe = new(frontToe, 4, 0),
            LeftFoot = back,
            LeftToe = new(backToe, 4, 0),
            Tail = new(36 - 220 * stretch, 18 * swing, 0),
        };
    }

    private static Pose Scramble(
        float rise, float stretch, float sway, Vector3 right, Vector3 left, float rightFoot, float leftFoot) => OnWall with
        {
            Hips = new(-0.05f * sway, rise + 0.08f, 0),
            Lean = new(-5, -6 * sway, 8 * sway),
            Stretch = stretch,
            Left = left,
            Right = right,
            LeftFoot = new(0.27f + 0.3f * leftFoot, leftFoot, 0.26f),
            RightFoot = new(0.27f + 0.3f * rightFoot, rightFoot, 0.26f),
            Tail = new(-8, 26 * sway, 0),
        };
}
