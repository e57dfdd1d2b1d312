namespace Zolt.Game;

/// <summary>One button of a pop-up. Pressing it closes the pop-up only if its action does.</summary>
public sealed class ButtonData
{
    public const int TextOnly = 0;
    public const int IconAndText = 1;

    public int Type { get; init; }

    public ButtonSprite Sprite { get; init; }

    public Sprite? IconSprite { get; init; }

    public string Text { get; init; } = "";

    public string Link { get; init; } = "";

    public Action? OnPress { get; set; }

    /// <summary>Closes the pop-up first, so that the link reaches the screen below it.</summary>
    public void DeepLink()
    {
        GameServices.GameStateManager.Pop(nameof(State_PopUp));
        Deeplinks.Follow(Link);
    }
}
