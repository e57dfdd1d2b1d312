/*
 * Pins the order that a seeded shuffle gives.
 */
namespace Zolt.Game.Tests;

public sealed class UtilitiesTests
{
    [Fact]
    public void ASeededShuffleDrawsInAFixedOrder()
    {
        var context = new LevelBuilderContext(0, true);
        List<string> list = ["a", "b", "c"];

        // A draw here would advance the shared context and change the next shuffle's result.
        Utilities.Shuffle(new List<string> { "draws nothing" }, context);
        Utilities.Shuffle(list, context);

        Assert.Equal(["c", "a", "b"], list);
    }
}
