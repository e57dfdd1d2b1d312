using System.Text.RegularExpressions;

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

    [Fact]
    public void OneUnsoundValueInTheSaveCostsOnlyThatValue()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.SetBalance("coin", 4321);
        game.Quit();
        var save = Path.Combine(game.DataFolder, "nakama_storage.object");
        File.WriteAllText(save, Regex.Replace(File.ReadAllText(save), "\"gem\":\\d+", "\"gem\":\"lots\""));

        game.ExpectError("start afresh: wallet.gem");
        game.Restart();

        game.WaitFor<State_MainMenu>();
        Assert.Equal((4321, 20), (GameServices.GameBackend.PlayerData().CoinValue, GameServices.GameBackend.PlayerData().GemValue));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
    }
}
