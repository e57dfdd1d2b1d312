namespace Zolt.Game;

/// <summary>The back of the reward screen: a dark stage for the chest.</summary>
public sealed class Panel_RewardsMeshes : Panel
{
    public Panel_RewardsMeshes() => Add(new Backdrop(Color.Hex(0x232668), Color.Hex(0x3A2A96)));

    public override int Order => -1;

    public Reward_Chest SpawnChest(float yOffset)
    {
        var chest = Add(new Reward_Chest());
        chest.LocalPosition = chest.LocalPosition with { Y = yOffset };
        return chest;
    }
}
