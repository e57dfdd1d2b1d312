namespace Zolt.Game;

/// <summary>Makes its widget breathe, to draw the eye to it.</summary>
public sealed class Pulse(float amount = 0.04f, float seconds = 1.2f) : Component
{
    protected override void OnUpdate() => Node.LocalScale = new Vector3(1 + amount * (float)Math.Sin(Time.Game * Math.Tau / seconds));

    protected override void OnDisabled() => Node.LocalScale = Vector3.One;
}
