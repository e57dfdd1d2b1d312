/*
 * Checks the limit of four rewards on a large shop cell; the catalogue is registered before its
 * scene is loaded.
 */
namespace Zolt.Game.Tests;

public sealed class ShopCellTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    public void ABundleShowsUpToFourRewardsAndIgnoresTheRest(int given, int shown)
    {
        using var host = new HeadlessHost();
        host.Start();
        GameCatalogue.Register();
        host.Await(Scene.LoadAsync(GameCatalogue.SceneKey));
        var cell = new Cell_ShopItemLarge();

        var slots = Enumerable.Range(1, given).Select(amount => cell.addItemReward(new RewardData("currency", "gem", amount))).ToList();

        Assert.Equal(shown, slots.Count(slot => slot != null));
        // The amounts run 1, 2, 3 and so on, which shows that the first four are kept in order,
        // not just that four exist.
        var amountsShown = cell.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith('x'));
        Assert.Equal(Enumerable.Range(1, shown).Select(amount => $"x{amount}"), amountsShown);
    }
}
