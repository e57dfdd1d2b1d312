/*
 * Checks the bridge between the debug service and the on-screen console. Entries are registered
 * before and after the adapter joins, since it must first copy what exists and then follow what is
 * added.
 */
namespace Zolt.Game.Tests;

public sealed class DebugConsoleAdapterTests
{
    private const string Group = "Tuning";

    [Fact]
    public void TheConsoleCatchesUpFollowsOnAndKeepsTheFirstOptionOfAName()
    {
        using var rig = new ServicesRig();
        var debug = GameServices.DebugService;
        debug.AddInformation("early", "fact", "");
        debug.RegisterVariable("speed", new DebugVariable(() => 1, null, typeof(int), "Speed", Group, Priority: 5));

        var adapter = new DebugConsoleAdapter();
        debug.RegisterAdapter(adapter);
        debug.RegisterAction("run", new DebugAction(() => { }, "Run", Group, Priority: 3));
        // Speed is taken already, so this second variable is left out of the console; the test
        // expects one logged error in all.
        debug.RegisterVariable("speed", new DebugVariable(() => 2, null, typeof(int), "Speed again", Group));
        debug.AddInformation("late", "news", Group);
        debug.Log(LogLevel.Error, "anything", "a line for the log only");

        var console = StandIns.Console;
        // Speed is expected at priority 0 although it was registered with 5, while Run keeps its
        // 3.
        Assert.Equal(
            [("Speed", 0), ("Run", 3)],
            console.Options.Where(option => option.Category == Group).Select(option => (option.Name, option.Priority)));
        // An empty group is filed under Default.
        Assert.Contains(new ConsoleInfo("early", "fact", "Default"), console.Information);
        Assert.Contains(new ConsoleInfo("late", "news", Group), console.Information);
        Assert.DoesNotContain(console.Information, info => info.Value.Contains("a line", StringComparison.Ordinal));
        Assert.Single(rig.Host.Errors);

        adapter.OnActionUnregistered("run");
        Assert.DoesNotContain(console.Options, option => option.Name == "Run");
        // Removing an option forgets its name, so a second removal throws.
        Assert.Throws<KeyNotFoundException>(() => adapter.OnActionUnregistered("run"));
    }
}
