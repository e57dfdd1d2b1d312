namespace Zolt.Game;

/// <summary>Everything that the game can show for the ids the backend sends.</summary>
public sealed class ResourceDatabaseScriptable : BaseScriptable
{
    public IReadOnlyList<ThemeScriptable> Themes { get; init; } = [];

    public IReadOnlyList<SliceScriptable> Slices { get; init; } = [];

    public IReadOnlyList<GearPresentationAsset> GearPresentationAssets { get; init; } = [];

    public IReadOnlyList<SkinScriptable> Skins { get; init; } = [];

    public IReadOnlyList<EmojiDataScriptable> Emojis { get; init; } = [];

    public IReadOnlyList<PoofDataScriptable> Poofs { get; init; } = [];

    /// <summary>The loose sprites, which the backend's pictures and icons name.</summary>
    public IReadOnlyList<Sprite> Sprite { get; init; } = [];

    public IReadOnlyList<TransitionEffectAsset> TransitionEffects { get; init; } = [];
}
