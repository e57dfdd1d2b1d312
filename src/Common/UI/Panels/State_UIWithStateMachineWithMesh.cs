/*
 * Gives a screen that hosts sub-screens a mesh panel, and drives that panel by hand from the
 * state's own callbacks. The constructor spawns it, and each override runs the base step first and
 * then shows, hides or pops it. It is not handed to the inherited m_Lifetime, so these overrides
 * are what keep it in step with the state.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A <see cref="State_UIWithStateMachine{T}"/> with a second panel, of 3D content, on the mesh canvas.</summary>
public abstract class State_UIWithStateMachineWithMesh<T, M> : State_UIWithStateMachine<T> where T : Panel where M : Panel
{
    protected readonly M m_MeshPanel;

    protected State_UIWithStateMachineWithMesh(string? id = null) : base(id) =>
        m_MeshPanel = UIManager.Require(ui => ui.PushMesh<M>());

    protected override void OnEnter()
    {
        base.OnEnter();
        m_MeshPanel.Show(immediate: false);
    }

    protected override void OnResume()
    {
        base.OnResume();
        m_MeshPanel.Show(immediate: true);
    }

    protected override void OnSuspend()
    {
        base.OnSuspend();
        m_MeshPanel.Hide(immediate: false);
    }

    protected override void OnExit()
    {
        base.OnExit();
        // The panel may already be destroyed by the time the state exits, so it is hidden only if
        // it still exists.
        if (SceneObject.Exists(m_MeshPanel))
        {
            m_MeshPanel.Hide(immediate: true);
        }
    }

    protected override void OnDispose(bool fromFinalise)
    {
        base.OnDispose(fromFinalise);
        GameServiceRegistry.Get<UIManager>().Pop(m_MeshPanel);
    }
}
