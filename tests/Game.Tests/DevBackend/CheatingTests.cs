/*
 * Checks that the backend refuses bad events and receipts without touching the save, plays a
 * repeated event once, and keeps the account whole when a rule fails or two actions overlap. Each
 * test starts a LocalGame of its own, and most compare the text of its save file before and after.
 * Raw event text goes through game.Call, while game.Backend and the LocalGame helpers bring the
 * account into the state a test needs. The reasons in s_Cheats hold only for the account that
 * BecomeABrokeRegular leaves behind, so the table and that method must change together.
 */
using Newtonsoft.Json.Linq;

namespace Zolt.Game.Tests;

public sealed class CheatingTests
{
    /// <summary>
    /// The call that takes the text of one event and replies with a response code, a failure
    /// message, a payload and the player's state.
    /// </summary>
    private const string Queue = "zo_queue_events";
    /// <summary>
    /// Ends in a comma, so a segment_idx has to follow.
    /// </summary>
    private const string LadderRace = "type: 'race', collection_id: 'mainline_ovri_ladder', ";
    /// <summary>
    /// Ends before the value, so the caller adds the product's id in quotes of its own.
    /// </summary>
    private const string Purchase = "type: 'purchase_store_product', product_id: ";

    /// <summary>Sent by a player in segment 6, who has no energy or money and whose second coach is training.</summary>
    private static readonly (string Members, int Code, string Reason)[] s_Cheats =
    [
        ("type: 'race_end'", 1, "unknown event type"),
        ("type: { a: 1 }", 1, "unknown event type"),
        ("type: 'update_rating_metadata', id: 7", 1, "invalid event id"),
        (LadderRace + "segment_idx: 6", 100, "insufficient funds"),
        (LadderRace + "segment_idx: 0", 1, "not the player's current race"),
        (LadderRace + "segment_idx: 40", 1, "not the player's current race"),
        (LadderRace + "segment_idx: 6.5", 1, "invalid segment"),
        (LadderRace + "segment_idx: '6'", 1, "invalid segment"),
        (LadderRace + "segment_idx: 6, gear_id: 'aurora_wings'", 201, "gear is not owned"),
        (LadderRace + "segment_idx: 6, character_id: 'someone_else'", 200, "invalid character"),
        ("type: 'race', collection_id: 'tutorial_cup', segment_idx: 0", 1, "unknown event"),
        ("type: 'race', collection_id: 'masters_challenge', segment_idx: 0", 1, "requirements not met"),
        ("type: 'race', collection_id: 'lucky_wheel', level_idx: 0", 1, "requirements not met"),
        ("type: 'wheel_spin'", 1, "invalid wheel spin token"),
        ("type: 'gear_upgrade', gear_uuid: 'jet_pack'", 201, "gear is not owned"),
        ("type: 'gear_upgrade', gear_uuid: 'magnet_gloves'", 101, "insufficient gear shards"),
        ("type: 'gear_upgrade', gear_uuid: 'hover_board'", 100, "insufficient funds"),
        ("type: 'equip_skin', skin_id: 'red_ovri'", 1, "skin is not owned"),
        ("type: 'equip_emoji', emoji_set: 'sad_tear'", 1, "invalid emoji set"),
        ("type: 'equip_emoji', emoji_set: ['sad_tear', 'sad_tear', 'sad_tear', 'sad_tear', 'sad_tear', 'x']", 1, "emoji is not owned"),
        ("type: 'training_start', coach_id: 'coach_2'", 1, "coach is not idle"),
        ("type: 'training_start', coach_id: 'coach_3'", 1, "already training"),
        ("type: 'training_finish', coach_id: 'coach_3', pay_to_finish: true", 1, "coach is not active"),
        ("type: 'training_finish', coach_id: 'coach_2'", 1, "training is not finished"),
        ("type: 'training_finish', coach_id: 'coach_2', pay_to_finish: true", 100, "insufficient funds"),
        ("type: 'training_reduce_time', coach_id: 'coach_2'", 100, "insufficient funds"),
        ("type: 'daily_reward_claim', path_id: 'default'", 1, "daily reward already claimed"),
        ("type: 'daily_reward_claim', path_id: 'other'", 1, "unknown daily reward path"),
        (Purchase + "'deal_gift'", 300, "already bought today"),
        (Purchase + "'deal_advert_gems'", 100, "insufficient funds"),
        (Purchase + "'gems_trove'", 1, "product is sold for real money"),
        (Purchase + "'shards_aurora_wings'", 1, "unknown product"),
        ("type: 'ftue_complete_step', key: ''", 1, "invalid key"),
        ("type: 'debug_add_currency', currency: { gem: -5 }", 1, "invalid amount"),
        ("type: 'debug_consume_reward', reward: { type: 'skin', id: 'x', amount: 1 }", 1, "unknown skin"),
    ];

