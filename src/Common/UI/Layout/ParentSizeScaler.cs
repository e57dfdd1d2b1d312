namespace Tolvenak.Common.Runtime;

/// <summary>Picks a whole number from a range by how large a widget is, on the axis where it is the smaller.</summary>
public abstract class ParentSizeScaler(Widget parentRect) : Component, ISizeListener
{
    private readonly Widget m_ParentRect = parentRect;

    /// <summary>The size at which the range begins.</summary>
    public Vector2 ParentMin { get; init; } = Vector2.One;

    public Vector2 ParentMax { get; init; } = Vector2.One;

    public abstract void OnSizeChanged();

    protected override void OnStart() => OnSizeChanged();

    protected int PickFrom((int Min, int Max) range)
    {
        var across = Scalar.InverseLerp(ParentMin.X, ParentMax.X, m_ParentRect.Size.X);
        var up = Scalar.InverseLerp(ParentMin.Y, ParentMax.Y, m_ParentRect.Size.Y);
        return (int)MathF.Floor(Scalar.Lerp(range.Min, range.Max, Math.Min(across, up)));
    }
}
