// SHELL
namespace Zolt.Game;

/// <summary>The prize wheel.</summary>
public sealed class State_SpinTheWheel(WheelData wheelData, Action? onFinished) : State
{
    public WheelData Wheel => wheelData;

    protected override void OnTick(float deltaTime) => onFinished?.Invoke();

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
