/*
 * Works the settings screen as a player would and checks the effect outside it: the gain of
 * playing sounds, vibrations, scheduled notifications, the clipboard, opened pages and the linked
 * account. Restarts show which choices were saved. Where an answer must be controlled, the faulty
 * backend's Replaced entries supply it, and Account builds the account data they return. The local
 * functions inside the tests repeat one action, such as moving a slider or expecting a refusal.
 */
namespace Zolt.Journeys;

public sealed class SettingsTests
{
    [Fact]
    public void VolumesChangeWhatIsPlayedAndSurviveARestartWithTheToggles()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Run(5);
        game.Tap("Settings");
        var (music, click) = Loudness();

        Slide("Music Volume", 0.2f);
        var quiet = Loudness();
        // The music slider must leave the click as loud as before, which shows that the two
        // volumes are separate.
        Assert.True(quiet.Music < music / 2 && quiet.Click == click);

        Slide("Effects Volume", 0.2f);
        Assert.True(Loudness().Click < click / 2);

        // The master volume acts on top of the others, so the music gets quieter still although
        // its own slider is not moved.
        Slide("Master Volume", 0.6f);
        game.Tap("Toggle Haptics");
        var chosen = Loudness();
        Assert.True(chosen.Music < quiet.Music);
        // ToList reads the values now, while these sliders exist; a lazy query would read the new
        // ones after the restart and compare them with themselves.
        var shown = game.All<PexoSlider>().Select(slider => slider.Value).ToList();
        game.Tap("Save");

        game.Restart();
        game.Tap("Settings");
        game.Run(5);
        Assert.Equal(chosen, Loudness());
        Assert.Equal(shown, game.All<PexoSlider>().Select(slider => slider.Value));
        // Haptics were switched off and notifications left alone, in the order in which the
        // toggles are found.
        Assert.Equal([false, true], game.All<PexoToggle>().Select(toggle => toggle.Value));

        // Taps the slider at a fraction of its width, half way up: 0.2 is a fifth of the way
        // along.
        void Slide(string slider, float fraction) => game.TapAt(game.Find(slider).Bounds.At(new Vector2(fraction, 0.5f)));

