/*
 * Queues five races on a test server and makes each again on a local MoonSharp host, then requires
 * the two results to be equal as JSON. Queue posts one action at a time and hands back the payload
 * of its reply, while the summary of each race is read afterwards from the answers that the server
 * has stored. Recall loads the Lua rules and returns a function from summary to race, with ToLua
 * and Table turning the JSON into Lua values on the way in. Races and summaries are matched by
 * position alone, so both lists have to be in the order of queueing.
 */
using MoonSharp.Interpreter;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>
/// The rules decide a race from its participants and its seed alone, so the race that the server sends and the one that
/// the client's own script host makes again from the server's summary of it must agree to the last digit written.
/// </summary>
public sealed class RaceReplayTests
{
    private const string Ladder = "mainline_ovri_ladder";

    [ServerFact]
    public async Task EveryKindOfRaceOnTheServerIsTheRaceTheClientsScriptsMakeFromItsSummary()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("race-replay-device-0001");
        var state = JObject.Parse((await client.RpcAsync(session, "zo_fetch_player_state")).Payload);
        var characterId = (string)state.SelectToken("characters[0].uuid")!;

        async Task<JToken> Queue(string type, object fields)
        {
            // The caller gives only the fields that belong to its kind of action. The id is new
            // for each call, and the character is the first one in the state fetched above.
            var action = JObject.FromObject(fields);
            (action["id"], action["type"], action["character_id"]) = (Guid.NewGuid().ToString(), type, characterId);
            var reply = JObject.Parse((await client.RpcAsync(session, "zo_queue_events", new JArray(action).ToString())).Payload);
            // A refused action stops the test here with the whole reply as its message, so a race
            // that was never run can't reach the comparison.
            Assert.True((int)reply["response_code"]! == 0, reply.ToString());
            return reply["payload"]!;
        }

        // The tutorial's race, a ladder race with gear, and the events whose fields lean on the ladder's.
        List<JToken> races = [await Queue("race", new { collection_id = Ladder, segment_idx = -1 })];
        // The replies to this step and the next are dropped because they are no races, but Queue
        // still requires both to succeed. The type filter below likewise keeps only race answers.
        await Queue("ftue_complete_step", new { key = "ftue_ms_first_race" });
        await Queue("debug_remove_requirements", new { });
        races.Add(await Queue("race", new { collection_id = Ladder, segment_idx = -1, gear_id = "trail_boots" }));
        races.Add(await Queue("race", new { collection_id = "lucky_wheel", level_idx = 0, gear_id = "trail_boots" }));
        races.Add(await Queue("race", new { collection_id = "lantern_festival", segment_idx = 0, gear_id = "trail_boots" }));
        races.Add(await Queue("race", new { collection_id = "sprint_challenge", segment_idx = 0 }));

        var summaries = server.Stored("zolt")
            .Where(stored => stored.Key.StartsWith("answer_", StringComparison.Ordinal))
            .Select(stored => JObject.Parse(stored.Value))
            .Where(answer => (string?)answer["type"] == "race")
            .Select(answer => answer["summary"]!)
            .ToList();
        // Zip stops at the end of the shorter list, so without this check a missing summary would
        // leave a race uncompared.
        Assert.Equal(races.Count, summaries.Count);
        var recall = Recall();
        Assert.All(races.Zip(summaries), pair => Assert.True(JToken.DeepEquals(pair.First, recall(pair.Second)),
            $"The server's race of {pair.Second["event_id"]} is not the one its summary makes."));
    }

    /// <summary>The rules on a script host of the client's, which makes a race again from a summary, as JSON.</summary>
    private static Func<JToken, JToken> Recall()
    {
        var root = Repository.Root + "/Backend/lua-gameplay-backend/";
        var lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), LuaInterpreter.ModulePathsUnder(root), _ => { });
        var recall = lua.DoString("""
            local json, races = require("game.lib.json"), require("game.rules.races")
            return function(summary)
              return json.encode(races.recall(summary))
            end
            """);
        // The race leaves Lua as JSON text and is parsed again, which puts it in the same form as
        // the server's payload for DeepEquals.
        return summary => JToken.Parse(lua.Call(recall, ToLua(lua, summary)).String);
    }

    /// <summary>
    /// Converts depth first, calling itself through Table for objects and arrays. Lua counts from
    /// 1, so [7, 8] becomes {[1] = 7, [2] = 8}. A JSON null becomes nil, and a Lua table keeps no
    /// key whose value is nil, so the rules see a null member as one that is absent.
    /// </summary>
    private static DynValue ToLua(Script lua, JToken token) => token switch
    {
        JObject members => DynValue.NewTable(Table(lua, members.Properties().Select(member => (DynValue.NewString(member.Name), member.Value)))),
        JArray items => DynValue.NewTable(Table(lua, items.Select((item, i) => (DynValue.NewNumber(i + 1), item)))),
        JValue { Type: JTokenType.String } text => DynValue.NewString((string)text!),
        JValue { Type: JTokenType.Boolean } truth => DynValue.NewBoolean((bool)truth),
        JValue { Type: JTokenType.Integer or JTokenType.Float } number => DynValue.NewNumber((double)number),
        _ => DynValue.Nil,
    };

    private static Table Table(Script lua, IEnumerable<(DynValue Key, JToken Value)> entries)
    {
        var table = new Table(lua);
        foreach (var (key, value) in entries)
        {
            table.Set(key, ToLua(lua, value));
        }

        return table;
    }
}
