using static Zolt.Game.EmojiData;
using static Zolt.Game.EmojiData.EmojiEmotion;

namespace Zolt.Game;

/// <summary>A bot's temper, and the emojis that suit it. A pick gives null when there is nothing to pick from.</summary>
public sealed class RaceEmojiAIPersonality
{
    private readonly Dictionary<EmojiEmotion, List<string>> m_EmotionEmojiSet = [];
    private List<string> m_EmojiSet = [];

    public RaceEmojiAIPersonality()
        : this(Dice.Pick(Enum.GetValues<Personality>()))
    {
    }

    public RaceEmojiAIPersonality(Personality personality)
    {
        AiPersonality = personality;
        Emotions = personality switch
        {
            Personality.Spammer => [Neutral, Laughing, Happy],
            Personality.Responder => [Neutral, Laughing, Happy, Sad, Shocked, Angry, Snarky, Neutral],
            Personality.SoreWinner => [Snarky, Laughing],
            Personality.SoreLoser => [Sad, Angry],
            _ => [],
        };
        foreach (var emoji in ResourceLibrary.GetEmojis().Select(asset => asset.Data))
        {
            // An emotion that is listed twice is twice as likely.
            foreach (var emotion in Emotions.Where(emotion => emotion == emoji.Emotion))
            {
                m_EmotionEmojiSet.TryAdd(emotion, []);
                m_EmotionEmojiSet[emotion].Add(emoji.Id);
                m_EmojiSet.Add(emoji.Id);
            }
        }
    }

    public enum Personality
    {
        /// <summary>Never stops once it has started.</summary>
        Spammer = 0,

        /// <summary>Repeats the player's emoji.</summary>
        Copycat = 1,

        /// <summary>Answers the player's emoji by its emotion.</summary>
        Responder = 2,

        /// <summary>Gloats when it passes the player.</summary>
        SoreWinner = 3,

        /// <summary>Sulks when the player passes it.</summary>
        SoreLoser = 4,
    }

    public Personality AiPersonality { get; }

    public IReadOnlyList<EmojiEmotion> Emotions { get; }

    public float MinCooldown { get; } = 1;

    public float MaxCooldown { get; } = 3;

    public List<string> SetEmojiSet(List<string> emojiIds) => m_EmojiSet = emojiIds;

    public List<string> GetEmojiSet() => m_EmojiSet;

    public EmojiData? GetRandomEmoji() => ResourceLibrary.GetEmoji(Utilities.Random(m_EmojiSet));

    public EmojiData? GetRandomEmojiByEmotion(EmojiEmotion emotion) =>
        ResourceLibrary.GetEmoji(Utilities.Random(m_EmotionEmojiSet.GetValueOrDefault(emotion)));

    public EmojiData? GetRandomEmojiByRandomEmotion() => GetRandomEmojiByEmotion(Utilities.Random(Emotions));

    public EmojiData? GetEmojiByReactToEmotion(EmojiEmotion emotion) => GetRandomEmojiByEmotion(emotion switch
    {
        Happy or Neutral => Neutral,
        Laughing => Sad,
        Sad => Laughing,
        Angry => Snarky,
        Snarky => Angry,
        _ => Happy,
    });
}
