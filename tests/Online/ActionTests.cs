/*
 * Checks what the game keeps when a server reply is cut short or a request is refused. The
 * constructor brings the game to the main menu, so player data and configuration are loaded before
 * a test spoils anything. Faults are planned on the server per call name.
 */
namespace Zolt.Online;

/// <summary>Game actions and fetches whose replies the server refuses or spoils.</summary>
public sealed class ActionTests : IDisposable
{
    private readonly OnlineGame m_Online = new();

    public ActionTests()
    {
        Game.ReachMainMenu();
        // The cut replies lead to JSON errors, announced here so that they count as expected.
        Game.ExpectError("Json");
    }

    private GamePilot Game => m_Online.Game;

    private static IGameBackend Backend => GameServices.GameBackend;

    [ServerFact]
    public void AFetchWhoseReplyCannotBeReadKeepsTheDataThatWasThere()
    {
        var (player, configuration, coins) = (Backend.PlayerData(), Backend.GameConfiguration(), Backend.PlayerData().CoinValue);
        m_Online.Server.Plan("zo_fetch_player_state", Fault.Truncate);
        m_Online.Server.Plan("zo_fetch_game_config", Fault.Truncate);

        Assert.False(Game.Await(Backend.FetchPlayerDataAsync()).IsSuccessful);
        Assert.False(Game.Await(Backend.FetchGameConfigurationAsync()).IsSuccessful);
        // The failed fetch must leave the very same objects in place, not equal copies.
        Assert.Same(player, Backend.PlayerData());
        Assert.Same(configuration, Backend.GameConfiguration());
        Assert.Equal(coins, player.CoinValue);

        // The planned fault is used up by one call, so this fetch succeeds. It updates the
        // existing player object, so references held elsewhere stay current.
        Assert.True(Game.Await(Backend.FetchPlayerDataAsync()).IsSuccessful);
        Assert.Same(player, Backend.PlayerData());
    }

    [ServerFact]
    public void ASkinThatTheServerRefusesFailsTheEquip()
    {
        var character = Backend.PlayerData().MainlineCharacter.UUID;

        Assert.ThrowsAny<InvalidOperationException>(() => Game.Await(Backend.EquipSkinAsync(character, "no_such_skin")));
        // The skin already worn is accepted, so the refusal above was due to the skin's name and
        // not to the call.
        Game.Await(Backend.EquipSkinAsync(character, Backend.PlayerData().MainlineCharacter.SkinID));
    }

    public void Dispose() => m_Online.Dispose();
}
