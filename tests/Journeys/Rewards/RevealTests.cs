/*
 * Checks how granted rewards are revealed, from the whole reveal screen down to a single reward
 * cell and the chest that opens on it. xUnit builds the class anew for each test, so the
 * constructor brings a fresh game to the main menu and Dispose ends it. Most of the tests hand
 * rewards to Reveal, then step through with taps or let CollectRewards return the texts of each
 * screen. The small factories at the end build rewards with known balances, which the expected
 * numbers rely on.
 */
namespace Zolt.Journeys;

public sealed class RevealTests : IDisposable
{
    private readonly GamePilot m_Game = new();

    public RevealTests() => m_Game.ReachMainMenu();

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void WhatTheLadderGrantsIsRevealedWithTheBackendsBalances()
    {
        var granted = m_Game.Await(GameServices.GameBackend.DebugProgressEventAsync(Mainline.Character.UUID, Mainline.LadderId, 700));
        m_Game.Reveal(granted.Rewards);
        var screens = m_Game.CollectRewards();

        // Chests are not screens of their own in this list: their contents come first, in chest
        // order, and the loose rewards follow. Zip below pairs by position, so this order must
        // match the one on screen.
        var inChests = granted.Rewards.OfType<RewardDataContainer>().SelectMany(chest => chest.Data).ToList();
        var inOrder = inChests.Concat(granted.Rewards.Where(reward => reward is not RewardDataContainer)).ToList();
        Assert.NotEmpty(inChests);
        Assert.Equal(inOrder.Count, screens.Count);

        // The last balance shown of each thing is the one that the player is left with.
        var latest = inOrder.Zip(screens).Where(pair => pair.First.NewBalance != null).GroupBy(pair => pair.First.Id)
            .Select(same => same.Last()).ToList();
        // Without a gear reward among the pairs, the check of all balances could pass without
        // having tried the shard count.
        Assert.Contains(latest, pair => pair.First.Type == "gear");
        Assert.All(latest, pair => Assert.Contains(BalanceOf(pair.First), pair.Second));
        Assert.True(m_Game.IsIn<State_MainMenu>());
    }

    [Fact]
    public void EveryKindHasItsOwnDisplayAndAKindWithoutOneStillCounts()
    {
        // The coach's expected text is read from the game's configuration, so a change to that
        // definition does not break the row below.
        var coach = GameServices.GameBackend.GameConfiguration().GetCoachPresentationDefinition("run", eRarity.Epic);
        (RewardData Reward, string[] Texts)[] kinds =
        [
            (new("currency", "gem", 5, previousBalance: 40, newBalance: 45), ["Gems", "Resources", "x5", "Your Gems:", "45"]),
            (new("stat", "fly", 3, previousBalance: 10, newBalance: 13), ["Fly", "Power Increase", "x3", "Your Power", "13"]),
            (new("gear", "jet_pack", 1, newBalance: 1), ["Jet Pack", "Epic Gear", "x1", "Level 0", "1/1"]),
            (new("skin", "ninja_ovri", 1), ["Ninja Ovri", "Rare Skin"]),
            (new("emoji", "snarky_shades", 1), ["Too Cool", "Legendary Emoji"]),
            (new("coach", "run", 1, eRarity.Epic), ["Training Token", "Run Coach", coach.PotentialRewardCount]),
            (Unlock("event", "lantern_festival"), ["Event", "Rare Event", "Lantern Festival"]),
            (Unlock("gear", "aurora_wings"), ["Aurora Wings", "Unique Gear", "New Gear now available in Chests!"]),
            (Unlock("feature", Mainline.TrainingFeature), ["Something new", "9/10"]),
            (new("league", "bronze_1", 1), ["10/10"]),
        ];

        // The position in the table matters: the feature is ninth and expects 9/10, and the
        // league, which has no display, must still be counted as 10/10.
        m_Game.Reveal(kinds.Select(kind => kind.Reward));
        var screens = m_Game.CollectRewards();

        Assert.Equal(kinds.Length, screens.Count);
        Assert.All(kinds.Zip(screens), pair => Assert.Empty(pair.First.Texts.Except(pair.Second)));
        // The last screen has nothing of its own to show, so a text left from the ninth reward
        // would mean that the old display was not removed.
        Assert.DoesNotContain("Something new", screens[^1]);
        Assert.True(GameServices.PipTracker.CheckItem("ninja_ovri", "skin"));
    }

