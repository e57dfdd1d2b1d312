/*
 * Pins the JSON exchanged with the backend: the keys that each event record writes, and the keys
 * that replies, purchases, build data and friends are read from. Records are written with JsonText
 * and compared as parsed trees, while replies are read with GameJson and compared field by field.
 * A renamed, missing or additional key in an event fails its comparison, so a change to a record's
 * shape has to be made here too.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game.Tests;

public sealed class EventRecordTests : ModelTest
{
    /// <summary>
    /// Each entry pairs a record with its type and the body of keys expected beyond the common id,
    /// type and client_info. The bodies are loose JSON, with bare names and single quotes, which
    /// Newtonsoft accepts. Fields that do not apply must still be written: a ladder race has a null
    /// cup and level -1, and a cup race has segment -1.
    /// </summary>
    [Fact]
    public void EveryRecordWritesExactlyItsKeys()
    {
        (Event Record, string? Type, string Keys)[] records =
        [
            (new Event(null), null, ""),
            (new EquipSkinEvent("c", "s"), "equip_skin", "character_id: 'c', skin_id: 's'"),
            (new FtueCompleteStepEvent("k"), "ftue_complete_step", "key: 'k'"),
            (new EquipEmojiSetEvent("c", ["a", "b"]), "equip_emoji", "character_id: 'c', emoji_set: ['a', 'b']"),
            (new WheelSpinEvent("c", "t"), "wheel_spin", "character_id: 'c', wheel_spin_token: 't'"),
            (new GearUpgradeEvent("c", "g"), "gear_upgrade", "character_id: 'c', gear_uuid: 'g'"),
            (new RaceEvent("c", "g", RaceIdentifier.LadderRaceIdentifier("e", 3)), "race",
                "collection_id: 'e', cup_id: null, level_idx: -1, segment_idx: 3, "
                + "character_id: 'c', gear_id: 'g', participant_display_name: null"),
            (new FetchLevelDefintionEvent(RaceIdentifier.CupsRaceIdentifier("e", "u", 2)), "fetch_level_data",
                "collection_id: 'e', cup_id: 'u', level_idx: 2, segment_idx: -1"),
            (new DailyRewardClaimEvent("p", "c"), "daily_reward_claim", "path_id: 'p', character_id: 'c'"),
            (new TrainingStartEvent("c", "o"), "training_start", "character_id: 'c', coach_id: 'o'"),
            (new TrainingReduceTimeEvent("c", "o"), "training_reduce_time", "character_id: 'c', coach_id: 'o'"),
            (new TrainingFinishEvent("c", "o", true), "training_finish", "character_id: 'c', coach_id: 'o', pay_to_finish: true"),
            (new ShopPurchaseEvent("c", "p"), "purchase_store_product", "character_id: 'c', product_id: 'p'"),
            (new DebugProgressEvent("c", "e", 5), "debug_progress_event", "collection_id: 'e', character_id: 'c', points: 5"),
            (new DebugAddCurrencyEvent("coin", 50), "debug_add_currency", "currency: {coin: 50}"),
            (new DebugConsumeCurrencyEvent("gem", 5), "debug_consume_currency", "currency: {gem: 5}"),
            (new DebugConsumeRewardEvent(new RewardData("gear", "g", 2)), "debug_consume_reward",
                "reward: {type: 'gear', id: 'g', rarity: 'Common', amount: 2, source: 'unknown', "
                + "previous_balance: null, new_balance: null, info: null}"),
            (new DebugRaceEndEvent("c", "g", "e", "u", 1, 3), "race_end",
                "collection_id: 'e', cup_id: 'u', level_idx: 1, stars_to_award: 3, character_id: 'c', gear_id: 'g'"),
        ];

        foreach (var (record, type, keys) in records)
        {
            // The id is taken from the record itself, since it differs on each run. For the plain
            // Event the keys are empty, which leaves a trailing comma that the parser tolerates;
            // its null type must be written as null, not left out.
            var expected = JObject.Parse($$"""
                {id: '{{record.Id}}', type: {{JsonText.Write(type)}},
                 client_info: {client_version: 101600, client_platform: 'Android', feature_versions: {events: 4} }, {{keys}} }
                """);
            var written = JsonText.Write(record);
            // DeepEquals ignores the order of an object's properties but not a missing or extra
            // one. The written text is the failure message, to show which record differs.
            Assert.True(JToken.DeepEquals(expected, JObject.Parse(written)), written);
        }

        // ParseExact throws unless the id is a GUID in hyphenated form, and no two records may
        // share one.
        Assert.Distinct(records.Select(entry => Guid.ParseExact(entry.Record.Id, "D")));
    }

    [Fact]
    public void AReplyKeepsItsPayloadAsTextAndANullStateIsNoPlayer()
    {
        var reply = GameJson.Read<Response>("""{"response_code": 150, "payload": {"a": [1, "x"]}, "player_state": null}""");

        // The payload is kept as compact text to be parsed later by whoever knows its type, and a
        // null state becomes the text "null".
        Assert.Equal((150, """{"a":[1,"x"]}""", "null"), ((int)reply.ResponseCode, reply.PayloadJson, reply.PlayerStateJson));
        // Reading that text as a player throws rather than returning null, so callers must test
        // for it first.
        Assert.Throws<JsonSerializationException>(() => GameJson.Read<PlayerData>(reply.PlayerStateJson));
    }

    [Fact]
    public void PayloadsReadTheirOwnKeys()
    {
        var purchase = GameJson.Read<IGameBackend.PurchaseResponsePayload>("""
            {"rewards": [{"type": "currency", "id": "gem", "amount": "80"}, {"type": "chest", "list": []}],
             "environment": "Sandbox", "refresh_storefront": true}
            """);
        var build = GameJson.Read<BuildVersionData>("""{"version": "2.1", "revision": "abc123", "short_revision": "abc", "build_date": "d"}""");
        var friend = GameJson.Read<Friend>("""
            {"state": 2, "update_time": 60, "user": {"user_id": "u", "username": "ann", "display_name": "Ann", "avatar_url": "a"}}
            """);

        // The amount arrives as the string "80" and is read as a number.
        Assert.Equal(("Sandbox", true, 80), (purchase.AppStoreEnvironment, purchase.RefreshStorefront, purchase.Rewards[0].Amount));
        // The reward's type key chooses the class: a chest becomes a container with a list of its
        // own.
        Assert.IsType<RewardDataContainer>(purchase.Rewards[1]);
        Assert.Equal(("2.1", "abc123", "abc", "d"), (build.Version, build.Revision, build.ShortRevision, build.BuildTimestamp));
        // State 2 is read as a received invite, and the nested user keeps its own keys.
        Assert.Equal(
            (FriendState.InviteReceived, 60L, "u", "ann", "Ann", "a"),
            (friend.State, friend.UpdateTime, friend.User?.UserId, friend.User?.Username, friend.User?.DisplayName, friend.User?.AvatarUrl));
    }
}
