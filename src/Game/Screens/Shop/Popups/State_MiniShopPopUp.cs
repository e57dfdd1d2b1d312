/*
 * Fills the mini shop for the last section in a list and handles its presses. All of the panel is
 * set up in the constructor, so the list must hold at least one section by then. Pressing a cell
 * replaces this state with State_ShopPopUp and hands it the same list, which lets that pop-up come
 * back here. Going back shows the section before this one, if the list has one.
 */
namespace Zolt.Game;

/// <summary>Three products of one section, offered to a player who has run out of its currency.</summary>
public sealed class State_MiniShopPopUp : State_UI<Panel_MiniShopPopUp>
{
    private readonly List<string> m_Section;

    public State_MiniShopPopUp(string section) : this([section])
    {
    }

    /// <param name="section">The sections opened so far, of which the last is shown. The list is shared, not copied.</param>
    public State_MiniShopPopUp(List<string> section)
    {
        m_Section = section;
        Setup();
    }

    /// <summary>
    /// Tests run from top to bottom on the lower-cased type, so an advert's text does not depend on
    /// boughtItem. "gem" with 50 gives "50", or "Purchased" once bought; an empty type gives "Free"
    /// or "Collected".
    /// </summary>
    public static string costCheck(string costType, int cost, bool boughtItem) => costType.ToLowerInvariant() switch
    {
        var type when type.Contains(ShopPrices.Advert) => "Watch Ad",
        "" => boughtItem ? "Collected" : "Free",
        _ when boughtItem => "Purchased",
        ShopPrices.Gem or ShopPrices.Coin => ShopPrices.AmountText(cost),
        "iap" => "",
        _ => "Val Error",
    };

    /// <summary>Opens the mini shop that came before the last one in the list, if there was one.</summary>
    public static void StepBack(List<string>? sections, IStateMachine machine)
    {
        // With ["coin", "iap"] the list shrinks to ["coin"] and the coins are shown. A null list
        // or a single section changes nothing.
        if (sections is { Count: > 1 })
        {
            sections.Remove(sections[^1]);
            machine.Push(new State_MiniShopPopUp(sections), IStateMachine.ePushType.Suspend);
        }
    }

    public void OpenShopOnCellPress(string section, int index)
    {
        if (index < ShopSections.ProductsOf(section).Count)
        {
            StateMachine.Push(new State_ShopPopUp(section, index, null, m_Section), IStateMachine.ePushType.Pop);
        }
    }

    public void OnBackPressed()
    {
        StepBack(m_Section, StateMachine);
        StateMachine.Pop(this);
    }

    private void Setup()
    {
        var section = m_Section[^1];
        m_Panel.OnBackPressed = OnBackPressed;
        // Must precede SpawnCell, because cells take the callback as they are made.
        m_Panel.MiniItemPressed = OpenShopOnCellPress;
        m_Panel.Setup(section switch
        {
            ShopSections.Coins => "Need coins?",
            ShopSections.Gems => "Need crystals?",
            _ => $"Need {section}?",
        });

        int[] shownItems = section == ShopSections.Gems ? [0, 2, 5] : [0, 1, 2];
        var products = ShopSections.ProductsOf(section);
        // Indexes beyond the end are skipped: four gem products leave 0 and 2. A cell keeps its
        // index in the section, not its place in the row, so that a press opens the right product.
        foreach (var index in shownItems.Where(index => index < products.Count))
        {
            SpawnCell(section, index, products[index]);
        }
    }

    private void SpawnCell(string section, int index, StorefrontProduct product)
    {
        var cell = m_Panel.SpawnSmallShopItemReward(section, index, product.Name);
        if (product.Reward is { } reward)
        {
            m_Panel.SetupSmallReward(cell, reward);
        }

        var cost = product.Cost ?? ShopPrices.Free;
        cell.SetRarityColor(m_Panel.FetchSectionColor(section));
        cell.SetBotText(cost.IsIAP() ? cost.StorePrice() ?? "" : costCheck(cost.Type, cost.Amount, boughtItem: false));
        cell.DisplayCostIcon(cost.Type);
    }
}
