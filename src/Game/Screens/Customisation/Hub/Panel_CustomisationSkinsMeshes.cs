namespace Zolt.Game;

/// <summary>The character in the upper half of the customisation hub and of both its collections.</summary>
public sealed class Panel_CustomisationSkinsMeshes : CharacterMeshPanel
{
    /// <summary>The share of the screen's height that is left below the podium.</summary>
    public const float LowerShare = 0.5f;

    public Panel_CustomisationSkinsMeshes() => this.With(
        new ScrollerBackground(ScrollerBackground.SectionName.Edit),
        Stage(podiumWidth: 560).Inset(Gap.XL, 0, Gap.XL, 150).Between(LowerShare, 0.835f)
            .With(EmojiParent.Sized(0).CenteredAt(Anchor.Top, 300, -150).Turned(-16)));

    public override int Order => -1;

    /// <summary>The spot beside the character's head where its emojis appear.</summary>
    public Widget EmojiParent { get; } = new("Emojis");

    public void PlayEmoji() => m_CharacterHandler.SpawnedController?.SetTrigger("Emoji");
}
