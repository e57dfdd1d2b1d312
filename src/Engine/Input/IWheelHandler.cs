namespace Zolt.Engine;

/// <summary>A widget or component that takes the mouse wheel while the pointer is on it or on anything inside it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