    [Fact]
    public void ATapDuringAnAnimationOnlySkipsIt()
    {
        // The first tap brings up no reward, the second brings up the first one, and the tap and
        // back key after that must not move on to the next.
        m_Game.Reveal(Coins(1), Coins(2));
        m_Game.TapAt();
        Assert.Empty(m_Game.All<Reward_Currency>());

        m_Game.TapAt();
        Assert.Single(m_Game.All<Reward_Currency>());
        m_Game.TapAt();
        m_Game.Escape();
        m_Game.Run(1.1);
        Assert.Empty(new[] { "1/2", "x1", "101" }.Except(m_Game.Texts));

        m_Game.NextReward();
        // Both rewards claim to start from 100, yet the second shows 103 and not its own 102: the
        // balance runs on from the 101 shown before.
        Assert.Empty(new[] { "2/2", "x2", "103" }.Except(m_Game.Texts));
        Assert.Single(m_Game.All<Reward_Currency>());
    }

    [Fact]
    public void BalancesAreCountedInTheOrderShownThoughTheLooseRewardWasGrantedFirst()
    {
        // The chest is shown before the loose reward, so the gems count 0 + 6 = 6 and then 6 + 5 =
        // 11. Showing each reward's own new balance would give 11 and then 5, as if gems had been
        // lost.
        m_Game.Reveal(
            new RewardData("currency", "gem", 5, previousBalance: 0, newBalance: 5),
            Chest(new RewardData("currency", "gem", 6, previousBalance: 5, newBalance: 11), Coins(4)));

        // The balance is the text right after the "Your ..." caption. First throws if a screen
        // lacks it.
        var shown = m_Game.CollectRewards().Select(texts => texts.SkipWhile(text => !text.StartsWith("Your ")).Skip(1).First());
        Assert.Equal(["6", "104", "11"], shown);
    }

    [Fact]
    public void ChestsComeFirstEmptyOnesAreSkippedAndEachAsksToBeOpenedOnceItHasLanded()
    {
        m_Game.Reveal(Coins(1), Chest(), Chest(Coins(2)), Coins(3), Chest(Coins(4)), Chest());
        // Half a second in, the chest has not landed and must not ask yet; after 1.5 seconds it
        // must.
        m_Game.Run(0.5);
        Assert.False(m_Game.Sees("Tap to Open"));
        m_Game.Run(1);
        Assert.True(m_Game.Sees("Tap to Open"));

        // Single also checks that each screen shows just one amount, so a reward left over from
        // the screen before would fail here.
        var amounts = m_Game.CollectRewards().Select(texts => texts.Single(text => text.StartsWith('x')));

        Assert.Equal(["x2", "x4", "x1", "x3"], amounts);
        Assert.Equal(3, m_Game.SentEvents().Count(name => name == "button_reward_chest_open"));
    }

