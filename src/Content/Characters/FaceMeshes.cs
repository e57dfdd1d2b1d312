/*
 * Builds the meshes for a look's eyes and mouths out of ovals and strokes laid on its BodyShape.
 * Build picks the shapes, and Part lowers them by the eye or mouth height, which CharacterModel
 * adds back when it places the node. Layers counted up from Base settle what covers what: outlines
 * lowest, then whites and mouth linings, then brows, pupils and glints. Paint holds for the shapes
 * that follow it, so the order of those calls matters too.
 */
namespace Zolt.Content;

/// <summary>The eyes and mouths of a look. Each mesh has its origin at its own height, so that it folds away on the spot.</summary>
internal sealed class FaceMeshes(Look look)
{
    /// <summary>
    /// The width of an outline: the inner oval's radii are this much smaller than the outer's.
    /// </summary>
    private const float Line = 0.021f;

    // Faces lie above whatever a costume paints on the body.
    private const float Base = 4;

    private readonly BodyShape m_Shape = look.Shape;

    /// <summary>
    /// Fierce and sad eyes carry their own pupils, cut by the same lid. The open eyes' pupils are a
    /// separate mesh, and shut and happy eyes have none.
    /// </summary>
    public Mesh Build(Eyes eyes) => Part(Bone.Of(eyes), m_Shape.Eye.Y, mesh => mesh.Mirrored(eye => AddEye(eye, eyes)), eyes switch
    {
        Eyes.Fierce => mesh => AddPupils(mesh, Lid(eyes), -0.012f),
        Eyes.Sad => mesh => AddPupils(mesh, Lid(eyes), -0.022f),
        _ => null,
    });

    /// <summary>The open eyes' pupils, apart so that they can look around.</summary>
    public Mesh BuildPupils() => Part(Bone.Pupils, m_Shape.Eye.Y, mesh => AddPupils(mesh, null, -0.004f));

    public Mesh Build(Mouth mouth) => Part(Bone.Of(mouth), m_Shape.MouthHeight, mesh => AddMouth(mesh, mouth));

    /// <summary>
    /// Adding the delegates runs shapes and then more; a null more leaves shapes alone.
    /// </summary>
    private static Mesh Part(string name, float height, Action<MeshBuilder> shapes, Action<MeshBuilder>? more = null) =>
        MeshBuilder.BuildWithCloseUp(name, mesh => mesh.At(new Vector3(0, -height, 0), shapes + more));

    private void AddEye(MeshBuilder mesh, Eyes eyes)
    {
        (Vector2 center, Vector2 size) = (m_Shape.Eye, m_Shape.EyeSize);
        mesh.Paint(look.Lines);
        if (eyes is Eyes.Shut or Eyes.Happy)
        {
            // A negative radius turns the arc upside down, so happy eyes arch up by 0.085 and shut
            // ones sag by 0.045.
            float arch = eyes == Eyes.Happy ? 0.085f : -0.045f;
            m_Shape.AddStroke(mesh, Outline.Arc(center - new Vector2(0, 0.03f), new(size.X * 0.76f, arch), 5, 175, 8), 0.042f, Base);
            return;
        }

        Func<Vector2, Vector2>? lid = Lid(eyes);
        m_Shape.AddOval(mesh, center, size, Base, lid);
        m_Shape.AddOval(mesh.Paint(look.EyeWhites), center, size - new Vector2(Line), Base + 1, lid);
        if (lid != null)
        {
            // Fractions of the eye's half width. The spots start 1 above the eye, far over the
            // lid, so lid drops them exactly onto its cut line and the brow follows it.
            float[] across = [-0.95f, -0.3f, 0.35f, 1];
            m_Shape.AddStroke(mesh.Paint(look.Lines), across.Select(x => lid(center + new Vector2(x * size.X, 1))), 0.044f, Base + 2);
        }
    }

    /// <summary>Cuts the top off an eye along a slanted brow.</summary>
    private Func<Vector2, Vector2>? Lid(Eyes eyes)
    {
        (float height, float slope) = eyes == Eyes.Fierce ? (0.078f, 0.36f) : (0.06f, -0.42f);
        // Taking the absolute x gives both eyes the same lid. On Ovri a fierce lid is at 1.133
        // over the eye's middle and at about 1.175 at its outer end, so it slopes down towards the
        // nose; the sad one slopes the other way.
        return eyes is Eyes.Fierce or Eyes.Sad
            ? spot => spot with { Y = MathF.Min(spot.Y, m_Shape.Eye.Y + height + slope * (MathF.Abs(spot.X) - m_Shape.Eye.X)) }
            : null;
    }

