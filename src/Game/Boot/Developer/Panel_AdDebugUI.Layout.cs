/*
 * Builds the widget tree of the advert test panel: a banner, a card for each group of tests and a
 * back button. The three status labels are kept in fields because the setters in the class's other
 * part rewrite their text, while the buttons are bound straight to the handlers there.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_AdDebugUI
{
    private readonly PexoText m_IntegrationValidationState = InkLabel("Integration", TextSize.Large);
    private readonly PexoText m_RewardedState = InkLabel("Rewarded video", TextSize.Large);
    private readonly PexoText m_InterstitialState = InkLabel("Interstitial", TextSize.Large);

    /// <summary>
    /// The handlers read AdManager and OnButtonBack only when pressed, so State_AdDebugUI can set
    /// both after the panel has been constructed.
    /// </summary>
    public Panel_AdDebugUI() => this.With(
        new Backdrop(Tone.Navy),
        Column(Gap.L,
            Banner(Tone.Purple, Label("Advert Tests", TextSize.Title)),
            Section(m_IntegrationValidationState, Command("Validate", Tone.Blue, ButtonValidateIntegration)),
            Section(m_RewardedState,
                Command("Load Rewarded", Tone.Blue, ButtonRewardedLoad),
                Command("Show Default", Tone.Green, ButtonRewardedDefaultShow),
                Command("Show Item Store", Tone.Green, ButtonRewardedItemStoreShow),
                Command("Show Get More Keys", Tone.Green, ButtonRewardedGetMoreKeysShow)),
            Section(m_InterstitialState,
                Command("Load Interstitial", Tone.Blue, ButtonInterstitialLevelCompleteLoad),
                Command("Show Interstitial", Tone.Green, ButtonInterstitialLevelCompleteShow)),
            Command("Back", Tone.Red, ButtonBack).Width(420)).Inset(Gap.Margin));

    /// <summary>
    /// Puts the status label above its buttons. The first grid argument is capped at 2: the lone
    /// Validate button gives 1, the four rewarded buttons give 2.
    /// </summary>
    private static PexoImage Section(PexoText status, params Widget[] buttons) =>
        Card(Column(Gap.M, status, Grid(Math.Min(buttons.Length, 2), ButtonHeight, Gap.M, buttons)));

    private static KitButton Command(string caption, Tone tone, Action onPress)
    {
        var button = Button(caption, tone);
        button.AddAction(onPress);
        return button;
    }
}
