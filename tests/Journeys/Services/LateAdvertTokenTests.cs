namespace Zolt.Journeys;

/// <summary>
/// The advert service pays a watched advert's token to the server itself, and may do so after the game has asked to
/// spend it: the game asks again under its spinner for a while, and only then reports the refusal.
/// </summary>
public sealed class LateAdvertTokenTests
{
    /// <summary>Well past the game's own asking, but within its patience.</summary>
    private const double Late = 5;

    /// <summary>Past the game's patience.</summary>
    private const double TooLate = AdvertToken.PatienceInSeconds + 20;

    [Theory]
    [InlineData(Late, true)]
    [InlineData(TooLate, false)]
    public void AShopAdvertProductWaitsForALateTokenAndOnlyThenFails(double callbackDelay, bool arrivesInTime)
    {
        using var game = Launch(callbackDelay);
        var gems = Gems();

        game.WatchTheShopsAdvertDeal();
        AssertStillAsking(game);

        if (arrivesInTime)
        {
            game.CollectRewards();
            Assert.Equal(gems + 5, Gems());
        }
        else
        {
            game.WaitToSee("Purchase Failed");
            Assert.Equal(gems, Gems());
        }
    }

    [Theory]
    [InlineData(Late, true)]
    [InlineData(TooLate, false)]
    public void ATrainingSpedUpByAnAdvertWaitsForALateTokenAndOnlyThenSaysSorry(double callbackDelay, bool arrivesInTime)
    {
        // The second coach, as a player's first trains for seconds only.
        using var game = Launch(callbackDelay, unlocked: true);
        game.Grant("coach", "run");
        game.Grant("coach", "fly", rarity: eRarity.Rare);
        game.ReopenMainMenu();
        game.OpenCoach(slot: 1);
        game.Tap("Start");
        game.OpenCoach(slot: 1);
        var end = Mainline.Character.ActiveCoach()!.EndTime;

        game.Tap("Speed Up");
        game.WaitToSee("Reward earned");
        game.Tap("Close");
        AssertStillAsking(game);

        if (arrivesInTime)
        {
            game.WaitUntil(() => Mainline.Character.ActiveCoach()?.EndTime < end);
            Assert.False(game.Sees("Sorry!"));
        }
        else
        {
            game.WaitToSee("Sorry!");
            Assert.Equal(end, Mainline.Character.ActiveCoach()?.EndTime);
        }
    }

    private static GamePilot Launch(double callbackDelay, bool unlocked = false)
    {
        var game = new GamePilot(new() { Config = { ["AdvertisingDebugCallbackDelay"] = callbackDelay } });
        if (unlocked)
        {
            game.ReachMainMenuUnlocked();
        }
        else
        {
            game.ReachMainMenu();
        }

        return game;
    }

    /// <summary>A second after the advert, the game's first ask has been refused, and it is still asking.</summary>
    private static void AssertStillAsking(GamePilot game)
    {
        game.Run(2);
        Assert.Contains(game.All<Panel_LoadingSpinner>(), spinner => spinner.Active);
        Assert.False(game.Sees("Purchase Failed") || game.Sees("Sorry!"));
    }

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;
}