    private void AddPupils(MeshBuilder mesh, Func<Vector2, Vector2>? lid, float drop)
    {
        // Both sides are placed by hand, not mirrored, so that the glints fall on the same side of
        // both pupils.
        foreach (int side in (int[])[-1, 1])
        {
            var center = new Vector2(side * (m_Shape.Eye.X - 0.012f), m_Shape.Eye.Y + drop);
            m_Shape.AddOval(mesh.Paint(Toy.Ink), center, new(0.067f, 0.084f), Base + 2.4f, lid);
            m_Shape.AddOval(mesh.Paint(Toy.White), center + new Vector2(0.022f, 0.034f), new(0.028f), Base + 3.2f, lid);
            // This glint sits too low for a lid to reach, so it is not cut.
            m_Shape.AddOval(mesh, center + new Vector2(-0.026f, -0.04f), new(0.013f), Base + 3.2f);
        }
    }

    private void AddMouth(MeshBuilder mesh, Mouth mouth)
    {
        var center = new Vector2(0, m_Shape.MouthHeight);
        mesh.Paint(look.Lines);
        switch (mouth)
        {
            case Mouth.Smile:
                AddOpenMouth(mesh, center, new(0.135f, 0.145f));
                break;
            case Mouth.Cheer:
                AddOpenMouth(mesh, center, new(0.165f, 0.2f));
                break;
            case Mouth.Smirk:
                m_Shape.AddStroke(mesh, Outline.Arc(center, new(0.125f, 0.075f), 195, 345, 8), 0.034f, Base);
                break;
            case Mouth.Frown:
                // The upper part of an oval centred 0.11 lower, so its peak comes 0.04 below the
                // mouth's height.
                m_Shape.AddStroke(mesh, Outline.Arc(center - new Vector2(0, 0.11f), new(0.1f, 0.07f), 15, 165, 8), 0.034f, Base);
                break;
            case Mouth.Oh:
                m_Shape.AddOval(mesh, center - new Vector2(0, 0.065f), new(0.068f, 0.082f), Base);
                m_Shape.AddOval(mesh.Paint(Toy.Wine), center - new Vector2(0, 0.065f), new(0.048f, 0.062f), Base + 1);
                break;
            // Grit comes here, and so would a new Mouth value without a case of its own.
            default:
                AddTeeth(mesh, center - new Vector2(0, 0.055f));
                break;
        }
    }

    private void AddOpenMouth(MeshBuilder mesh, Vector2 lip, Vector2 size)
    {
        // Cuts the oval's top along a shallow curve, which lifts the corners: at x = 0.135 the cut
        // is 0.016 higher than in the middle.
        Func<Vector2, Vector2> Under(float y) => spot => spot with { Y = MathF.Min(spot.Y, y + 0.9f * spot.X * spot.X) };

        m_Shape.AddOval(mesh, lip, size, Base, Under(lip.Y));
        // The lining is smaller by Line and also cut Line lower, which keeps the outline visible
        // along the lip.
        m_Shape.AddOval(mesh.Paint(Toy.Wine), lip, size - new Vector2(Line), Base + 1, Under(lip.Y - Line));
        // 0.76 and 0.24 add up to 1, so the tongue's lowest point meets the lining's, at size.Y -
        // Line below the lip.
        m_Shape.AddOval(mesh.Paint(Color.Hex(0xFF7F93)), lip - new Vector2(0, size.Y * 0.76f - Line),
            size * new Vector2(0.46f, 0.24f), Base + 2);
    }

    private void AddTeeth(MeshBuilder mesh, Vector2 center)
    {
        // Bends the teeth into a grin: the ends, at x = 0.15, rise by 0.029.
        static Vector2 Grin(Vector2 spot) => spot + new Vector2(0, 1.3f * spot.X * spot.X);

        m_Shape.AddOval(mesh, center, new(0.15f, 0.066f), Base, Grin);
        m_Shape.AddOval(mesh.Paint(look.EyeWhites), center, new(0.128f, 0.045f), Base + 1, Grin);
        foreach (float x in (float[])[-0.045f, 0.045f])
        {
            // The tube's middle lies level with the teeth, so half its thickness, 0.005, stands
            // out as a gap between them.
            m_Shape.AddStroke(
                mesh.Paint(Toy.Steel), [center + new Vector2(x, -0.036f), center + new Vector2(x, 0.04f)], 0.01f, Base + 1);
        }
    }
}