    /// <summary>
    /// Sends each bad event to the same account in turn. As none may change anything, one state
    /// taken beforehand serves as the expected answer for them all.
    /// </summary>
    [Fact]
    public void CheatingAndMalformedEventsAreRefusedAndChangeNothing()
    {
        using var game = new LocalGame();
        BecomeABrokeRegular(game);
        // Read after the set-up, which writes to the save itself.
        var save = File.ReadAllText(game.SaveFile);
        var state = game.Call("zo_fetch_player_state", "");
        // These texts bypass EventText, because the point is that they don't hold exactly one
        // event: they are empty, cut off, null, an empty list or a list of two.
        var malformed = new[] { "", "{", "null", "[]", "[{},{}]" }.Select(text => (text, 1, "expected one event"));
        // Evaluated lazily, so each event's text is made just before it is sent.
        var cheats = s_Cheats.Select(cheat => (game.EventText(cheat.Members), cheat.Code, cheat.Reason));

        foreach (var (text, code, reason) in cheats.Concat(malformed))
        {
            var reply = game.Call(Queue, text);
            // The text stands on both sides only so that a failure shows which event caused it.
            Assert.Equal((text, code, reason), (text, (int?)reply["response_code"], (string?)reply["failure_message"]));
            // A refusal still carries the player's state, which must equal the one fetched before
            // the first event.
            Assert.Equal(state.ToString(), reply["player_state"]?.ToString());
        }

        Assert.Equal(save, File.ReadAllText(game.SaveFile));
    }

    /// <summary>
    /// Covers one event after another by sending the same text twice. The repeat must be accepted
    /// with the same payload and must leave the save as it was.
    /// </summary>
    [Fact]
    public void AnEventSentTwiceIsAnsweredTheSameAndPlayedOnce()
    {
        using var game = new LocalGame();
        // Without this the lucky wheel refuses the race, as its requirements aren't met.
        game.Await(game.Backend.DebugRemoveRequirementsAsync());
        game.Give("coach", "run");
        // The training events below name coach_2, so a second coach is needed.
        game.Give("coach", "fly", rarity: eRarity.Epic);
        // Has to come first, since its payload holds the token that the wheel spin below spends.
        var wheel = SendTwice("type: 'race', collection_id: 'lucky_wheel', level_idx: 0");

        // The order matters: coins and gems are added before the upgrade and the purchase, and
        // coach_2 starts training before that is shortened and then finished.
        foreach (var members in new[]
        {
            $"type: 'wheel_spin', wheel_spin_token: '{wheel.SelectToken("results.wheel.spin_again_token")}'",
            LadderRace + "segment_idx: 0, gear_id: 'trail_boots'",
            "type: 'debug_add_currency', currency: { coin: 500, gem: 500 }",
            "type: 'debug_add_gear'",
            "type: 'debug_add_skins'",
            "type: 'debug_consume_reward', reward: { type: 'chest', id: 'epic', amount: 1 }",
            "type: 'debug_process_ad'",
            "type: 'debug_progress_event', collection_id: 'mainline_ovri_ladder', points: 1",
            "type: 'gear_upgrade', gear_uuid: 'trail_boots'",
            "type: 'training_start', coach_id: 'coach_2'",
            "type: 'training_reduce_time', coach_id: 'coach_2'",
            "type: 'training_finish', coach_id: 'coach_2', pay_to_finish: true",
            "type: 'daily_reward_claim', path_id: 'default'",
            "type: 'update_rating_metadata'",
            Purchase + "'chest_rare'",
        })
        {
            SendTwice(members);
        }

        JToken SendTwice(string members)
        {
            // Made once, so that both calls send exactly the same text.
            var text = game.EventText(members);
            var first = game.Call(Queue, text);
            // Another event in between means the repeat is no longer the latest one. The save is
            // read after it, so any later difference comes from the repeat alone.
            game.Await(game.Backend.FtueCompleteStepAsync("an_event_in_between"));
            var save = File.ReadAllText(game.SaveFile);
            var second = game.Call(Queue, text);

            Assert.Equal((members, 0, 0), (members, (int?)first["response_code"], (int?)second["response_code"]));
            // Only the payloads are compared, by structure. The player's state may differ because
            // of the event in between.
            Assert.True(JToken.DeepEquals(first["payload"], second["payload"]), members);
            Assert.Equal(save, File.ReadAllText(game.SaveFile));
            return first["payload"] ?? new JObject();
        }
    }

