using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A character on a podium, trying on skins. The player can turn it by dragging.</summary>
public abstract class CharacterMeshPanel : Panel
{
    protected readonly UICharacterHandler m_CharacterHandler = new(UICharacterHandler.eAnimatorType.Customise, rotatable: true);

    public void LoadCharacter(SkinScriptable? skin) => m_CharacterHandler.LoadCharacter(skin);

    public void PlayChangeSkin() => m_CharacterHandler.SpawnedController?.SetTrigger("ChangeSkin");

    public void SpawnPoof(Func<Node> effect) => m_CharacterHandler.SpawnedController?.SpawnPoof(effect);

    /// <summary>The character fills the stage's height. The podium hangs below it.</summary>
    protected Widget Stage(float podiumWidth)
    {
        var podium = new Podium(podiumWidth);
        return Group(
            new Sunburst(2600, 0.22f),
            Picture(Shapes.Glow).Sized(1000).Faded(0.4f),
            Sparkle(-350, 150, 72, 1.7f),
            Sparkle(-430, -40, 44, 2.3f),
            Sparkle(370, 190, 48, 1.9f),
            Sparkle(420, -10, 76, 2.6f),
            podium.At(Anchor.Bottom, 0, -podium.SizeDelta.Y * Podium.FloorHeight),
            m_CharacterHandler);
    }
}
