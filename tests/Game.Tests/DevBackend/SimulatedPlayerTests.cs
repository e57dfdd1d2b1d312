/*
 * Plays the main ladder from a new account to its last segment and checks how long that takes and
 * how much gear matters. The test method loops over Race and Train until the summit is reached,
 * and calls ComeBackLater after each twenty races to let time pass. Race asks the added "scout"
 * query how the coming race would end without gear, then runs it with gear, and the counters
 * collect both outcomes for the final percentages.
 */
using Xunit.Abstractions;

namespace Zolt.Game.Tests;

/// <summary>The balance of the whole ladder, as seen by a player who never pays, watches no advert and enters no event.</summary>
public sealed class SimulatedPlayerTests(ITestOutputHelper output) : IDisposable
{
    private const int RacesPerVisit = 20;

    // Counted ids make the run repeatable. "scout" tries the next race without gear, on a turn that is never saved.
    private readonly LocalGame m_Game = new("""
        local levels, simulation = require("game.race.levels"), require("game.race.simulation")
        local count = 0
        nk.uuid_v4 = function()
          count = count + 1
          return "id-" .. count
        end
        register_query("scout", function(context)
          local request = { collection_id = "mainline_ovri_ladder", segment_idx = -1 }
          local race = require("game.rules.races").run(account_turns.begin(context), request)
          local winner = race.participants[simulation.finishing_order(race.Paths)[1]]
          return { stat = levels.main_stat(race.level), won = winner.user_id == context.user_id }
        end)
        """);

    private int m_Races;
    private int m_Wins;
    private int m_WinsWithoutGear;

    private LuaDevelopmentGameBackend Backend => m_Game.Backend;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void APlayerWhoNeverPaysReachesTheTopAndGearMakesTheDifference()
    {
        var started = m_Game.Host.UtcNow;
        var summit = m_Game.LadderOf(LocalGame.Ladder).SegmentDefinitions[^1].VictoryPoints.Min;
        while (m_Game.Points() < summit)
        {
            // Ends a run that would otherwise loop forever: it fails at 400 races, or when energy
            // is gone before the visit ends.
            Assert.True(m_Races < 400 && m_Game.Player.EnergyValue > 0, $"Stuck at {m_Game.Points()} points in race {m_Races}.");
            Race();
            Train();
            if (m_Races == 10)
            {
                string[] features = ["unlock_training", "can_upgrade_gear", "can_do_daily_rewards", "can_do_events"];
                Assert.All(features, feature => Assert.True(m_Game.Hero.Flags.HasFlag("feature", feature), feature));
            }

            if (m_Races % RacesPerVisit == 0)
            {
                ComeBackLater();
            }
        }

        output.WriteLine($"{m_Races} races in {(m_Game.Host.UtcNow - started).TotalDays:F1} days, power {m_Game.Hero.GetPower()}: "
            + $"{m_Wins} won with the recommended gear, {m_WinsWithoutGear} would have been without.");
        // Whole-number division drops the fraction, so 21 wins in 200 races count as 10 percent
        // and still pass the second limit.
        Assert.InRange(100 * m_Wins / m_Races, 25, 60);
        Assert.InRange(100 * m_WinsWithoutGear / m_Races, 0, 10);
        Assert.Empty(m_Game.Host.Errors);
    }

    private void Race()
    {
        // Scouting must come before the upgrade and the race, since it looks at the next race and
        // the race moves the player on.
        var scouted = m_Game.Call("scout", "");
        // Picks the rarest owned piece that helps the stat the level favours. With no match the id
        // becomes empty and the race is run without gear.
        var gear = m_Game.Hero.Gear()
            .Where(owned => owned.Definition?.PrimaryStat == (string?)scouted["stat"])
            .MaxBy(owned => owned.Definition?.Rarity);
        var id = gear?.Definition?.UniqueName ?? "";
        if (gear is { CanUpgrade: true })
        {
            m_Game.Await(Backend.GearUpgradeAsync(m_Game.Hero.UUID, id));
        }

        m_Races++;
        m_Wins += m_Game.PlaceIn(m_Game.Race(gear: id)) == 1 ? 1 : 0;
        m_WinsWithoutGear += (bool?)scouted["won"] == true ? 1 : 0;
        // Twenty races take 1400 seconds in this way, enough for about five energy at one per four
        // minutes.
        m_Game.Host.Skip(TimeSpan.FromSeconds(70));
    }

    private void Train()
    {
        // A finished coach stays active until collected, so this has to come before the search for
        // a new one, which needs the place free.
        if (m_Game.Hero.ActiveCoach() is { } active && active.IsFinished())
        {
            m_Game.Await(Backend.TrainingFinishAsync(m_Game.Hero.UUID, active.Id, payToFinish: false));
        }

        if (m_Game.Hero.ActiveCoach() == null && m_Game.Hero.Coaches.MinBy(coach => coach.TotalDuration) is { } quickest)
        {
            m_Game.Await(Backend.TrainingStartAsync(m_Game.Hero.UUID, quickest.Id));
        }
    }

    private void ComeBackLater()
    {
        // At one energy per four minutes, 7.5 hours are more than enough to fill it again. Visits
        // come about three times a day, so the daily claim often falls within its wait and gives
        // nothing.
        m_Game.Skip(TimeSpan.FromHours(7.5));
        m_Game.Await(Backend.DailyRewardClaimAsync("default", m_Game.Hero.UUID));
        m_Game.Await(Backend.StorePurchaseItemAsync(m_Game.Hero.UUID, "deal_gift"));
        // Collects training that ended during the absence, so its gain counts from the first race
        // of the new visit.
        Train();
    }
}