    /// <summary>
    /// Each case takes a complete request and replaces one member, so the reason can only come from
    /// that member.
    /// </summary>
    [Fact]
    public void AForgedOrBrokenReceiptIsRefusedAndChangesNothing()
    {
        using var game = new LocalGame();
        // Built as a JSON text inside another, with a purchaseState of 1, to show that a
        // well-formed receipt can still be refused.
        var pending = JsonText.Write(new { json = JsonText.Write(new { productId = "pile", purchaseState = 1, purchaseToken = "t" }) });
        var save = File.ReadAllText(game.SaveFile);
        (object Change, string Reason)[] forgeries =
        [
            (new { character_id = "someone_else" }, "invalid character"),
            (new { product_id = "coins_pouch" }, "product is not sold in this store"),
            (new { product_id = "no_such_product" }, "unknown product"),
            (new { store = "elsewhere" }, "product is not sold in this store"),
            (new { payload = 7 }, "invalid receipt"),
            (new { payload = "not a receipt" }, "invalid receipt"),
            (new { payload = pending }, "invalid receipt"),
            (new { payload = LocalGame.Receipt("pile", "") }, "invalid receipt"),
        ];

        foreach (var (change, reason) in forgeries)
        {
            // Made anew for each case, so that changes don't add up.
            var request = JObject.FromObject(new
            {
                store = "google_play",
                payload = LocalGame.Receipt("pile", "t"),
                character_id = game.Hero.UUID,
                product_id = "gems_pile",
                iap_iso_currency_code = "GBP",
                iap_localized_price = 0.99,
            });
            // Merge replaces members of the same name and keeps the others: { payload = 7 }
            // changes the payload and leaves the other five as they were.
            request.Merge(JObject.FromObject(change));
            // Entries up to this count belong to earlier calls and are skipped below, so exactly
            // one new error must appear.
            var logged = game.Host.Logged.Count;

            // A refusal is the server's error, with no reply.
            Assert.Equal(JValue.CreateNull(), game.Call("validate_iap_receipt", JsonText.Write(request)));
            var error = Assert.Single(game.Host.Logged.Skip(logged), entry => entry.Message.StartsWith("LuaDevelopmentBackend Exception:"));
            // The reason is what follows the last colon and space of the message, so an expected
            // reason can't contain that pair itself.
            Assert.Equal((request.ToString(), reason), (request.ToString(), error.Message.Split(": ")[^1]));
        }

        Assert.Equal(save, File.ReadAllText(game.SaveFile));
    }

    /// <summary>
    /// The settings are a Lua expression that becomes the server's environment. Naming other
    /// accounts as developers gives this player nothing, while the last case adds the player's own
    /// id to the list, which allows debug events and test adverts but not test purchases.
    /// </summary>
    [Theory]
    [InlineData("{}", false, false, false)]
    [InlineData("{ allow_test_adverts = 'true', developer_accounts = 'someone,else' }", false, true, false)]
    [InlineData("{ allow_test_purchases = 'true' }", false, false, true)]
    [InlineData("{ developer_accounts = 'someone,' .. nakama_rpc_context.user_id }", true, true, false)]
    public void AServerAllowsOnlyWhatItsSettingsSay(string settings, bool debug, bool adverts, bool purchases)
    {
        using var game = new LocalGame("nakama_rpc_context.env = " + settings);
        var receipt = LocalGame.Receipt("pile", "token");

        // Checked before the event below, which asks for this very flag and could set it.
        Assert.Equal(debug, game.Player.DeveloperFlag);
        Assert.Equal(debug, Accepted("type: 'debug_consume_reward', reward: { type: 'flag', id: 'dev_account_flag' }"));
        Assert.Equal(adverts, Accepted("type: 'debug_process_ad'"));
        var purchase = game.Await(game.Backend.StorePurchaseIAPItemAsync(game.Hero.UUID, "gems_pile", "GBP", 1, receipt));
        // A refused purchase shows here as a result without rewards.
        Assert.Equal(purchases, purchase.Rewards != null);

        bool Accepted(string members) => (int?)game.Call(Queue, game.EventText(members))["response_code"] == 0;
    }

