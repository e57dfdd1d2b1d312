namespace Zolt.Game;

/// <summary>Stores the language that the player picks, and offers to load the game again.</summary>
public sealed class State_LanguagePopUp : State_UI<Panel_LanguagePopUp>
{
    private static readonly (string Name, string Id)[] s_Languages =
    [
        ("English", "english"),
        ("français", "french"),
        ("español", "spanish"),
        ("Deutsch", "german"),
        ("Русский", "russian"),
        ("português", "portugese"),
    ];

    public static void OnConfirm()
    {
        GameServices.GameStateManager.PopAll();
        GameServices.GameStateManager.Push(new State_LoadGame(), IStateMachine.ePushType.Suspend);
    }

    public void CreateLanguageButton(string name, string id) => m_Panel.CreateLanguageButton(name, id);

    public void LanguageChange(string languageId)
    {
        UserPreferences.General.SetLanguage(languageId);
        Log.Info(languageId);
        var confirm = ButtonFactory.ButtonWithText("Confirm", OnConfirm, ButtonSprite.blue);
        var popUp = PopUpFactory.InfoAction("Restart Required", "Click Confirm to restart app", confirm, showClose: true);
        StateMachine.Push(popUp, IStateMachine.ePushType.Pause);
    }

    public void Return() => StateMachine.Pop();

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnBtnReturnPressed = Return;
        m_Panel.OnBtnLanguagePressed = LanguageChange;
        foreach (var (name, id) in s_Languages)
        {
            CreateLanguageButton(name, id);
        }
    }

    // The restart pop-up has the same draw order and sorts behind the list, which must make way for it.
    protected override void OnPause() => m_Panel.Hide(immediate: true);

    protected override void OnUnpause() => m_Panel.Show(immediate: true);
}
