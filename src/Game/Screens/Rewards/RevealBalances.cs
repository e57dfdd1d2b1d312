namespace Zolt.Game;

/// <summary>
/// The balances that the reward screen counts between. The rules report each grant's balances in the order they
/// granted, but the screen opens the chests first, so the balances are told again in the order shown: the first
/// display of a thing starts from what the player had and the last ends on what the player has now.
/// </summary>
public static class RevealBalances
{
    public static Dictionary<RewardData, (int Before, int After)> InOrderShown(IEnumerable<RewardData> shown)
    {
        var balances = new Dictionary<RewardData, (int Before, int After)>(ReferenceEqualityComparer.Instance);
        var counted = shown.Where(reward => reward is { PreviousBalance: not null, NewBalance: not null });
        foreach (var same in counted.GroupBy(reward => (reward.Type, reward.Id)))
        {
            var running = same.Min(reward => reward.PreviousBalance!.Value);
            foreach (var reward in same)
            {
                var after = running + reward.NewBalance!.Value - reward.PreviousBalance!.Value;
                balances[reward] = (running, after);
                running = after;
            }
        }

        return balances;
    }
}
