/*
 * Plays short stretches of the game through its backend and checks what the rules give, take and
 * refuse: races, ladder points, energy, coaches, daily rewards, the shop, the wheel, seasons and
 * the raw server calls. xUnit builds a new instance of the class for each test, so each starts
 * from its own new LocalGame and disposes of it at the end. Tests act through Backend or the
 * helpers of m_Game, then read the outcome from m_Game.Player, m_Game.Hero or the reply itself.
 * Time passes only where a test moves the host's clock, so the order of skips and calls matters.
 */
using Newtonsoft.Json.Linq;
using RewardState = Zolt.Game.DailyRewardPath.RewardState;

namespace Zolt.Game.Tests;

public sealed class RulesTests : IDisposable
{
    private readonly LocalGame m_Game = new();

    private LuaDevelopmentGameBackend Backend => m_Game.Backend;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheTutorialRacesAreAlwaysWonAndLeadToACoach()
    {
        // One win could be luck, so the same two races are run ten times, each time from a reset
        // account.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            m_Game.Await(Backend.DebugResetPlayerDataAsync());
            Assert.Equal(1, m_Game.PlaceIn(m_Game.Race()));
            Assert.Equal(4, m_Game.Hero.Gear().Count);

            var second = m_Game.Race();
            Assert.Equal(1, m_Game.PlaceIn(second));
            // The comparison is ordered: the flag from the ladder must come before the coach from
            // the race, with nothing else beside them.
            Assert.Equal([("flag", "ladder"), ("coach", "race")], second.Rewards.Select(reward => (reward.Type, reward.Source)));
            Assert.True(m_Game.Hero.Flags.HasFlag("feature", "unlock_training"));
        }
    }

    [Fact]
    public void AnInterruptedTutorialRaceCanBeRunAgainButPaysOnce()
    {
        // The request is taken before the race is run, so that the very same one can be sent a
        // second time below.
        var first = m_Game.NextRace();
        m_Game.Race();

        var again = m_Game.Await(Backend.RaceAsync(first, m_Game.Hero.UUID, "You", null));

        // The replay still reports first place and 30 points, but the total stays at 30 rather
        // than 60, and energy stays at the 25 that a new account holds.
        Assert.Equal((1, 30), (m_Game.PlaceIn(again), again.Results?.AsLadderEventRaceResult()?.VictoryPointsAwarded));
        Assert.Equal((30, 25), (m_Game.Points(), m_Game.Player.EnergyValue));
        Assert.Empty(again.Rewards);
    }

    [Fact]
    public void ANewPlayerKeepsOnlyTheLastStarterSkinTheyTried()
    {
        m_Game.Await(Backend.EquipSkinAsync(m_Game.Hero.UUID, "aqua_ovri"));
        m_Game.Await(Backend.EquipSkinAsync(m_Game.Hero.UUID, "yellow_toro"));

        // The first skin tried, aqua_ovri, must be gone once the second is put on; only the
        // classic one stays beside the last choice.
        Assert.Equal(["classic_ovri", "yellow_toro"], m_Game.Player.SkinInventory.Items.Keys);
    }

    [Fact]
    public void EveryRunnerWearsASkinOfItsOwnAndOnlyThePlayerTheirs()
    {
        // Drawn from all fourteen skins, one of five bots would wear the player's in about a third of the races, and two
        // bots would share one in more than half.
        const string Worn = "yellow_toro";
        m_Game.Await(Backend.EquipSkinAsync(m_Game.Hero.UUID, Worn));
        // No time is skipped between the twenty races, so the energy for them has to be there
        // beforehand.
        m_Game.Give("currency", "energy", 30);
        for (var race = 0; race < 20; race++)
        {
            var participants = m_Game.Race().Participants;
            var wearers = participants.Where(runner => runner.SkinID == Worn).Select(runner => runner.UserID);
            // Comparing the whole sequence checks two things at once: the player does wear the
            // skin, and no other runner does.
            Assert.Equal([m_Game.Player.UserUUID], wearers);
            Assert.Equal(participants.Length, participants.Select(runner => runner.SkinID).Distinct().Count());
        }
    }

    [Fact]
    public void SegmentsPayOnceAndALeagueIsNeverLost()
    {
        var segments = m_Game.LadderOf(LocalGame.Ladder).SegmentDefinitions;
        var bronze = segments.First(segment => segment.DisplayLeagueType == "bronze_1").VictoryPoints.Max;
        // Climbing 65 points past the end of the first bronze_1 segment crosses it for the first
        // time, so rewards are due.
        Assert.Contains(m_Game.Progress(bronze + 65).Rewards, reward => reward is RewardDataContainer { Data.Count: > 0 });

        // The loss is far larger than the 65 points above the boundary, yet the total stops at the
        // boundary itself. Gaining the 65 again then crosses nothing new and pays nothing.
        m_Game.Progress(-1000);
        Assert.Equal(bronze, m_Game.Points());
        Assert.Empty(m_Game.Progress(65).Rewards);

        var race = m_Game.Race();
        var result = Assert.IsType<LadderEventRaceResult>(race.Results);
        Assert.Equal([30, 20, 10, 0, -5, -10], result.FinishPositionToPointsAwarded ?? []);
        // Places count from 1 and the list from 0, so second place reads index 1, which is 20. The
        // player stands 65 points above the floor, so even the loss of 10 for last place shows in
        // full.
        Assert.Equal(result.FinishPositionToPointsAwarded?[m_Game.PlaceIn(race) - 1], m_Game.Points() - bronze - 65);
    }

    [Fact]
    public void EnergyRefillsAsTheClientPredicts()
    {
        m_Game.Await(Backend.DebugConsumeCurrencyAsync("energy", 10));

        // Energy starts at 25 - 10 = 15 and gains one per four minutes. After 3 minutes there is
        // none yet; after 5 in all, one (16); after 12, three (18), so the minutes left over from
        // earlier steps must be kept. The last 600 would give far more but stop at 25.
        foreach (var (minutes, expected) in new[] { (3, 15), (2, 16), (7, 18), (600, 25) })
        {
            m_Game.Host.Skip(TimeSpan.FromMinutes(minutes));
            // Read before any call is made, this is the client's own reckoning from the clock; the
            // same value must stand after the server has answered.
            Assert.Equal(expected, m_Game.Player.EnergyValue);
            m_Game.Await(Backend.AppRatingUpdateAsync());
            Assert.Equal(expected, m_Game.Player.EnergyValue);
        }
    }

    [Fact]
    public void TrainingCanBeShortenedAndPaidOffAndHasFourSlots()
    {
        // Five coaches are offered for four slots, so the last one must not be added.
        for (var i = 0; i < 5; i++)
        {
            m_Game.Give("coach", "climb", rarity: eRarity.Epic);
        }

        Assert.Equal(4, m_Game.Hero.Coaches.Count);
        Assert.True(m_Game.Hero.Flags.HasFlag("FTUE", "Second_Coach"));
        var (hero, coach, climb) = (m_Game.Hero.UUID, m_Game.Hero.Coaches[1].Id, m_Game.Hero.GetStat("climb"));
        m_Game.Await(Backend.TrainingStartAsync(hero, coach));
        // The advert leaves a token in the wallet, so it has to come before the call that shortens
        // the training.
        m_Game.Await(Backend.DebugProcessAdAsync());
        m_Game.Await(Backend.TrainingReduceTimeAsync(hero, coach));
        Assert.Equal(18, m_Game.Hero.ActiveCoach()?.CostToFinishNow());

        var gain = Assert.Single(m_Game.Await(Backend.TrainingFinishAsync(hero, coach, payToFinish: true)).Data ?? []);

        // A new account holds 20 gems, and finishing now costs 18, which leaves 2. The coach is
        // used up, so four become three.
        Assert.Equal((2, 3), (m_Game.Player.GemValue, m_Game.Hero.Coaches.Count));
        Assert.Equal((climb, m_Game.Hero.GetStat("climb")), (gain.PreviousBalance, gain.NewBalance));
    }

    [Fact]
    public void TheDailyPathEndsAfterFourteenDaysAndThenStartsOver()
    {
        m_Game.Give("flag", "can_do_daily_rewards");
        for (var day = 1; day <= 14; day++)
        {
            Assert.Equal([(RewardState.Ready, day)], Paths());
            Assert.NotEmpty(m_Game.Await(Backend.DailyRewardClaimAsync("default", m_Game.Hero.UUID)).Data ?? []);
            Assert.Equal(day < 14 ? [(RewardState.Claimed, day)] : [], Paths());
            // After day 3 five days go by instead of one, and the next pass still expects day 4:
            // missed days neither skip ahead nor start the path over.
            m_Game.Skip(TimeSpan.FromDays(day == 3 ? 5 : 1));
        }

        Assert.Equal([(RewardState.Ready, 1)], Paths());

        IEnumerable<(RewardState, int)> Paths() => m_Game.Player.DailyRewards.Select(path => (path.State, path.Day));
    }

    /// <summary>
    /// A claim, spent energy and a training begun while the clock stood far ahead leave waits that end long after the clock is
    /// put right: each is brought back to the longest it could be, and pays no more than once.
    /// </summary>
    [Fact]
    public void WaitsLeftFarAheadByAClockPutRightAreBroughtBackAndPayOnce()
    {
        // The date is taken before the clock is moved, because both later settings are reckoned
        // from it.
        var (hero, today) = (m_Game.Hero.UUID, m_Game.Host.UtcNow);
        m_Game.Give("flag", "can_do_daily_rewards");
        // The first coach trains for seconds only.
        m_Game.Give("coach", "climb", rarity: eRarity.Legendary);
        m_Game.Give("coach", "climb", rarity: eRarity.Legendary);
        m_Game.Host.SetClock(today.AddDays(400));
        m_Game.Await(Backend.DailyRewardClaimAsync("default", hero));
        m_Game.Await(Backend.TrainingStartAsync(hero, m_Game.Hero.Coaches[^1].Id));
        m_Game.Await(Backend.DebugConsumeCurrencyAsync("energy", 5));
        // The clock now stands 402 days before the moment of the claim, the training and the
        // spending, so their stored ends are far out of reach until the fetch below brings them
        // back.
        m_Game.Host.SetClock(today.AddDays(-2));
        m_Game.Await(Backend.FetchPlayerDataAsync());

        var daily = Assert.Single(m_Game.Player.DailyRewards);
        Assert.Equal(RewardState.Claimed, daily.State);
        Assert.InRange(daily.EndTimeUTC!.Value - m_Game.Host.UtcNow, TimeSpan.Zero, TimeSpan.FromDays(1));
        Assert.Equal(60, m_Game.Hero.ActiveCoach()?.CostToFinishNow());
        Assert.InRange(m_Game.Player.EnergyRegenTimeRemainingUntilNext!.Value, TimeSpan.Zero, TimeSpan.FromMinutes(4));

        // The shortened wait still holds: a claim within it gives nothing, and a day later the
        // path goes on with day 2.
        Assert.Empty(m_Game.Await(Backend.DailyRewardClaimAsync("default", hero)).Data ?? []);
        m_Game.Skip(TimeSpan.FromDays(1));
        Assert.Equal([(RewardState.Ready, 2)], m_Game.Player.DailyRewards.Select(path => (path.State, path.Day)));
        Assert.NotEmpty(m_Game.Await(Backend.DailyRewardClaimAsync("default", hero)).Data ?? []);
    }

    [Fact]
    public void TheShopStaysTheSameAllDaySellsAllItShowsAndChangesOvernight()
    {
        // The reply is kept as raw text, so the later comparison would notice any change that the
        // purchases cause, not only in the products' ids.
        var morning = m_Game.Call("zo_get_shop", "{}").ToString();
        m_Game.Await(Backend.DebugAddCurrencyAsync("coin", 100000));
        m_Game.Await(Backend.DebugAddCurrencyAsync("gem", 100000));
        m_Game.Await(Backend.DebugRemoveRequirementsAsync());

        foreach (var product in m_Game.Shop().Sections.Values.SelectMany(section => section.Products))
        {
            // A product may cost an advert token, so one is supplied before each purchase.
            m_Game.Await(Backend.DebugProcessAdAsync());
            // Products with a store id are bought with a receipt for that id; the rest are paid
            // for from the wallet filled above.
            var purchase = product.Cost?.IapProduct?.GetValueOrDefault("google_play") is { } storeId
                ? Backend.StorePurchaseIAPItemAsync(m_Game.Hero.UUID, product.Id, "GBP", 1, LocalGame.Receipt(storeId, "token"))
                : Backend.StorePurchaseItemAsync(m_Game.Hero.UUID, product.Id);
            Assert.True(m_Game.Await(purchase).Rewards?.Count > 0, product.Id);
        }

        Assert.Equal(morning, m_Game.Call("zo_get_shop", "{}").ToString());
        var today = m_Game.Shop();
        m_Game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(today.ExpirationTime?.AddDays(1), m_Game.Shop().ExpirationTime);
        Assert.NotEqual(Deals(today), Deals(m_Game.Shop()));
        Assert.NotNull(m_Game.Await(Backend.StorePurchaseItemAsync(m_Game.Hero.UUID, "deal_gift")).Rewards);

        static string Deals(Storefront shop) => string.Join(' ', shop.Sections["deal"].Products.Select(product => product.Id));
    }

    [Fact]
    public void TheWheelStopsOnItsPrizeAndGivesOneSecondSpin()
    {
        m_Game.Give("flag", "lucky_wheel");

        var first = Assert.IsType<WheelEventRaceResult>(m_Game.Race("lucky_wheel").Results).Wheel ?? new WheelData();
        m_Game.Await(Backend.DebugProcessAdAsync());
        var second = m_Game.Await(Backend.WheelSpinAsync(m_Game.Hero.UUID, first.SpinAgainToken ?? ""));

        // The second spin is free, and says so: a token that an advert paid stays for what costs one.
        Assert.Equal(1, (int?)m_Game.Call("zo_fetch_player_state", "")["wallet"]?["ad_token"]?["value"]);
        Assert.Empty(first.SpinAgainCost);

        Assert.All([first, second], wheel => Assert.Equal(
            (wheel.Segments[wheel.ResultIdx].Id, wheel.Segments[wheel.ResultIdx].Amount), (wheel.Results?.Id, wheel.Results?.Amount)));

        // Whichever wheel a place earns, it goes by the name that the events screen gives the event.
        var title = Backend.GameConfiguration().EventDefinitions["lucky_wheel"].Title;
        Assert.All([first, second], wheel => Assert.Equal(title, wheel.Name));
        // A spin token works once; using it again must fail rather than pay out a third prize.
        Assert.ThrowsAny<Exception>(() => m_Game.Await(Backend.WheelSpinAsync(m_Game.Hero.UUID, first.SpinAgainToken ?? "")));
        // One race and one second spin leave the next level at 1, so the second spin does not
        // count as another race.
        Assert.Equal(1, m_Game.NextRace("lucky_wheel").LevelIdx);
    }

    [Fact]
    public void AFinishedSeasonOpensAgainTheNextWeek()
    {
        const string Festival = "lantern_festival";
        Assert.False(m_Game.LadderOf(Festival).IsAccessible());
        m_Game.Give("flag", Festival);
        Assert.True(m_Game.LadderOf(Festival).IsAccessible());
        m_Game.Progress(100, Festival);
        // The 100 points finish the season, and from then on a race is refused with this message.
        Assert.Equal("challenge is complete", Assert.ThrowsAny<Exception>(() => m_Game.Race(Festival)).Message);

        m_Game.Host.Skip(TimeSpan.FromDays(7));
        m_Game.Restart();

        Assert.Equal(0, m_Game.Points(Festival));
        Assert.True(m_Game.LadderOf(Festival).IsVisible());
        // There is nothing to assert here: the race would throw, as it did above, if the season
        // were still complete.
        m_Game.Race(Festival);
    }

    [Fact]
    public void EverythingTheRulesNameHasItsArt()
    {
        // The scene has to be loaded before GameBooter.Instance is read, since the lookups below
        // go through it.
        m_Game.Await(Scene.LoadAsync(GameCatalogue.SceneKey));
        var booter = GameBooter.Instance;
        var content = new JArray(m_Game.Call("zo_fetch_game_config", ""), m_Game.Call("zo_get_shop", "{}"));

        Assert.All(Values("$..background_uri").Concat(Values("$..offer_uri")).Concat(Values("$..icon_uri")), uri =>
            Assert.NotNull(ResourceLibrary.GetSprite(uri)));
        Assert.All(Values("$..[?(@.type == 'flag')].id"), id => Assert.NotNull(booter.Meta.GetData(id)));
        Assert.All(Values("$..[?(@.type == 'chest')].id"), id => Assert.Equal(id, booter.Chests.GetChest(id)?.Id));
        // A league type such as bronze_1 must begin with the id of its league and an underscore.
        // An unknown league leaves only the underscore as the prefix, which fails too.
        Assert.All(Values("$..league_type"), id => Assert.StartsWith(booter.Leagues.GetLeague(id)?.Id + "_", id));
        Assert.Equal(14, Backend.GameConfiguration().ValidEmojiDefinitions().Count);

        // Assert.All passes on an empty list, so a path that matches nothing must fail here, or a
        // renamed field would silently end the check.
        List<string> Values(string path)
        {
            var values = content.SelectTokens(path).Select(token => token.ToString()).Distinct().ToList();
            Assert.NotEmpty(values);
            return values;
        }
    }

    [Fact]
    public void TheServersOwnCallsAnswerInTheFormItsClientReads()
    {
        // The same event id stands twice in the batch and the batch is sent twice, so four
        // arrivals must leave one stored entry.
        var batch = """{"events":[{"eventId":"a","eventName":"x"},{"eventId":"a","eventName":"x"}]}""";
        m_Game.Call("account_add_events", batch);
        m_Game.Call("account_add_events", batch);

        var saved = JObject.Parse(File.ReadAllText(m_Game.SaveFile));
        Assert.Single(saved.Properties(), entry => entry.Name.Contains("/analytics/"));
        Assert.Matches(@"^2031-03-06T08:00:\d\dZ$", (string?)m_Game.Call("get_time", "{}")["time"]);
        // An empty Lua table can be written as a list or as an object, so the type is checked even
        // when there are no friends.
        Assert.IsType<JArray>(m_Game.Call("zo_fetch_friends", """{"cursor":null,"limit":100,"state":null}""")["friends"]);
        Assert.Equal("1.0.0", (string?)m_Game.Call("zo_build_version", "{}")["version"]);
    }
}
