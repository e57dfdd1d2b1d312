/*
 * Checks that LoopbackPorts hands out only ports outside the range it is given, none of them
 * twice, and throws once it has run out.
 */
namespace Zolt.Online;

public sealed class LoopbackPortsTests
{
    [Fact]
    public void PortsComeFromOutsideTheAutomaticRangeEachOnceUntilNoneIsLeft()
    {
        // Six ports under the automatic range and five over it.
        var ports = new LoopbackPorts((1030, 65530));
        var handedOut = new List<int>();

        var error = Record.Exception(() =>
        {
            // Only eleven ports are free, so Take has to throw before 20 are collected; the limit
            // ends the loop if it does not.
            while (handedOut.Count < 20)
            {
                var port = ports.Take(1);
                // Take(1) has to keep the port below free as well, so both are recorded and
                // checked.
                handedOut.AddRange([port, port - 1]);
            }
        });

        Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("1030-65530", error.Message, StringComparison.Ordinal);
        Assert.NotEmpty(handedOut);
        Assert.All(handedOut, port => Assert.True(port is >= 1024 and < 1030 or > 65530 and <= 65535, $"{port} was handed out."));
        Assert.Equal(handedOut.Count, handedOut.Distinct().Count());
    }

    [Fact]
    public void AnAutomaticRangeThatLeavesNoPortFailsAtOnce() =>
        Assert.Throws<InvalidOperationException>(() => new LoopbackPorts((1024, 65535)).Take());
}
