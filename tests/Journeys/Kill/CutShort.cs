using Newtonsoft.Json;

namespace Zolt.Journeys;

/// <summary>
/// What a kill left on disk, read before the game starts again: the gems saved, and the paid orders that the device
/// had not confirmed, each with whether the rules had already paid it out.
/// </summary>
public sealed record CutShort(int Gems, IReadOnlyList<(StoreOrder Order, bool IsPaidOut)> Orders)
{
    public static CutShort Read(string folder)
    {
        var path = Path.Combine(folder, DesktopStore.FileName);
        var orders = File.Exists(path) ? JsonConvert.DeserializeObject<List<StoreOrder>>(File.ReadAllText(path)) ?? [] : [];
        return new(SaveFile.Gems(folder), [.. orders.Select(order => (order, SaveFile.HasPaidOut(folder, order)))]);
    }

    /// <summary>Whether some purchase was paid out before the device could confirm it.</summary>
    public bool WasDelivered => Orders.Any(order => order.IsPaidOut);

    /// <summary>Whether some purchase was paid for at the store but never reached the rules.</summary>
    public bool IsOwed => Orders.Any(order => !order.IsPaidOut);
}
