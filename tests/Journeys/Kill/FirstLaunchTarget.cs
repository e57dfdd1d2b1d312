namespace Zolt.Journeys;

/// <summary>
/// Starts the game on a folder that may hold a first launch cut short, answers what it asks, and says on standard
/// output which account the onboarding began with. Then it idles until it is killed.
/// </summary>
public static class FirstLaunchTarget
{
    public const string Command = "first-launch-until-killed";
    public const string Started = "started";
    public const string Arrived = "arrived";

    private const double Patience = 60;

    public static int Run(string folder)
    {
        Say(Started, Environment.ProcessId);
        using var game = new GamePilot(new() { DataFolder = folder });
        game.WaitUntil(() => IsAsking(game) || HasArrived(game), Patience);
        if (game.IsIn<State_TermsPopUp>())
        {
            game.PassTermsAndAge();
        }
        else if (game.IsIn<State_AgePopUp>())
        {
            game.EnterAge("25");
        }

        game.WaitUntil(() => HasArrived(game), Patience);
        Say(Arrived, SaveFile.Character(folder));
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static void Say(string what, object? value)
    {
        Console.WriteLine($"{what} {value}");
        Console.Out.Flush();
    }

    private static bool IsAsking(GamePilot game) => game.IsIn<State_TermsPopUp>() || game.IsIn<State_AgePopUp>();

    private static bool HasArrived(GamePilot game) => game.IsIn<State_CharacterSelect>() || game.IsIn<State_MainMenu>();
}
