/*
 * Runs the backend's Lua rules in a fresh interpreter with a changed field size, podium and player
 * lane, then compares the tables by place and a drawn line-up with the values that should follow.
 * The change stays in that one script.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game.Tests;

/// <summary>How many run, and which places make a podium, are said once, and every table by place follows them.</summary>
public sealed class FieldSizeTests
{
    [Fact]
    public void AFieldOfFiveWithATwoPlacePodiumChangesEveryTableByPlaceAndTheLineUp()
    {
        var script = new Script(CoreModules.Preset_Complete);
        script.Options.ScriptLoader = new FileSystemScriptLoader
        {
            ModulePaths = [LocalGame.Repository + "/Backend/lua-gameplay-backend/?.lua"],
            IgnoreLuaPathGlobal = true,
        };

        // The field is changed before the other modules are required, because Lua runs a module
        // once and keeps its tables; loaded earlier, they would still have the old size.
        var text = script.DoString("""
            local field = require("game.data.field")
            field.size, field.podium, field.player_lanes = 5, 2, { 3 }
            local accounts, events, random = require("game.rules.accounts"), require("game.data.events"), require("game.lib.random")
            local levels, lineup, economy = require("game.race.levels"), require("game.rules.lineup"), require("game.data.economy")
            local sprint, ladder = events.by_id.sprint_challenge.segments[1], events.mainline.segments
            local turn = { user_id = "me", account = accounts.new("hero", 0), rng = random.new(1) }
            local participants, position = lineup.draw(turn, nil, ladder[5], levels.build(1, 0.2))
            return table.concat({
              table.concat(economy.xp_by_place, " "), table.concat(ladder[1].points, " "), table.concat(ladder[30].points, " "),
              table.concat(sprint.points, " "), #participants, participants[position].user_id, position,
            }, "/")
            """).String;

        // Each table has five entries, the sprint scores only its two podium places, and the
        // player stands in lane 3, the only one allowed.
        Assert.Equal("30 24 20 12 10/30 20 10 0 0/30 20 10 -5 -10/1 1 0 0 0/5/me/3", text);
    }
}
