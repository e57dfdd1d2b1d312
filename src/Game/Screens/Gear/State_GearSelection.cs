// SHELL
namespace Zolt.Game;

/// <summary>
/// Accepts its four arguments without keeping any, and does nothing when disposed.
/// </summary>
public sealed class State_GearSelection : State
{
    public State_GearSelection(Action onBackPressed, Action onGearUpgradePressed, LevelData level, RaceIdentifier raceIdentifier)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
