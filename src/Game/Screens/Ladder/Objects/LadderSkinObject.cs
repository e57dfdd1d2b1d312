/*
 * Finds a reward's skin by id among the valid definitions and loads it into a menu character on
 * the segment's island.
 */
namespace Zolt.Game;

/// <summary>A segment with a skin, worn by a character.</summary>
public sealed class LadderSkinObject : LadderObject
{
    private readonly UICharacterHandler m_CharacterHandler = new UICharacterHandler(UICharacterHandler.eAnimatorType.Menu).Sized(236);

    public LadderSkinObject(SegmentShape shape) : base(shape) => PutOnIsland(m_CharacterHandler, lawn: 76);

    public void Initialise(RewardData reward)
    {
        var skin = GameServices.GameBackend.GameConfiguration().ValidSkinDefinitions().Find(definition => definition.Id == reward.Id);
        // Without a matching definition, null goes to LoadCharacter.
        m_CharacterHandler.LoadCharacter(skin?.PresentationAsset());
    }
}
