namespace Zolt.Journeys;

public sealed class DamageTests
{
    [Theory]
    [InlineData(Preferences.FileName, """{"device_id": "ab""", "", "preferences are damaged")]
    [InlineData(GameNotificationsManager.DefaultFilename, "rubbish", "", "EndOfStreamException")]
    [InlineData(null, null, "irvozolt://open?config=a&config=b", "ArgumentException")]
    [InlineData(null, null, "irvozolt://[open?config=a", "UriFormatException")]
    public void ADamagedFileOrAMalformedLinkCostsOneErrorAndTheGameGoesOn(string? file, string? text, string link, string error)
    {
        using var game = new GamePilot(new() { ExpectedErrors = [error] });
        game.ReachMainMenu();
        game.Await(GameServices.Notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.CanPromptUser));
        game.Quit();
        if (file != null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, file), text);
        }
        var before = game.Logged.Count;

        game.Restart(link);

        game.WaitUntil(() => game.IsIn<State_MainMenu>() || game.IsIn<State_TermsAndConditions>());
        var logged = game.Logged.Skip(before).Where(entry => entry.Level == LogSeverity.Error);
        Assert.Contains(error, Assert.Single(logged).ToString());
    }
}
