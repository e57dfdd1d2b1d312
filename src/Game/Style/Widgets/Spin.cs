namespace Zolt.Game;

/// <summary>Keeps its widget turning clockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalEuler = new Vector3(0, 0, (float)(-Time.Game * degreesPerSecond % 360));
}
