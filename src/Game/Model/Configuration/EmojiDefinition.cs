namespace Zolt.Game;

/// <summary>An emoji that a character can send in a race.</summary>
public sealed class EmojiDefinition : CosmeticDefinition
{
    public EmojiData? PresentationAsset() => ResourceLibrary.GetEmoji(Id);

    public bool HasPresentationAssetMatch() => PresentationAsset() != null;
}
