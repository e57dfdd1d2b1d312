using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The player's character, cheering or sulking behind a results screen.</summary>
public abstract class Panel_PlacingMeshes : Panel
{
    private const float Lawn = 130;

    private readonly UICharacterHandler m_CharacterHandler;
    private readonly Widget m_Rays;
    private readonly Widget m_Confetti;

    protected Panel_PlacingMeshes(Backdrop backdrop) => this.With(
        backdrop,
        Group(Group(
            m_Rays = new Sunburst(1700, 0.4f).Hidden(),
            Picture(Shapes.Glow).Sized(900).Faded(0.35f),
            new Island(680).StandingAt(Lawn),
            m_CharacterHandler = new UICharacterHandler(UICharacterHandler.eAnimatorType.Menu).Sized(470).At(Anchor.Bottom, 0, Lawn))
            .Height(720)).Inset(Panel_Placing.Margins),
        m_Confetti = new Confetti().Hidden());

    public void LoadCharacter(SkinScriptable? skin) => m_CharacterHandler.LoadCharacter(skin);

    public void PlayAnim(string anim)
    {
        m_CharacterHandler.PlayAnim(anim);
        m_Rays.Active = m_Confetti.Active = anim == "Win";
    }
}
