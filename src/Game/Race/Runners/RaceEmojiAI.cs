/*
 * Runs one bot's emojis as a small timer. TryPlayEmoji either arms the timer or plays at once,
 * Tick counts up to the drawn cooldown and then plays, and OnEmojiFinished clears the bubble and
 * resets the count. Tick and TryPlayEmoji both start nothing while m_SpawnedEmoji is set. After an
 * emoji ends, a Spammer stays armed with a new cooldown, and the other personalities wait for a
 * new trigger.
 */
using static Zolt.Game.RaceEmojiAIPersonality;

namespace Zolt.Game;

/// <summary>Decides when a bot sends an emoji, and which, by its personality.</summary>
public sealed class RaceEmojiAI
{
    private const float ChanceToRespond = 0.66f;

    private readonly Func<Cell_Emoji> m_RaceEmojiPrefab;
    private readonly RaceEmojiAIPersonality m_Personality;
    private Cell_Emoji? m_SpawnedEmoji;
    private float m_Timer;
    private float m_Cooldown;
    private bool m_DoEmojiTimer;

    /// <summary>Without a personality, the bot gets a random one.</summary>
    public RaceEmojiAI(AgentController controller, Func<Cell_Emoji> raceEmojiPrefab, RaceEmojiAIPersonality? personality = null)
    {
        AgentController = controller;
        m_RaceEmojiPrefab = raceEmojiPrefab;
        m_Personality = personality ?? new RaceEmojiAIPersonality();
        DrawCooldown();
    }

    public AgentController AgentController { get; }

    private bool EmojiPlaying => m_SpawnedEmoji != null;

    public Personality GetPersonality() => m_Personality.AiPersonality;

    public void Tick(float deltaTime)
    {
        if (!m_DoEmojiTimer)
        {
            return;
        }

        // The frame that carries the timer past the cooldown only counts. With a cooldown of 1 and
        // frames of 0.4, the timer reads 0.4, 0.8 and 1.2, and the fourth Tick plays.
        if (m_Timer < m_Cooldown)
        {
            m_Timer += deltaTime;
        }
        else if (!EmojiPlaying)
        {
            PlayEmoji();
        }
    }

    /// <summary>
    /// With nothing to pick, no bubble is spawned and m_SpawnedEmoji keeps its value, so an armed
    /// timer tries again on the next Tick.
    /// </summary>
    public Cell_Emoji? PlayEmoji() => m_Personality.GetRandomEmoji() is { } emoji
        ? m_SpawnedEmoji = EmojiBubble.Play(m_RaceEmojiPrefab, emoji, AgentController, OnEmojiFinished)
        : null;

    /// <summary>Something happened that the bot may react to: the player's emoji, or with none an overtaking or a finish.</summary>
    public void TryPlayEmoji(EmojiData? playersEmoji)
    {
        if (EmojiPlaying)
        {
            return;
        }

        switch (GetPersonality())
        {
            case Personality.Spammer:
                m_DoEmojiTimer = true;
                break;
            case Personality.Copycat when playersEmoji != null:
                Answer(playersEmoji);
                break;
            case Personality.Responder when playersEmoji != null && Dice.Value <= ChanceToRespond:
                Answer(m_Personality.GetEmojiByReactToEmotion(playersEmoji.Emotion) ?? m_Personality.GetRandomEmojiByRandomEmotion());
                break;
            case Personality.SoreWinner or Personality.SoreLoser:
                PlayEmoji();
                break;
        }
    }

    public void OnEmojiFinished()
    {
        m_SpawnedEmoji?.Destroy();
        m_SpawnedEmoji = null;
        m_Timer = 0;
        m_DoEmojiTimer = GetPersonality() == Personality.Spammer;
        if (m_DoEmojiTimer)
        {
            DrawCooldown();
        }
    }

    private void Answer(EmojiData? emoji)
    {
        if (emoji != null)
        {
            // A set of one id makes PlayEmoji's random pick certain once the cooldown has run out.
            m_Personality.SetEmojiSet([emoji.Id]);
            DrawCooldown();
            m_DoEmojiTimer = true;
        }
    }

    private void DrawCooldown() => m_Cooldown = Dice.Range(m_Personality.MinCooldown, m_Personality.MaxCooldown);
}
