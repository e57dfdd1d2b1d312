/*
 * Sets the reward cell in the centred layout and picks the entrance to match.
 */
namespace Zolt.Game;

/// <summary>A new skin.</summary>
public sealed class Reward_Cosmetic : Reward_Base
{
    public Reward_Cosmetic() => LayOutCentred(Reward, 400, 410);

    protected override Sequence GetEnterSequence() => GetCentredEnterSequence();
}
