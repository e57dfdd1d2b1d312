namespace Zolt.Engine;

/// <summary>A component that is told when its widget changes size.</summary>
public interface ISizeListener
{
    void OnSizeChanged();
}
