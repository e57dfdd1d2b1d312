namespace Zolt.Content;

/// <summary>Keeps a part of some gear moving, as a function of the time in seconds.</summary>
internal sealed class Wiggle(Action<Node, float> pose) : Component
{
    private float m_Seconds = Dice.Value;

    /// <summary>For a flame along its node's -y.</summary>
    public static Wiggle Flicker() => new((flame, seconds) =>
    {
        float flare = 0.16f * MathF.Sin(seconds * 43) + 0.1f * MathF.Sin(seconds * 27);
        flame.LocalScale = new Vector3(1 - flare / 2, 1 + flare, 1 - flare / 2);
    });

    protected override void OnUpdate() => pose(Node, m_Seconds += Time.Delta);
}
