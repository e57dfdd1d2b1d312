namespace Tolvenak.Common.Runtime;

/// <summary>What the server says about a flag besides its state, which so far is nothing.</summary>
public sealed class FlagMetadata;
