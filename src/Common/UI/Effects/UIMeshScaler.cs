namespace Tolvenak.Common.Runtime;

/// <summary>
/// Attached to a <see cref="ModelView"/>, stands one of its models on the bottom edge and scales it with the view's height.
/// </summary>
public sealed class UIMeshScaler : Component, ISizeListener
{
    private Node? m_ObjectToScale;

    /// <summary>One over the height of a model that fills the view.</summary>
    public float ScaleValue { get; init; } = 0.60966545f;

    public (int Top, int Bottom) PaddingVertical { get; init; }

    public void SetObject(Node? trans)
    {
        m_ObjectToScale = trans;
        UpdateObject();
    }

    public void UpdateObject()
    {
        if (Exists(m_ObjectToScale))
        {
            var room = ((Widget)Node).Rect.Inset(new Edges(Top: PaddingVertical.Top, Bottom: PaddingVertical.Bottom));
            m_ObjectToScale.LocalScale = new Vector3(room.Height * ScaleValue);
            m_ObjectToScale.LocalPosition = new Vector3(room.At(Anchor.Bottom), 0);
        }
    }

    void ISizeListener.OnSizeChanged() => UpdateObject();
}
