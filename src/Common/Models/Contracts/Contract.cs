namespace Tolvenak.Common.Runtime;

/// <summary>A requirement written as data: it is met when all of its conditions are.</summary>
public sealed class Contract : List<Condition>;