        (float Music, float Click) Loudness()
        {
            game.Run(1);
            // The tap is made for its click sound, whose gain is then read from the latest such
            // voice. The settings must be open for this, and Single requires exactly one looping
            // voice, the music.
            game.Tap("Copy User ID");
            var voices = game.Host.Sounds.Voices;
            return (voices.Single(voice => voice.Loop).Gain, voices.Last(voice => voice.Clip.Name == PexoButton.ClickKey).Gain);
        }
    }

    [Fact]
    public void WithHapticsOffNothingVibratesAndWithNotificationsOffNothingStaysScheduledUntilTheyAreOnAgain()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Await(State_MainMenu.ScheduleLocalNotifications());
        var scheduled = Scheduled();
        Assert.NotEmpty(scheduled);

        game.Tap("Settings");
        game.Tap("Toggle Haptics");
        game.Tap("Toggle Notifications");
        // Switching notifications off must clear the list at once, before Save is pressed.
        Assert.Empty(Scheduled());
        game.Tap("Save");
        Assert.False(Vibrates(game));

        // Neither what the last run left scheduled nor what this one would schedule is kept.
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Await(State_MainMenu.ScheduleLocalNotifications());
        Assert.Empty(Scheduled());

        game.Tap("Settings");
        game.Tap("Toggle Haptics");
        game.Tap("Toggle Notifications");
        // Switching them back on schedules the same titles again without another call from the
        // test. The list is sorted, so the order of scheduling does not matter.
        Assert.Equal(scheduled, Scheduled());
        game.Tap("Save");
        Assert.True(Vibrates(game));

        // Each is handed to the phone when the game goes to the background.
        static List<string> Scheduled() =>
            [.. GameServices.Notifications.LowLevelNotificationSystem.PendingNotifications.Select(pending => pending.Notification.Title ?? "").Order()];

        static bool Vibrates(GamePilot game)
        {
            // Played keeps growing through the run, so only a rise during this one reveal counts.
            var before = StandIns.Vibration.Played.Count;
            game.Reveal(new RewardData("currency", "coin", 5, previousBalance: 0, newBalance: 5));
            game.CollectRewards();
            return StandIns.Vibration.Played.Count > before;
        }
    }

    [Fact]
    public void TheButtonsCopyOpenAndPopUp()
    {
        var backend = FaultyBackend.Create();
        // With a fixed account the copied id and name are known in advance.
        backend.Replaced[nameof(IGameBackend.AccountData)] = () => Account("");
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        game.Tap("Settings");
        Assert.Empty(game.All<Settings_Debug>());
        Assert.False(game.Sees("Game Center"));
        // The back key must not leave the settings, since the rest of the test still works there.
        game.Escape();
        Assert.True(game.IsIn<State_Settings>());

        game.Tap("Copy User ID");
        Assert.Equal("id-1", game.Host.Clipboard);
        game.Tap("Copy Username");
        Assert.Equal("Ada", game.Host.Clipboard);

        Array.ForEach(["Discord", "Twitter", "Reddit", "Website", "Support", "Privacy Policy"], link => game.Tap(link));
        var links = ProductLinks.Current;
        // The order follows the taps above, and the first and fifth buttons lead to the same
        // address. Both sides are compared as Uri, so a difference in spelling, such as a missing
        // final slash after the host, does not count.
        string[] expected = [links.Chat, links.Social, links.Forum, links.WebSite, links.Chat, links.PrivacyPolicy];
        Assert.Equal(expected.Select(link => new Uri(link)), game.Host.OpenedUrls);
        Assert.False(game.Sees("No Browser"));

        // Without a browser the page would not open, and nothing would say why.
        game.Host.HasBrowser = false;
        game.Tap("Reddit");
        game.WaitToSee("No Browser");
        Assert.Contains(game.Texts, text => text.Contains(links.Forum, StringComparison.Ordinal));
        game.Tap("Close");
        // The pop-up has to be gone before the next button behind it is tapped.
        game.WaitToLeave<State_PopUp>();

        game.Tap("Change Language");
        game.Tap("Deutsch");
        game.Tap("Confirm");
        // Confirming the language takes the game back to its front end, and the choice is already
        // in the preferences.
        game.WaitFor<State_Frontend>();
        Assert.Equal("german", UserPreferences.General.Language);
    }

    [Fact]
    public void AnAccountIsLinkedAndUnlinkedAndEachRefusalIsExplained()
    {
        var (backend, googleId) = (FaultyBackend.Create(), "");
        // The lambda reads googleId at each call, so changing the variable changes the account
        // that the game sees next.
        backend.Replaced[nameof(IGameBackend.AccountData)] = () => Account(googleId);
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        game.Tap("Settings");
        // No sign-in account has been set yet, so linking fails before the server's answer
        // matters.
        Refused("Link", "linking is GooglePlayGames Account Failed");

        StandIns.GamesSignIn.Account = "ada";
        var inUse = Task.FromResult(Response<AccountErrorCode>.Failure(AccountErrorCode.SocialIdAlreadyInUseError, ""));
        backend.Replaced[nameof(IGameBackend.LinkAccountAsync)] = () => inUse;
        Refused("Link", "This GooglePlayGames account is already linked to another account");

        backend.Replaced[nameof(IGameBackend.LinkAccountAsync)] = () => Become("g-1");
        // The same error code is used for unlinking, where it must lead to a different message
        // than it does for linking.
        backend.Replaced[nameof(IGameBackend.UnlinkAccountAsync)] = () => inUse;
        game.Tap("Link");
        Refused("Unlink", "Unlinking is not available yet");

        backend.Replaced[nameof(IGameBackend.UnlinkAccountAsync)] = () => Become("");
        // Each tap needs the button left by the step before: unlinking must bring back "Link", and
        // linking must bring back "Unlink" for the late answer below.
        game.Tap("Unlink");
        game.Tap("Link");

        // Unlinking has no spinner, so the screen can be left before the answer.
        var late = new TaskCompletionSource<Response<AccountErrorCode>>();
        backend.Replaced[nameof(IGameBackend.UnlinkAccountAsync)] = () => late.Task;
        game.Tap("Unlink");
        game.Tap("Save");
        // The refusal arrives after the settings have closed. Reopening them afterwards shows that
        // the late answer did no harm.
        late.SetResult(game.Await(inUse));

        // The account now lists a device other than this one, and for that the unlink button is
        // locked.
        backend.Replaced[nameof(IGameBackend.AccountData)] = () => Account("g-1", deviceId: "another phone");
        game.Tap("Settings");
        Assert.False(((Button)game.Find("Unlink Locked")).Interactable);

        // Changes the linked id before it reports success, so that the game finds the new state
        // when it reads the account again.
        Task<Response<AccountErrorCode>> Become(string id)
        {
            googleId = id;
            return Task.FromResult(Response<AccountErrorCode>.Success());
        }

        // Closes the message as well, so that the next tap reaches the settings.
        void Refused(string button, string message)
        {
            game.Tap(button);
            game.WaitToSee(message);
            game.Tap("Close");
        }
    }

    [Fact]
    public void ADevelopersButtonsWork()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // The flag is granted before the settings open, as an account without it does not get the
        // developer's panel.
        game.Grant("flag", "dev_account_flag");
        var coins = Player().CoinValue;
        game.Tap("Settings");

        string[] cheats = ["Give All Gear", "Give All Skins", "Give More Money", "Remove Requirements", "Rating Timer Reset"];
        Array.ForEach(cheats, cheat => game.Tap(cheat));
        // The cheats are all tapped in a row and get three seconds to take effect before the
        // totals are read.
        game.Run(3);
        Assert.Equal((12, 14, coins + 1000), (Mainline.Character.Gear().Count, Player().SkinInventory.Items.Count, Player().CoinValue));
        Assert.True(Player().AreRequirementsRemoved);

        game.Tap("Feature Test");
        game.Tap("Not Now");
        game.Tap("Currency Symbol Test");
        // This test runs for long, so the wait is given up to 240 seconds.
        game.WaitUntil(() => game.HasLogged("Test Over"), seconds: 240);

        game.Tap("Reset Account");
        // The reset is seen by the coins falling from coins + 1000 back to the amount read at the
        // start.
        game.WaitUntil(() => Player().CoinValue == coins);

        game.Tap("Save");
        game.Tap("Customise");

        static PlayerData Player() => GameServices.GameBackend.PlayerData();
    }

    [Fact]
    public void TheSandboxGoesBackToTheScreenBelowTheSettingsWithItsBars()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Grant("flag", "dev_account_flag");
        game.Tap("Settings");
        game.Tap("Sandbox");
        game.Tap("Back");

        // Leaving the sandbox must not return to the settings. The "Settings" button must be live
        // and "Customise" must work, so the main menu is back with its bars.
        Assert.False(game.Sees("Save"));
        Assert.True(game.Find("Settings").IsLive);
        game.Tap("Customise");
        game.WaitFor<State_Customisation>();
    }

    // The client library keeps its account class to itself.
    private static AccountData Account(string googleId, string? deviceId = null)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert values.
        // Without a deviceId the current device is listed, so the account counts as used on this
        // phone.
        var json = $$"""
            {"devices": [{"id": "{{deviceId ?? GameServices.GameSession.DeviceToken}}"}],
             "user": {"google_id": "{{googleId}}", "create_time": "2020-01-01T00:00:00Z"} }
            """;
        // The class is found by name through the assembly of its public interface; Single throws
        // if that name is missing or occurs twice. The generic parser is then closed over it, and
        // Invoke gets null as its target because the method is static.
        var type = typeof(Nakama.IApiAccount).Assembly.GetTypes().Single(candidate => candidate.Name == "ApiAccount");
        var account = typeof(Nakama.TinyJson.JsonParser).GetMethod("FromJson")?.MakeGenericMethod(type).Invoke(null, [json]);
        return new AccountData("id-1", "Ada", (Nakama.IApiAccount?)account, null);
    }
}
