namespace Zolt.Tours;

/// <summary>
/// One walk through a part of the game, on a fresh save. Every subclass is played, and "ShopChapter" answers to "Shop".
/// </summary>
public abstract class Chapter
{
    public string Name => GetType().Name.Replace(nameof(Chapter), "");

    /// <summary>Lower comes earlier on the contact sheet.</summary>
    public virtual int Order => 100;

    /// <summary>The tour adds the window and its size.</summary>
    public virtual PilotOptions Options => new();

    public static IEnumerable<Chapter> All() => typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .Cast<Chapter>()
        .OrderBy(chapter => chapter.Order)
        .ThenBy(chapter => chapter.Name, StringComparer.Ordinal);

    public abstract void Play(GamePilot game, Tour tour);
}
