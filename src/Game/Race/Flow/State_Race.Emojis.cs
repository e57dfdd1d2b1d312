/*
 * Handles the player's emoji picker and passes race events on to the bots' emoji AIs. SetUpEmojis
 * must run before the first ranking, because it fills the picker and gives each runner but the
 * player an AI, keyed by controller. After that a pick, an overtaking or a finish leads to
 * TryPlayEmoji on the bots concerned, and each AI is left to decide what it does with the request.
 */
using static Zolt.Game.RaceEmojiAIPersonality;

namespace Zolt.Game;

// The player's emojis, and what sets the bots' off.
public partial class State_Race
{
    private const float ChanceOfFinishEmoji = 0.5f;

    private readonly Func<Cell_Emoji> m_RaceEmojiPrefab = GameBooter.Instance.RaceEmojiPrefab;
    private readonly Dictionary<AgentController, RaceEmojiAI> m_RaceEmojiAi = [];
    /// <summary>
    /// The player's own bubble. While it is set, PickEmoji ignores further picks; OnEmojiFinished
    /// clears it.
    /// </summary>
    private Cell_Emoji? m_SpawnedEmoji;
    private bool m_Show;

    /// <summary>
    /// Runs after the new ranking is in place, so the bot one place ahead is one that has just
    /// passed. If the player falls from index 2 to 3, the bot now at index 2 is asked.
    /// </summary>
    public void PlayerOvertakenByBot() => ProvokeNeighbour(-1, Personality.SoreWinner);

    public void BotOvertakenByPlayer() => ProvokeNeighbour(1, Personality.SoreLoser);

    public void OnEmojiPressed()
    {
        // Sent before the toggle, so the value tells whether the picker was open when the button
        // was pressed.
        GameServices.Analytics.CustomEvent("button_race_emoji_popout", "visible", m_Show ? 1 : 0);
        ToggleSlider();
    }

    public void ToggleSlider()
    {
        m_Show = !m_Show;
        if (m_Show)
        {
            m_Panel.ShowEmojiPicker();
        }
        else
        {
            m_Panel.HideEmojiPicker();
        }
    }

    public void PickEmoji(EmojiDefinition definition)
    {
        if (m_SpawnedEmoji == null && definition.PresentationAsset() is { } emoji)
        {
            GameServices.Analytics.CustomEvent("button_race_emoji", "id", definition.Id);
            // Picks come from the open picker, so toggling closes it.
            ToggleSlider();
            m_SpawnedEmoji = PlaySprite(emoji, m_PlayersRunner.Controller);
        }
    }

    public Cell_Emoji PlaySprite(EmojiData emojiData, Node parent)
    {
        var bubble = EmojiBubble.Play(m_RaceEmojiPrefab, emojiData, parent, OnEmojiFinished);
        // Only these two personalities answer an emoji, and they are handed the one that was
        // played; the other calls in this class pass null.
        foreach (var bot in m_RaceEmojiAi.Values.Where(bot => bot.GetPersonality() is Personality.Copycat or Personality.Responder))
        {
            bot.TryPlayEmoji(emojiData);
        }

        return bubble;
    }

    public void OnEmojiFinished()
    {
        m_SpawnedEmoji?.Destroy();
        m_SpawnedEmoji = null;
    }

    public void InitializeEmojiPicker(IEnumerable<EmojiDefinition?> emojis)
    {
        // OfType also drops the null entries, so empty slots in the character's set get no button.
        foreach (var emoji in emojis.OfType<EmojiDefinition>())
        {
            SpawnCellEmojiPicker(emoji);
        }
    }

    /// <summary>An emoji that this build cannot show gets no button.</summary>
    public void SpawnCellEmojiPicker(EmojiDefinition definition)
    {
        if (definition.PresentationAsset() is { } emoji)
        {
            var button = m_Panel.SpawnEmojiPickerButton();
            button.Initialise(definition, Color.White, onFinished: null);
            button.SetFrame(emoji.IdleFrame);
            button.OnPressed = PickEmoji;
        }
    }

    private void SetUpEmojis()
    {
        InitializeEmojiPicker(Mainline.Character.EmojiSet);
        m_Panel.OnToggleSlider = OnEmojiPressed;
        foreach (var bot in m_Runners.Where(runner => runner != m_PlayersRunner))
        {
            m_RaceEmojiAi[bot.Controller] = new RaceEmojiAI(bot.Controller, m_RaceEmojiPrefab);
        }
    }

    private void ProvokeNeighbour(int placesBehind, Personality personality)
    {
        // The list has the leader first, so -1 is the place ahead and 1 the place behind.
        // ElementAtOrDefault gives null beyond either end. The dictionary lookup relies on the
        // neighbour being a bot, which holds because only the player has no entry.
        if (m_Runners.ElementAtOrDefault(m_Runners.IndexOf(m_PlayersRunner) + placesBehind) is { } neighbour
            && m_RaceEmojiAi[neighbour.Controller] is var bot && bot.GetPersonality() == personality)
        {
            bot.TryPlayEmoji(null);
        }
    }

    private void ReactToFinish(Runner runner)
    {
        // The player has no AI, so the player's own finish falls through here. For a bot, chance
        // decides.
        if (m_RaceEmojiAi.TryGetValue(runner.Controller, out var bot) && Dice.Value < ChanceOfFinishEmoji)
        {
            bot.TryPlayEmoji(null);
        }
    }
}
