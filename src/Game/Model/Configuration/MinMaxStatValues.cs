namespace Zolt.Game;

/// <summary>The lowest and highest value of a stat, for tuning tools; the game itself does not read it.</summary>
public sealed class MinMaxStatValues
{
    public float Min { get; set; }

    public float Max { get; set; }
}
