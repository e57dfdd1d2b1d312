namespace Tolvenak.Common.Runtime;

/// <summary>A screen that owns one panel and hosts sub-screens. Its nested machine outlives its disposal.</summary>
public abstract class State_UIWithStateMachine<T> : StateWithStateMachine where T : Panel
{
    /// <summary>Destroyed once the state is disposed.</summary>
    protected readonly T m_Panel;

    private protected readonly PanelLifetime m_Lifetime;

    protected State_UIWithStateMachine(string? id = null) : base(id) =>
        (m_Lifetime, m_Panel) = PanelLifetime.Start<T>(this, OnEscapePressed);

    // Only the panels: the nested machine stays, empty, for whoever still holds the hub.
    protected override void OnDispose(bool fromFinalise) => m_Lifetime.OnDispose();

    protected virtual void OnEscapePressed()
    {
    }
}
