namespace Zolt.Content;

/// <summary>A rubber hose between two nodes. It bows towards <paramref name="bend"/> when slack, and stretches when not.</summary>
internal sealed class Limb(Node socket, Node end, float length, Vector3 bend) : Drawable
{
    private const float Radius = 0.05f;
    private const float BowStep = 0.007f;
    private const int Stiffest = 4;
    private const int Segments = 5;

    private static readonly Material[] s_Materials = [Toy.Matte];

    // Ready-made curves, each bowed a step further; one is stretched to fit, so that nothing is rebuilt per frame.
    private static readonly Mesh[] s_Hoses = [.. Enumerable.Range(0, 24).Select(BuildHose)];

    public required Color Color { get; init; }

    public float Width { get; init; } = 1;

    /// <summary>How much the bow also turns downwards as the limb reaches forward, and upwards as it reaches back.</summary>
    public float Droop { get; init; }

    /// <summary>Turned so that its +z carries on from the limb.</summary>
    public Node? Wrist { get; init; }

    public override void Draw(ModelPass pass)
    {
        if (Solve() is (var hose, var frame, var span))
        {
            pass.Add(s_Hoses[hose], s_Materials,
                Matrix4x4.CreateScale(Width, Width, span / SpanOf(hose)) * frame * Node.WorldMatrix, Color);
        }
    }

    public void AimWrist()
    {
        if (Wrist != null && Solve() is (var hose, var frame, var span))
        {
            Quaternion alongLimb = Quaternion.CreateFromRotationMatrix(frame);
            Quaternion curl = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(3 * hose * BowStep, span));
            Wrist.LocalRotation = Quaternion.Inverse(end.LocalRotation) * alongLimb * curl;
        }
    }

    protected override void OnEnabled() => AimWrist();

    protected override void OnLateUpdate() => AimWrist();

    private static float SpanOf(int hose) => 0.5f - hose * BowStep;

    private static Mesh BuildHose(int hose)
    {
        Vector3 PointAt(float t) => new(0, 4 * t * (1 - t) * hose * BowStep, t * SpanOf(hose));

        Vector3[] path = [.. Enumerable.Range(0, Segments + 1).Select(i => PointAt((float)i / Segments))];
        return MeshBuilder.BuildWithCloseUp("Limb", mesh => mesh.Tube(path, Radius));
    }

    private (int Hose, Matrix4x4 Frame, float Span)? Solve()
    {
        Vector3 from = Node.WorldToLocal(socket.Position);
        Vector3 reach = Node.WorldToLocal(end.Position) - from;
        float span = reach.Length();
        Vector3 bow = bend - Vector3.UnitY * Droop * reach.Z / span;
        if (span < 1e-3f || Vector3.Cross(reach, bow).LengthSquared() < 1e-8f)
        {
            return null;
        }

        int hose = Math.Clamp((int)((length - span) * 0.26f / BowStep), Stiffest, s_Hoses.Length - 1);
        return (hose, Matrix4x4.CreateWorld(from, -reach, bow), span);
    }
}
