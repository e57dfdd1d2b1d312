/*
 * Checks the record of new and seen items that PipTracker keeps in Preferences under one key, and
 * the test for gear that can be upgraded. The record is one comma-separated text: the word new,
 * its type/name entries, the word seen, then the seen entries.
 */
namespace Zolt.Game.Tests;

public sealed class PipTrackerTests : ModelTest
{
    private const string Key = "ItemTrackerData";

    [Fact]
    public void ItemsGoFromNewToSeenOnceAndSurviveLoadingTwice()
    {
        var tracker = new PipTracker();
        tracker.AddOwnedGear("helmet");
        tracker.AddItem("helmet_03", "gear");
        tracker.AddItem("jet_pack", "gear");
        foreach (var skin in new[] { "a", "b", "b", "c" })
        {
            tracker.AddItem(skin, "skin");
        }

        // Seeing b moves it behind the word seen, and adding it again does not make it new.
        // helmet_03 is absent from the record because helmet is owned.
        tracker.ItemsSeen("skin", "b");
        tracker.AddItem("b", "skin");
        Assert.Equal("new,gear/jet_pack,skin/a,skin/c,seen,skin/b,", Preferences.GetString(Key));

        var loaded = new PipTracker();
        loaded.LoadData();
        // A second load must not add the entries again: the count of new skins stays at 2.
        loaded.LoadData();
        Assert.Equal((2, true, false), (loaded.CheckType("skin"), loaded.CheckItem("c", "skin"), loaded.CheckItem("b", "skin")));

        loaded.ItemsSeen("skin");
        Assert.Equal("new,gear/jet_pack,seen,skin/b,skin/a,skin/c,", Preferences.GetString(Key));
    }

    /// <summary>
    /// An empty entry ends the reading, so skin/b in the third row is lost, while an entry without
    /// a slash, such as junk, is skipped and reading goes on.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("seen,skin/a,", 0)]
    [InlineData("new,skin/a,,skin/b,", 1)]
    [InlineData("new,junk,skin/a,seen,", 1)]
    public void ADamagedRecordLoadsAsFarAsItMakesSense(string stored, int newSkins)
    {
        Preferences.SetString(Key, stored);
        var tracker = new PipTracker();
        tracker.LoadData();
        Assert.Equal(newSkins, tracker.CheckType("skin"));
    }

    /// <summary>
    /// From level 1 the next step needs 10 shards and costs 100 coins. Exactly 100 coins is not
    /// enough, 101 is.
    /// </summary>
    [Theory]
    [InlineData(100, 10, false)]
    [InlineData(101, 10, true)]
    [InlineData(101, 9, false)]
    public void GearCountsWithEnoughShardsAndMoreCoinsThanItCosts(int coins, int shards, bool counts)
    {
        GivenContent("""{"gear_defs": {"a": {"urn": "a", "leveling": [{"breakpoint": 1}, {"breakpoint": 10, "cost": 100}]}}}""");
        GivenPlayer($$"""
            {
              "wallet": { "coin": { "value": {{coins}} } },
              "characters": [{
                "gear_progression": { "a": { "level": 1 } },
                "inventories": { "gear_shards": { "items": { "a": { "id": "a", "quantity": {{shards}} } } } }
              }]
            }
            """);
        Assert.Equal(counts, new PipTracker().GearCountPipStatus().active);
    }
}
