using System.Reflection;
using MoonSharp.Interpreter;

namespace Zolt.Game.Tests;

/// <summary>
/// What the scripts must bear on a server that runs a player's requests side by side, shown on the client's own script
/// host: a server neither lets a test slip a write into the middle of a call nor shows what its modules hold.
/// </summary>
public sealed class SharedServerTests
{
    // Writes nothing until a test names an action; then runs it just before the next call's first write to storage,
    // as a call that arrived at the same moment on another connection would.
    private const string Overtaking = """
        local nk = require("nakama")
        local write, overtaker = nk.storage_write, nil
        nakama_rpc_table.test_overtake = function(_, payload) overtaker = payload end
        nk.storage_write = function(objects)
          local other = overtaker
          overtaker = nil
          if other then nakama_rpc_table.zo_queue_events(nakama_rpc_context, other) end
          return write(objects)
        end
        """;

    [Fact]
    public void AnActionOvertakenByAnotherOnTheSameAccountIsPlayedAgainAndNeitherIsLost()
    {
        using var game = new LocalGame(Overtaking);
        var (coins, gems) = (game.Player.CoinValue, game.Player.GemValue);
        game.Call("test_overtake", JsonText.Write(new List<Event> { new DebugAddCurrencyEvent("gem", 5) }));

        game.Await(game.Backend.DebugAddCurrencyAsync("coin", 7));

        Assert.Equal((coins + 7, gems + 5), (game.Player.CoinValue, game.Player.GemValue));
    }

    /// <summary>A server shares its scripts' modules between the requests that it runs at once, so a call that changes them is a fault.</summary>
    [Fact]
    public void ARaceAPurchaseAndAnalyticsLeaveTheScriptsModulesAsTheyWere()
    {
        using var game = new LocalGame();
        var before = ModuleState.Fingerprint(Scripts(game.Backend));

        game.Race();
        var coffer = game.Shop().Sections.Values.SelectMany(section => section.Products).Single(product => product.Id == "gems_coffer");
        var storeId = coffer.Cost?.IapProduct?["google_play"] ?? "";
        game.Await(game.Backend.StorePurchaseIAPItemAsync(game.Hero.UUID, coffer.Id, "GBP", 1, LocalGame.Receipt(storeId, "token")));
        game.Call("account_add_events", """{"events":[{"eventId":"module-check","name":"module_check"}]}""");

        Assert.Equal(before, ModuleState.Fingerprint(Scripts(game.Backend)));
    }

    // The host keeps its interpreter to itself; only this test needs to look inside.
    private static Script Scripts(LuaDevelopmentGameBackend backend) =>
        (Script)(typeof(LuaDevelopmentGameBackend).GetField("mLuaState", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(backend)
            ?? throw new InvalidOperationException("The scripts are not loaded."));
}
