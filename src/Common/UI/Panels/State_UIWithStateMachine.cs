namespace Tolvenak.Common.Runtime;

/// <summary>A screen that owns one panel and hosts sub-screens. Its nested machine outlives its disposal.</summary>
public abstract class State_UIWithStateMachine<T>(string? id = null) : StateWithStateMachine(id) where T : Panel
{
    /// <summary>Destroyed once the state is disposed.</summary>
    protected readonly T m_Panel = UIManager.Require(ui => ui.Push<T>());

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.Show(immediate: false);
    }

    protected override void OnResume()
    {
        base.OnResume();
        m_Panel.Show(immediate: true);
    }

    protected override void OnSuspend()
    {
        base.OnSuspend();
        m_Panel.Hide(immediate: false);
    }

    protected override void OnExit()
    {
        base.OnExit();
        if (SceneObject.Exists(m_Panel))
        {
            m_Panel.Hide(immediate: true);
        }
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (Input.BackPressed && IsInternalState(eInternalState.Active))
        {
            OnEscapePressed();
        }
    }

    protected override void OnDispose(bool fromFinalise) => GameServiceRegistry.Get<UIManager>().Pop(m_Panel);

    protected virtual void OnEscapePressed()
    {
    }
}
