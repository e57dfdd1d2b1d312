/*
 * Sets the player's character on an island in front of a backdrop, with rays and confetti that
 * accompany a win. The stage sits inside the margins that Panel_Placing reserves for the place and
 * the rewards, and Arrange scales it to the height left between them. A state loads the character
 * and then names the animation to play.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The player's character, cheering or sulking behind a results screen.</summary>
public abstract class Panel_PlacingMeshes : Panel
{
    private const float Lawn = 130;
    private const float StageHeight = 720;
    /// <summary>
    /// With margins of 480 and 720, a height of 2100 leaves 900, and 900 / 720 gives a zoom of
    /// 1.25. A height of 2400 would give 1.67 and is held at 1.35.
    /// </summary>
    private const float MaxZoom = 1.35f;

    private readonly UICharacterHandler m_CharacterHandler;
    private readonly Widget m_Stage;
    private readonly Widget m_Rays;
    private readonly Widget m_Confetti;

    protected Panel_PlacingMeshes(Backdrop backdrop) => this.With(
        backdrop,
        Group(m_Stage = Group(
            m_Rays = new Sunburst(1700, 0.4f).Hidden(),
            Picture(Shapes.Glow).Sized(900).Faded(0.35f),
            new Island(680).StandingAt(Lawn),
            m_CharacterHandler = new UICharacterHandler(UICharacterHandler.eAnimatorType.Menu).Sized(470).At(Anchor.Bottom, 0, Lawn))
            .Height(StageHeight)).Inset(Panel_Placing.Margins),
        m_Confetti = new Confetti().Hidden());

    public void LoadCharacter(SkinScriptable? skin) => m_CharacterHandler.LoadCharacter(skin);

    public void PlayAnim(string anim)
    {
        m_CharacterHandler.PlayAnim(anim);
        // Only the exact name "Win" shows the effects; any other animation hides them again.
        m_Rays.Active = m_Confetti.Active = anim == "Win";
    }

    // A tall screen has room for a larger character.
    protected override void Arrange() =>
        m_Stage.LocalScale = new Vector3(Math.Clamp((Size.Y - Panel_Placing.Margins.Vertical) / StageHeight, 1, MaxZoom));
}
