namespace Zolt.Journeys;

public sealed class DamageTests
{
    private const string Save = "nakama_storage.object";
    private const int Coins = 1234;

    public enum Damage
    {
        Empty,
        CutShort,
        Garbled,
    }

    /// <summary>Every file that a game keeps in its data folder once it has been played a little.</summary>
    public static TheoryData<string, Damage> EveryFileEveryDamage()
    {
        string[] files = [Save, Preferences.FileName, GameNotificationsManager.DefaultFilename, DesktopNotificationCenter.FileName, DesktopStore.FileName];
        var rows = new TheoryData<string, Damage>();
        foreach (var file in files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                rows.Add(file, damage);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(EveryFileEveryDamage))]
    public void ADamagedFileIsSetAsideAndTheGameStartsWithAllThatWasSound(string file, Damage damage)
    {
        using var game = new GamePilot(new() { ExpectedErrors = ["damaged", "could not be read", nameof(DefaultSerializer)] });
        PlayALittle(game);
        game.Quit();
        var others = Directory.GetFiles(game.DataFolder).Where(path => Path.GetFileName(path) != file).ToList();
        var damaged = Spoil(Path.Combine(game.DataFolder, file), damage);
        var before = game.Logged.Count;

        game.Restart();
        game.WaitUntil(() => game.IsIn<State_MainMenu>() || game.IsIn<State_TermsPopUp>() || game.IsIn<State_CharacterSelect>());

        var setAside = Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        Assert.Equal($"{file}.damaged", Path.GetFileName(setAside));
        Assert.Equal(damaged, File.ReadAllBytes(setAside));
        Assert.Single(game.Logged.Skip(before), entry => entry.Level == LogSeverity.Error);
        Assert.All(others, path => Assert.True(File.Exists(path), $"{path} is gone"));
        if (file == Save)
        {
            // A new game begins, and the player is told why.
            Assert.True(game.HasLogged("The saved game could not be read"));
            game.WaitFor<State_CharacterSelect>();
        }
        else
        {
            if (!game.IsIn<State_MainMenu>())
            {
                game.PassTermsAndAge();
            }

            game.WaitFor<State_MainMenu>();
            Assert.Equal(Coins, GameServices.GameBackend.PlayerData().CoinValue);
        }
    }

    [Theory]
    [InlineData("irvozolt://open?config=a&config=b", "ArgumentException")]
    [InlineData("irvozolt://[open?config=a", "UriFormatException")]
    public void AMalformedLinkCostsOneErrorAndTheGameGoesOn(string link, string error)
    {
        using var game = new GamePilot(new() { ExpectedErrors = [error] });
        game.ReachMainMenu();
        game.Quit();
        var before = game.Logged.Count;

        game.Restart(link);

        game.WaitFor<State_MainMenu>();
        var logged = game.Logged.Skip(before).Where(entry => entry.Level == LogSeverity.Error);
        Assert.Contains(error, Assert.Single(logged).ToString());
    }

    /// <summary>Leaves a save of its own, scheduled notifications and an order that the store has still to settle.</summary>
    private static void PlayALittle(GamePilot game)
    {
        game.ReachMainMenu();
        game.SetBalance("coin", Coins);
        game.Await(GameServices.Notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.CanPromptUser));
        var product = GameServices.Store.StoreFront?.Sections["iap"].Products[0] ?? throw new InvalidOperationException();
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        game.Await(GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, product.Id));
    }

    private static byte[] Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        var spoilt = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            _ => [.. bytes[..(bytes.Length / 3)], .. Enumerable.Repeat((byte)0xFF, bytes.Length / 3), .. bytes[(2 * bytes.Length / 3)..]],
        };
        File.WriteAllBytes(path, spoilt);
        return spoilt;
    }
}
