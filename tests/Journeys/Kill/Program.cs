namespace Zolt.Journeys;

/// <summary>
/// The test runner loads this assembly as a library. Run as a program, it is the game that the kill tests end
/// without warning.
/// </summary>
public static class Program
{
    public static int Main(string[] arguments) => arguments switch
    {
        [KillTarget.Command, var folder, var seed, .. var mode] =>
            KillTarget.Run(folder, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture), mode is [KillTarget.BuyFirst]),
        [FirstLaunchTarget.Command, var folder] => FirstLaunchTarget.Run(folder),
        _ => 2,
    };
}