    [Fact]
    public void WithNothingToShowItFinishesByItselfAndLeavesItsRemovalToTheCallback()
    {
        var finishes = 0;
        GameServices.GameStateManager.Push(new State_Rewards([Chest()], () => finishes++, ""), IStateMachine.ePushType.Suspend);
        // The further step must not call the callback a second time. The state is still on the
        // stack afterwards because the callback here only counts and does not pop it.
        m_Game.NextReward();

        Assert.Equal(1, finishes);
        Assert.True(m_Game.IsIn<State_Rewards>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(int.MaxValue, false)]
    public void AFullBarIsMarkedUpgradableUnlessTheGearIsAtItsTopLevel(int level, bool isMarked)
    {
        // int.MaxValue is cut down to the number of levels, which sets the gear to its top level;
        // 1 stays as it is. The 501 shards fill the bar in both cases, so only the level decides
        // between the upgrade icon and "Max".
        var topLevel = Mainline.Character.Gear()[0].Definition?.Leveling.Count ?? 0;
        Mainline.Character.GearProgression["trail_boots"].HackSetValues(Math.Min(level, topLevel));
        m_Game.Reveal(new RewardData("gear", "trail_boots", 500, previousBalance: 1, newBalance: 501));
        m_Game.NextReward();

        Assert.Equal(isMarked, m_Game.All<Image>().Any(image => image.Sprite?.Name == "icon_upgrade"));
        Assert.Equal(!isMarked, m_Game.Sees("Max"));
    }

    [Fact]
    public void ACellKeepsWhatItShowsWhenItHasNoPictureForAReward()
    {
        var cell = Scene.Add(new Cell_Reward());
        // One cell is reused for all these rewards, and the closed common chest must still be
        // there at the end. The order matters, as each call works on what the call before it left.
        Cell_Reward.UpdateCellFromReward(cell, new RewardData("chance_chest", "unheard_of", 1));
        Cell_Reward.UpdateCellFromReward(cell, new RewardData("coach", "run", 1));
        Cell_Reward.UpdateCellFromReward(cell, new RewardData("skin", "no_such_skin", 1));
        Cell_Reward.UpdateCellFromReward(cell, new RewardData("flag", "no_such_flag", 1));
        Cell_Reward.UpdateCellFromReward(cell, new RewardData("gear", "no_such_gear", 7));
        // An unknown currency throws, and the label still reads x7 from the gear before it, not
        // x9.
        Assert.Throws<KeyNotFoundException>(() => Cell_Reward.UpdateCellFromReward(cell, new RewardData("currency", "shells", 9)));

        Assert.Contains(cell.FindAll<Image>(), image => image.Sprite?.Name == "chest_common_closed");
        Assert.Equal("x7", cell.Find<Label>()?.Text);
        Assert.Equal(
            ["error_skin_cell message=c_t,s_f,d_t|no_such_skin", "error_flag_cell message=c_t,f_f,d_t|no_such_flag"],
            m_Game.SentEvents().TakeLast(2));
    }

    [Fact]
    public void AChestsLidFollowsItsController()
    {
        var chest = Scene.Add(new UIChestHandler().Sized(140, 100));
        chest.LoadChest(GameBooter.Instance.Chests.GetChest("epic")?.Chest);
        bool IsOpenAfter(Action action, double seconds)
        {
            action();
            m_Game.Run(seconds);
            // W is the cosine of half the rotation angle, so below 0.7 the lid has turned by more
            // than about 91 degrees. With no lid the comparison with null is false, which counts
            // as closed.
            return chest.Find("Lid")?.LocalRotation.W < 0.7f;
        }

        Assert.True(IsOpenAfter(chest.Open, 3));
        // Close is animated: the lid is still open after 0.05 seconds and shut a second later.
        // QuickClose must have it shut within the same 0.05.
        Assert.True(IsOpenAfter(chest.Close, 0.05));
        Assert.False(IsOpenAfter(() => { }, 1));
        Assert.True(IsOpenAfter(chest.Open, 0.5));
        Assert.False(IsOpenAfter(chest.QuickClose, 0.05));

        chest.LoadChest(null);
        Assert.Null(chest.Find("Lid"));
    }

    [Fact]
    public void AChestWithoutAModelOpensItsPictureHalfWayThroughTheOpening()
    {
        var chest = Scene.Add(new Reward_Chest());
        chest.SetSprites(Art.Get("chest_rare_open"), Art.Get("chest_rare_closed"));
        chest.Set3DChest(null);
        chest.Reset();
        var landed = false;
        chest.Enter(() => landed = true);
        // No time passes between the two calls: the first answers false, and by the second the
        // landing callback has run.
        Assert.False(chest.Complete());
        Assert.True(chest.Complete() && landed);

        var opened = false;
        chest.MoveToOpen(() => opened = true);
        // The picture changes between 0.5 and 0.6 seconds, while the callback waits until some
        // time between 0.6 and 1.05.
        m_Game.Run(0.5);
        Assert.Equal("chest_rare_closed", Picture());
        m_Game.Run(0.1);
        Assert.Equal("chest_rare_open", Picture());
        Assert.False(opened);
        m_Game.Run(0.45);
        Assert.True(opened);
        Assert.DoesNotContain(chest.FindAll<UIChestHandler>(), holder => holder.Active);

        // Single throws if two chest pictures are shown at once, so open and closed can never
        // overlap unnoticed.
        string? Picture() => chest.FindAll<Image>().Single(image => image.Sprite?.Name.StartsWith("chest_") == true).Sprite?.Name;
    }

    /// <summary>
    /// Each call starts from 100, whatever came before: Coins(4) goes from 100 to 104.
    /// </summary>
    private static RewardData Coins(int amount) => new("currency", "coin", amount, previousBalance: 100, newBalance: 100 + amount);

    private static RewardDataContainer Chest(params List<RewardData> contents) => new(contents, "chest", "rare");

    /// <summary>
    /// The reward's type is "flag"; what it unlocks is named only in the info, by kind and id.
    /// </summary>
    private static RewardData Unlock(string kind, string id) => new("flag", id, 1, eRarity.Rare,
        info: new() { LocalizedDescription = "Something new", Unlocks = [new() { Type = kind, Id = id }] });

    /// <summary>
    /// Types other than currency and stat are looked up as gear, so a reward of another type with a
    /// balance would make Single throw.
    /// </summary>
    private static string BalanceOf(RewardData reward) => reward.Type switch
    {
        "currency" => $"{Player.GetCurrency(reward.Id)}",
        "stat" => $"{Mainline.Character.GetStat(reward.Id)}",
        _ => Mainline.Character.Gear().Where(gear => gear.Definition?.UniqueName == reward.Id)
            .Select(gear => $"{gear.ShardCount}/{gear.ShardCountToNextLevel}").Single(),
    };
}
