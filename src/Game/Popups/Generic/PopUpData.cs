/*
 * Collects the content of a pop-up through setters, so a caller needs to set only what differs
 * from the defaults. Left untouched, it has empty texts, no buttons, a close button and white as
 * its background colour.
 */
namespace Zolt.Game;

/// <summary>The description that a <see cref="State_PopUp"/> is built from.</summary>
public sealed class PopUpData
{
    public string Title { get; private set; } = "";

    public string Content { get; private set; } = "";

    public string ImageUri { get; private set; } = "";

    public Action? ImageAction { get; private set; }

    /// <summary>
    /// Starts as none, for which Panel_PopUp.SpawnPop returns null, so a type must be set before a
    /// content block can appear.
    /// </summary>
    public PopType PopUpType { get; private set; }

    public string DeepLink { get; private set; } = "";

    /// <summary>
    /// Null until set, unlike the texts, so a reader has to handle null as well as an empty list.
    /// </summary>
    public List<ButtonData>? Buttons { get; private set; }

    public bool ShowClose { get; private set; } = true;

    public Sprite? Background { get; private set; }

    public Color BackgroundColor { get; private set; } = Color.White;

    public void SetTitle(string title) => Title = title;

    public void SetContent(string content) => Content = content;

    public void SetImageURI(string uri) => ImageUri = uri;

    public void SetImageAction(Action? action) => ImageAction = action;

    public void SetType(PopType type) => PopUpType = type;

    public void SetDeeplink(string link) => DeepLink = link;

    public void SetPopButtons(List<ButtonData>? buttons) => Buttons = buttons;

    public void SetCloseVisable(bool visible) => ShowClose = visible;

    public void SetBackground(Sprite? sprite) => Background = sprite;

    public void SetBgColor(Color color) => BackgroundColor = color;
}
