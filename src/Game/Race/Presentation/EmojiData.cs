namespace Zolt.Game;

/// <summary>An animated emoji: a sprite sheet, and the emotion by which the bots answer it.</summary>
public sealed class EmojiData
{
    /// <summary>What an emoji expresses.</summary>
    public enum EmojiEmotion
    {
        Happy = 0,
        Laughing = 1,
        Sad = 2,
        Shocked = 3,
        Angry = 4,
        Snarky = 5,
        Neutral = 6,
    }

    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public eRarity Rarity { get; init; } = eRarity.Common;

    public EmojiEmotion Emotion { get; init; }

    /// <summary>The frame shown while the emoji stands still.</summary>
    public int IdleFrame { get; init; }

    public Sprite? SpriteSheet { get; init; }

    public int FramesOnX { get; init; }

    public int FramesOnY { get; init; }

    public int TotalFrames { get; init; }

    /// <summary>The seconds of one play.</summary>
    public float Duration { get; init; }
}
