namespace Tolvenak.Common.Runtime;

/// <summary>A <see cref="State_UI{T}"/> with a second panel, of 3D content, on the mesh canvas.</summary>
public abstract class State_UIWithMesh<T, M> : State_UI<T> where T : Panel where M : Panel
{
    /// <summary>Shown, hidden and released with <see cref="State_UI{T}.m_Panel"/>, just after it.</summary>
    protected readonly M m_MeshPanel;

    protected State_UIWithMesh(string? id = null) : base(id) => m_MeshPanel = m_Lifetime.Own(ui => ui.PushMesh<M>());
}
