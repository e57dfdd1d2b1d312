/*
 * Exercises the local Lua backend through its public interface, from sign-in to saved state. Each
 * test builds its own LocalGame, which launches and normally signs in a player, then passes
 * backend tasks to Await so that the host can finish them. Results are checked in the returned
 * data, in the refreshed player and in the host's log. Some tests hand LocalGame extra Lua, which
 * is appended to the entry script before launch to replace or add calls. A restart replaces the
 * Backend object, so code after one has to read it from the game again.
 */
using System.Globalization;
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Game.Tests;

public sealed class LocalBackendTests
{
    /// <summary>
    /// With null the scripts run from their pack. The second case adds just a Lua comment, which
    /// changes no rule but makes LocalGame copy the script folder and run from there, so both ways
    /// of loading pass the same steps.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("-- Run from the folder.")]
    public void EveryOperationWorksAndTheAccountSurvivesARestart(string? entryAddition)
    {
        using var game = new LocalGame(entryAddition);
        // The power is read before anything can raise it, and serves as the baseline after both
        // the restart and the reset. The backend local is good until the restart only.
        var (backend, hero, power) = (game.Backend, game.Hero.UUID, game.Hero.GetPower());
        Assert.NotNull(game.Await(backend.FetchLocalizationAsync()).Data);
        Assert.Equal("0.0.0", game.Await(backend.FetchBuildVersionAsync()).Data?.Version);
        var device = AuthenticationData.Device("another-device");
        Assert.True(game.Await(backend.FetchServerTimeAsync()).IsSuccessful && game.Await(backend.FetchFriendsAsync()).IsSuccessful);
        Assert.True(game.Await(backend.LinkAccountAsync(device)).IsSuccessful && game.Await(backend.UnlinkAccountAsync(device)).IsSuccessful);
        Assert.Equal(("You", "", 0), (backend.AccountData()?.Username, backend.SessionToken(), backend.Friends()?.Count));
        Assert.Single(game.Await(backend.FetchLevelDataAsync(game.NextRace())).Data ?? []);
        Assert.NotEmpty(game.Shop().Sections);

        game.Await(backend.EquipSkinAsync(hero, "blue_toro"));
        game.Await(backend.FtueCompleteStepAsync("ftue_ms_character_select"));
        // Replaces the first slot and keeps the rest of the hero's set, with "" for an empty slot,
        // because a list of the wrong shape is refused: a lone emoji gives "invalid emoji set" in
        // the refusal test.
        string[] emojis = ["neutral_blank", .. game.Hero.EmojiSet.Skip(1).Select(emoji => emoji?.Id ?? "")];
        game.Await(backend.EquipEmojiSetAsync(hero, emojis));
        game.Await(backend.AppRatingUpdateAsync());
        game.Race(gear: "");
        game.Race(gear: "ice_picks");

        // Training has to be started before its time can be reduced, and reduced before it is
        // finished without paying. The gain is kept to predict the hero's power after the restart.
        var coach = game.Hero.Coaches[0].Id;
        Assert.True(game.Await(backend.TrainingStartAsync(hero, coach)).IsSuccessful);
        game.Await(backend.DebugProcessAdAsync());
        Assert.True(game.Await(backend.TrainingReduceTimeAsync(hero, coach)).IsSuccessful);
        var gain = Assert.Single(game.Await(backend.TrainingFinishAsync(hero, coach, payToFinish: false)).Data ?? []);

        var festival = game.LadderOf("lantern_festival");
        // The same definition is evaluated before and after the debug call, so the changed verdict
        // comes from that call and not from a different ladder.
        Assert.False(backend.EvaluateContract(festival.AccessiblityRequirements, festival).Pass);
        game.Await(backend.DebugRemoveRequirementsAsync());
        Assert.True(backend.EvaluateContract(festival.AccessiblityRequirements, festival).Pass);
        game.Give("currency", "gem", 30);
        Assert.Equal(10, game.Progress(10).Results?.AsLadderEventRaceResult()?.VictoryPointsAwarded);
        // The receipt carries the store's product id, "pile", while the purchase names the game's
        // own, "gems_pile". The two must belong together, as the receipt test shows with a
        // mismatched pair.
        var receipt = LocalGame.Receipt("pile", "a-purchase");
        Assert.Single(game.Await(backend.StorePurchaseIAPItemAsync(hero, "gems_pile", "GBP", 0.99, receipt)).Rewards ?? []);
        // A new player does not own the jet pack, so the gear has to be added before the upgrade
        // further down can succeed.
        game.Await(backend.DebugAddAllGearAsync());
        game.Await(backend.DebugAddAllSkinsAsync());
        game.Await(backend.DebugAddCurrencyAsync("coin", 500));
        game.Await(backend.DebugConsumeCurrencyAsync("gem", 5));
        Assert.Equal(ResponseCode.Success, game.Await(backend.GearUpgradeAsync(hero, "jet_pack")));
        Assert.True(game.Await(backend.DailyRewardClaimAsync("default", hero)).IsSuccessful);
        // Comes after the claim: day 1 is taken, and shortening the wait is what leaves day 2
        // ready when the state is checked after the restart.
        game.Await(backend.DebugDailyRewardReduceTimeAsync());
        // The token for another spin exists only in the result of a wheel race, so the race has to
        // come first. The second spin must not offer a third.
        var wheel = game.Race("lucky_wheel").Results?.AsWheelEventRaceResult()?.Wheel;
        Assert.False(game.Await(backend.WheelSpinAsync(hero, wheel?.SpinAgainToken ?? "")).SpinAgainOption);
        Assert.Single(game.Await(backend.StorePurchaseItemAsync(hero, "deal_gift")).Rewards ?? []);
        // Taken after the last change, so that it covers the whole sequence above. Any operation
        // added to this test that alters the player belongs before this line.
        var before = game.Call("zo_fetch_player_state", "").ToString();

        game.Restart();

        Assert.Equal(before, game.Call("zo_fetch_player_state", "").ToString());
        Assert.Equal(["ftue_ms_character_select"], game.Backend.FtueProgressData());
        Assert.Equal(("blue_toro", "neutral_blank"), (game.Hero.SkinID, game.Hero.EmojiSet[0]?.Id));
        // The sum leaves room for the training gain alone, although a gear upgrade was saved too.
        Assert.Equal(power + gain.Amount, game.Hero.GetPower());
        Assert.Equal(2, game.Hero.GearProgression["jet_pack"].Level);
        Assert.Equal((14, 1), (game.Player.SkinInventory.Items.Count, game.Player.RatingMetadata.Count));
        Assert.Equal((DailyRewardPath.RewardState.Ready, 2), (game.Player.DailyRewards[0].State, game.Player.DailyRewards[0].Day));

        // A reset takes back points and training but keeps the hero's id, so ids held by a caller
        // stay usable.
        game.Await(game.Backend.DebugResetPlayerDataAsync());
        Assert.Equal((0, power, hero), (game.Points(), game.Hero.GetPower(), game.Hero.UUID));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Refusals surface in three ways: an exception with the rule's message, an ErrorMessage on the
    /// result, or a specific response code. Callers depend on which one an operation uses.
    /// </summary>
    [Fact]
    public void ARefusalIsReportedInEachOperationsOwnWayAndStillRefreshesThePlayer()
    {
        using var game = new LocalGame();
        // The handler is attached after LocalGame has signed in, so the refresh during sign-in is
        // not counted.
        var (backend, hero, changes) = (game.Backend, game.Hero.UUID, 0);
        backend.OnPlayerDataChanged += () => changes++;

        var equip = backend.EquipSkinAsync(hero, "lava_toro");
        Assert.Equal("skin is not owned", Assert.ThrowsAny<Exception>(() => game.Await(equip)).Message);
        Assert.Equal("gear is not owned", Assert.ThrowsAny<Exception>(() => game.Race(gear: "jet_pack")).Message);
        Assert.Equal("unknown coach", game.Await(backend.TrainingStartAsync(hero, "nobody")).ErrorMessage);
        Assert.Equal(ResponseCode.InvalidCharacter, game.Await(backend.GearUpgradeAsync("stranger", "trail_boots")));
        Assert.Equal(ResponseCode.InsufficientFunds, game.Await(backend.StorePurchaseItemAsync(hero, "chest_epic")).ResponseCode);
        var emojis = backend.EquipEmojiSetAsync(hero, ["angry_growl"]);
        Assert.Equal("invalid emoji set", Assert.ThrowsAny<Exception>(() => game.Await(emojis)).Message);

        // One for each of the six refused operations above. Adding another refusal to this test
        // raises the number.
        Assert.Equal(6, changes);
    }

    [Fact]
    public void AReceiptPaysOnceAndStaysOutOfTheLog()
    {
        using var game = new LocalGame();
        var player = game.Player;

        // The receipt is for another product, so the purchase is refused. It carries the same
        // token as the next purchase, which succeeds, so a refusal must not use the token up.
        Assert.Equal(ResponseCode.UnknownError, Buy("gems_trove", "pile").ResponseCode);
        var bought = Buy("offer_starter", "stack_offer");
        // Copied before the reset. The player object was fetched before the purchase and shows its
        // gems, so it is updated in place and a later read could give another balance.
        var gems = player.GemValue;
        game.Await(game.Backend.DebugResetPlayerDataAsync());

        Assert.Equal(["gem", "coin", "energy", "epic"], bought.Rewards?.Select(reward => reward.Id) ?? []);
        // A reset leaves 20 gems; from that balance, reaching 520 takes at least 500 from the
        // offer.
        Assert.True(gems >= 520 && player.Flags.HasFlag("Payer", "has_purchased_iap") && player.Stats.IAPTransactionCount == 1);
        // The used token is remembered across the reset, which otherwise would let one receipt pay
        // again. The balance of 20 below confirms that nothing was added.
        Assert.Equal(ResponseCode.DuplicateTransaction, Buy("offer_starter", "stack_offer").ResponseCode);
        Assert.Equal(20, game.Player.GemValue);
        // Finding the call in the log shows that it was recorded, which gives the absence of the
        // token below its meaning.
        Assert.Contains(game.Host.Logged, entry => entry.Message.Contains("NakamaRpc[sent]: validate_iap_receipt"));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.Contains("secret-token"));

        IGameBackend.PurchaseResult Buy(string product, string storeProduct) => game.Await(
            game.Backend.StorePurchaseIAPItemAsync(game.Hero.UUID, product, "GBP", 4.49, LocalGame.Receipt(storeProduct, "secret-token")));
    }

