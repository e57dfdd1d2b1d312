namespace Tolvenak.Common.Runtime;

/// <summary>A registered service that is ticked once per frame, before any state.</summary>
public interface IGameServiceTickable
{
    void Tick();
}
