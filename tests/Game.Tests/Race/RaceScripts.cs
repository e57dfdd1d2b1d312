/*
 * Runs the backend's Lua race modules inside MoonSharp so that C# tests can call them. The
 * constructor loads the modules into one script and defines race, a helper that builds six runners
 * and simulates them. Evaluate then runs a Lua expression against those globals and carries the
 * result over to a .NET type as JSON.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game.Tests;

/// <summary>The rules' race modules on their own, without an account around them.</summary>
public sealed class RaceScripts
{
    private readonly Script m_Script = new(CoreModules.Preset_Complete);

    public RaceScripts()
    {
        // A module name's dots become folders, so game.data.economy is looked up as
        // game/data/economy.lua below the backend folder.
        m_Script.Options.ScriptLoader = new FileSystemScriptLoader
        {
            ModulePaths = [LocalGame.Repository + "/Backend/lua-gameplay-backend/?.lua"],
            IgnoreLuaPathGlobal = true,
        };
        // These names are deliberately not local: later chunks run by Evaluate see only the
        // script's globals.
        m_Script.DoString("""
            economy = require("game.data.economy")
            json = require("game.lib.json")
            gear = require("game.data.gear").by_id
            levels = require("game.race.levels")
            simulation = require("game.race.simulation")

            -- Six runners of equal stats, the first of whom may have gear.
            function race(level, stat, first_gear)
              local runners = {}
              for lane = 0, 5 do
                runners[lane + 1] = { lane_idx = lane, stats = { run = stat, climb = stat, fly = stat, smash = stat }, gear_level = 1 }
              end
              runners[1].gear = first_gear
              return { level = level, lane_count = 6, Paths = simulation.run(level, runners, 1) }
            end
            """);
    }

    public T Evaluate<T>(string expression) => GameJson.Read<T>(m_Script.DoString($"return json.encode({expression})").String);
}
