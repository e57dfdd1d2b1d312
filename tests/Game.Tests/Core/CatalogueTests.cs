/*
 * Checks three lookups on small hand-made catalogues: the size of a heap of coins, the league for
 * an id, and the definitions that have an asset to show them. The last goes through a catalogue
 * and content set up by inherited helpers.
 */
namespace Zolt.Game.Tests;

public sealed class CatalogueTests : ModelTest
{
    [Theory]
    [InlineData(10, CurrencyScriptable.eSize.Small)]
    [InlineData(11, CurrencyScriptable.eSize.Medium)]
    [InlineData(1000, CurrencyScriptable.eSize.Large)]
    [InlineData(10000, CurrencyScriptable.eSize.ExtraLarge)]
    [InlineData(10001, CurrencyScriptable.eSize.SuperLarge)]
    public void AHeapHoldsAmountsUpToItsThreshold(int amount, CurrencyScriptable.eSize size)
    {
        // Thresholds are inclusive: 10 is still Small and 11 already Medium, while 10001, over the
        // last one, is SuperLarge.
        var coin = new CurrencyScriptable { Id = "coin", SmallValue = 10, MediumValue = 100, LargeValue = 1000, ExtraLargeValue = 10000 };

        Assert.Equal(size, coin.GetSize(amount));
    }

    [Theory]
    [InlineData("gold", "gold")]
    [InlineData("gold_2_b", "gold")]
    [InlineData("golden", "bootcamp")]
    [InlineData(null, "bootcamp")]
    public void ALeagueIsFoundWithoutItsDivision(string? id, string expected)
    {
        // What follows the underscore is ignored, but a shared prefix is no match: gold_2_b finds
        // gold, while golden, like null, gets bootcamp.
        var leagues = new LeagueScriptable { Leagues = [new() { Id = "bootcamp" }, new() { Id = "gold" }] };

        Assert.Equal(expected, leagues.GetLeague(id)?.Id);
    }

    [Fact]
    public void OnlyContentThatTheBuildCanShowIsValid()
    {
        GivenCatalogue(new ResourceDatabaseScriptable
        {
            GearPresentationAssets = [new() { UniqueName = "a" }],
            Emojis = [new() { Data = new EmojiData { Id = "a" } }],
        });
        // Urn A does not count beside a, emoji b has no asset, and no skin has one.
        var content = GivenContent("""
            {"gear_defs": {"1": {"urn": "A"}, "2": {"urn": "a"}}, "emoji_defs": [{"urn": "b"}, {"urn": "a"}], "skin_defs": [{"urn": "a"}]}
            """);

        Assert.Equal("a", Assert.Single(content.ValidGearDefitions()).UniqueName);
        Assert.Equal("a", Assert.Single(content.ValidEmojiDefinitions()).Id);
        Assert.Empty(content.ValidSkinDefinitions());
    }
}
