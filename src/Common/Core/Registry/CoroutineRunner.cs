namespace Tolvenak.Common.Runtime;

/// <summary>Where routines run that must outlive the screen that started them.</summary>
public sealed class CoroutineRunner : Component, IGameService
{
    public void Setup()
    {
    }

    public void Shutdown()
    {
    }
}
