/*
 * Fills the debug card with buttons that grant items, reset stored state or open screens for
 * testing. CreateDebugSection is called by the constructor only for accounts with the developer
 * flag. Most buttons start a backend request and do not wait for it, so nothing on this screen
 * reports how it ended.
 */
namespace Zolt.Game;

// The section that only developers' accounts get. What its requests did shows in the player data alone.
public partial class State_Settings
{
    /// <summary>Shown as toasts, to see that the fonts can draw the prices of every store.</summary>
    private static readonly string[] s_CurrencySymbolTexts =
    [
        "Test Starting, Next Test Dollar",
        "Dollar Symbol - $, Next Test Euro",
        "Euro Symbol - €, Next Test Pound",
        "Pound Sterling Symbol – £, Next Test Yen",
        "Yen Symbol – ¥, Next Test Franc",
        "Franc Symbol – ₣, Next Test Rupee",
        "Rupee Symbol – ₹, Next Test Dinar",
        "Dinar Symbol – د.ك, Next Test Dirham",
        "Dirham Symbol – د.إ, Next Test Riyal",
        "Riyal Symbol – ﷼, Next Test Mark",
        "Mark Symbol – ₻, Next Test Ruouble",
        "Ruouble Symbol – ₽, Next Test Lari",
        "Lari Symbol - ₾, Next Test Lira",
        "Lira Symbol - ₺, Next Test Manat",
        "Manat Symbol – ₼, Next Test Tenge",
        "Tenge Symbol – ₸, Next Test Hryvnia",
        "Hryvnia Symbol – ₴, Next Test Spesmilo",
        "Spesmilo Symbol – ₷, Next Test Baht ",
        "Baht Symbol - ฿, Next Test Won",
        "Won Symbol – 원, Next Test Dong",
        "Dong Symbol – ₫, Next Test Tugrik",
        "Tugrik Symbol – ₮, Next Test Drachma",
        "Drachma Symbol – ₯, Next Test Peso",
        "Peso Symbol – ₱, Next Test Austral",
        "Austral Symbol – ₳, Next Test Cedi",
        "Cedi Symbol – ₵, Next Test Guarani",
        "Guarani Symbol – ₲, Next Test Sheqel",
        "Sheqel Symbol – ₪, Next Test Penny",
        "Penny Symbol – ₰, Test Over",
    ];

    /// <summary>
    /// The three requests are started without awaiting one another, so they may overlap and must
    /// not rely on each other's result.
    /// </summary>
    private static void GiveMoreMoney()
    {
        Backend.DebugAddCurrencyAsync("coin", 1000).Forget();
        Backend.DebugAddCurrencyAsync("gem", 1000).Forget();
        Backend.DebugAddCurrencyAsync("energy", 10).Forget();
    }

    /// <summary>
    /// Both values belong to State_MainMenu and are static, so they can be reset from here without
    /// an instance of that state.
    /// </summary>
    private static void ResetRatingTimer()
    {
        State_MainMenu.s_ShowRateAppPop = 0;
        State_MainMenu.SetRatingTimer(days: 0);
    }

    /// <summary>
    /// Queues all the toasts in one go, in array order. Each text also announces the next symbol,
    /// so adding, moving or removing an entry means editing the one before it too.
    /// </summary>
    private static void TestCurrencySymbols()
    {
        foreach (var text in s_CurrencySymbolTexts)
        {
            var toast = ToastFactory.InfoToast(text);
            // Each pass of the loop has its own text variable, so a toast logs its own line and
            // not the last one.
            toast.ToastAction = () => Log.Info(text);
            GameServices.ToastManager.AddToast(toast);
        }
    }

    private static void TryRateAppFlow()
    {
        Log.Info("Rating Pop Test");
        // Goes through RateAppPopUp, while the rating buttons below push State_RatingPopUp
        // directly.
        RateAppPopUp.ShowPopUp(null);
    }

    /// <summary>
    /// The section is created before the first button is added, as the buttons need its grid to go
    /// into. A new test action needs only another AddDebugButton line, and its place here decides
    /// its place in the grid.
    /// </summary>
    private void CreateDebugSection()
    {
        m_Panel.CreateSectionDebug();
        // Pushed with Pop, unlike the pop-ups, which go through Open and are pushed with Pause.
        m_Panel.AddDebugButton("Sandbox", () => StateMachine.Push(new State_UISandbox(), IStateMachine.ePushType.Pop));
        m_Panel.AddDebugButton("Give All Gear", () => Backend.DebugAddAllGearAsync().Forget());
        m_Panel.AddDebugButton("Give All Skins", () => Backend.DebugAddAllSkinsAsync().Forget());
        m_Panel.AddDebugButton("Give More Money", GiveMoreMoney);
        m_Panel.AddDebugButton("Reset Account", () => Backend.DebugResetPlayerDataAsync().Forget());
        m_Panel.AddDebugButton("Feature Test", () => Open(new State_RatingPopUp()));
        m_Panel.AddDebugButton("Remove Requirements", () => Backend.DebugRemoveRequirementsAsync().Forget());
        // Changes a preference on this device only; the account on the backend is not touched.
        m_Panel.AddDebugButton("Terms Reset", () => Preferences.SetInt("TermsAccepted", 0));
        m_Panel.AddDebugButton("Rating Timer Reset", ResetRatingTimer);
        m_Panel.AddDebugButton("Currency Symbol Test", TestCurrencySymbols);
        m_Panel.AddDebugButton("Show Rate App PopUp", () => Open(new State_RatingPopUp()));
        m_Panel.AddDebugButton("Try RateApp flow", TryRateAppFlow);
    }
}
