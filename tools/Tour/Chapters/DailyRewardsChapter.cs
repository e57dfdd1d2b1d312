namespace Zolt.Tours;

/// <summary>The daily rewards on the third day, before and after the claim, and at the turn of the week.</summary>
public sealed class DailyRewardsChapter : Chapter
{
    public override int Order => 56;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked();
        ClaimDays(game, 1);
        game.Skip(days: 1);
        game.Restart();
        tour.Shoot<State_DailyRewards>("ready");
        game.Tap("Collect");
        game.CollectRewards();
        tour.Shoot<State_DailyRewards>("claimed");
        game.Tap("Close");
        ClaimDays(game, 4);
        game.Tap("Daily");
        tour.Shoot<State_DailyRewards>("next-week");
    }

    private static void ClaimDays(GamePilot game, int days)
    {
        for (var day = 0; day < days; day++)
        {
            game.Skip(days: 1);
            game.ClaimDailyReward();
        }
    }
}
