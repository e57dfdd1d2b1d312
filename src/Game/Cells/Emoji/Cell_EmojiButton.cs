/*
 * Puts the base cell's Face inside a button and keeps the definition last given to Initialise,
 * which a press hands to OnPressed. A press before Initialise, or without a handler, does nothing.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An emoji that can be pressed.</summary>
public class Cell_EmojiButton : Cell_Emoji
{
    private readonly PexoButton m_Btn;

    public Cell_EmojiButton(Sprite? background = null) : base(background)
    {
        m_Btn = Add(Pressable("Emoji", Face));
        m_Btn.AddAction(OnBtnPressed);
    }

    public EmojiDefinition? EmojiData { get; private set; }
    public Action<EmojiDefinition>? OnPressed { get; set; }

    /// <summary>An emoji that this build cannot show leaves the cell blank.</summary>
    public void Initialise(EmojiDefinition emojiData, Color bgColor, Action? onFinished)
    {
        EmojiData = emojiData;
        // The substitute carries the id alone, so the base still sets Name, which the button
        // copies next.
        Initialise(emojiData.PresentationAsset() ?? new EmojiData { Id = emojiData.Id }, bgColor, onFinished);
        m_Btn.Name = Name;
    }

    private void OnBtnPressed()
    {
        if (EmojiData != null)
        {
            OnPressed?.Invoke(EmojiData);
        }
    }
}
