/*
 * Takes one product from the moment it is shown to the end of its purchase. OnEnter fills the
 * panel with the name, cost and rewards. OnPurchasePressed either explains a lack of currency and
 * stays open, or pops this state and starts BuyItem. BuyItem waits behind a spinner, shows a
 * message or the rewards, and then calls the refresh callback. Since it runs on after the pop, its
 * messages and rewards go to the game's state manager and not to this state's own machine.
 */
using static Zolt.Game.StoreSystem;

namespace Zolt.Game;

/// <summary>Shows one product and buys it. The pop-up closes as the purchase starts, and the purchase goes on without it.</summary>
public sealed class State_ShopPopUp : State_UI<Panel_ShopPopUp>
{
    private const string RewardTitle = " ";
    private const float PictureInset = 40;
    private const float EmojiInset = 80;

    /// <summary>
    /// Looked up once in the constructor, so what is shown and what is bought stay the same product
    /// even if the storefront is refreshed meanwhile.
    /// </summary>
    private readonly StorefrontProduct m_CurrentItem;
    private readonly string m_Section;
    private readonly int m_index;
    /// <summary>
    /// Null when the mini shop opened the pop-up, as it has no cell to redraw.
    /// </summary>
    private readonly Action<string, int, StorefrontProductCost?>? m_Refresh;
    private List<string>? m_MiniShop;

    /// <param name="refresh">Called when a purchase has ended, however it ended.</param>
    /// <param name="miniShop">The sections of the mini shop to go back to, if one opened the pop-up.</param>
    public State_ShopPopUp(string section, int index, Action<string, int, StorefrontProductCost?>? refresh, List<string>? miniShop)
    {
        (m_Section, m_index, m_Refresh, m_MiniShop) = (section, index, refresh, miniShop);
        // Throws when the index is out of range; both the shop and the mini shop check it before
        // they create this state.
        m_CurrentItem = ShopSections.ProductsOf(section)[index];
    }

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    /// <summary>
    /// Lets the rest of the class read a type and an amount without a null check.
    /// </summary>
    private StorefrontProductCost Cost => m_CurrentItem.Cost ?? ShopPrices.Free;

    public void OnBackPressed()
    {
        Report("button_shop_popup_close");
        if (m_MiniShop != null)
        {
            StateMachine.Push(new State_MiniShopPopUp(m_MiniShop), IStateMachine.ePushType.Pause);
        }

        StateMachine.Pop(this);
    }

    public void OnPurchasePressed()
    {
        Report("button_shop_popup_purchase");
        // A store product is named "iap" here, so it passes both balance checks and reaches the
        // default case.
        switch (Cost.IsIAP() ? "iap" : Cost.Type)
        {
            // A balance of 30 against a cost of 50 stops here with the pop-up still open; exactly
            // 50 goes on to the purchase.
            case ShopPrices.Gem when Player.GemValue < Cost.Amount:
                Inform("Not Enough Gems", "there are gem packs available for purchase in store!");
                break;
            case ShopPrices.Coin when Player.CoinValue < Cost.Amount:
                Inform("Not Enough Coins", "Did you know you can trade your gems for coins in store?");
                break;
            default:
                // Closed first: a refusal that needs no waiting shows its message at once, perhaps on this same stack.
                StateMachine.Pop(this);
                BuyItem(m_CurrentItem.Id).Forget();
                break;
        }
    }

    public async Task BuyItem(string productId)
    {
        var outcome = await Panel_LoadingSpinner.While(() => PurchaseAsync(productId));
        // Marks the end of the request, not its success: it is sent before the outcome is
        // examined.
        Report("purchase_complete");
        // Order matters: the cases with wording of their own come before the general failure,
        // which would match them too. A success is then split by whether it brought any rewards.
        switch (outcome)
        {
            case { Status: PurchaseResultStatus.IAPUserCancelled }:
                Inform("Purchase Canceled", "In App Purchase was cancelled by the user");
                break;
            // Needs both the status and the reason; a pending purchase with another reason is
            // reported as a general failure.
            case { Status: PurchaseResultStatus.IAPExistingPurchasePending, ErrorReason: StoreSystem.HeldForAnotherUser }:
                Inform("Not Available Now", "This item was bought on this device by another account and is kept for it. "
                    + "Once that account has signed in here, it can be bought again.");
                break;
            case { Status: PurchaseResultStatus.IAPDuplicateTransaction }:
                // The server had paid this very order already: its reply was lost, and the order was sent again.
                Inform("Purchase Delivered", $"{State_MainMenu.NameOfProduct(m_CurrentItem.Id)} was added to your account.");
                break;
            case { Status: not PurchaseResultStatus.Success }:
                Inform("Purchase Failed", $"Failed to purchase item: {outcome.Status} : {outcome.ErrorReason}");
                break;
            case { Rewards: { } rewards }:
                Reveal(rewards);
                break;
            default:
                Inform("Problem with Purchase", "null reward recieved");
                break;
        }

        // Runs after every case above, so the shop's cell is redrawn after a refusal as well as
        // after a success.
        m_Refresh?.Invoke(m_Section, m_index, m_CurrentItem.Cost);
    }

