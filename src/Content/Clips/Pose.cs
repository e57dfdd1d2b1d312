using System.Runtime.CompilerServices;

namespace Zolt.Content;

/// <summary>
/// A character at one instant, written as <c>Rest with { ... }</c>. Hands and feet are placed as on a character standing at
/// the origin, with x outwards on both sides; hands then move with the hips. Turns are degrees: +x leans forward.
/// </summary>
internal struct Pose
{
    public const int ValueCount = 16;

    public static readonly Pose Rest =
        new() { Hands = new(0.65f, 0.53f, 0.06f), Feet = new(0.215f, 0, 0), Toes = new(0, 14, 0), Shadow = 1 };

    public Values Value;

    /// <summary>Moves the whole character.</summary>
    public Vector3 Root { readonly get => Value[0]; init => Value[0] = value; }

    /// <summary>Turns the whole character about its middle.</summary>
    public Vector3 Spin { readonly get => Value[1]; init => Value[1] = value; }

    /// <summary>Moves the body while the feet stay.</summary>
    public Vector3 Hips { readonly get => Value[2]; init => Value[2] = value; }

    public Vector3 Lean { readonly get => Value[3]; init => Value[3] = value; }

    public Vector3 Left { readonly get => Value[4]; init => Value[4] = value; }

    public Vector3 Right { readonly get => Value[5]; init => Value[5] = value; }

    /// <summary>Turns what the left hand holds.</summary>
    public Vector3 LeftGrip { readonly get => Value[6]; init => Value[6] = value; }

    public Vector3 RightGrip { readonly get => Value[7]; init => Value[7] = value; }

    public Vector3 LeftFoot { readonly get => Value[8]; init => Value[8] = value; }

    public Vector3 RightFoot { readonly get => Value[9]; init => Value[9] = value; }

    public Vector3 LeftToe { readonly get => Value[10]; init => Value[10] = value; }

    public Vector3 RightToe { readonly get => Value[11]; init => Value[11] = value; }

    /// <summary>Turns a headband's ends or a tail: +x lifts them.</summary>
    public Vector3 Tail { readonly get => Value[12]; init => Value[12] = value; }

    /// <summary>Where the open eyes look, from -1 to 1 each way.</summary>
    public Vector2 Gaze { readonly get => Value[13].AsVector2(); init => Value[13] = new Vector3(value, 0); }

    /// <summary>Taller and thinner by this share; a squash when negative.</summary>
    public float Stretch { readonly get => Value[14].X; init => Value[14].X = value; }

    /// <summary>The size of the shadow: 0 where there is no ground.</summary>
    public float Shadow { readonly get => Value[14].Y; init => Value[14].Y = value; }

    /// <summary>Swells the left hand by this share, for a blow.</summary>
    public float LeftFist { readonly get => Value[15].X; init => Value[15].X = value; }

    public float RightFist { readonly get => Value[15].Y; init => Value[15].Y = value; }

    public Eyes Eyes { get; init; }

    public Mouth Mouth { get; init; }

    public Vector3 Hands { init => Left = Right = value; }

    public Vector3 Feet { init => LeftFoot = RightFoot = value; }

    public Vector3 Toes { init => LeftToe = RightToe = value; }

    /// <summary>The same pose with left and right changed over.</summary>
    public readonly Pose Mirrored => this with
    {
        Root = Across(Root),
        Spin = TurnAcross(Spin),
        Hips = Across(Hips),
        Lean = TurnAcross(Lean),
        Left = Right,
        Right = Left,
        LeftGrip = RightGrip,
        RightGrip = LeftGrip,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        LeftToe = RightToe,
        RightToe = LeftToe,
        LeftFist = RightFist,
        RightFist = LeftFist,
        Tail = TurnAcross(Tail),
        Gaze = Gaze with { X = -Gaze.X },
    };

    public static Vector3 Across(Vector3 point) => point with { X = -point.X };

    public static Vector3 TurnAcross(Vector3 degrees) => new(degrees.X, -degrees.Y, -degrees.Z);

    /// <summary>All that can be blended.</summary>
    [InlineArray(ValueCount)]
    public struct Values
    {
        private Vector3 m_First;
    }
}
