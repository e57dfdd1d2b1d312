namespace Zolt.Game;

/// <summary>
/// Shows the bounds by which a prop is fitted into its chunk.
/// An aid for laying out props by hand; the game never adds it.
/// </summary>
public sealed class BoundDebugger : Guide
{
    private string m_IgnoreTag = ChunkData.IgnoreTag;
    private Bounds m_Bounds;

    public void SetIgnoreTag(string tag) => m_IgnoreTag = tag;

    public override void Draw(ModelPass pass)
    {
        DrawBox(pass, m_Bounds.Center, m_Bounds.Size, new Color(1, 0, 0, 0.5f));
        DrawSphere(pass, m_Bounds.Center, 1, new Color(0, 1, 1));
    }

    protected override void OnCreated() => m_Bounds = Node.MeshBounds(m_IgnoreTag);
}
