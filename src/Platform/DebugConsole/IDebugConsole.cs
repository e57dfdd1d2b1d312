namespace Zolt.Platform;

/// <summary>The developers' console on the device.</summary>
public interface IDebugConsole
{
    bool IsInitialized { get; }

    void Initialize();

    void AddInfo(ConsoleInfo info);

    void AddOption(ConsoleOption option);

    void RemoveOption(ConsoleOption option);

    /// <summary>Adds a page of the game's own, built each time that it is opened.</summary>
    void AddTab(string title, Func<Widget> build);
}

/// <summary>A line of the console's information page.</summary>
public sealed record ConsoleInfo(string Title, string Value, string Category);
