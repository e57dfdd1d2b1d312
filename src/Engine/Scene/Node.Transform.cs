/*
 * Holds a node's place relative to its parent and works out its world matrix on demand. Setters
 * store a local value and call MarkMoved, which flags the node and its descendants; reading
 * WorldMatrix then recomputes through the parents and clears the flag. The world-space setters
 * convert to local values, so what is stored stays relative to the parent.
 */
namespace Zolt.Engine;

// The world is left-handed: x right, y up, z forward.
public partial class Node
{
    private Vector3 m_LocalPosition;
    private Matrix4x4 m_WorldMatrix;
    private bool m_Moved = true;

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            // Set after scale and rotation are combined, so neither of them alters the offset.
            matrix.Translation = m_LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_Moved)
            {
                // Vectors are rows here, so the local step comes first and the parent's after it.
                m_WorldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                m_Moved = false;
            }

            return m_WorldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right-hand factor first, the reverse of the matrix order above.
        // Scale plays no part.
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Gives the origin while the node is scaled to nothing.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Turns +z towards a point of the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    private void MarkMoved()
    {
        // Reading a child's matrix brings its ancestors up to date first, so below a flagged node
        // everything is flagged already and the walk can stop.
        if (m_Moved)
        {
            return;
        }

        m_Moved = true;
        foreach (var child in m_Children)
        {
            child.MarkMoved();
        }
    }
}
