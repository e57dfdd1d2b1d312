/*
 * Shows a product's title, description and price, and passes the player's answer to the callback
 * as true for "Buy" and false for "Cancel" or a press outside the card.
 */
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>The store's question before it sells.</summary>
public sealed class PurchaseSheet : SystemSheet
{
    private readonly Action<bool> m_OnAnswered;

    internal PurchaseSheet(ProductMetadata product, Action<bool> onAnswered) : base("Store")
    {
        m_OnAnswered = onAnswered;
        Body.With(
            Row(Column(Heading(product.LocalizedTitle), Note(product.LocalizedDescription)).Spaced(4).Grow(),
                Heading(product.LocalizedPriceString)),
            Inset(Note("This is a test purchase. You will not be charged, and nothing leaves this computer.")),
            Row(QuietButton("Cancel", Dismiss).Grow(), AccentButton("Buy", () => Answer(true)).Grow()));
    }

    protected override void Dismiss() => Answer(false);

    private void Answer(bool bought)
    {
        // The sheet is destroyed before the callback runs, so the callback may open another one.
        Destroy();
        m_OnAnswered(bought);
    }
}