    public void MiniShopCheck() => State_MiniShopPopUp.StepBack(m_MiniShop, StateMachine);

    /// <summary>Opens the mini shop on one more section. Nothing in the shop asks for a second one yet.</summary>
    public void ShowNewMiniShop(string section)
    {
        m_MiniShop ??= [];
        m_MiniShop.Add(section);
        StateMachine.Push(new State_MiniShopPopUp(m_MiniShop), IStateMachine.ePushType.Suspend);
        // Puts the field back as it was: null becomes null again, and ["coin"] with "iap" added
        // returns to ["coin"]. The pushed state has already read its section in its constructor.
        if (m_MiniShop.Count > 1)
        {
            m_MiniShop.RemoveAt(m_MiniShop.Count - 1);
        }
        else
        {
            m_MiniShop = null;
        }
    }

    public List<RewardData> GetRewardList() => m_CurrentItem.Contents();

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnBackPressed = OnBackPressed;
        m_Panel.OnPurchasePressed = OnPurchasePressed;
        // ShowCost is evaluated before Setup is entered, so the icons and the button's caption are
        // set first.
        m_Panel.Setup(m_CurrentItem.LongName.Length > 0 ? m_CurrentItem.LongName : m_CurrentItem.Name, ShowCost());
        ShowRewards();
    }

    private static async Task<PurchaseResult> PurchaseAsync(string productId)
    {
        // An exception becomes an ordinary failed result. BuyItem's task is not awaited by
        // OnPurchasePressed, so a throw here would skip both the message and the refresh.
        try
        {
            return await GameServices.Store.PurchaseProductAsync(Mainline.Character.UUID, productId);
        }
        catch (Exception exception)
        {
            DebugLog.Warn(DebugChannel, $"the purchase of {productId} failed: {exception}");
            return PurchaseResult.Error(productId, PurchaseResultStatus.UnknownError, "the purchase could not be completed");
        }
    }

    private static void Inform(string title, string text) =>
        GameServices.GameStateManager.Push(PopUpFactory.Info(title, text, showClose: true), IStateMachine.ePushType.Pause);

    /// <summary>
    /// Null leaves the picture as the panel's RewardCell fitted it. Skins get 40 anywhere, gems and
    /// coins get 40 only inside a bundle, and an emoji gets 80 only when sold alone.
    /// </summary>
    private static float? InsetOf(RewardData reward, bool inBundle) => (inBundle, reward) switch
    {
        (_, { Type: "skin" }) or (true, { Id: "gem" or "coin" }) or (false, { Type: "chance_chest" }) => PictureInset,
        (false, { Type: "emoji" }) => EmojiInset,
        _ => null,
    };

    /// <summary>Sets the cost's icon and the button's text, and gives the text of the cost.</summary>
    private string ShowCost()
    {
        var type = Cost.Type.ToLowerInvariant();
        if (type.Contains(ShopPrices.Advert))
        {
            m_Panel.DisplayAdIcon(true);
            m_Panel.ChangeButtonText("Watch Advert");
            return "Claim";
        }

        if (Cost.IsIAP())
        {
            // The button keeps the "Purchase" caption from the layout, and no icon is shown. The
            // fallback text appears when the phone's store does not know the product.
            return Cost.StorePrice() ?? "?0.00";
        }

        if (type.Length == 0)
        {
            m_Panel.ChangeButtonText("Claim Reward");
            return "Claim";
        }

        // A type that is neither gem nor coin leaves both icons hidden and still shows its amount.
        m_Panel.DisplayGemIcon(type == ShopPrices.Gem);
        m_Panel.DisplayCoinIcon(type == ShopPrices.Coin);
        return ShopPrices.AmountText(Cost.Amount);
    }

    private void ShowRewards()
    {
        var isBundle = m_CurrentItem.IsBundleOfItems();
        foreach (var reward in GetRewardList())
        {
            var cell = m_Panel.AddReward(reward);
            if (InsetOf(reward, isBundle) is { } inset)
            {
                cell.ResizeImage(inset, inset, inset, inset);
            }
        }

        // Comes after the loop because scrolling shifts the row by its measured width, which
        // depends on the rewards already in it.
        m_Panel.ScrollEnable(isBundle);
    }

    private void Reveal(List<RewardData> rewards)
    {
        // Both 0 and 1 pass, so a count that already includes this purchase is still taken as the
        // first.
        if (ShopSections.IsRealMoney(m_Section) && Player.Stats.IAPTransactionCount <= 1)
        {
            Report("first_iap");
        }

        // Goes before the rewards are pushed, so that an earlier mini shop is opened ahead of
        // them.
        MiniShopCheck();
        GameServices.GameStateManager.Push(new State_Rewards(rewards, null, RewardTitle), IStateMachine.ePushType.Suspend);
    }

    private void Report(string eventName) => GameServices.Analytics.CustomEvent(eventName, "id", m_CurrentItem.Id, "section", m_Section);
}
