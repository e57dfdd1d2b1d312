/*
 * Fills the dialog with language buttons and passes presses on to its owner. CreateLanguageButton
 * makes a button and binds it to an id through a LanguageButton, whose press comes back out
 * through OnBtnLanguagePressed.
 */
namespace Zolt.Game;

/// <summary>The list of languages.</summary>
public sealed partial class Panel_LanguagePopUp : Panel
{
    public override int Order => -7;

    public Action? OnBtnReturnPressed { get; set; }

    public Action<string>? OnBtnLanguagePressed { get; set; }

    /// <summary>
    /// The callback is looked up on dismissal, so the owner may set it after Initialise.
    /// </summary>
    public override void Initialise() => m_Dialog.OnDismissed(() => OnBtnReturnPressed?.Invoke());

    public void CreateLanguageButton(string languageName, string languageId)
    {
        var binding = new LanguageButton { OnLanguageBtnPress = id => OnBtnLanguagePressed?.Invoke(id) };
        binding.SetupButton(languageId, languageName, m_LanguageButtonHolder.Add(MakeButton(languageId)));
    }

    /// <summary>Ties one button to its language.</summary>
    public sealed class LanguageButton
    {
        private string m_languageId = "";

        public Action<string>? OnLanguageBtnPress { get; init; }

        public void SetupButton(string languageId, string languageName, PexoButton button)
        {
            m_languageId = languageId;
            // A button that holds no text is left without a name, but still gets its action.
            button.Find<PexoText>()?.Text = languageName;
            button.AddAction(OnPress);
        }

        private void OnPress() => OnLanguageBtnPress?.Invoke(m_languageId);
    }
}
