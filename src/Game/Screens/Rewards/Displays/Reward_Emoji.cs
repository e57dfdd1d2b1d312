using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A new emoji, and a speech bubble that shows it as it looks in a race.</summary>
public sealed class Reward_Emoji : Reward_Base
{
    private readonly SpritePlayer m_SpritePlayer = new();

    public Reward_Emoji()
    {
        var bubble = Picture(Shapes.Bubble).With(m_SpritePlayer.Inset(Gap.S)).Sized(150).Turned(-12);
        LayOutCentred(Group(Reward, bubble.CenteredAt(Anchor.BottomRight, Gap.S, Gap.XL)), 400, 410);
    }

    public void InitialiseSpritePlayer(Sprite sprite, float duration, int xFrames, int yFrames, int totalFrames)
    {
        m_SpritePlayer.Initialise(sprite, duration, xFrames, yFrames, totalFrames);
        m_SpritePlayer.SetFrame(0);
    }

    public void PlaySprite() => m_SpritePlayer.Play();

    protected override Sequence GetEnterSequence() => GetCentredEnterSequence();
}
