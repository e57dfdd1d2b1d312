/*
 * Drives the game from launch through the terms, the age question, loading and login, and checks
 * the screens reached and the events sent on the way. Each test builds its own GamePilot, whose
 * options carry the configuration, then mixes taps and waits with assertions on texts, events and
 * game services. A later launch is a Restart on the same pilot, so that it meets what the earlier
 * one stored.
 */
namespace Zolt.Journeys;

public sealed class FirstLaunchTests
{
    [Fact]
    public void TermsAndAgeAreAskedOnceAndALaterLaunchGoesStraightToTheMenu()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // Serves both as the expected sequence and as the filter on what was sent: other events
        // may come in between, but a repeat or a change of order among these fails.
        string[] first =
        [
            "first_app_launch", "app_launch", "tc_shown", "tc_accepted", "player_age_shown", "player_age age_greater_then_13=1",
            "Login method=Device",
        ];
        Assert.Equal(first, game.SentEvents().Where(first.Contains));

        game.Kill();
        // Counted while the game is down, so that skipping this many leaves just the second
        // launch's events.
        var before = game.SentEvents().Count;
        game.Restart();

        // The wait also ends on the terms, so a launch that wrongly asks again fails on the event
        // list below instead of running out of time.
        game.WaitUntil(() => game.IsIn<State_MainMenu>() || game.IsIn<State_TermsAndConditions>());
        Assert.Equal(["app_launch", "Login method=Device"], game.SentEvents().Skip(before).Where(first.Contains));
        game.Step();
        Assert.Empty(game.All<Panel_Loading>());
        Assert.DoesNotContain(GameServices.GameSession.DeviceToken, Preferences.GetString("authentication_data"));
        Assert.True(game.Host.KeepsScreenOn);
    }

    [Theory]
    [InlineData(0, "ftue_ms_character_select", nameof(State_CharacterSelect))]
    [InlineData(1, "ftue_ms_first_race", nameof(State_FindingPlayers))]
    public void TheLoadLeadsToTheFirstOpenOnboardingStep(int stepsDone, string step, string screen)
    {
        using var game = new GamePilot();

        game.LoadWithOnboardingDone(stepsDone);

        game.WaitUntil(() => game.StatePath == screen);
        Assert.Contains("show_tutorial id=" + step, game.SentEvents());
        // A count of one shows that the load left no other state on the stack.
        Assert.Equal(1, GameServices.GameStateManager.GetStateCount());
    }

    [Fact]
    public void TheTermsLinksOpenTheirPagesAndATapBesideThemDoesNothing()
    {
        using var game = new GamePilot(new() { Config = { ["Links"] = new { WebSite = "https://site.example.org/" } } });
        game.WaitFor<State_TermsPopUp>();
        game.Run(0.5);

        // Comes before the link taps, so that a page opened by mistake would stand as an extra
        // entry in the list of addresses.
        game.TapAt();
        game.TapLink("privacy");
        game.TapLink("terms");
        game.Run(0.5);

        Assert.Equal(
            ["https://site.example.org/privacy-policy", "https://site.example.org/terms-of-use"],
            game.Host.OpenedUrls.Select(url => url.AbsoluteUri));
        Assert.False(GameServices.DataPrivacy.HasAcceptedTermsAndConditions());
        Assert.False(game.Sees("No Browser"));

        // Without a browser the same tap must show the address as text, and closing that message
        // leads back to the terms.
        game.Host.HasBrowser = false;
        game.TapLink("terms");
        game.WaitToSee("No Browser");
        Assert.Contains(game.Texts, text => text.Contains("https://site.example.org/terms-of-use", StringComparison.Ordinal));
        game.Tap("Close");
        game.WaitFor<State_TermsPopUp>();
    }

    [Fact]
    public void TheKeypadTakesTwoDigitsAndNoLeadingZero()
    {
        using var game = new GamePilot();
        game.Tap("Play");
        game.WaitFor<State_AgePopUp>();
        Assert.False(game.Sees("OK"));
        Assert.False(game.All<KitButton>().Single(key => key.Name == "0").Interactable);

        game.Tap("9");
        game.Tap("Delete");
        Assert.False(game.Sees("OK"));
        // The third digit is not taken, so the age is 10 and the event says 0; an age of 107 would
        // have said 1.
        game.EnterAge("107");

        Assert.Contains("player_age age_greater_then_13=0", game.SentEvents());
    }

    /// <summary>
    /// The country is GB throughout. No age given counts as protected, 13 is still protected and 14
    /// is not; a null whitelist leaves the country out of account, while one with only US lifts the
    /// protection at 13.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(13, null, true)]
    [InlineData(14, null, false)]
    [InlineData(13, "GB", true)]
    [InlineData(13, "US", false)]
    public void ChildProtectionFollowsTheAgeInWhitelistedCountries(int? age, string? whitelisted, bool applies)
    {
        var whitelist = whitelisted == null ? null : new[] { whitelisted };
        using var game = new GamePilot(new() { Config = { ["coppa_compliant"] = new { coppa_compliant = new { whitelist } } } });
        game.WaitFor<State_TermsPopUp>();

        GameServices.DataPrivacy.SetCountryCode("GB");
        if (age is { } given)
        {
            GameServices.DataPrivacy.AgeGate(given);
        }

        Assert.Equal(applies, GameServices.DataPrivacy.IsCoppaCompliantEnabled());
    }

    [Fact]
    public void DamagedRecordsAreAskedForAgainAndDoNotStopTheBoot()
    {
        using var game = new GamePilot(new() { Config = { ["disable_age_gate"] = true }, ExpectedErrors = ["damaged"] });
        // Both records are broken after the first launch, so it is the restart that has to read
        // them.
        Preferences.SetString("data_privacy", "{ broken");
        Preferences.SetString("authentication_data", "{ broken");
        game.Restart();

        game.Tap("Play");

        game.WaitFor<State_LoadGame>();
        Assert.Contains("Login method=Device", game.SentEvents());
    }

    [Fact]
    public void TheBarShowsWholePercentagesInOrder()
    {
        using var game = new GamePilot();
        game.PassTermsAndAge();
        game.WaitFor<State_LoadGame>();
        var shown = new List<string>();

        while (game.IsIn<State_LoadGame>() && !shown.Contains("60%"))
        {
            shown.AddRange(game.Texts.Where(text => text.EndsWith('%')));
            game.Step();
        }

        // Sampling at each step collects the same text many times; Distinct keeps the order of
        // first appearance. 21% may show or not without changing the result.
        Assert.Equal(["30%", "40%", "60%"], shown.Distinct().Except(["21%"]));
    }

    [Fact]
    public void ThePostSignInStartSkipsTheQuestionsAndReportsEachImpressionOnce()
    {
        using var game = new GamePilot(new()
        {
            Config = { ["InitialGamestate"] = nameof(State_PostSignInSystemSetup), ["AttributionAppTokenAndroid"] = "token" },
        });
        game.WaitFor<State_LoadGame>();
        game.WaitToLeave<State_LoadGame>();
        Assert.False(game.IsIn<State_PopUp>());
        Assert.DoesNotContain(game.SentEvents(), sent => sent.StartsWith("tc_shown") || sent.StartsWith("Login"));

        StandIns.Adverts.RewardedVideo.Answer = DesktopAdUnit.Choice.Watch;
        game.Await(GameServices.Advertising.ShowRewardedVideoAsync("ItemStore"));
        game.Run(0.2);

        // Single fails on no report as well as on two, for the event and for the attribution
        // revenue alike.
        Assert.Single(game.SentEvents(), sent => sent.StartsWith("ad_impression"));
        Assert.Single(StandIns.Attribution.AdRevenue);
    }
}
