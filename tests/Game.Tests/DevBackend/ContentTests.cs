/*
 * Checks that the game's content has at least one example of each case the screens tell apart,
 * such as segment kinds, gear traits, event categories and shop costs. The tests read definitions
 * from a LocalGame, reduce them to kinds, partly through Promises and Kind, and use Missing to
 * list the wanted kinds that don't occur. Kinds beyond the wanted ones pass, except where a test
 * compares a whole list or an exact count.
 */
namespace Zolt.Game.Tests;

/// <summary>The content that the screens need for every one of their branches to be reachable.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a flag given in one test doesn't
    /// reach another.
    /// </summary>
    private readonly LocalGame m_Game = new();

    private GameConfiguration Configuration => m_Game.Backend.GameConfiguration();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheLadderHasEveryKindOfSegment()
    {
        var segments = m_Game.LadderOf(LocalGame.Ladder).SegmentDefinitions;

        Assert.InRange(segments.Count, 60, 1000);
        Assert.Equal((SegmentDisplayType.League, 0), (segments[0].DisplayType, segments[0].VictoryPoints.Min));
        // Neighbours must meet without a gap or overlap: a segment from 0 to 10 has to be followed
        // by one that starts at 10.
        Assert.All(segments.Zip(segments.Skip(1)), pair => Assert.Equal(pair.First.VictoryPoints.Max, pair.Second.VictoryPoints.Min));
        Assert.All(segments, segment => Assert.True(segment.VictoryPoints.Max > segment.VictoryPoints.Min));
        Assert.Equal(Enum.GetValues<SegmentDisplayType>(), segments.Select(segment => segment.DisplayType).Distinct().Order());

        var rewards = segments.Where(segment => segment.DisplayType == SegmentDisplayType.Reward).Select(segment => segment.Rewards[0].Type);
        Assert.Empty(Missing(rewards, "chest", "chance_chest", "skin", "currency", "gear", "emoji"));
        var promotions = segments.Where(segment => segment.DisplayType is SegmentDisplayType.League or SegmentDisplayType.SubLeague);
        Assert.Empty(Missing(promotions.Select(Promises), "none", "plain", "feature", "event", "gear"));
    }

    [Fact]
    public void GearCoversEveryStatThemeRarityAndDistance()
    {
        var gear = Configuration.GearDefinitions.Values.ToList();
        var primaries = gear.Select(definition => definition.StatsModifiers[definition.PrimaryStat]).ToList();

        // Counts distinct pairs, so two gears with the same stat and theme count once.
        Assert.Equal(12, gear.Select(definition => (definition.PrimaryStat, definition.Theme)).Distinct().Count());
        var rarities = gear.Select(definition => definition.Rarity);
        Assert.Empty(Missing(rarities, eRarity.Common, eRarity.Uncommon, eRarity.Rare, eRarity.Epic, eRarity.Legendary, eRarity.Unique));
        // The info panel words both the distance and the unlock.
        var distances = primaries.Select(modifier => modifier.ActiveDistance)
            .Concat(gear.Select(definition => definition.Unlock?.Distance ?? 0));
        // Gear without an unlock adds a distance of 0, whose word counts as one of the six.
        Assert.Equal(6, distances.Select(GearInfoPanel.DistanceToWord).Distinct().Count());
        Assert.Contains(primaries, modifier => modifier.Charge != null);
        Assert.Contains(gear, definition => definition.Unlock != null);
        Assert.Contains(gear, definition => definition.StatsModifiers.Values.Any(modifier => modifier.SpeedBoostPercentage < 0));
        // Gear without Uses would count as 0, which isn't in the list, so each gear must have
        // them.
        Assert.Equal([-1, 2, 3], gear.Select(definition => definition.Uses?.Count ?? 0).Distinct().Order());
    }

    [Fact]
    public void TheEventsAndTheShopOfferEveryKind()
    {
        var events = Configuration.EventDefinitions.Values.ToList();
        Assert.Empty(Missing(events.Select(definition => definition.Category), "mainline", "seasonal", "wheel", "challenge"));
        Assert.Contains(events, definition => definition.Cost == null);
        // With this flag given, an event that stays closed must be closed for some other reason.
        m_Game.Give("flag", "can_do_events");
        Assert.Contains(events, definition => !definition.IsAccessible());

        var shop = m_Game.Shop().Sections;
        Assert.Empty(Missing(shop.Keys, "deal", "iap_offer", "iap", "shards", "chest", "coin", "energy"));
        Assert.All(["coin", "energy"], section => Assert.InRange(shop[section].Products.Count, 3, 99));
        Assert.Equal(6, shop["iap"].Products.Count);
        // A product without a cost gets an empty one, so that Kind can be asked about it.
        var costs = shop.Values.SelectMany(section => section.Products).Select(product => product.Cost ?? new()).ToList();
        Assert.Empty(Missing(costs.Select(Kind), "gem", "coin", "ad_token", "iap", "free"));
    }

    /// <summary>
    /// Returns the wanted values that weren't found: found chest and skin, wanted chest and emoji,
    /// gives emoji.
    /// </summary>
    private static IEnumerable<T> Missing<T>(IEnumerable<T> found, params T[] wanted) => wanted.Except(found);

    /// <summary>
    /// Looks only at the first reward, and only at its first unlock. A flag that unlocks nothing
    /// counts as plain.
    /// </summary>
    private static string Promises(SegmentDefinition segment) => segment.Rewards switch
    {
        [] => "none",
        [{ Type: "flag", AdditionalInfo.Unlocks: [var unlock, ..] }, ..] => unlock.Type,
        _ => "plain",
    };

    /// <summary>
    /// Real money is tested first; a virtual cost then goes by its currency's name, and what is
    /// neither counts as free.
    /// </summary>
    private static string Kind(StorefrontProductCost cost) => cost.IsIAP() ? "iap" : cost.IsVirtualCurrency() ? cost.Type : "free";
}
