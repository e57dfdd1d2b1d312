/*
 * Builds the list of emojis, each an animated sprite sheet with a name, an emotion, a rarity and
 * the frame that it rests on. The entries differ only in these, as the helper gives them all the
 * same grid and duration. Each emotion has one Common emoji and one that is rarer.
 */
using static Zolt.Game.EmojiData;

namespace Zolt.Content;

/// <summary>The emojis, two to an emotion. Every sheet has the same grid of frames.</summary>
internal static class EmojiCatalogue
{
    /// <summary>
    /// The grid makes 4 * 2 = 8 frames, so an idle frame must lie between 0 and 7. A sheet drawn
    /// with another grid would be cut in the wrong places.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 2;
    private const float Seconds = 1.2f;

    public static EmojiDataScriptable[] Create() =>
    [
        Emoji("happy_smile", "Smile", EmojiEmotion.Happy, eRarity.Common, idleFrame: 0),
        Emoji("happy_hearts", "Smitten", EmojiEmotion.Happy, eRarity.Rare, idleFrame: 4),
        Emoji("laughing_grin", "Grin", EmojiEmotion.Laughing, eRarity.Common, idleFrame: 0),
        Emoji("laughing_tears", "In Stitches", EmojiEmotion.Laughing, eRarity.Uncommon, idleFrame: 1),
        Emoji("sad_tear", "Tear", EmojiEmotion.Sad, eRarity.Common, idleFrame: 2),
        Emoji("sad_sob", "Sob", EmojiEmotion.Sad, eRarity.Uncommon, idleFrame: 0),
        Emoji("shocked_gasp", "Gasp", EmojiEmotion.Shocked, eRarity.Common, idleFrame: 1),
        Emoji("shocked_dizzy", "Dizzy", EmojiEmotion.Shocked, eRarity.Rare, idleFrame: 2),
        Emoji("angry_steam", "Steaming", EmojiEmotion.Angry, eRarity.Common, idleFrame: 2),
        Emoji("angry_growl", "Growl", EmojiEmotion.Angry, eRarity.Epic, idleFrame: 7),
        Emoji("snarky_wink", "Wink", EmojiEmotion.Snarky, eRarity.Common, idleFrame: 3),
        Emoji("snarky_shades", "Too Cool", EmojiEmotion.Snarky, eRarity.Legendary, idleFrame: 5),
        Emoji("neutral_blank", "Blank", EmojiEmotion.Neutral, eRarity.Common, idleFrame: 0),
        Emoji("neutral_sleepy", "Sleepy", EmojiEmotion.Neutral, eRarity.Uncommon, idleFrame: 2),
    ];

    /// <summary>
    /// The id serves as the asset's name, as the id in the data and as part of the art name:
    /// sad_sob takes its sheet from emoji_sad_sob. Renaming one therefore means renaming its sheet.
    /// </summary>
    private static EmojiDataScriptable Emoji(string id, string name, EmojiEmotion emotion, eRarity rarity, int idleFrame) => new()
    {
        Name = id,
        Data = new EmojiData
        {
            Id = id,
            Name = name,
            Rarity = rarity,
            Emotion = emotion,
            IdleFrame = idleFrame,
            SpriteSheet = Art.Get($"emoji_{id}"),
            FramesOnX = Columns,
            FramesOnY = Rows,
            TotalFrames = Columns * Rows,
            Duration = Seconds,
        },
    };
}
