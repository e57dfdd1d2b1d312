namespace Zolt.Game;

/// <summary>Asks for a rating. A yes leads to the store's review flow, and then to an invitation to share the game.</summary>
public sealed class State_RatingPopUp : State_UI<Panel_RatingPopUp>
{
    public static void ShowShareSheet()
    {
        GameServices.GameStateManager.Push(PopUpFactory.ShareSheet(), IStateMachine.ePushType.Pause);
        GameServices.Analytics.CustomEvent("sharesheet_open");
    }

    public void Return()
    {
        GameServices.Analytics.CustomEvent("rating_response_neg");
        StateMachine.Pop();
    }

    public void SubmitScore()
    {
        GameServices.Analytics.CustomEvent("rating_response_pos");
        Log.Info("rating approved, showing pop");
        GameServices.GameBackend.AppRatingUpdateAsync().Forget();

        // Closed first, in case the review ends at once and puts the invitation on top.
        StateMachine.Pop();
        RateAppPopUp.ShowPopUp(ShowShareSheet);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnSubmitPressed = SubmitScore;
        m_Panel.OnNotNowPressed = Return;
    }
}
