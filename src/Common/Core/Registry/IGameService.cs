namespace Tolvenak.Common.Runtime;

/// <summary>An object kept in the <see cref="GameServiceRegistry"/>. Its creator, never the registry, sets it up.</summary>
public interface IGameService
{
    void Setup();

    void Shutdown();
}
