namespace Zolt.Engine;

/// <summary>A line of text that takes typing from a press on it until Enter or a press elsewhere.</summary>
public class TextField : Button
{
    /// <summary>A whole page pasted in would only stall the layout.</summary>
    private const int MaxLength = 200;

    private readonly Label m_Label;

    public TextField(Label label)
    {
        m_Label = label;
        label.RichText = false;
        SinksWhenPressed = false;
        Clicked += () => HasFocus = true;
    }

    public event Action<string>? TextChanged;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; set; } = "";

    public bool HasFocus { get; private set; }

    protected override void OnUpdate()
    {
        HasFocus &= !Input.WentDown(ConsoleKey.Enter) && !Input.PointerPressed;
        if (HasFocus)
        {
            TakeTyping();
        }

        var empty = Text.Length == 0 && !HasFocus;
        m_Label.Text = empty ? Placeholder : HasFocus ? Text + "|" : Text;
        m_Label.Alpha = empty ? 0.5f : 1;
    }

    private void TakeTyping()
    {
        var text = Input.WentDown(ConsoleKey.Backspace) && Text.Length > 0 ? Text[..^1] : Text + Input.Text;
        if (text != Text && text.Length <= MaxLength)
        {
            Text = text;
            TextChanged?.Invoke(text);
        }
    }
}
