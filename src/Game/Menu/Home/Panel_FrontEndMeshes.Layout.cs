/*
 * Composes the scene behind Home: a scrolling background and a stage that holds the light effects,
 * the podium and the runner, whose handler the panel's other methods drive.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_FrontEndMeshes
{
    private const float FloorY = 960;

    private readonly UICharacterHandler m_CharacterHandler = new(UICharacterHandler.eAnimatorType.Training, rotatable: true);

    public Panel_FrontEndMeshes()
    {
        // Kept in a local because its offset in the stage is worked out from its own height.
        var podium = new Podium();
        var stage = Group(
            new Sunburst(2600, 0.2f),
            Picture(Shapes.Glow).Sized(1000).Faded(0.3f),
            Sparkle(-330, -60, 64, 1.7f),
            Sparkle(-400, -200, 40, 2.3f),
            Sparkle(350, -20, 48, 1.9f),
            Sparkle(410, -170, 70, 2.6f),
            podium.At(Anchor.Bottom, 0, -podium.Size.Y * Podium.FloorHeight),
            m_CharacterHandler).Inset(Gap.XL, -540, Gap.XL, FloorY);

        // The runner takes only a part of the room that a taller screen adds.
        stage.AnchorMax = new Vector2(1, 0.513f);
        this.With(new ScrollerBackground(ScrollerBackground.SectionName.Main), stage);
    }
}
