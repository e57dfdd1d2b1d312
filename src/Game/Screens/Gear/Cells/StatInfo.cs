namespace Zolt.Game;

/// <summary>An amount of one stat, as the stat cells would be filled with; nothing fills them with it yet.</summary>
public sealed class StatInfo(string stat, int amount)
{
    public StatInfo() : this("None", 1)
    {
    }

    public string Stat { get; } = stat;

    public int Amount { get; private set; } = amount;

    public void SetAmount(int value) => Amount = value;
}
