/*
 * Shows one PopUpData on a Panel_PopUp. On entry it spawns the block for the data's type, fills in
 * the title and the text or picture, and then adds the close button setting, background and
 * buttons. Leaving the state clears Active, which callers can watch.
 */
namespace Zolt.Game;

/// <summary>The game's one modal message, built from a <see cref="PopUpData"/>.</summary>
public sealed class State_PopUp(PopUpData popData) : State_UI<Panel_PopUp>
{
    /// <summary>True until the pop-up has closed.</summary>
    public bool Active { get; private set; } = true;

    public void PopUpDeeplink() => Deeplinks.Follow(popData.DeepLink);

    public void Return() => StateMachine.Pop();

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnBtnReturnPressed = Return;
        var block = m_Panel.SpawnPop(popData.PopUpType) ?? throw new InvalidOperationException("The pop-up has no type.");
        block.SetTitle(popData.Title);
        (block as PopUp_Info)?.SetBody(popData.Content);
        if (block is PopUp_Image image)
        {
            SetUpImage(image);
        }

        m_Panel.EnableCloseButton(popData.ShowClose);
        if (popData.Background != null)
        {
            m_Panel.SetBackground(popData.Background, popData.BackgroundColor);
        }

        if (popData.Buttons != null)
        {
            m_Panel.SpawnButtons(popData.Buttons);
        }

        // Comes last, so that the layout takes in the texts, picture and buttons set above.
        m_Panel.RebuildLayout();
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Nothing sets this back to true, so it stays false even if the same instance is entered
        // again.
        Active = false;
    }

    private void SetUpImage(PopUp_Image image)
    {
        image.SetImage(popData.ImageUri);
        // An explicit action wins over a deep link. With neither, the action is null and the
        // picture cannot be pressed.
        var action = popData.ImageAction ?? (string.IsNullOrEmpty(popData.DeepLink) ? null : PopUpDeeplink);
        image.ButtonEnable(action != null);
        if (action != null)
        {
            image.AddImageAction(action);

            // By reference: the action may have put another screen on top.
            image.AddImageAction(() => StateMachine.Pop(this));
        }
    }
}