    [Fact]
    public void LevelsAreCachedAndMatchTheirRace()
    {
        using var game = new LocalGame();
        var (first, second) = (game.NextRace(), RaceIdentifier.LadderRaceIdentifier(LocalGame.Ladder, 1));

        // The first race is asked for twice with another between, so the shared object has to come
        // from a lookup by race and not from the last answer.
        var levels = game.Await(game.Backend.FetchLevelDataAsync(first, second, first)).Data ?? [];
        // One bad segment fails the whole request, even though the first race in it is valid.
        var refused = game.Await(game.Backend.FetchLevelDataAsync(first, RaceIdentifier.LadderRaceIdentifier(LocalGame.Ladder, 999)));

        Assert.Same(levels[0], levels[2]);
        // No race has been run yet, so NextRace still picks the same segment and the race must use
        // the level that was fetched.
        Assert.Equal(JsonText.Write(levels[0].Chunks), JsonText.Write(game.Race().Level.Chunks));
        Assert.Equal(FetchErrorCode.UnknownError, refused.ErrorCode);
        Assert.Contains("invalid segment", refused.ErrorMessage);
    }

    [Fact]
    public void TheDebugActionsLogWhatTheyCannotDo()
    {
        // Renames the ladder only in the configuration sent to the client, so the debug action
        // cannot find it there. The parentheses around gsub drop its second result, the number of
        // replacements, which would otherwise be returned as well.
        using var game = new LocalGame("""
            local describe = nakama_rpc_table.zo_fetch_game_config
            nakama_rpc_table.zo_fetch_game_config = function(...)
              return (describe(...):gsub("mainline_ovri_ladder", "renamed_ladder"))
            end
            """);
        var actions = GameServices.DebugService.GetAllActions();

        actions["gamebackend.progress_event_500"].Action();
        actions["gamebackend.daily_reward_claim"].Action();
        // An action returns no task to await, so the host runs until both errors have been logged.
        game.Host.RunUntil(() => game.Host.Errors.Count() == 2);

        Assert.Equal(
            ["[backend.luadevelopment] There is no ladder \"mainline_ovri_ladder\" to progress.", "[backend.luadevelopment] feature is locked"],
            game.Host.Errors.Select(entry => entry.Message));
        Assert.Equal(0, game.Points());
    }

