namespace Zolt.Game;

/// <summary>A skin that a character can wear.</summary>
public sealed class SkinDefinition : CosmeticDefinition
{
    public SkinScriptable? PresentationAsset() => ResourceLibrary.GetSkin(Id);

    public bool HasPresentationAssetMatch() => PresentationAsset() != null;
}
