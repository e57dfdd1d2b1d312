namespace Tolvenak.Common.Runtime;

/// <summary>Turns an object while the player drags over the widget that this is attached to.</summary>
public sealed class UIObjectRotator : Component, IDragHandler
{
    private Node? m_ObjectToRotate;

    /// <summary>Degrees per unit of drag.</summary>
    public float SpeedModifier { get; init; } = 0.1f;

    /// <summary>Whether it follows the horizontal part of a drag, or the vertical.</summary>
    public bool DragX { get; init; } = true;

    /// <summary>The object's own axis to turn about: 1 is forward, 2 is left, anything else is up.</summary>
    public int Axis { get; init; }

    private Vector3 AxisVector => Axis switch
    {
        1 => Vector3.UnitZ,
        2 => -Vector3.UnitX,
        _ => Vector3.UnitY,
    };

    public void SetObject(Node? obj) => m_ObjectToRotate = obj;

    public void Reset() => m_ObjectToRotate?.LocalRotation = Quaternion.Identity;

    public void OnDrag(Vector2 delta)
    {
        if (Exists(m_ObjectToRotate))
        {
            var degrees = (DragX ? -delta.X : delta.Y) * SpeedModifier;
            var turn = Quaternion.CreateFromAxisAngle(AxisVector, float.DegreesToRadians(degrees));
            m_ObjectToRotate.LocalRotation = Quaternion.Normalize(m_ObjectToRotate.LocalRotation * turn);
        }
    }

    protected override void OnCreated() => ((Widget)Node).BlocksInput = true;
}
