namespace Zolt.Engine;

/// <summary>A widget or component that takes presses on itself and on anything inside it.</summary>
public interface IPressHandler
{
    bool CanBePressed { get; }

    void OnPressStarted();

    /// <summary>It is a click when the pointer was let go over the same handler without having dragged something.</summary>
    void OnPressEnded(bool clicked);
}
