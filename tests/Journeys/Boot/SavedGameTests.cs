using System.Text.Json.Nodes;

namespace Zolt.Journeys;

public sealed class SavedGameTests
{
    [Fact]
    public void ADamagedSaveIsKeptAsideAndThePlayerIsToldOfTheNewGame()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Climb(90);
        game.Quit();
        var save = Path.Combine(game.DataFolder, "nakama_storage.object");
        File.WriteAllText(save, """{"broken""");

        game.ExpectError("The saved game could not be read");
        game.Restart();

        game.WaitToSee("Your saved game could not be read. It has been kept aside, and a new game begins.");
        Assert.Equal("""{"broken""", File.ReadAllText(save + ".damaged"));
        game.WaitFor<State_CharacterSelect>();
    }

    /// <summary>
    /// Parts of the save that hold what they cannot, out of bounds or of the wrong kind: the game loads with all the
    /// rest, the player is told once, in their own words, what started afresh, and the save as it was is kept beside.
    /// </summary>
    [Fact]
    public void UnsoundPartsOfTheSaveCostOnlyThemselvesAndThePlayerIsToldOnce()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.SetBalance("coin", 4321);
        game.Quit();
        var save = Path.Combine(game.DataFolder, "nakama_storage.object");
        var objects = JsonNode.Parse(File.ReadAllText(save))!.AsObject();
        var account = objects.Single(entry => entry.Key.EndsWith("/zolt/account", StringComparison.Ordinal)).Value!["value"]!;
        account["wallet"]!["gem"] = "lots";
        (account["coaches"], account["owned"], account["daily"]) = ("x", new JsonArray("classic_ovri"), new JsonArray(1, 2));
        File.WriteAllText(save, objects.ToJsonString());
        var damaged = File.ReadAllText(save);

        game.ExpectError("start afresh: coaches, daily, owned, wallet.gem");
        game.Restart();

        game.WaitToSee("so your coaches, your daily rewards, your skins and emojis and your gems started afresh");
        game.WaitFor<State_MainMenu>();
        Assert.Equal((4321, 20), (GameServices.GameBackend.PlayerData().CoinValue, GameServices.GameBackend.PlayerData().GemValue));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged*"))));
        game.Restart();
        game.WaitFor<State_MainMenu>();
        Assert.False(game.Sees("could not be read"));
        Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }
}
