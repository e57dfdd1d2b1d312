/*
 * Covers the rating, language and image pop-ups, the loading spinner, the screen transition and
 * the advert test screen, all starting from the main menu. The constructor brings the game there
 * and Dispose closes it, once for each test case. Tests push a state, often through Open, and tap
 * its buttons by label. Answers from outside the game come from StandIns and must be set before
 * the tap that asks for them; RatingEvents reads back what was reported.
 */
namespace Zolt.Journeys;

public sealed class PopUpTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a game.
    /// </summary>
    private readonly GamePilot m_Game = new();

    public PopUpTests() => m_Game.ReachMainMenu();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(ReviewErrorCode.NoError, ShareResult.Shared, "Mail", "Shared using Mail")]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, ShareResult.Shared, null, "shared from unknown Source")]
    [InlineData(ReviewErrorCode.NoError, ShareResult.NotShared, null, "Not Shared")]
    [InlineData(ReviewErrorCode.NoError, ShareResult.Shared, null, "shared from unknown Source", "no review service")]
    public void ARatingLeadsToTheInvitationHoweverTheReviewWent(
        ReviewErrorCode error, ShareResult result, string? target, string status, string? failure = null)
    {
        (StandIns.Review.RequestError, StandIns.Review.LaunchAnswer) = (error, ReviewErrorCode.NoError);
        // Only the last case makes the review service throw; the error is logged, yet the
        // invitation must still follow.
        if (failure != null)
        {
            StandIns.Review.Failure = new InvalidOperationException(failure);
            m_Game.ExpectError(failure);
        }

        StandIns.Share.Answer = (result, target);
        Open(new State_RatingPopUp());

        m_Game.Tap("Rate Us");
        m_Game.WaitToSee("Tell your friends!");
        // The button has no label to tap by, and Single fails if the pop-up holds more than one.
        m_Game.Tap(m_Game.All<Panel_PopUp>().Single().FindAll<KitButton>().Single());

        m_Game.WaitFor<State_MainMenu>();
        // The lists are compared whole and in order, so a repeated or missing event fails too.
        Assert.Equal(["rating_response_pos", "sharesheet_open", "sharesheet_sharestatus status=" + status], RatingEvents());
    }

    [Fact]
    public void NotNowOnlyClosesTheRatingPrompt()
    {
        Open(new State_RatingPopUp());

        m_Game.Tap("Not Now");
        m_Game.Run(1);

        Assert.True(m_Game.IsIn<State_MainMenu>());
        Assert.Equal(["rating_response_neg"], RatingEvents());
    }

    [Fact]
    public void ALanguageIsStoredAtOnceAndItsRestartComesBackToTheMenuWithTheSameServices()
    {
        var advertising = GameServices.Advertising;
        Open(new State_LanguagePopUp());
        m_Game.Tap("português");
        m_Game.Tap("Close");
        // The choice is stored although the prompt after it was closed rather than confirmed. The
        // stored value is its own string, not the label that was tapped.
        Assert.Equal("portugese", Preferences.GetString("Language"));

        m_Game.Tap("Русский");
        m_Game.Tap("Confirm");
        // Read straight after the tap, with no run between: the restart has already cleared the
        // stack down to the loading state.
        Assert.Equal((1, nameof(State_LoadGame)), (GameServices.GameStateManager.GetStateCount(), m_Game.StatePath));

        m_Game.WaitFor<State_MainMenu>();
        // The same object must outlive the restart and be the only one; services built a second
        // time would show up here as doubles.
        Assert.Same(advertising, Assert.Single(m_Game.All<IAdvertisingSystem>()));
        Assert.Single(m_Game.All<GameSession>());
        Assert.Single(m_Game.All<InAppPurchasingSystem>());
        Assert.Single(m_Game.All<GameBooter>());
    }

    [Fact]
    public void APressedImageRunsItsActionInPlaceOfItsLinkAndCloses()
    {
        var presses = 0;
        var data = new PopUpData();
        data.SetType(PopType.Image);
        data.SetDeeplink("irvozolt://nowhere");
        data.SetImageAction(() => presses++);
        var popUp = Open(new State_PopUp(data));

        m_Game.Tap(m_Game.All<PopUp_Image>().Single().FindAll<PexoButton>().Single());

        // The action ran once, the pop-up closed, and no path is waiting from the link, so the
        // link was not followed.
        Assert.Equal((1, false, null), (presses, popUp.Active, GameServices.Deeplinking.PeekNextStepPath()));
    }

    [Fact]
    public void TheSpinnerShowsOnlyForASlowCall()
    {
        Panel_LoadingSpinner.TryShow();
        // Hidden again after 0.05, before it was due. The further 0.2 shows that hiding also
        // cancels the pending show.
        m_Game.Run(0.05);
        Panel_LoadingSpinner.TryHide();
        m_Game.Run(0.2);
        Assert.Empty(m_Game.All<Panel_LoadingSpinner>());

        Panel_LoadingSpinner.TryShow();
        // Shows are not counted: two of them give one spinner, and a single hide removes it.
        Panel_LoadingSpinner.TryShow();
        m_Game.Run(0.2);
        Assert.Single(m_Game.All<Panel_LoadingSpinner>());
        Panel_LoadingSpinner.TryHide();
        Assert.Empty(m_Game.All<Panel_LoadingSpinner>());
    }

    [Fact]
    public void TheTransitionCoversTheScreenForItsHoldAndOpensAgain()
    {
        var transition = Assert.IsType<Panel_TransitionFX>(GameServices.UIManager.Push<Panel_TransitionFX>());
        var calls = 0;

        transition.TransitionIn(() => calls++);
        m_Game.Run(0.9);
        Assert.Equal(0, calls);
        // While the transition holds, a touch near the corner lands on a child of the transition,
        // so nothing beneath can be pressed.
        Assert.Same(transition, Pointer.HitTest(new Vector2(3, 3))?.Parent);
        m_Game.Run(0.2);
        // The callback comes between 0.9 and 1.1 after the start, and only once.
        Assert.Equal(1, calls);

        transition.TransitionOut(() => calls++);
        m_Game.Run(0.6);
        Assert.Equal(2, calls);
        Assert.NotSame(transition, Pointer.HitTest(new Vector2(500, 900))?.Parent);
    }

    [Fact]
    public void TheAdvertTestScreenShowsAdvertsAndTakesItsPanelWithIt()
    {
        StandIns.Adverts.Interstitial.Answer = DesktopAdUnit.Choice.Watch;
        GameServices.GameStateManager.Push(new State_AdDebugUI(), IStateMachine.ePushType.Suspend);

        m_Game.Tap("Load Interstitial");
        m_Game.Tap("Show Interstitial");
        m_Game.Tap("Back");

        Assert.Single(StandIns.Adverts.Interstitial.Shown);
        // Leaving the state must remove the panel that it opened.
        Assert.Null(GameServices.UIManager.Get<Panel_AdDebugUI>());
    }

    private static T Open<T>(T state) where T : State
    {
        // Gives back the instance it pushed, so that a test can look at the state after it has
        // closed.
        GameServices.GameStateManager.Push(state, IStateMachine.ePushType.Pause);
        return state;
    }

    /// <summary>
    /// Keeps only the events of the rating and sharing flow, so that others sent meanwhile do not
    /// disturb the comparison.
    /// </summary>
    private IEnumerable<string> RatingEvents() =>
        m_Game.SentEvents().Where(sent => sent.StartsWith("rating_") || sent.StartsWith("share"));
}
