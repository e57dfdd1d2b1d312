namespace Tolvenak.Common.Runtime;

/// <summary>A button with a press sound and an ordered list of press actions.</summary>
public class PexoButton : Button
{
    public enum eButtonSFX
    {
        None = 0,
        Click = 1,
        Confirm = 2,
        Continue = 3,
        Cancel = 4,
        Exit = 5,
        Back = 6,
    }

    public const string ClickKey = "click_02";
    public const string ConfirmKey = "hoover_01";
    public const string ContinueKey = "hoover_01";
    public const string CancelKey = "slider_01";
    public const string ExitKey = "slider_01";
    public const string BackKey = "slider_01";

    private readonly List<Action?> m_OnPressed = new(2);

    public PexoButton() => Clicked += OnBtnPressed;

    public eButtonSFX OnButtonPressedSFX { get; set; }

    private string SoundKey => OnButtonPressedSFX switch
    {
        eButtonSFX.Confirm => ConfirmKey,
        eButtonSFX.Continue => ContinueKey,
        eButtonSFX.Cancel => CancelKey,
        eButtonSFX.Exit => ExitKey,
        eButtonSFX.Back => BackKey,
        _ => ClickKey,
    };

    public void AddAction(Action? action) => m_OnPressed.Add(action);

    public void SetAction(Action? action)
    {
        ClearActions();
        AddAction(action);
    }

    public void InsertAction(Action? action, int index) => m_OnPressed.Insert(index, action);

    public void RemoveAction(Action? action) => m_OnPressed.Remove(action);

    public void ClearActions() => m_OnPressed.Clear();

    public void OnBtnPressed()
    {
        GameServiceRegistry.Get<SFXManager>().PlaySound(SoundKey);

        // By index, because an action may change the list.
        for (var i = 0; i < m_OnPressed.Count; i++)
        {
            m_OnPressed[i]?.Invoke();
        }
    }

    /// <summary>For a control that may be initialised again and must still hear each press once.</summary>
    internal void AddActionOnce(Action action)
    {
        if (!m_OnPressed.Contains(action))
        {
            AddAction(action);
        }
    }
}
