namespace Zolt.Platform;

/// <summary>A row of the console's options page. Within a category, lower priorities come first.</summary>
public abstract record ConsoleOption(string Name, string Category, int Priority);

/// <summary>An option that does something when pressed.</summary>
public sealed record ConsoleAction(string Name, string Category, int Priority, Action Run) : ConsoleOption(Name, Category, Priority);

/// <summary>An option that shows a live value, and changes it if it has a setter.</summary>
public sealed record ConsoleVariable(string Name, string Category, int Priority, Type Type, Func<object?> Getter, Action<object?>? Setter)
    : ConsoleOption(Name, Category, Priority);
