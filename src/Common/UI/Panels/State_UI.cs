namespace Tolvenak.Common.Runtime;

/// <summary>A screen that owns one panel from its construction to its disposal, and hears the back key.</summary>
public abstract class State_UI<T> : State where T : Panel
{
    /// <summary>Destroyed once the state is disposed.</summary>
    protected readonly T m_Panel;

    private protected readonly PanelLifetime m_Lifetime;

    protected State_UI(string? id = null) : base(id) => (m_Lifetime, m_Panel) = PanelLifetime.Start<T>(this, OnEscapePressed);

    protected virtual void OnEscapePressed()
    {
    }
}
