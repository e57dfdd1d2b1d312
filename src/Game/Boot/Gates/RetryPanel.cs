namespace Zolt.Game;

/// <summary>A screen that blocks the game until a retry succeeds. Only the loading spinner is drawn in front of it.</summary>
public abstract partial class RetryPanel : Panel
{
    public enum VisualState
    {
        None = 0,
        Retrying = 1,
        TapToRetry = 2,
    }

    public override int Order => -99;

    public VisualState ShownState { get; private set; }

    public void SetupButton(Action callback) => m_BtnRetry.AddAction(callback);

    public void ShowState(VisualState state)
    {
        ShownState = state;
        if (Enum.IsDefined(state))
        {
            m_BtnRetry.Active = m_StateTapToRetry.Active = state == VisualState.TapToRetry;
            m_StateRetrying.Active = state == VisualState.Retrying;
        }
    }
}
