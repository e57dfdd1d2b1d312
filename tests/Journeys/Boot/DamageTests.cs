using System.Text;
using System.Text.Json.Nodes;

namespace Zolt.Journeys;

public sealed class DamageTests(PlayedDataFolder played) : IClassFixture<PlayedDataFolder>, IDisposable
{
    private const string Save = "nakama_storage.object";
    private const int Coins = 1234;

    private const string EndlessFile = "/dev/zero";

    private const string PendingPurchaseKey = "iap_purchase:pile";

    /// <summary>A time that cannot be read only lets the rating prompt be offered, so it is not worth a report.</summary>
    private const string RatingTime = State_MainMenu.RatingTimeKey;

    /// <summary>What a launch leaves as it found, unlike the session and what a visit to Home or the shop renews.</summary>
    private static readonly string[] s_KeptAcrossLaunches =
        ["authentication_data", "installation_data", "device_id", "data_privacy", "AudioMaster", "HapticEnable", PendingPurchaseKey];

    public enum Damage
    {
        Empty,
        CutShort,
        Garbled,
        Appended,
        Folder,

        /// <summary>A link to a device with no end, which a reader that trusts the file to end would never finish.</summary>
        EndlessLink,

        /// <summary>Sound content made one byte longer than its reader takes, with what the format lets it ignore.</summary>
        Oversize,
    }

    /// <summary>Every file that a game keeps in its data folder once it has been played a little.</summary>
    private static readonly string[] s_Files =
        [Save, Preferences.FileName, GameNotificationsManager.DefaultFilename, DesktopNotificationCenter.FileName, DesktopStore.FileName];

    /// <summary>The most that each file's reader takes.</summary>
    private static readonly Dictionary<string, int> s_Bounds = new()
    {
        [Save] = LuaDevelopmentGameBackend.MaxSaveBytes,
        [Preferences.FileName] = Preferences.MaxFileBytes,
        [GameNotificationsManager.DefaultFilename] = DefaultSerializer.MaxFileBytes,
        [DesktopNotificationCenter.FileName] = DesktopNotificationCenter.MaxFileBytes,
        [DesktopStore.FileName] = DesktopStore.MaxFileBytes,
    };

    /// <summary>
    /// The files that only the desktop program or the online game keeps, each damaged by tests of its own: the lock
    /// and the logs by LaunchTests, the queue of analytics events by ObjectDatabaseTests.
    /// </summary>
    private static readonly string[] s_DamagedElsewhere = ["running.lock", "zolt.log", "zolt.previous.log", "analytics.db"];