    /// <summary>
    /// The overlap call only sets a trap: at the next storage write, the real function is put back,
    /// the given event is played in full, and only then does the interrupted write go on with its
    /// outdated state. Putting the function back first keeps the inner event from springing the
    /// trap again.
    /// </summary>
    [Fact]
    public void AnActionThatLosesARaceForTheAccountIsPlayedAgainOnTheWinnersState()
    {
        using var game = new LocalGame("""
            local write = nk.storage_write
            nakama_rpc_table.overlap = function(context, text)
              nk.storage_write = function(objects)
                nk.storage_write = write
                event_queue.rpc(context, text)
                return write(objects)
              end
            end
            """);

        game.Call("overlap", game.EventText("type: 'debug_add_currency', currency: { coin: 1 }"));
        game.Await(game.Backend.DebugAddCurrencyAsync("coin", 10));

        // The 100 coins at the start, plus 1 from the event in between, plus 10 from the
        // interrupted one. Overwriting the winner would give 110, and dropping the loser 101.
        Assert.Equal(111, game.Player.CoinValue);
    }

    /// <summary>
    /// Replaces a function that a race calls with one that raises an error. The caller sees only
    /// "internal error", while the cause goes to the host's log.
    /// </summary>
    [Fact]
    public void ARuleThatFailsHalfwayChangesNothing()
    {
        using var game = new LocalGame("require('game.rules.training').award_coach = function() error('broken') end");
        var save = File.ReadAllText(game.SaveFile);

        Assert.Equal("internal error", Assert.ThrowsAny<Exception>(() => game.Race()).Message);

        Assert.Equal((0, save), (game.Points(), File.ReadAllText(game.SaveFile)));
        Assert.Contains("broken", Assert.Single(game.Host.Errors).Message);
    }

    /// <summary>
    /// Brings the account to where each row of s_Cheats fails for its own reason and not for an
    /// earlier one.
    /// </summary>
    private static void BecomeABrokeRegular(LocalGame game)
    {
        var (backend, hero) = (game.Backend, game.Hero.UUID);
        game.Await(backend.FtueCompleteStepAsync("ftue_ms_character_select"));
        game.Await(backend.FtueCompleteStepAsync("ftue_ms_first_race"));
        game.Race();
        game.Progress(150);
        // The gloves come without enough shards for an upgrade, while the board's 10 are enough,
        // so that its upgrade fails on funds instead.
        game.Give("gear", "magnet_gloves");
        game.Give("gear", "hover_board", 10);
        game.Give("coach", "run");
        game.Await(backend.TrainingStartAsync(hero, "coach_1"));
        // Lets the first training run out, so that it can be finished without paying. No time is
        // skipped for coach_2 later, whose training must still be running.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Await(backend.TrainingFinishAsync(hero, "coach_1", payToFinish: false));
        game.Give("coach", "fly", rarity: eRarity.Epic);
        // A third coach, left idle, shows that a second training can't start beside the first.
        game.Give("coach", "fly");
        game.Await(backend.TrainingStartAsync(hero, "coach_2"));
        // The claim and the gift are used up here so that asking again is refused.
        game.Await(backend.DailyRewardClaimAsync("default", hero));
        game.Await(backend.StorePurchaseItemAsync(hero, "deal_gift"));
        // Comes last, because the steps above may need or earn money. Taking exactly the balance
        // leaves zero of each currency.
        foreach (var currency in new[] { "coin", "gem", "energy" })
        {
            game.Await(backend.DebugConsumeCurrencyAsync(currency, game.Player.GetCurrency(currency)));
        }
    }
}