    /// <summary>
    /// Three kinds of damage: an empty file, JSON cut off inside a value, and well-formed JSON
    /// whose entry is a number where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"a/zolt/account":{"version":3,"value":{"wal""")]
    [InlineData("""{"a/zolt/account":7}""")]
    public void ADamagedSaveIsSetAsideAndReported(string damaged)
    {
        using var game = new LocalGame();
        game.Race();
        // Written after the race, whose own saving could otherwise replace the damaged text, and
        // before the restart, which reads it.
        File.WriteAllText(game.SaveFile, damaged);

        game.Restart();

        Assert.Equal(damaged, File.ReadAllText(game.SaveFile + ".damaged"));
        Assert.Contains("could not be read", Assert.Single(game.Host.Errors).Message);
        Assert.Equal(0, game.Points());
    }

    [Fact]
    public void TheRulesDoNotDependOnThePlayersCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A culture made with new can be edited, unlike the shared invariant one. With the
        // separators swapped, 0.25 is written as "0,25", and "0.25" reads as 25. It is set before
        // the game is created so that launching runs under it too.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            using var game = new LocalGame();
            // The seed is fixed, so the win repeats from run to run.
            Assert.Equal(1, game.PlaceIn(game.Race()));
            var boots = game.Backend.GameConfiguration().GearDefinitions["trail_boots"];
            Assert.Equal(0.25f, boots.StatsModifiers["run"].SpeedBoostPercentage);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ScriptErrorsAreLoggedAndFailOnlyTheirOwnCall()
    {
        // Covers a call that raises an error, one that returns a number instead of text, and one
        // that returns nothing.
        using var game = new LocalGame("""
            nakama_rpc_table.zo_get_shop = function() error("out of stock") end
            nakama_rpc_table.count = function() return 3 end
            nakama_rpc_table.silent = function() end
            """);

        Assert.Equal(FetchErrorCode.UnknownError, game.Await(game.Backend.FetchStorefrontDataAsync()).ErrorCode);
        Assert.Matches("^LuaDevelopmentBackend Exception: .*entry.lua.*out of stock", game.Host.Errors.First().Message);
        // A result that is not text reaches the caller as null, the same as no result. Only the
        // log tells them apart: count gets a second line for its answer, silent does not.
        Assert.Null(game.Await(game.Backend.NakamaRpcAsync("count", "")));
        Assert.Null(game.Await(game.Backend.NakamaRpcAsync("silent", "")));
        string[] traces = [.. game.Host.Logged.Select(entry => entry.Message).Where(line => line.Contains(" count") || line.Contains(" silent"))];
        Assert.Equal(
            ["[backend.luadevelopment] NakamaRpc[sent]: count ", "[backend.luadevelopment] NakamaRpc[recieved]: count ",
                "[backend.luadevelopment] NakamaRpc[sent]: silent "],
            traces);
        Assert.Equal("NakamaRpc: other not found", Assert.ThrowsAny<Exception>(() => game.Call("other", "")).Message);
        // Shows that the same interpreter still serves other calls after the errors.
        game.Race();

        // After a shutdown a fetch still completes, with a failure in its result, so awaiting it
        // does not throw.
        game.Backend.Shutdown();
        Assert.True(game.Await(game.Backend.FetchPlayerDataAsync()).IsFailure);
    }

    [Fact]
    public void AFailingEntryScriptLeavesABackendThatFailsEveryCall()
    {
        // The added line raises an error while the entry script loads. Signing in is left out
        // because the constructor would throw before anything could be checked.
        using var game = new LocalGame("host_persist_object('too', 'early')", signIn: false);

        Assert.StartsWith("LuaDevelopmentBackend Exception: ", Assert.Single(game.Host.Errors).Message);
        Assert.True(game.Await(game.Backend.FetchGameConfigurationAsync()).IsFailure);
        Assert.Null(game.Backend.GameConfiguration());
        // SignIn's own assertions throw xUnit's exceptions, so this type has to come from one of
        // the backend calls it awaits.
        Assert.Throws<InvalidOperationException>(game.SignIn);
    }
}
