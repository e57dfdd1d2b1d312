/*
 * Looks up themes, slices, gear, skins, emojis, sprites and transition effects in the one database
 * registered with Assets. Each getter goes through Database, so the content must be registered
 * before the first call.
 */
namespace Zolt.Game;

/// <summary>Finds presentation assets by their exact ids. An unknown id gives null.</summary>
public static class ResourceLibrary
{
    /// <summary>The key under which the game's content registers its database with <see cref="Assets"/>.</summary>
    public const string DatabaseKey = "ResourceDatabaseAsset";

    /// <summary>
    /// Asked of Assets at each access, with no copy held here. A missing registration throws,
    /// whereas an unknown id only gives null.
    /// </summary>
    private static ResourceDatabaseScriptable Database => Assets.Load<ResourceDatabaseScriptable>(DatabaseKey)
        ?? throw new InvalidOperationException($"No {DatabaseKey} has been registered.");

    /// <summary>
    /// A scan in list order: with two entries of the same name the first wins, and case counts.
    /// </summary>
    public static ThemeScriptable? GetTheme(string? themeId) => Database.Themes.FirstOrDefault(theme => theme.Name == themeId);

    public static SliceScriptable? GetSlice(string? sliceId) => Database.Slices.FirstOrDefault(slice => slice.Name == sliceId);

    public static GearPresentationAsset? GetGearPresentation(string? gearUniqueName) =>
        Database.GearPresentationAssets.FirstOrDefault(gear => gear.UniqueName == gearUniqueName);

    public static Sprite? GetSprite(string? imageId) => Database.Sprite.FirstOrDefault(sprite => sprite.Name == imageId);

    public static SkinScriptable? GetSkin(string? skinId) => Database.Skins.FirstOrDefault(skin => skin.Id == skinId);

    /// <summary>
    /// Matches on the id inside the asset's Data and returns that Data, not the asset around it.
    /// </summary>
    public static EmojiData? GetEmoji(string? emojiId) => Database.Emojis.FirstOrDefault(emoji => emoji.Data.Id == emojiId)?.Data;

    public static TransitionEffectAsset? GetTransitionEffect(string? transitionEffectId) =>
        Database.TransitionEffects.FirstOrDefault(effect => effect.UniqueName == transitionEffectId);

    public static IReadOnlyList<SkinScriptable> GetSkins() => Database.Skins;

    public static IReadOnlyList<EmojiDataScriptable> GetEmojis() => Database.Emojis;

    public static IReadOnlyList<PoofDataScriptable> GetPoofs() => Database.Poofs;
}
