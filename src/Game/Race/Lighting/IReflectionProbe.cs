namespace Zolt.Game;

/// <summary>Something that captures its surroundings for shiny surfaces to reflect.</summary>
public interface IReflectionProbe
{
    enum Refresh
    {
        OnAwake = 0,
        EveryFrame = 1,
        ByScript = 2,
    }

    Refresh RefreshMode { get; set; }

    void Render();
}
