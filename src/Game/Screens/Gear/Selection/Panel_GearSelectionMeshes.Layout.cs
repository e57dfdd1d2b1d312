/*
 * Builds the scene behind gear selection from the same Arena division as the panel in front. The
 * track preview fills the upper part, and the character stands at the left of the lower one,
 * leaving the right side to the gear's card.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GearSelectionMeshes
{
    /// <summary>Small enough that a glider's wing or a mallet's swing stays clear of the gear's card beside it.</summary>
    private const float CharacterSize = 350;

    private readonly PexoText m_TxtLevelName = Label(size: TextSize.Large);
    private readonly TerrainDisplay m_Terrain;
    private readonly UICharacterHandler m_CharacterHandler;

    /// <summary>
    /// The label is made by its field initialiser, so it exists before TerrainDisplay takes it. The
    /// preview's top inset of 76 matches the label's height.
    /// </summary>
    public Panel_GearSelectionMeshes() => this.With(
        new Backdrop(),
        Panel_GearSelection.Arena(
            track: Hollow(
                m_TxtLevelName.Height(76).DockTop(Gap.XS),
                m_Terrain = new TerrainDisplay(m_TxtLevelName).Inset(0, 76, 0, Gap.S)),
            stage: Group(Group(
                new Sunburst(800),
                new Podium(CharacterSize).CenteredAt(Anchor.Bottom, 0, -Gap.S),
                m_CharacterHandler = new UICharacterHandler(UICharacterHandler.eAnimatorType.Race, rotatable: true))
                .Sized(CharacterSize).At(Anchor.Left, 0, -Gap.M))));
}
