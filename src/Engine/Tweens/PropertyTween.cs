namespace Zolt.Engine;

/// <summary>Reads its starting value when its turn first comes, so that tweens of one property can follow each other.</summary>
internal sealed class PropertyTween<T> : Tween
{
    private readonly Lazy<T> m_Start;
    private readonly Action<T, float> m_Show;

    public PropertyTween(SceneObject? target, float seconds, Func<T> read, Action<T, float> show) : base(target)
    {
        Duration = seconds > 0 ? seconds : 0;
        m_Start = new Lazy<T>(read, LazyThreadSafetyMode.None);
        m_Show = show;
    }

    private protected override void Show(float time) => m_Show(m_Start.Value, time >= Duration ? 1 : Ease.Apply(time / Duration));
}
