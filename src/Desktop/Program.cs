/*
 * Turns the command line into an exit code: Main answers bad usage and help requests itself, and
 * otherwise Play runs the game and reports a LaunchException.
 */
namespace Zolt.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
public static class Program
{
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        LaunchClock.Mark("main");
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{LaunchOptions.Usage}");
            return BadUsage;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        return Play(options);
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            ZoltGame.WarmUp();
            // If Run throws, the host is disposed before the catch body runs, so LaunchNotice,
            // which shows nothing while a window is open, comes after that clean-up.
            using var host = new WindowHost(options);
            host.Run(ZoltGame.Start);
            return 0;
        }
        catch (LaunchException exception)
        {
            // Printed first, since the notice may return without showing anything.
            Console.Error.WriteLine(exception.Message);
            LaunchNotice.Show(exception.Message);
            return CannotStart;
        }
    }
}
