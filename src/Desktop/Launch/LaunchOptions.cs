namespace Zolt.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: Zolt [options] [irvozolt://link]

          --data-dir FOLDER   keep saves, preferences and the log in FOLDER
          --size WxH          open the window at this size, for example 540x960
          --notification ID   start as a tap on that notification would (the log gives the ids)
          --games-account ID  be signed in to the stand-in games service as ID
          --help              show this text
        """;

    private const string LinkScheme = "irvozolt://";

    public string DataFolder { get; init; } = DefaultDataFolder();

    /// <summary>Null opens the window as tall as fits the monitor.</summary>
    public WindowSize? Size { get; init; }

    public string Link { get; init; } = "";

    public bool ShowHelp { get; init; }

    /// <exception cref="FormatException">An argument is unknown, or an option lacks a valid value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            options = argument switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(TakeValue(argument, rest)) },
                "--size" => options with { Size = WindowSize.Parse(TakeValue(argument, rest)) },
                DesktopNotificationCenter.LaunchOption or DesktopGamesSignIn.LaunchOption => PassOn(options, argument, rest),
                _ when argument.StartsWith(LinkScheme, StringComparison.OrdinalIgnoreCase) => options with { Link = argument },
                _ => throw new FormatException($"Unknown option '{argument}'."),
            };
        }

        return options;
    }

    /// <summary>Takes the value that follows <paramref name="option"/>; another option does not count as one.</summary>
    public static string TakeValue(string option, Queue<string> rest)
    {
        if (!rest.TryDequeue(out var value) || value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
        {
            throw new FormatException($"{option} needs a value.");
        }

        return value;
    }

    /// <summary>Steps over an option that its service reads from the device's arguments.</summary>
    private static LaunchOptions PassOn(LaunchOptions options, string option, Queue<string> rest)
    {
        TakeValue(option, rest);
        return options;
    }

    private static string DefaultDataFolder()
    {
        // Without DoNotVerify a user whose data folder does not exist yet would get an empty path.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(Path.Combine(userData, "Zolt"));
    }
}
