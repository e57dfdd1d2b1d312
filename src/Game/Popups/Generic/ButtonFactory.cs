/*
 * Fills in the ButtonData for a pop-up's buttons: plain text, text with an icon, or a link that is
 * followed once the pop-up is closed.
 */
namespace Zolt.Game;

/// <summary>Makes the buttons of pop-ups.</summary>
public static class ButtonFactory
{
    public static ButtonData ButtonWithText(string text, Action? onPress, ButtonSprite sprite) =>
        new() { Text = text, OnPress = onPress, Sprite = sprite };

    public static ButtonData ButtonDeepLink(string text, string deepLink, ButtonSprite sprite)
    {
        var button = new ButtonData { Text = text, Link = deepLink, Sprite = sprite };
        // Set after construction, because the action is a method of the very button being made.
        button.OnPress = button.DeepLink;
        return button;
    }

    public static ButtonData ButtonWithIconText(string text, Sprite icon, Action? onPress, ButtonSprite sprite) =>
        new() { Type = ButtonData.IconAndText, Text = text, IconSprite = icon, OnPress = onPress, Sprite = sprite };
}
