namespace Zolt.Game;

/// <summary>The content block of a pop-up. Its title is shown on the card's banner.</summary>
public abstract class PopUp(PexoText title) : Widget
{
    public void SetTitle(string text) => title.Text = text;
}
