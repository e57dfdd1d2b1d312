namespace Tolvenak.Common.Runtime;

/// <summary>The player's balances by currency type.</summary>
public sealed class Wallet : Dictionary<string, CurrencyBalance>;
