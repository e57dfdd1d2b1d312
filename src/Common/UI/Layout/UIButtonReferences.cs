namespace Tolvenak.Common.Runtime;

/// <summary>The parts of a standard button. Any of them may be absent, and setting an absent one does nothing.</summary>
public sealed class UIButtonReferences : Component
{
    public Widget? Rect { get; init; }

    public PexoImage? ImgBackground { get; init; }

    public PexoImage? ImgIcon { get; init; }

    public PexoText? TxtValue { get; init; }

    public PexoButton? Btn { get; init; }

    // The preferred size is set too, so that the size holds inside a row or a column.
    public void SetWidth(float width)
    {
        Rect?.PreferredWidth = width;
        Rect?.SetWidth(width);
    }

    public void SetHeight(float height)
    {
        Rect?.PreferredHeight = height;
        Rect?.SetHeight(height);
    }

    public void SetBackground(Sprite? sprite) => ImgBackground?.Sprite = sprite;

    public void SetIcon(Sprite? sprite) => ImgIcon?.Sprite = sprite;

    public void SetText(string text) => TxtValue?.Text = text;

    public void RegisterAction(Action? action) => Btn?.AddAction(action);

    public void UnregisterAction(Action? action) => Btn?.RemoveAction(action);
}