    /// <summary>Where a test keeps its copy of the played folder.</summary>
    private readonly string m_Folder = Path.Combine(Directory.CreateTempSubdirectory("zolt-damage-").FullName, "data");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(m_Folder)!, recursive: true);

    public static TheoryData<string, Damage> EveryFileEveryDamage()
    {
        var rows = new TheoryData<string, Damage>();
        foreach (var file in s_Files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                rows.Add(file, damage);
            }
        }

        return rows;
    }

    [Fact]
    public void TheDamageTableHasEveryFileOfAPlayedDataFolder()
    {
        var kept = played.Entries.ToList();
        Assert.Empty(kept.Except(s_Files).Except(s_DamagedElsewhere));
        Assert.Empty(s_Files.Except(kept));
    }

    [Theory]
    [MemberData(nameof(EveryFileEveryDamage))]
    public void ADamagedFileIsSetAsideAndTheGameStartsWithAllThatWasSound(string file, Damage damage)
    {
        var damaged = Array.Empty<byte>();
        using var game = played.Launch(m_Folder, folder => damaged = Spoil(Path.Combine(folder, file), damage), new() { ExpectedErrors = ["damaged", "could not be read"] });
        var others = played.Entries.Where(name => name != file).Select(name => Path.Combine(m_Folder, name)).ToList();

        game.WaitUntil(() => game.IsIn<State_MainMenu>() || game.IsIn<State_TermsPopUp>() || game.IsIn<State_CharacterSelect>());

        var setAside = Assert.Single(Directory.GetFileSystemEntries(game.DataFolder, "*.damaged*"));
        Assert.Equal($"{file}.damaged", Path.GetFileName(setAside));
        Assert.Equal(damaged, damage switch
        {
            Damage.Folder => File.ReadAllBytes(Path.Combine(setAside, "kept")),
            Damage.EndlessLink => Encoding.UTF8.GetBytes(new FileInfo(setAside).LinkTarget ?? ""),
            _ => File.ReadAllBytes(setAside),
        });
        Assert.Contains(file, Assert.Single(game.Logged, entry => entry.Level == LogSeverity.Error).ToString());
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

    [Fact]
    public void AnOrderThatTheStoreCannotKeepFailsThePurchaseAndSaysWhereAndPlayGoesOn()
    {
        using var game = new GamePilot(new() { ExpectedErrors = [DesktopStore.FileName] });
        game.ReachMainMenuUnlocked();
        var orders = AFolderInPlaceOf(game, DesktopStore.FileName);
        var gems = GameServices.GameBackend.PlayerData().GemValue;

        BuyAPileOfGems(game);
        game.Tap("Buy");
        game.WaitToSee($"The order could not be kept in {DesktopStore.FileName}.");
        game.Tap("Close");
        game.Tap("Daily Gift");
        game.Tap("Claim Reward");

        Assert.NotEmpty(game.CollectRewards());
        Assert.Equal(gems, GameServices.GameBackend.PlayerData().GemValue);
        var errors = game.Logged.Where(entry => entry.Level == LogSeverity.Error).Select(entry => entry.ToString()).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains($"could not be saved in {orders}", errors[0]);
        Assert.Contains("OnPurchaseFailed", errors[1]);
    }

    [Fact]
    public void APurchaseThatCannotBeKeptOnTheDeviceIsRefusedBeforeTheStoreIsAskedAndPlayGoesOn()
    {
        using var game = new GamePilot(new() { ExpectedErrors = [Preferences.FileName, StoreInAppPurchasingSystem.PayloadNotSaved] });
        game.ReachMainMenuUnlocked();
        var preferences = AFolderInPlaceOf(game, Preferences.FileName);
        var gems = GameServices.GameBackend.PlayerData().GemValue;

        BuyAPileOfGems(game);
        game.WaitToSee(StoreInAppPurchasingSystem.PayloadNotSaved);
        game.Tap("Close");
        Directory.Delete(preferences);
        game.Tap("Daily Gift");
        game.Tap("Claim Reward");

        Assert.NotEmpty(game.CollectRewards());
        Assert.Equal((gems, 0), (GameServices.GameBackend.PlayerData().GemValue, StandIns.Store.Orders.Count));
        game.Quit();
        Assert.DoesNotContain(StoreInAppPurchasingSystem.ExtraDataKeyPrefix, File.ReadAllText(preferences));
    }

    /// <summary>Every key that the game keeps in its preferences, with a value that a cut write or another version could leave.</summary>
    public static TheoryData<string, string> EveryPreferenceDamaged() => new()
    {
        { "authentication_data", """{"platform":"Dev""" },
        { "game_session", "[1, 2]" },
        { "installation_data", """{"token":"c0ffee"}""" },
        { "installation_data", """{"installation_token":null}""" },
        { "installation_data", """{"installation_token":""}""" },
        { "device_id", "\"4f1c0a" },
        { "data_privacy", """{"is_terms_agreed":tr""" },
        { RatingTime, "\"soon\"" },
        { RatingTime, "soon" },
        { "AudioMaster", "loud" },
        { "AudioMusic", "NaN" },
        { "AudioSfx", "70" },
        { "HapticEnable", "on" },
        { "PushNotifEnable", "" },
        { "ItemTrackerData", "skin/red_ovri," },
        { "IapOfferHash", "zz" },
        { PendingPurchaseKey, """{"user_uuid":""" },
        { "Language", "\u0000" },
    };

    [Theory]
    [MemberData(nameof(EveryPreferenceDamaged))]
    public void ADamagedPreferenceIsSetAsideAndOnlyThatKeyStartsAfresh(string key, string damaged)
    {
        var before = new Dictionary<string, string>();
        using var game = played.Launch(m_Folder, folder =>
        {
            before = StoredPreferences(folder);
            Assert.Empty(before.Keys.Except(EveryPreferenceDamaged().Select(row => (string)row[0])));
            Assert.True(before.ContainsKey(key), $"Nothing stored {key}");
            File.WriteAllText(PreferencesFile(folder), JsonText.Write(new Dictionary<string, string>(before) { [key] = damaged }));
        }, new() { ExpectedErrors = ["damaged"] });

        game.WaitUntil(() => game.IsIn<State_MainMenu>() || game.IsIn<State_TermsPopUp>());
        if (!game.IsIn<State_MainMenu>())
        {
            game.PassTermsAndAge();
        }

        game.WaitFor<State_MainMenu>();
        VisitWhatReadsThePreferences(game, pay: true);
        Assert.Equal(Coins, GameServices.GameBackend.PlayerData().CoinValue);
        game.Quit();

        // Nothing reads the language, so nothing finds it damaged; the rating prompt is offered and puts itself off.
        var after = StoredPreferences(m_Folder);
        if (key is "Language" or RatingTime)
        {
            Assert.Equal(key == RatingTime, damaged != after[key]);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
            Assert.DoesNotContain(game.Logged, entry => entry.Level == LogSeverity.Error);
        }
        else
        {
            var setAside = Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged*"));
            Assert.Equal(damaged, File.ReadAllText(setAside));
            Assert.Single(game.Logged, entry => entry.Level == LogSeverity.Error && entry.ToString().Contains(key));
            Assert.NotEqual(damaged, after.GetValueOrDefault(key));
        }

        foreach (var other in s_KeptAcrossLaunches.Where(other => other != key))
        {
            Assert.Equal(before[other], after[other]);
        }
    }

    [Fact]
    public void AValueKeptAsANumberOrARecordRatherThanTextIsReadAsItsTextAndCostsNoOtherKey()
    {
        var before = new Dictionary<string, string>();
        using var game = played.Launch(m_Folder, folder =>
        {
            before = StoredPreferences(folder);
            var file = JsonNode.Parse(File.ReadAllText(PreferencesFile(folder)))!.AsObject();
            file["AudioMaster"] = 0.25;
            file["HapticEnable"] = 0;
            file["data_privacy"] = JsonNode.Parse(before["data_privacy"]);
            File.WriteAllText(PreferencesFile(folder), file.ToJsonString());
        });

        game.WaitFor<State_MainMenu>();
        Assert.Equal(Coins, GameServices.GameBackend.PlayerData().CoinValue);
        Assert.Equal(0.25f, GameServiceRegistry.Get<AudioManager>().MasterVol);
        Assert.False(UserPreferences.General.HapticEnabled);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));
        game.Quit();
        Assert.Equal(before["device_id"], StoredPreferences(m_Folder)["device_id"]);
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
    internal static void PlayALittle(GamePilot game)
    {
        game.ReachMainMenu();
        game.Await(GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, "deal_gift"));
        game.SetBalance("coin", Coins);
        game.Await(GameServices.Notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.CanPromptUser));
        var product = GameServices.Store.StoreFront?.Sections["iap"].Products[0] ?? throw new InvalidOperationException();
        StandIns.Store.Answer = DesktopStore.Choice.PayLater;
        game.Await(GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, product.Id));

        // Settings the player chose, something new to see, and the rating prompt put off.
        game.Tap("Settings");
        game.Tap("Toggle Haptics");
        game.Tap("Toggle Notifications");
        game.Tap("Toggle Notifications");
        game.Tap("Save");
        UserPreferences.General.SetLanguage(UserPreferences.DefaultLanguage);
        GameServices.PipTracker.AddItem("pirate_toro", "skin");
        State_MainMenu.SetRatingTimer(1);
        VisitWhatReadsThePreferences(game);
    }

    /// <summary>The settings, the shop's badge and the rating prompt after a race; last, the store pays what it owes.</summary>
    private static void VisitWhatReadsThePreferences(GamePilot game, bool pay = false)
    {
        game.Tap("Shop");
        game.Tap("Home");
        game.Tap("Settings");
        game.Tap("Save");
        State_MainMenu.s_ShowRateAppPop = 1;
        game.ReopenMainMenu();
        game.Run(2);
        if (pay)
        {
            StandIns.Store.PayDeferredOrders();
            game.Run(2);
        }
    }

    private static string AFolderInPlaceOf(GamePilot game, string file)
    {
        var path = Path.Combine(game.DataFolder, file);
        File.Delete(path);
        Directory.CreateDirectory(path);
        return path;
    }

    private static void BuyAPileOfGems(GamePilot game)
    {
        game.Tap("Shop");
        game.Tap("Gems");
        game.ScrollTo("Pile of Gems");
        game.Tap("Pile of Gems");
        game.Tap("Purchase");
    }

    private static string PreferencesFile(string folder) => Path.Combine(folder, Preferences.FileName);

    private static Dictionary<string, string> StoredPreferences(string folder) =>
        JsonText.Read<Dictionary<string, string>>(File.ReadAllText(PreferencesFile(folder))) ?? [];

    /// <summary>
    /// A folder in the file's place holds the file, as if it had been moved in there by hand; a link stands for where
    /// it leads. JSON may end in any amount of white space, and a byte past the notifications' last record is first
    /// found too many once the file has been read.
    /// </summary>
    private static byte[] Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Folder:
                File.Delete(path);
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), bytes);
                return bytes;
            case Damage.EndlessLink:
                File.Delete(path);
                File.CreateSymbolicLink(path, EndlessFile);
                return Encoding.UTF8.GetBytes(EndlessFile);
        }

        var spoilt = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            Damage.Appended => [.. bytes, .. "\n}\u0001"u8],
            Damage.Oversize => [.. bytes, .. Enumerable.Repeat((byte)' ', s_Bounds[Path.GetFileName(path)] + 1 - bytes.Length)],
            _ => [.. bytes[..(bytes.Length / 3)], .. Enumerable.Repeat((byte)0xFF, bytes.Length / 3), .. bytes[(2 * bytes.Length / 3)..]],
        };
        File.WriteAllBytes(path, spoilt);
        return spoilt;
    }
}
