namespace Tolvenak.Common.Runtime;

/// <summary>
/// What a screen state does with the panels it owns: shows them while it is on top, hides them when it is covered or
/// leaves, releases them when it is disposed, and hands it the back key while it is active.
/// </summary>
internal sealed class PanelLifetime : IStateCompanion
{
    private readonly State m_Owner;
    private readonly Action m_OnEscapePressed;

    // The screen's own panel first, then its mesh panel, if it has one.
    private readonly List<Panel> m_Panels = [];

    private PanelLifetime(State owner, Action onEscapePressed)
    {
        (m_Owner, m_OnEscapePressed) = (owner, onEscapePressed);
        owner.Accompany(this);
    }

    /// <summary>Gives the state its panel, spawned at once on the screen canvas, and the lifetime that goes with it.</summary>
    public static (PanelLifetime Lifetime, T Panel) Start<T>(State owner, Action onEscapePressed) where T : Panel
    {
        var lifetime = new PanelLifetime(owner, onEscapePressed);
        return (lifetime, lifetime.Own(ui => ui.Push<T>()));
    }

    /// <summary>Spawns another panel that lives as long as the state.</summary>
    public T Own<T>(Func<UIManager, T?> push) where T : Panel
    {
        var panel = UIManager.Require(push);
        m_Panels.Add(panel);
        return panel;
    }

    public void OnEnter() => m_Panels.ForEach(panel => panel.Show(immediate: false));

    public void OnResume() => m_Panels.ForEach(panel => panel.Show(immediate: true));

    public void OnSuspend() => m_Panels.ForEach(panel => panel.Hide(immediate: false));

    /// <summary>Also runs when a state that has already left is popped again, after its panels are gone.</summary>
    public void OnExit()
    {
        foreach (var panel in m_Panels)
        {
            if (SceneObject.Exists(panel))
            {
                panel.Hide(immediate: true);
            }
        }
    }

    public void OnTick()
    {
        if (Input.BackPressed && m_Owner.IsInternalState(State.eInternalState.Active))
        {
            m_OnEscapePressed();
        }
    }

    /// <summary>Harmless when repeated: the UI manager ignores a panel it has released.</summary>
    public void OnDispose() => m_Panels.ForEach(GameServiceRegistry.Get<UIManager>().Pop);
}
