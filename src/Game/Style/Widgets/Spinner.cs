namespace Zolt.Game;

/// <summary>Turns its node on from where it stands, anticlockwise, by some degrees a second.</summary>
public sealed class Spinner(float speed = 1) : Component
{
    protected override void OnUpdate() => Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(0, 0, speed * Time.Delta));
}
