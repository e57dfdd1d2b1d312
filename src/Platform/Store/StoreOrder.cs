namespace Zolt.Platform;

/// <summary>A purchase at the <see cref="DesktopStore"/> that has not been confirmed.</summary>
public sealed record StoreOrder(string OrderId, string ProductId, string Token, long UnixMilliseconds)
{
    /// <summary>False while the payment is put off.</summary>
    public bool IsPaid { get; set; }
}
