namespace Zolt.Game;

/// <summary>The runner that a new player is putting together.</summary>
public sealed class Panel_CharacterSelectMeshes : CharacterMeshPanel
{
    public Panel_CharacterSelectMeshes() => this.With(
        new ScrollerBackground(ScrollerBackground.SectionName.Main),
        Stage(podiumWidth: 660).Inset(Gap.XL, 0, Gap.XL, 150).Between(Panel_CharacterSelect.TrackShare, 0.77f));
}
