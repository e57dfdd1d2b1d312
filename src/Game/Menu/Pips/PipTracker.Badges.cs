/*
 * Works out the badges for four of the main menu's tabs. PipStatusCheck recomputes one section or
 * all of them, stores the results in NotifStates and then raises OnNotificationUpdate for
 * listeners to read them. The inputs are the new items counted by CheckType, the player's gear and
 * purchases, the store's sections and the configured events. For the shop, a hash of the offers
 * kept in the preferences tells whether they have changed since SetIapOfferHash was last called.
 */
using System.Globalization;
using System.Text;

namespace Zolt.Game;

public partial class PipTracker
{
    private const string OfferPreference = "IapOfferHash";
    private const string OfferSection = "iap_offer";
    /// <summary>
    /// Two hex digits per byte, so 32 digits are 16 bytes. HashOf writes this length and ReadHash
    /// demands it, so they must change together.
    /// </summary>
    private const int HashDigits = 32;
    private const int NumberWidth = 64;
    private const int WordWidth = 158;

    private static readonly Color s_Red = new(1, 0, 0);
    private static readonly Color s_Green = new(0, 1, 0);

    /// <summary>
    /// The four sections are present from the start with an inactive badge, so a lookup works
    /// before the first check. The value all is a selector and has no entry.
    /// </summary>
    private readonly Dictionary<ESection, State> m_NotifStates = new()
    {
        [ESection.Shop] = default,
        [ESection.Edit] = default,
        [ESection.Gear] = default,
        [ESection.Event] = default,
    };

    /// <summary>Raised after every <see cref="PipStatusCheck"/>.</summary>
    public event Action? OnNotificationUpdate;

    /// <summary>The values are the indices of the main menu's tabs.</summary>
    public enum ESection
    {
        all = -1,
        Shop = 0,
        Edit = 1,
        /// <summary>
        /// Skips 2, the home tab, which gets no badge.
        /// </summary>
        Gear = 3,
        Event = 4,
    }

    public IReadOnlyDictionary<ESection, State> NotifStates => m_NotifStates;

    /// <summary>The hash of the offers that the shop last showed.</summary>
    public string IapOfferHash => Preferences.Read(OfferPreference, ReadHash, "");

    private static PlayerData Player => GameServices.GameBackend.PlayerData();

    /// <summary>
    /// Empty until the store has a front, in which case the shop shows neither a free product nor a
    /// new offer.
    /// </summary>
    private static Dictionary<string, StorefrontSection> ShopSections => GameServices.Store.StoreFront?.Sections ?? [];

    /// <summary>128 bits that change when the products of a section do.</summary>
    public static string HashOf(IEnumerable<StorefrontProduct> products)
    {
        // Ids alone are hashed, in the order given: a changed price leaves the hash as it is,
        // while a changed order alters it.
        var ids = Encoding.UTF8.GetBytes(string.Concat(products.Select(product => product.Id)));
        // Keeps the first 16 of the 32 bytes, in lower case because ReadHash refuses capitals.
        return Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(ids), 0, HashDigits / 2);
    }

    public void SetIapOfferHash(string hash) => Preferences.SetString(OfferPreference, hash);

    private static bool ReadHash(string text, out string hash)
    {
        hash = text;
        return text.Length == HashDigits && text.All(char.IsAsciiHexDigitLower);
    }

    public void PipStatusCheck(ESection section)
    {
        // The section pattern is tested as a whole before the && parts. ShopFreeItemCheck also
        // writes the badge, "free" or none, so "new" can replace it just when no free product is
        // waiting.
        if (section is ESection.all or ESection.Shop && !ShopFreeItemCheck() && HasUnseenOffer())
        {
            m_NotifStates[ESection.Shop] = Word("new");
        }

        if (section is ESection.all or ESection.Edit)
        {
            // Two new emoji and one new skin give "3".
            m_NotifStates[ESection.Edit] = Number(CheckType("emoji") + CheckType("skin"));
        }

        if (section is ESection.all or ESection.Gear)
        {
            // New gear takes precedence: the count of possible upgrades appears once no gear is
            // marked as new.
            m_NotifStates[ESection.Gear] = CheckType("gear") > 0 ? Word("new") : GearCountPipStatus();
        }

        if (section is ESection.all or ESection.Event)
        {
            var events = GameServices.GameBackend.GameConfiguration().EventDefinitions.Values;
            m_NotifStates[ESection.Event] = Number(events.Count(entry => entry.Category == "seasonal" && entry.IsVisible()));
        }

        // Calling ShopFreeItemCheck directly changes the shop's badge without raising this event.
        OnNotificationUpdate?.Invoke();
    }

    /// <summary>Counts the gear that the player has the shards and the coins to upgrade.</summary>
    public State GearCountPipStatus() => Number(Player.MainlineCharacter.Gear()
        .Count(gear => gear.CanUpgrade && gear.Definition?.Leveling[gear.Level].Cost < Player.CoinValue));

    /// <summary>Sets the shop's badge by whether a free product is waiting, and says whether one is.</summary>
    public bool ShopFreeItemCheck()
    {
        var found = ShopSections.Values.SelectMany(section => section.Products)
            .Any(product => product.Cost.IsFree() && FreeItemAvailable(product.Id));
        m_NotifStates[ESection.Shop] = found ? Word("free") : Number(0);
        return found;
    }

    /// <summary>
    /// One entry in the history is enough to use up a free product, however long ago it was made.
    /// </summary>
    public bool FreeItemAvailable(string id) => !Player.TransactionHistory.Exists(entry => entry.ProductId == id);

    public State SetState(bool active, string text, Color? color, int size) => new(active, text, color ?? s_Red, size);

    /// <summary>
    /// False without an offer section. Otherwise it stays true until SetIapOfferHash stores the
    /// hash of the present offers.
    /// </summary>
    private bool HasUnseenOffer() =>
        ShopSections.TryGetValue(OfferSection, out var offers) && HashOf(offers.Products) != IapOfferHash;

    private State Word(string word) => SetState(true, word, s_Green, WordWidth);

    /// <summary>
    /// Zero gives an inactive badge without text, so no "0" is shown.
    /// </summary>
    private State Number(int count) =>
        count > 0
            ? SetState(true, count.ToString(CultureInfo.InvariantCulture), null, NumberWidth)
            : SetState(false, "", null, WordWidth);

    /// <summary>One badge. Its size is its width.</summary>
    public readonly record struct State(bool active, string? text, Color color, int size);
}
