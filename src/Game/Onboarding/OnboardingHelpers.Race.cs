namespace Zolt.Game;

public static partial class OnboardingHelpers
{
    private const string RaceChannel = "Onboarding Race";

    /// <summary>Starts a race of the main ladder without gear selection, in place of the state on top.</summary>
    public static void EnterRaceImmediately(DeeplinkManager.LinkStep data)
    {
        var identifier = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, data.GetInt("level"));
        var gear = data.GetString("gear");
        EnterRaceAsync(identifier, gear.Length > 0 ? gear : null).Forget();
    }

    private static async Task EnterRaceAsync(RaceIdentifier identifier, string? gearId)
    {
        var sorry = Mainline.Ladder is { } ladder
            ? await RaceLauncher.LaunchAsync(
                ContextOf(ladder), identifier, gearId, IStateMachine.ePushType.Pop, Sorry.eOperation.OnboardingRace, RaceChannel)
            : Sorry.Show(Sorry.eOperation.OnboardingRace);
        if (sorry != null)
        {
            // The step stays open, so the race that the player starts from the menu completes it.
            await Wait.Until(() => !sorry.Active);
            GameServices.GameStateManager.Push(new State_MainMenu(), IStateMachine.ePushType.Pop);
        }
    }

    private static RaceContext ContextOf(LadderEventDefinition ladder) => new()
    {
        Id = ladder.Id,
        Title = ladder.Title,
        Type = ladder.Type,
        Category = ladder.Category,
        Cost = ladder.Cost,
        EventDefinition = ladder,
        Icon = GameBooter.Instance.Leagues.GetLeague("bootcamp")?.Icon,
    };
}
